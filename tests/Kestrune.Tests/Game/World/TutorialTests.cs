/*
 * Checks the tutorial scene in a launched app: the boss's last burst, the layout of its maps and
 * the closing talk. InTheHive loads the scene and lets five seconds pass; the tests then raise the
 * game's own events by name and run time forward to see the outcome.
 */
namespace Kestrune.Tests.Game.World;

public sealed class TutorialTests
{
    [Fact]
    public void TheBossesBurstRepeatsUntilThePlayerDies()
    {
        using var app = InTheHive();
        var health = Scene.FindWithTag("Player")!.Require<Health>();
        // Invincibility keeps the player alive through 15 seconds of burst. Death within 3 seconds
        // of lifting it shows that the burst is still repeating.
        health.m_Invincible = true;
        EventHandler.ExecuteEvent("TutorialLastBossDead", new Vector3(0, 0, 12));
        app.Seconds(15);
        Assert.True(health.IsAlive());

        health.m_Invincible = false;
        app.Seconds(3);
        Assert.False(health.IsAlive());
        Assert.False(health.Heal(100));
    }

    [Fact]
    public void OnlyTheSixthAndEighthMapLeadToTheShop()
    {
        using var app = InTheHive();
        var levels = LevelSpawnManager.InstanceOfLastEnabled!.cd.levels;
        var withElevator = levels.Where(level =>
            level.levelObjects.Exists(placed => placed.objectKey == Obstacles.SecretElevatorSlot.key)
        );

        // Indexes count from zero, so 5 and 7 are the sixth and eighth map, and the boss at 9 is
        // in the tenth.
        Assert.Equal([5, 7], withElevator.Select(level => level.index));
        Assert.Equal([9], levels.Where(level => level.HasBoss()).Select(level => level.index));
    }

    [Fact]
    public void TheLastTalkGoesOnPastALineThatNobodyInTheSceneSpeaks()
    {
        using var app = InTheHive();
        // The part before the colon names the speaker and is not shown. The edited language holds
        // just this line, so the talk must get past a speaker who is absent.
        var script = new Dictionary<string, string> { ["Tutorial/Tutorial Talking 5"] = "C4:Who is there?" };
        Localization.Offer([new Language("Edited", () => script)]);
        Localization.CurrentLanguage = "Edited";

        EventHandler.ExecuteEvent("TutorialDieInLastMap");
        app.Seconds(4);
        EventHandler.ExecuteEvent("OnClickSkipInConversation");
        app.Seconds(10);
        Assert.True(Journey.Shows("Who is there?"));

        EventHandler.ExecuteEvent("OnClickInConversation");
        app.Frames(2);
        Assert.True(Journey.IsTutorialDone);
    }

    static TestApp InTheHive()
    {
        var app = TestApp.Launch();
        _ = Stored.UserNode;
        Stored.LoadIntoGame();
        Scene.LoadAsync(SceneIndex.Tutorial, allowActivation: true);
        app.Seconds(5);
        return app;
    }
}
