/*
 * Requests, shows and settles rewarded videos, with one ad unit per placement. Start subscribes to
 * the service and initialises it; OnSdkInitialized then loads the adapters and, after a delay,
 * requests a video for each unit. ShowAds plays a ready video and stores the caller's handler
 * under the unit's ID, where a later play failure, reward or close looks it up. Those notices come
 * in through the public OnRewardedVideo methods, which AdsEventListener calls. A close requests
 * the next video for the same unit.
 */
namespace Kestrune.Game.Online.Ads;

/// <summary>The game's one gateway to rewarded videos: keeps one loaded for each placement and reports how it ended.</summary>
public sealed class AdsManager : KestruneSingleton<AdsManager>
{
    /// <summary>
    /// Key of a device setting: Start resets it to 0 and each closed video writes Time.RealNow to
    /// it.
    /// </summary>
    public const string LastViewAdsTime = "LastViewAdsTime";

    public const string ReviveAdUnitID = "3c1f7a52d9e84b06a1c5e2f4b7d80931";
    public const string SecretShopRentAdUnitID = "8e60138c3859ab390e980a4b0397d1d5";
    public const string OpenAdsBoxAdUnitID = "b5d09e3a7c624f81830f6b1d4a9ce257";
    public const string BuyCloneAdUnitID = "61a8f4d2e03b47c5bd7e29c8f5103a6e";
    public const string SupplyBoxAdUnitID = "f7c35b19a4d6402e95a0c7e3186bd4f2";
    public const string x2PowerStoneAdUnitID = "29e6d8b4507f4a3c8c14f0a9d3b65e78";

    const string Keywords = "rewarded,video,local";
    const float FirstRequestDelay = 2;

    readonly Dictionary<string, Action<AdShowResult>?> _adUnitToResultHandlers = [];
    /// <summary>
    /// The order matters: IsAdsReady falls back on the first entry, the revive unit, when it is
    /// given no ID.
    /// </summary>
    readonly string[] _rewardedVideoAdUnits =
    [
        ReviveAdUnitID,
        SecretShopRentAdUnitID,
        OpenAdsBoxAdUnitID,
        BuyCloneAdUnitID,
        SupplyBoxAdUnitID,
        x2PowerStoneAdUnitID,
    ];

    bool _canCollectPersonalInfo;
    AdConsentStatus _currentConsentStatus;
    bool _shouldShowConsentDialog;
    bool? _isGdprApplicable;
    bool _consentDialogLoaded;

    /// <summary>The consent state as last reported. The game only records it.</summary>
    public AdConsent Consent =>
        new(_currentConsentStatus, _canCollectPersonalInfo, _shouldShowConsentDialog, _isGdprApplicable);

    public bool ConsentDialogLoaded
    {
        get => _consentDialogLoaded;
        set
        {
            _consentDialogLoaded = value;
            if (value)
                UpdateStatusLabel("Consent dialog loaded");
        }
    }

    static IAds Service => App.Service<IAds>();

    public static void UpdateStatusLabel(string message) => Log.Debug($"Consent status Label updated to: {message}");

    /// <summary>Where there is no video yet, this asks for one.</summary>
    public bool IsAdsReady(string? adUnitId = null)
    {
        adUnitId ??= _rewardedVideoAdUnits[0];
        if (Service.HasVideo(adUnitId))
            return true;

        Log.Debug($"{adUnitId} ads not ready");
        // A failed load is only logged when it happens, so this request is what retries it the
        // next time a caller checks or tries to show the unit.
        Request(adUnitId);
        return false;
    }

    /// <summary>The handler hears nothing of a video that is closed before its reward.</summary>
    public void ShowAds(string adUnitId, Action<AdShowResult>? resultHandler, bool isSkipable = false)
    {
        if (!IsAdsReady(adUnitId))
        {
            resultHandler?.Invoke(AdShowResult.Failed);
            return;
        }

        Service.Show(adUnitId);
        _adUnitToResultHandlers[adUnitId] = resultHandler;
    }

