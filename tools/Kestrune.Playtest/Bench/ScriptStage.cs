using System.Globalization;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Plays a journey without a window, and writes down its last launch as a script for the shipped game: the seed, the
/// clock and a copy of the data folder that the launch started on, every input by the frame that took it, and where
/// the game stood every few frames. The shipped game given the script then plays the same game.
/// </summary>
class ScriptStage(TextWriter notes) : TimedStage(notes, window: null)
{
    const int FramesBetweenChecks = 25;

    readonly List<string> lines = [];
    readonly List<string> asked = [];
    long frame;
    int waitingAfterFrame;
    string lastSeen = "";

    readonly ScratchFolder scratch = new();

    /// <summary>The data folder as it was when the last launch started.</summary>
    public string DataFolder => System.IO.Path.Combine(scratch.Path, "data");

    public override void Launching(LaunchSettings settings)
    {
        (frame, waitingAfterFrame) = (0, 0);
        lines.Clear();
        asked.Clear();
        lines.Add(Line($"seed {settings.App.Seed}"));
        lines.Add(Line($"clock {settings.App.Clock.GetUtcNow().UtcTicks}"));

        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        CopyFolder(settings.DataFolder, DataFolder);
    }

    /// <summary>Before the next frame, the shipped game says this name and waits to be told to go on.</summary>
    public void Mark(string name) => asked.Add($"mark {name}");

    public override void BeginFrame()
    {
        Flush(InputScript.Whereabouts());
        foreach (string signal in InputQueue.Current.Waiting.Skip(waitingAfterFrame))
            lines.Add(Line($"{frame} signal {signal}"));
        base.BeginFrame();
    }

    public override void EndFrame(App app)
    {
        base.EndFrame(app);
        waitingAfterFrame = InputQueue.Current.WaitingCount;
        lastSeen = InputScript.Whereabouts();
        frame++;
    }

    /// <summary>Writes the script, which ends by handing the game to its window, or by closing it.</summary>
    public string Save(bool live)
    {
        asked.Add(live ? "live" : "end");
        Flush(lastSeen, force: true);
        string path = System.IO.Path.Combine(scratch.Path, "script");
        File.WriteAllLines(path, lines);
        return path;
    }

    public override void Dispose()
    {
        scratch.Dispose();
        base.Dispose();
    }

    // The game is closed by the time the script is saved, and stands where its last frame left it.
    void Flush(string whereabouts, bool force = false)
    {
        if (force || asked.Count > 0 || frame % FramesBetweenChecks == 0)
            lines.Add($"{frame} check {whereabouts}");
        lines.AddRange(asked.Select(step => $"{frame} {step}"));
        asked.Clear();
    }

    static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    internal static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = System.IO.Path.Combine(to, System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
