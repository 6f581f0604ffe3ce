/*
 * Lays out the resource counters in three forms: a plain row for pages, the gems alone, and a
 * full-screen layer for the village. The layouts make labels and hand them to monitor components,
 * which hold them from then on. The village form also gives its monitors the icons as destinations
 * and the templates of flying pictures. Counter makes the pill that the village's currencies and
 * keys share, and Clones is public because the run's progress display uses it too.
 */
namespace Kestrune.Content.Screens.MainUI;

/// <summary>The player's resources, as they stand on top of the village and of every page.</summary>
public static class CounterBars
{
    /// <summary>
    /// Equals the MinHeight that Pill sets, so a row of this height is no lower than the pills in
    /// it.
    /// </summary>
    public const float Height = 66;

    /// <summary>
    /// These templates are made once and shared. The picture itself is built by the lambda when a
    /// template is used, and the icon's name also names the template, as in "Flying coin".
    /// </summary>
    static readonly Template FlyingCoin = Flying("coin");
    static readonly Template FlyingGem = Flying("gem");
    static readonly Template FlyingBolt = Flying("bolt");
    static readonly Template FlyingKey = Flying("key");
    static readonly Template FlyingGoldKey = Flying("goldkey");

    public static Widget ForPage() =>
        new Row
        {
            new Pill { new Figure().As(out var coins) }.Grow(),
            new Pill { new Figure().As(out var gems) }.Grow(),
            new Pill { new Figure().As(out var bolts) }.Grow(),
            new UIPersistentMonitor
            {
                CoinText = coins,
                GemText = gems,
                BoltText = bolts,
            },
        }.Tall(Height);

    /// <summary>
    /// The gems alone, where they stand on other pages: in a run, the village's coins and bolts would be read as the
    /// run's.
    /// </summary>
    public static Widget GemsForPage() =>
        new Row
        {
            new Widget().Grow(),
            new Pill { new Figure().As(out var gems) }.Grow(),
            new Widget().Grow(),
            new UIPersistentMonitor { GemText = gems },
        }.Tall(Height);

    /// <summary>Fills the screen, because gains burst from its middle.</summary>
    public static Widget ForVillage()
    {
        // The area has to exist before its contents, because Keys passes it to the monitors as
        // their UIShowRect. That is why the column is added in a later step.
        var area = new Widget().Named("Counters");
        // Bolts get no message, so their counter has no plus and does not answer to taps.
        var currencies = new Row
        {
            Counter("coin", out var coinIcon, out var coins, ShopMessages.BuyCoin),
            Counter("gem", out var gemIcon, out var gems, ShopMessages.BuyGem),
            Counter("bolt", out var boltIcon, out var bolts),
        };
        // The shares are 1.2, 1.2, 0.8 and 0.8, so level and clones weigh half as much again as a
        // key counter. The Grow calls here come after the plain Grow inside Counter.
        var stock = new Row(across: Align.Start)
        {
            Level().Grow(1.2f),
            Clones().Grow(1.2f),
            Keys(ResourcesDataType.KEY, "key", FlyingKey, area).Grow(0.8f),
            Keys(ResourcesDataType.GOLDKEY, "goldkey", FlyingGoldKey, area).Grow(0.8f),
        };
        area.Add(new Column(18) { currencies, stock }.Pin(Anchor.TopEdge, Style.Margin, Style.Margin));
        return area.With(
            new UIPersistentMonitor
            {
                IsOnMainUI = true,
                CoinText = coins,
                GemText = gems,
                BoltText = bolts,
                CoinDestination = coinIcon,
                GemDestination = gemIcon,
                BoltDestination = boltIcon,
                CoinPrefab = FlyingCoin,
                GemPrefab = FlyingGem,
                BoltPrefab = FlyingBolt,
            }
        );
    }

    static Template Flying(string icon) => new($"Flying {icon}", () => new Picture(icon, 84).Pin(Anchor.Center));

    /// <summary>
    /// Makes a pill with its icon hung 12 over the left edge, and 66 of padding to leave room for
    /// it. Both parts come back through out parameters, because the callers' monitors need the
    /// label to write to and the icon to aim at.
    /// </summary>
    static Widget Counter(string icon, out Picture picture, out Figure amount, string? buyMessage = null)
    {
        var pill = new Pill(0) { new Figure().Grow().As(out amount) }.Padded(new Insets(66, 0, 18, 0));
        pill.Add(new Picture(icon, 84).Pin(Anchor.Left, -12).As(out picture));
        // Without a message the bare pill is the result. With one, the pill gains a plus and is
        // wrapped in a Tappable, and the growth and height go on that wrapper, since it is what
        // the row then lays out.
        if (buyMessage is null)
            return pill.Grow().Tall(Height);
        pill.Add(Plus());
        return new Tappable(() => UIMessages.Send(buyMessage)) { pill }
            .Named($"Buy {icon}")
            .Grow()
            .Tall(Height);
    }

    static Widget Plus() =>
        new Box(Style.Purchase, Box.Round) { new Picture("plus", 34) }
            .Sized(46)
            .Set(plus => plus.Offset = new(8, 0));

    /// <summary>
    /// Counter is called without a message, so the monitor is added to the pill itself. The same
    /// flying template fills both prefab fields.
    /// </summary>
    static Widget Keys(ResourcesDataType kind, string icon, Template flying, Widget area) =>
        Counter(icon, out var picture, out var amount)
            .With(
                new PersistentDataMonitor
                {
                    eventType = kind,
                    text = amount,
                    UIShowRect = area,
                    UIdestination = picture,
                    ResourcePrefab = flying,
                    ResourcePrefabAndroid = flying,
                    decreaseTextColor = Style.Danger,
                }
            );

    /// <summary>
    /// The gauge starts empty at a FillAmount of 0 and is handed to LvDataMonitor together with the
    /// figure.
    /// </summary>
    static Widget Level() =>
        new Widget
        {
            new Box(Style.Backdrop.WithAlpha(0.8f), Box.Round) { Border = 3, BorderColor = Style.Edge },
            new Box(Style.Info, Box.Round) { FillAmount = 0 }
                .Spaced(7)
                .As(out var gauge),
            new Figure().Spaced(new Insets(60, 0, 12, 0)).As(out var level),
            new Picture("stat_experience", 84).Pin(Anchor.Left, -12),
            new LvDataMonitor { text = level, guage = gauge },
        }.Tall(Height);

    public static Widget Clones()
    {
        // The bar's own label serves as the monitor's text. Its spacing of 60 and 48 leaves room
        // for the icon at the left and the plus at the right.
        var bar = new Bar(Palette.Teal, Height);
        var countdown = new Pill { new Figure(size: Style.SmallSize).As(out var timeLeft) }
            .Tall(48)
            .Padded(18, 0)
            .Hidden();
        // Made before the Tappable because its ShowNotEnoughClonePopup is the tap action. The same
        // instance must also be added as a child below, so that the popup and the counter share
        // one monitor.
        var monitor = new CloneDataMonitor
        {
            text = bar.Label.TypeSize(Style.BodySize).Spaced(new Insets(60, 0, 48, 0)),
            remainNextCloneText = timeLeft,
            cloneSlider = bar,
        };
        return new Tappable(monitor.ShowNotEnoughClonePopup)
        {
            bar,
            new Picture("clone", 84).Pin(Anchor.Left, -12),
            Plus().Pin(Anchor.Right, 18),
            countdown.Pin(Anchor.Bottom, 0, -52),
            monitor,
        }.Named("Buy clone");
    }
}
