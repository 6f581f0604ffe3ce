namespace Kestrune.Content.Screens.Kit;

/// <summary>A gauge, with a figure across it that is empty until it is given a text.</summary>
public sealed class Bar : Slider
{
    const float Rim = 5;

    public Bar(Color color, float height = 44)
    {
        (Height, IgnoresPointer, Padding) = (height, true, Rim);
        Gauge = new Box(color, Box.Round) { new UIGradient { m_color2 = new(0.78f, 0.78f, 0.82f) } };
        Fill = Gauge;
        Label = new Figure(size: Style.SmallSize).Pin(Anchor.Fill);
        this.With(Gauge, Label);
    }

    public Box Gauge { get; }
    public Label Label { get; }

    protected override void Paint(in Painter painter)
    {
        painter.Box(Frame, Style.Backdrop, Box.Round);
        painter.Border(Frame, Style.Edge.WithAlpha(0.6f), 2, Box.Round);
    }
}
