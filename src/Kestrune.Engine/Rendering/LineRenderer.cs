namespace Kestrune.Engine.Rendering;

/// <summary>A band through a list of points: a beam, an aiming line, a bolt of lightning.</summary>
public sealed class LineRenderer : Component
{
    const float CoreShare = 0.4f;
    const float FlowSpeed = 24;
    const float WaveDepth = 0.18f;
    const int StepsPerWave = 4;
    const int MostStepsPerSegment = 96;

    readonly List<Vector3> points = [Vector3.Zero, Vector3.Zero];

    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, where it is not <see cref="Color"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>A narrower band down the middle, which makes a beam look hot.</summary>
    public Color? CoreColor { get; set; }
    public bool Additive { get; set; }

    /// <summary>The share of the half width over which its sides fade.</summary>
    public float Softness { get; set; } = 0.5f;

    /// <summary>False when the points are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Its x is the number of pulses of light that run along the line at once.</summary>
    public Vector2 TextureScale { get; set; }

    /// <summary>Its x is the number of ripples in the line's width.</summary>
    public Vector2 NoiseScale { get; set; }

    public int PositionCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            points.RemoveRange(value, points.Count - value);
        }
    }

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        points.Clear();
        points.AddRange(positions);
    }

    protected override void Draw(DrawList list)
    {
        DrawBand(list, Width, Color, EndColor ?? Color);
        if (CoreColor is { } core)
            DrawBand(list, Width * CoreShare, core.Faded(Color.A), core.Faded((EndColor ?? Color).A));
    }

    static float Wave(float count, float along) =>
        count > 0 ? 1 + WaveDepth * MathF.Sin(MathF.Tau * count * along - FlowSpeed * Time.Now) : 1;

    // Each segment is a ribbon of its own, since one band would pinch where a beam bounces.
    void DrawBand(DrawList list, float width, Color startColor, Color endColor)
    {
        int segments = points.Count - 1;
        float waves = MathF.Max(TextureScale.X, NoiseScale.X);
        for (int segment = 0; segment < segments; segment++)
        {
            var (from, to) = (WorldPoint(segment), WorldPoint(segment + 1));
            int steps = Math.Clamp((int)(StepsPerWave * waves / segments), 1, MostStepsPerSegment);
            list.Ribbons.Add(new(list.RibbonPoints.Count, steps + 1, GameObject.Layer, Additive, Softness));
            for (int step = 0; step <= steps; step++)
            {
                float share = step / (float)steps;
                float along = (segment + share) / segments;
                var color = Color.Lerp(startColor, endColor, along).Faded(Wave(TextureScale.X, along));
                list.RibbonPoints.Add(new(Vector3.Lerp(from, to, share), width * Wave(NoiseScale.X, along), color));
            }
        }
    }

    Vector3 WorldPoint(int index) =>
        UseWorldSpace ? points[index] : Vector3.Transform(points[index], GameObject.DrawMatrix);
}
