/*
 * Models the shop's gem and coin packs and wraps each as a sprite through Picture. Gem and Coin
 * are the loose pieces; Heap strews them over a mound, and the vessels add such heaps above their
 * rims and on the ground in front. Placement is worked out from each piece's index with no random
 * numbers, so a picture comes out the same each time it is built. ChestModels and this class call
 * each other: its hoard is a Heap of Coin, and the chests here are its Trunk and Cover.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Treasure;

/// <summary>The pictures of the shop's packs, each hoard in a bigger vessel than the one before.</summary>
public static class PackModels
{
    /// <summary>
    /// In radians, about 137.5 degrees, so that successive pieces do not line up in spokes.
    /// </summary>
    const double GoldenAngle = 2.4;

    static readonly Color Emerald = Color.Hex(0x12C46E);

    /// <summary>In the order of <see cref="GemPack.All"/>.</summary>
    public static readonly IReadOnlyList<Sprite> Gems =
    [
        Picture("gems-pile", () => Heap(Gem, 3, radius: .65, height: .55)),
        Picture("gems-heap", () => Heap(Gem, 12, radius: 1.15, height: 1.4)),
        Picture("gems-sack", () => Sack(Violet, Gem)),
        Picture("gems-barrel", Barrel),
        Picture("gems-chest", () => Chest(Navy, Gem)),
        Picture("gems-cart", Cart),
    ];

    public static readonly IReadOnlyList<Sprite> Coins =
    [
        Picture("coins-stack", () => Stacks(5, 2)),
        Picture("coins-stacks", () => Stacks(9, 6, 4, 3, 2)),
        Picture("coins-sack", () => Sack(Rust, Coin)),
        Picture("coins-chest", () => Chest(Red, Coin)),
    ];

    public static readonly Sprite Essential = Picture("essential-pack", FirstAidCase);
    public static readonly Sprite Bundle = Picture("bundle", () => ChestModels.Model(BoxType.Ads).Merge());

    /// <summary>
    /// The yaw acts first, about the model's own upright axis, and then the whole is tipped by 20
    /// degrees. Swapped, the model would turn about a leaning axis.
    /// </summary>
    public static Sprite Picture(string name, Func<MeshBuilder> model, float yaw = 24) =>
        new ModelSprite(name, () => model(), Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, yaw, 0));

    /// <summary>Pieces strewn over a mound from its top outward, each at a tilt of its own.</summary>
    public static MeshBuilder Heap(Func<MeshBuilder> piece, int count, double radius, double height, double size = 1)
    {
        var heap = new MeshBuilder();
        for (int index = 0; index < count; index++)
        {
            // The root spreads pieces evenly over the area instead of crowding the middle. With a
            // count of 3 and a height of .55, reach runs 0, .71, 1 and the pieces sit at .55, .275
            // and 0. The count must be at least 2 for a heap with pieces, as 1 would divide 0 by 0
            // and give NaN.
            double reach = Math.Sqrt(index / (count - 1.0));
            var (sin, cos) = Math.SinCos(index * GoldenAngle + .9);
            // The sines take the index as radians and yield degrees: the first angle stays within
            // -40 to 10 and the last within 35 either way.
            heap.Add(piece(), (radius * reach * cos, height * (1 - reach * reach), .8 * radius * reach * sin))
                .Turn(-15 + 25 * Math.Sin(index * 5), index * 9 % 40, 35 * Math.Sin(index * 2))
                .Scale(size);
        }
        return heap.All();
    }

    /// <summary>
    /// Neighbouring bands repeat a rim, (.45, .06) and then (.26, .28), so that the colours meet
    /// without a gap; change both copies together.
    /// </summary>
    public static MeshBuilder Gem() =>
        new MeshBuilder()
            .Lathe(Emerald, 0, 6, (0, -.45), (.45, .06))
            .Fade(Emerald.Darker(0.55f))
            .Lathe(Emerald.Lighter(0.22f), 0, 6, (.45, .06), (.26, .28))
            .Lathe(Emerald.Lighter(0.75f), 0, 6, (.26, .28), (0, .31))
            .Glow(.5)
            .All()
            .Turn(22);

    /// <summary>
    /// Each inner shape is slightly thicker than the one around it (.12, .13, .16), so it stands
    /// out on both faces instead of lying flush.
    /// </summary>
    public static MeshBuilder Coin() =>
        new MeshBuilder()
            .Cylinder(Gold, 0, .4, .12, 10)
            .Glow(.2)
            .Cylinder(Amber, 0, .29, .13, 10)
            .Star(Sun, 0, .22, .1, .16)
            .Turn(90)
            .Glow(.4);

    static MeshBuilder Stacks(params int[] heights)
    {
        (double X, double Z)[] places = [(0, .3), (.78, 0), (-.8, .2), (-.35, -.5), (1.3, .6)];
        var stacks = new MeshBuilder();
        // Zip stops at the shorter list, so heights fill the places in order and a sixth would be
        // dropped. Levels rise by .15 against a rim of .12, and the small shift and twist keep a
        // stack from looking machined.
        foreach (var ((x, z), height) in places.Zip(heights))
            for (int level = 0; level < height; level++)
                stacks.Add(Coin(), (x + .04 * Math.Sin(level * 4), level * .15, z)).Turn(0, level * 18);
        return stacks.Add(Coin(), (.4, .32, -.55)).Turn(-70, -20);
    }

    static MeshBuilder Sack(Color cloth, Func<MeshBuilder> piece) =>
        new MeshBuilder()
            .Lathe(cloth, 0, 10, (.7, 0), (1.05, .3), (1.1, .75), (.66, 1.4), (.92, 1.7))
            .Fade(cloth.Darker(0.3f))
            .Torus(Sand, (0, 1.38, 0), .7, .16)
            .Rod(Sand, (.2, 1.38, -.72), (.45, .9, -1.02), .06)
            .Add(Heap(piece, 9, .6, .4, .8), (0, 1.85, 0))
            .Add(Heap(piece, 3, .35, .2, .75), (.9, .2, -.9));

    static MeshBuilder Barrel() =>
        new MeshBuilder()
            .Lathe(Copper, 0, 12, (.85, 0), (1.05, .6), (1.05, 1.2), (.88, 1.8))
            .Fade(Wood)
            .Cylinder(Slate, (0, .42, 0), 1.06, .18, 12)
            .Repeat(2, (0, .96, 0))
            .Add(Heap(Gem, 15, .75, .6, .75), (0, 1.95, 0))
            .Add(Heap(Gem, 4, .4, .3, .7), (1.2, .2, -.7))
            .Add(Heap(Gem, 2, .4, .1, .7), (-.7, .2, -1.1));

    /// <summary>
    /// The inner builder moves the hinge to the origin, so the 100 degree turn swings the lid about
    /// its back edge; Add then puts it back at (0, 1, .66). These numbers must match
    /// ChestModels.Hinge.
    /// </summary>
    static MeshBuilder Chest(Color planks, Func<MeshBuilder> piece) =>
        ChestModels
            .Trunk(planks, Gold)
            .Add(new MeshBuilder().Add(ChestModels.Cover(planks, Gold), (0, -1, -.66)), (0, 1, .66))
            .Turn(100)
            .Block(Gold, (0, .72, -.68), (.4, .44, .12))
            .Add(Heap(piece, 16, .55, .45, .58), (-.35, 1.08, 0))
            .Add(Heap(piece, 14, .5, .35, .58), (.4, 1.08, -.05))
            .Add(Heap(piece, 5, .4, .25, .55), (.8, .15, -1));

    /// <summary>
    /// The closing Scale and Turn are for the single gem on top, as no All comes before them.
    /// </summary>
    static MeshBuilder Cart() =>
        new MeshBuilder()
            .Box(Iron, (0, .9, 0), (2.3, 1.1, 1.4), .08)
            .Taper(1.22)
            .Box(Gold, (0, 1.45, 0), (2.95, .2, 1.85), .06)
            .Box(Gold, (.7, .9, -.78), (.16, 1, .08))
            .Turn(-8)
            .Mirror()
            .Add(Wheel(), (.75, .38, -.85))
            .Mirror()
            .Add(Wheel(), (.75, .38, .85))
            .Mirror()
            .Add(Heap(Gem, 22, .85, .9, .7), (-.45, 1.7, 0))
            .Add(Heap(Gem, 16, .75, .55, .7), (.6, 1.7, -.1))
            .Add(Gem(), (-.1, 2.85, 0))
            .Scale(1.5)
            .Turn(-15, 0, -12);

    /// <summary>
    /// All widens the turn to both cylinders; without it only the hub would be turned upright.
    /// </summary>
    static MeshBuilder Wheel() =>
        new MeshBuilder().Cylinder(Slate, 0, .42, .2, 10).Cylinder(Gold, 0, .16, .3).All().Turn(90);

    /// <summary>
    /// The red box is .06 wider and higher than the white one but much thinner, so it shows only as
    /// a band standing .03 proud around the edge.
    /// </summary>
    static MeshBuilder FirstAidCase() =>
        new MeshBuilder()
            .Box(White, (0, .85, 0), (2.2, 1.6, .8), .16)
            .Box(Red, (0, .85, 0), (2.26, 1.66, .16), .06)
            .Torus(Slate, (0, 1.7, 0), .36, .14)
            .Turn(90)
            .Prism(
                Red,
                (0, .85, -.42),
                .14,
                (0, -.52),
                (.56, .06),
                (.54, .34),
                (.28, .48),
                (0, .28),
                (-.28, .48),
                (-.54, .34),
                (-.56, .06)
            )
            .Glow(.3)
            .Add(Heap(Gem, 4, .4, .35, .7), (1.05, .25, -.75))
            .Add(Stacks(5, 2), (-1.05, .05, -.7))
            .Scale(.7);
}
