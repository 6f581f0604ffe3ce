/*
 * Ends a run, won or lost. A won run enters at AllLevelFinish, which hands over reward items and
 * goes on to ShowGameOverUI; that picks where the hero starts next, announces the result and
 * saves. Won and lost runs meet in SaveGameOverData, which records progress and logs the end
 * before it settles the run's earnings.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float ResultAfterItemsDelay = 0.1f;

    /// <summary>None after the last chapter.</summary>
    int? NextChapterIndex =>
        UserDataManager
            .Instance.chapterChangeManager?.chapterThemeGameObjectDic.Keys.Where(chapter => chapter > ChapterIndex)
            .Min(chapter => (int?)chapter);

    /// <summary>Hands over the section's reward items, if any are new, and then shows the result.</summary>
    public void AllLevelFinish()
    {
        Log.Debug("AllLevelFinished");
        var rewards = Configuration.chapterClearRewardsConfigure;
        // The arena check comes first, so no rewards are looked up there. A null list and an empty
        // one both fail the pattern and lead straight to the result.
        if (
            Run.isPlayingArena
            || rewards.GetUnObtainClearRewardItems(Run.currentPlayingChapterIndex, Run.playingSubSection)
                is not { Count: > 0 } items
        )
        {
            ShowGameOverUI();
            return;
        }

        foreach (var item in items)
        {
            Player.AddNewItem(item.ID);
            Player.Save();
            CloudAuthManagerSingleton.SendLog("GetAClearRewardItem", "name", item.itemName);
        }
        // Passed along as a callback, so the result opens 0.1 seconds after the item display
        // reports that it is done.
        Action whenAllAreShown = () => Scheduler.Schedule(ResultAfterItemsDelay, ShowGameOverUI);
        EventHandler.ExecuteEvent("OnShowNewItems", items, whenAllAreShown);
    }

    public void ShowGameOverUI()
    {
        if (Run.isPlayingArena)
        {
            SaveGameOverData(clear: true);
            characterStartPositionType = CharacterStartPositionType.NewClone;
            ShowArenaResult();
            return;
        }

        if (Run.isPlayingSubSection)
        {
            characterStartPositionType = CharacterStartPositionType.ReturnFromSector;
            UIMessages.Send("OnSectionClear");
            AddChapterPackageToSell();
        }
        else
        {
            characterStartPositionType = CharacterStartPositionType.ChapterChangeElevator;
            // Worked out before SaveGameOverData, because a clear updates the following chapter's
            // progress there, which could make that chapter look opened already.
            bool opensChapter = NextChapterIndex is { } next && !Progress.chapterClearData.ContainsKey(next);
            UIMessages.Send(opensChapter ? "OnGameClearToNextChapter" : "OnGameClear");
            if (opensChapter)
                SetNextPlayChapter();
        }
        SaveGameOverData(clear: true);
    }

    /// <summary>Records how far the run came, and moves its earnings into the player record.</summary>
    public void SaveGameOverData(bool clear)
    {
        // Without a current level neither branch runs, but the run is still settled below.
        if (currentPlayingLevel is not null && Run.isPlayingArena)
            CloudAuthManagerSingleton.SendArenaLog("ArenaEnd", Run.currentPlayingChapterIndex, Run.arenaWaveIndex);
        else if (currentPlayingLevel?.GetOrderIndex() is { } levelIndex)
        {
            RecordProgress(levelIndex, clear);
            CloudAuthManagerSingleton.SendSectionEndLog(
                Progress.currentPlayingChapterIndex,
                Run.playingSubSection,
                levelIndex,
                clear
            );
        }
        SettleRun();
    }

    /// <summary>
    /// Books what still lies in the level to the run before it is settled, so that the result lists all that the run
    /// brings home, and nothing arrives after it.
    /// </summary>
    void SettleRun()
    {
        if (!IsTutorial)
            DestroyAllIngameItems();
        UserDataManager.Instance.SaveGameOverDatas();
    }

    /// <summary>
    /// NextChapterIndex is null after the last chapter and also while there is no
    /// chapterChangeManager; the current chapter then stays.
    /// </summary>
    public void SetNextPlayChapter() =>
        Progress.currentPlayingChapterIndex = NextChapterIndex ?? Progress.currentPlayingChapterIndex;

    void RecordProgress(int levelIndex, bool clear)
    {
        if (Run.isPlayingSubSection)
        {
            // A lost section returns without touching the chapter's progress.
            if (clear)
                Progress.UpdateChapterSectionClearData(cd.index, Run.playingSubSection);
            return;
        }

        // Progress is passed on as the index of the last finished level. In a chapter of 10 levels
        // a clear gives 9, a loss at index 4 gives 3, and a loss at index 0 gives -1.
        int levelsDone = clear ? cd.levels.Count : levelIndex;
        Progress.UpdateChapterProgress(ChapterIndex, levelsDone - 1);
        if (clear)
            Progress.UpdateChapterProgress(ChapterIndex + 1, 0);
    }
}
