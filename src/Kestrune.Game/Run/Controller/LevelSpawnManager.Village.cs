/*
 * Sets up the village at the start of a play-through and brings the character into it.
 * GenerateMain makes a freshly seeded chapter, clears the last level, builds the village and parks
 * the character; then a saved run is settled or offered, or StartAfresh picks an entrance. The
 * entrances open the view at once and leave the character's arrival to ScheduleEntrance, which
 * ends in ReleaseClone or StepOutOfElevator. LeaveVillage hides the village again when a room is
 * opened.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float CloneGenerationSeconds = 2.7f;
    const float ElevatorArrivalSeconds = 0.5f;
    const int GreetingCount = 22;
    const float GreetingSeconds = 3;

    static readonly Quaternion FacingVillage = Quaternion.Euler(0, 90, 0);

    public required GameObject MainStartPosition;

    /// <summary>Where the character waits, out of sight, for its entrance.</summary>
    public required GameObject CharacterHidePosition;
    public GameObject? ReturnFromSectorGate;
    public CharacterStartPositionType characterStartPositionType;

    /// <summary>Starts a play-through in the village.</summary>
    public void GenerateMain(int chapterIndex)
    {
        // Only the stored colour is reset here. The meshes are painted at the end of the method,
        // when the village stands.
        fogColor = initialFogColorCach;
        int seed = KestruneRandomUtil.GetRandomSeedByTicks();
        // One seed is used for building the levels and stored with them, so that ResumeLevel can
        // ask for the same chapter again.
        SetChapter(UserDataManager.GetChapterData(chapterIndex, ShufflesLevels, seed, StartLevelIndex), seed);
        LogInEditor($"**** GenerateMain randomSeed => {seed}");

        EventHandler.ExecuteEvent("OnInteractTriggerExit");
        EventHandler.ExecuteEvent("OnInitBlack");
        UserDataManager.Instance.isOnPlayingLevels = false;
        Run.InitUIProperties();
        ClearLevelObjectsList();
        currentPlayingLevel = null;
        isWaitingArenaStart = false;

        BuildVillage(chapterIndex);
        Scheduler.Schedule(TrimDelay, Memory.Trim);
        // Parked before the branch, because in both cases the character may have to wait, for an
        // answer to the popup or for the delay of its entrance.
        ParkCharacter();
        // The tutorial starts afresh even if a saved run exists.
        if (!IsTutorial && Run.hasPlayingData)
            SettleOrOfferSavedRun();
        else
            StartAfresh();

        ChangeThemeFogColors(fogColor);
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
    }

    /// <summary>
    /// Also the way back into the village after a saved run is settled. The camera is held at the
    /// start position for the 2.7 seconds until ReleaseClone brings the character there.
    /// </summary>
    public void StartCloneCharacterGeneration()
    {
        EventHandler.ExecuteEvent("OnStartOpenEye");
        mainVillageGameObject.ShowAnimNewCloneInHomeTruck();
        CharacterUtility.FindCamera(Hero)?.Anchor = MainStartPosition;
        ScheduleEntrance(CloneGenerationSeconds, ReleaseClone);
    }

    public void StartCharacterFromStartElevator()
    {
        EventHandler.ExecuteEvent("OnHideBlack");
        ScheduleEntrance(ElevatorArrivalSeconds, StepOutOfElevator);
    }

    public void StartCharacterFromReturnElevator()
    {
        EventHandler.ExecuteEvent("OnHideBlack");
        ScheduleEntrance(
            ElevatorArrivalSeconds,
            () =>
            {
                // Asked on arrival, not when the entrance is scheduled. The character steps out
                // without waiting for the answer.
                if (PopupHelper.IsShowableRateUsPopup())
                    AskWhetherTheGameIsLiked();
                StepOutOfElevator();
            }
        );
    }

    public void SetCharacterToCloneStartPosition()
    {
        SetCharacterPositionAndRotation(MainStartPosition.Position, FacingVillage);
        var roll = m_CharacterLocomotion.GetAbility<Roll>();
        // Forced past priority and start checks, so that the character rolls out even where the
        // ability would normally be refused.
        m_CharacterLocomotion.TryStartAbility(roll, ignorePriority: true, ignoreCanStartCheck: true);
    }

    /// <summary>An entrance waits while the inventory has the character, which would put it back out of sight.</summary>
    void ScheduleEntrance(float delay, Action enter) =>
        Scheduler.Schedule(
            delay,
            () =>
            {
                // Asks again every 0.5 seconds, whatever the first delay was, until the character
                // is out of the inventory.
                if (m_CharacterLocomotion.isCharacterInUI)
                    ScheduleEntrance(ElevatorArrivalSeconds, enter);
                else
                    enter();
            }
        );

    /// <summary>The seed goes with the levels, since it is all that a saved run keeps of them.</summary>
    void SetChapter(Chapter chapter, int seed)
    {
        cd = chapter;
        cd.randomSeed = seed;
    }

    void BuildVillage(int chapterIndex)
    {
        var village = mainVillageGameObject;
        // A build always shows the village; in the editor it depends on isOn. The plain floor is
        // shown exactly when the village is not.
        bool showsVillage = isOn || !App.IsEditor;
        FloorGameObjectParent.SetActive(!showsVillage);
        SetGroundsLayerToDefault();
        FitScenery(village.VillageMapSizeZ, sideDecoShift: 0);
        if (showsVillage)
            village.BuildVillageGround(chapterIndex);
        // All three lines are passed, empty or not, so that text from the last level is wiped from
        // up to three labels.
        WriteOnFarWall("", "", IsTutorial ? LanguageHelper.TranslateOr("Run/Hive", "Hive") : "");

        StartGate.SetActive(false);
        village.InitMainGate();
        // The gate is switched on before its arrival animation is started below. A scene without
        // this gate skips both.
        ReturnFromSectorGate?.SetActive(!IsTutorial);
        if (!IsTutorial)
            PlayArrival(ReturnFromSectorGate?.Get<Animator>());

        HideAllIngameNextGates();
        village.SetMainSceneSectionElevators(chapterIndex);
        village.SetArenaElevator(chapterIndex);
    }

    void LeaveVillage()
    {
        // Does nothing if the village is already hidden. Otherwise the agents are stopped while
        // their village is still active.
        if (!mainVillageGameObject.GameObject.ActiveSelf)
            return;
        mainVillageGameObject.StopAndHideAgents();
        mainVillageGameObject.GameObject.SetActive(false);
    }

    void StartAfresh()
    {
        // The arena can be left before its first wave, with no run to settle.
        Run.isNowInGame = Run.isPlayingArena = false;
        // Each fresh start draws a new place for the secret shop; a resumed run does not pass
        // through here.
        SetSecretShopEventLevelIndex();
        // Any position type not named here ends in the clone entrance.
        switch (characterStartPositionType)
        {
            case CharacterStartPositionType.ChapterChangeElevator:
                StartCharacterFromStartElevator();
                break;
            case CharacterStartPositionType.ReturnFromSector:
                StartCharacterFromReturnElevator();
                break;
            default:
                StartCloneCharacterGeneration();
                break;
        }
        Log.Guard(OfferChapterPackage);
    }

    void ReleaseClone()
    {
        EventHandler.ExecuteEvent("InitCharacter");
        SetCharacterToCloneStartPosition();
        mainVillageGameObject.CreateConversations();
        SetCharacterToCamera();

        // The greetings repeat after 22 plays: a play count of 45 gives key C1_1. A missing or
        // empty translation leaves the character silent, and the speaker mark "C1:" is cut from
        // the text.
        if (
            Localization.GetTranslation($"Solo/C1_{Progress.totalPlayCount % GreetingCount}") is
            { Length: > 0 } greeting
        )
            Say(LanguageHelper.ReplaceCharacterName(greeting.Replace("C1:", "")), GreetingSeconds);
    }

    void StepOutOfElevator()
    {
        EventHandler.ExecuteEvent("InitCharacter");
        SetCharacterPositionAndRotation(startPosition, FacingVillage);
        mainVillageGameObject.CreateConversations();
        SetCharacterToCamera();
    }

    static void OfferChapterPackage()
    {
        var purchases = Player.packagePurchaseData;
        // With no package available the method returns before the flag is set, so the offer is
        // tried again at the next fresh start. Once the first package has been shown, the flag
        // ends the offers.
        if (
            purchases.isShownFirstChapterPackage
            || Player.GetAbailableChapterProgressPackageList() is not [var offer, ..]
        )
            return;
        PopupHelper.ShowLimitedTimeComplexProductPopup(offer, false);
        purchases.isShownFirstChapterPackage = true;
    }

    /// <summary>
    /// Yes goes on to the rating popup. No stores the current play count as the last time of
    /// asking. Both close this popup first, since HideLast would otherwise hit the one opened after
    /// it.
    /// </summary>
    static void AskWhetherTheGameIsLiked() =>
        PopupHelper.ShowYesOrNo(
            ScriptLocalization.Popup.Notice,
            ScriptLocalization.Popup.AskLikeThisGame,
            () =>
            {
                Popups.HideLast();
                PopupHelper.ShowRateUsPopup();
            },
            () =>
            {
                Popups.HideLast();
                Player.rateUsData.lastShowRateUsPopupPlayCount = Progress.totalPlayCount;
            }
        );
}
