namespace Kestrune.Game.Data.Configuration;

/// <summary>How often a village cat runs away.</summary>
public sealed class CatEventConfigure
{
    public int CatEventIntervalSec = 36000;
    public int CatSpawnCoinMax = 50;
    public int CatSpawnCoinInterval = 15;
}
