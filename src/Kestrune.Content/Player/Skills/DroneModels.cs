/*
 * Builds the shapes of the drones and the sidearm out of simple solids, once, when the class is
 * first used. Each field hands one or two mesh builders to Drone, which wraps them in a Hull limb
 * with a Rotor limb inside. Modifiers such as Mirror, Glow and Around are written straight after
 * the shape they act on, so a shape slipped in between would take the effect instead.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Player.Skills;

/// <summary>The hero's helpers. All are white with a cyan light, as its shots are; each kind has a shape and a trim of its own.</summary>
public static class DroneModels
{
    public const string Hull = "Hull";
    public const string Rotor = "Rotor";

    public static readonly Limb Gunner = Drone(
        new MeshBuilder()
            .Block(White, 0, (.5, .3, .56))
            .Slab(Sky, (.2, .02, 0), .08, (0, -.2), (.4, -.36), (.4, -.08), (0, .22))
            .Mirror()
            .Rod(Slate, (0, -.04, .2), (0, -.04, .62), .08)
            .Ball(Cyan, (0, .14, .12), .26, 6)
            .Glow(),
        new MeshBuilder().Box(Slate, (0, .3, -.12), (.8, .03, .09))
    );

    public static readonly Limb Bomber = Drone(
        new MeshBuilder()
            .Ball(White, 0, (.68, .56, .68))
            .Cylinder(Sun, 0, .37, .14)
            .Ball(Ink, (0, -.3, 0), .36, 6)
            .Ball(Cyan, (0, .1, .28), .22, 6)
            .Glow(),
        new MeshBuilder().Box(Slate, (0, .34, 0), (1, .03, .1)).Box(Slate, (0, .34, 0), (.1, .03, 1))
    );

    /// <summary>
    /// The ball lies .42 from the middle, the same figure as the ring's radius, so it rides on the
    /// band, and Around(3) sets three of them 120 degrees apart. Change both figures together.
    /// </summary>
    public static readonly Limb Laser = Drone(
        new MeshBuilder().Crystal(White, 0, (.5, .7, .5)).Spike(Cyan, (0, 0, .12), (0, 0, .6), .15).Glow(),
        new MeshBuilder().Torus(Violet, 0, .42, .06, 8).Ball(Cyan, (.42, 0, 0), .17, 5).Glow().Around(3)
    );

    public static readonly Limb Blaster = Drone(
        new MeshBuilder()
            .Rod(White, (0, 0, -.24), (0, 0, .16), .19, sides: 8)
            .Rod(Teal, (0, 0, .1), (0, 0, .36), .16, .25, 8)
            .Ball(Cyan, (0, 0, .34), .3, 6)
            .Glow()
            .Profile(Teal, (0, .12, -.16), .06, (-.14, 0), (-.2, .24), (.18, 0))
    );

    public static readonly Limb MissilePod = Drone(
        new MeshBuilder()
            .Block(White, 0, (.46, .34, .46))
            .Box(Navy, (0, -.08, 0), (.52, .1, .52))
            .Cone(Cyan, (.11, .16, .11), .1, .28, 5)
            .Glow()
            .Around(4)
    );

    public static readonly Limb Sidearm = Drone(
        new MeshBuilder()
            .Block(White, 0, (.22, .24, .5))
            .Box(Slate, (0, -.2, -.16), (.15, .28, .17))
            .Turn(15)
            .Rod(Slate, (0, .02, .2), (0, .02, .5), .07)
            .Box(Cyan, (0, .13, 0), (.09, .04, .38))
            .Glow()
    );

    /// <summary>
    /// The Rotor limb is added even when no rotor is given, as for the blaster, so that name is
    /// present in each model, if only as an empty limb.
    /// </summary>
    static Limb Drone(MeshBuilder hull, MeshBuilder? rotor = null) =>
        new(Hull, shapes: hull) { new Limb(Rotor, shapes: rotor) };
}
