/*
 * Checks the texts of all languages against each other and against the content that needs them.
 * Translations are compared with English term by term, with Markup reducing each text to its
 * placeholders, tags and speakers so that only these have to agree. The other tests look from the
 * data to the texts: names in the shipped tables must be English terms, and a notice written in
 * one language must exist in all.
 */
using System.Text.RegularExpressions;

namespace Kestrune.Tests.Content;

public sealed partial class ContentTests
{
    /// <summary>
    /// Leaves out the first language, so each of the others becomes a case of its own, passed by
    /// name and looked up again in the test.
    /// </summary>
    public static TheoryData<string> Translations => [.. Languages.All.Skip(1).Select(language => language.Name)];

    /// <summary>
    /// Each match ends at the first closing sign, so "&lt;b&gt;{0}&lt;/b&gt;" gives "&lt;b&gt;",
    /// "{0}" and "&lt;/b&gt;" separately.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag { get; }

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATranslationHasTheEnglishTermsWithTheirPlaceholdersTagsAndSpeakers(string name)
    {
        var english = Languages.English.Terms();
        var translated = Languages.All.Single(language => language.Name == name).Terms();

        // All faults are gathered before the assertion, so one run lists everything wrong with a
        // language. Markup is compared only for terms that both sides have, since a missing one is
        // already reported.
        string[] faults =
        [
            .. english.Keys.Except(translated.Keys).Select(term => $"{term} is missing"),
            .. translated.Keys.Except(english.Keys).Select(term => $"{term} is not an English term"),
            .. translated.Where(term => term.Value.Length == 0).Select(term => $"{term.Key} is empty"),
            .. english
                .Keys.Intersect(translated.Keys)
                .Where(term => Markup(english[term]) != Markup(translated[term]))
                .Select(term => $"{term} has [{Markup(translated[term])}], not [{Markup(english[term])}]"),
        ];

        Assert.True(faults.Length == 0, $"{name}:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void EveryNameInTheTablesIsATerm()
    {
        using var app = TestApp.Launch();
        string[] terms =
        [
            .. Shipped.boxResultItems.Select(item => "ItemNames/" + item.itemName),
            .. Shipped.skillPrefabSOArray.Select(skill => "SkillNames/" + skill.skillName),
            .. Shipped.artifactSOArray.Select(artifact => "ArtifactNames/" + artifact.ArtifactName),
            .. Shipped.chapterPOSArray.Select(chapter => chapter.NameTerm),
        ];

        Assert.Empty(terms.Except(Languages.English.Terms().Keys));
    }

    [Fact]
    public void EveryNoticeIsWrittenInEveryLanguage()
    {
        var notices = ServerTables.SharedNodes().Keys.Where(path => path.StartsWith("NoticeList/")).ToList();
        var keys = notices.Select(path => path.Split('/')[^1]).Distinct();

        // Builds every pairing of key and language and compares it with the paths found. Sorting
        // makes the order irrelevant, while a missing notice or one under an unknown language
        // fails.
        Assert.Equal(
            keys.SelectMany(key => Languages.All.Select(language => $"NoticeList/{language.Name}/{key}")).Order(),
            notices.Order()
        );
    }

    // A language may put placeholders and tags in its own order, but speakers take the same turns in all.
    static string Markup(string text) =>
        string.Join(
            ' ',
            PlaceholderOrTag
                .Matches(text)
                .Select(match => match.Value)
                .Order(StringComparer.Ordinal)
                .Concat(LanguageHelper.SplitTextByCharacterTag(text).Where(LanguageHelper.IsCharacterTag))
        );
}
