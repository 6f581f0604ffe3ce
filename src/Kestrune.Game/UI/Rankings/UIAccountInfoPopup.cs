/*
 * Offers the countries array as dropdown options and preselects the one that fits the current
 * language. The chosen index is read back into the same array, so the options must keep its order.
 */
namespace Kestrune.Game.UI.Rankings;

/// <summary>The fields in which the player gives a ranking nickname and a country.</summary>
public sealed partial class UIAccountInfoPopup : Component
{
    /// <summary>
    /// Each value must match an entry of countries exactly, since OnEnable looks it up by text.
    /// </summary>
    static readonly Dictionary<string, string> CountryByLanguage = new()
    {
        ["English"] = "UNITED STATES OF AMERICA",
        ["Korean"] = "SOUTH KOREA",
        ["Spanish"] = "SPAIN",
        ["Japanese"] = "JAPAN",
        ["Traditional Chinese"] = "TAIWAN",
    };

    public required Dropdown dropDown;
    public required TextInput userNameInputField;

    public string GetSelectedCountry() => countries[dropDown.Index];

    protected override void OnEnable()
    {
        // Without this, each opening would append the countries again.
        dropDown.Options.Clear();
        dropDown.Options.AddRange(countries.Select(country => LeaderBoardsScore.FlagAndName(country, country)));
        if (CountryByLanguage.TryGetValue(Localization.CurrentLanguage, out var likely))
            dropDown.Index = Array.IndexOf(countries, likely);
    }
}
