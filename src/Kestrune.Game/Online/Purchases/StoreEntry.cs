/*
 * Holds the shared life cycle of the shop entries. Each enabling looks the product up again, fills
 * in name and price, and leaves the rest to ShowContents in the subclass. An entry enabled before
 * the store has connected therefore stays without a button until it is enabled again.
 */
namespace Kestrune.Game.Online.Purchases;

/// <summary>A shop entry that shows one store product and starts its purchase. Without the product it has no button.</summary>
public abstract class StoreEntry : Component
{
    public required string productID;
    public required Label productName;
    public required Label price;
    public required Button buyBtn;

    protected StoreProduct? product;

    protected abstract void ShowContents();

    /// <summary>
    /// Called for a sale of whatever product, and also on an entry that found no product of its
    /// own.
    /// </summary>
    protected abstract void OnPurchaseComplete(string purchasedProductID);

    protected override void OnEnable()
    {
        this.ListenWhileEnabled(InappManager.PurchaseCompleteEvent, OnPurchaseComplete);
        bool isReady = ConfigureGameData.HasInstance() && InappManager.Instance.IsBillingInitialized;
        product = isReady ? InappManager.Instance.FindBillingProductByID(productID) : null;
        buyBtn.SetActive(product is not null);
        if (product is null)
            return;

        buyBtn.OnClick.Add(Buy);
        productName.Text = LanguageHelper.NameOf(product);
        price.Text = product.PriceText;
        ShowContents();
    }

    /// <summary>
    /// Pairs with the Add in OnEnable; without it, every reopening of the shop would add another
    /// purchase to one click.
    /// </summary>
    protected override void OnDisable() => buyBtn.OnClick.Remove(Buy);

    void Buy() => InappManager.Instance.BuyItem(product);
}
