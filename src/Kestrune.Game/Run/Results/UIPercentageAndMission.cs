/*
 * Counts a label up from zero to the percentage configured for the current sector, and fills a
 * cell with that sector's mission if there is one. Every enabling but the first shows the mission
 * and then the percentage, and ShowPercentage can also be called from outside to start the count
 * again. Both look up the chapter and sector afresh from the running game. The mission found is
 * kept, so that a later achievement update can redraw the cell.
 */
namespace Kestrune.Game.Run.Results;

/// <summary>The part of a result screen that counts up the sector's percentage and shows its mission.</summary>
public sealed class UIPercentageAndMission : UIBlurEffectStarter
{
    const float CountSeconds = 1;

    /// <summary>From here on the percentage keeps one decimal.</summary>
    const float PreciseFrom = 90;

    static readonly Color Yellow = Color.Hex(0xFFEB04);

    public required Label percentageText;
    public required Label missionText;
    public required AchievementCellView achievementCell;

    Routine? coHandler;
    SimpleAchievement? simpleAchievement;

    static int ChapterIndex => RunningGameData.Instance.currentPlayingChapterIndexForUI;
    /// <summary>
    /// The sector for the UI counts from one, while the lists count from zero: sector 3 is index 2,
    /// and a sector of 0 gives -1, which ShowPercentage turns away.
    /// </summary>
    static int SectorIndex => RunningGameData.Instance.currentPlayingSectorIndexForUI - 1;

    public void ShowPercentage()
    {
        // Stopped before the range check too, or a count still running would write over the "no
        // percentage" text.
        coHandler?.Stop();
        var percentages = ConfigureGameData.Instance.totalUserChapterClearData.OfChapter(ChapterIndex);
        if (SectorIndex < 0 || SectorIndex >= percentages.Count)
        {
            Log.Error($"No percentage is configured for sector {SectorIndex + 1} of chapter {ChapterIndex + 1}.");
            percentageText.Text = Localization.GetTranslation("Result/NoPercentage");
            return;
        }
        coHandler = StartRoutine(
            KestruneUtil.TextAnimationOfPercentageIncreasing(
                percentageText,
                ScriptLocalization.UI.YouBeatPercentage,
                prevValue: 0,
                Rounded(percentages[SectorIndex]),
                CountSeconds,
                Color.White,
                valueStringColor: Yellow
            )
        );
    }

    protected override void OnCreate() => this.Listen("AchievementCountUpdate", OnAchievementCountUpdate);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isFirstTime)
            return;
        ShowMission();
        ShowPercentage();
    }

    /// <summary>
    /// Below 90 a coin toss rounds down or up, so 41.3 shows as 41 or 42. From 90 on it only rounds
    /// down, to one decimal: 99.97 becomes 99.9 and does not pass for 100.
    /// </summary>
    static float Rounded(float percentage) =>
        percentage >= PreciseFrom ? MathF.Floor(percentage * 10) / 10
        : Rng.Range(0, 2) == 1 ? MathF.Floor(percentage)
        : MathF.Ceiling(percentage);

    void ShowMission()
    {
        simpleAchievement = UserDataManager.Instance.achievementsFromServer.Find(mission =>
            mission.ChapterIndex() == ChapterIndex && mission.SectorIndex() == SectorIndex
        );
        missionText.SetActive(simpleAchievement is not null);
        achievementCell.GameObject.SetActive(simpleAchievement is not null);
        if (simpleAchievement is null)
            Log.Info($"Sector {SectorIndex + 1} of chapter {ChapterIndex + 1} has no mission.");
        else
            achievementCell.SetData(simpleAchievement);
    }

    void OnAchievementCountUpdate(int count)
    {
        // Null until a mission has been shown, and also when the sector has none.
        if (simpleAchievement is not null)
            achievementCell.SetData(simpleAchievement);
    }
}
