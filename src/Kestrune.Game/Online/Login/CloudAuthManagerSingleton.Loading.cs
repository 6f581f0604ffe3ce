/*
 * Loads the backend data in two steps: the shared configuration first, then the records of the
 * signed-in user. Each step reads a snapshot, parses it under TryParse and goes on, or calls the
 * fail callback. The intro passes its own callbacks, while LoadAllServerDatas, run by LoadEvent,
 * raises ReadyEvent on success and returns to the intro on failure.
 */
namespace Kestrune.Game.Online.Login;

public sealed partial class CloudAuthManagerSingleton
{
    /// <summary>Loads the configuration, then the user's records. A forced update stops it before either callback.</summary>
    public void LoadAllServerDatasOnIntroScene(Action completeCallBack, Action failCallBack) =>
        LoadConfiguration(completeCallBack, failCallBack).Forget();

    public void LoadUserDatasAtOnce(Action completeCallBack, Action failCallBack) =>
        LoadUserRecords(completeCallBack, failCallBack).Forget();

    void LoadAllServerDatas() =>
        LoadAllServerDatasOnIntroScene(
            completeCallBack: () =>
            {
                cloudDataLoaded = true;
                EventHandler.ExecuteEvent(ReadyEvent);
            },
            failCallBack: ReturnToIntro
        );

    async Task LoadConfiguration(Action completeCallBack, Action failCallBack)
    {
        var node = ConfigureGameData.FireName;
        var snapshot = await CloudWriter.TryRead(node);
        // The component may be destroyed during the read; then neither callback runs, as they
        // would act on a scene that may be gone.
        if (IsDestroyed)
            return;

        Log.Debug($"======= GetValueAsync Continue complete {node}");
        if (snapshot is { Exists: false })
            Log.Warning("The database holds no configuration.");

        // InitSnapShot has to run before the version check, which reads the freshly filled
        // Instance. A missing configuration counts as a failure.
        if (snapshot is not { Exists: true } || !TryParse(node, () => ConfigureGameData.InitSnapShot(snapshot)))
            failCallBack();
        else if (
            ConfigureGameData.Instance.versionConfigure is { forceUpdate: true } version
            && AppVersions.IsOlder(App.Version, version.versionInStore)
        )
            PopupHelper.ShowUpdateNotification(ScriptLocalization.Popup.NewUpdate, LeaveForStore);
        else
            LoadUserDatasAtOnce(completeCallBack, failCallBack);
    }

    async Task LoadUserRecords(Action completeCallBack, Action failCallBack)
    {
        const string logName = nameof(LoadUserDatasAtOnce);
        var snapshot = auth.CurrentUser is { } user ? await CloudWriter.TryRead($"users/{user.UserId}") : null;
        if (IsDestroyed)
            return;

        Log.Debug("======= LoadUserDatasAtOnce Continue complete ");
        if (snapshot is { Exists: false })
            Log.Debug($"======= {logName} is null or not exist!");

        // Unlike the configuration, a user node that doesn't exist is no failure: Fill gets null
        // and the load completes. Only a null snapshot, as when nobody is signed in, or a parse
        // error fails.
        if (snapshot is not null && TryParse(logName, () => UserRecords.Fill(snapshot.Exists ? snapshot : null)))
            completeCallBack();
        else
            failCallBack();
    }

    static bool TryParse(string logName, Action parse)
    {
        Log.Debug($"======= user DB parsing Start {logName}");
        try
        {
            parse();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"======= Loading database reference fail!!! {logName}");
            Log.Error(error);
            return false;
        }
    }

    /// <summary>
    /// Quits even when no store page is known, so an outdated build can't play on.
    /// </summary>
    static void LeaveForStore()
    {
        if (App.Service<OutsideAddresses>().StorePage is { } page)
            App.Service<ILinks>().Open(page);
        App.Quit();
    }
}
