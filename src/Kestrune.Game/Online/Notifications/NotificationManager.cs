/*
 * Subscribes to push events in Start and turns the first payload, received or opened, into a
 * delayed reward; while _runningNotiPayload is set, later ones are ignored. GetRewardsDic checks
 * the amounts, Queue hands them to DelayedRewardsData, and the notifications are cleared only once
 * that data has loaded and been saved. A payload without data is cleared at once, and one with an
 * unreadable amount is refused with nothing queued.
 */
namespace Kestrune.Game.Online.Notifications;

/// <summary>Hears push notifications, and leaves the reward of a launch's first one with the hermit.</summary>
public sealed class NotificationManager : KestruneSingleton<NotificationManager>
{
    const int LargestReward = 1_000_000;

    /// <summary>A payload names each of these by its name.</summary>
    static readonly ResourcesDataType[] RewardKinds =
    [
        ResourcesDataType.COIN,
        ResourcesDataType.GEM,
        ResourcesDataType.BOLT,
        ResourcesDataType.CLONE,
        ResourcesDataType.GOLDKEY,
        ResourcesDataType.KEY,
        ResourcesDataType.POWERSTONE,
    ];

    PushPayload? _runningNotiPayload;
    string? messagingToken;

    static IPush Push => App.Service<IPush>();

    /// <summary>Null when any amount is unreadable.</summary>
    public static Dictionary<ResourcesDataType, int>? GetRewardsDic(IReadOnlyDictionary<string, string> data)
    {
        var rewards = new Dictionary<ResourcesDataType, int>();
        foreach (var kind in RewardKinds)
        {
            // A kind that is not named is skipped, so a payload with only COIN gives one entry,
            // and one that names no kind gives an empty dictionary rather than null.
            if (!data.TryGetValue($"{kind}", out var text))
                continue;
            // 0 and 1000000 pass, while -1, 1000001 and text too large for an int do not. One bad
            // amount rejects the whole payload, so a reward is never paid in part.
            if (!int.TryParse(text, out int amount) || amount is < 0 or > LargestReward)
            {
                Log.Error($"The notification's amount of {kind} is not a whole number from 0 to {LargestReward}.");
                return null;
            }
            rewards[kind] = amount;
        }
        return rewards;
    }

    public string? GetMessagingToken() => messagingToken;

    public void SendNotiRewardsTest() => Queue(new() { [ResourcesDataType.COIN] = 100, [ResourcesDataType.GEM] = 5 });

    protected override void OnCreate()
    {
        base.OnCreate();
        // The push handlers and a waiting ClearOnceLoaded belong to this object, so it has to
        // outlive the scene that made it.
        GameObject.SurvivesSceneLoad = true;
    }

    protected override void Start()
    {
        _runningNotiPayload = null;
        // The handlers are added before Initialize, so that events raised as it starts are heard.
        Push.TokenReceived += OnTokenReceived;
        Push.MessageReceived += OnMessageReceived;
        Push.NotificationReceived += HandleNotificationReceived;
        Push.NotificationOpened += HandleNotificationOpened;
        Push.Initialize(Guid.Parse(App.Service<OutsideAddresses>().pushApplicationID));
    }

    static void Queue(Dictionary<ResourcesDataType, int> rewards, string? notificationID = null)
    {
        var reward = new DelayedReward
        {
            conversationType = ConversationType.Artifact,
            delayedRewardEventType = DelayedRewardEventType.PushNotification,
            rewardsDic = rewards,
            notificationID = notificationID,
        };
        // A notification can arrive before the rewards' singleton exists; the reward is then
        // handed to the class itself instead of an instance.
        if (DelayedRewardsData.HasInstance())
            DelayedRewardsData.Instance.AddDelayedReward(reward);
        else
            DelayedRewardsData.AddDelayedRewardToNotInstanciatedList(reward);
    }

    static void OnMessageReceived(string sender) => Log.Debug($"Received a new message from: {sender}");

    // Until it is cleared the next launch delivers it again, so closing the game before the load loses nothing.
    static IEnumerable<Wait> ClearOnceLoaded()
    {
        // ClearOnceSaved uses the instance, which may not exist yet when the reward is queued.
        yield return Wait.Until(() => DelayedRewardsData.LoadComplete);
        ClearOnceSaved().Forget();
    }

    static async Task ClearOnceSaved()
    {
        // A save that reports false leaves the notifications uncleared.
        if (await DelayedRewardsData.Instance.SaveAsync())
            Push.ClearNotifications();
    }

    void OnTokenReceived(string token)
    {
        Log.Debug("Received Registration Token: ");
        messagingToken = token;
        App.Service<IAnalytics>().SetUninstallToken(token);
    }

    void HandleNotificationReceived(PushPayload payload) =>
        HandleFirst(payload, $"HandleNotificationReceived: {payload.Body}\ndisplayType: {payload.DisplayType}");

    void HandleNotificationOpened(PushPayload payload) =>
        HandleFirst(payload, $"HandleNotificationOpened: {payload.Body}");

    /// <summary>
    /// Received and opened both lead here, so a notification that raises both events is queued only
    /// once.
    /// </summary>
    void HandleFirst(PushPayload payload, string report)
    {
        if (_runningNotiPayload is not null)
            return;
        _runningNotiPayload = payload;
        Log.Debug($"Notification => {report}");
        HandleNotiRewards(payload);
    }

    void HandleNotiRewards(PushPayload payload)
    {
        // There is no reward to save, so nothing has to be waited for.
        if (payload.Data is null)
            Push.ClearNotifications();
        else if (GetRewardsDic(payload.Data) is not { } rewards)
            Push.Refuse("Its reward cannot be paid.");
        else
        {
            // Queued before the routine starts, so that the save it leads to comes after the
            // reward was handed over.
            Queue(rewards, payload.Id);
            StartRoutine(ClearOnceLoaded());
        }
    }
}
