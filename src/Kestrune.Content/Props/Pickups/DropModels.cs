/*
 * Models the things that Drops shows as loot and prizes. Each method returns a new builder, which
 * Drops tilts, scales and turns into a mesh. The shapes stay centred on the origin because Drops
 * scales them there and then spins them in place; an off-centre one would circle instead.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Pickups;

/// <summary>The things that drop, each centred on its origin and facing the camera's side.</summary>
static class DropModels
{
    /// <summary>
    /// Each inner layer is smaller but thicker, .12, then .15, then .19, so it stands out on both
    /// faces of the coin.
    /// </summary>
    public static MeshBuilder Coin() =>
        new MeshBuilder()
            .Cylinder(Gold, 0, .36, .12, 10)
            .Turn(90)
            .Cylinder(Sun, 0, .28, .15, 10)
            .Turn(90)
            .Glow()
            .Star(Amber, 0, .19, .09, .19);

    public static MeshBuilder CoinHeap() =>
        new MeshBuilder()
            .Add(Coin(), (0, .22, 0))
            .Scale(1.15)
            .Add(Coin(), (.34, -.18, .1))
            .Turn(20, 35)
            .Add(Coin(), (-.34, -.18, -.1))
            .Turn(20, -35);

    /// <summary>
    /// Repeat makes three thread rings, at y = -.32, -.17 and -.02, all on the shaft, which runs
    /// from -.42 to .18 and ends inside the head.
    /// </summary>
    public static MeshBuilder Bolt() =>
        new MeshBuilder()
            .Cylinder(Sky, (0, .26, 0), .3, .22, 6)
            .Glow()
            .Cylinder(White, (0, -.12, 0), .14, .6, 6)
            .Cylinder(Steel, (0, -.32, 0), .18, .06, 6)
            .Repeat(3, (0, .15, 0));

    /// <summary>
    /// The white bars are .3 deep against the heart's .26, so the cross shows on front and back
    /// alike.
    /// </summary>
    public static MeshBuilder Heart() =>
        new MeshBuilder()
            .Prism(
                Red,
                0,
                .26,
                (0, -.44),
                (.46, .05),
                (.46, .27),
                (.3, .42),
                (.13, .42),
                (0, .27),
                (-.13, .42),
                (-.3, .42),
                (-.46, .27),
                (-.46, .05)
            )
            .Glow()
            .Box(White, (0, .03, 0), (.36, .11, .3))
            .Glow()
            .Box(White, (0, .03, 0), (.11, .36, .3))
            .Glow();

    /// <summary>
    /// The teeth sit at y = -.53 and -.33, within the shaft's span of -.62 to .14.
    /// </summary>
    public static MeshBuilder Key(Color metal, Color jewel) =>
        new MeshBuilder()
            .Torus(metal, (0, .34, 0), .24, .16, 8)
            .Turn(90)
            .Crystal(jewel, (0, .34, 0), .3)
            .Glow()
            .Box(metal, (0, -.24, 0), (.14, .76, .14))
            .Box(metal, (.16, -.53, 0), (.22, .12, .13))
            .Repeat(2, (0, .2, 0));

    public static MeshBuilder Piece(Color rarity) =>
        new MeshBuilder()
            .Crystal(rarity, 0, (.55, .95, .55), 5)
            .Glow()
            .Crystal(rarity.Lighter(0.5f), (.32, -.16, 0), (.2, .4, .2))
            .Turn(0, 0, -25)
            .Around(3);
}
