using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// A thread of its own for work that the start reads ahead, at a lower priority than the thread that opens the window.
/// A busy machine shares its time between a program's threads by their weight, so without this the window and the
/// first frame would wait for work that is only there to be ready before them.
/// </summary>
static partial class StartThread
{
    // Ten steps nicer weighs about a tenth as much. A thread's niceness passes to those that it starts, so these start
    // none and end with their work.
    const int Nicer = 10;

    // A process's priority, which on Linux, asked of no particular one, is the calling thread's own.
    const int ByProcess = 0;
    const int ThisThread = 0;

    const string Library = "libc.so.6";

    // Where the system offers no such setting, the work runs at the window's priority.
    static readonly bool Offered = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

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
    public static int? Niceness() => Offered ? GetPriority(ByProcess, ThisThread) : null;

    static void GiveWay()
    {
        if (Niceness() is { } niceness)
            SetPriority(ByProcess, ThisThread, niceness + Nicer);
    }

    [LibraryImport(Library, EntryPoint = "getpriority")]
    private static partial int GetPriority(int which, uint who);

    [LibraryImport(Library, EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, uint who, int priority);
}
