namespace Kestrune.Content.Screens.Kit;

/// <summary>Makes anything a button: it clicks, and swells under the pointer and gives under a press.</summary>
public class Tappable : Button
{
    public Tappable(Action? onClick = null)
        : base(onClick) { }

    public AudioClip Sound { get; init; } = Sfx.Button;

    public override void Click()
    {
        Sound.Play();
        base.Click();
    }

    protected override float DrawnScale =>
        IsPressed ? 0.96f
        : IsHovered ? 1.025f
        : 1;
}

/// <summary>A button with a face and a lower lip, into which it sinks when pressed.</summary>
public class KitButton : Tappable
{
    public KitButton(Color color, Action? onClick = null)
        : base(onClick)
    {
        Color = color;
        Face.Margin = new(0, 0, 0, Style.Lip);
        Add(Face);
    }

    public Color Color { get; set; }
    public float Radius { get; set; } = Style.Corner;

    /// <summary>Holds what is on the button, and sinks with it.</summary>
    public Widget Face { get; } = new();

    protected override float DrawnScale => 1;

    float Sunk => IsPressed ? Style.Lip * 0.7f : 0;

    protected override void ArrangeChildren(Rect area)
    {
        Face.Alpha = CanInteract ? 1 : 0.5f;
        base.ArrangeChildren(area.Moved(new(0, Sunk)));
    }

    protected override void Paint(in Painter painter)
    {
        var color =
            !CanInteract ? Color.Lerp(Style.QuietText.Darker(0.35f), Color, 0.12f)
            : IsPressed ? Color.Darker(0.06f)
            : IsHovered ? Color.Lighter(0.16f)
            : Color;
        var rect = Frame with { Y = Frame.Y + Sunk, Height = Frame.Height - Sunk };
        painter.Box(rect.Grown(3), Style.Backdrop.WithAlpha(0.55f), Radius + 3);
        painter.Plate(rect, color, Style.Lip - Sunk, Radius);
    }
}
