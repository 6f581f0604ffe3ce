/*
 * Composes the shelters and wares of the camps as MeshBuilder chains, one method for each kind of
 * camp. Camps calls them through its table of sites and shows the result as the camp's shelter.
 * Modifiers such as Turn, Fade and Glow come straight after the shape they are meant for, so a
 * shape inserted between the two takes the modifier instead. Heights are plain numbers and not
 * measured from the shape below.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Home.VillageProps;

namespace Kestrune.Content.Props.Home;

/// <summary>Each keeper's shelter and wares: about three units square, with its front towards -z.</summary>
static class CampModels
{
    /// <summary>
    /// The rifle at .85 lies over the .75 crate, so the two move together. The dome's negative
    /// height, -.28, makes it bulge down from 3.1 to meet the mast, which ends at 2.9.
    /// </summary>
    public static MeshBuilder Laboratory() =>
        new MeshBuilder()
            .Add(Tent(Teal), (0, 0, .2))
            .Add(Crate(.75), (-1, 0, -1.5))
            .Add(ItemModels.Model("scrap-rifle").Merge(), (-1.3, .85, -1.5))
            .Turn(0, 80, 80)
            .Add(Chest(Navy), (.1, 0, -1.6))
            .Turn(0, -12)
            .Rod(Steel, (0, 2, 1), (0, 2.9, 1), .04)
            .Dome(White, (0, 3.1, .95), (.9, -.28, .9))
            .Turn(-40)
            .Ball(Red, (0, 3.2, .85), .16, 4)
            .Glow();

    /// <summary>
    /// The three chests stand on the counter by sharing the height .9, which must follow if Counter
    /// changes.
    /// </summary>
    public static MeshBuilder Stall() =>
        Awning(Rose, Cream)
            .Add(Counter(Rose.Darker(0.2f)), (0, 0, -.8))
            .Add(Chest(Wood), (-.75, .9, -.85))
            .Add(Chest(Amber), (0, .9, -.85))
            .Add(Chest(Violet), (.75, .9, -.85))
            .Add(Crate(), (-.6, 0, .6))
            .Add(Barrel(Wood), (.8, 0, .6))
            .Cylinder(Sky, (.7, .07, -1.7), .24, .14)
            .Cylinder(White, (.7, .14, -1.7), .18, .02);

    /// <summary>
    /// The ring is repeated .26 higher, from .14 to .40, and .04 aside, which gives a slightly
    /// crooked pile.
    /// </summary>
    public static MeshBuilder Workshop() =>
        Awning(Amber, Slate)
            .Add(Counter(Iron), (0, 0, -.8))
            .Prism(Slate, (.45, .9, -.85), .4, (-.3, 0), (.3, 0), (.14, .2), (.55, .45), (-.4, .45), (-.14, .2))
            .Add(Chest(Red), (-.7, .9, -.85))
            .Star(Steel, (0, 2.9, .5), .62, .46, .16, 9)
            .Turn(35)
            .Ball(Gold, (0, 2.93, .44), .42, 6)
            .Torus(Ink, (-.9, .14, -1.7), .3, .28, 8)
            .Repeat(2, (.04, .26, 0))
            .Add(Barrel(Red), (.8, 0, .6));

    /// <summary>
    /// The bands must stay just wider than the cone or they vanish inside it. At height .95 the
    /// cone's radius is 1.5 - 1.34 * .95 / 2.7, about 1.03, and the cream band starts at 1.06.
    /// </summary>
    public static MeshBuilder Hermitage() =>
        new MeshBuilder()
            .Lathe(Violet, (0, 0, .1), 8, (1.5, 0), (.16, 2.7))
            .Fade(Violet.Darker(0.3f))
            .Lathe(Cream, (0, .95, .1), 8, (1.06, 0), (.94, .24))
            .Lathe(Gold, (0, 1.7, .1), 8, (.69, 0), (.62, .14))
            .Add(new MeshBuilder().Rod(Wood, (.1, 2.5, 0), (-.3, 3.3, 0), .05, sides: 4).Around(4), (0, 0, .1))
            .Prism(Amber, (0, 0, -1.38), .1, (-.5, 0), (.5, 0), (0, 1.5))
            .Fade(Lamplight)
            .Turn(24)
            .Glow()
            .Box(Red, (.95, .1, -1.55), (.6, .2, .45))
            .Box(Navy, (.95, .28, -1.55), (.52, .16, .4))
            .Turn(0, 25)
            .Cylinder(Cream, (.95, .5, -1.55), .08, .3, 6)
            .Crystal(Sun, (.95, .76, -1.55), (.14, .26, .14))
            .Glow();

    /// <summary>
    /// The counter is raised by .15, so the chest stands at 1.05 rather than the .9 used in the
    /// stall. The wheel has its axis at .4 and a radius of .4, so it touches the ground.
    /// </summary>
    public static MeshBuilder Barrow() =>
        new MeshBuilder()
            .Add(Counter(Navy.Darker(0.3f)), (0, .15, -.6))
            .Rod(Gold, (.75, .4, -1.1), (.75, .4, -.1), .4, sides: 8)
            .Mirror()
            .Add(Chest(Gold.Darker(0.2f)), (-.55, 1.05, -.65))
            .Crystal(Green, (.3, 1.3, -.7), (.36, .5, .36), 5)
            .Glow(.6)
            .Repeat(2, (.45, -.04, .1))
            .Rod(Wood, (.2, 0, .5), (.2, 2.7, .5), .06)
            .Lathe(Navy.Darker(0.2f), (.2, 2.2, .5), 8, (1.35, 0), (.8, .42), (0, .62))
            .Torus(Gold, (.2, 2.2, .5), 1.32, .1, 8);

    /// <summary>The luggage of a keeper who has not set up yet.</summary>
    public static MeshBuilder Packed(Color cloth) =>
        new MeshBuilder()
            .Add(Crate(1.15), (-.5, 0, .3))
            .Add(Crate(.9), (.65, 0, .2))
            .Turn(0, 14)
            .Add(Crate(.75), (-.35, 1.15, .3))
            .Turn(0, -18)
            .Add(Barrel(Wood), (.9, 0, -.8))
            .Rod(cloth, (-1.2, .3, -.9), (.3, .3, -.75), .3, sides: 7)
            .Rod(Cream, (-.85, .3, -.87), (-.73, .3, -.85), .32, sides: 7)
            .Repeat(2, (.7, 0, .07));
}
