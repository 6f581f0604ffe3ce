using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>Triangles of a mesh on the graphics card: all opaque or all translucent, and few enough for short indices.</summary>
sealed unsafe class MeshPart : IDisposable
{
    const int MostVertices = ushort.MaxValue - 3;

    // A flat-shaded corner is shared only within its own face, whose triangles come together.
    const int SharingReach = 6;

    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int indexCount;

    MeshPart(List<Corner> corners, List<ushort> indices, bool translucent)
    {
        (indexCount, VertexCount, IsTranslucent) = (indices.Count, corners.Count, translucent);
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Corner* data = CollectionsMarshal.AsSpan(corners))
            vertexBuffer = Rlgl.LoadVertexBuffer(data, corners.Count * sizeof(Corner), false);
        new VertexLayout(sizeof(Corner)).Floats(3).Floats(4).PackedColor();
        fixed (ushort* data = CollectionsMarshal.AsSpan(indices))
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Count * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public bool IsTranslucent { get; }
    public int TriangleCount => indexCount / 3;
    public int VertexCount { get; }

    public static MeshPart[] Upload(Mesh mesh)
    {
        var parts = new List<MeshPart>();
        Upload(mesh.Vertices, translucent: false, parts);
        Upload(mesh.Vertices, translucent: true, parts);
        return [.. parts];
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances, StreamBuffer stream)
    {
        Rlgl.EnableVertexArray(vertexArray);
        new VertexLayout(sizeof(MeshInstance), stream.Write(instances), firstInput: 3, perInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .PackedColor()
            .Floats(4);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Upload(ReadOnlySpan<Vertex> vertices, bool translucent, List<MeshPart> parts)
    {
        var corners = new List<Corner>();
        var indices = new List<ushort>();
        for (int first = 0; first + 3 <= vertices.Length; first += 3)
        {
            var triangle = vertices.Slice(first, 3);
            if (triangle[0].Color.A + triangle[1].Color.A + triangle[2].Color.A < 2.99f != translucent)
                continue;
            foreach (var vertex in triangle)
                indices.Add(IndexOf(vertex, corners));
            if (corners.Count < MostVertices)
                continue;
            parts.Add(new(corners, indices, translucent));
            (corners, indices) = ([], []);
        }
        if (indices.Count > 0)
            parts.Add(new(corners, indices, translucent));
    }

    static ushort IndexOf(in Vertex vertex, List<Corner> corners)
    {
        var corner = new Corner(vertex.Position, new(vertex.Normal, vertex.Emission), Colors.Pack(vertex.Color.Rgba));
        for (int index = Math.Max(0, corners.Count - SharingReach); index < corners.Count; index++)
            if (corners[index].Matches(corner))
                return (ushort)index;
        corners.Add(corner);
        return (ushort)(corners.Count - 1);
    }

    readonly record struct Corner(Vector3 Position, Vector4 NormalAndEmission, uint Color)
    {
        public bool Matches(in Corner other) =>
            Position == other.Position
            && Color == other.Color
            && Vector4.DistanceSquared(NormalAndEmission, other.NormalAndEmission) < 1e-6f;
    }
}

/// <summary>One copy of a mesh, as the shader takes it: a row of the world matrix for each axis, then its colours.</summary>
readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, uint Flash, Vector4 FogAndRim);
