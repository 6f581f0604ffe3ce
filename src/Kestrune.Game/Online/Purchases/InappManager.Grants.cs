/*
 * Turns a delivered purchase into goods, a save and a confirmation to the store, in that order.
 * ProcessPurchase takes each delivery and uses the recorded transaction IDs to grant it once, even
 * if it arrives again. Grant records the ID and AddProductReward hands out the goods, so one save
 * covers both.
 */
namespace Kestrune.Game.Online.Purchases;

public sealed partial class InappManager
{
    static PersistentGameData Player => PersistentGameData.Instance;

    /// <summary>Grants the product and saves. The result says whether the grant is stored.</summary>
    public Task<bool> AddProductReward(StoreProduct product)
    {
        GemPack.Find(product.Id)?.Grant();
        if (product.Id == INAppPurchaseData.essential_pack)
            GrantEssentialPack();
        if (product.Id == INAppPurchaseData.first_chapter_pack)
            GrantFirstChapterPack();

        // Whatever becomes of the receipt, the player has paid.
        Log.Guard(() => EventHandler.ExecuteEvent(PurchaseCompleteEvent, product.Id));
        // Starts after the goods are added and the event is raised; the caller awaits the result
        // before confirming the purchase.
        var saved = Player.SaveAsync();

        Log.Guard(m_TempPurchaseSuccessCallback);
        // Cleared so that a later grant does not run the same callback again.
        m_TempPurchaseSuccessCallback = null;
        return saved;
    }

    static void GrantEssentialPack()
    {
        var amounts = ConfigureGameData.Instance.inAppConfigure;
        Player.packagePurchaseData.hasEssentialPack = true;
        Player.Gem += amounts.EssentialGems;
        Player.Coin += amounts.EssentialCoins;
    }

    static void GrantFirstChapterPack()
    {
        Player.packagePurchaseData.firstChapterPackPurchaseCount++;
        if (ConfigureGameData.Instance.limitedTimeProductConf.GetFirstChapterPack() is not { } pack)
        {
            PopupHelper.ShowJustAlertPopup(LanguageHelper.Format("Store/ChapterPackMissing"));
            return;
        }

        Player.PushItemsToPersistentGameData(pack);
        Player.SetToPerchased(pack);
    }

    static void RedeliverPending()
    {
        // Called both when the store connects and when the cloud data is ready. Whichever comes
        // first finds the other condition unmet, and the later one does the work.
        if (CloudAuthManagerSingleton.cloudDataLoaded)
            m_StoreController?.RedeliverPending().Forget();
    }

    // The store keeps a purchase until it is confirmed, so every early way out of here leads to another delivery.
    async Task ProcessPurchase(IStore store, StorePurchase purchase)
    {
        if (!PersistentGameData.LoadComplete)
            return;

        // A known ID means that the goods are already in the player record but the purchase was
        // not confirmed. If the first save failed, the second delivery only saves again, and then
        // confirms.
        bool isGranted = Player.packagePurchaseData.grantedTransactionIDs.Contains(purchase.TransactionId);
        if (!await (isGranted ? Player.SaveAsync() : Grant(purchase)))
            return;

        try
        {
            await store.Confirm(purchase);
        }
        catch (Exception error)
        {
            Log.Warning($"{LogFilter}: {purchase.Product.Id} could not be confirmed. {error.Message}");
        }
    }

    Task<bool> Grant(StorePurchase purchase)
    {
        if (!App.IsEditor)
            CloudAuthManagerSingleton.SendPurchaseLog(StandardEvents.Purchase, purchase.Product);
        // Recorded before the reward, so that the save inside AddProductReward includes it.
        Player.packagePurchaseData.grantedTransactionIDs.Add(purchase.TransactionId);
        return AddProductReward(purchase.Product);
    }
}
