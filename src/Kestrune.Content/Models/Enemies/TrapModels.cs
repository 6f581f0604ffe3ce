/*
 * Builds floor traps as limb trees, placed in the same space as their meshes, with the floor at y
 * 0. The Body holds the base, while a Core or a Spinner is a limb of its own that can move or
 * change apart from it. Pool draws its liquid by stacking outlines from Puddle.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The traps. They have no eyes, so that nobody tries to shoot them.</summary>
static class TrapModels
{
    /// <summary>
    /// Two tiles become eight: Around(4) copies the corner one and then the edge one. They lie at y
    /// .245, .005 above the base's top, so that the two faces do not flicker.
    /// </summary>
    public static Limb Pylon(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Box(Ink, (0, .12, 0), (1, .24, 1), .05)
                .Tile(Sun, (.37, .245, .37), .16, .16)
                .Around(4)
                .Tile(Sun, (0, .245, .37), .16, .16)
                .Around(4)
                .Lathe(c.Shell, (0, .24, 0), 6, (.34, 0), (.22, .3), (.2, .9))
                .Cylinder(Steel, (0, 1.05, 0), .32, .07)
                .Repeat(2, (0, .16, 0))
        )
        {
            new Limb(
                Core,
                (0, 1.6, 0),
                new MeshBuilder().Crystal(HazardMagenta, (0, 1.62, 0), (.55, .75, .55)).Glow(.8)
            ),
            new Limb(Spinner, (0, .75, 0), new MeshBuilder().Cannon(c.Metal, (0, .75, 0), (0, .75, .46), .2, .2))
            {
                // Lies .04 past the barrel's end and sweeps a circle of radius .5 as the Spinner
                // turns about the column.
                new Limb(Muzzle, (0, .75, .5)),
            },
        };

    /// <summary>
    /// The glowing disc has radius .5 and is .08 high, the edge .58 and .04, so a ring .08 wide
    /// shows around the glow.
    /// </summary>
    public static Limb Mine(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Cylinder(HazardOrange, (0, .04, 0), .5, .08)
                .Glow(.7)
                .Cylinder(HazardEdge, (0, .02, 0), .58, .04)
                .Dome(c.Metal, (0, .08, 0), (.82, .3, .82), 8)
                .Spike(Steel, (0, .18, .26), (0, .42, .58), .09, 4)
                .Around(6)
        )
        {
            // The ball's centre is at y .4 and the dome tops out at .38, so about half of the ball
            // shows.
            new Limb(Core, (0, .38, 0), new MeshBuilder().Ball(HazardOrange, (0, .4, 0), .3, 6).Glow()),
        };

    /// <summary>A spill of radius 1.</summary>
    public static Limb Pool(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Add(Puddle(HazardEdge, 1), (0, .01, 0))
                .Add(Puddle(HazardMagenta.Darker(0.25f), .88), (0, .025, 0))
                .Glow(.8)
                .Add(Puddle(HazardMagenta, .55), (.08, .04, -.05))
                .Turn(0, 70)
                .Glow()
                .Add(
                    new MeshBuilder()
                        .Cylinder(c.Shell, 0, .26, .6)
                        .Cylinder(Sun, (0, -.14, 0), .275, .08)
                        .Repeat(2, (0, .28, 0))
                        .Cylinder(HazardMagenta, (0, .3, 0), .2, .02)
                        .Glow(),
                    (-.45, .14, .42)
                )
                .Turn(55, 140)
        )
        {
            // Repeat copies the second bubble from (-.1, -.45) to (.15, .5), which makes three in
            // all, set above the highest layer of liquid at y .04.
            new Limb(
                Core,
                shapes: new MeshBuilder()
                    .Dome(HazardMagenta.Lighter(0.5f), (.4, .05, .1), (.28, .15, .28), 6)
                    .Glow(.6)
                    .Dome(HazardMagenta.Lighter(0.5f), (-.1, .05, -.45), (.18, .1, .18), 6)
                    .Glow(.6)
                    .Repeat(2, (.25, 0, .95))
            ),
        };

    /// <summary>
    /// Bends a circle with two sine waves, so the given radius is a mean. With radius 1 the point
    /// at 18 degrees reaches 1 + .08 + .05 * .81 = 1.12, and the one at 198 degrees .88.
    /// </summary>
    static MeshBuilder Puddle(Color color, double radius)
    {
        // Steps of 18 degrees put four points on each of the five lobes, enough to hit crest and
        // trough. The range stops at 342 degrees, so the first point is not repeated.
        const int Points = 20;
        var shore = Enumerable
            .Range(0, Points)
            .Select(i => Math.Tau * i / Points)
            .Select(angle => (angle, Reach: radius * (1 + .08 * Math.Sin(5 * angle) + .05 * Math.Sin(3 * angle))))
            .Select(point => (point.Reach * Math.Cos(point.angle), point.Reach * Math.Sin(point.angle)));
        return new MeshBuilder().Slab(color, 0, .02, [.. shore]);
    }
}
