/*
 * Plays prepared runs of the game and checks what the canvas shows at chosen moments. A scenario
 * sets enemy strength through WeakenEnemies, calls Resume to write and load a run at a given
 * chapter, section and level, then lets Pilot move or fight. Show and Step name the moments, and
 * the assertions inside or after them measure labels, medals and controls. Enemy settings come
 * before Resume and serve the resumes that follow, until a scenario sets them again. Rooms runs
 * its scenarios one after another, while Chapters is a separate entry point over the chapter
 * table.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The part of the gallery that lies below the village.</summary>
public sealed partial class GalleryJourney
{
    /// <summary>
    /// Seconds given to a room entered by gate or elevator before it is judged.
    /// </summary>
    const float DescentSeconds = 4;

    void Rooms()
    {
        Level();
        Crowd();
        LongMap();
        BonusRooms();
        // Odds of 0 and 1 take the chance out of which room the elevator leads to, so each call
        // can wait for its own room type.
        SecretRoom<LevelEventOfSecretShop>("secret shop", artifactRoomOdds: 0);
        SecretRoom<LevelEventOfArtifact>("artifact room", artifactRoomOdds: 1);
    }

    /// <summary>
    /// The edit changes the run while the account is being prepared, so it must be complete before
    /// ResumeRun loads it. Chapter and section count from zero: section 1 is the second sector.
    /// </summary>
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
        // The second press leaves the pause, so that ClearLevel has a running game to play.
        Press(Key.Escape);
        Show("capsules", ClearLevel, settle: 2);
        Show("the hero behind a capsule", WalkBehindACapsule);
        Show("a skill's description", () => Pilot.WalkTo(Scene.Find<SkillPickup>()!.Position, reach: 1));
        Show("a skill taken", Pilot.Use);
        Show("gates", () => Until(() => OpenGates.Count > 0), settle: 1.5f);

        Show(
            "level-up",
            () =>
            {
                // The level is not fought: the run is saved with 9 experience, the live attribute
                // is set to 12, and the finish event is raised by hand.
                Resume(chapter: 0, section: 0, level: 2, run => run.currentCharacterEXP = 9);
                Autopilot.Player.Require<AttributeManager>().GetAttribute("Exp")!.Value = 12;
                EventHandler.ExecuteEvent("OnLevelFinish");
            },
            settle: 4
        );
        // Needs the skill popup still open, so it must come before the next Resume.
        AssertTheChoicesFit();

        // Despite the helper's name, these values are far above those used elsewhere in this
        // class. With one life left and nobody steering the hero, the run ends by itself within
        // the 90 allowed.
        WeakenEnemies(health: 500, damage: 20);
        Resume(chapter: 0, section: 0, level: 2, run => run.currentCharacterLifeRemain = 1);
        Show("game over", () => Until(() => CurrentView == "GameOver", within: 90), settle: 1.6f);
    }

    /// <summary>What each choice does is told at the card's own type size, not shrunk, so that the three read alike.</summary>
    void AssertTheChoicesFit()
    {
        foreach (var choice in Scene.Find<UISelectSkillPopup>()!.skillSelectBtns)
        {
            var detail = choice.skillDetail;
            // Lays the text out again at the card's own size and weight. Fit lowers Scale only
            // when the wrapped text overflows the rectangle, so exactly 1 means it fits unshrunk.
            var whole = new RichText();
            whole.Parse(detail.Text.AsMemory(), detail.Size, detail.Bold);
            whole.Fit(detail.Rect.Size, wrap: true);
            Assert.True(
                whole.Scale == 1,
                $"\"{detail.PlainText}\" is shrunk to {whole.Scale:0.00} of its size to fit its card."
            );
        }
    }

    void WalkBehindACapsule()
    {
        // Picks the capsule nearest the middle line, X = 0. Without any capsule MinBy gives null
        // and the next line throws.
        var capsule = Scene.FindAll<SeeThrough>().MinBy(capsule => MathF.Abs(capsule.Position.X))!;
        Pilot.WalkTo(capsule.Position + 2 * Vector3.Forward, reach: 0.4f);
        // Gives the capsule time to fade before its share is read.
        Seconds(0.5f);
        Assert.True(capsule.Share < 0.5f, "The capsule in front of the hero hides it.");
    }

    /// <summary>A wave of the second sector, against a hero whose shots spread and burst, so that its numbers crowd.</summary>
    void Crowd()
    {
        WeakenEnemies(health: 1, damage: 0.05f);
        Resume(
            chapter: 0,
            section: 1,
            level: 4,
            run => run.skillList = [SkillType.BulletCount, SkillType.BulletCount, SkillType.Splash, SkillType.Piercing]
        );
        Step(
            "a crowded fight's numbers",
            () =>
            {
                for (int look = 0; look < 4; look++)
                {
                    // Fights until eight steady numbers are on screen together, since a sparse
                    // screen would prove little about overlap. Four looks, 0.4 seconds apart,
                    // sample different moments.
                    Pilot.Fight(() => SteadyNumbers.Count >= 8, within: 30);
                    // The property searches the scene on each read, so one list is kept for both
                    // sides of the comparison.
                    var numbers = SteadyNumbers;
                    // The list holds the number itself too, so the check relies on Covers being
                    // false for a number against itself.
                    var covering = numbers.Find(number => numbers.Exists(number.Covers));
                    Assert.True(covering is null, $"\"{covering?.playerHeadText.PlainText}\" covers another number.");
                    Seconds(0.4f);
                }
            }
        );
    }

    static List<DamageHUD> SteadyNumbers => Scene.FindAll<DamageHUD>().FindAll(number => number.IsSteady);

    /// <summary>The deepest of the second sector's maps, whose board must still be read from its start.</summary>
    void LongMap()
    {
        WeakenEnemies();
        Resume(chapter: 0, section: 1, level: 3);
        Step(
            "a long sector-2 map",
            () =>
            {
                Pilot.Evade(1.5f);
                // Guards the scenario's premise: on a map of ordinary depth the checks below would
                // pass without testing anything.
                Assert.True(
                    Controller.currentPlayingLevel!.size.z > RoomShell.Depth,
                    "The map is no deeper than most."
                );
                var sign = Controller.FarWall.GetInChildren<StageSign>()!;
                var top = ((Widget)Scene.Find<LevelProgressBar>()!.GameObject).VisibleRect.Bottom;
                Assert.Equal(1, sign.Number.Opacity, 0.01f);
                // Canvas Y grows downwards, so a larger Y is lower. A sign with no canvas area
                // compares as false and fails.
                Assert.True(sign.Caption.CanvasArea()?.Y > top, "The top of the board is under the counters.");
            }
        );
    }

    /// <summary>Fails where one label or skill covers another.</summary>
    static void AssertNothingCovers(GameObject room)
    {
        // Labels at half opacity or less, or with blank text, are ignored, as are areas that are
        // null or empty.
        var labels = room.GetAllInChildren<WorldLabel>()
            .Where(label => label.IsActiveAndEnabled && label.Opacity > 0.5f && label.PlainText.Trim() != "")
            .Select(label => (Name: label.PlainText, Area: label.CanvasArea()))
            .Concat(
                room.GetAllInChildren<SkillPickup>()
                    .Where(skill => skill.IsActiveAndEnabled)
                    .Select(skill => (Name: $"the medal of {skill.skillItemSO.skillName}", Area: MedalArea(skill)))
            )
            .Where(shown => shown.Area is { IsEmpty: false })
            .ToList();
        // Skipping past the current index compares each pair once and nothing with itself: three
        // items give 0-1, 0-2 and 1-2.
        foreach (var (index, (name, area)) in labels.Index())
        foreach (var (other, otherArea) in labels.Skip(index + 1))
            Assert.True(
                area!.Value.Intersect(otherArea!.Value).IsEmpty,
                $"\"{name}\" and \"{other}\" cover each other."
            );
    }

    /// <summary>
    /// Null when there is no main camera or the medal cannot be projected; the caller filters that
    /// out.
    /// </summary>
    static Rect? MedalArea(SkillPickup skill)
    {
        var medal = skill.GameObject.Child("Medal");
        if (Camera.Main is not { } camera || camera.WorldToCanvas(medal.Position) is not { } centre)
            return null;
        // Turns world size into canvas size at the medal's depth: at 40 canvas units per world
        // unit and a scale of 1, the side is 78.
        float side = 1.95f * camera.CanvasScaleAt(medal.Position) * medal.WorldScale.Y;
        return Rect.Around(centre, new(side, side));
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
        // Each seed gives another run, whose gates may lead to a room not yet seen. Seeds 1 to 39
        // are tried before the journey fails, naming a room still missing.
        for (int seed = 1; unseen.Count > 0; seed++)
        {
            Assert.True(seed < 40, $"No gate led to {unseen[0]}.");
            Resume(chapter: 0, section: 4, level: 5, run => run.randomSeed = seed);
            ClearLevel();
            TakeReward();
            TakeGate(unseen.Contains);
            // Remove both tests and crosses off the room, so a repeated room, or no room at all,
            // moves on to the next seed.
            if (Scene.Find<LevelEventComponent>() is not { } room || !unseen.Remove(room.eventType))
                continue;
            bool isWheel = room.eventType == RogueLikeGateType.Roulette;
            // The wheel is examined twice, here while it spins and again below once its choice is
            // shown, so these steps must keep their order.
            if (isWheel)
                Step(
                    "the wheel room, spinning",
                    () =>
                    {
                        Seconds(1.5f);
                        AssertNothingCovers(room.GameObject);
                        AssertReadsAsBody(room.GameObject.Child("Hint").Require<WorldLabel>(), "The wheel's hint");
                    }
                );
            Step(
                $"{room.eventType} room",
                () =>
                {
                    Seconds(DescentSeconds);
                    // Leaves only this step, not the loop; the wheel's checks are in its own
                    // steps.
                    if (room.eventType != RogueLikeGateType.Devil)
                        return;
                    AssertNothingCovers(room.GameObject);
                    foreach (var skill in room.GameObject.GetAllInChildren<SkillPickup>())
                        AssertReadsAsBody(skill.m_DetailLabel!, $"What {skill.skillItemSO.skillName} does");
                }
            );
            if (isWheel)
                Step(
                    "the wheel room",
                    () =>
                    {
                        // The choice must be on show first, because the check below uses Single,
                        // which throws when no skill or several show their detail.
                        Until(() =>
                            Scene.FindAll<SkillPickup>().Any(skill => skill.ShowsDetail && skill.IsActiveAndEnabled)
                        );
                        Seconds(2);
                        AssertNothingCovers(room.GameObject);
                        AssertTheChoiceReadsAsBody(room.GameObject);
                    }
                );
        }
    }

    /// <summary>The smallest type on a screen, on the canvas.</summary>
    const float SmallestType = 30;

    /// <summary>The wheel's choice is the one skill described in its room, so it reads as body text does.</summary>
    static void AssertTheChoiceReadsAsBody(GameObject room)
    {
        var chosen = room.GetAllInChildren<SkillPickup>()
            .Single(skill => skill.ShowsDetail && skill.IsActiveAndEnabled);
        AssertReadsAsBody(chosen.m_DetailLabel!, $"What {chosen.skillItemSO.skillName} does");
    }

    static void AssertReadsAsBody(WorldLabel label, string what)
    {
        var area = Assert.NotNull(label.CanvasArea());
        // Canvas height per unit of label height, times the type size: an area 60 high for a label
        // 2 high at size 1 gives 30, which just passes.
        float typeSize = area.Height / label.Height * label.Size;
        Assert.True(typeSize >= SmallestType, $"{what} reads at {typeSize:0} on the canvas, under {SmallestType}.");
    }

    void SecretRoom<TRoom>(string name, float artifactRoomOdds)
        where TRoom : Component
    {
        // Must precede Resume, so that the elevator's odds are set before the run is loaded.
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
        // Only the shop has goods to walk up to; after the artifact room the search finds nothing
        // and this is skipped.
        if (Scene.Find<LevelEventOfSecretShop>() is { } shop)
            Show("at Smith's counter", () => WalkUpToTheGoods(shop));
    }

    /// <summary>Fails where the stick or the buttons lie over the goods, or the room leaves the top of the picture bare.</summary>
    void WalkUpToTheGoods(LevelEventOfSecretShop shop)
    {
        // Up the left side, away from Smith, who would start a talk, to just short of the goods.
        var goods = shop.goodsSpawnPositions[0].Position;
        // Sideways first at the hero's own depth, then forward. For goods at X 3, Z 10 the legs
        // end near X 1.2, then near Z 8.
        Pilot.WalkTo(goods with { X = goods.X - 1.8f, Z = Autopilot.Player.Position.Z }, reach: 0.5f);
        Pilot.WalkTo(goods with { X = goods.X - 1.8f, Z = goods.Z - 2 }, reach: 0.5f);
        Seconds(1);
        var camera = Camera.Main!;
        var stick = Scene.Find<Joystick>()!;
        // The top edge is the centre minus the radius because canvas Y grows downwards.
        float stickTop = stick.Centre.Y - stick.Radius;
        foreach (var pedestal in Scene.FindAll<SecretShopItemPickup>())
            Assert.True(pedestal.m_RentText.CanvasArea()?.Bottom < stickTop, "The stick lies over the goods.");

        // The far edge of the floor; the wall and its shelves rise above it, up to the top display.
        float farEdge = camera.WorldToCanvas(shop.Position + new Vector3(0, 0, RoomShell.Depth))!.Value.Y;
        // On a canvas 1000 high the far edge must lie above 400, counted from the top.
        Assert.True(farEdge < 0.4f * CanvasList.Height, "The room sits in the bottom of the picture.");
    }

    void Chapters()
    {
        WeakenEnemies(health: 3);
        foreach (var chapter in ChapterTable.All.Where(chapter => !chapter.isTutorialChapter))
        {
            // The table's index starts at zero, while the step names count from one.
            int number = chapter.chapterIndex + 1;
            Resume(chapter.chapterIndex, section: 3, level: 4);
            Step($"chapter {number}", () => Pilot.Evade(4));
            Resume(chapter.chapterIndex, MainSection, UserDataManager.MaxLevelCount);
            // Waits outside the step, so that the step begins with the boss already present.
            Until(() => Scene.FindAll<EnemyHealth>().Exists(enemy => enemy.isBoss));
            Step($"last boss {number}", () => Pilot.Evade(6));
        }
    }
}
