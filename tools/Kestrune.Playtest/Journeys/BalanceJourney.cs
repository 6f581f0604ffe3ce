/*
 * Plays many automated runs and holds their results to bounds: how many clear a section, how many
 * arena waves they reach, and how evenly the types of gun fight. Every run starts through
 * StartAfresh, which wipes the account and prepares progress and gear, so that no run profits from
 * an earlier one. A Runner then plays, and Clears, Waves and CompareGuns reduce its reports to a
 * count, an average or a ratio. They also print the figures behind each verdict.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>What the game's numbers promise to a player with a person's reflexes, counted over many seeds.</summary>
public sealed class BalanceJourney : Journey
{
    const int SeedCount = 20;
    const int RunsPerGunType = 8;
    const int ArenaRuns = 5;

    /// <summary>How much longer the slowest type of gun may take than the fastest.</summary>
    const float WidestGunGap = 1.6f;

    public override bool IsLong => true;

    static IEnumerable<BoxResultSO> Guns => ItemTable.All.Where(item => item.itemCategoryType == ItemCategoryType.Gun);

    protected override void Play()
    {
        // Allows one failure: 19 or 20 clears out of 20 pass.
        Step(
            "a new account clears the first sector nearly always, on its first life",
            () => Assert.InRange(Clears(section: 0, new(this) { Revives = false }), SeedCount - 1, SeedCount)
        );
        Step(
            "a newcomer, slow and going by what is drawn, clears it on its first life in at least half of the seeds",
            () =>
                Assert.InRange(
                    Clears(section: 0, new(this) { Revives = false, Reflexes = Reflexes.Newcomer }),
                    SeedCount / 2,
                    SeedCount
                )
        );
        Step(
            "one that stands still while enemies live does not clear the third, even revived",
            () => Assert.Equal(0, Clears(section: 2, new(this) { StandsStill = true }))
        );
        Step(
            "starting gear does not clear the first main section, even revived",
            () => Assert.Equal(0, Clears(MainSection, new(this)))
        );
        Step(
            "the arena takes the best gear to near its end, and early gear to about the end of its first tier",
            TryArena
        );
        // TryOut changes the strength of enemies and nothing here sets it back, so this step
        // belongs after those that need enemies at full strength.
        Step("no type of gun is useless", CompareGuns);
    }

    int Clears(int section, Runner runner)
    {
        // The spread builds the list at once, so each run is played a single time. A lazy query
        // would play all of them again for the count and for each average below.
        List<RunReport> runs = [.. Enumerable.Range(0, SeedCount).Select(_ => PlayAfresh(runner, 0, section))];
        int clears = runs.Count(run => run.IsCleared);
        Say($"  {clears} of {SeedCount} cleared; levels reached: {string.Join(' ', runs.Select(run => run.Level))}");
        Say($"  {runs.Average(run => run.Hits):F1} hits and {runs.Average(run => run.Seconds) / 60:F1} minutes a run");
        return clears;
    }

    RunReport PlayAfresh(Runner runner, int chapter, int section, Action? equip = null)
    {
        StartAfresh(chapter, section, equip);
        return runner.Play(section);
    }

    void StartAfresh(int chapter, int section, Action? equip)
    {
        LaunchInMainScene(() =>
        {
            // Writing null over the account's node removes what the last run left. It has to come
            // first, since a later wipe would take the prepared progress and gear with it.
            Backend.WriteAsServer(Stored.UserNode, null);
            PrepareProgress(chapter, section);
            equip?.Invoke();
        });
        UntilAtHome();
    }

    void TryArena()
    {
        double early = Waves("doorknocker", "work-vest", itemLevel: 4, abilityLevel: 1);
        double best = Waves("maelstrom", "star-suit", itemLevel: 10, abilityLevel: 9);
        // Both bounds apply to the mean of five runs, so one unlucky run is softened: waves 8, 14,
        // 16, 15 and 17 average 14 and pass.
        Assert.InRange(early, 10, 24);
        Assert.InRange(best, 45, 60);
    }

    double Waves(string gun, string armor, int itemLevel, int abilityLevel)
    {
        List<int> waves = [];
        for (int run = 0; run < ArenaRuns; run++)
        {
            StartAfresh(
                chapter: 1,
                section: 0,
                () => Equip(ItemTable.Get(gun), ItemTable.Get(armor), itemLevel, abilityLevel)
            );
            waves.Add(new Runner(this).PlayArena());
        }
        Say($"  {gun} and {armor} at level {itemLevel}, abilities at {abilityLevel}: waves {string.Join(' ', waves)}");
        return waves.Average();
    }

    /// <summary>
    /// Writes to the stored account, so it is passed to StartAfresh as the equip action, which runs
    /// after the wipe and before the game is home.
    /// </summary>
    static void Equip(BoxResultSO gun, BoxResultSO armor, int itemLevel, int abilityLevel)
    {
        var upgrades = new CharacterUpgradeConfigure();
        Stored.Prepare<PersistentGameData>(player =>
        {
            player.ItemLevels[gun.ID] = player.ItemLevels[armor.ID] = itemLevel;
            // The level is capped by each ability's own maximum: asked for 9, an ability that ends
            // at 5 gets 5.
            foreach (var ability in AbilitySO.activeAbilities)
                player.abilityLevels[ability] = Math.Min(abilityLevel, upgrades.GetMaxAbilityLevel(ability));
        });
        Stored.Prepare<UserInventoryData>(worn =>
            (worn.m_CurrentEquippedWeaponItemID, worn.m_CurrentEquippedBodyItemID) = (gun.ID, armor.ID)
        );
    }

    void CompareGuns()
    {
        List<float> times = [];
        foreach (var type in Guns.GroupBy(gun => gun.gunType))
        {
            // The modulo goes round the guns of the type: with three guns, the eight runs use 0,
            // 1, 2, 0, 1, 2, 0, 1. ToList keeps the two averages below from playing the runs
            // again.
            var runs = Enumerable
                .Range(0, RunsPerGunType)
                .Select(run => TryOut(type.ElementAt(run % type.Count())))
                .ToList();
            times.Add(runs.Average(run => run.Fights.Sum() + run.BossFights.Sum()));
            Say($"  {type.Key, -15}{times[^1], 4:F0} s of fighting, {runs.Average(run => run.Hits), 3:F0} hits");
        }
        // Slowest over fastest can't be less than 1. Times of 120 and 80 seconds give 1.5 and
        // pass; 130 and 80 give 1.625 and fail.
        Assert.InRange(times.Max() / times.Min(), 1, WidestGunGap);
    }

    /// <summary>Against harmless enemies, whose health is in proportion to what guns of its rarity deal.</summary>
    RunReport TryOut(BoxResultSO gun)
    {
        const float DamageExpected = 1000;
        Quit();
        double usualDamage = Guns.Where(other => other.rarity == gun.rarity).Average(other => other.damagePerSecond);
        // Health follows the mean damage per second of the gun's rarity: a mean of 50 gives 50 /
        // 1000 = 0.05. Guns of one rarity thus meet equal enemies, and a gun weaker than its peers
        // shows up as a longer fight.
        WeakenEnemies(health: (float)usualDamage / DamageExpected, damage: 0.01f);
        return PlayAfresh(
            new(this),
            chapter: 1,
            section: 1,
            () => Equip(gun, ItemTable.Get("work-vest"), itemLevel: 1, abilityLevel: 0)
        );
    }
}
