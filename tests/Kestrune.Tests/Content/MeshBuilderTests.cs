/*
 * Checks the geometry that MeshBuilder produces and the way Limb hangs it on pivots. Finished
 * meshes are read as plain triangles, three vertices each, and judged by volume, area, triangle
 * count and bounds. The shapes stand away from the origin or differ in position, so that a wrong
 * face, cut or offset changes a number.
 */
namespace Kestrune.Tests.Content;

public class MeshBuilderTests
{
    static readonly Color Paint = Color.White;

    // A shape that is open or inside out encloses another volume, the more so away from the origin.
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Paint, (3, 4, 5), (1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Paint, (3, 4, 5), 2, .1), 7.89),
        ["wedge"] = (m => m.Wedge(Paint, (3, 4, 5), (1, 2, 3)), 3),
        ["ball"] = (m => m.Ball(Paint, (3, 4, 5), 2, 64), 4 * Math.PI / 3),
        ["spike"] = (m => m.Spike(Paint, (3, 4, 5), (1, 2, 4), 1, 64), Math.PI),
        ["torus"] = (m => m.Torus(Paint, (3, 4, 5), 2, 1, 64), 2 * Math.PI),
        ["concave prism"] = (m => m.Prism(Paint, (3, 4, 5), 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["mirrored ring"] = (m => m.Box(Paint, (3, 4, 5), 1).Turn(10, 20, 30).Mirror().Around(3), 6),
        ["cut ball"] = (m => m.Ball(Paint, (3, 4, 5), 2, 64).CutAt(3.3).CutAt(2), 4 * Math.PI / 3),
    };

    /// <summary>
    /// The cases are passed by name, and the test fetches the builder and volume from Solids.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (build, expected) = Solids[name];
        // Adds up the signed volumes of the tetrahedra between the origin and each triangle, a ·
        // (b × c) / 6. Faces turned away from the origin add and those turned towards it subtract,
        // which leaves the enclosed volume if the surface is closed.
        var volume = build(new MeshBuilder())
            .Build()
            .Vertices.ToArray()
            .Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);

        // The tolerance allows for round shapes being made of flat faces, which enclose slightly
        // less than the exact formula.
        Assert.Equal(expected, volume, tolerance: 0.03);
    }

    [Fact]
    public void WithoutLeavesOutOnlyWhatLiesWhollyInTheBoxAndThenWorksOnAll()
    {
        var mesh = new MeshBuilder()
            .Box(Paint, (0, -2, 0), 1)
            .Box(Paint, (0, -1, 2), 1)
            .Box(Paint, (0, -.5, 4), 1)
            .Without((-1, -3, -1), (1, -1, 3))
            .Move((10, 0, 0))
            .Build();

        // The first box goes, the second loses only its bottom, and the third reaches out of the box.
        var kept = mesh.Vertices.ToArray();
        // A box has 12 triangles. The second keeps 10 of them, as its bottom at y = -1.5 lies in
        // the region while its sides reach up to -0.5, beyond the limit of -1.
        Assert.Equal((10 + 12) * 3, kept.Length);
        Assert.All(kept, corner => Assert.InRange(corner.Position.X, 9.5f, 10.5f));
        // The sides of the second box still reach down to y = -1.5 and the third ends at 0, which
        // gives the middle -0.75; z runs from 1.5 to 4.5.
        Assert.Equal(new Vector3(10, -0.75f, 3), mesh.Bounds.Center);
    }

    [Fact]
    public void CuttingAtAPlaneLetsWithoutTakeOneSideOfAFaceThatCrossesIt()
    {
        // The long box spans x from -2 to 2. Uncut, its long faces would reach out of the region
        // and stay whole; split at x = 1, their lower parts lie wholly inside and go.
        var mesh = new MeshBuilder()
            .Box(Paint, (10, 0, 0), 1)
            .Box(Paint, (0, 0, 0), (4, 1, 1))
            .CutAt(1)
            .Without((-3, -1, -1), (1, 1, 1))
            .Build();

        // Of the long box, only what lies past x = 1 is left; the box before it was not cut.
        var kept = mesh.Vertices.ToArray().Chunk(3).ToList();
        // The small margin allows for rounding at the corners made by the cut.
        Assert.All(kept, face => Assert.All(face, corner => Assert.True(corner.Position.X >= 1 - 1e-5f)));
        float front = kept.Where(face => face[0].Normal.Z < -0.99f)
            .Sum(face =>
                Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() / 2
            );
        // One unit of area is the front of the untouched box, the other what remains of the long
        // one, from x = 1 to 2 and one unit high.
        Assert.Equal(1 + 1, front, tolerance: 1e-4);
        Assert.Equal(new MeshBuilder().Box(Paint, 0, 1).TriangleCount, kept.Count(face => face[0].Position.X > 9));
    }

    [Fact]
    public void ALimbTurnsAboutItsPivotAndStaysWhereItWasModelled()
    {
        using var app = TestApp.Bare();
        var model = new Limb("Root")
        {
            new Limb("Arm", (1, 2, 0)) { new Limb("Hand", (1, 1, 0), new MeshBuilder().Box(Paint, (1, 0, 0), 1)) },
        };

        var hand = model.Create().Spawn().Child("Arm").Child("Hand");

        // Pivots are given in the model's space, not relative to the parent: the hand lands on (1,
        // 1, 0), not on the sum (2, 3, 0).
        Assert.Equal(new Vector3(1, 1, 0), hand.Position);
        // The mesh is stored relative to the pivot: the box modelled at (1, 0, 0) lies one unit
        // below the hand's (1, 1, 0).
        Assert.Equal(new Vector3(0, -1, 0), hand.Require<MeshRenderer>().Mesh!.Bounds.Center);
    }
}
