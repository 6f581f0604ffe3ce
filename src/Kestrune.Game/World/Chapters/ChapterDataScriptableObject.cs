namespace Kestrune.Game.World.Chapters;

/// <summary>An authored chapter: its name, and the maps that its runs are assembled from.</summary>
public sealed class ChapterDataScriptableObject
{
    public bool isTutorialChapter;
    public required int chapterIndex;
    public required Sprite chapterHexIcon;
    public required string chapterName;

    public LevelDataSO? lastBossLevelMap;
    public PrefabScriptableObject? lastbossPrefab;
    public LevelDataSO[] bossLevelMapsWithBoss = [];
    public List<LevelDataSO> artifactLevelMaps = [];
    public List<LevelDataSO> levelMaps = [];

    /// <summary>When not empty, the main section is built from these maps.</summary>
    public List<LevelDataSO> lastSectorLevelMaps = [];

    public string ChapterNameWithIndex => $"{chapterIndex + 1}.{chapterName}";

    public Level? GetLevel(int levelIndex) => levelMaps.ElementAtOrDefault(levelIndex)?.levelData;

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
        levelMaps.RemoveAll(map => map is null);
        for (var i = 0; i < levelMaps.Count; i++)
            levelMaps[i].levelData.index = i;
    }
}
