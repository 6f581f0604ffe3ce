/*
 * Runs the elevators that lead from the village into a run and from level to level. CreateGates
 * must come first, since it builds the three elevators that are reused for each level.
 * SetNextGates then chooses their types and places them, and OpenNextGates opens those in view.
 * When the hero steps in, OnEnterNextGate checks whether a run may start, prepares the next level
 * during the ride and ends in PassGate, which picks the destination.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float ElevatorFadeSeconds = 0.7f;
    const float ShutGateHintSeconds = 3;

    /// <summary>
    /// Indexed by the tutorial level's index. ChooseGates repeats the last entry for higher ones,
    /// so index 7 gives SpecialUpgrade.
    /// </summary>
    static readonly RogueLikeGateType[] TutorialGates =
    [
        RogueLikeGateType.Drone,
        RogueLikeGateType.Buff,
        RogueLikeGateType.Roulette,
        RogueLikeGateType.NormalUpgrade,
        RogueLikeGateType.Roll,
        RogueLikeGateType.SpecialUpgrade,
    ];

    public required GameObject StartGate;

    /// <summary>The root of a template, which also gives the other two gates.</summary>
    public required GameObject NextGate;
    public required GameObject elevatorPositionSingle;
    public required GameObject elevatorPositionDouble1;
    public required GameObject elevatorPositionDouble2;
    public required GameObject elevatorPositionTriple1;
    public required GameObject elevatorPositionTriple2;
    public required GameObject elevatorPositionTriple3;

    GameObject LeftGate = null!;
    GameObject RightGate = null!;
    Animator? startGateAnim;

    /// <summary>
    /// Empty until CreateGates has run; afterwards it holds NextGate, LeftGate and RightGate in
    /// that order.
    /// </summary>
    public IReadOnlyList<ElevatorInteractable> nextGateElevators { get; private set; } = [];

    public Vector3 GetNextGatePosition(int total, int index) =>
        Slot(
            total,
            index,
            elevatorPositionSingle,
            [elevatorPositionDouble1, elevatorPositionDouble2],
            [elevatorPositionTriple1, elevatorPositionTriple2, elevatorPositionTriple3]
        );

    /// <summary>Chooses and places the gates of the current level. They stay closed until its reward is settled.</summary>
    public void SetNextGates()
    {
        // Needs a current level, so GenerateLevel sets one before it calls this.
        var types = ChooseGates(currentPlayingLevel!);
        foreach (var (index, gate) in nextGateElevators.Index())
        {
            // With two types the third elevator is switched off. One that an earlier level hid is
            // switched on again here.
            gate.GameObject.SetActive(index < types.Count);
            if (index >= types.Count)
                continue;
            gate.Position = GetNextGatePosition(types.Count, index);
            gate.SetGateType(types[index]);
            gate.ResetInteract();
        }

        // Runs after the loop, which has just made the chosen gates active.
        if (IsTutorial && secretElevator is not null)
            HideAllIngameNextGates();
    }

    public void HideAllIngameNextGates()
    {
        foreach (var gate in nextGateElevators)
            gate.GameObject.SetActive(false);
    }

    public void OpenNextGates()
    {
        // Gates that SetNextGates left out, or that were hidden since, stay shut.
        foreach (var gate in nextGateElevators.Where(gate => gate.GameObject.ActiveInHierarchy))
        {
            gate.OpenElevator();
            if (currentPlayingLevel?.IsThisLastStage() == true)
                Log.Debug("=== Open Last elevator");
        }
    }

    /// <summary>A new player cannot know that the gates wait for the level's capsule, so a gate that is walked into says so.</summary>
    void OnEnterShutGate(ElevatorInteractable gate, GameObject hero)
    {
        // The list check leaves out elevators that do not lead onward, and the hint stops once no
        // skill item is left to pick up.
        if (nextGateElevators.Contains(gate) && currentExistSkillItems.Count > 0 && !Run.isPlayingArena)
            EventHandler.ExecuteEvent(
                hero,
                "OnShowBubbleText",
                LanguageHelper.Format("Gate/Shut"),
                ShutGateHintSeconds
            );
    }

    // Arrays, not spans: a span of a few objects is built by a helper that is compiled when a level first needs it.
    static Vector3 Slot(int total, int index, GameObject single, GameObject[] pair, GameObject[] triple)
    {
        // The total picks the set of places: 3 the triple, 2 the pair, anything else the single
        // one. An index past the end takes the last place, so Slot(1, 2) gives the single
        // position.
        var slots =
            total == triple.Length ? triple
            : total == pair.Length ? pair
            : [single];
        return slots[Math.Min(index, slots.Length - 1)].Position;
    }

    void CreateGates()
    {
        // The copies come from the template and not from the placed gate, so they do not take over
        // changes made to that gate in the scene.
        var template = NextGate.Template ?? throw new InvalidOperationException("The gate has no template to copy.");
        LeftGate = template.Instantiate(GameObject);
        RightGate = template.Instantiate(GameObject);
        nextGateElevators =
        [
            .. new[] { NextGate, LeftGate, RightGate }.Select(gate => gate.Require<ElevatorInteractable>()),
        ];
        startGateAnim = StartGate.Get<Animator>();
    }

    /// <summary>
    /// The first rule that matches wins. The chapter's end and boss gates come before TestGate, so
    /// a forced type cannot replace them, while the tutorial's fixed gates come after it. The
    /// random draw is left for ordinary levels.
    /// </summary>
    List<RogueLikeGateType> ChooseGates(Level level)
    {
        if (level.GetNextLevel() is not { } next)
            return [RogueLikeGateType.ToNextChapter];
        if (next.HasBoss())
            return [BossGateInto(next)];
        if (TestGate is { } forced)
            return [forced];
        if (Run.isPlayingSubSection && next.IsThisLastStage())
            return [RogueLikeGateType.Key];
        if (IsTutorial)
            return [TutorialGates[Math.Min(level.index, TutorialGates.Length - 1)]];

        var odds = Configuration.gameBalanceConfigure;
        // The drawn index counts from zero, so index 0 means one gate and index 2 means three.
        int count =
            1 + KestruneUtil.ChooseRandomIndex(odds.SingleGateRatio, odds.DoubleGateRatio, odds.TripleGateRatio);
        return RogueLikeGateTypeUtil.GetRandomRogueLikeGates(count, includeBonus: true);
    }

    /// <summary>
    /// The section check comes first, so a boss in a sub-section gets SectionBoss even on the last
    /// stage.
    /// </summary>
    static RogueLikeGateType BossGateInto(Level bossLevel) =>
        Run.isPlayingSubSection ? RogueLikeGateType.SectionBoss
        : bossLevel.IsThisLastStage() ? RogueLikeGateType.Boss
        : RogueLikeGateType.MiddleBoss;

    void OnEnterNextGateChangeChapterData(bool isSubSection, int sectionIndex)
    {
        if (!isSubSection)
        {
            Run.SetAsLastMainSection(sectionIndex);
            return;
        }

        // One seed goes both to the choice of levels and to SetChapter. RecordRunInProgress later
        // saves the chapter's seed for a resume.
        int seed = KestruneRandomUtil.GetRandomSeedByTicks();
        SetChapter(UserDataManager.GetChapterSubSection(ShufflesLevels, cd.index, sectionIndex, seed), seed);
        Run.SetSubSectionIndex(sectionIndex);
    }

    void OnEnterNextGate(Animator elevator, VentrocoreLocomotion locomotion, RogueLikeGateType gateType, float exitTime)
    {
        LogInEditor($"OnEnterNextGate {gateType}");
        // The fade is timed to end with the ride: an exitTime of 2 starts it at 1.3 seconds, and a
        // ride shorter than 0.7 starts it at once.
        Scheduler.Schedule(
            Math.Max(exitTime - ElevatorFadeSeconds, 0),
            () => EventHandler.ExecuteEvent("OnShowElevatorFadeOut")
        );

        // No current level means that the hero is still in the village, so the ride leads to level
        // 0. The result is kept for PassGate, which runs after the ride.
        var nextLevel = currentPlayingLevel is null ? cd.GetLevel(0) : currentPlayingLevel.GetNextLevel();
        // Only a departure from the village has to pass TrySetOut; rides between levels cost
        // nothing here.
        if (currentPlayingLevel is null && !TrySetOut(gateType))
            return;

        FindCharacter();
        ChangeOverapGroundsToIgnoreLayer();
        elevator.SetTrigger("Close");
        // Started now so that the templates are built while the elevator is closed, and not when
        // the level appears.
        if (nextLevel is not null)
            StartRoutine(WarmUp(nextLevel));
        Scheduler.Schedule(exitTime, () => PassGate(gateType, nextLevel, locomotion));
    }

    /// <summary>Leaves the village. A run costs a clone; the arena charges at its own start.</summary>
    bool TrySetOut(RogueLikeGateType gateType)
    {
        // This branch returns before the clone check, so the lobby can be entered without a clone.
        if (gateType == RogueLikeGateType.ArenaStartGate)
        {
            Run.isPlayingArena = false;
            Run.isNowInGame = true;
            EventHandler.ExecuteEvent("InitCharacter");
            Arena.SetLobby(true);
            EventHandler.ExecuteEvent("OnEnterArena");
            return true;
        }

        if (Player.GetCurrentCloneCount() < 1)
        {
            // The gate has already been used by the hero, so it is reset to let him try again once
            // he has a clone.
            foreach (var gate in nextGateElevators)
                gate.ResetInteract();
            return false;
        }

        Run.isPlayingArena = false;
        // The tutorial spends no clone, though it has passed the same check above.
        if (!IsTutorial)
            Player.UseCloneCount(1);
        Progress.AddPlayCount();
        EventHandler.ExecuteEvent("OnEnterNormalMap");
        Run.isNowInGame = true;
        EventHandler.ExecuteEvent("InitCharacter");
        return true;
    }

    /// <summary>
    /// The order matters: a missing next level ends the run whatever the gate's type, and an event
    /// room goes before the arena and normal levels.
    /// </summary>
    void PassGate(RogueLikeGateType gateType, Level? nextLevel, VentrocoreLocomotion locomotion)
    {
        if (nextLevel is null)
            AllLevelFinish();
        else if (RoomBehind(gateType) is not null)
            GotoEventLevel(gateType);
        else if (gateType == RogueLikeGateType.ArenaStartGate)
            GotoArenaLevel(0);
        else
        {
            // GotoNextLevel works out the next level again from currentPlayingLevel, so that must
            // not change during the ride. The nextLevel passed in here decides the branch and
            // numbers the tutorial event.
            GotoNextLevel(gateType);
            if (IsTutorial)
                EventHandler.ExecuteEvent("TutorialEnterMap", nextLevel.GetOrderIndex());
            StopCharacterNavMeshAgentMovement(locomotion);
        }
    }
}
