/*
 * Builds each cap from coloured shapes and passes it to Cap, which wraps them under a common part
 * name. The caps that follow the skull start from Crown and add to it, while the cooking pot and
 * the diver's dome bring their own shell. The face looks along +z. Modifiers touch only the part
 * before them unless All widens them to the whole cap, so a turned part is turned first and
 * mirrored after, which makes its twin lean the other way.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Items;

/// <summary>The caps, built about the middle of the hero's head.</summary>
static class CapModels
{
    public static ItemModel BallCap() =>
        Cap(
            Crown(Red)
                .Slab(White, (0, .17, .4), .06, (-.42, 0), (.42, 0), (.38, .3), (.2, .42), (-.2, .42), (-.38, .3))
                .Turn(-10)
                .Ball(White, (0, .62, 0), .13, 6)
                .Star(White, (0, .37, .5), .13, .06, .05)
                .Turn(-20)
        );

    /// <summary>
    /// The pot is upside down: its rim, radius 0.66, is at y = 0.12 and its bottom at 0.62. All
    /// comes before the last Turn so that the whole pot tilts with its handle; without it only the
    /// grip would move. The blue band has radius 0.6 because the wall behind it is just under that.
    /// </summary>
    public static ItemModel CookingPot() =>
        Cap(
            new MeshBuilder()
                .Lathe(Steel, (0, .12, 0), 10, (.66, 0), (.66, .06), (.6, .07), (.58, .42), (.5, .5))
                .Cylinder(Copper, (0, .62, 0), .42, .03, 10)
                .Cylinder(Sky, (0, .32, 0), .6, .09, 10)
                .Rod(Iron, (.55, .24, 0), (.8, .28, 0), .05)
                .Block(Ink, (.98, .3, 0), (.42, .11, .16))
                .Turn(0, 0, 8)
                .All()
                .Turn(-6, 35)
        );

    /// <summary>
    /// Rings and lenses lie flat when made. Both share one centre and the same 65 degree turn,
    /// which keeps each lens inside its ring.
    /// </summary>
    public static ItemModel PilotGoggles() =>
        Cap(
            Crown(Wood)
                .Block(Wood, (.51, -.05, 0), (.13, .55, .42))
                .Mirror()
                .Ball(Cream, (.53, -.3, 0), (.2, .2, .44), 6)
                .Mirror()
                .Cylinder(Slate, (0, .25, 0), .6, .13)
                .Torus(Gold, (.21, .33, .53), .16, .1, 8)
                .Turn(65)
                .Mirror()
                .Ball(Sky, (.21, .33, .53), (.3, .12, .3))
                .Turn(65)
                .Glow(.6)
                .Mirror()
        );

    /// <summary>
    /// The brim is shifted 0.04 forward, so it reaches 0.74 in front and 0.66 behind.
    /// </summary>
    public static ItemModel MinerHelmet() =>
        Cap(
            Crown(Sun)
                .Cylinder(Sun.Darker(0.12f), (0, .16, .04), .7, .06, 10)
                .Block(Sun.Lighter(0.3f), (0, .52, -.03), (.2, .26, .8))
                .Rod(Slate, (0, .4, .38), (0, .43, .64), .13, .19, 8)
                .Ball(Cream, (0, .43, .64), (.3, .3, .12))
                .Glow()
                .Block(Slate, (0, .32, -.53), (.3, .2, .14))
        );

    /// <summary>
    /// The headband outline runs over the outside from left to right and back along the inside,
    /// leaving the bottom open. The pink inner ears sit 0.02 further forward than the white ones of
    /// equal depth, or they would be hidden. The microphone has no Mirror, being on one side only.
    /// </summary>
    public static ItemModel CatHeadset() =>
        Cap(
            Crown(Violet.Lighter(0.35f))
                .Prism(
                    White,
                    (0, 0, 0),
                    .2,
                    (-.6, 0),
                    (-.6, .42),
                    (-.36, .66),
                    (.36, .66),
                    (.6, .42),
                    (.6, 0),
                    (.5, 0),
                    (.3, .5),
                    (-.3, .5),
                    (-.5, 0)
                )
                .Cylinder(White, (.57, -.04, 0), .26, .2)
                .Turn(0, 0, 90)
                .Mirror()
                .Cylinder(Cyan, (.6, -.04, 0), .16, .2)
                .Turn(0, 0, 90)
                .Glow()
                .Mirror()
                .Prism(White, (.34, .56, .02), .18, (-.2, 0), (.2, 0), (0, .42))
                .Turn(0, 0, -22)
                .Mirror()
                .Prism(Blush, (.37, .63, .04), .18, (-.1, 0), (.1, 0), (0, .23))
                .Turn(0, 0, -22)
                .Glow(.6)
                .Mirror()
                .Rod(Slate, (.58, -.16, .15), (.3, -.28, .52), .025)
                .Ball(Cyan, (.28, -.28, .52), .11, 6)
                .Glow()
        );

    /// <summary>
    /// The side windows are a single cylinder through the whole helmet. At 1.19 long against a
    /// width of 1.16, it shows 0.015 at either end.
    /// </summary>
    public static ItemModel DiverDome() =>
        Cap(
            new MeshBuilder()
                .Box(Copper, (0, .08, -.04), (1.16, 1.06, 1.04), .27)
                .Cylinder(Gold, (0, -.42, 0), .56, .12, 10)
                .Torus(Gold, (0, .02, .5), .35, .14, 10)
                .Turn(90)
                .Ball(Teal, (0, .02, .49), (.66, .66, .16), 10)
                .Glow(.5)
                .Ball(White, (.13, .04, .56), (.1, .18, .04), 6)
                .Glow()
                .Mirror()
                .Torus(Gold, (.58, .05, -.03), .17, .09, 8)
                .Turn(0, 0, 90)
                .Mirror()
                .Cylinder(Teal, (0, .05, -.03), .16, 1.19)
                .Turn(0, 0, 90)
                .Glow(.5)
                .Cylinder(Gold, (0, .66, -.04), .14, .14)
                .Torus(Red, (0, .76, -.04), .15, .07, 8)
        );

    /// <summary>
    /// The red slit ends at z = 0.57, just ahead of the dark visor at 0.55. Each horn tip starts
    /// slightly inside the end of its thicker root, hiding the joint.
    /// </summary>
    public static ItemModel HornedVisor() =>
        Cap(
            Crown(Slate)
                .Block(Slate, (.5, -.08, .02), (.14, .6, .66))
                .Mirror()
                .Prism(Ink, (0, .04, .48), .14, (-.52, .22), (.52, .22), (.5, -.14), (0, -.24), (-.5, -.14))
                .Prism(Red, (0, .02, .55), .04, (-.42, .1), (0, 0), (.42, .1), (.36, -.05), (0, -.14), (-.36, -.05))
                .Glow()
                .Rod(Cream, (.42, .38, .05), (.8, .55, .1), .17, .12)
                .Mirror()
                .Spike(Cream, (.77, .5, .1), (.82, 1.05, .22), .125, 6)
                .Mirror()
                .Profile(Gold, (0, .42, 0), .1, (.56, -.18), (.52, .3), (.2, .22), (-.1, .34), (-.52, .08), (-.4, -.1))
        );

    /// <summary>
    /// Points, beads and gems all use Around(7), so each point gets its own bead and gem. The
    /// bead's place follows from the 12 degree tilt: a point 0.42 high from (0.36, 0.56) ends near
    /// y = 0.77, z = 0.65. Change the tilt or height and the bead must move too.
    /// </summary>
    public static ItemModel HaloCrown() =>
        Cap(
            Crown(White)
                .Cylinder(Gold, (0, .28, 0), .62, .2, 10)
                .Prism(Gold, (0, .36, .56), .07, (-.19, 0), (.19, 0), (0, .42))
                .Turn(12)
                .Around(7)
                .Ball(Cream, (0, .78, .65), .11, 4)
                .Glow()
                .Around(7)
                .Crystal(Cyan, (0, .33, .61), (.2, .28, .14))
                .Glow()
                .Around(7)
                .Torus(Sun, (0, 1.02, 0), .44, .1, 14)
                .Turn(-8)
                .Glow()
        );

    /// <summary>
    /// The outline pairs are radius and height above y = 0.12, so the crown runs from 0.12 to 0.61.
    /// It stays 0.58 wide in radius up to 0.32, which is where bands can wrap it.
    /// </summary>
    static MeshBuilder Crown(Color color) =>
        new MeshBuilder().Lathe(color, (0, .12, 0), 8, (.58, 0), (.58, .2), (.46, .39), (.22, .49)).Scale((1, 1, .95));

    static ItemModel Cap(MeshBuilder shapes) => ItemModel.Worn("Cap", shapes);
}
