/*
 * Builds the upgrade page: a grid with a button for every entry in AbilityTable, a speech bubble,
 * a gauge of bolts, and the level and upgrade button below. UIAbilityPanel receives the shared
 * parts and handles the upgrade button, while the buttons made by Ability have a UIAbilityButton
 * of their own. The roulette's look lies in the Lamp controller, whose "Turn" and "Select"
 * triggers flash a button, and whose clip events play the matching sounds.
 */
namespace Kestrune.Content.Screens.Gear;

/// <summary>The six abilities that the roulette runs over, above the gauge of bolts that sets it off.</summary>
static class UpgradeScreen
{
    public const string Name = "Upgrades";

    /// <summary>
    /// The clips find their targets by these names, so an object in Ability or Build must keep the
    /// one it is given here.
    /// </summary>
    const string Light = "Light";
    const string Chosen = "Chosen";
    const string Face = "Face";
    const string Bubble = "Text";

    /// <summary>
    /// "turn" is the short flash of a button that the roulette passes, and "select" the long one
    /// where it stops. Key times are fractions: in the 1.3 seconds of "select" the light is full at
    /// 0, 0.31 and 0.62 seconds, and the rays go out at 1.24. Both start from any state without
    /// blending, so a selection can cut a turn short. Only "turn" restarts, for a button passed
    /// again while still lit.
    /// </summary>
    static readonly AnimatorController Lamp = new()
    {
        { "idle", new Clip(1, loops: true).Fade(Light, (0, 0), (1, 0)) },
        {
            "turn",
            new Clip(0.32f).Fade(Light, (0, 1), (0.4f, 1), (1, 0)).Scale(Face, (0, 1.1f), (1, 1)).Event(0.01f, "Turn")
        },
        {
            "select",
            new Clip(1.3f)
                .Fade(Light, (0, 1), (0.12f, 0.3f), (0.24f, 1), (0.36f, 0.3f), (0.48f, 1), (1, 0))
                .Scale(Face, (0, 1), (0.12f, 1.3f), (0.4f, 1.1f), (1, 1))
                .Switch(Chosen, (0, true), (0.95f, false))
                .Event(0.01f, "Select")
        },
        new Transition(Transition.Any, "select") { Trigger = "Select", BlendSeconds = 0 },
        new Transition(Transition.Any, "turn")
        {
            Trigger = "Turn",
            Restarts = true,
            BlendSeconds = 0,
        },
        new Transition("turn", "idle"),
        new Transition("select", "idle"),
    };

    static readonly AnimatorController Speaking = new() { { "appear", new Clip(0.25f).PopIn(Bubble) } };

    public static View Build()
    {
        // The badge sits on the button, and its label is what UIAbilityPanel gets as
        // upgradeRemainText.
        var upgrade = new PriceButton { new Badge().As(out var remaining) }.Named("Upgrade");
        // Puts the caption ahead of the price, inside the first child of the button's face. Add
        // appends it, so it then has to be moved to index 0. This relies on how PriceButton
        // arranges its face: another first child there would receive the caption instead.
        upgrade.Face.Children[0].Add(new Heading("Upgrades/Upgrade").Colored(Style.DarkText)).SetSiblingIndex(0);
        var page = new Page(Name, "Menu/Upgrades")
        {
            new Spacer(),
            new Grid(3) { AbilityTable.All.Select(Ability).ToList() },
            new Widget
            {
                new Label("Upgrades/Hint").Colored(Style.QuietText).Spaced(72, 0),
                new Box(Style.Text, Style.Corner)
                {
                    new Label().Named(Bubble).Bolded().Colored(Style.DarkText).Spaced(Style.Gap).As(out var detail),
                    new Animator(Speaking) { RealTime = true },
                },
            }.Tall(168),
            new Spacer(),
            new Panel
            {
                new Heading().As(out var title),
                new Row
                {
                    Gauge(out var bolts, out var handle, out var held).Grow(),
                    new Picture("bolt"),
                    new Figure(size: 44).As(out var needed),
                }
                    .Spaced(new Insets(Style.Gap, 66, 0, 0))
                    .As(out var gauge),
            },
        }.WithActions(
            new Pill { new Picture("stat_experience", 84), new Figure(size: 56).As(out var level) }
                .Tall(Style.ButtonHeight)
                .As(out var levelPlate),
            upgrade
        );

        var panel = page.Add(
            new UIAbilityPanel
            {
                bubbleAbilityDetailText = detail,
                collectBoltTitleText = title,
                requireBoltText = needed,
                currentBoltSlider = bolts,
                sliderHandle = handle,
                handleText = held,
                upgradeBtn = upgrade,
                upgradeRemainText = remaining.Label,
                currentLevelGO = levelPlate,
                currenLevelText = level,
                upgradeSliderPanel = gauge,
            }
        );
        page.Add(new UIUpgradePanel());
        upgrade.OnClick.Add(panel.OnUpgradeBtnClick);
        return page;
    }

