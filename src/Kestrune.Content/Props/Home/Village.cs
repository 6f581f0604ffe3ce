namespace Kestrune.Content.Props.Home;

/// <summary>The home village: a street that leads from the clone truck past the camps and up between the numbered elevators.</summary>
public static class Village
{
    /// <summary>The tutorial's look, whose village is only the truck and one elevator.</summary>
    public const int HiveLook = 0;

    const float Depth = 37;
    const float HiveDepth = 16;

    /// <summary>The elevators keep this close to the street, so that their signs are read together.</summary>
    const float Kerb = 2.95f;

    internal static readonly float[] ElevatorRows = [18.2f, 24, 29.8f, 35.4f];

    /// <summary>Where the elevators that bring the hero home arrive.</summary>
    internal static readonly Vector3 Landing = new(0, 0, 2.5f);

    /// <summary>In reading order, with the main section at the end of the street.</summary>
    static readonly Vector3[] SectionPlaces =
    [
        .. ElevatorRows[..^1].SelectMany(row => (Vector3[])[new(-Kerb, 0, row), new(Kerb, 0, row)]),
        new(0, 0, ElevatorRows[^1]),
    ];

    static readonly Mesh GuideArrow = new MeshBuilder()
        .Slab(Palette.Sun, (0, .1, 0), .08, (0, .4), (.6, -.1), (.6, -.45), (0, .02), (-.6, -.45), (-.6, -.1))
        .Glow();

    public static GameObject Build(int look)
    {
        bool isHive = look == HiveLook;
        float depth = isHive ? HiveDepth : Depth;
        Vector3[] places = isHive ? [new(0, 0, depth - 1.6f)] : SectionPlaces;
        var sections = places
            .Select((place, index) => Section(place, index, isMain: index == places.Length - 1))
            .ToArray();
        var desks = Enumerable.Range(0, ChapterTable.All.Count()).Select(PrizeDesk.Build).ToArray();
        var arena = Booths.Arena();
        var camps = Camps.Build();
        camps.Add(SupplyBox.Create().At(-4.6f, 0, -1.6f));
        camps.SetActive(!isHive);
        arena.GameObject.SetActive(!isHive);

        return new GameObject("Village")
        {
            new StillScenery(),
            VillageGround.Build(look, depth).As(out var ground),
            new Framing(nearEdge: -3, farEdge: depth + 1),
            new GameObject("Navigation") { new NavSurface().As(out var surface) }.At(0, 0, 7.5f),
            CloneTruck.Build().At(-5, 0, 3).As(out var truck),
            new GameObject("MainStartPosition").At(-2.3f, 0, 3),
            // Out of sight to the side, where the camera does not follow.
            new GameObject("CharacterHidePosition").At(-60, 0, Landing.Z),
            camps,
            new GameObject("Cats").With(isHive ? [] : CatRig.Villagers()),
            new GameObject("Elevators").With([.. sections.Select(section => section.GameObject)]),
            arena.GameObject.Named("Arena elevator").At(Kerb, 0, ElevatorRows[^1]),
            new GameObject("Desks").With([.. desks.Select(desk => desk.GameObject)]).At(-Kerb, 0, ElevatorRows[^1]),
            Guide().As(out var guide),
            new MainVillageManager
            {
                chapterBaseTile = [ground],
                mapSizeZ = depth,
                villageMeshSurfaces = [surface],
                HomeTruckAnim = truck.Require<Animator>(),
                mainSceneSectionElevators = sections,
                arenaElevator = arena,
                lockShopGO = camps.Child(Camps.LockName(ConversationType.Shop)),
                lockUpgradeGO = camps.Child(Camps.LockName(ConversationType.Upgrade)),
                lockHermitGO = camps.Child(Camps.LockName(ConversationType.Artifact)),
                startGuideGO = guide,
                chapterClearRewardDesk = desks,
            },
        };
    }

    /// <summary>Most of the village stands still while the hero and the cats go about it.</summary>
    sealed class StillScenery : Component
    {
        protected override void Draw(DrawList list) => list.HoldsStill = true;
    }

    static ElevatorStageController Section(Vector3 place, int index, bool isMain)
    {
        var booth = Booths.Section(isMain);
        booth.GameObject.Named($"Elevator {index + 1}").At(place);
        return booth;
    }

    /// <summary>A trail of arrows from the doctor to the first elevator.</summary>
    static GameObject Guide()
    {
        (float X, float Z, float Yaw)[] steps =
        [
            (0, 8.5f, 0),
            (0, 10.3f, 0),
            (0, 12.1f, 0),
            (-0.3f, 13.9f, -25),
            (-1.6f, 15.2f, -65),
        ];
        var guide = new GameObject("Start guide");
        var ripple = new Clip(1.2f, loops: true);
        foreach (var (index, (x, z, yaw)) in steps.Index())
        {
            guide.Add(Pieces.Shown($"Arrow {index}", GuideArrow).At(x, 0.15f, z).Turned(0, yaw, 0));
            ripple.Bob($"Arrow {index}", 0.15f, phase: -index / (float)steps.Length);
        }
        return guide.With(new Animator(new() { { "ripple", ripple } })).Hidden();
    }
}
