namespace Kestrune.Playtest.Journeys;

/// <summary>Pictures each look twice: in a fight on one of its maps, and at its far wall.</summary>
public sealed class PlacesJourney : Journey
{
    const int HiveLook = 0;

    /// <summary>Its map keeps the corners clear: the secret elevator, which opens when the level is won, stands halfway up.</summary>
    const int DepotChapter = 2;
    const float FightSeconds = 2.4f;

    /// <summary>How much further back the camera may stand in a near corner than at the middle of the near wall.</summary>
    const float NearCornerZoom = 1.1f;

    static readonly (string Name, int Section, int Level)[] Chapters =
    [
        ("the rooftops", 3, 2),
        ("the scrapyard", 2, 3),
        ("the depot", 2, 4),
        ("the sewers", 2, 2),
        ("the foundry", 1, 5),
        ("the core", 1, 3),
    ];

    protected override void Play()
    {
        WeakenEnemies(health: 0.1f);
        foreach (var (chapter, (name, section, level)) in Chapters.Index())
        {
            Step($"a fight in {name}", () => Enter(chapter, section, level));
            if (chapter == DepotChapter)
                Step(
                    $"pressed into each corner of {name}, and the middle of its near wall, the whole hero is in the picture",
                    PressIntoCorners
                );
            Step($"the gates of {name}", WinAndWalkToTheGates);
        }
        Step("a fight in the hive", EnterHive);
        Step("the far wall of the hive stops the hero", WalkIntoTheFarWall);
    }

    void Enter(int chapter, int section, int level)
    {
        PrepareAccount(() => PrepareRun(chapter, section, level));
        ResumeRun();
        Seconds(FightSeconds);
        Assert.Equal(Palette.Chapters[chapter + 1].Fog, Atmosphere.Current!.FogColor);
        Assert.Contains(Scene.FindAll<WorldLabel>(), label => label.Text == $"{level}");
    }

    void WinAndWalkToTheGates()
    {
        ClearLevel();
        TakeReward();
        Pilot.WalkTo(new Vector3(0, 0, Controller.currentPlayingLevel!.size.z - 5));
        Seconds(1);
    }

    // Every floor has the same side walls, and the camera the same stand at its near edge, so one level shows them all.
    // Until a capsule is taken the gates stay shut, so pressing into a far corner rides none of them.
    // The secret elevator, open once the level is won, stands by the other wall: its sign stays whole meanwhile.
    void PressIntoCorners()
    {
        ClearLevel();
        float depth = Controller.currentPlayingLevel!.size.z;
        var heights = new Dictionary<Vector3, float>();
        var sign = Controller
            .secretElevator!.innerElevatorInteractable.GameObject.GetAllInChildren<SpriteRenderer>(
                includeInactive: true
            )
            .First(disc => disc.GameObject.Name == "Sign");
        foreach (
            var corner in ((Vector3, Key, Key)[])
                [
                    (new(-5, 0, 2), Key.A, Key.S),
                    (new(0, 0, 2), Key.S, Key.S),
                    (new(5, 0, 2), Key.D, Key.S),
                    (new(5, 0, depth - 5), Key.D, Key.W),
                    (new(-5, 0, depth - 5), Key.A, Key.W),
                ]
        )
        {
            PressIntoWalls(corner);
            heights[corner.Item1] = Camera.Main!.GameObject.Position.Y;
            foreach (float across in (float[])[-1, 1])
                Assert.True(
                    Camera.Main!.WorldToCanvas(sign.Position + across * sign.Size.X / 2 * Vector3.Right) is { } spot
                        && CanvasList.Area.Contains(spot),
                    $"the picture's edge cuts the secret elevator's sign at {sign.Position} with the hero at {corner.Item1}"
                );
        }

        // The camera stands back along its view, so its height tells how far the picture zooms out.
        float nearWall = heights[new(0, 0, 2)];
        foreach (var corner in (Vector3[])[new(-5, 0, 2), new(5, 0, 2)])
            Assert.True(
                heights[corner] <= NearCornerZoom * nearWall,
                $"in the near corner at {corner} the picture zooms out by {heights[corner] / nearWall - 1:P0}"
            );
    }

    // The tutorial leads the player by the hand, so its look is shown on the proving ground.
    void EnterHive()
    {
        Quit();
        var ground = EnterProvingGround(HiveLook);
        var stretch = YamlFile.Parse("hive", "- { from: [fountains], melee: [Brawler], shooters: [Spitter] }");
        var level = new MapMaker(HiveLook).Make(stretch)[0].levelData;
        ground.Level.Destroy();
        Hive(level.size.z).Spawn().GetInChildren<LevelSlab>()!.Fit(level.size.z);
        foreach (var placed in level.levelObjects)
            Level
                .GetPrefabSOByKey(placed.objectKey)!
                .prefab.Instantiate(placed.position, Quaternion.Euler(0, placed.rotation.Y, 0));
        Seconds(FightSeconds);
    }

    void WalkIntoTheFarWall()
    {
        float depth = Scene.Find<StageSign>()!.GameObject.Parent!.Position.Z;
        Pilot.Fight();
        Pilot.WalkTo(new Vector3(2, 0, depth - 2));
        App.State<VirtualControls>().Stick = Vector2.UnitY;
        Seconds(1.5f);
        Assert.InRange(Autopilot.Player.Position.Z, depth - 1, depth);
    }

    static GameObject Hive(float depth) =>
        new("Hive")
        {
            PlaceSet.Air(HiveLook),
            PlaceSet.Floor(HiveLook),
            PlaceSet.SideDeco(HiveLook, left: true),
            PlaceSet.SideDeco(HiveLook, left: false),
            PlaceSet.FarWall(HiveLook).At(0, 0, depth),
            new NavSurface { Size = new(MapLayout.Width, 10, depth - 1), Center = new(0, 0, depth / 2) },
        };
}
