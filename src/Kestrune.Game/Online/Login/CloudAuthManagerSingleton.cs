/*
 * Reacts to sign-in changes according to the running scene and keeps live listeners on the
 * configuration and the player's node. Start subscribes to the accounts service, whose reports
 * reach UserLoginCheck through AuthStateChanged; the intro controller calls the same method when
 * its opening animation ends. The intro loads data and moves on, while the main scene raises
 * ReadyEvent or asks for a load through LoadEvent. OnDestroy undoes the subscriptions.
 */
namespace Kestrune.Game.Online.Login;

/// <summary>Connects the game to the backend: follows who is signed in, loads their records and sends analytics.</summary>
public sealed partial class CloudAuthManagerSingleton : KestruneSingleton<CloudAuthManagerSingleton>
{
    /// <summary>
    /// Raised on this GameObject only, where OnCreate listens for it and runs LoadAllServerDatas.
    /// ReadyEvent is raised without a target.
    /// </summary>
    const string LoadEvent = "LoadAllServerDatas";
    public const string ReadyEvent = "AllServerDatasReady";

    IDisposable? configureDataReference;
    IDisposable? persistentDatabaseReference;

    // A late report of the same user must not start a second load beside the first.
    bool hasStartedIntroLoad;

    public static IAccounts auth => App.Service<IAccounts>();

    /// <summary>Whether the configuration and the user's records are loaded. It outlives the scene.</summary>
    public static bool cloudDataLoaded
    {
        get => App.State<LoadState>().IsLoaded;
        set => App.State<LoadState>().IsLoaded = value;
    }

    static IDatabase Database => App.Service<IDatabase>();

    /// <summary>Decides what the signed-in user, or the lack of one, means for the running scene.</summary>
    public void UserLoginCheck()
    {
        switch (Scene.ActiveIndex)
        {
            case SceneIndex.Intro:
                CheckInIntro();
                break;
            // The intro leads to these scenes only after a completed load, so a sign-in report
            // needs no action here.
            case SceneIndex.Tutorial or SceneIndex.WorldMap:
                break;
            case SceneIndex.Main:
                CheckInMainScene();
                break;
            default:
                Log.Info($"This is not accepted scene => buildSceneIndex : {Scene.ActiveIndex}");
                // Loads without looking at the user first. With nobody signed in, LoadUserRecords
                // fails and the game goes back to the intro.
                EventHandler.ExecuteEvent(GameObject, LoadEvent);
                break;
        }
    }

    /// <summary>A guest stays signed in, since nothing could bring their account back.</summary>
    public void RequestSignOut()
    {
        if (auth.CurrentUser is { IsAnonymous: false })
            auth.SignOut();
    }

    /// <summary>Shows a developer that the configuration refuses to be saved.</summary>
    public void DBTest()
    {
        // Removing first is harmless when nothing is subscribed and keeps repeated calls from
        // stacking up handlers.
        auth.StateChanged -= DBTestAuthStateChanged;
        auth.StateChanged += DBTestAuthStateChanged;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(GameObject, LoadEvent, LoadAllServerDatas);
    }

    protected override void Start()
    {
        if (App.FindService<ServerConfigure>() is { runOnLocalServer: true } server)
            App.Service<IFunctions>().EmulatorPort = server.emulatorPort;

        InitializeCloud();
        configureDataReference = Database.Listen(ConfigureGameData.FireName, HandleValueChanged);
        // The path needs a user ID, so this listener opens only if someone is signed in when Start
        // runs. Otherwise the field stays null, which OnDestroy allows for.
        if (auth.CurrentUser is { } user)
            persistentDatabaseReference = Database.Listen(
                $"users/{user.UserId}/{PersistentGameData.FileName}",
                HandlePersistentValueChanged
            );
    }

    /// <summary>
    /// The accounts service isn't owned by this component, so handlers left on it would go on
    /// calling a destroyed object.
    /// </summary>
    protected override void OnDestroy()
    {
        Log.Debug($"OnDestroy CloudAuthManagerSingleton : {GameObject.Name}");
        auth.StateChanged -= AuthStateChanged;
        auth.StateChanged -= DBTestAuthStateChanged;
        configureDataReference?.Dispose();
        persistentDatabaseReference?.Dispose();
    }

