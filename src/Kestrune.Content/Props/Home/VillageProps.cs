/*
 * Builds the scenery of a camp as chains of MeshBuilder calls, from crates and tents to a string
 * of pennants. Each method starts a new builder and returns it, so a caller may add to the result
 * without touching another prop. A call such as Glow, Mirror or Around follows the part it is
 * meant for, while All widens the next call to everything added so far, so the order within a
 * chain matters. Plant has its own shapes for looks 1 to 5, and its fallback indexes Chapters, so
 * another look must be a valid index there.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Home;

/// <summary>The things that lie about a camp. Each stands on the floor at its origin.</summary>
static class VillageProps
{
    /// <summary>
    /// One warm tone shared by the lamp post, the tent's lit opening and the bulbs of the bunting,
    /// so a change here recolours all three.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>
    /// The parts are laid out for a crate about one unit wide, and All().Scale(side) then sizes
    /// them together, so side is roughly the edge length: at .9 the corner posts, 1 tall, end up .9
    /// tall. A part added after the Scale would keep its own size.
    /// </summary>
    public static MeshBuilder Crate(double side = .9) =>
        new MeshBuilder()
            .Box(Wood.Lighter(0.22f), (0, .48, 0), .92)
            .Box(Wood, (.44, .5, .44), (.14, 1, .14))
            .Around(4)
            .Box(Wood, (0, .95, .44), (1, .12, .14))
            .Around(4)
            .Box(Wood, (0, .5, -.46), (1.15, .13, .06))
            .Turn(0, 0, 45)
            .All()
            .Scale(side);

    /// <summary>
    /// The lathe takes pairs of radius and height, which bulge to .44 between heights .3 and .7.
    /// The hoop's radius of .455 keeps it just outside the staves, and Repeat counts the first
    /// hoop, so the two sit at heights .28 and .72.
    /// </summary>
    public static MeshBuilder Barrel(Color color) =>
        new MeshBuilder()
            .Lathe(color, 0, 8, (.36, 0), (.44, .3), (.44, .7), (.36, 1))
            .Cylinder(Slate, (0, .28, 0), .455, .07)
            .Repeat(2, (0, .44, 0))
            .Cylinder(color.Darker(0.25f), (0, 1, 0), .28, .03);

    public static MeshBuilder LampPost() =>
        new MeshBuilder()
            .Block(Slate, (0, .15, 0), (.4, .3, .4))
            .Rod(Wood.Darker(0.2f), 0, (0, 2.5, 0), .08)
            .Cylinder(Slate, (0, 2.42, 0), .2, .1, 6)
            .Ball(Lamplight, (0, 2.68, 0), .52)
            .Glow();

    /// <summary>A ridge tent with its lit opening towards -z.</summary>
    public static MeshBuilder Tent(Color cloth, double width = 2.8, double height = 2.1, double depth = 2.2) =>
        new MeshBuilder()
            .Prism(cloth, 0, 1, (-.5, 0), (.5, 0), (.42, .42), (0, 1), (-.42, .42))
            .Fade(cloth.Darker(0.2f))
            .Prism(Cream, (0, 0, -.46), .1, (-.515, 0), (.515, 0), (.435, .43), (0, 1.025), (-.435, .43))
            .Repeat(2, (0, 0, .92))
            .Prism(cloth.Darker(0.1f), (0, 0, -.51), .02, (-.45, 0), (.45, 0), (.38, .4), (0, .92), (-.38, .4))
            .Prism(Amber, (0, 0, -.525), .02, (-.24, 0), (.24, 0), (0, .74))
            .Fade(Lamplight)
            .Glow()
            .All()
            .Scale((width, height, depth))
            .Rod(Wood, (0, height + .03, -depth * .62), (0, height + .03, depth * .58), .06);

    /// <summary>A striped roof on four poles, which slopes down towards -z.</summary>
    public static MeshBuilder Awning(Color stripe, Color other)
    {
        // Mirror gives each pole its twin at -x, so two rods make four poles. The pole tops at 2.6
        // and 2.15 follow the slope of the roof and end inside the cloth; if the roof's outline
        // changes, these heights must change with it.
        var awning = new MeshBuilder()
            .Rod(Wood, (1.3, 0, 1), (1.3, 2.6, 1), .07)
            .Mirror()
            .Rod(Wood, (1.3, 0, -.3), (1.3, 2.15, -.3), .07)
            .Mirror();
        // Seven strips, .42 apart, run from x = -1.26 to 1.26 and so stay centred. The odd count
        // gives both outer edges the same colour, stripe. Profile changes the builder in place,
        // which is why its result can be dropped here.
        for (int strip = 0; strip < 7; strip++)
            awning.Profile(
                strip % 2 == 0 ? stripe : other,
                (-1.26 + .42 * strip, 0, 0),
                .42,
                (1.15, 2.6),
                (1.15, 2.7),
                (.4, 2.56),
                (-.45, 2.2),
                (-.5, 1.9),
                (-.4, 2.1)
            );
        return awning;
    }

    /// <summary>
    /// The slab spans heights .79 to .91 and so sinks .01 into the front, which ends at .8. It
    /// overhangs the front by .1 on each side.
    /// </summary>
    public static MeshBuilder Counter(Color front) =>
        new MeshBuilder().Box(front, (0, .4, 0), (2.3, .8, .7)).Block(Wood.Lighter(0.2f), (0, .85, 0), (2.5, .12, .9));

    /// <summary>
    /// The gold bands are slightly taller and deeper than the body, .5 against .48 and .49 against
    /// .46, so their faces stand clear of it and don't flicker against it.
    /// </summary>
    public static MeshBuilder Chest(Color color) =>
        new MeshBuilder()
            .Box(color, (0, .24, 0), (.62, .48, .46), .08)
            .Box(Gold, (.18, .25, 0), (.08, .5, .49))
            .Mirror()
            .Box(Cream, (0, .26, -.24), (.12, .14, .04));

    /// <summary>
    /// Each disc lies .02 higher than the one below and is smaller, so the lower ones show as
    /// rings, .2 and .12 wide. At equal heights their tops would coincide and flicker.
    /// </summary>
    public static MeshBuilder Rug(Color color) =>
        new MeshBuilder()
            .Cylinder(color.Darker(0.15f), (0, .04, 0), 1.45, .04, 14)
            .Cylinder(Cream, (0, .06, 0), 1.25, .04, 14)
            .Cylinder(color, (0, .08, 0), 1.13, .04, 14);

    /// <summary>
    /// The pale rod is thinner than the log but .02 longer at each end, so it shows only as the cut
    /// faces.
    /// </summary>
    public static MeshBuilder Bench() =>
        new MeshBuilder()
            .Rod(Wood, (-.8, .26, 0), (.8, .26, 0), .28, sides: 7)
            .Rod(Sand, (-.82, .26, 0), (.82, .26, 0), .2, sides: 7);

    /// <summary>
    /// Around spreads nine stones 40 degrees apart, just past the edge of the ash, and five logs 72
    /// degrees apart. The logs share the end point (0, .5, 0), so they lean together into a cone.
    /// </summary>
    public static MeshBuilder Hearth() =>
        new MeshBuilder()
            .Cylinder(Ink, (0, .04, 0), .7, .06)
            .Ball(Iron, (0, .1, .72), (.46, .34, .36), 5)
            .Around(9)
            .Rod(Wood.Darker(0.3f), (0, .08, .5), (0, .5, 0), .1, sides: 5)
            .Around(5);

    /// <summary>A string of pennants and bulbs that sags between two points.</summary>
    public static MeshBuilder Bunting(Vector3 from, Vector3 to)
    {
        Color[] colors = [Rose, Sun, Teal, Cream];
        // One segment for each full .42 units, rounded down: a distance of 2 gives 4 segments of
        // .5 each. Points closer than .42 give 0, so the loop is skipped, At never divides by
        // zero, and the builder comes back empty.
        int count = (int)(Vector3.Distance(from, to) / 0.42f);
        var bunting = new MeshBuilder();
        for (int index = 0; index < count; index++)
        {
            // The last segment runs to At(count), which is the end point itself. Odd joints carry
            // a bulb and even ones a pennant, while joint 0 stays bare. As index / 2 picks the
            // colour, joint 2 is Sun, joint 4 Teal, and joint 8 wraps round to Rose.
            bunting.Rod(Ink, At(index), At(index + 1), .018, sides: 3);
            if (index % 2 == 1)
                bunting.Ball(Lamplight, At(index), .17, 4).Glow();
            else if (index > 0)
                bunting
                    .Prism(colors[index / 2 % colors.Length], At(index), .02, (-.2, 0), (.2, 0), (0, -.5))
                    .Turn(30)
                    .Glow(.4);
        }
        return bunting;

        // A straight line between the ends, lowered by half a sine wave: no sag at either end and
        // .55 units in the middle, however long the string is. The cast to float is needed, since
        // integer division would give 0 for each joint before the last.
        Vector3 At(int index) =>
            Vector3.Lerp(from, to, index / (float)count) + Vector3.Down * 0.55f * MathF.Sin(MathF.PI * index / count);
    }

    /// <summary>What grows in a chapter's place, about two units tall.</summary>
    public static MeshBuilder Plant(int look) =>
        look switch
        {
            1 => new MeshBuilder()
                .Rod(Wood, 0, (0, 1, 0), .16)
                .Ball(Moss, (0, 1.4, 0), (1.5, 1.2, 1.5), 7)
                .Ball(Green.Darker(0.1f), (.25, 1.9, -.15), 1, 6)
                .Ball(Red, (.4, 1.6, -.55), .2, 4)
                .Around(4),
            2 => new MeshBuilder()
                .Lathe(Moss, 0, 7, (.28, 0), (.32, 1.6), (.15, 1.9))
                .Rod(Moss, (-.55, .8, 0), (.55, 1, 0), .16)
                .Rod(Moss, (.55, .8, 0), (.6, 1.5, 0), .18, .13)
                .Mirror()
                .Ball(Rose, (0, 1.95, 0), .3, 5),
            3 => new MeshBuilder()
                .Rod(Wood, 0, (0, .6, 0), .14)
                .Cone(White, (0, .4, 0), .85, 1.1, 7)
                .Fade(Teal.Darker(0.45f))
                .Cone(White, (0, 1.1, 0), .62, 1.1, 7)
                .Fade(Teal.Darker(0.35f)),
            4 => new MeshBuilder()
                .Rod(Cream, 0, (0, 1.1, 0), .24, .16)
                .Dome(Teal, (0, 1, 0), (1.5, .6, 1.5))
                .Glow(.4)
                .Ball(Lime, (.42, 1.42, 0), .22, 4)
                .Glow()
                .Around(5),
            5 => new MeshBuilder()
                .Lathe(Slate, 0, 7, (.5, 0), (.2, .3), (.2, .8), (.6, 1.25))
                .Crystal(Gold, (0, 1.5, 0), (.6, 1, .6), 5)
                .Fade(Red)
                .Glow(),
            _ => new MeshBuilder()
                .Crystal(Chapters[look].Accent, (0, .9, 0), (.7, 2.2, .7), 5)
                .Glow(.6)
                .Crystal(Sky, (.42, .35, 0), (.36, 1.1, .36))
                .Turn(0, 0, -25)
                .Glow(.6)
                .Around(3),
        };
}
