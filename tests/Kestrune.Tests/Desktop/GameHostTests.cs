using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class GameHostTests
{
    [Fact]
    public async Task A_signal_starts_an_orderly_close_that_ends_the_process_with_a_failure_once_it_hangs_and_a_second_one_ends_it_at_once()
    {
        var longest = TimeSpan.FromMilliseconds(300);
        var ended = new TaskCompletionSource<(int Status, TimeSpan After)>();
        var clock = Stopwatch.StartNew();
        using var host = new GameHost(longest, status => ended.TrySetResult((status, clock.Elapsed)));

        var first = new PosixSignalContext(PosixSignal.SIGTERM);
        host.OnSignal(first);
        Assert.True(first.Cancel, "the first signal leaves the close to the game");
        Assert.False(ended.Task.IsCompleted);

        var second = new PosixSignalContext(PosixSignal.SIGINT);
        host.OnSignal(second);
        Assert.False(second.Cancel, "a second signal ends the process as the system would");

        var (status, after) = await ended.Task.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(1, status);
        Assert.True(after >= longest, $"ended after {after}, before the close had its time");
    }
}
