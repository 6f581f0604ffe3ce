/*
 * Connects to the store once and passes purchases between it and the game. Creation leads through
 * InitializePurchasing and Connect to OnInitialized, which stores the store and its products in
 * the shared Connection and subscribes to the store's events. BuyItem only starts a purchase; the
 * outcome comes back later through Purchased, which runs ProcessPurchase, or through
 * PurchaseFailed. Until the connection stands, the product list is empty and buying does nothing.
 */
namespace Kestrune.Game.Online.Purchases;

/// <summary>The game's one gateway to the store: lists its products, starts purchases and grants what was bought.</summary>
public sealed partial class InappManager : KestruneSingleton<InappManager>
{
    public const string PurchaseCompleteEvent = "PurchaseComplete";

    const string LogFilter = "Inapp Purchase Log";

    /// <summary>
    /// The store is asked for these products alone, so a new product outside GemPack.All must be
    /// added here before it can be found or bought.
    /// </summary>
    static readonly string[] ProductIDs =
    [
        .. GemPack.All.Select(pack => pack.ProductID),
        INAppPurchaseData.essential_pack,
        INAppPurchaseData.first_chapter_pack,
    ];

    Action? m_TempPurchaseSuccessCallback;

    public static IReadOnlyList<StoreProduct> billingProductList => App.State<Connection>().Products;

    /// <summary>
    /// True once OnInitialized has filled the Connection, not while Connect is still waiting.
    /// </summary>
    public bool IsBillingInitialized => m_StoreController is not null;

    static IStore? m_StoreController => App.State<Connection>().Store;

    public void InitializePurchasing()
    {
        if (!IsBillingInitialized)
            Connect(App.Service<IStore>()).Forget();
    }

    /// <summary>
    /// Null when the ID is unknown or the store is not connected yet; the log line tells the two
    /// cases apart.
    /// </summary>
    public StoreProduct? FindBillingProductByID(string? productID)
    {
        var product = billingProductList.FirstOrDefault(candidate => candidate.Id == productID);
        if (product is null)
            Log.Debug(IsBillingInitialized ? "InCollected IAP Item Identifier!" : "InCollected IAP Not Init");
        return product;
    }

    public void BuyItem(string? productID, Action? successCallback)
    {
        // Kept in a field because the purchase ends long after this call returns; AddProductReward
        // runs it and clears it.
        m_TempPurchaseSuccessCallback = successCallback;
        BuyItem(FindBillingProductByID(productID));
    }

    public void BuyItem(StoreProduct? product)
    {
        if (m_StoreController is not { } store)
            return;
        // The pattern turns away a missing product as well as one that the store lists but does
        // not offer.
        if (product is not { IsAvailable: true })
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        store.Buy(product);
    }

    public void OnRestoreClick() => RestorePurchases();

    public void RestorePurchases()
    {
        if (m_StoreController is not { } store)
            Log.Info("RestorePurchases FAIL. Not initialized.");
        else if (KestruneUtil.IsIOSPlatform())
            Restore(store).Forget();
        else
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {App.Platform}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A surplus manager stops here, so it neither listens for the ready event nor connects to
        // the store.
        if (instance != this)
            return;
        GameObject.SurvivesSceneLoad = true;
        this.Listen(CloudAuthManagerSingleton.ReadyEvent, RedeliverPending);
        InitializePurchasing();
    }

    static async Task Restore(IStore store)
    {
        Log.Debug("RestorePurchases started ...");
        // The answer only picks the message; the goods themselves are granted by ProcessPurchase
        // when the store raises Purchased.
        bool foundAny = await store.RedeliverPending();
        PopupHelper.ShowJustAlertPopup(LanguageHelper.Format(foundAny ? "Store/Restored" : "Store/NothingToRestore"));
    }

    async Task Connect(IStore store)
    {
        try
        {
            OnInitialized(store, await store.Initialize(ProductIDs));
        }
        catch (Exception error) when (error is ServiceException or OperationCanceledException)
        {
            Log.Warning($"{LogFilter}: {error.Message}");
        }
    }

    void OnInitialized(IStore store, IReadOnlyList<StoreProduct> products)
    {
        // Two Connect calls can overlap, since the check in InitializePurchasing passes until one
        // finishes. The second to arrive stops here, which keeps the event handlers from being
        // subscribed twice and a delivery from being processed twice.
        if (IsBillingInitialized)
            return;
        Log.Debug($"{LogFilter}: Billing Initialized!");
        var connection = App.State<Connection>();
        (connection.Store, connection.Products) = (store, products);
        // The handlers go on before RedeliverPending, so that purchases it brings back find a
        // listener.
        store.Purchased += purchase => ProcessPurchase(store, purchase).Forget();
        store.PurchaseFailed += OnPurchaseFailed;
        LogProducts();
        RedeliverPending();
    }

    static void LogProducts()
    {
        Log.Debug("================ SKU, Details");
        foreach (var product in billingProductList)
            Log.Debug($"SKU : {product.Id}, details : {product}");
        Log.Debug("================ Available items:");
        foreach (var item in billingProductList.Where(product => product.IsAvailable))
            Log.Debug(string.Join(" - ", item.Title, item.Description, item.CurrencyCode, item.Price, item.PriceText));
    }

    static void OnPurchaseFailed(StoreProduct product, PurchaseFailure failure)
    {
        Log.Info($"Purchase failed: {product.Id} {failure.Reason}");
        Log.Info($"Store specific error code: {failure.StoreCode}");
        if (failure.Message is not null)
            Log.Info($"Purchase failure description message: {failure.Message}");
        // A player who cancelled knows it already, so that case is logged without a popup.
        if (failure.Reason != PurchaseFailureReason.UserCancelled)
            PopupHelper.ShowJustAlertPopup(LanguageHelper.Format("Store/Failed", failure.Reason));
    }

    /// <summary>What the store has answered. It outlives any one manager.</summary>
    sealed class Connection
    {
        public IStore? Store;
        public IReadOnlyList<StoreProduct> Products = [];
    }
}
