/*
 * Models the pieces of the look at index 4 of Place.All, with Floor, Fog and Accent taken by the
 * base class from that palette entry. Obstacles builds the cover and water meshes on first use and
 * keeps them, while Pave paints onto the Paving it is handed. The private helpers make recurring
 * details, which the larger pieces place, scale and repeat. Pieces that vary draw from the Random
 * handed to them, so the same seed and the same order of draws give the same mesh.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The fourth chapter: drowned sewers, lit by whatever grows in them.</summary>
sealed class Sewers() : Place(4)
{
    static readonly Color Masonry = Color.Hex(0x56696B);
    static readonly Color Coping = Color.Hex(0x8FA096);
    static readonly Color Pipe = Color.Hex(0xA9744C);
    static readonly Color Slime = Color.Hex(0x7FCB3A);
    /// <summary>
    /// The water's surface, and a fifth of the mix in the floor's stains. Flotsam lightens it so
    /// that floating bits stand out from the water.
    /// </summary>
    static readonly Color Murk = Color.Hex(0x15756A);
    static readonly Color Glowcap = Color.Hex(0x5FD9B0);

    /// <summary>
    /// Obstacles takes this apart by position, so the order must stay rim, bank, surface.
    /// </summary>
    public override (Color, Color, Color) Water => (Coping.Lighter(0.15f), Masonry.Darker(0.45f), Murk);

    /// <summary>
    /// Each coat lies 0.0012 above the last, so the order of calls is the order of layers. They
    /// share the floor's Dice, so adding or moving a coat that draws from it changes the random
    /// coats after it. Counts are per ten rows and round up: 3 cracks on a depth of 24 give a limit
    /// of 7.2, hence 8 cracks. A shift of 0.5 starts odd rows at -8.25, and Tiles cuts their first
    /// tile to 0.75 at the wall.
    /// </summary>
    public override void Pave(Paving floor) =>
        floor
            .Tiles(Floor.Lighter(0.035f), Floor.Darker(0.08f), 1.5, .75, shift: 0.5)
            .Ring(Floor.Lighter(0.1f), 2.6, .4, sides: 16)
            .Stains(Color.Lerp(Floor, Murk, 0.2f), 1.2, 3)
            .Apron(Color.Lerp(Floor, Coping, 0.55f), Accent)
            .WornEdges(Color.Lerp(Floor, Moss, 0.7f).Darker(0.08f), 1.3)
            .Scatter(1, () => Grate(Floor.Darker(0.2f), Fog), turned: false)
            .Scatter(3, () => Crack(Floor.Darker(0.22f)))
            .Verge(5, () => Tuft(Slime.Darker(0.2f)).All().Scale(1.4))
            .Verge(4, () => Toadstool(Glowcap).All().Scale(.25));

    /// <summary>
    /// The coping's top is at -.02, just under the floor, and it juts out .12 on each side. The
    /// outfall hangs on the -z face, which the camera sees. Its stream ends at -1.7 - .25 - 6 =
    /// -7.95, short of FogDepth, so a longer drop soon passes the foot of the foundation.
    /// </summary>
    public override MeshBuilder Foundation(double width, double depth) =>
        Shaft(Masonry, width, depth)
            .Box(Coping.Darker(0.15f), (0, -.22, 0), (width + .24, .4, depth + .24))
            .Add(Outfall(6), (0, -1.7, -depth / 2))
            .Across(width, width < 3 ? 9 : 5);

    public override MeshBuilder Parapet(Random dice)
    {
        // The coping block is centred on the end at x = 1.5 and reaches 1.75, so it laps over the
        // joint when another stretch follows.
        var kerb = new MeshBuilder()
            .Stand(Masonry, 0, (3, .45, 1))
            .Rod(Pipe, (-1.5, .7, 0), (1.5, .7, 0), .3)
            .Stand(Coping, (1.5, 0, 0), (.5, 1.1, 1.1), .06)
            .Rod(Pipe.Darker(0.25f), (-.1, .7, 0), (.1, .7, 0), .38);
        // Even odds of moss or a crystal. Moss takes a second draw for its place along x and the
        // crystal takes none, so the choice also shifts what later users of the same dice get.
        return dice.Next(2) == 0
            ? kerb.Rock(Moss, (dice.Range(-1f, 1f), .8, 0), (1.2, .55, 1))
            : kerb.Crystal(Accent, (1.5, 1.3, 0), .4, 6).Glow();
    }

    /// <summary>
    /// The masonry's front is at z = .1, and the brick panes sit at .09 to show just before it.
    /// Repeat counts the first pane, so the four courses start at .5, 1.15, 1.8 and 2.45, each .2
    /// further along, and end below the coping at 3.
    /// </summary>
    public override MeshBuilder FarWall() =>
        new MeshBuilder()
            .Stand(Masonry, (0, 0, .55), (17, 3, .9))
            .Pane(Masonry.Lighter(0.1f), (0, .5, .09), .9, .35)
            .Across(16, 1.5)
            .Repeat(4, (.2, .65, 0))
            .Stand(Coping, (0, 3, .5), (17.2, .25, 1.2))
            .Stand(Coping, (0, 0, .45), (.7, 3.5, 1.2), .06)
            .Across(20.4, 4.1)
            .Add(Outfall(1.9), (6.6, 1.9, .1))
            .Mirror()
            .Rod(Pipe, (2.2, 3.55, .5), (8.5, 3.55, .5), .32)
            .Mirror()
            .Rock(Moss, (-4.6, 3.6, .4), (1.8, .8, 1.3))
            .Rock(Moss, (7.4, 3.6, .4), (1.5, .8, 1.3))
            .Add(Toadstool(Glowcap), (-7.4, 3.5, .5))
            .Scale(.55);

    // The great drain, pouring into a basin.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(Foundation(15, 8), (0, -.6, 0))
            .Tile(Slime.Darker(0.25f), (0, -.58, -.6), 13.6, 5.6)
            .Glow(.7)
            .Add(FlatRing(Slime, 1.6, .14, 12), (0, -.56, .6))
            .Glow()
            .Add(FlatRing(Slime, 2.6, .1, 14), (0, -.56, .6))
            .Glow()
            .Stand(Masonry, (0, -.6, 3), (14.6, 6.6, 2))
            .Stand(Coping, (0, 6, 3), (15, .4, 2.4))
            .Stand(Coping, (3.4, -.6, 2), (.9, 7.2, .8))
            .Repeat(2, (3.6, 0, 0))
            .Mirror()
            .Add(Outfall(1.25), (0, 3.2, 2))
            .Scale(3)
            .Add(Outfall(2.8), (5.2, 3.6, 2))
            .Scale(1.5)
            .Mirror()
            .Add(Toadstool(Glowcap), (-5.8, -.6, -2))
            .Scale(1.2)
            .Add(Toadstool(Accent), (6, -.6, -2.4))
            .Rock(Moss, (-3, 6.4, 2.6), (3.4, 1, 2))
            .Rock(Moss, (5, 6.4, 2.6), (2.4, 1, 2));

    /// <summary>
    /// Every entry starts with its own Plot, since the parts that follow are added to that builder.
    /// The slime patch has a fixed seed, so its outline is the same on each call.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Plot()
                .Add(Toadstool(Glowcap), (-.9, 0, .6))
                .Scale(1.4)
                .Add(Toadstool(Accent), (1.3, 0, -.9))
                .Scale(.85)
                .Rock(Moss, (-1.3, .1, -1.4), (2, .7, 1.6)),
            Plot()
                .Cylinder(Coping, (0, .5, 0), 2.2, 1, 12)
                .Cylinder(Slime, (0, 1, 0), 1.85, .04, 12)
                .Glow(.8)
                .Box(Pipe, (0, 1.2, 0), (4.4, .2, .6))
                .Turn(0, 25)
                .Cylinder(Slate, (0, 1.4, 0), .45, .8),
            Plot()
                .Rod(Pipe, (-1.3, 0, .3), (-1.3, 2.2, .3), .6, sides: 8)
                .Mirror()
                .Ball(Pipe.Darker(0.15f), (1.3, 2.2, .3), 1.45)
                .Mirror()
                .Rod(Pipe, (-1.3, 2.2, .3), (1.3, 2.2, .3), .6, sides: 8)
                .Add(Valve(), (0, 2.9, .3))
                .Add(Post(), (1.5, 0, -1.6)),
            Plot()
                .Stand(Masonry.Lighter(0.1f), (1.6, 0, .5), (1.1, 2.6, 1.4))
                .Mirror()
                .Prism(
                    Coping,
                    (0, 2.4, .5),
                    1.6,
                    (-2.3, 0),
                    (-1, 0),
                    (-.5, .6),
                    (.5, .6),
                    (1, 0),
                    (2.3, 0),
                    (2.3, 1.2),
                    (-2.3, 1.2)
                )
                .Rock(Moss, (-1, 3.7, .4), (2.4, .7, 1.8))
                .Crystal(Accent, (0, 2.4, -.1), .6, 6)
                .Glow(),
            Plot()
                .Add(Post(), (-1.4, 0, -1))
                .Repeat(2, (.5, 0, 1.3))
                .Add(Patch(Slime, 1.5, new(4)), (.6, .02, -.6))
                .Glow(.7)
                .Add(Toadstool(Glowcap), (1.4, 0, 1.2)),
        ];

    public override ParticleSystem Weather() => Motes(Accent.WithAlpha(0.7f), rate: 9, rise: 0.25f);

    // Old masonry under moss.
    public override MeshBuilder Wall(int width, int depth, Random dice) =>
        new MeshBuilder()
            .Stand(Masonry.Darker(0.12f), 0, (width, .85, depth))
            .Pane(Masonry.Lighter(0.1f), (0, .25, -depth / 2.0 - .01), .5, .22)
            .Across(width - .2, .7)
            .Repeat(2, (.1, .34, 0))
            .OnEachCell(width, depth, .85, () => Capstone(dice));

    /// <summary>
    /// Serves both as cover and as a detail in Scenery, so a change shows in both.
    /// </summary>
    public override MeshBuilder Post() =>
        Drum(Gold.Darker(0.15f), Slime).Cylinder(Slime, (0, 1.23, 0), .38, .02).Glow();

    /// <summary>
    /// The moss sits towards +z, leaving the side that faces the camera clear.
    /// </summary>
    public override MeshBuilder Crate() =>
        Chest(Wood.Lighter(0.15f), Wood.Darker(0.3f)).Rock(Moss, (.25, 1.05, .25), (.6, .25, .6));

    // A pump.
    public override MeshBuilder Landmark() =>
        new MeshBuilder()
            .Stand(Coping, 0, (2.1, .5, 2.1), .1)
            .Lathe(Pipe, (0, .5, 0), 10, (.92, 0), (.92, .6), (.55, .95))
            .Cylinder(Slime, (0, .85, 0), .94, .16, 10)
            .Glow()
            .Add(Valve(), (0, 1.5, 0));

    /// <summary>
    /// One draw picks among three equally likely kinds, and the patch draws further from the same
    /// dice. Basin also uses that dice to place the pieces, so a changed case moves the rest on
    /// that size of water.
    /// </summary>
    public override MeshBuilder Flotsam(Random dice) =>
        dice.Next(3) switch
        {
            0 => Patch(Slime.Darker(0.25f), .36, dice).Glow(.4),
            1 => FlatRing(Murk.Lighter(0.22f), .3, .05, 8),
            _ => new MeshBuilder().Tile(Murk.Lighter(0.18f), 0, .6, .06),
        };

    /// <summary>
    /// Called once for each cell of a wall. Stones are 1.04 wide on cells of 1, so neighbours
    /// overlap and leave no gap, and one in three bears moss.
    /// </summary>
    static MeshBuilder Capstone(Random dice)
    {
        var stone = new MeshBuilder().Stand(Coping.Lighter(dice.Range(0, 0.15f)), 0, (1.04, .26, 1.04), .06);
        return dice.Next(3) == 0 ? stone.Rock(Moss, (.1, .26, 0), (.8, .28, .7)) : stone;
    }

    // The mouth of a pipe, and what falls from it.
    static MeshBuilder Outfall(double drop) =>
        new MeshBuilder()
            .Rod(Pipe, 0, (0, 0, -.4), .7, sides: 10)
            .Rod(Ink, 0, (0, 0, -.42), .54, sides: 10)
            .Box(Slime, (0, -.25 - drop / 2, -.44), (.62, drop, .12))
            .Glow(.85)
            .Box(Slime.Lighter(0.4f), (.12, -.25 - drop * .35, -.5), (.08, drop * .6, .04))
            .Glow();

    /// <summary>
    /// The stalk leans .1 along x, so the cap and the ring of four spots are centred there too. At
    /// full size the cap is 2.2 across, so callers scale it to fit: .25 on the floor makes it .55.
    /// </summary>
    static MeshBuilder Toadstool(Color cap) =>
        new MeshBuilder()
            .Rod(Cream.Darker(0.2f), 0, (.1, 1.5, 0), .32, .2, 5)
            .Dome(cap, (.1, 1.4, 0), (2.2, .85, 2.2), 8)
            .Fade(cap.Darker(0.35f))
            .Glow(.65)
            .Crystal(White, (.65, 2, 0), (.34, .14, .34))
            .Glow(.6)
            .Around(4, centre: (.1, 0, 0));

    /// <summary>
    /// The one bar runs from the hub to z = .5, where the rim lies, and Around turns it into three
    /// spokes.
    /// </summary>
    static MeshBuilder Valve() =>
        new MeshBuilder()
            .Torus(Red.Darker(0.15f), (0, .1, 0), .5, .16, 8)
            .Box(Red.Darker(0.15f), (0, .1, .25), (.1, .1, .5))
            .Around(3);
}
