namespace Kestrune.Engine.Text;

/// <summary>A language's name, and the way to its terms.</summary>
public sealed record Language(string Name, Func<IReadOnlyDictionary<string, string>> Terms)
{
    /// <summary>What its speakers call it, in its own script.</summary>
    public string OwnName { get; init; } = Name;

    /// <summary>Its language tag, such as "zh-TW". Fonts need it: regions write the same Han character differently.</summary>
    public string Locale { get; init; } = "";
}

/// <summary>Looks terms up in the current language, and then in the first one.</summary>
public static class Localization
{
    static Choice State => App.State<Choice>();

    public static IReadOnlyList<Language> Languages => State.Languages;

    /// <summary>The current language's name. A name that is not on offer is ignored.</summary>
    public static string CurrentLanguage
    {
        get => State.Current?.Name ?? "";
        set
        {
            if (State.Languages.Find(language => language.Name == value) is not { } chosen || chosen == State.Current)
                return;
            State.Current = chosen;
            State.Changed?.Invoke();
        }
    }

    public static string Locale => State.Current?.Locale ?? "";

    public static event Action? LanguageChanged
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static void Offer(IEnumerable<Language> languages)
    {
        State.Languages.AddRange(languages);
        State.Current ??= State.Languages.FirstOrDefault();
    }

    /// <summary>A missing term gives null, never its key.</summary>
    public static string? GetTranslation(string term) =>
        State.Current?.Terms().GetValueOrDefault(term)
        ?? State.Languages.FirstOrDefault()?.Terms().GetValueOrDefault(term);

    /// <summary>A term's text that was looked up earlier, as the current language has it. Any other text is kept.</summary>
    public static string Retranslate(string text, string fromLanguage)
    {
        var terms = State.Languages.Find(language => language.Name == fromLanguage)?.Terms();
        return terms?.FirstOrDefault(entry => entry.Value == text).Key is { } term ? GetTranslation(term)! : text;
    }

    sealed class Choice
    {
        public List<Language> Languages { get; } = [];
        public Language? Current { get; set; }
        public Action? Changed { get; set; }
    }
}
