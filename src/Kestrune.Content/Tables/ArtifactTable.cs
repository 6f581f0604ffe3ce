/*
 * Turns artifacts.yaml into an array on the first use of All and returns that same array
 * afterwards. A missing required key or an unknown icon fails the whole read.
 */
namespace Kestrune.Content.Tables;

/// <summary>The artifacts of artifacts.yaml.</summary>
public static class ArtifactTable
{
    static readonly Lazy<ArtifactSO[]> Entries = new(() => YamlFile.ReadList("Tables/artifacts.yaml", Read));

    public static ArtifactSO[] All => Entries.Value;

    static ArtifactSO Read(YamlEntry entry)
    {
        // The enum's number goes into the guid, so renumbering ArtifactType changes the guids.
        // Chapters count from 1 in the file and from 0 here: chapter 3 becomes chapterIndex 2.
        var type = entry.Get<ArtifactType>("type");
        return new()
        {
            artifactType = type,
            guid = $"artifact-{(int)type}",
            artifactName = entry.Get<string>("name"),
            artifactDetail = entry.EnglishText(ArtifactSO.DetailTerm(type)),
            artifactSprite = entry["icon"].AsNameOf("icon", Icon.Find),
            chapterIndex = entry.Get<int>("chapter") - 1,
            acquisitionType = entry.Get<AcquisitionType>("from"),
            artifactStarCount = entry.Get<int>("stars"),
            coinReward = entry.Get("coin", 0),
            gemReward = entry.Get("gem", 0),
            boltReward = entry.Get("bolt", 0),
            keyReward = entry.Get("key", 0),
            goldKeyReward = entry.Get("goldKey", 0),
            cloneReward = entry.Get("clone", 0),
        };
    }
}
