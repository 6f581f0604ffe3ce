/*
 * Builds the widget trees of the offer list: a header, a cell for a single item and a cell for a
 * set of rewards. Each cell first makes its texts, pictures and button, catches them in out
 * variables, and then hands them to a LimitedTimeCellView, which holds them from then on.
 * OffersScreen wraps the header and both cells in templates, while OfferPopups borrows ItemStage
 * and Blocks for its larger views.
 */
namespace Kestrune.Content.Screens.Offers;

/// <summary>The rows of a list of offers, and the parts that the offers' popups share with them.</summary>
static class OfferCells
{
    /// <summary>
    /// Blocks makes this many cards whatever the offer holds, since it is told nothing about the
    /// offer.
    /// </summary>
    const int MostBlocks = 7;

    public static Widget Header() =>
        new Panel(Style.Step)
        {
            ShelfCard.Showcase(Speakers.Portraits.Smith, Palette.Violet),
            new Heading("C8").Colored(Style.Main),
            new Label("Offer/Greeting").Named(UILimitedTimeShop.GreetingName),
        };

    public static Widget Equipment() =>
        new Card
        {
            new Row(Style.Step) { new Heading().As(out var rarity), new Figure(size: 52).As(out var title) },
            ItemStage(out var picture, out var light).Grow(),
            Footer(out var timeLeft, out var buysLeft, out var buy),
            new LimitedTimeCellView
            {
                titleText = title,
                itemTierPrefixText = rarity,
                itemImage = picture,
                rarityLight = light,
                remainTimeText = timeLeft,
                remainPurchasementCountText = buysLeft,
                priceText = buy.Price,
                buyBtn = buy,
            },
        };

    public static Widget Bundle() =>
        new ShelfCard(Palette.Violet)
        {
            new Figure(size: 52).Colored(Style.Main).As(out var title),
            new Column(along: Align.Center) { Blocks(out var blocks) }.Grow(),
            Footer(out var timeLeft, out var buysLeft, out var buy),
            new LimitedTimeCellView
            {
                titleText = title,
                itemBlocks = blocks,
                remainTimeText = timeLeft,
                remainPurchasementCountText = buysLeft,
                priceText = buy.Price,
                buyBtn = buy,
            },
        };

    public static Widget ItemStage(out Image picture, out Sunburst light) =>
        new() { new Sunburst(Color.White, size: 560) { Alpha = 0.7f }.As(out light), new Image().As(out picture) };

    public static Widget Blocks(out UIBoxResultItemCard[] blocks)
    {
        // The spread into an array runs the query once. Kept as a lazy query, it would make new
        // cards at each enumeration, and the fillers in blocks would then belong to other cards
        // than those in the grid.
        RewardCard[] cards = [.. Enumerable.Range(0, MostBlocks).Select(_ => new RewardCard(180).Hug())];
        blocks = [.. cards.Select(card => card.Filler)];
        return new Grid(4, Style.Step, Align.Center) { cards };
    }

    static Row Footer(out Figure timeLeft, out Label buysLeft, out PriceButton buy) =>
        new()
        {
            new Pill { new Figure().As(out timeLeft), new Label().As(out buysLeft) }.Grow(),
            new PriceButton().Named("See offer").Grow().As(out buy),
        };
}
