/*
 * Fills the gear screen from the saved inventory record and rebuilds it when the player changes a
 * choice. OnEnable sets the four worn slots, builds the grid, writes the damage and health figures
 * and clears the new-item alert. Sorting and ShowAllItems store the new choice in the record, then
 * rebuild through SetInventoryByOrder. Worn slots and grid cards alike go through SetItemBtn,
 * which sends clicks on owned items to the detail panel. The character is borrowed by event in
 * OnFinishShow and given back in OnStartHide. The figures depend on a weapon remembered from an
 * earlier OnEquipedWeapon event.
 */
namespace Kestrune.Game.UI.Gear;

/// <summary>The inventory: what is worn, shown on the character itself, and everything else in a sorted grid.</summary>
public sealed class UIInventory : UIBlurEffectStarter
{
    /// <summary>
    /// Sorting wraps at this number, so the enum's values must run from 0 to 2 for each order to
    /// come up in turn.
    /// </summary>
    const int SortingTypeCount = 3;

    public required CameraPicture canvasMeshElement;
    public required GameObject canvasCharacterParent;
    public required GameObject characterPosition;
    public required InventoryItemBtn weaponItemBtn;
    public required InventoryItemBtn capItemBtn;
    public required InventoryItemBtn shoulderItemBtn;
    public required InventoryItemBtn bodyItemBtn;
    public required GameObject inventoryPanel;
    public required Template inventoryItemBtnPrefab;
    public required UIInventoryDetail inventoryDetailPanel;
    public required Button inventorySortBtn;
    public required Toggle showAllToggle;
    public required Label damageAndHealthText;
    public Color damageColor = new(1, 0, 0);
    public Color healthColor = new(0, 1, 0);

    /// <summary>
    /// Null until the player's character has equipped a weapon; until then SetDamageAndHealth
    /// leaves its label as it is.
    /// </summary>
    ShootableWeapon? lastEquippedWeapon;

    /// <summary>The screen can be left before it has finished showing, and then has no character to give back.</summary>
    bool holdsCharacter;

    static UserInventoryData Record => UserInventoryData.Instance;
    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;

    public void OnFinishShow()
    {
        if (isFirstTime)
            return;
        holdsCharacter = true;
        EventHandler.ExecuteEvent("OnInventoryEnter", canvasMeshElement, canvasCharacterParent, characterPosition);
    }

    public void OnStartHide()
    {
        // The exit event must follow an enter event. Clearing the flag before sending also means a
        // second OnStartHide sends nothing.
        if (!holdsCharacter)
            return;
        holdsCharacter = false;
        EventHandler.ExecuteEvent("OnInventoryExit");
    }

    public void Sorting()
    {
        // Steps to the next order and wraps: value 1 becomes 2, and 2 becomes (2 + 1) % 3 = 0. The
        // record is written first, so the choice is still there when the screen is next enabled.
        Record.inventorySortingType = (InventorySortingType)(((int)Record.inventorySortingType + 1) % SortingTypeCount);
        SetInventoryByOrder(Record.inventorySortingType, Record.showAllInventoryItems);
    }

    /// <summary>
    /// Runs only for a real change on a visible screen. SetInventoryByOrder sets the toggle itself,
    /// and should that call back here, the comparison with the record ends it instead of rebuilding
    /// the grid again.
    /// </summary>
    public void ShowAllItems(bool showAll)
    {
        if (
            !UserInventoryData.HasInstance()
            || !Enabled
            || !GameObject.ActiveInHierarchy
            || showAll == Record.showAllInventoryItems
        )
            return;
        Record.showAllInventoryItems = showAll;
        SetInventoryByOrder(Record.inventorySortingType, showAll);
    }

    public void SetInventoryByOrder(InventorySortingType inventorySortingType, bool showAllItems)
    {
        // The old cards are only destroyed at the frame's end, and would be drawn once more beside the new.
        foreach (var card in inventoryPanel.Children)
            card.SetActive(false);
        inventoryPanel.DestroyChildren();

        var levels = PersistentGameData.Instance.GetUnEquippedItemLevels(showAllItems);
        // GetUnEquippedItemLevels gives item IDs with their levels; the loop spawns one card for
        // each ID, in sorted order.
        foreach (int itemID in Sorted(levels, inventorySortingType))
            SetItemBtn(itemID, inventoryItemBtnPrefab.Build().Spawn(inventoryPanel).Require<InventoryItemBtn>());

        inventorySortBtn.Caption = inventorySortingType switch
        {
            InventorySortingType.Rareness => ScriptLocalization.UI.RARENESS,
            InventorySortingType.Level => ScriptLocalization.UI.LEVEL,
            _ => ScriptLocalization.UI.ITEMTYPE,
        };
        showAllToggle.IsOn = showAllItems;
    }

