/*
 * Plays the twenty levels of the main section as four rounds of four levels and a boss, then
 * checks the passage to the second chapter. Each step begins at the level, screen or village where
 * the one before stopped. PlayUpToBoss ends with the boss alive; ClearAndTakeReward defeats it and
 * leaves a gate to be taken by the next round or by Leave.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The first chapter's main section is played through, against weakened enemies, and opens the second chapter.</summary>
public sealed class ChapterClearJourney : Journey
{
    protected override void Play()
    {
        Step("the seventh elevator leads into the main section", SetOut);
        for (int boss = 1; boss <= 4; boss++)
        {
            Step($"four levels lead to boss {boss}", PlayUpToBoss);
            Step("which falls", ClearAndTakeReward);
        }
        Step("the last gate ends the chapter", Leave);
        Step("the new-chapter screen names the second chapter", SeeNewChapter);
        Step("home is its village", GoHome);
        Step("the first chapter can be chosen again, the third not yet", ChooseChapter);
    }

    void SetOut()
    {
        WeakenEnemies(
            health: 0.1f,
            editMore: configuration => configuration["operationConfigure"]!["ProbabilityOfBonus"] = 0
        );
        LaunchInMainScene(() => PrepareProgress(section: MainSection));
        UntilAtHome();
        Picture("the village");
        StartRun(MainSection);
        Seconds(1);
        Assert.Equal(20, Controller.cd.levels.Count);
    }

    void PlayUpToBoss()
    {
        // No gate is open at the start of the first round. In later rounds the hero still stands
        // on the boss's level, a multiple of 5, and without taking the gate the loop below would
        // end at once.
        if (OpenGates.Count > 0)
            TakeGate();
        while (LevelNumber % 5 != 0)
        {
            Assert.False(Controller.currentPlayingLevel!.HasBoss());
            PlayLevel();
        }

        // Levels 5, 10 and 15 hold middle bosses, and 20 the chapter's own.
        var expectedGate = LevelNumber == 20 ? RogueLikeGateType.Boss : RogueLikeGateType.MiddleBoss;
        Assert.Equal(expectedGate, RunningGameData.Instance.currentPlayingLevelGateType);
        Until(() => Scene.FindAll<EnemyHealth>().Exists(enemy => enemy.isBoss));
        Pilot.Evade(1);
    }

    void ClearAndTakeReward()
    {
        ClearLevel();
        TakeReward();
    }

    void Leave()
    {
        Assert.Equal(20, LevelNumber);
        TakeGate();
        Click("Take it");
        Until(() => Shows("Chapter clear!"));
        Seconds(2);
    }

    void SeeNewChapter()
    {
        Click("Continue");
        Until(() => CurrentView == "NewChapter");
        Seconds(2);
        Assert.True(Shows("Rust Dunes"));
    }

    void GoHome()
    {
        Click(Localization.GetTranslation("WorldMap/Onward")!);
        UntilAtHome();
        // StartChapter counts from 1 and the stored index from 0, so 2 and 1 both mean the second
        // chapter. The 19 is the last of twenty levels, counted from 0.
        Assert.Equal((2, VillageView.Name), (Controller.StartChapter, CurrentView));
        Assert.Equal((1, 19), (Stored.Progress.currentPlayingChapterIndex, Stored.Progress.chapterClearData[0]));
    }

    void ChooseChapter()
    {
        Click("Chapters");
        Click("Chapter 3");
        Seconds(0.5f);
        Picture("the chapters");
        // The click on the third chapter must have changed nothing.
        Assert.Equal(2, Controller.StartChapter);

        Click("Chapter 1");
        UntilAtHome();
        // Looks the manager up afresh, and fails if the change of chapter left a second one
        // behind.
        Assert.Equal(1, Assert.Single(Scene.FindAll<LevelSpawnManager>()).StartChapter);
    }
}
