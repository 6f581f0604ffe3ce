/*
 * Builds every gun from a Grip at the origin plus bodies, barrels and ornaments strung along +z.
 * The small helpers at the end place their parts from Bore or at fixed heights above it, so pieces
 * from different helpers line up without being given a height. Gun or Pistols then finishes the
 * item: it makes an enlarged copy to hold, adds a named limb where the barrel ends, and makes a
 * turned copy at the original size for the picture. Lengths and positions in the gun methods are
 * therefore all written before enlargement.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Items;

/// <summary>The guns: held at the origin, pointing along +z, with the barrel at the height of <see cref="Bore"/>.</summary>
static class GunModels
{
    /// <summary>
    /// The height of the barrel axis before Oversize. Muzzle uses it too, so moving it shifts the
    /// parts and the muzzle point together.
    /// </summary>
    const double Bore = .2;

    // In the hand a gun has to show past the big head.
    const double Oversize = 1.15;

    /// <summary>
    /// The first argument to Gun, 1.15, matches the end of the longer barrel. Gun does not measure
    /// the shapes, so a new barrel length needs a new argument as well.
    /// </summary>
    public static ItemModel ScrapRifle() =>
        Gun(
            1.15,
            Grip(Wood)
                .Add(Stock(Wood))
                .Block(Steel, (0, Bore, .25), (.24, .28, .7))
                .Add(Barrel(Iron, .6, 1.1, .07))
                .Add(Barrel(Slate, 1, 1.15, .1))
                .Box(Sun, (0, Bore, .42), (.26, .3, .09))
                .Turn(10)
                .Box(Rust, (0, Bore + .02, .12), (.26, .14, .2))
                .Block(Iron, (0, -.04, .33), (.14, .3, .17))
                .Turn(-12)
                .Box(Slate, (0, .37, .02), (.06, .09, .06))
                .Repeat(2, (0, 0, .52))
        );

    /// <summary>
    /// Profile draws an outline seen from the side, as pairs of distance along z and height, with
    /// the thickness across x. The magazine's pairs therefore run down and forward from its top at
    /// z = 0.3.
    /// </summary>
    public static ItemModel RangerCarbine() =>
        Gun(
            1.3,
            Grip(Slate)
                .Add(Stock(Moss))
                .Block(Moss, (0, Bore, .25), (.25, .3, .7))
                .Block(Sand, (0, Bore - .02, .76), (.21, .22, .42))
                .Add(Barrel(Slate, .9, 1.3, .065))
                .Profile(
                    Slate,
                    (0, .06, .3),
                    .13,
                    (-.08, 0),
                    (.1, 0),
                    (.13, -.18),
                    (.22, -.32),
                    (.07, -.4),
                    (-.04, -.22)
                )
                .Add(Scope(Slate, Sky, .05, .45))
                .Box(Sky, (0, Bore, .25), (.27, .05, .4))
                .Glow()
        );

    /// <summary>
    /// The coils lie flat until Turn(90) sets them around the barrel, and Repeat then puts them at
    /// z = 0.62, 0.79 and 0.96. Around(2) about the bore gives the upper prong a twin half a turn
    /// away, below the barrel.
    /// </summary>
    public static ItemModel Stormcaller() =>
        Gun(
            1.4,
            Grip(Ink)
                .Add(Stock(Navy))
                .Block(Navy, (0, Bore, .2), (.28, .36, .65))
                .Add(Barrel(Cyan, .5, 1.3, .06))
                .Glow()
                .Torus(Copper, (0, Bore, .62), .15, .11, 8)
                .Turn(90)
                .Repeat(3, (0, 0, .17))
                .Profile(Steel, (0, Bore + .08, 1.05), .1, (0, 0), (.4, .02), (.05, .16))
                .Around(2, Vector3.UnitZ, (0, Bore, 0))
                .Profile(
                    Sun,
                    (0, Bore, .2),
                    .3,
                    (-.22, .07),
                    (.03, .12),
                    (0, .02),
                    (.24, -.06),
                    (-.08, -.11),
                    (-.05, -.01)
                )
                .Glow()
                .Profile(Violet, (0, .37, .1), .08, (-.2, .16), (-.1, 0), (.35, 0))
        );

    /// <summary>
    /// The first pistol is the one in the right hand. Both share the length 0.6, since Pistols
    /// takes a single length for the pair.
    /// </summary>
    public static ItemModel TwinSparks() => Pistols(.6, Pistol(Sky, Iron), Pistol(Sun, Iron));

    /// <summary>
    /// The two shakers swap body and band colours, which tells them apart in the hands.
    /// </summary>
    public static ItemModel SaltAndPepper()
    {
        return Pistols(.8, Shaker(White, Slate), Shaker(Slate, White));

        // A Lathe rises along y, so Turn(90) lays it along +z: starting at z = -0.14 with a height
        // of 0.68, the body ends at 0.54. The violet collar from 0.52 to 0.59 covers the step to
        // the dome at 0.58. The four dark dots sit at z = 0.765 so that they just break the dome's
        // surface.
        static MeshBuilder Shaker(Color body, Color band) =>
            Grip(Wood)
                .Lathe(body, (0, Bore, -.14), 8, (.13, 0), (.19, .06), (.19, .26), (.12, .46), (.16, .68))
                .Turn(90)
                .Dome(Steel, (0, Bore, .58), (.36, .22, .36), 8)
                .Turn(90)
                .Add(Barrel(Violet, .52, .59, .18))
                .Glow()
                .Add(Barrel(band, 0, .07, .2))
                .Ball(Ink, (.07, Bore, .765), .06, 4)
                .Around(4, Vector3.UnitZ, (0, Bore, 0));
    }

    public static ItemModel Gemini()
    {
        return Pistols(.9, Twin(White, Rose), Twin(Rose, White));

        // The outline goes forward along the top, back into a notch and out again along the
        // bottom, which forms two prongs with a gap of 0.06 around the bore. The cyan barrel of
        // radius 0.05 shows through that gap. The star is thicker than the body, 0.25 against 0.2,
        // so one star shows on both sides.
        static MeshBuilder Twin(Color body, Color trim) =>
            Grip(Gold)
                .Profile(
                    body,
                    (0, Bore, 0),
                    .2,
                    (-.24, .2),
                    (0, .14),
                    (.7, .14),
                    (.88, .03),
                    (.2, .03),
                    (.2, -.03),
                    (.8, -.03),
                    (.6, -.13),
                    (-.12, -.13)
                )
                .Add(Barrel(Cyan, .15, .75, .05))
                .Glow()
                .Profile(trim, (0, Bore + .14, 0), .08, (-.2, .18), (-.05, 0), (.55, 0), (.1, .08))
                .Star(Gold, (0, Bore, .04), .14, .06, .25)
                .Turn(0, 90)
                .Glow(.5);
    }

    /// <summary>
    /// The steel rings have radius 0.17 against 0.13 for the pipe, so they stand clear of it. The
    /// muzzle flare begins at 0.78, inside the pipe's end at 0.85, which leaves no gap.
    /// </summary>
    public static ItemModel PipeBlaster() =>
        Gun(
            1,
            Grip(Iron)
                .Add(Stock(Wood))
                .Add(Barrel(Copper, -.12, .85, .13))
                .Add(Barrel(Steel, .08, .18, .17))
                .Repeat(2, (0, 0, .42))
                .Add(Mouth(Steel, .78, 1, .13, .24))
                .Cylinder(Iron, (0, .38, .32), .04, .16)
                .Torus(Red, (0, .47, .32), .13, .07, 8)
                .Box(Red, (0, .47, .32), (.26, .03, .04))
                .Block(Wood, (0, .02, .42), (.18, .14, .34))
        );

    /// <summary>
    /// Mouth builds on the centre line, so the offset given to Add moves it 0.11 sideways and
    /// Mirror makes the second barrel. Gun still gives the pair one muzzle point, midway between
    /// them.
    /// </summary>
    public static ItemModel Doorknocker() =>
        Gun(
            1.1,
            Grip(Wood)
                .Add(Stock(Wood))
                .Block(Gold, (0, Bore, .12), (.4, .32, .42))
                .Add(Mouth(Navy, .3, 1.1, .115, .125), (.11, .03, 0))
                .Mirror()
                .Block(Wood, (0, .08, .56), (.36, .16, .5))
                .Box(Steel, (0, Bore + .03, .88), (.48, .27, .07), .03)
                .Torus(Gold, (.22, .1, .12), .11, .06, 8)
                .Turn(0, 0, 90)
                .Mirror()
                .Spike(Steel, (.1, .32, 0), (.1, .5, -.14), .06)
                .Mirror()
        );

    /// <summary>
    /// The jaws open because they turn opposite ways: a negative angle lifts the front of the
    /// snout, a positive one drops the front of the lower jaw. Teeth are repeated first and
    /// mirrored after, so one spike becomes four.
    /// </summary>
    public static ItemModel DragonCough() =>
        Gun(
            1.2,
            Grip(Ink)
                .Spike(Red, (0, Bore, 0), (0, .05, -.5), .17)
                .Add(Barrel(Red, -.05, .6, .19))
                .Block(Red, (0, Bore + .1, .68), (.44, .32, .4))
                .Block(Red, (0, Bore + .16, 1), (.34, .17, .44))
                .Turn(-10)
                .Block(Cream, (0, Bore - .16, .88), (.32, .12, .56))
                .Turn(14)
                .Ball(Sun, (0, Bore - .03, .92), (.24, .2, .5), 6)
                .Glow()
                .Spike(White, (.12, Bore + .1, .96), (.12, Bore - .04, .98), .04)
                .Repeat(2, (0, .03, .17))
                .Mirror()
                .Ball(Sun, (.2, Bore + .18, .75), .12, 6)
                .Glow()
                .Mirror()
                .Spike(Gold, (.14, .42, .62), (.26, .7, .32), .08)
                .Mirror()
                .Spike(Gold, (0, .34, .05), (0, .54, -.05), .09, 4)
                .Repeat(3, (0, 0, .17))
                .Add(Barrel(Gold, .38, .45, .21))
        );

    /// <summary>
    /// The rust ring has radius 0.19 because the cluster reaches 0.16 from the bore, its spread of
    /// 0.1 plus the barrel radius of 0.06. The blue axle is 0.02 longer than the drum is wide, so
    /// it shows on both sides.
    /// </summary>
    public static ItemModel Rattler() =>
        Gun(
            1.15,
            Grip(Iron)
                .Block(Cream, (0, Bore, .15), (.42, .46, .52))
                .Torus(Steel, (.21, Bore, .15), .13, .07, 8)
                .Turn(0, 0, 90)
                .Mirror()
                .Cylinder(Sky, (0, Bore, .15), .12, .44)
                .Turn(0, 0, 90)
                .Add(Cluster(Iron, 3, .4, 1.15, .1))
                .Add(Barrel(Rust, .92, 1.02, .19))
                .Box(Red, (-.1, .44, .05), (.08, .05, .08))
                .Repeat(2, (.2, 0, 0))
        );

    /// <summary>
    /// The dark stripes have radius 0.315, just over the body beneath them but under its widest,
    /// 0.32 at z = 0.22. They lie either side of that bulge, at 0.02 to 0.12 and 0.30 to 0.40; move
    /// them towards it and they sink in.
    /// </summary>
    public static ItemModel HornetNest() =>
        Gun(
            1.3,
            Grip(Ink)
                .Lathe(Sun, (0, Bore, -.2), 8, (.1, 0), (.27, .16), (.32, .42), (.27, .68), (.17, .82))
                .Turn(90)
                .Add(Barrel(Ink, .02, .12, .315))
                .Repeat(2, (0, 0, .28))
                .Add(Cluster(Slate, 4, .55, 1.2, .11))
                .Add(Barrel(Sun, .95, 1.06, .2))
                .Spike(Gold, (0, Bore, 1), (0, Bore, 1.42), .07)
                .Spike(Ink, (0, Bore, -.15), (0, Bore, -.45), .09)
                .Ball(Ice, (.17, .6, .08), (.2, .05, .5), 6)
                .Turn(28, -20)
                .Glow(.5)
                .Mirror()
        );

    /// <summary>
    /// One star and one cylinder pass right through the body, which is 0.48 wide. At 0.53 and 0.57
    /// thick they stand out in steps, star first and hub beyond it, on both sides.
    /// </summary>
    public static ItemModel Maelstrom() =>
        Gun(
            1.5,
            Grip(Gold)
                .Block(Navy, (0, Bore, .12), (.48, .5, .66))
                .Star(Gold, (0, Bore, .12), .25, .17, .53, 8)
                .Turn(0, 90)
                .Cylinder(Cyan, (0, Bore, .12), .12, .57)
                .Turn(0, 0, 90)
                .Glow()
                .Add(Cluster(White, 6, .45, 1.5, .16))
                .Add(Barrel(Cyan, .45, 1.42, .11))
                .Glow()
                .Star(Gold, (0, Bore, .56), .36, .24, .1, 6)
                .Add(Barrel(Navy, .9, 1, .25))
                .Add(Barrel(Gold, 1.26, 1.38, .26))
                .Profile(Gold, (.15, .44, 0), .06, (-.4, .26), (-.18, 0), (.4, 0), (.05, .12))
                .Mirror()
        );

    /// <summary>
    /// The three rails come from one box placed 0.12 above the bore and spun about it, just outside
    /// the glowing tube of radius 0.1.
    /// </summary>
    public static ItemModel Glowstick() =>
        Gun(
            1.1,
            Grip(Steel)
                .Block(White, (0, Bore, .08), (.28, .32, .56))
                .Add(Barrel(Lime, .35, .9, .1))
                .Glow()
                .Box(Steel, (0, Bore + .12, .6), (.06, .04, .55))
                .Around(3, Vector3.UnitZ, (0, Bore, 0))
                .Rod(White, (0, Bore, .84), (0, Bore, 1.05), .11, .23, 8)
                .Ball(Lime, (0, Bore, 1.05), (.32, .32, .16))
                .Glow()
                .Box(Teal, (0, Bore, .08), (.3, .08, .36))
                .Ball(Red, (0, .38, 0), .1, 6)
        );

    /// <summary>
    /// The crystal is 0.85 long and centred at z = 1.1, so once laid down it reaches 1.525, close
    /// to the muzzle length of 1.5. Prongs and their tips use the same Around(3) about the same
    /// axis, or the tips would part from the prongs. The three stripes are separate boxes because
    /// each has its own colour.
    /// </summary>
    public static ItemModel PrismLance() =>
        Gun(
            1.5,
            Grip(Slate)
                .Add(Stock(Violet))
                .Block(Violet, (0, Bore, .15), (.26, .3, .56))
                .Rod(Steel, (0, Bore, .36), (0, Bore, .72), .25, .08, 6)
                .Crystal(Ice, (0, Bore, 1.1), (.36, .85, .36), 5)
                .Turn(90)
                .Glow(.7)
                .Rod(Gold, (0, Bore + .08, .62), (0, Bore + .25, .95), .04)
                .Around(3, Vector3.UnitZ, (0, Bore, 0))
                .Spike(Gold, (0, Bore + .25, .93), (0, Bore + .18, 1.25), .045)
                .Around(3, Vector3.UnitZ, (0, Bore, 0))
                .Box(Rose, (0, Bore, .02), (.28, .14, .07))
                .Glow()
                .Box(Sun, (0, Bore, .12), (.28, .14, .07))
                .Glow()
                .Box(Cyan, (0, Bore, .22), (.28, .14, .07))
                .Glow()
        );

    /// <summary>
    /// The two wing blades are half a turn apart about the bore, while the flat fins at the back
    /// are a left and right pair made by Mirror.
    /// </summary>
    public static ItemModel Daybreak() =>
        Gun(
            1.55,
            Grip(Gold)
                .Add(Stock(White))
                .Block(White, (0, Bore, .12), (.3, .36, .56))
                .Ball(Sun, (0, Bore, .55), .46)
                .Glow()
                .Star(Gold, (0, Bore, .55), .5, .3, .07, 10)
                .Turn(0, 90)
                .Glow(.3)
                .Profile(White, (0, Bore + .07, .8), .18, (0, 0), (.8, 0), (.55, .13), (.1, .2))
                .Around(2, Vector3.UnitZ, (0, Bore, 0))
                .Add(Barrel(Cream, .7, 1.45, .055))
                .Glow()
                .Torus(Gold, (0, Bore, 1.12), .27, .07, 10)
                .Turn(90)
                .Slab(Gold, (.14, Bore, 0), .06, (0, .3), (0, -.1), (.28, -.32), (.18, .05))
                .Mirror()
        );

    /// <summary>
    /// One leg is drawn from the barrel outwards and down, and Mirror adds the other. The tapered
    /// yellow tip starts at 1.35, inside the barrel that ends at 1.4.
    /// </summary>
    public static ItemModel Heron() =>
        Gun(
            1.7,
            Grip(Slate)
                .Add(Stock(Ice))
                .Block(Ice, (0, Bore, .25), (.2, .25, .75))
                .Add(Barrel(Steel, .6, 1.4, .055))
                .Rod(Sun, (0, Bore, 1.35), (0, Bore, 1.72), .1, .035)
                .Add(Scope(Navy, Sky, 0, .55))
                .Rod(Slate, (.04, Bore, .95), (.14, -.2, 1.05), .028)
                .Mirror()
                .Profile(Sky, (0, Bore, .2), .22, (-.28, -.08), (.3, -.02), (.2, .07), (-.1, .07))
        );

    /// <summary>
    /// Scale after Add stretches the whole scope, measured from the gun's origin, so it also rises
    /// a little. The foot of its mount goes from y = 0.32 to about 0.346 and still sits inside the
    /// body, whose top is at 0.36. The five glowing bands, z = 0.9 to 1.5, stay within the barrel.
    /// </summary>
    public static ItemModel LongGoodbye() =>
        Gun(
            1.9,
            Grip(Ink)
                .Add(Stock(Slate))
                .Block(Slate, (0, Bore, .35), (.26, .32, .95))
                .Box(Ink, (0, Bore, 1.25), (.14, .17, .95), .03)
                .Box(Rose, (0, Bore, .9), (.17, .2, .05))
                .Glow()
                .Repeat(5, (0, 0, .15))
                .Block(Gold, (0, Bore, 1.77), (.34, .24, .28))
                .Box(Ink, (0, Bore, 1.72), (.36, .12, .05))
                .Repeat(2, (0, 0, .1))
                .Add(Scope(Gold, Rose, -.05, .7))
                .Scale((1.3, 1.08, 1))
                .Box(Rose, (0, Bore, .35), (.28, .05, .65))
                .Glow()
                .Block(Gold, (0, -.03, .4), (.15, .24, .26))
        );

    /// <summary>
    /// The bottle lies 0.06 above the bore. Barrel knows only Bore, so each of its parts is raised
    /// by the same 0.06 through the offset of Add.
    /// </summary>
    public static ItemModel BottleRocket() =>
        Gun(
            1.2,
            Grip(Wood)
                .Lathe(Green, (0, Bore + .06, -.35), 8, (.17, 0), (.22, .05), (.22, .65), (.11, .9), (.11, 1.05))
                .Turn(90)
                .Add(Barrel(Cream, -.12, .2, .23), (0, .06, 0))
                .Star(Red, (0, Bore + .06, .04), .12, .05, .45)
                .Turn(0, 90)
                .Add(Barrel(White, .68, 1, .15), (0, .06, 0))
                .Add(Barrel(Red, .74, .8, .157), (0, .06, 0))
                .Repeat(2, (0, 0, .13))
                .Cone(Red, (0, Bore + .06, 1), .21, .32)
                .Turn(90)
        );

    /// <summary>
    /// Everything on the tube is raised by 0.08, in the offsets of Add and in the heights given as
    /// Bore + .08, so change all of them together. The red ball, radius 0.19, fits in the dark
    /// opening of radius 0.238 and sticks out of it.
    /// </summary>
    public static ItemModel Thumper() =>
        Gun(
            1.15,
            Grip(Slate)
                .Add(Barrel(Moss, -.3, .75, .24), (0, .08, 0))
                .Add(Mouth(Slate, .72, 1.12, .27, .34), (0, .08, 0))
                .Ball(Red, (0, Bore + .08, 1.08), (.38, .38, .42))
                .Add(Barrel(Sun, .5, .58, .255), (0, .08, 0))
                .Repeat(2, (0, 0, -.62))
                .Rod(Slate, (0, Bore + .08, -.28), (0, Bore + .08, -.48), .18, .28, 8)
                .Block(Slate, (0, .58, .25), (.16, .18, .3))
                .Box(Violet, (0, Bore + .08, .2), (.48, .12, .3))
                .Glow()
                .Block(Slate, (0, -.04, .5), (.12, .26, .14))
        );

    /// <summary>
    /// The body's axis is at height 0.3 instead of Bore, so the fins and claws spin about (0, .3,
    /// 0). Pivoting them on Bore would set them off centre.
    /// </summary>
    public static ItemModel Comet() =>
        Gun(
            1.3,
            Grip(Gold)
                .Rod(Navy, (0, .3, -.3), (0, .3, .85), .17, .3, 8)
                .Torus(Gold, (0, .3, .85), .31, .14, 8)
                .Turn(90)
                .Torus(Gold, (0, .3, .25), .24, .08, 8)
                .Turn(90)
                .Ball(Ice, (0, .3, 1.05), .52)
                .Glow()
                .Spike(Gold, (0, .6, .85), (0, .56, 1.32), .08, 4)
                .Around(4, Vector3.UnitZ, (0, .3, 0))
                .Profile(
                    Cyan,
                    (0, .45, 0),
                    .05,
                    (-.55, .25),
                    (-.3, 0),
                    (.7, .08),
                    (.2, .3),
                    (.25, .17),
                    (-.15, .32),
                    (-.1, .17)
                )
                .Glow(.8)
                .Around(3, Vector3.UnitZ, (0, .3, 0))
                .Star(Sun, (0, .3, .55), .15, .065, .54)
                .Turn(0, 90)
                .Glow()
        );

    /// <summary>
    /// The shapes go into a fresh builder before Scale, so that the enlargement covers the whole
    /// gun and not its last part. The picture is made from the shapes as passed in, without
    /// Oversize. A length of 1.15 puts the muzzle at z = 1.3225.
    /// </summary>
    static ItemModel Gun(double length, MeshBuilder shapes) =>
        new(
            new Limb("Gun", shapes: new MeshBuilder().Add(shapes).Scale(Oversize))
            {
                Muzzle(ItemModel.Muzzle, 0, length),
            },
            Posed(shapes)
        );

    /// <summary>
    /// Each gun is scaled right after its own Add, so both grow about their own grips while the
    /// distance between the hands stays HandSpan. That is why the second muzzle uses the plain
    /// HandSpan too. In the picture the guns are set apart by hand instead, the left one lower and
    /// further forward.
    /// </summary>
    static ItemModel Pistols(double length, MeshBuilder right, MeshBuilder left)
    {
        var pair = new MeshBuilder().Add(right).Scale(Oversize).Add(left, (-HeroModel.HandSpan, 0, 0)).Scale(Oversize);
        var worn = new Limb("Gun", shapes: pair)
        {
            Muzzle(ItemModel.Muzzle, 0, length),
            Muzzle(ItemModel.SecondMuzzle, -HeroModel.HandSpan, length),
        };
        return new(worn, Posed(new MeshBuilder().Add(right, (.15, .22, -.05)).Add(left, (-.15, -.2, .12))));
    }

    /// <summary>
    /// A limb without shapes that only marks a point. Height and length are multiplied by Oversize
    /// to match the enlarged mesh; x is not, because it is the distance between hands.
    /// </summary>
    static Limb Muzzle(string name, double x, double length) => new(name, (x, Bore * Oversize, length * Oversize));

    // Corner to corner, a long gun fills a square picture best.
    static MeshBuilder Posed(MeshBuilder gun) => new MeshBuilder().Add(gun).Turn(-32, 105);

    /// <summary>
    /// The trim box is repeated 0.42 along the barrel to give a rear and a front sight.
    /// </summary>
    static MeshBuilder Pistol(Color body, Color trim) =>
        Grip(Wood)
            .Block(body, (0, Bore, .16), (.22, .26, .56))
            .Add(Mouth(trim, .42, .62, .08, .1))
            .Box(White, (0, Bore, .16), (.235, .06, .3))
            .Box(trim, (0, .35, -.05), (.06, .08, .08))
            .Repeat(2, (0, 0, .42));

    /// <summary>
    /// The hand closes at the origin, so the grip is centred just below it. Its 14 degree turn
    /// swings the foot backwards; the trigger is a separate part with its own turn.
    /// </summary>
    static MeshBuilder Grip(Color color) =>
        new MeshBuilder()
            .Block(color, (0, -.03, -.02), (.15, .36, .18))
            .Turn(14)
            .Box(Slate, (0, .02, .13), (.05, .12, .05))
            .Turn(-20);

    /// <summary>
    /// The pairs are distance along z and height from Bore, and the negative distances carry the
    /// stock back to z = -0.46.
    /// </summary>
    static MeshBuilder Stock(Color color) =>
        new MeshBuilder().Profile(
            color,
            (0, Bore, -.08),
            .17,
            (0, .1),
            (0, -.08),
            (-.2, -.12),
            (-.38, -.24),
            (-.38, .08)
        );

    /// <summary>
    /// From and to are positions along z, not a start and a length.
    /// </summary>
    static MeshBuilder Barrel(Color color, double from, double to, double radius) =>
        new MeshBuilder().Rod(color, (0, Bore, from), (0, Bore, to), radius, sides: 8);

    /// <summary>
    /// The opening is not hollow: a dark disc 0.01 thick, at 0.7 of the end radius, sits on the
    /// front. An end radius of 0.1 gives a disc of 0.07 with a rim of 0.03 around it.
    /// </summary>
    static MeshBuilder Mouth(Color color, double from, double to, double radius, double endRadius) =>
        new MeshBuilder()
            .Rod(color, (0, Bore, from), (0, Bore, to), radius, endRadius, 8)
            .Add(Barrel(Ink, to, to + .01, endRadius * .7));

    /// <summary>
    /// The first barrel lies spread above the bore and Around spaces the full count evenly about
    /// it. The bundle reaches spread + 0.06 from the axis, which any ring around it has to exceed.
    /// </summary>
    static MeshBuilder Cluster(Color color, int barrels, double from, double to, double spread) =>
        new MeshBuilder()
            .Rod(color, (0, Bore + spread, from), (0, Bore + spread, to), .06)
            .Around(barrels, Vector3.UnitZ, (0, Bore, 0));

    /// <summary>
    /// The mount sits midway between the two ends, whatever the length. Only the lens glows, as
    /// Glow follows it directly.
    /// </summary>
    static MeshBuilder Scope(Color color, Color lens, double from, double to) =>
        new MeshBuilder()
            .Box(Slate, (0, .37, (from + to) / 2), (.07, .1, .16))
            .Rod(color, (0, .47, from), (0, .47, to), .065, .1, 8)
            .Ball(lens, (0, .47, to), (.16, .16, .08), 6)
            .Glow();
}
