/*
 * Takes the character into the rooms that stand in for an ordinary level and chooses the gate that
 * leads out of the artifact room. GotoEventLevel finds the room for a gate type, clears away the
 * current level, prepares the room's rewards or fight, and sends the character down with its input
 * off. The artifact room alone adds a level to the chapter; when its box reward shows,
 * OnArtifactBoxRewardShow sets the exit and moves the run on to the next level.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    /// <summary>
    /// The artifact room and the secret shop do not count as bonus rooms.
    /// </summary>
    static bool IsInBonusRoom =>
        Run.currentPlayingLevelGateType
            is RogueLikeGateType.Angel
                or RogueLikeGateType.Devil
                or RogueLikeGateType.Roulette
                or RogueLikeGateType.AdsRoulette;

    LevelEventOfArtifact ArtifactRoom =>
        ArtifactEventGameObject?.Get<LevelEventOfArtifact>()
        ?? throw new InvalidOperationException($"{GameObject} has no artifact room.");

    /// <summary>
    /// The array is typed as nullable because a scene may lack some rooms; those are skipped.
    /// </summary>
    public void HideAllEventLevel()
    {
        foreach (
            var room in (GameObject?[])
                [
                    AngelGameObject,
                    DevilGameObject,
                    RouletteGameObject,
                    ArtifactEventGameObject,
                    SecretShopGameObject,
                    ArenaLevelGameObject,
                ]
        )
            room?.SetActive(false);
    }

    public void GotoEventLevel(RogueLikeGateType eventType)
    {
        // Looked up before OpenRoom, so a missing room throws while the current level is still
        // standing.
        var roomObject =
            RoomBehind(eventType) ?? throw new InvalidOperationException($"{GameObject} has no {eventType} room.");
        var room = OpenRoom(roomObject);
        if (eventType == RogueLikeGateType.ArtifactEvent)
            GenerateArtifactLevel();
        else if (room is LevelEventComponent bonusRoom)
        {
            // The room adds its items to the shared skill list, which is then shown without
            // stagger. A room of another type gets neither step.
            bonusRoom.CreateSkillItemToElevator(Hero, currentExistSkillItems);
            ShowSkillItems(showDelay: false);
        }

        Run.currentPlayingLevelGateType = eventType;
        DescendInto(room);
    }

    /// <summary>The artifact room's fight takes the place of the next level.</summary>
    public void GenerateArtifactLevel()
    {
        ClearLevelObjectsList();

        // A main section made of its own maps brings no artifact maps along.
        var maps = cd.artifactLevels is { Count: > 0 } own ? own : UserDataManager.GetArtifactLevels(cd);
        // The link to this chapter is written into a copy, so the map in the source list keeps its
        // own.
        var level = Rng.Pick(maps).Copy();
        level.chapter = cd;
        // The addition binds before the null fallback: order index 4 gives 5, and no current level
        // gives 0.
        int levelIndex = currentPlayingLevel?.GetOrderIndex() + 1 ?? 0;
        cd.AddLevel(levelIndex, level, overWrite: true);
        currentPlayingLevel = level;
        SendLevelLog("GenerateArtifactLevel");

        // Index and gate are set before the fight starts, because GenerateRoomFight begins by
        // recording the run, and EnterSavedStep later goes by this gate type.
        Run.currentPlayingLevelIndex = levelIndex;
        Run.currentPlayingLevelGateType = RogueLikeGateType.ArtifactEvent;
        GenerateRoomFight(level);
    }

    /// <summary>
    /// Null means that the gate leads to no room. EnterSavedStep relies on this to tell rooms from
    /// ordinary levels.
    /// </summary>
    GameObject? RoomBehind(RogueLikeGateType gateType) =>
        gateType switch
        {
            RogueLikeGateType.Angel => AngelGameObject,
            RogueLikeGateType.Devil => DevilGameObject,
            RogueLikeGateType.Roulette => RouletteGameObject,
            RogueLikeGateType.ArtifactEvent => ArtifactEventGameObject,
            RogueLikeGateType.SecretShop => SecretShopGameObject,
            _ => null,
        };

    LevelEventBase OpenRoom(GameObject room)
    {
        TearDownLevel();
        HideAllEventLevel();
        SetAllChildrenActive(false);
        LeaveVillage();
        EventHandler.ExecuteEvent("InitCharacterStep", true);
        StopCharacterNavMeshAgentMovement(m_CharacterLocomotion);
        // Comes after the calls that switch off rooms and children, which could otherwise hide the
        // room again.
        room.SetActive(true);
        return room.Require<LevelEventBase>();
    }

    /// <summary>The room gives the controls back when its elevator has landed.</summary>
    void DescendInto(LevelEventBase room)
    {
        SetCharacterPositionAndRotation(room.eventStartPosition, Quaternion.Identity);
        EventHandler.ExecuteEvent(Hero, "OnEnableGameplayInput", false);
    }

    /// <summary>A level inside a room, whose enemies stay hidden until they are called.</summary>
    void GenerateRoomFight(Level level)
    {
        RecordRunInProgress();
        GenerateLevelObjects(level, isEnemyShowImmediately: false);
        // With no enemies there is no death to end the fight, so the end is announced directly.
        if (level.enemyRemainCount == 0)
            OnAllEnemiesDie();
        HideAllIngameNextGates();
        AnnounceProgress(level.GetOrderIndex());
    }

    void OnArtifactBoxRewardShow()
    {
        if (IsDestroyed)
        {
            Log.Error("Null error. Check Unregester OnBoxRewardShow");
            return;
        }

        // Chosen before the run moves on, because the choice looks at the level just fought. The
        // gate is stored after the move, so that it belongs to the next level.
        var exit = Run.isPlayingArena ? RogueLikeGateType.ArenaNextFloorGate : ChooseArtifactRoomExit();
        LevelEventWithBoxes room = Run.isPlayingArena ? Arena : ArtifactRoom;
        room.SetNextGate(exit);
        SetRunningGameCurrentPlayingLevelToNextLevel();
        Run.currentPlayingLevelGateType = exit;
    }

    /// <summary>
    /// The last stage leads to the boss, and a level just before a boss to the middle boss.
    /// Otherwise, and also without a current level, one random gate is drawn, bonus rooms included.
    /// </summary>
    RogueLikeGateType ChooseArtifactRoomExit() =>
        currentPlayingLevel?.IsThisLastStage() == true ? RogueLikeGateType.Boss
        : currentPlayingLevel?.GetNextLevel()?.HasBoss() == true ? RogueLikeGateType.MiddleBoss
        : RogueLikeGateTypeUtil.GetRandomRogueLikeGates(1, includeBonus: true)[0];
}
