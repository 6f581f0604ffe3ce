/*
 * Builds the daily offers: a countdown, three cards, a notice for when there are none and a
 * re-roll button. Card makes each offer together with its UITodayResultItemCard, and Section then
 * collects those components for the UITodaySpecialShopPanel that gets the shared widgets.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>The shop's section of daily offers.</summary>
static class DailyCards
{
    const int Count = 3;

    public static Widget Section()
    {
        // The cards must be a finished array, as they are used twice: as children of the column
        // and as the source of the panel's components. A lazy query would build new cards on the
        // second pass, and the panel would hold components that are not on screen.
        Widget[] cards = [.. Enumerable.Range(1, Count).Select(Card)];
        return new Column
        {
            new Pill { new Figure().As(out var timeLeft) },
            new Column { cards, new EmptyState("itempiece", "Shop/DailyEmpty").Hidden().As(out var empty) }.Grow(),
            new VideoButton(null).Named("Re-roll").As(out var reroll),
            new UITodaySpecialShopPanel
            {
                remainTimeText = timeLeft,
                remainResetProductsText = reroll.Label,
                resetBtn = reroll,
                todaySpecialProducts = [.. cards.Select(card => card.Require<UITodayResultItemCard>())],
                noOffersNotice = empty,
            },
        };
    }

    /// <summary>
    /// Places count from 1. The place names the buy button and staggers the entrance: 0.06, 0.12
    /// and 0.18 for the three cards.
    /// </summary>
    static Widget Card(int place)
    {
        var tile = new ItemTile(276);
        var card = new Card
        {
            new Row(Style.Margin)
            {
                new Widget { new Sunburst(Style.Main.WithAlpha(0.5f), size: 440).As(out var spark), tile }.Spaced(
                    12,
                    0
                ),
                new Column(Style.Step)
                {
                    new Heading().As(out var name),
                    new Figure(size: 56).As(out var pieces),
                    new PriceButton().Named($"Buy daily {place}").As(out var buy),
                }.Grow(),
            }.Grow(),
        };
        // The sunburst is 440 wide behind a tile of 276, so the card cuts off what reaches past
        // its edge. The "bought" chip is a sibling of the card, not a child, so this does not clip
        // it.
        card.ClipsChildren = true;
        return new Widget
        {
            card,
            new Chip("Shop/Bought", Style.Purchase).Pin(Anchor.Center).Scaled(1.6f).Turned(0, 0, -8).As(out var bought),
            new UITodayResultItemCard
            {
                canvasGroup = card,
                sparkLight = spark,
                itemBG = tile.Background,
                uIGradient = tile.Gradient,
                itemImage = tile.Picture,
                itemNameText = name,
                text = pieces,
                buyBtn = buy,
                buyBtnText = buy.Price,
                boughtMark = bought,
            },
        }
            .Tall(368)
            .PopsIn(0.06f * place);
    }
}
