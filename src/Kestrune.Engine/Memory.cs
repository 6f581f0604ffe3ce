using System.Diagnostics;

namespace Kestrune.Engine;

/// <summary>Gives memory back once a burst of building is over.</summary>
public static class Memory
{
    /// <summary>Long enough for a background collection of the old heap, which takes tens of milliseconds.</summary>
    static readonly TimeSpan LongestCollection = TimeSpan.FromSeconds(5);

    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Compacts the young heaps, where a level's building leaves its garbage, and has the old heap collected in the
    /// background, so that the pages left free go back to the system without stopping the game for long. Native code's
    /// free pages follow once that collection is over and the finalizers of what it found have run, since native objects
    /// left to the collector hold their memory in the C heap until then. Call it where a frame passes unseen, as
    /// on a ride between levels. It does nothing unless <see cref="AppOptions.TrimsMemory"/> asks for it.
    /// </summary>
    public static void Trim()
    {
        var options = App.Current.Options;
        if (!options.TrimsMemory)
            return;
        long start = Stopwatch.GetTimestamp();
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: true);
        long before = LastFullCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Log.Debug($"Trimmed the young heaps in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F1} ms");
        var trimNative = options.TrimNativeMemory;
        ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                UntilCollectedAfter(before);
                GC.WaitForPendingFinalizers();
                trimNative();
            },
            null
        );
    }

    /// <summary>The number of the last full collection, in the background or not.</summary>
    static long LastFullCollection() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);

    static void UntilCollectedAfter(long collection)
    {
        long start = Stopwatch.GetTimestamp();
        while (LastFullCollection() <= collection && Stopwatch.GetElapsedTime(start) < LongestCollection)
            Thread.Sleep(Poll);
    }
}
