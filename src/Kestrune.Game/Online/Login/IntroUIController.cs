/*
 * Leads the player from the opening animation to a signed-in account. When the opening state ends,
 * CheckUserLogin either passes a known user to CloudAuthManagerSingleton or shows the login panel.
 * Each login button removes the listeners, shows the loading view and obtains an account, and all
 * of them end in SignInCallback. A failure on the way goes through BackToLogin, which restores the
 * panel and shows an alert. Success only logs here, and the manager takes over from the accounts
 * service's report.
 */
namespace Kestrune.Game.Online.Login;

/// <summary>Runs the intro: waits for the opening flight, then loads a known user or offers the ways to sign in.</summary>
public sealed class IntroUIController : Component
{
    public const string OpeningState = "intro_cam_opening";
    public const string ClosingState = "intro_cam_closing";
    public const string CloseTrigger = "Close";

    public required Animator introAnim;
    public GameObject? loading;
    public required Widget loginPanel;
    public required Button socialLoginBtn;
    public required Button gameAccountLoginBtn;
    public required Button iosGameServiceLoginBtn;
    public required Button iosAccountLoginBtn;
    public required Button guestLoginBtn;
    public required Button TestBtn;
    public bool testOn;

    readonly int introZoomInHash = Animator.StringToHash(OpeningState);
    Animator? introAnimObservable;

    /// <summary>
    /// Read by the manager's CheckInIntro, which starts no load before this is true.
    /// </summary>
    public bool introZoomAnimComplete { get; private set; }

    static IAccounts Auth => CloudAuthManagerSingleton.auth;

    public void CheckUserLogin()
    {
        if (Auth.CurrentUser is null)
            ShowLoginAndAddListeners();
        else
            CloudAuthManagerSingleton.Instance.UserLoginCheck();
    }

    public void ShowLoading() => SwitchPanels(showsLogin: false);

    public void ShowLoginPanel() => SwitchPanels(showsLogin: true);

    /// <summary>
    /// Also called by the manager when a load fails, so it has to work from any state of the panel.
    /// </summary>
    public void ShowLoginAndAddListeners()
    {
        // Clears earlier bindings first. Without this, showing the panel twice would make one
        // click start two sign-ins.
        Unbind();
        gameAccountLoginBtn.OnClick.Add(OnGameAccountLogin);
        socialLoginBtn.OnClick.Add(OnSocialLogin);
        guestLoginBtn.OnClick.Add(OnGuestLogin);

        gameAccountLoginBtn.SetActive(true);
        // The two iOS buttons get no handler in this class, so they are kept hidden.
        iosGameServiceLoginBtn.SetActive(false);
        iosAccountLoginBtn.SetActive(false);
        ShowLoginPanel();
    }

    /// <summary>
    /// Called before each sign-in starts, so a second click can't begin another while the first is
    /// running.
    /// </summary>
    public void RemoveLoginListeners()
    {
        Unbind();
        ShowLoading();
    }

    /// <summary>
    /// Asks for confirmation first; an account is created only from the yes branch, and declining
    /// leaves the login panel as it was.
    /// </summary>
    public void OnGuestLogin() =>
        PopupHelper.ShowGuestLoginConfirm(
            ScriptLocalization.Popup.Alert,
            ScriptLocalization.Popup.GuestSignInAlert,
            yesCallBack: () =>
            {
                Popups.HideLast();
                RemoveLoginListeners();
                OnGuestSignIn();
            },
            noCallBack: Popups.HideLast,
            [ScriptLocalization.Popup.Create, ScriptLocalization.Popup.Cancel, ""]
        );

    public void OnGuestSignIn() => SignInCallback(Auth.SignInAnonymously()).Forget();

    protected override void OnCreate()
    {
        // The loading view covers the opening animation, so nobody can press a login button before
        // CheckUserLogin has decided whether one is needed.
        ShowLoading();
        introAnimObservable = introAnim;
        introAnimObservable.StateExited += OnIntroStateExit;
        UISettings.SetTargetFPS(SettingDatas.Instance.targetFPS);
        UISettings.ApplyStoredVolumes();

        TestBtn.SetActive(App.IsEditor && testOn);
        if (App.IsEditor && testOn)
            StartGuestLoginTest();
    }

    protected override void OnDestroy()
    {
        // The field is still null if OnCreate never ran, hence the conditional access.
        introAnimObservable?.StateExited -= OnIntroStateExit;
        Unbind();
    }

    void StartGuestLoginTest()
    {
        Log.Debug("Guest Login Test Start");
        ShowLoginPanel();
        // Signs out first so that the test starts without a user, even if an earlier run left one
        // signed in.
        Auth.SignOut();
        TestBtn.OnClick.Add(() => CloudAuthManagerSingleton.Instance.DBTest());
        OnGuestLogin();
    }

