/*
 * Holds the authored prefabs, skills, items, chapters, artifacts and sprites, and answers lookups
 * on them. Register stores a builder in the application's state, and the first use of Instance
 * runs it; later uses get the same object until another builder is registered. Most lookups scan
 * an array for the first match, while FindPrefab goes through an index by key. Lookups named Get
 * or Find may throw or give null, so check which before relying on the result.
 */
namespace Kestrune.Game.Data.Catalogue;

/// <summary>The catalogue of everything authored that the rules look up. Its entries are shared, so nobody changes them.</summary>
public sealed partial class ScriptableObjectsResourceManager
{
    public PrefabScriptableObject[] psoArray = [];
    public SkillItemScriptableObject[] skillPrefabSOArray = [];
    public IngameItemScriptableObject[] ingameItemPOSArray = [];
    public BoxResultSO[] boxResultItems = [];
    public ChapterDataScriptableObject[] chapterPOSArray = [];
    public ArtifactSO[] artifactSOArray = [];
    public List<ResourceSO> resourceSO = [];
    public ArenaDataSO arenaDataSO = new();
    public ArenaDataSO arenaHardModeDataSO = new();

    public Template? newSkillBandNormal;
    public Template? newSkillBandSpecial;
    public Template? newSkillBandRoll;
    public Template? newSkillBandDrone;
    public Template? newSkillBandBuff;
    public Template? newSkillBandHealth;

    public PrefabScriptableObject? secretElevatorOfArtifactPSO;
    public PrefabScriptableObject? secretElevatorOfShopPSO;
    public Template? capsuleDropItemPrefab;
    public Template? artifactItemPrefab;
    public Template? npcHermitPrefab;
    public Template? npcEvePrefab;
    public Template? enemySpawnPreparePrefab;
    public Template? catPrefab;
    public Template? catDisappearPrefab;

    /// <summary>Seconds from an enemy's spawn effect to its appearance.</summary>
    public float enemySpawnDelay = 2;
    public float enemySpawnDelayPerEnemy = 0.1f;

    // Follows psoArray, which a tutorial replaces whole.
    PrefabScriptableObject[]? indexedPrefabs;
    /// <summary>
    /// Derived from psoArray by FindPrefab; it is valid only while indexedPrefabs is that same
    /// array.
    /// </summary>
    Dictionary<string, PrefabScriptableObject> prefabsByKey = [];

    /// <summary>The tint that makes a model a hologram.</summary>
    public Color hologramMaterial = Color.White;

    public Sprite? blurChapter1;
    public Sprite? blurChapter2;
    public Sprite? blurChapter3;
    public Sprite? blurChapter4;
    public Sprite? blurChapter5;
    public Sprite? blurChapter6;
    public Sprite? blurArtifactRoom;
    public Sprite? blurSecretShop;
    public Sprite? blurArenaShop;

    /// <summary>The catalogue registered last, in every scene; an empty one before any is.</summary>
    public static ScriptableObjectsResourceManager Instance => App.State<Registration>().Catalogue.Value;

    /// <summary>The catalogue is built when it is first asked for, so that it does not hold up the first frame.</summary>
    public static void Register(Func<ScriptableObjectsResourceManager> build) =>
        App.State<Registration>().Catalogue = new(build);

    /// <summary>The first prefab of that key. Building a level asks this many times for each of its objects.</summary>
    public PrefabScriptableObject? FindPrefab(string key)
    {
        // Only the array's identity is compared. Assigning a new array rebuilds the index on the
        // next call, but changing an element in place goes unnoticed.
        if (!ReferenceEquals(indexedPrefabs, psoArray))
        {
            prefabsByKey = new(psoArray.Length);
            // TryAdd ignores a key that is already there, so the first of two prefabs with the
            // same key wins, as in a scan from the start.
            foreach (var prefab in psoArray)
                prefabsByKey.TryAdd(prefab.key, prefab);
            indexedPrefabs = psoArray;
        }
        return prefabsByKey.GetValueOrDefault(key);
    }

    public SkillItemScriptableObject GetSkillSOBySkillType(SkillType skillType) =>
        Array.Find(skillPrefabSOArray, skill => skill.skillType == skillType) ?? throw Missing($"skill {skillType}");

    public ResourceSO GetResourceSO(ResourcesDataType resourceType) =>
        resourceSO.Find(resource => resource.resourceType == resourceType) ?? throw Missing($"resource {resourceType}");

    /// <summary>
    /// Throws for an unknown ID, so it suits IDs that must exist; FindItemSOByItemTypeID compares
    /// the same ID but gives null instead.
    /// </summary>
    public BoxResultSO GetItemSOByID(int itemID) =>
        Array.Find(boxResultItems, item => item.ID == itemID) ?? throw Missing($"item {itemID}");

