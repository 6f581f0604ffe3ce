namespace Kestrune.Content.Models.Kit;

// Cones, domes and lathes stand on their place; every other shape is centred on it.
public sealed partial class MeshBuilder
{
    const double BlockBevel = 0.22;

    public MeshBuilder Box(Color color, Xyz at, Xyz size, double bevel = 0)
    {
        var (half, cut) = (size.Vector / 2, (float)bevel);
        Begin(at);
        if (cut == 0)
            return Loft(color, [Rim(0, -half.Y, 0), Rim(0, half.Y, 0)]);
        return Loft(
            color,
            [Rim(cut, -half.Y, 0), Rim(0, cut - half.Y, cut), Rim(0, half.Y - cut, cut), Rim(cut, half.Y, 0)]
        );

        Vector3[] Rim(float inset, float y, float chamfer)
        {
            float x = half.X - inset,
                z = half.Z - inset,
                nearX = x - chamfer,
                nearZ = z - chamfer;
            return
            [
                new(nearX, y, z),
                new(x, y, nearZ),
                new(x, y, -nearZ),
                new(nearX, y, -z),
                new(-nearX, y, -z),
                new(-x, y, -nearZ),
                new(-x, y, nearZ),
                new(-nearX, y, z),
            ];
        }
    }

    /// <summary>A box with a generous bevel: the stuff that most things are made of.</summary>
    public MeshBuilder Block(Color color, Xyz at, Xyz size) =>
        Box(color, at, size, BlockBevel * MathF.Min(size.Vector.X, MathF.Min(size.Vector.Y, size.Vector.Z)));

    /// <summary>A ramp that is high at the back and runs out towards +z.</summary>
    public MeshBuilder Wedge(Color color, Xyz at, Xyz size) =>
        Profile(color, at, 1, (-0.5, -0.5), (0.5, -0.5), (-0.5, 0.5)).Scale(size);

    /// <summary>A sphere or an egg of the given diameters.</summary>
    public MeshBuilder Ball(Color color, Xyz at, Xyz size, int sides = 8) =>
        Lathe(color, at, sides, Arc(0.5, -90, 90, sides / 2 + 1)).Scale(size);

    public MeshBuilder Dome(Color color, Xyz at, Xyz size, int sides = 10) =>
        Lathe(color, at, sides, Arc(1, 0, 90, sides / 4 + 1)).Scale(size.Vector * new Vector3(0.5f, 1, 0.5f));

    /// <summary>Two pyramids base to base.</summary>
    public MeshBuilder Crystal(Color color, Xyz at, Xyz size, int sides = 4) =>
        Lathe(color, at, sides, (0, -0.5), (0.5, 0), (0, 0.5)).Scale(size);

    public MeshBuilder Cylinder(Color color, Xyz at, double radius, double height, int sides = 8) =>
        Lathe(color, at, sides, (radius, -height / 2), (radius, height / 2));

    public MeshBuilder Cone(Color color, Xyz at, double radius, double height, int sides = 8) =>
        Lathe(color, at, sides, (radius, 0), (0, height));

    /// <summary>A cylinder between two points, which may narrow or flare towards the second.</summary>
    public MeshBuilder Rod(Color color, Xyz from, Xyz to, double radius, double? endRadius = null, int sides = 6)
    {
        var along = to.Vector - from.Vector;
        var pitch = double.RadiansToDegrees(Math.Acos(Math.Clamp(along.Y / along.Length(), -1, 1)));
        var yaw = double.RadiansToDegrees(Math.Atan2(along.X, along.Z));
        return Lathe(color, from, sides, (radius, 0), (endRadius ?? radius, along.Length())).Turn(pitch, yaw);
    }

    public MeshBuilder Spike(Color color, Xyz from, Xyz tip, double radius, int sides = 5) =>
        Rod(color, from, tip, radius, 0, sides);

