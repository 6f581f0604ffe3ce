namespace Kestrune.Content.Maps;

/// <summary>
/// A hand-drawn room: a grid 15 cells wide, its far row first. The clear rows before and behind it, where the hero
/// arrives and the gates stand, are not drawn.
/// <code>
/// .  floor     #  wall     o  post     =  crate     X  landmark, 2 by 2     ~  water
/// *  mine      %  pool     !  pylon    B  the boss
/// m  melee     c  charger  s  shooter  a  artillery     M C S A  reserves, which only harder line-ups call up
/// </code>
/// </summary>
public sealed class MapLayout
{
    public const int Width = 15;
    public const int EntryRows = 4;
    public const int ExitRows = 7;

    const char Floor = '.';
    const string Signs = ".#o=X~*%!BmcsaMCSA";

    /// <summary>The secret elevator needs this many clear cells to every side of its own.</summary>
    const int ElevatorMargin = 1;

    readonly string[] rows;

    MapLayout(string name, YamlValue grid)
    {
        Name = name;
        rows = grid.Text.TrimEnd('\n').Split('\n');
        foreach (var (row, line) in rows.Index())
        {
            if (line.Length != Width)
                throw grid.Fault($"a row has {Width} cells, not {line.Length}", row + 1);
            if (line.AsSpan().IndexOfAnyExcept(Signs) is >= 0 and int column)
                throw grid.Fault($"unknown sign '{line[column]}'", row + 1);
        }
        Pieces = [.. Cut(grid)];
        SecretElevator = FindElevatorSpot();
    }

    public string Name { get; }
    public int Depth => EntryRows + rows.Length + ExitRows;

    /// <summary>All that is drawn, from the far row to the near one.</summary>
    public IReadOnlyList<MapPiece> Pieces { get; }

    /// <summary>The clear spot beside a wall that is nearest to the gates.</summary>
    public Vector3 SecretElevator { get; }

    public static MapLayout Parse(string name, YamlValue grid) => new(name, grid);

    /// <summary>Joins neighbouring cells of walls and water into rectangles, so that a level has few objects.</summary>
    IEnumerable<MapPiece> Cut(YamlValue grid)
    {
        char[][] left = [.. rows.Select(line => line.ToCharArray())];
        for (int row = 0; row < left.Length; row++)
        for (int column = 0; column < Width; column++)
        {
            char sign = left[row][column];
            if (sign == Floor)
                continue;

            int longest = sign switch
            {
                '#' or '~' => Obstacles.LongestSide,
                'X' => 2,
                _ => 1,
            };
            var (width, depth) = Grow(left, row, column, longest);
            if (sign == 'X' && (width, depth) != (2, 2))
                throw grid.Fault("a landmark is 2 by 2 cells", row + 1);
            foreach (var line in left.AsSpan(row, depth))
                Array.Fill(line, Floor, column, width);
            yield return new(sign, Centre(row + (depth - 1) / 2f, column + (width - 1) / 2f), width, depth);
        }
    }

    static (int Width, int Depth) Grow(char[][] cells, int row, int column, int longest)
    {
        char sign = cells[row][column];
        int width = cells[row].Skip(column).Take(longest).TakeWhile(cell => cell == sign).Count();
        int depth = cells
            .Skip(row)
            .Take(longest)
            .TakeWhile(line => !line.AsSpan(column, width).ContainsAnyExcept(sign))
            .Count();
        return (width, depth);
    }

    // The entry rows are always clear, so the search ends there at the latest.
    Vector3 FindElevatorSpot()
    {
        for (int row = ElevatorMargin; ; row++)
            foreach (int column in (int[])[ElevatorMargin, Width - 1 - ElevatorMargin])
                if (HasRoomForElevator(row, column))
                    return Centre(row, column);
    }

    // It also needs a lane along its inner side and round both corners, or it could plug a passage.
    bool HasRoomForElevator(int row, int column)
    {
        const int Lane = 2;
        foreach (var (otherRow, line) in rows.Index())
            for (int other = 0; other < Width; other++)
            {
                int across = Math.Abs(other - column) - ElevatorMargin;
                int along = Math.Abs(otherRow - row) - ElevatorMargin;
                bool isUnder = across <= 0 && along <= 0;
                bool isInLane = across is > 0 and <= Lane && along <= Lane;
                if (line[other] != Floor && (isUnder || isInLane && !LineUp.IsSlot(line[other])))
                    return false;
            }
        return true;
    }

    Vector3 Centre(float row, float column) => new(column - (Width - 1) / 2f, 0, EntryRows + rows.Length - row - 0.5f);
}

/// <summary>One sign of a layout, or a rectangle of them, with its centre in the level.</summary>
public readonly record struct MapPiece(char Sign, Vector3 Centre, int Width, int Depth);
