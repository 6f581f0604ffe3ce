/*
 * Builds the look of the machine's interior: dark paving, lit towers, crystals and rising motes,
 * under the index 6 handed to Place. Obelisk and Shards are the shared motifs, which the overrides
 * reuse at several heights and scales, while Eye, Sleeper and Trace each serve a single caller.
 * Only static colours are kept here; random variety comes from the Random handed in, or from the
 * floor's own Dice while paving. Modifiers act on the part just added unless All comes first, so
 * the place of All, Glow and Scale in a chain matters.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Places.Details;

namespace Kestrune.Content.Props.Places.Looks;

/// <summary>The last chapter: the inside of the machine that keeps everyone asleep.</summary>
sealed class MachineCore() : Place(6)
{
    /// <summary>
    /// Shards also fades its crystals towards this colour, so lightening it washes out the clusters
    /// as well as the walls.
    /// </summary>
    static readonly Color Obsidian = Color.Hex(0x26234A);
    static readonly Color Alloy = Color.Hex(0x8A88C4);
    static readonly Color Signal = Color.Hex(0x7F8CFF);

    public override (Color, Color, Color) Water => (Signal, Obsidian, Color.Hex(0x0B0820));

    /// <summary>
    /// Trace draws from the floor's own Dice, so adding or removing a draw there also alters what
    /// is drawn from it afterwards. The thin glowing lane at 6.7 lies on the inner edge of the dark
    /// one, 7.1 - .4, and belongs after it. All precedes Scale so that the whole cluster shrinks to
    /// a fifth, not just its last crystal.
    /// </summary>
    public override void Pave(Paving floor) =>
        floor
            .Tiles(Floor.Lighter(0.07f), Floor.Lighter(0.035f), 1.5, 1.5)
            .Joints(Floor.Darker(0.22f), 3, 3, .07)
            .Ring(Color.Lerp(Floor, Accent, 0.2f), 4.2, .14, sides: 8)
            .Ring(Color.Lerp(Floor, Signal, 0.16f), 3.4, .5, sides: 8)
            .Scatter(4, () => Trace(floor.Dice), turned: false)
            .Lanes(Floor.Darker(0.22f), 7.1, .8)
            .Lanes(Color.Lerp(Floor, Accent, 0.7f), 6.7, .08, glow: 1)
            .Apron(Floor.Darker(0.18f), Accent)
            .Verge(3, () => Shards(Accent).All().Scale(.2));

    /// <summary>
    /// The lit band is .3 wider than the shaft and the floor slab above it only .24, so the band
    /// stands .03 proud on each side. It spans -.55 to -.45, just clear of the slab's underside at
    /// -.42. The tall Signal strips reach from -5.9 up to -.9 and so stop short of it.
    /// </summary>
    public override MeshBuilder Foundation(double width, double depth) =>
        Shaft(Obsidian.Lighter(0.08f), width, depth)
            .Box(Floor, (0, -.22, 0), (width + .24, .4, depth + .24))
            .Box(Accent, (0, -.5, 0), (width + .3, .1, depth + .3))
            .Glow()
            .Pane(Signal, (0, -3.4, -depth / 2 - .01), .1, 5)
            .Glow()
            .Across(width, 1.6)
            .Pane(Accent, (.4, -1.6, -depth / 2 - .01), .22, .4)
            .Glow()
            .Across(width - .8, 2.1);

    /// <summary>
    /// The post stands at x 1.5, the very end of the 3-wide base, so a segment has a post at one
    /// end only. Taper comes before Crystal and therefore narrows the post alone.
    /// </summary>
    public override MeshBuilder Parapet(Random dice) =>
        new MeshBuilder()
            .Stand(Alloy.Darker(0.25f), 0, (3, .6, .9))
            .Tile(Signal, (0, .61, 0), 3, .12)
            .Glow()
            .Stand(Alloy, (1.5, 0, 0), (.8, 1, 1.1))
            .Taper(.65)
            .Crystal(Accent, (1.5, 1.45, 0), (.4, .65, .4))
            .Glow();

    /// <summary>
    /// The lights form four rows at .6, 1.02, 1.44 and 1.86, leaving the strip at 2.55 clear; a
    /// fifth row at 2.28 would still fit, a sixth would not. Glow is set before the copying, so the
    /// copies are lit too.
    /// </summary>
    public override MeshBuilder FarWall() =>
        new MeshBuilder()
            .Stand(Obsidian.Lighter(0.1f), (0, 0, .55), (17, 3, .9))
            .Stand(Alloy, (0, 3, .5), (17.2, .2, 1.1))
            .Stand(Alloy, (0, 0, .45), (.9, 3.8, 1.2))
            .Taper(.6)
            .Across(20.4, 4.1)
            .Pane(Accent, (0, 2.55, .09), 17, .12)
            .Glow()
            .Pane(Signal, (0, .6, .09), .3, .12)
            .Glow()
            .Across(16.4, .68)
            .Repeat(4, (0, .42, 0));

    // The caretaker's eye.
    public override MeshBuilder Showpiece() =>
        new MeshBuilder()
            .Add(Foundation(15, 8), (0, -.8, 0))
            .Lathe(Alloy.Darker(0.3f), (0, -.8, .6), 8, (3.6, 0), (3.2, .7), (2.2, .7), (1.6, 1.6))
            .Add(FlatRing(Accent, 3, .2, 8), (0, -.08, .6))
            .Glow()
            .Add(Eye(), (0, 4.2, 1))
            .Add(Obelisk(5), (5.8, -.8, 1.6))
            .Mirror()
            .Add(Obelisk(3), (4.8, -.8, -2.4))
            .Mirror()
            .Rod(Signal, (5.8, 4.9, 1.6), (2, 4.4, 1), .06, sides: 3)
            .Glow()
            .Mirror();

    /// <summary>
    /// In the cabinet plot the same Across follows the cabinet, its lights and its roof strip,
    /// because each call spreads only the part before it. Keep the three alike or the lights leave
    /// their cabinets. The light rows run from .6 to 2.4 and fit below the 2.8 top, and the strip
    /// at 2.82 clears it.
    /// </summary>
    public override MeshBuilder[] Scenery() =>
        [
            Plot().Add(Shards(Accent)).Add(Shards(Signal), (1.4, 0, -1.4)).Scale(.45),
            Plot().Add(Obelisk(3.6), (-1.2, 0, .5)).Add(Obelisk(2.4), (1.2, 0, -.6)),
            Plot().Add(Sleeper()).Across(4.4, 1.45),
            Plot()
                .Cylinder(Alloy, (0, .3, 0), 1.8, .6)
                .Torus(Signal, (0, 1.2, 0), 1.5, .16)
                .Glow()
                .Repeat(2, (0, 1.5, 0))
                .Crystal(Accent, (0, 2.1, 0), (1.4, 2.6, 1.4), 6)
                .Fade(Signal)
                .Glow(.7),
            Plot()
                .Stand(Alloy.Darker(0.3f), (0, 0, .4), (1.2, 2.8, 2.6), .08)
                .Across(4.4, 1.45)
                .Pane(Signal, (0, .6, -.92), .8, .12)
                .Glow()
                .Across(4.4, 1.45)
                .Repeat(5, (0, .45, 0))
                .Tile(Accent, (0, 2.82, .4), .16, 1.9)
                .Glow()
                .Across(4.4, 1.45),
        ];

    public override ParticleSystem Weather() => Motes(Signal.Lighter(0.3f).WithAlpha(0.7f), rate: 12, rise: 0.5f);

    // A bank of memory.
    public override MeshBuilder Wall(int width, int depth, Random dice) =>
        new MeshBuilder()
            .Stand(Obsidian, 0, (width, .5, depth))
            .Stand(Accent, (0, .42, 0), (width + .02, .1, depth + .02))
            .Glow()
            .Stand(Alloy, (0, .52, 0), (width + .1, .62, depth + .1), .12)
            .OnEachCell(
                width,
                depth,
                1.15,
                () => new MeshBuilder().Tile(Obsidian, 0, .6, .6).Tile(Signal, (0, .01, 0), .3, .3).Glow(dice.Next(2))
            );

    /// <summary>
    /// With height 1.5 the crystal's tip is at 1.5 + .65 + .5 = 2.65, which the .8 scale brings
    /// down to 2.12. All is needed for the shaft and band to shrink along with the crystal.
    /// </summary>
    public override MeshBuilder Post() => Obelisk(1.5).All().Scale((.75, .8, .75));

    /// <summary>
    /// The ring has four sides and so follows the square lid, .01 above its 1.05 top. The front
    /// pane at -.55 is likewise .01 outside the face at -.54.
    /// </summary>
    public override MeshBuilder Crate() =>
        new MeshBuilder()
            .Stand(Alloy, 0, (1.08, 1.05, 1.08), .16)
            .Add(FlatRing(Accent, .42, .12, 4), (0, 1.06, 0))
            .Glow()
            .Pane(Signal, (0, .52, -.55), .4, .4)
            .Glow();

    /// <summary>
    /// There is no All here on purpose of size: Scale halves just the shards, and the plinth keeps
    /// its full 2.1 width.
    /// </summary>
    public override MeshBuilder Landmark() =>
        new MeshBuilder().Stand(Alloy, 0, (2.1, .55, 2.1), .16).Add(Shards(Accent), (0, .5, 0)).Scale(.5);

    /// <summary>
    /// The colour is drawn before the sideways shift of up to .3, so swapping the two draws changes
    /// the result for a given seed.
    /// </summary>
    public override MeshBuilder Flotsam(Random dice) =>
        FlatRing(dice.Next(2) == 0 ? Signal : White, .07, .07, 4).Glow().Move((dice.Range(-0.3f, 0.3f), 0, 0));

    /// <summary>
    /// Three tints of one colour keep the crystals apart, and the outer two lean opposite ways, -24
    /// and 26. After All, the fade and the glow cover the whole cluster. Callers resize it, since
    /// at full size the main crystal is 4.2 tall.
    /// </summary>
    static MeshBuilder Shards(Color color) =>
        new MeshBuilder()
            .Crystal(color, (0, 1.2, .2), (1.6, 4.2, 1.6), 5)
            .Crystal(color.Lighter(0.25f), (1, .7, -.3), (1, 2.8, 1), 5)
            .Turn(-10, 0, -24)
            .Crystal(color.Darker(0.15f), (-1, .6, -.4), (1.1, 2.5, 1.1), 5)
            .Turn(-12, 0, 26)
            .All()
            .Fade(Obsidian)
            .Glow(.4);

    // One of the people, in a pod.
    static MeshBuilder Sleeper() =>
        new MeshBuilder()
            .Stand(Alloy, 0, (1.25, .7, 3), .2)
            .Tile(Signal, (0, .71, .1), .75, 2.1)
            .Glow()
            .Ball(Skin, (0, .72, .7), (.55, .3, .55), 6)
            .Ball(Ice, (0, .72, -.2), (.6, .25, 1.3), 6);

    /// <summary>
    /// The band is 1.32 wide because the shaft, tapering from 1.5 to 55 percent, is about 1.5 * (1
    /// - .45 * .3) = 1.30 wide at that level; anything narrower would sink into it. As the band
    /// sits at a fraction of the height, this holds for every height. Showpiece's beam starts at
    /// 4.9 to meet the crystal of a 5-high obelisk standing at -.8, whose centre is at 4.85, so the
    /// .65 offset is tied to it.
    /// </summary>
    MeshBuilder Obelisk(double height) =>
        new MeshBuilder()
            .Stand(Alloy, 0, (1.5, height, 1.5))
            .Taper(.55)
            .Stand(Signal, (0, height * .3, 0), (1.32, .12, 1.32))
            .Glow()
            .Crystal(Accent, (0, height + .65, 0), (.7, 1, .7))
            .Glow(.8);

    // It looks up at the camera.
    MeshBuilder Eye() =>
        new MeshBuilder()
            .Ball(Alloy, 0, 5, 12)
            .Cylinder(Obsidian, (0, 2.2, 0), 1.75, .5, 12)
            .Cylinder(Accent, (0, 2.3, 0), 1.4, .5, 12)
            .Glow()
            .Cylinder(Ink, (0, 2.35, 0), .75, .5, 12)
            .Cylinder(White, (-.35, 2.4, .35), .25, .5, 6)
            .Glow()
            .Torus(Signal, 0, 3.2, .16, 20)
            .Glow()
            .Box(Alloy.Lighter(0.2f), (0, 0, 3.3), (.9, .5, .7))
            .Around(8)
            .All()
            .Turn(-58);

    // A line of the circuit, with a bend and a contact at its end.
    MeshBuilder Trace(Random dice)
    {
        var etched = Color.Lerp(Floor, Signal, 0.25f);
        // Next(2) gives 0 or 1, which becomes -1 or 1: the line bends left or right with equal
        // odds.
        double side = dice.Next(2) * 2 - 1;
        // The first stroke ends at z .6. The second, .72 long and turned by 45, reaches about .25
        // either way from its centre, so for side 1 it runs from (0, .6) to (.5, 1.1) and the
        // contact at (.6, 1.2) closes it. Offset, turn and contact all carry side, or the mirrored
        // bend would come apart.
        return new MeshBuilder()
            .Tile(etched, 0, .06, 1.2)
            .Tile(etched, (side * .25, 0, .85), .06, .72)
            .Turn(0, side * 45)
            .Add(FlatRing(etched, .16, .06, 6), (side * .6, 0, 1.2))
            .Add(FlatRing(etched, .16, .06, 6), (0, 0, -.72));
    }
}
