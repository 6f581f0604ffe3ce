/*
 * Works out, from the progress and the paid marks, which steps of an achievement can be claimed
 * and which should be shown.
 */
namespace Kestrune.Game.Online.Achievements;

/// <summary>An achievement that is always open, and pays each step once its progress is reached.</summary>
public sealed class SimpleAchievement : Achievement
{
    public override bool IsOpen() => true;

    public override bool IsClear() => rewards.TrueForAll(step => step.isPaid);

    public override List<AchievementReward> GetAvailableRewards() =>
        rewards.FindAll(step => !step.isPaid && step.goalProgress <= currentProgress);

    public override List<AchievementReward> GetNextRewards()
    {
        var unpaid = rewards.FindAll(step => !step.isPaid);
        // With steps at 5, 10 and 20 and the first paid, only step 10 is shown until the final
        // goal is reached; then all unpaid ones are.
        if (currentProgress < goal)
            return unpaid.FindAll(step => step.goalProgress == unpaid.Min(other => other.goalProgress));
        return unpaid.Count > 0
            ? unpaid
            : rewards.FindAll(step => step.goalProgress == rewards.Max(other => other.goalProgress));
    }
}
