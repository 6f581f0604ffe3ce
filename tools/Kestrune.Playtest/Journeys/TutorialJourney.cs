/*
 * Plays a new player's whole tutorial as one unbroken game, from the first launch to the village.
 * Play runs three stretches in a fixed order, and each step begins in the state the step before it
 * left, so none can be moved or run alone. The state they share is that of the running game, read
 * afresh through Scene and Autopilot, since the class has no fields that change. Steps drive the
 * hero by keys or through Pilot, wait on a condition or a time, then assert what is on the screen
 * or in the scene.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A new player reads every talk, takes what is offered, falls at the exit, and wakes in the village.</summary>
public sealed class TutorialJourney : Journey
{
    /// <summary>Half the width of the board on the far wall.</summary>
    const float BoardHalfWidth = 2.15f;

    /// <summary>
    /// Looked up again at each read, so it follows a change of gun. Slot 0 must hold an item when
    /// it is read.
    /// </summary>
    static int HeldGunID => Autopilot.Player.Require<ItemSetManager>().GetEquipItemType(0)!.m_ID;

    protected override void Play()
    {
        Waking();
        Escape();
        Ending();
    }

    void Waking()
    {
        Step(
            "a new player wakes in the Hive, and is told how to move",
            () =>
            {
                Launch();
                SignInAsGuest();
                UntilInTheHive();
                Assert.True(Shows("W\u00A0A\u00A0S\u00A0D"));
            }
        );

        Step(
            "by the right wall, and in the corner below, the hint stays clear of the Hive's board",
            () =>
            {
                // The letters are joined by no-break spaces, and a search with plain ones would
                // find nothing. The panel round the label is measured, as it reaches farther than
                // the text.
                var hint = Scene
                    .FindAll<Label>()
                    .First(label => label.PlainText.Contains("W\u00A0A\u00A0S\u00A0D"))
                    .GetInParent<Panel>()!;
                var board = Scene.Find<StageSign>()!;
                // The second key starts from where the first left the hero: D brings him to the
                // right wall, then S takes him down along it into the corner.
                foreach (var key in (Key[])[Key.D, Key.S])
                {
                    Hold(key);
                    Seconds(2.5f);
                    Hold(key, down: false);
                    Seconds(0.5f);
                    // The board's position is its middle, so half its width to the left gives the
                    // edge nearest the hint. If that point is behind the camera, corner is null,
                    // the comparison is false and the step fails too.
                    var corner = Camera.Main!.WorldToCanvas(board.Position - BoardHalfWidth * Vector3.Right);
                    Assert.True(
                        corner?.X > hint.VisibleRect.Right,
                        $"the hint covers the board with the hero at {Autopilot.Player.Position}"
                    );
                }
            }
        );

        Step(
            "Eve's talk, begun by the right wall, shows her and the hero well inside the picture",
            () =>
            {
                // Both keys stay down until the talk begins, which keeps the hero against the
                // right wall on his way up to Eve.
                Hold(Key.D);
                Hold(Key.W);
                Until(() => IsTalking);
                Hold(Key.W, down: false);
                Hold(Key.D, down: false);
                Seconds(2);
                Picture("Eve's talk by the right wall");
                var eve = Scene.Find<TutorialManager>()!.eve;
                // Null means that nothing crowds the figure; otherwise the failure shows the
                // reason as text.
                Assert.Null(WhatCrowds(Autopilot.Player.Position));
                Assert.Null(WhatCrowds(eve.Position));
            }
        );

        Step(
            "Eve's talk holds the hero",
            () =>
            {
                WalkUpToEve();
                // Taken before W goes down, so that three seconds of walking would show as
                // distance; 0.5 allows for a small shift.
                var place = Autopilot.Player.Position;
                Hold(Key.W);
                Seconds(3);
                Hold(Key.W, down: false);
                Assert.True(Vector3.Distance(place, Autopilot.Player.Position) < 0.5f);
            }
        );

        Step(
            "Space and E each go on to the next line, as a click does",
            () =>
            {
                // Each key starts on the line the one before led to, so the talk needs at least
                // two more lines here.
                foreach (var key in (Key[])[Key.Space, Key.E])
                {
                    Seconds(3);
                    string line = TalkLine();
                    Press(key);
                    Seconds(0.5f);
                    Assert.True(TalkLine() != line, $"{key} leaves the talk on \"{line}\"");
                }
            }
        );

        Step(
            "the elevator leads to the first level",
            () =>
            {
                // The talk holds the hero, so it has to end before he can go to the elevator.
                HearOut();
                Picture("Eve leaves");
                StartRun();
                Seconds(1);
                Assert.True(Shows("1/10"));
            }
        );

        Step(
            "the first capsules wait for Eve's talk",
            () =>
            {
                Pilot.Fight();
                Seconds(1.5f);
                Picture("Eve arrives");
                Until(() => Scene.Find<TutorialConversationInteractable>() is not null);
                WalkUpFromTheFront(Scene.Find<TutorialManager>()!.eve);
                // Checked on both sides of the talk: no capsule before it, exactly two after it.
                // The gates are still shut then, because the next step shows that taking a skill
                // opens one.
                Assert.Empty(Scene.FindAll<SkillPickup>());
                HearOut();
                Seconds(1.5f);
                Assert.Equal(2, Scene.FindAll<SkillPickup>().Count);
                Assert.Empty(OpenGates);
            }
        );

        Step("a skill opens the gate", () => TakeReward());
    }

    /// <summary>
    /// What puts one who stands at <paramref name="feet"/> near the picture's side, under the talk's top bar or behind
    /// its text panel.
    /// </summary>
    static string? WhatCrowds(Vector3 feet)
    {
        // Both margins are in canvas units, with Y growing downwards. A spot at X 119 is crowded
        // and one at 120 is not.
        const float SideMargin = 120;
        const float TopBar = 190;
        var camera = Camera.Main!;
        var panel = Assert.IsAssignableFrom<Widget>(Scene.Find<CinemaText>()!.textPanel).VisibleRect;
        // The feet and a point 1.6 above them stand for the whole figure. The first that fails
        // gives the answer, so the feet are reported before the head.
        foreach (var point in (Vector3[])[feet, feet + 1.6f * Vector3.Up])
        {
            if (camera.WorldToCanvas(point) is not { } spot)
                return $"{point} is behind the camera";
            if (spot.X < SideMargin || spot.X > CanvasList.Width - SideMargin)
                return $"{point} is drawn at the picture's side, at {spot}";
            if (spot.Y < TopBar || spot.Y > panel.Y)
                return $"{point} is drawn under the bars or the text, at {spot}";
        }
        return null;
    }

    void Escape()
    {
        TakeGate();
        Step("the second level", () => PlayTutorialLevel());
        Step("rolling is taught against chargers", () => Pilot.Evade(2.5f));
        Assert.True(Shows("Press Space to roll out of a charge."));
        Step("a fall among them (staged, at 1 health): the world holds while Eve talks", FallAmongEnemies);
        Step("and the hero gets back up clear of danger", GetBackUp);
        Step("the roulette and two more levels", () => PlayUntil(level: 6));
        Step("Smith lends a gun for nothing", () => PlayTutorialLevel(() => Borrow([47, 44], isGreeted: true)));
        PlayUntil(level: 8);
        Step("his second shop has other guns", () => PlayTutorialLevel(() => Borrow([48, 42], isGreeted: false)));
        Step(
            "Eve warns of the boss",
            () =>
            {
                WalkUpToEve();
                HearOut();
                TakeReward();
                TakeGate();
                UntilLevel(TutorialBossLevel);
                // Leaves the hero alive in the boss's level, where the first step of Ending takes
                // up the fight.
                Pilot.Evade(4);
            }
        );
    }

    // Nearer than this, an enemy or a hazard on the floor could hurt a hero who has only just got up.
    const float ClearOfDanger = 4;

    /// <summary>
    /// A new list at each read, but a snapshot once kept: an enemy that dies later stays in it.
    /// </summary>
    static List<EnemyHealth> LivingEnemies => [.. Scene.FindAll<EnemyHealth>().Where(enemy => enemy.IsAlive())];

    /// <summary>
    /// Ends with the talk still open, and GetBackUp hears it out.
    /// </summary>
    void FallAmongEnemies()
    {
        var health = Autopilot.Player.Require<Health>();
        // Leaves 1 health, whatever he had: at 80, the damage is 79. The next hit then fells him.
        health.Damage(health.HealthValue - 1);
        Pilot.Stand(() => !Autopilot.IsAlive, within: 60);
        Until(() => IsTalking);
        Seconds(0.5f);
        var enemies = LivingEnemies;
        // The list must be filled now. A lazy query would read the positions after the wait and
        // compare each with itself.
        var places = enemies.Select(enemy => enemy.Position).ToList();
        Seconds(3);
        Picture("Eve helps the hero up");
        // Without an enemy the loop below would pass having checked nothing.
        Assert.NotEmpty(enemies);
        foreach (var (enemy, place) in enemies.Zip(places))
            Assert.True(
                (enemy.Position - place).Length() < 0.05f,
                $"{enemy.GameObject.Name} went from {place} to {enemy.Position} while Eve talked"
            );
    }

    void GetBackUp()
    {
        HearOut();
        Until(() => Autopilot.IsAlive);
        // Both danger checks and all the distances are measured from this one spot, even if the
        // hero has moved by the end of the second.
        var feet = Autopilot.Player.Position;
        Picture("back up");
        AssertClearOfDanger(feet);
        var enemies = LivingEnemies;
        float Away(EnemyHealth enemy) => (enemy.Position - feet).Flat.Length();
        // Filled before the wait, so that the loop compares then with now: an enemy first 6 away
        // must still be more than 5.9 away, unless it has died.
        var distances = enemies.Select(Away).ToList();
        Seconds(1);
        Picture("a second later");
        AssertClearOfDanger(feet);
        // His gun may knock them back, but none comes for him before he has found his feet.
        foreach (var (enemy, distance) in enemies.Zip(distances))
            Assert.True(
                !enemy.IsAlive() || Away(enemy) > distance - 0.1f,
                $"{enemy.GameObject.Name} came from {distance} to {Away(enemy)} in the hero's first second up"
            );
    }

    static void AssertClearOfDanger(Vector3 feet)
    {
        foreach (var enemy in LivingEnemies)
            Assert.True(
                (enemy.Position - feet).Flat.Length() >= ClearOfDanger,
                $"{enemy.GameObject.Name} stands {(enemy.Position - feet).Flat.Length()} from the hero who got up"
            );
        // An explosion under something with Health is left out, and so is an inactive one. A
        // projectile counts only if its originator belongs to an enemy, so the hero's own shots
        // and those without an originator do not.
        var hazards = Scene
            .FindAll<Explosion>()
            .Where(blast => blast.GetInParent<Health>() is null && blast.GameObject.ActiveInHierarchy)
            .Concat<Component>(
                Scene.FindAll<Projectile>().Where(shot => shot.Originator?.GetInParent<EnemyHealth>() is not null)
            )
            .Where(hazard => (hazard.Position - feet).Flat.Length() < ClearOfDanger);
        Assert.Empty(hazards.Select(hazard => hazard.GameObject.Name));
    }

    /// <summary>
    /// Stops on reaching the level without playing it: from 3 to 6 it plays 3, 4 and 5. At or past
    /// the level it does nothing.
    /// </summary>
    void PlayUntil(int level)
    {
        while (LevelNumber < level)
            PlayTutorialLevel();
    }

    // Where a player who walks up to a pedestal from the front stops: with its price at the hero's head.
    const float StopsBeforeAPedestal = 3.1f;

    void WalkUpTo(SecretShopItemPickup pedestal)
    {
        // Pilot goes only to a spot 5 in front; from there W alone leads straight up to the
        // pedestal, as a player would walk.
        Pilot.WalkTo(pedestal.Position - 5 * Vector3.Forward);
        Hold(Key.W);
        Until(() => (pedestal.Position - Autopilot.Player.Position).Flat.Length() < StopsBeforeAPedestal, within: 5);
        Hold(Key.W, down: false);
        Seconds(0.3f);
        Picture("walked up to a pedestal");
        Assert.True(
            CanClick("hand"),
            $"the hero stands {StopsBeforeAPedestal} in front of a pedestal, and no hand shows"
        );
    }

    /// <summary>
    /// The guns must match the pedestals in order as well as in number, since the first pedestal is
    /// the one used and guns[0] is expected in the hand afterwards.
    /// </summary>
    void Borrow(int[] guns, bool isGreeted)
    {
        var pedestals = Scene.FindAll<SecretShopItemPickup>();
        Assert.Equal(guns, pedestals.Select(pedestal => pedestal.m_ItemSO!.ID));
        var smith = Scene.Find<LevelEventOfSecretShop>()!.Smith!;
        Assert.Equal(isGreeted, smith.HasSomethingToSay);
        Picture("the shop");
        if (isGreeted)
        {
            WalkUpFromTheFront(smith.GameObject);
            HearOut();
        }
        WalkUpTo(pedestals[0]);
        Pilot.Use();
        Until(() => CanClick("Take it"));
        Click("Take it");
        Seconds(0.5f);
        Assert.Equal(guns[0], HeldGunID);
    }

    void Ending()
    {
        Step(
            "the boss falls, and bursts",
            () =>
            {
                Pilot.Fight(within: 240);
                Seconds(1.3f);
            }
        );

        Step(
            "no dodging survives that",
            () =>
            {
                // Here the fight is meant to end with the hero's death, and the boss is already
                // beaten.
                Pilot.Fight(() => !Autopilot.IsAlive, within: 10);
                Seconds(2);
                Assert.True(Shows("SIGNAL LOST"));
            }
        );

        Step(
            "Eve mourns",
            () =>
            {
                Until(() => IsTalking);
                Seconds(2.5f);
            }
        );

        Step(
            "Beta comes down",
            () =>
            {
                // Reads on only until Beta is in the scene, so the talk is not heard to its end
                // here.
                HearOut(() => Scene.FindByName("Beta") is not null);
                Until(() => Shows("Beta"));
                Seconds(2.5f);
            }
        );

        Step(
            "and takes Eve away",
            () =>
            {
                HearOut(() => Shows("Come home, little sister. It is not safe out here."));
                Seconds(2);
                Picture("the attack");
                Seconds(6);
                Picture("caught");
                Seconds(4.5f);
            }
        );

        Step(
            "the tutorial is over when the witness has spoken, and says plainly that what was found in it stays behind",
            () =>
            {
                Seconds(5);
                Picture("the witness");
                // False here and true once the note shows: together they pin the moment at which
                // the tutorial counts as done.
                Assert.False(IsTutorialDone);
                HearOut(() => Shows("Training over"));
                Assert.True(IsTutorialDone);
                Seconds(0.5f);
                Picture("what stays behind");
                Assert.True(
                    Shows(
                        "What you found here stays here: the coins, bolts, skills and guns of the tutorial do not come along to the village. Your first real run starts from nothing."
                    ),
                    "the note says what stays behind"
                );
                // The note must outlast two seconds without input before it is clicked away, and
                // the next step waits for the village.
                Seconds(2);
                Assert.True(Shows("Training over"), "the note waits to be read");
                Click("OK");
            }
        );

        Step(
            "nothing of the tutorial comes along to the village",
            () =>
            {
                UntilMainSceneIsOpen();
                UntilAtHome();
                var player = PersistentGameData.Instance;
                Assert.Equal((0, 5, 5), (player.coin, player.key, player.GetCurrentCloneCount()));
                Assert.Equal(0, ChapterProgressData.Instance.totalPlayCount);
                // The gun borrowed from the second shop must be gone, and a basic one held in its
                // place.
                Assert.True(ScriptableObjectsResourceManager.Instance.GetItemSOByID(HeldGunID).isBasicItem);
                Assert.Empty(Autopilot.Player.Require<CharacterSkill>().skillList);
            }
        );
    }
}
