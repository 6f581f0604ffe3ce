/*
 * Builds the offers page around a recycling list and hands UILimitedTimeShop the list, the notice
 * for an empty shop and three templates, from which cells are made by the builders in OfferCells.
 */
namespace Kestrune.Content.Screens.Offers;

/// <summary>Smith's list of limited-time offers.</summary>
public static class OffersScreen
{
    /// <summary>
    /// VillageView looks pages up by this name, so it must equal the "Offers" entry of the corner
    /// menu, or the menu leaves that button out.
    /// </summary>
    public const string Name = "Offers";

    static readonly Template Header = new("Smith", OfferCells.Header);
    static readonly Template Equipment = new("Equipment offer", OfferCells.Equipment);
    static readonly Template Bundle = new("Bundle offer", OfferCells.Bundle);

    public static View Build()
    {
        var page = new Page(Name, "Menu/Offers")
        {
            new RecyclingList(Style.Gap).As(out var list),
            new EmptyState("offers", "Offer/None").Pin(Anchor.BottomEdge, 0, 180).Hidden().As(out var empty),
        };
        return page.With(
            new UILimitedTimeShop
            {
                contentsScrollViewParent = page.Body,
                limitedTimeSmithCellPrefab = Header,
                limitedTimeSingleItemView = Equipment,
                limitedTimeMultipleItemView = Bundle,
                scroller = list,
                noOffersNotice = empty,
            }
        );
    }
}
