namespace Kestrune.Content.Screens.Shop;

/// <summary>The shop: its sections side by side, with the next one peeping in, and tabs that glide to each.</summary>
public static class ShopScreen
{
    public const string Name = "Shop";

    /// <summary>The shop, and the views that only it leads to.</summary>
    public static IEnumerable<View> Pages() =>
        [Build(), .. Enum.GetValues<BoxType>().Select(BoxScreen.Build), Receipts.ForStore(), Receipts.ForPowerStones()];

    static View Build()
    {
        var aisles = new Aisles();
        var boxes = aisles.Add("Shop/Boxes", BoxTiles.Section());
        var daily = aisles.Add("Shop/Daily", DailyCards.Section());
        var gems = aisles.Add("Shop/Gems", PackTiles.GemSection());
        var coins = aisles.Add("Shop/Coins", PackTiles.CoinSection());
        aisles.Add("Shop/Packs", PackTiles.PackageSection(out var chapterPack));
        aisles.Shelf.Add(new ShopScrollContent { Boxes = boxes, Coins = coins });

        var page = new Page(Name, "Menu/Shop")
        {
            aisles.Grow(),
            new UIShop { todayShopPanel = daily, chapterPackage1 = chapterPack },
        };
        LeadsTo(gems, ShopMessages.BuyGem);
        LeadsTo(gems, ShopMessages.BuyGemInRun);
        LeadsTo(coins, ShopMessages.BuyCoin);
        return page;

        void LeadsTo(Widget section, string message) =>
            page.OpensOn(message).Hooks.Created += () =>
                UIMessages.Listen(page.Hooks, message, () => aisles.GoTo(section));
    }
}
