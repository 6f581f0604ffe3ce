using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Carries data that changes every frame. It is filled round and round, so that a write rarely waits for a draw. It
/// starts small, as the driver clears a new buffer's memory, and the window's first frame should not wait for that;
/// each time it comes to its end it doubles instead, until it is as large as it may be. Only a write larger than that
/// makes it larger still.
/// </summary>
sealed unsafe class StreamBuffer(bool indices = false)
{
    const int Largest = 4 << 20;
    const int Smallest = 256 << 10;

    uint id = Load(indices, Smallest);
    int capacity = Smallest;
    int cursor;

    /// <summary>The buffer's name, which changes as it grows.</summary>
    public uint Id => id;

    /// <summary>
    /// Uploads <paramref name="items"/>, leaves the buffer bound, and gives their offset in it, a whole number of items.
    /// Indices are bound to the vertex array that is.
    /// </summary>
    public int Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        int offset = (cursor + sizeof(T) - 1) / sizeof(T) * sizeof(T);
        bool fits = offset + size <= capacity;
        if (!fits && (capacity < Largest || size > capacity))
            Grow(size);
        offset = fits ? offset : 0;
        fixed (T* data = items)
            if (indices)
                Rlgl.UpdateVertexBufferElements(id, data, size, offset);
            else
                Rlgl.UpdateVertexBuffer(id, data, size, offset);
        cursor = offset + size;
        return offset;
    }

    // What was drawn from the old buffer is still drawn: it goes only once the draws that read it are done.
    void Grow(int size)
    {
        do capacity = capacity < Largest ? Math.Min(2 * capacity, Largest) : 2 * capacity;
        while (capacity < size);
        Rlgl.UnloadVertexBuffer(id);
        id = Load(indices, capacity);
    }

    static uint Load(bool indices, int size) =>
        indices ? Rlgl.LoadVertexBufferElement(null, size, true) : Rlgl.LoadVertexBuffer(null, size, true);
}
