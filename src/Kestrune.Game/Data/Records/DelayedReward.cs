namespace Kestrune.Game.Data.Records;

/// <summary>A reward that is earned in one place and paid later, by someone in the village.</summary>
public sealed class DelayedReward
{
    public DelayedRewardEventType delayedRewardEventType;
    public ConversationType conversationType;
    public Dictionary<ResourcesDataType, int>? rewardsDic;
    public bool isRewardsPaid;

    /// <summary>The notification that brought it, which comes again if the game dies before clearing it.</summary>
    public string? notificationID;

    public DelayedReward Copy() =>
        new()
        {
            delayedRewardEventType = delayedRewardEventType,
            conversationType = conversationType,
            rewardsDic = rewardsDic?.ToDictionary(),
            isRewardsPaid = isRewardsPaid,
            notificationID = notificationID,
        };
}
