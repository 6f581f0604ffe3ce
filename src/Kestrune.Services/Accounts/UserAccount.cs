namespace Kestrune.Services.Accounts;

/// <summary>A user of the backend and the kinds of sign-in that lead to them.</summary>
public sealed record UserAccount(string UserId, string DisplayName, IReadOnlyList<SignInProvider> Providers)
{
    public bool IsAnonymous => Providers.Count == 0;
}
