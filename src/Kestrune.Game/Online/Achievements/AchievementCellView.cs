/*
 * Draws one achievement in a list row and sends the claim for its next step. SetData fills every
 * part of the row from the achievement, and calls ShowClaim only when the next reward could be
 * displayed. A tap runs Claim, which asks the server to pay. The row does not mark the step as
 * paid itself: that comes with the paid list, which UIAchievement receives and passes on through
 * the list view.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Game.Online.Achievements;

/// <summary>One achievement as a row: its progress, its next reward and the button that claims it.</summary>
public sealed class AchievementCellView : Component
{
    public required Color BGColorClear;
    public required Color BGColorNotClear;
    public required Image cellBG;
    public required GameObject iconComplete;
    public required GameObject iconNotComplete;
    public required Label achievementTitle;
    public required Label achievementProgressText;
    public required Slider missionProgressSlider;
    public required Color sliderCompleteColor;
    public required Color sliderNotCompleteColor;
    public required Image rewardIcon;
    public required Label rewardAmountText;
    public required Button getRewardsBtn;
    public required Label getBtnText;
    public required Color getBtnColorOn;
    public required Color getBtnColorOff;
    public required GameObject completeGO;

    SimpleAchievement _data = new();

    public void SetData(SimpleAchievement achievement)
    {
        _data = achievement;
        // Rows are reused for other achievements, so the handler of the last one goes first.
        // Otherwise handlers would add up, and one tap would send several claims.
        getRewardsBtn.OnClick.Remove(Claim);
        bool isAvailable = _data.GetAvailableRewards().Count > 0;
        bool isReached = isAvailable || _data.currentProgress == _data.goal;
        var next = _data.GetNextRewards().FirstOrDefault();

        cellBG.Color = _data.IsClear() ? BGColorClear : BGColorNotClear;
        iconComplete.SetActive(isReached);
        iconNotComplete.SetActive(!isReached);
        achievementTitle.Text = Title(next?.goalProgress ?? _data.goal);
        ShowProgress(_data.IsSectorClearAchievement() && next is not null ? next.goalProgress : _data.goal);

        // Null both when there is no next step and when its resource type is unknown. Either way
        // the reward is hidden.
        var kind = next?.GetResourceTypeEnum();
        rewardIcon.SetActive(kind is not null);
        rewardAmountText.SetActive(kind is not null);
        // These two are starting values for a row without a reward to show, and ShowClaim
        // overrides both. It therefore has to run after them.
        getRewardsBtn.SetActive(false);
        completeGO.SetActive(next is null);
        if (kind is not null && RewardDisplay.Show(rewardIcon, rewardAmountText, kind.Value, next!.amount, next.itemID))
            ShowClaim(isAvailable);
    }

    string Title(int nextGoal)
    {
        // The indexes count from 0 and the title from 1, so a key ending in 2_3 holds indexes 1
        // and 2 and shows "2 - 3".
        var (title, detail) = (_data.GetLocalizedTitle(), _data.GetLocalizedDetail());
        if (_data.IsSectorClearAchievement())
            return LanguageHelper.JoinList([
                string.Format(title, $"{_data.ChapterIndex() + 1} - {_data.SectorIndex() + 1}"),
                string.Format(detail, nextGoal),
            ]);
        return detail.Length > 0 ? $"{title} - {detail}" : title;
    }

    /// <summary>
    /// Shows the way to <paramref name="goal"/>. A sector's title names its next stage to reach, so its bar runs to that
    /// stage and not to the last one.
    /// </summary>
    void ShowProgress(int goal)
    {
        // Progress beyond an earlier stage is cut to it: 14 against a next stage of 10 shows 10 /
        // 10, a full bar.
        int progress = goal < _data.goal ? Math.Min(_data.currentProgress, goal) : _data.currentProgress;
        // A goal of 1 is either met or not, so it gets neither numbers nor a bar.
        achievementProgressText.Text = goal < 2 ? "" : $"<color=#FEFF00>{progress}</color> / {goal}";
        missionProgressSlider.SetActive(goal >= 2);
        (missionProgressSlider.Max, missionProgressSlider.Value) = (goal, progress);
        missionProgressSlider.Fill?.Color = progress == goal ? sliderCompleteColor : sliderNotCompleteColor;
    }

    void ShowClaim(bool isAvailable)
    {
        // Done means that the final goal is reached and nothing is left to claim. Before that the
        // button stays visible but cannot be pressed.
        bool isDone = !isAvailable && _data.currentProgress >= _data.goal;
        getRewardsBtn.SetActive(!isDone);
        completeGO.SetActive(isDone);
        getRewardsBtn.Interactable = isAvailable;
        getBtnText.Color = isAvailable ? getBtnColorOn : getBtnColorOff;
        if (isAvailable)
            getRewardsBtn.OnClick.Add(Claim);
    }

    void Claim()
    {
        // Taken off before the request goes out, so a second tap cannot send the same claim again.
        // Only SetData, through ShowClaim, puts it back.
        getRewardsBtn.OnClick.Remove(Claim);
        if (_data.GetNextRewards() is [var step, ..])
            Claim(step).Forget();
    }

    async Task Claim(AchievementReward step)
    {
        var request = new JsonObject
        {
            ["key"] = _data.achievementUniqueKey,
            ["nextUnpaidRewardsGoal"] = step.goalProgress,
        };
        // After a refusal the row is redrawn so that the button works again. The row may have been
        // destroyed during the wait, hence the check, or given another achievement, which is why
        // the current _data is used.
        if (!await RewardClaim.Call("getAchievementNextRewards", request) && this.Exists())
            SetData(_data);
    }
}
