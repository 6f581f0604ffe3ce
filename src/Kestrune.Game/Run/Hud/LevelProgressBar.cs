/*
 * Redraws on each OnLevelProgressChanged: the slider and label take the level index and count,
 * then BossesAhead decides which boss icon shows and where the middle one stands. The tutorial, a
 * sub-section and a full chapter each follow their own rule.
 */
namespace Kestrune.Game.Run.Hud;

/// <summary>Shows how far the run has come, and where its next boss waits.</summary>
public sealed class LevelProgressBar : Component
{
    const int LastChapter = 5;
    const int MiddleBosses = 3;

    public required Slider progressSlider;
    public required Widget middleBossIcon;
    public required Widget finalBossIcon;
    public float maxPosXOfIcon = 640;
    public required Label levelText;

    protected override void OnCreate() => this.Listen("OnLevelProgressChanged", OnLevelProgressChanged);

    void OnLevelProgressChanged(int currentLevelIndex, Chapter cd)
    {
        int last = cd.levels.Count - 1;
        (progressSlider.Max, progressSlider.Value) = (last, currentLevelIndex);
        levelText.Text = $"{currentLevelIndex + 1}/{cd.levels.Count}";

        var (showsMiddle, showsFinal, middleLevel) = BossesAhead(currentLevelIndex, cd);
        middleBossIcon.SetActive(showsMiddle);
        finalBossIcon.SetActive(showsFinal);
        finalBossIcon.Offset = finalBossIcon.Offset with { X = maxPosXOfIcon };
        // Spreads the levels evenly over the bar: with 11 levels and a width of 640, level index 4
        // stands at 640 / 10 * 4 = 256. Math.Max avoids a division by zero in a chapter of one
        // level.
        if (middleLevel is { } level)
            middleBossIcon.Offset = middleBossIcon.Offset with { X = maxPosXOfIcon / Math.Max(1, last) * level };
    }

    /// <summary>Without a level, the middle boss's icon stays where it is.</summary>
    static (bool ShowsMiddle, bool ShowsFinal, int? MiddleLevel) BossesAhead(int level, Chapter chapter)
    {
        if (UserDataManager.Instance.isTutorial)
            return (false, true, null);
        if (RunningGameData.Instance.isPlayingSubSection)
        {
            // The next boss at or after the current level places the icon. Once all are passed,
            // the icon still shows but does not move.
            var bosses = chapter.levels.FindAll(each => each.HasBoss());
            return (bosses.Count > 0, false, bosses.Find(each => each.index >= level)?.index);
        }

        bool isBossRush = chapter.index == LastChapter;
        int interval = UserDataManager.BossLevelInterval;
        if (level >= (isBossRush ? chapter.levels.Count - 1 : MiddleBosses * interval))
            return (false, true, null);
        // With an interval of 10, level 12 gives (12 / 10 + 1) * 10 - 1 = 19, and level 9 gives 9
        // itself. In the boss rush the icon rides on the current level.
        return (true, false, isBossRush ? level : (level / interval + 1) * interval - 1);
    }
}
