/*
 * Walks the hero round the village under three saves: the launch's default, one with first
 * earnings and one of a later player. Play runs them in that order. Each part begins with its own
 * LaunchInMainScene, and its steps then go on from the place and save the step before left behind,
 * so they cannot be reordered freely. The two Prepare methods write what the second and third
 * launches load, and figures asserted in the steps, such as the hermit's 25 gems, come from there.
 * Covers backs the check that an elevator turns see-through.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A first visit to the village, and a later one with every camp open.</summary>
public sealed class VillageJourney : Journey
{
    static GameObject Home => Controller.mainVillageGameObject.GameObject;

    protected override void Play()
    {
        FirstVisit();
        Introductions();
        LaterVisit();
    }

    static GameObject Keeper(string name) => Home.Child(name);

    /// <summary>Whether the line from the eye to the point passes through what the renderer draws, as a box.</summary>
    static bool Covers(MeshRenderer renderer, Vector3 eye, Vector3 point)
    {
        var box = renderer.Mesh!.Bounds;
        // The eye is made relative to the renderer's position only; rotation and scale play no
        // part in the test.
        var (from, along) = (eye - renderer.Position, point - eye);
        // These are fractions of the way from eye to point. Starting at 0 and 1 rules out a box
        // behind the eye or beyond the point.
        float enter = 0,
            leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], along[axis]);
            // On each axis the line is between the box's two faces for one span of fractions, and
            // the spans of all three axes must overlap. With faces at -1 and 1, a start of -3 and
            // a step of 6, the span is 2/6 to 4/6. A negative step swaps the two ends, hence the
            // Min and Max below. A step of zero gives infinities, which leave the span alone if
            // the start lies between the faces and empty it if outside.
            var (low, high) = ((box.Min[axis] - start) / step, (box.Max[axis] - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(low, high)), MathF.Min(leave, MathF.Max(low, high)));
        }
        return enter <= leave;
    }

    void FirstVisit()
    {
        Step("the truck grows a clone", () => LaunchInMainScene());
        Step(
            "the clone rolls out, and only the doctor has set up",
            () =>
            {
                UntilAtHome();
                // The comparison is with the whole list, so a second camp fails it as surely as a
                // missing one.
                Assert.Equal(
                    [ConversationType.Inventory],
                    Scene.FindAll<CampObject>().Select(camp => camp.conversationType)
                );
            }
        );
        Step(
            "at the village's near corners and its side the whole hero is in the picture, clear of the buttons",
            () =>
            {
                PressIntoWalls(
                    (new(3, 0, 9), Key.D, Key.W),
                    (new(4, 0, 0), Key.D, Key.S),
                    (new(-3.5f, 0, -2.5f), Key.A, Key.S)
                );
                Pilot.WalkTo(new(-2, 0, -1), reach: 1);
            }
        );

        Step(
            "the doctor talks, and the hero stands still",
            () =>
            {
                Pilot.WalkInto(Keeper("DrX"), () => IsTalking);
                // The hero gets half a second to come to rest, since the position taken next is
                // later compared exactly.
                Seconds(0.5f);
                var place = Autopilot.Player.Position;
                Hold(Key.D);
                Seconds(3);
                Hold(Key.D, down: false);
                Assert.Equal(place, Autopilot.Player.Position);
                Assert.True(Shows("Dr. X"));
            }
        );
        Step(
            "after the talk, arrows lead to the first elevator",
            () =>
            {
                HearOut();
                // Waits on the save rather than the running game, so the talk must have been
                // stored as heard.
                Until(() => Stored.Conversations.conv1);
                Assert.True(Home.Child("Start guide").ActiveInHierarchy);
                Seconds(1.5f);
            }
        );
        Step(
            "the second elevator stays shut",
            () =>
            {
                var shut = Home.Child("Elevator 2");
                // The hero starts 2.2 in front of the elevator and pushes towards it for a second.
                // Ending between 1.5 and 2 away shows that he did move and that something stopped
                // him.
                Pilot.WalkTo(shut.Position + Vector3.Back * 2.2f);
                Hold(Key.W);
                Seconds(1);
                Hold(Key.W, down: false);
                Assert.InRange(shut.Position.Z - Autopilot.Player.Position.Z, 1.5f, 2);
            }
        );
        Step(
            "come at from the side, the hero shows through the first elevator's back",
            () =>
            {
                var booth = Home.Child("Elevator 1");
                // This spot is to the elevator's side and 2.2 past it in depth, so holding A from
                // here takes the hero behind it.
                var street = booth.Position + new Vector3(3.2f, 0, 2.2f);
                Pilot.WalkTo(street);
                Hold(Key.A);
                Until(() => Autopilot.Player.Position.X < booth.Position.X + 0.4f, within: 4);
                Hold(Key.A, down: false);
                Seconds(0.5f);
                var housing = booth.Child("Housing").Require<MeshRenderer>();
                var chest = Autopilot.Player.Position + Vector3.Up;
                // Without this check, a hero who stood in plain view would make the opacity below
                // meaningless.
                Assert.True(Covers(housing, Camera.Main!.Position, chest), $"the booth is not in front of {chest}");
                Assert.True(housing.Opacity < 0.5f, "the booth hides the hero behind it");
                // Going back the same way brings the hero out from behind the booth before the
                // next step walks to its front.
                Pilot.WalkTo(street);
            }
        );
        Step(
            "come along its front, the first elevator opens to the hero who stops before a post",
            () =>
            {
                var booth = Home.Child("Elevator 1");
                // Gives the side of the booth that faces the village's middle line: 1 for a booth
                // at a negative X, -1 for one at a positive X.
                float street = -MathF.Sign(booth.Position.X);
                // The approach is in two legs, both 2 to the side of the booth's centre: first to
                // 3.6 in front, then to 2. The booth must still be shut there, and open once the
                // hero is only 1.6 to the side.
                Pilot.WalkTo(booth.Position + new Vector3(2 * street, 0, -3.6f), reach: 0.3f);
                Pilot.WalkTo(booth.Position + new Vector3(2 * street, 0, -2), reach: 0.3f);
                var shell = booth.Require<ElevatorStageController>();
                Assert.False(shell.m_HasInteracted, "The booth opened before the hero came to its front.");

                // The whole front of the booth is its way in, posts and all: the hero stops before a post.
                Pilot.WalkTo(booth.Position + new Vector3(1.6f * street, 0, -2), reach: 0.1f);
                Until(() => shell.m_HasInteracted, within: 0.3f);
            }
        );
        Step(
            "the first one opens",
            () =>
            {
                Pilot.WalkTo(Home.Child("Elevator 1").Position + Vector3.Back * 2.2f);
                Seconds(0.5f);
            }
        );
        Step(
            "and carries the hero down",
            () =>
            {
                Pilot.WalkInto(Home.Child("Elevator 1"), () => RunningGameData.Instance.isNowInGame);
                // Being in the game is not enough: the hero must also have begun to sink below the
                // ground.
                Until(() => Autopilot.Player.Position.Y < -0.05f);
            }
        );
        Step(
            "into the first level, for one clone",
            () =>
            {
                UntilLevel(1);
                Seconds(1.5f);
                Assert.Equal(4, PersistentGameData.Instance.GetCurrentCloneCount());
            }
        );
    }

    void Introductions()
    {
        Step(
            "with pieces, bolts and an artifact, three more keepers have something to say",
            () =>
            {
                LaunchInMainScene(PrepareFirstEarnings);
                UntilAtHome();
            }
        );
        (string Keeper, Func<UserConversationData, bool> IsHeard)[] talks =
        [
            ("DrX", heard => heard.conv3),
            ("Ralph", heard => heard is { conv4: true, isShownBodyUpgrageCamp: true }),
            ("Hermit", heard => heard is { conv5: true, isShownArtifactCamp: true }),
        ];
        // The keepers share one launch, so the hero sets out for each from where the last talk
        // ended.
        foreach (var (keeper, isHeard) in talks)
            Step(
                $"{keeper} is heard out",
                () =>
                {
                    // The talk must be unheard beforehand, or the same test after it would prove
                    // nothing.
                    Assert.False(isHeard(Stored.Conversations));
                    // The hero first steps onto the middle line, X = 0, then follows it to the
                    // keeper's depth and only then turns aside to the keeper.
                    Pilot.WalkTo(Autopilot.Player.Position with { X = 0 });
                    Pilot.WalkTo(Keeper(keeper).Position with { X = 0 });
                    Pilot.WalkInto(Keeper(keeper), () => IsTalking);
                    HearOut();
                    Assert.True(isHeard(Stored.Conversations));
                }
            );
    }

    void LaterVisit()
    {
        Step(
            "later, all five camps are open",
            () =>
            {
                LaunchInMainScene(PrepareVeteran);
                UntilAtHome();
                Assert.Equal(5, Scene.FindAll<CampObject>().Count());
            }
        );
        Step(
            "the shop keeper has lost her cat",
            () =>
            {
                Pilot.WalkInto(Keeper("Rola"), () => IsTalking);
                Seconds(3);
                Picture("cat");
                HearOut();
                Assert.True(UserConversationData.Instance.hadCatConversation);
            }
        );
        Step(
            "the hermit hands over a reward from an earlier launch",
            () =>
            {
                // Read before the talk, as the reward is measured as a gain: 25 gems, the amount
                // PrepareVeteran leaves unpaid.
                int gems = PersistentGameData.Instance.gem;
                Pilot.WalkTo(new(0, 0, 12.2f));
                Pilot.WalkInto(Keeper("Hermit"), () => IsTalking);
                Seconds(2);
                Picture("hermit");
                SkipTalk();
                Until(() => Stored.Player.gem == gems + 25);
            }
        );
        foreach (
            var (keeper, page) in ((string, string)[])
                [
                    ("Ralph", "Upgrades"),
                    ("DrX", "Inventory"),
                    ("Rola", "Shop"),
                    ("Hermit", "Artifacts"),
                    ("Smith", "Offers"),
                ]
        )
            Step($"the camp of {keeper} opens {page}", () => Visit(keeper, page));
        Step(
            "without a clone, an elevator offers one and stays",
            () =>
            {
                // PrepareVeteran sets the clone count to zero, which is what brings up the popup
                // here.
                Pilot.WalkInto(Home.Child("Elevator 3"), () => Popups.IsShown(PopupHelper.NotEnoughClonePopup));
                // The level is read only after two seconds more, so that a ride that began late
                // would be noticed.
                Seconds(2);
                Assert.Equal(0, LevelNumber);
            }
        );
    }

    void Visit(string keeper, string page)
    {
        // Stops up to 1.3 short of the keeper, unlike the talks, which are started by walking into
        // the keeper.
        Pilot.WalkTo(Keeper(keeper).Position, reach: 1.3f);
        Until(() => CanClick("enter"));
        Picture(keeper);
        Pilot.Use();
        // The page must be both current and ready for a click on Back, or the next line could come
        // too early.
        Until(() => Views.Current?.Name == page && CanClick("Back"));
        Click("Back");
        Until(() => Views.Current?.Name == VillageView.Name);
    }

    static void PrepareFirstEarnings()
    {
        PrepareProgress(chapter: 0, section: 3);
        // Introductions asserts that these talks are unheard before it plays them, so they are
        // cleared here.
        Stored.Prepare<UserConversationData>(talks => talks.conv3 = talks.conv4 = talks.conv5 = false);
        Stored.Prepare<RunningGameData>(run => run.Init());
        Stored.Prepare<PersistentGameData>(player =>
        {
            player.coin = player.bolt = player.itemPieces[0] = 500;
            player.obtainArtifact[ArtifactTable.All[0].guid] = true;
        });
    }

    static void PrepareVeteran()
    {
        PrepareProgress(chapter: 0, section: 3);
        Stored.Prepare<UserConversationData>(talks => talks.isShownArtifactCamp = true);
        // With no run to resume and none under way, the launch can end in the village, where
        // LaterVisit waits for it.
        Stored.Prepare<RunningGameData>(run => run.hasPlayingData = run.isNowInGame = false);
        Stored.Prepare<PersistentGameData>(player =>
        {
            (player.currentCloneCount, player.lastCloneUsageTime) = (0, KestruneUtil.NowMs);
            // The offer runs out an hour after the save is prepared, long enough to stay valid
            // through the visit.
            player.abailableLimitedTimeProductList.Add(
                new()
                {
                    dueDateTime = KestruneUtil.NowMs + TimeSpan.MillisecondsPerHour,
                    rewardsDic = new() { [ResourcesDataType.GEM] = 100 },
                }
            );
        });
        // This is the reward the hermit hands over; changing the 25 means changing the sum
        // expected in LaterVisit.
        Stored.Prepare<DelayedRewardsData>(rewards =>
            rewards.unPaidDelayedRewards.Add(
                new()
                {
                    delayedRewardEventType = DelayedRewardEventType.PushNotification,
                    rewardsDic = new() { [ResourcesDataType.GEM] = 25 },
                }
            )
        );
    }
}
