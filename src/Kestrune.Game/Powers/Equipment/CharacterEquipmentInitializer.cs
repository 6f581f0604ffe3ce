/*
 * Turns the saved records into a playable character, driven by events. InitCharacter loads the
 * inventory, dresses the skin, sets health and skills, equips the chosen gun, and then either
 * resumes a stored run or grants the skills of max-level equipment. SetEquipmentsProperties is a
 * separate step that gives the equipped guns their damage, bullet count and pace. Both rely on
 * EquippedOrEmptyWeapon to tell which gun is the player's own, and both end by having
 * CharacterSkill apply the skills again.
 */
namespace Kestrune.Game.Powers.Equipment;

/// <summary>Builds the player's character from the records: what it carries and wears, its health, its gun and its skills.</summary>
public sealed class CharacterEquipmentInitializer : Component
{
    public GameObject[] willBeHideWhenUIInventoryOpen = [];

    /// <summary>The currencies that the run record holds.</summary>
    public ItemType[] runningGameDataList = [];
    public required ItemType emptyWeaponItemType;
    public required GameObject skinParentTransform;
    public required GameObject emptyCapGameObject;
    public required GameObject emptyBodyGameObject;

    Inventory m_Inventory => field ??= Require<Inventory>();
    ItemSetManager m_itemSetManager => field ??= Require<ItemSetManager>();
    ItemPickupManager? m_ItemPickUpManager => Get<ItemPickupManager>();
    CharacterSkill m_CharacterSKill => field ??= Require<CharacterSkill>();
    AttributeManager m_AttributeManager => field ??= Require<AttributeManager>();
    /// <summary>
    /// The character needs a tree of group 0, as First throws without one.
    /// </summary>
    BehaviorTree attackBt => field ??= GameObject.GetAll<BehaviorTree>().First(tree => tree.Group == 0);

    /// <summary>
    /// Each list is searched for once and then kept, even when it came out empty.
    /// </summary>
    EquipItem[] caps => field ??= PartsOf("Cap");
    EquipItem[] bodys => field ??= PartsOf("Body");
    EquipItem[] shoulders => field ??= PartsOf("Shoulder");

    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;

    public Item? GetItemByItemTypeID(int id)
    {
        // An empty inventory is only logged; the search below then yields null.
        if (m_Inventory.GetAllItems().Count == 0)
            Log.Info("m_Inventory.GetAllItems() => null");
        return m_Inventory.GetAllItems().Find(item => item.m_ItemType.m_ID == id);
    }

    /// <summary>The gun chosen in the inventory, whatever the character has picked up since.</summary>
    public Item? GetEquippedWeapon()
    {
        if (UserDataManager.isTutorialScene)
            return GetItemByItemTypeID(UserDataManager.Instance.tutorialWeapon.m_ID);

        int id = UserInventoryData.Instance.m_CurrentEquippedWeaponItemID;
        // Three outcomes: a chosen gun that is carried and owned is returned; one that is not in
        // the inventory gives null, which EquippedOrEmptyWeapon answers with a warning and the
        // empty weapon; an empty slot, or a carried gun missing from the persistent data, falls
        // through to the empty weapon.
        if (
            id != UserInventoryData.EmptySlot
            && GetItemByItemTypeID(id) is var item
            && (item is null || PersistentGameData.Instance.HasItem(id))
        )
            return item;
        return GetItemByItemTypeID(emptyWeaponItemType.m_ID);
    }

    public BoxResultSO GetEquippedWeaponEntry() =>
        Catalogue.GetItemSOByID((EquippedOrEmptyWeapon()?.m_ItemType ?? emptyWeaponItemType).m_ID);

    public void EquipCurrentWeapon(Item? item)
    {
        if (item is null)
            Log.Info("currentEquippedItemType is null! Use default rifle");
        else
            EventHandler.ExecuteEvent(GameObject, "OnInventoryPickupItem", item, 1f, true, true);
    }

