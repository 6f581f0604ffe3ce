/*
 * Translates shapes from a widget's own coordinates to the canvas. The shape methods only build a
 * command; Add then applies the transform, clip and opacity and puts the result in the list, so a
 * new kind of shape should go through it too. A painter is an immutable value, and a changed clip
 * or opacity means a changed copy.
 */
namespace Kestrune.Engine.UI;

/// <summary>Adds shapes to the canvas through one widget's scale, turn, clip and opacity.</summary>
public readonly record struct Painter(CanvasList List, Matrix3x2 Transform, Rect Clip, float Alpha)
{
    /// <summary>Paints text that stands in the world: see <see cref="CanvasCommand.InWorld"/>.</summary>
    public bool InWorld { get; init; }

    public void Box(Rect rect, Color color, float radius = 0) =>
        Add(new(CanvasShape.Box, rect, color) { CornerRadius = radius });

    public void Gradient(Rect rect, Color top, Color bottom, float radius = 0) =>
        Add(new(CanvasShape.Box, rect, top) { EndColor = bottom, CornerRadius = radius });

    /// <summary>
    /// The fill is fully transparent, so only the outline shows.
    /// </summary>
    public void Border(Rect rect, Color color, float width, float radius = 0) =>
        Add(
            new(CanvasShape.Box, rect, color.WithAlpha(0))
            {
                Outline = width,
                OutlineColor = color,
                CornerRadius = radius,
            }
        );

    /// <summary>A soft patch that reaches <paramref name="spread"/> beyond the rectangle: a shadow or a glow.</summary>
    public void Glow(Rect rect, Color color, float spread, float radius = 0) =>
        Add(new(CanvasShape.Box, rect.Grown(spread), color) { Softness = 2 * spread, CornerRadius = radius + spread });

    public void Sprite(Rect rect, Sprite sprite, Color tint) =>
        Add(new(CanvasShape.Sprite, rect, tint) { Sprite = sprite });

    /// <summary>
    /// Intersecting means that a nested clip can only narrow the one around it. The turn of the
    /// transform is left out of the clip rectangle.
    /// </summary>
    public Painter ClippedTo(Rect rect) => this with { Clip = Clip.Intersect(Bounds(rect, Transform)) };

    public void Add(in CanvasCommand command)
    {
        var rect = Bounds(command.Rect, Transform);
        // Reads the angle from where the x axis lands: M11 = 0 and M12 = 1 give 90 degrees.
        float turn = command.Rotation + MathF.Atan2(Transform.M12, Transform.M11) * Mathf.RadToDeg;
        // The clip test is reliable only without a turn, because Bounds ignores it and a turned
        // shape may reach into the clip from outside.
        if (rect.IsEmpty || (turn == 0 && rect.Intersect(Clip).IsEmpty))
            return;
        // Lengths without a direction follow the vertical scale: a rectangle 40 high that lands 80
        // high doubles its radius, outline and text size. The radius is then capped at half the
        // shorter side.
        float scale = rect.Height / command.Rect.Height;
        List.Add(
            command with
            {
                Rect = rect,
                Clip = Clip,
                Rotation = turn,
                Color = command.Color.Faded(Alpha),
                EndColor = command.EndColor?.Faded(Alpha),
                OutlineColor = command.OutlineColor.Faded(Alpha),
                CornerRadius = MathF.Min(command.CornerRadius * scale, MathF.Min(rect.Width, rect.Height) / 2),
                Softness = command.Softness * scale,
                Outline = command.Outline * scale,
                TextSize = command.TextSize * scale,
                InWorld = command.InWorld || InWorld,
            }
        );
    }

    /// <summary>Where a rectangle lands, leaving its turn aside.</summary>
    internal static Rect Bounds(Rect rect, in Matrix3x2 transform) =>
        Rect.Around(
            Vector2.Transform(rect.Center, transform),
            rect.Size
                * new Vector2(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22))
        );
}
