/*
 * Builds the game's popups from named templates. Most methods choose a template, texts and
 * callbacks and pass them to the private Show, which creates, fills and displays the popup.
 * Popups.Create may give null, so each step after it is conditional and a missing template also
 * means that no callback is called. Callbacks are matched to buttons by position. Questions that
 * must be answered go through Insist as well.
 */
namespace Kestrune.Game.UI;

/// <summary>The one place through which the game shows a popup. A name without a template shows nothing.</summary>
public static partial class PopupHelper
{
    public const string NotEnoughPopup = "Not Enough";
    public const string JustAlert = "Just Alert";
    public const string NotEnoughClonePopup = "NotEnoughClonePopup";
    public const string AlertGuestLogOut = "AlertGuestLogout";
    public const string AskPrevLevelLoad = "Ask Prev Level Load";
    public const string SupplyBox = "SupplyBox";
    public const string RateUs = "RateUs";
    public const string AccountInfo = "AccountInfo";
    public const string LimitedTimeItem = "LimitedTimeItem";
    public const string LimitedTimeComplexProduct = "LimitedTimeComplexProduct";

    /// <summary>
    /// The sector index that ShowAskPrevLevelLoad writes as a name: -1 with level 4 reads "Last
    /// Sector-4", while 2 with level 4 reads "Sector 2-4".
    /// </summary>
    const int LastSector = -1;

    public static void ShowNotEnoughPopup(ResourcesDataType resourceType, Action? BtnCallback)
    {
        var popup = Show(NotEnoughPopup, ScriptLocalization.Popup.Fail, LanguageHelper.GetBuyFailMessage(resourceType));
        // Set after Show because the callback needs the popup itself. Hiding comes first, then the
        // caller's action; a null action adds nothing and leaves a button that just closes.
        popup?.SetCallbacks(popup.Hide + BtnCallback);
    }

    /// <summary>
    /// Without an action to offer, the same message appears in the plain alert template.
    /// </summary>
    public static void ShowNotEnoughPopup(ResourcesDataType resourceType) => ShowJustAlertPopup(resourceType);

    /// <summary>The shortage of coins or gems, whose button answers its question: it leads to where they are sold.</summary>
    public static void ShowNotEnoughPopupToShop(ResourcesDataType currency)
    {
        // Gems lead to the gem shop, and any other currency to the coins.
        string toShop = currency == ResourcesDataType.GEM ? ShopMessages.BuyGem : ShopMessages.BuyCoin;
        ShowNotEnoughPopup(currency, () => UIMessages.Send(toShop));
    }

    public static void ShowJustAlertPopup(ResourcesDataType resourceType) =>
        Show(JustAlert, ScriptLocalization.Popup.Fail, LanguageHelper.GetBuyFailMessage(resourceType));

    public static void ShowJustAlertPopup(string? alertDetail) =>
        Show(JustAlert, ScriptLocalization.Popup.Alert, alertDetail);

    public static void ShowNotice(string? msg) => Show(JustAlert, ScriptLocalization.Popup.Notice, msg);

    public static void ShowNotEnoughClonePopup(ResourcesDataType resourceType = ResourcesDataType.CLONE) =>
        Popups.Create(NotEnoughClonePopup)?.Show();

    /// <summary>
    /// Shares its template with the anonymous sign-out below, which warns of lost data instead.
    /// </summary>
    public static void ShowAlertSignOut(Action? BtnCallback) =>
        Show(AlertGuestLogOut, ScriptLocalization.Popup.Alert, ScriptLocalization.Popup.AccountLogOut, BtnCallback);

    public static void ShowAlertAnonymousSignOut(Action? BtnCallback) =>
        Show(
            AlertGuestLogOut,
            ScriptLocalization.Popup.Alert,
            ScriptLocalization.Popup.You_Will_Lose_Data,
            BtnCallback
        );

    public static void ShowAskPrevLevelLoad(
        int sectorIndex,
        int levelIndex,
        Action? BtnCallback,
        Action? CancelCallback,
        Action? CancelCallback2
    ) =>
        AskToResume(
            sectorIndex == LastSector ? $"Last Sector-{levelIndex}" : $"Sector {sectorIndex}-{levelIndex}",
            [BtnCallback, CancelCallback, CancelCallback2]
        );

    /// <summary>
    /// The arena's name comes from the running game's arenaType, so that has to be set before this
    /// is called.
    /// </summary>
    public static void ShowAskPrevArenaLoad(
        int chapterIndex,
        int levelIndex,
        Action? BtnCallback,
        Action? CancelCallback,
        Action? CancelCallback2
    ) =>
        AskToResume(
            LanguageHelper.Format(
                "Resume/Arena",
                LanguageHelper.NameOf(RunningGameData.Instance.arenaType),
                levelIndex
            ),
            [BtnCallback, CancelCallback, CancelCallback2]
        );

    /// <summary>
    /// The same action fills both callback slots, and Insist shuts the other ways out, so the
    /// notice cannot be dismissed with the back button or a click outside it.
    /// </summary>
    public static void ShowUpdateNotification(string? msg, Action? ConfirmBtnCallback) =>
        Insist(Show(JustAlert, ScriptLocalization.Popup.Notice, msg, ConfirmBtnCallback, ConfirmBtnCallback));

    /// <summary>Asks a question; <paramref name="captions"/>, where given, name the answers in place of yes and no.</summary>
    public static void ShowYesOrNo(
        string? label,
        string? contents,
        Action? yesCallBack,
        Action? noCallBack,
        params string?[] captions
    ) => Show(AskPrevLevelLoad, label, contents, yesCallBack, noCallBack, noCallBack)?.SetCaptions(captions);

    /// <summary>
    /// The labels are passed on as the captions array, in the order of the answers.
    /// </summary>
    public static void ShowGuestLoginConfirm(
        string? label,
        string? contents,
        Action? yesCallBack,
        Action? noCallBack,
        string?[] btnLabels
    ) => ShowYesOrNo(label, contents, yesCallBack, noCallBack, btnLabels);

    /// <summary>
    /// The claim takes the first callback slot and the advertisement the second; swapping them
    /// would swap what the buttons do.
    /// </summary>
    public static void ShowSupplyBoxPopup(Action? claimCallBack, Action? showAdsCallBack)
    {
        var popup = Popups.Create(SupplyBox);
        popup?.SetCallbacks(claimCallBack, showAdsCallBack);
        popup?.Show();
    }

    /// <summary>
    /// Puts the place on a line below the question. The player has to choose, since the saved run
    /// is either resumed or given up by the callbacks.
    /// </summary>
    static void AskToResume(string place, Action?[] callbacks) =>
        Insist(
            Show(
                AskPrevLevelLoad,
                ScriptLocalization.Popup.Notice,
                $"{ScriptLocalization.Popup.Ask_Load_Prev_Level}\n{place}",
                callbacks
            )
        );

    /// <summary>
    /// Labels and callbacks are set before the popup appears. The popup is returned so that callers
    /// can adjust it further, and is null when the template is missing.
    /// </summary>
    static Popup? Show(string name, string? title, string? message, params Action?[] callbacks)
    {
        var popup = Popups.Create(name);
        popup?.SetLabels(title, message);
        popup?.SetCallbacks(callbacks);
        popup?.Show();
        return popup;
    }

    /// <summary>Leaves the popup's buttons as the only way to close it.</summary>
    static void Insist(Popup? popup)
    {
        // Takes the popup that Show returned, so a null one is passed over here too.
        popup?.HidesOnBack = false;
        popup?.HidesOnOverlayClick = false;
    }
}
