using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Transit;

/// <summary>The shapes of the elevators. Each stands on the floor round its origin, with its way in towards -z.</summary>
static class ElevatorModels
{
    public const double CabinWidth = 2.4;
    public const double PadHeight = 0.14;

    /// <summary>Across a booth's front, posts and all, just within the outer faces of its walls.</summary>
    public const double BoothFront = 2.8;

    /// <summary>Where the faces of a booth's front posts stand, before its doors.</summary>
    public const double BoothFace = -1.45;

    const double Half = CabinWidth / 2;

    /// <summary>The dark of the shaft, inside a striped kerb.</summary>
    public static readonly Mesh Shaft = new MeshBuilder()
        .Tile(Ink.Darker(0.6f), (0, .03, 0), CabinWidth, CabinWidth)
        .Box(Slate, (0, .04, Half + .09), (CabinWidth + .36, .08, .18))
        .Around(4)
        .Add(new MeshBuilder().Tile(Gold, (-1, .1, Half + .09), .26, .18).Repeat(5, (.5, 0, 0)))
        .Around(4);

    public static readonly Mesh Pad = new MeshBuilder()
        .Box(Steel, (0, PadHeight - .2, 0), (CabinWidth - .06, .4, CabinWidth - .06), .05)
        .Cylinder(Teal.Lighter(0.35f), (0, PadHeight, 0), 1.02, .03, 16)
        .Glow()
        .Cylinder(Slate, (0, PadHeight + .02, 0), .88, .04, 16);

    public static readonly Mesh Posts = new MeshBuilder()
        .Block(White, (Half - .12, .55, Half - .12), (.2, 1.1, .2))
        .Around(4)
        .Ball(Cyan, (Half - .12, 1.18, Half - .12), .28, 6)
        .Glow()
        .Around(4);

    public static readonly Mesh Rails = new MeshBuilder()
        .Box(Gold, (0, 1, Half - .12), (CabinWidth - .3, .1, .1))
        .Around(4)
        .Add(new MeshBuilder().Box(Steel, (-.72, .5, Half - .12), (.06, 1, .06)).Repeat(5, (.36, 0, 0)))
        .Around(4);

    /// <summary>The left half of a hatch, hinged at the origin.</summary>
    public static readonly Mesh HatchLeaf = new MeshBuilder()
        .Box(Iron, (Half / 2, .01, 0), (Half - .02, .08, CabinWidth))
        .Box(Slate, (Half / 2 - .08, .045, -.8), (.7, .04, .14))
        .Repeat(5, (0, 0, .4))
        .Box(Gold, (Half - .09, .045, 0), (.12, .04, CabinWidth));

    /// <summary>The winch behind a level's gate, which carries its sign.</summary>
    public static readonly Mesh Gantry = new MeshBuilder()
        .Block(Slate, (1.22, 1.3, 1.3), (.32, 2.6, .32))
        .Mirror()
        .Block(Gold, (1.22, .3, 1.3), (.44, .6, .44))
        .Mirror()
        .Block(Iron, (0, 2.5, 1.3), (2.9, .36, .4))
        .Rod(Ink, (.7, 0, 1.3), (.7, 2.4, 1.3), .04)
        .Mirror();

    public static readonly Mesh GantryLamps = new MeshBuilder()
        .Ball(Green.Lighter(0.4f), (1.25, 2.85, 1.3), .42, 6)
        .Glow()
        .Mirror();

    /// <summary>Like all that a fight passes over, it is flat enough for a warning on the ground to lie on top.</summary>
    public static readonly Mesh Landing = new MeshBuilder()
        .Cylinder(Iron, (0, .02, 0), 1.32, .04, 16)
        .Cylinder(Steel, (0, .03, 0), 1.2, .04, 16)
        .Cylinder(Steel.Darker(0.12f), (0, .04, 0), .8, .04, 16)
        .Tile(Gold, (0, .06, 1), .3, .12)
        .Around(8);

    public static readonly Mesh LandingCage = new MeshBuilder()
        .Rod(Steel, (0, 0, 1.22), (0, 1.7, 1.22), .05, sides: 4)
        .Around(12)
        .Torus(Gold, (0, 1.7, 0), 1.22, .14);

    /// <summary>The slab that hides a secret elevator: a seam and a faint mark give it away.</summary>
    public static readonly Mesh SecretLid = new MeshBuilder()
        .Box(Iron, (0, 0, 0), (CabinWidth + .2, .1, CabinWidth + .2), .04)
        .Torus(Violet.Lighter(0.3f), (0, .025, 0), .75, .09)
        .Glow(.6)
        .Star(Violet.Lighter(0.3f), (0, .045, 0), .5, .16, .04, 4)
        .Turn(90)
        .Glow(.6);

    /// <summary>The left door of a booth, hinged at the origin.</summary>
    public static readonly Mesh Door = new MeshBuilder()
        .Box(Steel, (Half / 2, .65, 0), (Half - .02, 1.3, .12), .03)
        .Box(Slate, (Half / 2, .85, 0), (.6, .42, .16))
        .Box(Gold, (Half - .07, .65, 0), (.1, 1.32, .15));

    public static readonly Mesh BoothLamps = new MeshBuilder()
        .Ball(Sun.Lighter(0.3f), (1.3, 1.78, -1.3), .36, 6)
        .Glow()
        .Mirror()
        .Slab(Sun, (0, .05, -1.85), .04, (0, .3), (.55, -.1), (.55, -.36), (0, .02), (-.55, -.36), (-.55, -.1))
        .Glow(.8);

    /// <summary>The boards over a booth whose section is not open yet.</summary>
    public static readonly Mesh Boards = new MeshBuilder()
        .Box(Slate, (0, 1.42, -.95), (2.5, .1, .5), .03)
        .Repeat(5, (0, 0, .52));

    /// <summary>The face of a booth's sign, white so that it can be tinted.</summary>
    public static readonly Mesh SignFace = new MeshBuilder()
        .Box(Color.White, (0, 0, 0), (1.75, 1.25, .12), .05)
        .Turn(35)
        .Glow(.6);

    public static MeshBuilder Booth(Color paint) =>
        new MeshBuilder()
            .Box(paint, (1.3, .68, 0), (.18, 1.36, 2.6))
            .Mirror()
            .Block(Cream, (1.3, 1.4, 0), (.26, .14, 2.7))
            .Mirror()
            .Block(Cream, (1.3, .8, -1.3), (.3, 1.6, .3))
            .Mirror()
            .Block(paint.Darker(0.15f), (0, .72, 1.35), (2.8, 1.44, .24))
            .Box(Cream, (0, 1.92, 1.32), (2, 1.5, .2), .08)
            .Turn(35)
            .Box(Ink.Lighter(0.12f), (0, 1.96, 1.25), (1.75, 1.25, .12), .05)
            .Turn(35);
}
