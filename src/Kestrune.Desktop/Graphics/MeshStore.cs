using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// The corners and indices of all meshes in one pair of buffers, and their copies' records in one stream, all read
/// through one vertex array. Draws then change no state but where they start, which the software rasteriser checks
/// and sets up again on every change.
/// </summary>
sealed unsafe class MeshStore
{
    const int FirstCorners = 1 << 15;
    const int FirstIndices = 1 << 16;

    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly BufferSpace corners = new(FirstCorners);
    readonly BufferSpace indices = new(FirstIndices);
    readonly StreamBuffer copies = new();
    readonly DrawRecording recording;
    uint vertexBuffer;
    uint indexBuffer;
    int cornerCapacity = FirstCorners;
    int indexCapacity = FirstIndices;

    /// <summary>Makes the store, whose draws go into <paramref name="recording"/> while it records.</summary>
    public MeshStore(DrawRecording recording)
    {
        this.recording = recording;
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, FirstCorners * sizeof(MeshCorner), false);
        PointAtCorners();
        indexBuffer = Rlgl.LoadVertexBufferElement(null, FirstIndices * sizeof(ushort), false);
        if (Gl.DrawsFromAnyCopy)
            PointAtCopies(copies.Id, 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Keeps a part's corners and indices, and gives where they start.</summary>
    public (int BaseVertex, int FirstIndex) Add(ReadOnlySpan<MeshCorner> partCorners, ReadOnlySpan<ushort> partIndices)
    {
        int baseVertex = corners.Take(partCorners.Length);
        int firstIndex = indices.Take(partIndices.Length);
        Rlgl.EnableVertexArray(vertexArray);
        Fit();
        Write(vertexBuffer, partCorners, baseVertex, asIndices: false);
        WriteIndices(firstIndex, partIndices);
        Rlgl.DisableVertexArray();
        return (baseVertex, firstIndex);
    }

    public void Remove(int baseVertex, int cornerCount, int firstIndex, int indexCount)
    {
        corners.Give(baseVertex, cornerCount);
        indices.Give(firstIndex, indexCount);
    }

    public void SetIndices(int firstIndex, ReadOnlySpan<ushort> partIndices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        WriteIndices(firstIndex, partIndices);
        Rlgl.DisableVertexArray();
    }

    // The index buffer is bound as the vertex array's, so the array must be bound.
    void WriteIndices(int firstIndex, ReadOnlySpan<ushort> partIndices) =>
        Write(indexBuffer, partIndices, firstIndex, asIndices: true);

    static void Write<T>(uint buffer, ReadOnlySpan<T> items, int first, bool asIndices)
        where T : unmanaged
    {
        fixed (T* data = items)
        {
            if (asIndices)
                Rlgl.UpdateVertexBufferElements(buffer, data, items.Length * sizeof(T), first * sizeof(T));
            else
                Rlgl.UpdateVertexBuffer(buffer, data, items.Length * sizeof(T), first * sizeof(T));
        }
    }

    /// <summary>Sends the frame's copies, and gives the place of the first of them.</summary>
    public int Send(ReadOnlySpan<MeshInstance> frameCopies)
    {
        if (frameCopies.IsEmpty)
            return 0;
        uint before = copies.Id;
        int first = copies.Write(frameCopies) / sizeof(MeshInstance);
        recording.SentCopies(frameCopies, first);
        if (copies.Id != before && Gl.DrawsFromAnyCopy)
        {
            // The stream grew into a new buffer, which the vertex array must read from instead.
            Begin();
            PointAtCopies(copies.Id, 0);
            End();
        }
        return first;
    }

    public void Begin() => Rlgl.EnableVertexArray(vertexArray);

    public void End() => Rlgl.DisableVertexArray();

    /// <summary>Draws copies of a part, whose records lie from <paramref name="firstCopy"/> on; between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public void Draw(int firstIndex, int indexCount, int baseVertex, int firstCopy, int count)
    {
        recording.DrewMeshes(
            firstIndex,
            indexCount,
            baseVertex,
            firstCopy,
            count,
            (vertexBuffer, cornerCapacity * sizeof(MeshCorner), indexBuffer, indexCapacity * sizeof(ushort))
        );
        if (Gl.DrawsFromAnyCopy)
        {
            Gl.DrawCopies(firstIndex, indexCount, baseVertex, count, firstCopy);
            return;
        }
        PointAtCopies(copies.Id, firstCopy);
        Gl.DrawCopies(firstIndex, indexCount, baseVertex, count);
    }

    // Grows the buffers, with the vertex array bound, to what has been taken of them.
    void Fit()
    {
        if (corners.Capacity != cornerCapacity)
        {
            uint grown = Rlgl.LoadVertexBuffer(null, corners.Capacity * sizeof(MeshCorner), false);
            Gl.CopyBuffer(vertexBuffer, grown, cornerCapacity * sizeof(MeshCorner));
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            (vertexBuffer, cornerCapacity) = (grown, corners.Capacity);
            PointAtCorners();
        }
        if (indices.Capacity != indexCapacity)
        {
            uint grown = Rlgl.LoadVertexBufferElement(null, indices.Capacity * sizeof(ushort), false);
            Gl.CopyBuffer(indexBuffer, grown, indexCapacity * sizeof(ushort));
            Rlgl.UnloadVertexBuffer(indexBuffer);
            (indexBuffer, indexCapacity) = (grown, indices.Capacity);
        }
    }

    void PointAtCorners()
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        new VertexLayout(sizeof(MeshCorner)).Floats(3).Floats(4).PackedColor();
    }

    /// <summary>Has the bound vertex array read the copies' records from <paramref name="firstCopy"/> on in that buffer.</summary>
    public static void PointAtCopies(uint buffer, int firstCopy)
    {
        Rlgl.EnableVertexBuffer(buffer);
        new VertexLayout(sizeof(MeshInstance), firstCopy * sizeof(MeshInstance), firstInput: 3, perInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .PackedColor()
            .Floats(4);
    }
}
