using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Kestrune.Services.Accounts;

/// <summary>The users and their profiles, in a part of the tree that the game may neither read nor write.</summary>
sealed class AccountBook(ServerTransaction server, Letter? welcomeMail = null)
{
    const string CurrentPath = "accounts/current";
    const string CountPath = "accounts/count";
    const int IdLength = 28;

    /// <summary>The user named current, or where that one is gone from the database, the one user it still holds.</summary>
    public UserAccount? Current => CurrentId() is { } id ? Find(id) : null;

    /// <summary>What the log should say of a current user that is gone, or null when there is nothing to say.</summary>
    public string? CurrentNote()
    {
        if (server.Read(CurrentPath)?.ToString() is not { } named || HasUser(named))
            return null;
        return CurrentId() is { } taken
            ? $"The current user {named} is not in the database, so its one user, {taken}, is taken."
            : $"The current user {named} is not in the database, which holds no single other user, so a new one begins.";
    }

    string? CurrentId()
    {
        if (server.Read(CurrentPath)?.ToString() is not { } id || HasUser(id))
            return server.Read(CurrentPath)?.ToString();
        var users = server.Query("users").Children.Concat(server.Query("accounts/users").Children);
        return users.Select(user => user.Key).Distinct().ToList() is [var only] ? only : null;
    }

    // A guest has nothing under the accounts, but the records that the game saves under its name.
    bool HasUser(string id) =>
        server.Read($"users/{id}") is not null || server.Read($"accounts/users/{id}") is not null;

    public IReadOnlyList<string> ProfileNames(SignInProvider provider) =>
        [.. server.Query($"accounts/profiles/{provider}").Children.Select(profile => $"{profile.Child("name").Value}")];

    public UserAccount SignInAsGuest(UserAccount? current) =>
        MakeCurrent(current is { IsAnonymous: true } ? current.UserId : CreateUser());

    public UserAccount SignIn(SignInCredential credential)
    {
        credential.CheckNonce();
        return Owner(credential) is { } id ? MakeCurrent(id) : Attach(CreateUser(), credential);
    }

    public UserAccount Link(UserAccount? user, SignInCredential credential)
    {
        credential.CheckNonce();
        if (user is null)
            throw new ServiceException("Sign in first.");
        if (Owner(credential) is { } owner && owner != user.UserId)
            throw new ServiceException("This credential is already associated with a different user account.");
        if (Find(user.UserId).Providers.Contains(credential.Provider))
            throw new ServiceException("This account is already linked to that service.");
        return Attach(user.UserId, credential);
    }

    public void SignOut() => server.Set(CurrentPath, null);

    UserAccount Attach(string id, SignInCredential credential)
    {
        server.Set(ProfilePath(credential), new JsonObject { ["name"] = credential.ProfileName, ["user"] = id });
        server.Set($"accounts/users/{id}/{credential.Provider}", credential.ProfileName);
        return MakeCurrent(id);
    }

    UserAccount MakeCurrent(string id)
    {
        server.Set(CurrentPath, id);
        return Find(id);
    }

    UserAccount Find(string id)
    {
        var links = server.Query($"accounts/users/{id}");
        var providers = Array.FindAll(Enum.GetValues<SignInProvider>(), provider => links.Child($"{provider}").Exists);
        return new UserAccount(id, providers is [var first, ..] ? $"{links.Child($"{first}").Value}" : "", providers);
    }

    string? Owner(SignInCredential credential) => server.Read($"{ProfilePath(credential)}/user")?.ToString();

    string CreateUser()
    {
        var id = NewUserId();
        // A guest is known here from its first moment, before the game has saved anything of its own.
        server.Set($"accounts/users/{id}/created", server.Now);
        if (welcomeMail is var (title, details, reward))
            Mailbox.Send(server, id, title, details, "Operation", reward);
        return id;
    }

    // An id is a name, not a secret; deriving it keeps a replayed game the same.
    string NewUserId()
    {
        server.Add(CountPath, 1);
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{server.Now}/{server.ReadLong(CountPath)}"));
        return Convert.ToHexStringLower(hash)[..IdLength];
    }

    static string ProfilePath(SignInCredential credential) =>
        $"accounts/profiles/{credential.Provider}/{Uri.EscapeDataString(credential.ProfileName.ToLowerInvariant())}";
}
