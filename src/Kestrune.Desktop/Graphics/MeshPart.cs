using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Triangles of a mesh on the graphics card: all opaque or all translucent, and few enough for short indices. A large
/// mesh's walls and rims are a part of their own, apart from its floor and what lies below it.
/// </summary>
sealed class MeshPart : IDisposable
{
    const int MostVertices = ushort.MaxValue - 3;

    // A flat-shaded corner is shared only within its own face, whose triangles come together.
    const int SharingReach = 6;

    // A mesh with this many solid triangles, such as a level's merged floor and walls, is cut in two: what stands
    // above its floor keeps its triangles nearest first for the way it is seen from, and sorts them again once that way
    // has turned by a few degrees; its floor with what lies below it has its highest faces first, the floor's top coat
    // before those under it. A smaller mesh, which may turn every frame, has its highest faces first, as the camera looks
    // down on it.
    const int SplitFromTriangles = 512;
    const float ResortBelowCosine = 0.996f;

    // A floor face looks up within about 25 degrees, and its coats lie within two steps of height.
    const float UpwardCosine = 0.9f;
    const float FloorStep = 0.05f;

    internal enum Kind
    {
        // The walls, rims and sides of a large mesh.
        Standing,

        // All the solid triangles of a small mesh.
        Small,

        // The floor of a large mesh with the coats painted on it, and what lies no higher, which the floor hides.
        Floor,
        Translucent,
    }

    readonly MeshStore store;
    readonly int baseVertex;
    readonly int firstIndex;
    readonly int indexCount;
    readonly ushort[]? indices;
    readonly Vector3[]? centres;
    Vector3 sortedFor;

