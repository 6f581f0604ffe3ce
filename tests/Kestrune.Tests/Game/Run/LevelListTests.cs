/*
 * Checks how UserDataManager builds the level lists of chapter sectors, main sections and the
 * arena. Each test launches the app for its tables, asks for a list with a fixed seed, and looks
 * at map numbers, boss positions or object keys. The arena tests first swap in a small arena,
 * whose short keys make a wave readable as a string such as "aaabb".
 */
namespace Kestrune.Tests.Game.Run;

public sealed class LevelListTests
{
    const int Seed = 99;

    /// <summary>
    /// Sectors take maps one after another: sector 1 starts at map 5 and has 10, so sector 2 starts
    /// at 10 + 5 - 5 = 10 only because the slices overlap, covering maps 10 to 19.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 5)]
    [InlineData(0, 1, 5, 10)]
    [InlineData(0, 2, 10, 10)]
    [InlineData(0, 5, 43, 14)]
    [InlineData(1, 5, 70, 14)]
    public void ASectorIsItsSliceOfTheMapsAndThenABoss(int chapter, int sector, int firstMap, int mapCount)
    {
        using var app = TestApp.Launch();

        var levels = UserDataManager.GetChapterSubSection(true, chapter, sector, Seed).levels;

        // The boss is cut off the end, and the map numbers are sorted because only the set of maps
        // matters here, not their order in the sector.
        Assert.Equal(Enumerable.Range(firstMap, mapCount), levels[..^1].Select(level => level.originalIndex).Order());
        // The boss comes right after the maps: with five maps at 0 to 4 it stands at index 5.
        Assert.Equal([mapCount], BossPositions(levels));
        Assert.Equal(Enumerable.Range(0, mapCount + 1), levels.Select(level => level.index));
    }

    [Fact]
    public void AMainSectionSkipsTheEasyMapsAndHasABossEveryFifthLevel()
    {
        using var app = TestApp.Launch();

        var levels = UserDataManager.GetChapterData(0, true, Seed).levels;

        Assert.Equal(20, levels.Count);
        Assert.Equal([4, 9, 14, 19], BossPositions(levels));
        Assert.True(levels[^1].HasChapterLastBoss());
        // Leaves out the four bosses; the other 16 levels must come from maps 14 to 33.
        Assert.All(levels.Where(level => !level.HasBoss()), level => Assert.InRange(level.originalIndex, 14, 33));
    }

    [Fact]
    public void TheSeedAloneDecidesEachKindOfList()
    {
        using var app = TestApp.Launch();
        // Has to follow the launch and come before the arena builder runs, since it replaces the
        // arena data on the shared Instance.
        UseSmallArena();
        Func<int, Chapter>[] builders =
        [
            seed => UserDataManager.GetChapterData(1, true, seed),
            seed => UserDataManager.GetChapterSubSection(true, 1, 3, seed),
            seed => UserDataManager.GetArenaChapter(ArenaType.NORMAL, 0, seed),
        ];

        foreach (var build in builders)
        {
            Assert.Equal(Keys(build(Seed)), Keys(build(Seed)));
            // Without this check a builder that ignored its seed would pass the one above.
            Assert.NotEqual(Keys(build(Seed)), Keys(build(Seed + 1)));
        }

        static string[] Keys(Chapter chapter) =>
            [.. chapter.levels.SelectMany(level => level.levelObjects).Select(placed => placed.objectKey)];
    }

    [Fact]
    public void ArenaWavesFillTheirSlotsCommonestKindFirstAndEveryThirdIsABoss()
    {
        using var app = TestApp.Launch();
        UseSmallArena();

        var waves = UserDataManager.GetArenaChapter(ArenaType.NORMAL, 0, Seed).levels;

        Assert.Equal(60, waves.Count);
        foreach (var wave in waves)
        {
            string keys = string.Concat(wave.levelObjects.Select(placed => placed.objectKey));
            string[] allowed =
                wave.index % 12 == 11 ? ["last"]
                : wave.index % 3 == 2 ? ["middle"]
                : ["aaabb", "aaac", "bbc"];
            Assert.Contains(keys, allowed);
        }
    }

    static IEnumerable<int> BossPositions(List<Level> levels) =>
        levels.Where(level => level.HasBoss()).Select(level => level.index);

    static void UseSmallArena()
    {
        var arena = ScriptableObjectsResourceManager.Instance.arenaDataSO = new();
        for (int tier = 1; tier <= 5; tier++)
        {
            arena.GetArenaLevelMapsByTier(tier).Add(Map("slot", count: 5));
            // Added out of order on purpose, so that the expected strings hold only if the builder
            // sorts the kinds by their maximum.
            arena.GetArenaEnemiesByTier(tier).AddRange(Kind("c", 1), Kind("a", 3), Kind("b", 2));
            arena.GetArenaMiddleBossMapsByTier(tier).Add(Map("middle", count: 1));
            arena.GetArenaLastBossMapsByTier(tier).Add(Map("last", count: 1));
        }

        static LevelDataSO Map(string key, int count) =>
            new()
            {
                levelData = new()
                {
                    levelObjects = [.. Enumerable.Range(0, count).Select(_ => new LevelObject { objectKey = key })],
                },
            };

        static PrefabScriptableObject Kind(string key, int most) =>
            new()
            {
                key = key,
                maximumCountPerArenaLevel = most,
                prefab = new(key, () => new GameObject()),
            };
    }
}
