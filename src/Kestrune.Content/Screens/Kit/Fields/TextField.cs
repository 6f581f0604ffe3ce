namespace Kestrune.Content.Screens.Kit.Fields;

/// <summary>A line to type in, with a hint while it is empty.</summary>
public sealed class TextField : TextInput
{
    readonly Label typed = new Label().AlignLeft().OneLine().TypeSize(40);

    public TextField(string? hintTerm = null)
    {
        (Height, MinWidth, Padding) = (108, 300, new(30, 0));
        var hint = new Label(hintTerm).AlignLeft().OneLine().Colored(Style.QuietText.WithAlpha(0.7f));
        OnChanged.Add(text =>
        {
            typed.Text = RichText.Escape(text);
            hint.SetActive(text == "");
        });
        this.With(hint, typed);
    }

    protected override void Paint(in Painter painter)
    {
        painter.Box(Frame, Style.Backdrop, 22);
        painter.Border(Frame, IsFocused ? Style.Main : Style.Edge.Lighter(IsHovered ? 0.2f : 0), 4, 22);
        if (!IsFocused || Time.RealNow % 1 > 0.6f)
            return;
        var area = Padding.Inside(Frame);
        float whole = WidthOf(Text.Length);
        float x = WidthOf(Caret) * (whole > area.Width ? area.Width / whole : 1);
        painter.Box(Rect.Around(area.Center with { X = area.X + x + 2 }, new(4, 52)), Style.Main);
    }

    float WidthOf(int length) => App.Current.Options.Text.Width(Text.AsSpan(0, length), typed.Size, bold: false);
}
