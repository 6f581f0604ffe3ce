/*
 * Holds the player's store purchase counters, flags and granted transaction ids, and answers from
 * them how often a product was bought and whether the first chapter pack may be offered now.
 */
namespace Kestrune.Game.Data.Shop;

/// <summary>What the player has bought through the store.</summary>
public sealed class PackagePurchaseData
{
    public bool hasEssentialPack;
    public bool firstGemsPurchase;
    public int firstChapterPackPurchaseCount;
    public int purchaseGemsACount;
    public int purchaseGemsBCount;
    public int purchaseGemsCCount;
    public int purchaseGemsDCount;
    public int purchaseGemsECount;
    public int purchaseGemsFCount;
    public long lastTimeWhenShowFirstChapterPackShown;
    public bool isShownFirstChapterPackage;

    /// <summary>Store transactions already granted, so that one delivered again is not granted twice.</summary>
    public List<string> grantedTransactionIDs = [];

    /// <summary>
    /// Unknown ids give 0, and so does essential_pack, which has the flag hasEssentialPack instead
    /// of a counter.
    /// </summary>
    public int GetPurchaseCount(string productID) =>
        productID switch
        {
            INAppPurchaseData.pile_of_gems => purchaseGemsACount,
            INAppPurchaseData.heap_of_gems => purchaseGemsBCount,
            INAppPurchaseData.large_bundle_of_gems => purchaseGemsCCount,
            INAppPurchaseData.extra_large_bundle_of_gems => purchaseGemsDCount,
            INAppPurchaseData.giant_bundle_of_gems => purchaseGemsECount,
            INAppPurchaseData.enormous_bundle_of_gems => purchaseGemsFCount,
            INAppPurchaseData.first_chapter_pack => firstChapterPackPurchaseCount,
            _ => 0,
        };

    /// <summary>
    /// The configured interval is in seconds and the clock in milliseconds: an interval of 60 after
    /// a showing at 1,000 gives 61,000, and the offer is allowed from 61,001. One purchase of the
    /// pack rules it out for good, whatever the time.
    /// </summary>
    public bool IsAbleToShowFirstChapterPack()
    {
        var seconds = ConfigureGameData.Instance.inAppConfigure.IntervalToShowFirstChapterPackage;
        var nextOfferTime = lastTimeWhenShowFirstChapterPackShown + seconds * TimeSpan.MillisecondsPerSecond;
        return firstChapterPackPurchaseCount <= 0 && nextOfferTime < KestruneUtil.NowMs;
    }
}
