/*
 * Builds the cats as a tree of limbs: a body that carries head, tail and paws, and a head that
 * carries two sets of eyes. Each coat is a Lazy value, so its meshes are made on first use and
 * that one tree is then handed to all who ask for the coat. Pivots and shapes are both given in
 * the whole cat's coordinates, not relative to the parent limb, so moving a part means changing
 * its pivot and its shapes together. Animation code can reach the limbs by the names declared
 * here.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Cats;

/// <summary>The village's cats: mostly head, on four socks. They face +z.</summary>
static class CatModel
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string HappyEyes = "HappyEyes";
    public const string Tail = "Tail";

    /// <summary>In the order in which they step.</summary>
    public static readonly string[] Paws = ["FrontLeft", "HindRight", "FrontRight", "HindLeft"];

    public static readonly Lazy<Limb> Biscuit = Coat(fur: 0xF2A23C, stripes: 0xC96A22, Teal);
    public static readonly Lazy<Limb> Pepper = Coat(fur: 0x596079, stripes: 0x3A4058, Red);
    public static readonly Lazy<Limb> Flour = Coat(fur: 0xF6EBDC, stripes: 0xB98F6E, Violet);

    static Lazy<Limb> Coat(uint fur, uint stripes, Color collar) =>
        new(() => Build(Color.Hex(fur), Color.Hex(stripes), collar));

    /// <summary>
    /// Both sets of eyes hang at the same spot, and the happy ones start hidden. To change the
    /// expression, show one and hide the other, or they overlap. The paws' positions follow the
    /// order of Paws (left is -x), so reordering the names means reordering these lines too.
    /// </summary>
    static Limb Build(Color fur, Color stripes, Color collar) =>
        new("Cat")
        {
            new Limb(Body, (0, .25, -.3), Trunk(fur, stripes, collar))
            {
                new Limb(Head, (0, .6, .28), Face(fur, stripes))
                {
                    new Limb(Eyes, (0, .88, .68), OpenEyes()),
                    new Limb(HappyEyes, (0, .88, .68), ClosedEyes()) { StartsHidden = true },
                },
                new Limb(Tail, (0, .5, -.42), Brush(fur, stripes)),
                Paw(Paws[0], -.15, .2, fur),
                Paw(Paws[1], .17, -.28, fur),
                Paw(Paws[2], .15, .2, fur),
                Paw(Paws[3], -.17, -.28, fur),
            },
        };

    /// <summary>
    /// Repeat counts the first stripe: the three lie at z -.3, -.13 and .04.
    /// </summary>
    static MeshBuilder Trunk(Color fur, Color stripes, Color collar) =>
        new MeshBuilder()
            .Box(fur, (0, .42, -.06), (.54, .44, .84), .14)
            .Ball(White, (0, .38, .28), (.38, .38, .24), 6)
            .Box(stripes, (0, .56, -.3), (.5, .19, .09), .04)
            .Repeat(3, (0, 0, .17))
            .Torus(collar, (0, .56, .27), .25, .09, 8)
            .Turn(25)
            .Ball(Gold, (0, .44, .5), .15, 6)
            .Glow(.3);

    /// <summary>
    /// The blush of the inner ear lies further forward than the ear, at .46 against .38, and has a
    /// smaller outline, so it shows in front with a rim round it.
    /// </summary>
    static MeshBuilder Face(Color fur, Color stripes) =>
        new MeshBuilder()
            .Box(fur, (0, .86, .38), (.84, .62, .6), .17)
            .Prism(stripes, (.26, 1.1, .38), .16, (-.17, 0), (.15, -.06), (.13, .36))
            .Mirror()
            .Prism(Blush, (.27, 1.14, .46), .03, (-.09, 0), (.08, -.03), (.085, .22))
            .Mirror()
            .Box(stripes, (-.11, 1.13, .52), (.055, .1, .22))
            .Repeat(3, (.11, 0, 0))
            .Ball(White, (.075, .73, .68), (.2, .15, .13), 6)
            .Mirror()
            .Ball(Rose, (0, .8, .72), (.1, .07, .07), 6)
            .Rod(White, (.2, .75, .68), (.56, .81, .66), .014, sides: 3)
            .Mirror()
            .Rod(White, (.2, .72, .68), (.55, .66, .66), .014, sides: 3)
            .Mirror();

    /// <summary>
    /// The glints are repeated, not mirrored: they land at .17 and -.23, each .03 to the same side
    /// of its eye at .2 or -.2, as if lit from one direction.
    /// </summary>
    static MeshBuilder OpenEyes() =>
        new MeshBuilder()
            .Ball(Ink, (.2, .9, .675), (.17, .21, .07))
            .Mirror()
            .Ball(White, (.17, .95, .71), (.065, .065, .03), 6)
            .Glow()
            .Repeat(2, (-.4, 0, 0));

    /// <summary>
    /// The outline's lower edge rises to .04 in the middle under a peak of .11, which leaves a thin
    /// arch, the shape of a smiling eye.
    /// </summary>
    static MeshBuilder ClosedEyes() =>
        new MeshBuilder()
            .Prism(Ink, (.2, .87, .685), .03, (-.1, 0), (-.06, -.02), (0, .04), (.06, -.02), (.1, 0), (0, .11))
            .Mirror();

    /// <summary>
    /// The first rod starts at the tail's pivot, so it stays joined to the body as it swings. The
    /// striped ball covers the bend where the rods meet; move all three points together.
    /// </summary>
    static MeshBuilder Brush(Color fur, Color stripes) =>
        new MeshBuilder()
            .Rod(fur, (0, .5, -.42), (0, .7, -.7), .07)
            .Ball(stripes, (0, .7, -.7), .16, 6)
            .Rod(fur, (0, .7, -.7), (0, 1.05, -.74), .075)
            .Ball(White, (0, 1.1, -.72), (.18, .26, .18), 6);

    /// <summary>
    /// The pivot at .3 is near the top of the leg, so the paw swings from there. The sock is .12
    /// high about .06, which puts its sole at exactly 0.
    /// </summary>
    static Limb Paw(string name, double x, double z, Color fur) =>
        new(
            name,
            (x, .3, z),
            new MeshBuilder().Box(fur, (x, .21, z), (.16, .24, .16)).Block(White, (x, .06, z + .02), (.19, .12, .22))
        );
}
