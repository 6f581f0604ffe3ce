namespace Kestrune.Content.Screens.Kit;

/// <summary>An icon by name, at a fixed size.</summary>
public sealed class Picture : Image
{
    public Picture(string icon, float size = 72)
        : this(Icon.Named(icon), size) { }

    public Picture(Sprite? sprite, float size)
        : base(sprite) => (Width, Height) = (size, size);
}

/// <summary>The red dot that says something waits. It sits on its parent's top right corner.</summary>
public sealed class Badge : Box
{
    public Badge(string text = "!")
        : base(Style.Danger, Round)
    {
        (Border, BorderColor, MinWidth, Height, Padding) = (4, Style.Backdrop, 50, 50, new(12, 0));
        Label = new Label().Says(text).TypeSize(Style.SmallSize).Bolded().OneLine();
        this.Pin(Anchor.TopRight, -12, -12).Add(Label);
    }

    public Label Label { get; }
}

/// <summary>A short word on a coloured capsule: "NEW", "x2".</summary>
public sealed class Chip : Box
{
    public Chip(string? term, Color color)
        : base(color, Round)
    {
        (Border, BorderColor, Height, Padding, Hugs) = (3, Style.Backdrop, 50, new(18, 0), Align.Center);
        Label = new Label(term).TypeSize(Style.SmallSize).Bolded().OneLine().Colored(Style.DarkText);
        Add(Label);
    }

    public Label Label { get; }
}

/// <summary>The key that does what its parent does. It sits on the parent's lower edge.</summary>
public sealed class KeyCap : Box
{
    public KeyCap(Key key)
        : base(Style.Text, 12)
    {
        (Border, BorderColor, MinWidth, Height, Padding) = (3, Style.Backdrop, 48, 48, new(12, 0));
        this.Pin(Anchor.Bottom, 0, -24)
            .Add(new Label().Says(NameOf(key)).TypeSize(Style.SmallSize).Bolded().OneLine().Colored(Style.DarkText));
    }

    static string NameOf(Key key) => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
}

/// <summary>A soft light behind something precious. It fills its parent, and reaches beyond it.</summary>
public sealed class Halo(Color color, float reach = 60) : Widget
{
    public Color Color { get; set; } = color;

    protected override void Paint(in Painter painter)
    {
        float side = MathF.Min(Frame.Width, Frame.Height) + 2 * reach;
        var disc = Rect.Around(Frame.Center, new(side));
        painter.Add(new(CanvasShape.Box, disc, Color) { CornerRadius = side / 2, Softness = side / 2 });
    }
}

/// <summary>What an empty list shows in place of its rows: a picture, and why it is empty.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(string icon, string term)
        : base(along: Align.Center)
    {
        (Padding, Flex) = (72, 1);
        this.With(new Picture(icon, 192) { Alpha = 0.55f }, new Label(term).Colored(Style.QuietText));
    }
}
