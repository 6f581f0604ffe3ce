/*
 * Narrows a query down to the colliders near it by filing each under the ground cells that its
 * bounds cover. Adding or moving a collider only marks its entry stale; `Refresh`, which `Collect`
 * runs first, reads the shape again and refiles it, so many moves between queries cost one update.
 * Cells 64 apart share a list, and `Collect` therefore still tests the bounds of what it finds
 * there.
 */
namespace Kestrune.Engine.Physics;

/// <summary>Finds colliders by where they stand on the ground. The grid wraps round, so it covers a world of any size.</summary>
sealed class ColliderGrid
{
    const float CellSize = 2;
    const int CellsAcross = 64;

    /// <summary>A collider over more cells than this, such as a whole floor, is tested by every query instead.</summary>
    const int MostCells = 256;

    readonly List<Entry>?[] cells = new List<Entry>?[CellsAcross * CellsAcross];
    readonly List<Entry> oversized = [];
    readonly List<Entry> stale = [];
    long query;

    public void Add(Entry entry)
    {
        entry.Grid = this;
        MarkStale(entry);
    }

    /// <summary>
    /// Unfiles at once but may leave the entry in `stale`, where `Refresh` skips it because its
    /// `Grid` no longer matches.
    /// </summary>
    public void Remove(Entry entry)
    {
        File(entry, null);
        entry.Grid = null;
    }

    public void MarkStale(Entry entry)
    {
        if (entry.StaleIn != this)
            stale.Add(entry);
        entry.StaleIn = this;
    }

    /// <summary>Appends each collider of those layers whose bounds touch <paramref name="bounds"/>, once.</summary>
    public void Collect(in Bounds bounds, LayerMask mask, List<Entry> found)
    {
        Refresh();
        // A new number makes the `SeenBy` marks of earlier queries void, so an entry that spans
        // several cells is found once.
        query++;
        Collect(oversized, bounds, mask, found);
        var range = CellRange.Of(bounds);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        for (int x = range.MinX; x <= range.MaxX; x++)
            if (Cell(x, z) is { Count: > 0 } cell)
                Collect(cell, bounds, mask, found);
    }

    public void Refresh()
    {
        foreach (var entry in stale)
        {
            // An entry that has since gone to another grid may be marked stale there, and that
            // mark must survive.
            if (entry.StaleIn == this)
                entry.StaleIn = null;
            if (entry.Grid != this)
                continue;
            entry.Shape = entry.Collider.Shape;
            entry.Bounds = entry.Shape.Bounds;
            entry.Layer = entry.Collider.GameObject.Layer;
            File(entry, CellRange.Of(entry.Bounds));
        }
        stale.Clear();
    }

    void Collect(List<Entry> cell, in Bounds bounds, LayerMask mask, List<Entry> found)
    {
        foreach (var entry in cell)
        {
            if (!mask.Contains(entry.Layer) || entry.SeenBy == query || !entry.Bounds.Intersects(bounds))
                continue;
            entry.SeenBy = query;
            found.Add(entry);
        }
    }

    void File(Entry entry, CellRange? range)
    {
        if (entry.Cells == range)
            return;
        if (entry.Cells is { } old)
            ForEachList(old, entry, static (list, leaving) => list.Remove(leaving));
        // `SeenBy` goes back to 0, a number no query has, since each grid counts its own queries
        // and an old mark could match one in the next grid.
        if (range is { } next)
            ForEachList(next, entry, static (list, coming) => list.Add(coming));
        (entry.Cells, entry.SeenBy) = (range, 0);
    }

    void ForEachList(CellRange range, Entry entry, Action<List<Entry>, Entry> change)
    {
        // The choice depends on the range alone, so removal looks where adding put the entry. A
        // floor from 0 to 40 both ways covers 21 x 21 = 441 cells and is oversized.
        if (range.Count > MostCells)
        {
            change(oversized, entry);
            return;
        }
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        for (int x = range.MinX; x <= range.MaxX; x++)
            change(Cell(x, z) ??= new(8), entry);
    }

    /// <summary>
    /// The mask wraps negative indices too, -1 to 63, but works only while `CellsAcross` is a power
    /// of two.
    /// </summary>
    ref List<Entry>? Cell(int x, int z) => ref cells[(z & (CellsAcross - 1)) * CellsAcross + (x & (CellsAcross - 1))];

    /// <summary>A collider as the grid last saw it.</summary>
    public sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public Shape Shape;
        public Bounds Bounds;
        public int Layer;
        public long SeenBy;
        public CellRange? Cells;
        public ColliderGrid? Grid;
        public ColliderGrid? StaleIn;
        /// <summary>
        /// Set by `Collider` when it first subscribes to its object's moves and kept while
        /// disabled, so enabling again does not subscribe twice.
        /// </summary>
        public bool WatchesObject;
    }

    public readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);

        /// <summary>
        /// A range stops at 64 cells a side, since a wider one would wrap and visit the same list
        /// twice.
        /// </summary>
        public static CellRange Of(in Bounds bounds)
        {
            var (x, z) = (Index(bounds.Min.X), Index(bounds.Min.Z));
            return new(
                x,
                z,
                Math.Min(Index(bounds.Max.X), x + CellsAcross - 1),
                Math.Min(Index(bounds.Max.Z), z + CellsAcross - 1)
            );
        }

        static int Index(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);
    }
}
