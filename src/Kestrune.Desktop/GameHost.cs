using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>Runs a launch in the window, frame after frame, until the player, the game or a signal ends it.</summary>
sealed class GameHost : IDisposable
{
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    readonly PosixSignalRegistration[] signals;
    readonly FramePacer pacer = new();
    volatile bool signalled;
    int clicks;
    int keyPresses;

    public GameHost() =>
        signals = [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];

    public void Run(App app, GameWindow window)
    {
        Step(app, window);
        using (var process = Process.GetCurrentProcess())
            Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");

        using var speaker = Speaker.Open(AudioMixer.Current);
        while (!signalled && !window.CloseRequested && !app.QuitRequested)
            Step(app, window);
        Log.Info(
            $"Played {Time.FrameCount} frames in {Time.RealNow:F0} s, with {clicks} clicks and {keyPresses} key presses"
        );
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    void Step(App app, GameWindow window)
    {
        float seconds = pacer.WaitForFrame(DisplaySettings.Current.TargetFrameRate);
        window.ReadInput();
        app.SetFocus(window.HasFocus);
        app.Frame(seconds);
        window.Show(app);

        clicks += Pointer.WasPressed ? 1 : 0;
        keyPresses += Keys.Count(Keyboard.WasPressed);
    }

    // The first signal closes the game in order; a second one ends a game that hangs.
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !signalled;
        signalled = true;
    }
}
