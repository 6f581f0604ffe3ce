/*
 * Gathers the tuning sections into one object that is shared through Instance. LoadAsync asks
 * CloudWriter for the node named by FireName and hands an existing snapshot to TakeOver, while
 * OnRead lists the sections in the order they are read. When the read gives null or the node is
 * missing, LoadAsync changes no values but still notifies and returns Instance. Data flows one
 * way, from the database to the game: SaveAsync refuses and OnWrite writes nothing.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The tuning of the economy and of the runs, read from the database's root. A key that it lacks keeps its default.</summary>
public sealed class ConfigureGameData : SingletonCloudPersistentData<ConfigureGameData>
{
    /// <summary>Heard on the hub once a configuration that came while the game runs is current.</summary>
    public const string ChangedEvent = "OnConfigurationChanged";

    public bool showTutorial = true;
    public OperationConfigure operationConfigure = new();
    public GameBalanceConfigure gameBalanceConfigure = new();
    public SkillBalanceConfigure skillBalanceConfigure = new();
    public EventRewardProbs eventRewardProbs = new();
    public CatEventConfigure catEventConfigure = new();
    public DelayedReward catEventReward = new();
    public SecretShopConfigure secretShopConfigure = new();
    public BoxResultConfigure boxResultConfigure = new();
    public InAPPConfigure inAppConfigure = new();
    public FreeBoxConfigure freeBoxConfigure = new();
    public CharacterUpgradeConfigure characterUpgradeConfigure = new();
    public SupplyBoxEventConfigure supplyBoxEventConfigure = new();
    public ChapterClearRewardsConfigure chapterClearRewardsConfigure = new();
    public TestConfigure testConfigure = new();
    public TotalUserChapterClearData totalUserChapterClearData = new();
    public VersionConfigure versionConfigure = new();
    public ArenaBalanceConfigure arenaBalanceConfigure = new();
    public LimitedTimeProductConf limitedTimeProductConf = new();

    /// <summary>
    /// Static, so that the database key is known without an instance; another name would make
    /// LoadAsync look at another node.
    /// </summary>
    public static string FireName => "ConfigureGameData7";
    protected internal override string fileName => FireName;

    /// <summary>
    /// In the editor the first test settles it, and neither the user ID nor the tester list is
    /// looked at.
    /// </summary>
    public static bool IsTestUser(string? userID) => App.IsEditor || Instance.testConfigure.isTestUser(userID);

    public override Task<bool> SaveAsync()
    {
        // Answers false without touching the database, so a caller sees this object as not saved.
        Log.Warning($"{fileName} should not be saved!");
        return Task.FromResult(false);
    }

    public override async Task<ConfigureGameData> LoadAsync()
    {
        // Checked before anything is read, so the caller gets an exception and no notification
        // when nobody is signed in.
        if (CloudWriter.UserNode is null)
            throw new InvalidOperationException("Useer Not logged in");

        Log.Debug($"======= Loading... {fileName}");
        // A null result skips both branches and goes on to the notification with the values as
        // they stand.
        if (await CloudWriter.TryRead(fileName) is { } snapshot)
        {
            if (snapshot.Exists)
                TakeOver(snapshot);
            else
                Log.Debug($"======= {fileName} is null or not exist!");
        }

        Log.Debug($"======= Return result {fileName}");
        // Reached after a missing node too, so being notified does not prove that a configuration
        // arrived.
        Instance.DataLoadedNotify(null);
        return Instance;
    }

    public override void OnRead(PropertyReader reader)
    {
        // Read is given no member name, and the calls follow the order in which the fields are
        // declared; a new section belongs at the same place in both.
        showTutorial = reader.Read<bool>();
        operationConfigure = reader.Read<OperationConfigure>();
        gameBalanceConfigure = reader.Read<GameBalanceConfigure>();
        skillBalanceConfigure = reader.Read<SkillBalanceConfigure>();
        eventRewardProbs = reader.Read<EventRewardProbs>();
        catEventConfigure = reader.Read<CatEventConfigure>();
        catEventReward = reader.Read<DelayedReward>();
        secretShopConfigure = reader.Read<SecretShopConfigure>();
        boxResultConfigure = reader.Read<BoxResultConfigure>();
        inAppConfigure = reader.Read<InAPPConfigure>();
        freeBoxConfigure = reader.Read<FreeBoxConfigure>();
        characterUpgradeConfigure = reader.Read<CharacterUpgradeConfigure>();
        supplyBoxEventConfigure = reader.Read<SupplyBoxEventConfigure>();
        chapterClearRewardsConfigure = reader.Read<ChapterClearRewardsConfigure>();
        testConfigure = reader.Read<TestConfigure>();
        totalUserChapterClearData = reader.Read<TotalUserChapterClearData>();
        versionConfigure = reader.Read<VersionConfigure>();
        arenaBalanceConfigure = reader.Read<ArenaBalanceConfigure>();
        limitedTimeProductConf = reader.Read<LimitedTimeProductConf>();
    }

    // The configuration is never kept on the device.
    public override void OnWrite(PropertyWriter writer) { }
}
