namespace Kestrune.Engine.Rendering;

/// <summary>A corner of a triangle. An <paramref name="Emission"/> of 1 ignores the lights and shows its full colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Emission = 0);

/// <summary>
/// Triangles, three vertices each, never changed once made. For a face a, b, c, <c>Cross(b - a, c - a)</c> points out.
/// </summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
