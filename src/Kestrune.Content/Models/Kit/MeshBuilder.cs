namespace Kestrune.Content.Models.Kit;

/// <summary>
/// Puts a flat-shaded mesh together from shapes. A modifier such as <see cref="Turn"/> or <see cref="Mirror"/> works
/// on the shape before it, with the copies made of it so far.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Corner> corners = [];
    int shapeStart;
    Vector3 anchor;

    public int TriangleCount => corners.Count / 3;

    Span<Corner> Shape => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners)[shapeStart..];

    public static implicit operator Mesh(MeshBuilder builder) => builder.Build();

    public Mesh Build()
    {
        var vertices = new Vertex[corners.Count];
        for (var face = 0; face < vertices.Length; face += 3)
        {
            var origin = corners[face].Position;
            var normal = Vector3.Cross(corners[face + 1].Position - origin, corners[face + 2].Position - origin);
            normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
            for (var i = face; i < face + 3; i++)
                vertices[i] = new(corners[i].Position, normal, corners[i].Color, corners[i].Glow);
        }
        return new(vertices);
    }

    /// <summary>Appends a finished mesh as one shape, with its origin at <paramref name="at"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Xyz at = default)
    {
        Begin(at);
        foreach (var vertex in mesh.Vertices)
            corners.Add(new(vertex.Position + at.Vector, vertex.Color, vertex.Emission));
        return this;
    }

    /// <summary>Appends another builder's shapes as one shape, with their origin at <paramref name="at"/>.</summary>
    public MeshBuilder Add(MeshBuilder other, Xyz at = default)
    {
        Begin(at);
        corners.AddRange(other.corners);
        return Transform(Matrix4x4.CreateTranslation(at));
    }

    /// <summary>Turns the shape about its own place, in degrees: roll about z, then pitch about x, then yaw about y.</summary>
    public MeshBuilder Turn(double pitch, double yaw = 0, double roll = 0) =>
        TransformInPlace(Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll)));

    public MeshBuilder Scale(Xyz factor) => TransformInPlace(Matrix4x4.CreateScale(factor));

    public MeshBuilder Move(Xyz offset)
    {
        anchor += offset;
        return Transform(Matrix4x4.CreateTranslation(offset));
    }

    /// <summary>Narrows (or widens) the shape towards its top, to a share of its width there.</summary>
    public MeshBuilder Taper(double top)
    {
        var (low, high) = Heights();
        foreach (ref var corner in Shape)
        {
            var width = float.Lerp(1, (float)top, (corner.Position.Y - low) / (high - low));
            corner.Position = anchor + (corner.Position - anchor) * new Vector3(width, 1, width);
        }
        return this;
    }

    /// <summary>Dents the shape, the same way every time, for rocks, bushes and scrap.</summary>
    public MeshBuilder Rough(double amount)
    {
        foreach (ref var corner in Shape)
        {
            var cell = Vector3.Round(corner.Position * 64);
            var seed = Vector3.Dot(cell, new Vector3(12.99f, 78.23f, 37.72f));
            corner.Position += (float)amount * Vector3.Sin(seed * new Vector3(1, 1.7f, 2.3f));
        }
        return this;
    }

    /// <summary>Makes the shape shine by itself, whatever the light.</summary>
    public MeshBuilder Glow(double amount = 1)
    {
        foreach (ref var corner in Shape)
            corner.Glow = (float)amount;
        return this;
    }

    /// <summary>Blends the shape's colour into another towards its foot.</summary>
    public MeshBuilder Fade(Color foot)
    {
        var (low, high) = Heights();
        foreach (ref var corner in Shape)
            corner.Color = Color.Lerp(foot, corner.Color, (corner.Position.Y - low) / (high - low));
        return this;
    }

    /// <summary>Adds the shape's twin on the other side of x = 0.</summary>
    public MeshBuilder Mirror() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes a ring of the shape about the model's y axis, or about another axis through a centre.</summary>
    public MeshBuilder Around(int count, Vector3? axis = null, Xyz centre = default) =>
        Copies(
            count,
            i =>
                Matrix4x4.CreateTranslation(-centre.Vector)
                * Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)
                * Matrix4x4.CreateTranslation(centre)
        );

    /// <summary>Makes a row of the shape.</summary>
    public MeshBuilder Repeat(int count, Xyz step) => Copies(count, i => Matrix4x4.CreateTranslation(step.Vector * i));

    /// <summary>
    /// Leaves out every triangle that lies wholly within the box from <paramref name="from"/> to
    /// <paramref name="to"/>, such as the inner faces of a body that the faces round them close in. What is left is the
    /// shape that the next modifiers work on.
    /// </summary>
    public MeshBuilder Without(Xyz from, Xyz to)
    {
        const float Margin = 1e-3f;
        var (low, high) = (
            Vector3.Min(from.Vector, to.Vector) - new Vector3(Margin),
            Vector3.Max(from.Vector, to.Vector) + new Vector3(Margin)
        );
        bool Within(Corner corner) => Vector3.Clamp(corner.Position, low, high) == corner.Position;

        int kept = 0;
        for (int face = 0; face < corners.Count; face += 3)
        {
            if (Within(corners[face]) && Within(corners[face + 1]) && Within(corners[face + 2]))
                continue;
            for (int i = 0; i < 3; i++)
                corners[kept++] = corners[face + i];
        }
        corners.RemoveRange(kept, corners.Count - kept);
        return All();
    }

    /// <summary>
    /// Cuts the shape's triangles that cross the plane x = <paramref name="x"/> in two along it, so that
    /// <see cref="Without"/> can then take what lies on one side of it.
    /// </summary>
    public MeshBuilder CutAt(double x)
    {
        const float Touching = 1e-5f;
        var cut = (float)x;
        var pieces = new List<Corner>();
        var (before, after) = (new List<Corner>(4), new List<Corner>(4));
        var shape = Shape;
        for (int face = 0; face < shape.Length; face += 3)
        {
            var triangle = shape.Slice(face, 3);
            float low = float.MaxValue,
                high = float.MinValue;
            foreach (var corner in triangle)
                (low, high) = (MathF.Min(low, corner.Position.X - cut), MathF.Max(high, corner.Position.X - cut));
            if (low >= -Touching || high <= Touching)
            {
                pieces.AddRange(triangle);
                continue;
            }

            // Each side keeps its corners in their turn, with the points where the edges cross between them.
            before.Clear();
            after.Clear();
            for (int i = 0; i < 3; i++)
            {
                var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
                var (fromSide, toSide) = (from.Position.X - cut, to.Position.X - cut);
                (fromSide <= 0 ? before : after).Add(from);
                if (fromSide < 0 != toSide < 0 && fromSide != 0 && toSide != 0)
                {
                    var crossing = Between(from, to, fromSide / (fromSide - toSide));
                    before.Add(crossing);
                    after.Add(crossing);
                }
            }
            Fan(before, pieces);
            Fan(after, pieces);
        }
        corners.RemoveRange(shapeStart, corners.Count - shapeStart);
        corners.AddRange(pieces);
        return this;

        static void Fan(List<Corner> polygon, List<Corner> into)
        {
            for (int i = 1; i + 1 < polygon.Count; i++)
                into.AddRange([polygon[0], polygon[i], polygon[i + 1]]);
        }

        static Corner Between(Corner one, Corner other, float share) =>
            new(
                Vector3.Lerp(one.Position, other.Position, share),
                Color.Lerp(one.Color, other.Color, share),
                float.Lerp(one.Glow, other.Glow, share)
            );
    }

    /// <summary>Takes everything so far as the shape that the next modifiers work on, about the origin.</summary>
    public MeshBuilder All()
    {
        (shapeStart, anchor) = (0, Vector3.Zero);
        return this;
    }

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    void Begin(Vector3 at) => (shapeStart, anchor) = (corners.Count, at);

    (float Low, float High) Heights()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in Shape)
            (low, high) = (MathF.Min(low, corner.Position.Y), MathF.Max(high, corner.Position.Y));
        return (low, MathF.Max(high, low + 1e-4f));
    }

    MeshBuilder TransformInPlace(Matrix4x4 matrix) =>
        Transform(Matrix4x4.CreateTranslation(-anchor) * matrix * Matrix4x4.CreateTranslation(anchor));

    MeshBuilder Transform(Matrix4x4 matrix)
    {
        Apply(matrix, Shape);
        return this;
    }

    MeshBuilder Copies(int count, Func<int, Matrix4x4> placement)
    {
        var original = Shape.ToArray();
        for (var i = 1; i < count; i++)
        {
            corners.AddRange(original);
            Apply(placement(i), Shape[^original.Length..]);
        }
        return this;
    }

    static void Apply(Matrix4x4 matrix, Span<Corner> shape)
    {
        foreach (ref var corner in shape)
            corner.Position = Vector3.Transform(corner.Position, matrix);

        // A mirror image would otherwise be inside out.
        if (matrix.GetDeterminant() < 0)
            for (var i = 0; i < shape.Length; i += 3)
                (shape[i + 1], shape[i + 2]) = (shape[i + 2], shape[i + 1]);
    }

    record struct Corner(Vector3 Position, Color Color, float Glow = 0);
}
