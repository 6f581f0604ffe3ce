using System.Diagnostics;

namespace Kestrune.Desktop;

/// <summary>Holds the frames to the rate that the game asks for, and measures them.</summary>
public sealed class FramePacer
{
    // A sleep may last this much longer than asked.
    const double SleepSlackSeconds = 0.0005;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame;
    double due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), Now);
        while (due - Now is > SleepSlackSeconds and var left)
            Thread.Sleep(Math.Max(1, (int)(left * 1000)));

        double previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous);
    }

    double Now => clock.Elapsed.TotalSeconds;
}
