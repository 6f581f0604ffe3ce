/*
 * Carries an arena run from the lobby through its waves to the exit gate. GotoArenaLevel(0) opens
 * the lobby, BuildAndStartArena builds the chapter, and StartArena takes the price and offers the
 * first rewards. Taking a reward leads to StartWave; clearing the wave leads to FinishWave, which
 * schedules PrepareNextWave until the levels run out. Run.arenaWaveIndex is the shared position:
 * FinishWave raises it, and the floor, the rewards and the next level are chosen by it.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float LobbyExitSeconds = 2;
    const float NextWaveSeconds = 2;

    /// <summary>True in the lobby, where a start is accepted.</summary>
    public bool isWaitingArenaStart { get; private set; }

    LevelEventOfArena Arena =>
        ArenaLevelGameObject?.Get<LevelEventOfArena>()
        ?? throw new InvalidOperationException($"{GameObject} has no arena.");

    public void OnStartArena() => BuildAndStartArena(ArenaType.NORMAL);

    public void OnStartArenaHardMode() => BuildAndStartArena(ArenaType.HARD);

    public void StartArena(ArenaType arenaType)
    {
        // Checks come before any change to the run: a player short of clones sees the popup and
        // stays in the lobby, where another start is still accepted.
        if (!isWaitingArenaStart)
            return;
        int price = Configuration.arenaBalanceConfigure.arenaStartCloneCount;
        if (Player.GetCurrentCloneCount() < price)
        {
            PopupHelper.ShowNotEnoughClonePopup(ResourcesDataType.CLONE);
            return;
        }

        // The run is set up first, because the choice of rewards below reads its arena type and
        // wave index.
        Run.ArenaInit(arenaType);
        Player.UseCloneCount(price);
        Progress.AddPlayCount();
        CreateSkillsInArena(Run.arenaWaveIndex);
        isWaitingArenaStart = false;
        Arena.HidePlatforms();
        m_CharacterLocomotion.ResetInteractAbilities();

        UIMessages.Send("OnGameStart");
        EventHandler.ExecuteEvent("OnInteractTriggerExit");
        EventHandler.ExecuteEvent("OnShowArenaUI");
        AnnounceProgress(0);
        Arena.StartFloorAnimator(changeFogColorImmediately: true, arenaType);
        // The lobby stays for two seconds while the floor animation is already running.
        Scheduler.Schedule(LobbyExitSeconds, Arena.SetLobby, false);
        CloudAuthManagerSingleton.SendArenaLog("ArenaStart", Progress.currentPlayingChapterIndex, 0);
    }

    /// <summary>Brings the player into the arena: to the lobby for wave 0, else straight to that wave.</summary>
    public void GotoArenaLevel(int waveIndex)
    {
        UserDataManager.Instance.isOnPlayingLevels = true;
        OpenRoom(Arena.GameObject);
        if (waveIndex > 0)
            GenerateArenaLevel(waveIndex);
        else
        {
            Arena.LobbyGO.SetActive(true);
            Arena.InitFogColor();
            ChangeThemeFogColors(Arena.currentFogColor);
            isWaitingArenaStart = true;
        }

        DescendInto(Arena);
        AnnounceProgress(waveIndex);
    }

    /// <summary>
    /// The index must lie within cd.levels. It is written to both the level index and the wave
    /// index, so the two agree while the wave is fought.
    /// </summary>
    public void GenerateArenaLevel(int waveIndex)
    {
        // Capsules that are still closing are listed with the level, and see to their own end.
        ClearLevelObjectsList();
        currentPlayingLevel = cd.levels[waveIndex];
        Run.currentPlayingLevelIndex = Run.arenaWaveIndex = waveIndex;
        // OnAllEnemiesDie looks for this gate type to send a cleared level to FinishWave instead
        // of the usual rewards and gates.
        Run.currentPlayingLevelGateType = RogueLikeGateType.ArenaNextFloorGate;
        GenerateRoomFight(currentPlayingLevel);
    }

    static void OnEnterArenaElevator() => Run.currentPlayingArenaForUI = true;

    static void ShowArenaResult()
    {
        Run.PushToLeaderboards();
        UIMessages.Send("OnArenaEnd");
    }

    void BuildAndStartArena(ArenaType arenaType)
    {
        // A second request must not replace the waves of the run that the first has started.
        if (!isWaitingArenaStart)
            return;

        // One seed serves both the choice of chapter and SetChapter; the clear test passes it to
        // SetChapter only.
        int seed = KestruneRandomUtil.GetRandomSeedByTicks();
        bool isClearTest = IsTestOn && isArenaClearTest && arenaType == ArenaType.NORMAL;
        SetChapter(
            isClearTest
                ? UserDataManager.GetArenaChapterClearTest(cd.index)
                : UserDataManager.GetArenaChapter(arenaType, cd.index, seed),
            seed
        );
        StartArena(arenaType);
    }

    void OnRestartArena()
    {
        // Cancels timers first, so a PrepareNextWave still pending from the old run cannot fire in
        // the new one.
        AbandonPlay();
        ClearLevelObjectsList();
        OnEnterArenaElevator();
        currentPlayingLevel = cd.GetLevel(0);
        Run.isNowInGame = true;

        ParkCharacter();
        EventHandler.ExecuteEvent("InitCharacter");
        EventHandler.ExecuteEvent("OnEnterArena");
        GotoArenaLevel(0);
        // Must follow GotoArenaLevel, which resets the fog index to 0; this call then moves it on
        // by one, or leaves it at 0 when the palette has a single colour.
        Arena.InitPlatform(changeFogColorImmediately: true);
        Arena.SetLobby(true);
    }

    void FinishWave()
    {
        // Raised before the test: with 10 levels, clearing index 9 gives 10, which is no longer a
        // level, so the exit gate is set instead of another wave.
        if (++Run.arenaWaveIndex < cd.levels.Count)
        {
            Arena.StartFloorAnimator(changeFogColorImmediately: false, Run.arenaType);
            Scheduler.Schedule(NextWaveSeconds, PrepareNextWave);
            return;
        }

        Arena.SetNextGate(RogueLikeGateType.ToNextChapter);
        CloudAuthManagerSingleton.SendArenaLog("ArenaEnd", Progress.currentPlayingChapterIndex, Run.arenaWaveIndex + 1);
    }

    void PrepareNextWave()
    {
        // The old level goes before the rewards are laid out, since TearDownLevel also destroys
        // the listed skill items and would take the new capsules with it.
        TearDownLevel();
        DestroyAllEnemies();
        AnnounceProgress(currentPlayingLevel!.GetOrderIndex());
        // With nothing to choose from, no pickup will ever start the wave, so it starts here.
        // Otherwise OnWaveRewardTaken does it.
        if (!CreateSkillsInArena(Run.arenaWaveIndex))
            StartWave();
    }

    void OnGunItemPickUp(ItemTypeCount[] picked)
    {
        if (Run.isPlayingArena)
            OnWaveRewardTaken();
    }

    void OnWaveRewardTaken()
    {
        // The capsules not taken close with their animation while the next wave is already being
        // built.
        DestroySkillItems(immediately: false);
        StartWave();
    }

    void StartWave()
    {
        GenerateArenaLevel(Run.arenaWaveIndex);
        OnStartToShowEventMapEnemies();
    }
}
