/*
 * Gives a text input its look: labels show the text, the hint and the count, while Paint draws the
 * box and the caret. Change and refusal listeners update the labels and the time of the last
 * refusal, which ShowCount reads on each update to time the red flash.
 */
namespace Kestrune.Content.Screens.Kit.Fields;

/// <summary>A line to type in, with a hint while it is empty, and a count that says how much it holds.</summary>
public sealed class TextField : TextInput
{
    const float CountWidth = 96;
    const float RefusalSeconds = 0.8f;

    readonly Label typed = new Label().AlignLeft().OneLine().TypeSize(40);
    readonly Label count = new Label().AlignRight().OneLine().TypeSize(Style.SmallSize).Named("Count");
    /// <summary>
    /// Minus infinity makes the time since a refusal infinite, so the count doesn't start out red.
    /// </summary>
    float refusedAt = float.NegativeInfinity;

    public TextField(string? hintTerm = null)
    {
        (Height, MinWidth, Padding) = (108, 300, new(30, 0, 30 + CountWidth, 0));
        var hint = new Label(hintTerm).AlignLeft().OneLine().Colored(Style.QuietText.WithAlpha(0.7f));
        OnChanged.Add(text =>
        {
            // Escaped, so that typed markup shows as plain characters.
            typed.Text = RichText.Escape(text);
            hint.SetActive(text == "");
        });
        OnRefused.Add(() =>
        {
            refusedAt = Time.RealNow;
            Sfx.Denied.Play();
        });
        Hooks.Updated += ShowCount;
        this.With(hint, typed, count.Wide(CountWidth).Pin(Anchor.Right, 24));
    }

    // Full, the count turns to the main colour; a letter turned away makes it flash red.
    void ShowCount()
    {
        // The refusal is tested before the full length, or a full field would stay in the main
        // colour and never flash.
        count.Text = $"{Text.Length}/{MaxLength}";
        count.Color =
            Time.RealNow - refusedAt < RefusalSeconds ? Style.Danger
            : Text.Length >= MaxLength ? Style.Main
            : Style.QuietText;
    }

    protected override void Paint(in Painter painter)
    {
        painter.Box(Frame, Style.Backdrop, 22);
        painter.Border(Frame, IsFocused ? Style.Main : Style.Edge.Lighter(IsHovered ? 0.2f : 0), 4, 22);
        if (!IsFocused || Time.RealNow % 1 > 0.6f)
            return;
        var area = Padding.Inside(Frame);
        float whole = WidthOf(Text.Length);
        // When the text is wider than the field, the caret's offset shrinks in proportion and
        // stays inside. With text of 600 in an area of 300, a caret at 400 is drawn at 200.
        float x = WidthOf(Caret) * (whole > area.Width ? area.Width / whole : 1);
        painter.Box(Rect.Around(area.Center with { X = area.X + x + 2 }, new(4, 52)), Style.Main);
    }

    /// <summary>
    /// Measures the raw text, not the escaped copy. The size and weight must match the typed label,
    /// or the caret drifts from the letters. A length beyond the text throws.
    /// </summary>
    float WidthOf(int length) => App.Current.Options.Text.Width(Text.AsSpan(0, length), typed.Size, bold: false);
}
