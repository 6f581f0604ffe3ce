/*
 * Plays runs in a launched app and checks how levels clear, what they drop, which gates open and
 * how a run ends or resumes. Launch stores a run and opens the main scene, Resumed also answers
 * the popup that offers to go on, and InLevel then swaps in chosen enemies and rebuilds the level.
 * The tests steer through the shared RunningGameData, PersistentGameData and ConfigureGameData
 * instances, so they change these only once the app is up, and a change to the level's contents
 * needs Rebuild to take effect. Outcomes are read from events, scene objects and the stored
 * records after enough game time has passed.
 */
namespace Kestrune.Tests.Game.Run;

public sealed class RunControllerTests
{
    static LevelSpawnManager Controller => Journey.Controller;
    static RunningGameData Run => RunningGameData.Instance;

    [Fact]
    public void ALevelClearsOnceAndOnlyWhenItsMinionsAreDeadToo()
    {
        using var game = InLevel(LevelType.Normal, "Brawler1", "Blob1");
        int clears = 0;
        EventHandler.RegisterEvent("OnAllEnemiesDie", new Action(() => clears++));
        var minion = Summon();

        // With the level's own enemies dead, the summoned one alone must hold the clear back.
        KillAll(except: minion);
        Assert.Equal(0, clears);
        minion.KillByLogic(null);
        Assert.Equal(1, clears);

        // A minion that is summoned and dies after the clear must not raise the event again.
        Summon().KillByLogic(null);
        Assert.Equal(1, clears);

        static EnemyHealth Summon()
        {
            // The summon is announced before the enemy exists, and the prefab is then made by
            // hand.
            EventHandler.ExecuteEvent("OnEnemySummoned", 1);
            return Level.GetPrefabSOByKey("Brawler1")!.prefab.Instantiate().Require<EnemyHealth>();
        }
    }

    [Fact]
    public void TheMainSectionsFirstBossDropsTheArtifactThatItGuards()
    {
        // Index 4 is the fifth level, where the first boss of a main section stands.
        using var game = Resumed(Journey.MainSection, run => run.currentPlayingLevelIndex = 4);
        var player = PersistentGameData.Instance;
        player.AddArtifact(ArtifactTable.All[0]);
        game.Seconds(4);

        KillAll();
        game.Seconds(3);
        // Assert.Single fails on none as well as on two, so it also proves that the boss dropped
        // no second artifact.
        var pickup = Assert.Single(Scene.FindAll<ArtifactPickup>());
        pickup.Interact(Autopilot.Player);

        Assert.Equal((0, AcquisitionType.Sector1), (pickup.artifactSO.chapterIndex, pickup.artifactSO.acquisitionType));
        Assert.True(player.HasArtifact(pickup.artifactSO));
    }

    // Now and then a frame may make some, but a frame that always does keeps the collector busy for ever.
    [Fact]
    public void MostFramesOfALevelMakeNoGarbage()
    {
        using var game = InLevel(LevelType.Normal, "Brawler1");
        game.Seconds(1);
        int clean = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // The counter covers the current thread only, so what other threads allocate does not
            // spoil a frame.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            clean += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }
        // Up to 15 of the 60 frames may allocate; a steady leak of garbage in each frame would
        // bring the count to 0.
        Assert.InRange(clean, 45, 60);
    }

