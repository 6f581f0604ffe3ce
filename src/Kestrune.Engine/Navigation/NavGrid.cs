/*
 * Answers where an agent can walk on a rectangle of ground, and which way leads to a goal. The
 * constructor tests each cell once and walkability stays fixed afterwards, so cached flow fields
 * remain valid for the grid's whole life; `NavSurface` builds a new grid to take in changed
 * obstacles. `TryGetWaypoint` snaps the goal to walkable ground, tries the straight line, and only
 * then follows a flow field, flooded outwards from the goal when none is cached. It writes to the
 * shared fields and queue, so calls on one grid must not overlap.
 */
namespace Kestrune.Engine.Navigation;

/// <summary>Which cells of a rectangle of ground can be walked on, and the ways across them.</summary>
public sealed class NavGrid
{
    public const float CellSize = 0.5f;

    // Everyone chasing the player shares one field; the rest serve wanderers.
    const int FieldCount = 12;
    const int LookAheadCells = 14;

    /// <summary>
    /// The corner with the lowest x and z, at the height of the ground. Cells are numbered from it
    /// along x, then row by row along z.
    /// </summary>
    readonly Vector3 corner;
    readonly bool[] walkable;
    readonly FlowField[] fields = new FlowField[FieldCount];
    /// <summary>
    /// Scratch space for `Flood`. One slot a cell is enough, because a cell is queued only when it
    /// is first reached.
    /// </summary>
    readonly int[] queue;
    int requests;

    /// <param name="isFree">Whether an agent can stand at the centre of a cell.</param>
    public NavGrid(Vector3 centre, float width, float depth, Func<Vector3, bool> isFree)
    {
        Columns = Math.Max(1, (int)MathF.Round(width / CellSize));
        Rows = Math.Max(1, (int)MathF.Round(depth / CellSize));
        corner = centre - new Vector3(Columns, 0, Rows) * CellSize / 2;
        walkable = new bool[Columns * Rows];
        queue = new int[walkable.Length];
        for (int cell = 0; cell < walkable.Length; cell++)
            walkable[cell] = isFree(CentreOf(cell));
        for (int i = 0; i < fields.Length; i++)
            fields[i] = new FlowField(walkable.Length);
    }

    public int Columns { get; }

    public int Rows { get; }

    public float Height => corner.Y;

    /// <summary>
    /// Without a margin the low edges belong to the grid and the high ones do not, which matches
    /// how `CellAt` rounds down.
    /// </summary>
    public bool Contains(Vector3 point, float margin = 0)
    {
        var offset = point - corner;
        return offset.X >= -margin
            && offset.X < Columns * CellSize + margin
            && offset.Z >= -margin
            && offset.Z < Rows * CellSize + margin;
    }

    /// <summary>
    /// Takes the nearer of the edges that the ray heads for, in multiples of the direction's
    /// length, so only a unit direction gives a distance. With 30 columns, 5 from the low edge,
    /// going along +x gives 10 and along -x gives 5.
    /// </summary>
    public float DistanceToEdge(Vector3 start, Vector3 direction)
    {
        var offset = start - corner;
        return MathF.Max(0, MathF.Min(Along(offset.X, direction.X, Columns), Along(offset.Z, direction.Z, Rows)));

        static float Along(float from, float rate, int cells) =>
            rate == 0 ? float.PositiveInfinity : ((rate > 0 ? cells * CellSize : 0) - from) / rate;
    }

    public bool IsWalkable(Vector3 point) => CellAt(point) is >= 0 and var cell && walkable[cell];

    /// <summary>The point itself when it is walkable, else the nearest walkable cell within reach.</summary>
    public bool TryGetNearest(Vector3 point, float reach, out Vector3 nearest)
    {
        nearest = point with { Y = corner.Y };
        if (IsWalkable(point))
            return true;

        var origin = nearest;
        var column = Math.Clamp(ColumnAt(point), 0, Columns - 1);
        var row = Math.Clamp(RowAt(point), 0, Rows - 1);
        var best = reach;
        var found = false;
        // Searches square rings of cells outwards. Centres in a ring lie more than (ring - 1)
        // cells away, so once that exceeds the best distance no later ring can win. Rows between a
        // ring's top and bottom visit just their two ends.
        for (int ring = 0; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize <= best; ring++)
        for (int z = -ring; z <= ring; z++)
        for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        {
            if (!IsWalkable(column + x, row + z))
                continue;
            var centre = CentreOf((row + z) * Columns + column + x);
            var distance = Vector3.Distance(centre, origin);
            if (distance <= best)
                (best, nearest, found) = (distance, centre, true);
        }
        return found;
    }

