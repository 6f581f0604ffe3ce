using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>Triangles of a mesh on the graphics card: all opaque or all translucent, and few enough for short indices.</summary>
sealed unsafe class MeshPart : IDisposable
{
    const int MostVertices = ushort.MaxValue - 3;

    // A flat-shaded corner is shared only within its own face, whose triangles come together.
    const int SharingReach = 6;

    // A solid part this large, such as a level's merged floor and walls, keeps its triangles nearest first for the way
    // it is seen from, and sorts them again once that way has turned by a few degrees. A smaller one, which may turn
    // every frame, has its highest triangles first once, as the camera looks down on it.
    const int SortedFromTriangles = 512;
    const float ResortBelowCosine = 0.996f;

    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int indexCount;
    readonly ushort[]? indices;
    readonly Vector3[]? centres;
    Vector3 sortedFor;

    MeshPart(List<Corner> corners, List<ushort> indices, bool translucent)
    {
        (indexCount, VertexCount, IsTranslucent) = (indices.Count, corners.Count, translucent);
        if (!translucent && indices.Count / 3 < SortedFromTriangles)
            HighestFirst(corners, CollectionsMarshal.AsSpan(indices));
        if (!translucent && indices.Count / 3 >= SortedFromTriangles)
        {
            this.indices = [.. indices];
            centres = new Vector3[indices.Count / 3];
            for (int triangle = 0; triangle < centres.Length; triangle++)
            for (int corner = 0; corner < 3; corner++)
                centres[triangle] += corners[indices[triangle * 3 + corner]].Position / 3;
        }
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Corner* data = CollectionsMarshal.AsSpan(corners))
            vertexBuffer = Rlgl.LoadVertexBuffer(data, corners.Count * sizeof(Corner), false);
        new VertexLayout(sizeof(Corner)).Floats(3).Floats(4).PackedColor();
        fixed (ushort* data = CollectionsMarshal.AsSpan(indices))
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Count * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    // Faces, runs of triangles that share corners, go highest first, each kept whole, so that the corners that its
    // triangles share are still shaded once.
    static void HighestFirst(List<Corner> corners, Span<ushort> indices)
    {
        var faces = new List<(float Key, int First, int Count)>();
        for (int first = 0; first < indices.Length; first += 3)
        {
            var triangle = indices.Slice(first, 3);
            if (faces.Count > 0 && SharesCorner(indices.Slice(first - 3, 3), triangle))
                faces[^1] = faces[^1] with { Count = faces[^1].Count + 3 };
            else
                faces.Add((0, first, 3));
        }
        for (int face = 0; face < faces.Count; face++)
        {
            float height = 0;
            foreach (ushort corner in indices.Slice(faces[face].First, faces[face].Count))
                height += corners[corner].Position.Y;
            faces[face] = faces[face] with { Key = -height / faces[face].Count };
        }

        // Stable, so that faces at one height keep the order in which they were made.
        var order = faces.OrderBy(face => face.Key).ToList();
        var sorted = new ushort[indices.Length];
        int place = 0;
        foreach (var (_, first, count) in order)
        {
            indices.Slice(first, count).CopyTo(sorted.AsSpan(place));
            place += count;
        }
        sorted.CopyTo(indices);
    }

    static bool SharesCorner(ReadOnlySpan<ushort> one, ReadOnlySpan<ushort> other) =>
        other.Contains(one[0]) || other.Contains(one[1]) || other.Contains(one[2]);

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

    /// <summary>Puts the triangles in order along <paramref name="forward"/>, a direction in the mesh's own space.</summary>
    public void SortAlong(Vector3 forward)
    {
        if (indices is null || centres is null || forward == Vector3.Zero)
            return;
        forward = Vector3.Normalize(forward);
        if (Vector3.Dot(forward, sortedFor) >= ResortBelowCosine)
            return;
        sortedFor = forward;

        var keys = new float[centres.Length];
        var order = new int[centres.Length];
        for (int triangle = 0; triangle < centres.Length; triangle++)
            (keys[triangle], order[triangle]) = (Vector3.Dot(centres[triangle], forward), triangle);
        Array.Sort(keys, order);

        var sorted = new ushort[indices.Length];
        for (int place = 0; place < order.Length; place++)
            indices.AsSpan(order[place] * 3, 3).CopyTo(sorted.AsSpan(place * 3));
        fixed (ushort* data = sorted)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, sorted.Length * sizeof(ushort), 0);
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
