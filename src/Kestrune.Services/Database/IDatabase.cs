using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>The backend's JSON tree, as the signed-in user may see it. Paths are keys joined by "/".</summary>
/// <remarks>
/// Results arrive on the game's thread, in call order and never inside the call. A write that was made before the
/// game heard of a function's change does not undo that change: the function's edits are applied again on top of it.
/// </remarks>
public interface IDatabase
{
    Task<DataSnapshot> Read(DatabaseQuery query);

    /// <summary>Replaces a node; null deletes it. Succeeds once the write is durable.</summary>
    Task Set(string path, JsonNode? value);

    /// <summary>Replaces several nodes, named relative to <paramref name="path"/>, all or none.</summary>
    Task Update(string path, IReadOnlyDictionary<string, JsonNode?> values);

    /// <summary>Reports the node's value once, then after each change, until the result is disposed.</summary>
    IDisposable Listen(DatabaseQuery query, Action<DatabaseChange> listener);
}
