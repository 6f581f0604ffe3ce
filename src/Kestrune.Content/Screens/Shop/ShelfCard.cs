namespace Kestrune.Content.Screens.Shop;

/// <summary>A card in the shop, washed with the colour of what it sells.</summary>
sealed class ShelfCard : Card
{
    public ShelfCard(Color light) => Color = Color.Lerp(Style.Raised, light, 0.13f);

    /// <summary>A picture in a soft light, which takes the room that the card has left.</summary>
    public static Widget Showcase(Sprite picture, Color light) =>
        new Widget { new Halo(light.WithAlpha(0.4f), reach: 10), new Image(picture) }.Grow();
}
