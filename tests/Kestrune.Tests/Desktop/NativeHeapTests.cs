/*
 * Exercises NativeHeap both on a made-up smaps listing and on the real heap of the test process.
 * The first test turns a table of mappings into smaps text and compares the address ranges picked
 * from it with the table's own verdicts. The other two read Usage as a baseline, take and free
 * blocks through Marshal, and judge only the differences, because the heap belongs to the whole
 * process. Where Usage gives null they return without asserting anything.
 */
using System.Runtime.InteropServices;
using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class NativeHeapTests
{
    // Mappings as the process's smaps lists them, with the lines that decide, and whether their pages may go.
    static readonly (string Header, int Resident, int Written, int Swapped, bool LetGo)[] Mappings =
    [
        ("7f0000000000-7f0000200000 r-xp 00000000 08:01 11 /usr/lib/libseldom.so", 1024, 0, 0, true),
        ("7f0000200000-7f0000210000 r--p 00200000 08:01 11 /usr/lib/libseldom.so", 64, 16, 0, false),
        ("7f0000210000-7f0000220000 rw-p 00210000 08:01 11 /usr/lib/libseldom.so", 64, 0, 0, false),
        ("7f0000300000-7f0000400000 r--p 00000000 08:01 12 /usr/lib/libseldom.so", 0, 0, 0, false),
        ("7f0000400000-7f0000500000 r--p 00000000 08:01 13 /usr/lib/libseldom.so", 40, 0, 8, false),
        ("7f0000500000-7f0000600000 r-xp 00000000 08:01 14 /usr/lib/libeveryframe.so", 512, 0, 0, false),
        ("7f0000600000-7f0000700000 r-xs 00000000 00:01 15 /usr/lib/libseldom.so", 512, 0, 0, false),
        ("7f0000700000-7f0000800000 r--p 00000000 08:01 16 /opt/game dir/libseldom.so", 4, 0, 0, true),
        ("7f0000800000-7f0000900000 r-xp 00000000 00:00 0", 8, 0, 0, false),
    ];

    /// <summary>
    /// Two rows may go, and each of the other seven breaks one condition: written pages, write
    /// permission, nothing resident, swapped pages, a file the caller refuses, a shared mapping, or
    /// no file name at all.
    /// </summary>
    [Fact]
    public void Only_read_only_private_mappings_of_named_files_that_were_never_written_are_let_go()
    {
        var smaps = Mappings.SelectMany(mapping =>
            new[]
            {
                mapping.Header,
                $"Rss:            {mapping.Resident} kB",
                $"Anonymous:      {mapping.Written} kB",
                $"Swap:           {mapping.Swapped} kB",
                "VmFlags: rd ex mr mw me",
            }
        );

        // Cutting a path at its first space would leave "game" as the file name of the row under
        // "/opt/game dir" and wrongly drop it.
        var released = NativeHeap.UnwrittenMappings(smaps, path => Path.GetFileName(path) == "libseldom.so");

        // The first 25 characters of a header are its range, two addresses of 12 digits and a
        // dash, so adding Length to Start must give back the end address. The order of the
        // mappings is compared too.
        Assert.Equal(
            Mappings.Where(mapping => mapping.LetGo).Select(mapping => mapping.Header[..25]),
            released.Select(mapping => $"{mapping.Start:x}-{mapping.Start + (nint)mapping.Length:x}")
        );
    }

    [Fact]
    public void The_usage_follows_small_and_large_blocks_as_they_are_taken_and_given_back()
    {
        // The pattern fails only on null, so past this line the baseline is set.
        if (NativeHeap.Usage() is not var (inUse, _, mapped))
            return;
        // The small blocks come to 4096 * 4096 bytes, 16 MiB, and are looked for in the memory in
        // use. The single large block of 64 MiB is looked for in the mapped memory.
        const int Small = 4096;
        const int Count = 4096;
        const int Large = 64 << 20;

        var small = new nint[Count];
        for (int index = 0; index < Count; index++)
            small[index] = Marshal.AllocHGlobal(Small);
        nint large = Marshal.AllocHGlobal(Large);
        // Read while all blocks are still held, so that it can be compared both with the baseline
        // before and with the figures after the blocks are freed.
        var (takenInUse, _, takenMapped) = NativeHeap.Usage()!.Value;
        Marshal.FreeHGlobal(large);
        foreach (var block in small)
            Marshal.FreeHGlobal(block);
        var (givenInUse, _, givenMapped) = NativeHeap.Usage()!.Value;

        // Other tests take and give back memory at the same time, so only half of each amount is asked for.
        Assert.InRange(takenInUse - inUse, Small * Count / 2, long.MaxValue);
        Assert.InRange(takenMapped - mapped, Large / 2, long.MaxValue);
        Assert.InRange(takenInUse - givenInUse, Small * Count / 2, long.MaxValue);
        Assert.InRange(takenMapped - givenMapped, Large / 2, long.MaxValue);
    }

    [Fact]
    public void Pages_freed_between_frames_stay_with_the_heap_until_it_is_trimmed()
    {
        if (NativeHeap.Usage() is not var (_, free, _))
            return;
        // 256 blocks of 256 KiB make 64 MiB, so the checks below ask for 32 MiB.
        const int Block = 256 << 10;
        const int Count = 256;
        const long Whole = (long)Block * Count;

        NativeHeap.MapLargeBlocks();
        var blocks = new nint[Count];
        for (int index = 0; index < Count; index++)
        {
            blocks[index] = Marshal.AllocHGlobal(Block);
            // One byte written in each 4096 makes the pages resident. Pages never touched need not
            // count in the working set, and trimming them would show no fall.
            for (int page = 0; page < Block; page += 4096)
                Marshal.WriteByte(blocks[index], page, 1);
        }
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);
        // Taken after the blocks are freed but before the trim, so that a fall from here on is not
        // owed to the freeing itself.
        long resident = Resident();

        // Other tests take and give back memory at the same time, so only half of the amount is asked for.
        Assert.InRange(NativeHeap.Usage()!.Value.Free - free, Whole / 2, long.MaxValue);

        NativeHeap.Trim();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The working set may fall only some time after Trim returns, so it is polled, for ten
        // seconds at most. The assertion after the loop decides whether it fell far enough.
        while (resident - Resident() < Whole / 2 && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
        Assert.InRange(resident - Resident(), Whole / 2, long.MaxValue);
    }

    static long Resident()
    {
        // A Process keeps the memory figures it has read until it is refreshed, so each reading
        // takes a new one.
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
