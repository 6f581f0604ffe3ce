/*
 * Puts reads, server transactions, game writes and listener registrations through one CallQueue,
 * whose worker alone uses the tree. A commit first stores its edits, then queries the watches they
 * overlap and collects notices, which run when the call's result is delivered. Server edits are
 * numbered and remembered, so that a write made before the game heard of them can have them
 * applied again on top. A database that cannot be opened leaves the tree null, and the next call
 * tries again.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Kestrune.Services.Database;

/// <summary>The server's side of the database: runs transactions in order and tells listeners what they changed.</summary>
sealed class LocalBackend : IDisposable
{
    const string FileName = "backend.db";

    static readonly TimeSpan BetweenReports = TimeSpan.FromMinutes(10);

    readonly LocalServicesOptions options;
    readonly CallQueue calls;
    readonly string file;

    // Touched by the worker alone, once the constructor has returned.
    readonly List<Watch> watches = [];
    /// <summary>
    /// Each edit carries the number of the Serve call that made it. Write drops those that the game
    /// has heard of.
    /// </summary>
    readonly List<(long Number, ServerTransaction.Edit Edit)> serverEdits = [];
    JsonTree? tree;

    /// <summary>
    /// The first rises when Serve is called, even if the work then fails; the second only when a
    /// success is announced. A gap left by a failure does no harm, as numbers are only compared by
    /// size.
    /// </summary>
    long serverChangesMade;
    long serverChangesHeard;
    DateTime lastReport;

    public LocalBackend(LocalServicesOptions options, CallQueue calls)
    {
        this.options = options;
        this.calls = calls;
        file = Path.Combine(options.DataFolder, FileName);
        try
        {
            tree = JsonTree.Open(file);
            if (tree.IsReadOnly)
            {
                options.Warn(
                    $"{file} was laid out by a later build (layout {tree.StampedLayout}, this build's is {JsonTree.Layout}), and is only read."
                );
                calls.Post(() => options.Dialogs.Report(StorageTrouble.NewerDatabase, file));
            }
        }
        catch (SqliteException error) when (JsonTree.IsDamage(error))
        {
            SetDamagedFileAside(error);
        }
        catch (SqliteException error)
        {
            // Each call tries again, and tells the player when it fails.
            options.Warn($"Cannot open {file}: {error.Message}");
        }
    }

    public TimeSpan ClockOffset { get; set; }

    /// <summary>
    /// Milliseconds since the Unix epoch. Serve and Write take it when they are called, not when
    /// the worker gets to them.
    /// </summary>
    public long Now => (long)(options.Clock() + ClockOffset - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>
    /// Opens the file if the constructor could not, or creates a new one after a damaged one was
    /// set aside. A failure here fails the call that asked.
    /// </summary>
    JsonTree Tree => tree ??= JsonTree.Open(file);

    public Task<T> Read<T>(Func<JsonTree, T> read) => Reported(calls.Run(() => read(Tree)), isLoss: false);

    /// <summary>Blocks the game's thread until all earlier calls and this one are done.</summary>
    public T ReadNow<T>(Func<JsonTree, T> read)
    {
        // The worker fills this result itself. The queue's own result is delivered on the game's
        // thread, which is blocked here and could never receive it.
        var result = new TaskCompletionSource<T>();
        calls.Run(() =>
        {
            try
            {
                return result.TrySetResult(read(Tree));
            }
            catch (Exception error)
            {
                return result.TrySetException(error);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    public Task Serve(Action<ServerTransaction> work) =>
        Serve(transaction =>
        {
            work(transaction);
            return true;
        });

    /// <summary>Runs the backend's own code in one transaction.</summary>
    public Task<T> Serve<T>(Func<ServerTransaction, T> work, Action<T>? onSuccess = null)
    {
        var (number, now) = (++serverChangesMade, Now);
        var notices = new List<Action>();
        return Reported(calls.Run(Commit, Announce), isLoss: true);

        T Commit()
        {
            var transaction = new ServerTransaction(Tree, now);
            // If the work throws, nothing below runs: no edit is remembered and no listener is
            // told.
            var result = Tree.InTransaction(() => work(transaction));
            var edits = transaction.Edits;
            serverEdits.AddRange(edits.Where(edit => AccessRules.IsInRecord(edit.Path)).Select(edit => (number, edit)));
            CollectNotices(edits, DatabaseChangeCause.Server, notices);
            return result;
        }

        void Announce(T result)
        {
            // Raised before the notices run, so that a write made by a listener in response
            // already counts this change as heard.
            serverChangesHeard = number;
            notices.ForEach(calls.Guard);
            onSuccess?.Invoke(result);
        }
    }

    /// <summary>Applies the game's write, then once more the server's edits that the game had not yet heard of.</summary>
    public Task Write(Func<IReadOnlyList<(string Path, JsonNode? Value)>> checkedValues)
    {
        // Taken at the call, as it tells what the game knew when it made the values. With change 5
        // committed but not yet announced, heard is 4 and edit 5 is applied again.
        var (heard, now) = (serverChangesHeard, Now);
        return Reported(calls.Run(Commit, notices => notices.ForEach(calls.Guard)), isLoss: true);

        List<Action> Commit()
        {
            // Runs on the worker, after all earlier calls; if it throws, neither the tree nor the
            // remembered edits have been touched.
            var values = checkedValues();
            var transaction = new ServerTransaction(Tree, now);
            // Later writes cannot need these, since the heard number only rises and calls run in
            // order.
            serverEdits.RemoveAll(edit => edit.Number <= heard);
            Tree.InTransaction(() =>
            {
                foreach (var (path, value) in values)
                    transaction.Set(path, value);
                // Only edits at or below a written path were overwritten: writing "a/b" replaces
                // "a/b/c", but not "a/d".
                foreach (var (_, edit) in serverEdits)
                    if (values.Any(value => DatabasePath.IsAtOrBelow(edit.Path, value.Path)))
                        transaction.Change(edit.Path, edit.Change);
                return true;
            });
            return CollectNotices(transaction.Edits, DatabaseChangeCause.OwnWrite, []);
        }
    }

    public IDisposable Listen(DatabaseQuery query, Action checkAccess, Action<DatabaseChange> listener)
    {
        // Returned before it is attached. Disposing it only marks it; the worker drops it from the
        // list at the next registration or commit.
        var watch = new Watch(query, listener);
        calls.Run(Attach, notice => notice?.Invoke());
        return watch;

        Action? Attach()
        {
            watches.RemoveAll(other => other.IsDisposed);
            try
            {
                // Check, registration and first query share one call, so no commit can slip in
                // between the first value and the first change.
                checkAccess();
                watches.Add(watch);
                return Refresh(watch, DatabaseChangeCause.Attached);
            }
            catch (ServiceException refusal)
            {
                // The query can refuse as well, for instance a malformed path, when the watch is
                // already in the list.
                watches.Remove(watch);
                return watch.Failure(DatabaseChangeCause.Attached, refusal);
            }
        }
    }

    public void Dispose() => tree?.Dispose();

    /// <summary>
    /// An edit concerns a watch above it as well as one below: "a/b" touches watches on "a" and on
    /// "a/b/c". Refresh gives null where there is nothing to tell.
    /// </summary>
    List<Action> CollectNotices(List<ServerTransaction.Edit> edits, DatabaseChangeCause cause, List<Action> notices)
    {
        watches.RemoveAll(watch => watch.IsDisposed);
        foreach (var watch in watches)
            if (
                edits.Exists(edit => DatabasePath.Overlap(edit.Path, watch.Path)) && Refresh(watch, cause) is { } notice
            )
                notices.Add(notice);
        return notices;
    }

    Action? Refresh(Watch watch, DatabaseChangeCause cause)
    {
        try
        {
            return watch.Advance(Tree.Query(watch.Query), cause);
        }
        catch (SqliteException error)
        {
            // The edits are committed by now, so a failed read goes to this listener as an error
            // instead of failing the whole call.
            return watch.Failure(cause, error);
        }
    }

    /// <summary>
    /// Tells the player that the disk let one down: at once where something was lost, such as a purchase or a box
    /// that could not be stored, and now and then where a read failed.
    /// </summary>
    Task<T> Reported<T>(Task<T> call, bool isLoss)
    {
        // An unfinished task has no exception, so this relies on the post running after the call
        // has settled.
        calls.Post(() =>
        {
            if (call.Exception?.InnerException is not SqliteException error)
                return;
            // The player was told at the start that nothing is saved.
            if (tree?.IsReadOnly == true)
                return;
            // The absolute difference keeps a clock that was set back an hour from silencing
            // reports until it catches up. A reported loss restarts the ten minutes too.
            if (!isLoss && (options.Clock() - lastReport).Duration() < BetweenReports)
                return;
            lastReport = options.Clock();
            options.Warn($"Cannot use {file}: {error.Message}");
            options.Dialogs.Report(StorageTrouble.CannotWrite, options.DataFolder);
        });
        return call;
    }

    void SetDamagedFileAside(SqliteException damage)
    {
        try
        {
            var kept = AsideFolder.FreePath(options.DataFolder, FileName);
            // The log goes first: left behind, it would be played into the new database.
            foreach (var suffix in (string[])["-wal", "-shm", ""])
                if (File.Exists(file + suffix))
                    File.Move(file + suffix, kept + suffix, overwrite: true);
            options.Warn($"The database is damaged ({damage.Message}) and was moved to {kept}.");
            var trouble = JsonTree.IsOtherProgram(damage)
                ? StorageTrouble.OtherProgramsDatabaseSetAside
                : StorageTrouble.DatabaseSetAside;
            calls.Post(() => options.Dialogs.Report(trouble, kept));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The tree stays null, so the next call tries the same file again.
            options.Warn($"The database is damaged and cannot be moved: {error.Message}");
        }
    }
}
