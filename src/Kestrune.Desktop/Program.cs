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

// These load while the window opens, and so is the launch put together, with its log and its services; its frames
// then run on this thread.
_ = Task.Run(SpritePictures.WarmUp);
_ = Task.Run(ServerTables.ReadAhead);
_ = Task.Run(() => SystemFonts.Shared.Width("Kestrune", 1, bold: true));
var logging = Task.Run(() => new LogFile(dataFolder));
var launching = Task.Run(() =>
    Launcher
        .Start(
            new LaunchSettings
            {
                DataFolder = dataFolder,
                App = new AppOptions
                {
                    Log = logging.Result.Write,
                    Text = SystemFonts.Shared,
                    TrimsMemory = true,
                },
            }
        )
        .Release()
);

using var host = new GameHost();
try
{
    GameWindow window;
    try
    {
        window = new GameWindow();
    }
    catch
    {
        // Not to leave the data folder held, nor a write half done.
        if (Task.WaitAny([launching], TimeSpan.FromSeconds(10)) == 0 && launching.IsCompletedSuccessfully)
            launching.Result.Adopt().Dispose();
        throw;
    }
    using (window)
    using (var app = launching.GetAwaiter().GetResult().Adopt())
        host.Run(app, window);
    logging.Result.Write(LogLevel.Info, "Closed");
    return 0;
}
catch (Exception refusal) when (refusal is NoDisplayException or DataFolderInUseException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    logging.Result.Write(LogLevel.Error, crash.ToString());
    Console.Error.WriteLine($"Kestrune stopped: {crash.Message} Its log is in {dataFolder}.");
    return 1;
}
finally
{
    logging.Result.Dispose();
}
