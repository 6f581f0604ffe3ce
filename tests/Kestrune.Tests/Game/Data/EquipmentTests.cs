/*
 * Covers what the player owns and wears: piece counts, item texts, equipment slots, ability
 * totals, and the draws that choose upgrades, pieces, shop guns and clear rewards. Items come from
 * ItemTable, and a test that changes one works on a copy so that the shared entry stays as it is.
 * Player holds levels and pieces by item id, while UserDataManager decides what is equipped and
 * adds up its abilities.
 */
using static Kestrune.Tests.Game.Data.RecordsRig;

namespace Kestrune.Tests.Game.Data;

public sealed class EquipmentTests
{
    static UserDataManager Manager => UserDataManager.Instance;
    static ScriptableObjectsResourceManager Shipped => ScriptableObjectsResourceManager.Instance;

    /// <summary>
    /// Pieces spent on earlier levels are taken off: 15 at level 2 shows 15 - 10 = 5 of 20, and 60
    /// at level 3 shows 60 - 30 = 30 of 30. Full means the sum of all steps, 10 + 20 + 30 = 60. At
    /// level 4 no step is left, so nothing is needed and the count is shown whole.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, false, false)]
    [InlineData(1, 15, 15, 10, true, false)]
    [InlineData(2, 15, 5, 20, false, false)]
    [InlineData(3, 60, 30, 30, true, true)]
    [InlineData(4, 70, 70, 0, false, true)]
    public void PiecesCountTowardTheNextLevel(
        int level,
        int pieces,
        int shown,
        int needed,
        bool canLevelUp,
        bool isFull
    )
    {
        var data = new ItemPieceLevelData(level, pieces, [10, 20, 30], [1, 2, 3]);

        Assert.Equal(
            (shown, needed, canLevelUp, isFull),
            (data.currentLevelPieceCount, data.currentLevelUpPieceMaxCount, data.CanBeLevelUp(), data.IsFullOfPieces())
        );
    }

    [Fact]
    public void AnItemsTextsShowItsLevelAndWhatTheNextAdds()
    {
        using var rig = new RecordsRig();
        var vest = ItemTable.Get("work-vest").Copy();
        (vest.health, vest.levelHealth) = (100, 10);

        // Level 1 is the base, so level 3 adds two steps: 100 + 2 × 10 = 120. Level 10 gives 190,
        // and at the highest level the next gain is left out.
        Assert.Equal("Health 120 <color=#3DD68C>(+10)</color>", vest.GetItemAbilityDetail(isMaxLevel: false, 3));
        Assert.Equal("Health 190 ", vest.GetItemAbilityDetail(isMaxLevel: true, 10));
        Assert.Equal("<sprite name=normal>\nWork Vest", vest.GetItemNameWithRarityPrefix());
        Player.AddNewItem(vest.ID);
        Assert.Equal("<size=50><sprite name=normal></size>\nLv.1 Work Vest", vest.GetItemNameWithRarityPrefix(1));
    }

    [Fact]
    public void EachItemGoesIntoItsOwnSlot()
    {
        using var rig = new RecordsRig();
        var kit = new[] { "heron", "work-vest", "ball-cap", "skate-pads" }.Select(ItemTable.Get).ToList();
        int setUps = 0;
        EventHandler.RegisterEvent(
            "InitCharacter",
            () =>
            {
                setUps++;
            }
        );

        kit.ForEach(item => Player.AddNewItem(item.ID));
        kit.ForEach(item => Manager.EquipItem(item.itemType));
        // A coin fits no slot, so equipping it must not change what is worn.
        Manager.EquipItem(ItemTable.Get("coin").itemType);
        Assert.Equal(kit, Manager.GetEquippedSOs());

        kit.ForEach(item => Manager.UnEquipItem(item.itemType));
        // Taking the gun off does not leave the hand empty: the scrap rifle comes back.
        Assert.Equal([ItemTable.Get("scrap-rifle")], Manager.GetEquippedSOs());
        // Nine matches the calls made: five to equip, the coin included, and four to take off.
        Assert.Equal(9, setUps);
    }

    [Fact]
    public void WhatIsEquippedOrTakenOffOutlivesACrash()
    {
        using var rig = new RecordsRig();
        var (gun, vest) = (ItemTable.Get("heron"), ItemTable.Get("work-vest"));
        Player.AddNewItem(gun.ID);
        Player.AddNewItem(vest.ID);
        // Only the ownership is saved here. The equipping that follows has to store itself, or the
        // relaunch would not find the gun.
        Player.Save();
        Manager.EquipItem(gun.itemType);
        Manager.EquipItem(vest.itemType);
        Manager.UnEquipItem(vest.itemType);

        rig.CrashAndRelaunch();
        Assert.Equal([gun], Manager.GetEquippedSOs());
    }

