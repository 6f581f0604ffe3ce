/*
 * Builds a small floating island for each chapter and hands it out as a mesh. Of looks up a lazy
 * entry, which runs its chapter's method on first use and keeps the result. Such a method starts
 * from Ground and adds scenery in island space, where y 0 is the walking surface. Props such as
 * House, Car or Fir are drawn at their own origin, and the caller then places and turns them as
 * one piece.
 */
namespace Kestrune.Content.Models.Islands;

/// <summary>The six chapters in miniature, each on a rock that floats with its top at y = 0.</summary>
public static class IslandModels
{
    /// <summary>
    /// Ground uses this as its default size. Its lid is then 6.1 at the widest ring and 5.8 at the
    /// flat top, and the rock reaches down to 6 * 1.15 = 6.9 below the surface. The rock's top
    /// ring, at y -.5, tucks into the lid, whose lower edge is at -.55. A radius under about 1.39
    /// would put the ring at radius * .36 above that one and fold the rock.
    /// </summary>
    public const float Radius = 6;

    static readonly Color Steel = Color.Hex(0x56657A);
    static readonly Color DarkSteel = Color.Hex(0x2C3547);
    static readonly Color Bark = Color.Hex(0x6B4A35);
    static readonly Color Lamplight = Color.Hex(0xFFE29A);

    /// <summary>
    /// The order is the chapter index, from 0 for Rooftops to 5 for Core. The lambdas delay the
    /// building, and also convert the returned MeshBuilder to a Mesh, which a bare method name
    /// would not do. A Lazy made this way remembers an exception too and throws it again on later
    /// calls.
    /// </summary>
    static readonly Lazy<Mesh>[] ByChapter =
    [
        new(() => Rooftops()),
        new(() => Scrapyard()),
        new(() => Depot()),
        new(() => Sewers()),
        new(() => Foundry()),
        new(() => Core()),
    ];

    public static int Count => ByChapter.Length;

    /// <summary>
    /// Repeated calls with one index return the same Mesh, so a change to it shows wherever it is
    /// used. An index below 0 or from Count upwards throws.
    /// </summary>
    public static Mesh Of(int chapterIndex) => ByChapter[chapterIndex].Value;

    /// <summary>A six-sided lid on a ragged rock, with a few stones hanging beneath it.</summary>
    public static MeshBuilder Ground(Color top, Color rock, double radius = Radius) =>
        new MeshBuilder()
            .Lathe(top, 0, 6, (radius, -0.55), (radius + 0.1, -0.2), (radius - 0.2, 0))
            .Lathe(
                rock,
                0,
                12,
                (0.3, -radius * 1.15),
                (radius * 0.4, -radius * 0.72),
                (radius * 0.72, -radius * 0.36),
                (radius * 0.86, -0.5)
            )
            .Fade(rock.Darker(0.45f))
            .Rough(0.22)
            .Spike(rock.Darker(0.2f), (radius * 0.62, -0.6, 0), (radius * 0.6, -radius * 0.66, 0), radius * 0.24)
            .Around(5)
            .Rough(0.15);

    /// <summary>
    /// Stands on y 0. The trunk ends at 1.2, inside a crown that spans .9 to 2.3, so no gap opens
    /// when the leaves are roughened. Rough comes before the small upper ball, which stays smooth.
    /// </summary>
    public static MeshBuilder Tree(Color leaves) =>
        new MeshBuilder()
            .Rod(Bark, 0, (0, 1.2, 0), 0.18, 0.12)
            .Ball(leaves, (0, 1.6, 0), (1.7, 1.4, 1.7), 7)
            .Fade(leaves.Darker(0.3f))
            .Rough(0.08)
            .Ball(leaves.Lighter(0.15f), (0.4, 2.1, -0.2), 1, 6);

