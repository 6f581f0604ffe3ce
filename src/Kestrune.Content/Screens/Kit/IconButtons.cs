namespace Kestrune.Content.Screens.Kit;

/// <summary>A square button that shows only an icon, and is named after it.</summary>
public class IconButton : KitButton
{
    public IconButton(string icon, Action? onClick = null, float size = Style.ButtonHeight)
        : base(Style.Quiet, onClick)
    {
        Picture = new Picture(icon, size * 0.58f);
        this.Named(icon).Sized(size).Face.Add(Picture);
    }

    public Image Picture { get; }
    public override Label? CaptionLabel => null;
}

/// <summary>A round control of the fight, which acts as it is pressed and shows the key that does the same.</summary>
public sealed class ActionButton : IconButton
{
    public ActionButton(string icon, Key key, Action? onPress = null, float size = 156)
        : base(icon, size: size)
    {
        Radius = Box.Round;
        OnPress.Add(onPress);
        Add(new KeyCap(key));
    }

    public override bool KeepsDrag => true;
}

/// <summary>A large icon over its name, which opens a part of the game from the village.</summary>
public sealed class MenuButton : KitButton
{
    public MenuButton(string icon, string term, Action? onClick = null)
        : base(Style.Raised, onClick)
    {
        (MinWidth, Height) = (156, 144);
        Face.With(
            new Picture(icon, 90).Pin(Anchor.Top, 0, 4),
            new Figure(term, Style.SmallSize).Pin(Anchor.BottomEdge, 6, 6)
        );
    }
}
