namespace Kestrune.Game.Run.Arena;

/// <summary>The arena: a lobby before a challenge, and the floor of its waves during one.</summary>
public sealed partial class LevelEventOfArena : LevelEventBase
{
    const float NewFloorSeconds = 2;

    static readonly int StartTriggerHash = Animator.StringToHash("Start");
    static readonly int Mode = Animator.StringToHash("Mode");

    public Color[] FogColorPer3Wave = [Color.Hex(0xFFEB04)];
    public Color[] FogColorPer3WaveForHardMode = [Color.Hex(0xFF0000)];

    /// <summary>Reward boxes, if a floor has any. The room only closes them; it never fills one.</summary>
    public BoxInteractableTarget[] resultBoxs = [];
    public required Animator floorAnimator;
    public WorldLabel[] waveTexts = [];
    public required GameObject warningBandGO;
    public AudioClipSet m_PlatformDownAudioClipSet = new();
    public required Template GunItemInArenaPrefab;

    int currentFogColorIndex;

    public Color currentFogColor => FogColors[currentFogColorIndex % FogColors.Length];

    static RunningGameData Run => RunningGameData.Instance;

    Color[] FogColors => Run.arenaType == ArenaType.HARD ? FogColorPer3WaveForHardMode : FogColorPer3Wave;

    public void InitFogColor()
    {
        currentFogColorIndex = 0;
        if (!Enum.IsDefined(Run.arenaType))
            Log.Error($"There isn't arenaType Settings : {Run.arenaType}");
    }

    public void StartFloorAnimator(bool changeFogColorImmediately, ArenaType arenaType)
    {
        if (Enum.IsDefined(arenaType))
            floorAnimator.SetInteger(Mode, (int)arenaType);
        else
            Log.Error($"There isn't arenaType settings {arenaType}");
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

    public void SetNextGate(RogueLikeGateType nextGateType)
    {
        OpenStartElevatorAsGate(nextGateType);
        CloseUnselectedBoxes();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HideAllArtifactEventResultBox();
        warningBandGO.SetActive(false);
        this.ListenWhileEnabled("OnSelectArtifactBox", OnSelectArtifactBox);
        PrepareLobby();
    }

    protected override void Update()
    {
        if (Run.isPlayingArena)
            Run.playedTime += Time.Delta;
    }

    protected override void TurnOnStartElevator()
    {
        // The last visit may have ended with the way out still open.
        var elevator = startElevatorAnim.Require<ElevatorInteractable>();
        elevator.SetGateType(RogueLikeGateType.ArenaStartGate);
        elevator.ResetInteract();
        startElevatorAnim.SetTrigger("Down");
    }

    void HideAllArtifactEventResultBox() => CloseBoxes(_ => true);

    void OnSelectArtifactBox(BoxInteractableTarget selected) => CloseBoxes(box => box != selected);

    void CloseUnselectedBoxes() => CloseBoxes(box => !box.IsSelected);

    void CloseBoxes(Func<BoxInteractableTarget, bool> which)
    {
        foreach (var box in resultBoxs.Where(which))
            box.SetInteractable(false);
    }

    void ShowFloor(bool changesFog, bool bringsBoss)
    {
        if (changesFog)
            EventHandler.ExecuteEvent("OnFogColorChanged", currentFogColor);
        warningBandGO.SetActive(bringsBoss);
        foreach (var label in waveTexts)
            label.Text = $"{Run.arenaWaveIndex + 1:D2}";
    }
}
