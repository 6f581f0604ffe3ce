using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class NativeHeapTests
{
    // Mappings as the process's smaps lists them, trimmed to the lines that matter.
    const string Smaps = """
        7f0000000000-7f0000200000 r-xp 00000000 08:01 11 /usr/lib/libseldom.so
        Rss:                1024 kB
        Anonymous:             0 kB
        Swap:                  0 kB
        VmFlags: rd ex mr mw me
        7f0000200000-7f0000210000 r--p 00200000 08:01 11 /usr/lib/libseldom.so
        Rss:                  64 kB
        Anonymous:            16 kB
        Swap:                  0 kB
        7f0000210000-7f0000220000 rw-p 00210000 08:01 11 /usr/lib/libseldom.so
        Rss:                  64 kB
        Anonymous:             0 kB
        7f0000300000-7f0000400000 r--p 00000000 08:01 12 /usr/lib/libseldom.so
        Rss:                   0 kB
        Anonymous:             0 kB
        7f0000400000-7f0000500000 r--p 00000000 08:01 13 /usr/lib/libseldom.so
        Rss:                  40 kB
        Anonymous:             0 kB
        Swap:                  8 kB
        7f0000500000-7f0000600000 r-xp 00000000 08:01 14 /usr/lib/libeveryframe.so
        Rss:                 512 kB
        Anonymous:             0 kB
        7f0000600000-7f0000700000 r-xs 00000000 00:01 15 /usr/lib/libseldom.so
        Rss:                 512 kB
        Anonymous:             0 kB
        7f0000700000-7f0000800000 r--p 00000000 08:01 16 /opt/game dir/libseldom.so
        Rss:                   4 kB
        Anonymous:             0 kB
        """;

    [Fact]
    public void Only_read_only_private_mappings_of_named_files_that_were_never_written_are_let_go()
    {
        var released = NativeHeap.UnwrittenMappings(
            Smaps.Split('\n'),
            path => Path.GetFileName(path) == "libseldom.so"
        );

        // Kept: a relocated page, a writable mapping, nothing resident, a page swapped out, a file not named, a shared
        // mapping. Let go: the untouched code, and a path with a blank in it.
        Assert.Equal(
            [(0x7f0000000000, 0x200000), (0x7f0000700000, 0x100000)],
            released.Select(mapping => ((long)mapping.Start, (long)mapping.Length))
        );
    }
}
