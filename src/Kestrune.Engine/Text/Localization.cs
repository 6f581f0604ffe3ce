namespace Kestrune.Engine.Text;

/// <summary>A language's name, and the way to its terms.</summary>
public sealed record Language(string Name, Func<IReadOnlyDictionary<string, string>> Terms)
{
    /// <summary>What its speakers call it, in its own script.</summary>
    public string OwnName { get; init; } = Name;

    /// <summary>Its language tag, such as "zh-TW". Fonts need it: regions write the same Han character differently.</summary>
    public string Locale { get; init; } = "";

    /// <summary>
    /// How its readers write a decimal number and a date. The machine's own cultures are not at hand, so each language
    /// names its marks; data and logs keep the invariant culture.
    /// </summary>
    public System.Globalization.CultureInfo Culture { get; init; } = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The invariant culture with a language's decimal mark and order of day, month and year.</summary>
    public static System.Globalization.CultureInfo Writing(string decimalMark, string shortDate)
    {
        var culture = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = culture.NumberFormat.PercentDecimalSeparator = decimalMark;
        culture.NumberFormat.NumberGroupSeparator = culture.NumberFormat.PercentGroupSeparator =
            decimalMark == "," ? "." : ",";
        culture.DateTimeFormat.ShortDatePattern = shortDate;
        culture.DateTimeFormat.ShortTimePattern = "HH:mm";
        culture.DateTimeFormat.LongTimePattern = "HH:mm:ss";
        return System.Globalization.CultureInfo.ReadOnly(culture);
    }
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

    /// <summary>How the current language writes numbers and dates, for what the player reads.</summary>
    public static System.Globalization.CultureInfo Culture =>
        State.Current?.Culture ?? System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>A number for the player to read: seven significant digits, with the language's decimal mark.</summary>
    public static string ToShownText(this float value) => value.ToString("G7", Culture);

    /// <summary>A day for the player to read, in the language's order.</summary>
    public static string ToShownDate(this DateTime day) => day.ToString("d", Culture);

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