    /// <summary>Whether the straight way between two points is walkable throughout.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie at most a third of a cell apart: a distance of 0.4 gives 3 steps. The added
        // 1 also avoids dividing by zero when both points coincide. The start itself is not
        // tested.
        var steps = (int)(Vector3.Distance(from, to) / (CellSize / 3)) + 1;
        for (int step = 1; step <= steps; step++)
            if (!IsWalkable(Vector3.Lerp(from, to, (float)step / steps)))
                return false;
        return true;
    }

    /// <summary>The farthest point on the way that can be walked to in a line. False when there is no way.</summary>
    public bool TryGetWaypoint(Vector3 from, Vector3 to, out Vector3 waypoint)
    {
        waypoint = from;
        if (!TryGetNearest(to, float.MaxValue, out var goal))
            return false;
        // From blocked ground the first leg is simply the way back to the nearest walkable cell.
        if (!IsWalkable(from))
            return TryGetNearest(from, float.MaxValue, out waypoint);
        if (IsClear(from, goal))
        {
            waypoint = goal;
            return true;
        }

        var steps = FieldTo(CellAt(goal)).Steps;
        var cell = CellAt(from);
        if (steps[cell] == FlowField.Unreached)
            return false;
        for (int i = 0; i < LookAheadCells && steps[cell] > 0; i++)
        {
            cell = Downhill(steps, cell);
            // The first cell is taken without a sight test, so that an agent beside a corner still
            // gets a waypoint. Later ones must be in plain sight, and the last that was remains
            // the waypoint.
            if (i > 0 && !IsClear(from, CentreOf(cell)))
                break;
            waypoint = CentreOf(cell);
        }
        return true;
    }

    /// <summary>Where a step ends, sliding along what is in the way.</summary>
    public Vector3 Slide(Vector3 from, Vector3 step)
    {
        // Tries the whole step, then its x part, then its z part, and otherwise stays put. Only
        // the end of each try is tested.
        if (IsWalkable(from + step))
            return from + step;
        if (IsWalkable(from + step with { Z = 0 }))
            return from + step with { Z = 0 };
        return IsWalkable(from + step with { X = 0 }) ? from + step with { X = 0 } : from;
    }

    int Downhill(ushort[] steps, int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        var best = cell;
        for (int z = -1; z <= 1; z++)
        for (int x = -1; x <= 1; x++)
        {
            // A diagonal needs both cells beside it walkable, which also proves that `next` is
            // inside the grid. A blocked `next` holds `Unreached` and so never wins. Since the
            // flood spreads in four directions, an open diagonal can drop two steps, say from 5 to
            // 3, and beats a straight move.
            var cutsNoCorner = IsWalkable(column + x, row) && IsWalkable(column, row + z);
            var next = cell + z * Columns + x;
            if (cutsNoCorner && steps[next] < steps[best])
                best = next;
        }
        return best;
    }

    /// <summary>
    /// Returns the cached field for the goal, or floods the least recently requested one anew.
    /// Unused fields have a `LastRequest` of 0 and so go first.
    /// </summary>
    FlowField FieldTo(int goal)
    {
        var chosen = fields[0];
        foreach (var field in fields)
        {
            if (field.Goal == goal || field.LastRequest < chosen.LastRequest)
                chosen = field;
            if (field.Goal == goal)
                break;
        }
        if (chosen.Goal != goal)
            Flood(chosen, goal);
        chosen.LastRequest = ++requests;
        return chosen;
    }

    /// <summary>
    /// A breadth-first search: cells leave the queue in order of distance, so the first count
    /// written to a cell is its smallest.
    /// </summary>
    void Flood(FlowField field, int goal)
    {
        var steps = field.Steps;
        Array.Fill(steps, FlowField.Unreached);
        field.Goal = goal;
        steps[goal] = 0;
        queue[0] = goal;
        var count = 1;
        for (int head = 0; head < count; head++)
        {
            var cell = queue[head];
            var (row, column) = Math.DivRem(cell, Columns);
            Reach(column - 1, row, steps[cell]);
            Reach(column + 1, row, steps[cell]);
            Reach(column, row - 1, steps[cell]);
            Reach(column, row + 1, steps[cell]);
        }

        void Reach(int column, int row, int stepsSoFar)
        {
            var cell = row * Columns + column;
            if (!IsWalkable(column, row) || steps[cell] != FlowField.Unreached)
                return;
            steps[cell] = (ushort)(stepsSoFar + 1);
            queue[count++] = cell;
        }
    }

    /// <summary>
    /// As unsigned numbers negative indices become huge, so one comparison checks both ends.
    /// </summary>
    bool IsInside(int column, int row) => (uint)column < Columns && (uint)row < Rows;

    bool IsWalkable(int column, int row) => IsInside(column, row) && walkable[row * Columns + column];

    /// <summary>
    /// Floor, not a plain cast, which would round -0.4 to column 0 and let in points just outside.
    /// </summary>
    int ColumnAt(Vector3 point) => (int)MathF.Floor((point.X - corner.X) / CellSize);

    int RowAt(Vector3 point) => (int)MathF.Floor((point.Z - corner.Z) / CellSize);

    int CellAt(Vector3 point)
    {
        var (column, row) = (ColumnAt(point), RowAt(point));
        return IsInside(column, row) ? row * Columns + column : -1;
    }

    Vector3 CentreOf(int cell) => corner + new Vector3(cell % Columns + 0.5f, 0, cell / Columns + 0.5f) * CellSize;

    /// <summary>How many steps each cell lies from one goal.</summary>
    sealed class FlowField(int cellCount)
    {
        public const ushort Unreached = ushort.MaxValue;

        public ushort[] Steps { get; } = new ushort[cellCount];

        /// <summary>
        /// No cell is numbered -1, so an unflooded field matches no goal.
        /// </summary>
        public int Goal { get; set; } = -1;

        public int LastRequest { get; set; }
    }
}
