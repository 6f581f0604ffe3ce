/*
 * Links further sign-ins to the current account and logs the player out. SetLinkSocialBtns binds
 * the buttons, and a click runs Link, which takes the listeners off, asks for a credential, links
 * it through LinkCallback and calls Init again. RequestCredential and LinkCallback turn the
 * failures they catch into popups, so Link has only a null credential to check. Logging out asks
 * first, then saves, resets the local data, signs out and quits, in that order.
 */
namespace Kestrune.Game.UI.Settings;

public sealed partial class UISettings
{
    const int NonceLength = 32;
    const string CredentialTaken = "This credential is already associated with a different user account.";

    public required AccountLinkButton[] linkButtons;
    public required Button logoutBtn;

    static IAccounts Auth => CloudAuthManagerSingleton.auth;
    static UserAccount? User => Auth.CurrentUser;

    /// <summary>
    /// Game accounts are offered on Android only and device accounts on iOS only; other providers
    /// are offered everywhere.
    /// </summary>
    static bool IsOffered(SignInProvider provider) =>
        provider switch
        {
            SignInProvider.GameAccount => App.Platform == RuntimePlatform.Android,
            SignInProvider.DeviceAccount => KestruneUtil.IsIOSPlatform(),
            _ => true,
        };

    /// <summary>Null, once the player has been told why, where the service gives no credential.</summary>
    static async Task<SignInCredential?> RequestCredential(SignInProvider provider)
    {
        if (provider == SignInProvider.Social && !await IntroUIController.InitializeSocialKit())
        {
            Log.Debug("The link failed: the social kit is not initialised");
            Alert("Link/Failed", Localization.GetTranslation("Login/SocialNotInitialised"));
            return null;
        }

        try
        {
            // The await has to stay inside the try: were the task returned as it is, its failure
            // would surface in the caller and no popup would be shown.
            return await (
                provider == SignInProvider.DeviceAccount ? RequestDeviceCredential() : Auth.RequestCredential(provider)
            );
        }
        catch (OperationCanceledException)
        {
            Log.Debug(
                provider == SignInProvider.GameAccount
                    ? "Social localuser authenticate fail"
                    : $"The {provider} link was cancelled"
            );
            Alert($"Link/{provider}Cancelled", "");
        }
        catch (Exception error)
        {
            Log.Warning($"The {provider} link failed: {error.Message}");
            Alert(
                $"Link/{provider}Failed",
                provider == SignInProvider.DeviceAccount ? Localization.GetTranslation("Login/Faulted") : error.Message
            );
        }
        return null;
    }

    static async Task<SignInCredential> RequestDeviceCredential()
    {
        // The request carries the hash and the credential the raw value, so that whoever verifies
        // the sign-in can hash the one and compare it with the other.
        var rawNonce = KestruneUtil.GenerateRandomString(NonceLength);
        var credential = await Auth.RequestCredential(
            SignInProvider.DeviceAccount,
            KestruneUtil.GenerateSHA256NonceFromRawNonce(rawNonce)
        );
        credential.RawNonce = rawNonce;
        return credential;
    }

    /// <summary>
    /// Takes the running task and not its result, so that a failed link is caught and reported
    /// here.
    /// </summary>
    static async Task LinkCallback(Task<UserAccount> link)
    {
        string? reason;
        try
        {
            var user = await link;
            Log.Debug($"Linked {user.DisplayName} ({user.UserId})");
            // The name is cut before it is escaped; the other way round, the cut could split an
            // escape sequence.
            PopupHelper.ShowNotice(
                string.Format(
                    ScriptLocalization.Popup.AccountLinkSuccessExp,
                    RichText.Escape(RichText.Cut(user.DisplayName, SignInCredential.MaxNameLength, "…")),
                    user.UserId
                )
            );
            return;
        }
        catch (OperationCanceledException)
        {
            reason = Localization.GetTranslation("Login/Canceled");
        }
        catch (Exception error)
        {
            // The case is known only by the text of the message, so a change in that wording would
            // show the raw message instead of the translated one.
            reason = error.Message.Contains(CredentialTaken)
                ? ScriptLocalization.Popup.AccountLinkFailedExp
                : error.Message;
        }
        PopupHelper.ShowJustAlertPopup($"{ScriptLocalization.Popup.AccountLinkFailed}\n{reason}");
    }

    static void Alert(string term, string? detail) =>
        PopupHelper.ShowJustAlertPopup(LanguageHelper.Format(term, detail));

    static void OnClickLogout()
    {
        // A guest gets a different question, but both answers lead to LogOut.
        if (User is { IsAnonymous: true })
            PopupHelper.ShowAlertAnonymousSignOut(() => LogOut().Forget());
        else
            PopupHelper.ShowAlertSignOut(() => LogOut().Forget());
    }

    // The backend refuses every save once the user is gone, so all is stored first.
    static async Task LogOut()
    {
        Popups.Hide(PopupHelper.AlertGuestLogOut);
        bool isSaved = await UserDataManager.Instance.SaveDatasOnExitGameAsync();
        // A failed save stops a signed-in player here, with the session and the local data as they
        // were. A guest is logged out even so.
        if (!isSaved && User is { IsAnonymous: false })
        {
            PopupHelper.ShowJustAlertPopup(Localization.GetTranslation("Settings/NotSaved"));
            return;
        }
        UserDataManager.Instance.InitAndSaveLocalDatas();
        Auth.SignOut();
        App.Quit();
    }

    /// <summary>
    /// Handlers are added on each call, so UnbindAccountButtons has to run before the next one.
    /// Without a user all these buttons are hidden, and a provider that is already linked gets its
    /// mark but no click handler.
    /// </summary>
    void SetLinkSocialBtns()
    {
        logoutBtn.SetActive(User is not null);
        logoutBtn.OnClick.Add(OnClickLogout);
        foreach (var (provider, button, linkedMark) in linkButtons)
        {
            bool isLinked = User?.Providers.Contains(provider) == true;
            button.SetActive(User is not null && IsOffered(provider));
            linkedMark.SetActive(isLinked);
            if (!isLinked)
                button.OnClick.Add(() => Link(provider).Forget());
        }
    }

    void UnbindAccountButtons()
    {
        logoutBtn.OnClick.Remove(OnClickLogout);
        // The link handlers are lambdas that nobody kept, so they cannot be removed one by one.
        // Clear drops any other handler on these buttons too.
        foreach (var link in linkButtons)
            link.Button.OnClick.Clear();
    }

    async Task Link(SignInProvider provider)
    {
        // The listeners come off before the first wait, during which the player could click again.
        RemoveAllListener();
        if (await RequestCredential(provider) is { } credential)
        {
            if (provider == SignInProvider.Social)
                CloudAuthManagerSingleton.SendSocialLoginLog();
            Log.Debug($"Connecting the {provider} sign-in");
            await LinkCallback(Auth.Link(credential));
        }
        // The panel may have been destroyed during the waits. Otherwise Init runs after a success,
        // a reported failure and a cancelled request alike.
        if (this.Exists())
            Init();
    }
}

/// <summary>The button that links one kind of sign-in, and the mark that shows once it is linked.</summary>
public sealed record AccountLinkButton(SignInProvider Provider, Button Button, GameObject LinkedMark);
