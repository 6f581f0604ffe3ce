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

    public int CoinReward(int chapterIndex) => CoinRewardPerChapter.AtOrLast(chapterIndex);

    public int BoltReward(int chapterIndex) => BoltRewardPerChapter.AtOrLast(chapterIndex);

    public int GemReward(int chapterIndex) => GemRewardPerChapter.AtOrLast(chapterIndex);

    public int KeyReward(int chapterIndex) => KeyRewardPerChapter.AtOrLast(chapterIndex);

    public int GoldKeyReward(int chapterIndex) => GoldKeyRewardPerChapter.AtOrLast(chapterIndex);
}
