/*
 * Runs each account operation as work on an AccountBook inside the backend, and keeps the
 * resulting user in CurrentUser. Sign-in and sign-out end in Become, which stores the user and
 * then queues a notice to the handlers; Link stores the user only. Where the CallQueue supplies an
 * injected task, that task is returned and the book is not touched. At construction the user comes
 * from StoredUser instead, which reads the database directly.
 */
using Microsoft.Data.Sqlite;

namespace Kestrune.Services.Accounts;

/// <summary>Guests and named profiles that exist in this data folder alone.</summary>
sealed class LocalAccounts(
    LocalBackend backend,
    CallQueue calls,
    IServiceDialogs dialogs,
    Letter? welcomeMail,
    Action<string> warn
) : IAccounts
{
    readonly List<Action> handlers = [];

    public UserAccount? CurrentUser { get; private set; } = StoredUser(backend, warn);
    public bool IsSocialKitInitialized { get; private set; }

    public event Action StateChanged
    {
        add
        {
            // Added before Tell, whose queued call skips a handler that is not in the list.
            handlers.Add(value);
            Tell(value);
        }
        remove => handlers.Remove(value);
    }

    public Task InitializeSocialKit() =>
        calls.Injected<bool>(ServiceCall.SocialKit) ?? calls.Run(() => true, _ => IsSocialKitInitialized = true);

    public Task<SignInCredential> RequestCredential(SignInProvider provider, string? nonceHash = null)
    {
        if (calls.Injected<SignInCredential>(ServiceCall.Credential, $"{provider}") is { } injected)
            return injected;

        var result = new TaskCompletionSource<SignInCredential>();
        var profiles = backend.Serve(server => new AccountBook(server).ProfileNames(provider));
        // Posted after the lookup was handed to the backend, because it reads the outcome without
        // awaiting it: Result would block here if the lookup were still running.
        calls.Post(() =>
        {
            if (profiles.Exception is { } error)
                result.SetException(error.InnerExceptions);
            else
                dialogs.PickProfile(provider, profiles.Result, name => calls.Post(() => Answer(name?.Trim())));
        });
        return result.Task;

        // Null cancels the request. The name arrives trimmed, so one of blanks alone has length 0
        // and is refused; 24 characters pass and 25 do not. The Try methods make a second answer
        // harmless.
        void Answer(string? name)
        {
            if (name is null)
                result.TrySetCanceled();
            else if (name.Length is 0 or > SignInCredential.MaxNameLength)
                result.TrySetException(new ServiceException("The profile's name is empty or too long."));
            else
                result.TrySetResult(new SignInCredential(provider, name) { NonceHash = nonceHash });
        }
    }

    public Task<UserAccount> SignInAnonymously() => SignIn(book => book.SignInAsGuest(book.Current));

    public Task<UserAccount> SignIn(SignInCredential credential) => SignIn(book => book.SignIn(credential));

    public Task<UserAccount> Link(SignInCredential credential) =>
        calls.Injected<UserAccount>(ServiceCall.Link)
        ?? Serve(book => book.Link(book.Current, credential), user => CurrentUser = user);

    public void SignOut()
    {
        // Not awaited: CurrentUser is null as soon as this method returns, whatever becomes of the
        // write.
        backend.Serve(server => new AccountBook(server).SignOut());
        Become(null);
    }

    Task<UserAccount> SignIn(Func<AccountBook, UserAccount> signIn) =>
        calls.Injected<UserAccount>(ServiceCall.SignIn) ?? Serve(signIn, Become);

    Task<UserAccount> Serve(Func<AccountBook, UserAccount> work, Action<UserAccount> onSuccess) =>
        backend.Serve(server => work(new AccountBook(server, welcomeMail)), onSuccess);

    void Become(UserAccount? user)
    {
        CurrentUser = user;
        handlers.ForEach(Tell);
    }

    void Tell(Action handler) =>
        calls.Post(() =>
        {
            // Checked when the call runs, not when it is queued, so a handler removed in between
            // is not told.
            if (handlers.Contains(handler))
                handler();
        });

    static UserAccount? StoredUser(LocalBackend backend, Action<string> warn)
    {
        try
        {
            var (user, note) = backend.ReadNow(tree =>
            {
                // The time can be 0 because Current and CurrentNote only read; it matters only
                // when a user is created.
                var book = new AccountBook(new ServerTransaction(tree, now: 0));
                return (book.Current, book.CurrentNote());
            });
            if (note is not null)
                warn(note);
            return user;
        }
        catch (Exception error) when (error is SqliteException or ServiceException)
        {
            // An unreadable database means starting with nobody signed in. Other kinds of
            // exception leave the constructor.
            return null;
        }
    }
}
