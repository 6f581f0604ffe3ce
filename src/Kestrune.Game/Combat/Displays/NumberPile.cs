namespace Kestrune.Game.Combat.Displays;

/// <summary>Gives the numbers over one target places of their own, so that rapid fire does not print them on each other.</summary>
public sealed class NumberPile
{
    const float Scatter = 0.5f;
    const float ColumnWidth = 1.6f;
    const float RowDepth = 1;
    const int Columns = 3;
    const int Rows = 4;

    /// <summary>The rows above these are kept for wide numbers, which the plain ones would otherwise crowd out.</summary>
    const int NarrowRows = 2;

    readonly float[] takenUntil = new float[Columns * Rows];
    Vector3 origin;
    float emptyAt;

    /// <summary>Finds a place, as an offset from the target's anchor. A wide number takes a whole row.</summary>
    public bool TryTake(bool isWide, float seconds, out Vector3 offset)
    {
        if (Time.Now >= emptyAt)
            origin = Rng.InsideUnitDisc * Scatter;

        int width = isWide ? Columns : 1;
        for (int cell = 0; cell < Columns * (isWide ? Rows : NarrowRows); cell += width)
        {
            var cells = takenUntil.AsSpan(cell, width);
            if (cells.ContainsAnyExceptInRange(0, Time.Now))
                continue;
            cells.Fill(Time.Now + seconds);
            emptyAt = MathF.Max(emptyAt, Time.Now + seconds);
            var (row, column) = Math.DivRem(cell, Columns);
            offset = origin + new Vector3((column == 2 ? -1 : column) * ColumnWidth, 0, row * RowDepth);
            return true;
        }
        offset = origin;
        return false;
    }
}
