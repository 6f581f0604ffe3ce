using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>Carries data that changes every frame. It is filled round and round, so that a write rarely waits for a draw.</summary>
sealed unsafe class StreamBuffer
{
    int capacity = 4 << 20;
    uint id;
    int cursor;

    public StreamBuffer() => id = Rlgl.LoadVertexBuffer(null, capacity, true);

    /// <summary>The buffer's name, which changes when a write larger than the whole buffer makes it grow.</summary>
    public uint Id => id;

    /// <summary>
    /// Uploads <paramref name="items"/>, leaves the buffer bound, and gives their offset in it, a whole number of items.
    /// </summary>
    public int Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        if (size > capacity)
            Grow(size);
        int offset = (cursor + sizeof(T) - 1) / sizeof(T) * sizeof(T);
        offset = offset + size <= capacity ? offset : 0;
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(id, data, size, offset);
        cursor = offset + size;
        return offset;
    }

    void Grow(int size)
    {
        Rlgl.UnloadVertexBuffer(id);
        while (capacity < size)
            capacity *= 2;
        id = Rlgl.LoadVertexBuffer(null, capacity, true);
        cursor = 0;
    }
}
