namespace Kestrune.Engine.Physics;

/// <summary>A sphere, capsule or box in the world. A round shape is a segment with a radius; a point is the smallest.</summary>
public readonly struct Shape
{
    Shape(Vector3 center, Vector3 half, float radius, Quaternion rotation, bool isBox) =>
        (Center, Half, Radius, Rotation, IsBox) = (center, half, radius, rotation, isBox);

    public Vector3 Center { get; init; }

    /// <summary>A box's half size along its own axes, or the way from a capsule's centre to one end of its segment.</summary>
    public Vector3 Half { get; }
    public float Radius { get; }
    public Quaternion Rotation { get; }
    public bool IsBox { get; }

    public Bounds Bounds =>
        Bounds.Around(
            Center,
            IsBox
                ? Vector3.Abs(Axis(0)) * Half.X + Vector3.Abs(Axis(1)) * Half.Y + Vector3.Abs(Axis(2)) * Half.Z
                : Vector3.Abs(Half) + new Vector3(Radius)
        );

    public static Shape Sphere(Vector3 center, float radius) =>
        new(center, default, radius, Quaternion.Identity, false);

    /// <summary>From the centres of its two end spheres.</summary>
    public static Shape Capsule(Vector3 a, Vector3 b, float radius) =>
        new((a + b) / 2, (b - a) / 2, radius, Quaternion.Identity, false);

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(center, halfSize, 0, rotation, true);

    public Shape Moved(Vector3 by) => this with { Center = Center + by };

    /// <summary>The nearest point of the solid, which for a point inside is that point.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        return core + (point - core).ClampedTo(Radius);
    }

    /// <summary>The nearest point of the box, or of the segment within a round shape.</summary>
    internal Vector3 ClosestCorePoint(Vector3 point)
    {
        if (IsBox)
            return Center + Rotation * Vector3.Clamp(ToLocal(point - Center), -Half, Half);
        float lengthSquared = Half.LengthSquared();
        return lengthSquared == 0
            ? Center
            : Center + Half * Math.Clamp(Vector3.Dot(point - Center, Half) / lengthSquared, -1, 1);
    }

    internal Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    internal Vector3 Axis(int index) => Rotation * Vector3.Zero.WithElement(index, 1);
}