    public void InitCharacter()
    {
        Log.Debug("**** InitCharacter");
        var run = RunningGameData.Instance;
        ReloadCurrencies(run);
        // The loadout must be in the inventory before any weapon is looked up below, because
        // GetEquippedWeapon searches only the items carried.
        m_Inventory.LoadDefaultLoadout();
        UserInventoryData.Instance.RemoveNotexistEquippedItem();
        if (!UserDataManager.isTutorialScene)
            Dress(UserInventoryData.Instance);

        // Health starts at the total of the equipment, including the gun's entry. This has to
        // precede Resume, which takes the maximum set here as its fallback.
        ResetHealth(
            UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(GetEquippedWeaponEntry()).sumOfHealth
        );
        m_CharacterSKill.InitSkills();
        EquipCurrentWeapon(EquippedOrEmptyWeapon());

        // A resumed run restores its own skill list, so the max-level skills are granted only to a
        // fresh one.
        if (run.hasPlayingData)
            Resume(run);
        else
            GrantMaxLevelSkills();
        m_CharacterSKill.ChangeSpecialMoveSkillCount();
        m_CharacterSKill.SetCharacterAbillityBySkills();
    }

    public void SetEquipmentsProperties()
    {
        Log.Debug("**** SetEquipmentsProperties");
        if (EquippedOrEmptyWeapon() is not { } ownWeapon)
            return;

        // A gun of another type than the player's own counts as found during the run and gets the
        // bonus in SetUpGun.
        foreach (var gun in m_itemSetManager.GetEquippedItemActions().OfType<ShootableWeapon>())
            SetUpGun(gun, isFoundInRun: gun.m_Item.m_ItemType != ownWeapon.m_ItemType);
        m_CharacterSKill.SetCharacterAbillityBySkills();
    }

    protected override void OnCreate()
    {
        this.Listen("InitCharacter", InitCharacter);
        this.Listen("SetEquipmentsProperties", SetEquipmentsProperties);
        this.Listen("OnInventoryEnter", OnInventoryEnter);
        this.Listen("OnInventoryExit", OnInventoryExit);
    }

    /// <summary>
    /// Null means that the run record keeps no count for the type. A count of 0 is still a count,
    /// and is reloaded like any other.
    /// </summary>
    static int? CountInRun(ItemType type, ItemPickupManager types, RunningGameData run) =>
        type == types.boltItemType ? run.ingameBolt
        : type == types.coinItemType ? run.ingameCoin
        : type == types.keyItemType ? run.ingameKey
        : type == types.goldKeyItemType ? run.ingameGoldKey
        : type == types.gemItemType ? run.ingameGem
        : null;

    Item? EquippedOrEmptyWeapon()
    {
        if (GetEquippedWeapon() is { } weapon)
            return weapon;
        Log.Warning("equipWeaponFromInventory is not loaded!!!");
        return GetItemByItemTypeID(emptyWeaponItemType.m_ID);
    }

    EquipItem[] PartsOf(string categoryName) =>
        m_itemSetManager.m_ItemCollection?.FindCategory(categoryName) is { } category
            ?
            [
                .. skinParentTransform
                    .GetAllInChildren<EquipItem>(includeInactive: true)
                    .Where(part => part.itemType.CategoryIDMatch(category.m_ID)),
            ]
            : [];

    void ReloadCurrencies(RunningGameData run)
    {
        // The old counts go first, so that those of the run replace them. Without a stored run the
        // currencies stay removed, and the event below is raised either way.
        m_Inventory.RemoveAllRunningGameData(runningGameDataList);
        if (run.hasPlayingData && m_ItemPickUpManager is { } types)
        {
            foreach (var type in runningGameDataList)
            {
                if (CountInRun(type, types, run) is { } count)
                    m_Inventory.ReloadRunningGameData(type, count);
                else
                    Log.Info($"Unexpected item type! => {type}");
            }
        }
        EventHandler.ExecuteEvent("RefreshRunningGameDatas");
    }

    void Dress(UserInventoryData worn)
    {
        EquipItem.Wear(caps, worn.m_CurrentEquippedCapItemID, emptyCapGameObject);
        EquipItem.Wear(bodys, worn.m_CurrentEquippedBodyItemID, emptyBodyGameObject);
        EquipItem.Wear(shoulders, worn.m_CurrentEquippedShoulderItemID, bare: null);
    }

