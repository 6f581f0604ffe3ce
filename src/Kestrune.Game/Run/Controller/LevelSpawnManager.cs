/*
 * Runs one chapter's play-through by reacting to events. OnCreate remembers the fog colour, hides
 * the event rooms and creates the gates. Each OnEnable then looks for the character, subscribes to
 * game events and interface messages, registers this controller as the last enabled and calls
 * GenerateMain for its chapter. Three messages are answered: a restart abandons play and goes
 * home, retiring logs and settles the run, and the exit popup asks before quitting. These paths
 * share the current level, which is null in the village.
 */
namespace Kestrune.Game.Run.Controller;

/// <summary>
/// The run controller of one chapter's theme. While it is enabled it owns the play-through: the village, the levels
/// and their gates, the rooms, the arena, and the lives.
/// </summary>
public sealed partial class LevelSpawnManager : Component
{
    /// <summary>The chapter that this theme plays, counted from 1.</summary>
    public int StartChapter = 1;
    public required Color fogColor;
    public required MainVillageManager mainVillageGameObject;

    /// <summary>Off, a development run shows the level floor in place of the village.</summary>
    public bool isOn = true;

    public required GameObject FloorGameObjectParent;
    public required GameObject FarWall;
    public GameObject? LeftSideDeco;
    public GameObject? RightSideDeco;

    public GameObject? AngelGameObject;
    public GameObject? DevilGameObject;
    public GameObject? RouletteGameObject;
    public GameObject? ArtifactEventGameObject;
    public GameObject? SecretShopGameObject;
    public GameObject? ArenaLevelGameObject;

    public GameObject? m_Character;

    /// <summary>
    /// Set by OnEnable and not cleared by OnDisable, so it goes on naming the last controller
    /// enabled until another takes over. It is null before the first.
    /// </summary>
    public static LevelSpawnManager? InstanceOfLastEnabled => App.State<Statics>().LastEnabled;

    /// <summary>The levels of the coming or running run.</summary>
    public Chapter cd { get; private set; } = new();

    /// <summary>None in the village.</summary>
    public Level? currentPlayingLevel { get; private set; }

    static RunningGameData Run => RunningGameData.Instance;
    static PersistentGameData Player => PersistentGameData.Instance;
    static ChapterProgressData Progress => ChapterProgressData.Instance;
    static ConfigureGameData Configuration => ConfigureGameData.Instance;
    static OperationConfigure Operation => Configuration.operationConfigure;
    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;
    static bool IsTutorial => UserDataManager.isTutorialScene;

    /// <summary>
    /// Turns the 1-based StartChapter into the 0-based index that the progress data is compared
    /// with: chapter 3 has index 2.
    /// </summary>
    int ChapterIndex => StartChapter - 1;
    /// <summary>
    /// Throws until FindCharacter has found a character or one was assigned, and
    /// m_CharacterLocomotion fails with it.
    /// </summary>
    GameObject Hero => m_Character ?? throw new InvalidOperationException("The run has no character.");
    VentrocoreLocomotion m_CharacterLocomotion => Hero.Require<VentrocoreLocomotion>();

    public void FindCharacter()
    {
        // With no tagged object the old m_Character stays, and the motion trail gets no new
        // target.
        if (Scene.FindWithTag("Player") is not { } character)
            return;
        m_Character = character;
        EventHandler.ExecuteEvent("OnSetMotionTrailTarget", character);
    }

    /// <summary>Abandons whatever is being played, and goes home.</summary>
    public void OnGameRestart()
    {
        // Sent before AbandonPlay, while currentPlayingLevel still names the level to report.
        if (!IsTutorial)
            SendLevelLog(StandardEvents.LevelEnd);

        AbandonPlay();
        HideAllEventLevel();
        SetAllChildrenActive(true);

        // If the progress data names index 3 while this theme has index 2, the
        // ChapterChangeManager takes over and GenerateMain is not called here. Without such a
        // manager in the scene, this controller falls back to its own chapter.
        int chosenChapter = Progress.currentPlayingChapterIndex;
        if (chosenChapter != ChapterIndex && Scene.Find<ChapterChangeManager>() is { } chapters)
            chapters.OnChangeChapter(chosenChapter, willBeSpawnInStartElevator: true);
        else
            GenerateMain(ChapterIndex);
    }

    protected override void OnCreate()
    {
        // Taken before OnEnable starts listening for OnFogColorChanged, so it keeps the colour
        // that the theme began with.
        initialFogColorCach = fogColor;
        HideAllEventLevel();
        CreateGates();
    }

    protected override void OnEnable()
    {
        Log.Debug($"Level {GameObject.Name} is enabled");
        FindCharacter();
        ListenToEvents();
        UIMessages.Listen(OnMessage);
        App.State<Statics>().LastEnabled = this;

        GenerateMain(ChapterIndex);
        // Lives are refilled at every enabling, not only at the first.
        currentLife = Operation.MaxPlayableLife;
    }

