/*
 * Binds the controls of the settings screen to the stored options and puts each change into
 * effect. OnCreate adds the handlers of the sound and frame rate toggles once. Init runs at every
 * enable: it removes the other handlers, applies the stored frame rate and volumes, fills the
 * controls and adds those handlers again. A handler first writes its option and then lets the
 * sound, the joystick or the texts follow from the stored value. OnDisable removes only what Init
 * binds, so the two groups of handlers must stay apart.
 */
namespace Kestrune.Game.UI.Settings;

/// <summary>The settings screen: this device's options, the account, and the testers' tools.</summary>
public sealed partial class UISettings : UIBlurEffectStarter
{
    const string BGM = "BGM";
    const string SFX = "SFX";

    // In decibels.
    const float OnVolume = 1;
    /// <summary>
    /// Both levels are decibels and not factors. An amplitude falls to a ten-thousandth at -80,
    /// while 0, not 1, would leave it unchanged.
    /// </summary>
    const float OffVolume = -80;

    const int LowFPS = 30;
    const int MiddleFPS = 45;
    const int HighFPS = 60;
    const float EditorVolumeDelay = 0.5f;

    public required Toggle effectSoundToggle;
    public required Toggle musicSoundToggle;
    public required Toggle showFPSToggle;
    public required Toggle lowFPSToggle;
    public required Toggle middleFPSToggle;
    public required Toggle highFPSToggle;
    public required GameObject FPSText;
    public Button? fanpageBtn;
    public Button? communityBtn;
    public Button? sendEmailBtn;
    public Label? userID;
    public required Toggle fixTouchJoystickToggle;

    /// <summary>Its parent is the row that shows only while the position is fixed.</summary>
    public required Toggle fixTouchJoystickCompletelyToggle;
    public Dropdown? languageDropdown;
    public GameObject? editorTests;
    public float sendEmailTime;

    static AudioMixer audioMixer => AudioMixer.Current;
    static SettingDatas Options => SettingDatas.Instance;
    static string? fanpageURL => App.Service<OutsideAddresses>().fanPage;
    static string? communityURL => App.Service<OutsideAddresses>().communityPage;

    /// <summary>
    /// Sets both channels from the stored options, whichever one changed, so a caller must write
    /// its option before the call.
    /// </summary>
    public static void ApplyStoredVolumes()
    {
        audioMixer.SetFloat(SFX, Options.isEffectSoundOn ? OnVolume : OffVolume);
        audioMixer.SetFloat(BGM, Options.isMusicSoundOn ? OnVolume : OffVolume);
    }

    protected override void OnCreate()
    {
        effectSoundToggle.OnChanged.Add(OnEffectSoundToggle);
        musicSoundToggle.OnChanged.Add(OnMusicSoundToggle);
        showFPSToggle.OnChanged.Add(ShowFPS);
        lowFPSToggle.OnChanged.Add(SetLowFPS);
        middleFPSToggle.OnChanged.Add(SetMiddleFPS);
        highFPSToggle.OnChanged.Add(SetHighFPS);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveAllListener();
    }

    static void SetLowFPS(bool isOn) => ChooseFPS(isOn, LowFPS);

    static void SetMiddleFPS(bool isOn) => ChooseFPS(isOn, MiddleFPS);

    static void SetHighFPS(bool isOn) => ChooseFPS(isOn, HighFPS);

    /// <summary>
    /// A toggle also reports being switched off, and that report must not set a rate. When the
    /// choice moves from 30 to 60, the false from the low toggle is ignored and the true from the
    /// high one sets 60.
    /// </summary>
    static void ChooseFPS(bool isChosen, int targetFPS)
    {
        if (isChosen)
            SetTargetFPS(targetFPS);
    }

    static void OnEffectSoundToggle(bool isOn)
    {
        Options.isEffectSoundOn = isOn;
        ApplyStoredVolumes();
    }

    static void OnMusicSoundToggle(bool isOn)
    {
        Options.isMusicSoundOn = isOn;
        ApplyStoredVolumes();
    }

    static void OnFixCompletelyToggle(bool isOn)
    {
        Options.isFixTouchJoystickCompletely = isOn;
        EventHandler.ExecuteEvent("SetTouchJoystickFixCompletely", isOn);
    }

    /// <summary>
    /// The address may be null, but BindOutsideLinks hides the button in that case, which is what
    /// the null-forgiving mark relies on.
    /// </summary>
    static void OnClickFanpage() => App.Service<ILinks>().Open(fanpageURL!);

    static void OnClickCommunity() => App.Service<ILinks>().Open(communityURL!);

    void Init()
    {
        // A link attempt ends here too, perhaps after the screen was closed and opened again.
        RemoveAllListener();
        SetTargetFPS(Options.targetFPS);
        ApplyStoredVolumes();
        // In the editor the volumes are set a second time after a delay, from the options as they
        // are by then.
        if (App.IsEditor)
            Scheduler.Schedule(EditorVolumeDelay, ApplyStoredVolumes);

        // While isFirstTime is set, the options are neither shown nor bound; the user ID and the
        // languages below are filled in regardless.
        if (!isFirstTime)
        {
            ShowOptions();
            BindOutsideLinks();
            SetLinkSocialBtns();
            editorTests?.SetActive(MayTest);
        }
        ShowUserID();
        ListLanguages();
    }