    /// <summary>
    /// Heights here depend on House: four floors of 1.1 make 4.4, and the roof layer ends at 4.55,
    /// so the roof tree stands at 4.5. Change the floors and whatever stands on that roof must
    /// move.
    /// </summary>
    static MeshBuilder Rooftops()
    {
        // The water tank's leg is drawn at the origin, copied by Around(4) and then moved onto the
        // three-floor house. Moved first, its copies would circle the middle of the island. The
        // legs end at y 3.4 + .7 = 4.1, where the tank begins.
        var (grass, leaves) = (Color.Hex(0x8DB870), Color.Hex(0x4E9A51));
        return Ground(grass, Color.Hex(0x7C8B8C))
            .Add(House(Color.Hex(0xE4D7BE), 2.8, 4, grass), (-1.9, 0, 1.9))
            .Add(House(Color.Hex(0xC97B5A), 2.4, 3, grass), (1.6, 0, 2.3))
            .Add(House(Color.Hex(0x8FB3BF), 2.3, 2, grass), (2.7, 0, -0.9))
            .Add(Tree(leaves), (-2.2, 4.5, 2))
            .Add(Tree(leaves), (-3.6, 0, -1.2))
            .Add(Tree(Color.Hex(0x7CC05A)), (-2, 0, -3))
            .Scale(0.75)
            .Rod(DarkSteel, (0.5, 0, 0), (0.4, 0.7, 0), 0.06)
            .Around(4)
            .Move((1.6, 3.4, 2.3))
            .Cylinder(Color.Hex(0xA5693F), (1.6, 4.6, 2.3), 0.7, 1)
            .Cone(Color.Hex(0xF4D35E), (1.6, 5.1, 2.3), 0.85, 0.6)
            .Box(Color.Hex(0x2F5FA8), (2.7, 2.7, -0.9), (1.5, 0.08, 1.1))
            .Turn(-25)
            .Cylinder(Color.Hex(0xD8D2BC), (0.2, 0.03, -4.1), 0.5, 0.08, 6)
            .Repeat(4, (-0.15, 0, 1.15))
            .Ball(leaves, (1.7, 0.2, -3.3), (1.2, 0.9, 1.1), 6)
            .Ball(Color.Hex(0xF4D35E), (1.4, 0.65, -3.5), 0.24, 4)
            .Repeat(3, (0.3, -0.04, 0.12))
            .Rod(leaves, (-2.9, -0.2, -4.9), (-2.8, -2.4, -4.8), 0.2, 0.05)
            .Repeat(3, (2.4, 0.05, -0.15));
    }

    /// <summary>
    /// Draws a house on y 0, centred on its origin. One window becomes a column, a pair of columns
    /// and then four walls, so three floors give 3 * 2 * 4 = 24. The lit window covers one on the
    /// second floor, standing .02 further out, so floors has to be at least 2; with 1 it would hang
    /// above the roof.
    /// </summary>
    static MeshBuilder House(Color wall, double width, int floors, Color roof)
    {
        // Spaces the windows as well as setting the height, so the rows stay in step with the
        // floors: .6, 1.7, 2.8 and so on.
        const double floorHeight = 1.1;
        var height = floors * floorHeight;
        return new MeshBuilder()
            .Box(wall, (0, height / 2, 0), (width, height, width), 0.08)
            .Box(wall.Darker(0.2f), (0, height, 0), (width + 0.25, 0.2, width + 0.25))
            .Box(roof.Darker(0.12f), (0, height + 0.08, 0), (width - 0.15, 0.14, width - 0.15))
            .Box(Color.Hex(0x35566B), (width / 4, 0.6, -width / 2), (0.5, 0.55, 0.08))
            .Repeat(floors, (0, floorHeight, 0))
            .Mirror()
            .Around(4)
            .Box(Lamplight, (width / 4, 0.6 + floorHeight, -width / 2), (0.5, 0.55, 0.12))
            .Glow()
            .Box(roof.Darker(0.3f), (-width / 2 + 0.3, height - 0.6, -width / 2), (0.5, 1.3, 0.3), 0.1);
    }

