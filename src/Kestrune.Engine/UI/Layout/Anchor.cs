namespace Kestrune.Engine.UI.Layout;

/// <summary>A place in a rectangle, from 0 (left, top) to 1 (right, bottom). An axis without a value stretches.</summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static Anchor Fill => new(null, null);
    public static Anchor TopEdge => new(null, 0);
    public static Anchor BottomEdge => new(null, 1);
    public static Anchor MiddleBand => new(null, 0.5f);
    public static Anchor TopLeft => new(0, 0);
    public static Anchor Top => new(0.5f, 0);
    public static Anchor TopRight => new(1, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 1);
    public static Anchor Bottom => new(0.5f, 1);
    public static Anchor BottomRight => new(1, 1);
}

/// <summary>A place along one axis.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

static class Alignment
{
    public static float? Share(this Align align) => align == Align.Stretch ? null : (int)align / 2f;
}
