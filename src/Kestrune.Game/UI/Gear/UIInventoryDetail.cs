/*
 * Shows one item and carries out what the player does with it. SetItem must come first: it loads
 * the level data and catalogue entry that Price, the buttons and the skill panel read.
 * OnClickLevelUp checks funds and requirements, raises the level, charges for it, saves, tells the
 * rest of the game by events and calls SetItem again to redraw. Equipping and unequipping share
 * one button, whose handler ShowEquipButton chooses, and both leave the view afterwards.
 */
namespace Kestrune.Game.UI.Gear;

/// <summary>One owned item in full, where it is levelled up, put on or taken off.</summary>
public sealed class UIInventoryDetail : UIBlurEffectStarter
{
    public required InventoryItemBtn ItemBtn;
    public required Label itemNameText;
    public required Label itemRarityText;
    public required Label itemDetailText;
    public required Label itemAbilityText;
    public required GameObject maxLevelSkillPanel;
    public required Image maxLevelSkill2DImage;
    public required Label maxLevelSkillName;
    public required GameObject skillDim;
    public required Color skillDimColor;
    public required Color skillOpenColor;
    public required Button levelUpBtn;
    public required Label levelUpBtnText;
    public required Button equipBtn;
    public required Label equipBtnText;

    /// <summary>How soon after a level a second click counts as the other half of a double click.</summary>
    const float DoubleClickSeconds = 0.4f;

    /// <summary>
    /// Read from UserDataManager by SetItem and used for the price and the level checks, so it has
    /// to be reloaded after each level-up.
    /// </summary>
    ItemPieceLevelData pieceLevelData;
    Animator? itemAnimator;
    /// <summary>
    /// Starting at minus infinity makes the time since the last level infinite, so the first click
    /// passes the double-click test.
    /// </summary>
    float levelledUpAt = float.NegativeInfinity;

    public BoxResultSO itemSO { get; private set; } = null!;

    ItemType itemType => itemSO.itemType;

    /// <summary>The last level is paid in gems, and all others in coins.</summary>
    (ResourcesDataType Currency, int Amount) Price =>
        pieceLevelData.currentLevel + 1 == pieceLevelData.MaxLevel
            ? (ResourcesDataType.GEM, ConfigureGameData.Instance.operationConfigure.GetGemPriceToLastLevelUp(itemSO))
            : (ResourcesDataType.COIN, pieceLevelData.GetCoinToLevelUp());

    public static void OnClickToBuyCoin() => UIMessages.Send(ShopMessages.BuyCoin);

    public void SetItem(ItemType type)
    {
        // An empty handler, not the null that UIInventory passes for an item the player does not
        // own.
        ItemBtn.SetItem(type, _ => { });
        pieceLevelData = UserDataManager.Instance.GetItemLevelData(type.m_ID);
        itemSO = ScriptableObjectsResourceManager.Instance.GetItemSOByID(type.m_ID);
        bool isMax = pieceLevelData.IsMaxLevel();

        itemNameText.Text = itemSO.LocalizedName;
        itemRarityText.Text = $"<sprite name=\"{itemSO.rarity}\">";
        itemDetailText.Text = itemSO.GetItemDetailLocalized();
        itemAbilityText.Text = itemSO.GetItemAbilityDetail(isMax, pieceLevelData.currentLevel);
        levelUpBtn.SetActive(!isMax);
        // Price is about the next level, so it is read only while there is one.
        if (!isMax)
            levelUpBtnText.Text = PersistentDataMonitor.WithPrefix(Price.Currency, Price.Amount);
        ShowEquipButton();
        ShowSkill(isMax);
    }

    public void OnClickLevelUp()
    {
        // Every other buy button takes one purchase for a double click, since what it opens covers it; this one stays.
        if (Time.RealNow - levelledUpAt < DoubleClickSeconds)
            return;
        var player = PersistentGameData.Instance;
        // Fixed before the level rises, since the price depends on it. With a MaxLevel of 10,
        // level 8 pays coins (8 + 1 = 9) and level 9 pays gems (9 + 1 = 10).
        var (currency, amount) = Price;
        if (player.GetResource(currency) < amount)
        {
            PopupHelper.ShowNotEnoughPopup(
                currency,
                currency == ResourcesDataType.GEM ? OnClickToBuyGem : OnClickToBuyCoin
            );
            return;
        }
        if (!pieceLevelData.CanBeLevelUp())
        {
            PopupHelper.ShowJustAlertPopup(ResourcesDataType.POWERSTONE);
            return;
        }
        // The level is raised before anything is charged, so a failure here throws without costing
        // the player.
        if (!player.ItemLevelUp(itemType))
            throw new InvalidOperationException($"Has no item => {itemType.Name}");

        player.AddResource(currency, -amount);
        // Stamped only on success, so a refused click does not block the next one.
        levelledUpAt = Time.RealNow;
        Log.Debug("LevelUp completed!");
        // Saved once level and payment are both in the record, and before the listeners are told.
        player.Save();
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        EventHandler.ExecuteEvent("SetEquipmentsProperties");
        EventHandler.ExecuteEvent("InitCharacter");
        // Reloads the level data and redraws; the next click would otherwise be priced at the old
        // level.
        SetItem(itemType);
        itemAnimator?.SetTrigger("LevelUp");
    }

    public void OnClickEquip()
    {
        // The button drops its handler before the view goes back, so another click on the way out
        // does not equip and go back a second time.
        equipBtn.OnClick.Remove(OnClickEquip);
        UserDataManager.Instance.EquipItem(itemType);
        Views.Back();
    }

    public void OnClickUnEquip()
    {
        equipBtn.OnClick.Remove(OnClickUnEquip);
        UserDataManager.Instance.UnEquipItem(itemType);
        Views.Back();
    }

    protected override void OnCreate()
    {
        itemAnimator = ItemBtn.Get<Animator>();
        levelUpBtn.OnClick.Add(OnClickLevelUp);
    }

    static void OnClickToBuyGem() => UIMessages.Send(ShopMessages.BuyGem);

    void ShowEquipButton()
    {
        bool isEquipped = UserInventoryData.Instance.IsEquipped(itemSO.ID);
        // Both handlers are removed first, because SetItem runs again for each item and level-up.
        // The button is left with the one that fits the present state.
        equipBtn.OnClick.Remove(OnClickEquip);
        equipBtn.OnClick.Remove(OnClickUnEquip);
        equipBtn.OnClick.Add(isEquipped ? OnClickUnEquip : OnClickEquip);
        // Hidden in one case: the item that stands for an empty weapon slot is the one equipped,
        // and so there is nothing to take off.
        equipBtn.SetActive(!isEquipped || itemSO.ID != UserInventoryData.EmptyWeaponSlot);
        equipBtnText.Text = isEquipped ? ScriptLocalization.UnEquipBtnText : ScriptLocalization.EquipBtnText;
    }

    /// <summary>
    /// The skill is shown at every level, but dimmed until the item has reached its last one.
    /// </summary>
    void ShowSkill(bool isOpen)
    {
        var skill = itemSO.GetMaxLevelSkill();
        maxLevelSkillPanel.SetActive(true);
        (maxLevelSkill2DImage.Sprite, maxLevelSkillName.Text) = (skill.skill2DImg, skill.LocalizedName);
        skillDim.SetActive(!isOpen);
        maxLevelSkillName.Color = isOpen ? skillOpenColor : skillDimColor;
    }
}
