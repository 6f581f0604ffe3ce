namespace Kestrune.Game.Online.Achievements;

/// <summary>One step of an achievement, and what it pays.</summary>
public sealed class AchievementReward
{
    public int goalProgress;
    public string resourceType = "";
    public int amount;

    /// <summary>The item whose power stones are paid.</summary>
    public int itemID;

    [NotStored]
    public bool isPaid { get; private set; }

    public ResourcesDataType? GetResourceTypeEnum() =>
        Enum.TryParse(resourceType, ignoreCase: true, out ResourcesDataType kind) && Enum.IsDefined(kind) ? kind : null;

    public void SetPaidState(bool paid) => isPaid = paid;
}
