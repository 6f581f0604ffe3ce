/*
 * For each of six chapters, stages a saved run one level short of the last, plays it out and
 * checks which village the hero comes home to. The three steps of a chapter must run in order, as
 * each goes on from the game that the one before left running.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>In each chapter, a saved run is played from its last level but one to the village that follows.</summary>
public sealed class EveryChapterJourney : Journey
{
    const int ChapterCount = 6;

    protected override void Play()
    {
        for (int chapter = 0; chapter < ChapterCount; chapter++)
        {
            Step($"chapter {chapter + 1} resumes in its own place", () => Resume(chapter));
            Step("its last boss is next", MeetTheLastBoss);
            Step("and home is the next village, if there is one", () => Finish(chapter));
        }
    }

    void Resume(int chapter)
    {
        WeakenEnemies(health: 0.03f);
        PrepareAccount(() => PrepareRun(chapter, MainSection, level: UserDataManager.MaxLevelCount - 1));
        ResumeRun();
        Pilot.Evade(2.5f);
        // The loop counts chapters from 0, the controller from 1.
        Assert.Equal(chapter + 1, Controller.StartChapter);
    }

    void MeetTheLastBoss()
    {
        PlayLevel();
        Until(() => Scene.FindAll<EnemyHealth>().Exists(enemy => enemy.isBoss));
        Pilot.Evade(1);
        Assert.True(Controller.currentPlayingLevel!.HasChapterLastBoss());
    }

    void Finish(int chapter)
    {
        PlayLevel();
        // The reward is not certain, so whichever button comes first ends the wait.
        Until(() => CanClick("Take it") || CanClick("Continue"));
        if (CanClick("Take it"))
            Click("Take it");
        Click("Continue");
        if (chapter + 1 < ChapterCount)
            Click("Onward");
        UntilAtHome();
        // Index 0 leads to chapter 2; index 5 would give 7 and is held at 6, the last.
        Assert.Equal(Math.Min(chapter + 2, ChapterCount), Controller.StartChapter);
    }
}
