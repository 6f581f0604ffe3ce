/*
 * Shows what the essential pack holds and hides the entry once the pack is owned, either on
 * enabling or as soon as its sale is announced.
 */
namespace Kestrune.Game.Online.Purchases;

/// <summary>The shop entry of the essential pack, which its owner no longer sees.</summary>
public sealed class PackageIAP : StoreEntry
{
    public required Label productDetail;

    protected override void ShowContents()
    {
        // Before the player record has loaded, ownership is unknown, and the entry is shown as if
        // unowned.
        if (PersistentGameData.LoadComplete && PersistentGameData.Instance.packagePurchaseData.hasEssentialPack)
        {
            GameObject.SetActive(false);
            return;
        }

        var amounts = ConfigureGameData.Instance.inAppConfigure;
        var (gems, coins) =
            productID == INAppPurchaseData.essential_pack ? (amounts.EssentialGems, amounts.EssentialCoins) : (0, 0);
        productDetail.Text = string.Format(ScriptLocalization.EssentialPackDetail, gems, coins);
    }

    protected override void OnPurchaseComplete(string purchasedProductID)
    {
        // The event reports sales of other products too, so the ID has to match.
        if (purchasedProductID == productID)
            GameObject.SetActive(false);
    }
}
