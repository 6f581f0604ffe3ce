namespace Kestrune.Content.Tables;

/// <summary>The chapters of chapters.yaml.</summary>
public static class ChapterTable
{
    static readonly Lazy<ChapterDataScriptableObject[]> Entries = new(() =>
        YamlFile.ReadList("Tables/chapters.yaml", Read)
    );

    public static ChapterDataScriptableObject[] All => Entries.Value;

    static ChapterDataScriptableObject Read(YamlEntry entry) =>
        new()
        {
            chapterIndex = entry.Get<int>("number") - 1,
            chapterName = entry.Get<string>("name"),
            chapterHexIcon = entry["icon"].AsNameOf("icon", Icon.Find),
        };
}
