/*
 * Describes four reward steps as moments on one clock: by default 3, 6, 9 and 12 hours, not four
 * waits to be added up. That is why GetTotalIntervalSec returns the fourth value alone, which
 * ConfigurationCheck keeps above 0.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The four steps of the village's supply box: when each is reached, and what it pays.</summary>
public sealed class SupplyBoxEventConfigure
{
    public int ReduceSecondsPerAds = 5400;
    public int FirstTimeIntervalSec = 10800;
    public int SecondTimeIntervalSec = 21600;
    public int ThirdTimeIntervalSec = 32400;
    public int FourthTimeIntervalSec = 43200;
    public ResourceBlock FirstReward = new(ResourcesDataType.KEY, 8);
    public ResourceBlock SecondReward = new(ResourcesDataType.GOLDKEY, 7);
    public ResourceBlock ThirdReward = new(ResourcesDataType.COIN, 140);
    public ResourceBlock FourthReward = new(ResourcesDataType.GEM, 20);

    public int GetTotalIntervalSec() => FourthTimeIntervalSec;

    /// <summary>
    /// The array is new on each call, but its rewards are the objects held in the fields, so
    /// changing an amount through it changes the configuration.
    /// </summary>
    public (int Seconds, ResourceBlock Reward)[] Steps() =>
        [
            (FirstTimeIntervalSec, FirstReward),
            (SecondTimeIntervalSec, SecondReward),
            (ThirdTimeIntervalSec, ThirdReward),
            (FourthTimeIntervalSec, FourthReward),
        ];
}
