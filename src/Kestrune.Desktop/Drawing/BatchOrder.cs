namespace Kestrune.Desktop.Drawing;

/// <summary>
/// Puts the canvas's commands in an order that draws the same picture in fewer batches. A command may go before earlier
/// ones that it does not overlap, to join a batch of its own kind; of two that overlap, the earlier is still drawn first.
/// </summary>
sealed class BatchOrder
{
    // Overlaps are judged by the cells of this grid over the canvas, which errs only towards keeping the order.
    const int Columns = 18;
    const int Rows = 32;

    // For each cell, one more than the highest batch that draws in it, or zero.
    readonly int[] topBatch = new int[Columns * Rows];
    readonly List<int> batchKeys = [];
    int[] batches = [];
    int[] starts = [];
    int[] order = [];

    /// <summary>The number of batches that the last order draws in.</summary>
    public int BatchCount => batchKeys.Count;

    /// <summary>
    /// The order in which to draw commands with these bounds on the canvas, given as their places in the spans. Commands
    /// with the same key can be drawn in one batch.
    /// </summary>
    public ReadOnlySpan<int> Of(ReadOnlySpan<Rect> bounds, ReadOnlySpan<int> keys)
    {
        Array.Clear(topBatch);
        batchKeys.Clear();
        Fit(ref batches, bounds.Length);
        Fit(ref order, bounds.Length);

        for (int index = 0; index < bounds.Length; index++)
        {
            var (left, top, right, bottom) = Cells(bounds[index]);
            int key = keys[index];
            int earliest = 0;
            for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                if (topBatch[row * Columns + column] is > 0 and var above)
                    earliest = Math.Max(earliest, batchKeys[above - 1] == key ? above - 1 : above);

            int batch = earliest;
            while (batch < batchKeys.Count && batchKeys[batch] != key)
                batch++;
            if (batch == batchKeys.Count)
                batchKeys.Add(key);
            batches[index] = batch;

            for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                topBatch[row * Columns + column] = Math.Max(topBatch[row * Columns + column], batch + 1);
        }

        // Batch by batch, and within a batch in the commands' own order.
        Fit(ref starts, batchKeys.Count + 1);
        Array.Clear(starts, 0, batchKeys.Count + 1);
        for (int index = 0; index < bounds.Length; index++)
            starts[batches[index] + 1]++;
        for (int batch = 1; batch <= batchKeys.Count; batch++)
            starts[batch] += starts[batch - 1];
        for (int index = 0; index < bounds.Length; index++)
            order[starts[batches[index]]++] = index;
        return order.AsSpan(0, bounds.Length);
    }

    static (int Left, int Top, int Right, int Bottom) Cells(Rect bounds)
    {
        var cell = CanvasList.Area.Size / new Vector2(Columns, Rows);
        return (
            Math.Clamp((int)MathF.Floor(bounds.X / cell.X), 0, Columns - 1),
            Math.Clamp((int)MathF.Floor(bounds.Y / cell.Y), 0, Rows - 1),
            Math.Clamp((int)MathF.Floor(bounds.Right / cell.X), 0, Columns - 1),
            Math.Clamp((int)MathF.Floor(bounds.Bottom / cell.Y), 0, Rows - 1)
        );
    }

    static void Fit(ref int[] array, int length)
    {
        if (array.Length < length)
            array = new int[Math.Max(length, 2 * array.Length)];
    }
}
