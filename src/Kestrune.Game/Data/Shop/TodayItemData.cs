namespace Kestrune.Game.Data.Shop;

/// <summary>One offer of the daily special shop.</summary>
public sealed class TodayItemData
{
    public int index;
    public int itemID;
    public int itemPieceCount;
    public BuyType buyType;
    public int itemPrice;
    public bool isPurchased;

    public bool Purchase()
    {
        if (isPurchased)
        {
            Log.Info("이미 구매한 아이템 조각입니다");
            return false;
        }

        var player = PersistentGameData.Instance;
        var currency = buyType == BuyType.GEM ? ResourcesDataType.GEM : ResourcesDataType.COIN;
        if (player.GetResource(currency) < itemPrice)
        {
            PopupHelper.ShowNotEnoughPopupToShop(currency);
            return false;
        }

        player.AddResource(currency, -itemPrice);
        player.AddItemsPiecesToPersistentGameData(itemID, itemPieceCount);
        isPurchased = true;

        // The stored piece map may lack unsaved entries, so a position in the live one means nothing there.
        var members = player.todayEventShopData.OfferMembers();
        members["/gem"] = player.gem;
        members["/coin"] = player.coin;
        members["/itemPieces"] = CloudJson.ToNode(player.itemPieces);
        player.UpdateMembers(members).Forget();
        return true;
    }
}
