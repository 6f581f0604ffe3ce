/*
 * Opens the popups of limited-time offers and handles the purchase. CreateOfferPopup wires the buy
 * button to BuyOffer, which sends cash offers to the store and pays others from the player's coins
 * or gems. A paid in-game offer is granted and marked, then OnOfferPaid saves, presents new
 * equipment and has the shop list reload.
 */
namespace Kestrune.Game.UI;

public static partial class PopupHelper
{
    public static void ShowLimitedTimeItemPopup(LimitedTimeProduct limitedTimeProduct)
    {
        var popup = CreateOfferPopup(LimitedTimeItem, limitedTimeProduct);
        // The contents are filled in before the popup is shown.
        popup?.GetInChildren<UIPopupLimitedTimeItem>()?.SetItem(limitedTimeProduct);
        popup?.Show();
    }

    public static void ShowLimitedTimeComplexProductPopup(
        LimitedTimeProduct limitedTimeProduct,
        bool showRemainTime = true
    )
    {
        var popup = CreateOfferPopup(LimitedTimeComplexProduct, limitedTimeProduct);
        popup?.GetInChildren<UIPopupLimitedTimeComplexProduct>()?.SetItem(limitedTimeProduct, showRemainTime);
        popup?.Show();
    }

    /// <summary>Pays in coins or gems and grants the offer. Saving is left to the callback.</summary>
    public static void BuyLimitedTimeProductByIngameCurrency(
        LimitedTimeProduct limitedTimeProduct,
        Action? successCallback
    )
    {
        var (player, currency) = (PersistentGameData.Instance, limitedTimeProduct.priceType);
        // The offer is judged before the balance, so a player short of coins is not sent to the
        // shop for something that could not be bought anyway.
        if (ReasonToRefuse(limitedTimeProduct) is { } term)
        {
            ShowJustAlertPopup(LanguageHelper.Format(term));
            return;
        }
        // An exact balance is enough: 100 gems buy an offer priced at 100.
        if (player.GetResource(currency) < limitedTimeProduct.price)
        {
            ShowNotEnoughPopupToShop(currency);
            return;
        }

        player.AddResource(currency, -limitedTimeProduct.price);
        player.PushItemsToPersistentGameData(limitedTimeProduct);
        // Payment, goods and this mark are all in place before the callback runs, because the
        // callback is what saves them.
        limitedTimeProduct.isPurchased = true;
        successCallback?.Invoke();
    }

    /// <summary>
    /// Gives the translation key of the first reason that applies, or null when the offer can be
    /// bought. A purchased offer is therefore reported as such even if it has also expired.
    /// </summary>
    static string? ReasonToRefuse(LimitedTimeProduct offer)
    {
        var player = PersistentGameData.Instance;
        if (offer.isPurchased)
            return "Offer/AlreadyPurchased";
        if (offer.priceType is not (ResourcesDataType.COIN or ResourcesDataType.GEM))
        {
            Log.Debug("only Gem and coin ResourcesDataTypes are valid now");
            return "Offer/WrongCurrency";
        }
        if (offer.IsEquipmentProduct() && player.HasItem(offer.equipmentID))
            return "Offer/AlreadyOwned";

        // A chapter pack stays on sale past its due time.
        bool isOnSale =
            offer.IsPossibleToBuyThisProduct() || player.abailableChapterProgressPackageList.Contains(offer);
        return isOnSale ? null : "Offer/Expired";
    }

    static Popup? CreateOfferPopup(string name, LimitedTimeProduct offer)
    {
        var popup = Popups.Create(name);
        popup?.SetCallbacks(() => BuyOffer(offer, popup), popup.Hide);
        return popup;
    }

    static void BuyOffer(LimitedTimeProduct offer, Popup popup)
    {
        if (offer.BuyByCash())
        {
            // The store answers through this callback, which reloads the list and then hides the
            // popup; until then the popup stays.
            InappManager.Instance.BuyItem(offer.productIDAtStore, RefreshOffers + new Action(popup.Hide));
            return;
        }

        BuyLimitedTimeProductByIngameCurrency(offer, () => OnOfferPaid(offer));
        // Hidden after a refusal as well, by which time the alert or shortage popup has been
        // raised.
        popup.Hide();
    }

    static void OnOfferPaid(LimitedTimeProduct offer)
    {
        PersistentGameData.Instance.Save();
        // New equipment gets the same presentation as an item from a box, with nothing to do
        // afterwards. Bundles go straight to the refresh.
        if (
            offer.IsEquipmentProduct()
            && ScriptableObjectsResourceManager.Instance.FindItemSOByItemTypeID(offer.equipmentID) is { } item
        )
            EventHandler.ExecuteEvent<BoxResultSO, Action>("OnShowNewItemWhenBoxOpen", item, () => { });
        RefreshOffers();
    }

    /// <summary>
    /// The shop listens only while it is enabled, so a purchase made elsewhere does not make it
    /// reload.
    /// </summary>
    static void RefreshOffers() => EventHandler.ExecuteEvent(UILimitedTimeShop.RefreshEvent);
}
