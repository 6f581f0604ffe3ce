/*
 * Builds the level lists for a chapter's main section and for its sub-sections. Both start from
 * copies of the maps in the chapter's asset, then trim, slice or shuffle them and add the bosses.
 * Bosses go in after the shuffle so that they keep their places. ReorderLevelIndex comes last,
 * since the steps before it move levels about. GetChapterData also keeps its result in
 * chapterDataDictionary, while the other builders only return theirs.
 */
namespace Kestrune.Game.Data;

// The builders of a run's level list. Authored maps are shared by everyone who reads the catalogue, so a list holds copies.
public sealed partial class UserDataManager
{
    const int ShuffleBlockSize = 10;
    const int MiddleBossCount = 3;
    const int ShortSectorCount = 3;

    /// <summary>The share of a chapter's maps, from the easy end, that its main section leaves out.</summary>
    const float EasyMapShare = 0.25f;

    static readonly Vector3 LastBossPosition = new(0, 0, 15);
    static readonly Vector3 LastBossRotation = new(0, 180, 0);

    /// <summary>The main section of a chapter. A later start level is a development aid.</summary>
    public static Chapter GetChapterData(int chapterIndex, bool isRandomSorting, int randomSeed, int startLevel = 0)
    {
        var chapter = GetLastSectorOfChapter(isRandomSorting, chapterIndex, randomSeed);
        // At least the final level stays, however large the start level is. The builder above adds
        // a last boss on each path, so the upper bound is never negative, which Math.Clamp would
        // answer with an exception.
        chapter.levels.RemoveRange(0, Math.Clamp(startLevel, 0, chapter.levels.Count - 1));
        chapter.ReorderLevelIndex();
        // The dictionary holds the same object that is returned, so changes to one show in the
        // other, and a second call for the chapter replaces the entry.
        return chapterDataDictionary[chapterIndex] = chapter;
    }

    public static Chapter GetLastSectorOfChapter(bool isRandomLevel, int chapterIndex, int randomSeed)
    {
        var asset = ChapterAsset(chapterIndex);
        var chapter = new Chapter { index = chapterIndex, artifactLevels = [] };
        // An asset with its own last-sector maps takes a simpler path: the maps are shuffled
        // whatever isRandomLevel says, no middle bosses are added and the artifact levels stay
        // empty.
        if (asset.lastSectorLevelMaps is { Count: > 0 })
        {
            chapter.levels = TakeMaps(asset.lastSectorLevelMaps, "lastSectorLevelMaps", chapter);
            SuffleLevel(chapter, randomSeed);
            chapter.levels.Add(LastBossLevel(asset, chapter));
        }
        else
        {
            chapter.levels = TakeMaps(asset.levelMaps, "level map", chapter);
            // The easy quarter goes only if more than 20 maps remain by this measure: 26 maps
            // (19.5) stay whole, while 27 (20.25) lose 6 and keep 21. This has to precede the
            // shuffle, while the easy maps are still in front.
            if (chapter.levels.Count * (1 - EasyMapShare) > MaxLevelCount)
                chapter.levels.RemoveRange(0, (int)(chapter.levels.Count * EasyMapShare));
            chapter.artifactLevels = GetArtifactLevels(chapter);
            if (isRandomLevel)
                SuffleLevel(chapter, randomSeed);
            AddBossLevels(chapter, randomSeed);
        }
        chapter.ReorderLevelIndex();
        return chapter;
    }

    public static Chapter GetChapterSubSection(
        bool isRandomLevel,
        int chapterIndex,
        int subSectionIndex,
        int randomSeed
    )
    {
        var asset = ChapterAsset(chapterIndex);
        var chapter = new Chapter { index = chapterIndex };
        var maps = TakeMaps(asset.levelMaps, "level map", chapter);
        // Six sectors of 14 need 84 levels; without the padding, the last slice (skip 70, take 14)
        // could come out short or empty.
        FillUp(maps, subSectionLevelCount * totalSubSectionCount);

        // In chapter 0, sectors 0 to 3 cover levels 0-4, 5-14, 10-19 and 15-28. In other chapters
        // sector 3 covers 42-55.
        var (skip, take) = SectorSlice(chapterIndex, subSectionIndex);
        chapter.levels = [.. maps.Skip(skip).Take(take)];
        if (isRandomLevel)
            SuffleLevel(chapter, randomSeed);
        chapter.artifactLevels = GetArtifactLevels(chapter);
        if (IsBossSection(subSectionIndex))
            AddSubSectionBossLevelToLast(chapter, subSectionIndex);
        chapter.ReorderLevelIndex();
        return chapter;
    }

    public static int ChapterCount =>
        ScriptableObjectsResourceManager.Instance.chapterPOSArray.Count(asset => !asset.isTutorialChapter);

    public static List<Level> GetArtifactLevels(Chapter chapter) =>
        TakeMaps(ChapterAsset(chapter.index).artifactLevelMaps, "artifact level map", chapter);

