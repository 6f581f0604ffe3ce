/*
 * Fills a reward card in one of three ways. Each public setter sets the image, both labels, both
 * badges and the visibility of the background, so nothing shows through from an earlier use; the
 * two item setters share ShowItem.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Shows one reward: an item's pieces, a new item, or an amount of a currency.</summary>
public sealed class UIBoxResultItemCard : Component
{
    public required Image itemBG;
    public required UIGradient uIGradient;
    public required GameObject newBadge;
    public required GameObject alertBadge;
    public required Image itemImage;
    public required Label otherItemText;
    public required Label text;

    public void SetItemCard(BoxResultSO itemSO, int itemID, int pieceCount)
    {
        ShowItem(itemSO, isNew: false);
        // The alert follows the item's level data at the moment of the call and is not updated
        // afterwards.
        alertBadge.SetActive(UserDataManager.Instance.GetItemLevelData(itemID).CanBeLevelUp());
        text.Text = $"<sprite name=\"itempiece\">+{pieceCount}";
    }

    public void SetNewItemCard(BoxResultSO itemSO)
    {
        ShowItem(itemSO, isNew: true);
        alertBadge.SetActive(false);
        text.Text = $"{itemSO.LocalizedName}\n<sprite name=\"{itemSO.rarity}\">";
    }

    public void SetResourceCard(ResourcesDataType resourceType, int amount)
    {
        var look = ScriptableObjectsResourceManager.Instance.GetResourceSO(resourceType);
        alertBadge.SetActive(false);
        newBadge.SetActive(false);
        // A currency has no rarity colour, so the background is hidden and its old colours can
        // stay.
        itemBG.SetActive(false);
        text.Text = $"+{amount}";
        itemImage.Sprite = look.spriteImageForUI;
        otherItemText.Text = $"<sprite name=\"{look.iconImageSpriteTag}\">";
    }

    void ShowItem(BoxResultSO item, bool isNew)
    {
        itemImage.Sprite = item.spriteImageForUI;
        otherItemText.Text = "";
        (itemBG.Color, uIGradient.m_color1, uIGradient.m_color2) = item.RarityColor();
        // Needed when the card showed a currency before, as SetResourceCard hides the background.
        itemBG.SetActive(true);
        newBadge.SetActive(isNew);
    }
}
