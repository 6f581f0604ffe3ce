namespace Kestrune.Game.World.Chapters;

/// <summary>Shows which chapters are open, which is being played, and how far the path between them is lit.</summary>
public sealed class UIChapterChangePanel : Component
{
    List<ChapterChangeBtn> chapterButtons = [];
    List<Toggle> chapterProgressCheckbox = [];

    public void InitPanelByProgress()
    {
        if (Scene.Find<UserDataManager>()?.chapterChangeManager is not { } chapters)
            return;

        var progress = ChapterProgressData.Instance;
        foreach (var (position, chapter) in chapters.chapterThemeGameObjectDic.Keys.Order().Index())
        {
            bool isOpen = position == 0 || progress.chapterClearData.ContainsKey(chapter);
            bool nowPlaying =
                progress.currentPlayingChapterIndex == chapter
                || (position == 0 && progress.currentPlayingChapterIndex == 0);
            chapterButtons.ElementAtOrDefault(position)?.InitByProgressData(isOpen, nowPlaying);
            chapterProgressCheckbox.ElementAtOrDefault(position - 1)?.IsOn = isOpen;
        }
    }

    protected override void OnCreate()
    {
        chapterButtons = GameObject.GetAllInChildren<ChapterChangeBtn>(includeInactive: true);
        chapterProgressCheckbox = GameObject.GetAllInChildren<Toggle>(includeInactive: true);
    }
}

/// <summary>Marks the panel on which the clone is upgraded.</summary>
public sealed class UIUpgradePanel : Component;