    /// <summary>
    /// Shows an item on a button, or hides the button when the catalogue lacks the ID. EmptySlot is
    /// the expected case of that and passes quietly; another unknown ID is logged. An item the
    /// player does not own is drawn with a null click handler, so it does not open the detail
    /// panel.
    /// </summary>
    public void SetItemBtn(int itemID, InventoryItemBtn itemBtn)
    {
        var item = Find(itemID);
        itemBtn.GameObject.SetActive(item is not null);
        if (item is not null)
            itemBtn.SetItem(
                item.itemType,
                PersistentGameData.Instance.HasItem(itemID) ? inventoryDetailPanel.SetItem : null
            );
        else if (itemID != UserInventoryData.EmptySlot)
            Log.Error($"The catalogue has no such item.\nitemID => {itemID} is not exist!!!");
    }

    public void SetDamageAndHealth()
    {
        if (lastEquippedWeapon?.Get<Item>() is not { } gun)
            return;
        // The remembered weapon is a scene object, so its item type's ID is used to find the
        // catalogue entry that the totals are computed from.
        var weapon = Catalogue.GetItemSOByID(gun.m_ItemType.m_ID);
        damageAndHealthText.Text = UserDataManager
            .Instance.GetTotalCharacterEquippedItemsAbilities(weapon)
            .GetShortStats();
    }

    protected override void OnCreate()
    {
        this.Listen("OnEquipedWeapon", OnEquipedWeapon);
        this.Listen("InitCharacter", InitCharacter);
    }

    protected override void OnEnable()
    {
        if (isFirstTime || !UserInventoryData.HasInstance())
            return;
        SetItemBtn(Record.m_CurrentEquippedWeaponItemID, weaponItemBtn);
        SetItemBtn(Record.m_CurrentEquippedCapItemID, capItemBtn);
        SetItemBtn(Record.m_CurrentEquippedShoulderItemID, shoulderItemBtn);
        SetItemBtn(Record.m_CurrentEquippedBodyItemID, bodyItemBtn);
        SetInventoryByOrder(Record.inventorySortingType, Record.showAllInventoryItems);
        SetDamageAndHealth();
        // Cleared before the event, so that listeners reading the flag find it already down.
        NewAlertData.Instance.hasNewItem = false;
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (!isFirstTime)
            EventHandler.ExecuteEvent("InitCharacter");
        base.OnDisable();
    }

    /// <summary>
    /// Scans the catalogue from the start on each call and gives null for an unknown ID.
    /// </summary>
    static BoxResultSO? Find(int itemID) => Array.Find(Catalogue.boxResultItems, item => item.ID == itemID);

    /// <summary>
    /// Orders by the chosen key, then by rarity from high to low. Levels are negated because
    /// OrderBy ascends: levels 5 and 2 become -5 and -2, so 5 comes first. Rareness gives each item
    /// the same key, 0, which leaves the order to rarity alone. An ID missing from the catalogue
    /// has a null rarity and falls last among equals.
    /// </summary>
    static IEnumerable<int> Sorted(Dictionary<int, int> levels, InventorySortingType order) =>
        levels
            .Keys.OrderBy(itemID =>
                order switch
                {
                    InventorySortingType.Level => -levels[itemID],
                    InventorySortingType.ItemType => Find(itemID)?.itemType.m_CategoryIDs[0],
                    _ => 0,
                }
            )
            .ThenByDescending(itemID => Find(itemID)?.rarity);

    /// <summary>
    /// UIInventoryDetail raises this event after a level-up, which is how the figures here follow
    /// the new level.
    /// </summary>
    void InitCharacter() => SetDamageAndHealth();

    void OnEquipedWeapon(ShootableWeapon weapon, bool unequipOnFailure)
    {
        // Some enemies carry guns too.
        if (weapon.GetInParent<CharacterSkill>() is null)
            return;
        lastEquippedWeapon = weapon;
        SetDamageAndHealth();
    }
}
