using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Harness;

/// <summary>The signed-in user's records as the database holds them, whatever the running game believes.</summary>
public static class Stored
{
    public static PersistentGameData Player => Read<PersistentGameData>();
    public static RunningGameData Run => Read<RunningGameData>();
    public static ChapterProgressData Progress => Read<ChapterProgressData>();
    public static UserInventoryData Inventory => Read<UserInventoryData>();
    public static UserConversationData Conversations => Read<UserConversationData>();
    public static DelayedRewardsData DelayedRewards => Read<DelayedRewardsData>();

    /// <summary>The path of the user's node. A guest is signed in where nobody is.</summary>
    public static string UserNode => $"users/{(Services.Accounts.CurrentUser ?? SignInGuest()).UserId}";

    static LocalServices Services => App.Service<LocalServices>();

    /// <summary>The stored record once all earlier writes are done, or a fresh one where there is none.</summary>
    public static T Read<T>()
        where T : SingletonCloudPersistentData<T>, new() => Json<T>() is { } json ? CloudJson.Read<T>(json) : new T();

    public static JsonNode? Json<T>()
        where T : SingletonCloudPersistentData<T>, new() => Services.ReadAsServer(PathOf<T>());

    /// <summary>Edits a stored record. Do it before the game loads the records, straight after the launch.</summary>
    public static void Prepare<T>(Action<T> edit)
        where T : SingletonCloudPersistentData<T>, new()
    {
        var record = Read<T>();
        edit(record);
        PrepareJson<T>(CloudJson.Write(record));
    }

    /// <summary>Puts any JSON, readable or not, in a record's place.</summary>
    public static void PrepareJson<T>(string json)
        where T : SingletonCloudPersistentData<T>, new() =>
        Finish(Services.WriteAsServer(PathOf<T>(), JsonNode.Parse(json)));

    /// <summary>Loads the configuration and the records as the intro does, for a launch that has no intro.</summary>
    public static void LoadIntoGame()
    {
        var configuration = ConfigureGameData.FireName;
        ConfigureGameData.InitSnapShot(new DataSnapshot(configuration, Services.ReadAsServer(configuration)));
        UserRecords.Fill(new DataSnapshot(UserNode, Services.ReadAsServer(UserNode)));
        CloudAuthManagerSingleton.cloudDataLoaded = true;
    }

    public static string PathOf<T>()
        where T : SingletonCloudPersistentData<T>, new() =>
        $"{UserNode}/{typeof(T).GetProperty(nameof(PersistentGameData.FileName))!.GetValue(null)}";

    static UserAccount SignInGuest()
    {
        Finish(Services.Accounts.SignInAnonymously());
        return Services.Accounts.CurrentUser!;
    }

    static void Finish(Task call)
    {
        while (!call.IsCompleted && !Services.IsIdle)
            Services.Pump();
        if (!call.IsCompletedSuccessfully)
            throw new InvalidOperationException("The account could not be prepared.", call.Exception);
    }
}
