using System.Runtime.InteropServices;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Measures the game's own executable from outside. A journey plays the way to a screen without a window, and the
/// shipped game, started on the same data, plays its inputs again frame by frame and checks that it stands where the
/// journey stood. There it takes its window's input, focus and clock, as it does for a player, and is left alone.
/// </summary>
static partial class ShippedBench
{
    const double MeasuredSeconds = 10;
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>
    /// What the whole process burns on a screen that nobody touches, in percent of one core: in front, or with the
    /// focus taken by another window.
    /// </summary>
    public static double StillPercent(Journey way, bool focused = true)
    {
        using var stage = new ScriptStage(TextWriter.Null);
        way.Run(stage);
        using var game = new ShippedGame(stage.DataFolder, stage.Save(live: true));
        game.Expect("live");

        // It says so when its window has not the focus, or loses it.
        if (game.Hear(Settling) is { } first)
            Assert.Fail($"The shipped game said \"{first}\" with its window left alone.");
        double percent;
        if (focused)
            percent = game.CpuPercent(MeasuredSeconds);
        else
        {
            GiveFocus(to: None);
            try
            {
                game.Expect("focus False");
                Thread.Sleep(Settling);
                percent = game.CpuPercent(MeasuredSeconds);
            }
            finally
            {
                GiveFocus(to: PointerRoot);
            }
        }
        if (game.Hear(TimeSpan.Zero) is { } meanwhile)
            Assert.Fail($"The shipped game said \"{meanwhile}\" while it was measured.");
        game.Close();
        return percent;
    }

    /// <summary>
    /// Plays the sector of the sector bench, and four more, in one launch of the shipped game. Gives its highest
    /// resident memory over the launch and the first sector, sampled throughout, and its memory at home after each.
    /// </summary>
    public static (long Highest, long KernelPeak, List<long> AtHome) Sector(TextWriter notes)
    {
        using var stage = new ScriptStage(TextWriter.Null);
        var way = new SectorBench { AtHome = run => stage.Mark($"home {run}") };
        way.Run(stage);
        using var game = new ShippedGame(stage.DataFolder, stage.Save(live: false));

        long highest = 0;
        List<long> atHome = [];
        while (atHome.Count < way.ResidentBytes.Count)
        {
            game.Expect("mark home");
            if (atHome.Count == 0)
                highest = game.TakeHighestResident();
            atHome.Add(game.ResidentBytes());
            notes.WriteLine($"# the shipped game at home after run {atHome.Count}: {atHome[^1] >> 20} MB resident");
            game.GoOn();
        }
        long kernelPeak = game.PeakResidentBytes();
        game.UntilClosed();
        return (highest, kernelPeak, atHome);
    }

    /// <summary>The login panel of a first launch, once the loading is done.</summary>
    internal sealed class Title : Journey
    {
        protected override void Play()
        {
            Launch();
            Until(() => CanClick(GuestButton));
            Seconds(1);
        }
    }

    /// <summary>The guest's sign-in asked over the login panel.</summary>
    internal sealed class GuestPopup : Journey
    {
        protected override void Play()
        {
            Launch();
            Until(() => CanClick(GuestButton));
            Click(GuestButton);
            Seconds(1);
            Assert.True(CanClick("Create"), "The guest's sign-in did not open.");
        }
    }

    /// <summary>The prompt to continue a run, over the dark screen of a launch.</summary>
    internal sealed class ResumePrompt : Journey
    {
        protected override void Play()
        {
            PrepareAccount(() => PrepareRun(chapter: 0, MainSection, level: 2));
            Launch();
            Until(() => Popups.IsShown(PopupHelper.AskPrevLevelLoad) && CanClick("Yes"), within: 60);
            Seconds(1);
        }
    }

    /// <summary>The village, with the hero standing in it.</summary>
    internal sealed class Village : Journey
    {
        protected override void Play()
        {
            PrepareAccount(() => PrepareProgress(chapter: 0, section: MainSection));
            Launch();
            UntilMainSceneIsOpen();
            UntilAtHome();
            while (Popups.Top is not null)
                Press(Key.Escape);
            Seconds(2);
            Assert.True(Popups.Top is null && LevelNumber == 0, "The village did not come to rest.");
        }
    }

    /// <summary>The pause popup over the first fight of a run.</summary>
    internal sealed class Paused : Journey
    {
        protected override void Play()
        {
            PrepareAccount(() => PrepareProgress(chapter: 0, section: MainSection));
            Launch();
            UntilMainSceneIsOpen();
            UntilAtHome();
            StartRun();
            Until(() => CanClick("pause"));
            Press(Key.Escape);
            Seconds(1);
            Assert.Equal(0, Time.Scale);
        }
    }

    const nint None = 0;
    const nint PointerRoot = 1;

    // As a click on another window would, the X server gives the focus to none of the game's windows. Given back to
    // the pointer's window, as the server has it by itself, the focus goes to the next game's window.
    static void GiveFocus(nint to)
    {
        nint display = XOpenDisplay(0);
        Assert.True(display != 0, "There is no X display.");
        XSetInputFocus(display, window: to, revertTo: (int)to, time: 0);
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
