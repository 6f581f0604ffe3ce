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
try
{
    using var window = new GameWindow();
    var options = new AppOptions { Log = log.Write, Text = SystemFonts.Shared };
    var settings = new LaunchSettings { DataFolder = dataFolder, App = options };
    App app;
    int status = 0;
    try
    {
        app = Launcher.Start(settings);
    }
    catch (DataFolderInUseException refusal)
    {
        // A copy started from a menu has no console, so the window says it too.
        Console.Error.WriteLine(refusal.Message);
        (app, status) = (Launcher.StartRefusal(settings), 1);
    }
    using (app)
        host.Run(app, window);
    log.Write(LogLevel.Info, "Closed");
    return status;
}
catch (NoDisplayException refusal)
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
