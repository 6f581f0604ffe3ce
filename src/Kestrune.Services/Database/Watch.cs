using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>One attached listener and the value that it last heard.</summary>
sealed class Watch(DatabaseQuery query, Action<DatabaseChange> listener) : IDisposable
{
    DataSnapshot last = new(DatabasePath.LastKey(query.Path), null);
    volatile bool isDisposed;

    public DatabaseQuery Query => query;
    public string Path { get; } = query.Path.Trim('/');
    public bool IsDisposed => isDisposed;

    /// <summary>The notice to run on the game's thread, or null when nothing has changed.</summary>
    public Action? Advance(DataSnapshot current, DatabaseChangeCause cause)
    {
        if (cause != DatabaseChangeCause.Attached && JsonNode.DeepEquals(last.Value, current.Value))
            return null;

        var change = new DatabaseChange(current, last, cause);

        // The listener owns the snapshot that it is given, on another thread.
        last = new DataSnapshot(current.Key, current.Value?.DeepClone());
        return Notice(change);
    }

    public Action Failure(DatabaseChangeCause cause, Exception error)
    {
        var nothing = new DataSnapshot(last.Key, null);
        return Notice(new DatabaseChange(nothing, nothing, cause, error));
    }

    public void Dispose() => isDisposed = true;

    Action Notice(DatabaseChange change) =>
        () =>
        {
            if (!isDisposed)
                listener(change);
        };
}
