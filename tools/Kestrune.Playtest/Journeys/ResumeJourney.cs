/*
 * Plays a run into its third level, closes the game and continues, and compares a text description
 * of the run from before with one from after. The steps share one game and its stored data, so
 * their order matters: the revive needs the resumed run, the lives given to CloseAndContinue
 * follow from it, and declining ends the run.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The window is closed in level 3 of sector 2, before any death and after a revive, and the run is still there.</summary>
public sealed class ResumeJourney : Journey
{
    protected override void Play()
    {
        Step("sector 2 is played up to level 3", PlayToLevelThree);
        Step(
            "after closing the window, the run is as it was, and its new enemies are strong",
            () =>
            {
                // The weakening that let the hero reach level 3 is replaced before the relaunch,
                // so that the enemies met after it can kill a hero who stands still.
                WeakenEnemies(health: 500, damage: 20);
                CloseAndContinue(lives: 2);
            }
        );
        Step("standing in the enemies' fire, a death and a revive cost a life", DieAndRevive);
        Step("which stays lost after closing the window", () => CloseAndContinue(lives: 1));
        Step("declining banks the coins, once", Decline);
    }

    /// <summary>All that must come back, in a form that a failure prints readably.</summary>
    static string DescribeRun()
    {
        var health = Autopilot.Player.Require<Health>();
        var level = Controller.currentPlayingLevel!;
        return string.Join(
            "; ",
            $"maps {string.Join(' ', Controller.cd.levels.Select(each => each.originalIndex))}",
            $"level {LevelNumber}: {string.Join(' ', level.levelObjects.Select(placed => placed.objectKey))}",
            $"skills {string.Join(' ', Autopilot.Player.Require<CharacterSkill>().skillList)}",
            $"health {health.HealthValue}/{health.MaxHealthValue}",
            $"coins {RunningGameData.Instance.ingameCoin}"
        );
    }

    void PlayToLevelThree()
    {
        // With every coin drop certain, the run carries coins by level 3, which Decline needs for
        // its check that the carried amount is above zero.
        WeakenEnemies(
            health: 0.3f,
            damage: 1,
            editMore: configuration => configuration["operationConfigure"]!["coinDropProbability"] = 1
        );
        LaunchInMainScene(() =>
        {
            PrepareProgress(section: 1);
            Stored.Prepare<PersistentGameData>(player => player.gem = 100);
        });
        UntilAtHome();
        StartRun(section: 1);
        PlayLevel();
        PlayLevel();
        Assert.Equal(3, LevelNumber);
        Assert.NotEmpty(Autopilot.Player.Require<CharacterSkill>().skillList);
    }

    void CloseAndContinue(int lives)
    {
        string before = DescribeRun();
        RelaunchIntoResumePrompt();
        Assert.True(Shows("\nSector 2-3"));
        Seconds(0.3f);
        Picture("the prompt");

        Click("Yes");
        UntilLevel(3);
        Assert.Equal(before, DescribeRun());
        // Lives are checked apart because DescribeRun leaves them out: 2 before the death, 1 after
        // the revive.
        Assert.Equal(lives, Controller.currentLife);
        Seconds(0.8f);
        Assert.Equal(RunView.Name, CurrentView);
    }

    void DieAndRevive()
    {
        Pilot.Stand(() => !Autopilot.IsAlive, within: 90);
        Until(() => CanClick("Revive"));
        Click("Revive");
        Until(() => Autopilot.IsAlive);
        Seconds(0.3f);
    }

    void Decline()
    {
        int carried = RunningGameData.Instance.ingameCoin;
        Assert.True(carried > 0);
        RelaunchIntoResumePrompt();
        // The run's coins are not yet in the account while the prompt is open. "No" adds them, and
        // the second relaunch shows that they are not added again.
        Assert.Equal(0, Stored.Player.coin);
        Click("No");
        UntilAtHome();
        Assert.Equal(carried, Stored.Player.coin);

        RelaunchInMainScene();
        UntilAtHome();
        Assert.Null(Popups.Top);
        Assert.Equal((carried, false), (Stored.Player.coin, Stored.Run.hasPlayingData));
    }
}
