/*
 * Builds the shop's shelves of gem packs, coin packs and packages. Gem and coin tiles are made by
 * zipping products with pictures and are laid out two to a row by InPairs. Each tile creates its
 * widgets and passes them to the purchase component that sits in the same card. PackageSection
 * also hands out the chapter bundle's view, which its caller wires to the shop.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>The shop's sections of gem packs, coin packs and packages.</summary>
static class PackTiles
{
    /// <summary>
    /// Zip matches packs and pictures by position and stops at the shorter list. The order of
    /// GemPack.All must therefore follow PackModels.Gems, and a pack without a picture gets no
    /// tile.
    /// </summary>
    public static Widget GemSection() =>
        InPairs(GemPack.All.Zip(PackModels.Gems, (pack, picture) => GemTile(pack.ProductID, picture)))
            .Set(section => section.Gap = 48)
            .Padded(new Insets(0, Style.Gap, 0, 0));

    /// <summary>
    /// Pictures are matched by position here too. Enum.GetValues sorts by numeric value, so the
    /// values of CoinPackType, not the order in which they are written, decide which picture a pack
    /// gets.
    /// </summary>
    public static Widget CoinSection() =>
        InPairs(Enum.GetValues<CoinBuyPanel.CoinPackType>().Zip(PackModels.Coins, CoinTile))
            .With(new Hint("Shop/CoinsHint"));

    public static Widget PackageSection(out LimitedTimeCellView chapterPack)
    {
        var essential = EssentialTile();
        var owned = new Card { new EmptyState("essential", "Shop/EssentialOwned") }.Grow();
        var restore = new QuietButton("Shop/Restore", () => InappManager.Instance.OnRestoreClick());
        var bundle = OfferCells.Bundle().Tall(650);
        chapterPack = bundle.Require<LimitedTimeCellView>();

        var section = new Column { bundle, essential, owned, restore };
        // Only one of the stores can restore.
        restore.SetActive(KestruneUtil.IsIOSPlatform());
        // The "owned" card stands in for the essential pack: on each update it takes the opposite
        // of that tile's active state, so one of the two shows. The hook hangs on the section
        // because the cards themselves are switched on and off.
        section.Hooks.Updated += () => owned.SetActive(!essential.ActiveSelf);
        return section;
    }

    /// <summary>
    /// Needs an even number of tiles. Six give three rows, but with five the last chunk holds one
    /// tile and pair[1] is out of range.
    /// </summary>
    static Column InPairs(IEnumerable<Widget> tiles)
    {
        var section = new Column();
        foreach (var pair in tiles.Chunk(2))
            section.Add(new Row(across: Align.Stretch) { pair[0].Grow(), pair[1].Grow() }.Grow());
        return section;
    }

    /// <summary>
    /// The bonus chip starts hidden and is pinned 48 beyond the card's top edge, which is also the
    /// gap that GemSection sets between rows. Change the two together, or the chip may run into the
    /// row above.
    /// </summary>
    static Widget GemTile(string productID, Sprite picture) =>
        new ShelfCard(Style.Info)
        {
            new Heading().TypeSize(Style.BodySize).As(out var name),
            new Row(0, across: Align.Stretch)
            {
                ShelfCard.Showcase(picture, Style.Info).Grow(1.3f),
                new Figure(size: 52).Colored(Style.Purchase.Lighter(0.4f)).Grow().As(out var gems),
            }.Grow(),
            new PriceButton().Named($"Buy {productID}").Tall(108).As(out var buy),
            new Chip(null, Style.Main).Pin(Anchor.Top, 0, -48).Hidden().As(out var bonus),
            new GemIAP
            {
                productID = productID,
                productName = name,
                gem = gems,
                price = buy.Price,
                buyBtn = buy,
                multiplyerEventIcon = bonus,
            },
        };

    static Widget CoinTile(CoinBuyPanel.CoinPackType type, Sprite picture)
    {
        var buy = new PriceButton().Named($"Buy coins {type}");
        var coins = new Figure(size: Style.TitleSize).Colored(Style.Main);
        return new ShelfCard(Palette.Sky)
        {
            new Heading().TypeSize(Style.BodySize).As(out var name),
            ShelfCard.Showcase(picture, Style.Main),
            new Row(Style.Step) { new Picture("coin", 64), coins },
            buy,
            new CoinBuyPanel
            {
                coinPackType = type,
                productName = name,
                coin = coins,
                price = buy.Price,
                buyBtn = buy,
            },
        };
    }

    /// <summary>
    /// The same product constant names the button and sets the component's productID, so the two
    /// cannot drift apart.
    /// </summary>
    static Widget EssentialTile() =>
        new ShelfCard(Style.Danger)
        {
            new Figure(size: 52).Colored(Style.Main).As(out var name),
            ShelfCard.Showcase(PackModels.Essential, Palette.Rose),
            new Label().TypeSize(40).As(out var detail),
            new PriceButton().Named($"Buy {INAppPurchaseData.essential_pack}").As(out var buy),
            new PackageIAP
            {
                productID = INAppPurchaseData.essential_pack,
                productName = name,
                productDetail = detail,
                price = buy.Price,
                buyBtn = buy,
            },
        }.Grow();
}