    public void OnSdkInitialized()
    {
        (_currentConsentStatus, _canCollectPersonalInfo, _shouldShowConsentDialog, _isGdprApplicable) = Service.Consent;
        Service.LoadAdapters(_rewardedVideoAdUnits);

        // Not on the scheduler, which a change of scene would empty.
        Routine.After(FirstRequestDelay, () => Array.ForEach(_rewardedVideoAdUnits, Request), owner: this);
        Log.Debug("The ads service has initialised.");
    }

    public void ConsentStatusChanged(AdConsentStatus oldStatus, AdConsentStatus newStatus, bool canCollectPersonalInfo)
    {
        _currentConsentStatus = newStatus;
        _canCollectPersonalInfo = canCollectPersonalInfo;
        // The event brings the status and the collection permission but not the dialog flag, so
        // that one is read back from the service.
        _shouldShowConsentDialog = Service.Consent.ShouldShowDialog;
        UpdateStatusLabel("Consent status changed");
    }

    public void OnRewardedVideoLoadedEvent(string adUnitId) =>
        Log.Debug($"$$$ Ads => OnRewardedVideoLoadedEvent - {adUnitId}");

    public void OnRewardedVideoFailedEvent(string adUnitId, string error) =>
        Log.Debug($"$$$ Ads => OnRewardedVideoFailedEvent - {adUnitId} : {error}");

    public void OnRewardedVideoFailedToPlayEvent(string adUnitId, string error)
    {
        Log.Debug($"$$$ Ads => OnRewardedVideoFailedToPlayEvent - {adUnitId} : {error}");
        // A unit without a stored handler, or with a null one, is passed over silently.
        _adUnitToResultHandlers.GetValueOrDefault(adUnitId)?.Invoke(AdShowResult.Failed);
    }

    public void OnRewardedVideoShownEvent(string adUnitId) =>
        Log.Debug($"$$$ Ads => OnRewardedVideoShownEvent - {adUnitId}");

    public void OnRewardedVideoReceivedRewardEvent(string adUnitId, string label, float amount)
    {
        Log.Debug($"$$$ Ads => OnRewardedVideoReceivedRewardEvent - {adUnitId} - {label} : {amount.ToText()}");
        Finish(adUnitId);
    }

    public void OnRewardedVideoClosedEvent(string adUnitId)
    {
        Log.Debug($"$$$ Ads => OnRewardedVideoClosedEvent - {adUnitId}");
        App.Service<IDeviceSettings>().SetFloat(LastViewAdsTime, Time.RealNow);
        Request(adUnitId);
        // In the editor a close counts as a finished video even without a reward. If the reward
        // did come first, Finish has already cleared the handler, so the caller isn't told twice.
        if (App.IsEditor)
            Finish(adUnitId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var adUnitId in _rewardedVideoAdUnits)
            _adUnitToResultHandlers[adUnitId] = null;
    }

    protected override void Start()
    {
        App.Service<IDeviceSettings>().SetFloat(LastViewAdsTime, 0);
        GameObject.SurvivesSceneLoad = true;

        // The handlers go on before Initialize, so a notice raised during that call isn't missed.
        Service.Initialized += OnSdkInitialized;
        Service.ConsentChanged += ConsentStatusChanged;
        Service.ConsentDialogLoaded += () => ConsentDialogLoaded = true;
        Service.Initialize();
    }

    static void Request(string adUnitId) =>
        Service.Request(new AdRequest(adUnitId, Keywords, AdRequest.UnsetLocation, AdRequest.UnsetLocation));

    void Finish(string adUnitId)
    {
        var handler = _adUnitToResultHandlers.GetValueOrDefault(adUnitId);
        // Cleared before the call, because the handler may itself call ShowAds for the same unit.
        // Clearing afterwards would wipe the handler that the new call had just stored.
        _adUnitToResultHandlers[adUnitId] = null;
        handler?.Invoke(AdShowResult.Finished);
    }
}
