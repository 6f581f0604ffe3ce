namespace Kestrune.Content.Screens.Kit;

/// <summary>The titled panel in the middle of a sheet or a dialog. It is as tall as its children, up to the screen.</summary>
public sealed class WindowPanel : Panel
{
    const float HeaderHeight = 132;

    public WindowPanel(string? titleTerm)
        : base(Style.Margin)
    {
        Title = new TitleLabel(titleTerm).Tall(HeaderHeight).Spaced(96, 0);
        CloseButton = new IconButton("close", size: 108) { Sound = Sfx.Back }
            .Named("Close")
            .Pin(Anchor.TopRight, 14, 14);
        this.Pin(Anchor.MiddleBand).Spaced(66, 96).Padded(new Insets(48, 0, 48, 48)).With(Title, CloseButton);
    }

    public Label Title { get; }
    public Button CloseButton { get; }

    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        var header = Frame with { Height = HeaderHeight };
        painter.ClippedTo(header).Box(Frame.Grown(-3), Style.Raised, Style.Corner - 3);
        painter.Box(new(Frame.X + 3, header.Bottom, Frame.Width - 6, 3), Style.Edge);
    }
}
