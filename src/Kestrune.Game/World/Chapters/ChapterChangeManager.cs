namespace Kestrune.Game.World.Chapters;

/// <summary>Creates the character once the records are there, and keeps exactly one chapter's theme active.</summary>
public sealed class ChapterChangeManager : Component
{
    public bool isTutorial;

    /// <summary>In a development run, starts in the theme that the scene has left switched on.</summary>
    public bool isMobTest;
    public GameObject? UICanvas;
    public required Template characterPrefab;

    /// <summary>The themes by chapter index. Each is built, switched off, when its chapter is first entered.</summary>
    public Dictionary<int, Lazy<GameObject>> chapterThemeGameObjectDic = [];

    GameObject? mobTestTheme;

    public GameObject? character { get; private set; }
    public int lastSelectedChapterIndex { get; private set; } = -1;

    List<GameObject> BuiltThemes =>
        [.. chapterThemeGameObjectDic.Values.Where(theme => theme.IsValueCreated).Select(theme => theme.Value)];

    public GameObject InstantiateCharacter()
    {
        if (!character.Exists())
            character = characterPrefab.Instantiate();
        EventHandler.ExecuteEvent("SetPlayerCharacter", character);
        return character;
    }

    public void HideAllLevelGameObjects()
    {
        mobTestTheme ??= BuiltThemes.FindLast(theme => theme.ActiveSelf);
        BuiltThemes.ForEach(theme => theme.SetActive(false));
    }

    public void OnChangeChapter(int chapterIndex, bool willBeSpawnInStartElevator)
    {
        if (!chapterThemeGameObjectDic.TryGetValue(chapterIndex, out var theme))
        {
            Log.Info($"Selected Chapter {chapterIndex} is not exist!!!");
            return;
        }

        // What the old village still has in store, such as a clone's entrance, must not reach into the new one.
        if (lastSelectedChapterIndex >= 0)
            Scheduler.CancelAll();
        Enter(
            theme.Value,
            willBeSpawnInStartElevator
                ? CharacterStartPositionType.ChapterChangeElevator
                : CharacterStartPositionType.NewClone
        );
        lastSelectedChapterIndex = chapterIndex;
        Log.Debug($"lastSelectedChapterIndex : {lastSelectedChapterIndex} !!!");
    }

    protected override void OnCreate()
    {
        // One kept from an earlier visit to the village, by way of the intro, would make a second hero for a
        // village that is gone. The one that the scene builds now takes over, with the data manager beside it.
        foreach (var kept in Scene.FindAll<ChapterChangeManager>())
            if (kept != this)
                kept.GameObject.Destroy();

        if (isTutorial)
        {
            InstantiateCharacter();
            return;
        }

        HideAllLevelGameObjects();
        GameObject.SurvivesSceneLoad = true;
        this.Listen("AllServerDatasReady", AllServerDatasReady);
    }

    void AllServerDatasReady()
    {
        if (GameObject.IsDoomed)
            return;
        Log.Debug("All ServerDatas Ready");
        var hero = InstantiateCharacter();
        var camera = CharacterUtility.FindCamera(hero);
        camera?.SetAudioListener(false);
        hero.SetActive(true);
        camera?.Character = hero;

        if (App.IsEditor && isMobTest && mobTestTheme is not null)
            Enter(mobTestTheme, CharacterStartPositionType.ChapterChangeElevator);
        else
            OnChangeChapter(ChapterProgressData.Instance.currentPlayingChapterIndex, willBeSpawnInStartElevator: false);

        UICanvas?.SetActive(true);
        PersistentGameData.Instance.DataLoadedNotify(null);
    }

    void Enter(GameObject theme, CharacterStartPositionType entrance)
    {
        HideAllLevelGameObjects();
        var controller = theme.GetInChildren<LevelSpawnManager>(includeInactive: true)!;
        controller.characterStartPositionType = entrance;
        controller.m_Character = character;
        theme.SetActive(true);
    }
}
