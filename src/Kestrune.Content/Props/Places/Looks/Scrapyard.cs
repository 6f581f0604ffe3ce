/*
 * Builds the look of the desert scrapyard: sandy paving, layered mesas, piles of wrecks and
 * blowing dust, under the index 2 handed to Place. Car, Tyres, Heap, Bale and Saguaro are the
 * building blocks that the overrides combine, and most painted pieces take their colour from the
 * shared Paints array. FarWall and Heap seed a Random of their own and so come out alike on every
 * call, while Parapet, Wall and Flotsam vary with the Random they are given. Modifiers act on the
 * part just added, so their place in a chain matters.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The second chapter: a scrapyard on red mesas, half swallowed by sand.</summary>
sealed class Scrapyard() : Place(2)
{
    static readonly Color Cliff = Color.Hex(0xC27F52);
    static readonly Color Tyre = Color.Hex(0x48424E);
    static readonly Color Cactus = Color.Hex(0x5E9C68);
    static readonly Color Bone = Color.Hex(0xF1E3C4);
    /// <summary>
    /// Paint picks from the whole array whatever its length, but FarWall counts on five entries and
    /// other callers use the fixed indices 0, 3 and 4. Removing an entry would make those lookups
    /// throw, a colour added at the end would not reach FarWall, and reordering repaints the fixed
    /// pieces.
    /// </summary>
    static readonly Color[] Paints =
    [
        Color.Hex(0x3F9E9A),
        Rust,
        Color.Hex(0x8A8794),
        Color.Hex(0xD8B04C),
        Color.Hex(0x5C7FA8),
    ];

    public override (Color, Color, Color) Water => (Floor.Darker(0.14f), Cliff.Darker(0.35f), Color.Hex(0x2E2838));

    public override void Pave(Paving floor) =>
        floor
            .Tiles(Floor, Floor.Darker(0.035f), 2.5, 1.5, shift: 0.5)
            .Stains(Floor.Lighter(0.1f), 2, 4)
            .Stains(Floor.Darker(0.05f), 1.2, 3)
            .Scatter(5, Ripples, turned: false)
            .Apron(Color.Lerp(Floor, Iron, 0.45f), Accent)
            .WornEdges(Floor.Lighter(0.2f), 1.2)
            .Scatter(2, () => Crack(Floor.Darker(0.18f)))
            .Scatter(4, () => new MeshBuilder().Crystal(Cliff, 0, (.3, .2, .24), 5))
            .Scatter(1, () => new MeshBuilder().Star(Color.Lerp(Floor, Rust, 0.5f), 0, .34, .25, .08, 7).Turn(90))
            .Verge(6, () => Tuft(Wood).All().Scale(1.4));

    // Layers of rock, each a little out of line.
    public override MeshBuilder Foundation(double width, double depth)
    {
        var mesa = new MeshBuilder().Box(Floor, (0, -.21, 0), (width, .4, depth), .15);
        // Layers are 1.6 tall but only 1.45 apart, so they overlap by .15 and leave no gaps. They
        // widen going down: the last, layer 5, is centred at -8.35 and is 1 wider and 1.45 deeper
        // than the top slab. The remainder of layer by 2 alternates the two rock tones.
        for (int layer = 0; layer < 6; layer++)
            mesa.Box(
                    Cliff.Lighter(layer % 2 * 0.14f),
                    (0, -1.1 - layer * 1.45, 0),
                    (width + layer * .2, 1.6, depth + .2 + layer * .25),
                    .3
                )
                .Rough(.1);
        return mesa;
    }

    // A fence of odd sheets.
    public override MeshBuilder Parapet(Random dice)
    {
        var fence = new MeshBuilder().Stand(Cliff, 0, (3, .35, 1));
        // Three sheets, 1.02 wide and centred at -1, 0 and 1, cover the 3-wide base with a slight
        // overlap before they are tilted.
        for (int i = -1; i <= 1; i++)
            fence
                .Stand(Paint(dice), (i, .2, 0), (1.02, dice.Range(0.5f, 0.85f), .6), .05)
                .Turn(dice.Range(-6f, 6f), dice.Range(-9f, 9f), dice.Range(-4f, 4f));
        // Half of the fences carry a tyre, and the closing Turn tips that tyre, not the fence. The
        // tyre's position is drawn only when there is one, so the number of draws differs from
        // fence to fence.
        return dice.Next(2) == 0 ? fence.Add(Tyres(1), (dice.Range(-1f, 1f), .9, 0)).Turn(10) : fence;
    }

    public override MeshBuilder FarWall()
    {
        // The fixed seed gives the wall the same uneven skyline on every call.
        var dice = new Random(2);
        var wall = new MeshBuilder().Stand(Cliff, (0, 0, .7), (17, 2.2, .6));
        // Ten sheets at a pitch of 1.7 run from -7.65 to 7.65, so the row is centred. Changing the
        // count or the pitch calls for a new offset, half of the total run.
        for (int i = 0; i < 10; i++)
        {
            // Stepping by two through five paints gives 0, 2, 4, 1, 3 and then starts again, so
            // neighbouring sheets never share an entry and all five are seen.
            var (x, height, paint) = (i * 1.7 - 7.65, dice.Range(2.5f, 3.5f), Paints[i * 2 % 5]);
            // The first rib starts at x - .6 and its copies land at x - .2, x + .2 and x + .6,
            // evenly about the middle of the sheet.
            wall.Stand(paint, (x, 0, .3), (1.66, height, .3))
                .Stand(paint.Darker(0.18f), (x - .6, 0, .12), (.12, height, .1))
                .Repeat(4, (.4, 0, 0));
        }
        return wall.Box(Wood, (0, 1.9, .05), (17, .22, .12)).Turn(0, 0, 1).Add(Tyres(3), (7.9, 2, .7)).Mirror();
    }

    // A crane, still holding the last car that it lifted.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(Foundation(15, 8), (0, -.5, 0))
            .Add(Lattice(Gold, 2.2, 6), (-5, -.5, .5))
            .Block(Accent, (-5, 5.9, .5), (2, 1.4, 1.8))
            .Pane(Ink, (-4.8, 6, -.42), 1, .6)
            .Add(Lattice(Gold, .9, 8.5), (-4.2, 6.2, .5))
            .Turn(0, 0, -82)
            .Rod(Ink, (3.6, 7.2, .5), (3.6, 5.2, .5), .05, sides: 3)
            .Cylinder(Tyre, (3.6, 5.1, .5), .75, .35)
            .Add(Car(Red), (3.6, 3.7, .5))
            .Turn(8, 25, 10)
            .Add(Heap(1), (3.8, -.5, 0))
            .Scale(1.3)
            .Add(Heap(2), (-1, -.5, 1.6))
            .Add(Car(Paints[4]), (-1.6, -.5, -2.2))
            .Turn(0, -20)
            .Add(Saguaro(), (6.6, -.5, -2.8));

    /// <summary>
    /// The wind wheel's nine blades are turned about the hub at y 3.8. A blade is centred 1 above
    /// it and is 1.3 long, so its inner end is .35 out, just where the hub ball of .7 ends. Move
    /// the hub and the blade, the pivot and the ball must all move.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Plot().Add(Heap(3)),
            Plot()
                .Add(Saguaro(), (-1.4, 0, .4))
                .Add(Saguaro(), (1.4, 0, -.8))
                .Scale(.75)
                .Rock(Cliff, (.4, .3, 1.4), 1.6),
            Plot()
                .Add(Car(Paints[0]))
                .Scale(1.3)
                .Turn(0, 15)
                .Add(Car(Paints[3]), (0, 1.3, 0))
                .Scale(1.25)
                .Turn(0, -20, 6)
                .Add(Tyres(2), (1.6, 0, -1.8)),
            Plot()
                .Add(Lattice(Iron, 1.8, 3.8), (0, 0, .6))
                .Box(Bone, (0, 4.8, -.1), (.42, 1.3, .05))
                .Around(9, Vector3.UnitZ, (0, 3.8, 0))
                .Ball(Accent, (0, 3.8, -.1), .7, 6)
                .Add(Post(), (1.7, 0, -1.4))
                .Add(Post(), (-1.6, 0, -1)),
            Plot()
                .Rod(Bone, (0, 1.9, -1.8), (0, 2.1, 2), .2, sides: 5)
                .Prism(
                    Bone,
                    (0, 0, -1.4),
                    .25,
                    (0, 2.1),
                    (1.2, 1.9),
                    (1.9, 1),
                    (1.7, 0),
                    (1.55, .95),
                    (1, 1.6),
                    (0, 1.8)
                )
                .Repeat(4, (0, 0, 1))
                .Mirror(),
            Plot()
                .Rock(Cliff, (-.6, 1.2, .6), (3, 3.6, 3))
                .Rock(Cliff.Lighter(0.15f), (1.3, .5, -1), 1.9)
                .Add(Tyres(3), (-1.6, 0, -1.6)),
            Plot().Add(Container(Paints[0], 4.2), (0, 0, .8)).Turn(0, 12, 4).Add(Saguaro(), (1.5, 0, -1.5)).Scale(.7),
        ];

    /// <summary>
    /// About 14 * 2.5 = 35 specks are alive at a time, each crossing some 10 to 17.5 units on a
    /// nearly level course.
    /// </summary>
    public override ParticleSystem Weather() =>
        new()
        {
            Rate = 14,
            Life = 2.5f,
            Speed = (4, 7),
            Direction = new(1, -0.05f, -0.2f),
            Spread = 4,
            Size = 0.08f,
            EndSize = 1,
            Stretch = 0.14f,
            FadeIn = 0.3f,
            Color = Cream.WithAlpha(0.35f),
            Shape = QuadShape.Disc,
        };

    // Bales of pressed scrap.
    public override MeshBuilder Wall(int width, int depth, Random dice) =>
        new MeshBuilder().OnEachCell(width, depth, 0, () => Bale(Paint(dice), dice.Range(0.95f, 1.3f), dice));

    public override MeshBuilder Post() => Drum(Paints[0], Tyre);

    public override MeshBuilder Crate() => Tyres(3);

    /// <summary>
    /// Scale and Turn follow the car and so leave the plinth alone. The car is squeezed from 2.7 to
    /// 2.16 in length to suit the 2.05 base.
    /// </summary>
    public override MeshBuilder Landmark() =>
        new MeshBuilder()
            .Stand(Rust.Darker(0.25f), 0, (2.05, .45, 2.05), .1)
            .Add(Car(Paints[0]), (0, .35, 0))
            .Scale((.8, .95, 1.1))
            .Turn(0, 12);

    public override MeshBuilder Flotsam(Random dice) =>
        dice.Next(3) == 0
            ? new MeshBuilder().Dome(Color.Hex(0x4A4160), 0, (.4, .16, .4), 6)
            : FlatRing(Color.Hex(0x574B72), dice.Range(0.2f, 0.36f), .06, 8);

    static Color Paint(Random dice) => Paints[dice.Next(Paints.Length)];

    /// <summary>
    /// The quarter turn, taken half of the time, changes which way the straps run, and a few
    /// degrees more keep a row from looking stamped. All makes the straps turn with the block. They
    /// stand .035 out from its faces, the same figure as the roughness, so that they stay visible.
    /// </summary>
    static MeshBuilder Bale(Color paint, double height, Random dice) =>
        new MeshBuilder()
            .Stand(paint, 0, (1.06, height, 1.06), .1)
            .Rough(.035)
            .Stand(Tyre, (-.25, 0, 0), (.07, height + .04, 1.13))
            .Mirror()
            .All()
            .Turn(0, 90 * dice.Next(2) + dice.Range(-4f, 4f));

    /// <summary>
    /// A tyre is .38 high and the copies rise by .38, so they rest on one another, leaning .02 at
    /// each step. The dark disc closes the top: for three tyres it lies at (.06, 1.14). Callers
    /// pass 1 to 3.
    /// </summary>
    static MeshBuilder Tyres(int count) =>
        new MeshBuilder()
            .Lathe(Tyre.Lighter(0.08f), 0, 8, (.46, 0), (.6, .1), (.6, .28), (.46, .38))
            .Repeat(count, (.02, .38, 0))
            .Cylinder(Ink, (.02 * count, .38 * count, 0), .28, .02);

    /// <summary>
    /// One rod right through the body forms both wheels of an axle, showing .06 on either side, and
    /// Mirror makes the other axle. The roof plate starts at 1.2, just inside the cabin's top at
    /// 1.22, so no gap opens.
    /// </summary>
    static MeshBuilder Car(Color paint) =>
        new MeshBuilder()
            .Stand(paint, (0, .2, 0), (2.7, .6, 1.4), .14)
            .Stand(Slate, (-.15, .8, 0), (1.6, .42, 1.25))
            .Taper(.8)
            .Stand(paint, (-.15, 1.2, 0), (1.35, .08, 1.06))
            .Tile(Rust, (.9, .81, .1), .4, .6)
            .Rod(Tyre, (.8, .32, -.76), (.8, .32, .76), .33, sides: 8)
            .Mirror();

    /// <summary>
    /// Each upright arm begins .15 below the outer end of its elbow, as with .95 against 1.1, which
    /// closes the corner. The arms differ in height to avoid a symmetrical plant.
    /// </summary>
    static MeshBuilder Saguaro() =>
        new MeshBuilder()
            .Lathe(Cactus, 0, 6, (.36, 0), (.4, 2.6), (.15, 2.95))
            .Rod(Cactus, (-.85, 1.1, 0), (0, 1, 0), .22)
            .Rod(Cactus, (-.85, .95, 0), (-.9, 2, 0), .26, .18)
            .Rod(Cactus, (.85, 1.6, 0), (0, 1.5, 0), .22)
            .Rod(Cactus, (.85, 1.45, 0), (.9, 2.4, 0), .26, .18)
            .Crystal(Cream, (0, 3, 0), .3);

    /// <summary>
    /// The seed fixes the whole pile, so callers ask for different heaps by number and get the same
    /// one back each time.
    /// </summary>
    static MeshBuilder Heap(int seed)
    {
        var dice = new Random(seed);
        var heap = new MeshBuilder().Cone(Rust.Darker(0.3f), 0, 2.3, 2, 7).Rough(.15);
        for (int i = 0; i < 11; i++)
        {
            // Parts close in on the middle as they go up: reach falls from 2 at i 0 to .3 at i 10.
            // From i 12 on it would turn negative and throw parts out on the opposite side.
            float reach = 2 - i * 0.17f;
            // Height rises as reach shrinks, from 2.1 - 1.7 = .4 for the first part to about 1.85
            // for the last, so the parts follow the cone. Steps of 137 degrees keep them from
            // lining up. Parts 0, 4 and 8 are tyres and the rest painted boxes; both branches
            // yield the builder, so the one Turn tips whichever was added.
            var at = Vector3.FromYaw(i * 137) * reach + Vector3.Up * (2.1f - reach * 0.85f);
            (i % 4 == 0 ? heap.Add(Tyres(1), at) : heap.Box(Paint(dice), at, (1.2, .5, .8))).Turn(
                dice.Range(-30f, 30f),
                dice.Range(0, 180)
            );
        }
        return heap;
    }

    MeshBuilder Ripples() =>
        new MeshBuilder()
            .Sheet(Floor.Darker(0.08f), (-.8, 0, 0), (-.1, 0, .16), (.8, 0, .02), (0, 0, .07))
            .Repeat(3, (.2, 0, .3));
}
