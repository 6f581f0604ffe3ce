namespace Kestrune.Content;

/// <summary>Starts the local services with what the game ships, and ties them to the launch.</summary>
static class ServiceSetup
{
    public static void Start(App app, LaunchSettings settings)
    {
        var services = new LocalServices(
            new LocalServicesOptions
            {
                DataFolder = settings.DataFolder,
                Clock = () => Time.UtcNow,
                Dialogs = new ServiceDialogs(),
                ShippedConfiguration = ContentFiles.Read("Tables/remote-config.json"),
                CheckConfiguration = ConfigurationCheck.Run,
                WelcomeMail = ServerTables.WelcomeMail,
                Products = StoreTable.All,
                Faults = settings.Faults,
                WaitsForDisk = settings.WaitsForDisk,
                OpenLink = settings.OpenLink,
                Warn = Log.Warning,
                OnError = Log.Error,
            }
        );
        // The backend opens while the tables are still read, and has them only now, as the operator's first writes.
        foreach (var (path, node) in ServerTables.SharedNodes())
            services.WriteAsServer(path, node);
        app.Closed += services.Dispose;
        App.On(Phase.Services, services.Pump);

        App.Provide(services);
        App.Provide(services.Accounts);
        App.Provide(services.Database);
        App.Provide(services.Functions);
        App.Provide(services.Files);
        App.Provide(services.Settings);
        App.Provide(services.Analytics);
        App.Provide(services.Links);
        App.Provide(services.Ads);
        App.Provide(services.Store);
        App.Provide(services.Push);

        ProvideSettings<OutsideAddresses>("addresses");
        ProvideSettings<ServerConfigure>(ServerConfigure.ResourceName);

        // With the launch, so that videos are loaded before any placement can be tapped.
        new GameObject("Ads") { SurvivesSceneLoad = true }
            .With(new AdsManager(), new AdsEventListener())
            .Spawn();
        new GameObject("Store") { new InappManager() }.Spawn();
        new GameObject("Notifications") { new NotificationManager() }.Spawn();
        services.Push.NotificationReceived += PushBanner.Show;
        services.Push.NotificationOpened += PushBanner.Show;
    }

    static void ProvideSettings<T>(string name)
        where T : class, new()
    {
        var path = $"Tables/{name}.json";
        App.Provide(ContentFiles.Exists(path) ? CloudJson.Read<T>(ContentFiles.Read(path)) : new T());
    }
}
