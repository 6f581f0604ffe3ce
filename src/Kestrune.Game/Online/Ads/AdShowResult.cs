namespace Kestrune.Game.Online.Ads;

/// <summary>How showing a rewarded video ended.</summary>
public enum AdShowResult
{
    Failed,
    Skipped,
    Finished,
}
