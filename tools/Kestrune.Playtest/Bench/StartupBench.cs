using System.Diagnostics;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Starts the real executable, and times it from outside until its log tells of the first frame. A bare program that
/// opens the same window and draws one frame in it is timed in turn with it, as the floor that a start can reach.
/// </summary>
static class StartupBench
{
    const int Launches = 7;
    const double PatienceSeconds = 30;

    /// <summary>The game's start and the floor's, in milliseconds. Each launch of the game is a first one, on an empty data folder.</summary>
    public static (double Game, double Floor) MedianMilliseconds()
    {
        List<double> game = [];
        List<double> floor = [];
        for (int launch = 0; launch < Launches; launch++)
        {
            game.Add(TimeOneLaunch("Kestrune.Desktop", folder => Path.Combine(folder, "logs", "kestrune.log")));
            floor.Add(TimeOneLaunch("Kestrune.BareWindow", folder => Path.Combine(folder, "drawn"), passPath: true));
        }
        return (game.Median(value => value), floor.Median(value => value));
    }

    static double TimeOneLaunch(string executable, Func<string, string> signalIn, bool passPath = false)
    {
        using var folder = new ScratchFolder();
        string signal = signalIn(folder.Path);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, executable))
        {
            Environment = { ["KESTRUNE_DATA_DIR"] = folder.Path },
        };
        if (passPath)
            start.ArgumentList.Add(signal);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (!HasDrawn(signal))
            {
                Assert.False(
                    process.HasExited || clock.Elapsed.TotalSeconds > PatienceSeconds,
                    $"{executable} drew no frame."
                );
                Thread.Sleep(2);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static bool HasDrawn(string signal)
    {
        if (!File.Exists(signal))
            return false;
        using var reader = new StreamReader(File.Open(signal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("First frame");
    }
}
