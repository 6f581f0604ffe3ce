using System.Reflection;
using System.Text.RegularExpressions;

namespace Kestrune.Tests.Content;

/// <summary>What a player reads: words, never the names that the code calls things by.</summary>
public sealed partial class TextTests
{
    /// <summary>A word made of capitalised parts with nothing between them, as in a type or field name.</summary>
    [GeneratedRegex(@"\b\p{Lu}\p{Ll}+(?:\p{Lu}\p{Ll}*)+\b|\b\p{Ll}+\p{Lu}\w*\b|\b\w+_\w+\b")]
    private static partial Regex IdentifierLike { get; }

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag { get; }

    /// <summary>Single letters parted by ordinary spaces, such as keys, which a line could break apart.</summary>
    [GeneratedRegex(@"(?<!\w)\p{Lu}(?: \p{Lu}){2,}(?!\w)")]
    private static partial Regex SpacedLetters { get; }

    /// <summary>A sentence ends in any of the languages.</summary>
    [GeneratedRegex(@"[.!?。！？]")]
    private static partial Regex SentenceEnd { get; }

    public static TheoryData<string> AllLanguages => [.. Languages.All.Select(language => language.Name)];

    static readonly Lazy<HashSet<string>> CodeNames = new(() =>
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (
            var type in new[] { typeof(LevelSpawnManager), typeof(Languages), typeof(GameObject) }
                .Select(anchor => anchor.Assembly)
                .SelectMany(assembly => assembly.GetTypes())
        )
        {
            names.Add(type.Name.Split('`')[0]);
            const BindingFlags Declared =
                BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.DeclaredOnly;
            names.UnionWith(type.GetFields(Declared).Select(field => field.Name));
            names.UnionWith(type.GetProperties(Declared).Select(property => property.Name));
        }
        return names;
    });

    // A few terms are named by their own English word, such as "Free".
    static bool IsWord(string key) => !key.Contains('/') && !IdentifierLike.IsMatch(key);

    static string Plain(string text) => PlaceholderOrTag.Replace(text, " ").Trim();

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void NoTextIsARawKeyOrACodeName(string name) =>
        AssertNone(
            $"{name} shows names from the code",
            Terms(name)
                .Select(term => (term.Key, Text: Plain(term.Value)))
                .SelectMany(term =>
                    (
                        term.Text == term.Key && !IsWord(term.Key)
                            ? [term.Text]
                            : IdentifierLike.Matches(term.Text).Select(word => word.Value)
                    )
                        .Where(word => word == term.Key || CodeNames.Value.Contains(word))
                        .Select(word => $"{term.Key}: \"{word}\"")
                )
        );

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void KeysNamedTogetherStayOnOneLine(string name) =>
        AssertNone(
            $"{name} lets a line break between keys",
            Terms(name)
                .Where(term => SpacedLetters.IsMatch(Plain(term.Value)))
                .Select(term => $"{term.Key}: \"{SpacedLetters.Match(Plain(term.Value)).Value}\"")
        );

    /// <summary>The game puts a skill's number after its text, so the text says what the skill does, then what the number counts.</summary>
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EverySkillSaysWhatItDoesInASentence(string name) =>
        AssertNone(
            $"{name} has skills that are only labels",
            Terms(name)
                .Where(term => term.Key.StartsWith("Skills/", StringComparison.Ordinal))
                .Where(term => !SentenceEnd.IsMatch(Plain(term.Value)))
                .Select(term => $"{term.Key}: \"{term.Value}\"")
        );

    /// <summary>The texts call the pieces that level an item power stones, by either of two sprite names.</summary>
    [Fact]
    public void PowerStonesHaveOnePictureWhicheverNameShowsThem()
    {
        var sprites = new InlineSprites();

        Assert.Same(sprites.Find("powerStone"), sprites.Find("itempiece"));
    }

    static void AssertNone(string fault, IEnumerable<string> cases)
    {
        string[] found = [.. cases];
        Assert.True(found.Length == 0, $"{fault}:\n{string.Join('\n', found)}");
    }

    static IReadOnlyDictionary<string, string> Terms(string language) =>
        Languages.All.Single(each => each.Name == language).Terms();
}
