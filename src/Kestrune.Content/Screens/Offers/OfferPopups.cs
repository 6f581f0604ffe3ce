/*
 * Builds the two dialogs in which an offer is bought, one for equipment and one for a bundle, and
 * a priceless bundle view for the receipt. Each method lays out empty texts and pictures and gives
 * them to a component that holds them as its fields. In the dialogs that component is added in a
 * second step, and the buy button, made first, is attached last.
 */
namespace Kestrune.Content.Screens.Offers;

/// <summary>The popups in which an offer is looked over and bought.</summary>
public static class OfferPopups
{
    public static Dialog Equipment()
    {
        // Made ahead of the dialog, because the component below needs its price label while the
        // button itself goes in only with WithButtons.
        var buy = BuyButton();
        var dialog = new Dialog
        {
            OfferCells
                .ItemStage(out var picture, out var light)
                .With(new Heading().TypeSize(72).Pin(Anchor.TopLeft).As(out var rarity))
                .Tall(400),
            new Label().As(out var detail),
            new Well { new Label().Bolded().As(out var stats) },
            new Pill { new Figure().As(out var timeLeft), new Label().As(out var buysLeft) }.Hug(),
        };
        // Added after the initializer and not within it, because it needs the dialog's own title,
        // and the variable cannot be read before its initializer has finished.
        dialog.Add(
            new UIPopupLimitedTimeItem
            {
                titleText = dialog.Window.Title,
                itemTierPrefixText = rarity,
                itemImage = picture,
                rarityLight = light,
                itemDetailText = detail,
                itemStatsText = stats,
                remainTimeText = timeLeft,
                remainPurchasementCountText = buysLeft,
                priceText = buy.Price,
            }
        );
        return dialog.WithButtons(buy);
    }

    public static Dialog Bundle()
    {
        var buy = BuyButton();
        var dialog = new Dialog
        {
            new Widget { new Sunburst(Style.Main.WithAlpha(0.5f), size: 520), new Image(PackModels.Bundle) }.Tall(340),
            OfferCells.Blocks(out var blocks),
            new Pill { new Figure().As(out var timeLeft), new Label().As(out var buysLeft) }.Hug(),
        };
        dialog.Add(
            new UIPopupLimitedTimeComplexProduct
            {
                titleText = dialog.Window.Title,
                itemBlocks = blocks,
                remainTimeText = timeLeft,
                remainPurchasementCountText = buysLeft,
                priceText = buy.Price,
            }
        );
        return dialog.WithButtons(buy);
    }

    /// <summary>The bundle's rewards alone: the receipt has its own title, and no price or countdown.</summary>
    public static Widget BundleOnReceipt() =>
        new Column
        {
            new Image(PackModels.Bundle).Grow(),
            OfferCells.Blocks(out var blocks),
            new Row { new Label().As(out var title), new Label().As(out var timeLeft) }.Hidden(),
            new UIPopupLimitedTimeComplexProduct
            {
                titleText = title,
                itemBlocks = blocks,
                remainTimeText = timeLeft,
            },
        };

    /// <summary>
    /// Both dialogs take their button from here, so a press on buy closes neither of them.
    /// </summary>
    static PriceButton BuyButton() => new PriceButton { KeepsPopupOpen = true }.Named("Buy offer");
}
