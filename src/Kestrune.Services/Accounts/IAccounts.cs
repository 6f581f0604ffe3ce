namespace Kestrune.Services.Accounts;

/// <summary>Who is playing: a guest, or a named profile behind a kind of sign-in.</summary>
public interface IAccounts
{
    /// <summary>The signed-in user, who survives a restart.</summary>
    UserAccount? CurrentUser { get; }

    /// <summary>A handler is told once after it is added, then after every sign-in and sign-out.</summary>
    event Action StateChanged;

    bool IsSocialKitInitialized { get; }

    Task InitializeSocialKit();

    /// <summary>Lets the player choose a profile; cancelled when they close the dialog.</summary>
    Task<SignInCredential> RequestCredential(SignInProvider provider, string? nonceHash = null);

    /// <summary>Signs in as a new guest, or again as the guest who is current.</summary>
    Task<UserAccount> SignInAnonymously();

    Task<UserAccount> SignIn(SignInCredential credential);

    /// <summary>Adds a way to sign in to the current user, who keeps their id.</summary>
    Task<UserAccount> Link(SignInCredential credential);

    /// <summary>Takes effect at once. Writes that were already made still go through.</summary>
    void SignOut();
}
