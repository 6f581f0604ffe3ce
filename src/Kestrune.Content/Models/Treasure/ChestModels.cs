/*
 * Builds the shop's boxes as jointed models. Model looks a box up by type; its builder dresses a
 * Trunk and a Cover with ornaments and hands both to Chest, which hangs the lid on the body and
 * lays the hoard inside. PackModels makes its own chests from the same Trunk and Cover, so a
 * change of size shows there too. Shapes are chained, and a modifier such as Turn, Mirror or Glow
 * comes right after the shape it is meant for, so the order of calls matters.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Treasure;

/// <summary>The shop's boxes. They stand on the origin, 2 wide, with the lock toward -z.</summary>
public static class ChestModels
{
    public const string Body = "Body";
    public const string Lid = "Lid";

    /// <summary>
    /// PackModels.Chest swings its lid about this same point with the numbers written out again, so
    /// the two must change together.
    /// </summary>
    static readonly Xyz Hinge = (0, 1, .66);

    /// <summary>
    /// Lazy builds a box on its first request and then keeps it, so callers of Model share one Limb
    /// per type. A type without an entry throws on lookup, while Light falls back to Sky.
    /// </summary>
    static readonly Dictionary<BoxType, Lazy<Limb>> Models = new()
    {
        [BoxType.Normal] = new(Salvage),
        [BoxType.Big] = new(Golden),
        [BoxType.Mega] = new(Mega),
        [BoxType.Ads] = new(Gift),
    };

    public static Limb Model(BoxType type) => Models[type].Value;

    /// <summary>The colour of the light that the box stands in.</summary>
    public static Color Light(BoxType type) =>
        type switch
        {
            BoxType.Big => Gold,
            BoxType.Mega => Color.Hex(0xC86BFF),
            BoxType.Ads => Green,
            _ => Sky,
        };

    /// <summary>A chest's lower half, hollow enough to be heaped full.</summary>
    public static MeshBuilder Trunk(Color planks, Color trim) =>
        new MeshBuilder()
            .Box(planks.Darker(0.45f), (0, .52, 0), (1.86, .9, 1.16))
            .Box(planks, (0, .27, 0), (1.94, .25, 1.24), .04)
            .Repeat(3, (0, .27, 0))
            .Box(trim, (0, .94, .6), (2.08, .15, .18), .04)
            .Around(2)
            .Box(trim, (.95, .94, 0), (.18, .15, 1.3), .04)
            .Mirror()
            .Box(trim, (0, .12, 0), (2.08, .16, 1.38), .05)
            .Add(Corner(trim))
            .Around(2)
            .Torus(trim, (1.04, .55, 0), .19, .07)
            .Turn(0, 0, 80)
            .Mirror();

    /// <summary>A barrel lid, closed, in the chest's space.</summary>
    public static MeshBuilder Cover(Color planks, Color trim) =>
        new MeshBuilder()
            .Profile(planks, (0, 1.02, 0), 1.94, Arch(.62, .62))
            .Fade(planks.Darker(0.15f))
            .Profile(trim, (.9, 1.02, 0), .28, Arch(.69, .69))
            .Mirror()
            .Profile(trim, (0, 1.02, 0), .26, Arch(.66, .66))
            .Box(trim, (0, 1.09, 0), (2.06, .14, 1.38), .04)
            .Box(planks.Darker(0.4f), (0, 1.02, 0), (1.74, .03, 1.06))
            .Ball(White, (.9, 1.38, -.58), .11, 6)
            .Mirror()
            .Ball(White, (.9, 1.66, -.22), .11, 6)
            .Mirror();

    static MeshBuilder Corner(Color trim) =>
        new MeshBuilder()
            .Box(trim, (.9, .46, -.56), (.28, .92, .26), .05)
            .Mirror()
            .Ball(White, (.9, .3, -.69), .1, 6)
            .Repeat(2, (0, .38, 0))
            .Mirror();

    /// <summary>
    /// Half an ellipse in 8 points, from the hinge side (+z) over to the lock side. Steps 3 and 4
    /// straddle the crown at a sine of .975, so a height of .62 peaks at about .604.
    /// </summary>
    static (double Z, double Y)[] Arch(double halfDepth, double height) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(step => step * Math.PI / 7)
                .Select(angle => (halfDepth * Math.Cos(angle), height * Math.Sin(angle))),
        ];

    /// <summary>
    /// The lid is a child of the body, so it follows when the body moves. Hoard's coin centres
    /// reach y 1.34 (1.1 + .24), under planks that peak near 1.62 (1.02 + .604); a taller heap
    /// could poke through the closed lid.
    /// </summary>
    static Limb Chest(MeshBuilder trunk, MeshBuilder cover) =>
        new("Chest") { new Limb(Body, shapes: trunk.Add(Hoard())) { new Limb(Lid, Hinge, cover) } };

    /// <summary>Low enough to lie unseen inside the closed lid.</summary>
    static MeshBuilder Hoard() =>
        new MeshBuilder()
            .Box(Sun, (0, .97, 0), (1.74, .04, 1.04))
            .Glow()
            .Add(PackModels.Heap(PackModels.Coin, 9, .38, .24, .5), (.36, 1.1, 0))
            .Mirror();

    static Limb Salvage() =>
        Chest(
            Trunk(Copper, Iron).Box(Teal, (-.46, .45, -.63), (.36, .3, .04)).Turn(0, 0, 9),
            Cover(Copper, Iron)
                .Block(Steel, (0, .95, -.72), (.46, .54, .14))
                .Ball(Ink, (0, 1, -.79), (.16, .16, .05))
                .Box(Ink, (0, .88, -.79), (.07, .18, .03))
        );

    static Limb Golden() =>
        Chest(
            Trunk(Red, Gold),
            Cover(Red, Gold)
                .Cylinder(Gold, (0, .96, -.72), .38, .14, 10)
                .Turn(90)
                .Star(Cream, (0, .96, -.8), .3, .14, .08)
                .Glow(.6)
        );

    /// <summary>
    /// The planks' front is at z -.62, so the strips at -.63, .04 deep, sink in by .01 and show by
    /// .03.
    /// </summary>
    static Limb Mega() =>
        Chest(
            Trunk(Violet, Gold).Box(Cyan, (.5, .52, -.63), (.3, .08, .04)).Glow().Mirror(),
            Cover(Violet, Gold)
                .Star(Gold, (0, .98, -.72), .52, .36, .14, 8)
                .Crystal(Cyan, (0, .98, -.8), (.5, .66, .3), 6)
                .Glow(.55)
                .Prism(Gold, (1, 1.1, 0), .2, (0, 0), (.3, .15), (.28, .27), (.5, .45), (.4, .54), (.58, .95), (0, .55))
                .Mirror()
                .Crystal(Cyan, (0, 1.86, 0), (.3, .56, .3), 5)
                .Glow(.55)
                .Crystal(Rose, (.46, 1.7, 0), (.2, .38, .2), 5)
                .Glow(.4)
                .Mirror()
        );

    /// <summary>
    /// The lid's ribbon has a wider, higher arch (.72 by .7) than Cover's middle trim (.66 by .66),
    /// so it covers that trim.
    /// </summary>
    static Limb Gift() =>
        Chest(
            Trunk(Teal, Cream).Box(Rose, (0, .52, 0), (.3, .8, 1.3)),
            Cover(Teal, Cream)
                .Profile(Rose, (0, 1.02, 0), .32, Arch(.72, .7))
                .Ball(Rose.Darker(0.12f), (0, 1.8, 0), .3)
                .Torus(Rose, (.33, 1.92, 0), .22, .17, 8)
                .Scale((1.3, 1.6, .85))
                .Turn(90, 0, 0)
                .Mirror()
                .Star(Sun, (0, .96, -.76), .3, .15, .1)
                .Glow(.5)
        );
}
