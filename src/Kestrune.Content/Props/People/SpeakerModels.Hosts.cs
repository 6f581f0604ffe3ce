/*
 * Builds three more talking figures on the Person, Face and Hair helpers that this partial class
 * shares. Wings and bow tie are passed as the front, which Person joins to the body, and fork and
 * wand as the held thing, which it joins to the right arm, so each moves with its limb. Positions
 * are measured from the figure's feet.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.People;

// The machines that keep the bonus rooms, each dressed as what it believes itself to be.
static partial class SpeakerModels
{
    public static Limb Angel() =>
        Person(
            White,
            Gold,
            Face(Cream, eyes: Sky.Darker(0.3f)).Add(Hair(Sun)).Torus(Sun, (0, 2.25, -.1), .42, .1).Glow(),
            Wings(White, Ice, (0, 0), (.5, .75), (1.45, 1.05), (1.2, .6), (1.4, .5), (1, .15), (1.1, 0), (.5, -.25))
        );

    /// <summary>
    /// The fork's first prong stands at x = .4 and Repeat makes three of them, .22 apart, so the
    /// middle one lands at .62, in line with the shaft.
    /// </summary>
    public static Limb Devil() =>
        Person(
            Ink.Lighter(0.1f),
            Red,
            Face(Red, eyes: Sun)
                .Rod(Cream, (.3, 1.75, .1), (.58, 2.05, .1), .17, .11)
                .Mirror()
                .Spike(Cream, (.56, 2.02, .1), (.42, 2.5, .1), .12)
                .Mirror()
                .Spike(Ink, (0, 1.1, .36), (0, .8, .5), .12),
            Wings(
                Red.Darker(0.35f),
                Ink,
                (0, 0),
                (.8, 1),
                (1.5, .35),
                (1.1, .35),
                (1.05, -.05),
                (.65, .1),
                (.45, -.25)
            ),
            new MeshBuilder()
                .Rod(Gold, (.62, .1, .26), (.62, 1.75, .26), .05)
                .Box(Gold, (.62, 1.7, .26), (.5, .08, .08))
                .Spike(Gold, (.4, 1.7, .26), (.4, 2.15, .26), .07)
                .Repeat(3, (.22, 0, 0))
        );

    public static Limb Croupier() =>
        Person(
            Violet,
            White,
            Face(Steel.Lighter(0.3f), eyes: Teal.Darker(0.3f))
                .Cylinder(Ink, (0, 1.82, 0), .66, .07, 10)
                .Lathe(Ink, (0, 1.84, 0), 10, (.38, 0), (.45, .7))
                .Cylinder(Rose, (0, 1.94, 0), .41, .15, 10),
            new MeshBuilder().Prism(Sun, (0, .9, .32), .06, (0, 0), (.24, .13), (.24, -.13)).Mirror(),
            new MeshBuilder()
                .Rod(Ink, (.52, .6, .26), (.8, 1.4, .4), .04)
                .Star(Sun, (.83, 1.5, .42), .24, .1, .08)
                .Glow()
        );

    /// <summary>
    /// The outline describes one wing from its root, which is set at z = -.36, just behind the
    /// coat's back at -.31. Fade and Glow come before Mirror, so the twin at -x is made from the
    /// finished wing.
    /// </summary>
    static MeshBuilder Wings(Color color, Color foot, params (double X, double Y)[] outline) =>
        new MeshBuilder().Prism(color, (.15, .8, -.36), .08, outline).Fade(foot).Glow(.3).Mirror();
}
