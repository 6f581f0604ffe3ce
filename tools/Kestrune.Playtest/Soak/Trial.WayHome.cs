/*
 * Brings the game back to the village from any state, as a check that the player is never trapped.
 * FindWayHome repeats one step at a time: launch if closed, TakeWayOn if elsewhere, and CanWalk
 * once IsAtHome holds. It returns only when the hero has really moved, and fails the trial when
 * its tries run out.
 */
namespace Kestrune.Playtest.Soak;

abstract partial class Trial
{
    /// <summary>
    /// A budget, not a plain count: a try in the tutorial costs 1 and any other costs 10. That
    /// allows 1600 tries in the tutorial but 160 elsewhere, each followed by a quarter of a second.
    /// </summary>
    const int MostTriesToGetHome = 1600;

    /// <summary>The only way home from the tutorial is to play it through, which takes longer.</summary>
    const int TriesOfTutorialForOne = 10;

    /// <summary>What leads on, or out, best first.</summary>
    static readonly string[] WaysOn =
    [
        "Go home",
        "Close without the reward",
        "Skip",
        "Next line",
        "Create",
        GuestButton,
        "Take it",
        "Collect",
        "Continue",
        "No",
        "Cancel",
        "Close",
        "OK",
        "Back",
        "Box",
    ];

    public static bool HasHero => CameraController.Instance?.Character is { IsDestroyed: false };

    protected static bool IsAtHome =>
        Scene.ActiveIndex == SceneIndex.Main
        && HasHero
        && (CurrentView, Popups.Top, LevelNumber) == (VillageView.Name, null, 0)
        && !RunningGameData.Instance.isNowInGame
        && HasEntered
        && CanClick(ShopScreen.Name);

    static bool IsInTutorial => Scene.ActiveIndex == SceneIndex.Tutorial;

    static string Whereabouts =>
        $"{Scene.Active?.Name}/{CurrentView}{(Popups.Top is { } popup ? $"/{popup.Name}" : "")}";

    /// <summary>Reaches the village from wherever the game is, without closing it, and shows that the hero is free there.</summary>
    protected void FindWayHome()
    {
        // Lets go of what the monkey holds before the hero is steered from here.
        Monkey.LetGo();
        for (int tries = 0; tries < MostTriesToGetHome; tries += IsRunning && IsInTutorial ? 1 : TriesOfTutorialForOne)
        {
            if (!IsRunning)
                Launch();
            else if (!IsAtHome)
                TakeWayOn();
            else if (CanWalk() && IsAtHome)
                return;
            Seconds(0.25f);
        }
        // Tells a village that was never reached from one where the hero is stuck.
        Assert.Fail(
            $"The village cannot be reached from {Whereabouts}{(IsAtHome ? ": the hero cannot move" : "")}.\n"
                + Describe()
        );
    }

    protected static string Describe() =>
        $"Time runs at {Time.Scale}, the hero is at {(HasHero ? Autopilot.Player.Position : null)}, "
        + $"and the screen shows: {string.Join(" | ", ShownTexts)}";

    void TakeWayOn()
    {
        // The order of WaysOn decides, not that of the screen: with "Go home" and "OK" both in
        // reach, "Go home" is clicked. With none in reach, a hero on foot outside the tutorial and
        // a run just waits for the next try.
        var reachable = Monkey.ReachableControls();
        if (WaysOn.SelectMany(way => ControlsCalled(way)).FirstOrDefault(reachable.Contains) is { } control)
            Monkey.Click(control);
        else if (IsInTutorial && Monkey.IsOnFoot)
            Monkey.Pursue();
        else if (!Monkey.IsOnFoot || CurrentView == RunView.Name)
            Monkey.Press(Key.Escape);
    }

    bool CanWalk()
    {
        // Four directions are tried, since a wall may block some of them.
        foreach (var key in (Key[])[Key.S, Key.A, Key.D, Key.W])
        {
            var before = Autopilot.Player.Position;
            Hold(key);
            Frames(8);
            Hold(key, down: false);
            // The steps themselves may have led out of the village or opened something, and then
            // the walk proves nothing.
            if (!IsAtHome)
                return false;
            // Only movement along the ground counts, and only near ground height, so a falling
            // hero does not pass for a walking one.
            if (Autopilot.Player.Position is { Y: > -0.5f and < 1 } after && (after - before).Flat.Length() > 0.1f)
                return true;
        }
        return false;
    }
}
