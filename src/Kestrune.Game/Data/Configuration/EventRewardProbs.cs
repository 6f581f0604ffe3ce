/*
 * Stores chances and amounts for the secret rooms by chapter and looks them up with a chapter
 * index. A table may be shorter than the number of chapters, as its last entry stands for the
 * later ones. The two float tables must hold an entry, which ConfigurationCheck enforces, while an
 * empty amount table is allowed and read as null.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>How often secret rooms turn up, and what their reward boxes hold.</summary>
public sealed class EventRewardProbs
{
    public List<float> EventLevelElevatorProbability = [];
    public List<float> EventLevelSecretShopElevatorProbability = [];

    public float EventRewardProbArtifact = 3;
    public float EventRewardProbETC = 7;
    public float EventRewardProbCoinInETC = 2;
    public float EventRewardProbBoltInETC = 2;
    public float EventRewardProbGemInETC = 5;
    public float EventRewardProbKeyInETC = 3;
    public float EventRewardProbGoldKeyInETC = 3;

    public List<int> CoinRewardPerChapter = [];
    public List<int> BoltRewardPerChapter = [];
    public List<int> GemRewardPerChapter = [];
    public List<int> KeyRewardPerChapter = [];
    public List<int> GoldKeyRewardPerChapter = [];

    public float GetEventLevelElevatorProbability(int chapterIndex) =>
        EventLevelElevatorProbability.AtOrLast(chapterIndex);

    public float GetEventLevelSecretShopElevatorProbability(int chapterIndex) =>
        EventLevelSecretShopElevatorProbability.AtOrLast(chapterIndex);

    public int? CoinReward(int chapterIndex) => AmountIn(CoinRewardPerChapter, chapterIndex);

    public int? BoltReward(int chapterIndex) => AmountIn(BoltRewardPerChapter, chapterIndex);

    public int? GemReward(int chapterIndex) => AmountIn(GemRewardPerChapter, chapterIndex);

    public int? KeyReward(int chapterIndex) => AmountIn(KeyRewardPerChapter, chapterIndex);

    public int? GoldKeyReward(int chapterIndex) => AmountIn(GoldKeyRewardPerChapter, chapterIndex);

    /// <summary>
    /// Null tells the caller that no amount is configured, which 0 would not. With amounts [10,
    /// 20], index 1 gives 20 and index 5 gives 20 too.
    /// </summary>
    static int? AmountIn(List<int> amounts, int chapterIndex) =>
        amounts.Count > 0 ? amounts.AtOrLast(chapterIndex) : null;
}
