namespace Kestrune.Desktop.Graphics;

/// <summary>What a quad is filled with: a picture, or a rounded box about the quad's origin. Colours are premultiplied.</summary>
record struct Brush(Vector4 Color)
{
    public Vector4 EndColor;

    /// <summary>How far the gradient advances with one unit along x and y; zero for a plain colour.</summary>
    public Vector2 Gradient;
    public AtlasPicture? Picture;

    /// <summary>The box's half size less its corner radius, the radius, and the border's width.</summary>
    public Vector4 Shape;
    public float Sharpness;
    public Vector4 BorderColor;

    /// <summary>A box whose edge fades over the last <paramref name="fade"/> units inside <paramref name="half"/>.</summary>
    public static Brush Box(Vector4 color, Vector2 half, float radius, float fade, float border = 0)
    {
        float smallest = MathF.Min(half.X, half.Y);
        fade = MathF.Min(fade, smallest);
        radius = MathF.Min(radius, smallest);
        return new(color) { Shape = new(half - new Vector2(radius), radius - fade / 2, border), Sharpness = 1 / fade };
    }

    public readonly Vector4 ColorAt(Vector2 point) =>
        Gradient == Vector2.Zero ? Color : Vector4.Lerp(Color, EndColor, 0.5f + Vector2.Dot(point, Gradient));
}

/// <summary>Where a quad's own x (right) and y (down) lie in the space that is drawn.</summary>
readonly record struct QuadPlane(Vector3 Origin, Vector3 Right, Vector3 Down)
{
    public Vector3 At(Vector2 point) => Origin + Right * point.X + Down * point.Y;

    /// <summary>Turned clockwise.</summary>
    public QuadPlane Turned(float degrees)
    {
        if (degrees == 0)
            return this;
        var (sin, cos) = MathF.SinCos(degrees * Mathf.DegToRad);
        return new(Origin, Right * cos + Down * sin, Down * cos - Right * sin);
    }
}
