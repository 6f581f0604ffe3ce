/*
 * Gives access to an authored chapter's names and maps. The map properties all pass through one
 * Lazy, so the maps are made on the first use of any of them, while the name and icon can be read
 * without them. The level methods work on levelMaps alone, and RemoveLevel renumbers the rest so
 * that levelData.index matches the list position.
 */
namespace Kestrune.Game.World.Chapters;

/// <summary>An authored chapter: its name, and the maps that its runs are assembled from.</summary>
public sealed class ChapterDataScriptableObject
{
    public bool isTutorialChapter;
    public required int chapterIndex;
    public required Sprite chapterHexIcon;
    public required string chapterName;

    /// <summary>
    /// Set only on construction and read only in here. The default makes an empty ChapterMaps on
    /// first use, even if that use is a setter.
    /// </summary>
    public Lazy<ChapterMaps> Maps { private get; init; } = new();

    public LevelDataSO? lastBossLevelMap
    {
        get => Maps.Value.LastBossMap;
        set => Maps.Value.LastBossMap = value;
    }
    public PrefabScriptableObject? lastbossPrefab
    {
        get => Maps.Value.LastBoss;
        set => Maps.Value.LastBoss = value;
    }
    public LevelDataSO[] bossLevelMapsWithBoss
    {
        get => Maps.Value.Bosses;
        set => Maps.Value.Bosses = value;
    }
    public List<LevelDataSO> artifactLevelMaps
    {
        get => Maps.Value.Artifact;
        set => Maps.Value.Artifact = value;
    }
    public List<LevelDataSO> levelMaps
    {
        get => Maps.Value.Ordinary;
        set => Maps.Value.Ordinary = value;
    }

    /// <summary>When not empty, the main section is built from these maps.</summary>
    public List<LevelDataSO> lastSectorLevelMaps
    {
        get => Maps.Value.LastSector;
        set => Maps.Value.LastSector = value;
    }

    public string NameTerm => "ChapterNames/" + chapterName;
    public string LocalizedName => LanguageHelper.TranslateOr(NameTerm, chapterName);
    /// <summary>
    /// Counts from 1 for display: chapterIndex 0 gives "1." and the name.
    /// </summary>
    public string ChapterNameWithIndex => $"{chapterIndex + 1}.{LocalizedName}";

    public Level? GetLevel(int levelIndex) => levelMaps.ElementAtOrDefault(levelIndex)?.levelData;

    /// <summary>
    /// False for an index outside the list and also for an empty slot inside it.
    /// </summary>
    public bool HasLevelInChapter(int levelIndex, out LevelDataSO? map)
    {
        map = levelMaps.ElementAtOrDefault(levelIndex);
        return map is not null;
    }

    public LevelDataSO? RemoveLevel(int levelIndex)
    {
        if (!HasLevelInChapter(levelIndex, out var map))
        {
            Log.Error($" *** There is no level in {chapterIndex}-{levelIndex}");
            return null;
        }

        levelMaps.RemoveAt(levelIndex);
        ReorderLevelIndex();
        return map;
    }

    public void ReorderLevelIndex()
    {
        // Empty slots go first, since the loop would fail on them. This can shift positions: A,
        // null, B becomes A at 0 and B at 1.
        levelMaps.RemoveAll(map => map is null);
        for (var i = 0; i < levelMaps.Count; i++)
            levelMaps[i].levelData.index = i;
    }
}
