/*
 * Parses abilities.yaml on the first use of All and keeps the array for later callers. The type's
 * name also picks the description: an entry of type X needs the English term Abilities/X.
 */
namespace Kestrune.Content.Tables;

/// <summary>The permanent abilities of abilities.yaml.</summary>
public static class AbilityTable
{
    static readonly Lazy<AbilitySO[]> Entries = new(() => YamlFile.ReadList("Tables/abilities.yaml", Read));

    public static AbilitySO[] All => Entries.Value;

    static AbilitySO Read(YamlEntry entry)
    {
        var type = entry.Get<AbilityType>("type");
        return new()
        {
            abilityType = type,
            abilityName = entry.Get<string>("name"),
            abilityDetail = entry.EnglishText($"Abilities/{type}"),
            abilityIconSprite = entry["icon"].AsNameOf("icon", Icon.Find),
        };
    }
}
