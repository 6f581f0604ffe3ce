using AlertType = Kestrune.Game.Online.NewAlertNotification.NewAlertType;

namespace Kestrune.Content.Screens.MainUI;

/// <summary>What lies over the village: the counters on top, the main pages in a dock below, and the rest in a corner.</summary>
public static class VillageView
{
    public const string Name = "Village";

    const float DockHeight = 168;
    const float CornerTop = 228;

    static readonly MenuEntry[] DockMenu =
    [
        new("Shop", "shop", ShopBadge),
        new("Inventory", "inventory", () => AlertBadge(AlertType.Inventory)),
        new("Upgrades", "upgrades", () => AlertBadge(AlertType.Ability)),
        new("Artifacts", "artifacts", () => AlertBadge(AlertType.Artifact)),
        new(ChapterSelectScreen.Name, "map"),
    ];

    static readonly MenuEntry[] CornerMenu =
    [
        new("Settings", "settings"),
        new("Mail", "mail", () => CountBadge(badge => new MailCountUpdater { alertIcon = badge })),
        new(
            "Achievements",
            "achievements",
            () => CountBadge(badge => new AchievementCountUpdater { alertIcon = badge })
        ),
        new("Offers", "offers", () => AlertBadge(AlertType.LimitedTimeShop)),
    ];

    /// <summary>The menu offers those of its entries that are among <paramref name="pages"/>.</summary>
    public static View Build(IReadOnlyList<View> pages)
    {
        var view = new View(Name, ViewKind.Root)
        {
            new TopScrim(solidHeight: 170, fadeHeight: 130),
            new Box(Style.Backdrop.WithAlpha(0.92f))
            {
                new Row(Style.Step) { Menu(DockMenu, pages, DockButton) }.Padded(Style.Step),
            }
                .Set(dock => dock.BlocksPointer = true)
                .Pin(Anchor.BottomEdge)
                .Tall(DockHeight),
            new Column(18) { Menu(CornerMenu, pages, CornerButton) }.Pin(Anchor.TopRight, Style.Gap, CornerTop),
            CounterBars.ForVillage(),
            new UIMain().As(out var main),
            new WaitingBoxCall(),
        };
        view.ShowStarted.Add(main.OnUIShow);
        foreach (var entry in DockMenu.Concat(CornerMenu))
            pages.FirstOrDefault(page => page.Name == entry.Page)?.OpensOn(MessageThatOpens(entry.Page));
        return view.OpensOn("OnGameRestart").BackSends("OnOpenExitPopup");
    }

    /// <summary>The message by which a camp opens one of the menu's pages.</summary>
    public static string MessageThatOpens(string page) => $"Open{page}";

    static Button DockButton(MenuEntry entry) => new MenuButton(entry.Icon, $"Menu/{entry.Page}").Grow();

    static Button CornerButton(MenuEntry entry) => new IconButton(entry.Icon, size: 108) { Color = Style.Raised };

    static List<Button> Menu(MenuEntry[] entries, IReadOnlyList<View> pages, Func<MenuEntry, Button> buttonOf)
    {
        List<Button> buttons = [];
        foreach (var entry in entries.Where(entry => pages.Any(page => page.Name == entry.Page)))
        {
            var button = buttonOf(entry);
            button.OnClick.Add(() => Open(entry.Page));
            if (entry.Badge is not null)
                button.Add(entry.Badge());
            buttons.Add(button.Named(entry.Page));
        }
        return buttons;
    }

    /// <summary>
    /// Opens a box that a video paid for, in a game that closed before the box was tapped, once the records are read and
    /// the village is in front with nothing over it and no run on: at the start, or when the hero comes home from the run
    /// that it resumed.
    /// </summary>
    sealed class WaitingBoxCall : Component
    {
        protected override void Update()
        {
            if (
                Views.Current?.Name == Name
                && Popups.Top is null
                && !RunningGameData.Instance.isNowInGame
                && WatchedBoxData.OfferOnce()
            )
                Open(BoxScreen.NameOf(BoxType.Ads));
        }
    }

    // Stops the hero as a camp does.
    static void Open(string page)
    {
        EventHandler.ExecuteEvent("OnInteractUIStart");
        Views.Open(page);
    }

    static Badge AlertBadge(AlertType type) => new() { new NewAlertNotification { newAlertType = type } };

    static Widget CountBadge(Func<Badge, Component> updater) =>
        new() { new Badge().Hidden().As(out var badge), updater(badge) };

    static Widget ShopBadge() =>
        new()
        {
            new Badge().As(out var boxWaits),
            new Box(Style.Main, Box.Round)
            {
                new Picture("question", 52).As(out var catMissing),
                new Picture("check", 48).Hidden().As(out var catFound),
            }
                .Sized(60)
                .Pin(Anchor.TopRight, -16, -16)
                .Hidden()
                .As(out var cat),
            new NewAlertNotification
            {
                newAlertType = AlertType.Shop,
                shopAlertGO = boxWaits,
                catAlertGO = cat,
                catMissingIcon = catMissing,
                catEventCompleteIcon = catFound,
            },
        };

    sealed record MenuEntry(string Page, string Icon, Func<Widget>? Badge = null);
}
