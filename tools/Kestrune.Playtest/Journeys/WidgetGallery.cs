/*
 * Builds the pages, the pause sheet and the world signs that WidgetsJourney works through. Pages
 * makes the views for the main scene's frame, while WorldSigns is separate and is spawned later by
 * the journey. Widgets whose state the journey reads back are kept as properties and placed on the
 * pages by Fields and Rows, so one gallery must serve both the scene and the assertions. The
 * gallery is also the source of its own long list, and its working buttons all report to one click
 * counter.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Pages that hold one of every widget. They borrow the names of the village's menu, to be opened from it.</summary>
sealed class WidgetGallery : IListSource
{
    public const int RowCount = 500;

    /// <summary>
    /// Rows are made from this template, and GetCellView then changes nothing but the heading, so
    /// the picture and the figure are the same in every row.
    /// </summary>
    static readonly Template RowTemplate = new(
        "Row",
        () =>
            new Strip
            {
                new Picture("rankings"),
                new Heading().AlignLeft().Grow(),
                new Figure().Says("<sprite name=gem> 120"),
            }
    );

    /// <summary>
    /// Raised by Count alone; the journey compares totals, so giving another button that handler
    /// can shift the numbers it expects.
    /// </summary>
    public int Clicks { get; private set; }
    public Toggle Sound { get; } = new SwitchToggle("Menu/Settings", "sound");
    public Toggle Tick { get; } = new CheckToggle("Menu/Offers");
    /// <summary>
    /// The range ends at 10 and takes whole steps, which is why the journey can expect exactly 7
    /// after a drag.
    /// </summary>
    public Slider Volume { get; } = new SliderField { Max = 10, WholeNumbers = true };
    public Dropdown Country { get; } = new DropdownField("Kit/Nickname").Named("Country");
    public TextInput Nickname { get; } = new TextField("Kit/Nickname");
    public RecyclingList List { get; } = new();

    /// <summary>
    /// The page names matter: the journey compares the current view with Shop and Mail, and the
    /// menu's buttons open pages by name.
    /// </summary>
    public IReadOnlyList<View> Pages() =>
        [
            Buttons(),
            Fields(),
            Tiles(),
            Texts(),
            Rows(),
            new Page("Mail", "Menu/Mail") { new EmptyState("mail", "Popup/AdsLimitNotice") },
            new Page("Offers", "Menu/Offers"),
            Portrait(),
            Pause(),
        ];

    /// <summary>A hero before the main camera, under a bubble, a gauge and a number.</summary>
    public static GameObject WorldSigns() =>
        new GameObject("Signs")
        {
            HeroModel.Clone.Create().Turned(0, 160, 0),
            new GameObject("Gauge")
            {
                new WorldBar { Size = new(1.34f, 0.28f), Color = Style.Backdrop },
                new WorldBar { Size = new(1.24f, 0.18f), Color = Style.Purchase },
                new WorldBar
                {
                    Size = new(0.9f, 0.18f),
                    TileWidth = 0.3f,
                    Color = Style.Info,
                    Shift = new(0, -0.28f),
                },
                new WorldLabel
                {
                    Text = "100",
                    Size = 0.34f,
                    Shift = new(0, 0.25f),
                },
            }.At(0, 2.6f, 0),
            new GameObject("Sign")
            {
                new WorldLabel { Text = "<sprite name=gem> 30\n<size=3>a day", Plate = Style.Panel },
            }.At(0, -1.2f, 0),
            new WorldAnchor { new Card { new Label("Popup/Ask Load Prev Level") } }.At(0, 3.3f, 0),
        }.At(0, -1, 18);

    /// <summary>
    /// Shows a live model inside a page through a second camera. The stage stands 500 up, away from
    /// the rest of the scene, and the camera draws only the stage's layer.
    /// </summary>
    static Page Portrait()
    {
        const int layer = 20;
        var stage = new GameObject("Stage")
        {
            HeroModel.Clone.Create().Turned(0, 160, 0),
            new GameObject("Lens")
            {
                new Camera
                {
                    // Code that asks for the main camera, as the journey does for the signs, must
                    // not get this one.
                    IsMain = false,
                    FieldOfView = 30,
                    CullingMask = LayerMask.Of(layer),
                }.As(out var camera),
            }.At(0, 1, -5),
        }.At(0, 500, 0);
        // Has to come after the stage is filled, since the layer is handed down to the children
        // present at the time.
        stage.SetLayerRecursively(layer);
        var chapters = new ScrollView(horizontal: true);
        // Adds one tile for each value of the enum, so a new rarity shows up here without a
        // change, under an icon of the same name.
        foreach (var rarity in Enum.GetValues<ItemRarity>())
            chapters.Add(new ItemTile(264, Icon.Named($"{rarity}"), rarity));
        return new("Upgrades", "Menu/Upgrades") { new CameraPicture(camera) { stage }.Tall(840), chapters };
    }

    public int GetNumberOfCells() => RowCount;

    /// <summary>
    /// All rows have the same height, so the 500 of them make up 70,000 before any spacing.
    /// </summary>
    public float GetCellViewSize(int dataIndex) => 140;

    /// <summary>
    /// A row may have shown another index before, so its heading is written each time. The index
    /// counts from zero and the label from one: index 499 reads Runner 500.
    /// </summary>
    public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        scroller.GetCellView(RowTemplate).Set(row => row.GetInChildren<Heading>()!.Text = $"Runner {dataIndex + 1}");

    /// <summary>
    /// The sheet answers OnPause only while the run's view is current, and stops time while open.
    /// Yes merely goes back, whereas No sends the restart message and leaves the rest to whoever
    /// listens.
    /// </summary>
    static Sheet Pause() =>
        new Sheet("Pause", "Popup/Alert", freezesTime: true)
        {
            new Well { new Label("Popup/Ask Load Prev Level") },
            new PrimaryButton("Kit/Yes", Views.Back, "play"),
            new QuietButton("Kit/No", () => UIMessages.Send("OnGameRestart"), "home"),
        }.OpensOn("OnPause", from: RunView.Name);

    /// <summary>
    /// The price is set as text after construction, so it can carry a sprite tag or plain money
    /// alike.
    /// </summary>
    static Card Offer(string icon, string price) =>
        new("Kit/SupplyBox")
        {
            new Widget { new Halo(Style.Main.WithAlpha(0.5f), 20), new Picture(icon, 156) },
            new Hint("Popup/AskLikeThisGame"),
            new PriceButton().Set(button => button.Price.Text = price),
        };

    /// <summary>
    /// Gathers the texts that strain layout: mixed tags, Japanese and Korean lines without manual
    /// breaks, a half-typed line and a very long German word beside a short button. The typed
    /// line's limit of 22 characters falls inside its coloured part, so the cut has to cope with an
    /// open tag.
    /// </summary>
    static Page Texts() =>
        new("Artifacts", "Menu/Artifacts")
        {
            new Panel
            {
                // One label mixes nested tags, sprites named with and without quotes, sprites
                // given by index and a tag called odd.
                new Label()
                    .Says(
                        "Tags <color=yellow>nest, <size=56>grow</size></color> and <color=#4DA3FF>stay open: <sprite name=\"coin\"> 1,200 <sprite name=powerStone> 3 <sprite name=nothing><sprite=0><sprite=1><sprite=2><sprite=3><sprite=4> <odd>"
                    )
                    .AlignLeft(),
                new Divider(),
                new Label()
                    .Says("クローンはエレベーターに乗り、残された世界を旅して、日用品を遺物として持ち帰ります。")
                    .AlignLeft(),
                new Label()
                    .Says("클론은 엘리베이터를 타고 남겨진 세계를 여행하며 일상용품을 유물로 가져옵니다.")
                    .AlignLeft(),
                new Label { VisibleCharacters = 22 }
                    .Says("A line <color=green>that is still being</color> typed out")
                    .AlignLeft(),
            },
            new Row
            {
                new QuietButton(null).Set(button => button.Caption = "Donaudampfschifffahrtskapitän").Grow(),
                new PrimaryButton("Kit/OK").Grow(),
            },
            new Strip
            {
                new Picture("mail"),
                new Column(0)
                {
                    new Heading("Kit/SupplyBox").AlignLeft(),
                    new Hint("Popup/GuestSignInAlert").AlignLeft(),
                }.Grow(),
                new PrimaryButton("Kit/Claim").Wide(216),
            },
        };

    /// <summary>
    /// Three enabled buttons count their clicks here: Cancel, which also answers to E, Sign out,
    /// and Claim among the page's actions. Yes has the same handler but is disabled, so a click
    /// that reached it would show in the count. The page also opens on GotoBuyGem, which lets a
    /// counter's button lead to it.
    /// </summary>
    Page Buttons() =>
        new Page("Shop", "Menu/Shop")
        {
            new ScrollView
            {
                new SectionTitle("Menu/Offers"),
                new Grid(3)
                {
                    Offer("box", "<sprite name=key> 5"),
                    Offer("gem", "$1.99").With(new Chip("Kit/New", Style.Main).Pin(Anchor.Top, 0, -24)),
                    Offer("coin", "<sprite name=gem> 1,200").With(new Badge("3")),
                },
                new Panel
                {
                    new QuietButton("Popup/Cancel", Count) { Shortcut = Key.E }.With(new KeyCap(Key.E)),
                    new Row
                    {
                        new VideoButton("Free").Grow(),
                        new PrimaryButton("Kit/Yes", Count) { Interactable = false }.Grow(),
                    },
                },
                new SectionTitle("Kit/Clones"),
                new Grid(2) { Offer("clone", "<sprite name=gem> 30"), Offer("bolt", "<sprite name=coin> 900") },
                new DangerButton("Kit/SignOut", Count),
            },
            new UIBlurEffectStarter(),
        }
            .WithActions(new PrimaryButton("Kit/Claim", Count))
            .OpensOn("GotoBuyGem");

    Page Fields()
    {
        // The options are numbered from one but indexed from zero, so Country 33 has index 32.
        // Each call adds another 40 to the same dropdown.
        Country.Options.AddRange(Enumerable.Range(1, 40).Select(number => $"<sprite name=globe> Country {number}"));
        var first = new Panel { Sound, new Divider(), Tick, Volume, Country, Nickname };
        var second = new Panel { new Label().Says("Second tab") };
        var tabs = new Tabs();
        // Each panel is given to the tabs as the content to switch and also placed on the page
        // below; the tabs alone do not put it there.
        tabs.Add("UI/LEVEL", first);
        tabs.Add("UI/RARENESS", second);
        return new("Settings", "Menu/Settings") { tabs, first, second };
    }

    static Page Tiles()
    {
        var rewards = new Grid(4);
        var page = new Page("Inventory", "Menu/Inventory")
        {
            new Panel { rewards },
            new Bar(Style.Purchase) { Value = 0.6f }.Set(bar => bar.Label.Text = "12/20"),
        };
        // The cards are dealt anew whenever the page starts to show. Clearing the grid first keeps
        // a second visit from doubling them.
        page.ShowStarted.Add(() =>
        {
            rewards.DestroyChildren();
            // Takes the first item of each rarity in the table, so the number of cards follows the
            // rarities in use.
            foreach (var item in ItemTable.All.DistinctBy(item => item.rarity))
                Deal().SetItemCard(item, item.ID, 12);
            Deal().SetNewItemCard(ItemTable.Get("stormcaller"));
            Deal().SetResourceCard(ResourcesDataType.COIN, 1500);
        });
        return page;

        // Puts a fresh card into the grid and returns the component that fills it, so each call
        // makes exactly one more card.
        UIBoxResultItemCard Deal() => rewards.Add(new RewardCard()).Require<UIBoxResultItemCard>();
    }

    Page Rows()
    {
        // The list needs its source before the page is first shown, because showing it reloads the
        // data through this object.
        List.Source = this;
        var page = new Page("Achievements", "Menu/Achievements", hasCounters: false) { List };
        page.ShowStarted.Add(List.ReloadData);
        return page;
    }

    void Count() => Clicks++;
}
