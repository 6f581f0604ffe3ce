namespace Kestrune.Playtest.Journeys;

/// <summary>The part of the gallery that lies below the village.</summary>
public sealed partial class GalleryJourney
{
    const float DescentSeconds = 4;

    void Rooms()
    {
        Level();
        BonusRooms();
        SecretRoom<LevelEventOfSecretShop>("secret shop", artifactRoomOdds: 0);
        SecretRoom<LevelEventOfArtifact>("artifact room", artifactRoomOdds: 1);
    }

    void Resume(int chapter, int section, int level, Action<RunningGameData>? edit = null)
    {
        PrepareAccount(() => PrepareRun(chapter, section, level, edit));
        ResumeRun();
    }

    void Level()
    {
        WeakenEnemies();
        Resume(chapter: 0, section: 1, level: 2, run => run.skillList = [SkillType.JumpAttack]);
        Until(() => Scene.Find<UIOpenEye>() is null);
        Seconds(1.5f);
        Show("pause", () => Press(Key.Escape));
        Press(Key.Escape);
        Show("capsules", ClearLevel, settle: 2);
        Show("a skill's description", () => Pilot.WalkTo(Scene.Find<SkillPickup>()!.Position, reach: 1));
        Show("a skill taken", Pilot.Use);
        Show("gates", () => Until(() => OpenGates.Count > 0), settle: 1.5f);

        Show("level-up", () => Resume(chapter: 0, section: 0, level: 2, run => run.currentCharacterEXP = 9), settle: 4);

        WeakenEnemies(health: 500, damage: 20);
        Resume(chapter: 0, section: 0, level: 2, run => run.currentCharacterLifeRemain = 1);
        Show("game over", () => Until(() => CurrentView == "GameOver", within: 90), settle: 1.6f);
    }

    void BonusRooms()
    {
        WeakenEnemies(
            health: 0.05f,
            editMore: configuration =>
            {
                var odds = configuration["operationConfigure"]!;
                (odds["ProbabilityOfResourceGates"], odds["ProbabilityOfETC"]) = (0, 0.001);
            }
        );
        List<RogueLikeGateType> unseen = [.. RogueLikeGateTypeUtil.GetBonusGates()];
        for (int seed = 1; unseen.Count > 0; seed++)
        {
            Assert.True(seed < 40, $"No gate led to {unseen[0]}.");
            Resume(chapter: 0, section: 4, level: 5, run => run.randomSeed = seed);
            ClearLevel();
            TakeReward();
            TakeGate(unseen.Contains);
            if (Scene.Find<LevelEventComponent>() is { } room && unseen.Remove(room.eventType))
                Step($"{room.eventType} room", () => Seconds(DescentSeconds));
        }
    }

    void SecretRoom<TRoom>(string name, float artifactRoomOdds)
        where TRoom : Component
    {
        WeakenEnemies(
            health: 0.05f,
            editMore: configuration =>
                configuration["eventRewardProbs"]!["EventLevelElevatorProbability"]![0] = artifactRoomOdds
        );
        Resume(chapter: 0, section: 2, level: 2, run => run.secretShopEventLevelIndex = 1);
        ClearLevel();
        TakeReward();
        var cabin = Controller.secretElevator!.innerElevatorInteractable.GameObject;
        Show(name, () => Pilot.WalkInto(cabin, () => Scene.Find<TRoom>() is not null), DescentSeconds);
    }

    void Chapters()
    {
        WeakenEnemies(health: 3);
        foreach (var chapter in ChapterTable.All.Where(chapter => !chapter.isTutorialChapter))
        {
            int number = chapter.chapterIndex + 1;
            Resume(chapter.chapterIndex, section: 3, level: 4);
            Step($"chapter {number}", () => Pilot.Evade(4));
            Resume(chapter.chapterIndex, MainSection, UserDataManager.MaxLevelCount);
            Until(() => Scene.FindAll<EnemyHealth>().Exists(enemy => enemy.isBoss));
            Step($"last boss {number}", () => Pilot.Evade(6));
        }
    }
}