    /// <summary>
    /// The crane is a chain of matching points: the boom ends near x .2, y 5.6, the cable drops
    /// from there to 3.6, and the magnet is at 3.2. The car below is placed at 2.1, and its roof,
    /// 1.12 up, meets the magnet at 3.22 before the tilt. Move one and the others must follow.
    /// </summary>
    static MeshBuilder Scrapyard()
    {
        var (sand, rust, teal) = (Color.Hex(0xD9B27C), Color.Hex(0xB5562F), Color.Hex(0x3FB8AF));
        var yellow = Color.Hex(0xF0B53C);
        // The gear faces along z and its hub is a cylinder that starts upright, so the hub needs
        // 90 degrees more pitch: -15 + 90 = 75. Both share the yaw of 20, which keeps the hub
        // square to the gear.
        return Ground(sand, Color.Hex(0xA8573A))
            .Dome(sand.Lighter(0.15f), (-2, 0, 2.2), (5, 1.5, 4), 8)
            .Dome(sand.Darker(0.06f), (2.6, 0, -1.8), (3.6, 0.8, 3), 7)
            .Star(rust, (-2.2, 1.7, 2), 2.1, 1.6, 0.5, 10)
            .Turn(-15, 20)
            .Cylinder(DarkSteel, (-2.2, 1.7, 2), 0.6, 0.8)
            .Turn(75, 20)
            .Box(yellow, (2.6, 2.4, 2.4), (0.6, 4.8, 0.6))
            .Block(DarkSteel, (2.6, 0.3, 2.4), (1.7, 0.6, 1.7))
            .Block(teal, (2.6, 4.2, 2.4), (1.2, 1, 1.2))
            .Rod(yellow, (3.4, 4.6, 3.2), (0.2, 5.6, -0.2), 0.28, 0.16, 4)
            .Rod(DarkSteel, (0.3, 5.5, -0.1), (0.3, 3.6, -0.1), 0.05)
            .Dome(DarkSteel, (0.3, 3.2, -0.1), (1.3, 0.5, 1.3))
            .Add(Car(teal), (0.3, 2.1, -0.1))
            .Turn(0, 30, 10)
            .Add(Car(rust), (-2.4, 0, -2.2))
            .Turn(0, -25)
            .Add(Car(Color.Hex(0xE8DCC0)), (-2.3, 0.85, -2))
            .Turn(0, 15, -8)
            .Torus(DarkSteel, (0.6, 0.16, -3.8), 0.42, 0.34, 8)
            .Repeat(3, (0.07, 0.3, 0))
            .Add(Cactus(), (2.9, 0.6, -1.9));
    }

    /// <summary>
    /// One rod of radius .27 through the body makes both wheels of an axle, showing .065 on each
    /// side, and Mirror adds the other axle. Its centre is at y .26, so the wheels sink .01 into
    /// the ground.
    /// </summary>
    static MeshBuilder Car(Color paint) =>
        new MeshBuilder()
            .Block(paint, (0, 0.45, 0), (2.3, 0.55, 1.15))
            .Box(Color.Hex(0x35566B), (-0.1, 0.88, 0), (1.3, 0.36, 1))
            .Taper(0.85)
            .Box(paint, (-0.1, 1.08, 0), (1.15, 0.08, 0.92))
            .Rod(DarkSteel, (0.7, 0.26, -0.64), (0.7, 0.26, 0.64), 0.27, sides: 8)
            .Mirror();

    /// <summary>
    /// Mirror copies the upright arm at x .58, while the crossbar is centred and carries both arms.
    /// The trunk starts at y -.05, so that it has a root in sloping sand.
    /// </summary>
    static MeshBuilder Cactus()
    {
        var green = Color.Hex(0x5C9A55);
        return new MeshBuilder()
            .Block(green, (0, 0.9, 0), (0.5, 1.9, 0.5))
            .Block(green, (0, 0.85, 0), (1.4, 0.32, 0.32))
            .Block(green, (0.58, 1.15, 0), (0.32, 0.9, 0.32))
            .Mirror();
    }

