namespace Kestrune.Game.Run.Arena;

/// <summary>The arena: a lobby before a challenge, and the floor of its waves during one.</summary>
public sealed class LevelEventOfArena : LevelEventBase
{
    const float NewFloorSeconds = 2;

    /// <summary>The arena opens together with this chapter.</summary>
    const int UnlockingChapterIndex = 1;

    static readonly int StartTriggerHash = Animator.StringToHash("Start");
    static readonly int Mode = Animator.StringToHash("Mode");

    public required GameObject LobbyGO;
    public Color[] FogColorPer3Wave = [Color.Hex(0xFFEB04)];
    public Color[] FogColorPer3WaveForHardMode = [Color.Hex(0xFF0000)];
    public required Animator floorAnimator;
    public WorldLabel[] waveTexts = [];
    public required GameObject warningBandGO;
    public required GameObject lockPlatformGO;
    public required GameObject lockPlatformGOHardMode;
    public required GameObject startPlatformGO;
    public required GameObject startHardModePlatformGO;
    public required GameObject exitPlatformGO;
    public required GameObject rankPlatformGO;
    public required GameObject rankPlatformGOHardMode;
    public AudioClipSet m_PlatformDownAudioClipSet = new();
    public required Template GunItemInArenaPrefab;

    int currentFogColorIndex;

    public Color currentFogColor => FogColors[currentFogColorIndex % FogColors.Length];

    static RunningGameData Run => RunningGameData.Instance;

    Color[] FogColors => Run.arenaType == ArenaType.HARD ? FogColorPer3WaveForHardMode : FogColorPer3Wave;

    public void InitFogColor() => currentFogColorIndex = 0;

    public void StartFloorAnimator(bool changeFogColorImmediately, ArenaType arenaType)
    {
        floorAnimator.SetInteger(Mode, (int)arenaType);
        floorAnimator.SetTrigger(StartTriggerHash);
        InitPlatform(changeFogColorImmediately);
    }

    public void InitPlatform(bool changeFogColorImmediately)
    {
        m_PlatformDownAudioClipSet.PlayAudioClip(GameObject);
        int wave = Run.arenaWaveIndex;
        bool changesFog = changeFogColorImmediately || (wave != 0 && wave % UserDataManager.ArenaBossInterval == 0);
        bool bringsBoss = (wave + 1) % UserDataManager.ArenaBossInterval == 0;
        if (changesFog)
            currentFogColorIndex = (currentFogColorIndex + 1) % FogColors.Length;
        Scheduler.Schedule(changeFogColorImmediately ? 0 : NewFloorSeconds, ShowFloor, changesFog, bringsBoss);
    }

    public void SetLobby(bool showLobbyGO)
    {
        LobbyGO.SetActive(showLobbyGO);
        bool isOpen = ChapterProgressData.Instance.chapterClearData.ContainsKey(UnlockingChapterIndex);
        bool isHardModeOpen = isOpen && PersistentGameData.Instance.isClearNormalArena;
        lockPlatformGO.SetActive(showLobbyGO && !isOpen);
        lockPlatformGOHardMode.SetActive(showLobbyGO && !isHardModeOpen);
        startPlatformGO.SetActive(showLobbyGO && isOpen);
        startHardModePlatformGO.SetActive(showLobbyGO && isHardModeOpen);
        foreach (var platform in (GameObject[])[rankPlatformGO, rankPlatformGOHardMode, exitPlatformGO])
            platform.SetActive(showLobbyGO);
    }

    public void HidePlatforms()
    {
        GameObject[] platforms =
        [
            lockPlatformGO,
            lockPlatformGOHardMode,
            startPlatformGO,
            startHardModePlatformGO,
            rankPlatformGO,
            rankPlatformGOHardMode,
            exitPlatformGO,
        ];
        foreach (var platform in platforms)
            platform.SetActive(false);
    }

    public void SetNextGate(RogueLikeGateType nextGateType) => OpenStartElevatorAsGate(nextGateType);

    protected override void TurnOnStartElevator() => startElevatorAnim.SetTrigger("Down");

    void ShowFloor(bool changesFog, bool bringsBoss)
    {
        if (changesFog)
            EventHandler.ExecuteEvent("OnFogColorChanged", currentFogColor);
        warningBandGO.SetActive(bringsBoss);
        foreach (var label in waveTexts)
            label.Text = $"{Run.arenaWaveIndex + 1:D2}";
    }
}
