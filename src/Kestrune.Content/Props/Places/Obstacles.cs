using System.Collections.Concurrent;

namespace Kestrune.Content.Props.Places;

/// <summary>The catalogue's entries for cover and water. A key is a name and a look, as in "Crate1" or "Wall3x1-1".</summary>
public static class Obstacles
{
    /// <summary>Walls and water come in every size up to this many cells a side.</summary>
    public const int LongestSide = 5;

    /// <summary>Cover is a little thicker than its cells, so that nothing fast slips through one cell of it.</summary>
    const float Overhang = 0.1f;
    const float ShadowReach = 0.45f;

    static readonly ConcurrentDictionary<string, PrefabScriptableObject> Made = new();

    /// <summary>Marks where a level's secret elevator stands, when the run gives it one.</summary>
    public static readonly PrefabScriptableObject SecretElevatorSlot = new()
    {
        key = "SecretElevator",
        prefabType = PrefabType.SecretElevator,
        prefab = new("Secret Elevator Slot", () => new()),
    };

    public static IEnumerable<PrefabScriptableObject> Entries =>
        Enumerable.Range(0, Place.All.Count).SelectMany(EntriesOf).Prepend(SecretElevatorSlot);

    public static PrefabScriptableObject Post(int look) => Cover($"Post{look}", 1, 1, Place.All[look].Post);

    public static PrefabScriptableObject Crate(int look) => Cover($"Crate{look}", 1, 1, Place.All[look].Crate);

    public static PrefabScriptableObject Landmark(int look) => Cover($"Landmark{look}", 2, 2, Place.All[look].Landmark);

    public static PrefabScriptableObject Wall(int look, int width, int depth) =>
        Cover(
            $"Wall{width}x{depth}-{look}",
            width,
            depth,
            () => Place.All[look].Wall(width, depth, Dice(width, depth))
        );

    public static PrefabScriptableObject Water(int look, int width, int depth) =>
        Made.GetOrAdd(
            $"Water{width}x{depth}-{look}",
            key =>
            {
                var mesh = new Lazy<Mesh>(() => Basin(Place.All[look], width, depth));
                return Entry(
                    key,
                    () =>
                        new GameObject { new MeshRenderer(mesh.Value), PlaceSet.Barrier(width, depth) }.OnLayer(
                            LayerManager.Water
                        )
                );
            }
        );

    static IEnumerable<PrefabScriptableObject> EntriesOf(int look) =>
        [
            Post(look),
            Crate(look),
            Landmark(look),
            .. from width in Enumerable.Range(1, LongestSide)
            from depth in Enumerable.Range(1, LongestSide)
            from entry in new[] { Wall(look, width, depth), Water(look, width, depth) }
            select entry,
        ];

    static PrefabScriptableObject Cover(string name, int width, int depth, Func<MeshBuilder> model) =>
        Made.GetOrAdd(
            name,
            key =>
            {
                var meshes = new Lazy<(Mesh Body, Mesh Shadow)>(() => (model(), Shadow(width / 2.0, depth / 2.0)));
                return Entry(
                    key,
                    () =>
                        new()
                        {
                            new MeshRenderer(meshes.Value.Body),
                            PlaceSet.Shade(meshes.Value.Shadow),
                            PlaceSet.Barrier(width + Overhang, depth + Overhang),
                        }
                );
            }
        );

    static PrefabScriptableObject Entry(string key, Func<GameObject> build) =>
        new()
        {
            key = key,
            prefabType = PrefabType.Obstacle,
            prefab = new(key, build),
        };

    static Random Dice(int width, int depth) => new(width * LongestSide + depth);

    // The footprint, drawn out away from the key light.
    static MeshBuilder Shadow(double x, double z) =>
        new MeshBuilder()
            .Sheet(
                Color.White,
                (.2 - x, 0, -z),
                (.2 - x, 0, z),
                (ShadowReach - x, 0, z + .2),
                (x + ShadowReach, 0, z + .2),
                (x + ShadowReach, 0, .3 - z),
                (x - .1, 0, -z)
            )
            .Move((0, .026, 0));

    // A flat band round the hole where the next layer up lies over it. The hole is a little smaller than that layer,
    // so that no seam opens between them.
    static MeshBuilder Band(
        this MeshBuilder mesh,
        Color color,
        Xyz at,
        (double X, double Z) size,
        (double X, double Z) hole,
        (double X, double Z) holeSize
    )
    {
        const double Seam = 0.02;
        var (left, right) = (at.Vector.X - size.X / 2, at.Vector.X + size.X / 2);
        var (near, far) = (at.Vector.Z - size.Z / 2, at.Vector.Z + size.Z / 2);
        var (innerLeft, innerRight) = (hole.X - holeSize.X / 2 + Seam, hole.X + holeSize.X / 2 - Seam);
        var (innerNear, innerFar) = (hole.Z - holeSize.Z / 2 + Seam, hole.Z + holeSize.Z / 2 - Seam);
        double y = at.Vector.Y;
        return mesh.Strip(color, y, (left, near), (right, innerNear))
            .Strip(color, y, (left, innerFar), (right, far))
            .Strip(color, y, (left, innerNear), (innerLeft, innerFar))
            .Strip(color, y, (innerRight, innerNear), (right, innerFar));
    }

    static MeshBuilder Strip(
        this MeshBuilder mesh,
        Color color,
        double y,
        (double X, double Z) from,
        (double X, double Z) to
    ) => mesh.Tile(color, ((from.X + to.X) / 2, y, (from.Z + to.Z) / 2), to.X - from.X, to.Z - from.Z);

    // Rim and bank lie outside the cells and below the surface, so that pieces side by side read as one water.
    static MeshBuilder Basin(Place place, int width, int depth)
    {
        var (rim, bank, surface) = place.Water;
        var dice = Dice(width, depth);
        var basin = new MeshBuilder()
            .Band(rim, (0, .016, .15), (width + .44, depth + .7), (0, .16), (width + .08, depth + .32))
            .Band(bank, (0, .018, .16), (width + .08, depth + .32), (0, 0), (width, depth))
            .Tile(surface, (0, .02, 0), width, depth);
        for (int cell = dice.Next(2); cell < width * depth; cell += dice.Next(2, 5))
            basin.Add(
                place.Flotsam(dice),
                (
                    cell % width - (width - 1) / 2.0 + dice.Range(-0.1f, 0.1f),
                    .022,
                    cell / width - (depth - 1) / 2.0 + dice.Range(-0.1f, 0.1f)
                )
            );
        return basin;
    }
}