    /// <summary>
    /// Being constant, this gives each sector a closing boss, so bossLevelMapsWithBoss needs an
    /// entry at every sector index that is asked for.
    /// </summary>
    public static bool IsBossSection(int subSectionIndex) => true;

    /// <summary>Shuffles within blocks, so that the maps still harden along the list.</summary>
    public static void SuffleLevel(Chapter chapter, int seed)
    {
        // Only full blocks are shuffled: of 14 levels the first 10 move and the last 4 stay, and a
        // list of 5 is left as it is. A seed other than 0 restarts the generator for each block,
        // so all blocks get the same permutation.
        for (int block = 0; block < chapter.levels.Count / ShuffleBlockSize; block++)
            chapter.levels.Shuffle(block * ShuffleBlockSize, ShuffleBlockSize, seed);
    }

    public static void AddBossLevels(Chapter chapter, int seed)
    {
        var asset = ChapterAsset(chapter.index);
        if (asset.isTutorialChapter)
        {
            chapter.levels.Add(LastBossLevel(asset, chapter));
            return;
        }

        var maps = asset.bossLevelMapsWithBoss;
        var middleBosses = maps.Length > MiddleBossCount ? maps.RandomPick(MiddleBossCount, seed) : [.. maps];
        // Inserting in ascending order makes each index final: the middle bosses land at 4, 9 and
        // 14, the last boss at 19, and what lies beyond is cut off. With three middle bosses the
        // list must bring at least 16 maps, or an Insert past its end throws.
        foreach (var (order, map) in middleBosses.Index())
            chapter.levels.Insert((order + 1) * BossLevelInterval - 1, CopyFor(chapter, map));
        chapter.levels.Insert(MaxLevelCount - 1, LastBossLevel(asset, chapter));
        chapter.levels = chapter.levels[..MaxLevelCount];
    }

    public static void AddSubSectionBossLevelToLast(Chapter chapter, int subSectionIndex) =>
        chapter.levels.Add(CopyFor(chapter, ChapterAsset(chapter.index).bossLevelMapsWithBoss[subSectionIndex]));

    /// <summary>
    /// Matches the asset's own chapterIndex, so the order of the array does not matter.
    /// </summary>
    static ChapterDataScriptableObject ChapterAsset(int chapterIndex) =>
        Array.Find(
            ScriptableObjectsResourceManager.Instance.chapterPOSArray,
            asset => asset.chapterIndex == chapterIndex
        ) ?? throw new KeyNotFoundException($"The catalogue has no chapter {chapterIndex}.");

    /// <summary>The first chapter eases in with short sectors, which overlap.</summary>
    static (int Skip, int Take) SectorSlice(int chapterIndex, int sector) =>
        (chapterIndex, sector) switch
        {
            (not 0, _) => (subSectionLevelCount * sector, subSectionLevelCount),
            (_, 0) => (0, subSectionFirstThreeLevelCount),
            (_, < ShortSectorCount) => (subSectionFirstThreeLevelCount * sector, 2 * subSectionFirstThreeLevelCount),
            _ => (
                subSectionFirstThreeLevelCount * ShortSectorCount + subSectionLevelCount * (sector - ShortSectorCount),
                subSectionLevelCount
            ),
        };

    static List<Level> TakeMaps(List<LevelDataSO> maps, string role, Chapter chapter)
    {
        var levels = new List<Level>(maps.Count);
        foreach (var map in maps)
        {
            if (map is null)
            {
                Log.Error($"*** There is null {role} in chapter {chapter.index}");
                continue;
            }
            var level = CopyFor(chapter, map);
            // Counts the levels kept so far, so a skipped null leaves no gap in the numbering.
            level.index = level.originalIndex = levels.Count;
            levels.Add(level);
        }
        return levels;
    }

    static void FillUp(List<Level> levels, int count)
    {
        if (levels.Count == 0)
            throw new InvalidOperationException("A chapter needs at least one level map.");
        // RandomPick returns each entry at most once, so a pass can no more than double the list:
        // 20 maps grow to 40, 80 and then 84. The repeats are copies because each place in the
        // list needs a Level with its own index.
        while (levels.Count < count)
            levels.AddRange(levels.RandomPick(count - levels.Count).ConvertAll(level => level.Copy()));
    }

    static Level LastBossLevel(ChapterDataScriptableObject asset, Chapter chapter)
    {
        // Both the map and the boss prefab must be set, because the boss is not part of the map
        // and is placed on the copy below.
        if (asset is not { lastBossLevelMap: { } map, lastbossPrefab: { } boss })
            throw new InvalidOperationException($"Chapter {asset.chapterIndex} has no last boss.");

        var level = CopyFor(chapter, map);
        level.levelObjects.Add(
            new()
            {
                objectKey = boss.key,
                position = LastBossPosition,
                rotation = LastBossRotation,
            }
        );
        return level;
    }

    static Level CopyFor(Chapter chapter, LevelDataSO map)
    {
        var level = map.levelData.Copy();
        level.chapter = chapter;
        return level;
    }
}
