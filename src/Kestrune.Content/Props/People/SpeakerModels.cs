/*
 * Assembles each talking character as a tree of limbs. A public method chooses the colours and
 * models the head, the front and perhaps a held thing, and Person hangs these on a common
 * skeleton. Speakers wraps these methods in Lazy and plays its clips on the result, finding limbs
 * by names such as "Body", "Head" and "ArmLeft", so a renamed limb would lose its motion.
 * Positions and pivots are measured from the figure's feet, even for nested limbs, which is why a
 * head's parts lie near y = 1.42.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.People;

/// <summary>Everyone who talks, but for the hero. They are as tall as the hero and face +z.</summary>
static partial class SpeakerModels
{
    /// <summary>
    /// Person names its leg limb with this, and Speakers passes it to Merge, beside the names of
    /// the hero's legs, when it makes a portrait. Both must use the same name.
    /// </summary>
    public const string Legs = "Legs";

    /// <summary>
    /// Ralph's skin, and Mia's in a lighter shade.
    /// </summary>
    static readonly Color Tan = Color.Hex(0xC98E62);

    /// <summary>
    /// The cyan caps lie at x = .69, just past the outer end of the white ear pieces at .68, so
    /// they aren't buried in them. Eve passes nothing to hold, so Person leaves her right arm bare.
    /// </summary>
    public static Limb Eve() =>
        Person(
            White,
            Rose,
            Face(Skin.Lighter(0.4f), eyes: Teal.Darker(0.35f))
                .Add(Hair(Blush))
                .Box(Blush, (.5, 1.3, -.05), (.2, .7, .6), .08)
                .Mirror()
                .Rod(White, (.52, 1.42, .05), (.68, 1.42, .05), .19, sides: 8)
                .Mirror()
                .Ball(Cyan, (.69, 1.42, .05), (.08, .2, .2), 6)
                .Glow()
                .Mirror()
                .Torus(Cyan, (0, 2.2, -.05), .36, .08)
                .Glow(),
            new MeshBuilder().Crystal(Cyan, (0, .82, .29), (.2, .26, .1)).Glow()
        );

    /// <summary>
    /// The goggles are layered towards the viewer: the copper rims end at z = .5, the lenses are
    /// centred there, and the pupils lie at .53. They cover the eyes that Face has already drawn at
    /// z = .42. The flask stands at about (.52, .62, .3), by the hand that Arm makes.
    /// </summary>
    public static Limb DrX() =>
        Person(
            White,
            Teal,
            Face(Skin)
                .Ball(White, (.5, 1.58, -.1), (.42, .5, .7), 6)
                .Mirror()
                .Spike(White, (.5, 1.62, 0), (1, 1.9, 0), .2)
                .Mirror()
                .Spike(White, (.5, 1.5, 0), (1.02, 1.42, 0), .18)
                .Mirror()
                .Spike(White, (0, 1.78, .1), (.1, 2.15, .15), .14)
                .Rod(Copper, (.21, 1.43, .38), (.21, 1.43, .5), .2, sides: 8)
                .Mirror()
                .Ball(Lime.Lighter(0.4f), (.21, 1.43, .5), (.3, .3, .06))
                .Glow()
                .Mirror()
                .Ball(Ink, (.19, 1.43, .53), (.1, .12, .04), 6)
                .Mirror()
                .Ball(White, (.14, 1.2, .45), (.32, .14, .14), 6)
                .Mirror(),
            new MeshBuilder().Prism(Teal, (0, .74, .29), .06, (-.16, .26), (.16, .26), (0, -.3)),
            new MeshBuilder().Lathe(Lime, (.52, .62, .3), 6, (.19, 0), (.06, .3), (.06, .44)).Glow()
        );

    /// <summary>
    /// The rose spike of each ear is smaller than the cream one and set further forward, at z = .2
    /// against .1, so it shows as the inside of the ear.
    /// </summary>
    public static Limb Rola() =>
        Person(
            Rose,
            Cream,
            Face(Skin)
                .Add(Hair(Rust))
                .Ball(Rust, (.6, 1.3, -.1), .44, 6)
                .Mirror()
                .Spike(Cream, (.3, 1.85, .1), (.44, 2.3, .12), .22, 4)
                .Mirror()
                .Spike(Rose, (.31, 1.9, .2), (.42, 2.2, .2), .12, 4)
                .Mirror(),
            new MeshBuilder().Box(Cream, (0, .62, .31), (.46, .56, .06), .02).Ball(Gold, (0, .92, .33), .16, 6),
            new MeshBuilder()
                .Torus(Gold, (.52, 1.05, .26), .12, .08, 8)
                .Turn(90)
                .Box(Gold, (.52, .74, .26), (.07, .44, .07))
        );

    /// <summary>
    /// The moustache is one half, tilted by -15 degrees before Mirror, so the other half slants the
    /// opposite way. The wrench's head is a U whose notch is .16 wide; it starts at y = 1.15, which
    /// overlaps the top .1 of the handle and leaves no gap.
    /// </summary>
    public static Limb Ralph() =>
        Person(
            Navy,
            Amber,
            Face(Tan)
                .Dome(Amber, (0, 1.66, 0), (1.08, .42, 1))
                .Box(Amber.Darker(0.15f), (0, 1.68, .46), (.8, .07, .3), .03)
                .Ball(Cream, (0, 1.88, .42), .22, 6)
                .Glow()
                .Box(Wood.Darker(0.4f), (0, 1.09, .2), (.98, .24, .56), .1)
                .Box(Wood.Darker(0.4f), (.14, 1.23, .44), (.3, .1, .1), .03)
                .Turn(0, 0, -15)
                .Mirror(),
            new MeshBuilder().Box(Amber, (.19, .8, .27), (.1, .42, .06)).Mirror(),
            new MeshBuilder()
                .Box(Steel, (.56, .8, .28), (.11, .9, .08))
                .Prism(
                    Steel,
                    (.56, 1.25, .28),
                    .1,
                    (-.2, -.1),
                    (.2, -.1),
                    (.2, .22),
                    (.08, .22),
                    (.08, .04),
                    (-.08, .04),
                    (-.08, .22),
                    (-.2, .22)
                )
        );

    /// <summary>
    /// The hood is wider than the face but set back, so its front ends at z = .33 and the face,
    /// which reaches .42, looks out of it. The brows are tilted before they are mirrored and so
    /// slope symmetrically.
    /// </summary>
    public static Limb Hermit() =>
        Person(
            Violet.Darker(0.2f),
            Sand,
            Face(Skin.Darker(0.08f))
                .Box(Violet.Darker(0.2f), (0, 1.48, -.12), (1.14, 1, .9), .22)
                .Spike(Violet.Darker(0.2f), (0, 1.85, -.1), (.2, 2.45, -.4), .42, 6)
                .Spike(White, (0, 1.2, .36), (0, .5, .52), .34, 6)
                .Box(White, (.2, 1.53, .44), (.3, .1, .08), .03)
                .Turn(0, 0, -14)
                .Mirror()
                .Ball(Blush, (0, 1.3, .47), .16, 6),
            new MeshBuilder().Cylinder(Sand, (0, .56, 0), .4, .08),
            new MeshBuilder()
                .Rod(Wood, (.62, .3, .26), (.7, 1.7, .26), .05)
                .Crystal(Sun, (.71, 1.85, .26), (.3, .42, .3))
                .Glow()
        );

    /// <summary>
    /// The headband is 1.06 wide against the hair's 1.04, so it stays visible outside it, and the
    /// star lies further forward still. The held rod widens from .07 to .24 towards its far end,
    /// which gives the cone shape.
    /// </summary>
    public static Limb Mia() =>
        Person(
            Red,
            White,
            Face(Tan.Lighter(0.2f))
                .Add(Hair(Navy.Darker(0.3f)))
                .Rod(Navy.Darker(0.3f), (.2, 1.95, -.2), (.62, 2.15, -.3), .14, .26)
                .Spike(Navy.Darker(0.3f), (.62, 2.2, -.3), (.9, 1.3, -.3), .26)
                .Box(Red, (0, 1.66, .02), (1.06, .11, .98), .04)
                .Star(Sun, (0, 1.68, .53), .15, .07, .05)
                .Glow(),
            new MeshBuilder().Box(Gold, (0, .56, .33), (.3, .2, .06), .03),
            new MeshBuilder().Rod(White, (.52, .7, .15), (.62, .85, .6), .07, .24, 8)
        );

    /// <summary>
    /// The dark lenses, .34 by .24 at z = .45, hide the eyes that Face draws behind them, so a
    /// change to the size or place of the eyes must be checked here. The case tops out at y = .63
    /// and so hangs from the hand at .65.
    /// </summary>
    public static Limb Smith() =>
        Person(
            Sand.Darker(0.25f),
            Ink,
            Face(Skin.Darker(0.05f))
                .Cylinder(Slate, (0, 1.72, 0), .7, .07, 10)
                .Lathe(Slate, (0, 1.74, 0), 8, (.48, 0), (.42, .42))
                .Cylinder(Gold, (0, 1.82, 0), .49, .11)
                .Box(Ink, (.2, 1.41, .45), (.34, .24, .06), .03)
                .Mirror()
                .Box(Ink, (0, 1.48, .45), (.9, .05, .05))
                .Box(Gold, (.06, 1.2, .44), (.07, .07, .03))
                .Glow(),
            new MeshBuilder().Prism(
                Red,
                (0, .76, .3),
                .05,
                (-.06, .22),
                (.06, .22),
                (.09, -.14),
                (0, -.26),
                (-.09, -.14)
            ),
            new MeshBuilder().Block(Wood.Darker(0.3f), (.58, .42, .2), (.18, .42, .6))
        );

    /// <summary>
    /// This head doesn't use Face, but repeats the size and place of its box so that Hair still
    /// fits. If Face's box changes, this one must follow. The crown is a single spike, which Around
    /// turns into six, 60 degrees apart.
    /// </summary>
    public static Limb Beta() =>
        Person(
            Ink.Lighter(0.1f),
            Violet,
            new MeshBuilder()
                .Box(Steel, (0, 1.42, 0), (.94, .8, .84), .17)
                .Box(Ink, (0, 1.38, .4), (.76, .34, .1), .04)
                .Box(Red, (.18, 1.38, .45), (.22, .08, .04))
                .Turn(0, 0, 12)
                .Glow()
                .Mirror()
                .Add(Hair(Violet.Darker(0.35f)))
                .Box(Violet.Darker(0.35f), (.52, 1.15, -.08), (.2, 1, .6), .08)
                .Mirror()
                .Torus(Red, (0, 2.15, -.05), .42, .08)
                .Glow()
                .Spike(Red, (0, 2.15, .4), (0, 2.45, .44), .07, 4)
                .Glow()
                .Around(6),
            new MeshBuilder().Crystal(Red, (0, .82, .29), (.2, .26, .1)).Glow()
        );

    /// <summary>
    /// The front becomes part of the body's mesh and the held thing part of the right arm's, so
    /// they move with those limbs. The legs hang from the root and not from the body, so a clip
    /// that hops "Body" leaves the feet on the ground, while one that hops "Person" lifts
    /// everything. The left arm is the right one flipped by a scale of -1 in x; All makes the flip
    /// take in both sleeve and hand.
    /// </summary>
    static Limb Person(Color coat, Color trim, MeshBuilder head, MeshBuilder front, MeshBuilder? held = null) =>
        new("Person")
        {
            new Limb(Legs, 0, new MeshBuilder().Block(Slate, (.17, .18, .04), (.26, .36, .36)).Mirror()),
            new Limb("Body", (0, .3, 0), Coat(coat, trim).Add(front))
            {
                new Limb("Head", (0, 1.02, 0), head),
                new Limb("ArmLeft", (-.34, .92, 0), Arm(coat, trim).All().Scale((-1, 1, 1))),
                new Limb("ArmRight", (.34, .92, 0), Arm(coat, trim).Add(held ?? new())),
            },
        };

    /// <summary>
    /// The coat spans y = .3 to 1.02, which are the pivots of the body and the head, so the head
    /// turns on the collar. Those three numbers have to change together. The hem is .02 larger than
    /// the block each way, to stand clear of the cloth.
    /// </summary>
    static MeshBuilder Coat(Color coat, Color trim) =>
        new MeshBuilder()
            .Block(coat, (0, .66, 0), (.78, .72, .62))
            .Taper(.78)
            .Box(trim, (0, .33, 0), (.8, .09, .64), .03)
            .Cylinder(trim, (0, 1.01, 0), .33, .1);

    /// <summary>
    /// Models the arm at +x only, from the shoulder to a hand at (.52, .65, .22). Held things are
    /// placed by that point, so moving the hand means moving them too.
    /// </summary>
    static MeshBuilder Arm(Color coat, Color trim) =>
        new MeshBuilder().Rod(coat, (.3, .93, 0), (.5, .68, .16), .12).Ball(trim, (.52, .65, .22), .24, 6);

    /// <summary>
    /// Eyes are Ink unless a colour is given. They are mirrored, but their highlights are repeated
    /// by .36 instead, from x = -.155 to .205. Both thus sit .025 to the same side of their eyes at
    /// -.18 and .18, as light from one direction would; Mirror would make them point opposite ways.
    /// </summary>
    static MeshBuilder Face(Color skin, Color? eyes = null) =>
        new MeshBuilder()
            .Box(skin, (0, 1.42, 0), (.94, .8, .84), .17)
            .Glow(.35)
            .Ball(eyes ?? Ink, (.18, 1.38, .42), (.15, .23, .06))
            .Mirror()
            .Ball(White, (-.155, 1.425, .445), .06, 4)
            .Glow()
            .Repeat(2, (.36, 0, 0))
            .Box(Blush, (.28, 1.215, .415), (.11, .055, .02))
            .Mirror()
            .Prism(Ink, (0, 1.22, .42), .02, (-.08, .01), (.08, .01), (.04, -.05), (-.04, -.05));

    /// <summary>
    /// A cap, a back and a jagged fringe, fitted to the head box of Face: 1.04 wide against .94, so
    /// .05 stands out at each side. The fringe is centred at z = .45, in front of the face at .42,
    /// and its longest points hang at the temples, down to y = 1.4.
    /// </summary>
    static MeshBuilder Hair(Color color) =>
        new MeshBuilder()
            .Box(color, (0, 1.76, 0), (1.04, .36, .96), .15)
            .Box(color.Darker(0.1f), (0, 1.42, -.26), (1.04, .72, .48), .14)
            .Prism(
                color,
                (0, 1.66, .45),
                .08,
                (-.46, .08),
                (.46, .08),
                (.46, -.26),
                (.3, -.08),
                (.02, -.14),
                (-.1, -.02),
                (-.3, -.1),
                (-.46, -.26)
            );
}
