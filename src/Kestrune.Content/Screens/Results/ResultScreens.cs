/*
 * Builds the four pages that end a chapter's run, and holds the helpers that the arena's result
 * and the pause sheet borrow. Build calls Result once per outcome with a name, a title, whether it
 * is a victory and the step that follows, then attaches the messages that open the page. Result
 * lays out the widgets and adds two components, UIPercentageAndMission and UIGameOver, which get
 * references to them. GoHome sends a message and leaves the rest to its listeners.
 */
namespace Kestrune.Content.Screens.Results;

/// <summary>The screens with which a run in a chapter ends.</summary>
static class ResultScreens
{
    /// <summary>
    /// Ties the clip to the icon: Triumph names its target by this, so the image in Result has to
    /// carry it.
    /// </summary>
    const string Emblem = "Emblem";

    /// <summary>
    /// One loop of three seconds bobs and tilts the icon. The animator that plays it starts
    /// disabled and is handed to UIGameOver as chapterClearAnim.
    /// </summary>
    static readonly AnimatorController Triumph = new()
    {
        { "float", new Clip(3, loops: true).Bob(Emblem, 10).Swing(Emblem, new(0, 0, 3), phase: 0.25f) },
    };

    /// <summary>
    /// The pages are built at once, not lazily, so each call makes four new ones. The page for
    /// OnGameClearToNextChapter leads on to NewChapterScreen; the other three go home.
    /// </summary>
    public static IEnumerable<View> Build() =>
        [
            Result("GameOver", "Result/GameOver", isClear: false, GoHome)
                .OpensOn("OnGameOver")
                .OpensOn("ReviveTimeOver")
                .OpensOn("OnAdsFail", from: ReviveScreen.Name),
            Result("SectorClear", "Result/SectorClear", isClear: true, GoHome).OpensOn("OnSectionClear"),
            Result("ChapterClear", "Result/ChapterClear", isClear: true, GoHome).OpensOn("OnGameClear"),
            Result("FirstChapterClear", "Result/ChapterClear", isClear: true, () => Views.Open(NewChapterScreen.Name))
                .OpensOn("OnGameClearToNextChapter"),
        ];

    public static void GoHome() => UIMessages.Send("OnGameRestart");

    /// <summary>What was brought home, or that nothing was.</summary>
    public static Panel Earnings(out Label amounts)
    {
        // The local copy is needed because a lambda can't capture an out parameter, and the update
        // hook below reads the label.
        var line = amounts = new Figure(size: 60);
        var nothing = new Hint("Result/NoEarnings");
        var panel = new Panel(Style.Step) { new SectionTitle("Result/Earnings").Padded(0), line, nothing }.Padded(
            Style.Margin,
            Style.Gap
        );
        // The text is checked on each update, as it is filled from outside at a time unknown here.
        // The hook sits on the panel and not on either line, since both of those get switched off:
        // an empty text shows the hint, a text such as "120" shows the amounts.
        panel.Hooks.Updated += () =>
        {
            nothing.SetActive(line.Text.Length == 0);
            line.SetActive(line.Text.Length > 0);
        };
        return panel;
    }

    public static void PlayFanfare(AudioClip fanfare)
    {
        AudioMixer.Current.PlayMusic(null);
        fanfare.Play();
    }

    static Page Result(string name, string titleTerm, bool isClear, Action next)
    {
        var light = isClear ? Style.Main : Style.Info;
        // A defeat has no confetti, so clearParticle is null there and the backdrop gets none.
        var confetti = isClear ? new Confetti().Hidden() : null;
        var onward = new PrimaryButton("Result/Continue", next) { Shortcut = Key.Enter };
        var page = new Page(name, titleTerm: null, hasBack: false, hasCounters: false)
        {
            new Spacer(),
            new Figure(titleTerm, 96).Colored(isClear ? Style.Main : Style.Text).PopsIn(),
            new Widget
            {
                new Sunburst(light.WithAlpha(isClear ? 0.5f : 0.16f), size: 900),
                new Halo(light.WithAlpha(0.4f), reach: 90),
                new Image().Named(Emblem).As(out var icon),
                new Pill { new Picture("skull", 64).As(out var fell), new Figure(size: 72).As(out var level) }
                    .Padded(Style.Margin, 6)
                    .Pin(Anchor.Bottom, 0, -24),
                new Animator(Triumph) { RealTime = true, Enabled = false }.As(out var animator),
            }
                .Tall(420)
                .Spaced(0, 18)
                .PopsIn(0.12f),
            new Figure(size: 56).PopsIn(0.25f).As(out var chapter),
            Earnings(out var earnings).PopsIn(0.45f),
            new Label().Bolded().PopsIn(0.2f).As(out var percentage),
            new Hint("Result/Mission").As(out var mission),
            new AchievementRow().PopsIn(0.7f).As(out var row),
            new Spacer(),
        }.WithActions(onward);

        page.Add(
            new UIPercentageAndMission
            {
                percentageText = percentage,
                missionText = mission,
                achievementCell = row.Filler,
            }
        );
        page.Add(
            new UIGameOver
            {
                isGameClearUI = isClear,
                clearPanel = page.Body,
                chapterIconImage = icon,
                levelIconImage = fell,
                levelText = level,
                chapterNameText = chapter,
                clearParticle = confetti,
                chapterClearAnim = animator,
                GotoMainBtn = onward,
                gainItemsText = earnings,
            }
        );
        if (confetti is not null)
            page.Backdrop.Add(confetti);
        // The page has no back button, but Back can still be asked for by other means; it then
        // takes the same step as the Continue button.
        page.OnBack = next;
        page.ShowStarted.Add(() => PlayFanfare(isClear ? Sfx.Victory : Sfx.Defeat));
        return page;
    }
}
