namespace Kestrune.Game.Online.Offers;

/// <summary>An offer of one item or a bundle that ends at its due time; also the template that such an offer is copied from.</summary>
public sealed class LimitedTimeProduct : LimitedCellData
{
    public string? titleKey;
    public bool isEquipmentProduct;
    public int equipmentID = -1;
    public ItemRarity equipmentRarity;
    public Dictionary<ResourcesDataType, int>? rewardsDic;
    public long limitedTimeSec = 3600;
    public string? productIDAtStore;
    public ResourcesDataType priceType;
    public int price;
    public long dueDateTime;
    public bool isPurchased;

    /// <summary>The copy shares the template's rewards, which nothing changes.</summary>
    public static LimitedTimeProduct CopyBy(LimitedTimeProduct template) =>
        (LimitedTimeProduct)template.MemberwiseClone();

    public bool IsPossibleToBuyThisProduct() => !isPurchased && KestruneUtil.NowMs <= dueDateTime;

    public bool BuyByCash() => !string.IsNullOrEmpty(productIDAtStore);

    public bool IsEquipmentProduct() => isEquipmentProduct;

    public LimitedTimeProduct SetEquipmentItem(BoxResultSO item)
    {
        isEquipmentProduct = true;
        equipmentID = item.ID;
        titleKey = item.GetGunNameTextWithColor();
        isPurchased = false;
        SetDueTime();
        return this;
    }

    public void SetDueTime() => dueDateTime = KestruneUtil.NowMs + limitedTimeSec * TimeSpan.MillisecondsPerSecond;
}
