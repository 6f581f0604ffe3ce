/*
 * Builds shop texts by formatting a translated term, with empty text as its fallback, or by
 * prefixing an amount.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The wording that the shop's screens share.</summary>
static class ShopTexts
{
    public static string Of(string term, params ReadOnlySpan<object?> values) =>
        string.Format(LanguageHelper.TranslateOr(term, ""), values);

    public static string Price(ResourcesDataType kind, int amount) =>
        $"{PersistentDataMonitor.GetPrefix(kind)} {amount}";
}
