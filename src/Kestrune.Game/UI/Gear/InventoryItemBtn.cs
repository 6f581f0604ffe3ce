/*
 * SetItem fills the card: ReadLevel stores the level data, the shared picture, colours and gauge
 * follow, and ShowOwned or ShowLocked sets the texts and badges. The later steps and ShowPieces
 * read the stored pieceLevelData, so ReadLevel has to come first. OnClick hands the stored type to
 * the callback given to SetItem, and ShowGuageAnimation moves the gauge through ShowPieces.
 */
namespace Kestrune.Game.UI.Gear;

/// <summary>An item's card: its picture, its level, and how many pieces it has towards the next.</summary>
public sealed class InventoryItemBtn : Component
{
    const int LevelBeforeSkill = 9;
    const float GaugeSeconds = 1.5f;

    public bool isClickable = true;
    public required Image innerBG;
    public required UIGradient uIGradient;
    public required Slider levelSlider;
    public required Image levelSliderGage;
    public required Label pieceText;
    public required Image pieceIcon;
    public required Image itemImage;
    public required Label levelText;
    public required GameObject levelupBadge;
    public required GameObject lockBG;
    public required Color normalColor;
    public required Color upgradeColor;
    public required Color maxLevelColor;
    public required GameObject maxLevelSkillSlot;
    public required Image maxLevelSkillIcon;

    ItemPieceLevelData pieceLevelData;
    Action<ItemType>? onClickAction;

    public ItemType? itemType { get; private set; }

    public void SetItem(ItemType type, Action<ItemType>? onClick)
    {
        (itemType, onClickAction) = (type, onClick);
        ReadLevel(type);
        var item = ScriptableObjectsResourceManager.Instance.GetItemSOByID(type.m_ID);
        bool isOwned = PersistentGameData.Instance.HasItem(type.m_ID);

        (itemImage.Sprite, itemImage.Color) = (item.spriteImageForUI, isOwned ? Color.White : Color.Black);
        (innerBG.Color, uIGradient.m_color1, uIGradient.m_color2) = item.RarityColor();
        // Pieces can exceed the need: 30 of 20 makes the maximum 30 and the gauge full, while 5 of
        // 20 fills a quarter.
        levelSlider.Max = Math.Max(pieceLevelData.currentLevelPieceCount, pieceLevelData.currentLevelUpPieceMaxCount);
        levelSlider.Value = pieceLevelData.currentLevelPieceCount;
        lockBG.SetActive(!isOwned);
        if (isOwned)
            ShowOwned(item);
        else
            ShowLocked(item);
    }

    public void OnClick()
    {
        if (!isClickable)
            Log.Debug("This is not clickable");
        else if (onClickAction is not null)
        {
            // SetItem stores the type together with the callback, so the type is there whenever a
            // callback is. The message goes out after the callback has run, and not at all without
            // one.
            onClickAction(itemType!);
            UIMessages.Send("OnInventoryItemClick");
        }
    }

    /// <summary>
    /// Moves just the gauge and the piece text, in real time. The stored level data stays as it is
    /// and supplies the number after the slash.
    /// </summary>
    public void ShowGuageAnimation(int prevValue, int endValue) =>
        StartRoutine(KestruneUtil.ValueIncreaseRealtime(prevValue, endValue, GaugeSeconds, ShowPieces));

    void ReadLevel(ItemType type)
    {
        try
        {
            // An id outside the level data throws here. It is caught so that SetItem can go on to
            // draw the card, and it is logged only in the editor.
            pieceLevelData = UserDataManager.Instance.GetItemLevelData(type.m_ID);
        }
        catch (IndexOutOfRangeException)
        {
            if (App.IsEditor)
                Log.Info($"Item not exist error!!! ID : {type.m_ID}, name : {type.Name}");
        }
    }

    /// <summary>
    /// The item's name takes the place of the piece count, and the level stays empty.
    /// </summary>
    void ShowLocked(BoxResultSO item)
    {
        (pieceText.Text, levelText.Text, levelSliderGage.Color) = (item.LocalizedName, "", Color.Black);
        levelupBadge.SetActive(false);
        maxLevelSkillSlot.SetActive(false);
        pieceIcon.SetActive(false);
    }

    void ShowOwned(BoxResultSO item)
    {
        var (canLevelUp, isMax) = (pieceLevelData.CanBeLevelUp(), pieceLevelData.IsMaxLevel());
        // The slot shows at the maximum level, and already at level 9 when the item can level up.
        // Level 9 without enough pieces, or a lower level that is ready, shows the piece count
        // instead.
        bool showsSkillSlot = isMax || (canLevelUp && pieceLevelData.currentLevel == LevelBeforeSkill);

        if (showsSkillSlot)
            pieceText.Text = "";
        else
            ShowPieces(pieceLevelData.currentLevelPieceCount);
        levelText.Text = isMax
            ? Localization.GetTranslation("Gear/Max")
            : LanguageHelper.Format("Gear/Level", pieceLevelData.currentLevel);
        // Being ready to level up is tested first, so its colour wins over the maximum's if both
        // hold.
        levelSliderGage.Color =
            canLevelUp ? upgradeColor
            : isMax ? maxLevelColor
            : normalColor;
        levelupBadge.SetActive(canLevelUp);
        maxLevelSkillSlot.SetActive(showsSkillSlot);
        // At level 9 the slot is shown without its icon, which appears only at the maximum level.
        maxLevelSkillIcon.SetActive(isMax);
        if (isMax)
            maxLevelSkillIcon.Sprite = item.GetMaxLevelSkill().skill2DImg;
    }

    void ShowPieces(float pieces)
    {
        levelSlider.Value = pieces;
        // The animation passes fractions: at 7.9 of 20 the slider stands at 7.9 while the text,
        // cut to a whole number, reads 7/20.
        pieceText.Text = $"{(int)pieces}/{pieceLevelData.currentLevelUpPieceMaxCount}";
    }
}
