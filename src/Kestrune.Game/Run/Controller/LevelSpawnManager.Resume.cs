/*
 * Decides what becomes of a saved run: it is settled at once, or offered to the player as a level
 * or an arena wave to resume. Declining settles it and starts a new character in the village.
 * Accepting restores the character, rebuilds the chapter from the saved seed, makes the level
 * before the saved one current and then enters through the ordinary level methods.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const int MainSectionNumber = -1;
    const float ResumedHudDelay = 0.1f;

    /// <summary>
    /// Two kinds of run are settled without asking: one whose last boss is dead, and an arena run
    /// still at level index 0.
    /// </summary>
    void SettleOrOfferSavedRun()
    {
        Log.Debug("****** Running Game Data is exist!!!");
        // Saved indices start at 0 and the popup counts from 1, so index 4 is shown as 5.
        // Sub-sections are shifted likewise, while a main section is passed as -1.
        int levelNumber = Run.currentPlayingLevelIndex + 1;
        if (Run.killLastBoss || (Run.isPlayingArena && Run.currentPlayingLevelIndex == 0))
            SettleSavedRun();
        else if (Run.isPlayingArena)
            PopupHelper.ShowAskPrevArenaLoad(
                Run.currentPlayingChapterIndex + 1,
                levelNumber,
                ResumeArena,
                DeclineSavedRun,
                DeclineSavedRun
            );
        else
        {
            int sectorNumber = Run.isPlayingSubSection ? Run.playingSubSection + 1 : MainSectionNumber;
            PopupHelper.ShowAskPrevLevelLoad(sectorNumber, levelNumber, ResumeLevel, DeclineSavedRun, DeclineSavedRun);
        }
    }

    void DeclineSavedRun()
    {
        Popups.Hide(PopupHelper.AskPrevLevelLoad);
        Log.Debug("****** Click Do not Load Prev Level");
        SettleSavedRun();
    }

    void SettleSavedRun()
    {
        // Read before the save and init below, so the answer does not depend on what that call
        // leaves in these two flags.
        bool hasOutlastedArena = Run.isPlayingArena && Run.killLastBoss;
        Run.SaveToPersistentDataAndInit();
        if (hasOutlastedArena)
            Run.PushToLeaderboards();
        Run.InitUIProperties();
        StartCloneCharacterGeneration();
    }

    void ResumeLevel()
    {
        RestoreCharacter();
        // The same seed that GenerateMain stored with the chapter goes back in, so that the saved
        // index points into the same levels.
        var (chapterIndex, seed) = (Run.currentPlayingChapterIndex, Run.randomSeed);
        SetChapter(
            Run.isPlayingSubSection
                ? UserDataManager.GetChapterSubSection(true, chapterIndex, Run.playingSubSection, seed)
                : UserDataManager.GetChapterData(chapterIndex, true, seed),
            seed
        );

        // The saved level is entered as it was the first time: from the one before it.
        currentPlayingLevel = cd.GetLevel(Run.currentPlayingLevelIndex - 1);
        EnterSavedStep(Run.currentPlayingLevelGateType);

        SetCharacterToCamera();
        EventHandler.ExecuteEvent("OnEnterNormalMap");
        SendLevelLog("OnReplayPrevLevel");
        Scheduler.Schedule(ResumedHudDelay, UIMessages.Send, "OnGameStart");
        Log.Debug(" *** OnGameStart");
    }

    /// <summary>
    /// The artifact room can be entered again because GenerateArtifactLevel puts its fight one
    /// place after the current level, which is the saved place once ResumeLevel has stepped back by
    /// one.
    /// </summary>
    void EnterSavedStep(RogueLikeGateType gateType)
    {
        if (gateType == RogueLikeGateType.ArtifactEvent)
            GotoEventLevel(gateType);
        // The other rooms are not entered twice. The level after one must not count as a room, where no capsule closes.
        else if (RoomBehind(gateType) is not null)
            GotoNextLevel(RogueLikeGateType.Health);
        else
            GotoNextLevel(gateType);
    }

    /// <summary>
    /// Counts by arenaWaveIndex where ResumeLevel uses currentPlayingLevelIndex: for wave 5, level
    /// 4 becomes current before wave 5 is entered.
    /// </summary>
    void ResumeArena()
    {
        Run.continueWithPrevData = true;
        OnEnterArenaElevator();
        RestoreCharacter();
        SetChapter(
            UserDataManager.GetArenaChapter(Run.arenaType, Run.currentPlayingChapterIndex, Run.randomSeed),
            Run.randomSeed
        );
        currentPlayingLevel = cd.GetLevel(Run.arenaWaveIndex - 1);
        GotoArenaLevel(Run.arenaWaveIndex);

        Arena.LobbyGO.SetActive(false);
        Arena.StartFloorAnimator(changeFogColorImmediately: true, Run.arenaType);
        Arena.SetLobby(false);
        UIMessages.Send("OnGameStart");
        EventHandler.ExecuteEvent("OnShowArenaUI");
        SetCharacterToCamera();
        if (currentPlayingLevel is not null)
            CloudAuthManagerSingleton.SendArenaLog(
                "OnReplayPrevArena",
                Progress.currentPlayingChapterIndex,
                Run.arenaWaveIndex
            );
    }

    void RestoreCharacter()
    {
        EventHandler.ExecuteEvent("OnStartOpenEye");
        Popups.Hide(PopupHelper.AskPrevLevelLoad);
        Log.Debug("****** Click Load Prev Level");
        LogInEditor($"RunningGameData randomSeed => {Run.randomSeed}");

        // Read first: restoring a skill that grants a life must not grant it again.
        int savedLives = Run.currentCharacterLifeRemain;
        EventHandler.ExecuteEvent("InitCharacter");
        currentLife = savedLives;
        // Recorded after the saved number is back in place, so the record does not take up what
        // InitCharacter left.
        RecordLives();
    }
}
