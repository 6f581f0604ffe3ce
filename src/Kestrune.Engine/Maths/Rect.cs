/*
 * Stores a corner and a size, deriving the far edges from them; each operation returns a new
 * rectangle.
 */
namespace Kestrune.Engine.Maths;

/// <summary>A rectangle on the canvas, where y runs down from the top left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Right and bottom edges are excluded, so a point on the border of two adjoining rectangles
    /// belongs to one: X 0 and width 10 take in 0 but not 10.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public Rect Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Intersect(Rect other)
    {
        float x = MathF.Max(X, other.X);
        float y = MathF.Max(Y, other.Y);
        // Without overlap the size stops at zero: spans 0 to 10 and 20 to 30 give x 20 and width
        // 0.
        return new(
            x,
            y,
            MathF.Max(0, MathF.Min(Right, other.Right) - x),
            MathF.Max(0, MathF.Min(Bottom, other.Bottom) - y)
        );
    }
}
