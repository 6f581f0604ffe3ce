using Kestrune.Desktop.Drawing;
using Kestrune.Desktop.Graphics;

namespace Kestrune.Tests.Desktop;

public sealed class EffectPainterTests
{
    const float Pixel = 0.03f;

    // Two steps of a channel of the window's colours, which the end of a soft rim may leave out unseen.
    const float Faintest = 2.05f / 255;

    // Each soft shape with the share of its quad that is left out at least.
    static readonly Dictionary<string, (QuadDraw Quad, float LeftOut)> SoftShapes = new()
    {
        ["a bullet's shadow"] = (new(default, new(0.52f), new(0.03f, 0.04f, 0.13f, 0.35f), QuadShape.Puff), 0.1f),
        ["a fighter's shadow"] = (new(default, new(1.9f), new(0.03f, 0.04f, 0.13f, 0.42f), QuadShape.Puff), 0.1f),
        ["a bright glow"] = (new(default, new(1.1f), Color.White, QuadShape.Glow) { Additive = true }, 0.08f),
        ["a long glow"] = (
            new(default, new(2.8f, 1.7f), new(1, 0.3f, 0.2f), QuadShape.Glow) { Additive = true },
            0.05f
        ),
        ["a glow too faint to trim"] = (new(default, new(2), Color.White.WithAlpha(0.006f), QuadShape.Glow), 0),
    };

    public static TheoryData<string> Names => [.. SoftShapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_soft_shape_is_drawn_on_a_quad_or_octagon_that_leaves_out_only_its_faintest_rim(string name)
    {
        var (quad, leftOut) = SoftShapes[name];
        var whole = quad.Size / 2;
        var drawn = whole;
        var brush = EffectPainter.ShapeBrush(quad, ref drawn, Pixel);
        var octagon = new Vector2[InkOutline.Points];
        EffectPainter.InkOf(quad.Shape, brush, drawn).Outer(octagon);

        Assert.InRange(1 - drawn.X * drawn.Y / (whole.X * whole.Y), leftOut, 0.5f);
        Assert.All(octagon, point => Assert.True(MathF.Abs(point.X) <= drawn.X && MathF.Abs(point.Y) <= drawn.Y));
        for (float y = -whole.Y; y <= whole.Y; y += whole.Y / 50)
        for (float x = -whole.X; x <= whole.X; x += whole.X / 50)
        {
            // The octagon lies within the quad, so what it leaves out covers what the quad does.
            if (InkOutlineTests.Within(octagon, new(x, y)))
                continue;
            var painted = InkOutlineTests.Painted(brush, new(x, y));
            float most = MathF.Max(MathF.Max(painted.X, painted.Y), MathF.Max(painted.Z, painted.W));
            Assert.True(most <= Faintest, $"{name}: {painted} left out at ({x}, {y})");
        }
    }
}
