/*
 * Reads the two arena files once, when the class is first used, and keeps the results in static
 * fields. Read makes one arena and passes it to ReadTier for each entry, which adds to the lists
 * of that tier.
 */
namespace Kestrune.Content.Maps;

/// <summary>Reads the files of Maps/Arenas. A run only ever copies these maps, so all launches share them.</summary>
public static class ArenaMapFile
{
    public static readonly ArenaDataSO Normal = Read("Maps/Arenas/normal.yaml");
    public static readonly ArenaDataSO Hard = Read("Maps/Arenas/hard.yaml");

    static ArenaDataSO Read(string path)
    {
        var (arena, tier) = (new ArenaDataSO(), 0);
        // Tiers count from 1 in the order of the file, so moving an entry changes its tier.
        YamlFile.ReadList(path, entry => ReadTier(entry, arena, ++tier));
        return arena;
    }

    static ArenaDataSO ReadTier(YamlEntry entry, ArenaDataSO arena, int tier)
    {
        int look = entry.Get<int>("look");
        var maker = new MapMaker(look);
        var enemies = entry["enemies"].AsList(name => LineUp.Enemy(name, look));
        arena.GetArenaEnemiesByTier(tier).AddRange(enemies);
        arena
            .GetArenaLevelMapsByTier(tier)
            .AddRange(entry["waves"].AsList(name => Wave(name.AsNameOf("layout", MapLayouts.Find)[0], enemies[0])));
        // Both boss lists share one maker, so the last boss's sets go on where these stopped.
        arena.GetArenaMiddleBossMapsByTier(tier).AddRange(maker.Make(entry["middleBosses"]));
        arena.GetArenaLastBossMapsByTier(tier).AddRange(maker.Make(entry["lastBoss"]));
        return arena;
    }

    /// <summary>The stand-in holds every place until a run draws the wave's own kinds.</summary>
    static LevelDataSO Wave(MapLayout layout, PrefabScriptableObject standIn) =>
        new()
        {
            levelData = new()
            {
                size = new(MapLayout.Width, layout.Depth),
                levelObjects = [.. layout.Pieces.Select(piece => MapMaker.Placed(standIn, piece.Centre))],
            },
        };
}
