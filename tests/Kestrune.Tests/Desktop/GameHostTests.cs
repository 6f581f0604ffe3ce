/*
 * Checks how the game's host treats signals: it undoes an inherited ignore of the interrupt, and
 * it gives an orderly close a limited time. The first test alters the signal state of the test
 * process itself and reads it back from /proc, so it needs Linux with glibc. The second passes
 * contexts straight to OnSignal, and no real signal is sent.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class GameHostTests
{
    [Fact]
    public void An_interrupt_that_the_game_was_started_deaf_to_is_heard_all_the_same()
    {
        const int Interrupt = 2;
        // Handler 1 is SIG_IGN, the state a process can inherit from whatever started it.
        _ = SetSignal(Interrupt, handler: 1);
        Assert.True(Holds("SigIgn", Interrupt), "the interrupt is ignored before the game starts");

        // That the runtime then catches it, for the orderly close, is seen from outside: here it caught it already.
        using (new GameHost(TimeSpan.FromSeconds(3), _ => { }))
            Assert.False(Holds("SigIgn", Interrupt), "the game still ignores Ctrl+C");
    }

    /// <summary>Whether a signal's bit is set in one of the process's masks.</summary>
    static bool Holds(string mask, int signal)
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(mask + ":"));
        var bits = Convert.ToUInt64(line[(mask.Length + 1)..].Trim(), 16);
        // Signal n has bit n - 1, so signal 2 is looked up with the mask 0x2.
        return (bits & (1UL << (signal - 1))) != 0;
    }

    [DllImport("libc.so.6", EntryPoint = "signal")]
    static extern nint SetSignal(int signal, nint handler);

    [Fact]
    public async Task A_signal_starts_an_orderly_close_that_ends_the_process_with_a_failure_once_it_hangs_and_a_second_one_ends_it_at_once()
    {
        var longest = TimeSpan.FromMilliseconds(300);
        var ended = new TaskCompletionSource<(int Status, TimeSpan After)>();
        var clock = Stopwatch.StartNew();
        // The callback only records the status, so the test process lives on. The clock was
        // started earlier, so the measured time cannot come out shorter than the host's own wait.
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
