/*
 * Runs the arena's floor: its animation, wave number, boss warning band and fog colour.
 * StartFloorAnimator sets up the animator and hands over to InitPlatform, which works out from the
 * run's wave index what the new floor brings and schedules ShowFloor to show it. The fog index is
 * shared state: InitFogColor resets it, InitPlatform advances it, and currentFogColor looks it up
 * in the palette of the run's arena type. The run's arena type and wave index must therefore be
 * set before these calls.
 */
namespace Kestrune.Game.Run.Arena;

/// <summary>The arena: a lobby before a challenge, and the floor of its waves during one.</summary>
public sealed partial class LevelEventOfArena : LevelEventWithBoxes
{
    const float NewFloorSeconds = 2;

    static readonly int StartTriggerHash = Animator.StringToHash("Start");
    static readonly int Mode = Animator.StringToHash("Mode");

    public Color[] FogColorPer3Wave = [Color.Hex(0xFFEB04)];
    public Color[] FogColorPer3WaveForHardMode = [Color.Hex(0xFF0000)];

    public required Animator floorAnimator;
    public WorldLabel[] waveTexts = [];
    public required GameObject warningBandGO;
    public AudioClipSet m_PlatformDownAudioClipSet = new();
    public required Template GunItemInArenaPrefab;

    int currentFogColorIndex;

    /// <summary>
    /// The modulo keeps the index in range when the arena type changes to a shorter palette.
    /// </summary>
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
        // The mode is set before the trigger, so the transition can read it. An undefined type is
        // only logged, and the floor starts with the mode it had.
        floorAnimator.SetTrigger(StartTriggerHash);
        InitPlatform(changeFogColorImmediately);
    }

    /// <summary>
    /// With a boss interval of 5, index 4 shows the warning band (4 + 1 = 5) and index 5 changes
    /// the fog, so the colour turns on the wave after a boss. Index 0 is ruled out by hand, because
    /// 0 % 5 is also 0.
    /// </summary>
    public void InitPlatform(bool changeFogColorImmediately)
    {
        m_PlatformDownAudioClipSet.PlayAudioClip(GameObject);
        int wave = Run.arenaWaveIndex;
        bool changesFog = changeFogColorImmediately || (wave != 0 && wave % UserDataManager.ArenaBossInterval == 0);
        bool bringsBoss = (wave + 1) % UserDataManager.ArenaBossInterval == 0;
        if (changesFog)
            currentFogColorIndex = (currentFogColorIndex + 1) % FogColors.Length;
        // Both flags are fixed now, but ShowFloor reads the wave number and fog colour when it
        // runs.
        Scheduler.Schedule(changeFogColorImmediately ? 0 : NewFloorSeconds, ShowFloor, changesFog, bringsBoss);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        warningBandGO.SetActive(false);
        PrepareLobby();
    }

    protected override void Update()
    {
        if (Run.isPlayingArena)
            Run.playedTime += Time.Delta;
    }

    protected override void TurnOnStartElevator()
    {
        // After a cleared run it still shows the way out, and its button.
        startElevatorAnim.Require<ElevatorInteractable>().SetGateType(RogueLikeGateType.ArenaStartGate);
        base.TurnOnStartElevator();
    }

    void ShowFloor(bool changesFog, bool bringsBoss)
    {
        if (changesFog)
            EventHandler.ExecuteEvent("OnFogColorChanged", currentFogColor);
        warningBandGO.SetActive(bringsBoss);
        // The index counts from zero, so wave 0 reads "01".
        foreach (var label in waveTexts)
            label.Text = $"{Run.arenaWaveIndex + 1:D2}";
    }
}
