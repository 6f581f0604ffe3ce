using System.Text.Json.Nodes;

namespace Kestrune.Game.Online.Mails;

/// <summary>One mail as a row, with the button that claims its reward.</summary>
public sealed class MailCellView : Component
{
    public required Label mailTitleText;
    public required Label mailDetailText;
    public required Label remainText;
    public required Label remainTimeText;
    public required GameObject rewardImageParent;
    public required Image rewardImage;
    public required Label rewardAmountText;
    public required Button getRewardsBtn;

    MailWithReward _data = new();
    UIMail _UIMailComp = null!;
    string? remainTerm;

    public void SetData(MailWithReward mail, UIMail screen)
    {
        (_data, _UIMailComp) = (mail, screen);
        getRewardsBtn.OnClick.Remove(Claim);

        mailTitleText.Text = InWords(mail.title);
        mailDetailText.Text = InWords(mail.details);
        ShowTimeLeft();

        // An amount below nothing is no reward, and the server pays none: the mail is shown as a letter alone.
        var reward = mail.rewards;
        if (reward is { amount: < 0 })
        {
            Log.Warning($"The mail \"{mail.title}\" offers {reward.amount} {reward.rewardsType}, which is no reward.");
            reward = null;
        }
        rewardImageParent.SetActive(reward is not null);
        getRewardsBtn.SetActive(reward is not null);
        if (reward is null)
            return;
        getRewardsBtn.OnClick.Add(Claim);
        RewardDisplay.Show(rewardImage, rewardAmountText, reward.rewardsType, reward.amount, reward.itemID);
    }

    /// <summary>The server cannot know the reader's language, so it may send "term|value|value" in place of words.</summary>
    static string InWords(string sent)
    {
        string[] parts = sent.Split('|');
        if (Localization.GetTranslation(parts[0]) is not { } text)
            return sent;
        return parts.Length > 1 ? string.Format(text, args: parts[1..]) : text;
    }

    void ShowTimeLeft()
    {
        bool expires = _data.dueDateTime != 0;
        remainText.SetActive(expires);
        remainTimeText.SetActive(expires);
        if (!expires)
            return;

        // Writing the label drops its term, which a later language will need.
        remainText.Term = remainTerm ??= remainText.Term;
        remainText.Text = remainText.Text.Replace("{0}", "");
        remainTimeText.Text = KestruneUtil.GetRemainTimeAndDays(_data.dueDateTime);
    }

    void Claim()
    {
        getRewardsBtn.OnClick.Remove(Claim);
        Claim(_data.key).Forget();
    }

    async Task Claim(string key)
    {
        bool isPaid = await RewardClaim.Call("getMailRewards", new JsonObject { ["key"] = key });
        if (!this.Exists())
            return;
        if (isPaid)
            _UIMailComp.UpdateUnPaidMailList();
        else
            SetData(_data, _UIMailComp);
    }
}
