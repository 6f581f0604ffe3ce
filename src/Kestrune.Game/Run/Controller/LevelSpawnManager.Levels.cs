namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float NavigationDelay = 0.2f;

    /// <summary>The building's garbage is given back in a frame of its own, while the ride still hides the level.</summary>
    const float TrimDelay = 0.1f;

    /// <summary>The last chapter, whose main section is a run of bosses in a wider place.</summary>
    const int FinalChapterIndex = 5;
    const float FinaleSideDecoShift = 1;

    public Vector2Ser currentMapSize { get; private set; } = new();

    bool IsFinale => cd.index == FinalChapterIndex && !Run.isPlayingSubSection;

    public void GotoNextLevel(RogueLikeGateType gateType)
    {
        TearDownLevel();
        SetAllChildrenActive(true);
        EventHandler.ExecuteEvent("InitCharacterStep", false);
        HideAllEventLevel();
        LeaveVillage();

        bool isFirstLevel = currentPlayingLevel is null;
        if ((isFirstLevel ? cd.GetLevel(0) : currentPlayingLevel!.GetNextLevel()) is not { } level)
        {
            AllLevelFinish();
            return;
        }

        currentPlayingLevel = level;
        if (isFirstLevel)
            AnnounceRunStart();

        int levelIndex = level.GetOrderIndex();
        Run.currentPlayingChapterIndex = cd.index;
        Run.currentPlayingLevelIndex = levelIndex;
        Run.currentPlayingLevelGateType = gateType;
        GenerateLevel(cd.index, levelIndex);

        if (!IsTutorial)
            return;
        string milestone = $"tutorial_start_level{levelIndex}";
        CloudAuthManagerSingleton.SendLog(milestone);
        Log.Debug(milestone);
    }

    public void GenerateLevel(int chapterIndex, int levelIndex)
    {
        RecordRunInProgress();
        ClearLevelObjectsList();
        if (cd.GetLevel(levelIndex) is not { } level)
        {
            Log.Info($"There is not leveldata exist /n chapter : {chapterIndex}, level : {levelIndex}");
            return;
        }

        currentPlayingLevel = level;
        currentMapSize = level.size;
        FitScenery(currentMapSize.z, IsFinale ? FinaleSideDecoShift : 0);
        GenerateLevelObjects(level, isEnemyShowImmediately: !level.HasBoss());
        SetCharacterPositionAndRotation(startPosition, Quaternion.Identity);
        ResetGates();
        StartRoutine(HoldFireUntilArrived());

        if (level.enemyRemainCount == 0)
            OnAllEnemiesDie();
        else
        {
            SetCurrentLevelSkills();
            SetNextGates();
        }
        if (IsCatMinigameLevel(levelIndex))
            GenerateCat();

        navMeshSurfaces = FloorGameObjectParent.GetAllInChildren<NavSurface>();
        Scheduler.Schedule(NavigationDelay, RebuildNavigation);
        Scheduler.Schedule(TrimDelay, Memory.Trim);
        WriteOnFarWall(
            $"{levelIndex + 1}",
            $"{level.originalIndex + 1}",
            LanguageHelper.TranslateOr("Run/Stage", "STAGE")
        );
        ChangeThemeFogColors(fogColor);
        EventHandler.ExecuteEvent("OnCreateNextLevel");
        AnnounceProgress(levelIndex);
    }

    /// <summary>Points the run record past the current level, so that a run saved from now on resumes at the next.</summary>
    public void SetRunningGameCurrentPlayingLevelToNextLevel()
    {
        if (currentPlayingLevel is null)
            return;
        if (currentPlayingLevel.GetNextLevel() is { } next)
            Run.currentPlayingLevelIndex = next.GetOrderIndex();
        else
            Run.killLastBoss = true;
    }

    /// <summary>What is seen for the first time has yet to be modelled. That is spread over the ride, a template a frame.</summary>
    IEnumerable<Wait> WarmUp(Level level)
    {
        foreach (var scenery in GameObject.GetAllInChildren<ILevelShaped>(includeInactive: true))
            scenery.Expect(level.size.z);

        var placed = level
            .levelObjects.Select(each => each.objectKey)
            .Distinct()
            .Select(key => GetPrefabSOByKey(key)?.prefab);
        foreach (
            var template in placed.Concat([Catalogue.capsuleDropItemPrefab, Catalogue.skillPrefabSOArray[0].prefab])
        )
        {
            yield return Wait.NextFrame;
            _ = template?.Prototype;
        }

        // Likewise the rules of an offer, which are slow the first time that they run.
        yield return Wait.NextFrame;
        SkillUtil.GetExcludedSkillByLogic(Hero, cd.index, Run.playingSubSection);
    }

    void AnnounceRunStart()
    {
        if (!IsTutorial)
        {
            SendLevelLog(StandardEvents.LevelStart);
            CloudAuthManagerSingleton.SendSectionStartLog(Progress.currentPlayingChapterIndex, Run.playingSubSection);
        }
        UIMessages.Send("OnGameStart");
    }

    void AnnounceProgress(int levelIndex) => EventHandler.ExecuteEvent("OnLevelProgressChanged", levelIndex, cd);

    /// <summary>Keeps in the run record what a resume needs to find this run again.</summary>
    void RecordRunInProgress()
    {
        Run.hasPlayingData = true;
        Run.randomSeed = cd.randomSeed;
        RecordLives();
        UserDataManager.Instance.isOnPlayingLevels = true;
    }

    /// <summary>
    /// Nobody fires while the elevator that brought the hero is still opening: the enemies that stand ready in the
    /// level, and the hero's own gun, wait until the hero can move.
    /// </summary>
    IEnumerable<Wait> HoldFireUntilArrived()
    {
        const float LongestArrival = 2;
        float latest = Time.Now + LongestArrival;
        var held = new List<BehaviorTree>(
            Hero.GetAll<BehaviorTree>().Where(tree => tree is { Group: 0, Enabled: true })
        );
        while (Time.Now < latest && startGateAnim?.CurrentState is not { Name: "arrive", NormalizedTime: >= 1 })
        {
            foreach (var enemy in Scene.FindAll<EnemyHealth>().Where(enemy => enemy.IsAlive()))
                held.AddRange(enemy.GameObject.GetAllInChildren<BehaviorTree>().Where(tree => tree.Enabled));
            held.ForEach(tree => tree.Enabled = false);
            yield return Wait.NextFrame;
        }
        foreach (var tree in held.Where(tree => tree.Exists()))
            tree.Enabled = true;
    }

    void ResetGates()
    {
        StartGate.SetActive(true);
        PlayArrival(startGateAnim);
        ReturnFromSectorGate?.SetActive(false);
        foreach (var gate in nextGateElevators)
        {
            gate.IsMainScene = false;
            gate.CloseElevator();
        }
    }
}
