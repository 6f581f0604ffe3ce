/*
 * Builds the two overlays that follow a purchase, one for store products and one for power stones.
 * Both come from Receipt, which lays out the backdrop, thanks, prize, texts and button, and
 * returns the texts and the button through out parameters. The caller chooses the prize widget and
 * then adds the component that works with these parts.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>What lies over the screen after a purchase.</summary>
public static class Receipts
{
    public const string StoreName = "Receipt";
    public const string PowerStonesName = "PowerStoneReceipt";

    /// <summary>
    /// The prize is an empty widget, given to the component as the parent for the product's
    /// picture. The six gem templates are tied to PackModels.Gems by index, 0 for the pile up to 5
    /// for the enormous bundle. PackTiles pairs the same list with the packs on sale, so reordering
    /// it changes both the shelf and the receipt.
    /// </summary>
    public static View ForStore() =>
        Receipt(StoreName, new Widget().As(out var stage), out var title, out var detail, out var close)
            .With(
                new UIPurchaseComplete
                {
                    productGameObjectParent = stage,
                    title = title,
                    detail = detail,
                    closeBtn = close,
                    pile_of_gems_Prefab = Pictured(PackModels.Gems[0]),
                    heap_of_gems_Prefab = Pictured(PackModels.Gems[1]),
                    large_bundle_of_gems_Prefab = Pictured(PackModels.Gems[2]),
                    extra_large_bundle_of_gems_Prefab = Pictured(PackModels.Gems[3]),
                    giant_bundle_of_gems_Prefab = Pictured(PackModels.Gems[4]),
                    enormous_bundle_of_gems_Prefab = Pictured(PackModels.Gems[5]),
                    essential_pack_Prefab = Pictured(PackModels.Essential),
                    first_chapter_pack_Prefab = new("Chapter pack", OfferPopups.BundleOnReceipt),
                }
            );

    /// <summary>
    /// Here the prize is a real gear card, placed at build time. Require fetches its
    /// InventoryItemBtn, so the card has to carry one.
    /// </summary>
    public static View ForPowerStones() =>
        Receipt(
                PowerStonesName,
                new GearCard(420).Pin(Anchor.Center).As(out var card),
                out var name,
                out var pieces,
                out var close
            )
            .With(
                new UIPurchasePowerStoneComplete
                {
                    inventoryItemComponent = card.Require<InventoryItemBtn>(),
                    itemNameText = name,
                    powerStoneCountText = pieces,
                    closeBtn = close,
                }
            );

    /// <summary>
    /// The image is made inside the delegate, so a call to it yields a new widget instead of
    /// sharing one between receipts.
    /// </summary>
    static Template Pictured(Sprite picture) => new(picture.Name, () => new Image(picture));

    /// <summary>
    /// The out parameters are assigned while the initializer runs, so callers can use them in the
    /// With call that follows. The prize shares its box with the sunburst and pops in with it.
    /// </summary>
    static View Receipt(string name, Widget prize, out Figure title, out Figure detail, out PrimaryButton close)
    {
        var view = new View(name, ViewKind.Overlay)
        {
            new Image(Backdrops.Plain) { Stretches = true }.Pin(Anchor.Fill),
            new Column
            {
                new Spacer(),
                new Figure("Receipt/Thanks", 96).Colored(Style.Main),
                new Widget { new Sunburst(Style.Main.WithAlpha(0.5f), size: 1300), prize }
                    .Tall(620)
                    .Spaced(0, 48)
                    .PopsIn(),
                new Figure(size: 72).As(out title),
                new Figure(size: 48) { Wraps = true }.As(out detail),
                new Spacer(),
                new PrimaryButton("Box/Collect") { Shortcut = Key.Enter }.As(out close),
            }.Padded(Style.Margin),
            new Confetti(),
        };
        // Tied to the start of showing and not to the build, since the view is built before there
        // is a purchase to celebrate.
        view.ShowStarted.Add(() => Sfx.Purchase.Play());
        return view;
    }
}
