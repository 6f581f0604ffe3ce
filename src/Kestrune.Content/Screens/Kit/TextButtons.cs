namespace Kestrune.Content.Screens.Kit;

/// <summary>A button with a caption, and an icon before it if given one.</summary>
public abstract class TextButton : KitButton
{
    protected TextButton(string? term, Action? onClick, string? icon, Color color, Color textColor)
        : base(color, onClick)
    {
        (Height, MinWidth) = (Style.ButtonHeight, Style.ButtonHeight);
        Label = new Heading(term).Colored(textColor);
        Face.Padded(30, 0).Add(Contents);
        if (icon is not null)
            Contents.Add(new Picture(icon, 64));
        Contents.Add(Label);
    }

    public Label Label { get; }
    public override Label CaptionLabel => Label;

    protected Row Contents { get; } = new(Style.Step);
}

/// <summary>The one main action of a screen.</summary>
public sealed class PrimaryButton(string? term, Action? onClick = null, string? icon = null)
    : TextButton(term, onClick, icon, Style.Main, Style.DarkText);

/// <summary>Any action that is not the main one.</summary>
public sealed class QuietButton(string? term, Action? onClick = null, string? icon = null)
    : TextButton(term, onClick, icon, Style.Quiet, Style.Text);

/// <summary>An action that loses something.</summary>
public sealed class DangerButton(string? term, Action? onClick = null, string? icon = null)
    : TextButton(term, onClick, icon, Style.Danger, Style.DarkText);

/// <summary>Plays a rewarded video.</summary>
public sealed class VideoButton(string? term, Action? onClick = null, string? icon = "ads")
    : TextButton(term, onClick, icon, Style.Info, Style.DarkText);

/// <summary>A purchase: a word if given one, then a price that the game writes with its sprite.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(string? term = null, Action? onClick = null)
        : base(term, onClick, null, Style.Purchase, Style.DarkText)
    {
        Label.SetActive(term is not null);
        Contents.Add(Price);
    }

    public Label Price { get; } = new Figure(size: Style.ButtonSize);
    public override Label CaptionLabel => Label.ActiveSelf ? Label : Price;
}
