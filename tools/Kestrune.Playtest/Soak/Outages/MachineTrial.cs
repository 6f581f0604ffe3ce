using System.Diagnostics;

namespace Kestrune.Playtest.Soak.Outages;

/// <summary>
/// Starts the shipped program itself: without a display, without a sound device, as a second copy, and on a data folder
/// that it cannot enter.
/// </summary>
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
        Attempt("a data folder that cannot be entered", StartLockedOut);
    }

    // The trials follow the game through its traces, which its log keeps only when asked.
    ChildProcess StartGame(params (string, string?)[] environment) =>
        new(
            [ChildProcess.Executable("Kestrune.Desktop")],
            [("KESTRUNE_DATA_DIR", DataFolder), ("KESTRUNE_LOG", "debug"), .. environment]
        );

    void AssertRefuses(string words, string counted, params (string, string?)[] environment)
    {
        using var game = StartGame(environment);
        var (status, said) = game.WaitForExit(Patience);
        Assert.True(status == 1 && said.Contains(words) && !said.Contains('\n'), $"It ended with {status}: {said}");
        Tally.Count($"{counted}, refused in one line");
    }

    // It says why in a window that stays until it is closed, and in one line on its console.
    void StartSecondCopy()
    {
        StartOver();
        RelaunchInMainScene();
        using (var second = StartGame())
        {
            WaitForLog(second, "Another copy of the game has the data");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            Assert.False(second.HasExited, "The second copy's window closed by itself.");
            Terminate(second);
            var (status, said) = second.WaitForExit(Patience);
            Assert.True(
                status == 1 && said.Contains("already running") && !said.Contains('\n'),
                $"It ended with {status}: {said}"
            );
        }
        Tally.Count("second copies, refused in a window and in one line");
        FindWayHome();
        Assert.Equal(Bolts, Stored.Player.bolt);
    }

    /// <summary>
    /// The superuser enters any folder, so the game runs as nobody on the superuser's folder; anyone else shuts
    /// themselves out. The game must run on, tell the player, and close on a signal.
    /// </summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    void StartLockedOut()
    {
        StartOver();
        bool isSuperuser = Environment.IsPrivilegedProcess;
        string[] asNobody = isSuperuser ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : [];
        var mode = File.GetUnixFileMode(DataFolder);
        File.SetUnixFileMode(
            DataFolder,
            isSuperuser ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.None
        );
        try
        {
            using var game = new ChildProcess(
                [.. asNobody, ChildProcess.Executable("Kestrune.Desktop")],
                ("KESTRUNE_DATA_DIR", DataFolder),
                ("HOME", Path.GetTempPath()),
                ("XAUTHORITY", isSuperuser ? DisplayKeyForAnyone() : Environment.GetEnvironmentVariable("XAUTHORITY"))
            );
            Thread.Sleep(TimeSpan.FromSeconds(5));
            if (game.HasExited)
                Assert.Fail($"It stopped: {game.WaitForExit(Patience).Errors}");

            var watch = Stopwatch.StartNew();
            using (var signal = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]))
                signal.WaitForExit();
            game.AssertEndsWell(Patience);
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"It took {watch.Elapsed} to close.");
        }
        finally
        {
            File.SetUnixFileMode(DataFolder, mode);
            File.Delete(DisplayKeyCopy);
        }
        FindWayHome();
        Assert.Equal(Bolts, Stored.Player.bolt);
        Tally.Count("launches on a data folder that cannot be entered, which close on a signal");
    }

    /// <summary>
    /// A virtual display's key is the superuser's alone, so nobody gets a copy of it where anyone may read it.
    /// </summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    string? DisplayKeyForAnyone()
    {
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is not { } key || !File.Exists(key))
            return null;
        File.Copy(key, DisplayKeyCopy, overwrite: true);
        File.SetUnixFileMode(DisplayKeyCopy, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        return DisplayKeyCopy;
    }

    static string DisplayKeyCopy => Path.Combine(Path.GetTempPath(), $"kestrune-display-key-{Environment.ProcessId}");

    // A rich player's records are read back by the shipped program itself, which reaches them by reflection.
    void PlaySilently()
    {
        StartOver();
        using var game = StartGame(("ALSA_CONFIG_PATH", "/dev/null"), ("PULSE_SERVER", "unix:/dev/null"));
        WaitForLog(game, "Main Game Scene");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Terminate(game);
        game.AssertEndsWell(Patience);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(LogPath));
        Tally.Count("launches without a sound device, into a rich player's village");
    }

    string LogPath => Path.Combine(DataFolder, "logs", "kestrune.log");

    void WaitForLog(ChildProcess game, string words)
    {
        for (var watch = Stopwatch.StartNew(); !File.Exists(LogPath) || !File.ReadAllText(LogPath).Contains(words); )
        {
            Assert.True(!game.HasExited && watch.Elapsed < Patience, $"The log never said \"{words}\".");
            Thread.Sleep(100);
        }
    }

    static void Terminate(ChildProcess game)
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]);
        signal.WaitForExit();
    }
}
