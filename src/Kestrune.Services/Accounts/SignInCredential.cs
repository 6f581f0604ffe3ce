using System.Security.Cryptography;
using System.Text;

namespace Kestrune.Services.Accounts;

/// <summary>Proof that the player chose a profile of one sign-in provider.</summary>
public sealed class SignInCredential(SignInProvider provider, string profileName)
{
    public const int MaxNameLength = 24;

    public SignInProvider Provider => provider;

    /// <summary>The nonce whose hash the request carried. It shows that the credential answers the bearer's own request.</summary>
    public string? RawNonce { get; set; }

    internal string ProfileName => profileName;
    internal string? NonceHash { get; init; }

    /// <summary>The device's account always takes a nonce; the others are checked where they were given one.</summary>
    internal void CheckNonce()
    {
        if (NonceHash is null && provider != SignInProvider.DeviceAccount)
            return;
        if (
            RawNonce is null
            || NonceHash != Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(RawNonce)))
        )
            throw new ServiceException("The credential does not answer this request.");
    }
}

/// <summary>The kinds of lasting sign-in.</summary>
public enum SignInProvider
{
    Social,
    GameAccount,
    DeviceAccount,
}