    MeshPart(MeshStore store, List<MeshCorner> corners, List<ushort> indices, Kind kind)
    {
        (this.store, indexCount, VertexCount, IsTranslucent, GoesFirst) = (
            store,
            indices.Count,
            corners.Count,
            kind == Kind.Translucent,
            kind == Kind.Standing
        );
        if (kind is Kind.Small or Kind.Floor)
            HighestFirst(corners, CollectionsMarshal.AsSpan(indices));
        if (kind == Kind.Standing)
        {
            this.indices = [.. indices];
            centres = new Vector3[indices.Count / 3];
            for (int triangle = 0; triangle < centres.Length; triangle++)
            for (int corner = 0; corner < 3; corner++)
                centres[triangle] += corners[indices[triangle * 3 + corner]].Position / 3;
        }
        (baseVertex, firstIndex) = store.Add(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices));
    }

    // Faces, runs of triangles that share corners, go highest first, each kept whole, so that the corners that its
    // triangles share are still shaded once.
    static void HighestFirst(List<MeshCorner> corners, Span<ushort> indices)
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

    // Whether the triangle looks up, and the step of height it lies in.
    static bool FacesUp(ReadOnlySpan<Vertex> triangle, out int level, out float area)
    {
        var across = Vector3.Cross(
            triangle[1].Position - triangle[0].Position,
            triangle[2].Position - triangle[0].Position
        );
        area = across.Length() / 2;
        float height = (triangle[0].Position.Y + triangle[1].Position.Y + triangle[2].Position.Y) / 3;
        level = (int)MathF.Floor(height / FloorStep);
        return area > 0 && across.Y / (2 * area) > UpwardCosine;
    }

    static bool SharesCorner(ReadOnlySpan<ushort> one, ReadOnlySpan<ushort> other) =>
        other.Contains(one[0]) || other.Contains(one[1]) || other.Contains(one[2]);

    public bool IsTranslucent { get; }
    public int TriangleCount => indexCount / 3;
    public int VertexCount { get; }

    /// <summary>
    /// Whether this holds the walls, rims and sides of a large mesh, which go before all other solid parts: they hide
    /// much of what stands beside them, and little stands before them.
    /// </summary>
    public bool GoesFirst { get; }

    public static MeshPart[] Upload(Mesh mesh, MeshStore store)
    {
        var vertices = mesh.Vertices;
        var kinds = KindsOf(vertices);
        var parts = new List<MeshPart>();
        foreach (var kind in (Kind[])[Kind.Standing, Kind.Small, Kind.Floor, Kind.Translucent])
            Upload(vertices, kinds, kind, store, parts);
        return [.. parts];
    }

    /// <summary>The part that each triangle goes in.</summary>
    internal static Kind[] KindsOf(ReadOnlySpan<Vertex> vertices)
    {
        var kinds = new Kind[vertices.Length / 3];
        int solid = 0;
        for (int triangle = 0; triangle < kinds.Length; triangle++)
        {
            var corners = vertices.Slice(triangle * 3, 3);
            bool translucent = corners[0].Color.A + corners[1].Color.A + corners[2].Color.A < 2.99f;
            kinds[triangle] = translucent ? Kind.Translucent : Kind.Small;
            solid += translucent ? 0 : 1;
        }
        if (solid >= SplitFromTriangles)
            SplitFloor(vertices, kinds);
        return kinds;
    }

    // The floor of a large mesh is the faces that look up at the height where most of its upward area lies, with the
    // thin coats painted over it; what lies no higher goes with it.
    static void SplitFloor(ReadOnlySpan<Vertex> vertices, Kind[] kinds)
    {
        var areas = new Dictionary<int, float>();
        for (int triangle = 0; triangle < kinds.Length; triangle++)
            if (
                kinds[triangle] == Kind.Small
                && FacesUp(vertices.Slice(triangle * 3, 3), out int level, out float area)
            )
                areas[level] = areas.GetValueOrDefault(level) + area;
        if (areas.Count == 0)
        {
            kinds.AsSpan().Replace(Kind.Small, Kind.Standing);
            return;
        }
        int floor = areas.MaxBy(pair => pair.Value).Key;
        float top = (floor + 2) * FloorStep;
        for (int triangle = 0; triangle < kinds.Length; triangle++)
        {
            if (kinds[triangle] != Kind.Small)
                continue;
            var corners = vertices.Slice(triangle * 3, 3);
            bool low = Math.Max(corners[0].Position.Y, Math.Max(corners[1].Position.Y, corners[2].Position.Y)) <= top;
            kinds[triangle] =
                low || FacesUp(corners, out int level, out _) && level - floor is 0 or 1 ? Kind.Floor : Kind.Standing;
        }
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
        store.SetIndices(firstIndex, sorted);
    }

    /// <summary>Draws copies whose records the store was sent, from <paramref name="firstCopy"/> on.</summary>
    public void Draw(int firstCopy, int count) => store.Draw(firstIndex, indexCount, baseVertex, firstCopy, count);

    public void Dispose() => store.Remove(baseVertex, VertexCount, firstIndex, indexCount);

    static void Upload(ReadOnlySpan<Vertex> vertices, Kind[] kinds, Kind kind, MeshStore store, List<MeshPart> parts)
    {
        var corners = new List<MeshCorner>();
        var indices = new List<ushort>();
        for (int triangle = 0; triangle < kinds.Length; triangle++)
        {
            if (kinds[triangle] != kind)
                continue;
            foreach (var vertex in vertices.Slice(triangle * 3, 3))
                indices.Add(IndexOf(vertex, corners));
            if (corners.Count < MostVertices)
                continue;
            parts.Add(new(store, corners, indices, kind));
            (corners, indices) = ([], []);
        }
        if (indices.Count > 0)
            parts.Add(new(store, corners, indices, kind));
    }

    static ushort IndexOf(in Vertex vertex, List<MeshCorner> corners)
    {
        var corner = new MeshCorner(
            vertex.Position,
            new(vertex.Normal, vertex.Emission),
            Colors.Pack(vertex.Color.Rgba)
        );
        for (int index = Math.Max(0, corners.Count - SharingReach); index < corners.Count; index++)
            if (corners[index].Matches(corner))
                return (ushort)index;
        corners.Add(corner);
        return (ushort)(corners.Count - 1);
    }
}

/// <summary>A corner of a mesh's part, as the shader takes it.</summary>
readonly record struct MeshCorner(Vector3 Position, Vector4 NormalAndEmission, uint Color)
{
    public bool Matches(in MeshCorner other) =>
        Position == other.Position
        && Color == other.Color
        && Vector4.DistanceSquared(NormalAndEmission, other.NormalAndEmission) < 1e-6f;
}

/// <summary>One copy of a mesh, as the shader takes it: a row of the world matrix for each axis, then its colours.</summary>
readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, uint Flash, Vector4 FogAndRim);
