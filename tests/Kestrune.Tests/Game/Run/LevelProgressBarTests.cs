/*
 * Checks which boss icon the run's progress bar lights and where it puts it. Each test spawns a
 * bar out of bare widgets, raises OnLevelProgressChanged with a level and a chapter of empty
 * levels, and reads the bar's parts back. RecordsRig has to exist first, because the section is
 * set on the shared RunningGameData.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.Run;

public sealed class LevelProgressBarTests
{
    /// <summary>
    /// A boss level counts as its own next boss, so 4 gives 4 while 5 gives 9. Null means that only
    /// the final boss is left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, 4, 4)]
    [InlineData(0, 5, 9)]
    [InlineData(0, 14, 14)]
    [InlineData(0, 15, null)]
    [InlineData(5, 17, 17)]
    [InlineData(5, 19, null)]
    public void AMainSectionMarksItsNextBoss(int chapter, int level, int? middleBoss)
    {
        using var rig = new RecordsRig();
        RunningGameData.Instance.SetAsLastMainSection(UserDataManager.totalSubSectionCount);
        var bar = Spawn();

        EventHandler.ExecuteEvent("OnLevelProgressChanged", level, Empty(chapter, levels: 20));

        Assert.Equal($"{level + 1}/20", bar.levelText.Text);
        Assert.Equal(
            (middleBoss is not null, middleBoss is null),
            (bar.middleBossIcon.ActiveSelf, bar.finalBossIcon.ActiveSelf)
        );
        // Twenty levels leave 19 gaps over 640 units, so boss level 4 sits at about 134.7.
        Assert.Equal(640f / 19 * (middleBoss ?? 0), bar.middleBossIcon.Offset.X, 0.01f);
    }

    [Fact]
    public void ASectorWithoutBossesMarksNone()
    {
        using var rig = new RecordsRig();
        var bar = Spawn();

        EventHandler.ExecuteEvent("OnLevelProgressChanged", 0, Empty(chapter: 0, levels: 6));

        Assert.False(bar.middleBossIcon.ActiveSelf || bar.finalBossIcon.ActiveSelf);
    }

    static Chapter Empty(int chapter, int levels) =>
        new()
        {
            index = chapter,
            levels = [.. Enumerable.Range(0, levels).Select(index => new Level { index = index })],
        };

    static LevelProgressBar Spawn() =>
        new GameObject()
            .Spawn()
            .Add(
                new LevelProgressBar
                {
                    progressSlider = new(),
                    middleBossIcon = new(),
                    finalBossIcon = new(),
                    levelText = new(),
                }
            );
}
