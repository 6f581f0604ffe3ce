using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>What one frame took: the game's own work and the drawing in milliseconds, and the work's garbage.</summary>
readonly record struct FrameCost(double Update, double Drawing, long AllocatedBytes)
{
    public double Whole => Update + Drawing;
}

/// <summary>Times each frame without the script around it, and draws each one when it has a window.</summary>
class TimedStage : Stage
{
    readonly GameWindow? window;
    long startedAt;
    long allocatedBefore;

    // In the window the game waits for no write, as shipped. Without one, frames pass faster than any disk answers.
    public TimedStage(TextWriter notes, GameWindow? window)
        : base(notes) => (this.window, WaitsForDisk, TrimsMemory) = (window, window is null, window is not null);

    /// <summary>Every frame so far.</summary>
    public List<FrameCost> Frames { get; } = [];

    public override void BeginFrame() =>
        (allocatedBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public override void EndFrame(App app)
    {
        double update = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        window?.Draw(app);
        Frames.Add(new(update, Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds - update, allocated));
    }
}
