namespace Kestrune.Game.Online.Achievements;

/// <summary>A goal that the server defines, with the steps at which it pays.</summary>
public abstract class Achievement
{
    const string SectorClearPrefix = "SectorComplete";

    public string achievementUniqueKey = "";
    public string titleKey = "";
    public string detailKey = "";
    public int goal;
    public int currentProgress;
    public List<AchievementReward> rewards = [];

    string[]? chapterAndSectorCache;

    public string GetLocalizedTitle() => LanguageHelper.TranslateOr("Achievement/" + titleKey, titleKey);

    public string GetLocalizedDetail() => LanguageHelper.TranslateOr("Achievement/" + detailKey, detailKey);

    public bool IsSectorClearAchievement() => achievementUniqueKey.Contains(SectorClearPrefix);

    public int? ChapterIndex() => NumberInKey(0) - 1;

    public int? SectorIndex() => NumberInKey(1) - 1;

    public abstract bool IsClear();

    /// <summary>The steps that can be claimed now.</summary>
    public abstract List<AchievementReward> GetAvailableRewards();

    /// <summary>The steps to show: those that come next, or the last ones once all is paid.</summary>
    public abstract List<AchievementReward> GetNextRewards();

    public abstract bool IsOpen();

    int? NumberInKey(int place)
    {
        if (!IsSectorClearAchievement())
            return null;
        chapterAndSectorCache ??= achievementUniqueKey.Replace(SectorClearPrefix, "").Split('_');
        return int.TryParse(chapterAndSectorCache.ElementAtOrDefault(place), out int number) ? number : null;
    }
}
