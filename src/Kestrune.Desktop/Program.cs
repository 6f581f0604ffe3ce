using Kestrune.Content;
using Kestrune.Content.Tables;
using Kestrune.Desktop;
using Kestrune.Services.Hosting;

string dataFolder = Environment.GetEnvironmentVariable("KESTRUNE_DATA_DIR") is { Length: > 0 } chosen
    ? Path.GetFullPath(chosen)
    : Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Kestrune"
    );

var script = InputScript.FromEnvironment();

// The log holds what a player or a bug report needs; KESTRUNE_LOG=debug adds the traces that only a developer reads.
var leastLogged =
    Environment.GetEnvironmentVariable("KESTRUNE_LOG") is { } wanted
    && wanted.Equals("debug", StringComparison.OrdinalIgnoreCase)
        ? LogLevel.Debug
        : LogLevel.Info;

// The window opens on this thread at once: it takes longest, and the first frame waits for it. What loads while it
// opens is set going from a thread of its own, so that none of it comes first: the launch is put together there, with
// its log and its services, and its frames then run on this thread. What is only read ahead for the launch goes behind
// both, so that a busy machine gives its time to them first. The fonts' library loads beside the window's, which share
// the loader, so their reading does not go behind. What the first frame does not show is left until it is out.
int windowOpen = 0;
var starting = Task.Factory.StartNew(
    () =>
    {
        _ = StartThread.Behind("Scene ahead", Launcher.BuildAhead);
        _ = StartThread.Behind("Tables ahead", ServerTables.ReadAhead);
        _ = Task.Run(() => SystemFonts.Shared.Width("Kestrune", 1, bold: true));
        var logging = StartThread.Behind(
            "Log ahead",
            () =>
            {
                // The first line opens the file, which takes a while, and is better not done in the launch's way.
                var log = new LogFile(dataFolder);
                log.Write(LogLevel.Info, "Started");
                return log;
            }
        );
        return (Logging: logging, Launching: Task.Run(() => Launch(logging)));
    },
    TaskCreationOptions.LongRunning
);

using var host = new GameHost();
try
{
    GameWindow window;
    try
    {
        window = new GameWindow();
        Volatile.Write(ref windowOpen, 1);
    }
    catch
    {
        // Not to leave the data folder held, nor a write half done.
        var launching = starting.Result.Launching;
        if (Task.WaitAny([launching], TimeSpan.FromSeconds(10)) == 0 && launching.IsCompletedSuccessfully)
            launching.Result.App.Adopt().Dispose();
        throw;
    }
    using (window)
    {
        var (logging, launching) = starting.Result;
        if (!launching.IsCompleted)
            window.WarmUp();
        var (launched, status) = launching.GetAwaiter().GetResult();
        using (var app = launched.Adopt())
            host.Run(app, window, script);
        logging.Result.Write(LogLevel.Info, "Closed");
        return status;
    }
}
catch (NoDisplayException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    starting.Result.Logging.Result.Write(LogLevel.Error, crash.ToString());
    Console.Error.WriteLine(
        $"Kestrune stopped: {crash.Message} Its log is {Path.Combine(dataFolder, "logs", "kestrune.log")}."
    );
    return 1;
}
finally
{
    starting.Result.Logging.Result.Dispose();
}

(App App, int Status) Launch(Task<LogFile> logging)
{
    var options = new AppOptions
    {
        // The launch waits for its log only when it first writes to it.
        Log = (level, message) =>
        {
            if (level >= leastLogged)
                logging.Result.Write(level, message);
        },
        Text = SystemFonts.Shared,
        TrimsMemory = true,
        TrimNativeMemory = NativeHeap.Trim,
    };
    if (script is not null)
        options = options with { Clock = script.Clock, Seed = script.Seed };
    var settings = new LaunchSettings
    {
        DataFolder = dataFolder,
        App = options,
        WaitsForDisk = script is not null,
        // A replayed journey was played in the language it chose, whatever the system speaks.
        SystemLocale = script is null ? SystemLocale() : null,
    };
    try
    {
        var launched = Launcher.Start(settings).Release();
        // Made while the window opens, the room costs the first frame nothing; later, it would stop the drawing.
        if (Volatile.Read(ref windowOpen) == 0)
            StartHeap.Hold();
        return (launched, 0);
    }
    catch (DataFolderInUseException refusal)
    {
        // A copy started from a menu has no console, so the window says it too.
        Console.Error.WriteLine(refusal.Message);
        return (Launcher.StartRefusal(settings).Release(), 1);
    }
}

// The variables that name the language of messages, in the order that the system itself reads them.
static string? SystemLocale() =>
    new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value));
