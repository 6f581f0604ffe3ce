namespace Kestrune.Playtest.Journeys;

/// <summary>
/// Stands the hero with held keys on nine points spread over what is drawn for each kind of thing that it enters or
/// uses, and asks each to answer within 0.3 s: by taking the hero in, or by showing the button that would use it.
/// </summary>
public sealed class FootprintsJourney : Journey
{
    const float Answer = 0.3f;

    /// <summary>How far out on its footprint, from its middle to its rim, the eight outer points lie.</summary>
    const float Spread = 0.8f;

    /// <summary>How far the ring round the hero's feet reaches onto what he is meant to have touched.</summary>
    const float RingOnto = 0.25f;

    /// <summary>How far the ring reaches onto a gate's striped kerb, short of the floor that the kerb runs round.</summary>
    const float KerbOnto = 0.15f;

    static GameObject Body => Autopilot.Player;
    static GameObject Home => Controller.mainVillageGameObject.GameObject;

    static bool ShowsUse => CanClick("hand") || CanClick("enter");

    protected override void Play()
    {
        WeakenEnemies(
            health: 0.02f,
            damage: 0.01f,
            editMore: json => json["operationConfigure"]!["ProbabilityOfBonus"] = 0
        );
        Village();
        Run();
        Lobby();
        Doorsteps();
        Rooms();
    }

    void Village()
    {
        Step(
            "a cat purrs wherever the hero steps onto it",
            () =>
            {
                LaunchInMainScene(() =>
                {
                    PrepareProgress(chapter: 0, section: MainSection);
                    Stored.Prepare<PersistentGameData>(player => player.currentCloneCount = 20);
                });
                UntilAtHome();
                var cat = Scene.FindAll<CatInteractable>()[0];
                var drawn = Footprint.Of(cat.GameObject);
                foreach (var offset in drawn.Points().Select(point => point - drawn.Centre))
                {
                    // A cat greets once in a while; until then it is left alone.
                    Pilot.WalkTo(() => cat.Position + 4 * Vector3.Back, () => !cat.m_PurringBT.Enabled, within: 30);
                    Seconds(cat.m_InteractionIntervalMin);
                    Pilot.WalkTo(
                        () => cat.Position + 3 * Vector3.Back,
                        () => (cat.Position + 3 * Vector3.Back - Body.Position).Flat.Length() < 0.5f
                    );
                    StandOn(
                        "the cat",
                        () => cat.Position + offset,
                        () => drawn.Moved(cat.Position).Holds(Body.Position),
                        () => cat.m_PurringBT.Enabled
                    );
                }
            }
        );
        Step(
            "a keeper talks wherever the hero walks up to it (staged: each talk is armed)",
            () =>
            {
                var keeper = Home.Child("DrX");
                var talk = keeper.Require<ConversationInteractable>();
                var drawn = Footprint.Of(keeper);

                // The keeper has its back to its camp, and its face to the street.
                var street = new Vector3(-Math.Sign(drawn.Centre.X), 0, 0);
                foreach (var point in drawn.Around(street, arc: MathF.PI))
                {
                    EventHandler.ExecuteEvent<ConversationType, bool, string?, Action?>(
                        "OnSetConversationString",
                        talk.conversationType,
                        true,
                        ScriptLocalization.Conversation.Conversation3,
                        null
                    );
                    Pilot.WalkTo(drawn.Centre + 3 * street, reach: 0.4f);
                    StandOn(
                        "the keeper",
                        () => point,
                        () => drawn.Touches(Body.Position),
                        () => CurrentView == CinemaScreen.Name
                    );
                    HearOut();
                }
            }
        );
        Step(
            "a village elevator takes the hero in wherever its feet stand on the pad",
            () =>
            {
                HearOutOnTheWay();
                foreach (var (index, point) in Footprint.Grid.Index())
                {
                    var booth = Controller.mainVillageGameObject.mainSceneSectionElevators[index % 3];
                    var pad = Footprint.Of(booth.innerElevatorInteractable.GameObject.Child("Cabin"));
                    var spot = pad.At(point);
                    Pilot.WalkTo(new Vector3(0, 0, Math.Min(booth.Position.Z - 3, 15)));
                    Pilot.WalkTo(new Vector3(spot.X, 0, booth.Position.Z - 3));
                    RideHomeFrom(booth, $"village elevator {index % 3 + 1}", spot, () => pad.Holds(Body.Position));
                }
                Pilot.Attend = null;
            }
        );
    }

