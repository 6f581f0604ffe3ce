/*
 * Models the arena's fixed shapes and the parts that its lobby is furnished with. The ring, crowds
 * and warning band are built once as static meshes, while strips, markings, platforms, boards and
 * pedestals are made on request for a mode, colour or size. Most of the ring is laid out in room
 * coordinates, with x = 0 down the middle and z from 0 to Depth; strips and markings are centred
 * on themselves and placed by ArenaFloor. BuildRing and Crowd share RowHeight and the same row
 * spacing, so a change to the stands must be made in both.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Colosseum;

/// <summary>The shapes of the arena: a ring of stone over the fog, with stands behind it and along its sides.</summary>
static class ArenaModels
{
    public const float Depth = 21;
    public const int StripCount = 7;
    /// <summary>
    /// Comes to 21 / 7 = 3, exactly two rows of 1.5 tiles, which is what Strip lays. Changing
    /// Depth, StripCount or TileSide alone would leave gaps or overlaps.
    /// </summary>
    public const float StripDepth = Depth / StripCount;

    /// <summary>Where the scoreboard's face stands, leaning back to the high camera.</summary>
    public static readonly Vector3 Scoreboard = new(0, 4.4f, Depth + 1);

    const double TileSide = 1.5;
    const double Lean = 42;
    /// <summary>
    /// Height of the masonry that goes down into the fog. Boxes are placed by their centre, so
    /// subtracting half of this from a level puts the top of the box at that level.
    /// </summary>
    const double FogDepth = 9;

    /// <summary>
    /// Both colours, and Scoreboard above, must be declared before Ring, because BuildRing reads
    /// them while the static fields are still being initialised in order.
    /// </summary>
    static readonly Color Stone = Color.Hex(0xD8CBB4);
    static readonly Color Masonry = Color.Hex(0x4B4770);

    public static readonly Mesh Ring = BuildRing();

    /// <summary>The spectators in two halves, so that they do not all hop together.</summary>
    public static readonly Mesh[] Crowds = [Crowd(0), Crowd(1)];

    /// <summary>
    /// Edges three sides of the floor, leaving the one at z = 0 open. The side bands span x from
    /// 6.7 to 7.5, and the far band is 13.4 wide to fit between them. The stripes lie .01 above the
    /// black and the black above the painted markings, so that no two surfaces share a height.
    /// </summary>
    public static readonly Mesh WarningBand = new MeshBuilder()
        .Tile(Ink, (7.1, .03, Depth / 2), .8, Depth)
        .Add(
            new MeshBuilder()
                .Slab(Sun, (7.1, .04, .5), .02, (-.4, -.45), (.4, 0), (.4, .5), (-.4, .05))
                .Glow()
                .Repeat(21, (0, 0, 1))
        )
        .All()
        .Mirror()
        .Tile(Ink, (0, .03, Depth - .4), 13.4, .8)
        .Slab(Sun, (-6, .04, Depth - .4), .02, (-.45, -.4), (.05, -.4), (.5, .4), (0, .4))
        .Glow()
        .Repeat(13, (1, 0, 0));

    public static Color AccentOf(ArenaType mode) => mode == ArenaType.HARD ? Red : Green;

    /// <summary>Two rows of tiles, round their own middle. Those near the floor's centre are paler.</summary>
    public static Mesh Strip(ArenaType mode, int index)
    {
        // The u suffixes are needed: a conditional between two plain int literals is not a
        // constant, so it would not convert to the uint that Color.Hex takes.
        var paint = Color.Hex(mode == ArenaType.HARD ? 0x5B4A5Eu : 0x7F8AAEu);
        var strip = new MeshBuilder().Box(paint.Darker(0.2f), (0, -.52, 0), (15, 1, StripDepth));
        foreach (double z in (double[])[-TileSide / 2, TileSide / 2])
            for (int column = 0; column < 10; column++)
            {
                double x = (column - 4.5) * TileSide;
                // Adding the distances along x and z makes the pale patch a diamond. In strip 3
                // the tile at x = -0.75, z = -0.75 scores 0.75 + 0.75 = 1.5 and is paler; a corner
                // tile of strip 0 scores 6.75 + 9.75 = 16.5 and is not. As each strip holds two
                // rows, the chequers carry on from one strip to the next.
                double fromCentre = Math.Abs(x) + Math.Abs((index + .5) * StripDepth + z - Depth / 2);
                var tone = paint.Lighter(fromCentre < 6.5 ? 0.09f : 0).Darker((column + (z < 0 ? 1 : 0)) % 2 * 0.05f);
                // The .05 left between tiles shows the darker box, whose top is at -.02, as
                // joints.
                strip.Tile(tone, (x, 0, z), TileSide - .05, TileSide - .05);
            }
        return strip;
    }

    /// <summary>The lines painted over the floor, round its centre.</summary>
    public static Mesh Markings(ArenaType mode)
    {
        // The dashes meet to form closed circles: 32 of 1.1 make 35.2, the circumference at radius
        // 5.6. A new radius needs a new count or width.
        var paint = mode == ArenaType.HARD ? Color.Hex(0x8E4A56) : Color.Hex(0xB4BDD8);
        return new MeshBuilder()
            .Tile(paint, (0, .012, 5.6), 1.1, .14)
            .Around(32)
            .Tile(paint, (0, .012, 2.6), .7, .1)
            .Around(24)
            .Star(paint, (0, .006, 0), 2.2, .9, .012)
            .Turn(90);
    }

    /// <summary>
    /// Three stacked discs, each rising .02 above the last, leave a glowing band .18 wide near the
    /// edge: for radius 1.6 it lies between 1.3 and 1.48.
    /// </summary>
    public static Mesh Platform(Color color, double radius) =>
        new MeshBuilder()
            .Cylinder(Slate, (0, .04, 0), radius, .08, 16)
            .Cylinder(color, (0, .08, 0), radius - .12, .04, 16)
            .Glow(.7)
            .Cylinder(color.Darker(0.45f), (0, .1, 0), radius - .3, .04, 16);

    /// <summary>
    /// ArenaWing hangs its labels at this same height of 1.9, so the two have to be moved together.
    /// </summary>
    public static Mesh Board(Color color) =>
        Sign(color, 5.6, 2.5).Move((0, 1.9, .2)).Block(Slate, (2, .7, .5), (.3, 1.4, .3)).Mirror();

    public static Mesh Pedestal(Color metal, double height) =>
        new MeshBuilder()
            .Block(Masonry, (0, .15, 0), (2.1, .3, 2.1))
            .Cylinder(Stone, (0, height / 2, 0), .85, height)
            .Cylinder(metal, (0, height - .08, 0), 1, .2);

    /// <summary>
    /// The layers step towards -z, the side that is read: slate, then the glowing colour, then ink
    /// .17 smaller, which leaves a lit rim of .085 on each side.
    /// </summary>
    static MeshBuilder Sign(Color color, double width, double height) =>
        new MeshBuilder()
            .Box(Slate, (0, 0, .15), (width, height, .3), .1)
            .Box(color, (0, 0, 0), (width - .25, height - .25, .04))
            .Glow()
            .Box(Ink, (0, 0, -.02), (width - .42, height - .42, .04))
            .All()
            .Turn(Lean);

    static Mesh BuildRing()
    {
        // Only the side at positive x is modelled; it is mirrored as a whole before the middle
        // parts are added. The braziers stand 5.5 apart, from z = -.5 to 21.5.
        var side = new MeshBuilder()
            .Box(Masonry, (8, -FogDepth / 2, Depth / 2), (1, FogDepth, Depth + 2))
            .Block(Stone, (8, .35, Depth / 2), (1, .7, Depth + 2))
            .Tile(Gold, (7.7, .71, Depth / 2), .12, Depth + 1.4)
            .Add(Brazier(), (8, 0, -.5))
            .Repeat(5, (0, 0, (Depth + 1) / 4));
        for (int row = 0; row < 3; row++)
            side.Box(Seat(row), (9.9 + 1.3 * row, RowHeight(row) - FogDepth / 2, 15), (1.3, FogDepth, 20));

        var ring = side.All()
            .Mirror()
            .Box(Ink, (0, -1.4, Depth / 2), (15, .2, Depth))
            .Box(Masonry, (0, -FogDepth / 2, -.5), (15, FogDepth, 1))
            .Block(Stone, (0, .25, -.5), (15, .5, 1))
            .Box(Violet.Darker(0.2f), (-6, -1.3, -1.03), (1.3, 2.4, .06))
            .Repeat(5, (3, 0, 0))
            .Star(Gold, (-6, -1.1, -1.08), .42, .18, .05)
            .Repeat(5, (3, 0, 0))
            .Box(Stone, (0, 2 - FogDepth / 2, Depth + .5), (15, FogDepth, 1))
            .Block(Masonry, (0, 2.1, Depth + .5), (15.2, .3, 1.2))
            .Prism(Ink, (-6, 0, Depth), .06, (-.8, 0), (.8, 0), (.8, 1.1), (.4, 1.6), (-.4, 1.6), (-.8, 1.1))
            .Repeat(5, (3, 0, 0))
            .Box(Iron, (-7.3, .8, Depth - .05), (.06, 1.6, .06))
            .Repeat(44, (.34, 0, 0))
            .Add(Sign(Gold, 4.4, 3), Scoreboard)
            .Block(Slate, (1.5, 3, Depth + 1.3), (.3, 2.4, .3))
            .Mirror();
        // The stands behind begin 1 higher than those at the sides: their first row tops out at
        // 1.3 and the seventh at 4.9.
        for (int row = 0; row < 7; row++)
            ring.Box(Seat(row), (0, 1 + RowHeight(row) - FogDepth / 2, Depth + 2.4 + 1.4 * row), (26, FogDepth, 1.4));
        return ring.Add(Banner(), (-12, 5.6, Depth + 11)).Repeat(7, (4, 0, 0));
    }

    static Color Seat(int row) => Masonry.Lighter(row % 2 * 0.07f);

    static double RowHeight(int row) => .3 + .6 * row;

    static MeshBuilder Brazier() =>
        new MeshBuilder()
            .Block(Stone.Darker(0.1f), (0, .7, 0), (1.15, 1.4, 1.15))
            .Lathe(Gold, (0, 1.4, 0), 6, (.2, 0), (.55, .35), (0, .35))
            .Crystal(Sun.Lighter(0.3f), (0, 2.1, 0), (.6, 1, .6))
            .Glow();

    static MeshBuilder Banner() =>
        new MeshBuilder()
            .Rod(Steel, (0, 0, 0), (0, 3.4, 0), .07, sides: 4)
            .Prism(Gold, (0, 3.3, 0), .05, (0, 0), (0, -1.2), (1.9, -.6));

    /// <summary>
    /// The half serves as both the random seed and the first seat. Half 0 fills even seats and half
    /// 1 odd ones, so the two interleave without sharing a seat, and a fixed seed gives the same
    /// crowd at each start.
    /// </summary>
    static Mesh Crowd(int half)
    {
        Color[] shirts = [Teal, Sky, Cream, Violet, Moss, Gold, Steel];
        var dice = new Random(half);
        var crowd = new MeshBuilder();
        for (int row = 0; row < 6; row++)
        for (int seat = half; seat < 20; seat += 2)
            Spectator((seat - 9.5) * 1.25, 1 + RowHeight(row), Depth + 2.4 + 1.4 * row);
        for (int row = 0; row < 2; row++)
        for (int seat = half; seat < 13; seat += 2)
        {
            Spectator(9.9 + 1.3 * row, RowHeight(row), 6 + 1.3 * seat);
            Spectator(-9.9 - 1.3 * row, RowHeight(row), 6 + 1.3 * seat);
        }
        return crowd;

        void Spectator(double x, double y, double z)
        {
            // Leaves about one seat in four empty. Every spectator draws from the same dice, so an
            // added or reordered draw changes all who come after.
            if (dice.Next(4) == 0)
                return;
            x += .4 * dice.NextDouble() - .2;
            crowd
                .Cone(shirts[dice.Next(shirts.Length)].Darker(0.2f), (x, y, z), .45, 1, 5)
                .Box(Steel.Darker(0.3f * dice.NextSingle()), (x, y + .85, z), (.52, .46, .46))
                .Box(Cyan, (x, y + .88, z - .22), (.36, .12, .06))
                .Glow();
        }
    }
}
