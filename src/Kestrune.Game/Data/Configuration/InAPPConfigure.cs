namespace Kestrune.Game.Data.Configuration;

/// <summary>What the gem packs, the coin offers and the essential pack hold.</summary>
public sealed class InAPPConfigure
{
    public int GemsA = 30;
    public int GemsB = 80;
    public int GemsC = 170;
    public int GemsD = 360;
    public int GemsE = 950;
    public int GemsF = 2000;

    public int CoinA = 150;
    public int CoinAGemPrice = 20;
    public int CoinB = 400;
    public int CoinBGemPrice = 50;
    public int CoinC = 1200;
    public int CoinCGemPrice = 140;
    public int CoinD = 2600;
    public int CoinDGemPrice = 280;

    public int EssentialGems = 200;
    public int EssentialCoins = 300;
    public float FirstTimeMultiplyer = 2;

    /// <summary>The least number of seconds between two offers of the first chapter pack.</summary>
    public long IntervalToShowFirstChapterPackage = 259200;
}
