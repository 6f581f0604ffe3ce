namespace Kestrune.Game.Online.Rankings;

/// <summary>The weekly ranking rewards: by place, and by the band of twelve waves that was reached.</summary>
public sealed class WeeklyRewards
{
    public MailReward[] top1 = [];
    public MailReward[] top2 = [];
    public MailReward[] top3 = [];
    public MailReward[] top10 = [];
    public MailReward[] top100 = [];
    public MailReward[] until12 = [];
    public MailReward[] until24 = [];
    public MailReward[] until36 = [];
    public MailReward[] until48 = [];
    public MailReward[] until60 = [];
}
