/*
 * Holds the shipped tables and the remote configuration to the assumptions that the game's rules
 * make about them. The tests read the resource manager's tables through Shipped and parse the
 * configuration through Config, then compare IDs, enum values and table sizes. Many comparisons
 * are made with enum values in order, so a new enum member without an entry fails here. Tests
 * launch the app before they touch Shipped.
 */
using System.Reflection;

namespace Kestrune.Tests.Content;

/// <summary>Loads everything that is shipped, and checks what the rules take for granted.</summary>
public sealed partial class ContentTests
{
    static ScriptableObjectsResourceManager Shipped => ScriptableObjectsResourceManager.Instance;
    /// <summary>
    /// Read and parsed afresh at every access, so a test that needs it repeatedly keeps it in a
    /// local.
    /// </summary>
    static ConfigureGameData Config =>
        CloudJson.Read<ConfigureGameData>(ContentFiles.Read("Tables/remote-config.json"), strict: true);

    [Fact]
    public void ItemsCoverEverySlotRarityAndGunType()
    {
        using var app = TestApp.Launch();
        var items = Shipped.boxResultItems;
        // Whatever is not currency counts as equipment, so an item of a new category falls under
        // the checks below.
        var equipment = items.Where(item => item.itemCategoryType != ItemCategoryType.Currency).ToList();

        Assert.Distinct(items.Select(item => item.ID));
        Assert.Distinct(items.Select(item => item.key));
        // Four categories times five rarities: each pairing must occur at least once, and several
        // items may share one.
        Assert.Equal(4 * 5, equipment.DistinctBy(item => (item.itemCategoryType, item.rarity)).Count());
        // Every gun type must be used by some item, and NONE is supplied by the items that are not
        // guns.
        Assert.Equal(Enum.GetValues<GunType>(), items.Select(item => item.gunType).Distinct().Order());
        Assert.All(
            equipment,
            item =>
            {
                bool isGun = item.itemCategoryType == ItemCategoryType.Gun;
                Assert.Equal(isGun, item.gunType != GunType.NONE);
                // A gun needs positive bullets, rate and range, while other equipment must have no
                // bullets, so bulletCount alone tells them apart.
                Assert.True(
                    isGun ? item is { bulletCount: > 0, rateOfFire: > 0, fireRange: > 0 } : item.bulletCount == 0
                );
                Assert.NotNull(ItemModels.Model(item.key));
            }
        );
    }

    /// <summary>
    /// The IDs are grouped by the category they must have; renumbering an item or moving it to
    /// another category fails the case that lists it.
    /// </summary>
    [Theory]
    [InlineData(ItemCategoryType.Gun, new[] { 0, 42, 44, 47, 48, 57, 58, 60 })]
    [InlineData(ItemCategoryType.Armor, new[] { 27, 29, 30, 54 })]
    [InlineData(ItemCategoryType.Shoulder, new[] { 37, 38, 39 })]
    [InlineData(ItemCategoryType.Head, new[] { 31, 33, 35, 55 })]
    [InlineData(ItemCategoryType.Currency, new[] { 22, 23 })]
    public void IdsThatTheRulesNameAreOfTheRightKind(ItemCategoryType category, int[] ids)
    {
        using var app = TestApp.Launch();

        Assert.All(ids, id => Assert.Equal(category, Shipped.GetItemSOByID(id).itemCategoryType));
    }

    [Fact]
    public void EveryItemButTheFirstGunHasToBeWon()
    {
        using var app = TestApp.Launch();
        // Flattens chapters, their sections and the IDs in each. Duplicates are kept on purpose,
        // as the comparison below then fails for an item that is granted twice.
        var granted = Config
            .chapterClearRewardsConfigure.ChapterSectionClearItemIDs!.Values.SelectMany(chapter => chapter.Values)
            .SelectMany(ids => ids)
            .ToList();

        // Exactly one item is basic, and it has ID 0.
        Assert.Equal(0, Assert.Single(Shipped.boxResultItems, item => item.isBasicItem).ID);
        // Works in both directions: an item marked as a sector reward must be granted by some
        // section, and a granted one must carry the mark.
        Assert.Equal(
            Shipped.boxResultItems.Where(item => item.isSectorClearReward).Select(item => item.ID).Order(),
            granted.Order()
        );
        Assert.All([3, 10, 12, 26, 27, 31, 32, 36], id => Assert.False(Shipped.GetItemSOByID(id).isSectorClearReward));
    }

