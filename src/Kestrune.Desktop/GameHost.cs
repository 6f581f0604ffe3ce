using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>Runs a launch in the window, frame after frame, until the player, the game or a signal ends it.</summary>
sealed partial class GameHost : IDisposable
{
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    /// <summary>Time for the exit save, which waits for the disk; what runs longer than this hangs.</summary>
    static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(3);

    readonly TimeSpan longestClose;
    readonly Action<int> end;
    readonly PosixSignalRegistration[] signals;
    readonly FramePacer pacer = new();

    // Timed from the program's own start, made right after it: the process may have been another program's first, such
    // as a script that built the game and then became it, and its start would count that too.
    readonly long started = Stopwatch.GetTimestamp();
    InputScript? script;
    bool focused = true;
    volatile bool signalled;
    int clicks;
    int keyPresses;

    public GameHost()
        : this(LongestClose, Environment.Exit) { }

    /// <param name="end">Ends the process with the status given, when a close hangs.</param>
    internal GameHost(TimeSpan longestClose, Action<int> end)
    {
        (this.longestClose, this.end) = (longestClose, end);
        HearInterrupts();
        signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    /// <param name="script">When given, plays its inputs at its own pace until it hands over or closes.</param>
    public void Run(App app, GameWindow window, InputScript? script = null)
    {
        this.script = script;
        Step(app, window);
        Log.Info($"First frame after {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms");
        StartHeap.Release();

        // The first frame draws no SVG sprite, and until it is out the start's threads have enough to do.
        _ = Task.Run(SpritePictures.WarmUp);

        using var speaker = Speaker.Open(AudioMixer.Current);
        while (!signalled && !window.CloseRequested && !app.QuitRequested && script?.HasEnded != true)
            Step(app, window);
        Log.Info(
            $"Played {Time.FrameCount} frames in {Time.RealNow:F0} s, with {clicks} clicks and {keyPresses} key presses"
        );
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    void Step(App app, GameWindow window)
    {
        if (script is { IsLive: false })
        {
            // Frames as long as the script's, drawn as in front of a player, as fast as they come.
            window.IgnoreInput();
            pacer.WaitForFrame(0);
            script.BeforeFrame(InputQueue.Current);
            if (script.HasEnded)
                return;
            if (!script.IsLive)
            {
                app.Frame(InputScript.FrameSeconds);
                window.Draw(app);
                return;
            }
        }

        float seconds = pacer.WaitForFrame(DisplaySettings.Current.TargetFrameRate);
        window.ReadInput();
        app.SetFocus(window.HasFocus);
        if (script is not null)
        {
            script.Clock.Advance(TimeSpan.FromSeconds(seconds));
            if (window.HasFocus != focused)
                script.SayFocus(focused = window.HasFocus);
        }
        app.Frame(seconds);
        window.Show(app);

        clicks += Pointer.WasPressed ? 1 : 0;
        keyPresses += Keys.Count(Keyboard.WasPressed);
    }

    // The first signal closes the game in order; a second one, or a close that takes too long, ends a game that hangs.
    internal void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !signalled;
        if (signalled)
            return;
        signalled = true;
        new Thread(EndWhatHangs) { IsBackground = true, Name = "Close watch" }.Start();
    }

    /// <summary>
    /// A game started in the background of a script is handed Ctrl+C ignored, and the runtime then leaves it so; it
    /// closes in order all the same, as it does for any other request to end.
    /// </summary>
    static void HearInterrupts()
    {
        const int Interrupt = 2;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(LibC, out _))
            _ = SetSignal(Interrupt, handler: 0);
    }

    const string LibC = "libc.so.6";

    [LibraryImport(LibC, EntryPoint = "signal")]
    private static partial nint SetSignal(int signal, nint handler);

    void EndWhatHangs()
    {
        Thread.Sleep(longestClose);
        Console.Error.WriteLine(
            $"Kestrune did not close within {longestClose.TotalSeconds:F0} s of the signal, and ends."
        );
        end(1);
    }
}
