/*
 * Builds the hero's limb tree, and the same body in other colours. Build nests Hips, Torso, Head
 * and Arms, takes the meshes from the helpers below it, and leaves empty limbs as sockets for
 * gear. Pivots and meshes share one space with the floor at y 0, so a child's position is not an
 * offset from its parent. Left limbs are mirrored from the right ones. Clone is the shared tree in
 * the hero's own colours.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models;

/// <summary>The clone: 1.9 tall, facing +z, fists forward, with a socket for each thing that it can wear.</summary>
public static class HeroModel
{
    /// <summary>
    /// These names are given to the limbs in Build, so they must stay distinct. As public constants
    /// they are compiled into the assemblies that use them, which need a rebuild after a change.
    /// </summary>
    public const string Hips = "Hips";
    public const string LegLeft = "LegLeft";
    public const string LegRight = "LegRight";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Arms = "Arms";
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";

    /// <summary>Shown while no cap is worn.</summary>
    public const string Hair = "Hair";

    /// <summary>Shown while no body armour is worn.</summary>
    public const string Jumpsuit = "Jumpsuit";

    /// <summary>
    /// Sockets are limbs without a mesh. BodySocket and CapSocket have the same pivots as Jumpsuit
    /// and Hair, so gear takes the place of what it hides.
    /// </summary>
    public const string GunSocket = "GunSocket";
    public const string CapSocket = "CapSocket";
    public const string ShoulderSocket = "ShoulderSocket";
    public const string BodySocket = "BodySocket";

    /// <summary>The distance between the fists, where a second pistol goes.</summary>
    public const double HandSpan = 0.94;

    /// <summary>Deep blue is the colour of no floor, no shot and no danger.</summary>
    /// <summary>The hero's hair, as he is drawn in play and in every talk.</summary>
    public static readonly Color HairColor = Color.Hex(0x2E4FD8);

    /// <summary>
    /// Has to stay below HairColor: static fields are set in the order of the text, and above it
    /// this would read a default colour. The tree is built once and shared, while each call of
    /// Build makes a new one.
    /// </summary>
    public static readonly Limb Clone = Build(hair: HairColor, suit: White);

    /// <summary>A clone in other colours, for the villagers.</summary>
    public static Limb Build(Color hair, Color suit) =>
        new("Hero")
        {
            new Limb(Hips, (0, .85, 0))
            {
                // All widens the next step to the whole leg; without it Scale would flip just the
                // last box. The shoe at x .18 lands at -.18, but the pivot is typed by hand and
                // must follow a change on the right side.
                new Limb(LegLeft, (-.17, .5, 0), Leg().All().Scale((-1, 1, 1))),
                new Limb(LegRight, (.17, .5, 0), Leg()),
                new Limb(Torso, (0, .5, 0), new MeshBuilder().Block(Slate, (0, .72, 0), (.52, .56, .38)))
                {
                    // The suit is .64 wide and .48 deep over a torso of .52 by .38, so hiding this
                    // limb bares the slate torso and leaves no hole.
                    new Limb(Jumpsuit, (0, .74, 0), Suit(suit)),
                    new Limb(BodySocket, (0, .74, 0)),
                    new Limb(ShoulderSocket, (0, .95, 0)),
                    new Limb(Head, (0, 1.02, 0), Face(hair))
                    {
                        new Limb(Eyes, (0, 1.36, .43), EyePair()),
                        new Limb(Hair, (0, 1.42, 0), Mop(hair)),
                        new Limb(CapSocket, (0, 1.42, 0)),
                    },
                    new Limb(Arms, (0, .9, 0))
                    {
                        new Limb(ArmLeft, (-.36, .9, 0), Arm(suit).All().Scale((-1, 1, 1))),
                        new Limb(ArmRight, (.36, .9, 0), Arm(suit)) { new Limb(GunSocket, (HandSpan / 2, .7, .36)) },
                    },
                },
            },
        };

    /// <summary>
    /// Draws the right leg. The sole spans y 0 to .06, so it sets the floor that the model stands
    /// on, and it is .01 larger than the shoe each way so that its edge shows.
    /// </summary>
    static MeshBuilder Leg() =>
        new MeshBuilder()
            .Box(Slate, (.17, .36, 0), (.22, .34, .24))
            .Block(White, (.18, .14, .05), (.28, .22, .4))
            .Box(Teal, (.18, .03, .05), (.29, .06, .41));

    /// <summary>
    /// Draws the right arm. The fist is at x .47, half of HandSpan, and GunSocket is placed from
    /// that constant, so change the two together.
    /// </summary>
    static MeshBuilder Arm(Color suit) =>
        new MeshBuilder()
            .Rod(suit, (.33, .93, 0), (.46, .7, .02), .11)
            .Rod(suit, (.46, .71, -.04), (.47, .7, .24), .1)
            .Ball(Slate, (.47, .7, .33), .26, 6);

    /// <summary>
    /// The belt is .01 larger than the suit, and the cyan band's radius .01 larger than that of the
    /// steel canister, so that neither sinks into what it wraps. The suit colour reaches just the
    /// main block; belt, buckle, badge and collar are the same for villagers.
    /// </summary>
    static MeshBuilder Suit(Color suit) =>
        new MeshBuilder()
            .Block(suit, (0, .74, 0), (.64, .54, .48))
            .Taper(.9)
            .Box(Slate, (0, .54, 0), (.65, .09, .49), .02)
            .Box(Gold, (0, .54, .25), (.14, .11, .04))
            .Box(Cyan, (-.13, .8, .23), (.14, .1, .04))
            .Glow()
            .Cylinder(Sun, (0, 1, 0), .33, .13)
            .Prism(Sun, (.12, .98, -.33), .05, (-.07, 0), (.07, 0), (.16, -.36), (.05, -.3), (-.03, -.38))
            .Turn(35)
            .Cylinder(Steel, (-.1, .74, -.3), .11, .36, 6)
            .Cylinder(Cyan, (-.1, .74, -.3), .12, .18, 6)
            .Glow();

    /// <summary>
    /// Cheeks and mouth stand .005 and .01 out of the face at z .42, or they would vanish in it.
    /// The dark hair here is part of the Head, so the back and sides of the head stay covered when
    /// Hair is hidden. It is .02 wider than the skull on each side.
    /// </summary>
    static MeshBuilder Face(Color hair) =>
        new MeshBuilder()
            .Box(Skin, (0, 1.42, 0), (.94, .8, .84), .17)
            .Glow(.35)
            .Block(Skin, (.48, 1.34, .04), (.12, .2, .16))
            .Mirror()
            .Box(Blush, (.28, 1.215, .415), (.11, .055, .02))
            .Mirror()
            .Prism(Ink, (0, 1.24, .42), .02, (-.06, .01), (.06, .01), (.03, -.04), (-.03, -.04))
            .Box(hair.Darker(0.15f), (0, 1.43, -.23), (.98, .56, .46), .12)
            .Box(hair.Darker(0.15f), (.455, 1.52, .1), (.07, .2, .3))
            .Mirror();

    /// <summary>
    /// The pupils are mirrored but the glints are repeated. A step of .36 puts them at x -.155 and
    /// .205, both .025 to the +x side of their eyes, as from one light; Mirror would put them on
    /// opposite sides.
    /// </summary>
    static MeshBuilder EyePair() =>
        new MeshBuilder()
            .Ball(Ink, (.18, 1.38, .42), (.15, .23, .06))
            .Mirror()
            .Ball(White, (-.155, 1.425, .445), .06, 4)
            .Glow()
            .Repeat(2, (.36, 0, 0));

    // The camera mostly sees the top and the back of the head, so that is where the spikes and the band are.
    static MeshBuilder Mop(Color hair) =>
        new MeshBuilder()
            .Lathe(hair.Lighter(0.08f), (0, 1.56, -.02), 8, (.57, 0), (.56, .2), (.42, .36), (.18, .43))
            .Fade(hair)
            .Prism(
                hair,
                (0, 1.68, .47),
                .14,
                (-.3, .1),
                (.3, .1),
                (.42, -.22),
                (.26, -.1),
                (.12, -.19),
                (.02, -.08),
                (-.2, -.17),
                (-.27, -.09),
                (-.42, -.22)
            )
            .Spike(White, (0, 1.82, .2), (.06, 2.16, .62), .25)
            .Fade(hair)
            .Glow(.3)
            .Spike(hair.Lighter(0.3f), (0, 1.84, -.08), (0, 2.18, -.48), .24)
            .Fade(hair)
            .Glow(.3)
            .Spike(hair.Lighter(0.3f), (.24, 1.76, .08), (.56, 2.06, -.14), .21)
            .Fade(hair)
            .Glow(.3)
            .Mirror()
            .Spike(hair.Lighter(0.2f), (.24, 1.72, -.24), (.44, 1.94, -.62), .2)
            .Fade(hair)
            .Glow(.3)
            .Mirror()
            .Cylinder(Sun, (0, 1.65, -.02), .6, .13)
            .Turn(-16)
            .Glow(.3)
            .Ball(Sun, (0, 1.48, -.6), .2, 6)
            .Glow(.3)
            .Slab(Sun, (0, 1.48, -.6), .04, (0, 0), (.32, -.3), (.19, -.3), (.14, -.44))
            .Turn(-20)
            .Glow(.3)
            .Mirror();
}
