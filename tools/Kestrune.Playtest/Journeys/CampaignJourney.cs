/*
 * Plays six chapters in order from a new account and reports how long each took. Begin makes the
 * runner and the homebody that the later steps share; PlayChapter repeats each section until a run
 * clears it, and RunAndSpend makes one run and then spends its proceeds. Each chapter adds a row
 * to the table, which is printed after the last one.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A player with a person's reflexes, who never buys from the store, goes from a first launch to the end of the game.</summary>
public sealed class CampaignJourney : Journey
{
    const int ChapterCount = 6;

    /// <summary>A section that takes more runs than this is a wall.</summary>
    const int MostRunsForASection = 25;
    const float SecondsOfPlayADay = 90 * 60;

    readonly List<string> table = ["chapter  runs  hours  fight s  boss s  most tries  runs that bought something"];
    Runner runner = null!;
    Homebody homebody = null!;
    int days = 1;

    public override bool IsLong => true;

    protected override void Play()
    {
        Step("a first launch leads through the tutorial to the village", Begin);
        // The lambda captures the loop variable itself, so Step has to run it before the loop
        // moves on; run later, it would see 6.
        for (int chapter = 0; chapter < ChapterCount; chapter++)
            Step($"chapter {chapter + 1} is played to its end", () => PlayChapter(chapter));
        table.ForEach(Say);
        Say($"{Time.RealNow / 3600:F1} hours of play on {days} days");
    }

    void Begin()
    {
        Launch();
        SignInAsGuest();
        UntilInTheHive();
        HurryThroughTutorial();
        UntilMainSceneIsOpen();
        UntilAtHome();
        (runner, homebody) = (new(this) { Explores = true }, new(this));
    }

    void PlayChapter(int chapter)
    {
        Assert.Equal(chapter + 1, Controller.StartChapter);
        float start = Time.RealNow;
        List<RunReport> runs = [];
        int mostTries = 0,
            rewarding = 0;
        for (int section = 0; section <= MainSection; section++)
        {
            int tries = 0;
            do
            {
                // Counted before the run, so a 26th try fails without being played.
                Assert.True(++tries <= MostRunsForASection, $"Section {chapter + 1}-{section + 1} is a wall.");
                int purchases = homebody.Purchases;
                runs.Add(RunAndSpend(section));
                // Adds one for a run however many purchases followed it.
                rewarding += homebody.Purchases > purchases ? 1 : 0;
            } while (!runs[^1].IsCleared);
            mostTries = Math.Max(mostTries, tries);
        }

        Assert.Equal(UserDataManager.MaxLevelCount - 1, Stored.Progress.chapterClearData[chapter]);
        float fight = runs.SelectMany(run => run.Fights).Average();
        float boss = runs.SelectMany(run => run.BossFights).Average();
        table.Add(
            $"{chapter + 1, 7}{runs.Count, 6}{(Time.RealNow - start) / 3600, 7:F1}{fight, 9:F0}{boss, 8:F0}{mostTries, 12}{rewarding, 6}"
        );
    }

    RunReport RunAndSpend(int section)
    {
        homebody.WaitForClone();
        var run = runner.Play(section);
        Say($"  {run} | {Homebody.Strength}");
        // A day is 5400 seconds of play, so days turn at 5400, 10800 and so on. The check follows
        // a run, never interrupts one, and adds at most one day.
        if (Time.RealNow > days * SecondsOfPlayADay)
        {
            days++;
            homebody.WaitForBoxes();
        }
        homebody.Spend();
        return run;
    }
}
