namespace Kestrune.Game.Data.Boxes;

/// <summary>What the shop's boxes cost and hold. Chances of a new item are in percent.</summary>
public sealed class BoxResultConfigure
{
    const float CoinValueOfOneTry = 7.5f;

    public int keysPerOpenBox = 5;
    public int goldkeysPerOpenBox = 5;
    public int gemPerMegaBoxOpen = 40;
    public int BoxNormalResultCount = 4;
    public int BoxGoldResultCount = 12;
    public int BoxMegaResultCount = 40;
    public int BoxMaxItemCount = 7;
    public int BoxPieceMinPerOneTry = 7;
    public int BoxPieceMaxPerOneTry = 13;
    public int BoxBonusCoinCountMinPerTry = 2;
    public int BoxBonusCoinCountMaxPerTry = 3;
    public int OnePieceValuePerCoin = 2;
    public float BoxBonusGemRatio = 0.09f;
    public int BoxBonusGemMin = 3;
    public int BoxBonusGemMax = 7;
    public float newItemProbabilityOfNormalBox = 2;
    public float newItemProbabilityOfGoldBox = 6;
    public float newItemProbabilityOfMegaBox = 20;
    public float normalItemProbability = 50;
    public float magicItemProbability = 25;
    public float epicItemProbability = 12.5f;
    public float mythicItemProbability = 6.25f;
    public float legendaryItemProbability = 3.12f;

    /// <summary>A try that finds no item in need of pieces is worth this much, beyond the bonus it pays anyway.</summary>
    public float GetCoinsToReplaceMissingTryCount(int missingTryCount)
    {
        var usualBonus = (BoxBonusCoinCountMinPerTry + BoxBonusCoinCountMaxPerTry) / 2;
        return (CoinValueOfOneTry - usualBonus) * missingTryCount;
    }
}
