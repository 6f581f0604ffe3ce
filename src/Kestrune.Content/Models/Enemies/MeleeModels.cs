/*
 * Builds the models of five enemies as a Body limb with whatever child limbs they need; Blob has
 * none and is one piece. No model here has a Muzzle, so code that looks for that limb must cope
 * without it. Modifiers act on the latest shape or group, and where a turned part has a twin, Turn
 * comes before Mirror so that the twin leans the other way. Legs receives one side's wheels or
 * legs together, so those move as a single limb.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The enemies that come to the player.</summary>
static class MeleeModels
{
    /// <summary>A sparring robot, all shoulders and gloves.</summary>
    public static Limb Brawler(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, .85, -.05), (.7, .75, .55))
                .Taper(1.4)
                .Box(c.Trim, (0, .52, -.03), (.72, .14, .58))
                .Rod(c.Metal, (.2, 1, -.35), (.26, 1.45, -.5), .09)
                .Mirror()
        )
        {
            // The pivot is at the neck: the head block is .48 high around y 1.38, so its underside
            // is at 1.14, right by the pivot's 1.15. The block's front is at z .42 and the visor
            // is placed at .43, so a deeper head would swallow the face unless the visor moves
            // too.
            new Limb(
                Head,
                (0, 1.15, .1),
                new MeshBuilder()
                    .Block(c.Trim, (0, 1.38, .14), (.62, .48, .56))
                    .Scowl(c, (0, 1.42, .43), .56)
                    .Profile(c.Shell, (0, 1.6, .1), .14, (-.3, 0), (.24, 0), (.14, .18), (-.36, .24))
            ),
        }
            .Arms(
                (.5, 1.1, 0),
                new MeshBuilder()
                    .Ball(c.Metal, (.58, 1.1, 0), .42, 6)
                    .Rod(c.Metal, (.62, 1.05, 0), (.76, .7, .15), .12)
                    .Rod(c.Trim, (.75, .72, .05), (.76, .7, .25), .23)
                    .Block(c.Shell, (.76, .7, .5), (.56, .54, .6))
                    .Spike(Steel, (.63, .78, .76), (.63, .82, 1), .1, 4)
                    .Repeat(2, (.26, 0, 0))
            )
            .Legs((.22, .5, 0), new MeshBuilder().Box(c.Metal, (.24, .24, .04), (.34, .48, .48)).Taper(.65));

    /// <summary>A heap of living jelly; its pieces are the same model, smaller.</summary>
    public static Limb Blob(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Shell.Lighter(0.25f), 0, 10, (.66, 0), (.8, .22), (.74, .58), (.5, .95), (.18, 1.16), (0, 1.4))
                .Fade(c.Shell.Darker(0.2f))
                .Glow(.2)
                .Dome(c.Shell, (0, 0, -.75), (.5, .3, .5), 6)
                .Around(3)
                .Ball(White, (.24, .76, .53), (.38, .42, .22), 6)
                .Turn(-30, 20)
                .Glow(.6)
                .Mirror()
                .Ball(Ink, (.22, .78, .63), (.18, .24, .1), 6)
                .Turn(-30, 20)
                .Mirror()
                .Box(Ink, (.24, .98, .52), (.42, .09, .14))
                .Turn(-30, 15, 22)
                .Mirror()
                .Prism(Ink, (0, .44, .74), .1, (-.22, -.08), (-.12, .07), (.12, .07), (.22, -.08))
                .Turn(-10)
                .Star(c.Trim, (-.25, .98, -.3), .26, .17, .1, 6)
                .Turn(40, 30)
        );

    /// <summary>A plough on wheels, with horns.</summary>
    public static Limb Ram(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, .62, -.25), (.9, .75, 1.2))
                .Profile(c.Metal, (0, .98, -.6), .2, (-.14, 0), (.18, 0), (-.14, .26))
                .Repeat(3, (0, 0, .32))
                .Rod(Steel, (.25, .6, -.8), (.3, .85, -1.1), .1)
                .Mirror()
        )
        {
            // The plough blade is part of the head, so it dips and lifts with it. Taper stands
            // after the Slab and narrows only the blade, not the head block. Each horn is a rod
            // going outwards and a spike going forwards that meet near x .73, and both need their
            // own Mirror. The visor leans back 40 degrees instead of the default 25.
            new Limb(
                Head,
                (0, .65, .25),
                new MeshBuilder()
                    .Block(c.Shell.Darker(0.2f), (0, .68, .55), (.72, .62, .6))
                    .Scowl(c, (0, .86, .86), .58, 40)
                    .Slab(Steel, (0, .32, .75), .36, (-.55, -.05), (.55, -.05), (.5, .14), (0, .42), (-.5, .14))
                    .Taper(.8)
                    .Rod(c.Trim, (.25, .9, .45), (.74, 1.02, .42), .19, .17)
                    .Mirror()
                    .Spike(c.Trim, (.72, 1.02, .3), (.62, .95, 1.35), .19, 6)
                    .Mirror()
            ),
        }.Legs(
            (.5, .3, -.2),
            new MeshBuilder().Cylinder(c.Metal, (.52, .3, -.55), .31, .24).Turn(0, 0, 90).Repeat(2, (0, 0, .66))
        );

    /// <summary>A runaway floor cleaner with a blade for a brush.</summary>
    public static Limb Saw(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Cone(c.Metal, (0, .4, 0), .45, .4)
                .Turn(180)
                .Dome(c.Shell, (0, .48, 0), (.95, .42, .95), 8)
                .Lens(c.Eye, (0, .8, .22), .44, 55)
        )
        {
            // The pivot is on the blade's axis and at its height, so spinning the limb neither
            // wobbles nor shifts it. The teeth start at z .66, inside the disc's radius of .74,
            // and reach 1.02. Ten teeth stand 36 degrees apart and five glowing tiles 72 apart,
            // one for every second tooth. The tiles lie at y .48 because the steel disc's top is
            // at .47; lower ones would sink into it.
            new Limb(
                Spinner,
                (0, .42, 0),
                new MeshBuilder()
                    .Cylinder(Steel, (0, .42, 0), .74, .1, 10)
                    .Cylinder(c.Metal, (0, .45, 0), .56, .1, 10)
                    .Slab(White, (0, .42, .66), .07, (-.22, 0), (.22, 0), (.26, .36))
                    .Around(10)
                    .Tile(HazardOrange, (0, .48, .64), .2, .12)
                    .Glow()
                    .Around(5)
            ),
        };

    /// <summary>A jumping spider in wasp's stripes.</summary>
    public static Limb Pouncer(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Ball(c.Shell, (0, .72, -.35), (.85, .72, 1))
                .Rod(Ink, (0, .72, -.6), (0, .72, -.5), .41, .44, 8)
                .Scale((1, .86, 1))
                .Repeat(2, (0, 0, .26))
        )
        {
            // The pivot is at the back of the head, by the body, so the fangs swing furthest. The
            // block's front is at z .57 and the visor just ahead of it at .59. One fang is drawn
            // and mirrored.
            new Limb(
                Head,
                (0, .55, .1),
                new MeshBuilder()
                    .Block(c.Shell, (0, .56, .32), (.62, .44, .5))
                    .Scowl(c, (0, .69, .59), .56, 40)
                    .Spike(c.Trim, (.2, .44, .5), (.08, .3, .95), .11, 4)
                    .Mirror()
            ),
        }.Legs(
            (.25, .55, 0),
            new MeshBuilder()
                .Add(SpiderLeg(c), (.2, 0, .15))
                .Turn(0, -42)
                .Add(SpiderLeg(c), (.25, 0, 0))
                .Turn(0, 5)
                .Add(SpiderLeg(c), (.2, 0, -.2))
                .Turn(0, 48)
        );

    /// <summary>
    /// One leg from the hip at (0, .5, 0) over a raised knee to a foot at (.85, 0, 0), with a
    /// crystal hiding the knee joint. The foot is at y 0, and Pouncer places the legs at height 0
    /// and turns them only about the vertical axis, so all feet stay on the floor. Turned by 42
    /// degrees, a foot lands about .63 to the side of its root and .57 along z.
    /// </summary>
    static MeshBuilder SpiderLeg(EnemyColors c) =>
        new MeshBuilder()
            .Rod(c.Metal, (0, .5, 0), (.48, .9, 0), .07, .09, 4)
            .Spike(c.Metal, (.45, .95, 0), (.85, 0, 0), .12, 4)
            .Crystal(c.Trim, (.47, .93, 0), .28);
}
