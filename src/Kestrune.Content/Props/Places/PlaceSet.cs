using System.Collections.Concurrent;

namespace Kestrune.Content.Props.Places;

/// <summary>The standing scenery of a look. Meshes are modelled when first asked for, and kept.</summary>
public static class PlaceSet
{
    /// <summary>The slab with its parapets.</summary>
    internal const float OuterWidth = 17;

    /// <summary>Colliders stand higher than anything is drawn, so that no stray shot flies over them.</summary>
    internal const float BarrierHeight = 4;

    /// <summary>What lies this low is under the floor and the tops of the foundations round it.</summary>
    internal const float UnderFloor = -0.02f;

    const float SceneryStep = 6;
    const float SceneryEnd = 60;

    /// <summary>Keeps the same sights from looking the same in every level.</summary>
    static readonly Color[] SceneryTints = [Color.White, Color.Hex(0xFFE9D6), Color.Hex(0xDCE8FF), Color.Hex(0xD9D9E0)];

    static readonly ConcurrentDictionary<int, Mesh[]> Sceneries = new();
    static readonly ConcurrentDictionary<int, (Mesh Wall, Mesh Showpiece)> FarEnds = new();

    // White, to take a new tint at each level.
    static readonly Mesh Pennants = new MeshBuilder()
        .Prism(Color.White, (4.08, 5.1, .75), .04, (0, 0), (1.5, .3), (0, .85))
        .Turn(15)
        .Glow(.4)
        .Repeat(2, (-8.16, 0, 0));

    /// <summary>The lights, the fog and the weather.</summary>
    public static GameObject Air(int look)
    {
        var place = Place.All[look];
        var weather = place.Weather();
        weather.Area = new(11, 2, 28);
        return new("Air")
        {
            new Atmosphere(place.Lighting),
            new GameObject("Weather") { weather, new Outdoors() }.At(0, 3, 20),
        };
    }

    /// <summary>The slab with its side and near walls. It takes its shape when it is fitted to a depth.</summary>
    public static GameObject Floor(int look) =>
        new("Floor")
        {
            new GameObject("Ground") { new MeshRenderer().As(out var surface), new BoxCollider().As(out var ground) },
            new GameObject("Shade") { Shade(null).As(out var shade) },
            new GameObject("Left Wall") { new BoxCollider().As(out var left) }.At(-8.5f, 0, 0),
            new GameObject("Right Wall") { new BoxCollider().As(out var right) }.At(8.5f, 0, 0),
            new GameObject("Near Wall") { Barrier(OuterWidth, 2) }.At(0, 0, -1),
            new LevelSlab(look)
            {
                Surface = surface,
                Shade = shade,
                Ground = ground,
                SideWalls = [left, right],
            },
        };

    /// <summary>The wall behind the gates, with its sign and all that is seen beyond. Its origin is the floor's far edge.</summary>
    public static GameObject FarWall(int look)
    {
        var (wall, showpiece) = FarEnds.GetOrAdd(look, _ => FarEnd(Place.All[look]));
        var farWall = new GameObject("Far Wall")
        {
            new MeshRenderer(wall),
            new GameObject("Barrier") { Barrier(OuterWidth, 2) }.At(0, 0, 1),
            StageSign.Create(look).At(0, 5.1f, 1.2f),
            new GameObject("Pennants")
            {
                new MeshRenderer(Pennants),
                new MaterialChangerOnNextLevel
                {
                    willBeSelectedOnNextLevel = [Place.All[look].Accent, Palette.Cream, Palette.Sky],
                },
            },
            new GameObject("Showpiece") { new MeshRenderer(showpiece) }.At(0, 0, 9),
        };
        for (int i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3 - 1, i / 3);
            farWall.Add(Sight(look, 2 * i + row, 5.8f * column, -2 - row - i % 2, 19 + 6.5f * row + i % 2));
        }
        return farWall;
    }

    /// <summary>What stands in the fog along one side of the slab, and before it.</summary>
    public static GameObject SideDeco(int look, bool left)
    {
        var deco = new GameObject(left ? "Left Side" : "Right Side");
        var (side, variant) = left ? (-1, 0) : (1, 3);
        var dice = new Random(2 * look + side);
        for (float z = left ? 1 : -1.5f; z < SceneryEnd; z += SceneryStep)
            deco.Add(Sight(look, variant++, side * dice.Range(11.2f, 11.5f), dice.Range(-1.2f, 0.2f), z));
        deco.Add(Sight(look, variant + 1, side * 5.5f, left ? -2.4f : -3, left ? -5.6f : -6.2f));
        if (left)
            deco.Add(Sight(look, variant + 2, 0, -4.2f, -7));
        return deco;
    }

    /// <summary>A cast shadow, which darkens whatever floor lies under it.</summary>
    internal static MeshRenderer Shade(Mesh? shape) => new(shape) { Tint = Palette.Ink.WithAlpha(0.22f) };

    internal static BoxCollider Barrier(float width, float depth) =>
        new() { Size = new(width, BarrierHeight, depth), Center = Vector3.Up * BarrierHeight / 2 };

    static GameObject Sight(int look, int variant, float x, float y, float z)
    {
        var meshes = Sceneries.GetOrAdd(look, _ => [.. Place.All[look].Scenery().Select(sight => sight.Build())]);
        return new GameObject("Scenery")
        {
            new MeshRenderer(meshes[variant % meshes.Length]),
            new MaterialChangerOnNextLevel { willBeSelectedOnNextLevel = SceneryTints },
        }.At(x, y, z);
    }

    // The foundation's face towards the floor, and all that it carries there, lies under the floor's far end, which
    // hides it from a camera above the floor. Beside the floor it may show.
    static (Mesh, Mesh) FarEnd(Place place) =>
        (
            place
                .FarWall()
                .Add(place.Foundation(OuterWidth, 1), (0, 0, .5))
                .CutAt(-Paving.HalfWidth)
                .CutAt(Paving.HalfWidth)
                .Without((-Paving.HalfWidth, -2 * Place.FogDepth, -2), (Paving.HalfWidth, UnderFloor, 0))
                .Rod(Palette.Slate, (1.5, 2, .8), (1.5, 5, 1.5), .12, sides: 4)
                .Mirror()
                .Rod(Palette.Steel, (4.08, 3, .6), (4.08, 6, 1), .07, sides: 4)
                .Mirror()
                .Add(StageSign.Board(place), (0, 5.1, 1.3)),
            place.Showpiece()
        );

    /// <summary>Keeps a chapter's weather out of the rooms, which have their own.</summary>
    sealed class Outdoors : Component
    {
        protected override void OnCreate() => this.Listen("InitCharacterStep", OnPlaceChanged);

        void OnPlaceChanged(bool isInRoom) => GameObject.SetActive(!isInRoom);
    }
}
