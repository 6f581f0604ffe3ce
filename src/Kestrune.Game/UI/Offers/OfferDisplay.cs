/*
 * Draws a limited-time offer for the cells and popups that derive from it. They call Show, which
 * stores the offer, restarts the countdown, fills in either the equipment or the bundle part and
 * ends with the price. Views are reused for different offers, so Show stops the old timer and
 * clears the old texts before writing new ones. Optional labels and images may be missing from a
 * view and are then skipped.
 */
namespace Kestrune.Game.UI.Offers;

/// <summary>What every view of a limited-time offer shows: a title, a countdown, a price and blocks of rewards.</summary>
public abstract class OfferDisplay : Component
{
    /// <summary>
    /// Rewards fill the blocks in this order. A kind that is not listed here gets no block, even
    /// when the offer grants it.
    /// </summary>
    static readonly ResourcesDataType[] BlockOrder =
    [
        ResourcesDataType.GEM,
        ResourcesDataType.COIN,
        ResourcesDataType.POWERSTONE,
        ResourcesDataType.GOLDKEY,
        ResourcesDataType.KEY,
        ResourcesDataType.BOLT,
        ResourcesDataType.CLONE,
    ];

    public required Label titleText;
    public required Label remainTimeText;

    /// <summary>How many more times the offer may be bought. Offers here have no such limit, so it is left empty.</summary>
    public Label? remainPurchasementCountText;
    public Label? itemTierPrefixText;
    public Image? itemImage;
    public Image? rarityLight;
    public UIBoxResultItemCard[] itemBlocks = [];

    /// <summary>The store's price. Where there is no such label, <see cref="priceText"/> shows that too.</summary>
    public Label? localizedPriceText;
    public Label? priceText;

    /// <summary>
    /// Null until the first Show; the countdown and the click handlers of derived views read it.
    /// </summary>
    protected LimitedTimeProduct? _productData;

    Routine? updateEverySecond;

    /// <summary>
    /// Without an offer the due time counts as 0.
    /// </summary>
    public void RemainingTimeUpdate() =>
        remainTimeText.Text =
            $"<sprite name=\"clock\">  {KestruneUtil.GetRemainTimeString(_productData?.dueDateTime ?? 0)}";

    /// <summary>
    /// An equipmentID of -1 marks an offer without an item. Null also comes back when the catalogue
    /// does not know the ID.
    /// </summary>
    protected static BoxResultSO? ItemOf(LimitedTimeProduct offer) =>
        offer.equipmentID == -1
            ? null
            : ScriptableObjectsResourceManager.Instance.FindItemSOByItemTypeID(offer.equipmentID);

    protected void Show(LimitedTimeProduct offer, bool showRemainTime = true)
    {
        // Stored before the countdown starts, because RemainingTimeUpdate reads the offer from
        // this field.
        _productData = offer;
        // A reused view would otherwise gather one more timer with each offer shown.
        updateEverySecond?.Stop();
        remainTimeText.Text = "";
        remainPurchasementCountText?.Text = "";
        if (showRemainTime)
        {
            // Written once at once, since the routine repeats at one-second steps and the label
            // was just emptied.
            RemainingTimeUpdate();
            updateEverySecond = Routine.Every(1, RemainingTimeUpdate).EndsWith(this);
        }

        if (offer.IsEquipmentProduct())
            ShowEquipment(offer);
        else
            ShowBundle(offer);
        ShowPrice(offer);
    }

    void ShowEquipment(LimitedTimeProduct offer)
    {
        if (ItemOf(offer) is not { } item)
        {
            Log.Error($"Not exist equipmentID {offer.equipmentID}");
            return;
        }

        titleText.Text = item.LocalizedName;
        itemTierPrefixText?.Text = item.GetRarityPrefix();
        itemImage?.Sprite = item.spriteImageForUI;
        rarityLight?.Color = item.GetMyRarityColor();
    }

    void ShowBundle(LimitedTimeProduct offer)
    {
        titleText.Text = LanguageHelper.TranslateOr($"LimitedTime/{offer.titleKey}", offer.titleKey ?? "");
        if (offer.rewardsDic is null)
            Log.Error($"{offer.titleKey} doesn't have any rewardsDic value!");

        // POWERSTONE rewards belong to a certain item and are drawn on its card, so they are left
        // out when there is no item. That filter is what lets the loop below use the item without
        // a null check.
        var (rewards, item) = (offer.rewardsDic ?? [], ItemOf(offer));
        var kinds = BlockOrder
            .Where(kind => rewards.ContainsKey(kind) && (kind != ResourcesDataType.POWERSTONE || item is not null))
            .ToList();
        // With five blocks and three kinds, blocks 0 to 2 are switched on and 3 and 4 off. Zip
        // then stops at the shorter list, so kinds beyond the last block are not drawn.
        foreach (var (index, block) in itemBlocks.Index())
            block.GameObject.SetActive(index < kinds.Count);
        foreach (var (block, kind) in itemBlocks.Zip(kinds))
        {
            if (kind == ResourcesDataType.POWERSTONE)
                block.SetItemCard(item!, item!.ID, rewards[kind]);
            else
                block.SetResourceCard(kind, rewards[kind]);
        }
    }

    void ShowPrice(LimitedTimeProduct offer)
    {
        // Both labels are emptied first, since only one is written below and the other could keep
        // the price of an earlier offer.
        localizedPriceText?.Text = "";
        priceText?.Text = "";
        if (!offer.BuyByCash())
            priceText?.Text = $"{KestruneUtil.PrefixTagByResourceType(offer.priceType)} {offer.price}";
        else if (InappManager.Instance.FindBillingProductByID(offer.productIDAtStore) is { } product)
            (localizedPriceText ?? priceText)?.Text = product.PriceText;
        else
            priceText?.Text = LanguageHelper.Format("Offer/NoProduct");
    }
}