    /// <summary>
    /// Undoes the Listen in OnEnable, so that a disabled controller does not answer restart and
    /// quit messages.
    /// </summary>
    protected override void OnDisable() => UIMessages.StopListening(OnMessage);

    /// <summary>
    /// Called on every enabling, since these subscriptions last only while the component is
    /// enabled.
    /// </summary>
    void ListenToEvents()
    {
        this.ListenWhileEnabled("ShowSkillItems", ShowSkillItems);
        this.ListenWhileEnabled("OnEnemyDie", OnEnemyDie);
        this.ListenWhileEnabled("OnEnterNextGate", OnEnterNextGate);
        this.ListenWhileEnabled("OnEnterShutGate", OnEnterShutGate);
        this.ListenWhileEnabled("OnEnterNextGateChangeChapterData", OnEnterNextGateChangeChapterData);
        this.ListenWhileEnabled("OnEnterArenaElevator", OnEnterArenaElevator);
        this.ListenWhileEnabled("OnRevive", OnRevive);
        this.ListenWhileEnabled("OnCharacterDeath", OnCharacterDeath);
        this.ListenWhileEnabled("OnFogColorChanged", ChangeThemeFogColors);
        this.ListenWhileEnabled("OnInventoryEnter", OnInventoryEnter);
        this.ListenWhileEnabled("OnInventoryExit", OnInventoryExit);
        this.ListenWhileEnabled("OnInteractUIStart", OnInteractUIStart);
        this.ListenWhileEnabled("OnInteractUIStop", OnInteractUIStop);
        this.ListenWhileEnabled("OnNoticeToLevelSpawnManager", OnNoticeToLevelSpawnManager);
        this.ListenWhileEnabled("SaveGameOverData", SaveGameOverData);
        this.ListenWhileEnabled("OnStartToShowEventMapEnemies", OnStartToShowEventMapEnemies);
        this.ListenWhileEnabled("OnArtifactBoxRewardShow", OnArtifactBoxRewardShow);
        this.ListenWhileEnabled("DestroyAllBulletsAndHUDText", DestroyAllBulletsAndHUDText);
        this.ListenWhileEnabled("OnIncreaseCurrentLife", OnIncreaseCurrentLife);
        this.ListenWhileEnabled("OnRestartArena", OnRestartArena);
        this.ListenWhileEnabled("OnStartArena", OnStartArena);
        this.ListenWhileEnabled("OnStartArenaHardMode", OnStartArenaHardMode);
        this.ListenWhileEnabled("OnAddCurrentLevelGameObject", OnAddCurrentLevelGameObject);
        this.ListenWhileEnabled("OnGunItemPickUp", OnGunItemPickUp);
        this.ListenWhileEnabled("OnEnemySummoned", OnEnemySummoned);
    }

    void OnMessage(string message)
    {
        // The text must match exactly, and other messages are ignored.
        switch (message)
        {
            case "OnGameRestart":
                OnGameRestart();
                break;
            case "OnClickGotoHomeFromUI":
                Retire();
                break;
            case "OnOpenExitPopup":
                AskToQuit();
                break;
        }
    }

    void Retire()
    {
        // Set even in the village, where the method then stops without a log or a settlement.
        characterStartPositionType = CharacterStartPositionType.NewClone;
        if (currentPlayingLevel is not { } level)
            return;
        // Logged before SettleRun, so the sub-section and level are read while the run is still
        // unsettled.
        CloudAuthManagerSingleton.SendSectionRetireLog(
            Progress.currentPlayingChapterIndex,
            Run.playingSubSection,
            level.GetOrderIndex()
        );
        SettleRun();
    }

    static void AskToQuit()
    {
        PopupHelper.ShowYesOrNo(
            ScriptLocalization.Popup.Alert,
            ScriptLocalization.Popup.ExitGameQuestion,
            Quit,
            Popups.HideLast
        );

        // Runs only once the player confirms, and saves before the application is told to quit.
        static void Quit()
        {
            UserDataManager.Instance.SaveDatasOnExitGame();
            App.Quit();
        }
    }

    /// <summary>Tells analytics of something that happened in the current level, if there is one.</summary>
    void SendLevelLog(string eventName)
    {
        // A level missing from its chapter's list is still logged, with the order index -1.
        if (currentPlayingLevel is { } level)
            CloudAuthManagerSingleton.SendIngameLog(
                eventName,
                Progress.currentPlayingChapterIndex,
                Run.playingSubSection,
                level.GetOrderIndex()
            );
    }

    sealed class Statics
    {
        public LevelSpawnManager? LastEnabled;
        public EnemySpawnSettings m_CurrentLevelEnemySettings;
    }
}