    void InitializeCloud()
    {
        Log.Debug("Setting up authentication");
        auth.StateChanged += AuthStateChanged;
    }

    void AuthStateChanged() => UserLoginCheck();

    void CheckInIntro()
    {
        Log.Debug("IntroScene => AuthStateChanged");
        if (auth.CurrentUser is not { } user)
        {
            Log.Debug("CurrentUser is null");
            return;
        }
        // Sign-in and the opening animation can finish in either order. A report that comes too
        // early is dropped here, and the controller calls UserLoginCheck again once the animation
        // is over, so whichever ends last starts the load.
        if (hasStartedIntroLoad || Scene.Find<IntroUIController>() is not { introZoomAnimComplete: true } introUI)
            return;

        // Set before the load begins, because further reports can arrive while it is still waiting
        // for the database.
        hasStartedIntroLoad = true;
        Log.Info($"Signed in {user.UserId}");
        SendLog(StandardEvents.Login);
        LoadAllServerDatasOnIntroScene(
            completeCallBack: () =>
            {
                cloudDataLoaded = true;
                LoadNextSceneAfterIntro();
            },
            failCallBack: () =>
            {
                // Reopened so that the next sign-in from the login panel can start a new load.
                hasStartedIntroLoad = false;
                introUI.ShowLoginAndAddListeners();
            }
        );
    }

    void CheckInMainScene()
    {
        Log.Debug("Main Game Scene => AuthStateChanged");
        if (auth.CurrentUser is not { } user)
        {
            Log.Debug("CurrentUser is null");
            // The editor can open the main scene directly, so it signs in a guest on the spot. The
            // accounts service's report of that user then leads back here.
            if (App.IsEditor)
                SignInCallback(auth.SignInAnonymously()).Forget();
            else
                ReturnToIntro();
            return;
        }

        Log.Debug($"User signed in successfully: {user.DisplayName} ({user.UserId})");
        // After the intro the data is already there and listeners can start at once. Otherwise
        // LoadEvent starts the load, which raises ReadyEvent itself when it succeeds.
        if (cloudDataLoaded)
            EventHandler.ExecuteEvent(ReadyEvent);
        else
            EventHandler.ExecuteEvent(GameObject, LoadEvent);
    }

    void HandleValueChanged(DatabaseChange change)
    {
        Log.Debug($"ConfigureGameData.FireName value changed by gameObject : {GameObject.Name}");
        // On an error the configuration already in memory stays in use and no change is announced.
        if (change.Error is { } error)
        {
            Log.Warning($"ConfigureGameData.FireName value changed error : {error.Message}");
            return;
        }

        Log.Debug("ConfigureGameData.FireName value changed and apply to local");
        // Applied before ChangedEvent goes out, so its listeners read the new values.
        ConfigureGameData.InitSnapShot(change.Snapshot);
        EventHandler.ExecuteEvent(ConfigureGameData.ChangedEvent);
    }

    void HandlePersistentValueChanged(DatabaseChange change)
    {
        Log.Debug($"PersistentGameData. value changed by gameObject : {GameObject.Name}");
        UserRecords.OnPlayerNodeChanged(change);
    }

    void DBTestAuthStateChanged()
    {
        if (auth.CurrentUser is null)
            Log.Debug("CurrentUser is null");
        else
            ConfigureGameData.Instance.Save();
    }

    static async Task SignInCallback(Task<UserAccount> signIn)
    {
        var user = await signIn;
        Log.Debug($"User signed in successfully: {user.DisplayName} ({user.UserId})");
    }

    /// <summary>
    /// Kept in App.State and private to this class, so the loaded flag is reached only through
    /// cloudDataLoaded.
    /// </summary>
    sealed class LoadState
    {
        public bool IsLoaded { get; set; }
    }
}
