/*
 * Checks the meshes of foundations, pools, signs and a level's far end for overlaps, gaps and
 * hidden faces. Two tests look at a mesh from above: Tops flattens its upward triangles to X and
 * Z, and Covers tells whether a point lies in one. The foundation test asks this of triangle
 * centres, the pool test of a grid of points. The other two compare positions and bounds directly.
 */
using Kestrune.Content.Props.Chambers;
using Kestrune.Content.Props.Places;

namespace Kestrune.Tests.Content;

public class PlaceTests
{
    /// <summary>
    /// Heights closer than this count as one level; the far-end test also takes it as slack at the
    /// paving's edge.
    /// </summary>
    const float Level = 1e-4f;

    public static TheoryData<int> Looks => [.. Enumerable.Range(0, Place.All.Count)];

    // Two faces that look up from one height over the same spot take turns in front of each other as the camera moves.
    [Theory]
    [MemberData(nameof(Looks))]
    public void NoFoundationLaysTwoTopsOverTheSameSpot(int look)
    {
        var tops = Tops(Place.All[look].Foundation(4.8, 5).Build());
        float highest = tops.Max(top => top.Height);
        // Lower layers may lie hidden under the top one, so only triangles level with the highest
        // are compared.
        tops.RemoveAll(top => top.Height < highest - Level);

        // Each pair is tried both ways round, since a small triangle's centre can lie in a large
        // one whose own centre is outside the small one. Overlaps of one colour pass, because a
        // swap between them does not show.
        var twice = (
            from top in tops
            from other in tops
            where top != other && top.Colour != other.Colour && Covers(other, Centre(top))
            select $"{top.Colour} under {other.Colour}"
        ).ToList();

        Assert.Empty(twice);
    }

    // A pool's rim and bank show only round the layer above them, and leave no seam open to the floor below.
    // A sign and the caption under it take about this much beyond their middle.
    const float SignReach = 1.8f;

    [Fact]
    public void EveryExitSignOfTheWheelRoomStandsClearOfTheWheel()
    {
        using var app = TestApp.Bare();
        var room = BonusRooms.Roulette();
        var wheel = room.Child("Wheel");
        float rim = wheel.Require<MeshRenderer>().Mesh!.Bounds.Size.X / 2;

        var signs = room.SelfAndDescendants().Where(child => child.Name == "Sign").ToList();
        // The fixed count also keeps the check below from passing on an empty list.
        Assert.Equal(7, signs.Count);
        Assert.All(
            signs,
            sign =>
                Assert.True(
                    (sign.Position - wheel.Position).Flat.Length() > rim + SignReach,
                    $"The sign at {sign.Position} covers the wheel's rim at {rim}."
                )
        );
    }

    [Fact]
    public void APoolsLayersCoverItOnceWithoutASeam()
    {
        using var app = TestApp.Bare();
        var mesh = Obstacles.Water(1, 3, 2).prefab.Prototype.Require<MeshRenderer>().Mesh!;
        // Upward faces at 0.021 or higher count neither as cover nor as overlap.
        var layers = Tops(mesh).Where(top => top.Height < 0.021f).ToList();
        var bounds = mesh.Bounds;

        var (bare, twice) = (0, 0);
        for (float x = bounds.Min.X + 0.01f; x < bounds.Max.X - 0.01f; x += 0.013f)
        for (float z = bounds.Min.Z + 0.01f; z < bounds.Max.Z - 0.01f; z += 0.013f)
        {
            int over = layers.Count(layer => Covers(layer, new(x, z)));
            bare += over == 0 ? 1 : 0;
            // Covers takes points on an edge as inside, so triangles that meet both claim their
            // shared edge. Points near an edge are therefore let off, the edges between two
            // triangles of one layer included.
            twice += over > 1 && !NearAnEdge(layers, new(x, z)) ? 1 : 0;
        }

        Assert.Equal(0, bare);
        Assert.Equal(0, twice);
    }

    [Fact]
    public void ALevelsFarEndKeepsNoFaceUnderTheFloorButWhatShowsBesideIt()
    {
        using var app = TestApp.Bare();
        var mesh = PlaceSet.FarWall(1).Require<MeshRenderer>().Mesh!;

        var under = mesh
            .Vertices.ToArray()
            .Chunk(3)
            .Where(face => face.All(corner => corner.Position is { Y: < -0.03f, Z: <= 0 }))
            .Select(face => (Left: face.Min(corner => corner.Position.X), Right: face.Max(corner => corner.Position.X)))
            .ToList();

        // Assert.All passes on an empty list, so the filter must be shown to find faces at all.
        Assert.NotEmpty(under);
        float edge = (float)Paving.HalfWidth - Level;
        // A face passes when it lies wholly to one side of the paving; one that reaches across the
        // middle fails both halves of the condition.
        Assert.All(
            under,
            face => Assert.True(face.Left >= edge || face.Right <= -edge, $"a face under the floor at {face}")
        );
    }

    /// <summary>
    /// A triangle seen from above: the Y of each corner holds the mesh's Z, and the height and
    /// colour are those of the first corner.
    /// </summary>
    record Top(float Height, Color Colour, Vector2 A, Vector2 B, Vector2 C);

    /// <summary>
    /// Each three vertices in a row form a face, judged by its first corner's normal. Triangles
    /// with almost no area are dropped: one shrunk to a point would make all three products in
    /// Covers zero and so cover everything.
    /// </summary>
    static List<Top> Tops(Mesh mesh) =>
        [
            .. from face in mesh.Vertices.ToArray().Chunk(3)
            where face[0].Normal.Y > 0.999f
            let flat = face.Select(corner => new Vector2(corner.Position.X, corner.Position.Z)).ToArray()
            where MathF.Abs(Cross(flat[1] - flat[0], flat[2] - flat[0])) > 1e-6f
            select new Top(face[0].Position.Y, face[0].Color, flat[0], flat[1], flat[2]),
        ];

    static Vector2 Centre(Top top) => (top.A + top.B + top.C) / 3;

    static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;

    /// <summary>
    /// A point is inside when it lies on the same side of all three edges; either sign will do, so
    /// the winding does not matter. For A (0, 0), B (1, 0), C (0, 1) and the point (0.25, 0.25),
    /// the products are 0.25, 0.5 and 0.25, so it is covered.
    /// </summary>
    static bool Covers(Top top, Vector2 point)
    {
        float first = Cross(top.B - top.A, point - top.A),
            second = Cross(top.C - top.B, point - top.B),
            third = Cross(top.A - top.C, point - top.C);
        return first >= 0 && second >= 0 && third >= 0 || first <= 0 && second <= 0 && third <= 0;
    }

    // Within this of a layer's edge, the layer below reaches in under it so that no seam opens.
    static bool NearAnEdge(List<Top> layers, Vector2 point) =>
        layers.Any(layer =>
            new[] { (layer.A, layer.B), (layer.B, layer.C), (layer.C, layer.A) }.Any(edge =>
                Distance(point, edge.Item1, edge.Item2) < 0.03f
            )
        );

    /// <summary>
    /// Clamping the share keeps the nearest point on the segment: from (0, 0) to (2, 0), the point
    /// (3, 1) has a share of 1.5, cut to 1, and is measured from (2, 0). The ends must differ, or
    /// the division gives no number; the area filter in Tops sees to that.
    /// </summary>
    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
