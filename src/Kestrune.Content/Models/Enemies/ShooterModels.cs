/*
 * Builds ranged enemies as trees of named limbs, with a Body at the root. A method takes the
 * enemy's colours, nests the limbs so that a gun's Muzzle hangs beneath the part that carries it,
 * and returns the root. Nested limbs are placed in the same space as the meshes, with +z forward,
 * so a pivot and the geometry that turns about it must be changed together. A Muzzle has no mesh
 * and marks a point near the mouth of the gun. ShieldPanel supplies the panel that ShieldBearer
 * repeats.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The enemies that attack from afar.</summary>
static class ShooterModels
{
    /// <summary>A kettle that has been boiling for years.</summary>
    public static Limb Spitter(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Shell, (0, .28, 0), 8, (.45, 0), (.64, .2), (.6, .6), (.36, .92))
                .Cylinder(c.Metal, (0, .32, 0), .54, .14)
                .Torus(c.Metal, (0, .85, -.62), .3, .16, 7)
                .Turn(0, 0, 90)
                .Scowl(c, (0, 1.02, .47), .62, 38)
        )
        {
            // The pivot is at z -.3, near the back edge of a lid that spans z -.33 to .33, so a
            // pitch lifts the front as on a hinge. A pivot at z 0 would push the back edge down
            // into the kettle.
            new Limb(
                Head,
                (0, 1.2, -.3),
                new MeshBuilder().Dome(c.Trim, (0, 1.19, 0), (.66, .16, .66), 8).Ball(Red, (0, 1.42, 0), .22, 6)
            ),
            new Limb(
                Weapon,
                (0, .62, .45),
                new MeshBuilder()
                    .Rod(c.Shell, (0, .56, .45), (0, .66, .9), .2, .12)
                    .Cannon(c.Metal, (0, .65, .85), (0, .76, 1.15), .12, .25)
            )
            {
                // The spout's cannon ends at z 1.15, and this point is .05 beyond it at the same
                // height. It is not an offset from the Weapon: added to that limb's y of .62 it
                // would land at 1.38, far above the spout.
                new Limb(Muzzle, (0, .76, 1.2)),
            },
        }.Legs((.25, .3, 0), new MeshBuilder().Box(c.Metal, (.28, .14, .1), (.26, .28, .46)).Taper(.6));

    /// <summary>A squat guard behind a wall with three gun ports.</summary>
    public static Limb ShieldBearer(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, .72, -.15), (.85, .75, .7))
                .Box(c.Metal, (0, .85, .3), (1.1, .2, .5))
        )
        {
            // The helmet starts at y 1.08, just under the body's top at .72 + .375 = 1.095, so no
            // gap shows at the neck. Keep that overlap when either is resized.
            new Limb(
                Head,
                (0, 1.1, -.1),
                new MeshBuilder()
                    .Lathe(c.Shell.Lighter(0.15f), (0, 1.08, -.12), 8, (.44, 0), (.44, .38), (.24, .6))
                    .Scowl(c, (0, 1.45, .26), .56, 30)
                    .Profile(Red, (0, 1.62, -.15), .14, (-.45, -.15), (.2, 0), (.2, .24), (-.3, .26))
            ),
            new Limb(
                EnemyParts.Shield,
                (0, .7, .5),
                new MeshBuilder()
                    .Add(ShieldPanel(c), (0, .62, .68))
                    .Turn(-12)
                    .Add(ShieldPanel(c), (.58, .56, .53))
                    .Scale(.92)
                    .Turn(-12, 30)
                    .Mirror()
            )
            {
                // One muzzle serves three ports. The middle panel is placed at (0, .62, .68) and
                // its port ends at (0, .1, .24) within the panel, so near (0, .72, .92) before the
                // tilt of -12; this point lies just ahead. The side panel is drawn once and
                // mirrored. As a child of the shield, the muzzle moves with it.
                new Limb(Muzzle, (0, .7, .95)),
            },
        }.Legs((.24, .4, -.15), new MeshBuilder().Box(c.Metal, (.26, .2, -.12), (.32, .4, .48)).Taper(.7));

    /// <summary>A lawn sprinkler that waters in a spiral.</summary>
    public static Limb Turret(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Metal, 0, 8, (.68, 0), (.62, .2), (.34, .3), (.3, .55))
                .Wedge(c.Shell, (0, .15, .68), (.28, .3, .45))
                .Around(4)
        )
        {
            // The barrels and the eye belong to the Spinner and the foot to the Body, so a turn
            // about the upright axis leaves the base still. Around(4) copies the cannon at quarter
            // turns and has to come before Lens, because a modifier works on the shape just before
            // it.
            new Limb(
                Spinner,
                (0, .75, 0),
                new MeshBuilder()
                    .Lathe(c.Shell, (0, .5, 0), 8, (.4, 0), (.56, .14), (.56, .42), (.34, .62))
                    .Cannon(c.Trim, (0, .78, .45), (0, .78, 1.02), .14, .2)
                    .Around(4)
                    .Lens(c.Eye, (0, 1.17, 0), .58, 90)
            )
            {
                // The barrel along +z is the one with a muzzle, .03 past its end at z 1.02. The
                // directions of the other three are the spinner's yaw plus 90, 180 and 270
                // degrees.
                new Limb(Muzzle, (0, .78, 1.05)),
            },
        };

    /// <summary>A street camera on a tripod, with a very long lens.</summary>
    public static Limb Sniper(EnemyColors c) =>
        new(
            Body,
            shapes: new MeshBuilder()
                .Rod(c.Metal, (0, .95, 0), (0, .6, -.5), .08, sides: 4)
                .Around(3)
                .Spike(c.Shell, (0, .66, -.48), (0, 0, -.72), .14, 4)
                .Around(3)
                .Cylinder(c.Metal, (0, 1, 0), .17, .34, 6)
        )
        {
            // Head, Weapon and Muzzle are nested, not siblings, so turning the head carries the
            // lens, barrel and muzzle along while the tripod stays with the Body. The closing
            // Mirror gives the slab at x .25 its twin; the other parts are centred on x 0 and need
            // none.
            new Limb(
                Head,
                (0, 1.25, 0),
                new MeshBuilder()
                    .Block(c.Shell, (0, 1.38, -.05), (.54, .5, .95))
                    .Box(Red, (0, 1.64, -.08), (.2, .04, .7))
                    .Lens(Red, (0, 1.52, .45), .42, 20)
                    .Slab(c.Shell, (.25, 1.42, -.3), .07, (0, .3), (0, -.15), (.4, -.45), (.34, -.05))
                    .Mirror()
            )
            {
                // The pivot is the barrel's rear end at z .3, buried in the camera block, whose
                // front is at z .425. Repeat counts the first ring, so the three start at z .95,
                // 1.15 and 1.35. The last ends at 1.43; a fourth would end at 1.63, past the mouth
                // at 1.6.
                new Limb(
                    Weapon,
                    (0, 1.2, .3),
                    new MeshBuilder()
                        .Cannon(c.Metal, (0, 1.2, .3), (0, 1.2, 1.6), .09, .09)
                        .Rod(HazardMagenta, (0, 1.2, .95), (0, 1.2, 1.03), .14)
                        .Glow()
                        .Repeat(3, (0, 0, .2))
                )
                {
                    new Limb(Muzzle, (0, 1.2, 1.65)),
                },
            },
        };

    /// <summary>A tortoise that carries a chimney pot.</summary>
    public static Limb Mortar(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Dome(c.Shell, (0, .3, -.05), (1.45, .6, 1.5), 8)
                .Cylinder(c.Trim, (0, .28, -.05), .8, .14)
        )
        {
            // The pivot at z .6 lies inside the shell, whose front edge is at -.05 + .75 = .7, and
            // just behind the head block, which starts at .63. A nod therefore hinges at the neck,
            // under cover of the shell.
            new Limb(
                Head,
                (0, .4, .6),
                new MeshBuilder().Block(c.Shell, (0, .42, .88), (.54, .4, .5)).Scowl(c, (0, .55, 1.15), .48, 40)
            ),
            new Limb(
                Weapon,
                (0, .7, -.1),
                new MeshBuilder()
                    .Rod(c.Metal, (0, .65, -.12), (0, 1.35, 0), .42, .36, 8)
                    .Rod(c.Trim, (0, 1.3, -.01), (0, 1.5, .03), .48, sides: 8)
                    .Rod(Ink, (0, 1.49, .03), (0, 1.51, .034), .38, sides: 8)
                    .Ball(HazardOrange, (0, 1.5, .03), (.46, .24, .46), 6)
                    .Glow()
            )
            {
                // The pot points almost straight up, so its muzzle is above the rim at y 1.5 and
                // not in front of it. The dark disc spans y 1.49 to 1.51: it pokes .01 out of the
                // rim, since two faces at one height would flicker.
                new Limb(Muzzle, (0, 1.6, .05)),
            },
        }.Legs(
            (.55, .3, 0),
            new MeshBuilder().Box(c.Metal, (.62, .15, -.52), (.38, .3, .4)).Taper(.7).Repeat(2, (0, 0, .95))
        );

    /// <summary>A parcel drone that still delivers.</summary>
    public static Limb Bomber(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Ball(c.Shell, (0, 1.25, 0), (.85, .72, 1.3))
                .Scowl(c, (0, 1.44, .48), .56, 45)
                .Box(c.Metal, (0, 1.25, 0), (1.5, .1, .2))
                .Torus(c.Shell, (.82, 1.3, 0), .42, .16, 8)
                .Mirror()
                .Slab(c.Trim, (0, 1.3, -.5), .07, (0, .1), (.42, -.3), (.42, -.45), (0, -.3), (-.42, -.45), (-.42, -.3))
                .Profile(c.Trim, (0, 1.4, -.5), .07, (.2, .1), (-.3, .42), (-.3, -.1))
        )
        {
            // The pivot at y .9 is at the hull's underside, 1.25 - .36 = .89, so the bombs swing
            // from there. Both Around(3) calls use the same third of a turn, which keeps each
            // glowing tip in front of its ball. The initializer adds this limb before Paired runs,
            // and what Paired returns is the method's result.
            new Limb(
                Weapon,
                (0, .9, 0),
                new MeshBuilder()
                    .Ball(Ink, (0, .72, .3), .42, 6)
                    .Around(3)
                    .Crystal(HazardOrange, (0, .72, .5), .2)
                    .Glow()
                    .Around(3)
            )
            {
                new Limb(Muzzle, (0, .8, .5)),
            },
        }.Paired(
            Spinner + "Left",
            Spinner + "Right",
            (.82, 1.34, 0),
            new MeshBuilder()
                .Box(c.Trim, (.82, 1.36, 0), (.68, .03, .14))
                .Turn(0, 45)
                .Box(c.Trim, (.82, 1.36, 0), (.68, .03, .14))
                .Turn(0, -45)
        );

    /// <summary>A shop dummy in uniform: the one enemy with the hero's build.</summary>
    public static Limb Trooper(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, .8, 0), (.66, .62, .48))
                .Box(c.Trim, (0, .56, 0), (.68, .1, .5))
                .Dome(c.Trim, (.46, .95, 0), (.44, .24, .48), 6)
                .Turn(0, 0, -25)
                .Mirror()
                .Box(c.Metal, (0, .88, -.36), (.5, .55, .28))
                .Rod(Steel, (-.2, 1.1, -.45), (-.3, 2, -.6), .025, sides: 4)
                .Crystal(Red, (-.3, 2, -.6), .18)
                .Glow()
        )
        {
            // The spike starts at y 1.84, inside a helmet that tops out at 1.48 + .4 = 1.88, so
            // its base stays hidden. The brim's radius of .5 reaches .16 beyond the head's half
            // width of .34.
            new Limb(
                Head,
                (0, 1.1, 0),
                new MeshBuilder()
                    .Block(c.Metal, (0, 1.36, 0), (.68, .54, .64))
                    .Scowl(c, (0, 1.36, .36), .64, 15)
                    .Lathe(c.Shell, (0, 1.48, -.1), 8, (.5, 0), (.42, .1), (.38, .28), (.18, .4))
                    .Spike(c.Trim, (0, 1.84, -.1), (0, 2.15, -.1), .11, 4)
            ),
            new Limb(
                Weapon,
                (.36, .9, 0),
                new MeshBuilder()
                    .Rod(c.Shell, (.42, .92, 0), (.42, .74, .35), .11)
                    .Block(Ink, (.42, .82, .55), (.26, .32, .75))
                    .Box(HazardMagenta, (.42, .98, .55), (.1, .04, .45))
                    .Glow()
                    .Cannon(Steel, (.42, .85, .9), (.42, .85, 1.3), .07, .11)
            )
            {
                // The gun is held at x .42, so this point is off the centre line, .05 past the
                // barrel's end at z 1.3. Move the gun block, its strip, the barrel and this point
                // together.
                new Limb(Muzzle, (.42, .85, 1.35)),
            },
            new Limb(ArmLeft, (-.38, .95, 0), new MeshBuilder().Rod(c.Shell, (-.42, .92, 0), (-.48, .68, .25), .11))
            {
                // Hanging from ArmLeft, the shield follows the arm; its pivot is the centre of its
                // own disc, so it can also turn in place. The forearm ends about .1 short of that
                // centre.
                new Limb(
                    EnemyParts.Shield,
                    (-.52, .72, .33),
                    new MeshBuilder().Cylinder(Sky, (-.52, .72, .33), .42, .08, 6).Turn(60, -30).Glow(.7)
                ),
            },
        }.Legs((.18, .5, 0), new MeshBuilder().Box(c.Metal, (.19, .26, .04), (.3, .52, .42)).Taper(.7));

    /// <summary>
    /// Draws one panel about its own origin, so that the caller can place, turn, scale and mirror
    /// it as one piece. The stripe spans z -.09 to .13, so it stands .03 out of the front of the .2
    /// thick plate and stays inside its back. The port starts at the plate's face at z .1 and ends
    /// at .24, which the muzzle in ShieldBearer relies on.
    /// </summary>
    static MeshBuilder ShieldPanel(EnemyColors c) =>
        new MeshBuilder()
            .Prism(c.Trim, 0, .2, (-.32, .45), (0, .58), (.32, .45), (.32, -.45), (0, -.6), (-.32, -.45))
            .Box(c.Shell, (0, 0, .02), (.3, .84, .22))
            .Cannon(c.Metal, (0, .1, .1), (0, .1, .24), .16, .16);
}
