namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Hands out runs of places in a buffer and takes them back, the first run that fits first. Where none fits, the
/// buffer doubles until one does at its end.
/// </summary>
sealed class BufferSpace(int capacity)
{
    // Free runs by their starts, none touching another.
    readonly List<(int Start, int Count)> free = [(0, capacity)];

    public int Capacity { get; private set; } = capacity;

    /// <summary>The start of a run of <paramref name="count"/> places, which may have grown <see cref="Capacity"/>.</summary>
    public int Take(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        for (int index = 0; index < free.Count; index++)
        {
            var (start, length) = free[index];
            if (length < count)
                continue;
            if (length == count)
                free.RemoveAt(index);
            else
                free[index] = (start + count, length - count);
            return start;
        }

        int end = free.Count > 0 && free[^1].Start + free[^1].Count == Capacity ? free[^1].Start : Capacity;
        while (Capacity - end < count)
            Capacity *= 2;
        if (free.Count > 0 && free[^1].Start == end)
            free.RemoveAt(free.Count - 1);
        if (end + count < Capacity)
            free.Add((end + count, Capacity - end - count));
        return end;
    }

    public void Give(int start, int count)
    {
        int index = 0;
        while (index < free.Count && free[index].Start < start)
            index++;
        bool joinsBefore = index > 0 && free[index - 1].Start + free[index - 1].Count == start;
        bool joinsAfter = index < free.Count && start + count == free[index].Start;
        if (joinsBefore && joinsAfter)
        {
            free[index - 1] = (free[index - 1].Start, free[index - 1].Count + count + free[index].Count);
            free.RemoveAt(index);
        }
        else if (joinsBefore)
            free[index - 1] = (free[index - 1].Start, free[index - 1].Count + count);
        else if (joinsAfter)
            free[index] = (start, count + free[index].Count);
        else
            free.Insert(index, (start, count));
    }
}