    /// <summary>
    /// The hall is 3.6 deep about z 2.1, so its front is at z .3, and the door slats and lamp at
    /// .28 stand .07 out of it. The snow roof is 4 deep and overhangs each end by .2. Its underside
    /// follows the gable from the shared ridge at 3.2, so a change to the slope belongs in both
    /// outlines.
    /// </summary>
    static MeshBuilder Depot()
    {
        var (snow, ice, orange) = (Color.Hex(0xE6F1F7), Color.Hex(0x8FD3F0), Color.Hex(0xFF8A5B));
        var wall = Color.Hex(0x5B7FB0);
        // The upper container is placed at y 1.15, .05 above the lower one's top, so it presses
        // into the snow that lies there up to 1.25.
        return Ground(Color.Hex(0xCFE3EE), Color.Hex(0x6F93C0))
            .Prism(wall, (-0.9, 0, 2.1), 3.6, (-2.2, 0), (2.2, 0), (2.2, 2), (0, 3.2), (-2.2, 2))
            .Prism(snow, (-0.9, 0, 2.1), 4, (-2.5, 1.85), (0, 3.2), (2.5, 1.85), (2.5, 2.25), (0, 3.65), (-2.5, 2.25))
            .Box(orange, (-0.9, 0.2, 0.28), (2.2, 0.3, 0.1))
            .Repeat(4, (0, 0.4, 0))
            .Box(Lamplight, (-0.9, 2.2, 0.28), (0.8, 0.4, 0.1))
            .Glow()
            .Add(Container(orange, snow), (2.7, 0, -1.3))
            .Turn(0, 20)
            .Add(Container(Color.Hex(0x3F8FB8), snow), (2.9, 1.15, -1))
            .Turn(0, -12)
            .Add(Fir(snow), (3.2, 0, 2.4))
            .Scale(1.3)
            .Add(Fir(snow), (-4.1, 0, -0.6))
            .Add(Fir(snow), (-2.7, 0, -2.6))
            .Scale(0.75)
            .Cylinder(ice, (0, 0.02, -3.1), 1.4, 0.06, 7)
            .Glow(0.25)
            .Crystal(ice, (1.7, 0.4, -3.9), (0.7, 2, 0.7))
            .Turn(0, 20, -15)
            .Glow(0.4)
            .Spike(ice, (0, -0.4, -4.9), (0, -2.3, -4.9), 0.3)
            .Around(14);
    }

    /// <summary>
    /// Repeat counts the first rib, so six at steps of .4 run from x -1 to 1 and are centred on the
    /// box. They are .08 deeper than the box and stand out .04 on both long sides.
    /// </summary>
    static MeshBuilder Container(Color paint, Color snow) =>
        new MeshBuilder()
            .Box(paint, (0, 0.55, 0), (2.5, 1.1, 1.2))
            .Box(paint.Darker(0.2f), (-1, 0.55, 0), (0.12, 0.95, 1.28))
            .Repeat(6, (0.4, 0, 0))
            .Block(snow, (0.1, 1.15, 0), (2.1, 0.2, 1.1));

    /// <summary>
    /// Each cone starts below the tip of the one beneath: the first ends at .45 + 1.5 = 1.95 and
    /// the second starts at 1.2. Narrower cones on top leave a skirt of each lower one in view.
    /// </summary>
    static MeshBuilder Fir(Color snow) =>
        new MeshBuilder()
            .Cylinder(Bark, (0, 0.25, 0), 0.16, 0.5)
            .Cone(Color.Hex(0x2F6F66), (0, 0.45, 0), 1, 1.5, 7)
            .Cone(Color.Hex(0x3C8578), (0, 1.2, 0), 0.78, 1.3, 7)
            .Cone(snow, (0, 1.9, 0), 0.52, 1, 7);

