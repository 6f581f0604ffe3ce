/*
 * Passes reads, writes and listeners to the backend unless the call queue injects a result in
 * their place. Access rules run inside the callbacks given to the backend, so an injected call
 * skips them. Set and Update both become a list of paths and values for Write.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>The game's door to the local backend. A call has the rights of whoever was signed in when it was made.</summary>
sealed class LocalDatabase(LocalBackend backend, CallQueue calls, IAccounts accounts) : IDatabase
{
    string? UserId => accounts.CurrentUser?.UserId;

    public Task<DataSnapshot> Read(DatabaseQuery query)
    {
        // Copied to a local because the callback would otherwise ask for the user at the moment it
        // runs.
        var userId = UserId;
        return calls.Injected<DataSnapshot>(ServiceCall.Read, query.Path)
            ?? backend.Read(tree =>
            {
                AccessRules.CheckRead(query.Path, userId);
                return tree.Query(query);
            });
    }

    public Task Set(string path, JsonNode? value) => Write(path, [(path, value?.DeepClone())]);

    /// <summary>
    /// Cloning at the call keeps the caller's later changes out of the write. Path "a/b/" with key
    /// "/c/" gives "a/b/c".
    /// </summary>
    public Task Update(string path, IReadOnlyDictionary<string, JsonNode?> values) =>
        Write(
            path,
            [.. values.Select(entry => ($"{path.TrimEnd('/')}/{entry.Key.Trim('/')}", entry.Value?.DeepClone()))]
        );

    public IDisposable Listen(DatabaseQuery query, Action<DatabaseChange> listener)
    {
        var userId = UserId;
        if (calls.Injected<bool>(ServiceCall.Listen, query.Path) is not { } injected)
            return backend.Listen(query, () => AccessRules.CheckRead(query.Path, userId), listener);

        var watch = new Watch(query, listener);
        calls.Post(() =>
        {
            // An injected call that is still pending here leaves the listener silent instead of
            // failing it.
            if (injected.IsCompleted)
                watch.Failure(DatabaseChangeCause.Attached, new ServiceException("The listener was cut off."))();
        });
        return watch;
    }

    Task Write(string subject, List<(string Path, JsonNode? Value)> values)
    {
        var userId = UserId;
        return calls.Injected<bool>(ServiceCall.Write, subject)
            ?? backend.Write(() =>
            {
                // Normalizing comes first so that the rules judge the very path that is written;
                // one refused entry stops the whole list.
                var normalized = values.ConvertAll(entry => (Path: DatabasePath.Normalize(entry.Path), entry.Value));
                normalized.ForEach(entry => AccessRules.CheckWrite(entry.Path, userId));
                return normalized;
            });
    }
}
