/*
 * Builds each armour as a Coat with details laid over it, then hands the shapes to Body, which
 * wraps them under the one part name they share. The front faces +z, so badges and buttons have
 * positive z and packs negative. Details are sized against the block in Coat, which is 0.68 wide,
 * 0.56 high and 0.52 deep, and stand out from it by as little as a hundredth, so a change to that
 * block can bury them.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Items;

/// <summary>The body armours, built about the middle of the hero's chest.</summary>
static class BodyModels
{
    public static ItemModel WorkVest() =>
        Body(
            Coat(Amber, sleeves: Sky)
                .Box(Ice, (0, -.1, 0), (.69, .07, .53), .02)
                .Glow(.4)
                .Box(Ice, (.17, .08, 0), (.07, .38, .51))
                .Glow(.4)
                .Mirror()
                .Prism(Sky, (0, .25, .24), .03, (-.11, 0), (.11, 0), (0, -.22))
        );

    /// <summary>
    /// The skirt flares from radius 0.35 to 0.47 at the hem, so each button down moves 0.025
    /// forward: z is 0.25, 0.275 and 0.3.
    /// </summary>
    public static ItemModel Raincoat() =>
        Body(
            Coat(Sun, sleeves: Sun)
                .Lathe(Sun, (0, -.4, 0), 8, (.47, 0), (.35, .3))
                .Scale((1, 1, .82))
                .Torus(Sun.Lighter(0.3f), (0, .27, -.02), .27, .16, 8)
                .Ball(Sun.Darker(0.12f), (0, .17, -.32), (.5, .3, .26))
                .Ball(Navy, (0, .11, .25), .075, 6)
                .Repeat(3, (0, -.15, .025))
        );

    /// <summary>
    /// The bedroll is a cylinder, upright until the quarter turn about z lays it across the back.
    /// </summary>
    public static ItemModel ScoutJacket() =>
        Body(
            Coat(Moss, sleeves: Moss)
                .Block(Sand, (.18, -.02, .25), (.17, .16, .08))
                .Mirror()
                .Add(Belt(Wood, Gold))
                .Torus(Red, (0, .27, 0), .25, .12, 8)
                .Prism(Red, (0, .24, .27), .05, (-.12, 0), (.12, 0), (0, -.2))
                .Block(Wood, (0, -.02, -.36), (.48, .44, .26))
                .Cylinder(Sky, (0, .14, -.54), .1, .62)
                .Turn(0, 0, 90)
        );

    /// <summary>
    /// Around makes ten treads for one tyre, then Repeat copies that ring to the other. Its step of
    /// 0.23 must match the step between the tyres, or the treads leave the rubber.
    /// </summary>
    public static ItemModel TyreMail() =>
        Body(
            Coat(Iron, sleeves: Rust)
                .Torus(Slate, (0, -.18, 0), .33, .25, 10)
                .Repeat(2, (0, .23, 0))
                .Box(Ink, (0, -.18, .43), (.1, .12, .06))
                .Turn(0, 0, 25)
                .Around(10)
                .Repeat(2, (0, .23, 0))
                .Star(Steel, (0, -.04, .47), .2, .14, .05, 6)
                .Ball(Sky, (0, -.04, .5), .12, 6)
                .Glow()
        );

    /// <summary>
    /// The shoulder lights are written out one by one because their colours differ, which Mirror
    /// could not give. The hip plates are turned before Mirror, so they lean opposite ways.
    /// </summary>
    public static ItemModel RiotPlate() =>
        Body(
            Coat(Slate, sleeves: Navy)
                .Block(Navy, (0, .08, 0), (.74, .36, .64))
                .Block(Steel, (0, -.13, .24), (.42, .09, .14))
                .Repeat(2, (0, -.1, -.01))
                .Prism(Gold, (0, .09, .33), .04, (-.1, .1), (.1, .1), (.1, -.03), (0, -.12), (-.1, -.03))
                .Box(Red, (-.23, .12, 0), (.11, .07, .67))
                .Glow()
                .Box(Sky, (.23, .12, 0), (.11, .07, .67))
                .Glow()
                .Block(Navy, (.32, -.3, 0), (.14, .26, .4))
                .Turn(0, 0, 15)
                .Mirror()
        );

    public static ItemModel PolarParka() =>
        Body(
            Coat(Sky, sleeves: Sky)
                .Block(Sky, (0, -.16, 0), (.8, .22, .66))
                .Repeat(2, (0, .2, 0))
                .Ball(White, (0, .25, .3), .25, 6)
                .Around(9)
                .Torus(White, (0, -.3, 0), .36, .16, 10)
                .Scale((1, 1, .85))
                .Box(Navy, (0, -.06, .33), (.05, .4, .03))
                .Star(White, (.2, .04, .33), .08, .035, .03, 6)
        );

    /// <summary>
    /// The door is layered along z to keep its parts visible: the frame ends at 0.40, the glowing
    /// panel at 0.41 and the bars at 0.425. Each flame starts at the point where its pipe ends, so
    /// move both together.
    /// </summary>
    public static ItemModel FurnaceShell() =>
        Body(
            Coat(Slate, sleeves: Iron)
                .Lathe(Slate, (0, -.32, 0), 8, (.34, 0), (.46, .16), (.46, .44), (.32, .6))
                .Scale((1, 1, .85))
                .Torus(Copper, (0, .26, 0), .3, .12, 8)
                .Block(Copper, (0, -.02, .35), (.44, .36, .1))
                .Box(Sun, (0, -.02, .39), (.32, .24, .04))
                .Fade(Red)
                .Glow()
                .Box(Ink, (-.09, -.02, .41), (.035, .26, .03))
                .Repeat(3, (.09, 0, 0))
                .Rod(Copper, (.24, -.15, -.36), (.36, .5, -.58), .09, .12)
                .Mirror()
                .Spike(Sun, (.36, .5, -.58), (.39, .76, -.62), .09)
                .Glow()
                .Mirror()
        );

    /// <summary>
    /// Tank, band, flame and wing are each mirrored separately, since Mirror follows the single
    /// part before it. The tank's outline ends at radius 0, which closes it to a point.
    /// </summary>
    public static ItemModel StarSuit() =>
        Body(
            Coat(White, sleeves: White)
                .Torus(Gold, (0, .27, 0), .29, .13, 10)
                .Block(Navy, (0, .04, .23), (.42, .3, .12))
                .Star(Sun, (0, .04, .3), .14, .06, .05)
                .Glow()
                .Add(Belt(Gold, Cyan))
                .Lathe(White, (.2, -.2, -.42), 8, (.1, 0), (.15, .08), (.15, .42), (0, .64))
                .Mirror()
                .Cylinder(Gold, (.2, .05, -.42), .16, .09)
                .Mirror()
                .Spike(Cyan, (.2, -.2, -.42), (.2, -.56, -.46), .1)
                .Glow()
                .Mirror()
                .Prism(Gold, (.32, 0, -.42), .05, (0, .2), (.34, -.1), (.36, -.32), (0, -.14))
                .Mirror()
        );

    /// <summary>
    /// Taper has to come right after the block, before the sleeves are added, so that it narrows
    /// only the torso. One sleeve is given and Mirror makes the other.
    /// </summary>
    static MeshBuilder Coat(Color color, Color sleeves) =>
        new MeshBuilder()
            .Block(color, (0, 0, 0), (.68, .56, .52))
            .Taper(.92)
            .Rod(sleeves, (.28, .21, 0), (.45, -.03, .02), .14)
            .Mirror()
            .Cylinder(Ink, (0, .28, 0), .17, .02);

    /// <summary>
    /// The strap is 0.02 wider and deeper than the coat's block, leaving 0.01 showing on each side.
    /// </summary>
    static MeshBuilder Belt(Color strap, Color buckle) =>
        new MeshBuilder().Box(strap, (0, -.2, 0), (.7, .09, .54), .02).Box(buckle, (0, -.2, .27), (.14, .12, .04));

    static ItemModel Body(MeshBuilder shapes) => ItemModel.Worn("Armour", shapes);
}
