/*
 * Describes a map and answers questions about its place in a chapter and its bosses. Copy makes
 * the version for a run. A level's position is found by reference in chapter.levels, and
 * GetNextLevel and IsThisLastStage build on it. The boss checks look up the key of each placed
 * object in the catalogue.
 */
namespace Kestrune.Game.Run.Levels;

/// <summary>A flat map with its placed objects and, in a run's copy, the count of its enemies.</summary>
public sealed class Level
{
    public int index;

    /// <summary>The number of the map that this level was copied from.</summary>
    public int originalIndex;
    public Vector2Ser size = new();
    public List<LevelObject> levelObjects = [];
    public LevelType levelType;

    public int waveBossSpawnDeathCount;
    public int waveEnemyDieCount;
    public int waveBossEnemyDieCount;
    public int enemyRemainCount;

    public Chapter? chapter;

    public static PrefabScriptableObject? GetPrefabSOByKey(string key) =>
        ScriptableObjectsResourceManager.Instance.FindPrefab(key);

    public int GetOrderIndex()
    {
        // By reference: the list's own search would first make its comparer by reflection, inside a gate's frame.
        if (chapter is not null)
        {
            var levels = chapter.levels;
            for (int index = 0; index < levels.Count; index++)
                if (ReferenceEquals(levels[index], this))
                    return index;
            // A fresh copy ends here: it keeps the source's chapter but is another object, so it
            // is not found until chapter.levels holds the copy itself.
            return -1;
        }

        Log.Error("Chapter is null");
        return -1;
    }

    public Level? GetNextLevel()
    {
        if (chapter is not null)
            return chapter.GetLevel(GetOrderIndex() + 1);

        Log.Info("Chapter is null");
        return null;
    }

    public bool IsThisLastStage() => GetNextLevel() is null;

    public bool HasBoss() => Bosses().Any();

    public bool HasChapterLastBoss() => Bosses().Any(boss => boss.isChapterLastBoss);

    /// <summary>
    /// Counts by key alone, whatever the case, so "Enemy_A" counts. It starts again from the placed
    /// objects and does not subtract deaths.
    /// </summary>
    public int UpdateEnemyRemainCount() =>
        enemyRemainCount = levelObjects.Count(placed =>
            placed.objectKey.Contains("enemy", StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>
    /// The copy's originalIndex comes from this level's index, not from its originalIndex. Placed
    /// objects are new, size and chapter are the same instances, and the death counters start at 0.
    /// </summary>
    public Level Copy() =>
        new()
        {
            index = index,
            originalIndex = index,
            size = size,
            levelObjects = levelObjects.ConvertAll(Converter),
            chapter = chapter,
            levelType = levelType,
            waveBossSpawnDeathCount = waveBossSpawnDeathCount,
        };

    static LevelObject Converter(LevelObject source) =>
        new()
        {
            objectKey = source.objectKey,
            position = source.position,
            rotation = source.rotation,
        };

    /// <summary>
    /// Keys without a catalogue entry give null, which OfType drops. The query is lazy, so HasBoss
    /// stops at the first boss.
    /// </summary>
    IEnumerable<PrefabScriptableObject> Bosses() =>
        levelObjects
            .Select(placed => GetPrefabSOByKey(placed.objectKey))
            .OfType<PrefabScriptableObject>()
            .Where(template => template is { prefabType: PrefabType.Enemy, isBoss: true });
}
