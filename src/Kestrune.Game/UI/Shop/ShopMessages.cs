namespace Kestrune.Game.UI.Shop;

/// <summary>The UI messages that lead into the shop, and from there to its boxes.</summary>
public static class ShopMessages
{
    public const string BuyGem = "GotoBuyGem";
    public const string BuyGemInRun = "GotoBuyGemIngame";
    public const string BuyCoin = "GotoBuyCoin";

    /// <summary>Null for the box that is opened by a video, which has no tile.</summary>
    public static string? Open(BoxType boxType) =>
        boxType switch
        {
            BoxType.Normal => "OnBoxOpen",
            BoxType.Big => "OnBigBoxOpen",
            BoxType.Mega => "OnMegaBoxOpen",
            _ => null,
        };
}
