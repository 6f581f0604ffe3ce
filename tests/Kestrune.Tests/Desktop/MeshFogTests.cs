/*
 * Checks the decision whether a copy of a mesh can be drawn without fog, which may err only
 * towards drawing it. MeshPainter.Reach gives a centre and radius for the placed mesh, and InFog
 * judges these against the fog's height and the haze's distance from the eye. Random placements
 * compare that verdict with the real corners, and a second test covers ranges that make no sense.
 */
using Kestrune.Desktop.Drawing;

namespace Kestrune.Tests.Desktop;

public sealed class MeshFogTests
{
    static readonly Lighting Fog = new()
    {
        FogTop = -0.3f,
        FogBottom = -6,
        HazeStart = 52,
        HazeEnd = 140,
    };

    // A lopsided wedge off its own origin, so that neither its centre nor its shape favours the bounds.
    static readonly Vector3[] Corners =
    [
        new(0.2f, 0, 0.1f),
        new(2.5f, 0.4f, 0),
        new(0.3f, 1.8f, 0.2f),
        new(0, 0.1f, 3),
    ];

    [Fact]
    public void A_copy_drawn_without_fog_has_no_corner_that_the_fog_or_the_haze_reaches()
    {
        var mesh = new Mesh([.. Corners.Select(corner => new Vertex(corner, Vector3.Up, Color.White))]);
        var eye = new Vector3(0, 14, -12);
        // The fixed seed repeats the same placements in each run, so a failure can be reproduced.
        var random = new Random(29);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        var (clear, fogged) = (0, 0);
        for (int trial = 0; trial < 4000; trial++)
        {
            // Scale comes first, then rotation, then the move. The three scales differ, so a
            // radius that followed only one axis could come out too small.
            var world =
                Matrix4x4.CreateScale(Between(0.2f, 3), Between(0.2f, 3), Between(0.2f, 3))
                * Matrix4x4.CreateFromYawPitchRoll(Between(-3, 3), Between(-3, 3), Between(-3, 3))
                * Matrix4x4.CreateTranslation(Between(-20, 20), Between(-2, 6), Between(-5, 50));
            var (center, radius) = MeshPainter.Reach(new MeshDraw(mesh, world, 0, Color.White, Color.Clear, null, 0));
            bool inFog = MeshPainter.InFog(center, radius, Fog, eye);
            // NaN stands for "no corner reached", which a default of zero could not, as that is a
            // possible position.
            var reached = Corners
                .Select(corner => Vector3.Transform(corner, world))
                .FirstOrDefault(at => at.Y < Fog.FogTop || Vector3.Distance(at, eye) > Fog.HazeStart, Vector3.NaN);
            // Only one direction is an error: the bounds are looser than the wedge, so a copy may
            // count as fogged with no corner in it.
            Assert.False(!inFog && !float.IsNaN(reached.X), $"drawn without fog, yet the fog reaches {reached}");
            _ = inFog ? fogged++ : clear++;
        }
        // Both ways are taken often, or the bounds prove nothing.
        Assert.True(clear > 500 && fogged > 500, $"{clear} copies clear of the fog, {fogged} in it");
    }

    [Theory]
    [InlineData(-6f, -0.3f, 52f, 140f)]
    [InlineData(-0.3f, -6f, 140f, 52f)]
    [InlineData(-0.3f, -0.3f, 52f, 140f)]
    public void A_fog_whose_ranges_run_backwards_or_are_empty_is_always_drawn(
        float top,
        float bottom,
        float hazeStart,
        float hazeEnd
    )
    {
        var odd = new Lighting
        {
            FogTop = top,
            FogBottom = bottom,
            HazeStart = hazeStart,
            HazeEnd = hazeEnd,
        };
        // The sphere spans heights 4 to 6 and ends about 8.1 from the eye, clear of both effects
        // by the usual values, so only the odd ranges can make this true.
        Assert.True(MeshPainter.InFog(new(0, 5, 0), 1, odd, new(0, 10, -5)));
    }
}
