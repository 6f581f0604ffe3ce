using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Carries data that changes every frame. It is filled round and round, so that a write rarely waits for a draw. It
/// starts small, as the driver clears a new buffer's memory, and the window's first frame should not wait for that;
/// each time it comes to its end it doubles instead, until it is as large as it may be.
/// </summary>
sealed unsafe class StreamBuffer(bool indices = false)
{
    const int Largest = 4 << 20;
    const int Smallest = 256 << 10;

    uint id = Load(indices, Smallest);
    int capacity = Smallest;
    int cursor;

    /// <summary>
    /// Uploads <paramref name="items"/>, leaves the buffer bound, and gives their offset in it. Indices are bound to the
    /// vertex array that is.
    /// </summary>
    public int Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        bool fits = cursor + size <= capacity;
        if (!fits && capacity < Largest)
            Grow(size);
        int offset = fits ? cursor : 0;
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
        do capacity = Math.Min(2 * capacity, Largest);
        while (capacity < size && capacity < Largest);
        Rlgl.UnloadVertexBuffer(id);
        id = Load(indices, capacity);
    }

    static uint Load(bool indices, int size) =>
        indices ? Rlgl.LoadVertexBufferElement(null, size, true) : Rlgl.LoadVertexBuffer(null, size, true);
}