    /// <summary>Null for an item that the catalogue lacks, as a stored offer may name.</summary>
    public BoxResultSO? FindItemSOByItemTypeID(int equipmentID) =>
        Array.Find(boxResultItems, item => item.ID == equipmentID);

    public BoxResultSO FindItemSOByItemType(ItemType itemType) =>
        Array.Find(boxResultItems, item => item.itemType == itemType) ?? throw Missing($"item {itemType}");

    /// <summary>
    /// The index counts from 0 and the sprite fields from 1, so index 2 gives blurChapter3. Index 0
    /// and any index outside 1 to 5 give blurChapter1.
    /// </summary>
    public Sprite? GetBlurSpriteOfChapter(int chapterIndex) =>
        chapterIndex switch
        {
            1 => blurChapter2,
            2 => blurChapter3,
            3 => blurChapter4,
            4 => blurChapter5,
            5 => blurChapter6,
            _ => blurChapter1,
        };

    /// <summary>
    /// The band depends on the skill's category, not on the skill itself. Null comes back for a
    /// category without a case here, and also when the matching field is not set.
    /// </summary>
    public Template? GetNewSkillBand(SkillType skillType) =>
        SkillUtil.GetSkillCategoryOfSkill(skillType) switch
        {
            SkillCategory.NormalUpgrade => newSkillBandNormal,
            SkillCategory.SpecialUpgrade => newSkillBandSpecial,
            SkillCategory.Roll => newSkillBandRoll,
            SkillCategory.Drone => newSkillBandDrone,
            SkillCategory.Buff => newSkillBandBuff,
            SkillCategory.Health => newSkillBandHealth,
            _ => null,
        };

    /// <summary>Ownership is read as the caller walks the sequence.</summary>
    public IEnumerable<ArtifactSO> GetChapterArtifact(
        int chapterIndex,
        bool returnOnlyUnobtained,
        bool returnOnlyInArtifactEvent
    )
    {
        if (artifactSOArray.Length == 0)
            Log.Info($"There is no artifactSO[] at chapter {chapterIndex}");

        // Each flag only narrows the result: with both false, every artifact of the chapter is
        // returned, owned or not. The event flag keeps the Normal and Eve acquisition types.
        return artifactSOArray.Where(artifact =>
            artifact.chapterIndex == chapterIndex
            && !(returnOnlyUnobtained && PersistentGameData.Instance.HasArtifact(artifact))
            && (!returnOnlyInArtifactEvent || artifact.acquisitionType is AcquisitionType.Normal or AcquisitionType.Eve)
        );
    }

    /// <summary>
    /// Offers guns that are neither basic nor sector rewards, have a drop prefab, are not the
    /// equipped one and are not yet owned. An equipped gun that the catalogue lacks throws at the
    /// call itself, before the sequence is walked.
    /// </summary>
    public IEnumerable<BoxResultSO> GetSecretShopSaleableGuns(ItemType equippedGun)
    {
        var equipped = FindItemSOByItemType(equippedGun);
        // The limit is fixed at the call and includes its own rarity: chapter index 0 offers guns
        // up to epic, 1 up to mythic and later ones up to legendary. The comparison below relies
        // on ItemRarity being declared in rising order.
        var rarityLimit = RunningGameData.Instance.currentPlayingChapterIndex switch
        {
            0 => ItemRarity.epic,
            1 => ItemRarity.mythic,
            _ => ItemRarity.legendary,
        };

        // The filter runs as the caller walks the sequence, so ownership is read then, and again
        // on a second walk. Without a game data instance no gun counts as owned.
        return boxResultItems.Where(item =>
            item
                is {
                    itemCategoryType: ItemCategoryType.Gun,
                    isBasicItem: false,
                    isSectorClearReward: false,
                    dropItemPrefab: not null
                }
            && item != equipped
            && item.rarity <= rarityLimit
            && !(PersistentGameData.HasInstance() && PersistentGameData.Instance.HasItem(item.ID))
        );
    }

    /// <summary>
    /// Builds the exception without throwing it, so that callers can write it after "?? throw" in a
    /// single expression.
    /// </summary>
    static KeyNotFoundException Missing(string what) => new($"The catalogue has no {what}.");

    sealed class Registration
    {
        /// <summary>
        /// The default builder gives an empty catalogue, so Instance works before Register is
        /// called. Lazy runs a builder once and keeps the result; if the builder throws, it keeps
        /// that exception and throws it again on each later use, until a new one is registered.
        /// </summary>
        public Lazy<ScriptableObjectsResourceManager> Catalogue { get; set; } = new(() => new());
    }
}
