/*
 * Holds and releases the start heap twice each, with nothing or 96 MiB allocated in between, and
 * checks that the process is not left in the no-GC-region latency mode.
 */
using System.Runtime;
using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class StartHeapTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(96 << 20)]
    public void The_start_holds_collections_until_released_even_where_it_used_up_its_room(int madeMeanwhile)
    {
        StartHeap.Hold();
        StartHeap.Hold();
        var made = new List<byte[]>();
        for (int size = 0; size < madeMeanwhile; size += 1 << 20)
            made.Add(new byte[1 << 20]);

        StartHeap.Release();
        StartHeap.Release();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
