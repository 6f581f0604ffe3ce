/*
 * Moves ad units through two sets: LoadAdapters makes a unit known, Request marks a known one as
 * loaded, and Show uses that up, so each showing needs a new Request. Events are raised from work
 * posted to the CallQueue. An injected fault makes a request or showing fail, except Hang, which
 * ends it without any event.
 */
namespace Kestrune.Services.Ads;

/// <summary>Plays a placeholder where a video would be, and rewards those who let it end.</summary>
sealed class LocalAds(CallQueue calls, ServiceFaults faults, IServiceDialogs dialogs) : IAds
{
    readonly HashSet<string> knownUnits = [];
    readonly HashSet<string> loadedUnits = [];
    bool isPlaying;

    public AdConsent Consent { get; private set; } = new(AdConsentStatus.Unknown, false, false, null);

    public event Action? Initialized;
    public event Action<AdConsentStatus, AdConsentStatus, bool>? ConsentChanged;
    public event Action? ConsentDialogLoaded;
    public event Action<string>? Loaded;
    public event Action<string, string>? FailedToLoad;
    public event Action<string, string>? FailedToPlay;
    public event Action<string>? Shown;
    public event Action<string, string, float>? RewardReceived;
    public event Action<string>? Closed;

    public void Initialize() =>
        calls.Post(() =>
        {
            Initialized?.Invoke();
            ConsentDialogLoaded?.Invoke();

            // A placeholder collects nothing, so there is nothing to ask the player.
            var before = Consent.Status;
            // The first call reports Unknown to Denied, a repeated one Denied to Denied.
            Consent = Consent with { Status = AdConsentStatus.Denied, IsGdprApplicable = false };
            ConsentChanged?.Invoke(before, Consent.Status, Consent.CanCollectPersonalInfo);
        });

    public void LoadAdapters(IEnumerable<string> adUnits) => knownUnits.UnionWith(adUnits);

    public void Request(AdRequest request)
    {
        var unit = request.AdUnit;
        var fault = faults.Take(ServiceCall.LoadAd, unit);
        if (fault == ServiceFault.Hang)
            return;
        calls.Post(() =>
        {
            // Known units are looked up when the posted work runs. A unit that is already loaded
            // raises neither event.
            if (fault is not null || !knownUnits.Contains(unit))
                FailedToLoad?.Invoke(unit, "No video is available.");
            else if (loadedUnits.Add(unit))
                Loaded?.Invoke(unit);
        });
    }

    public bool HasVideo(string adUnit) => loadedUnits.Contains(adUnit);

    public void Show(string adUnit)
    {
        var fault = faults.Take(ServiceCall.ShowAd, adUnit);
        if (fault == ServiceFault.Hang)
            return;
        // The order of the tests matters: Remove comes last, so a fault or a video already playing
        // leaves the loaded one in place for a later try.
        if (fault is not null || isPlaying || !loadedUnits.Remove(adUnit))
        {
            calls.Post(() => FailedToPlay?.Invoke(adUnit, "The video cannot be played now."));
            return;
        }

        // Set before posting, so a second Show fails even if the dialog has not opened yet.
        isPlaying = true;
        calls.Post(() =>
        {
            dialogs.PlayVideo(wasWatched => Finish(adUnit, wasWatched));
            Shown?.Invoke(adUnit);
        });
    }

    void Finish(string adUnit, bool wasWatched)
    {
        // Cleared before the notices are posted, so a Closed handler can show the next video. A
        // watched video posts its reward ahead of Closed; an abandoned one posts Closed alone.
        isPlaying = false;
        if (wasWatched)
            calls.Post(() => RewardReceived?.Invoke(adUnit, "reward", 1));
        calls.Post(() => Closed?.Invoke(adUnit));
    }
}
