/*
 * Builds the look of the laboratory: its paving, meshes, scenery and drifting motes, under the
 * index 0 handed to Place. The class holds nothing but static colours, so variation between pieces
 * comes from the Random that a caller passes in. Vat is the shared motif, which Showpiece, Scenery
 * and Landmark reuse at different scales, while Wall fills its cells from BenchTop. A modifier
 * such as Glow, Scale or Across follows the part it is meant for, so reordering a chain changes
 * the shape.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The tutorial: the laboratory in which clones are grown, its lights still on.</summary>
sealed class Hive() : Place(0)
{
    static readonly Color Panel = Color.Hex(0xE6EDF3);
    static readonly Color Frame = Color.Hex(0x5D7190);
    static readonly Color Deck = Color.Hex(0x3C4F6D);
    /// <summary>
    /// Vat derives both the lit column and the darker sleeper from this one colour, so a change
    /// here shifts them together with the windows, pipes and posts.
    /// </summary>
    static readonly Color Fluid = Color.Hex(0x2FB5B4);

    public override (Color, Color, Color) Water => (Panel, Frame, Fluid.Darker(0.15f));

    /// <summary>
    /// Read as offset and width, the two lanes meet without a gap: 7.05 - .45 and 6.55 + .05 both
    /// give 6.6. Moving or widening one means moving the other.
    /// </summary>
    public override void Pave(Paving floor) =>
        floor
            .Tiles(Floor, Floor.Darker(0.045f), 1.5, 1.5)
            .Joints(Floor.Darker(0.11f), 3, 3)
            .Lanes(Color.Lerp(Floor, Frame, 0.3f), 7.05, .9)
            .Lanes(Accent, 6.55, .1, glow: 1)
            .Ring(Color.Lerp(Floor, Accent, 0.35f), 3.4, .3, sides: 6)
            .Ring(Color.Lerp(Floor, Accent, 0.25f), 2.5, .12, sides: 6)
            .Apron(Color.Lerp(Floor, Frame, 0.4f), Accent)
            .Scatter(1, () => Grate(Floor.Darker(0.12f), Frame), turned: false)
            .Scatter(2, () => Crack(Floor.Darker(0.13f)))
            .Scatter(3, () => new MeshBuilder().Tile(White, 0, .3, .42));

    /// <summary>
    /// The Frame slab is centred at -.27 and .5 tall, so its top lies at -.02, just under the floor
    /// plane. Panes sit .01 outside the face at -depth / 2, which is z -4.01 for a depth of 8;
    /// flush with it they would flicker against the wall.
    /// </summary>
    public override MeshBuilder Foundation(double width, double depth) =>
        Shaft(Deck, width, depth)
            .Box(Frame, (0, -.27, 0), (width + .2, .5, depth + .2))
            .Pane(Accent, (0, -1, -depth / 2 - .01), 1, .14)
            .Glow()
            .Across(width, 1.6)
            .Box(Frame, (0, -4.6, -depth / 2), (.35, 8, .4))
            .Across(width, 2.4);

    public override MeshBuilder Parapet(Random dice) =>
        new MeshBuilder()
            .Stand(Panel, 0, (2.6, .75, .9), .1)
            .Stand(Frame, (1.5, 0, 0), (.45, .9, 1.05))
            .Tile(Accent, (0, .76, 0), 1.8, .14)
            .Glow();

    /// <summary>
    /// Posts and windows share the step 4.1, with 16.4 being exactly four steps and 20.4 nearly
    /// five, so change the step in all the calls or the windows drift behind the posts. The wall's
    /// front is at .55 - .45 = .1; the window frame lies at .09 and the fluid at .08, smaller by
    /// .15 on each side so that a border shows.
    /// </summary>
    public override MeshBuilder FarWall() =>
        new MeshBuilder()
            .Stand(Panel, (0, 0, .55), (17, 3, .9))
            .Stand(Frame, (0, 3, .5), (17.2, .25, 1.2))
            .Stand(Frame, (0, 0, .45), (.6, 3.5, 1.2), .08)
            .Across(20.4, 4.1)
            .Pane(Accent, (0, .6, .09), 17, .14)
            .Glow()
            .Pane(Deck, (0, 1.9, .09), 2.6, 1.2)
            .Across(16.4, 4.1)
            .Pane(Fluid, (0, 1.9, .08), 2.3, .9)
            .Glow(.8)
            .Across(16.4, 4.1);

    // The mother vat, which feeds the small ones.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(Foundation(15, 8), (0, -.5, 0))
            .Add(FlatRing(Accent, 3.6, .16, 6), (0, -.48, .3))
            .Glow()
            .Add(Vat(), (0, -.5, 1))
            .Scale(2.3)
            .Add(Vat(), (4.2, -.5, -1.6))
            .Scale(1.2)
            .Repeat(2, (2, 0, 3.4))
            .Mirror()
            .Rod(Steel, (1.5, 5.4, 1), (4.2, 4.6, -1.6), .2)
            .Mirror()
            .Rod(Steel, (4.2, 4.7, -1.6), (4.2, 2.8, -1.6), .2)
            .Mirror();

    /// <summary>
    /// In the pipe plot the bands are .82 thick against .75 for the pipe, or they would vanish
    /// inside it. Their Across comes before Repeat, so the whole row of bands is copied to the
    /// second pipe, 2 further back.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Plot().Add(Vat(), (-1.2, 0, 0)).Repeat(2, (2.4, 0, 0)),
            Plot().Add(Rack(), (0, 0, .9)).Across(4.2, 1.4).Add(Crate(), (1.2, 0, -1.4)),
            Plot()
                .Dome(Panel, 0, (4, 2, 4))
                .Torus(Accent, (0, .5, 0), 1.95, .2)
                .Glow()
                .Add(Lamp(Accent, 1.2), (0, 1.9, 0)),
            Plot().Add(Vat()).Scale(1.45),
            Plot()
                .Rod(Steel, (-2.3, .8, -1.1), (2.3, .8, -1.1), .75, sides: 8)
                .Repeat(2, (0, 0, 2))
                .Rod(Fluid, (-.2, .8, -1.1), (.2, .8, -1.1), .82, sides: 8)
                .Glow(.7)
                .Across(4.6, 2.3)
                .Repeat(2, (0, 0, 2)),
        ];

    public override ParticleSystem Weather() => Motes(Accent.WithAlpha(0.6f), rate: 6, rise: 0.3f);

    // A laboratory bench.
    public override MeshBuilder Wall(int width, int depth, Random dice) =>
        new MeshBuilder()
            .Stand(Frame, 0, (width, .9, depth))
            .Stand(Panel, (0, .9, 0), (width + .1, .22, depth + .1), .06)
            .Pane(Deck, (0, .48, -depth / 2.0 - .01), .76, .56)
            .Across(width, 1)
            .Pane(Accent, (0, .62, -depth / 2.0 - .02), .4, .07)
            .Glow()
            .Across(width, 1)
            .OnEachCell(width, depth, 1.12, () => BenchTop(dice));

    /// <summary>
    /// The pieces stack end to end: the foot spans 0 to .4, the fluid .4 to 1.2, and the cap starts
    /// at 1.2. Changing one height means moving what stands above it.
    /// </summary>
    public override MeshBuilder Post() =>
        new MeshBuilder()
            .Cylinder(Frame, (0, .2, 0), .58, .4)
            .Cylinder(Fluid, (0, .8, 0), .46, .8)
            .Glow(.8)
            .Lathe(Panel, (0, 1.2, 0), 8, (.56, 0), (.56, .15), (.3, .3));

    // Two straps across the lid: a white cross on a crate reads as a pickup that heals, which it is not.
    public override MeshBuilder Crate() =>
        new MeshBuilder()
            .Stand(Sky.Darker(0.15f), 0, (1.08, 1, 1.08), .12)
            .Tile(Sky.Darker(0.4f), (0, 1.01, -.26), .9, .14)
            .Tile(Sky.Darker(0.4f), (0, 1.01, .26), .9, .14)
            .Pane(Deck, (0, .55, -.55), .5, .14);

    /// <summary>
    /// All widens the scaling from the last part to the whole vat; without it only the small knob
    /// on the lid would shrink.
    /// </summary>
    public override MeshBuilder Landmark() => Vat().All().Scale((1, .72, 1));

    public override MeshBuilder Flotsam(Random dice) => FlatRing(Accent, dice.Range(0.15f, 0.3f), .05, 8).Glow();

    // The sleeper is a dark shape against the lit fluid.
    static MeshBuilder Vat() =>
        new MeshBuilder()
            .Lathe(Frame, 0, 10, (1.08, 0), (1.08, .35), (.9, .5))
            .Cylinder(Fluid.Lighter(0.35f), (0, 1.45, 0), .85, 1.9, 10)
            .Fade(Fluid)
            .Glow(.85)
            .Ball(Fluid.Darker(0.35f), (0, 1.6, -.7), (.75, .7, .45), 6)
            .Ball(Fluid.Darker(0.35f), (0, .95, -.7), (.55, .85, .4), 6)
            .Lathe(Panel, (0, 2.4, 0), 10, (.95, 0), (.95, .2), (.55, .42))
            .Cylinder(Frame, (0, 2.85, 0), .3, .12, 6);

    /// <summary>
    /// Screens and their lights use the same Repeat, giving rows at .6, 1.15, 1.7 and 2.25, all
    /// below the 2.7 top. The two must change together to keep a light on each screen.
    /// </summary>
    MeshBuilder Rack() =>
        new MeshBuilder()
            .Stand(Panel, 0, (1.25, 2.7, 1.5), .08)
            .Pane(Ink, (0, .6, -.76), .95, .36)
            .Repeat(4, (0, .55, 0))
            .Pane(Accent, (-.2, .6, -.77), .35, .1)
            .Glow()
            .Repeat(4, (0, .55, 0));

    /// <summary>
    /// Next(3) gives 0, 1 or 2, so the last arm stands for 2. Items are modelled from y 0, since
    /// Wall lifts them to 1.12, the sum of its .9 base and .22 top.
    /// </summary>
    MeshBuilder BenchTop(Random dice) =>
        dice.Next(3) switch
        {
            0 => new MeshBuilder().Tile(Deck, (0, .01, 0), .7, .55).Tile(Accent, (0, .02, 0), .58, .43).Glow(),
            1 => new MeshBuilder().Cone(Fluid, (-.15, 0, 0), .18, .42, 6).Glow(.6).Cone(Sun, (.2, 0, .1), .13, .3, 6),
            _ => new MeshBuilder().Tile(Steel, (0, .01, 0), .4, .5).Turn(0, 20),
        };
}
