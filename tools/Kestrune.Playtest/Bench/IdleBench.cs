using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Holds still, as a player who reads or looks away does, and measures what the whole process burns meanwhile: with the
/// prompt to continue a run open over the dark screen of a launch, and in the village while another window has the
/// focus. The pause popup over a fight goes to the notes.
/// </summary>
sealed partial class IdleBench(TextWriter notes) : Journey
{
    const double MeasuredSeconds = 10;

    ShippedLoopStage stage = null!;

    public double StillScreenPercent { get; private set; }
    public double UnfocusedPercent { get; private set; }

    public void Run(GameWindow window)
    {
        using var shipped = stage = new ShippedLoopStage(notes, window);
        Run(shipped);
    }

    protected override void Play()
    {
        PrepareAccount(() => PrepareRun(chapter: 0, MainSection, level: 2));
        RelaunchIntoResumePrompt();
        Frames(30);
        StillScreenPercent = stage.CpuPercent(() => Frames(), MeasuredSeconds);
        Assert.True(Popups.IsShown(PopupHelper.AskPrevLevelLoad), "The prompt closed.");

        Click("No");
        UntilAtHome();
        Frames(30);
        LoseFocus();
        try
        {
            Frames(10);
            Assert.False(Raylib_cs.Raylib.IsWindowFocused(), "The window kept the focus.");
            UnfocusedPercent = stage.CpuPercent(() => Frames(), MeasuredSeconds);
        }
        finally
        {
            Raylib_cs.Raylib.SetWindowFocused();
            Frames(10);
        }

        StartRun();
        Until(() => CanClick("pause"));
        Press(Key.Escape);
        Seconds(1);
        double paused = stage.CpuPercent(() => Frames(), MeasuredSeconds);
        Assert.Equal(0, Time.Scale);
        notes.WriteLine($"# the pause popup over a fight: {paused:F0} % of a core");
    }

    // As a click on another window would: the X server gives the focus to none of this process's windows.
    static void LoseFocus()
    {
        nint display = XOpenDisplay(0);
        Assert.True(display != 0, "There is no X display.");
        XSetInputFocus(display, window: 0, revertTo: 0, time: 0);
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    /// <summary>Frames pass as in the shipped game, at its own rate, read the window's input and show themselves.</summary>
    sealed class ShippedLoopStage(TextWriter notes, GameWindow window) : Stage(notes)
    {
        readonly FramePacer pacer = new();
        bool paced;

        /// <summary>The share of one core that the whole process uses while frames pass for that long.</summary>
        public double CpuPercent(Action frame, double seconds)
        {
            using var process = Process.GetCurrentProcess();
            var before = process.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            paced = true;
            try
            {
                while (clock.Elapsed.TotalSeconds < seconds)
                    frame();
            }
            finally
            {
                paced = false;
            }
            process.Refresh();
            return (process.TotalProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds * 100;
        }

        public override void BeginFrame()
        {
            if (paced)
                pacer.WaitForFrame(DisplaySettings.Current.TargetFrameRate);
        }

        public override void EndFrame(App app)
        {
            window.ReadInput();
            app.SetFocus(window.HasFocus);
            window.Show(app);
        }
    }
}
