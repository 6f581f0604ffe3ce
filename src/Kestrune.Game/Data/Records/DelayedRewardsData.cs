/*
 * Takes in rewards through a queue that lives outside the record, then keeps them in an unpaid
 * list until they are collected. AddDelayedReward fills the queue, and TakeQueuedRewards empties
 * it, at once when the load is complete or else from OnLoaded. That step drops notifications
 * already known, saves, and announces what is new. PayEventReward later moves matching rewards to
 * the paid list, credits the player and saves both records.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>The rewards that wait to be paid in the village, and those already paid.</summary>
public sealed class DelayedRewardsData : SingletonCloudPersistentData<DelayedRewardsData>
{
    /// <summary>
    /// App.State is given nothing but a type, so a private type of its own keeps this queue apart
    /// from other lists.
    /// </summary>
    sealed class EarlyRewards : List<DelayedReward>;

    const string m_FileName = "DelayedRewardsData";

    public List<DelayedReward> unPaidDelayedRewards = [];
    public List<DelayedReward> paidDelayedRewards = [];

    public static string FileName => m_FileName;
    protected internal override string fileName => m_FileName;

    static List<DelayedReward> notInstanciatedUnPaidDelayedRewards => App.State<EarlyRewards>();

    /// <summary>Queues a copy of the reward for the load, or hands it to the record where that has happened.</summary>
    public static void AddDelayedRewardToNotInstanciatedList(DelayedReward delayedReward) =>
        Instance.AddDelayedReward(delayedReward);

    /// <summary>Keeps a copy of the reward and saves. Before the load, which replaces this record, it waits.</summary>
    public void AddDelayedReward(DelayedReward delayedReward)
    {
        // The copy shields the queue from later changes the caller makes to its own object.
        notInstanciatedUnPaidDelayedRewards.Add(delayedReward.Copy());
        if (LoadComplete)
            TakeQueuedRewards();
    }

    public bool HasUnPaidEventReward(DelayedRewardEventType rewardType) =>
        unPaidDelayedRewards.Exists(reward => reward.delayedRewardEventType == rewardType);

    public void PayEventReward(DelayedRewardEventType rewardType)
    {
        var player = PersistentGameData.Instance;
        // FindAll returns a new list, which lets the loop remove entries from unPaidDelayedRewards
        // while it runs.
        foreach (var reward in unPaidDelayedRewards.FindAll(reward => reward.delayedRewardEventType == rewardType))
        {
            unPaidDelayedRewards.Remove(reward);
            paidDelayedRewards.Add(reward);
            // A reward already marked as paid still moves to the paid list, but is not credited
            // again.
            if (!reward.isRewardsPaid)
                Pay(reward, player);
        }

        // Owe comes before Save so that the moved rewards are written along with the balances they
        // changed.
        CloudWriter.Instance.Owe(this, player);
        player.Save();
    }

    public void NotifyNewUnpaid()
    {
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        // The alert is raised in every case, but the conversation is set only for push rewards,
        // which are collected through its callback.
        if (!HasUnPaidEventReward(DelayedRewardEventType.PushNotification))
            return;

        EventHandler.ExecuteEvent<ConversationType, bool, string, Action>(
            "OnSetConversationString",
            ConversationType.Artifact,
            true,
            ScriptLocalization.Noti.NotiWithRewards,
            CollectPushRewards
        );
    }

    public override void OnRead(PropertyReader reader)
    {
        unPaidDelayedRewards = reader.Read<List<DelayedReward>>();
        paidDelayedRewards = reader.Read<List<DelayedReward>>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(unPaidDelayedRewards), unPaidDelayedRewards);
        writer.Write(nameof(paidDelayedRewards), paidDelayedRewards);
    }

    protected override void Vet()
    {
        // Only unpaid amounts are checked, as they can still reach the player's balance. A reward
        // without a dictionary gets an empty one for the check.
        foreach (var reward in unPaidDelayedRewards)
            MendValues(nameof(reward.rewardsDic), reward.rewardsDic ?? [], 0, PersistentGameData.LargestAmount);
    }

    protected override void OnLoaded(bool isFresh)
    {
        if (notInstanciatedUnPaidDelayedRewards.Count > 0)
            TakeQueuedRewards();
    }

    static void CollectPushRewards()
    {
        Instance.PayEventReward(DelayedRewardEventType.PushNotification);
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
    }

    static void Pay(DelayedReward reward, PersistentGameData player)
    {
        reward.isRewardsPaid = true;

        // Power stones are pieces of one item, and a delayed reward names none.
        foreach (var (kind, amount) in reward.rewardsDic ?? [])
            if (kind != ResourcesDataType.POWERSTONE)
                player.AddResource(kind, amount);
    }

    /// <summary>
    /// A reward without an ID always counts as new. Otherwise both lists are searched, so a
    /// notification that comes again after its reward was paid is dropped.
    /// </summary>
    bool IsNew(DelayedReward reward) =>
        reward.notificationID is not { } id
        || !unPaidDelayedRewards.Concat(paidDelayedRewards).Any(known => known.notificationID == id);

    void TakeQueuedRewards()
    {
        unPaidDelayedRewards.AddRange(notInstanciatedUnPaidDelayedRewards.FindAll(IsNew));
        notInstanciatedUnPaidDelayedRewards.Clear();
        Save();
        NotifyNewUnpaid();
    }
}