    /// <summary>
    /// Makes the bar and the tag that rides above it, and gives out the parts that UIAbilityPanel
    /// needs.
    /// </summary>
    static Widget Gauge(out Bar bar, out Widget handle, out Label amount)
    {
        // Locals come first because the lambda below can't capture out parameters; they are copied
        // to those afterwards.
        var (track, tag) = (new Bar(Style.Info, height: 56), new Chip(null, Style.Text));
        // Share 0 puts the tag at the bar's left end, 0.5 at its middle and 1 at its right end: on
        // a bar 600 wide, a share of 0.75 moves it 150 to the right. Working it out on each update
        // also keeps it in place when the width changes.
        tag.Hooks.Updated += () => tag.Offset = new((track.Share - 0.5f) * track.Rect.Width, 0);
        (bar, handle, amount) = (track, tag, tag.Label);
        return new Widget { track, tag.Pin(Anchor.Top, 0, -56) };
    }

    /// <summary>
    /// Builds one button of the roulette. The light lies behind the Face column, and only that
    /// column is scaled, so the button's own frame stays still during the effect.
    /// </summary>
    static GameObject Ability(AbilitySO ability)
    {
        var button = new KitButton(Style.Raised).Named(ability.abilityName).Tall(396);
        button.Face.With(
            new Box(Style.Main.WithAlpha(0.35f), Style.Corner) { Border = 9, BorderColor = Style.Main }.Named(Light),
            new Column(Style.Step, Align.Center, Align.Center)
            {
                new Widget
                {
                    // The rays come first and are 390 across in a widget of 198, so they stand out
                    // around the dark disc that covers their middle.
                    new Sunburst(Style.Main.WithAlpha(0.8f), size: 390).Named(Chosen).As(out var chosen),
                    new Box(Style.Backdrop.WithAlpha(0.6f), Box.Round),
                    new Image().Spaced(27).As(out var icon),
                    new Box(Style.Backdrop.WithAlpha(0.55f), Box.Round)
                    {
                        new Picture("lock", 60).Pin(Anchor.BottomRight),
                    }.As(out var locked),
                }.Sized(198),
                new Heading().TypeSize(40).As(out var name),
                new Figure().Colored(Style.Main).As(out var level),
            }
                .Named(Face)
                .Padded(Style.Step)
        );
        // The initialiser also hides the rays while passing them on; the "select" clip then
        // switches them on and off again.
        var filler = button.Add(
            new UIAbilityButton
            {
                abilitySO = ability,
                iconImage = icon,
                abilityName = name,
                abilityLevelText = level,
                buttonSelectImage = chosen.Hidden(),
                lockLevelGO = locked,
            }
        );
        button.OnClick.Add(filler.OnButtonClick);
        // The handler is attached to the animator that Add returns. It compares with the event's
        // name, "Select", and not with the state's name, "select"; the other event, "Turn", gets
        // the tick.
        button.Add(new Animator(Lamp) { RealTime = true }).ClipEvent += cue =>
            (cue == "Select" ? Sfx.LevelUp : Sfx.Tick).Play();
        return button;
    }
}
