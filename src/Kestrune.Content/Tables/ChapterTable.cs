namespace Kestrune.Content.Tables;

/// <summary>The chapters of chapters.yaml, each with the maps of its file in Maps/Chapters.</summary>
public static class ChapterTable
{
    /// <summary>New assets at every call, since a run writes into the maps of its main section.</summary>
    public static ChapterDataScriptableObject[] All => YamlFile.ReadList("Tables/chapters.yaml", Read);

    static ChapterDataScriptableObject Read(YamlEntry entry)
    {
        int number = entry.Get<int>("number");
        return new()
        {
            chapterIndex = number - 1,
            chapterName = entry.Get<string>("name"),
            chapterHexIcon = entry["icon"].AsNameOf("icon", Icon.Find),
            Maps = new(() => ChapterMapFile.Read($"Maps/Chapters/chapter-{number}.yaml", look: number)),
        };
    }
}
