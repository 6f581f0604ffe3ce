/*
 * Reads configuration objects and checks how they fill gaps: values missing from stored JSON,
 * levels past the end of a list, and items without a price. The tests build their own small
 * tables, so the expected numbers follow from the tables shown here.
 */
namespace Kestrune.Tests.Game.Data;

public sealed class ConfigurationTests
{
    [Fact]
    public void StoredValuesJoinTheDefaults()
    {
        using var app = TestApp.Launch();
        var config = CloudJson.Read<ConfigureGameData>(
            """
            {
              "operationConfigure": { "CloneMaxCount": 8, "unheardOf": 1 },
              "gameBalanceConfigure": { "tutorialEnemyHealthPerLevel": [800, 900] },
              "arenaBalanceConfigure": { "advantageValueTierTable": [7] },
              "supplyBoxEventConfigure": { "FirstReward": { "amount": 3 } }
            }
            """
        );

        // A stored value replaces its default, a missing one keeps it, and the unknown key is
        // ignored.
        Assert.Equal((8, 20), (config.operationConfigure.CloneMaxCount, config.operationConfigure.GemsToBuyClones));
        // Position 0 gives 1000, which is not in the stored list. Position 10 gives its first
        // entry, and 40, far past the end, its last.
        Assert.Equal(
            [1000, 800, 900],
            new[] { 0, 10, 40 }.Select(config.gameBalanceConfigure.TutorialEnemyHealthPerLevel)
        );
        // A stored list replaces the default list whole, while a nested object is merged:
        // FirstReward keeps its KEY type and takes only the new amount.
        Assert.Equal([7], config.arenaBalanceConfigure.advantageValueTierTable);
        Assert.True(config.supplyBoxEventConfigure.FirstReward is { resourceType: ResourcesDataType.KEY, amount: 3 });
    }

    [Fact]
    public void UpgradeCostsGoOnPastTheEndOfTheirList()
    {
        using var app = TestApp.Launch();
        var upgrades = new CharacterUpgradeConfigure { BoltCountToAbilityLevelUp = [0, 10, 30] };

        // Past the end the last step repeats: 30 - 10 = 20, so level 3 costs 50 and level 5 costs
        // 30 + 3 × 20 = 90. A level below zero costs nothing.
        Assert.Equal([0, 10, 30, 50, 90], new[] { -1, 1, 2, 3, 5 }.Select(upgrades.GetRequiredBoltsByLevel));
        Assert.Equal(0, upgrades.GetRequiredCoinsByLevel(4));
    }

    [Fact]
    public void SkillsOfLaterSectionsAreLocked()
    {
        using var app = TestApp.Launch();
        var rewards = new ChapterClearRewardsConfigure();
        Assert.Empty(rewards.GetLockedBySectorSkillList(0, 0));
        Assert.Null(rewards.GetClearRewardSkills(0, 0));

        rewards.ChapterSectionClearSkills = new()
        {
            [0] = new() { [5] = [SkillType.Fury] },
            [1] = new() { [2] = [SkillType.Magnet], [3] = [SkillType.Homing] },
            [2] = new() { [0] = [SkillType.Splash] },
        };
        // The chapter is compared before the section. Section 5 of chapter 0 is behind the player
        // although 5 is more than 2, and section 0 of chapter 2 is still ahead. The section
        // reached, 1-2, is not locked itself.
        Assert.Equal([SkillType.Homing, SkillType.Splash], rewards.GetLockedBySectorSkillList(1, 2));
        Assert.Equal(SkillType.Magnet, Assert.Single(rewards.GetClearRewardSkills(1, 2)!).skillType);
    }

    [Fact]
    public void AGunsPriceIsItsOwnThenItsRaritysThenTheHighest()
    {
        using var app = TestApp.Launch();
        var shop = new SecretShopConfigure
        {
            SpecificItemPriceOverride = { [ItemTable.Get("heron").ID] = 1 },
            ItemPriceByRarity = { [ItemRarity.magic] = 2, [ItemRarity.legendary] = 3 },
        };

        // The heron has a price of its own and the glowstick takes that of its rarity. The
        // thumper's rarity has none, so it costs the highest rarity price, 3, and an error is
        // logged.
        Assert.Equal([1, 2, 3], new[] { "heron", "glowstick", "thumper" }.Select(ItemTable.Get).Select(shop.GetPrice));
        Assert.Equal(["There is no rarity price of epic"], app.TakeErrors());
    }
}
