/*
 * Lets a monkey play random spells until a number of frames is reached, launching the game again
 * whenever it is closed. The seed settles both the dice and the kind of game. After each spell a
 * run without enemies must prove that it can go on, and then chance decides whether the game is
 * closed, crashes, skips hours, is led home or simply stays as it is. Balances are checked after
 * each frame that the monkey plays.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Soak.Monkeys;

/// <summary>One seed of the monkey. After each spell the game is closed, or crashes, or must show a way to the village.</summary>
sealed class MonkeyTrial(int seed, int frames) : Trial($"monkey-{seed}", seed)
{
    const int ChapterCount = 6;
    const int MostWalksToGoOn = 100;

    /// <summary>
    /// Four seeds in a row cover each pairing of account and enemies: 1 is new with weak enemies, 2
    /// rich with normal ones, 3 new with normal ones, 4 rich with weak ones. Even seeds step
    /// through the chapters, as 2 / 2 % 6 is 1 and 12 / 2 % 6 is 0.
    /// </summary>
    readonly bool isRich = seed % 2 == 0;
    readonly bool hasWeakEnemies = seed % 4 < 2;
    readonly int chapter = seed / 2 % ChapterCount;
    long played;

    public static IEnumerable<Trial> Jobs(bool isShort) =>
        Enumerable.Range(1, isShort ? 4 : 20).Select(seed => new MonkeyTrial(seed, isShort ? 15_000 : 100_000));

    protected override void Play()
    {
        if (hasWeakEnemies)
            WeakenEnemies(health: 0.03f, damage: 0.3f, editMore: MakeRoomsCommon);
        if (isRich)
            PrepareAccount(() => PrepareRichPlayer(chapter));
        Tally.Count(isRich ? "seeds from a rich account" : "seeds from a new account");

        Monkey.AfterFrame = AssertNoNegativeBalance;
        while (played < frames)
            Attempt($"from frame {played}", PlaySpell);
        Attempt("at the end", GoHome);
        Tally.Count("frames of random input", played);
    }

    /// <summary>
    /// Takes effect only along with weakened enemies. A missing section throws, but a misspelt last
    /// key would be added without complaint.
    /// </summary>
    static void MakeRoomsCommon(JsonNode configuration)
    {
        configuration["operationConfigure"]!["ProbabilityOfBonus"] = 50;
        configuration["eventRewardProbs"]!["EventLevelElevatorProbability"] = new JsonArray(0.4);
        configuration["eventRewardProbs"]!["EventLevelSecretShopElevatorProbability"] = new JsonArray(0.4);
    }

    void PlaySpell()
    {
        if (!IsRunning)
        {
            if (isRich && Dice.Next(2) == 0)
                PrepareAccount(PrepareAnyRun);
            Monkey.Note("launch");
            Tally.Count("launches");
            Launch();
        }
        long before = Monkey.FrameCount;
        try
        {
            Monkey.Play(Dice.Next(4) == 0 ? Dice.Next(20, 600) : Dice.Next(600, 5000));
        }
        finally
        {
            // Counted even when the spell throws, so that the loop in Play still moves toward its
            // end.
            played += Monkey.FrameCount - before;
        }

        AssertRunGoesOn();
        switch (Dice.Next(10))
        {
            case 0 or 1:
                Quit();
                break;
            case 2:
                Crash();
                break;
            case 3:
                Monkey.Note("hours pass");
                Clock.Advance(TimeSpan.FromHours(Dice.Next(1, 60)));
                break;
            case > 5:
                GoHome();
                break;
        }
    }

    /// <summary>A monkey would seldom live to see the late levels and their bosses.</summary>
    void PrepareAnyRun()
    {
        int section = Dice.Next(MainSection + 1);
        int levels =
            section == MainSection ? UserDataManager.MaxLevelCount
            : section < 3 ? UserDataManager.subSectionFirstThreeLevelCount
            : UserDataManager.subSectionLevelCount;
        PrepareRun(chapter, section, level: Dice.Next(levels) + 1);
        PrepareProgress(chapter, MainSection);
        // Has to follow PrepareRun, whose stored run it turns into an arena run.
        if (Dice.Next(4) == 0)
            Stored.Prepare<RunningGameData>(run =>
            {
                (run.isPlayingArena, run.isPlayingSubSection) = (true, false);
                run.arenaType = Dice.Next(2) == 0 ? ArenaType.NORMAL : ArenaType.HARD;
                run.arenaWaveIndex = run.currentPlayingLevelIndex = Dice.Next(UserDataManager.TotalArenaMapCount);
                run.currentPlayingLevelGateType = RogueLikeGateType.ArenaNextFloorGate;
            });
    }

    /// <summary>Giving up always leads home, but a run with nothing left to fight must also offer a way on.</summary>
    void AssertRunGoesOn()
    {
        if (!IsBetweenFights())
            return;
        Monkey.LetGo();
        // Ends when the level changes, a fight starts, another view or a popup opens, or the game
        // closes. Each walk picks its goal by chance, so one that leads nowhere proves nothing,
        // and the run counts as stuck only after 100 of them.
        for (int walks = 0, level = LevelNumber; IsBetweenFights() && LevelNumber == level; walks++)
        {
            Assert.True(walks < MostWalksToGoOn, $"The run cannot go on.\n{Describe()}");
            Monkey.Pursue();
            Seconds(0.25f);
        }
        Tally.Count("ways found on in a run");

        bool IsBetweenFights() =>
            IsRunning && CurrentView == RunView.Name && Popups.Top is null && Scene.Find<EnemyHealth>() is null;
    }

    void GoHome()
    {
        FindWayHome();
        Tally.Count("ways found to the village");
    }
}
