using Kestrune.Content.Texts;

namespace Kestrune.Playtest.Harness;

/// <summary>Playing in another language. Scripts quote English, and find a whole caption by its translation.</summary>
public abstract partial class Journey
{
    static readonly Lazy<ILookup<string, string>> TermsByEnglishText = new(() =>
        Languages.English.Terms().ToLookup(term => term.Value, term => term.Key)
    );

    /// <summary>The English name of the language that each launch is set to; null leaves the device's choice.</summary>
    public string? Language { get; set; }

    /// <summary>A quoted text, and whatever the current language says for it.</summary>
    static IEnumerable<string> Readings(string english) =>
        TermsByEnglishText.Value[english].Select(Localization.GetTranslation).OfType<string>().Prepend(english);

    void ChooseLanguage()
    {
        if (Language is null)
            return;
        Localization.CurrentLanguage = Language;
        Assert.True(Localization.CurrentLanguage == Language, $"The game does not offer \"{Language}\".");
    }
}