    /// <summary>A ring lying flat, made of a tube of the given thickness.</summary>
    public MeshBuilder Torus(Color color, Xyz at, double radius, double thickness, int sides = 12)
    {
        Begin(at);
        var tube = Arc(thickness / 2, -180, 180, 4);
        return Loft(color, [.. tube.Select(point => Circle(radius + point.Radius, point.Y, sides))], capped: false);
    }

    /// <summary>Spins an outline, listed from the foot up, about the y axis.</summary>
    public MeshBuilder Lathe(Color color, Xyz at, int sides, params (double Radius, double Y)[] outline)
    {
        Begin(at);
        return Loft(color, [.. outline.Select(point => Circle(point.Radius, point.Y, sides))]);
    }

    /// <summary>An outline as seen from the front, given thickness along z. It may be concave.</summary>
    public MeshBuilder Prism(Color color, Xyz at, double depth, params (double X, double Y)[] outline)
    {
        Begin(at);
        var points = Polygon.Anticlockwise(outline.Select(point => new Vector2((float)point.X, (float)point.Y)));
        var z = (float)depth / 2;
        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            Face(color, new(a, z), new(b, z), new(c, z));
            Face(color, new(c, -z), new(b, -z), new(a, -z));
        }
        return Loft(
            color,
            [
                [.. points.Select(p => new Vector3(p, -z))],
                [.. points.Select(p => new Vector3(p, z))],
            ],
            capped: false
        );
    }

    /// <summary>An outline as seen from the side, given thickness along x.</summary>
    public MeshBuilder Profile(Color color, Xyz at, double width, params (double Z, double Y)[] outline) =>
        Prism(color, at, width, outline).Turn(0, -90);

    /// <summary>An outline as seen from above, given thickness along y.</summary>
    public MeshBuilder Slab(Color color, Xyz at, double height, params (double X, double Z)[] outline) =>
        Prism(color, at, height, outline).Turn(90);

    /// <summary>A star, cog or saw blade that faces +z.</summary>
    public MeshBuilder Star(Color color, Xyz at, double radius, double innerRadius, double depth, int points = 5) =>
        Prism(
            color,
            at,
            depth,
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180.0 * i / points)),
            ]
        );

    /// <summary>A rectangle that faces up and has no underside: floors and markings.</summary>
    public MeshBuilder Tile(Color color, Xyz at, double width, double depth) =>
        Sheet(color, (-0.5, 0, -0.5), (-0.5, 0, 0.5), (0.5, 0, 0.5), (0.5, 0, -0.5)).Move(at).Scale((width, 1, depth));

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Sheet(Color color, params Xyz[] points)
    {
        Begin(Vector3.Zero);
        Fan(color, [.. points.Select(point => point.Vector)]);
        return this;
    }

    static (double X, double Y) Polar(double radius, double degrees) =>
        (radius * Math.Cos(Radians(degrees)), radius * Math.Sin(Radians(degrees)));

    static (double Radius, double Y)[] Arc(double radius, double from, double to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, double.Lerp(from, to, (double)i / steps)))];

    // Half a step round, so that a flat side and not an edge faces the front.
    static Vector3[] Circle(double radius, double y, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => Polar(radius, 360 * (i + 0.5) / sides))
                .Select(p => new Vector3((float)p.Y, (float)y, (float)p.X)),
        ];

    MeshBuilder Loft(Color color, Vector3[][] rims, bool capped = true)
    {
        foreach (var (low, high) in rims.Zip(rims.Skip(1)))
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                Face(color, low[i], low[next], high[next]);
                Face(color, low[i], high[next], high[i]);
            }
        if (capped)
        {
            Fan(color, [.. Enumerable.Reverse(rims[0])]);
            Fan(color, rims[^1]);
        }
        return this;
    }

    void Fan(Color color, Vector3[] rim)
    {
        for (var i = 2; i < rim.Length; i++)
            Face(color, rim[0], rim[i - 1], rim[i]);
    }

    void Face(Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        // Poles and unbevelled corners bring points together, leaving nothing to draw.
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-13f)
            corners.AddRange([new(anchor + a, color), new(anchor + b, color), new(anchor + c, color)]);
    }
}
