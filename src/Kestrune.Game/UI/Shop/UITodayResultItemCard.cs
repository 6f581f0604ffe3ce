/*
 * Draws one daily offer and sells it. SetCard keeps the item and the offer that OnBuyClicked reads
 * later, and sets the bought or unbought look from isPurchased. A click tries the purchase,
 * redraws the card whatever the outcome, and announces a success with the event that
 * UIPurchasePowerStoneComplete listens for.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>One of the daily offers: pieces of an item, to be bought once.</summary>
public sealed class UITodayResultItemCard : Component
{
    const float BoughtAlpha = 0.3f;

    public required Widget canvasGroup;
    public required GameObject sparkLight;
    public required Image itemBG;
    public required UIGradient uIGradient;
    public required Image itemImage;
    public required Label itemNameText;
    public required Label text;
    public required Button buyBtn;
    public required Label buyBtnText;
    public required GameObject boughtMark;

    BoxResultSO? itemSO;
    TodayItemData? todayItem;

    public void SetCard(BoxResultSO pItemSO, TodayItemData pTodayItem)
    {
        (itemSO, todayItem) = (pItemSO, pTodayItem);
        canvasGroup.Alpha = todayItem.isPurchased ? BoughtAlpha : 1;
        sparkLight.SetActive(!todayItem.isPurchased);
        boughtMark.SetActive(todayItem.isPurchased);

        (itemBG.Color, uIGradient.m_color1, uIGradient.m_color2) = itemSO.RarityColor();
        itemImage.Sprite = itemSO.spriteImageForUI;
        itemNameText.Text = itemSO.LocalizedName;
        text.Text = $"<sprite name=\"itempiece\">+{todayItem.itemPieceCount}";

        var productBuyType = todayItem.buyType == BuyType.GEM ? ResourcesDataType.GEM : ResourcesDataType.COIN;
        int productPrice = todayItem.itemPrice;
        buyBtnText.Text = PersistentDataMonitor.WithPrefix(productBuyType, productPrice);
        // A card is set again on every refresh and after every click, so the handler comes off
        // first to keep a click from buying more than once. A bought offer is left without one.
        buyBtn.OnClick.Remove(OnBuyClicked);
        if (!todayItem.isPurchased)
            buyBtn.OnClick.Add(OnBuyClicked);
    }

    public void OnBuyClicked()
    {
        if (itemSO is null || todayItem is null)
            return;
        bool isBought = todayItem.Purchase();
        SetCard(itemSO, todayItem);
        if (isBought)
            EventHandler.ExecuteEvent("PurchasePowerStoneComplete", itemSO, todayItem.itemPieceCount);
    }
}
