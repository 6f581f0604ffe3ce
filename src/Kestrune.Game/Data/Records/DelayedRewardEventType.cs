namespace Kestrune.Game.Data.Records;

/// <summary>What earned a delayed reward.</summary>
public enum DelayedRewardEventType
{
    CatCatchEvent,
    Email,
    PushNotification,
    ETC,
}
