/*
 * Lays out a village's fixed ground: visible shapes gather in one MeshBuilder, while colliders,
 * shadows, lights and the campfire hang on root. Build runs the steps and only at the end hands
 * the shapes to a single MeshRenderer, so new steps belong before that. The random source is
 * seeded with look, which makes the same look come out alike each time. The steps draw from it in
 * turn, so an added or moved draw changes whatever is drawn later.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Home.VillageProps;

namespace Kestrune.Content.Props.Home;

/// <summary>All of a village that never changes: the slab, its paths and fence, and what stands about, merged in one mesh.</summary>
sealed class VillageGround
{
    /// <summary>The slab's near edge. The terrace in front of the landing fills the foot of the picture.</summary>
    const float Near = -5;
    const float HalfWidth = 7.5f;

    /// <summary>How far to the side the hero may walk: the fence runs along the picture's edges.</summary>
    const float WalkHalfWidth = 6.85f;

    /// <summary>The near right corner, under the roll button, is stacked up out of the hero's way.</summary>
    static readonly (float Left, float Far) Stack = (3.6f, -1.3f);

    static readonly Color[] Cloths = [Amber, Sky, Rose, Copper, Navy];

    readonly MeshBuilder shapes = new();
    readonly GameObject root = new("Ground");
    readonly Random random;
    readonly int look;
    readonly float depth;

    VillageGround(int look, float depth) => (this.look, this.depth, random) = (look, depth, new(look));

    /// <summary>
    /// look must be a valid index into Chapters.
    /// </summary>
    ChapterColors Colors => Chapters[look];

    Color Paving => Color.Lerp(Colors.Floor, look == 3 ? Iron : Cream, look is 2 or 3 ? 0.5f : 0.42f);

    public static GameObject Build(int look, float depth)
    {
        var ground = new VillageGround(look, depth);
        ground.LaySlab();
        ground.LayPaths();
        ground.RaiseFence();
        ground.StackCorner();
        if (look != Village.HiveLook)
            ground.Furnish();
        return ground.root.With(new MeshRenderer(ground.shapes));
    }

    /// <summary>
    /// Three layers are kept .02 apart so that they do not flicker through each other: the slab's
    /// top at -.02 (centre -3.02, height 6), these tiles at 0 and the paving at .02.
    /// </summary>
    void LaySlab()
    {
        var (middle, length) = ((depth + Near) / 2, depth - Near);
        shapes.Box(Colors.Floor.Darker(0.4f), (0, -3.02, middle), (2 * HalfWidth, 6, length));
        // Tile centres lie half a tile inside the edges: ten columns from -6.75 to 6.75 cover -7.5
        // to 7.5. The rows come out even only while Near and depth are whole numbers.
        for (float z = Near + 0.5f; z < depth; z++)
        for (float x = -6.75f; x < HalfWidth; x += 1.5f)
            shapes.Tile(Colors.Floor.Darker(random.Range(0, 0.045f)), (x, 0, z), 1.5, 1);

        // The first block is the floor; the other four are walls on the Water layer. Each side
        // wall is 1 thick and centred .5 beyond WalkHalfWidth, so its inner face is at 6.85.
        root.With(
            Pieces.Solid((0, -.5, middle), (2 * HalfWidth, 1, length)),
            Pieces.Solid((-WalkHalfWidth - .5, 1, middle), (1, 2, length), LayerManager.Water),
            Pieces.Solid((WalkHalfWidth + .5, 1, middle), (1, 2, length), LayerManager.Water),
            Pieces.Solid((0, 1, Near - .2), (2 * HalfWidth, 2, 1), LayerManager.Water),
            Pieces.Solid((0, 1, depth + .5), (2 * HalfWidth, 2, 1), LayerManager.Water)
        );
    }

    void LayPaths()
    {
        const float Stone = 0.8f;
        // Odd rows shift by half a stone, .4, as in brickwork. Paving stops about 3 short of the
        // far edge: with a depth of 37 the last row is 42, centred at z 33.9.
        for (int row = 0; row * Stone < depth - 3; row++)
        for (float x = -6.8f + row % 2 * Stone / 2; x < 7; x += Stone)
        {
            var at = new Vector3(x, 0.02f, row * Stone + 0.3f);
            if (IsPaved(at))
                shapes
                    .Tile(Paving.Darker(random.Range(0, 0.1f)), at, Stone - .09, Stone - .09)
                    .Turn(0, random.Range(-4, 4));
        }
    }

    /// <summary>
    /// Paved are the street, a disc around the landing and, outside the hive look, a cross path
    /// before each elevator row. For the row at 18.2 that path runs from z 15 to 16.7. Scatter asks
    /// this too, to keep its tufts off the stones.
    /// </summary>
    bool IsPaved(Vector3 at) =>
        MathF.Abs(at.X) < 1.5f
        || Vector3.Distance(at, Village.Landing) < 2.6f
        || (
            look != Village.HiveLook
            && MathF.Abs(at.X) < 4.5f
            && Village.ElevatorRows.Any(row => at.Z > row - 3.2f && at.Z < row - 1.5f)
        );

    /// <summary>
    /// Posts and side rails are made for +x and mirrored to -x. The near posts start at x 0.75, not
    /// 0, so that no post coincides with its mirror image.
    /// </summary>
    void RaiseFence()
    {
        var color = look == Village.HiveLook ? Steel : Wood;
        for (float z = Near + 0.2f; z < depth; z += 1.54f)
            shapes.Box(color, (HalfWidth - .15, .45, z), (.18, .9, .18)).Mirror();
        for (float x = 0.75f; x < HalfWidth - 1; x += 1.5f)
            shapes.Box(color, (x, .45, Near + .2), (.18, .9, .18)).Mirror();
        shapes
            .Box(color.Lighter(0.2f), (HalfWidth - .15, .65, (depth + Near) / 2), (.1, .14, depth - Near - .3))
            .Mirror()
            .Box(color.Lighter(0.2f), (0, .32, Near + .2), (2 * HalfWidth - .3, .14, .1))
            .Repeat(2, (0, .36, 0));
    }

    /// <summary>
    /// One block, x 3.6 to 7.5 and z -5 to -1.3, closes the corner, gaps between the props
    /// included. Props placed here should stay within it, or their own colliders stick out.
    /// </summary>
    void StackCorner()
    {
        var (left, far) = Stack;
        var (width, length) = (HalfWidth - left, far - Near);
        root.Add(Pieces.Solid((left + width / 2, 1, Near + length / 2), (width, 2, length), LayerManager.Water));
        var wood = look == Village.HiveLook ? Steel : Wood;
        Place(Crate(), 5.1f, -2.6f, width: 0.9f, yaw: 12);
        Place(Barrel(Navy), 4.1f, -1.8f, width: 0.8f);
        Place(Crate(.7), 6.3f, -1.75f, width: 0.7f, yaw: -8);
        Place(Barrel(Amber), 5.4f, -1.85f, width: 0.8f);
        Place(Crate(), 5.8f, -3.7f, width: 0.9f, yaw: 30);
        Place(Barrel(wood), 4.4f, -3.8f, width: 0.8f);
    }

    void Furnish()
    {
        Scatter();
        FurnishTerrace();
        foreach (var (index, row) in Village.ElevatorRows.Index())
        {
            // Tents alternate along the street: the first row has its tent on the right, the
            // second on the left.
            FurnishVerge(row, side: -1, hasTent: index % 2 == 1);
            FurnishVerge(row, side: 1, hasTent: index % 2 == 0);
        }
    }

    /// <summary>The strip between a row of elevators and the fence.</summary>
    void FurnishVerge(float row, float side, bool hasTent)
    {
        Lamp(side * 4.95f, row - 1.5f);
        // The bunting runs from the lamp to x 7.35, the line of the fence posts, so it depends on
        // HalfWidth.
        shapes.Add(Bunting(new(side * 4.95f, 2.5f, row - 1.5f), new(side * 7.35f, 1.2f, row - 1.9f)));
        if (hasTent)
        {
            Place(Tent(TentCloth(), 2, 1.6, 1.9), side * 6.1f, row + 0.5f, width: 2, yaw: side * 10);
            return;
        }
        Place(Plant(look), side * 6.5f, row + 0.8f, width: 0.7f, yaw: random.Range(-25, 25));
        Place(Crate(.8), side * 5.2f, row + 0.3f, width: 0.8f, yaw: random.Range(-20, 20));
        Place(Barrel(TentCloth()), side * 6.6f, row - 0.9f, width: 0.8f);
    }

    Color TentCloth() => Color.Lerp(Cloths[random.Next(Cloths.Length)], Colors.Accent, 0.15f);

    void FurnishTerrace()
    {
        Place(Plant(look), 6.6f, 4.4f, width: 0.7f, yaw: -15);
        Place(Barrel(Wood), -6.6f, 0.6f, width: 0.8f);
        Place(Plant(look), -6.6f, -3.9f, width: 0.7f);
        Place(Crate(.7), -3.6f, -4, width: 0.7f, yaw: -20);
        Lamp(-2.8f, -3.2f);
        Lamp(2.8f, -3.2f);

        // The hearth is merged into the ground, but the fire moves and so is its own object; both
        // must share the spot (0, -1.5).
        Place(Hearth(), 0, -1.5f, width: 1.3f);
        Place(Bench(), -1.8f, -1.7f, width: 0.7f, yaw: 75);
        Place(Bench(), 1.8f, -1.7f, width: 0.7f, yaw: -75);
        root.Add(Campfire.Build().At(0, 0, -1.5f));
    }

    /// <summary>Tufts, pebbles and flowers, off the paths.</summary>
    void Scatter()
    {
        // These are 260 tries, not 260 tufts, since spots on the paths are skipped without a new
        // attempt.
        for (int count = 0; count < 260; count++)
        {
            var at = new Vector3(random.Range(-7, 7), 0, random.Range(Near + 0.6f, depth - 1));
            bool isAmongElevators = at.Z > Village.ElevatorRows[0] - 3.4f && MathF.Abs(at.X) < 4.8f;
            // Scaling x by 0.8 widens the margin: the street, paved to 1.5, is kept clear to
            // 1.875. The test on z is needed because IsPaved also holds in front of z 0, where
            // LayPaths lays no stones.
            if (isAmongElevators || (at.Z > 0 && IsPaved(at with { X = at.X * 0.8f })))
                continue;
            if (count % 4 == 0)
                shapes
                    .Crystal(
                        count % 8 == 0 ? Colors.Accent : Colors.Floor.Lighter(0.7f),
                        at + Vector3.Up * 0.1f,
                        (.24, .14, .24),
                        5
                    )
                    .Glow(.3);
            else if (look is 1 or 4)
                shapes
                    .Spike(Colors.Floor.Darker(0.2f), at, at + new Vector3(0.06f, 0.36f, 0), .08, 3)
                    .Repeat(2, (.14, -.07, .05));
            else
                shapes.Dome(Colors.Floor.Darker(0.12f), at, (random.Range(0.2f, 0.45f), .12, .25), 5);
        }
    }

    /// <summary>
    /// The post joins the merged mesh through Place, while light and halo are objects of their own
    /// on root. The light lies at 0.03, just over the paving.
    /// </summary>
    void Lamp(float x, float z)
    {
        Place(LampPost(), x, z, width: 0.25f);
        root.With(
            Pieces.Light(Lamplight.WithAlpha(look is 2 or 3 ? 0.1f : 0.26f), 5).At(x, 0.03f, z),
            new GameObject("Halo")
            {
                new SpriteRenderer(QuadShape.Glow, 1.7f, Lamplight.WithAlpha(0.5f)) { Additive = true },
            }.At(x, 2.65f, z)
        );
    }

    /// <summary>
    /// Turn must directly follow Add, as it turns the prop just added. The collider is a square of
    /// the given width that ignores yaw and is not measured from the prop, so width has to be
    /// chosen to fit.
    /// </summary>
    void Place(MeshBuilder prop, float x, float z, float width, float yaw = 0)
    {
        shapes.Add(prop, (x, 0, z)).Turn(0, yaw);
        root.Add(Pieces.Solid((0, 1, 0), (width, 2, width)).With(new BlobShadow(width * 0.6f + 0.3f)).At(x, 0, z));
    }
}
