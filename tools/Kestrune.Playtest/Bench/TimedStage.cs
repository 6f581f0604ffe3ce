using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// What one frame took: the game's own work and the drawing in milliseconds, the work's garbage, and how long the
/// collector held the frame's threads, the number of the young and the old heaps' collections, and how long the frame's
/// own thread compiled code, which the shipped game, compiled ahead, never does.
/// </summary>
readonly record struct FrameCost(
    double Update,
    double Drawing,
    long AllocatedBytes,
    double Paused = 0,
    int YoungCollections = 0,
    int OldCollections = 0,
    double Compiling = 0
)
{
    public double Whole => Update + Drawing;
}

/// <summary>Times each frame without the script around it, and draws each one when it has a window.</summary>
class TimedStage : Stage
{
    readonly GameWindow? window;
    long startedAt;
    long allocatedBefore;
    TimeSpan pausedBefore;
    int youngBefore;
    int oldBefore;
    TimeSpan compilingBefore;

    // In the window the game waits for no write, as shipped. Without one, frames pass faster than any disk answers.
    public TimedStage(TextWriter notes, GameWindow? window)
        : base(notes) => (this.window, WaitsForDisk, TrimsMemory) = (window, window is null, window is not null);

    /// <summary>Every frame so far.</summary>
    public List<FrameCost> Frames { get; } = [];

    public override void BeginFrame()
    {
        (pausedBefore, youngBefore, oldBefore) = (GC.GetTotalPauseDuration(), YoungCount(), GC.CollectionCount(2));
        compilingBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        (allocatedBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    public override void EndFrame(App app)
    {
        double update = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        double paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        var (young, old) = (YoungCount() - youngBefore, GC.CollectionCount(2) - oldBefore);
        double compiling = (
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore
        ).TotalMilliseconds;
        window?.Draw(app);
        double drawing = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds - update;
        Frames.Add(new(update, drawing, allocated, paused, young, old, compiling));
    }

    // A collection of an older heap collects the younger ones too, and is counted as the older one.
    static int YoungCount() => GC.CollectionCount(0) - GC.CollectionCount(2);
}
