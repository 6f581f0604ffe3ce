/*
 * Builds five enemies, each a Body limb whose children carry the parts that move apart from it.
 * Puffer's Body has no shapes of its own: the ball, spikes and face are in Core, pivoted at the
 * ball's centre, so that Core can swell or turn without drifting. Driller is the one model here
 * without a Muzzle. Some colours are fixed and stay the same in every look, while those taken from
 * the EnemyColors argument change with it.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The enemies that are at home in one of the later chapters.</summary>
static class NativeModels
{
    /// <summary>A mining mole: a drill, a lamp and two spades.</summary>
    public static Limb Driller(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Ball(c.Shell, (0, .65, -.15), (1.35, 1.25, 1.45))
                .Dome(Sun, (0, 1.08, -.15), (1.05, .45, 1.1))
                .Rod(White, (0, 1.35, .2), (0, 1.4, .42), .15)
                .Glow()
                .Scowl(c, (0, 1, .46), .8, 35)
        )
        {
            // The two bands must follow the cone's slope. At z .6 the spike has shrunk from .4 to
            // .34 and the band there is .39; at z .92 it is down to about .21 and the band is .26,
            // so both stand out by about .05. The second band is also lower, at y .53, because the
            // spike's axis sinks from .55 to .5. Spike and bands share seven sides so that their
            // facets line up.
            new Limb(
                Weapon,
                (0, .55, .5),
                new MeshBuilder()
                    .Spike(Steel, (0, .55, .45), (0, .5, 1.45), .4, 7)
                    .Rod(c.Metal, (0, .55, .6), (0, .55, .68), .39, .36, 7)
                    .Rod(c.Metal, (0, .53, .92), (0, .53, 1), .26, .23, 7)
            ),
        }.Arms(
            (.6, .6, .1),
            new MeshBuilder()
                .Block(c.Metal, (.78, .4, .25), (.5, .3, .5))
                .Spike(c.Trim, (.62, .38, .45), (.66, .2, .9), .1, 4)
                .Repeat(3, (.17, 0, 0))
        );

    /// <summary>A snowman that somebody built round a freezer's compressor.</summary>
    public static Limb Snowman(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Cylinder(c.Metal, (0, .1, 0), .72, .2)
                .Ball(c.Shell, (0, .6, 0), (1.3, 1.05, 1.3))
                .Fade(Sky)
                .Ball(Ink, (0, .85, .55), .16, 6)
                .Repeat(2, (0, -.25, .09))
                .Torus(Red, (0, 1.08, 0), .45, .26)
                .Box(Red, (.35, .85, .52), (.24, .5, .1))
                .Turn(-25)
        )
        {
            // The pivot sits at the scarf, whose ring is at y 1.08, so the head turns on its neck
            // and the scarf stays with the body. Taper and Turn come after the hat's Cylinder and
            // therefore shape and tilt only the hat. Its lower edge, near y 1.8, is sunk into the
            // ball, which reaches about 1.95, so the tilt opens no gap.
            new Limb(
                Head,
                (0, 1.1, 0),
                new MeshBuilder()
                    .Ball(c.Shell, (0, 1.48, 0), .95)
                    .Scowl(c, (0, 1.6, .42), .72)
                    .Spike(Copper, (0, 1.4, .4), (0, 1.38, .95), .11)
                    .Cylinder(Navy, (0, 2.02, -.15), .38, .45)
                    .Taper(.75)
                    .Turn(-18)
            ),
            new Limb(Muzzle, (0, 1, .7)),
        }.Arms(
            (.5, .9, 0),
            new MeshBuilder()
                .Rod(c.Metal, (.5, .85, 0), (.95, 1.1, .15), .08)
                .Crystal(HazardMagenta, (1, 1.3, .18), (.26, .6, .26))
                .Glow()
        );

    /// <summary>A float valve turned blowfish.</summary>
    public static Limb Puffer(EnemyColors c) =>
        new Limb(Body)
        {
            new Limb(
                Core,
                (0, 1, 0),
                new MeshBuilder()
                    .Ball(c.Shell, (0, 1, 0), 1.35, 10)
                    .Fade(Cream)
                    .Spike(c.Metal, (0, 1.45, .35), (0, 1.9, .6), .12, 4)
                    .Around(5)
                    .Spike(HazardMagenta, (.42, 1, .42), (.8, 1.05, .8), .14, 4)
                    .Glow()
                    .Around(4)
                    .Scowl(c, (0, 1.25, .6), .85, 30)
                    .Torus(Red, (0, .88, .7), .16, .14, 8)
                    .Turn(80)
                    .Slab(Teal, (0, 1.05, -.6), .12, (0, 0), (.5, -.65), (0, -.45), (-.5, -.65))
            ),
            new Limb(Muzzle, (0, .9, .8)),
        }.Arms((.6, 1, 0), new MeshBuilder().Slab(Teal, (.6, 1, 0), .1, (0, .15), (.55, .1), (.45, -.4), (0, -.15)));

    /// <summary>A mask, two gas bottles and a torch.</summary>
    public static Limb Welder(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, .75, 0), (1.05, .8, .8))
                .Cylinder(Red, (.38, 1.1, -.55), .28, 1.2)
                .Mirror()
                .Dome(c.Trim, (.38, 1.7, -.55), (.56, .3, .56))
                .Mirror()
        )
        {
            // Taper comes before Scowl so that it narrows the mask's block but not the visor. The
            // block starts at y 1.05, below the body's top at 1.15, which hides the seam when the
            // head turns about its pivot at 1.1.
            new Limb(
                Head,
                (0, 1.1, 0),
                new MeshBuilder()
                    .Block(c.Shell.Lighter(0.2f), (0, 1.45, .1), (.9, .8, .75))
                    .Taper(.8)
                    .Scowl(c, (0, 1.55, .46), .75)
            ),
            new Limb(
                Weapon,
                (0, .8, .3),
                new MeshBuilder()
                    .Rod(c.Metal, (.55, .85, .1), (0, .8, .65), .13)
                    .Mirror()
                    .Rod(Gold, (0, .8, .4), (0, .85, 1.15), .15, .27)
                    .Spike(HazardOrange, (0, .85, 1.15), (0, .9, 1.55), .19)
                    .Glow()
            )
            {
                // The nozzle ends at z 1.15 and the flame at 1.55, so this point is inside the
                // flame. The Weapon limb also holds both arms, so hands, torch and muzzle swing as
                // one.
                new Limb(Muzzle, (0, .85, 1.3)),
            },
        }.Legs((.3, .45, 0), new MeshBuilder().Block(c.Metal, (.32, .2, .05), (.42, .4, .6)));

    /// <summary>A night light that keeps watch four ways at once.</summary>
    public static Limb Sentinel(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Metal, (0, .2, 0), 4, (0, 0), (.55, .65), (.4, .85))
                .Cannon(Gold, (0, .95, .3), (0, .95, .95), .14, .22)
                .Around(4)
        )
        {
            // The pivot is the ball's centre, so a turning Core stays in place while the eye
            // sweeps round. The bobble has to be worked out from the hat: the cone is .65 high
            // from (0, 1.85, -.08) and tilts back 20 degrees, which puts its tip near y 2.46 and z
            // -.3, where the small ball sits. The four barrels belong to Body and do not turn with
            // the eye; the Muzzle marks only the one facing +z.
            new Limb(
                Core,
                (0, 1.5, 0),
                new MeshBuilder()
                    .Ball(c.Shell, (0, 1.5, 0), 1)
                    .Glow(.3)
                    .Lens(HazardMagenta, (0, 1.68, .42), .6)
                    .Cone(Navy, (0, 1.85, -.08), .38, .65)
                    .Turn(-20)
                    .Ball(Sun, (0, 2.48, -.3), .24, 6)
                    .Glow()
            ),
            new Limb(Spinner, (0, 1.2, 0), new MeshBuilder().Torus(c.Eye, (0, 1.2, 0), .75, .08).Glow()),
            new Limb(Muzzle, (0, .95, 1)),
        };
}
