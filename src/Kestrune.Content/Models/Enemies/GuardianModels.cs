/*
 * Builds five bosses as trees of limbs, with a Body at the top and a shapeless Muzzle limb as a
 * marker somewhere below it. Shapes and pivots are both measured from the model's origin, even in
 * nested limbs, so a part that moves needs its pivot moved as well. A modifier such as Glow, Turn,
 * Repeat or Mirror works on the shape or group added just before it, which makes the order of a
 * chain matter. Arms and Legs take the right side only, add a mirrored left one and return the
 * parent, so they can end a chain.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The last bosses of chapters 2 to 6, each made of what its place had lying about.</summary>
static class GuardianModels
{
    /// <summary>Wrecked cars for a back, scrap shears for claws and a crane for a tail.</summary>
    public static Limb Scorpion(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Metal, (0, .8, -.3), (1.9, .8, 2.8))
                .Block(c.Shell, (0, 1.3, -1.3), (2.3, .75, .85))
                .Taper(.75)
                .Repeat(3, (0, .06, .8))
                .Spike(c.Trim, (0, 1.6, -1.3), (0, 2.15, -1.5), .22, 4)
                .Repeat(3, (0, .06, .8))
                .Box(Rust, (.55, 1.75, -.5), (.45, .08, .5))
                .Mirror()
        )
        {
            // The pivot lies near the back of the head: the block is 1.1 deep around z 1.2, so it
            // starts at z .65, and the pivot is at .7. A turn therefore swings the face and fangs
            // while the neck stays by the body. The visor at z 1.72 sits close to the block's
            // front at 1.75, and its width of 1.35 leaves a rim on the 1.7 wide head. One fang is
            // drawn at x .5, and Mirror supplies the one at -.5.
            new Limb(
                Head,
                (0, 1.1, .7),
                new MeshBuilder()
                    .Block(c.Shell.Darker(0.2f), (0, 1.2, 1.2), (1.7, 1.1, 1.1))
                    .Taper(.85)
                    .Scowl(c, (0, 1.5, 1.72), 1.35, 40)
                    .Spike(c.Trim, (.5, .85, 1.6), (.2, .65, 2.3), .2, 4)
                    .Mirror()
            ),
            new Limb(
                Weapon,
                (0, 1.2, -1.6),
                new MeshBuilder()
                    .Rod(c.Metal, (0, 1.1, -1.6), (0, 2.3, -2.4), .42, .36)
                    .Rod(c.Metal, (0, 2.3, -2.4), (0, 3.6, -2.2), .36, .3)
                    .Rod(c.Metal, (0, 3.6, -2.2), (0, 4.3, -1.2), .3, .26)
                    .Ball(c.Shell, (0, 2.3, -2.4), 1.15)
                    .Ball(c.Shell, (0, 3.6, -2.2), 1.05)
                    .Ball(Gold, (0, 4.3, -1.1), (1.15, 1.05, 1.3))
                    .Spike(HazardOrange, (0, 4.25, -.6), (0, 3.6, .5), .34)
                    .Glow()
            )
            {
                // This is exactly the tip of the orange sting, whose Spike ends at (0, 3.6, .5).
                // The numbers count from the model's origin, not from the Weapon's pivot. As a
                // child of Weapon it goes along when the tail swings, so it must stay nested here
                // and be changed together with the sting.
                new Limb(Muzzle, (0, 3.6, .5)),
            },
        }
            .Arms(
                (1, 1.1, .6),
                new MeshBuilder()
                    .Rod(c.Metal, (.9, 1.1, .6), (2, 1.1, 1.1), .24)
                    .Block(c.Shell, (2.05, 1.1, 1.5), (1.15, .8, 1.1))
                    .Cylinder(Gold, (2.05, 1.55, 1.6), .26, .14)
                    .Slab(Steel, (2.05, 1.1, 1.9), .4, (.1, 0), (.65, 0), (.65, .7), (-.05, 1.5), (.2, .7))
                    .Slab(Steel, (2.05, 1.1, 1.9), .34, (-.15, 0), (-.6, 0), (-.7, .5), (-.35, 1.1), (-.3, .5))
            )
            .Legs(
                (.9, .9, -.7),
                new MeshBuilder()
                    .Rod(c.Metal, (.9, .9, -1.4), (1.75, 1.3, -1.5), .14)
                    .Repeat(3, (0, 0, .7))
                    .Spike(Rust, (1.72, 1.4, -1.5), (2.35, 0, -1.6), .22, 4)
                    .Repeat(3, (0, 0, .7))
            );

    /// <summary>The depot's snow plough, with a freight container on its back.</summary>
    public static Limb Mammoth(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Block(c.Shell, (0, 1.9, -.5), (2.8, 1.9, 3))
                .Spike(c.Shell.Darker(0.3f), (1.35, 1.5, -1.6), (1.55, .55, -1.6), .32, 4)
                .Repeat(5, (0, 0, .55))
                .Mirror()
                .Block(Navy, (0, 3.2, -.9), (2, .9, 1.9))
                .Box(c.Metal, (-.6, 3.2, -.9), (.12, .94, 1.96))
                .Repeat(4, (.4, 0, 0))
                .Dome(White, (0, 3.62, -1), (1.8, .35, 1.6))
                .Crystal(Sky, (1.15, 3.3, -.2), (.6, 1.7, .6))
                .Turn(0, 0, -22)
                .Glow(.4)
                .Mirror()
        )
        {
            // The trunk, ears and tusks belong to this limb, so they all move with the head. Each
            // ear is turned before it is mirrored, which makes the two lean in opposite ways. A
            // tusk is made of a gold socket, a cream rod and a spike, and each needs its own
            // Mirror because a Mirror covers only the latest addition. The pieces overlap to hide
            // their joints: the rod runs to z 2.6, while the spike already starts at 2.5.
            new Limb(
                Head,
                (0, 2.2, .7),
                new MeshBuilder()
                    .Block(c.Shell.Lighter(0.12f), (0, 2.45, 1.3), (1.9, 1.8, 1.4))
                    .Taper(.85)
                    .Dome(White, (0, 3.3, 1.2), (1.4, .3, 1.1))
                    .Scowl(c, (0, 2.85, 1.95), 1.45, 30)
                    .Ball(c.Shell.Darker(0.25f), (1.5, 2.6, .95), (1.5, 1.7, .35))
                    .Turn(-25, 20)
                    .Mirror()
                    .Rod(c.Metal, (0, 2.2, 1.9), (0, 1.3, 2.35), .42, .32)
                    .Cannon(c.Metal, (0, 1.25, 2.2), (0, 1.05, 3), .3, .38)
                    .Rod(Gold, (.75, 1.85, 1.7), (.9, 1.65, 1.95), .34)
                    .Mirror()
                    .Rod(Cream, (.8, 1.8, 1.8), (1.45, 1.2, 2.6), .28, .25)
                    .Mirror()
                    .Spike(Cream, (1.45, 1.12, 2.5), (1, 2.1, 3.5), .27, 6)
                    .Mirror()
            )
            {
                // The trunk's barrel ends at z 3, and Cannon adds a glowing disc .03 thick along
                // the barrel, which reaches about z 3.03. At 3.05 the muzzle is just clear of that
                // disc, so what starts here does not begin inside the trunk. A longer or steeper
                // trunk needs a new point here.
                new Limb(Muzzle, (0, 1.05, 3.05)),
            },
        }.Legs(
            (.95, 1.1, -.5),
            new MeshBuilder()
                .Cylinder(c.Metal, (.95, .6, -1.3), .52, 1.2)
                .Repeat(2, (0, 0, 1.7))
                .Cylinder(Steel, (.95, .14, -1.3), .62, .28)
                .Repeat(2, (0, 0, 1.7))
        );

    /// <summary>Something that grew in the drains, and found a diver's helmet to wear.</summary>
    public static Limb Kraken(EnemyColors c) =>
        new Limb(Body, shapes: new MeshBuilder().Dome(c.Shell.Darker(0.2f), 0, (3.4, 1.5, 3.4)))
        {
            // The window's ring and its lens have to face the same way. A Torus lies flat, so
            // turning it by 62 degrees leaves it 28 short of upright, and the Lens is given a lean
            // of 28 to match; the two angles must keep adding up to 90. The valve's red bar is
            // copied round a centre at z -.3, the line of its stem and ring, because copies made
            // round the model's own axis would leave the stem. The pivot is at the gold collar,
            // where the helmet meets the body.
            new Limb(
                Head,
                (0, 1.3, 0),
                new MeshBuilder()
                    .Torus(Gold, (0, 1.3, 0), 1.25, .45, 10)
                    .Ball(Copper, (0, 2.45, 0), 2.8, 12)
                    .Torus(Gold, (0, 2.95, 1.15), .85, .26, 10)
                    .Turn(62)
                    .Lens(c.Eye, (0, 2.98, 1.2), 1.6, 28)
                    .Rod(Gold, (1.1, 2.7, 0), (1.55, 2.8, 0), .48, sides: 8)
                    .Mirror()
                    .Rod(c.Metal, (0, 3.6, -.3), (0, 4.25, -.3), .2)
                    .Torus(Red, (0, 4.25, -.3), .55, .18)
                    .Box(Red, (0, 4.25, -.3), (1.1, .1, .12))
                    .Around(2, centre: (0, 0, -.3))
            ),
            new Limb(
                Spinner,
                shapes: new MeshBuilder()
                    .Add(
                        new MeshBuilder()
                            .Rod(c.Shell, (0, .6, 1.1), (.3, .35, 2.1), .5, .38)
                            .Ball(c.Shell, (.3, .35, 2.1), .8)
                            .Rod(c.Shell, (.3, .35, 2.1), (0, .8, 2.75), .38, .25)
                            .Ball(c.Shell, (0, .8, 2.75), .52)
                            .Spike(c.Shell.Lighter(0.3f), (0, .8, 2.75), (-.4, 1.6, 2.5), .25)
                            .Ball(c.Trim, (.16, .9, 1.65), .3, 6)
                            .Glow(.6)
                            .Repeat(2, (.13, -.18, .45))
                    )
                    .Around(7)
            ),
            new Limb(Muzzle, (0, 1.1, 1.8)),
        }.Arms(
            (1.3, 1, -.3),
            new MeshBuilder()
                .Rod(c.Shell, (1.2, .9, -.4), (2.3, 2, -.4), .45, .34)
                .Ball(c.Shell, (2.3, 2, -.4), .72)
                .Rod(c.Shell, (2.3, 2, -.4), (2.2, 3.1, 0), .34, .24)
                .Cannon(Steel, (2.2, 3.1, -.3), (2.2, 3.3, .7), .3, .42)
        );

    /// <summary>A ladle of melt that has climbed down from its crane, with a hammer in each fist.</summary>
    public static Limb Crucible(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Shell, (0, .8, 0), 10, (.9, 0), (1.5, .6), (1.7, 1.8), (1.6, 2.5))
                .Fade(Ink)
                .Torus(c.Metal, (0, 3.3, 0), 1.55, .42, 10)
                .Cylinder(Amber, (0, 3.32, 0), 1.4, .1, 10)
                .Glow()
                .Dome(Sun, (0, 3.35, 0), (1.7, .22, 1.7))
                .Glow()
                .Ball(Cream, (.4, 3.55, .2), .45, 6)
                .Glow()
                .Around(3)
                .Spike(c.Trim, (0, 3.3, 1.6), (0, 4.1, 1.9), .22, 4)
                .Around(6)
                .Scowl(c, (0, 2.65, 1.78), 1.9, 25)
                .Box(Ink, (0, 1.7, 1.55), (1.6, .75, .4), .1)
                .Box(HazardOrange, (-.54, 1.7, 1.76), (.22, .55, .08))
                .Glow()
                .Repeat(4, (.36, 0, 0))
                .Rod(c.Metal, (.9, 2, -1.4), (1.2, 4.5, -1.8), .3, .38)
                .Mirror()
                .Cylinder(Ink, (1.2, 4.52, -1.8), .27, .08)
                .Mirror()
        )
        {
            // The point is in front of the furnace grate, not at the open top. The grate's bars
            // are .08 deep around z 1.76, so their front is at 1.8 and this is .1 further out. The
            // bars start at x -.54 and repeat four times in steps of .36, ending at .54, which
            // keeps the grate centred above this point.
            new Limb(Muzzle, (0, 1.6, 1.9)),
        }
            .Arms(
                (1.7, 2.6, 0),
                new MeshBuilder()
                    .Ball(c.Trim, (1.9, 2.65, 0), 1.1)
                    .Rod(c.Metal, (2, 2.5, 0), (2.45, 1.2, .8), .25)
                    .Block(c.Shell, (2.5, .95, .95), (1.15, 1.15, 1.7))
                    .Box(c.Trim, (2.5, .95, .95), (1.22, 1.22, .3), .1)
                    .Box(HazardOrange, (2.5, .95, 1.82), (.8, .8, .14), .05)
                    .Glow()
            )
            .Legs((.7, 1, 0), new MeshBuilder().Block(c.Metal, (.8, .45, .15), (.95, .9, 1.4)).Taper(.7));

    /// <summary>What Beta wears to keep the world asleep: a masked moon over a cradle, with wings and a mobile of stars.</summary>
    public static Limb Lullaby(EnemyColors c) =>
        new Limb(
            Body,
            shapes: new MeshBuilder()
                .Lathe(c.Shell, (0, .3, 0), 8, (0, 0), (1.1, .7), (1.35, 1.4), (.7, 2.3), (.9, 2.8), (.3, 3.1))
                .Fade(Violet)
                .Torus(Gold, (0, 1.7, 0), 1.35, .22, 8)
                .Profile(Navy, (0, 1.7, 1.3), .6, (0, .1), (.4, -.2), (.45, -1.2), (-.05, -.6))
                .Around(8)
        )
        {
            // The mask is drawn around its own origin in an inner builder, then placed at (0, 4.2,
            // .1) and leaned back 35 degrees as one group. That keeps the halo behind, the face
            // and the eyes in line; turned one by one, they would come apart. Inside the group, z
            // runs from the star at -.55 to the eyes and jewel at .56, so new details for the face
            // need a z near the front. The pivot at y 3.3 is .9 below the mask's centre, so the
            // head nods from the neck.
            new Limb(
                Head,
                (0, 3.3, 0),
                new MeshBuilder()
                    .Add(
                        new MeshBuilder()
                            .Star(Gold, (0, .1, -.55), 2, 1.45, .14, 12)
                            .Glow(.6)
                            .Rod(Navy, (0, .1, -.5), (0, .1, -.4), 1.35, sides: 14)
                            .Ball(c.Shell, 0, (2, 2.1, 1.3), 12)
                            .Prism(Ink, (0, 0, .56), .16, (.14, .1), (.4, -.02), (.72, .2), (.62, -.12), (.36, -.22))
                            .Mirror()
                            .Crystal(HazardMagenta, (0, .55, .56), (.42, .65, .3))
                            .Glow()
                            .Crystal(Sky, (.42, -.48, .5), (.16, .4, .16))
                            .Glow()
                            .Mirror(),
                        (0, 4.2, .1)
                    )
                    .Turn(-35)
            ),
            new Limb(
                Core,
                (0, 2.4, .9),
                new MeshBuilder().Crystal(HazardMagenta, (0, 2.35, .95), (.8, 1.1, .6)).Glow()
            ),
            new Limb(
                Spinner,
                (0, 1.3, 0),
                new MeshBuilder()
                    .Torus(c.Eye, (0, 1.3, 0), 2.3, .09, 18)
                    .Glow()
                    .Star(Sun, (0, 1.4, 2.3), .45, .2, .14)
                    .Turn(-70)
                    .Glow(.8)
                    .Around(8)
            ),
            new Limb(Muzzle, (0, 2.3, 1.4)),
        }.Arms(
            (.8, 2.8, -.4),
            new MeshBuilder()
                .Ball(Gold, (1, 2.85, -.3), .8)
                .Add(Feather(c.Shell, 3.2), (1.1, 2.9, -.5))
                .Turn(-30, 0, 32)
                .Add(Feather(Ice, 2.9), (1.1, 2.8, -.4))
                .Turn(-30, 0, 8)
                .Add(Feather(c.Eye, 2.4), (1.1, 2.7, -.3))
                .Turn(-30, 0, -16)
        );

    /// <summary>
    /// The feather starts at the origin and points along +x, so the caller can place its root and
    /// fan it out by turning it there. The root stays .24 high at any length, while the bends and
    /// the tip follow the length: for 3.2 the upper bend is at x 2.08, the lower at 1.92 and the
    /// tip at 3.2. Lullaby stacks three, each shorter than the one above, at 32, 8 and -16 degrees,
    /// which is an even step of 24. Arms then mirrors the whole wing.
    /// </summary>
    static MeshBuilder Feather(Color color, double length) =>
        new MeshBuilder()
            .Prism(color, 0, .16, (0, .12), (length * .65, .42), (length, .1), (length * .6, -.36), (0, -.12))
            .Glow(.3);
}