    void OnIntroStateExit(AnimatorStateInfo state)
    {
        // The animator reports the exit of its other states too, such as the closing one; only the
        // end of the opening may trigger the login check.
        if (state.ShortNameHash != introZoomInHash)
            return;
        // Set before CheckUserLogin, because the manager reads it during that call and would
        // otherwise ignore a known user.
        introZoomAnimComplete = true;
        CheckUserLogin();
    }

    void SwitchPanels(bool showsLogin)
    {
        // Without a loading object neither view is touched, the login panel included.
        if (loading is null)
            return;
        loading.SetActive(!showsLogin);
        // The panel is made transparent, not inactive, so it must also ignore the pointer or its
        // invisible buttons would still take clicks.
        loginPanel.Alpha = showsLogin ? 1 : 0;
        loginPanel.IgnoresPointer = !showsLogin;
    }

    void Unbind()
    {
        gameAccountLoginBtn.OnClick.Remove(OnGameAccountLogin);
        socialLoginBtn.OnClick.Remove(OnSocialLogin);
        guestLoginBtn.OnClick.Remove(OnGuestLogin);
    }

    void OnGameAccountLogin() => SignInWithGameAccount().Forget();

    void OnSocialLogin() => SignInWithSocialAccount().Forget();

    async Task SignInWithGameAccount()
    {
        RemoveLoginListeners();
        try
        {
            var credential = await Auth.RequestCredential(SignInProvider.GameAccount);
            // Not awaited: SignInCallback deals with the outcome of the sign-in task itself, so
            // each failure raises one alert. The catches below serve the request for the
            // credential.
            SignInCallback(Auth.SignIn(credential)).Forget();
        }
        catch (OperationCanceledException)
        {
            // A player who backs out gets a message of their own, without the error text that a
            // real failure shows.
            Log.Info("Social localuser authenticate fail");
            BackToLogin(LanguageHelper.Format("Login/GameAccountCancelled"));
        }
        catch (Exception error)
        {
            Log.Warning($"The game account's sign-in failed: {error.Message}");
            BackToLogin(LanguageHelper.Format("Login/GameAccountFailed", error.Message));
        }
    }

    async Task SignInWithSocialAccount()
    {
        RemoveLoginListeners();
        // The kit must be ready before a credential is requested. This is also what opens the
        // social analytics sink outside the editor.
        if (!await InitializeSocialKit())
        {
            Log.Warning("The social kit is not initialised.");
            BackToLogin(
                LanguageHelper.Format("Login/LogInFailed", LanguageHelper.Format("Login/SocialNotInitialised"))
            );
            return;
        }

        try
        {
            var credential = await Auth.RequestCredential(SignInProvider.Social);
            CloudAuthManagerSingleton.SendSocialLoginLog();
            Log.Debug("Connecting with the social account");
            SignInCallback(Auth.SignIn(credential)).Forget();
        }
        catch (OperationCanceledException)
        {
            BackToLogin(LanguageHelper.Format("Login/SocialCancelled"));
        }
        catch (Exception error)
        {
            BackToLogin(LanguageHelper.Format("Login/SocialFailed", error.Message));
        }
    }

    internal static async Task<bool> InitializeSocialKit()
    {
        if (Auth.IsSocialKitInitialized)
            return true;
        Log.Debug("Initialising the social kit");
        // WhenAny completes when the initialisation ends but doesn't rethrow its exception, so a
        // failure shows up only as the flag returned below.
        await Task.WhenAny(Auth.InitializeSocialKit());
        return Auth.IsSocialKitInitialized;
    }

    // The load starts from the accounts service's report of the new user, not from here.
    async Task SignInCallback(Task<UserAccount> signIn)
    {
        // Guest, game account and social sign-ins share these outcomes, whatever method the log
        // texts name. Cancellation is caught ahead of the general case so that it gets its own
        // event and alert.
        try
        {
            var user = await signIn;
            Log.Debug($"SignInCallback UserId => {user.UserId}");
            CloudAuthManagerSingleton.SendLog("SignInSuccess");
            OnSignInSuccess(user);
        }
        catch (OperationCanceledException)
        {
            Log.Error("CreateUserWithEmailAndPasswordAsync was canceled.");
            CloudAuthManagerSingleton.SendLog("LogInCanceled");
            BackToLogin(LanguageHelper.Format("Login/SignInFailed", LanguageHelper.Format("Login/Canceled")));
        }
        catch (Exception error)
        {
            Log.Error($"CreateUserWithEmailAndPasswordAsync encountered an error: {error.Message}");
            CloudAuthManagerSingleton.SendLog("LogInFaulted");
            BackToLogin(LanguageHelper.Format("Login/SignInFailed", LanguageHelper.Format("Login/Faulted")));
        }
    }

    static void OnSignInSuccess(UserAccount user) =>
        Log.Debug($"User signed in successfully: {user.DisplayName} ({user.UserId})");

    /// <summary>
    /// The panel and its listeners come back before the alert opens, so the player can try again
    /// once it is closed.
    /// </summary>
    void BackToLogin(string alert)
    {
        ShowLoginAndAddListeners();
        PopupHelper.ShowJustAlertPopup(alert);
    }
}
