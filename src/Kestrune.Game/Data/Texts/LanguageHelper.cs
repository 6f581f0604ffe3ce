/*
 * Builds display texts on top of Localization and ScriptLocalization. TranslateOr looks up a term
 * with a fallback, which Format, JoinList and NameOf rely on, while GetBuyFailMessage puts a
 * resource's name into a translated template. For conversations, SplitTextByCharacterTag cuts a
 * text at its speaker tags, and the tag methods turn such a tag into a name or a number.
 */
using System.Text.RegularExpressions;

namespace Kestrune.Game.Data.Texts;

/// <summary>Composes texts from terms: shortage messages, and conversations whose speakers are tagged "C1:" to "C9:".</summary>
public static partial class LanguageHelper
{
    /// <summary>
    /// The parentheses capture the tag, which makes Split keep it: "C1:HiC2:Yo" gives "", "C1:",
    /// "Hi", "C2:", "Yo".
    /// </summary>
    [GeneratedRegex("(C[1-9]:)")]
    private static partial Regex SpeakerTag { get; }

    /// <summary>
    /// An empty translation counts as missing, just as null does.
    /// </summary>
    public static string TranslateOr(string term, string fallback) =>
        Localization.GetTranslation(term) is { Length: > 0 } text ? text : fallback;

    /// <summary>
    /// A missing term gives an empty format, and so an empty text whatever the values are.
    /// </summary>
    public static string Format(string term, params object?[] values) =>
        string.Format(Localization.Culture, TranslateOr(term, ""), values);

    /// <summary>Lists the items with the language's own comma, which its term gives as the joining of two.</summary>
    public static string JoinList(IEnumerable<string> items)
    {
        string join = TranslateOr("UI/Join", "{0}, {1}");
        // Joins from the left: with the fallback, a, b and c become "a, b" and then "a, b, c".
        // Aggregate throws on an empty sequence, so DefaultIfEmpty turns that case into "". A
        // single item comes back unchanged.
        return items.DefaultIfEmpty("").Aggregate((list, next) => string.Format(join, list, next));
    }

    public static string NameOf(ArenaType mode) => TranslateOr($"Rankings/{mode}", $"{mode}");

    public static string NameOf(StoreProduct product) =>
        TranslateOr($"ProductNames/{product.Id}", KestruneUtil.ReplaceLocalizedTitleOfINAPP(product.Title));

    public static string GetBuyFailMessage(ResourcesDataType resource) =>
        resource switch
        {
            ResourcesDataType.COIN => OfferToBuy(ScriptLocalization.Resources.Coins),
            ResourcesDataType.GEM => OfferToBuy(ScriptLocalization.Resources.Gems),
            ResourcesDataType.BOLT => NotEnough(ScriptLocalization.Resources.Bolt),
            ResourcesDataType.POWERSTONE => NotEnough(ScriptLocalization.Resources.PowerStone),
            ResourcesDataType.KEY => NeedMore(ScriptLocalization.Resources.Key),
            ResourcesDataType.GOLDKEY => NeedMore(ScriptLocalization.Resources.GoldKey),
            _ => "",
        };

    /// <summary>Makes one line of the text, with every "C1" to "C9" turned into that speaker's coloured name.</summary>
    public static string ReplaceCharacterName(string text)
    {
        string[] names =
        [
            ScriptLocalization.C1,
            ScriptLocalization.C2,
            ScriptLocalization.C3,
            ScriptLocalization.C4,
            ScriptLocalization.C5,
            ScriptLocalization.C6,
            ScriptLocalization.C7,
            ScriptLocalization.C8,
            ScriptLocalization.C9,
        ];
        text = text.Replace("\n", "");
        // Only the letter and digit are replaced, so "C2:" keeps its colon, which
        // GetCharacterNameByTag then removes.
        for (var i = 0; i < names.Length; i++)
            text = text.Replace($"C{i + 1}", $"<color=yellow>{names[i]}</color>");
        return text;
    }

    public static string GetCharacterNameByTag(string tag) => ReplaceCharacterName(tag).Replace(":", "");

    /// <summary>
    /// "C3:" gives '3' - '0' = 3, and a text that is no tag counts as speaker 1.
    /// </summary>
    public static int GetCharacterTypeByTag(string tag) => IsCharacterTag(tag) ? tag[1] - '0' : 1;

    /// <summary>Each tag stays in the result, as an entry between the texts around it.</summary>
    public static List<string> SplitTextByCharacterTag(string text) => [.. SpeakerTag.Split(text)];

    public static bool IsCharacterTag(string text) => text is ['C', >= '1' and <= '9', ':'];

    static string OfferToBuy(string resource) =>
        string.Format(ScriptLocalization.Popup.Not_Enough_Resource, resource, resource);

    static string NotEnough(string resource) =>
        string.Format(ScriptLocalization.Popup.Not_Enough_Resource_Just_Alert, resource);

    static string NeedMore(string resource) => string.Format(ScriptLocalization.Resources.You_Need_More, resource);
}
