/*
 * Models the foundry by overriding the parts that Place asks of a look, from the floor and its
 * foundations to scenery, cover and drifting sparks. The overrides share a few private models:
 * stacks, ladles, fire doors and striped plates. Whatever glows is coloured first and then given
 * Glow, which touches only the latest shape, so two glowing layers need two calls. Thin layers are
 * raised by .005 to .02 over what they lie on, or the surfaces would flicker through each other.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The fifth chapter: a foundry that nobody told to stop.</summary>
sealed class Foundry() : Place(5)
{
    static readonly Color Soot = Color.Hex(0x352E3A);
    static readonly Color Plate = Color.Hex(0x7E7888);
    static readonly Color Firebrick = Color.Hex(0x83463C);

    // Yellow, and never on the floor: orange there would read as an attack.
    static readonly Color Melt = Color.Hex(0xFFD257);

    /// <summary>
    /// Only the light from the ground is changed, to a warm tone; the rest stays as the base sets
    /// it.
    /// </summary>
    public override Lighting Lighting => base.Lighting with { GroundColor = new(0.7f, 0.4f, 0.3f) };

    public override (Color, Color, Color) Water => (Accent.Darker(0.25f), Soot.Lighter(0.08f), Color.Hex(0x1B1018));

    /// <summary>
    /// The grates glow in the fog's colour and not in Melt, which is kept off the floor.
    /// </summary>
    public override void Pave(Paving floor) =>
        floor
            .Tiles(Floor.Lighter(0.03f), Floor.Darker(0.05f), 2.5, 2.5)
            .Stains(Floor.Darker(0.1f), 1.2, 3)
            .Joints(Floor.Darker(0.28f), 2.5, 2.5, .08)
            .Rivets(Floor.Lighter(0.2f), 2.5)
            .WornEdges(Color.Lerp(Floor, Firebrick, 0.3f).Darker(0.1f), 1.1)
            .Lanes(Color.Lerp(Floor, Accent, 0.45f), 6.3, .14)
            .Apron(Floor.Darker(0.2f), Accent)
            .Scatter(1, () => Grate(Floor.Darker(0.25f), Fog.Lighter(0.08f), glow: 1), turned: false)
            .Scatter(3, () => new MeshBuilder().Tile(Floor.Lighter(0.12f), 0, .7, .04).Repeat(2, (.1, 0, .14)))
            .Verge(5, () => new MeshBuilder().Crystal(Soot, 0, (.45, .35, .4), 5));

    /// <summary>
    /// The cap's top lies at -.02, level with the shaft's open top, so this relies on Shaft leaving
    /// its top off. The panes are faded and lit before Across, so that each copy glows, and they
    /// stand .01 before the shaft's face.
    /// </summary>
    public override MeshBuilder Foundation(double width, double depth) =>
        Shaft(Soot.Lighter(0.08f), width, depth)
            .Box(Floor.Darker(0.12f), (0, -.22, 0), (width + .24, .4, depth + .24))
            .Box(Firebrick, (0, -4.7, -depth / 2), (.4, 8.4, .4))
            .Across(width, 2.4)
            .Pane(Accent, (0, -1.7, -depth / 2 - .01), .3, 1.4)
            .Fade(Melt)
            .Glow()
            .Across(width, .8);

    /// <summary>
    /// The plate is centred on the end at x = 1.5, where it covers the joint with the next length.
    /// </summary>
    public override MeshBuilder Parapet(Random dice) =>
        new MeshBuilder()
            .Stand(Soot, 0, (3, .65, .95))
            .Add(Chevrons(3), (0, .66, 0))
            .Stand(Plate, (1.5, 0, 0), (.5, .9, 1.1), .06);

    /// <summary>
    /// Posts and doors are spaced to alternate. The posts fall at 0, ±4.08 and ±8.16; the doors,
    /// 16.4 / 4.1 = 4 of them, at ±2.05 and ±6.15, close to the middle of each gap. A change to one
    /// spacing needs the other checked.
    /// </summary>
    public override MeshBuilder FarWall() =>
        new MeshBuilder()
            .Stand(Firebrick, (0, 0, .55), (17, 3, .9))
            .Stand(Soot, (0, 3, .5), (17.2, .25, 1.2))
            .Add(Chevrons(17), (0, 3.26, .5))
            .Stand(Plate, (0, 0, .45), (.7, 3.6, 1.25), .06)
            .Across(20.4, 4.1)
            .Add(FireDoor(), (0, .5, .08))
            .Across(16.4, 4.1);

    // A furnace, and two ladles pouring into its channel.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(Foundation(15, 8), (0, -.5, 0))
            .Stand(Soot, (0, -.5, -1.6), (14, .4, 2.6))
            .Tile(Accent, (0, -.08, -1.6), 13.4, 2)
            .Glow()
            .Tile(Melt, (0, -.06, -1.6), 12.6, .9)
            .Glow()
            .Lathe(Firebrick, (0, -.5, 1.8), 8, (3, 0), (3, 3.4), (1.5, 5.4), (1.3, 8))
            .Cylinder(Soot, (0, 2.9, 1.8), 3.1, .4)
            .Cylinder(Plate, (0, 7.4, 1.8), 1.55, .5)
            .Cylinder(Melt, (0, 7.66, 1.8), 1.1, .04)
            .Glow()
            .Add(FireDoor(), (0, 0, -1))
            .Scale(1.1)
            .Add(Ladle(), (5, 2.6, .4))
            .Turn(-32)
            .Mirror()
            .Rod(Melt, (5, 3.6, -1.4), (5, 0, -1.7), .26, .16)
            .Glow()
            .Mirror()
            .Stand(Plate, (3.3, -.5, .6), (.4, 4.2, .6))
            .Repeat(2, (3.4, 0, 0))
            .Mirror();

    /// <summary>
    /// The patches have fixed seeds, so the pool looks the same each time it is modelled. In the
    /// last entry two wedges, each 1.7 deep, make a saw-tooth roof over the 3.4 of the building,
    /// and the closing Scale narrows the stack alone.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Plot().Add(Stack(4.2), (-1.2, 0, .7)).Add(Stack(3), (1.2, 0, -.4)),
            Plot().Add(Ladle()).Scale(1.4).Add(Crate(), (1.7, 0, -1.8)),
            Plot()
                .Star(Copper, (-.6, 1.2, .6), 2, 1.6, .6, 10)
                .Rod(Soot, (-.6, 1.2, .1), (-.6, 1.2, 1), .55, sides: 8)
                .Star(Plate, (1.3, .6, -.7), 1.2, .9, .5, 8)
                .Rod(Accent, (1.3, .6, -1.05), (1.3, .6, 0), .3),
            Plot()
                .Stand(Soot, 0, (4.4, .5, 4.4))
                .Tile(Accent, (0, .52, 0), 3.8, 3.8)
                .Glow()
                .Add(Patch(Melt, 1.5, new(1)), (0, .54, 0))
                .Glow()
                .Add(Patch(Firebrick, .6, new(2)), (1.2, .56, 1))
                .Stand(Plate, (0, .6, -.6), (4.7, .15, .8)),
            Plot()
                .Stand(Firebrick, 0, (4, 2.2, 3.4))
                .Wedge(Soot.Lighter(0.12f), (0, 2.6, -.85), (4.2, .8, 1.7))
                .Turn(0, 180)
                .Repeat(2, (0, 0, 1.7))
                .Add(FireDoor(), (0, .2, -1.72))
                .Add(Stack(4), (1.4, 0, 1.4))
                .Scale((.6, 1, .6)),
        ];

    /// <summary>
    /// Motes live for 4, so about 56 are in the air, and each travels 3.6 to 7.2.
    /// </summary>
    public override ParticleSystem Weather() => Motes(Melt.WithAlpha(0.75f), rate: 14, rise: 0.9f);

    // A machine's housing.
    public override MeshBuilder Wall(int width, int depth, Random dice) =>
        new MeshBuilder()
            .Stand(Soot, 0, (width + .08, .3, depth + .08))
            .Stand(Steel.Darker(0.08f), (0, .3, 0), (width + .04, .85, depth + .04), .1)
            .Add(Chevrons(width - .2), (0, .68, -depth / 2.0 - .03))
            .Scale((1, 1, .5))
            .Turn(-90)
            .OnEachCell(width, depth, 1.16, () => Fitting(dice));

    /// <summary>
    /// Without All, Scale would shrink only the glowing disc that Stack adds last. The shaft's
    /// height of 2.2 becomes about 1.36.
    /// </summary>
    public override MeshBuilder Post() => Stack(2.2).All().Scale((.56, .62, .56));

    // Ingots.
    public override MeshBuilder Crate() =>
        new MeshBuilder()
            .Stand(Soot, 0, (1.1, .2, 1.1))
            .Stand(Steel, (0, .2, 0), (.34, .28, 1.04))
            .Taper(.8)
            .Across(1.08, .36)
            .Repeat(2, (0, .56, 0))
            .Stand(Iron, (0, .48, -.36), (1.04, .28, .34))
            .Taper(.8)
            .Repeat(3, (0, 0, .36));

    /// <summary>
    /// The ladle alone is scaled, and its foot at .4 is sunk into a plinth .45 high.
    /// </summary>
    public override MeshBuilder Landmark() =>
        new MeshBuilder().Stand(Firebrick, 0, (2.1, .45, 2.1), .08).Add(Ladle(), (0, .4, 0)).Scale(.75);

    public override MeshBuilder Flotsam(Random dice) => Patch(Fog.Darker(dice.Range(0.2f, 0.5f)), .22, dice).Glow();

    /// <summary>
    /// One draw in three gives the copper fitting, the others a grate. All lets Scale take in frame
    /// and slots together, which brings the 1.1 by .8 grate down to about .72 by .52, within one
    /// cell.
    /// </summary>
    static MeshBuilder Fitting(Random dice) =>
        dice.Next(3) switch
        {
            0 => new MeshBuilder().Cylinder(Copper, (0, .08, 0), .28, .16).Cylinder(Cream, (0, .17, 0), .19, .02),
            _ => Grate(Plate, Soot).All().Scale(.65),
        };

    /// <summary>
    /// The shaft narrows from 1 to .75, so at .65 of any height its radius is about .84, and the
    /// band of .88 always stands out from it. The melt lies at the rim's upper face, height + .15.
    /// </summary>
    static MeshBuilder Stack(double height) =>
        new MeshBuilder()
            .Lathe(Firebrick, 0, 8, (1, 0), (.75, height))
            .Cylinder(Cream.Darker(0.2f), (0, height * .65, 0), .88, .35)
            .Cylinder(Soot, (0, height, 0), .9, .3)
            .Cylinder(Melt, (0, height + .15, 0), .55, .02)
            .Glow();

    /// <summary>
    /// The melt is smaller and slightly higher than the gold disc, which therefore shows as a ring
    /// round it.
    /// </summary>
    static MeshBuilder Ladle() =>
        new MeshBuilder()
            .Lathe(Soot.Lighter(0.15f), 0, 10, (.9, 0), (1.3, .6), (1.35, 1.5))
            .Cylinder(Plate, (0, 1.4, 0), 1.45, .25, 10)
            .Cylinder(Gold, (0, 1.53, 0), 1.15, .02, 10)
            .Glow()
            .Cylinder(Melt.Lighter(0.3f), (0, 1.55, 0), .75, .02, 7)
            .Glow();

    /// <summary>
    /// 1.8 / .45 gives four slots, .28 wide with .17 between them, all within the door's sloping
    /// shoulders.
    /// </summary>
    MeshBuilder FireDoor() =>
        new MeshBuilder()
            .Prism(Soot, 0, .1, (-1.1, 0), (1.1, 0), (1.1, 1.3), (.6, 1.8), (-.6, 1.8), (-1.1, 1.3))
            .Pane(Accent.Darker(0.15f), (0, .8, -.06), .28, 1.1)
            .Fade(Melt)
            .Glow()
            .Across(1.8, .45);

    /// <summary>
    /// Across rounds the count and stretches the step to fit: a length of 3 gives 5 stripes, .6
    /// apart. Each stripe leans over .6 in all, so the outermost ones then end exactly at the
    /// plate's edges.
    /// </summary>
    MeshBuilder Chevrons(double length) =>
        new MeshBuilder()
            .Tile(Soot, 0, length, .7)
            .Sheet(Accent.Darker(0.12f), (-.3, .005, -.35), (0, .005, .35), (.3, .005, .35), (0, .005, -.35))
            .Across(length, .65);
}
