using System.Runtime;

namespace Kestrune.Desktop;

/// <summary>
/// The start keeps most of what it makes, and the young generation is kept small for the frames that follow, so the
/// first frame would stop for a few collections that free little. Until it is out, nothing is collected: the room is
/// made once, behind the window while it opens, when the launch is put together.
/// </summary>
static class StartHeap
{
    // What the start and its first frame make, with room to spare. Where they need more, collecting resumes by itself.
    const long Room = 48 << 20;

    /// <summary>Collects once now, and then not again until <see cref="Release"/> or the room is used up.</summary>
    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Room);
        }
        catch (InvalidOperationException)
        {
            // Already held.
        }
    }

    /// <summary>Collects as usual again, starting with what the start has left, so that it does not stay on a still screen.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        GC.EndNoGCRegion();
        GC.Collect(0);
    }
}
