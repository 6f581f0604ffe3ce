/*
 * Builds the one object through which the rules reach items, skills, artifacts, chapters,
 * templates and backdrops. Control also runs the other way: while ItemTable and SkillTable read
 * their entries, they call the PickupOf overloads here to fill in each prefab. Those overloads
 * therefore work from the item or skill they are given and must not ask for the All of the table
 * being read, since a Lazy that is re-entered while it computes its value throws
 * InvalidOperationException.
 */
namespace Kestrune.Content.Tables;

/// <summary>Gathers the tables and the templates that the rules look up. Every such reference is wired here.</summary>
public static class Catalogue
{
    /// <summary>
    /// Each call makes a new manager, but not all of its contents are new: items, skills and
    /// artifacts come from cached arrays, while ChapterTable.All rereads its file, so two managers
    /// never share chapter assets. ArtifactRoom.Entrance is given twice, in psoArray and in a field
    /// of its own. Backdrops are indexed by chapter number, from 1.
    /// </summary>
    public static ScriptableObjectsResourceManager Build() =>
        new()
        {
            psoArray = [.. Roster.Entries, .. Obstacles.Entries, ArtifactRoom.Entrance],
            secretElevatorOfShopPSO = SecretShopRoom.Entrance,
            secretElevatorOfArtifactPSO = ArtifactRoom.Entrance,
            enemySpawnPreparePrefab = Hazards.SlowPortal,
            boxResultItems = ItemTable.All,
            ingameItemPOSArray = Drops.Entries,
            skillPrefabSOArray = SkillTable.All,
            artifactSOArray = ArtifactTable.All,
            chapterPOSArray = ChapterTable.All,
            arenaDataSO = ArenaMapFile.Normal,
            arenaHardModeDataSO = ArenaMapFile.Hard,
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
            capsuleDropItemPrefab = RewardCapsule.Template,
            artifactItemPrefab = Finds.Artifact,
            npcHermitPrefab = ArtifactRoom.Hermit,
            npcEvePrefab = ArtifactRoom.Eve,
            catPrefab = CatRig.Runaway,
            catDisappearPrefab = CatRig.Vanishing,
            newSkillBandNormal = SkillPickups.Band(SkillCategory.NormalUpgrade),
            newSkillBandSpecial = SkillPickups.Band(SkillCategory.SpecialUpgrade),
            newSkillBandRoll = SkillPickups.Band(SkillCategory.Roll),
            newSkillBandDrone = SkillPickups.Band(SkillCategory.Drone),
            newSkillBandBuff = SkillPickups.Band(SkillCategory.Buff),
            newSkillBandHealth = SkillPickups.Band(SkillCategory.Health),
            blurChapter1 = Backdrops.Chapters[1],
            blurChapter2 = Backdrops.Chapters[2],
            blurChapter3 = Backdrops.Chapters[3],
            blurChapter4 = Backdrops.Chapters[4],
            blurChapter5 = Backdrops.Chapters[5],
            blurChapter6 = Backdrops.Chapters[6],
            blurArenaShop = Backdrops.Arena,
            blurSecretShop = Backdrops.SecretShop,
            blurArtifactRoom = Backdrops.ArtifactRoom,
            hologramMaterial = Palette.Cyan.WithAlpha(0.55f),
        };

    /// <summary>What an item lies in a level as; null for one that never does.</summary>
    internal static Template? PickupOf(BoxResultSO item) =>
        item.itemCategoryType == ItemCategoryType.Gun ? GunPickups.Of(item) : null;

    /// <summary>What a skill lies in a level as.</summary>
    internal static Template? PickupOf(SkillItemScriptableObject skill) => SkillPickups.Of(skill);

    /// <summary>
    /// The one sprite name serves both as the key of the UI image and as the tag, so the two cannot
    /// drift apart.
    /// </summary>
    static ResourceSO Resource(ResourcesDataType type, string sprite) =>
        new()
        {
            resourceType = type,
            spriteImageForUI = Icon.Named(sprite),
            iconImageSpriteTag = sprite,
        };
}