    // What ticks once a second, the services' polls and the screens' countdowns, and the weather's first seconds.
    [Fact]
    public void AStillLevelMakesNoGarbageOnceSettled()
    {
        using var game = InLevel(LevelType.Normal);
        game.Seconds(3);

        // Frame by frame, so that a failure tells which frames made it: those a second apart, or a single one.
        var made = new long[Mathf.RoundToInt(5 / Time.FixedDelta)];
        // The array has one slot for each fixed step in five seconds and is made before the first
        // reading, so it does not count itself. Five seconds let work that runs once a second show
        // up several times.
        for (int frame = 0; frame < made.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            made[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The message is built even when the check passes, but only after the last reading, so its
        // strings are not measured.
        Assert.True(made.All(bytes => bytes == 0), string.Join(", ", Garbage(made)));

        static IEnumerable<string> Garbage(long[] made) =>
            made.Index().Where(frame => frame.Item != 0).Select(frame => $"frame {frame.Index}: {frame.Item} bytes");
    }

    [Fact]
    public void AWaveLevelCountsItsBossesAfreshEachTimeItIsBuilt()
    {
        using var game = InLevel(LevelType.Wave, "Charger1", "Tank1");
        for (int build = 0; build < 2; build++)
        {
            // Declared inside the loop, so each build has its own counter, and a listener left
            // from the first build can only add to the old one.
            int clears = 0;
            EventHandler.RegisterEvent("OnAllEnemiesDie", new Action(() => clears++));
            Rebuild();
            // The wave needs time to bring its enemies out; a list taken at once could lack them.
            game.Seconds(2.2f);
            // The list is a snapshot, so index 1 still means the second boss after the first has
            // died.
            var bosses = LivingEnemies();

            bosses[0].KillByLogic(null);
            Assert.Equal(0, clears);
            bosses[1].KillByLogic(null);
            Assert.Equal(1, clears);
        }
    }

    [Theory]
    [InlineData(RogueLikeGateType.Coin, 30, 0, 0)]
    [InlineData(RogueLikeGateType.Key, 0, 2, 0)]
    [InlineData(RogueLikeGateType.SectionBoss, 0, 0, 1)]
    public void AResourceOpensTheGatesAtOnceAndIsNotLostWhenLeftLying(
        RogueLikeGateType gate,
        int coins,
        int keys,
        int goldKeys
    )
    {
        using var game = InLevel(LevelType.Normal, "Brawler1");
        var operation = ConfigureGameData.Instance.operationConfigure;
        // With the random drops off, the totals below can come only from the level's own reward.
        operation.coinDropProbability = operation.keyDropProbability = operation.keyDropProbabilityOfLastEnemy = 0;
        (operation.ResourceLevelCoinCount, operation.ResourceLevelKeyCount) = (30, 2);
        // The gate type decides the reward, so it is set before the level is built again.
        Run.currentPlayingLevelGateType = gate;
        Rebuild();

        KillAll();
        Assert.NotEmpty(Journey.OpenGates);
        // The hero leaves without touching the reward, so the totals show that what was left lying
        // is credited on the way out.
        Controller.GotoNextLevel(RogueLikeGateType.Buff);

        Assert.Equal((coins, keys, goldKeys), (Run.ingameCoin, Run.ingameKey, Run.ingameGoldKey));
    }

    /// <summary>
    /// The last life leads to the game over screen even with 20 gems in hand; gems alone do not buy
    /// a revive.
    /// </summary>
    [Theory]
    [InlineData(2, 20, "OnDeath")]
    [InlineData(1, 20, "OnGameOver")]
    public void ADeathOffersAReviveOnlyWithALifeLeftEvenIfTheChapterPackIsMissing(int lives, int gems, string screen)
    {
        using var game = Resumed(section: 3, run => run.currentCharacterLifeRemain = lives);
        PersistentGameData.Instance.Gem = gems;
        // With the product list empty, a search for the chapter pack finds nothing, and the death
        // must still reach its screen.
        ConfigureGameData.Instance.limitedTimeProductConf.complexProductList.Clear();
        var messages = new List<string>();
        UIMessages.Listen(messages.Add);

        Controller.m_Character!.Require<Health>().ImmediateDeath();
        game.Seconds(2.1f);

        // Compares the whole list, so a second screen or the wrong one fails too.
        Assert.Equal([screen], messages);
    }

    /// <summary>
    /// The level is the one that the gate leads to. Section 0 has its boss at index 5, so index 6
    /// lies past its end and the gate goes to the next chapter. In the main section 9 is a middle
    /// boss and 19 the last one.
    /// </summary>
    [Theory]
    [InlineData(0, 5, RogueLikeGateType.SectionBoss)]
    [InlineData(0, 6, RogueLikeGateType.ToNextChapter)]
    [InlineData(Journey.MainSection, 9, RogueLikeGateType.MiddleBoss)]
    [InlineData(Journey.MainSection, 19, RogueLikeGateType.Boss)]
    public void ABossAheadOrTheEndLeavesOneGate(int section, int level, RogueLikeGateType expected)
    {
        // The run is resumed one level earlier: for level 9 it stands at index 8.
        using var game = Resumed(section, run => run.currentPlayingLevelIndex = level - 1);

        // The elevators that are switched off stay in the array, so only the active ones are
        // counted.
        var gate = Assert.Single(Controller.nextGateElevators, gate => gate.IsActiveAndEnabled);

        Assert.Equal(expected, gate.m_RougeLikeGateType);
    }

    [Fact]
    public void BonusGatesComeAloneAndOnlyWhenAllowedAndPastTheFirstLevels()
    {
        using var game = Resumed(section: 1);
        // A chance this large makes the bonus certain wherever the rules allow one, which takes
        // the luck out of the checks below.
        ConfigureGameData.Instance.operationConfigure.ProbabilityOfBonus = 1e9f;
        var bonus = RogueLikeGateTypeUtil.GetBonusGates();

        // At index 3 bonuses are allowed by the argument but still held back by the level. Both
        // sides are sorted because the order of the gates does not matter.
        Run.currentPlayingLevelIndex = 3;
        Assert.Equal(
            RogueLikeGateTypeUtil.GetFirstSectionGates().Order(),
            RogueLikeGateTypeUtil.GetRandomRogueLikeGates(3, true).Order()
        );
        Run.currentPlayingLevelIndex = 4;
        // From index 4 the bonus replaces the three gates that were asked for and stands alone.
        Assert.Contains(Assert.Single(RogueLikeGateTypeUtil.GetRandomRogueLikeGates(3, true)), bonus);
        // Except also drops duplicates, so a count of 3 proves three different gates with no bonus
        // among them.
        Assert.Equal(3, RogueLikeGateTypeUtil.GetRandomRogueLikeGates(3, false).Except(bonus).Count());
    }

    [Fact]
    public void DeathsFarIntoTheFirstChapterUnlockItsPackOnce()
    {
        using var game = Resumed(section: 3);

        // Called twice, as two deaths would; the single offer below shows that the second call
        // adds nothing.
        LevelSpawnManager.AddChapterPackageToSell();
        LevelSpawnManager.AddChapterPackageToSell();

        var offer = Assert.Single(PersistentGameData.Instance.GetAbailableChapterProgressPackageList());
        Assert.Equal("first_chapter_pack", offer.productIDAtStore);
    }

    [Fact]
    public void PiecesLeftLyingWhenARunEndsReachThePlayer()
    {
        using var game = InLevel(LevelType.Normal, "Brawler1");
        int gun = ItemTable.Get("rattler").ID;
        PersistentGameData.Instance.AddNewItem(gun);
        // Counted after the gun is added, so pieces that came with it are not taken for the
        // dropped ones.
        int held = PersistentGameData.Instance.itemPieces.Values.Sum();
        // Probability 1 makes the drop certain, and nobody picks up its 2 pieces before the run
        // ends.
        LevelSpawnManager.SpawnItemPieces(new(0, 0, 15), probability: 1, pieceCount: 2, randomRadius: 0);

        Controller.SaveGameOverData(clear: false);
        Controller.OnGameRestart();
        game.Seconds(1);

        // The pieces must be in the stored player record and gone from the run, or a later
        // settlement could grant them twice.
        Assert.Equal((held + 2, 0), (Stored.Player.itemPieces.Values.Sum(), Run.obtainItemPieces.Count));
    }

    [Fact]
    public void ARunWhoseLastBossIsDeadIsSettledWithoutAQuestion()
    {
        // Uses Launch, not Resumed, because Resumed presses a button on the top popup and would
        // fail here, where none may appear.
        using var game = Launch(section: 0, run => (run.killLastBoss, run.ingameCoin) = (true, 12));

        Assert.Null(Popups.Top);
        // The run's 12 coins have moved to the player, and the stored run no longer counts as one
        // to resume.
        Assert.Equal((12, false), (Stored.Player.coin, Stored.Run.hasPlayingData));
    }

    [Fact]
    public void ASecondLoadKeepsTheOneCharacterAndOnlyEnteredThemesAreBuilt()
    {
        using var game = Launch(section: 0, run => run.hasPlayingData = false);

        // Raises the load event again after the scene has already started, which must not spawn a
        // second hero.
        EventHandler.ExecuteEvent("AllServerDatasReady");

        Assert.Single(Scene.FindAllWithTag("Player"));
        // Reading IsValueCreated does not build a theme, so the check leaves the number of built
        // themes as it was.
        Assert.Single(
            UserDataManager.Instance.chapterChangeManager!.chapterThemeGameObjectDic.Values,
            theme => theme.IsValueCreated
        );
    }

    [Theory]
    [InlineData(RogueLikeGateType.Angel)]
    [InlineData(RogueLikeGateType.SecretShop)]
    public void ARunSavedInARoomGoesOnInALevelThatGivesOneSkill(RogueLikeGateType room)
    {
        using var game = Resumed(section: 4, run => run.currentPlayingLevelGateType = room);
        var odds = ConfigureGameData.Instance.gameBalanceConfigure;
        // With the single and double ratios at zero the level must offer more than one skill. The
        // ratios are set after the resume, so the level is built again to use them.
        odds.SkillSingleRatio = odds.SkillDoubleRatio = 0;
        Rebuild();
        KillAll();
        game.Seconds(1.5f);
        var offers = Scene.FindAll<SkillPickup>();
        Assert.True(offers.Count > 1);

        // Taking one offer has to clear the others too, which shows that the level is no longer
        // treated as the saved room.
        offers[0].Interact(Autopilot.Player);
        game.Seconds(0.2f);

        Assert.Empty(Scene.FindAll<SkillPickup>());
    }

    [Theory]
    [InlineData(RogueLikeGateType.Angel)]
    [InlineData(RogueLikeGateType.Devil)]
    [InlineData(RogueLikeGateType.Roulette)]
    public void EachBonusRoomOffersItsOwnKindOfSkillOnEachExit(RogueLikeGateType type)
    {
        using var game = Resumed(section: 4);
        Controller.GotoEventLevel(type);
        game.Seconds(0.5f);
        var room = Scene.Find<LevelEventComponent>()!;
        Assert.Equal(type, room.eventType);
        SkillType[] blessings = [SkillType.Heal, SkillType.MaxHealth, SkillType.Shield];
        // An angel's room splits its exits: the first half get ordinary skills, the second half
        // blessings.
        int half = room.exitElevatorsFoodholds.Length / 2;

        // A hero at full health is offered no heal anywhere.
        var health = Autopilot.Player.Require<CharacterSkill>().CharacterHealthAttribute;
        health.Value = health.MaxValue / 2;

        // Each draw is random, so the rules are checked over many of them.
        for (int draw = 0; draw < 60; draw++)
        {
            List<GameObject> items = [];
            room.CreateSkillItemToElevator(Autopilot.Player, items);
            var offers = items.ConvertAll(item => item.Require<SkillPickup>());
            var skills = offers.ConvertAll(offer => offer.skillItemSO.skillType);

            Assert.Equal(room.exitElevatorsFoodholds.Length, offers.Count);
            // The expected list is true only for the first offer of a devil's room, so the check
            // covers both the one skill that costs health and the others that must not.
            Assert.Equal(
                offers.ConvertAll(offer => type == RogueLikeGateType.Devil && offer == offers[0]),
                offers.ConvertAll(offer => offer.IsHPDecreaseItem)
            );
            // Only the ordinary half of an angel's offers must be free of repeats; in the other
            // rooms all of them must be.
            var drawn = type == RogueLikeGateType.Angel ? skills[..half] : skills;
            Assert.Equal(drawn.Count, drawn.Distinct().Count());
            if (type == RogueLikeGateType.Angel)
            {
                Assert.All(drawn, skill => Assert.DoesNotContain(skill, blessings));
                Assert.All(skills[half..], skill => Assert.Contains(skill, blessings));
            }
            // The slice holds Heal and MaxHealth, so a roulette may still offer Shield.
            if (type == RogueLikeGateType.Roulette)
                Assert.All(skills, skill => Assert.DoesNotContain(skill, blessings[..2]));
            if (type == RogueLikeGateType.Devil)
                Assert.Contains(skills[0], SkillUtil.GetDevilSkill());
            // The pickups are removed and a frame is run before the next draw, so that draws do
            // not pile up over 60 rounds.
            items.ForEach(item => item.Destroy());
            game.Frames(1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestSwitchesWorkOnlyInADevelopmentRun(bool isEditor)
    {
        using var game = Launch(section: 0, run => run.hasPlayingData = false, isEditor);
        var controller = Controller;
        // One chained assignment turns all four switches on, in both kinds of run; only the launch
        // flag differs.
        controller.isTestOn =
            controller.testloadNotRandomLevels =
            controller.isTestDevil =
            controller.isTestSkills =
                true;
        (controller.testStartLevel, controller.testSkills) = (3, [SkillType.BulletVelocity]);
        // The restart comes after the switches are set, so that the new run is built with them.
        controller.OnGameRestart();
        game.Seconds(3);
        Run.SetAsLastMainSection(Journey.MainSection);
        controller.GotoNextLevel(RogueLikeGateType.Buff);
        // The skills already laid out are destroyed first, so that the pickup found at the end
        // comes from SetCurrentLevelSkills or the clear.
        controller.DestroySkillItems(immediately: true);
        Run.currentPlayingLevelIndex = 1;
        controller.SetCurrentLevelSkills();

        KillAll();
        game.Seconds(1.5f);

        // The start level of 3 shortens the chapter to 18 levels in a development run; otherwise
        // the switch is ignored and all 20 remain.
        Assert.Equal(isEditor ? 18 : 20, controller.cd.levels.Count);
        Assert.Equal(isEditor, controller.nextGateElevators[0].m_RougeLikeGateType == RogueLikeGateType.Devil);
        Assert.Equal(isEditor, Scene.Find<SkillPickup>()!.skillItemSO.skillType == SkillType.BulletVelocity);
    }

    [Theory]
    [InlineData(RogueLikeGateType.Angel)]
    [InlineData(RogueLikeGateType.Devil)]
    [InlineData(RogueLikeGateType.Roulette)]
    [InlineData(RogueLikeGateType.SecretShop)]
    [InlineData(RogueLikeGateType.ArtifactEvent)]
    public void ARoomIsTheSameAtEachVisitHoweverTheLastOneEnded(RogueLikeGateType room)
    {
        using var game = Resumed(section: 4);
        // Keeps the hero alive through both visits, as the artifact room has enemies in it.
        Autopilot.Player.Require<Health>().SetInvincibleTimer(100);
        var first = Visit();
        // The first visit is checked against fixed values, so that two visits that are wrong in
        // the same way cannot pass as equal.
        Assert.Equal(
            (true, room, room == RogueLikeGateType.ArtifactEvent),
            (first.HasControl, first.Step, first.HasEnemies)
        );

        KillAll();
        game.Seconds(2);
        // The artifact room is finished by its reward event, which the test raises itself.
        if (room == RogueLikeGateType.ArtifactEvent)
            EventHandler.ExecuteEvent("OnArtifactBoxRewardShow");
        game.Seconds(2);
        Controller.GotoNextLevel(RogueLikeGateType.Buff);
        game.Seconds(1);
        Controller.GotoEventLevel(room);
        // The restart comes 0.3 seconds after the room is entered again, so the visit is cut off
        // while the room is still starting.
        game.Seconds(0.3f);
        Controller.OnGameRestart();
        game.Seconds(4);
        Popups.HideLast(); // The request for a rating.
        Assert.True(HasControl());

        Run.SetAsLastMainSection(Journey.MainSection);
        Controller.GotoNextLevel(RogueLikeGateType.Buff);
        // Tuples compare by value, so control, step, skills, open exits and enemies must all match
        // the first visit.
        Assert.Equal(first, Visit());

        static bool HasControl() => Autopilot.Player.Require<PlayerInput>().IsListening;

        (bool HasControl, RogueLikeGateType Step, int Skills, int OpenExits, bool HasEnemies) Visit()
        {
            Controller.GotoEventLevel(room);
            game.Seconds(4);
            // Each visit puts the hero on the same spot, so that what the room opens by position
            // is the same both times.
            Controller.SetCharacterPositionAndRotation(new(-6, 0, 2), Quaternion.Identity);
            game.Seconds(3);
            return (
                HasControl(),
                Run.currentPlayingLevelGateType,
                Scene.FindAll<SkillPickup>().Count,
                Scene.FindAll<ElevatorInteractable>().Count(exit => exit.m_IsActivated),
                LivingEnemies().Count > 0
            );
        }
    }

    // The secret shop opens its way on under the hero who has just landed there.
    [Fact]
    public void AWayOnThatOpensUnderAHeroWhoHasNotMovedWaitsAndTheUseButtonTakesIt()
    {
        using var game = Resumed(section: 4);
        Controller.GotoEventLevel(RogueLikeGateType.SecretShop);
        game.Seconds(7);

        var way = Scene.Find<LevelEventOfSecretShop>()!.startElevatorAnim.Require<ElevatorInteractable>();
        // Several widgets share this type; Single picks the one that opens for a skill pickup and
        // is not reversed, and fails if that is no longer unique.
        var button = Scene
            .FindAll<UIOpenBtnByTrigger>()
            .Single(shown =>
                !shown.isReverseAction && shown.interactType == UIOpenBtnByTrigger.InteractableBtnType.SkillPickup
            );
        // The hero stands within one unit of the open exit, yet it has not been taken: being there
        // when it opens is not enough.
        Assert.Equal(
            (true, false, true),
            (way.m_IsActivated, way.m_HasInteracted, (Autopilot.Player.Position - way.Position).Flat.Length() < 1)
        );
        Assert.Equal(1, ((Widget)button.GameObject).Alpha);

        // The key is held for two frames before its release, so that the game sees it down.
        Journey.Hold(Key.E);
        game.Frames(2);
        Journey.Hold(Key.E, down: false);
        game.Frames(2);
        Assert.True(way.m_HasInteracted);
    }

    /// <summary>
    /// The run must be stored before the scene opens, because the scene decides from it whether to
    /// ask about going on. The edit is applied at that point, so a test can change any field of the
    /// saved run.
    /// </summary>
    static TestApp Launch(int section, Action<RunningGameData>? edit, bool isEditor = false)
    {
        var game = TestApp.Launch(isEditor: isEditor);
        Journey.PrepareRun(chapter: 0, section, level: 2, edit);
        Scene.Open(SceneIndex.Main);

        // The hero cannot be hurt in a scene's first second.
        game.Seconds(1.1f);
        return game;
    }

    /// <summary>
    /// Needs a run that brings up the popup; with none on top the null dereference fails the test.
    /// The first button is the one that goes on with the run.
    /// </summary>
    static TestApp Resumed(int section, Action<RunningGameData>? edit = null)
    {
        var game = Launch(section, edit);
        Popups.Top!.Buttons[0].OnClick.Invoke();
        game.Seconds(0.2f);
        return game;
    }

    /// <summary>In a level that holds just these enemies, far from the hero.</summary>
    static TestApp InLevel(LevelType type, params string[] enemies)
    {
        var game = Resumed(section: 1);
        var level = Controller.currentPlayingLevel!;
        level.levelType = type;
        // Enemies stand 5 units apart in a row at depth 19: the first at x = 0, the second at x =
        // 5. With no keys the level is empty.
        level.levelObjects =
        [
            .. enemies.Select((key, index) => new LevelObject { objectKey = key, position = new(5 * index, 0, 19) }),
        ];
        Rebuild();
        return game;
    }

    /// <summary>
    /// Builds the current level again from its data. The old objects and skills go first, or they
    /// would stand among the new ones and be counted with them.
    /// </summary>
    static void Rebuild()
    {
        Controller.DestroyAllLevelObjects();
        Controller.DestroySkillItems(immediately: true);
        Controller.GenerateLevel(0, Controller.currentPlayingLevel!.index);
    }

    static List<EnemyHealth> LivingEnemies() => Scene.FindAll<EnemyHealth>().FindAll(enemy => enemy.IsAlive());

    /// <summary>
    /// Searches afresh after each kill, so enemies that appear during the loop die too. It ends
    /// only when no other enemy is alive, so KillByLogic has to take effect at once. A null
    /// exception spares nobody.
    /// </summary>
    static void KillAll(EnemyHealth? except = null)
    {
        while (LivingEnemies().Find(enemy => enemy != except) is { } enemy)
            enemy.KillByLogic(null);
    }
}
