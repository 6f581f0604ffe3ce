using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kestrune.Content.Texts;

/// <summary>The languages that the game is written in. Each is a folder, named by its locale, of flat "Group/Key: text" files.</summary>
public static class Languages
{
    const string ChoiceKey = "Language";

    public static readonly Language English = FromFolder("English", "English", "en", ".", "M/d/yyyy");

    public static readonly IReadOnlyList<Language> All =
    [
        English,
        FromFolder("Korean", "한국어", "ko", ".", "yyyy. M. d."),
        FromFolder("Spanish", "Español", "es", ",", "d/M/yyyy"),
        FromFolder("Japanese", "日本語", "ja", ".", "yyyy/MM/dd"),
        FromFolder("Traditional Chinese", "繁體中文", "zh-TW", ".", "yyyy/M/d"),
    ];

    /// <summary>English, which all others fall back on, and each language whose script some installed font has.</summary>
    public static IEnumerable<Language> DrawableBy(ITextMeasurer fonts) =>
        All.Where(language => language == English || fonts.CanDraw(language.OwnName));

    /// <summary>Takes up the language that was chosen last with the data in that folder, and stores nothing.</summary>
    public static void ReadChoiceIn(string dataFolder) =>
        Localization.CurrentLanguage = LocalServices.PeekSetting(dataFolder, ChoiceKey) ?? English.Name;

    /// <summary>
    /// Takes up the language that was chosen last on this device, and stores each later choice. Until a choice is
    /// made, the game speaks the system's language (<paramref name="systemLocale"/>) where it is written in it.
    /// </summary>
    public static void KeepChoiceIn(IDeviceSettings device, string? systemLocale = null)
    {
        Localization.CurrentLanguage = device.GetString(ChoiceKey) ?? SpokenIn(systemLocale)?.Name ?? English.Name;
        Localization.LanguageChanged += () => device.SetString(ChoiceKey, Localization.CurrentLanguage);
    }

    /// <summary>
    /// The language of a system locale such as "ja_JP.UTF-8" or "zh-Hant", or null where the game is not written in
    /// it. Chinese is written here in its traditional script only, so only the places that use it take it up.
    /// </summary>
    public static Language? SpokenIn(string? systemLocale)
    {
        if (string.IsNullOrWhiteSpace(systemLocale))
            return null;
        string[] parts = systemLocale.Split('.', '@')[0].Split('_', '-');
        string language = parts[0].ToLowerInvariant();
        if (language == "zh")
            return parts.Skip(1).Any(part => part.ToUpperInvariant() is "TW" or "HK" or "MO" or "HANT")
                ? All.First(known => known.Locale == "zh-TW")
                : null;
        return All.FirstOrDefault(known => known.Locale == language);
    }

    static Language FromFolder(string name, string ownName, string locale, string decimalMark, string shortDate)
    {
        var terms = new Lazy<Dictionary<string, string>>(() => ReadTerms($"Texts/{locale}"));
        return new(name, () => terms.Value)
        {
            OwnName = ownName,
            Locale = locale,
            Culture = Language.Writing(decimalMark, shortDate),
        };
    }

    static Dictionary<string, string> ReadTerms(string folder)
    {
        var terms = new Dictionary<string, string>();
        foreach (string path in ContentFiles.In(folder))
        {
            try
            {
                ReadFile(new Parser(new StringReader(ContentFiles.Read(path))), terms);
            }
            catch (YamlException fault)
            {
                throw new InvalidDataException($"{path}:{fault.Start.Line}: {fault.Message}", fault);
            }
        }
        return terms;
    }

    static void ReadFile(Parser parser, Dictionary<string, string> terms)
    {
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        parser.Consume<MappingStart>();
        while (!parser.Accept<MappingEnd>(out _))
        {
            var term = parser.Consume<Scalar>();
            if (!terms.TryAdd(term.Value, parser.Consume<Scalar>().Value))
                throw new YamlException(term.Start, term.End, $"the term \"{term.Value}\" is defined twice");
        }
    }
}
