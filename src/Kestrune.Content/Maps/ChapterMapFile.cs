namespace Kestrune.Content.Maps;

/// <summary>Reads a file of Maps/Chapters.</summary>
public static class ChapterMapFile
{
    /// <summary>New maps at every call, since a run writes into those of its main section.</summary>
    public static ChapterMaps Read(string path, int look) => YamlFile.Load(path).AsEntry(file => Read(file, look));

    static ChapterMaps Read(YamlEntry file, int look)
    {
        var maker = new MapMaker(look);
        return new()
        {
            Ordinary = maker.Make(file["maps"], withSecretElevator: true),
            Bosses = [.. Optional("bossMaps")],
            Artifact = Optional("artifactMaps"),
            LastSector = Optional("bossRush"),
            LastBoss = LineUp.Enemy(file["lastBoss"], look),
            LastBossMap = maker.Make(file["lastBossMap"]) is [var only]
                ? only
                : throw file["lastBossMap"].Fault("expected one map"),
        };

        List<LevelDataSO> Optional(string key) => file.Find(key) is { } stretches ? maker.Make(stretches) : [];
    }
}
