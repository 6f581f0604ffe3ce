/*
 * Answers questions about gear, levels and upgrades, and fills the equipment slots. The queries
 * filter the item catalogue by the inventory and the player's record, and take costs and gains per
 * level from the configuration. GetEquippedSOs decides what counts as worn, for the upgrade check
 * and the ability totals alike. GetItemLevelData joins an item's level and pieces with the cost
 * tables, and the box roll relies on it too. Changes of gear pass through FillSlotOf, which ends
 * by raising InitCharacter.
 */
namespace Kestrune.Game.Data;

// What the player wears and owns, and what that adds up to.
public sealed partial class UserDataManager
{
    /// <summary>One run spreads its pieces over no more items than this.</summary>
    const int MostItemsWithPiecesPerRun = 6;

    static BoxResultSO[] AllItems => ScriptableObjectsResourceManager.Instance.boxResultItems;
    static CharacterUpgradeConfigure Upgrades => ConfigureGameData.Instance.characterUpgradeConfigure;

    public void EquipItem(ItemType itemType) => FillSlotOf(itemType, itemType.m_ID, itemType.m_ID);

    /// <summary>
    /// The weapon slot has an empty id of its own, so both ids are passed and FillSlotOf uses the
    /// one that suits the slot.
    /// </summary>
    public void UnEquipItem(ItemType itemType) =>
        FillSlotOf(itemType, UserInventoryData.EmptyWeaponSlot, UserInventoryData.EmptySlot);

    public List<BoxResultSO> GetEquippedSOs()
    {
        // The tutorial's gear is fixed: the inventory is not consulted, so equipping something
        // there does not change this answer.
        if (isTutorial)
        {
            int[] worn = [tutorialWeapon.m_ID, tutorialArmor.m_ID, tutorialHair.m_ID, tutorialShoulder.m_ID];
            return [.. AllItems.Where(item => worn.Contains(item.ID))];
        }
        // With no inventory in use, the catalogue's entries for the empty slots stand for bare
        // gear, so callers still get items to read values from.
        if (!UserInventoryData.HasInstance())
            return
            [
                .. AllItems.Where(item => item.ID is UserInventoryData.EmptyWeaponSlot or UserInventoryData.EmptySlot),
            ];

        var inventory = UserInventoryData.Instance;
        inventory.RemoveNotexistEquippedItem();
        return [.. AllItems.Where(item => inventory.IsEquipped(item.ID))];
    }

    public ItemPieceLevelData GetItemLevelData(int itemID) =>
        GetItemPieceLevelData(
            PersistentGameData.Instance.GetItemLevel(itemID),
            PersistentGameData.Instance.GetItemPieceCount(itemID)
        );

    public bool HasUpgradableItem(bool equippedItemOnly) =>
        (equippedItemOnly ? GetEquippedSOs() : AllItems.AsEnumerable()).Any(item =>
            GetItemLevelData(item.ID).CanBeLevelUp()
        );

    /// <summary>
    /// Looks up the price of the level after the current one, so an account at level 4 is measured
    /// against level 5. Bolts and coins must both suffice, an exact match is enough, and nothing is
    /// spent.
    /// </summary>
    public bool IsBodyUpgradable()
    {
        var player = PersistentGameData.Instance;
        int nextLevel = player.accountLevel + 1;
        return player.bolt >= Upgrades.GetRequiredBoltsByLevel(nextLevel)
            && player.coin >= Upgrades.GetRequiredCoinsByLevel(nextLevel);
    }

    public float GetAbilityValueByLevel(AbilityType ability) =>
        GetAbilityValueByLevel(ability, PersistentGameData.Instance.GetAbilityLevel(ability));

    /// <summary>
    /// Growth is linear, so level 0 gives 0 and level 3 gives three times the configured step. An
    /// ability outside the list throws, even at level 0.
    /// </summary>
    public float GetAbilityValueByLevel(AbilityType ability, int level) =>
        level
        * ability switch
        {
            AbilityType.Damage => Upgrades.DamagePerLevel,
            AbilityType.Heal => Upgrades.HealItemPerLevel,
            AbilityType.Critical => Upgrades.CriticalPerLevel,
            AbilityType.Agility => Upgrades.AgilityPerLevel,
            AbilityType.Health => Upgrades.HealthAddPerLevel,
            AbilityType.MoveSpeed => Upgrades.MoveSpeedPerLevel,
            _ => throw new ArgumentException("NotExist abilityType"),
        };

    public bool IsAbilityMaxLevel(AbilityType ability) =>
        PersistentGameData.Instance.GetAbilityLevel(ability) >= Upgrades.GetMaxAbilityLevel(ability);

    /// <summary>
    /// Agility is kept as a fraction and critical as a percentage already: an agility value of 0.1
    /// is shown as 10%, and so is a critical value of 10. An ability outside the list gives an
    /// empty text, as its arm never reaches the lookup that throws.
    /// </summary>
    public string GetAbilityValueString(AbilityType ability, int level) =>
        ability switch
        {
            AbilityType.Damage or AbilityType.Heal or AbilityType.Health or AbilityType.MoveSpeed =>
                $"+{GetAbilityValueByLevel(ability, level).ToShownText()}",
            AbilityType.Critical => $"+{GetAbilityValueByLevel(ability, level).ToShownText()}%",
            AbilityType.Agility => $"+{(GetAbilityValueByLevel(ability, level) * 100).ToShownText()}%",
            _ => "",
        };

