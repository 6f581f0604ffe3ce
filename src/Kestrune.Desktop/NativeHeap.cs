using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// The C heap, which the graphics driver, the fonts and the pictures' rasteriser share. It keeps the pages that they
/// free for its next requests, spread over an arena for each thread that has asked, and a level's building frees many.
/// </summary>
public static unsafe class NativeHeap
{
    const int MapThresholdOption = -3;

    /// <summary>A texture page of the atlas is four times this.</summary>
    const int SmallestMapped = 1 << 20;

    static readonly nint library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var found) ? found : 0;
    static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    static readonly delegate* unmanaged<int, int, int> setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");

    /// <summary>
    /// Has every large block mapped on its own, so that it goes back to the system once freed. By default the heap
    /// takes a block of the size last freed from its own pages, and the driver's textures then stay behind as holes.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (setOption is not null)
            setOption(MapThresholdOption, SmallestMapped);
    }

    /// <summary>
    /// Hands the free pages back to the system on a pool thread, since walking every arena can take longer than a
    /// frame. Does nothing where the C library has no way to do it.
    /// </summary>
    public static void Trim()
    {
        if (trim is not null)
            ThreadPool.UnsafeQueueUserWorkItem(_ => trim(0), null);
    }

    static nint Find(string function) =>
        library != 0 && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
