/*
 * Plays the arena as one chain of steps, where most steps start from what the one before left in
 * the game or in the stored records, so their order matters. The waves are switched between
 * harmless and lethal ones just before a launch or a resume, to decide whether the clone lives or
 * dies. What the screen and the running record say is then checked against what is stored for the
 * user and what score was posted. Faults are injected for a single call, so that the same journey
 * can go on to see the later call succeed.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The arena from its locked lobby to the guns of hard mode, played by a strong clone against weakened waves.</summary>
public sealed class ArenaJourney : Journey
{
    static RunningGameData Record => RunningGameData.Instance;

    /// <summary>
    /// A dropper counts only while its dropper object is active, so enemies that merely have the
    /// component are left out.
    /// </summary>
    static List<EnemySkillDropper> Carriers =>
        Scene.FindAll<EnemySkillDropper>().FindAll(dropper => dropper.dropperGO.ActiveSelf);

    /// <summary>
    /// Includes the skills that come with the gear, so checks compare it with an earlier count and
    /// not with zero.
    /// </summary>
    static int SkillCount => Autopilot.Player.Require<CharacterSkill>().skillList.Count;

    protected override void Play()
    {
        // Set when the first run starts and read again in the retry step, which checks that skills
        // won during a run are gone.
        int skillsOfGear = 0;
        Step(
            "the arena is locked before the first chapter is cleared",
            () =>
            {
                LaunchInMainScene(() => PrepareProgress());
                EnterArenaLobby();
                Assert.True(ArenaRoom.lockPlatformGO.ActiveSelf && ArenaRoom.lockPlatformGOHardMode.ActiveSelf);
                Assert.False(ArenaRoom.startPlatformGO.ActiveSelf || ArenaRoom.startHardModePlatformGO.ActiveSelf);
            }
        );
        Step(
            "and the doctor sends the clone home",
            () =>
            {
                MeetTheDoctor("Not so fast");
                Until(() => !ArenaRoom.GameObject.ActiveSelf);
                UntilAtHome();
                Assert.Equal("Village", CurrentView);
                Assert.False(Record.isNowInGame);
            }
        );
        Step(
            "the champion comes to the lobby",
            () =>
            {
                SetArenaWaves(HarmlessWaves);
                LaunchInMainScene(PrepareArenaChampion);
                EnterArenaLobby();
                MeetTheDoctor("Sixty waves");
                Picture("lobby");
            }
        );
        Step(
            "a pause in the lobby says that no run has started",
            () =>
            {
                Until(() => CanClick("pause"));
                Press(Key.Escape);
                Until(() => CurrentView == "Pause");
                Assert.True(Shows("The arena has not started yet."));
                Assert.False(Shows("Going home ends this run."));
                Picture("paused in the lobby");
                Press(Key.Escape);
                Until(() => CurrentView == "Run");
            }
        );
        Step(
            "a start costs two clones",
            () =>
            {
                // Read before the platform charges for the run. With 7 clones the store must hold
                // 5 afterwards; a second charge would leave 3.
                int clones = PersistentGameData.Instance.GetCurrentCloneCount();
                UsePlatform(ArenaRoom.startPlatformGO);
                skillsOfGear = SkillCount;
                // The platform is used once more below. The same wave object afterwards shows that
                // this second use did not begin another run.
                var waves = Controller.cd;
                Pilot.Use();
                Seconds(2.5f);
                Assert.Same(waves, Controller.cd);
                Assert.Equal(clones - 2, Stored.Player.GetCurrentCloneCount());
                Assert.Equal(3, ArenaOffers.Count);
            }
        );
        Step("the third wave carries a skill against the clock", () => WinDrop(wave: 3, carriers: 1));
        Step(
            "a run is resumed with the same waves",
            () =>
            {
                PlayArenaUntil(() => ArenaWave == 5 && Scene.FindAll<EnemyHealth>().Count > 0 && LevelNumber == 5);
                // Taken as plain values before the resume, because Record is looked up anew at
                // each use and would afterwards give the resumed run's time.
                var (waves, played) = (Waves(), Record.playedTime);
                ResumeRun();
                UntilLowered();
                Assert.Equal(waves, Waves());
                Assert.Equal(5, ArenaWave);
                // The time played must survive the resume, and may grow only by the little that
                // passes while the clone is lowered.
                Assert.InRange(Record.playedTime, played, played + 5);
                Pilot.WalkTo(new(0, 0, 6));
            }
        );
        Step("the ninth carries three, of which one falls", () => WinDrop(wave: 9, carriers: 3));
        Step(
            "a death whose video fails still posts the score",
            () =>
            {
                // Being at level 11 means ten waves are behind the clone, which is the score
                // expected at the end of this step.
                PlayArenaUntil(() => LevelNumber == 11);
                SetArenaWaves(LethalWaves, health: LethalWaves);
                ResumeRun();
                UntilLowered();
                // Without dodging the lethal wave ends the run. It stays off until the step that
                // plays all sixty waves turns it on again.
                Pilot.Dodges = false;
                Pilot.WalkTo(new(0, 0, 10));
                Until(() => CanClick("Revive with a video"), within: 60);
                // Must be set before the click that asks for the video. It fails one call only, so
                // the video in the next step can play.
                Faults.Inject(ServiceCall.ShowAd, ServiceFault.Fail, times: 1);
                Click("Revive with a video");
                Until(() => CurrentView == "ArenaResult");
                Seconds(1.5f);
                Assert.Equal(10, PostedWave(ArenaType.NORMAL));
            }
        );
        Step(
            "a video doubles the pieces",
            () =>
            {
                int won = Record.arenaItemPieceResultForUI!.Values.Sum();
                // The pieces won are already among those held here, so the video adds them just
                // once more. With 7 won and 20 held, the result shows 14 and the store 27.
                int held = Stored.Player.itemPieces.Values.Sum();
                Click("OK");
                Click("Double the stones");
                Until(() => Record.arenaItemPieceResultForUI.Values.Sum() == 2 * won);
                Seconds(1.5f);
                Assert.Equal(held + won, Stored.Player.itemPieces.Values.Sum());
            }
        );
        Step(
            "trying again brings a whole clone back to the lobby, without its skills",
            () =>
            {
                Click("Try again");
                UntilLowered();
                Assert.True(Autopilot.IsAlive && Controller.isWaitingArenaStart);
                Assert.Equal(ConfigureGameData.Instance.operationConfigure.MaxPlayableLife, Controller.currentLife);
                Assert.Empty(Scene.FindAll<EnemyHealth>());
                Assert.Equal(skillsOfGear, SkillCount);
                UsePlatform(ArenaRoom.startPlatformGO);
                Seconds(2.5f);
                Assert.Equal((1, 3), (ArenaWave, ArenaOffers.Count));
            }
        );
        Step(
            "all sixty waves open the way out",
            () =>
            {
                SetArenaWaves(HarmlessWaves);
                RelaunchInMainScene();
                EnterArenaLobby();
                MeetTheDoctor("Back for more");
                Assert.StartsWith("10 WAVE", ArenaRoom.bestScoreText.PlainText);
                Assert.False(ArenaRoom.startHardModePlatformGO.ActiveSelf);
                Pilot.Dodges = true;
                UsePlatform(ArenaRoom.startPlatformGO);
                // The wave number moves past the total only when the last wave is over, so
                // stopping at the total itself would leave that wave unfinished.
                PlayArenaUntil(() => ArenaWave > UserDataManager.TotalArenaMapCount);
                Pilot.Evade(2);
            }
        );
        Step(
            "which leads to the result",
            () =>
            {
                // Has to come before the failing call, since any unexpected error in the log fails
                // the journey at the next frame. It stays in force for the rest of the journey.
                ExpectError("PushToLeaderboards failed");
                Faults.Inject(ServiceCall.Function, ServiceFault.Fail, "pushToLeaderboards", times: 1);
                UsePlatform(ArenaRoom.startElevatorAnim.GameObject);
                Until(() => CurrentView == "ArenaResult" && Shows("Your score could not be posted"));
                Seconds(1.5f);
                // The failed post must leave the earlier score of 10 in place; only the retry
                // after "Yes" raises it to 60.
                Assert.Equal(10, PostedWave(ArenaType.NORMAL));
                Picture("the post has failed");
                Click("Yes");
                Seconds(1.5f);
                Assert.True(Shows("60 WAVE"));
                Assert.Equal(60, PostedWave(ArenaType.NORMAL));
                Click("Weekly Rankings");
                Until(() => Shows("100.0%"));
                Click("Back");
                Seconds(1.5f);
            }
        );
        Step(
            "hard mode offers guns after its twelfth wave",
            () =>
            {
                Click("Try again");
                UntilLowered();
                UsePlatform(ArenaRoom.startHardModePlatformGO);
                PlayArenaUntil(() => ArenaWave == 13 && ArenaOffers.Count > 0);
                Seconds(1.5f);
                Assert.Equal(3, Scene.FindAll<GunItemInArena>().Count);
            }
        );
        Step(
            "and goes on with the gun that is taken",
            () =>
            {
                PlayArenaUntil(() => ArenaWave == 14);
                Assert.Equal(ArenaType.HARD, Record.arenaType);
            }
        );
        Step(
            "a clear is posted even if the game closes before the way out is taken",
            () =>
            {
                // Instead of playing hard mode to its end, this edits the stored run to look
                // finished. Only three fields change, so the arena type stays as stored and the
                // score is looked up under hard mode.
                LaunchInMainScene(() =>
                    Stored.Prepare<RunningGameData>(run =>
                        (run.arenaWaveIndex, run.currentPlayingLevelIndex, run.killLastBoss) = (60, 59, true)
                    )
                );
                UntilAtHome();
                Assert.Equal(60, PostedWave(ArenaType.HARD));
            }
        );
    }

    /// <summary>
    /// Reads the score once, without waiting, so callers let frames pass first. Each mode has its
    /// own node, and where nothing was posted the cast throws instead of giving 0.
    /// </summary>
    static int PostedWave(ArenaType mode) =>
        (int)
            Backend.ReadAsServer(
                $"Personal_Scores_New/{mode}_Challenge/{Backend.Accounts.CurrentUser!.UserId}/BestScore/wave"
            )!;

    /// <summary>
    /// One text per placed object, in level order. Texts compare by content, so waves from before
    /// and after a resume can be matched, and a changed order counts as a difference too.
    /// </summary>
    static List<string> Waves() =>
        [
            .. Controller
                .cd.levels.SelectMany(level => level.levelObjects)
                .Select(placed => $"{placed.objectKey} {placed.position}"),
        ];

    /// <summary>
    /// Walks into the doctor until he has nothing left to say, which must happen as the talk opens,
    /// since its words are looked for afterwards. Hearing it out fails if the talk does not end.
    /// </summary>
    void MeetTheDoctor(string words)
    {
        Pilot.WalkInto(ArenaRoom.DrX!.GameObject, () => !ArenaRoom.DrX.HasSomethingToSay);
        Until(() => Shows(words));
        Seconds(1);
        Picture("doctor");
        HearOut();
    }

    void WinDrop(int wave, int carriers)
    {
        PlayArenaUntil(() => ArenaWave == wave && Carriers.Count == carriers);

        Picture("carriers");
        // Counted only once the carriers stand there, so skills taken on the way to this wave do
        // not blur the check for exactly one more.
        int skills = SkillCount;
        Pilot.Fight(() => Scene.Find<SkillPickup>() is not null);
        // Single throws if more than one pickup lies there. For wave 9 that means three carriers,
        // one pickup, then no carriers and one skill more.
        Pilot.WalkInto(Scene.FindAll<SkillPickup>().Single().GameObject, () => Scene.Find<SkillPickup>() is null);
        Assert.Empty(Carriers);
        Assert.Equal(skills + 1, SkillCount);
    }
}