    /// <summary>
    /// The slime's outline is given as z and y: it leaves the wall at z 1.7, drops to .08 above the
    /// ground, runs to -5.3 and falls to y -4. It is 1.5 wide, and the kerbs' inner edges are at x
    /// .8 and -.8, so .05 stays free on each side. Repeat comes before Mirror, which makes two rows
    /// of five stones.
    /// </summary>
    static MeshBuilder Sewers()
    {
        var (brick, slime, copper) = (Color.Hex(0x4B6055), Color.Hex(0xB6F23A), Color.Hex(0xA9703F));
        // The wall's face is at z 1.7. The dark rod starts at 1.62, in front of it, and so looks
        // like an opening without a hole being cut; the bars at 1.55 stand before that.
        return Ground(Color.Hex(0x66806A), Color.Hex(0x3A5647))
            .Block(brick, (0, 1.7, 2.9), (6, 3.4, 2.4))
            .Box(brick.Lighter(0.2f), (-2.4, 3.5, 2.9), (0.9, 0.3, 2.6))
            .Repeat(5, (1.2, 0, 0))
            .Torus(Steel.Lighter(0.2f), (0, 1.5, 1.6), 1.25, 0.5)
            .Turn(90)
            .Rod(Color.Hex(0x0F1F18), (0, 1.5, 1.62), (0, 1.5, 2), 1.2, sides: 12)
            .Box(Steel, (-0.6, 1.5, 1.55), (0.12, 2.1, 0.1))
            .Repeat(3, (0.6, 0, 0))
            .Profile(slime, 0, 1.5, (1.7, 0), (1.7, 0.8), (1, 0.7), (0.3, 0.08), (-5.3, 0.08), (-5.45, -4), (-5.2, 0))
            .Fade(Color.Hex(0x4C9A2F))
            .Glow(0.7)
            .Block(brick.Lighter(0.25f), (1.05, 0.15, -4.4), (0.5, 0.4, 1))
            .Repeat(5, (0, 0, 1.15))
            .Mirror()
            .Box(Bark, (0, 0.45, -2.5), (2.9, 0.1, 0.32))
            .Repeat(3, (0, 0, 0.4))
            .Rod(copper, (3.3, 0, -0.9), (3.3, 2.2, -0.9), 0.42, sides: 8)
            .Ball(copper.Darker(0.15f), (3.3, 2.2, -0.9), 1.1)
            .Rod(copper, (3.3, 2.2, -0.9), (2.3, 2.2, 2), 0.42, sides: 8)
            .Torus(Color.Hex(0xD9534A), (3.3, 1.1, -1.5), 0.42, 0.14, 8)
            .Turn(90)
            .Cylinder(copper, (-2.1, 4.2, 3), 0.45, 1.4)
            .Add(Toadstool(slime), (-3.3, 0, -0.7))
            .Scale(1.5)
            .Add(Toadstool(Color.Hex(0x5FE0B5)), (-2.5, 0, -2.7));
    }

    /// <summary>
    /// The stem ends at y .9 and the cap starts at .85, so they overlap. Glow follows the cap and
    /// leaves the stem plain.
    /// </summary>
    static MeshBuilder Toadstool(Color cap) =>
        new MeshBuilder()
            .Rod(Color.Hex(0xD9E4C8), 0, (0, 0.9, 0), 0.2, 0.13)
            .Dome(cap, (0, 0.85, 0), (1.3, 0.55, 1.3), 8)
            .Glow(0.5);

    /// <summary>
    /// The ladle is tipped by -40 about its foot at (-2.3, 1), so the melt in it has to be placed
    /// by hand: 1.51 up the tilted axis is x -2.3 + 1.51 * sin 40 = -1.33 and y 1 + 1.51 * cos 40 =
    /// 2.16. A new angle needs a new point as well as the same Turn on both shapes.
    /// </summary>
    static MeshBuilder Foundry()
    {
        var (brick, melt) = (Color.Hex(0x8A4636), Color.Hex(0xFFB020));
        // Three roof teeth of 1.7 fill the hall's width of 5.1 exactly, from x -3.35 to 1.75. In
        // the casting pool the rim, the orange and the bright melt end at y .25, .29 and .31, so
        // each inner disc shows above the last.
        return Ground(Color.Hex(0x5E5560), Color.Hex(0x6E2F24))
            .Box(brick, (-0.8, 1.1, 1.8), (5.1, 2.2, 3))
            .Prism(DarkSteel.Lighter(0.15f), (-3.35, 2.2, 1.8), 3.2, (0, 0), (1.7, 0), (0, 1))
            .Repeat(3, (1.7, 0, 0))
            .Box(melt, (-2.6, 1.3, 0.28), (0.7, 0.9, 0.08))
            .Repeat(4, (1.2, 0, 0))
            .Glow()
            .Add(Chimney(brick, melt), (2.9, 0, 2.5))
            .Add(Chimney(brick, melt), (3.7, 0, 0.6))
            .Scale(0.72)
            .Cylinder(DarkSteel, (0.4, 0.1, -2.7), 1.95, 0.3, 9)
            .Cylinder(Color.Hex(0xFF6A1F), (0.4, 0.14, -2.7), 1.6, 0.3, 9)
            .Glow()
            .Cylinder(melt, (0.1, 0.16, -2.6), 0.85, 0.3, 7)
            .Glow()
            .Lathe(Steel, (-2.3, 1, -2.3), 8, (0.6, 0), (1, 0.6), (1.05, 1.5))
            .Turn(0, 0, -40)
            .Cylinder(melt, (-1.33, 2.16, -2.3), 0.85, 0.06)
            .Turn(0, 0, -40)
            .Glow()
            .Rod(melt, (-0.7, 1.65, -2.3), (-0.2, 0.2, -2.5), 0.2, 0.3)
            .Glow()
            .Box(DarkSteel, (-2, 0.8, -3.35), (0.9, 1.6, 0.2))
            .Taper(0.4)
            .Repeat(2, (0, 0, 2.1))
            .Profile(melt, (0.8, 0, 0), 0.6, (-4, 0.08), (-5.3, 0.08), (-5.4, -3.2), (-5.2, 0))
            .Fade(Color.Hex(0xD8361A))
            .Glow();
    }

