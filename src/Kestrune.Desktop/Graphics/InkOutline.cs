namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Where a centred box brush holds ink: within a rounded box, and, for a border with a clear middle, outside a smaller
/// one. Both are given as octagons, clockwise from the top left, the outer round the ink and the inner within the clear.
/// </summary>
readonly record struct InkOutline(Vector2 Half, float Radius, Vector2? ClearHalf, float ClearRadius)
{
    public const int Points = 8;

    // How far along each side the cut of a corner reaches, per unit of its radius, for the cut to touch the curve.
    static readonly float CutPerRadius = 2 - MathF.Sqrt(2);

    public static InkOutline Of(in Brush brush)
    {
        float fade = 1 / brush.Sharpness;
        float radius = brush.Shape.Z + fade / 2;
        var half = new Vector2(brush.Shape.X, brush.Shape.Y) + new Vector2(radius);
        bool clearMiddle =
            brush.Shape.W > 0
            && brush.Color == Vector4.Zero
            && (brush.Gradient == Vector2.Zero || brush.EndColor == Vector4.Zero);
        var clearHalf = half - new Vector2(brush.Shape.W + fade);
        return clearMiddle && clearHalf.X > 0 && clearHalf.Y > 0
            ? new(half, radius, clearHalf, MathF.Max(0, radius - brush.Shape.W - fade))
            : new(half, radius, null, 0);
    }

    /// <summary>
    /// The octagon whose corners lie on the rounded box's curves, each a quarter of the way round its curve from an end,
    /// so that they face the outer octagon's corners.
    /// </summary>
    public static void Inner(Vector2 half, float radius, Span<Vector2> points)
    {
        var (x, y) = (half.X, half.Y);
        radius = MathF.Min(radius, MathF.Min(x, y));
        var (sin, cos) = MathF.SinCos(MathF.PI / 8);
        var (near, far) = (radius * (1 - cos), radius * (1 - sin));
        points[0] = new(-x + far, -y + near);
        points[1] = new(x - far, -y + near);
        points[2] = new(x - near, -y + far);
        points[3] = new(x - near, y - far);
        points[4] = new(x - far, y - near);
        points[5] = new(-x + far, y - near);
        points[6] = new(-x + near, y - far);
        points[7] = new(-x + near, -y + far);
    }

    /// <summary>The octagon whose sides touch the rounded box, or run along its straight edges.</summary>
    public void Outer(Span<Vector2> points)
    {
        var (x, y) = (Half.X, Half.Y);
        float cut = MathF.Min(Radius * CutPerRadius, MathF.Min(x, y));
        points[0] = new(-x + cut, -y);
        points[1] = new(x - cut, -y);
        points[2] = new(x, -y + cut);
        points[3] = new(x, y - cut);
        points[4] = new(x - cut, y);
        points[5] = new(-x + cut, y);
        points[6] = new(-x, y - cut);
        points[7] = new(-x, -y + cut);
    }
}
