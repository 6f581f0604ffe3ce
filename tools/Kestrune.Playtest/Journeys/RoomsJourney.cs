/*
 * Takes a hero through the event rooms: the bonus rooms behind gates, the secret shop, and the
 * artifact room's outcomes. Play weakens the enemies and sets the gate odds once, and each visit
 * then prepares its own account and run. VisitBonusRooms plays level after level until no bonus
 * gate type is left unseen, and hands each room to SeeOffer and then TakeExit. The shop is one
 * chain of steps, in which each starts from the place and the screen that the one before has left.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Each event room is entered from a run, used, and left.</summary>
public sealed partial class RoomsJourney : Journey
{
    static CharacterSkill Skills => Autopilot.Player.Require<CharacterSkill>();
    static float MaxHealth => Autopilot.Player.Require<Health>().MaxHealthValue;
    /// <summary>
    /// The weather is hidden in a bonus room and back in the level after it, which SeeOffer and
    /// TakeExit check in turn.
    /// </summary>
    static bool ShowsChapterWeather => Controller.GameObject.Parent!.Child("Air").Child("Weather").ActiveSelf;
    static ItemType HeldGun => Autopilot.Player.Require<ItemSetManager>().GetEquipItemType(0)!;

    protected override void Play()
    {
        WeakenEnemies(health: 0.05f, editMore: MakeEveryGateABonus);
        VisitBonusRooms();
        VisitSecretShop();
        FindFirstArtifact();
        MeetEve();
        OpenCurrencyBox();
    }

    static void MakeEveryGateABonus(System.Text.Json.Nodes.JsonNode configuration)
    {
        // Resource gates get no chance and the ETC ones one in a thousand, which leaves the rest
        // to the bonus gates that VisitBonusRooms is waiting for.
        var odds = configuration["operationConfigure"]!;
        (odds["ProbabilityOfResourceGates"], odds["ProbabilityOfETC"]) = (0, 0.001);
    }

    void ResumeInFifthLevel()
    {
        PrepareAccount(() => PrepareRun(chapter: 0, section: 4, level: 5));
        ResumeRun();
    }

    void VisitBonusRooms()
    {
        ResumeInFifthLevel();
        // This is a list of its own because types are struck off as their rooms are met; the loop
        // ends when it is empty.
        List<RogueLikeGateType> unseen = [.. RogueLikeGateTypeUtil.GetBonusGates()];
        while (unseen.Count > 0)
        {
            // Near the sector's end, the same stretch is played again.
            if (LevelNumber >= 12)
                ResumeInFifthLevel();
            // Read before the gate is taken, since TakeExit expects the level after this one once
            // the room is left.
            int level = LevelNumber;
            ClearLevel();
            TakeReward();
            TakeGate(unseen.Contains);
            // Without a room the gate has led straight to the next level, so nothing is struck off
            // and play goes on from there.
            if (Scene.Find<LevelEventComponent>() is not { } room)
                continue;
            unseen.Remove(room.eventType);
            Step($"the {room.eventType} room offers its skills", () => SeeOffer(room));
            Step($"one {room.eventType} skill is taken, and leads on", () => TakeExit(room, level));
        }
    }

    void SeeOffer(LevelEventComponent room)
    {
        // The hero arrives to one skill for each way out. Four seconds later the offer has shrunk
        // to two, or to one in the roulette room.
        Assert.Equal(room.exitElevatorsAnim.Length, Scene.FindAll<SkillPickup>().Count);
        Seconds(0.5f);
        Picture($"descent into {room.eventType}");
        Seconds(3.5f);
        int expected = room.eventType == RogueLikeGateType.Roulette ? 1 : 2;
        Assert.Equal(expected, Scene.FindAll<SkillPickup>().Count);
        Picture($"the {room.eventType} offer");
        Assert.InRange(Autopilot.Player.Position.Y, 0, 0.3f);
        Assert.False(ShowsChapterWeather);
    }

    void TakeExit(LevelEventComponent room, int levelBefore)
    {
        // True sorts before false, so a skill that costs health is chosen where there is one, and
        // otherwise the first found.
        var skill = Scene.FindAll<SkillPickup>().OrderByDescending(offer => offer.IsHPDecreaseItem).First();
        var exit = skill.GetInParent<ElevatorInteractable>()!;
        // Both are read before the walk, because taking the skill can change the maximum health
        // and makes the pickup disappear.
        var (type, healthBefore) = (skill.skillItemSO.skillType, MaxHealth);

        // The skill stands on the way out: a hero who stops where he took it, or as soon as the ring round his feet
        // meets the way out's floor, is taken on all the same.
        var (low, high) = Sight.Ground(exit.GameObject.Child("Shaft").GetAllInChildren<MeshRenderer>())!.Value;
        bool ringMeetsFloor()
        {
            var feet = Autopilot.Player.Position;
            // Each axis holds how far the feet are outside the floor, and zero where they are
            // within it; Flat then drops the height. For a floor from X -1 to 1 and Z 5 to 8, feet
            // at X 1.3 and Z 4.6 are 0.3 and 0.4 outside, so 0.5 away.
            var beyond = Vector3.Max(Vector3.Max(low - feet, feet - high), Vector3.Zero);
            return beyond.Flat.Length() <= Kestrune.Content.Player.Hero.RingRadius;
        }

        // The walk stops at whichever comes first: the lift has started, the skill is gone, or the
        // ring touches the floor. Nothing steers the hero in the second after that, so the lift
        // has to take him by itself.
        Pilot.WalkInto(exit.GameObject, () => exit.m_HasInteracted || !skill.IsActiveAndEnabled || ringMeetsFloor());
        var stood = Autopilot.Player.Position;
        Seconds(1);
        Assert.True(
            exit.m_HasInteracted,
            $"the hero stopped at {stood}, with the ring round his feet on the {room.eventType} room's way out or its skill taken, and its lift waits"
        );
        Assert.Empty(Scene.FindAll<SkillPickup>());
        // A heal is let through without being looked up among the hero's skills.
        Assert.True(type is SkillType.Heal || Skills.HasSkill(type));
        // The devil's room takes a quarter of the maximum health: 200 must become 150, give or
        // take 1 for rounding.
        if (room.eventType == RogueLikeGateType.Devil)
            Assert.Equal(0.75f * healthBefore, MaxHealth, tolerance: 1);

        UntilLevel(levelBefore + 1);
        Assert.True(ShowsChapterWeather);
        // The type shown on the way out must be the type of the level that it led to.
        Assert.Equal(exit.m_RougeLikeGateType, RunningGameData.Instance.currentPlayingLevelGateType);
    }

    void VisitSecretShop()
    {
        Step(
            "a cleared level uncovers the way to the secret shop",
            () =>
            {
                PrepareAccount(() =>
                    PrepareRun(chapter: 0, section: 0, level: 2, run => run.secretShopEventLevelIndex = 1)
                );
                RideIntoSecretRoom<LevelEventOfSecretShop>();
            }
        );

        Step(
            "the way on opens, and waits for a hero who has not moved, whose use button would take it",
            () =>
            {
                // Six seconds without a step must not carry the hero off: the shop is still there,
                // with both its guns, and the use button is ready.
                Seconds(6);
                Assert.NotNull(Scene.Find<LevelEventOfSecretShop>());
                Assert.Equal(2, Scene.FindAll<SecretShopItemPickup>().Count);
                Assert.True(CanClick("hand"));
            }
        );

        Step(
            "Smith has a word to say",
            () =>
            {
                Pilot.WalkInto(Scene.FindByName("Smith")!, () => CurrentView == CinemaScreen.Name);
                Seconds(4);
                Assert.True(Shows("Smith"));
            }
        );

        // These are read while the shop is loaded and before a gun is tried, as later steps
        // compare with them even after the shop is gone.
        var (pedestal, ownGun) = (Scene.Find<SecretShopItemPickup>()!, HeldGun);
        var gun = pedestal.m_ItemSO!;
        Step(
            "walking through a gun shows it firing, and does not take it",
            () =>
            {
                // The talk with Smith is still open from the step before and has to be closed
                // before the hero can walk.
                Click("Skip");
                Pilot.WalkTo(pedestal.Position);
                Seconds(1);
                Assert.Equal(ownGun, HeldGun);
                // At a pedestal the camera's near limit is -10, and the camera must really have
                // come to within 0.2 of it.
                Assert.Equal(-10, CameraController.Instance!.m_ViewType.m_MinZ);
                Picture("at a pedestal the camera comes up the range");
                Assert.InRange(Camera.Main!.Position.Z, -10.2f, -9.8f);
                Assert.Null(WhatHidesTheHero());
            }
        );

        Step(
            "pressed into the shop's corners, and beside its pedestals, the whole hero is in the picture",
            () =>
            {
                var room = Scene.Find<LevelEventOfSecretShop>()!.GameObject;
                // The corners follow the room's own position, 2 in from its near end and 4 short
                // of its far one. At Z 10, a depth of 20 would give 12 and 26.
                var (near, far) = (room.Position.Z + 2, room.Position.Z + RoomShell.Depth - 4);
                PressIntoWalls(
                    (new(-5, 0, near), Key.A, Key.S),
                    (new(5, 0, near), Key.D, Key.S),
                    (new(6, 0, far), Key.D, Key.W),
                    (new(-6, 0, far), Key.A, Key.W)
                );
                // Beside a pedestal the camera's near limit moves up the range, as far as the room's far limit lets it.
                foreach (var side in Scene.FindAll<SecretShopItemPickup>().Where(stand => stand.Position.X != 0))
                {
                    // The sign points away from the middle, so a pedestal at X 3 is passed at X 4
                    // and one at X -3 at X -4. A pedestal at X 0 has no outer side and is filtered
                    // out above.
                    float outwards = MathF.Sign(side.Position.X);
                    Pilot.WalkTo(side.Position + new Vector3(outwards, 0, -1), reach: 0.3f);
                    Seconds(1);
                    Picture($"beside the pedestal at {side.Position.X}");
                    Assert.Equal(-10, CameraController.Instance!.m_ViewType.m_MinZ);
                    Assert.Null(WhatHidesTheHero());
                }
                // The next step presses use without walking, so the hero has to be back at the
                // pedestal.
                Pilot.WalkTo(pedestal.Position);
                Seconds(1);
            }
        );

        Step(
            "a video closed early rents nothing",
            () =>
            {
                Pilot.Use();
                Seconds(1);
                Click("Close without the reward");
                // The wait gives a gun that comes late the time to show up before the hand is
                // checked.
                Seconds(3);
                Assert.Equal(ownGun, HeldGun);
                Assert.True(pedestal.IsActiveAndEnabled);
            }
        );

        Step(
            "a whole video rents the gun",
            () =>
            {
                // The hero steps 4 away and comes back, so that the second try starts with a new
                // approach.
                Pilot.WalkTo(pedestal.Position - 4 * Vector3.Forward);
                Pilot.WalkTo(pedestal.Position, reach: 1);
                Pilot.Use();
                Until(() => CanClick("Take it"));
                Assert.True(
                    Shows("Yours for this run!") && !Shows("It's yours!"),
                    "a lent gun is called the player's own"
                );
                Click("Take it");
                Seconds(1);
                Assert.Equal(gun.itemType, HeldGun);
                // The gun is in the hero's hand but not among the player's items, which sets a
                // rental apart from a purchase.
                Assert.False(PersistentGameData.Instance.HasItem(gun.ID));
            }
        );

        Step(
            "the gun comes along to the next level",
            () =>
            {
                Pilot.WalkInto(
                    Scene.Find<LevelEventOfSecretShop>()!.startElevatorAnim.GameObject,
                    () => LevelNumber == 3
                );
                Seconds(1);
                Assert.Equal(gun.itemType, HeldGun);
                // The shop's near limit of -10 must not follow the hero into the level.
                Assert.Equal(Framing.NearStand, CameraController.Instance!.m_ViewType.m_MinZ);
            }
        );

        Step(
            "at home the gun is gone, and on offer",
            () =>
            {
                Press(Key.Escape);
                Click("Go home");
                UntilAtHome();
                // Going home ends the rental, so the hand holds the gun that was read before the
                // shop's guns were tried.
                Assert.Equal(ownGun, HeldGun);
                Click("Offers");
                Seconds(0.5f);
                Assert.True(Shows(gun.itemName));
            }
        );
    }
}
