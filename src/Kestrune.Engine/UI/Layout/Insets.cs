/*
 * Holds four margins and shrinks a rectangle by them.
 */
namespace Kestrune.Engine.UI.Layout;

/// <summary>Room kept free on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Insets larger than the rectangle leave a size of zero, not a negative one, though the corner
    /// still moves by Left and Top.
    /// </summary>
    public Rect Inside(Rect rect) =>
        new(rect.X + Left, rect.Y + Top, MathF.Max(0, rect.Width - Size.X), MathF.Max(0, rect.Height - Size.Y));
}