    void Doorsteps()
    {
        Step(
            "a village elevator takes in the hero whose ring meets its open front, before its doors or a post, come from the front or along it",
            () =>
            {
                Quit();
                LaunchInMainScene(() =>
                {
                    PrepareProgress(chapter: 0, section: MainSection);
                    Stored.Prepare<PersistentGameData>(player => player.currentCloneCount = 20);
                });
                UntilAtHome();
                var booth = Controller.mainVillageGameObject.mainSceneSectionElevators[0];
                var pad = Footprint.Of(booth.innerElevatorInteractable.GameObject.Child("Cabin"));
                var doorstep = pad.RingOnEdge(Vector3.Back);
                var street = -MathF.Sign(booth.Position.X) * Vector3.Right;
                var beforePost = doorstep + 1.5f * street;
                (string, Vector3, Vector3)[] ways =
                [
                    ("before its doors, come from the front", doorstep + 2.5f * Vector3.Back, doorstep),
                    ("before its doors, come along its front", doorstep + 3 * street, doorstep),
                    ("before a post, come along its front", beforePost + 2 * street, beforePost),
                ];
                HearOutOnTheWay();
                foreach (var (way, start, spot) in ways)
                {
                    Pilot.WalkTo(new Vector3(0, 0, Math.Min(booth.Position.Z - 3, 15)));
                    Pilot.WalkTo(start, reach: 0.3f);
                    // Its doors part for the hero who comes to its front: from then on its floor is open to him.
                    RideHomeFrom(
                        booth,
                        $"the first village elevator, {way},",
                        spot,
                        () => pad.RingTouches(Body.Position) && booth.innerElevatorInteractTrigger.Enabled
                    );
                }
                Pilot.Attend = null;
            }
        );
    }

    /// <summary>Other keepers may have something to say to whoever passes by: the walks hear them out.</summary>
    void HearOutOnTheWay() =>
        Pilot.Attend = () =>
        {
            if (CurrentView == CinemaScreen.Name)
                HearOut();
        };

    /// <summary>
    /// Stops at <paramref name="spot"/> by a village elevator, which must take the hero in once <paramref name="isOn"/>
    /// holds, and comes home again from the level that it leads to.
    /// </summary>
    void RideHomeFrom(ElevatorStageController booth, string what, Vector3 spot, Func<bool> isOn)
    {
        StandOn(what, () => spot, isOn, () => booth.innerElevatorInteractable.m_HasInteracted);
        UntilLevel(1);
        Press(Key.Escape);
        Click("Go home");
        UntilAtHome();
    }