    /// <summary>
    /// Stands on y 0 and narrows from .85 to .55. The fire's top at 5.2 is .025 above the dark
    /// collar's, so it shows as a glowing mouth within the collar. The smoke is part of the mesh
    /// and is scaled with the chimney.
    /// </summary>
    static MeshBuilder Chimney(Color brick, Color fire) =>
        new MeshBuilder()
            .Rod(brick.Lighter(0.1f), 0, (0, 5, 0), 0.85, 0.55, 8)
            .Cylinder(Color.Hex(0xE8DCC0), (0, 3.4, 0), 0.7, 0.35)
            .Cylinder(DarkSteel, (0, 5, 0), 0.68, 0.35)
            .Cylinder(fire, (0, 5.05, 0), 0.46, 0.3)
            .Glow()
            .Ball(Color.Hex(0x8C8492), (0.2, 5.9, 0.1), 0.9, 6)
            .Ball(Color.Hex(0xA39CA8), (0.7, 6.6, 0.3), 1.25, 6);

    /// <summary>
    /// The big crystal and both rings share the centre at y 3.6, and the rings tilt opposite ways
    /// so that they cross. Keep the three centres equal when moving them.
    /// </summary>
    static MeshBuilder Core()
    {
        var (stone, violet) = (Color.Hex(0x3B3A5C), Color.Hex(0xC86BFF));
        // The pillars lean inwards by 8 degrees about their middle at y 1.2, so the small
        // crystals, 1.9 higher, belong at about x 4.5 - 1.9 * sin 8 = 4.24. Both use Around(6),
        // which keeps each crystal over its pillar.
        return Ground(stone, Color.Hex(0x3A2C66))
            .Cylinder(stone.Lighter(0.12f), (0, 0.2, 0), 2.9, 0.4, 6)
            .Cylinder(stone.Lighter(0.22f), (0, 0.55, 0), 1.9, 0.4, 6)
            .Cylinder(violet, (0, 0.6, 0), 1.2, 0.4, 6)
            .Glow()
            .Box(violet, (0, 0.02, 3.9), (0.18, 0.06, 2.4))
            .Around(6)
            .Glow()
            .Crystal(Color.Hex(0xF1D4FF), (0, 3.6, 0), (2.2, 4.6, 2.2), 6)
            .Fade(Color.Hex(0x8A2BE2))
            .Glow(0.7)
            .Torus(Color.Hex(0x7FE7FF), (0, 3.6, 0), 2.2, 0.14, 16)
            .Turn(15, 0, 20)
            .Glow()
            .Torus(violet, (0, 3.6, 0), 2.7, 0.14, 16)
            .Turn(-10, 0, -22)
            .Glow()
            .Box(stone.Lighter(0.2f), (4.5, 1.2, 0), (1, 2.6, 1), 0.12)
            .Taper(0.55)
            .Turn(0, 0, 8)
            .Around(6)
            .Crystal(violet, (4.25, 3.1, 0), (0.5, 0.9, 0.5))
            .Around(6)
            .Glow();
    }
}
