using Kestrune.Content.Texts;

namespace Kestrune.Playtest.Harness;

/// <summary>
/// Playing in another language. Scripts quote English as a player reads it, without tags, and find a whole caption, or
/// a whole line of a conversation, by its translation.
/// </summary>
public abstract partial class Journey
{
    /// <summary>Each term by its English text, and each line of a conversation by its own, with the line's place.</summary>
    static readonly Lazy<ILookup<string, (string Term, int Line)>> TermsByEnglishText = new(() =>
        Languages
            .English.Terms()
            .SelectMany(term =>
                EnglishLines(term.Value)
                    .Select((line, index) => (Text: line, Place: (term.Key, index)))
                    .Prepend((Text: Unmarked(term.Value), Place: (term.Key, -1)))
            )
            .ToLookup(entry => entry.Text, entry => entry.Place)
    );

    /// <summary>The English name of the language that each launch is set to; null leaves the device's choice.</summary>
    public string? Language { get; set; }

    /// <summary>A quoted text, and whatever the current language says for it, as it reads on the screen.</summary>
    static IEnumerable<string> Readings(string english) =>
        TermsByEnglishText
            .Value[english]
            .Select(place =>
                Localization.GetTranslation(place.Term) is not { } text ? null
                : place.Line < 0 ? text
                : ConversationLine.AllOf(text).ElementAtOrDefault(place.Line).Text
            )
            .OfType<string>()
            .Select(Unmarked)
            .Prepend(english);

    /// <summary>The lines of a conversation as they read in English, each speaker's tag in it turned into a name.</summary>
    static IEnumerable<string> EnglishLines(string script)
    {
        var entries = LanguageHelper.SplitTextByCharacterTag(script);
        return entries
            .Zip(entries.Skip(1))
            .Where(pair => LanguageHelper.IsCharacterTag(pair.First))
            .Select(pair => Unmarked(WithEnglishNames(pair.Second.Replace("\n", ""))));
    }

    static string WithEnglishNames(string line)
    {
        for (int speaker = 1; speaker <= 9; speaker++)
            if (Languages.English.Terms().GetValueOrDefault($"C{speaker}") is { } name)
                line = line.Replace($"C{speaker}", name);
        return line;
    }

    /// <summary>What a reader sees of a text, once its tags are taken out.</summary>
    static string Unmarked(string text)
    {
        if (!text.Contains('<'))
            return text.Trim();
        var reading = new RichText();
        reading.Parse(text.AsMemory(), 36, isBold: false);
        return reading.ToString().Trim();
    }

    void ChooseLanguage()
    {
        if (Language is null)
            return;
        Localization.CurrentLanguage = Language;
        Assert.True(Localization.CurrentLanguage == Language, $"The game does not offer \"{Language}\".");
    }
}
