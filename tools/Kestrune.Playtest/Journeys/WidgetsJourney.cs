/*
 * Launches the main scene with the gallery's pages in place of the real ones and works through
 * them by simulated input. The steps share one launch and one gallery, so money, click totals and
 * the current view carry over: the 700 coins left by ChangeCounters are looked for again in
 * WorkButtons, and AnswerPopups relies on Mail being the last page opened. GoTo is the usual way
 * from one page to the next.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Works every widget by mouse and keys, in the main scene's frame.</summary>
public sealed class WidgetsJourney : Journey
{
    /// <summary>
    /// The same object builds the pages and is read in the assertions; a second gallery would hold
    /// widgets that are not on screen.
    /// </summary>
    readonly WidgetGallery gallery = new();

    protected override void Play()
    {
        Step("the eye opens on the village", OpenVillage);
        Step("a gain flies to its counter and a spend outruns it", ChangeCounters);
        Step("buttons answer the mouse and their key", WorkButtons);
        Step("fields take clicks, drags and typing", WorkFields);
        Step("a long list keeps few rows", ScrollList);
        foreach (string page in (string[])["Gear", "Artifacts", "Upgrades", "Mail"])
            Step($"page {page}", () => GoTo(page));
        Step("popups are modal and stack", AnswerPopups);
        Step("signs stand in the world", ShowSigns);
        Step("the stick tilts and springs back", TiltStick);
        Step("a sheet freezes the run", PauseRun);
        Step("the overlays end by themselves", PlayOverlays);
    }

    void OpenVillage()
    {
        Launch(new Scene("Widgets", () => MainScene.Build(gallery.Pages()).Where(root => root.Name != "Login")));
        // The coins go into the save first, then into the running game, and only then does the
        // event announce the data as ready.
        Stored.Prepare<PersistentGameData>(player => player.coin = 1200);
        Stored.LoadIntoGame();
        EventHandler.ExecuteEvent("AllServerDatasReady");
        Seconds(1.05f);
        Picture("the eye opens");
        Assert.True(Shows("5/5"));
        Until(() => CanClick("Shop"));
        Seconds(0.5f);
    }

    void ChangeCounters()
    {
        var player = PersistentGameData.Instance;
        player.AddResource(ResourcesDataType.COIN, 500);
        player.AddResource(ResourcesDataType.KEY, 70);
        // The spend has to come while the gain's icons are still in flight, so that the counters
        // meet both at once.
        Seconds(1.3f);
        Picture("icons in flight");
        player.AddResource(ResourcesDataType.COIN, -1000);
        player.AddResource(ResourcesDataType.KEY, -8);
        Seconds(3);
        // Coins go 1200 + 500 - 1000 = 700. For keys, 70 gained and 8 spent make 62, so 67 means a
        // start of 5.
        Assert.Contains("700", ShownTexts);
        Assert.Contains("67", ShownTexts);
    }

    void WorkButtons()
    {
        Click("Buy gem");
        Seconds(0.3f);
        Assert.Equal("Shop", CurrentView);
        Assert.Contains("700", ShownTexts);
        Picture("the top of a page");
        Click("Claim");
        Press(Key.E);
        Assert.Equal(2, gallery.Clicks);

        // The disabled button is aimed at by position, and the total of 2 must not move.
        ClickAt(ControlsCalled("Yes").Single().Rect.Center);
        var cancel = ControlsCalled("Cancel").Single().Rect.Center;
        // A press that starts on Cancel but is let go 100 units away must not count as a click.
        Drag(cancel, cancel - new Vector2(0, 100));
        Assert.Equal(2, gallery.Clicks);
        Click("Sign out");
        Assert.Equal(3, gallery.Clicks);
    }

    void WorkFields()
    {
        GoTo("Settings");
        Click(gallery.Sound);
        Click(gallery.Tick);
        Assert.True(gallery.Sound.IsOn && gallery.Tick.IsOn);
        // Only the 170 across should move the slider; the 300 along the other axis shows that
        // straying from the track does no harm.
        Drag(gallery.Volume.Rect.Center, gallery.Volume.Rect.Center + new Vector2(170, 300));
        Assert.Equal(7, gallery.Volume.Value);

        Click("Rarity");
        // The second tab must also take the first one's fields out of reach, not merely add its
        // own text.
        Assert.True(Shows("Second tab") && !CanClick("Country"));
        Click("Level");
        Click("Country");
        Seconds(0.3f);
        Picture("a dropdown's list");
        Click("Country 33");
        Assert.Equal(32, gallery.Country.Index);

        TypeInto("Your name", "<size=9>Zoë 😀");
        // One press removes the whole emoji, though it takes two chars in a C# string, and leaves
        // the space before it.
        Press(Key.Backspace);
        Press(Key.Home);
        Type("零");
        Assert.Equal("零<size=9>Zoë ", gallery.Nickname.Text);
        // The typed size tag must appear as plain characters instead of changing the text's size.
        Assert.True(Shows("零<size=9>Zoë"));
        Press(Key.Enter);
    }

    void ScrollList()
    {
        GoTo("Achievements");
        Assert.True(Shows("Runner 1"));
        TurnWheel(gallery.List, -1000);
        Assert.True(Shows($"Runner {WidgetGallery.RowCount}"));
        // With 500 rows of data, so few children show that rows are reused while scrolling.
        Assert.InRange(gallery.List.Children.Count, 10, 20);
    }

    void AnswerPopups()
    {
        string answers = "";
        PopupHelper.ShowYesOrNo("Hold on", "Save and leave the game?", () => answers += "yes ", () => answers += "no ");
        Seconds(0.3f);
        Picture("a question");
        // The page's Back button lies under the question and must be out of reach while it is
        // open.
        Assert.False(CanClick("Back"));
        PopupHelper.ShowNotEnoughPopup(ResourcesDataType.GEM, () => answers += "shop ");
        Seconds(0.3f);
        Picture("a shortage");
        // Answers the upper popup only. Escape then falls to the question beneath and counts as
        // no, which gives the order shop, no.
        Click("Go to the shop");
        Press(Key.Escape);
        Assert.Equal("shop no ", answers);
        Assert.Equal("Mail", CurrentView);

        PopupHelper.ShowAskPrevLevelLoad(-1, 3, () => answers = "resumed", null, null);
        // Neither Escape nor a click in the corner may close this one: its text must still be
        // there before Yes is clicked.
        Press(Key.Escape);
        ClickAt(new(10, 10));
        Assert.True(Shows("\nLast Sector-3"));
        Click("Yes");
        Assert.Equal("resumed", answers);
        Click("Back");
    }

    void ShowSigns()
    {
        var signs = WidgetGallery.WorldSigns().Spawn();
        Seconds(0.3f);
        var bubble = signs.GetInChildren<Card>()!;
        // The bubble's parent is the anchor in the world. Its position, projected onto the canvas,
        // must meet the middle of the bubble's lower edge to within half a unit.
        var foot = Camera.Main!.WorldToCanvas(bubble.Parent!.Position)!.Value;
        Assert.Equal(foot.X, bubble.Rect.Center.X, tolerance: 0.5f);
        Assert.Equal(foot.Y, bubble.Rect.Bottom, tolerance: 0.5f);
    }

    void TiltStick()
    {
        var controls = App.State<VirtualControls>();
        var centre = Scene.Find<Stick>()!.Centre;
        // The pointer stays down after the drag so that the held stick can be read. Its value is
        // exactly one long, however far the 300 units reach.
        Drag(centre, centre - new Vector2(0, 300), release: false);
        Assert.Equal(Vector2.UnitY, controls.Stick);
        Picture("the stick held");
        Hold(Key.Pointer, down: false);
        // The release has to pass through a frame before the stick reads zero.
        Frames();
        Assert.Equal(Vector2.Zero, controls.Stick);
    }

    void PauseRun()
    {
        // The pause sheet opens only from the run's view, so the run has to start first.
        UIMessages.Send("OnGameStart");
        Click("pause");
        Seconds(0.3f);
        Assert.Equal(0, Time.Scale);
        Picture("a sheet");
        Press(Key.Escape);
        Assert.Equal((1, RunView.Name), (Time.Scale, CurrentView));
    }

    void PlayOverlays()
    {
        EventHandler.ExecuteEvent("OnShowFinalBossAlarm");
        Seconds(0.5f);
        Assert.True(Shows("WARNING"));
        Picture("a boss alarm");
        Until(() => !Shows("WARNING"), within: 3);

        EventHandler.ExecuteEvent("OnShowElevatorFadeOut");
        Seconds(0.36f);
        Picture("the elevator's doors");
        Seconds(0.7f);
        // About 1.06 seconds after the event the doors must still exist, and within one more
        // second they must be gone.
        Assert.NotNull(Scene.Find<UIElevatorFader>());
        Until(() => Scene.Find<UIElevatorFader>() is null, within: 1);

        EventHandler.ExecuteEvent("OnInitBlack");
        // Unlike the overlays above, the black stays until OnHideBlack is sent: three seconds on,
        // it still blocks the pause button.
        Seconds(3);
        Assert.False(CanClick("pause"));
        EventHandler.ExecuteEvent("OnHideBlack");
        Until(() => Scene.Find<UIOpenEye>() is null, within: 1);
    }

    void GoTo(string menuButton)
    {
        // Escape leaves the page that is open, so that the menu's buttons can be reached again.
        Press(Key.Escape);
        Click(menuButton);
        Seconds(0.3f);
    }
}
