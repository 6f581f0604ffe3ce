/*
 * Covers the screen stack, the message box, page backdrops, resource counters and the closing eye
 * transition. Screen tests spawn a TestScreen through SpawnScreen and read the calls it has
 * recorded, while the others launch an app, set the shared game data and read what the widgets
 * show. Game time is moved by hand, so fades, flying icons and countdowns can be caught halfway.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.UI;

public sealed class FrameworkTests
{
    [Fact]
    public void TheBackStepAnswersTheMessageBoxAndUncoversTheScreenBelow()
    {
        using var app = TestApp.Launch(new Scene("Play", () => [PlayScreen.Build(RunView.Build(), [])]));
        var below = SpawnScreen();
        string answers = "";
        TestScreen.ShowScreen();
        CommonPopup.Instance!.ShowPopup("?", () => answers += "ok ", () => answers += "cancel ");
        Assert.False(TestScreen.IsScreenVisible);

        // On an open message box the back step counts as cancel, so the answer is recorded without
        // a click.
        UIScreen.OnBackToPrevUI();
        CommonPopup.Instance.ShowPopupSingle("!", () => answers += "single");
        CommonPopup.Instance.okBtn.Click();
        Assert.Equal("cancel single", answers);
        Assert.True(TestScreen.IsScreenVisible);
        // The flag is true for the first show and false when the screen is uncovered again.
        Assert.Equal([true, false], below.Shows);

        UIScreen.OnBackToPrevUI();
        UIScreen.OnBackToPrevUI();
        Assert.False(below.Panel.ActiveSelf);
    }

    [Fact]
    public void TheNewestScreenWinsAndAFadeDelaysItsHook()
    {
        using var app = TestApp.Bare();
        var older = SpawnScreen();
        var newer = SpawnScreen();
        newer.fadeInOnShow = true;
        TestScreen.ShowScreen();
        // The hook waits for the fade: it has not run after 0.4 seconds and has run after 0.6.
        app.Seconds(0.4f);
        // ShowScreen is static and reaches one instance, the last one spawned; the older one is
        // destroyed.
        Assert.True(older.IsDestroyed);
        Assert.Empty(newer.Shows);
        app.Seconds(0.2f);
        Assert.Equal([true], newer.Shows);
    }

    /// <summary>
    /// The arena comes before any gate, and a room's own backdrop before the chapter's. Chapter
    /// indexes start at 0, so 2 shows chapter 3, while 7 shows chapter 1.
    /// </summary>
    [Theory]
    [InlineData(true, RogueLikeGateType.SecretShop, 2, "backdrop-arena")]
    [InlineData(false, RogueLikeGateType.SecretShop, 2, "backdrop-secret-shop")]
    [InlineData(false, RogueLikeGateType.ArtifactEvent, 2, "backdrop-artifact-room")]
    [InlineData(false, RogueLikeGateType.Coin, 2, "backdrop-chapter-3")]
    [InlineData(false, RogueLikeGateType.Coin, 7, "backdrop-chapter-1")]
    public void APageShowsWhereThePlayerIs(bool arena, RogueLikeGateType gate, int chapter, string expected)
    {
        using var app = TestApp.Launch();
        Stored.LoadIntoGame();
        RunningGameData.Instance.currentPlayingArenaForUI = arena;
        RunningGameData.Instance.currentPlayingLevelGateType = gate;
        ChapterProgressData.Instance.currentPlayingChapterIndex = chapter;
        new Canvas { new Page("Page", null) { new UIBlurEffectStarter() }.As(out var page) }.Spawn();
        // The backdrop is chosen on Show, so until then the page keeps the plain one.
        Assert.Same(Backdrops.Plain, page.Backdrop.Sprite);
        page.Show();
        Assert.Equal(expected, page.Backdrop.Sprite!.Name);
    }

    [Fact]
    public void IconsThatLandAfterASpendLeaveTheTrueBalance()
    {
        using var rig = new RecordsRig();
        var counters = new Canvas { CounterBars.ForVillage() }.Spawn();
        var player = PersistentGameData.Instance;
        rig.Game.Frames(2);

        (player.Coin, player.Key) = (500, 40);
        // Half a second is too short for the icons of the gain to land, so the spend happens while
        // they are on their way.
        rig.Game.Seconds(0.5f);
        (player.Coin, player.Key) = (120, 35);
        rig.Game.Seconds(4);

        var keys = Scene.FindAll<PersistentDataMonitor>().Single(counter => counter.eventType == ResourcesDataType.KEY);
        Assert.Equal(("120", "35"), (counters.GetInChildren<UIPersistentMonitor>()!.CoinText!.Text, keys.text.Text));
    }

    [Fact]
    public void TheCloneCounterCountsDownToTheNextClone()
    {
        using var app = TestApp.Launch();
        // 100 of the 900 seconds have passed, which leaves 800, shown as 13:20.
        Stored.Prepare<PersistentGameData>(player =>
            (player.currentCloneCount, player.lastCloneUsageTime) = (3, KestruneUtil.NowMs - 100_000)
        );
        Stored.LoadIntoGame();
        ConfigureGameData.Instance.operationConfigure.CloneRegenDurationSec = 900;
        new Canvas { CounterBars.ForVillage() }.Spawn();
        Assert.True(Journey.Shows("3/5") && Journey.Shows("13:20"));

        // An hour holds four spans of 900 seconds, and 3 + 4 is capped at 5. With the store full
        // no countdown may be left, hence the search for a colon.
        app.Clock.Advance(TimeSpan.FromHours(1));
        app.Seconds(1.1f);
        Assert.True(Journey.Shows("5/5") && !Journey.Shows(":"));
    }

    [Fact]
    public void TheClosingEyeReportsOnceItIsShut()
    {
        using var app = TestApp.Launch();
        var heard = new List<string>();
        PlayScreen.Build(RunView.Build(), [TransitionOverlays.ClosingEye("shut").OpensOn("CloseEye")]).Spawn();
        app.Seconds(3);
        UIMessages.Send("CloseEye");
        // Listening starts after the send, so the list holds only what the overlay reports.
        UIMessages.Listen(heard.Add);
        app.Seconds(1);
        Assert.Empty(heard);
        app.Seconds(5);
        Assert.Equal(["shut"], heard);
    }

    /// <summary>
    /// The panel is a child apart from the screen component, so hiding it leaves the screen itself
    /// active.
    /// </summary>
    static TestScreen SpawnScreen()
    {
        new Widget
        {
            new Widget().As(out var panel),
            new TestScreen { Panel = panel, IsIncludedUIStack = true }.As(out var screen),
        }.Spawn();
        return screen;
    }

    /// <summary>
    /// Records the flag of each OnShowScreen call in order, so a test can check how often the hook
    /// ran as well as when.
    /// </summary>
    sealed class TestScreen : UIScreen<TestScreen>
    {
        public List<bool> Shows { get; } = [];

        public override void OnShowScreen(bool first) => Shows.Add(first);
    }
}
