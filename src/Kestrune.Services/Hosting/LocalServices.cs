using System.Text.Json.Nodes;

namespace Kestrune.Services.Hosting;

/// <summary>All outside services, run inside the game's process over one data folder.</summary>
public sealed class LocalServices : IDisposable
{
    readonly LocalServicesOptions options;
    readonly FileStream? folderLock;
    readonly CallQueue calls;
    readonly LocalBackend backend;
    readonly ConfigurationSource configuration;
    readonly LocalPush push;
    readonly WeeklyPayout weeklyPayout;
    DateTime lastPoll;

    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public LocalServices(LocalServicesOptions options)
    {
        this.options = options;
        folderLock = DataFolderLock.Acquire(options.DataFolder);
        calls = new CallQueue(options.Faults, options.OnError);
        backend = new LocalBackend(options, calls);

        Accounts = new LocalAccounts(backend, calls, options.Dialogs, options.WelcomeMail, options.Warn);
        Database = new LocalDatabase(backend, calls, Accounts);
        Functions = new LocalFunctions(backend, calls, Accounts);
        Files = new LocalDeviceFiles(options.DataFolder, calls, options.Faults, options.Dialogs);
        Settings = new LocalDeviceSettings(
            Files,
            options.Warn,
            kept => calls.Post(() => options.Dialogs.Report(StorageTrouble.SettingsSetAside, kept))
        );
        Analytics = new LocalAnalytics(options.DataFolder, calls, options.Clock);
        Links = new LocalLinks(options.OpenLink, options.Warn);
        Ads = new LocalAds(calls, options.Faults, options.Dialogs);
        Store = new LocalStore(backend, calls, Accounts, options);
        push = new LocalPush(options.DataFolder, calls, options.Warn);
        weeklyPayout = new WeeklyPayout(backend, Accounts);

        configuration = new ConfigurationSource(backend, options);
        configuration.Start();
    }

    /// <summary>A device setting as stored in the folder, for a copy of the game that may not start over it.</summary>
    public static string? PeekSetting(string folder, string key) => LocalDeviceSettings.Peek(folder, key);

    public IAccounts Accounts { get; }
    public IDatabase Database { get; }
    public IFunctions Functions { get; }
    public IDeviceFiles Files { get; }
    public IDeviceSettings Settings { get; }
    public IAnalytics Analytics { get; }
    public ILinks Links { get; }
    public IAds Ads { get; }
    public IStore Store { get; }
    public IPush Push => push;
    public ServiceFaults Faults => options.Faults;

    /// <summary>True when no call is waiting for its result.</summary>
    public bool IsIdle => calls.IsIdle;

    /// <summary>How far the backend's clock is ahead of the device's.</summary>
    public TimeSpan ServerClockOffset
    {
        get => backend.ClockOffset;
        set => backend.ClockOffset = value;
    }

    /// <summary>Delivers results and notices. The frame loop calls it first in every frame.</summary>
    public void Pump()
    {
        calls.Pump(options.WaitsForDisk);

        var now = options.Clock();
        if ((now - lastPoll).Duration() < TimeSpan.FromSeconds(1))
            return;
        lastPoll = now;
        configuration.Poll(options.WaitsForDisk);
        push.Poll();
        weeklyPayout.Poll();
    }

    /// <summary>What is stored at a path once all earlier calls are done, whatever the access rules say.</summary>
    public JsonNode? ReadAsServer(string path) => backend.ReadNow(tree => tree.Read(path));

    /// <summary>Writes as the backend's operator would: anywhere, and listeners hear it as the server's change.</summary>
    public Task WriteAsServer(string path, JsonNode? value)
    {
        var captured = value?.DeepClone();
        return AsServer(transaction => transaction.Set(path, captured));
    }

    /// <summary>Runs server-side work in one transaction, off the game's thread.</summary>
    public Task AsServer(Action<ServerTransaction> work) => backend.Serve(work);

    /// <summary>Waits for pending writes, then lets go of the data folder.</summary>
    public void Dispose()
    {
        calls.Dispose();
        backend.Dispose();
        folderLock?.Dispose();
    }
}