    [Fact]
    public void AGunFoundInARunCountsAtTheEquippedGunsLevel()
    {
        using var rig = new RecordsRig();
        var found = ItemTable.Get("twin-sparks").Copy();
        (found.damagePerSecond, found.levelupDamage, found.rateOfFire, found.bulletCount) = (100, 10, 0.5f, 2);
        var vest = ItemTable.Get("work-vest");
        // A fresh configuration keeps the expected totals apart from the shipped balance values.
        ConfigureGameData.Instance.characterUpgradeConfigure = new();
        // The level is set on item 0, the gun in use when no other is equipped. The found gun is
        // never added to the player, so it has no level of its own.
        Player.ItemLevels[0] = 3;
        Player.AddNewItem(vest.ID);
        Manager.EquipItem(vest.itemType);
        Player.UpgradeAbilityTest(AbilityType.Damage, 2);
        Player.UpgradeAbilityTest(AbilityType.Health, 1);

        var total = Manager.GetTotalCharacterEquippedItemsAbilities(found);

        // Damage per bullet follows from damage per second: 220 × 0.5 seconds between shots / 2
        // bullets = 55.
        Assert.Equal(
            (220, 55, 400 + vest.health, 2),
            (total.damagePerSec, total.damagePerBullet, total.sumOfHealth, total.sumOfBulletCount)
        );
    }

    [Fact]
    public void AnUpgradeGoesToOneOfTheTwoLowestAbilitiesThatCanStillGrow()
    {
        using var rig = new RecordsRig();
        int[] levels = [7, 6, 6, 6, 9, 5];
        foreach (var (index, ability) in AbilitySO.activeAbilities.Index())
            Player.UpgradeAbilityTest(ability, levels[index]);

        // The query is lazy and runs once, inside the assertion below. Fifty draws make it all but
        // certain that both candidates turn up.
        var drawn = Enumerable.Range(0, 50).Select(_ => AbilitySO.GetRandomAbility());

        Assert.Equal([AbilityType.Heal, AbilityType.Critical], drawn.Distinct().Order());
    }

    [Fact]
    public void DroppedPiecesSkipFullItemsAndSpreadOverSixAtMost()
    {
        using var rig = new RecordsRig();
        // The only item owned is now full, so nothing can take a piece and the draw gives null.
        Player.AddItemsPiecesToPersistentGameData(0, 100_000);
        Dictionary<int, int> none = [];
        Assert.Null(Manager.GetRandomItemPieceInMyItemDic(Player.ItemLevels, none));

        Player.AddNewItem(10);
        Assert.Equal(10, Manager.GetRandomItemPieceInMyItemDic(Player.ItemLevels, none));

        // Six ids already have pieces in this drop, so the draw must pick among them again.
        // Neither of the owned items, 0 and 10, is one of the six, which shows that no seventh is
        // added.
        var six = Enumerable.Range(1, 6).ToDictionary(id => id, _ => 1);
        Assert.Contains(Manager.GetRandomItemPieceInMyItemDic(Player.ItemLevels, six)!.Value, six);
    }

    /// <summary>
    /// The limit rises with the chapter index: epic at 0, mythic at 1 and legendary at 4. Max
    /// compares the rarities by their enum order.
    /// </summary>
    [Theory]
    [InlineData(0, ItemRarity.epic)]
    [InlineData(1, ItemRarity.mythic)]
    [InlineData(4, ItemRarity.legendary)]
    public void TheSecretShopSellsUnownedGunsUpToTheChaptersRarity(int chapter, ItemRarity limit)
    {
        using var rig = new RecordsRig();
        Shipped.boxResultItems = [.. ItemTable.All.Select(item => item.Copy())];
        // Copies without a drop prefab get a plain one, so that a missing prefab cannot be what
        // keeps a gun out of the shop.
        foreach (var item in Shipped.boxResultItems)
            item.dropItemPrefab ??= new("Drop", () => new("Drop"));
        CurrentRun.currentPlayingChapterIndex = chapter;
        Player.AddNewItem(ItemTable.Get("heron").ID);

        var guns = Shipped.GetSecretShopSaleableGuns(ItemTable.Get("thumper").itemType).ToList();

        Assert.Equal(limit, guns.Max(gun => gun.rarity));
        Assert.True(guns.Count >= 4);
        // The heron is owned and the thumper is the gun passed in, so neither is for sale, and the
        // vest is no gun.
        Assert.DoesNotContain(
            guns,
            gun => gun.key is "heron" or "thumper" or "scrap-rifle" or "stormcaller" or "work-vest"
        );
    }

    [Fact]
    public void ClearRewardsAndArtifactsAreOfferedUntilTheyAreHad()
    {
        using var rig = new RecordsRig();
        var rewards = ConfigureGameData.Instance.chapterClearRewardsConfigure;
        var progress = ChapterProgressData.Instance;
        // This is a lazy query. Each Count below runs it again, which is why the same variable
        // gives 4 before the artifact is added and 3 after.
        var inRoom = Shipped.GetChapterArtifact(0, returnOnlyUnobtained: true, returnOnlyInArtifactEvent: true);
        Assert.Equal(4, inRoom.Count());
        Assert.NotEmpty(progress.GetNewSkillListToShow(0, 2)!);

        Player.AddArtifact(inRoom.First());
        Player.AddNewItem(Assert.Single(rewards.GetUnObtainClearRewardItems(0, 2)!).ID);
        // Recording the section as cleared is what ends the showing of its skills; owning the
        // reward item does not enter into it.
        progress.UpdateChapterSectionClearData(0, 2);

        Assert.Equal(3, inRoom.Count());
        Assert.Empty(rewards.GetUnObtainClearRewardItems(0, 2)!);
        Assert.Null(progress.GetNewSkillListToShow(0, 2));
    }
}