    [Fact]
    public void EverySkillAbilityAndResourceHasOneEntry()
    {
        using var app = TestApp.Launch();
        // The skills are not sorted first, so the array has to follow the order of the enum as
        // well as cover it. The same holds for the abilities and resources below.
        Assert.Equal(Enum.GetValues<SkillType>(), Shipped.skillPrefabSOArray.Select(skill => skill.skillType));
        Assert.Equal(AbilitySO.activeAbilities, AbilityTable.All.Select(ability => ability.abilityType));
        Assert.Equal(Enum.GetValues<ResourcesDataType>(), Shipped.resourceSO.Select(resource => resource.resourceType));
        Assert.Distinct(Shipped.skillPrefabSOArray.Select(skill => skill.skillName));
    }

    [Fact]
    public void NoSpecialMoveIsFree()
    {
        using var app = TestApp.Launch();

        // Between them the special moves must use both classifications and no other, so a move of
        // any further kind adds an element and fails.
        Assert.Equal(
            [UseClassification.COOLTIME, UseClassification.GUAGE_BY_BOLT],
            SkillUtil
                .specialMoveSkills.Select(move => Shipped.GetSkillSOBySkillType(move).useClassification)
                .Distinct()
                .Order()
        );
    }

    [Fact]
    public void EveryChapterHasItsEightArtifacts()
    {
        using var app = TestApp.Launch();
        // One artifact of each acquisition type plus two more Normal ones. The chapter's types are
        // sorted before they are compared, so this list works only while Normal has the lowest
        // value.
        AcquisitionType[] set = [AcquisitionType.Normal, AcquisitionType.Normal, .. Enum.GetValues<AcquisitionType>()];
        var artifacts = Shipped.artifactSOArray;

        // The index must equal the position in the array, from 0 to 5.
        Assert.Equal(Enumerable.Range(0, 6), Shipped.chapterPOSArray.Select(chapter => chapter.chapterIndex));
        // Sorted but not made distinct, so an artifact type with two entries fails just as one
        // with none does.
        Assert.Equal(Enum.GetValues<ArtifactType>(), artifacts.Select(artifact => artifact.artifactType).Order());
        Assert.Equal((0, AcquisitionType.Normal), (artifacts[0].chapterIndex, artifacts[0].acquisitionType));
        Assert.All(
            Shipped.chapterPOSArray,
            chapter =>
                Assert.Equal(
                    set,
                    artifacts
                        .Where(artifact => artifact.chapterIndex == chapter.chapterIndex)
                        .Select(artifact => artifact.acquisitionType)
                        .Order()
                )
        );
    }

    [Fact]
    public void TheConfigurationFillsEveryTableThatHasNoDefault()
    {
        using var app = TestApp.Launch();
        // Only null and empty collections count as unfilled; a number left at zero or an empty
        // string passes.
        var unfilled = Tables(Config, "")
            .Where(table => table.Value is null or System.Collections.ICollection { Count: 0 });

        // The tables that may stay empty, in the order in which Tables reaches them.
        Assert.Equal(
            ["catEventReward.notificationID", "testConfigure.testUserIDs"],
            unfilled.Select(table => table.Path)
        );
    }

