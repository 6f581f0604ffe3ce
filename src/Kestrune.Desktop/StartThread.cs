using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// A thread of its own for work that the start reads ahead, at a lower priority than the thread that opens the window.
/// A busy machine shares its time between a program's threads by their weight, so without this the window and the
/// first frame would wait for work that is only there to be ready before them.
/// </summary>
static unsafe class StartThread
{
    // Ten steps nicer weighs about a tenth as much. A thread's niceness passes to those that it starts, so these start
    // none and end with their work.
    const int Nicer = 10;

    // A process's priority, which on Linux, asked of no particular one, is the calling thread's own.
    const int ByProcess = 0;
    const int ThisThread = 0;

    static readonly delegate* unmanaged<int, uint, int, int> setPriority = (delegate* unmanaged<
        int,
        uint,
        int,
        int>)Find("setpriority");
    static readonly delegate* unmanaged<int, uint, int> getPriority = (delegate* unmanaged<int, uint, int>)Find(
        "getpriority"
    );

    /// <summary>Runs <paramref name="work"/> behind the game's own threads. What it throws is kept in the task.</summary>
    public static Task<T> Behind<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        new Thread(() =>
        {
            GiveWay();
            try
            {
                done.SetResult(work());
            }
            catch (Exception fault)
            {
                done.SetException(fault);
            }
        })
        {
            IsBackground = true,
            Name = name,
        }.Start();
        return done.Task;
    }

    public static Task Behind(string name, Action work) =>
        Behind(
            name,
            () =>
            {
                work();
                return true;
            }
        );

    /// <summary>This thread's niceness, where the system has one: 0 as it starts, more for less priority.</summary>
    public static int? Niceness() => getPriority is null ? null : getPriority(ByProcess, ThisThread);

    // Where the system offers no such setting, the work runs at the window's priority.
    static void GiveWay()
    {
        if (setPriority is not null && Niceness() is { } niceness)
            setPriority(ByProcess, ThisThread, niceness + Nicer);
    }

    static nint Find(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var found)
            ? found
            : 0;
}
