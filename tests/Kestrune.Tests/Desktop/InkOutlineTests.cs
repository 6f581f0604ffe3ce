/*
 * Checks that the outline cut round a box brush drops only pixels that would come out fully clear,
 * and that it drops enough of them. The test walks a grid over the brush's quad, sorts the points
 * into kept and cut with Within, and asks Painted what a cut point would have shown. The tests of
 * soft effect shapes use both helpers too, so a change to either reaches them.
 */
using Kestrune.Desktop.Graphics;

namespace Kestrune.Tests.Desktop;

public sealed class InkOutlineTests
{
    static readonly Vector4 Ink = new(0.5f, 0.2f, 0.1f, 0.5f);
    static readonly Vector4 Border = new(0, 0, 0.2f, 1);

    // Each with the share of its quad that may be left after the cut.
    static readonly Dictionary<string, (Brush Brush, float Share)> Shapes = new()
    {
        ["a disc with a border"] = (Brush.Box(Ink, new(10), 10, 1.2f, 2.6f) with { BorderColor = Border }, 0.85f),
        ["a soft puff"] = (Brush.Box(Ink, new(10), 10, 7.5f), 0.85f),
        ["a streak"] = (Brush.Box(Ink, new(4, 10), 4, 1.2f), 0.97f),
        ["a ring"] = (Brush.Box(default, new(20), 20, 1.2f, 3.2f) with { BorderColor = Ink }, 0.45f),
        ["an outlined box"] = (Brush.Box(default, new(60, 20), 14, 1, 2) with { BorderColor = Ink }, 0.3f),
        ["a button"] = (
            Brush.Box(Ink, new(100, 54), 28, 1) with
            {
                EndColor = Border,
                Gradient = new(0, 0.01f),
            },
            0.99f
        ),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_cut_leaves_out_only_pixels_that_would_be_drawn_clear(string name)
    {
        var (brush, largestShare) = Shapes[name];
        var ink = InkOutline.Of(brush);
        var outer = new Vector2[InkOutline.Points];
        ink.Outer(outer);
        var inner = new Vector2[InkOutline.Points];
        // Without a clear middle, `inner` stays all zeros; the null check in the loop keeps it
        // from being consulted.
        if (ink.ClearHalf is { } clear)
            InkOutline.Inner(clear, ink.ClearRadius, inner);

        int samples = 0,
            drawn = 0;
        for (float y = -ink.Half.Y; y <= ink.Half.Y; y += ink.Half.Y / 100)
        for (float x = -ink.Half.X; x <= ink.Half.X; x += ink.Half.X / 100)
        {
            var point = new Vector2(x, y);
            // Points on the edge of the clear middle count as kept, since `inside` asks for those
            // strictly within.
            bool kept = Within(outer, point) && (ink.ClearHalf is null || !Within(inner, point, inside: true));
            samples++;
            drawn += kept ? 1 : 0;
            // Comparing with exact zero works because Inside clamps: beyond the soft edge its
            // result is 0 and not merely small.
            if (!kept)
                Assert.True(Painted(brush, point) == Vector4.Zero, $"{name}: ink left out at {point}");
        }
        Assert.InRange(drawn / (float)samples, 0, largestShare);
    }

    // The box brush as the quad shader paints it.
    internal static Vector4 Painted(in Brush brush, Vector2 point)
    {
        static float Inside(float distance, float sharpness)
        {
            // Coverage is a half on the edge itself and fades smoothly to either side. With
            // sharpness 1, a distance of 0.25 gives t = 0.25 and a coverage of about 0.16, and
            // from 0.5 outwards it is 0.
            float t = Math.Clamp(0.5f - distance * sharpness, 0, 1);
            return t * t * (3 - 2 * t);
        }

        var corner = Vector2.Abs(point) - new Vector2(brush.Shape.X, brush.Shape.Y);
        // Signed distance to a rounded box, negative inside. With Shape X 10, Y 5 and radius 2,
        // the point (13, 5) has corner (3, 0) and lies 3 - 2 = 1 outside.
        float distance =
            Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - brush.Shape.Z;
        var color = brush.ColorAt(point);
        // Adding the border's width moves the edge inwards by that much, so the fill shows deeper
        // than W and the border colour nearer the rim.
        if (brush.Shape.W > 0)
            color = Vector4.Lerp(brush.BorderColor, color, Inside(distance + brush.Shape.W, brush.Sharpness));
        return color * Inside(distance, brush.Sharpness);
    }

    // Whether the point lies within the clockwise convex polygon, edges counted in unless only the inside is asked for.
    internal static bool Within(Vector2[] polygon, Vector2 point, bool inside = false)
    {
        for (int index = 0; index < polygon.Length; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            var edge = to - from;
            // The cross product is positive on the inner side of an edge, given corners that run
            // clockwise with y pointing down. The tolerance of 1e-4 absorbs rounding for points on
            // an edge.
            float side = edge.X * (point.Y - from.Y) - edge.Y * (point.X - from.X);
            if (inside ? side <= 1e-4f : side < -1e-4f)
                return false;
        }
        return true;
    }
}
