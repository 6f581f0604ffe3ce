/*
 * Maps each country in a table to a sprite. The first Find loads the table and builds all the
 * sprites, and later calls only look them up, with null for an unknown country. Flag picks an
 * emoji with a badge behind it, or the badge alone.
 */
namespace Kestrune.Content.Icons;

/// <summary>The flag of each country: the system's emoji where it has one, else a badge with the region's letters.</summary>
public static class Flags
{
    const int RegionalIndicatorA = 0x1F1E6;

    /// <summary>The only parts of countries whose flags the emoji fonts have.</summary>
    static readonly string[] PartsWithEmoji = ["GB-ENG", "GB-SCT", "GB-WLS"];

    /// <summary>
    /// A country listed twice makes ToDictionary throw, and Lazy throws the same exception again at
    /// every later Find.
    /// </summary>
    static readonly Lazy<Dictionary<string, Sprite>> ByCountry = new(() =>
        YamlFile
            .Load("Tables/flags.yaml")
            .AsPairs()
            .ToDictionary(pair => pair.Key.Text, pair => Flag(pair.Key.Text, pair.Value.Text))
    );

    public static Sprite? Find(string country) => ByCountry.Value.GetValueOrDefault(country);

    static Sprite Flag(string country, string code)
    {
        var badge = new SvgSprite(country, () => Badge(code.Split('-')[^1]));
        // Codes must be in capitals: "FR" becomes U+1F1EB and U+1F1F7.
        if (code.Length == 2)
            return new EmojiSprite(country, Shifted(code, RegionalIndicatorA - 'A'), badge);
        return PartsWithEmoji.Contains(code) ? new EmojiSprite(country, TagSequence(code), badge) : badge;
    }

    /// <summary>
    /// "GB-ENG" becomes the black flag, the tag letters g, b, e, n, g, and the closing tag.
    /// </summary>
    static string TagSequence(string code) =>
        $"\U0001F3F4{Shifted(code.Replace("-", "").ToLowerInvariant(), 0xE0000)}\U000E007F";

    static string Shifted(string letters, int offset) =>
        string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter + offset)));

    static string Badge(string letters) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
              <rect x="2" y="10" width="60" height="44" rx="8" fill="#F4F7FC" stroke="#141B30" stroke-width="3"/>
              <text x="32" y="42" font-family="sans-serif" font-weight="bold" font-size="{(
                letters.Length > 2 ? 25 : 30
            )}"
                text-anchor="middle" fill="#27375A">{letters}</text>
            </svg>
            """;
}