    void Run()
    {
        Step(
            "a shut gate tells the hero to take a capsule first",
            () =>
            {
                StartRun(MainSection);
                ClearLevel();
                Until(() => OfferedSkills.Count > 0);
                Seconds(1.5f);
                string hint = LanguageHelper.Format("Gate/Shut");
                Assert.StartsWith("Shut. Take a capsule", hint);
                var gate = Controller.nextGateElevators[0];
                var pad = Footprint.Of(gate.GameObject.Child("Cabin"));
                Pilot.WalkTo(pad.InFront(pad.Centre, 2.5f), reach: 0.4f);
                Assert.False(Shows(hint));
                Pilot.WalkTo(pad.Centre, reach: 0.3f);
                Until(() => Shows(hint), within: Answer);
                Picture("the hint");
                Assert.False(gate.m_HasInteracted);
            }
        );
        Step(
            "a capsule offers its button wherever the hero stands on it, from any side",
            () =>
            {
                var capsules = Scene
                    .FindAll<CapsuleDropItem>()
                    .Where(capsule => capsule.skillIconParent.ActiveSelf)
                    .ToList();
                var capsule = capsules[0];
                var drawn = Footprint.Of(capsule.GameObject.Child("Pod"));
                var neighbour = capsules.Skip(1).Select(other => other.Position).FirstOrDefault();
                foreach (var (index, point) in drawn.Points().Index())
                {
                    // Every other time straight from the neighbouring capsule, whose button must give way.
                    bool fromNeighbour = index % 2 == 1 && capsules.Count > 1;
                    var start = fromNeighbour ? neighbour : drawn.InFront(point, 2.5f);
                    Pilot.WalkTo(start, reach: 0.3f);
                    if (!fromNeighbour)
                        Assert.False(ShowsUse, "The use button shows away from every capsule.");
                    StandOn("the capsule", () => point, () => drawn.Holds(Body.Position), () => ShowsUse);
                }
                Pilot.Use();
                Until(() => OpenGates.Count > 0);
                Pilot.Collect();
            }
        );
        Step(
            "a gate takes the hero in wherever its feet stand on the pad, and the enemies below wait until it can move",
            () =>
            {
                foreach (var (index, point) in Footprint.Grid.Index())
                {
                    if (index > 0)
                    {
                        ClearLevel();
                        TakeReward();
                    }
                    int level = LevelNumber;
                    var gate = OpenGates[0];
                    var pad = Footprint.Of(gate.GameObject.Child("Cabin"));
                    var spot = pad.At(point);
                    RideOnFrom(gate, level, pad.InFront(spot, 2.5f), spot, () => pad.Holds(Body.Position));
                }
            }
        );
        Step(
            "a gate takes in the hero whose ring meets its floor, at its front or either side, but not off a corner",
            () =>
            {
                foreach (var way in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Right])
                {
                    ClearLevel();
                    TakeReward();
                    int level = LevelNumber;
                    // Beside the outermost gate a wall may stand, so a side is the one towards the other gates, or
                    // open floor where the gate stands alone; the hero comes up along it from the front, as the way
                    // straight in from that side would lead over the next gate.
                    var gate = OpenGates.MinBy(open => Vector3.Dot(open.Position, way))!;
                    // The striped kerb round the floor is the rim of the way in: the ring on the stripes alone will do.
                    var pad = Footprint.Of(gate.GameObject.Child("Shaft"));
                    var edge = pad.RingOnEdge(way, onto: KerbOnto);
                    if (way == Vector3.Back)
                    {
                        // Off a corner the ring is round: where it stays clear of the floor, the gate lets him be,
                        // though his body is as near to either side as where the ring meets the floor straight on.
                        var corner = pad.RingOffCorner(clearance: 0.1f);
                        Pilot.WalkTo(corner + 2 * Vector3.Back, reach: 0.3f);
                        Pilot.WalkTo(corner, reach: 0.15f);
                        var stood = Body.Position;
                        Seconds(1);
                        Assert.False(
                            gate.m_HasInteracted,
                            $"The gate of level {level} took the hero, who came to stand at {stood}, where his ring is clear of its floor."
                        );
                        Assert.True(
                            IsInTrigger(gate.GameObject, stood) && !pad.RingTouches(stood),
                            $"The hero at {stood} is not off the corner of the gate's floor, by its side."
                        );
                    }
                    RideOnFrom(gate, level, edge + 2.5f * Vector3.Back, edge, () => pad.RingTouches(Body.Position));
                }
            }
        );
        Step(
            "the finish elevator offers its button wherever the hero stands on it (staged: a run resumed at the sector's boss)",
            () =>
            {
                Quit();
                PrepareAccount(() => PrepareRun(chapter: 0, section: 0, level: UserDataManager.BossLevelInterval + 1));
                ResumeRun();
                ClearLevel();
                TakeReward();
                var finish = OpenGates.Single();
                Assert.Equal(RogueLikeGateType.ToNextChapter, finish.m_RougeLikeGateType);
                var pad = Footprint.Of(finish.GameObject.Child("Cabin"));
                foreach (var point in Footprint.Grid)
                {
                    Pilot.WalkTo(pad.InFront(pad.At(point), 2.5f), reach: 0.3f);
                    Assert.False(ShowsUse, "The use button shows away from the finish elevator.");
                    StandOn("the finish elevator", () => pad.At(point), () => pad.Holds(Body.Position), () => ShowsUse);
                }
                Pilot.Use();
                Until(() => finish.m_HasInteracted, within: 1);
            }
        );
    }

    void Lobby()
    {
        Step(
            "the rankings pad offers its button wherever the hero stands on it",
            () =>
            {
                Quit();
                LaunchInMainScene(() => PrepareProgress(chapter: 1));
                EnterArenaLobby();
                HearWhoeverTalks();
                var pad = Scene
                    .FindAll<TriggerEnterExitInteractable>()
                    .Single(offer => offer.GameObject.Name == "Rankings NORMAL")
                    .GameObject;
                var drawn = Footprint.Of(pad);
                float reach = pad.Require<MeshRenderer>().Mesh!.Bounds.Max.X + Hero.RingRadius;
                foreach (var point in drawn.Points())
                {
                    // Between it and the way out, which has a button of its own. The pad answers as soon as the ring
                    // round the hero's feet meets it, so only a spot where the ring is clear of it is away from it.
                    var away = drawn.InFront(point, 1.2f);
                    Pilot.WalkTo(away, reach: 0.3f);
                    Seconds(0.3f);
                    if ((Body.Position - pad.Position).Flat.Length() > reach + 0.05f)
                        Assert.False(ShowsUse, "The use button shows away from the rankings pad.");
                    StandOn("the rankings pad", () => point, () => drawn.Holds(Body.Position), () => ShowsUse);
                }
                var front = drawn.RingOnEdge(Vector3.Back);
                Pilot.WalkTo(front + 1.2f * Vector3.Back, reach: 0.3f);
                StandOn(
                    "the rankings pad's front edge",
                    () => front,
                    () => drawn.RingTouches(Body.Position),
                    () => ShowsUse
                );
                string? playing = CurrentView;
                Pilot.Use();
                Until(() => CurrentView != playing, within: 1);
            }
        );
    }

    void Rooms()
    {
        Step(
            "a pedestal offers its gun wherever the hero stands on it (staged: a run resumed where the secret shop is due)",
            () =>
            {
                Quit();
                WeakenEnemies(health: 0.02f, damage: 0.01f);
                PrepareAccount(() =>
                    PrepareRun(chapter: 0, section: 0, level: 2, run => run.secretShopEventLevelIndex = 1)
                );
                RideIntoSecretRoom<LevelEventOfSecretShop>();
                Seconds(6);
                HearWhoeverTalks();
                var pedestal = Scene.FindAll<SecretShopItemPickup>().MinBy(shown => shown.Position.X)!;
                var drawn = Footprint.Of(pedestal.GameObject.Require<MeshRenderer>());
                foreach (var point in drawn.Points())
                {
                    Pilot.WalkTo(drawn.InFront(point, 2.5f), reach: 0.3f);
                    Assert.False(ShowsUse, "The use button shows away from the pedestal.");
                    StandOn("the pedestal", () => point, () => drawn.Holds(Body.Position), () => ShowsUse);
                }
                var front = drawn.RingOnEdge(Vector3.Back);
                Pilot.WalkTo(front + 2.5f * Vector3.Back, reach: 0.3f);
                Assert.False(ShowsUse, "The use button shows away from the pedestal.");
                StandOn(
                    "the pedestal's front edge",
                    () => front,
                    () => drawn.RingTouches(Body.Position),
                    () => ShowsUse
                );
            }
        );
        Step(
            "a reward box offers its button wherever the hero walks up to it (staged: a run resumed where the artifact room is certain)",
            () =>
            {
                Quit();
                MakeArtifactRoomCertain(artifactOdds: 0);
                PrepareAccount(() =>
                    PrepareRun(chapter: 0, section: 2, level: 2, run => run.secretShopEventLevelIndex = -1)
                );
                RideIntoSecretRoom<LevelEventOfArtifact>();
                Seconds(2);
                var vault = Scene.Find<LevelEventOfArtifact>()!;
                Pilot.WalkTo(new Vector3(0, 0, 5.5f));
                Pilot.Fight(() => vault.resultBoxs.Any(box => box.CanInteract(Body)));
                Seconds(1);
                HearWhoeverTalks();
                var box = vault.resultBoxs.MinBy(shown => Math.Abs(shown.Position.X))!;
                var drawn = Footprint.Of(box.GameObject.Children[0]);
                foreach (var point in drawn.Around(Vector3.Back, arc: MathF.PI))
                {
                    Pilot.WalkTo(drawn.InFront(point, 2.5f), reach: 0.3f);
                    Assert.False(ShowsUse, "The use button shows away from the box.");
                    StandOn("the box", () => point, () => drawn.Touches(Body.Position), () => ShowsUse);
                }
            }
        );
    }

    /// <summary>
    /// Walks from <paramref name="before"/> to <paramref name="spot"/> at a gate, where it must take the hero in once
    /// <paramref name="isOn"/> holds, and rides it on to the next level.
    /// </summary>
    void RideOnFrom(ElevatorInteractable gate, int level, Vector3 before, Vector3 spot, Func<bool> isOn)
    {
        Pilot.WalkTo(before, reach: 0.3f);
        StandOn($"the gate of level {level}", () => spot, isOn, () => gate.m_HasInteracted);
        Seconds(gate.exitAnimationTime + 0.1f);
        if (Scene.Find<LevelEventComponent>() is not null)
            PassBonusRoom();
        UntilLevel(level + 1);
        HeldFireWhileArriving();
    }

    /// <summary>The enemies of a level that has just come up wait until the elevator has let the hero out.</summary>
    void HeldFireWhileArriving()
    {
        static bool IsArriving() =>
            Controller.StartGate.Require<Animator>().CurrentState is not { NormalizedTime: >= 1 };
        static bool AnyEnemyActs() =>
            Scene
                .FindAll<EnemyHealth>()
                .Any(enemy => enemy.GameObject.GetAllInChildren<BehaviorTree>().Any(tree => tree.Enabled));
        Assert.True(IsArriving(), "The level came up after its elevator had opened.");
        while (IsArriving())
        {
            Assert.False(AnyEnemyActs(), "An enemy acts while the elevator is still opening.");
            Frames();
        }
        if (Controller.currentPlayingLevel!.HasBoss())
            return;
        Frames(3);
        Assert.True(AnyEnemyActs(), "The enemies did not wake when the hero could move.");
    }

    /// <summary>Hears out a keeper of the room who has something to say, before it can break into a step.</summary>
    void HearWhoeverTalks()
    {
        if (Scene.FindAll<ConversationInteractable>().FirstOrDefault(talk => talk.HasSomethingToSay) is { } keeper)
        {
            Pilot.WalkInto(keeper.GameObject, () => CurrentView == CinemaScreen.Name);
            HearOut();
        }
    }

    /// <summary>Whether the hero's body there lies in the trigger of something, which is square and level.</summary>
    static bool IsInTrigger(GameObject thing, Vector3 feet)
    {
        var zone = thing.Get<BoxCollider>()!.Shape;
        var off = Vector3.Abs(feet - zone.Center);
        return off.X < zone.Half.X + Hero.Radius && off.Z < zone.Half.Z + Hero.Radius;
    }

    /// <summary>Walks from where the hero is to a point, and fails unless the thing answers within 0.3 s of his first being on it.</summary>
    void StandOn(string what, Func<Vector3> point, Func<bool> isOn, Func<bool> answers)
    {
        float? firstOn = null;
        Pilot.WalkTo(
            point,
            () =>
            {
                if (firstOn is null && isOn())
                    firstOn = Time.RealNow;
                return answers() || (point() - Body.Position).Flat.Length() < 0.15f;
            },
            within: 20
        );
        // What opens as the hero comes, such as a booth's doors, may open only after he has stopped on the way in.
        if (firstOn is null && !answers())
            Until(() => isOn() || answers(), within: 1);
        float since = Time.RealNow - (firstOn ?? Time.RealNow);
        for (; !answers() && since <= Answer; since += FrameSeconds)
            Frames();
        Assert.True(
            answers(),
            $"{what} did not answer the hero at {Body.Position}, {since:0.00} s after he came onto it, bound for {point()}."
        );
    }

    /// <summary>A rectangle on the ground around what is drawn of something, as seen from the high camera.</summary>
    readonly record struct Footprint(Vector3 Centre, float HalfX, float HalfZ)
    {
        /// <summary>Nine places on a footprint: its middle and eight round it, as fractions of its half sizes.</summary>
        public static readonly Vector2[] Grid =
        [
            Vector2.Zero,
            .. Enumerable
                .Range(0, 8)
                .Select(eighth => eighth * MathF.PI / 4)
                .Select(angle => Spread * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
        ];

        /// <summary>The footprint of every mesh drawn in and under <paramref name="drawn"/>.</summary>
        public static Footprint Of(GameObject drawn) => Of(drawn.GetAllInChildren<MeshRenderer>());

        public static Footprint Of(params IEnumerable<MeshRenderer> renderers)
        {
            var ground = Sight.Ground(renderers);
            Assert.True(ground is not null, "Nothing is drawn there.");
            var (min, max) = ground.Value;
            var middle = (min + max) / 2;
            return new(middle with { Y = 0 }, (max.X - min.X) / 2, (max.Z - min.Z) / 2);
        }

        /// <summary>The same footprint, around something that has moved there.</summary>
        public Footprint Moved(Vector3 centre) => this with { Centre = centre with { Y = 0 } };

        public IEnumerable<Vector3> Points() => Grid.Select(At);

        public Vector3 At(Vector2 fraction) => Centre + new Vector3(fraction.X * HalfX, 0, fraction.Y * HalfZ);

        public bool Holds(Vector3 feet) => Math.Abs(feet.X - Centre.X) <= HalfX && Math.Abs(feet.Z - Centre.Z) <= HalfZ;

        /// <summary>Whether the ring drawn round the feet there reaches onto the footprint.</summary>
        public bool RingTouches(Vector3 feet) =>
            (Vector3.Max(Vector3.Abs(feet - Centre).Flat - new Vector3(HalfX, 0, HalfZ), Vector3.Zero)).Length()
            <= Kestrune.Content.Player.Hero.RingRadius;

        /// <summary>Where the feet stand off the front left corner, on its diagonal, with the ring that far clear of it.</summary>
        public Vector3 RingOffCorner(float clearance) =>
            Centre
            - new Vector3(HalfX, 0, HalfZ)
            - (Kestrune.Content.Player.Hero.RingRadius + clearance) * new Vector3(1, 0, 1) / MathF.Sqrt(2);

        /// <summary>
        /// Where the feet stand off the footprint, on one side of it and square to that side, with the ring round them a
        /// hand's width onto it.
        /// </summary>
        public Vector3 RingOnEdge(Vector3 way, float onto = RingOnto) =>
            Centre
            + way
                * (Math.Abs(way.X) * HalfX + Math.Abs(way.Z) * HalfZ + Kestrune.Content.Player.Hero.RingRadius - onto);

        /// <summary>Whether a hero there touches something solid that is drawn so.</summary>
        public bool Touches(Vector3 feet) =>
            (Vector3.Max(Vector3.Abs(feet - Centre).Flat - new Vector3(HalfX, 0, HalfZ), Vector3.Zero)).Length()
            <= Kestrune.Content.Player.Hero.Radius + 0.15f;

        /// <summary>Nine places where the hero stands against a solid that is drawn so, spread over an arc round its face.</summary>
        public IEnumerable<Vector3> Around(Vector3 facing, float arc)
        {
            var centre = Centre;
            var (halfX, halfZ) = (HalfX, HalfZ);
            float middle = MathF.Atan2(facing.Z, facing.X);
            return Enumerable
                .Range(0, 9)
                .Select(index => middle - arc / 2 + arc * index / 8)
                .Select(angle => new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)))
                .Select(way =>
                    centre
                    + way
                        * (
                            Math.Min(halfX / Math.Max(Math.Abs(way.X), 1e-3f), halfZ / Math.Max(Math.Abs(way.Z), 1e-3f))
                            + Kestrune.Content.Player.Hero.Radius
                            + 0.08f
                        )
                );
        }

        /// <summary>
        /// A place that far from the footprint: straight down the screen from that point, or, where something solid
        /// stands there, beside or behind it.
        /// </summary>
        public Vector3 InFront(Vector3 point, float distance)
        {
            Vector3[] ways =
            [
                point with
                {
                    Z = Centre.Z - HalfZ - distance,
                },
                point with
                {
                    X = Centre.X - HalfX - distance,
                },
                point with
                {
                    X = Centre.X + HalfX + distance,
                },
                point with
                {
                    Z = Centre.Z + HalfZ + distance,
                },
            ];
            return ways.FirstOrDefault(
                place => !Space.Touches(Route.BodyAt(place, 0.1f), LayerManager.Obstacles),
                ways[0]
            );
        }
    }
}
