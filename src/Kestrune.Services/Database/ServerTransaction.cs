using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>The whole tree as the backend's own code sees it, inside one transaction.</summary>
public sealed class ServerTransaction
{
    readonly JsonTree tree;

    internal ServerTransaction(JsonTree tree, long now)
    {
        this.tree = tree;
        Now = now;
    }

    /// <summary>The backend's time, in milliseconds since 1970 UTC.</summary>
    public long Now { get; }

    internal List<Edit> Edits { get; } = [];

    public JsonNode? Read(string path) => tree.Read(path);

    public DataSnapshot Query(DatabaseQuery query) => tree.Query(query);

    /// <summary>The whole number at a path; 0 where there is none.</summary>
    public long ReadLong(string path) => AsLong(Read(path));

    public void Set(string path, JsonNode? value) => Change(path, _ => value);

    /// <summary>Pays, or takes, an amount.</summary>
    public void Add(string path, long amount) => Change(path, held => AsLong(held) + amount);

    /// <summary>
    /// Replaces a node by what <paramref name="change"/> makes of it. The change runs again on any save that the game
    /// makes before it hears of this one, so it must depend on nothing but its argument and constants.
    /// </summary>
    public void Change(string path, Func<JsonNode?, JsonNode?> change)
    {
        var edit = new Edit(DatabasePath.Normalize(path), change);
        tree.Set(edit.Path, change(tree.Read(edit.Path)), Now);
        Edits.Add(edit);
    }

    static long AsLong(JsonNode? node) => node is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    internal sealed record Edit(string Path, Func<JsonNode?, JsonNode?> Change);
}
