namespace Kestrune.Game.Online.Mails;

/// <summary>An amount of one resource, as mail and ranking tiers pay it.</summary>
public sealed class MailReward
{
    public ResourcesDataType rewardsType;
    public int amount;

    /// <summary>The item whose pieces are meant, where the reward is power stones.</summary>
    public int itemID;
}
