namespace Kestrune.Playtest.Harness;

/// <summary>Playing a run: from the village's elevators, through levels and gates, to the result and home.</summary>
public abstract partial class Journey
{
    /// <summary>The section behind the village's last elevator.</summary>
    public const int MainSection = UserDataManager.totalSubSectionCount;

    /// <summary>How far up the village the street passes the first row of elevators.</summary>
    const float StreetMouth = 15;

    public static LevelSpawnManager Controller => LevelSpawnManager.InstanceOfLastEnabled!;

    /// <summary>Counted from 1; 0 in the village.</summary>
    public static int LevelNumber => Controller.currentPlayingLevel?.index + 1 ?? 0;

    /// <summary>The gates that the player could take now.</summary>
    public static List<ElevatorInteractable> OpenGates =>
        [.. Controller.nextGateElevators.Where(gate => gate.IsActiveAndEnabled && gate.m_IsActivated)];

    /// <summary>False while the hero waits out of sight for its entrance into the village.</summary>
    public static bool HasEntered =>
        (Autopilot.Player.Position - Controller.CharacterHidePosition.Position).Flat.Length() > 10;

    public static bool IsLevelCleared => OpenGates.Count > 0 || OfferedSkills.Count > 0;

    public static List<SkillPickup> OfferedSkills =>
        [
            .. Scene
                .FindAll<SkillPickup>()
                .Where(skill => skill.m_NoticeToLevelSpawnManagerWhenPickUp && skill.IsActiveAndEnabled),
        ];

    /// <summary>For a preparation: the talks are heard, and all before that section of that chapter is cleared.</summary>
    public static void PrepareProgress(int chapter = 0, int section = 0)
    {
        Stored.Prepare<UserConversationData>(talks =>
            talks.conv1 = talks.conv2 = talks.conv3 = talks.conv4 = talks.conv5 = true
        );
        Stored.Prepare<ChapterProgressData>(progress =>
        {
            progress.currentPlayingChapterIndex = chapter;
            for (int done = 0; done < chapter; done++)
            {
                progress.chapterSectionClearData[done] = MainSection - 1;
                progress.chapterClearData[done] = UserDataManager.MaxLevelCount - 1;
                progress.chapterClearData[done + 1] = 0;
            }
            if (section > 0)
                progress.chapterSectionClearData[chapter] = section - 1;
        });
    }

    /// <summary>For a preparation: a saved run that resumes in that level, counted from 1. See <see cref="ResumeRun"/>.</summary>
    public static void PrepareRun(int chapter, int section, int level, Action<RunningGameData>? edit = null)
    {
        PrepareProgress(chapter, section);
        Stored.Prepare<RunningGameData>(run =>
        {
            run.hasPlayingData = run.isNowInGame = true;
            (run.currentPlayingChapterIndex, run.currentPlayingLevelIndex) = (chapter, level - 1);
            (run.playingSubSection, run.isPlayingSubSection) = (section, section != MainSection);
            run.currentPlayingLevelGateType = RogueLikeGateType.NormalUpgrade;

            // A record left by an arena run would otherwise make this one half an arena.
            (run.isPlayingArena, run.arenaWaveIndex) = (false, 0);

            // More than any hero has: it starts at its full health.
            run.currentCharacterHealth = run.currentCharacterMaxHealth = 1e6f;
            (run.currentCharacterLifeRemain, run.randomSeed) = (2, 7);
            edit?.Invoke(run);
        });
    }

    /// <summary>Before a launch: scales the enemies' health and damage, for a journey that is not about the fighting.</summary>
    public void WeakenEnemies(
        float health = 0.2f,
        float damage = 0.05f,
        Action<System.Text.Json.Nodes.JsonNode>? editMore = null
    ) =>
        WriteConfiguration(configuration =>
        {
            foreach (
                var (name, list) in configuration["gameBalanceConfigure"]!
                    .AsObject()
                    .Where(pair => !pair.Key.Contains("Multiplyer"))
            )
                if (name.StartsWith("enemy", StringComparison.Ordinal) && list?.AsArray() is { } amounts)
                    for (int index = 0; index < amounts.Count; index++)
                        amounts[index] = (float)amounts[index]! * (name.Contains("Health") ? health : damage);
            editMore?.Invoke(configuration);
        });

    /// <summary>Waits until the hero has made its entrance and can be steered.</summary>
    public void UntilAtHome()
    {
        Until(() => LevelNumber == 0 && HasEntered);
        Seconds(1);
    }

    /// <summary>Walks into a section's elevator, counted from 0, and rides it into the first level.</summary>
    public void StartRun(int section = 0)
    {
        WalkIntoElevator(section, () => RunningGameData.Instance.isNowInGame);
        UntilLevel(1);
    }

    public void WalkIntoElevator(int section, Func<bool> done) =>
        WalkIntoElevator(Controller.mainVillageGameObject.mainSceneSectionElevators[section], done);

