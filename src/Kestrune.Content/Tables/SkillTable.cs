/*
 * Reads skills.yaml once, on the first use of All; Get searches the cached array, and ItemTable
 * uses it to resolve the skill an item names.
 */
namespace Kestrune.Content.Tables;

/// <summary>The run skills of skills.yaml.</summary>
public static class SkillTable
{
    static readonly Lazy<SkillItemScriptableObject[]> Entries = new(() =>
        YamlFile.ReadList("Tables/skills.yaml", Read)
    );

    public static SkillItemScriptableObject[] All => Entries.Value;

    /// <summary>
    /// Returns the first match in file order and throws InvalidOperationException when the file has
    /// no such skill.
    /// </summary>
    public static SkillItemScriptableObject Get(SkillType type) => All.First(skill => skill.skillType == type);

    static SkillItemScriptableObject Read(YamlEntry entry)
    {
        var type = entry.Get<SkillType>("type");
        string name = entry.Get<string>("name");
        var skill = new SkillItemScriptableObject
        {
            skillType = type,
            skillName = name,
            skillDetail = entry.EnglishText("Skills/" + name),
            skill2DImg = entry["icon"].AsNameOf("icon", Icon.Find),
            useClassification = entry.Get("use", UseClassification.UNLIMITED),
            skillAbilityType = type == SkillType.RandomCapsule ? SkillAbilityType.CAPSULE : SkillAbilityType.NONE,
        };
        // The fallback is the value that the new object already holds, so an entry without a
        // cooldown or gauge keeps the class's default. This needs the object to exist first, hence
        // the separate statements.
        skill.cooltime = entry.Get("cooldown", skill.cooltime);
        skill.guageFullCount = entry.Get("gauge", skill.guageFullCount);
        skill.prefab = Catalogue.PickupOf(skill);
        return skill;
    }
}
