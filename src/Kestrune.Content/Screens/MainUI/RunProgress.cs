/*
 * Stacks the level bar, the arena clock and the clone counter at the top of a run. The clock and
 * the clones start hidden, and UIRunningIngame receives them with the level bar and the time
 * label.
 */
namespace Kestrune.Content.Screens.MainUI;

/// <summary>The top of a run's screen: how far it has come, and in the arena the clock or the clones left.</summary>
static class RunProgress
{
    /// <summary>
    /// Sets both the bar's width and the furthest x that LevelProgressBar may give a marker, so the
    /// two ends agree.
    /// </summary>
    const float Width = 520;
    const float IconSize = 72;

    public static Widget Build() =>
        new Column(6, across: Align.Center)
        {
            Levels().As(out var levels),
            new Pill { new Picture("clock", 44), new Figure().As(out var time) }
                .Hidden()
                .As(out var clock),
            CounterBars.Clones().Wide(300).Spaced(0, Style.Gap).As(out var clones),
            new UIRunningIngame
            {
                _ArenaStatusPanel = clock,
                _CloneCountSlider = clones.Hidden(),
                _LevelProgressSlider = levels,
                _PlayingDurationText = time,
            },
        }.Pin(Anchor.Top, 0, Style.Gap);

    static Widget Levels()
    {
        var bar = new Bar(Style.Main, height: 50);
        return new Widget
        {
            bar.Pin(Anchor.BottomEdge),
            Marker("skull").As(out var middleBoss),
            Marker("crown").As(out var finalBoss),
            new WaveLevelUI(),
            new LevelProgressBar
            {
                progressSlider = bar,
                middleBossIcon = middleBoss,
                finalBossIcon = finalBoss,
                maxPosXOfIcon = Width,
                levelText = bar.Label.TypeSize(Style.BodySize),
            },
        }.Sized(Width, 108);
    }

    /// <summary>
    /// Pinned half its size to the left, a marker has its centre on the bar's start. Moved by 520,
    /// the centre lies on the bar's end.
    /// </summary>
    static Widget Marker(string icon) => new Picture(icon, IconSize).Pin(Anchor.TopLeft, -IconSize / 2).Hidden();
}