    [Fact]
    public void TheConfigurationsTablesHaveTheShapesThatTheirReadersIndex()
    {
        using var app = TestApp.Launch();
        var config = Config;
        var arena = config.arenaBalanceConfigure;
        var sections = config.chapterClearRewardsConfigure.ChapterSectionClearSkills!.Values.SelectMany(chapter =>
            chapter.Values
        );

        Assert.Equal(9, config.operationConfigure.LevelUpNeedPieceCountArray.Count);
        Assert.Equal(9, config.operationConfigure.LevelUpNeedCoinCountArray.Count);
        // Each skill's row of values must be as long as the tier table, so that an index into one
        // is valid in the other.
        Assert.All(
            Enum.GetValues<CapsuleAdvantageSkillType>(),
            kind => Assert.Equal(arena.advantageValueTierTable.Length, arena.advantageSkillValueTable![kind].Length)
        );
        Assert.All(
            Enum.GetValues<CapsuleDisadvantageSkillType>(),
            kind =>
                Assert.Equal(arena.disadvantageValueTierTable.Length, arena.disadvantageSkillValueTable![kind].Length)
        );
        // Every section offers at least one skill and at most three.
        Assert.All(sections, skills => Assert.InRange(skills.Count, 1, 3));
        Assert.All(
            Shipped.chapterPOSArray,
            chapter => Assert.Equal(7, config.totalUserChapterClearData.OfChapter(chapter.chapterIndex).Count)
        );
        Assert.False(config.limitedTimeProductConf.GetFirstChapterPack()!.IsEquipmentProduct());
        Assert.All(
            Enum.GetValues<ItemRarity>(),
            rarity =>
            {
                // Each rarity needs a secret shop price and a limited-time product that costs a
                // positive amount of coins or gems; a rarity added to the enum fails until both
                // exist.
                Assert.Contains(rarity, config.secretShopConfigure.ItemPriceByRarity);
                Assert.True(
                    config.limitedTimeProductConf.GetEquipmentProductByRarity(rarity)
                        is { priceType: ResourcesDataType.COIN or ResourcesDataType.GEM, price: > 0 }
                );
            }
        );
    }

    [Fact]
    public void EveryTermThatCodeNamesHasAText()
    {
        using var app = TestApp.Launch();
        // Collects the properties of the class itself and of its nested groups. They are read
        // without an instance below, so they must be static.
        var accessors = typeof(ScriptLocalization)
            .GetNestedTypes()
            .Append(typeof(ScriptLocalization))
            .SelectMany(group => group.GetProperties());
        // These terms are put together from a prefix and a name, so they are looked up by their
        // text instead of through an accessor.
        var composed = Enum.GetNames<CapsuleAdvantageSkillType>()
            .Select(kind => "CapsuleSkillsAdvantage/" + kind)
            .Concat(Enum.GetNames<CapsuleDisadvantageSkillType>().Select(kind => "CapsuleSkillsDisadvantage/" + kind))
            .Concat(AbilityTable.All.Select(ability => "AbilitieTitles/" + ability.abilityName))
            .Concat(
                Config.limitedTimeProductConf.complexProductList.Select(bundle => "LimitedTime/" + bundle.titleKey)
            );

        Assert.DoesNotContain(accessors, accessor => accessor.GetValue(null) is "");
        Assert.DoesNotContain(composed, term => Localization.GetTranslation(term) is null);
    }

    /// <summary>
    /// Walks the public fields and yields each leaf with its dotted path, such as
    /// "testConfigure.testUserIDs". It descends only into non-null objects of classes from the
    /// record's own assembly, so strings, lists and dictionaries are leaves. A null object is a
    /// leaf too, which is how a missing table shows up. An object that refers back to itself would
    /// recurse without end.
    /// </summary>
    static IEnumerable<(string Path, object? Value)> Tables(object record, string prefix) =>
        record
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .SelectMany(field =>
                field.GetValue(record) is { } child
                && field.FieldType is { IsClass: true, IsArray: false } type
                && type.Assembly == record.GetType().Assembly
                    ? Tables(child, $"{prefix}{field.Name}.")
                    : [(prefix + field.Name, field.GetValue(record))]
            );
}
