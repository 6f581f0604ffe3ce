/*
 * Describes the gem packs on sale and credits them to the player. Each entry of All ties a product
 * ID to a function that reads its size from the configuration and an action that raises its sales
 * counter. The shop entry and the purchase manager reach a pack through Find, which gives null for
 * products that are not gem packs.
 */
namespace Kestrune.Game.Online.Purchases;

/// <summary>One of the store's gem packs: what it holds, and which counter records its sales.</summary>
public sealed class GemPack(string productID, Func<InAPPConfigure, int> gems, Action<PackagePurchaseData> countSale)
{
    public static readonly IReadOnlyList<GemPack> All =
    [
        new(INAppPurchaseData.pile_of_gems, packs => packs.GemsA, sales => sales.purchaseGemsACount++),
        new(INAppPurchaseData.heap_of_gems, packs => packs.GemsB, sales => sales.purchaseGemsBCount++),
        new(INAppPurchaseData.large_bundle_of_gems, packs => packs.GemsC, sales => sales.purchaseGemsCCount++),
        new(INAppPurchaseData.extra_large_bundle_of_gems, packs => packs.GemsD, sales => sales.purchaseGemsDCount++),
        new(INAppPurchaseData.giant_bundle_of_gems, packs => packs.GemsE, sales => sales.purchaseGemsECount++),
        new(INAppPurchaseData.enormous_bundle_of_gems, packs => packs.GemsF, sales => sales.purchaseGemsFCount++),
    ];

    public string ProductID => productID;
    public int Gems => gems(Amounts);
    /// <summary>
    /// Rounds the multiplied total up, then takes off the base: 25 gems at 1.5 give 37.5, so 38,
    /// and a bonus of 13.
    /// </summary>
    public int FirstTimeBonus => Mathf.CeilToInt(Gems * Amounts.FirstTimeMultiplyer) - Gems;
    public int PurchaseCount => PersistentGameData.Instance.packagePurchaseData.GetPurchaseCount(productID);

    static InAPPConfigure Amounts => ConfigureGameData.Instance.inAppConfigure;

    public static GemPack? Find(string productID) => All.FirstOrDefault(pack => pack.ProductID == productID);

    /// <summary>A pack that is configured as empty does not count as bought, so it keeps its bonus.</summary>
    public void Grant()
    {
        if (Gems == 0)
            return;

        var player = PersistentGameData.Instance;
        // Must come before countSale, because the bonus depends on the count still being zero.
        player.Gem += PurchaseCount == 0 ? Gems + FirstTimeBonus : Gems;
        player.packagePurchaseData.firstGemsPurchase = true;
        countSale(player.packagePurchaseData);
    }
}
