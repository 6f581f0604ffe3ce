/*
 * Holds the conversions that need no state of their own: weighted draws, sprite tags, number and
 * colour texts, nonces and version numbers. The colour overloads meet in the one that takes four
 * channels or the one that writes a Color as text. ChooseRandomIndex is the shared draw, which the
 * choice of a box's new item relies on too.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrune.Game.Data.Utils;

/// <summary>Small conversions that the whole game shares: times, texts, colours and weighted draws.</summary>
public static partial class KestruneUtil
{
    public const string coinPrefixTag = "<sprite name=coin>";
    public const string boltPrefixTag = "<sprite name=bolt>";
    public const string gemPrefixTag = "<sprite name=gem>";
    public const string keyPrefixTag = "<sprite name=key>";
    public const string goldKeyPrefixTag = "<sprite name=goldkey>";
    public const string powerStonePrefixTag = "<sprite name=powerStone>";
    public const string clonePrefixTag = "<sprite name=clone>";

    const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    [GeneratedRegex(@"\([^\]]+\)")]
    private static partial Regex BracketedPart { get; }

    /// <summary>An index drawn in proportion to its weight; the last one when all weights are 0.</summary>
    public static int ChooseRandomIndex(params ReadOnlySpan<float> probs)
    {
        // The weights need not add up to 1 or 100, because the draw is scaled by their sum.
        float total = 0;
        foreach (float weight in probs)
            total += weight;

        // The draw walks along the weights until it falls inside one. With weights 1 and 3 and a
        // random value of 0.5, rest starts at 2, passes the first weight, becomes 1 and lands in
        // the second, so the index is 1.
        float rest = total * Rng.Value;
        for (int i = 0; i < probs.Length; i++)
        {
            // The strict comparison keeps a weight of 0 from being chosen here, even when rest is
            // 0.
            if (rest < probs[i])
                return i;
            rest -= probs[i];
        }
        // Reached when the weights are all 0, or when rounding leaves a little of rest over. An
        // empty list gives -1, so callers must pass at least one weight before they index with the
        // result.
        return probs.Length - 1;
    }

    /// <summary>
    /// A resource without a sprite gives an empty text, so the result can be put before an amount
    /// without a check.
    /// </summary>
    public static string PrefixTagByResourceType(ResourcesDataType resource) =>
        resource switch
        {
            ResourcesDataType.COIN => coinPrefixTag,
            ResourcesDataType.BOLT => boltPrefixTag,
            ResourcesDataType.GEM => gemPrefixTag,
            ResourcesDataType.KEY => keyPrefixTag,
            ResourcesDataType.GOLDKEY => goldKeyPrefixTag,
            ResourcesDataType.POWERSTONE => powerStonePrefixTag,
            ResourcesDataType.CLONE => clonePrefixTag,
            _ => "",
        };

    /// <summary>One text a line, leaving out the empty ones.</summary>
    public static string JoinLines(params IEnumerable<string?> lines) =>
        string.Join('\n', lines.Where(line => !string.IsNullOrEmpty(line)));

    /// <summary>
    /// Digits are grouped by the current culture, so the text is for display and not for parsing
    /// back.
    /// </summary>
    public static string NumericFormatCommaString(int value) => $"{value:n0}";

    public static string NumericFormatCommaString(float value) => $"{value:n0}";

    /// <summary>From channels of 0 to 255.</summary>
    public static Color ConvertColor(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);

    public static string ConvertColor(Color color) => $"#{color.ToHex()}{Color.ToByte(color.A):X2}";

    /// <summary>From eight hexadecimal digits; orange where there are none.</summary>
    public static Color ConvertColor(string? RGBA)
    {
        if (string.IsNullOrEmpty(RGBA))
            return ConvertColor(255, 123, 26, 255);

        // Needs at least eight characters, or the slice throws, and ignores those after the
        // eighth. They must be bare digits: the leading # that ConvertColor writes for a Color has
        // to be removed first, or the parser rejects it.
        byte[] channels = Convert.FromHexString(RGBA[..8]);
        return ConvertColor(channels[0], channels[1], channels[2], channels[3]);
    }

    public static Color GetAlphaColor(Color color, float alpha) => color.WithAlpha(alpha);

    public static string ConvertColorToAlpha(Color color, float alpha) => ConvertColor(color.WithAlpha(alpha));

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Mathf.DegToRad));

    /// <summary>
    /// A count of 4 gives 5, from the terms 1, 2, 3, 5.
    /// </summary>
    public static int FibonacciFunc(int count) => FibonacciUtil.GetFibonacciNumber(count);

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceCharacters, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// Gives 64 lower-case digits for the UTF-8 bytes, so the same raw nonce gives the same text.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    /// <summary>Strips what a store adds to a product's title.</summary>
    public static string ReplaceLocalizedTitleOfINAPP(string localizedTitle) =>
        BracketedPart.Replace(localizedTitle, "").Replace("FAKE TITLE FOR", "", StringComparison.OrdinalIgnoreCase);

    public static bool IsIOSPlatform() => App.Platform == RuntimePlatform.IOS;

    /// <summary>The digits of a version, read as one number: "1.10.2" is 1102.</summary>
    public static int AppVersionInt(string versionString) =>
        int.TryParse(
            string.Concat(versionString.Where(char.IsAsciiDigit)),
            CultureInfo.InvariantCulture,
            out int version
        )
            ? version
            : 0;
}
