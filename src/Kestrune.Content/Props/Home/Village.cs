namespace Kestrune.Content.Props.Home;

/// <summary>The home village: a street of camps from the clone truck up to two rows of numbered elevators.</summary>
public static class Village
{
    /// <summary>The tutorial's look, whose village is only the truck and one elevator.</summary>
    public const int HiveLook = 0;

    const float Depth = 26;
    const float HiveDepth = 16;
    const float FrontRow = 18.2f;
    const float BackRow = 24.4f;

    internal static readonly float[] ElevatorRows = [FrontRow, BackRow];

    /// <summary>Where the elevators that bring the hero home arrive.</summary>
    internal static readonly Vector3 Landing = new(0, 0, 2.5f);

    /// <summary>In reading order, with the main section at the end of the street.</summary>
    static readonly Vector3[] SectionPlaces =
    [
        new(-5.9f, 0, FrontRow),
        new(-2.95f, 0, FrontRow),
        new(2.95f, 0, FrontRow),
        new(5.9f, 0, FrontRow),
        new(-5.9f, 0, BackRow),
        new(-2.95f, 0, BackRow),
        new(0, 0, BackRow),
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
        camps.Add(SupplyBox.Create().At(4, 0, -1.6f));
        camps.SetActive(!isHive);
        arena.GameObject.SetActive(!isHive);

        return new GameObject("Village")
        {
            VillageGround.Build(look, depth).As(out var ground),
            new GameObject("Navigation") { new NavSurface().As(out var surface) }.At(0, 0, 7.5f),
            CloneTruck.Build().At(-5, 0, 3).As(out var truck),
            new GameObject("MainStartPosition").At(-1.8f, 0, 3),
            // Out of sight to the side, where the camera does not follow.
            new GameObject("CharacterHidePosition").At(-60, 0, Landing.Z),
            camps,
            new GameObject("Elevators").With([.. sections.Select(section => section.GameObject)]),
            arena.GameObject.Named("Arena elevator").At(5.9f, 0, BackRow),
            new GameObject("Desks").With([.. desks.Select(desk => desk.GameObject)]).At(2.95f, 0, BackRow),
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
            (0, 10.5f, 0),
            (0, 12.5f, 0),
            (-0.2f, 14.5f, -20),
            (-1.7f, 15.7f, -90),
            (-3.7f, 15.7f, -90),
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
