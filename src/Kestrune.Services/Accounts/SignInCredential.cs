namespace Kestrune.Services.Accounts;

/// <summary>Proof that the player chose a profile of one sign-in provider.</summary>
public sealed class SignInCredential(SignInProvider provider, string profileName)
{
    public const int MaxNameLength = 24;

    public SignInProvider Provider => provider;

    internal string ProfileName => profileName;
}

/// <summary>The kinds of lasting sign-in.</summary>
public enum SignInProvider
{
    Social,
    GameAccount,
    DeviceAccount,
}
