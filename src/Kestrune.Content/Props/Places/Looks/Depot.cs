/*
 * Models the snowed-in depot by overriding what Place asks of a look: floor, foundations, walls,
 * scenery, cover and weather. LevelSlab calls Pave, Foundation and Parapet, possibly on a worker
 * thread, so they should only compute meshes and leave the running game alone. The overrides put
 * small private models together, such as containers, firs and icicles. In these chains a modifier
 * such as Across, Repeat, Mirror, Scale or Glow works on what was added last, so moving one
 * changes which shape it affects.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The third chapter: a freight depot under snow, with the last train still in it.</summary>
sealed class Depot() : Place(3)
{
    static readonly Color Snow = Color.Hex(0xF6FAFF);
    static readonly Color Concrete = Color.Hex(0x8598B4);
    static readonly Color Pine = Color.Hex(0x2F6B6E);
    static readonly Color Frost = Color.Hex(0x9FD4F2);
    /// <summary>
    /// Used by index throughout the class, so a new order repaints the wall, the posts, the train
    /// and the scenery. Cover takes only the first three.
    /// </summary>
    static readonly Color[] Paints =
    [
        Color.Hex(0xD9705A),
        Color.Hex(0x3F74B5),
        Color.Hex(0x3C9A9A),
        Color.Hex(0xE0B552),
    ];

    public override (Color, Color, Color) Water => (Snow, Frost.Darker(0.1f), Color.Hex(0x2F5C9A));

    // A shade below the chapter's colour, or white shots would be lost on it.
    Color Ground => Color.Lerp(Floor, Concrete, 0.2f);

    public override void Pave(Paving floor) =>
        floor
            .Tiles(Ground, Ground.Darker(0.04f), 2.5, 2.5)
            .Joints(Ground.Darker(0.1f), 2.5, 2.5)
            .Lanes(Color.Lerp(Ground, Navy, 0.2f), 5.6, .16)
            .Stains(Color.Lerp(Ground, Frost, 0.3f), 1.6, 2)
            .Stains(Floor, 1.3, 2)
            .Apron(Color.Lerp(Floor, Concrete, 0.65f), Accent)
            .WornEdges(Floor.Lighter(0.3f), 1.6)
            .WornEdges(Snow, 1)
            .Scatter(3, () => Crack(Ground.Darker(0.14f)))
            .Scatter(1, Footprints)
            .Verge(3, () => new MeshBuilder().Dome(Snow, 0, (1.1, .25, .8), 6));

    /// <summary>
    /// The snow cap runs from y = -.01 down to -.45: over the shaft's open top at -.02, yet under
    /// the floor at 0. It overhangs by .15 on each side, and the icicles hang from that front edge,
    /// starting just inside the snow. A width of 1 still gets one pier, since Across never goes
    /// below one copy.
    /// </summary>
    public override MeshBuilder Foundation(double width, double depth) =>
        Shaft(Concrete, width, depth)
            .Box(Snow, (0, -.23, 0), (width + .3, .44, depth + .3), .12)
            .Box(Concrete.Darker(0.15f), (0, -4.7, -depth / 2), (.5, 8.4, .3))
            .Across(width, 2.4)
            .Add(Icicles(width), (0, -.4, -depth / 2 - .15));

    /// <summary>
    /// Modelled 3 long, the length LevelSlab lays end to end. The snow starts at .62, sunk into
    /// concrete that ends at .7, and at its longest and furthest aside it reaches 1.65 from the
    /// middle, across the joint at 1.5.
    /// </summary>
    public override MeshBuilder Parapet(Random dice) =>
        new MeshBuilder()
            .Stand(Concrete, 0, (2.9, .7, 1))
            .Stand(Accent, (0, .25, 0), (.5, .25, 1.02))
            .Across(3, 1)
            .Stand(Snow, (dice.Range(-0.3f, 0.3f), .62, 0), (dice.Range(2f, 2.7f), .3, 1.05), .12)
            .Rough(.03);

    /// <summary>
    /// The posts are spread over 20.4, wider than the wall, to bring the outer ones to its ends:
    /// 20.4 / 4.1 rounds to 5 posts, 4.08 apart, at 0, ±4.08 and ±8.16. The lamps repeat by that
    /// same 4.08 and are mirrored, so each post but the middle one carries a lamp. Change the two
    /// together.
    /// </summary>
    public override MeshBuilder FarWall() =>
        new MeshBuilder()
            .Stand(Paints[1], (0, 0, .6), (17, 2.9, .8))
            .Stand(Paints[1].Darker(0.2f), (0, 0, .17), (.14, 2.9, .1))
            .Across(17, .55)
            .Stand(Concrete, (0, 0, .45), (.7, 3.1, 1.1))
            .Across(20.4, 4.1)
            .Stand(Snow, (0, 2.9, .5), (17.4, .45, 1.4), .16)
            .Add(Icicles(17), (0, 2.95, -.1))
            .Box(Sun, (4.08, 2.1, -.15), (.4, .3, .2))
            .Glow()
            .Repeat(2, (4.08, 0, 0))
            .Mirror();

    // The train, under a gantry.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(Foundation(15, 8), (0, -.4, 0))
            .Box(Slate, (0, -.35, -.6), (.3, .1, 2.6))
            .Across(15, .8)
            .Box(Iron, (0, -.25, -1.4), (15, .14, .16))
            .Repeat(2, (0, 0, 1.6))
            .Add(Engine(), (-3.2, -.2, -.6))
            .Add(Snowed(Paints[2], 5), (4, .7, -.6))
            .Rod(Ink, (2.4, .3, -1.6), (2.4, .3, .4), .5, sides: 8)
            .Repeat(2, (3.2, 0, 0))
            .Add(Lattice(Accent, 1.2, 6), (6.4, -.4, 2.6))
            .Mirror()
            .Box(Accent, (0, 5.8, 2.6), (14.4, .6, .8))
            .Box(Snow, (0, 6.2, 2.6), (14.2, .26, .9), .1)
            .Add(Icicles(12), (0, 5.5, 2.2))
            .Add(Fir(), (-3.6, -.4, 3))
            .Add(Fir(), (2.6, -.4, 3.2));

    /// <summary>
    /// Each entry starts from its own Plot. A Turn or Scale here reaches only the part before it:
    /// in the first entry the upper container alone is turned by 8 degrees. Its foot at 1.9 lies in
    /// the snow of the lower two, which reaches up to 2.05.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Plot()
                .Add(Snowed(Paints[0], 4.4), (0, 0, -1.1))
                .Add(Snowed(Paints[1], 4.4), (0, 0, 1.1))
                .Add(Snowed(Paints[3], 4), (0, 1.9, .8))
                .Turn(0, 8),
            Plot().Add(Fir(), (-1.3, 0, .8)).Add(Fir(), (1.3, 0, .2)).Scale(1.15).Add(Fir(), (-.2, 0, -1.4)).Scale(.7),
            Plot()
                .Cylinder(Steel, (0, 1.4, 0), 1.9, 2.8, 10)
                .Cylinder(Accent, (0, 1.8, 0), 1.93, .45, 10)
                .Dome(Snow, (0, 2.8, 0), (4, .9, 4))
                .Add(Lamp(Sun, 2.6), (-2, 0, -2)),
            Plot()
                .Spike(Frost, (0, 0, .3), (.3, 4, .4), 1)
                .Spike(Ice, (1, 0, -.4), (2, 2.6, -.7), .7)
                .Spike(Ice, (-1, 0, -.2), (-1.9, 2.2, -.4), .75)
                .Spike(Frost, (-.2, 0, -1.2), (-.4, 1.4, -1.9), .5),
            Plot()
                .Stand(Paints[0], 0, (3.6, 1.8, 3))
                .Prism(Snow, (0, 1.8, 0), 3.5, (-2.1, 0), (2.1, 0), (0, 1.2))
                .Pane(Sun, (0, 1, -1.51), .8, .7)
                .Glow()
                .Across(3.2, 1.6)
                .Cylinder(Slate, (1, 2.8, .5), .2, 1),
            Plot()
                .Add(Fir(), (1.2, 0, .9))
                .Add(Snowed(Paints[2], 3.4), (-.4, 0, -1.1))
                .Turn(0, -10)
                .Add(Lamp(Sun, 3), (-1.9, 0, 1.4)),
            Plot().Add(Fir(), (-1.2, 0, -.2)).Scale(1.2).Add(Snowman(), (1.3, 0, -.8)),
        ];

    /// <summary>
    /// Rate times Life keeps about 157 flakes in the air, and each travels 3.15 to 5.6 before it
    /// ends.
    /// </summary>
    public override ParticleSystem Weather() =>
        new()
        {
            Rate = 45,
            Life = 3.5f,
            Speed = (0.9f, 1.6f),
            Direction = new(0.5f, -1, -0.2f),
            Spread = 18,
            Size = (0.08f, 0.16f),
            EndSize = 1,
            FadeIn = 0.2f,
            Color = White.WithAlpha(0.85f),
            Shape = QuadShape.Disc,
        };

    // A small container.
    public override MeshBuilder Wall(int width, int depth, Random dice)
    {
        // The size alone picks the paint, so equal pieces match: 1 by 1 gives 3 % 3 = 0, 2 by 1
        // gives 1, and 1 by 2 gives 2.
        var paint = Paints[(width + 2 * depth) % 3];
        return new MeshBuilder()
            .Stand(paint, 0, (width + .06, 1.1, depth + .06), .04)
            .Stand(paint.Darker(0.22f), (0, .1, 0), (.1, 1.02, depth + .14))
            .Across(width, .34)
            .Stand(Snow, (-.05, 1.05, .12), (width - .25, .24, depth - .35), .1)
            .Rough(.04);
    }

    public override MeshBuilder Post() => Drum(Paints[1], Snow).Dome(Snow, (0, 1.2, 0), (.9, .2, .9), 8);

    public override MeshBuilder Crate() => Chest(Copper, Wood).Dome(Snow, (.08, 1.06, .1), (.85, .18, .75), 6);

    // Ice that has burst out of a tank.
    public override MeshBuilder Landmark() =>
        new MeshBuilder()
            .Stand(Color.Hex(0x5A8FCB), 0, (2.1, .8, 2.1), .25)
            .Rough(.05)
            .Spike(Frost, (.1, .6, .2), (.2, 2.1, .3), .62)
            .Spike(Snow, (-.5, .6, -.3), (-.85, 1.55, -.4), .42)
            .Spike(Sky.Lighter(0.35f), (.55, .6, -.45), (.85, 1.4, -.65), .38);

    /// <summary>
    /// The dice are drawn in argument order, colour, radius, then outline; another order gives
    /// other blots for the same seed.
    /// </summary>
    public override MeshBuilder Flotsam(Random dice) =>
        Patch(dice.Next(2) == 0 ? Ice : Frost, dice.Range(0.2f, 0.4f), dice);

    /// <summary>
    /// The snow starts at 1.75, inside a container 1.8 high, so no gap shows. The length has to be
    /// more than .3.
    /// </summary>
    static MeshBuilder Snowed(Color paint, double length) =>
        Container(paint, length).Stand(Snow, (0, 1.75, .1), (length - .3, .3, 1.6), .12);

    /// <summary>
    /// Two rows of different length and spacing keep the fringe uneven. The short row is modelled
    /// at x = .3 and Across keeps that offset, so at a width of 1, where each row has a single
    /// icicle, the two still hang apart.
    /// </summary>
    static MeshBuilder Icicles(double width) =>
        new MeshBuilder()
            .Spike(Ice, 0, (0, -1.1, 0), .18, 3)
            .Across(width - .6, 1.3)
            .Spike(Ice, (.3, 0, 0), (.3, -.6, 0), .14, 3)
            .Across(width - .6, .9);

    static MeshBuilder Fir()
    {
        var fir = new MeshBuilder().Cylinder(Wood, (0, .3, 0), .2, .6, 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // Gives feet at .5, 1.35 and 2.2 with radii 1.3, 1 and .7. The step of .85 is less
            // than a cone's height of 1.5, so the tiers overlap and hide the trunk between them.
            var (y, radius) = (.5 + tier * .85, 1.3 - tier * .3);
            fir.Cone(Pine, (0, y, 0), radius, 1.5, 7).Cone(Snow, (0, y + .62, 0), radius * .64, .92, 7);
        }
        return fir;
    }

    /// <summary>
    /// Mirror comes last so that it doubles only the eye.
    /// </summary>
    static MeshBuilder Snowman() =>
        new MeshBuilder()
            .Ball(Snow, (0, .6, 0), 1.4)
            .Ball(Snow, (0, 1.55, 0), .95)
            .Cylinder(Red, (0, 1.2, 0), .48, .18)
            .Cylinder(Slate, (0, 2.1, .1), .32, .4)
            .Spike(Amber, (0, 1.6, -.4), (0, 1.6, -.95), .1)
            .Crystal(Ink, (.18, 1.76, -.38), .14)
            .Mirror();

    /// <summary>
    /// The wheels stand at x = -2.2, -.7, .8 and 2.3. The steel bar spans them all from -2.4 to
    /// 2.4, and lies just in front of their ends at z = -1.25.
    /// </summary>
    static MeshBuilder Engine() =>
        new MeshBuilder()
            .Stand(Slate, (0, .6, 0), (7, .4, 2.3))
            .Rod(Paints[0], (-3.1, 1.9, 0), (1, 1.9, 0), 1, sides: 10)
            .Box(Snow, (-1, 2.85, 0), (3.9, .25, 1), .1)
            .Stand(Paints[0], (2.1, 1, 0), (2.4, 2.5, 2.2), .1)
            .Stand(Snow, (2.1, 3.5, 0), (2.7, .35, 2.5), .14)
            .Pane(Sun, (2.1, 2.6, -1.11), 1.3, .8)
            .Glow()
            .Rod(Slate, (-2.2, 2.6, 0), (-2.2, 4, 0), .3, .5, 8)
            .Rod(Ink, (-2.2, .6, -1.25), (-2.2, .6, 1.25), .65, sides: 8)
            .Repeat(4, (1.5, 0, 0))
            .Box(Steel, (0, .6, -1.3), (4.8, .14, .08));

    /// <summary>
    /// The first Repeat makes a left and a right print, and the second repeats that pair: six
    /// prints, .3 apart along z, on alternate sides. It is not static because Ground depends on the
    /// place's own floor colour.
    /// </summary>
    MeshBuilder Footprints() =>
        new MeshBuilder()
            .Tile(Ground.Darker(0.1f), (-.13, 0, -.8), .13, .24)
            .Repeat(2, (.26, 0, .3))
            .Repeat(3, (0, 0, .6));
}
