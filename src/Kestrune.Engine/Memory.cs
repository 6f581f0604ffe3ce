using System.Runtime;

namespace Kestrune.Engine;

/// <summary>Gives memory back once a burst of building is over.</summary>
public static class Memory
{
    /// <summary>
    /// Compacts every heap, the large one included, so that the pages left free can go back to the system. It stops the
    /// game's thread for a few milliseconds, so call it where a frame passes unseen, as on a ride between levels. It
    /// does nothing unless <see cref="AppOptions.TrimsMemory"/> asks for it.
    /// </summary>
    public static void Trim()
    {
        if (!App.Current.Options.TrimsMemory)
            return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        long before = GC.GetTotalMemory(forceFullCollection: false);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var took = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        Log.Debug(
            $"Trimmed the heaps from {before >> 20} to {GC.GetTotalMemory(false) >> 20} MB in {took.TotalMilliseconds:F1} ms"
        );
    }
}
