/*
 * Builds the village for the current chapter from the player's progress. BuildVillageGround sets
 * the desk, camps, ground, navigation and cats, in that order, while the elevators are set up by
 * calls of their own. SetMainSceneSectionElevators resets all section elevators and then lets
 * PowerUp switch them on one after another. In the tutorial most of this is left out, and the
 * elevators are active without a look at the progress.
 */
namespace Kestrune.Game.World.Village;

/// <summary>Sets the village up from the player's records, each time that the player comes home.</summary>
public sealed partial class MainVillageManager : Component
{
    const float Width = 15;
    const float NavigationHeight = 10;
    const int LastLevelIndex = 19;
    const float ElevatorStagger = 0.2f;

    /// <summary>
    /// Indexed by chapter. Chapters beyond the end use the first tile.
    /// </summary>
    public required GameObject[] chapterBaseTile;
    public float mapSizeZ = 20;
    public required NavSurface[] villageMeshSurfaces;
    public Animator? HomeTruckAnim;

    /// <summary>In section order; the last leads to the chapter's main section.</summary>
    public required ElevatorStageController[] mainSceneSectionElevators;
    public required ElevatorArenaController arenaElevator;
    public required GameObject lockShopGO;
    public required GameObject lockUpgradeGO;
    public required GameObject lockHermitGO;
    public GameObject? startGuideGO;
    public Animator? startGateAnim;
    public required ChapterClearDesk[] chapterClearRewardDesk;

    public float VillageMapSizeZ => mapSizeZ;

    static ChapterProgressData Progress => ChapterProgressData.Instance;

    static bool IsTutorial => UserDataManager.isTutorialScene;

    public void BuildVillageGround(int chapterIndex)
    {
        GameObject.SetActive(true);
        startGuideGO?.SetActive(false);
        // The tutorial needs only the active object with its guide hidden; desks, camps and cats
        // depend on progress that does not matter there.
        if (IsTutorial)
            return;

        ShowDesk(chapterIndex);
        SetCampObjects();
        // With three tiles, chapter index 2 shows the last one and index 3 falls back to tile 0.
        ShowTile(chapterIndex < chapterBaseTile.Length ? chapterIndex : 0);
        // Comes after the tile is chosen, so that navigation is built on the ground that is shown,
        // and before the cats, whose agents are switched on upon it.
        RebuildSurfaces();
        SetUpCats();
    }

    public void InitMainGate() => startGateAnim?.SetTrigger("init");

    public void ShowAnimNewCloneInHomeTruck() => HomeTruckAnim?.SetTrigger("NewClone");

    public void SetMainSceneSectionElevators(int chapterIndex)
    {
        // The first pass turns every elevator off at once, so that none still shows its old state
        // while it waits for its turn in the second.
        for (int section = 0; section < mainSceneSectionElevators.Length; section++)
            Reset(chapterIndex, section).SetActivated(false);
        // Sections start 0.2 seconds apart: section 0 without delay, section 1 at 0.2 and section
        // 2 at 0.4.
        for (int section = 0; section < mainSceneSectionElevators.Length; section++)
            Scheduler.Schedule(section * ElevatorStagger, PowerUp, chapterIndex, section);
    }

    /// <summary>Every chapter's village leads to the same arena.</summary>
    public void SetArenaElevator(int chapterIndex)
    {
        if (IsTutorial)
            return;
        arenaElevator.SetArenaInnerElevator();
        arenaElevator.ResetInteract();
        arenaElevator.SetActivated(true);
    }

    internal static void SetTutorialFirstGate(ElevatorInteractable elevator) =>
        elevator.SetGateType(RogueLikeGateType.SpecialUpgrade);

    internal static void SetNextGates(ElevatorInteractable elevator)
    {
        var run = RunningGameData.Instance;
        // If the current run has new skills to show, the first one's category decides the gate.
        // With an empty list, a random gate from the first section's set is taken.
        elevator.SetGateType(
            Progress.GetNewSkillListToShow(run.currentPlayingChapterIndex, run.playingSubSection) is [var skill, ..]
                ? RogueLikeGateTypeUtil.GetGateBySkillCategory(skill.skillType)
                : Rng.Pick(RogueLikeGateTypeUtil.GetFirstSectionGates())
        );
    }

    internal void SetCampObjects()
    {
        // Closed camps are inactive, so without includeInactive they would never be found again
        // and could not open.
        foreach (var camp in GameObject.GetAllInChildren<CampObject>(includeInactive: true))
        {
            bool isOpen = IsOpen(camp.conversationType);
            // The lock is the reverse of the camp: it shows exactly while the camp is closed.
            // Camps without a lock give null here.
            LockOf(camp.conversationType)?.SetActive(!isOpen);
            camp.SetCampObject(isOpen);
        }
    }

