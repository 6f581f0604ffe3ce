using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>Carries data that changes every frame. It is filled round and round, so that a write rarely waits for a draw.</summary>
sealed unsafe class StreamBuffer
{
    const int Capacity = 4 << 20;

    readonly uint id = Rlgl.LoadVertexBuffer(null, Capacity, true);
    int cursor;

    public uint Id => id;

    /// <summary>
    /// Uploads <paramref name="items"/>, leaves the buffer bound, and gives their offset in it, a whole number of items.
    /// </summary>
    public int Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        int offset = (cursor + sizeof(T) - 1) / sizeof(T) * sizeof(T);
        offset = offset + size <= Capacity ? offset : 0;
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(id, data, size, offset);
        cursor = offset + size;
        return offset;
    }
}
