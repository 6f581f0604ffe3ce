namespace Kestrune.Engine.UI.Widgets;

/// <summary>A rounded rectangle, with its children on top. Given a sprite, it shows that instead.</summary>
public class Box : Image
{
    /// <summary>A radius that makes a pill or a disc.</summary>
    public const float Round = 10_000;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }
    public float Border { get; set; }
    public Color BorderColor { get; set; }
    public float Softness { get; set; }

    protected override void Paint(in Painter painter)
    {
        if (Sprite is not null)
        {
            base.Paint(painter);
            return;
        }
        PaintShape(
            painter,
            new(CanvasShape.Box, Filled(Frame), Color)
            {
                CornerRadius = Radius,
                Outline = Border,
                OutlineColor = BorderColor,
                Softness = Softness,
            }
        );
    }
}