    protected override void OnCreate()
    {
        // Done on creation, while the agents still stand at their homes, because SetUpCats relies
        // on the collected list.
        CollectAgents();
        if (!IsTutorial)
            CloudAuthManagerSingleton.SendLog("mainSceneLoaded");
    }

    /// <summary>
    /// The shop opens with the first chapter's first section and the upgrades with its third. The
    /// artifact camp needs an artifact or its finished introduction, and the secret shop a running
    /// offer. Other camps are always open.
    /// </summary>
    static bool IsOpen(ConversationType camp) =>
        camp switch
        {
            ConversationType.Shop => Progress.IsClearSection(chapterIndex: 0, sectionIndex: 0),
            ConversationType.Upgrade => Progress.IsClearSection(chapterIndex: 0, sectionIndex: 2),
            ConversationType.Artifact => Talks.isShownArtifactCamp || PersistentGameData.Instance.HasArtifact(),
            ConversationType.SecretShop => PersistentGameData.Instance.GetAbailableLimitedTimeProductList().Count > 0,
            _ => true,
        };

    GameObject? LockOf(ConversationType camp) =>
        camp switch
        {
            ConversationType.Shop => lockShopGO,
            ConversationType.Upgrade => lockUpgradeGO,
            ConversationType.Artifact => lockHermitGO,
            _ => null,
        };

    void ShowDesk(int chapterIndex)
    {
        foreach (var (index, desk) in chapterClearRewardDesk.Index())
            desk.GameObject.SetActive(index == chapterIndex);
        // A chapter without a desk of its own shows none, since the loop has already hidden them
        // all.
        if (chapterClearRewardDesk.ElementAtOrDefault(chapterIndex) is not { } shown)
            return;
        // A chapter with no record counts as 0, so its prize is shown. At 18 the prize is still
        // there, and from 19 on both model and cover are gone.
        bool isUnclaimed = Progress.chapterClearData.GetValueOrDefault(chapterIndex) < LastLevelIndex;
        shown.model.SetActive(isUnclaimed);
        shown.cover.SetActive(isUnclaimed);
    }

    void ShowTile(int shownIndex)
    {
        foreach (var (index, tile) in chapterBaseTile.Index())
            tile.SetActive(index == shownIndex);
    }

    void RebuildSurfaces()
    {
        foreach (var surface in villageMeshSurfaces)
        {
            // For a map length of 20 the surface is 15 wide, 10 high and 19 long, with its centre
            // at Z 2.5, so it reaches from -7 to 12. Size and centre must be set before the
            // rebuild, which uses them.
            surface.Size = new(Width, NavigationHeight, mapSizeZ - 1);
            surface.Center = surface.Center with { Z = (mapSizeZ - Width) / 2 };
            surface.Rebuild();
        }
    }

    /// <summary>
    /// With three elevators, sections 0 and 1 are subsections and section 2 is the main one, which
    /// has the boss.
    /// </summary>
    bool IsMainSection(int section) => section == mainSceneSectionElevators.Length - 1;

    /// <summary>
    /// Readies an elevator for use again but leaves its power as it was; the caller decides on
    /// that.
    /// </summary>
    ElevatorStageController Reset(int chapterIndex, int section)
    {
        var elevator = mainSceneSectionElevators[section];
        elevator.SetInnerElevator(isMainScene: true, isSubSection: !IsMainSection(section), chapterIndex, section);
        elevator.ResetInteract();
        return elevator;
    }

    void PowerUp(int chapterIndex, int section)
    {
        var elevator = Reset(chapterIndex, section);
        // The tutorial asks for no progress: each elevator is on, has the fixed first gate, and is
        // shown as section 0 with a boss.
        if (IsTutorial)
        {
            elevator.SetActivated(true);
            SetTutorialFirstGate(elevator.innerElevatorInteractable);
            elevator.SetStatus(chapterIndex, 0, hasBoss: true);
            return;
        }

        bool isPlayable = Progress.IsSectionPlayable(chapterIndex, section);
        elevator.SetActivated(isPlayable);
        // Only a playable section gets a gate, but the status below is set for locked ones as
        // well.
        if (isPlayable)
            SetNextGates(elevator.innerElevatorInteractable);
        elevator.SetStatus(chapterIndex, section, hasBoss: IsMainSection(section));
    }
}
