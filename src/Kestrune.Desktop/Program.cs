using Kestrune.Content;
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

// These load while the window opens.
_ = Task.Run(SpritePictures.WarmUp);
_ = Task.Run(() => SystemFonts.Shared.Width("Kestrune", 1, bold: true));

using var host = new GameHost();
using var log = new LogFile(dataFolder);

// The launch is put together, services and all, while the window opens; its frames then run on this thread.
var options = new AppOptions { Log = log.Write, Text = SystemFonts.Shared };
var launching = Task.Run(() => Launcher.Start(new LaunchSettings { DataFolder = dataFolder, App = options }).Release());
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
    log.Write(LogLevel.Info, "Closed");
    return 0;
}
catch (Exception refusal) when (refusal is NoDisplayException or DataFolderInUseException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
catch (Exception crash)
{
    log.Write(LogLevel.Error, crash.ToString());
    Console.Error.WriteLine($"Kestrune stopped: {crash.Message} Its log is in {dataFolder}.");
    return 1;
}
