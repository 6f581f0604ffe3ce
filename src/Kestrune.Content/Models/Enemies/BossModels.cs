/*
 * Builds the boss models as trees of limbs: each public method takes the enemy's colours and
 * returns a new Body limb with the other parts nested in it. Pivots and shapes share one set of
 * coordinates for the whole boss, with the ground at y 0 and the face towards positive z, so
 * shifting a limb means changing its pivot, shapes and children alike. Order counts in a
 * MeshBuilder chain, since calls such as Turn, Mirror and Glow work on what was drawn before them.
 * Arms and Legs are given shapes for the positive x side only.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The bosses, at their full size: about three units across, and the last one five.</summary>
static class BossModels
{
    /// <summary>A locomotive that thinks it is a bull.</summary>
    public static Limb Charger(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Rod(c.Shell, (0, 1.3, -1.2), (0, 1.4, .6), .8, .95, 10)
                .Rod(Gold, (0, 1.34, -.5), (0, 1.35, -.35), .91, .92, 10)
                .Repeat(2, (0, .04, .7))
                .Block(c.Metal, (0, 1.55, -1.25), (1.6, 1.5, .8))
                .Block(c.Shell, (0, 2.35, -1.25), (1.8, .22, 1))
                .Lathe(c.Metal, (0, 2.15, 0), 8, (.24, 0), (.24, .4), (.46, .75), (.4, .9))
                .Cylinder(HazardOrange, (0, 3.05, 0), .3, .04)
                .Glow()
                .Box(c.Metal, (0, .55, -.3), (1.6, .4, 2.4))
        )
        {
            // The pivot is at z 0.6, where the body's boiler ends, so the head hinges at the neck.
            // The face block is 1 deep around z 1.05 and ends at 1.55; the scowl at 1.56 stands
            // just clear of it, so the two must move together. The horns' spikes begin at x 1.46,
            // inside the rods that end at 1.5, which leaves no gap.
            new Limb(
                Head,
                (0, 1.3, .6),
                new MeshBuilder()
                    .Block(c.Shell.Darker(0.2f), (0, 1.35, 1.05), (1.5, 1.3, 1))
                    .Scowl(c, (0, 1.76, 1.56), 1.2, 35)
                    .Block(c.Trim, (0, 1.05, 1.6), (.95, .55, .5))
                    .Ball(Ink, (.22, 1.22, 1.8), .2, 6)
                    .Mirror()
                    .Torus(Gold, (0, .9, 1.9), .24, .1, 8)
                    .Turn(60)
                    .Slab(Steel, (0, .35, 1.3), .55, (-1.1, -.2), (1.1, -.2), (1, .3), (0, .95), (-1, .3))
                    .Taper(.65)
                    .Rod(c.Trim, (.6, 1.75, .95), (1.5, 1.95, 1), .32, .26)
                    .Mirror()
                    .Spike(c.Trim, (1.46, 1.93, .82), (1.3, 2.2, 2.4), .29, 6)
                    .Mirror()
            )
            {
                // A limb without shapes, which only marks a point, 0.2 ahead of the centre of the
                // nose ring at z 1.9. As a child of the head it goes where the head goes.
                new Limb(Muzzle, (0, .9, 2.1)),
            },
        }.Legs(
            (.95, .55, -.3),
            new MeshBuilder()
                .Add(Wheel(c, .55), (.98, .55, -1.1))
                .Repeat(2, (0, 0, 1.25))
                .Box(Steel, (1.2, .45, -.48), (.08, .14, 1.4))
        );

    /// <summary>A hive queen among petals of armour. Her <see cref="Shield"/> is the dome that she hides under.</summary>
    public static Limb Summoner(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Shell, (0, .3, 0), 10, (.8, 0), (1.2, .3), (1.1, .7), (.5, 1.3), (.55, 1.6))
                .Fade(c.Shell.Darker(0.35f))
                .Ball(Lime, (0, 1, .98), (.42, .52, .36), 6)
                .Turn(-35)
                .Glow(.8)
                .Around(8)
                .Profile(c.Metal, (0, 0, 1), .22, (0, .4), (.45, .6), (.75, 0), (.5, .8), (0, .7))
                .Around(6)
                .Prism(
                    c.Shell.Lighter(0.3f),
                    (0, 1.5, -.45),
                    .12,
                    (-.3, 0),
                    (-1.15, .9),
                    (-.7, .85),
                    (-.6, 1.4),
                    (-.25, 1.1),
                    (0, 1.65),
                    (.25, 1.1),
                    (.6, 1.4),
                    (.7, .85),
                    (1.15, .9),
                    (.3, 0)
                )
                .Turn(-22)
        )
        {
            // The crown's band is centred on z 0.05, not on the body's axis, so its five spikes
            // need that centre too: the first stands at z 0.36, which is 0.31 out and within the
            // band's radius of 0.42. Around the plain axis they would sit off the band.
            new Limb(
                Head,
                (0, 1.8, 0),
                new MeshBuilder()
                    .Block(c.Trim, (0, 2.2, .1), (1.05, .85, .95))
                    .Scowl(c, (0, 2.28, .58), .92)
                    .Spike(c.Metal, (.3, 1.95, .5), (.1, 1.7, .95), .13, 4)
                    .Mirror()
                    .Cylinder(Gold, (0, 2.68, .05), .42, .16)
                    .Spike(Gold, (0, 2.7, .36), (0, 3.15, .5), .15, 4)
                    .Around(5, centre: (0, 0, .05))
            ),
            new Limb(Muzzle, (0, .9, 1.3)),
            new Limb(
                EnemyParts.Shield,
                shapes: new MeshBuilder()
                    .Lathe(c.Metal, 0, 8, (1.75, 0), (1.85, 1.1), (1.55, 2.4), (.8, 3.2), (0, 3.45))
                    .Cylinder(c.Shell, (0, 1.1, 0), 1.92, .3)
                    .Spike(c.Trim, (0, 2.65, 1.1), (0, 3.2, 1.7), .26, 4)
                    .Around(8)
                    .Crystal(Gold, (0, 3.5, 0), .8)
            )
            {
                // The dome is built with the rest of the model but stays out of sight until
                // something shows it. It closes at a height of 3.45, above the crown's tips at
                // 3.15, so the head fits beneath it. These braces set a property, and C# does not
                // let the same braces list child limbs as well.
                StartsHidden = true,
            },
        }.Arms(
            (.5, 1.7, 0),
            new MeshBuilder()
                .Rod(c.Metal, (.45, 1.7, 0), (1.2, 1.6, .3), .12)
                .Rod(c.Shell, (1.2, 1.55, .3), (1.45, 2.1, .6), .14, .22)
                .Crystal(HazardMagenta, (1.52, 2.5, .68), (.45, .7, .45))
                .Glow()
        );

    /// <summary>A tank with more missiles than sense.</summary>
    public static Limb Tank(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, .75, 0), (1.9, .8, 2.7))
                .Taper(.88)
                .Box(Ink, (-.4, 1.12, 1), (.16, .08, .3))
                .Repeat(3, (.4, 0, 0))
                .Spike(Steel, (-.6, .6, 1.25), (-.6, .5, 1.8), .18, 4)
                .Repeat(3, (.6, 0, 0))
        )
        {
            // The pivot at y 1.15 is the top of the hull, which is 0.8 high around 0.75, so the
            // turret turns on the deck. Arms is called on this limb and not on the body, so the
            // missile boxes belong to the turret and turn with it. Legs, further down, is called
            // on the body, so the tracks stay with the hull.
            new Limb(
                Head,
                (0, 1.15, -.2),
                new MeshBuilder()
                    .Block(c.Shell.Darker(0.15f), (0, 1.65, -.2), (1.5, 1, 1.5))
                    .Taper(.85)
                    .Scowl(c, (0, 1.95, .45), 1.05, 40)
                    .Dome(c.Trim, (0, 2.14, -.35), (.7, .22, .7), 8)
                    .Rod(Steel, (.4, 2.1, -.7), (.45, 3, -.85), .03, sides: 4)
                    .Prism(Red, (.45, 2.8, -.85), .04, (0, -.18), (.6, 0), (0, .18))
            )
            {
                // The barrel begins at z 0.4, behind the pivot at 0.5 and inside the turret, so no
                // gap opens when the gun tilts. It ends at 1.7, and the mouthpiece starts at 1.65
                // for the same reason.
                new Limb(
                    Weapon,
                    (0, 1.45, .5),
                    new MeshBuilder()
                        .Rod(c.Metal, (0, 1.45, .4), (0, 1.45, 1.7), .24, .19, 8)
                        .Cannon(c.Trim, (0, 1.45, 1.65), (0, 1.45, 2.1), .28, .32)
                )
                {
                    // Lies 0.05 beyond the mouth at z 2.1. Nested in the weapon, it follows both
                    // the gun and the turret, so a longer barrel needs a new place here too.
                    new Limb(Muzzle, (0, 1.45, 2.15)),
                },
            }.Arms(
                (.8, 1.8, -.4),
                new MeshBuilder()
                    .Add(
                        new MeshBuilder()
                            .Block(Red, 0, (.8, .8, 1.15))
                            .Box(c.Trim, (0, 0, -.1), (.82, .82, .2), .08)
                            .Rod(White, (.17, .17, .5), (.17, .17, .72), .14)
                            .Around(4, Vector3.UnitZ)
                            .Spike(HazardOrange, (.17, .17, .72), (.17, .17, 1), .14, 6)
                            .Glow(.7)
                            .Around(4, Vector3.UnitZ),
                        (1.2, 1.95, -.45)
                    )
                    .Turn(-28)
            ),
        }.Legs(
            (1.15, .45, 0),
            new MeshBuilder()
                .Box(c.Metal, (1.2, .42, 0), (.7, .8, 3), .26)
                .Box(Ink, (1.2, .83, -1.05), (.56, .06, .14))
                .Repeat(7, (0, 0, .35))
                .Cylinder(c.Trim, (1.5, .42, -.95), .26, .16)
                .Turn(0, 0, 90)
                .Repeat(3, (0, 0, .95))
        );

    /// <summary>A lighthouse lens that has slipped its tower.</summary>
    public static Limb Prism(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Metal, (0, .2, 0), 6, (0, 0), (.75, .6), (.85, .85), (.5, .9))
                .Cannon(Gold, (0, .85, .5), (0, .85, 1.1), .2, .26)
                .Around(3)
        )
        {
            // The lens body starts at y 1 and is widest 0.8 above that, so the gold band sits at
            // 1.8 and, at 1.02 against 0.95, stands out all round. Both have six sides, which
            // keeps their corners in line. Core and Spinner are both children of the body, so
            // either can turn without the other. This boss has no Head, and of its three cannons
            // only the front one has a muzzle.
            new Limb(
                Core,
                (0, 2, 0),
                new MeshBuilder()
                    .Lathe(c.Shell, (0, 1, 0), 6, (.3, 0), (.95, .8), (.85, 1.4), (0, 2.6))
                    .Fade(Violet)
                    .Glow(.35)
                    .Cylinder(Gold, (0, 1.8, 0), 1.02, .16, 6)
                    .Lens(HazardMagenta, (0, 2.25, .82), .95)
            ),
            new Limb(
                Spinner,
                (0, 1.4, 0),
                new MeshBuilder()
                    .Torus(Gold, (0, 1.4, 0), 1.55, .16, 12)
                    .Crystal(c.Shell, (0, 1.55, 1.55), (.55, 1.35, .55))
                    .Fade(HazardMagenta)
                    .Glow(.5)
                    .Around(6)
            ),
            new Limb(Muzzle, (0, .85, 1.15)),
        };

    /// <summary>A pile driver with a hammer for each hand.</summary>
    public static Limb Slammer(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, 1.7, -.15), (1.4, 1.4, 1.1))
                .Taper(1.45)
                .Block(c.Metal, (0, .95, -.1), (1.2, .45, .9))
                .Box(Ink, (0, 1.55, .5), (.85, .5, .16))
                .Turn(10)
                .Box(HazardOrange, (-.26, 1.55, .57), (.14, .36, .08))
                .Turn(10)
                .Glow()
                .Repeat(3, (.26, 0, 0))
                .Rod(c.Metal, (.5, 2, -.7), (.6, 3.1, -.95), .2, .26)
                .Mirror()
                .Cylinder(Ink, (.6, 3.1, -.95), .17, .06)
                .Turn(-13)
                .Mirror()
        )
        {
            // Head and Muzzle are both children of the body, so the muzzle stays at y 0.7, close
            // to the height of the hammers' centres at 0.75, whatever the head does. Arms and Legs
            // are then chained on the body: Arms has to hand back the limb that Legs goes on with,
            // and the result is the whole boss.
            new Limb(
                Head,
                (0, 2.3, .2),
                new MeshBuilder()
                    .Block(c.Metal, (0, 2.55, .3), (.95, .7, .85))
                    .Scowl(c, (0, 2.62, .74), .85)
                    .Dome(c.Trim, (0, 2.85, .2), (.95, .32, .9), 8)
                    .Ball(Red, (0, 3.22, .2), .28, 6)
                    .Glow()
            ),
            new Limb(Muzzle, (0, .7, 1.2)),
        }
            .Arms(
                (1.1, 2.15, -.1),
                new MeshBuilder()
                    .Ball(c.Shell, (1.25, 2.2, -.1), .95)
                    .Spike(c.Trim, (1.4, 2.5, -.1), (1.8, 3, -.1), .2)
                    .Rod(Steel, (1.35, 2.1, -.05), (1.6, 1.1, .6), .2)
                    .Cylinder(c.Metal, (1.65, .75, .75), .62, 1.1)
                    .Cylinder(c.Shell, (1.65, .3, .75), .7, .26)
                    .Repeat(2, (0, .9, 0))
                    .Tile(Ink, (1.65, 1.335, 1.22), .24, .28)
                    .Around(8, centre: (1.65, 0, .75))
            )
            .Legs((.45, .85, -.1), new MeshBuilder().Block(c.Metal, (.5, .4, 0), (.7, .8, 1)).Taper(.7));

    /// <summary>The machine that runs the elevators: a crowned eye with two loose hands.</summary>
    public static Limb Overseer(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Lathe(Slate, (0, .2, 0), 8, (0, 0), (.5, .6), (1.25, 1.5), (1.35, 1.8), (.7, 2.1))
                .Profile(c.Shell, (0, 1.9, 1.2), .7, (0, .15), (.35, -.2), (.3, -1.3), (-.05, -.5))
                .Around(8)
                .Torus(Gold, (0, 2, 0), 1.25, .3, 8)
        )
        {
            // The eye looks up by about 26 degrees. From the ball's centre at y 2.95 the lens is
            // 0.49 up and 1.02 forward, which is that angle and about 1.13 out, just under the
            // ball's radius of 1.15. The gold ring lies flat until turned, so it takes 90 - 26 =
            // 64 degrees to face the same way. Change the angle in both, and move both along the
            // ball.
            new Limb(
                Head,
                (0, 2.9, 0),
                new MeshBuilder()
                    .Ball(c.Shell, (0, 2.95, 0), 2.3, 12)
                    .Torus(Gold, (0, 3.42, .98), .72, .22, 10)
                    .Turn(64)
                    .Lens(HazardMagenta, (0, 3.44, 1.02), 1.35, 26)
                    .Box(Ink, (.42, 4.04, .88), (.95, .18, .35))
                    .Turn(-26, 0, 18)
                    .Mirror()
                    .Cylinder(Gold, (0, 4.05, -.2), .66, .3)
                    .Spike(Gold, (0, 4.1, .32), (0, 4.85, .55), .22, 4)
                    .Around(6, centre: (0, 0, -.2))
                    .Ball(Red, (0, 4.25, -.2), .6, 6)
                    .Glow(.5)
            ),
            new Limb(
                Spinner,
                (0, 2.3, 0),
                new MeshBuilder()
                    .Torus(c.Eye, (0, 2.3, 0), 2.05, .1, 16)
                    .Glow()
                    .Slab(Slate, (0, 2.3, 1.85), .16, (-.28, .1), (0, -.1), (.28, .1), (0, .75))
                    .Around(8)
                    .Crystal(Gold, (0, 2.42, 2.08), .3)
                    .Around(8)
            ),
            new Limb(Muzzle, (0, .9, 1.3)),
        }.Arms(
            (1.6, 2, .3),
            new MeshBuilder()
                .Add(
                    new MeshBuilder()
                        .Rod(Gold, (0, 0, -.8), (0, 0, -.4), .5, .38, 8)
                        .Block(c.Shell, 0, (1.1, .5, 1))
                        .Crystal(HazardMagenta, (0, .25, 0), (.6, .35, .6))
                        .Glow()
                        .Block(Slate, (-.38, 0, .68), (.3, .32, .55))
                        .Repeat(3, (.38, 0, 0))
                        .Spike(Gold, (-.38, 0, .9), (-.38, -.3, 1.4), .17, 4)
                        .Repeat(3, (.38, 0, 0))
                        .Spike(Gold, (-.5, 0, 0), (-1, -.2, .5), .2, 4),
                    (2.45, 1.2, 1.5)
                )
                .Turn(10, -15, -12)
        );

    /// <summary>
    /// Built around the origin, so that Add can set it in place. Cylinders stand upright, and the
    /// turn by 90 degrees lays the axle along x. All comes first so that the turn takes in the rim
    /// as well as the hub drawn last. The hub is 0.36 wide against the rim's 0.3: for a wheel at x
    /// 0.98 it reaches 1.16, just where the Charger's coupling bar begins.
    /// </summary>
    static MeshBuilder Wheel(EnemyColors c, double radius) =>
        new MeshBuilder()
            .Cylinder(c.Metal, 0, radius, .3, 10)
            .Cylinder(Gold, 0, radius * .55, .36)
            .All()
            .Turn(0, 0, 90);
}
