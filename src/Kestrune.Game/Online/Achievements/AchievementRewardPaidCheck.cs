namespace Kestrune.Game.Online.Achievements;

/// <summary>The server's note that it has paid one step of an achievement.</summary>
public sealed class AchievementRewardPaidCheck
{
    public string achievementUniqueKey = "";
    public int goal;
    public bool isPaid;
}
