/*
 * Groups prices, chances and limits of the economy, with defaults for a configuration that leaves
 * them out. The one method picks a gem price by rarity; the rest is read straight from the fields.
 * ConfigurationCheck holds the two LevelUpNeed lists, the clone regeneration time and the clone
 * maximum to rules of their own, beyond the general number range.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>Prices, drop chances, clone and daily-shop limits, and the weights of the gate choice.</summary>
public sealed class OperationConfigure
{
    public int gemPerRevival;

    /// <summary>
    /// The drop chances default to values from 0.02 to 1, while the ProbabilityOf fields below
    /// default to values from 10 to 70, so the two groups are not on the same scale.
    /// </summary>
    public float boltDropProbability = 0.2f;
    public float healthDropProbability = 0.1f;
    public float coinDropProbability = 0.5f;
    public float keyDropProbability = 0.02f;
    public float keyDropProbabilityOfLastEnemy = 0.2f;
    public float goldKeyDropProbability = 1;
    public float coinDropCountForBoss = 10;

    public int GemsToBuyClones = 20;
    public int ClonesLimitToGetByAdsPerOneday = 5;
    public int LimitCountToGetBonusRewardsByAds = 5;

    /// <summary>
    /// Has to hold an entry, and the coin list below has to be at least as long.
    /// </summary>
    public List<int> LevelUpNeedPieceCountArray = [];
    public List<int> LevelUpNeedCoinCountArray = [];
    public int MaxLevelUpgradePriceNormal = 100;
    public int MaxLevelUpgradePriceMagic = 150;
    public int MaxLevelUpgradePriceEpic = 200;
    public int MaxLevelUpgradePriceMythic = 250;
    public int MaxLevelUpgradePriceLegendary = 300;

    /// <summary>
    /// Must be above 0; the default is 15 minutes.
    /// </summary>
    public float CloneRegenDurationSec = 900;
    public int CloneMaxCount = 5;

    public float ProbabilityOfResourceGates = 20;
    public float ProbabilityOfBonus = 10;
    public float ProbabilityOfETC = 70;
    public float ProbabilityOfNormalUpgradeInETC = 20;
    public float ProbabilityOfSpecialUpgradeInETC = 20;

    public int RouletteCoinCount = 10;
    public int ResourceLevelCoinCount = 30;
    public int ResourceLevelBoltCount = 30;
    public int ResourceLevelKeyCount = 2;
    public int ResourceLevelGoldKeyCount = 1;
    public int MaxPlayableLife = 2;
    public List<int> BoltDropCountPerChapter = [];

    public int MaxResetTodayShopCount = 2;
    public int TodayPieceMin = 50;
    public int TodayPieceMax = 150;
    public float CoinPerPieceNormalItem = 2;
    public float CoinPerPieceMagicItem = 2.5f;
    public float CoinPerPieceEpicItem = 3;
    public float CoinPerPieceMythicItem = 3.5f;
    public float CoinPerPieceLegendaryItem = 4;

    /// <summary>
    /// A rarity not listed here gets the normal price, and nothing throws.
    /// </summary>
    public int GetGemPriceToLastLevelUp(BoxResultSO itemSO) =>
        itemSO.rarity switch
        {
            ItemRarity.magic => MaxLevelUpgradePriceMagic,
            ItemRarity.epic => MaxLevelUpgradePriceEpic,
            ItemRarity.mythic => MaxLevelUpgradePriceMythic,
            ItemRarity.legendary => MaxLevelUpgradePriceLegendary,
            _ => MaxLevelUpgradePriceNormal,
        };
}
