using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Kestrune.Services.Database;

/// <summary>A JSON tree in SQLite, one row for each scalar, so that a call costs only what it touches.</summary>
sealed class JsonTree : IDisposable
{
    const int GenericError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>The layout of the tree, stamped into the file. A build that lays it out otherwise stamps a higher one.</summary>
    public const int Layout = 1;

    const string OtherShape = "The database holds tables of another shape";

    // A scalar at collection/child/member is indexed by its number, which serves "order by member".
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS leaves (
            path TEXT PRIMARY KEY, json TEXT NOT NULL,
            collection TEXT NOT NULL, child TEXT NOT NULL, member TEXT NOT NULL, number NUMERIC
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS by_number ON leaves (collection, member, number, child) WHERE number IS NOT NULL;
        """;

    const string Shape = """
        SELECT group_concat(name, ' ') FROM (
            SELECT name FROM pragma_table_info('leaves')
            WHERE (SELECT type FROM sqlite_schema WHERE name = 'leaves') = 'table' ORDER BY cid)
        """;
    const string OwnShape = "path json collection child member number";

    const string HoldsOnlyOthers = """
        SELECT EXISTS (SELECT 1 FROM sqlite_schema WHERE name NOT LIKE 'sqlite%')
            AND NOT EXISTS (SELECT 1 FROM sqlite_schema WHERE name = 'leaves')
        """;

    const string Ranked = "SELECT path FROM leaves WHERE collection = $0 AND member = $1 AND number IS NOT NULL";
    const string FirstRanked = Ranked + " ORDER BY number, child LIMIT $2";
    const string LastRanked = Ranked + " ORDER BY number DESC, child DESC LIMIT $2";

    // '0' is the character after '/'.
    const string Subtree = """
        SELECT path, json FROM leaves WHERE path = $0
        UNION ALL SELECT path, json FROM leaves WHERE path > $0 || '/' AND path < $0 || '0'
        """;

    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> commands = [];

    public JsonTree(string file)
        : this(file, readOnly: false) { }

    JsonTree(string file, bool readOnly)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            DefaultTimeout = 5,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        IsReadOnly = readOnly;
        try
        {
            connection.Open();
            if (Command("PRAGMA integrity_check(1)").ExecuteScalar() is not "ok")
                throw new SqliteException("The database failed its check.", Corrupt);
            if (Command(HoldsOnlyOthers).ExecuteScalar() is 1L)
                throw new SqliteException("The database holds only tables of another program.", GenericError);
            StampedLayout = Convert.ToInt32(Command("PRAGMA user_version").ExecuteScalar());
            if (!readOnly && StampedLayout <= Layout)
            {
                Command(Schema).ExecuteNonQuery();
                if (StampedLayout < Layout)
                    Command($"PRAGMA user_version = {Layout}").ExecuteNonQuery();
            }
            if (Command(Shape).ExecuteScalar() is not OwnShape && StampedLayout <= Layout)
                throw new SqliteException("The table of leaves has other columns.", GenericError);
        }
        // A sound file whose tables are not ours: no use to the game, and as good as damaged.
        catch (SqliteException error) when (error.SqliteErrorCode is GenericError)
        {
            Dispose();
            throw new SqliteException($"{OtherShape}: {error.Message}", Corrupt);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the game's database. One that a later build laid out is opened only to be read, for this build to lose
    /// nothing of what it does not know.
    /// </summary>
    public static JsonTree Open(string file)
    {
        var tree = new JsonTree(file);
        if (tree.StampedLayout <= Layout)
            return tree;
        tree.Dispose();
        return new JsonTree(file, readOnly: true);
    }

    /// <summary>The layout stamped into the file when it was opened: 0 in a file of a build that stamped none.</summary>
    public int StampedLayout { get; }

    public bool IsReadOnly { get; }

    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>A sound database whose tables are another program's, or of another shape than the game's.</summary>
    public static bool IsOtherProgram(SqliteException error) => error.Message.Contains(OtherShape);

    public T InTransaction<T>(Func<T> work)
    {
        Command("BEGIN").ExecuteNonQuery();
        try
        {
            var result = work();
            Command("COMMIT").ExecuteNonQuery();
            return result;
        }
        // After some failures, a full disk among them, SQLite has rolled back by itself.
        catch when (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            Command("ROLLBACK").ExecuteNonQuery();
            throw;
        }
    }

    public JsonNode? Read(string path)
    {
        path = DatabasePath.Normalize(path);
        return JsonLeaves.Assemble(path, Leaves(path));
    }

    public DataSnapshot Query(DatabaseQuery query)
    {
        var path = DatabasePath.Normalize(query.Path);
        var key = DatabasePath.LastKey(path);
        if (query is { OrderChild: null, Limit: null })
            return new DataSnapshot(key, Read(path));

        var children = FromIndex(path, query) ?? SortedInMemory(path, query);
        var members = children.Select(child => KeyValuePair.Create(child.Key, child.Value?.DeepClone()));
        return new DataSnapshot(key, children.Count == 0 ? null : new JsonObject(members), children);
    }

    public void Set(string path, JsonNode? value, long serverNow)
    {
        path = DatabasePath.Normalize(path);
        var old = Leaves(path);
        var fresh = JsonLeaves.Flatten(path, value, serverNow);

        foreach (var gone in old.Keys.Where(leaf => !fresh.ContainsKey(leaf)))
            Delete(gone);
        foreach (var (leaf, json) in fresh.Where(leaf => old.GetValueOrDefault(leaf.Key) != leaf.Value))
            Put(leaf, json);

        // A scalar cannot have children, so one that stands above the new value gives way.
        for (var above = DatabasePath.Parent(path); fresh.Count > 0 && above != ""; above = DatabasePath.Parent(above))
            Delete(above);
    }

    public void Dispose()
    {
        foreach (var command in commands.Values)
            command.Dispose();
        connection.Dispose();
    }

    /// <summary>Null when the index cannot fill the limit; children without the number are then needed too.</summary>
    List<DataSnapshot>? FromIndex(string path, DatabaseQuery query)
    {
        if (query is not { OrderChild: { } member, Limit: int limit and > 0 })
            return null;

        var found = new List<string>();
        using (var rows = Command(query.TakesLast ? LastRanked : FirstRanked, path, member, limit).ExecuteReader())
            while (rows.Read())
                found.Add(DatabasePath.Parent(rows.GetString(0)));
        if (found.Count < limit)
            return null;

        if (query.TakesLast)
            found.Reverse();
        return found.ConvertAll(child => new DataSnapshot(DatabasePath.LastKey(child), Read(child)));
    }

    List<DataSnapshot> SortedInMemory(string path, DatabaseQuery query)
    {
        var sorted = new DataSnapshot("", Read(path)).Children.OrderBy(child => Rank(child.Value, query.OrderChild));
        var limit = query.Limit ?? int.MaxValue;
        return [.. query.TakesLast ? sorted.TakeLast(limit) : sorted.Take(limit)];
    }

    static double? Rank(JsonNode? child, string? member) =>
        member is not null
        && (child as JsonObject)?[member] is { } value
        && value.GetValueKind() is JsonValueKind.Number
            ? value.GetValue<double>()
            : null;

    Dictionary<string, string> Leaves(string path)
    {
        var leaves = new Dictionary<string, string>();
        using var rows = Command(Subtree, path).ExecuteReader();
        while (rows.Read())
            leaves[rows.GetString(0)] = rows.GetString(1);
        return leaves;
    }

    void Delete(string path) => Command("DELETE FROM leaves WHERE path = $0", path).ExecuteNonQuery();

    void Put(string path, string json)
    {
        var child = DatabasePath.Parent(path);
        object number =
            long.TryParse(json, CultureInfo.InvariantCulture, out var whole) ? whole
            : double.TryParse(json, CultureInfo.InvariantCulture, out var real) ? real
            : DBNull.Value;
        Command(
                "INSERT OR REPLACE INTO leaves VALUES ($0, $1, $2, $3, $4, $5)",
                path,
                json,
                DatabasePath.Parent(child),
                DatabasePath.SortKey(DatabasePath.LastKey(child)),
                DatabasePath.LastKey(path),
                number
            )
            .ExecuteNonQuery();
    }

    SqliteCommand Command(string sql, params ReadOnlySpan<object> values)
    {
        if (!commands.TryGetValue(sql, out var command))
            commands[sql] = command = new SqliteCommand(sql, connection);
        command.Parameters.Clear();
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"${index}", values[index]);
        return command;
    }
}
