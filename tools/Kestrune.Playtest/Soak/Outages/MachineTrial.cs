using System.Diagnostics;

namespace Kestrune.Playtest.Soak.Outages;

/// <summary>Starts the shipped program itself: without a display, without a sound device, and as a second copy.</summary>
sealed class MachineTrial() : OutageTrial("machine")
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    protected override void Play()
    {
        if (!OperatingSystem.IsLinux())
        {
            Tally.Skip("no display, no sound device, a second copy", "they are only staged on Linux");
            return;
        }

        Attempt("no display", () => AssertRefuses("needs a display", "launches without a display", ("DISPLAY", null)));
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Tally.Skip("no sound device, a second copy", "there is no display to open the game on");
            return;
        }
        Attempt("no sound device", PlaySilently);
        Attempt("a second copy", StartSecondCopy);
    }

    ChildProcess StartGame(params (string, string?)[] environment) =>
        new([ChildProcess.Executable("Kestrune.Desktop")], [("KESTRUNE_DATA_DIR", DataFolder), .. environment]);

    void AssertRefuses(string words, string counted, params (string, string?)[] environment)
    {
        using var game = StartGame(environment);
        var (status, said) = game.WaitForExit(Patience);
        Assert.True(status == 1 && said.Contains(words) && !said.Contains('\n'), $"It ended with {status}: {said}");
        Tally.Count($"{counted}, refused in one line");
    }

    void StartSecondCopy()
    {
        StartOver();
        RelaunchInMainScene();
        AssertRefuses("already running", "second copies");
        FindWayHome();
        Assert.Equal(Bolts, Stored.Player.bolt);
    }

    void PlaySilently()
    {
        using var game = StartGame(("ALSA_CONFIG_PATH", "/dev/null"), ("PULSE_SERVER", "unix:/dev/null"));
        string log = Path.Combine(DataFolder, "logs", "kestrune.log");
        for (var watch = Stopwatch.StartNew(); !File.Exists(log) || !File.ReadAllText(log).Contains("First frame"); )
        {
            Assert.True(!game.HasExited && watch.Elapsed < Patience, "No frame was drawn.");
            Thread.Sleep(100);
        }

        Thread.Sleep(TimeSpan.FromSeconds(2));
        using (var signal = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]))
            signal.WaitForExit();
        game.AssertEndsWell(Patience);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(log));
        Tally.Count("launches without a sound device");
    }
}
