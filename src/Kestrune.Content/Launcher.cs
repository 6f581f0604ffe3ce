namespace Kestrune.Content;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchSettings
{
    public required string DataFolder { get; init; }
    public AppOptions App { get; init; } = new();

    /// <summary>Opens in place of the intro.</summary>
    public Scene? FirstScene { get; init; }

    public ServiceFaults Faults { get; init; } = new();

    /// <summary>Makes every service answer in the next frame, however slow the disk, so that a launch can be repeated.</summary>
    public bool WaitsForDisk { get; init; }

    /// <summary>Takes the place of the system's browser and mail program.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>The system's language, as a locale such as "ja_JP.UTF-8": a player who has chosen none hears it.</summary>
    public string? SystemLocale { get; init; }
}

/// <summary>Puts the game together: the engine, the services and the content. The window and the tests both start here.</summary>
public static class Launcher
{
    public static App Start(LaunchSettings settings)
    {
        var app = new App(settings.App);
        try
        {
            Localization.Offer(Languages.DrawableBy(settings.App.Text));
            ScriptableObjectsResourceManager.Register(Catalogue.Build);
            ParseTreesOnceShown();
            App.Provide<IInlineSprites>(new InlineSprites());
            App.Provide(BadWordTable.Filter);
            PopupTemplates.Register();
            ServiceSetup.Start(app, settings);
            Languages.KeepChoiceIn(App.Service<IDeviceSettings>(), settings.SystemLocale);
            Scene.Register(GameScenes.ByIndex);
            Scene.Open(settings.FirstScene ?? GameScenes.ByIndex[0]);
            return app;
        }
        catch
        {
            app.Abandon();
            throw;
        }
    }

    /// <summary>Builds what the first scene shows, off the game's thread, so that a launch finds it built.</summary>
    public static void BuildAhead() => IntroSet.BuildAhead();

    /// <summary>
    /// In place of the game, when another copy has its data folder: says so in the window, and quits once the
    /// player closes the notice. It touches nothing in the folder.
    /// </summary>
    public static App StartRefusal(LaunchSettings settings)
    {
        var app = new App(settings.App);
        try
        {
            Localization.Offer(Languages.DrawableBy(settings.App.Text));
            Languages.ReadChoiceIn(settings.DataFolder);
            App.Provide<IInlineSprites>(new InlineSprites());
            Scene.Open(new Scene(FolderInUse, () => []));
            Log.Warning($"Another copy of the game has the data in {settings.DataFolder}.");
            ServiceDialogs.Alert($"Outside/{FolderInUse}", settings.DataFolder, App.Quit);
            return app;
        }
        catch
        {
            app.Abandon();
            throw;
        }
    }

    const string FolderInUse = "FolderInUse";

    // No enemy comes before the first frame, and until it is shown the start's threads have enough to do. What the
    // game's thread posts runs at the start of the next frame, so this goes on at the start of the second.
    static async void ParseTreesOnceShown()
    {
        await Task.Yield();
        await Task.Yield();
        Trees.ParseAhead();
    }
}
