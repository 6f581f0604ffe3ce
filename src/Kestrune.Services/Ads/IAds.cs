namespace Kestrune.Services.Ads;

/// <summary>Rewarded videos, by ad unit. Every notice names its unit first.</summary>
public interface IAds
{
    AdConsent Consent { get; }

    event Action? Initialized;

    /// <summary>The old status, the new one, and whether personal information may be collected.</summary>
    event Action<AdConsentStatus, AdConsentStatus, bool>? ConsentChanged;
    event Action? ConsentDialogLoaded;

    event Action<string>? Loaded;
    event Action<string, string>? FailedToLoad;
    event Action<string, string>? FailedToPlay;
    event Action<string>? Shown;
    event Action<string, string, float>? RewardReceived;
    event Action<string>? Closed;

    void Initialize();
    void LoadAdapters(IEnumerable<string> adUnits);
    void Request(AdRequest request);
    bool HasVideo(string adUnit);
    void Show(string adUnit);
}

/// <summary>A request for one unit's next video.</summary>
public sealed record AdRequest(string AdUnit, string Keywords, double Latitude, double Longitude)
{
    public const double UnsetLocation = 99999;
}

/// <summary>What the ads service knows of the player's consent to personalised adverts.</summary>
public sealed record AdConsent(
    AdConsentStatus Status,
    bool CanCollectPersonalInfo,
    bool ShouldShowDialog,
    bool? IsGdprApplicable
);

/// <summary>The player's answer about personalised adverts.</summary>
public enum AdConsentStatus
{
    Unknown,
    Denied,
    Consented,
}
