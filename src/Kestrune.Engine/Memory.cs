using System.Diagnostics;

namespace Kestrune.Engine;

/// <summary>Gives memory back once a burst of building is over.</summary>
public static class Memory
{
    /// <summary>
    /// Compacts the young heaps, where a level's building leaves its garbage, and has the old heap collected in the
    /// background, so that the pages left free go back to the system without stopping the game for long; then native
    /// code's free pages follow. Call it where a frame passes unseen, as on a ride between levels. It does nothing
    /// unless <see cref="AppOptions.TrimsMemory"/> asks for it.
    /// </summary>
    public static void Trim()
    {
        if (!App.Current.Options.TrimsMemory)
            return;
        long start = Stopwatch.GetTimestamp();
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        App.Current.Options.TrimNativeMemory();
        Log.Debug($"Trimmed the heaps in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F1} ms");
    }
}