    /// <summary>
    /// Removing works by method, because delegates of the same method and target are equal; a
    /// lambda added in its place could not be removed this way. The toggles bound in OnCreate are
    /// left out, since nothing would bind them again at the next enable.
    /// </summary>
    void RemoveAllListener()
    {
        UnbindAccountButtons();
        fanpageBtn?.OnClick.Remove(OnClickFanpage);
        communityBtn?.OnClick.Remove(OnClickCommunity);
        sendEmailBtn?.OnClick.Remove(OnClickToEmail);
        fixTouchJoystickToggle.OnChanged.Remove(OnFixJoystickToggle);
        fixTouchJoystickCompletelyToggle.OnChanged.Remove(OnFixCompletelyToggle);
        languageDropdown?.OnChanged.Remove(OnChangeLanguages);
    }

    void ShowOptions()
    {
        int rate = Options.targetFPS;
        lowFPSToggle.IsOn = rate == LowFPS;
        // Takes any stored rate that has no toggle of its own, so one of the three is lit even for
        // a stored 50.
        middleFPSToggle.IsOn = rate is not (LowFPS or HighFPS);
        highFPSToggle.IsOn = rate == HighFPS;
        effectSoundToggle.IsOn = Options.isEffectSoundOn;
        musicSoundToggle.IsOn = Options.isMusicSoundOn;
        showFPSToggle.IsOn = Options.isFPSOn;

        // The joystick toggles get their values before their handlers, so that filling them in
        // does not write options or send events.
        fixTouchJoystickToggle.IsOn = Options.isFixTouchJoystickPosition;
        ShowFixCompletelyRow();
        fixTouchJoystickToggle.OnChanged.Add(OnFixJoystickToggle);
        fixTouchJoystickCompletelyToggle.OnChanged.Add(OnFixCompletelyToggle);
    }

    void ShowFixCompletelyRow()
    {
        fixTouchJoystickCompletelyToggle.Parent!.SetActive(Options.isFixTouchJoystickPosition);
        // The stored choice is kept while the row is hidden, and shows again when the position is
        // fixed once more.
        fixTouchJoystickCompletelyToggle.IsOn = Options.isFixTouchJoystickCompletely;
    }

    void BindOutsideLinks()
    {
        fanpageBtn?.SetActive(fanpageURL is not null);
        fanpageBtn?.OnClick.Add(OnClickFanpage);
        communityBtn?.SetActive(communityURL is not null);
        communityBtn?.OnClick.Add(OnClickCommunity);
        // The e-mail button must stay last here, as this return skips everything after it.
        if (sendEmailBtn is null)
            return;
        sendEmailBtn.OnClick.Add(OnClickToEmail);
        SupportMail.HideWithoutAddress(sendEmailBtn);
    }

    void ShowUserID()
    {
        if (User is not { } user)
            return;
        string testerMark = IsTestUser
            ? $"\n<color=red>{Localization.GetTranslation("Settings/IsTestUser")}</color>"
            : "";
        userID?.Text = LanguageHelper.Format("Settings/VersionAndID", App.Version, user.UserId) + testerMark;
    }

    void ListLanguages()
    {
        if (languageDropdown is null)
            return;
        List<Language> languages = [.. Localization.Languages];
        languageDropdown.Options.Clear();
        languageDropdown.Options.AddRange(languages.Select(language => language.OwnName));
        // FindIndex gives -1 when the current language is not in the list, and the dropdown then
        // shows the first entry. The handler is added only afterwards, so this selection does not
        // change the language.
        languageDropdown.Index = Math.Max(
            0,
            languages.FindIndex(language => language.Name == Localization.CurrentLanguage)
        );
        languageDropdown.OnChanged.Add(OnChangeLanguages);
    }

    void ShowFPS(bool isOn)
    {
        Options.isFPSOn = isOn;
        FPSText.SetActive(isOn);
    }

    void OnFixJoystickToggle(bool isOn)
    {
        Options.isFixTouchJoystickPosition = isOn;
        // Reads the option written just above, so the order matters.
        ShowFixCompletelyRow();
        EventHandler.ExecuteEvent("SetTouchJoystick", isOn);
    }

    /// <summary>
    /// The index points into Localization.Languages, so ListLanguages must list them unsorted and
    /// unfiltered. The user ID line is composed here from translated parts and has to be built
    /// again in the new language.
    /// </summary>
    void OnChangeLanguages(int index)
    {
        Localization.CurrentLanguage = Localization.Languages[index].Name;
        ShowUserID();
    }

    void OnClickToEmail() => SupportMail.Open(sendEmailBtn!);
}
