namespace Kestrune.Game.Online.Mails;

/// <summary>Why a mail was sent.</summary>
public enum MailType
{
    Operation,
    WeeklyRankingRewards,
    ETC,
    PushNotification,
}

/// <summary>One mail from the server, with at most one reward. Times are milliseconds since 1970 UTC.</summary>
public sealed class MailWithReward
{
    public string key = "";
    public string title = "";
    public string details = "";
    public MailType mailType;
    public MailReward? rewards;
    public bool isRewardsPaid;
    public long pushDateTime;
    public long paidDateTime;

    /// <summary>0 for a mail that never expires.</summary>
    public long dueDateTime;

    /// <summary>A user's unpaid mail, oldest first.</summary>
    public static DatabaseQuery UnpaidOf(string userId) =>
        new DatabaseQuery($"users/{userId}/Mails/UnPaids").OrderByChild(nameof(pushDateTime));

    public static MailWithReward Read(DataSnapshot node)
    {
        var mail = CloudJson.Read<MailWithReward>(node.Value);
        mail.key = node.Key;
        return mail;
    }
}
