/*
 * Runs the nickname and country popup from input to backend. Confirm checks the name locally with
 * ObjectionTo, then sends it with SendAccountInfo, and only on success calls the callback and
 * hides the popup. After a refusal the popup stays open, with an alert giving the reason, so the
 * player can correct the entry.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Game.UI;

public static partial class PopupHelper
{
    static readonly string[] badWordSources = ["english", "_global", "korean"];

    /// <summary>Asks for a nickname and a country, which the callback hears once the backend has accepted them.</summary>
    public static void ShowAccountInfoPopup(Action<string, string>? claimCallBack)
    {
        if (Popups.Create(AccountInfo) is not { } popup)
            return;
        popup.Show();
        if (popup.GetInChildren<UIAccountInfoPopup>() is not { } fields)
            return;

        fields.userNameInputField.Text = PersistentGameData.Instance.AccountInfo.name;
        // The fields are read at the click, not when the popup opens. Trimming comes before the
        // length check, so "  ab  " counts as 2 characters.
        popup.SetCallbacks(() => Confirm(fields.userNameInputField.Text.Trim(), fields.GetSelectedCountry()).Forget());

        async Task Confirm(string name, string country)
        {
            Log.Debug($"Name : {name}, country : {country}");
            if (ObjectionTo(name) is { } objection)
                ShowJustAlertPopup(objection);
            else if (await SendAccountInfo(name, country))
            {
                claimCallBack?.Invoke(name, country);
                popup.Hide();
            }
        }
    }

    /// <summary>
    /// Gives the text to show the player, or null when the name may be sent. Length is tested
    /// first, so a name that is too short is not searched for bad words.
    /// </summary>
    static string? ObjectionTo(string name)
    {
        if (name.Length < Nicknames.MinLength)
            return Localization.GetTranslation("UI/UserNameAtLeast");
        // The pattern matches a list with at least one word; the message then names the words
        // found.
        return App.Service<BadWordFilter>().FindAll(name, badWordSources) is [_, ..] words
            ? LanguageHelper.Format("UI/ReplaceBadWords", $"\"{LanguageHelper.JoinList(words)}\"")
            : null;
    }

    /// <summary>
    /// The record takes the new name from the backend, so a refused one never shows anywhere. The player is told why.
    /// </summary>
    static async Task<bool> SendAccountInfo(string name, string country)
    {
        try
        {
            var result = await App.Service<IFunctions>()
                .Call("setAccountInfo", new JsonObject { ["name"] = name, ["country"] = country });
            Log.Debug($"setAccountInfo : {result?.ToJsonString()}");
            return true;
        }
        catch (Exception error)
        {
            // Whatever the call throws ends here as false, which keeps the popup open. The message
            // is escaped so that markup in it is shown as plain text.
            Log.Warning($"setAccountInfo failed. {error.Message}");
            ShowJustAlertPopup(LanguageHelper.Format("UI/UserNameNotSaved", RichText.Escape(error.Message)));
            return false;
        }
    }
}
