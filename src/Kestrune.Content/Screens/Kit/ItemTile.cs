namespace Kestrune.Content.Screens.Kit;

/// <summary>
/// A picture in a rarity's frame. The game tints the tile itself and sets its <see cref="Gradient"/>; pin levels and
/// badges on it.
/// </summary>
public sealed class ItemTile : Widget
{
    public ItemTile(float size = 216, Sprite? sprite = null, ItemRarity rarity = ItemRarity.normal)
    {
        float radius = MathF.Min(Style.Corner, size / 6);
        float rim = MathF.Max(4, size / 32);
        Background = new Box(Style.Of(rarity), radius);
        Gradient = new UIGradient
        {
            m_color1 = Style.Of(rarity).Darker(0.62f),
            m_color2 = Style.Of(rarity).Darker(0.2f),
        };
        Picture = new Image(sprite).Spaced(size / 12);
        Background.Add(new Box(Color.White, radius - rim / 2) { Gradient }.Spaced(rim));
        this.Sized(size).With(new Box(Style.Backdrop.WithAlpha(0.6f), radius), Background, Picture);
    }

    /// <summary>The frame, in the rarity's colour. Hidden, it leaves a plain dark tile.</summary>
    public Box Background { get; }
    public UIGradient Gradient { get; }
    public Image Picture { get; }
}