    /// <summary>A gun picked up in a run stands in for the equipped one, at the equipped one's level.</summary>
    public TotalCharacterItemsAbilities GetTotalCharacterEquippedItemsAbilities(BoxResultSO currentEquippedWeaponSO)
    {
        var total = new TotalCharacterItemsAbilities
        {
            damagePerSec = GetAbilityValueByLevel(AbilityType.Damage),
            sumOfHealth = Upgrades.InitialCharacterHealth + GetAbilityValueByLevel(AbilityType.Health),
            totalRateOfFire = currentEquippedWeaponSO.rateOfFire,
        };

        foreach (var equipped in GetEquippedSOs())
        {
            // Read by the worn item's id, before the swap on the next line; reading it from the
            // swapped item would give the picked-up gun its own level instead.
            int level = PersistentGameData.Instance.GetItemLevel(equipped.ID);
            var item = equipped.itemCategoryType == ItemCategoryType.Gun ? currentEquippedWeaponSO : equipped;
            total.damagePerSec += item.GetDamageByLevel(level);
            total.sumOfHealth += item.GetHealthByLevel(level);
            total.sumOfRange += item.fireRange;
            total.sumOfBulletCount += item.bulletCount;
        }

        // Must follow the loop, since it needs the damage of all worn items. With 100 damage per
        // second, a rateOfFire of 0.5 and 2 bullets, a bullet does 0.5 * (100 / 2) = 25. It
        // divides by the current gun's own bulletCount, not by the sum over the gear, so that
        // count must not be 0.
        total.damagePerBullet = total.totalRateOfFire * (total.damagePerSec / currentEquippedWeaponSO.bulletCount);
        return total;
    }

    /// <summary>
    /// A gun without a drop prefab is left out even when it is owned. The inventory is read only if
    /// withoutEquipped is set, because the last test stops early otherwise.
    /// </summary>
    public List<BoxResultSO> GetGunsAlreadyHave(bool withoutEquipped) =>
        [
            .. AllItems.Where(item =>
                item is { itemCategoryType: ItemCategoryType.Gun, dropItemPrefab: not null }
                && PersistentGameData.Instance.HasItem(item.ID)
                && !(withoutEquipped && item.ID == UserInventoryData.Instance.m_CurrentEquippedWeaponItemID)
            ),
        ];

    /// <summary>
    /// No seed is passed, so each call draws a fresh order. The result has no repeats and is
    /// shorter than maxCount when the player has fewer guns.
    /// </summary>
    public List<BoxResultSO> GetRandomGunsAlreadyHave(int maxCount, bool withoutEquipped) =>
        GetGunsAlreadyHave(withoutEquipped).RandomPick(maxCount);

    /// <summary>The item that a dropped piece goes to, or null when none can use it.</summary>
    public int? GetRandomItemPieceInMyItemDic(
        IReadOnlyDictionary<int, int> totalObtainedItemdic,
        IReadOnlyDictionary<int, int> alreadyObtainedItemPieces
    )
    {
        // While pieces have gone to fewer than 6 items, any obtained item with room can be drawn.
        // From the sixth on, only those same items are, so the number of items with pieces stops
        // growing.
        var candidates =
            alreadyObtainedItemPieces.Count < MostItemsWithPiecesPerRun
                ? totalObtainedItemdic.Keys.Where(itemID => !GetItemLevelData(itemID).IsFullOfPieces())
                : alreadyObtainedItemPieces.Keys;
        // With no candidates the pick is an empty list, which fails the one-element pattern and
        // gives null.
        return candidates.RandomPick(1) is [int itemID] ? itemID : null;
    }

    static ItemPieceLevelData GetItemPieceLevelData(int level, int pieceCount)
    {
        var tables = ConfigureGameData.Instance.operationConfigure;
        // The spreads make new collections, so changing what the result holds cannot alter the
        // shared configuration tables.
        return new(level, pieceCount, [.. tables.LevelUpNeedPieceCountArray], [.. tables.LevelUpNeedCoinCountArray]);
    }

    void FillSlotOf(ItemType itemType, int weaponID, int wornID)
    {
        bool Fits(ItemCategory slot) => itemType.CategoryIDMatch(slot.m_ID);

        // The first category that matches takes the item. One that matches none leaves the slots
        // as they are, yet the save and the event below still follow.
        if (Fits(m_WeaponItemCategory))
            UserInventoryData.Instance.m_CurrentEquippedWeaponItemID = weaponID;
        else if (Fits(m_BodyItemCategory))
            UserInventoryData.Instance.m_CurrentEquippedBodyItemID = wornID;
        else if (Fits(m_CapItemCategory))
            UserInventoryData.Instance.m_CurrentEquippedCapItemID = wornID;
        else if (Fits(m_ShoulderItemCategory))
            UserInventoryData.Instance.m_CurrentEquippedShoulderItemID = wornID;

        // A choice of gear is stored when it is made, so that a crash does not put the old gear back on.
        if (!isTutorial)
            UserInventoryData.Instance.Save();
        // Raised last, so that listeners reading the slots find the new gear. It fires in the
        // tutorial too, where nothing is saved.
        EventHandler.ExecuteEvent("InitCharacter");
    }
}
