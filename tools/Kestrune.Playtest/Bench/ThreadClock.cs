using System.Runtime.InteropServices;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// The processor time of the calling thread: all of it, to the nanosecond, and how much of it was spent in its own code
/// and how much in the kernel on its behalf.
/// </summary>
static partial class ThreadClock
{
    const string Library = "libc.so.6";
    const int ThreadTime = 3;
    const int OfThisThread = 1;

    /// <summary>The thread's processor time so far, in milliseconds.</summary>
    public static double Milliseconds()
    {
        GetTime(ThreadTime, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    /// <summary>The thread's time so far in its own code and in the kernel, in milliseconds.</summary>
    public static (double User, double Kernel) Split()
    {
        GetUsage(OfThisThread, out var usage);
        return (usage.User.Milliseconds, usage.Kernel.Milliseconds);
    }

    [LibraryImport(Library, EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Moment time);

    [LibraryImport(Library, EntryPoint = "getrusage")]
    private static partial int GetUsage(int whose, out Usage usage);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Moment
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Interval
    {
        readonly long seconds;
        readonly long microseconds;

        public double Milliseconds => seconds * 1e3 + microseconds / 1e3;
    }

    // The C library's layout: the two times, then fourteen counts that are not read here.
    [StructLayout(LayoutKind.Sequential, Size = 144)]
    readonly struct Usage
    {
        public readonly Interval User;
        public readonly Interval Kernel;
    }
}
