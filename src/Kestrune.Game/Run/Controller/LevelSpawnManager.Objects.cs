/*
 * Fills a level with its placed objects and keeps the counts and references that the rest of the
 * run reads from them. GenerateLevelObjects resets the level's counters, settles the enemy
 * settings, then passes each placed object with a catalogue entry to Place, which spawns it by
 * prefab type, counts enemies, tints fog and remembers an elevator. The start and boss events fire
 * after the loop, so their listeners meet a finished level. Whether a placed secret elevator
 * appears, and which one, is decided from the state of the run.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const int TutorialSectionIndex = 1;
    const int SectorSecretShopLevelIndex = 10;
    const int FirstSecretShopLevelIndex = 5;
    const int EarlyChapterCount = 2;
    const int EarlySecretShopLevelLimit = 8;
    const int SecretShopLevelLimit = 15;
    const float CatCallDelay = 0.5f;
    const float CatCallSeconds = 2.5f;
    const float CatStaySeconds = 3;

    public ElevatorSecretController? secretElevator { get; private set; }

    public static PrefabScriptableObject? GetPrefabSOByKey(string key) => Level.GetPrefabSOByKey(key);

    /// <summary>
    /// The lower bound is 5. The upper one is 8 for chapter indices 0 and 1, and 15 from index 2
    /// on.
    /// </summary>
    public static void SetSecretShopEventLevelIndex() =>
        Run.secretShopEventLevelIndex = Rng.Range(
            FirstSecretShopLevelIndex,
            Progress.currentPlayingChapterIndex < EarlyChapterCount ? EarlySecretShopLevelLimit : SecretShopLevelLimit
        );

    public void GenerateLevelObjects(Level level, bool isEnemyShowImmediately)
    {
        // Place adds to enemyRemainCount and waveBossSpawnDeathCount, so generating a level again
        // without this reset would count its enemies twice.
        level.enemyRemainCount =
            level.waveEnemyDieCount =
            level.waveBossEnemyDieCount =
            level.waveBossSpawnDeathCount =
                0;
        isLevelCleared = false;
        // Place sets this only when an elevator spawns; without the reset, a level that has none
        // would keep the previous level's.
        secretElevator = null;
        // Has to come before the loop: outside the tutorial EnemySettingsOf also writes
        // cd.isArena, which HidesArtifactRoom reads during placement.
        CurrentLevelEnemySettings = EnemySettingsOf(level);

        var fog = Run.isPlayingArena ? Arena.currentFogColor : fogColor;
        foreach (var placed in level.levelObjects)
            if (GetPrefabSOByKey(placed.objectKey) is { } entry)
                Place(level, placed, entry, fog, isEnemyShowImmediately);

        EventHandler.ExecuteEvent("OnEachLevelStart", level.index);
        if (!level.HasBoss())
            return;
        EventHandler.ExecuteEvent(level.HasChapterLastBoss() ? "OnShowFinalBossAlarm" : "OnShowMiddleBossAlarm");
        if (!Run.isPlayingArena)
            OnStartToShowEventMapEnemies();
    }

    /// <summary>
    /// The tutorial uses the placed key as it is. Elsewhere the artifact room is asked first and
    /// wins when both rooms would qualify; null leaves the place empty. HidesArtifactRoom may roll
    /// a random number, so a second call can answer differently.
    /// </summary>
    public GameObject? InstantiateSecretElevatorByLogic(LevelObject placed)
    {
        var entry =
            IsTutorial ? GetPrefabSOByKey(placed.objectKey)
            : HidesArtifactRoom() ? Catalogue.secretElevatorOfArtifactPSO
            : HidesSecretShop() ? Catalogue.secretElevatorOfShopPSO
            : null;
        return entry is null ? null : Instantiate(entry, placed);
    }

    public bool IsCatMinigameLevel(int levelIndex) =>
        levelIndex == Run.catEventLevelIndex || (IsTestOn && testCatMinigame);

    /// <summary>
    /// Needs a current level, whose index goes into the catch callback. Without a cat prefab
    /// nothing happens.
    /// </summary>
    public void GenerateCat()
    {
        if (
            Catalogue.catPrefab?.Instantiate(elevatorPositionSingle.Position, Quaternion.Identity, GameObject)
            is not { } cat
        )
            return;
        currentLevelGameObjectList.Add(cat);
        var runaway = cat.Require<CatCatchInteractable>();
        runaway.SetCatchCallback(cd.index, currentPlayingLevel!.index, () => OnCatCaught(runaway));
    }

    GameObject Instantiate(PrefabScriptableObject entry, LevelObject placed) =>
        entry.prefab.Instantiate(placed.position, Quaternion.Euler(placed.rotation), GameObject);

    /// <summary>
    /// The tutorial returns before cd.isArena is written, so the flag keeps its earlier value
    /// there.
    /// </summary>
    EnemySpawnSettings EnemySettingsOf(Level level)
    {
        if (IsTutorial)
            return EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(
                cd,
                TutorialSectionIndex,
                level.index,
                isTutorial: true
            );

        cd.isArena = Run.isPlayingArena;
        return cd.isArena
            ? EnemySpawnUtils.GetArenaWaveEnemySettings(cd, level.index)
            : EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(
                cd,
                Run.playingSubSection,
                level.index,
                isTutorial: false
            );
    }

    void Place(Level level, LevelObject placed, PrefabScriptableObject entry, Color fog, bool isEnemyShowImmediately)
    {
        var spawned = entry.prefabType switch
        {
            PrefabType.Obstacle => Instantiate(entry, placed),
            PrefabType.Enemy => InstantiateEnemy(level.levelType, placed, entry, isEnemyShowImmediately),
            PrefabType.SecretElevator => InstantiateSecretElevatorByLogic(placed),
            _ => null,
        };
        if (spawned is null)
            return;

        currentLevelGameObjectList.Add(spawned);
        // What counts is deaths, not placed objects: a result of 3 from GetEnemyCountRecursive
        // raises both counters by 3.
        if (entry.prefabType == PrefabType.Enemy)
        {
            int deaths = GetEnemyCountRecursive(spawned);
            level.enemyRemainCount += deaths;
            level.waveBossSpawnDeathCount += deaths;
        }

        // The component decides here, not the prefab type.
        if (spawned.Get<EnemyHealth>() is { } enemy)
        {
            ChangeEnemyHealthFogColor(enemy, fog);
            SetUpEnemy(enemy, entry, level);
        }
        else
            ChangeFogColor(spawned, fog, includeInactive: false);

        if (spawned.Get<ElevatorSecretController>() is { } elevator)
        {
            elevator.SetActivated(false);
            secretElevator = elevator;
        }
    }

    /// <summary>A player without an artifact is led to the room; one who has some needs luck, and no boss ahead.</summary>
    bool HidesArtifactRoom()
    {
        // Outside the arena, sub-section 0 has no such elevator, whatever the player holds.
        if (ArtifactEventGameObject is null || (!cd.isArena && Run.playingSubSection == 0))
            return false;
        if (!Player.HasArtifact())
            return Run.currentPlayingLevelIndex > 0;
        // Without a next level the comparison with false fails, so the last level hides nothing.
        // The roll comes last and must be below the probability: at 0.3, a roll of 0.2 hides the
        // room and 0.3 does not.
        return currentPlayingLevel?.GetNextLevel()?.HasBoss() == false
            && Rng.Value
                < Configuration.eventRewardProbs.GetEventLevelElevatorProbability(Progress.currentPlayingChapterIndex);
    }

    /// <summary>
    /// Without a current level there is no shop. A sub-section has a second chance at index 10,
    /// besides the drawn index.
    /// </summary>
    bool HidesSecretShop() =>
        SecretShopGameObject is not null
        && currentPlayingLevel?.index is { } index
        && (index == Run.secretShopEventLevelIndex || (Run.isPlayingSubSection && index == SectorSecretShopLevelIndex));

    void OnCatCaught(CatCatchInteractable cat)
    {
        // The call starts at 0.5 seconds and lasts 2.5, so it ends at 3, just as the cat vanishes.
        Scheduler.Schedule(CatCallDelay, Say, ScriptLocalization.Cat.Cat_Found, CatCallSeconds);
        Scheduler.Schedule(CatStaySeconds, cat.Vanish);
    }
}
