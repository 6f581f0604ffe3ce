/*
 * Builds the inventory page and, with it, the detail page that it opens. The hero is seen through
 * the FittingRoom's camera between four worn slots, and the spare items go into a grid that
 * UIInventory fills with GearCards. Build creates the widgets, hands them to UIInventory, and then
 * connects the page's show and hide events and the two list controls to its methods.
 */
namespace Kestrune.Content.Screens.Gear;

/// <summary>The hero between the four things it wears, over a grid of all the others.</summary>
static class InventoryScreen
{
    public const string Name = "Inventory";

    const float SlotSize = 204;

    /// <summary>The inventory, and the page that shows one of its items.</summary>
    public static IEnumerable<View> Build()
    {
        // Comes first because UIInventory below needs the detail component that this call gives
        // out.
        var detailPage = ItemDetailScreen.Build(out var detail);
        var room = new FittingRoom();
        var page = new Page(Name, "Menu/Inventory")
        {
            new Widget
            {
                new Halo(Style.Info.WithAlpha(0.45f)),
                new CameraPicture(room.Camera).As(out var picture),
                new Column(18) { Slot("slot_gun", out var weapon), Slot("slot_body", out var body) }.Pin(Anchor.Left),
                new Column(18) { Slot("slot_cap", out var cap), Slot("slot_shoulder", out var shoulder) }.Pin(
                    Anchor.Right
                ),
            }.Tall(560),
            new Well { new Label().Bolded().As(out var stats) }.Padded(Style.Gap, Style.Step),
            new Row
            {
                new CheckToggle("Gear/ShowAll").Grow().As(out var showAll),
                new QuietButton("UI/LEVEL", icon: "sort").Named("Sort").Sized(330, 108).As(out var sort),
            },
            new ScrollView
            {
                new Grid(4, Style.Gap).Padded(0, Style.Step).As(out var grid),
                new EmptyState("inventory", "Gear/NothingSpare").As(out var empty),
            },
        };
        // Checked on each update of the grid, so code that adds or removes cards doesn't have to
        // tell the empty state.
        grid.Hooks.Updated += () => empty.SetActive(grid.Children.Count == 0);

        var inventory = page.Add(
            new UIInventory
            {
                canvasMeshElement = picture,
                canvasCharacterParent = room,
                characterPosition = room.Place,
                weaponItemBtn = weapon,
                capItemBtn = cap,
                shoulderItemBtn = shoulder,
                bodyItemBtn = body,
                inventoryPanel = grid,
                inventoryItemBtnPrefab = GearCard.Prefab,
                inventoryDetailPanel = detail,
                inventorySortBtn = sort,
                showAllToggle = showAll,
                damageAndHealthText = stats,
            }
        );
        // The room is not a child of the page, so it must be spawned separately; otherwise the
        // camera picture would have no scene to show.
        page.Hooks.Created += () => room.Spawn();
        // OnFinishShow and OnStartHide are a pair around the time the page is fully in view, so
        // keep both hooks when changing either.
        page.ShowFinished.Add(inventory.OnFinishShow);
        page.HideStarted.Add(inventory.OnStartHide);
        sort.OnClick.Add(inventory.Sorting);
        showAll.OnChanged.Add(inventory.ShowAllItems);
        // Both pages are returned because the caller has no other way to get hold of the detail
        // page.
        return [page, detailPage];
    }

    /// <summary>The outline of what belongs there shows while the card is hidden.</summary>
    static Widget Slot(string icon, out InventoryItemBtn filler)
    {
        // The caller receives the card's filler, not the card, as that is what UIInventory takes
        // for its four slots.
        var card = new GearCard(SlotSize);
        filler = card.Filler;
        var outline = new Box(Style.Backdrop.WithAlpha(0.55f), Style.Corner) { Border = 3, BorderColor = Style.Edge };
        outline.Add(new Picture(icon, 108) { Alpha = 0.35f }.Pin(Anchor.Center));
        // The outline is added first and so lies behind the card. The extra 50 makes room for the
        // bar of pieces: at this size the card's scale is about 0.946, so the bar is 43.5 high,
        // plus the column's gap of 6.
        return new Widget { outline.Sized(SlotSize).Pin(Anchor.Top), card }
            .Named(icon)
            .Sized(SlotSize, SlotSize + 50);
    }
}
