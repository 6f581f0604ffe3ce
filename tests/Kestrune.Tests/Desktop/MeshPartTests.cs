/*
 * Checks how the triangles of a mesh are sorted into kinds, which decide the parts it is cut into.
 * Join strings the shapes together into one list of vertices and notes the name and expected kind
 * for each triangle. KindsOf sees only the vertices, and its answer is compared with those notes
 * by index. The floor's many tiles make the mesh large enough to be cut, so the second test leaves
 * them out.
 */
using Kestrune.Content.Models.Kit;
using Kestrune.Desktop.Graphics;
using Kind = Kestrune.Desktop.Graphics.MeshPart.Kind;

namespace Kestrune.Tests.Desktop;

public sealed class MeshPartTests
{
    static readonly Color Stone = Color.Hex(0x807060);

    // A floor of 16 by 16 tiles, enough to be cut up, and what stands on it, lies on it and hangs under it.
    static readonly (string Name, MeshBuilder Shape, Kind Kind)[] Level =
    [
        (
            "the floor",
            new MeshBuilder().Tile(Stone, (.5, 0, .5), 1, 1).Repeat(16, (1, 0, 0)).All().Repeat(16, (0, 0, 1)),
            Kind.Floor
        ),
        ("a coat on the floor", new MeshBuilder().Tile(Stone, (4, .0012, 4), 2, 2), Kind.Floor),
        ("a wall", new MeshBuilder().Sheet(Stone, (0, 0, 8), (0, 2, 8), (0, 2, 9), (0, 0, 9)), Kind.Standing),
        ("a wall's rim", new MeshBuilder().Tile(Stone, (0, 2, 8.5), .4, 1), Kind.Standing),
        ("a low step", new MeshBuilder().Tile(Stone, (3, .3, 3), 1, 1), Kind.Standing),
        ("the slab's side", new MeshBuilder().Sheet(Stone, (0, -2, 0), (0, 0, 0), (16, 0, 0), (16, -2, 0)), Kind.Floor),
        ("a ledge under the floor", new MeshBuilder().Tile(Stone, (8, -1, -.5), 16, 1), Kind.Floor),
        ("a puddle", new MeshBuilder().Tile(Color.Hex(0x3050A0).WithAlpha(0.5f), (6, .002, 6), 1, 1), Kind.Translucent),
    ];

    [Fact]
    public void A_large_mesh_is_cut_into_its_walls_and_its_floor_with_what_lies_under_it()
    {
        var (vertices, names, kinds) = Join(Level);

        var found = MeshPart.KindsOf(vertices);

        Assert.Equal(kinds.Length, found.Length);
        for (int triangle = 0; triangle < found.Length; triangle++)
            Assert.True(found[triangle] == kinds[triangle], $"{names[triangle]} went in {found[triangle]}");
    }

    [Fact]
    public void A_small_mesh_stays_whole()
    {
        // The slice drops the floor, the first entry. The expected kinds are dropped too, as in a
        // small mesh walls and floors alike become Small and only the puddle stays apart.
        var (vertices, _, _) = Join(Level[1..]);

        var found = MeshPart.KindsOf(vertices);

        // Order sorts by the enum's values, so this also relies on Small coming before Translucent
        // there.
        Assert.Equal([Kind.Small, Kind.Translucent], found.Distinct().Order());
    }

    static (Vertex[] Vertices, string[] Names, Kind[] Kinds) Join((string Name, MeshBuilder Shape, Kind Kind)[] shapes)
    {
        var (vertices, names, kinds) = (new List<Vertex>(), new List<string>(), new List<Kind>());
        foreach (var (name, shape, kind) in shapes)
        {
            var made = shape.Build().Vertices;
            vertices.AddRange(made);
            // Vertices come in threes with no index list, so a shape of 6 vertices adds 2 names
            // and 2 kinds. The three lists must grow in the same order, or a triangle would be
            // checked against another shape's kind.
            names.AddRange(Enumerable.Repeat(name, made.Length / 3));
            kinds.AddRange(Enumerable.Repeat(kind, made.Length / 3));
        }
        return ([.. vertices], [.. names], [.. kinds]);
    }
}
