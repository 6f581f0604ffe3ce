using System.Collections.Concurrent;

namespace Kestrune.Content.Props.Places;

/// <summary>Gives the floor and its walls the depth of the map being played.</summary>
public sealed class LevelSlab(int look) : Component, ILevelShaped
{
    const float ParapetLength = 3;
    const int ParapetVariants = 4;

    // The foundations at the two ends close in what lies under the floor up to this far past them.
    const float EndOverlap = 0.2f;

    // By look and depth in one number: a key of two parts has its comparer made and compiled at the first gate.
    static readonly ConcurrentDictionary<long, (Mesh Surface, Mesh Shade)> Slabs = new();
    static readonly ConcurrentDictionary<int, MeshBuilder[]> Parapets = new();

    public required MeshRenderer Surface { get; init; }
    public required MeshRenderer Shade { get; init; }
    public required BoxCollider Ground { get; init; }
    public required BoxCollider[] SideWalls { get; init; }

    // Modelling takes longer than a frame, and touches nothing of the running game.
    public void Expect(float depth) => Task.Run(() => MeshesOf(depth));

    public void Fit(float depth)
    {
        (Surface.Mesh, Shade.Mesh) = MeshesOf(depth);
        (Ground.Size, Ground.Center) = (new(PlaceSet.OuterWidth, 2, depth + 2), new(0, -1, depth / 2));
        foreach (var wall in SideWalls)
        {
            wall.Size = new(2, PlaceSet.BarrierHeight, depth + 4);
            wall.Center = new(0, PlaceSet.BarrierHeight / 2, depth / 2);
        }
    }

    static Mesh Shadows(float depth) =>
        new MeshBuilder()
            .Tile(Color.White, (-7.25, .024, depth / 2), .5, depth)
            .Tile(Color.White, (.25, .024, .15), 14.5, .3);

    (Mesh Surface, Mesh Shade) MeshesOf(float depth) =>
        Slabs.GetOrAdd(
            ((long)look << 32) | (uint)BitConverter.SingleToInt32Bits(depth),
            _ => (Model(depth), Shadows(depth))
        );

    Mesh Model(float depth)
    {
        var place = Place.All[look];
        var floor = new Paving(depth);
        place.Pave(floor);
        var slab = floor.Mesh.Add(place.Foundation(PlaceSet.OuterWidth, 1), (0, 0, -.5));
        slab.Add(place.Foundation(1, depth), (8, 0, depth / 2)).Mirror();
        AddParapet(slab, new(-8, 0, 0), new(-8, 0, depth), floor.Dice);
        AddParapet(slab, new(8, 0, depth), new(8, 0, 0), floor.Dice);
        AddParapet(slab, new(-8.5f, 0, -0.5f), new(8.5f, 0, -0.5f), floor.Dice);

        // Under the floor, the camera above never sees the side foundations' inner faces: the floor covers them, and the
        // near foundation and the far wall's close the ends.
        return slab.Without(
            (-Paving.HalfWidth, -2 * Place.FogDepth, -EndOverlap),
            (Paving.HalfWidth, PlaceSet.UnderFloor, depth + EndOverlap)
        );
    }

    void AddParapet(MeshBuilder slab, Vector3 from, Vector3 to, Random dice)
    {
        var variants = Parapets.GetOrAdd(
            look,
            _ => [.. Enumerable.Range(0, ParapetVariants).Select(seed => Place.All[look].Parapet(new(seed)))]
        );
        float length = Vector3.Distance(from, to);
        int count = (int)MathF.Round(length / ParapetLength);
        for (int i = 0; i < count; i++)
            slab.Add(variants[dice.Next(variants.Length)], Vector3.Lerp(from, to, (i + 0.5f) / count))
                .Scale((length / count / ParapetLength, 1, 1))
                .Turn(0, (to - from).Yaw - 90);
    }
}
