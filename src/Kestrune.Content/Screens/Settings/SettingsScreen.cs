/*
 * Builds the settings page, its hidden test panel and the separate canvas that shows the frame
 * rate. Small helpers make the panels, lines and tabs; Build puts them in a scroll view and then
 * passes the controls to UISettings, mostly through out variables. What a switch or a choice does
 * is left to that component, while the buttons of the test panel carry their own actions. Build
 * takes the frame-rate display's object as a parameter and hands it on as FPSText.
 */
namespace Kestrune.Content.Screens.Settings;

/// <summary>The settings page, and the frame-rate display that it switches.</summary>
public static class SettingsScreen
{
    const int OverTheViews = 1;

    /// <summary>
    /// The canvas holds both the label and the component that gets it as FPSText. It is built apart
    /// from the page, so the reading doesn't depend on the settings being open.
    /// </summary>
    public static Canvas FrameRateOverlay() =>
        new(OverTheViews)
        {
            new Figure(size: Style.SmallSize).Pin(Anchor.Bottom).As(out var reading),
            new FrameRateDisplay { FPSText = reading },
        };

    public static Page Build(GameObject frameRateOverlay)
    {
        // Goes into the layout empty. The tabs are added further down, when the initializer of
        // UISettings calls Rate, so the order of those three calls is the order of the tabs: 30,
        // 45, 60.
        var rates = new Tabs();
        // An array and not a lazy query, because it is read twice: for the row of buttons and for
        // linkButtons. A query would run LinkButton again and wire buttons that aren't on the
        // page. There is one button per value of SignInProvider.
        AccountLinkButton[] links = [.. Enum.GetValues<SignInProvider>().Select(LinkButton)];
        return new Page("Settings", "Menu/Settings")
        {
            new ScrollView
            {
                Section(
                    new SwitchToggle("Settings/Effects", "sound").As(out var effects),
                    new SwitchToggle("Settings/Music", "music").As(out var music),
                    Line("globe", "Settings/Language", new DropdownField("Settings/Language").As(out var language))
                ),
                Section(
                    Line("stat_speed", "Settings/FrameRate", rates),
                    new SwitchToggle("Settings/ShowFrameRate", "clock").As(out var showRate)
                ),
                Section(
                    new SwitchToggle("Settings/FixStick", "hand").As(out var fixStick),
                    new Widget { new SwitchToggle("Settings/PinStick", "lock").As(out var pinStick) }
                ),
                new Panel(18)
                {
                    new Row(along: Align.Start)
                    {
                        new Picture("account", 60),
                        new Hint("Settings/WhyLink").AlignLeft().Grow(),
                    },
                    new Row().With([.. links.Select(link => link.Button)]),
                    new DangerButton("Kit/SignOut").Tall(108).As(out var logout),
                }.Padded(Style.Margin, Style.Gap),
                new Row
                {
                    new QuietButton("Settings/FanPage").Grow().As(out var fanPage),
                    new QuietButton("Settings/Community").Grow().As(out var community),
                    new QuietButton("Settings/Support").Grow().As(out var support),
                },
                new Hint().As(out var userID),
                TestPanel().Hidden().As(out var tests),
            },
            new UISettings
            {
                effectSoundToggle = effects,
                musicSoundToggle = music,
                showFPSToggle = showRate,
                lowFPSToggle = Rate(rates, "30"),
                middleFPSToggle = Rate(rates, "45"),
                highFPSToggle = Rate(rates, "60"),
                FPSText = frameRateOverlay,
                fanpageBtn = fanPage,
                communityBtn = community,
                linkButtons = links,
                logoutBtn = logout,
                sendEmailBtn = support,
                userID = userID,
                fixTouchJoystickToggle = fixStick,
                fixTouchJoystickCompletelyToggle = pinStick,
                languageDropdown = language,
                editorTests = tests,
            },
        };
    }

    static Panel Section(params Widget[] lines) => new Panel(gap: 0) { lines }.Padded(Style.Margin, Style.Gap);

    /// <summary>
    /// The control is held at 420 wide and the label takes what is left, which lines the controls
    /// up from row to row.
    /// </summary>
    static Row Line(string icon, string term, Widget control) =>
        new() { new Picture(icon, 60), new Label(term).AlignLeft().Grow(), control.Wide(420) };

    /// <summary>
    /// A number needs no translation, so the tab gets no term and its label is written directly.
    /// </summary>
    static Tab Rate(Tabs rates, string framesPerSecond) =>
        rates.Add(term: null).Set(tab => tab.Label.Says(framesPerSecond));

    /// <summary>
    /// The check mark goes into the button and also to AccountLinkButton on its own, so that the
    /// component has it at hand. The button's term is put together from the enum value's name, so a
    /// new provider needs a text under Login/Provider/ as well.
    /// </summary>
    static AccountLinkButton LinkButton(SignInProvider provider)
    {
        var mark = new Picture("check", 66).Pin(Anchor.TopRight, -12, -18);
        return new(provider, new QuietButton($"Login/Provider/{provider}").Tall(108).Grow().With(mark), mark);
    }

    static Panel TestPanel()
    {
        var presets = new Row(Style.Step);
        // A foreach variable is new in each round, so each button keeps its own preset. Presets
        // count from 0 and captions from 1: preset 0 is shown as 1.
        foreach (int preset in Enumerable.Range(0, UISettings.PresetCount))
            presets.Add(
                new DangerButton(null, () => UISettings.SetChapterSetting(preset)) { Caption = $"{preset + 1}" }.Grow()
            );

        // Made ahead because its button needs it twice, as the action and as a child.
        var fog = new ThemeColorChangeTest { currentFogColor = Palette.Violet };
        var tools = new Column(18)
        {
            new Hint("Test/Presets"),
            presets,
            new QuietButton("Test/RateUs", UISettings.ShowRateUsPopup),
            new QuietButton("Test/Push", UISettings.SetNotificationAfter5Sec),
            new QuietButton("Test/Score", () => UISettings.PushToLeaderboardsTest().Forget()),
            new QuietButton("Test/Mail", () => UISettings.GetUnpaidMailList().Forget()),
            new QuietButton("Test/Fog", fog.ChangeColor) { fog },
        };
        // The tools start hidden, and the component on the switch gets them as SettingUI. Build
        // hides the whole section too and passes it on as editorTests.
        return Section(
            new SwitchToggle("Test/Tools", "warning") { new SettingsToggleBtn { SettingUI = tools } },
            tools.Hidden()
        );
    }
}
