using System.Diagnostics;

namespace Kestrune.Playtest.Bench;

/// <summary>Starts the real executable, and times it from outside until its log tells of the first frame.</summary>
static class StartupBench
{
    const int Launches = 5;
    const double PatienceSeconds = 30;

    /// <summary>Each launch is a first one, on an empty data folder.</summary>
    public static double MedianMilliseconds() => Enumerable.Range(0, Launches).Median(_ => TimeOneLaunch());

    static double TimeOneLaunch()
    {
        using var folder = new ScratchFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Kestrune.Desktop"))
        {
            Environment = { ["KESTRUNE_DATA_DIR"] = folder.Path },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasDrawn(Path.Combine(folder.Path, "logs", "kestrune.log")))
            {
                Assert.False(game.HasExited || clock.Elapsed.TotalSeconds > PatienceSeconds, "The game drew no frame.");
                Thread.Sleep(2);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static bool HasDrawn(string log)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("First frame");
    }
}
