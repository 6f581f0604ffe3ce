using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// The C heap, which the graphics driver, the fonts and the pictures' rasteriser share. It keeps the pages that they
/// free for its next requests, spread over an arena for each thread that has asked, and a level's building frees many.
/// </summary>
public static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int TopPadOption = -2;
    const int MapThresholdOption = -3;
    const int DontNeed = 4;

    /// <summary>A texture page of the atlas is four times this.</summary>
    const int SmallestMapped = 1 << 20;

    // A frame of software OpenGL takes and frees tens of megabytes. Setting the map threshold leaves the heap handing its
    // free top back past 128 KiB, and every frame would then fault the same pages in again.
    const int KeptFreeTop = 1 << 30;
    const int GrowthPad = 256 << 20;

    static readonly nint library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var found) ? found : 0;
    static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    static readonly delegate* unmanaged<int, int, int> setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<Totals> totals = (delegate* unmanaged<Totals>)Find("mallinfo2");
    static readonly delegate* unmanaged<nint, nuint, int, int> advise = (delegate* unmanaged<
        nint,
        nuint,
        int,
        int>)Find("madvise");

    /// <summary>
    /// What the heap holds, in bytes: in use, free but kept in its arenas, and in large blocks mapped on their own.
    /// Null where the C library cannot say.
    /// </summary>
    public static (long InUse, long Free, long Mapped)? Usage()
    {
        if (totals is null)
            return null;
        var heap = totals();
        return ((long)heap.InUse, (long)heap.Free, (long)heap.MappedBytes);
    }

    /// <summary>
    /// Has every large block mapped on its own, so that it goes back to the system once freed. By default the heap
    /// takes a block of the size last freed from its own pages, and the driver's textures then stay behind as holes.
    /// The free pages of smaller blocks stay with the heap from frame to frame, and grow it in long strides, until
    /// <see cref="Trim"/> hands them back, as it does once a level is built.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (setOption is null)
            return;
        setOption(MapThresholdOption, SmallestMapped);
        setOption(TrimThresholdOption, KeptFreeTop);
        setOption(TopPadOption, GrowthPad);
    }

    /// <summary>
    /// Hands the free pages back to the system on a pool thread, since walking every arena can take longer than a
    /// frame, and with them the pages of code that runs only while something is first built. Does nothing where the C
    /// library has no way to do it.
    /// </summary>
    public static void Trim()
    {
        if (trim is not null)
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    trim(0);
                    ReleaseSeldomRunCode();
                },
                null
            );
    }

    /// <summary>
    /// Software OpenGL's shader compiler runs only while the driver builds a shader for a new state, and the SVG and
    /// XML readers only while an icon is drawn at a new size, yet they left over 50 MB of their code resident.
    /// Their pages are let go here; those that run again are read back from the file, as when they first ran.
    /// </summary>
    static void ReleaseSeldomRunCode()
    {
        if (advise is null)
            return;
        try
        {
            foreach (var (start, length) in UnwrittenMappings(File.ReadLines("/proc/self/smaps"), IsSeldomRun))
                advise(start, length, DontNeed);
        }
        catch (IOException) { }
    }

    static bool IsSeldomRun(string path) =>
        Path.GetFileName(path) is var name
        && (
            name.StartsWith("libLLVM", StringComparison.Ordinal)
            || name.StartsWith("Svg.", StringComparison.Ordinal)
            || name is "ExCSS.dll" or "ShimSkiaSharp.dll" or "System.Private.Xml.dll"
        );

    /// <summary>
    /// The mappings, in the format of the process's smaps, of files that <paramref name="include"/> names which are
    /// read-only, private and hold only pages as read from the file. Letting go of such pages loses nothing, where
    /// letting go of a page that was written to, as relocations are, would lose what was written.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> UnwrittenMappings(
        IEnumerable<string> smaps,
        Func<string, bool> include
    )
    {
        (nint Start, nuint Length)? candidate = null;
        long resident = 0;
        long written = 0;
        foreach (var line in smaps)
        {
            if (line.Length > 0 && (char.IsAsciiHexDigitLower(line[0]) || char.IsAsciiDigit(line[0])))
            {
                if (candidate is { } finished && resident > 0 && written == 0)
                    yield return finished;
                (candidate, resident, written) = (Candidate(line, include), 0, 0);
            }
            else if (candidate is not null)
            {
                if (line.StartsWith("Rss:", StringComparison.Ordinal))
                    resident = Kilobytes(line);
                else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
                    written += Kilobytes(line);
                else if (line.StartsWith("Swap:", StringComparison.Ordinal))
                    written += Kilobytes(line);
            }
        }
        if (candidate is { } last && resident > 0 && written == 0)
            yield return last;
    }

    // For example "7f3c1a200000-7f3c1a400000 r-xp 00000000 08:01 131 /usr/lib/libexample.so".
    static (nint, nuint)? Candidate(string header, Func<string, bool> include)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] is not ("r-xp" or "r--p"))
            return null;
        var path = fields[5].Trim();
        if (!path.StartsWith('/') || path.EndsWith(" (deleted)", StringComparison.Ordinal) || !include(path))
            return null;
        var range = fields[0].Split('-');
        long start = long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        long end = long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((nint)start, (nuint)(end - start));
    }

    static long Kilobytes(string line) =>
        long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);

    // The C library's own layout for these figures, every one a size_t.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Totals
    {
        readonly nuint arenaBytes;
        readonly nuint freeChunks;
        readonly nuint fastChunks;
        readonly nuint mappedBlocks;
        public readonly nuint MappedBytes;
        readonly nuint unused;
        readonly nuint fastFreeBytes;
        public readonly nuint InUse;
        public readonly nuint Free;
        readonly nuint topFreeBytes;
    }

    static nint Find(string function) =>
        library != 0 && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
