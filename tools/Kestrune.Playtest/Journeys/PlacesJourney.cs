namespace Kestrune.Playtest.Journeys;

/// <summary>Fights for a moment on a map of each look, and pictures its two ends.</summary>
public sealed class PlacesJourney : Journey
{
    const float Unkillable = 1e6f;

    static readonly (string Name, string Stretch)[] Looks =
    [
        ("the hive", "from: [fountains], melee: [Brawler], shooters: [Spitter]"),
        ("the rooftops", "from: [quay], melee: [Brawler], chargers: [Ram], shooters: [Spitter], artillery: [Mortar]"),
        (
            "the scrapyard",
            "from: [stockyard], melee: [Pouncer], chargers: [Saw], shooters: [Spitter], artillery: [Sniper]"
        ),
        (
            "the depot",
            "from: [drawbridge], melee: [ShieldBearer], chargers: [Ram], shooters: [Trooper], artillery: [Turret]"
        ),
        ("the sewers", "from: [meander], melee: [Blob], chargers: [Pouncer], shooters: [Spitter], artillery: [Bomber]"),
        (
            "the foundry",
            "from: [gatehouse], melee: [Brawler], chargers: [Saw], shooters: [Trooper], artillery: [Mortar]"
        ),
        ("the core", "from: [beacon-isle], melee: [Pouncer], chargers: [Ram], shooters: [Sniper], artillery: [Turret]"),
    ];

    ProvingGround ground = null!;
    GameObject scenery = null!;

    protected override void Play()
    {
        ground = EnterProvingGround();
        scenery = ground.Level;
        foreach (var (look, (name, stretch)) in Looks.Index())
        {
            var level = new MapMaker(look).Make(YamlFile.Parse(name, $"- {{ {stretch}, reserves: 1 }}"))[0].levelData;
            Step($"a fight in {name}", () => Fight(look, level));
            Step($"the far wall of {name} stops the hero", () => WalkToFarWall(level.size.z));
        }
    }

    void Fight(int look, Level level)
    {
        ground.Clear();
        scenery.Destroy();
        scenery = Dress(look, level).Spawn();
        scenery.GetInChildren<LevelSlab>()!.Fit(level.size.z);
        foreach (var placed in level.levelObjects)
        {
            var template = Level.GetPrefabSOByKey(placed.objectKey)!.prefab;
            var thing = template.Instantiate(placed.position, Quaternion.Euler(0, placed.rotation.Y, 0), scenery);
            if (thing.Get<EnemyHealth>() is not null)
                EnemySpawnUtils.SetDamageAndHealth(thing, damage: 1, Unkillable);
        }
        ground.Motor.SetPositionAndRotation(new(0, 0, 3.5f), Quaternion.Identity);
        Seconds(2.6f);
        Assert.InRange(ground.Player.Position.Y, -0.05f, 0.05f);
    }

    void WalkToFarWall(float depth)
    {
        ground.Clear();
        ground.Motor.SetPositionAndRotation(new(2, 0, depth - 3), Quaternion.Identity);
        App.State<VirtualControls>().Stick = Vector2.UnitY;
        Seconds(1.2f);
        App.State<VirtualControls>().Stick = Vector2.Zero;
        Assert.InRange(ground.Player.Position.Z, depth - 1, depth);
    }

    static GameObject Dress(int look, Level level)
    {
        float depth = level.size.z;
        var farWall = PlaceSet.FarWall(look).At(0, 0, depth);
        foreach (
            var (label, text) in farWall.GetAllInChildren<WorldLabel>(true).Zip([$"{2 * look + 1}", "27", "STAGE"])
        )
            label.Text = text;
        return new("Place")
        {
            PlaceSet.Air(look),
            PlaceSet.Floor(look),
            PlaceSet.SideDeco(look, left: true),
            PlaceSet.SideDeco(look, left: false),
            farWall,
            new NavSurface { Size = new(MapLayout.Width, 10, depth - 1), Center = new(0, 0, depth / 2) },
        };
    }
}
