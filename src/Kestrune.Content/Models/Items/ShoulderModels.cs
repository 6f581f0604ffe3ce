/*
 * Builds shoulder guards out of primitive shapes, always modelled as the right-hand one with +x
 * pointing away from the neck. Most methods start from the tilted dome of Pad, add details and
 * hand the builder to Pair, which places it on the right, mirrors it (or a second design) onto the
 * left and wraps both as one ItemModel. Order matters throughout: a modifier touches only the
 * latest shape and the copies made of it.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Items;

/// <summary>The shoulder guards. Each is built as the right one, about the top of the arm, and worn as a pair.</summary>
static class ShoulderModels
{
    /// <summary>
    /// The roll tilts only the lime dome, to match the pad beneath. Repeat then copies only the
    /// ball, giving studs at z = .16 and -.16.
    /// </summary>
    public static ItemModel SkatePads() =>
        Pair(
            Pad(Slate)
                .Dome(Lime, (.02, .05, 0), (.36, .18, .38), 8)
                .Turn(0, 0, -25)
                .Ball(White, (.06, .11, .16), .06, 4)
                .Repeat(2, (0, 0, -.32))
        );

    /// <summary>
    /// The two shoulders differ here, yet both signs are mounted as right-hand guards, because Pair
    /// mirrors the second.
    /// </summary>
    public static ItemModel RoadSigns()
    {
        // The layers' tops rise from .02 to .03 to .04, so each shows above the last, and the red
        // disc leaves a white rim .04 wide.
        var stop = new MeshBuilder()
            .Cylinder(White, (0, 0, 0), .3, .04)
            .Cylinder(Red, (0, .01, 0), .26, .04)
            .Box(White, (0, .02, 0), (.09, .04, .34));
        // Four sides make the cylinder a square plate. The arrow points to -x here, and to +x once
        // Pair has mirrored it.
        var warning = new MeshBuilder()
            .Cylinder(Ink, (0, 0, 0), .33, .04, 4)
            .Cylinder(Sun, (0, .01, 0), .28, .04, 4)
            .Slab(Ink, (0, .02, 0), .04, (-.12, 0), (0, .1), (0, .04), (.12, .04), (.12, -.04), (0, -.04), (0, -.1));
        return Pair(Mounted(stop), Mounted(warning));

        // Add takes the whole sign as one shape, so Turn tilts all its layers together about the
        // mounting point and leaves the pad alone.
        static MeshBuilder Mounted(MeshBuilder sign) => Pad(Iron).Add(sign, (.12, .17, .05)).Turn(20, 0, -32);
    }

    /// <summary>
    /// Repeat is needed twice because it copies only the latest shape: cases at z = -.14, 0 and
    /// .14, then their tips. A case centred at .19 and .16 high ends at .27, just where its cone
    /// stands.
    /// </summary>
    public static ItemModel AmmoPouches() =>
        Pair(
            Pad(Moss)
                .Block(Sand, (.17, 0, 0), (.2, .26, .46))
                .Box(Wood, (.18, .04, 0), (.22, .06, .48))
                .Cylinder(Gold, (.17, .19, -.14), .055, .16, 6)
                .Repeat(3, (0, 0, .14))
                .Cone(Copper, (.17, .27, -.14), .055, .12, 6)
                .Repeat(3, (0, 0, .14))
        );

    /// <summary>
    /// The ring gets the pad's roll of -25 so that it lies round its rim. The spikes need no turn,
    /// as their end points already set their direction.
    /// </summary>
    public static ItemModel SpikedGuards() =>
        Pair(
            Pad(Navy)
                .Torus(Steel, (0, 0, 0), .23, .08, 8)
                .Turn(0, 0, -25)
                .Spike(White, (.08, .12, 0), (.3, .48, 0), .09)
                .Spike(White, (.1, .05, .12), (.34, .22, .3), .07)
                .Spike(White, (.1, .05, -.12), (.34, .22, -.3), .07)
        );

    public static ItemModel RadarMantle()
    {
        // The outline climbs to the rim at (.3, .16) and comes back down inside, which hollows the
        // dish. Glow lights only the lime ball, and that survives the later Add, which copies each
        // corner's glow.
        var dish = new MeshBuilder()
            .Lathe(White, (0, 0, 0), 10, (.05, 0), (.22, .06), (.3, .16), (.2, .1), (0, .06))
            .Spike(Slate, (0, .05, 0), (0, .32, 0), .035)
            .Ball(Lime, (0, .31, 0), .1, 6)
            .Glow();
        // Calls Mantle afresh, since a builder is changed by whatever is chained onto it and the
        // dish's side needs its own.
        var mast = Mantle().Rod(Steel, (.1, .1, -.05), (.2, .7, -.15), .022).Ball(Red, (.2, .7, -.15), .11, 6).Glow();
        return Pair(
            Mantle().Rod(Slate, (.08, .1, 0), (.22, .36, -.05), .04).Add(dish, (.22, .36, -.05)).Turn(50, 25),
            mast
        );

        // Block and trim share a centre and a roll, so they stay aligned; the trim, .54 deep
        // against .52, stands out by .01 at front and back.
        static MeshBuilder Mantle() =>
            new MeshBuilder()
                .Block(Violet, (.05, .05, 0), (.44, .2, .52))
                .Turn(0, 0, -18)
                .Box(Lime, (.05, .05, 0), (.24, .05, .54))
                .Turn(0, 0, -18)
                .Glow();
    }

    /// <summary>
    /// The coil is built about its own origin so that Around(3) rings the bolts, 120 degrees apart,
    /// round its axis; after the outer Add they would circle the model's axis instead. Repeat sets
    /// the copper rings at heights .16, .27 and .38.
    /// </summary>
    public static ItemModel TeslaCoils() =>
        Pair(
            Pad(Slate)
                .Add(
                    new MeshBuilder()
                        .Cylinder(White, (0, .25, 0), .06, .5, 6)
                        .Torus(Copper, (0, .16, 0), .12, .08, 8)
                        .Repeat(3, (0, .11, 0))
                        .Ball(Cyan, (0, .6, 0), .28)
                        .Glow()
                        .Prism(
                            White,
                            (.1, .66, 0),
                            .03,
                            (0, 0),
                            (.14, .02),
                            (.12, .1),
                            (.28, .22),
                            (.06, .14),
                            (.07, .07)
                        )
                        .Glow()
                        .Around(3),
                    (.05, .04, 0)
                )
                .Turn(0, 0, -24)
                .Torus(Gold, (0, 0, 0), .23, .08, 8)
                .Turn(0, 0, -25)
        );

    /// <summary>
    /// Fade comes before Turn so that the blend follows the wing's own height, from Sky at its
    /// lowest point to white at its highest. The gold plate has the same place and turn but twice
    /// the thickness, .12 against .06, so it stands out on both faces.
    /// </summary>
    public static ItemModel KestrelWings() =>
        Pair(
            Pad(Gold)
                .Crystal(Cyan, (.08, .12, .18), (.16, .2, .12))
                .Glow()
                .Prism(
                    White,
                    (0, .05, -.16),
                    .06,
                    (0, 0),
                    (.42, -.04),
                    (.36, .08),
                    (.68, .16),
                    (.54, .26),
                    (.86, .46),
                    (.66, .48),
                    (.92, .84),
                    (.3, .5)
                )
                .Fade(Sky)
                .Turn(18, 20)
                .Glow(.3)
                .Prism(
                    Gold,
                    (0, .05, -.16),
                    .12,
                    (-.04, 0),
                    (.24, .08),
                    (.2, .16),
                    (.42, .3),
                    (.34, .36),
                    (.62, .7),
                    (.2, .48)
                )
                .Turn(18, 20)
        );

    /// <summary>
    /// The negative roll lowers the outer edge. The dome is still the current shape on return, so a
    /// modifier chained straight on would change the pad itself.
    /// </summary>
    static MeshBuilder Pad(Color color) =>
        new MeshBuilder().Dome(color, (0, -.02, 0), (.46, .22, .48), 8).Turn(0, 0, -25);

    /// <summary>
    /// Without a left design the right one serves for both; Add copies the corners, so using it
    /// twice is harmless.
    /// </summary>
    static ItemModel Pair(MeshBuilder right, MeshBuilder? left = null)
    {
        // All makes the scaling work about the origin on both guards, so the worn ones end up .54
        // from the middle. The picture sets them closer, at .26, and unscaled.
        return ItemModel.Worn("Guards", Apart(.45).All().Scale(1.2), pictured: Apart(.26));

        // Scale flips only the left guard, about its own place: a point .1 outside the right
        // guard's centre, at x + .1, has its twin at -x - .1.
        MeshBuilder Apart(double x) =>
            new MeshBuilder().Add(right, (x, 0, 0)).Add(left ?? right, (-x, 0, 0)).Scale((-1, 1, 1));
    }
}
