/*
 * Builds the look of the overgrown rooftops: paving, brick houses, greenery and windblown petals,
 * under the index 1 handed to Place. House is the base of the tall pieces; Roof adds a Lawn of the
 * same size to it, and Scenery then dresses the result with trees, a water tower or a glasshouse.
 * Foundation uses House bare, and Showpiece sets its own house and lawn at one shared height. The
 * class keeps only static colours, and random detail is drawn from the caller's Random or the
 * floor's Dice, so the order of draws is part of the result.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The first chapter: the roofs of a brick town, gone back to meadow.</summary>
sealed class Rooftops() : Place(1)
{
    static readonly Color Brick = Color.Hex(0xB9705A);
    static readonly Color Plaster = Color.Hex(0xE3D5B5);
    static readonly Color Stone = Color.Hex(0xC4C5AE);
    static readonly Color Leaf = Color.Hex(0x4C9A55);
    /// <summary>
    /// The lighter partner of Leaf: Shrub blends between the two, and the ivy lays this one over
    /// the other so that the foliage has some depth.
    /// </summary>
    static readonly Color YoungLeaf = Color.Hex(0x7CC25A);
    static readonly Color Glass = Color.Hex(0x2A4A58);

    public override (Color, Color, Color) Water => (Stone, Color.Hex(0x55695F), Color.Hex(0x3F9AA8));

    /// <summary>
    /// The scattered tufts are just a darker Floor and stay quiet underfoot, while the full Leaf
    /// and Accent colours, with tufts at 1.5 times the size, are kept for the verge. Flagstones
    /// takes the floor's own Dice, so its draws affect whatever is drawn from it later.
    /// </summary>
    public override void Pave(Paving floor) =>
        floor
            .Tiles(Floor, Floor.Darker(0.06f), 1.5, 1.5)
            .Stains(Floor.Lighter(0.07f), 1.3, 3)
            .Scatter(3, () => Flagstones(floor.Dice), turned: false)
            .Apron(Color.Lerp(Stone, Floor, 0.25f), Accent)
            .WornEdges(Color.Lerp(Floor, Leaf, 0.45f), 1)
            .Scatter(9, () => Tuft(Floor.Darker(0.14f)))
            .Scatter(3, () => Flowers(White))
            .Verge(9, () => Tuft(Leaf).All().Scale(1.5))
            .Verge(4, () => Flowers(Accent));

    public override MeshBuilder Foundation(double width, double depth) => House(Brick, width, depth);

    /// <summary>
    /// Coping stones .96 wide on a pitch of 1 leave thin joints. The first bush can be centred at 1
    /// and be 1.7 wide, reaching 1.85, so foliage may hang past the wall's end at 1.5.
    /// </summary>
    public override MeshBuilder Parapet(Random dice) =>
        new MeshBuilder()
            .Stand(Brick, 0, (3, .6, .9))
            .Stand(Stone, (0, .6, 0), (.96, .2, 1.06))
            .Across(3, 1)
            .Rock(Leaf, (dice.Range(-1f, 1f), .85, .1), (dice.Range(1f, 1.7f), .8, 1.2))
            .Rock(YoungLeaf, (dice.Range(-1f, 1f), .85, -.1), (.8, .6, .9));

    public override MeshBuilder FarWall()
    {
        // The darker bricks form three rows at .7, 1.4 and 2.1. Each row is shifted .3 from the
        // one below, so that the joints do not line up.
        var wall = new MeshBuilder()
            .Stand(Brick, (0, 0, .55), (17, 2.8, .9))
            .Stand(Stone, (0, 2.8, .5), (17.2, .25, 1.2))
            .Stand(Plaster, (0, 0, .45), (.6, 3.3, 1.2), .06)
            .Across(20.4, 4.1)
            .Pane(Brick.Darker(0.14f), (0, .7, .09), .7, .25)
            .Across(16, 1.4)
            .Repeat(3, (.3, .7, 0));
        // Each pair is a place along the wall and how far the ivy hangs there. The longest drop,
        // 2.4, puts the tips at 2.8 - 2.4 = .4 and 3 - 1.68 = 1.32; a drop above 2.8 would push
        // the first below the ground. The loop ignores what the chain returns and relies on the
        // calls changing wall itself.
        foreach (var (x, drop) in new[] { (-7, 2.2), (-5.2, 1.3), (-3, .9), (3.1, 1.6), (5.3, .9), (6.9, 2.4) })
            wall.Rock(Leaf, (x, 3.1, .4), (2, .9, 1.5))
                .Rock(YoungLeaf, (x + .6, 3.4, .3), (1, .7, 1))
                .Spike(Leaf, (x - .4, 3, 0), (x - .4, 2.8 - drop, 0), .35, 4)
                .Spike(YoungLeaf, (x + .3, 3, 0), (x + .3, 3 - drop * .7, 0), .28, 4);
        return wall;
    }

    // A clock tower between a glasshouse and an old tree.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(House(Plaster, 15, 8), (0, -.6, 0))
            .Add(Lawn(15, 8), (0, -.6, 0))
            .Stand(Brick, (0, -.6, 1.5), (3.6, 5.6, 3.4))
            .Stand(Stone, (0, 5, 1.5), (4.1, .35, 3.9))
            .Cone(Teal.Darker(0.2f), (0, 5.35, 1.5), 2.7, 2.6, 4)
            .Rod(Stone, (0, 3.3, -.1), (0, 3.3, -.3), 1.4, sides: 12)
            .Rod(Cream, (0, 3.3, -.1), (0, 3.3, -.35), 1.15, sides: 12)
            .Glow(.6)
            .Rod(Ink, (0, 3.3, -.4), (.1, 4.25, -.4), .08, sides: 3)
            .Rod(Ink, (0, 3.3, -.4), (.6, 3, -.4), .1, sides: 3)
            .Rock(Leaf, (-1.6, 5.1, 0), (1.6, 1.1, 1.4))
            .Spike(Leaf, (-1.6, 5, -.2), (-1.6, 1.8, -.2), .4, 4)
            .Add(Glasshouse(), (-4.8, -.5, -.6))
            .Add(Tree(Blush), (4.9, -.5, .5))
            .Scale(1.5)
            .Add(Tree(YoungLeaf), (-5.6, -.5, 3.2))
            .Rock(Leaf, (2.8, -.2, -2.6), (1.8, 1.2, 1.5))
            .Rock(YoungLeaf, (6.2, -.2, -2.8), (1.4, 1, 1.3));

    /// <summary>
    /// The gabled house starts from House, not Roof, as its pitched roof takes the lawn's place.
    /// That roof rises 1.9 over 2.8, an angle of about 34 degrees and a slope about 3.4 long, which
    /// is where the -34 turn and 3.3 length of the battens come from; change the profile and they
    /// must follow. Scale after an Add touches just that piece, so the first tree in a pair keeps
    /// its full size.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Roof(Brick).Add(WaterTower(), (-.6, 0, .4)).Rock(YoungLeaf, (1.5, .3, -1.5), 1.3),
            Roof(Plaster).Add(Tree(Leaf), (.9, 0, .8)).Add(Tree(YoungLeaf), (-1.3, 0, -.9)).Scale(.8),
            House(Plaster, 4.8, 5)
                .Profile(Rust, 0, 5.2, (-2.8, 0), (2.8, 0), (0, 1.9))
                .Box(Rust.Darker(0.18f), (0, 1, -1.42), (.1, .08, 3.3))
                .Turn(-34)
                .Across(5.2, .65)
                .Stand(Brick, (1.3, .8, -.6), (.8, 1.7, .8))
                .Stand(Stone, (1.3, 2.5, -.6), (1, .2, 1))
                .Rock(Leaf, (-1.5, 1.2, -1), (1.9, .9, 1.7)),
            Roof(Sand)
                .Add(Tree(Blush), (-1, 0, .5))
                .Add(Crate(), (1.3, 0, -1.2))
                .Add(Tree(Leaf), (1.4, 0, 1.4))
                .Scale(.7),
            Roof(Brick)
                .Box(Navy, (0, .7, -1), (1.15, .1, 1.5))
                .Turn(-25)
                .Across(3.9, 1.3)
                .Add(Lattice(Steel, 1.1, 3.6), (-1.3, 0, 1.3))
                .Ball(Accent, (-1.3, 3.8, 1.3), .45, 6)
                .Glow()
                .Rock(Leaf, (1.3, .4, 1.4), (2, 1.3, 1.7)),
            Roof(Steel).Add(Glasshouse()).Scale(.85).Rock(Leaf, (-1.8, .3, -1.9), 1.4),
            Roof(Plaster).Add(Tree(Accent), (1.1, 0, -.3)).Add(Landmark(), (-1.1, 0, .8)).Scale(.8),
        ];

    /// <summary>
    /// Seven a second living 6 seconds means about 42 petals at a time, each drifting some 3.6 to
    /// 7.2 units. Raising Rate or Life multiplies the number alive.
    /// </summary>
    public override ParticleSystem Weather() =>
        new()
        {
            Rate = 7,
            Life = 6,
            Speed = (0.6f, 1.2f),
            Direction = new(1, -0.35f, -0.3f),
            Spread = 20,
            Size = (0.12f, 0.2f),
            EndSize = 1,
            Spin = (-120, 120),
            FadeIn = 0.15f,
            Color = Cream.WithAlpha(0.7f),
            Shape = QuadShape.Square,
        };

    // A brick planter with a hedge in it.
    public override MeshBuilder Wall(int width, int depth, Random dice) =>
        new MeshBuilder()
            .Stand(Brick, 0, (width, .62, depth))
            .Pane(Brick.Darker(0.16f), (0, .3, -depth / 2.0 - .01), .4, .16)
            .Across(width, .7)
            .Stand(Stone, (0, .62, 0), (width + .1, .16, depth + .1))
            .Stand(Leaf, (0, .7, 0), (width - .2, .48, depth - .2), .16)
            .OnEachCell(width, depth, 1.12, () => Shrub(dice));

    // A chimney.
    public override MeshBuilder Post() =>
        new MeshBuilder()
            .Stand(Brick, 0, (1, .9, 1), .05)
            .Stand(Stone, (0, .9, 0), (1.12, .18, 1.12), .04)
            .Cylinder(Copper, (0, 1.28, 0), .32, .4)
            .Cylinder(Ink, (0, 1.48, 0), .22, .02);

    public override MeshBuilder Crate() => Chest(Sand, Wood);

    // An air conditioner.
    public override MeshBuilder Landmark() =>
        new MeshBuilder()
            .Stand(Iron, 0, (1.9, .2, 1.9))
            .Stand(Steel, (0, .2, 0), (2.1, 1.05, 2.1), .1)
            .Cylinder(White, (0, 1.3, 0), .85, .14, 12)
            .Cylinder(Ink, (0, 1.37, 0), .72, .02, 12)
            .Tile(Steel, (0, 1.4, .36), .3, .6)
            .Around(5)
            .Pane(Slate, (-.25, .45, -1.06), 1.1, .1)
            .Repeat(3, (0, .22, 0))
            .Pane(Accent, (.68, .8, -1.06), .26, .26)
            .Rock(Leaf, (-.85, 1.2, .85), (.8, .5, .8));

    /// <summary>
    /// Next(3) gives 0 to 2, so the last arm is the case of 2. The two leafy arms pass dice on to
    /// Patch, while the plain tile does not.
    /// </summary>
    public override MeshBuilder Flotsam(Random dice) =>
        dice.Next(3) switch
        {
            0 => Patch(YoungLeaf, .34, dice).Crystal(White, (.05, .08, 0), (.24, .16, .24)),
            1 => Patch(Leaf, .28, dice),
            _ => new MeshBuilder().Tile(Color.Hex(0x7CC4CC), 0, .6, .06),
        };

    /// <summary>
    /// Frames and glass go through the same Across and Repeat, so both must change together. Glass
    /// lies at .02 before the wall and the frame at .01, which keeps it in front. The frame spans
    /// -2.5 to -1 and the glass -2.3 to -1.1, leaving a deeper edge of .2 below, like a sill, and
    /// .1 above. Further rows follow every 2.3 downwards, on the -z face only.
    /// </summary>
    static MeshBuilder House(Color walls, double width, double depth) =>
        Shaft(walls, width, depth)
            .Box(Stone, (0, -.22, 0), (width + .24, .4, depth + .24))
            .Pane(Cream, (0, -1.75, -depth / 2 - .01), 1, 1.5)
            .Across(width, 1.6)
            .Repeat(3, (0, -2.3, 0))
            .Pane(Glass, (0, -1.7, -depth / 2 - .02), .78, 1.2)
            .Across(width, 1.6)
            .Repeat(3, (0, -2.3, 0));

    /// <summary>
    /// The crown's underside, at 2.4 - .95 = 1.45, hides the trunk's end at 1.7. The low lump is
    /// darker and the high one lighter, as if lit from above. The trunk starts at the origin, so
    /// callers can scale a tree without lifting it off the roof.
    /// </summary>
    static MeshBuilder Tree(Color crown) =>
        new MeshBuilder()
            .Rod(Wood, 0, (.1, 1.7, 0), .26, .16, 5)
            .Rock(crown, (0, 2.4, 0), (2.5, 1.9, 2.4))
            .Rock(crown.Darker(0.12f), (.9, 1.8, -.4), (1.5, 1.2, 1.5))
            .Rock(crown.Lighter(0.15f), (-.7, 2.8, -.4), (1.4, 1.1, 1.4));

    /// <summary>
    /// The tank spans 1.4 to 3.2, resting on the 1.4-high lattice and carrying the cone at 3.2. Its
    /// two hoops, at 1.8 and 2.7, are .04 larger than the tank so that they show.
    /// </summary>
    static MeshBuilder WaterTower() =>
        Lattice(Slate, 2.2, 1.4)
            .Cylinder(Wood, (0, 2.3, 0), 1.25, 1.8, 10)
            .Cylinder(Slate, (0, 1.8, 0), 1.29, .1, 10)
            .Repeat(2, (0, .9, 0))
            .Cone(Teal.Darker(0.2f), (0, 3.2, 0), 1.5, .9, 10);

    /// <summary>
    /// The white ribs repeat the outline of the glass a little larger, by .06 at the sides and .08
    /// at the ridge; with equal outlines they would be lost in it. Alter both outlines together.
    /// </summary>
    static MeshBuilder Glasshouse() =>
        new MeshBuilder()
            .Profile(Color.Hex(0x8FD4CE), 0, 4, (-1.5, 0), (1.5, 0), (1.5, 1.4), (0, 2.3), (-1.5, 1.4))
            .Profile(White, 0, .1, (-1.56, 0), (1.56, 0), (1.56, 1.45), (0, 2.38), (-1.56, 1.45))
            .Across(5, 1)
            .Box(White, (0, 2.35, 0), (4.1, .12, .14))
            .Stand(Brick, 0, (4.15, .45, 3.2))
            .Rock(Leaf, (.9, 2.1, -.5), (1.3, 1, 1.2));

    static MeshBuilder Flowers(Color petals) =>
        new MeshBuilder().Crystal(petals, (0, .1, 0), (.17, .1, .17)).Crystal(petals, (.3, .08, .15), (.13, .08, .13));

    /// <summary>
    /// Wall calls this for each cell. Four values are drawn whether or not the berry is added, so a
    /// berry does not shift the draws for the next shrub.
    /// </summary>
    MeshBuilder Shrub(Random dice)
    {
        // The range stops short of 0 and 1, so a shrub is never quite the flat Leaf of the hedge
        // it grows from.
        var green = Color.Lerp(Leaf, YoungLeaf, dice.Range(0.1f, 0.7f));
        var shrub = new MeshBuilder().Rock(
            green,
            (dice.Range(-0.15f, 0.15f), 0, 0),
            (.85, dice.Range(0.4f, 0.65f), .8)
        );
        // About one shrub in three gets a berry in the accent colour.
        return dice.Next(3) == 0 ? shrub.Crystal(Accent, (.15, .28, -.15), .24) : shrub;
    }

    /// <summary>
    /// Inset by .25 on each side, the lawn leaves the stone edge of the roof visible, and at .02 it
    /// clears the coping's top at -.02.
    /// </summary>
    MeshBuilder Lawn(double width, double depth) =>
        new MeshBuilder().Tile(Floor.Darker(0.1f), (0, .02, 0), width - .5, depth - .5);

    /// <summary>
    /// House and lawn must be given the same size, or the grass would overhang the walls or leave a
    /// wide bare rim.
    /// </summary>
    MeshBuilder Roof(Color walls) => House(walls, 4.8, 5).Add(Lawn(4.8, 5));

    MeshBuilder Flagstones(Random dice)
    {
        // Filled in place by the loop, and left empty in the rare case that all six stones are
        // skipped.
        var stones = new MeshBuilder();
        var worn = Color.Lerp(Floor, Stone, 0.45f);
        // Six slots make three columns and two rows: i 5 gives x 2 * .68 - .68 = .68 and z 1 * .68
        // = .68. The row relies on integer division happening before the multiplication. Each
        // stone is kept two times in three, so about four remain, and tiles of .6 on a pitch of
        // .68 leave room for a slight turn.
        for (int i = 0; i < 6; i++)
            if (dice.Next(3) > 0)
                stones.Tile(worn, (i % 3 * .68 - .68, 0, i / 3 * .68), .6, .6).Turn(0, dice.Range(-7f, 7f));
        return stones;
    }
}