    public void WalkIntoElevator(VillageElevatorShell elevator, Func<bool> done)
    {
        // By the middle of the street, since any open booth on the way would take the hero along.
        var doorstep = elevator.Position - 3 * Vector3.Forward;
        Pilot.WalkTo(new Vector3(0, 0, Math.Min(doorstep.Z, StreetMouth)));
        Pilot.WalkTo(doorstep with { X = 0 });
        Pilot.WalkTo(doorstep);
        Pilot.WalkInto(elevator.innerElevatorInteractable.GameObject, done);
    }

    /// <summary>Launches into the prompt of a saved run, and continues that run.</summary>
    public void ResumeRun()
    {
        RelaunchIntoResumePrompt();
        Click("Yes");
        Until(() => LevelNumber > 0);
        Frames(10);
    }

    public void RelaunchIntoResumePrompt()
    {
        Relaunch(GameScenes.ByIndex[SceneIndex.Main]);
        Until(() => Popups.IsShown(PopupHelper.AskPrevLevelLoad) && CanClick("Yes"));
    }

    /// <summary>Fights until the level's reward or its gates show.</summary>
    public void ClearLevel() => Pilot.Fight(() => IsLevelCleared, within: 240);

    /// <summary>Takes one of the offered skills, or else the level's resources, and waits for the gates.</summary>
    public void TakeReward(Func<SkillType, int>? preference = null)
    {
        TakeSkill(preference);
        Until(() => OpenGates.Count > 0);
        Pilot.Collect();
    }

    public void TakeSkill(Func<SkillType, int>? preference = null)
    {
        Pilot.Evade(1);
        if (OfferedSkills.MaxBy(skill => preference?.Invoke(skill.skillItemSO!.skillType) ?? 0) is { } skill)
        {
            Pilot.WalkTo(skill.Position, reach: 1);
            Pilot.Use();
        }
    }

    /// <summary>Rides the gate that <paramref name="wanted"/> picks, or else any, and on through a bonus room.</summary>
    public void TakeGate(Func<RogueLikeGateType, bool>? wanted = null)
    {
        var gate = OpenGates.Find(open => wanted?.Invoke(open.m_RougeLikeGateType) ?? false) ?? OpenGates[0];
        if (gate.m_RougeLikeGateType == RogueLikeGateType.ToNextChapter)
        {
            Pilot.WalkTo(Pilot.AimAt(gate.GameObject));
            Pilot.Use();
        }
        else
            Pilot.WalkInto(gate.GameObject, () => gate.m_HasInteracted);
        Assert.True(gate.m_HasInteracted, "The gate did not take the hero.");
        Seconds(gate.exitAnimationTime + 0.1f);
        if (wanted?.Invoke(gate.m_RougeLikeGateType) != true && Scene.Find<LevelEventComponent>() is not null)
            PassBonusRoom();
    }

    /// <summary>Waits for the wheel, and leaves by an exit that costs nothing.</summary>
    public void PassBonusRoom()
    {
        Seconds(4);
        var gift = Scene.FindAll<SkillPickup>().First(skill => !skill.IsHPDecreaseItem);
        Pilot.WalkInto(
            gift.GetInParent<ElevatorInteractable>()!.GameObject,
            () => Scene.Find<LevelEventComponent>() is null
        );
    }

    /// <summary>In a resumed run whose level hides a secret elevator: clears the level, and rides down into the room.</summary>
    public void RideIntoSecretRoom<TRoom>()
        where TRoom : LevelEventBase
    {
        ResumeRun();
        ClearLevel();
        TakeReward();
        var cabin = Controller.secretElevator!.innerElevatorInteractable;
        Pilot.WalkInto(cabin.GameObject, () => Scene.Find<TRoom>() is not null);
    }

    /// <summary>Before a launch: weak enemies, and a secret elevator in every level to an artifact room.</summary>
    public void MakeArtifactRoomCertain(float artifactOdds) =>
        WeakenEnemies(
            health: 0.05f,
            editMore: configuration =>
            {
                var odds = configuration["eventRewardProbs"]!;
                odds["EventLevelElevatorProbability"]![0] = 1;
                (odds["EventRewardProbArtifact"], odds["EventRewardProbETC"]) = (artifactOdds, 1 - artifactOdds);
                foreach (string currency in (string[])["Coin", "Bolt", "Key", "GoldKey"])
                    odds[$"EventRewardProb{currency}InETC"] = 0;
            }
        );

    /// <summary>Clears the level, takes its reward and rides on.</summary>
    public void PlayLevel()
    {
        ClearLevel();
        TakeReward();
        TakeGate();
    }

    public void UntilLevel(int number) => Until(() => LevelNumber == number, what: $"level {number}");

    /// <summary>Walks up to whoever has that talk armed, and clicks through it.</summary>
    public void HearTalk(ConversationType keeper)
    {
        var talk = Scene
            .FindAll<ConversationInteractable>()
            .Single(point => point.conversationType == keeper && point.HasSomethingToSay);
        Pilot.WalkInto(talk.GameObject, () => CurrentView == CinemaScreen.Name);
        Seconds(2);
        Picture("a talk");
        while (CurrentView == CinemaScreen.Name)
        {
            Click("Next line");
            Seconds(0.2f);
        }
    }
}
