namespace Kestrune.Engine.UI.InWorld;

/// <summary>
/// Widgets that stand on a place in the world, such as a speech bubble. Put it under a world object: its position is
/// that place, and its contents rise from there at their size on the canvas.
/// </summary>
public sealed class WorldAnchor(float maxWidth = 560) : Canvas(order: -100)
{
    Vector2? foot;

    internal override void LayOut()
    {
        foot = Camera.Main?.WorldToCanvas(DrawPosition);
        if (foot is { } point)
            foot = point with { X = point.X + Nudge(point.X, MathF.Min(maxWidth, Measure(maxWidth).X) / 2) };
        Place(new(-maxWidth / 2, -CanvasList.Height, maxWidth, CanvasList.Height), Anchor.Bottom);
    }

    /// <summary>Whether what it shows lies over that rectangle of the canvas.</summary>
    public bool Covers(Rect rect)
    {
        for (int index = 0; index < Children.Count; index++)
            if (Children[index] is Widget { ActiveSelf: true } shown && !shown.Rect.Intersect(rect).IsEmpty)
                return true;
        return false;
    }

    /// <summary>Keeps the contents on the canvas, as long as they can still stand over their place.</summary>
    static float Nudge(float x, float halfWidth) =>
        Math.Clamp(MathF.Max(halfWidth, MathF.Min(x, CanvasList.Width - halfWidth)) - x, -halfWidth, halfWidth);

    private protected override Matrix3x2 OwnTransform() =>
        foot is { } point
            ? Matrix3x2.CreateScale(LocalScale.Y) * Matrix3x2.CreateTranslation(point)
            : Matrix3x2.CreateScale(0);
}
