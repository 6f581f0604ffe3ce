namespace Kestrune.Content.Tables;

/// <summary>Gathers the tables and the templates that the rules look up. Every such reference is wired here.</summary>
public static class Catalogue
{
    public static ScriptableObjectsResourceManager Build() =>
        new()
        {
            boxResultItems = ItemTable.All,
            skillPrefabSOArray = SkillTable.All,
            abilitySOArray = AbilityTable.All,
            artifactSOArray = ArtifactTable.All,
            chapterPOSArray = ChapterTable.All,
            resourceSO =
            [
                Resource(ResourcesDataType.COIN, "coin"),
                Resource(ResourcesDataType.BOLT, "bolt"),
                Resource(ResourcesDataType.GEM, "gem"),
                Resource(ResourcesDataType.KEY, "key"),
                Resource(ResourcesDataType.GOLDKEY, "goldkey"),
                Resource(ResourcesDataType.POWERSTONE, "powerStone"),
                Resource(ResourcesDataType.CLONE, "clone"),
            ],
            hologramMaterial = Palette.Cyan.WithAlpha(0.55f),
        };

    /// <summary>What an item lies in a level as; null for one that never does.</summary>
    internal static Template? PickupOf(BoxResultSO item) => null;

    /// <summary>What a skill lies in a level as.</summary>
    internal static Template? PickupOf(SkillItemScriptableObject skill) => null;

    static ResourceSO Resource(ResourcesDataType type, string sprite) =>
        new()
        {
            resourceType = type,
            spriteImageForUI = Icon.Named(sprite),
            iconImageSpriteTag = sprite,
        };
}
