/*
 * Builds the 60 waves of an arena run as one Chapter, in five tiers of 12 waves. After reseeding
 * the shared random source, the loop turns each wave into a regular level or, on every third wave,
 * a boss level, both made from copies of catalogue maps. Regular waves draw from that shared
 * source in wave order, so an extra draw inside the loop changes the later waves that a seed
 * gives.
 */
namespace Kestrune.Game.Data;

public sealed partial class UserDataManager
{
    const int FewestArenaEnemyKinds = 2;
    const int MostArenaEnemyKinds = 3;

    /// <summary>From this tier on, a wave may hold one more kind of enemy.</summary>
    const int FirstCrowdedArenaTier = 4;

    /// <summary>The waves of an arena run. The play's random source goes on from the seed afterwards.</summary>
    public static Chapter GetArenaChapter(ArenaType arenaType, int chapterIndex, int randomSeed)
    {
        var catalogue = ScriptableObjectsResourceManager.Instance;
        var arena = arenaType == ArenaType.HARD ? catalogue.arenaHardModeDataSO : catalogue.arenaDataSO;
        var chapter = new Chapter { index = chapterIndex, artifactLevels = [] };

        Rng.Reseed(randomSeed);
        for (int wave = 0; wave < TotalArenaMapCount; wave++)
        {
            bool hasBoss = (wave + 1) % ArenaBossInterval == 0;
            chapter.levels.Add(
                hasBoss ? BossWave(arena, chapter, wave, randomSeed) : RegularWave(arena, chapter, wave, randomSeed)
            );
        }
        chapter.ReorderLevelIndex();
        return chapter;
    }

    /// <summary>A development aid: an arena that is over after one boss.</summary>
    public static Chapter GetArenaChapterClearTest(int chapterIndex)
    {
        var chapter = new Chapter { index = chapterIndex, artifactLevels = [] };
        var maps = ScriptableObjectsResourceManager.Instance.arenaDataSO.GetArenaLastBossMapsByTier(1);
        chapter.levels.Add(CopyFor(chapter, maps[0]));
        chapter.ReorderLevelIndex();
        return chapter;
    }

    /// <summary>
    /// Waves count from 0 and tiers from 1: waves 0 to 11 are tier 1, wave 12 opens tier 2 and wave
    /// 59 falls in tier 5.
    /// </summary>
    static int TierOf(int wave) => wave / ArenaLevelsCountPerTier + 1;

    static Level RegularWave(ArenaDataSO arena, Chapter chapter, int wave, int seed)
    {
        int tier = TierOf(wave);
        var level = CopyFor(chapter, Rng.Pick(arena.GetArenaLevelMapsByTier(tier)));

        int mostKinds = tier < FirstCrowdedArenaTier ? MostArenaEnemyKinds : MostArenaEnemyKinds + 1;
        var slots = arena
            .GetArenaEnemiesByTier(tier)
            .RandomPick(Rng.Range(FewestArenaEnemyKinds, mostKinds + 1), unchecked(seed + wave))
            .OrderByDescending(kind => kind.maximumCountPerArenaLevel)
            .SelectMany(kind => Enumerable.Repeat(kind.key, kind.maximumCountPerArenaLevel))
            .ToList();

        // The map gives the positions, the slots give the enemies. Counts of 5 and 3 make 8 slots:
        // a map with 10 objects loses its last 2, while one with 6 takes five of the first kind
        // and one of the second, as Zip stops at the shorter list.
        level.levelObjects = [.. level.levelObjects.Take(slots.Count)];
        foreach (var (placed, key) in level.levelObjects.Zip(slots))
            placed.objectKey = key;
        return level;
    }

    static Level BossWave(ArenaDataSO arena, Chapter chapter, int wave, int seed)
    {
        // Of the four bosses in a tier, the first three (waves 2, 5 and 8 in tier 1) use the
        // middle maps, and the fourth (wave 11) a last-boss map.
        bool endsTier = (wave + 1) % ArenaLevelsCountPerTier == 0;
        var maps = endsTier
            ? arena.GetArenaLastBossMapsByTier(TierOf(wave))
            : arena.GetArenaMiddleBossMapsByTier(TierOf(wave));
        return CopyFor(chapter, maps.RandomPick(1, unchecked(seed + wave / ArenaBossInterval))[0]);
    }
}