    void ResetHealth(float full)
    {
        if (m_AttributeManager.GetAttribute("Health") is { } health)
        {
            (health.MaxValue, health.Value) = (full, full);
            // The initial value is set as well, so that a later reset leads to the new total.
            health.ResetInitialValue(full);
        }
        m_AttributeManager.GetAttribute("Shield")?.ResetValueToInitialValue();
    }

    void Resume(RunningGameData run)
    {
        Log.Debug("**** SetRunningGameData");
        if (m_AttributeManager.GetAttribute("Health") is { } health)
            (health.MaxValue, health.Value) = ResumedHealth(run, full: health.MaxValue);
        m_AttributeManager.GetAttribute("Shield")?.Value = run.currentCharacterShield;
        m_AttributeManager.GetAttribute("Exp")?.Value = run.currentCharacterEXP;
        m_CharacterSKill.Restore(run.skillList, run.capsuleSkillPropertyList);
    }

    /// <summary>A run stored without a living hero, as one killed before its first save, goes on at full health.</summary>
    static (float Max, float Value) ResumedHealth(RunningGameData run, float full)
    {
        // Stored health 0 of 120 resumes at 120 of 120; 0 of 0 with a full health of 100 resumes
        // at 100 of 100. Comparing with 0 already rules out NaN, and IsFinite rules out infinity.
        var (max, value) = (run.currentCharacterMaxHealth, run.currentCharacterHealth);
        if (max > 0 && float.IsFinite(max) && value > 0 && float.IsFinite(value))
            return (max, value);

        max = max > 0 && float.IsFinite(max) ? max : full;
        Log.Warning($"The saved run holds the health {value} of {max}; the hero goes on at {max}.");
        return (max, max);
    }

    void GrantMaxLevelSkills()
    {
        foreach (var item in UserDataManager.Instance.GetEquippedSOs())
            if (UserDataManager.Instance.GetItemLevelData(item.ID).IsMaxLevel())
                m_CharacterSKill.OnSkillSelect(Catalogue.GetSkillSOBySkillType(item.GetMaxLevelSkill().skillType));
    }

    void SetUpGun(ShootableWeapon gun, bool isFoundInRun)
    {
        // The bonus below is added to a copy, so that it does not pile up in the catalogue's entry
        // each time a gun is set up.
        var entry = Catalogue.GetItemSOByID(gun.m_Item.m_ItemType.m_ID).Copy();
        if (isFoundInRun)
            entry.damagePerSecond += ConfigureGameData.Instance.gameBalanceConfigure.DevilWeaponDamageBonus;

        // The totals are worked out after the bonus, so that the damage per bullet contains it.
        var totals = UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(entry);
        (gun.m_DamageAmount, gun.m_FireCount) = (totals.damagePerBullet, totals.sumOfBulletCount);
        // DroneAttack divides m_InitUseRate by m_FireCount to pace the drones: 0.6 with 3 bullets
        // makes 0.2 seconds per bullet. Changing either here changes the drones too.
        gun.m_UseRate = gun.m_InitUseRate = entry.rateOfFire;
        m_CharacterSKill.SetLastEquippedWeapon(totals);
        // Each gun but a sniper rifle lets the character attack all the time.
        attackBt.Set("Sight Distance", totals.sumOfRange).Set("Is Always Attack", entry.gunType != GunType.SniperRifle);

        if (App.IsEditor)
            Log.Debug(
                $"DPS: {totals.damagePerSec.ToText()}, DPB: {totals.damagePerBullet.ToText()}, BulletCount: {totals.sumOfBulletCount}, "
                    + $"Health: {totals.sumOfHealth.ToText()}, Range: {totals.sumOfRange.ToText()}"
            );
    }

    void OnInventoryEnter(GameObject? picture, GameObject? characterParent, GameObject? characterPlace) =>
        ShowExtras(false);

    void OnInventoryExit() => ShowExtras(true);

    void ShowExtras(bool shown)
    {
        foreach (var extra in willBeHideWhenUIInventoryOpen)
            extra.SetActive(shown);
    }
}
