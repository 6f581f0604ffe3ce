/*
 * Hooks the rewarded-video notices of the ads service up to an AdsManager. OnCreate settles which
 * manager to use, OnEnable subscribes one small handler per event, and each handler passes its
 * arguments on unchanged. OnDisable takes the same handlers off again, so notices raised while the
 * component is disabled don't reach the manager through it.
 */
namespace Kestrune.Game.Online.Ads;

/// <summary>Forwards the ads service's notices to the <see cref="AdsManager"/> while it is enabled.</summary>
public sealed class AdsEventListener : Component
{
    public AdsManager? adsManager;

    /// <summary>
    /// A manager assigned beforehand wins; otherwise Get looks for one. With neither, the component
    /// logs the error and destroys itself, since it would have nowhere to forward to.
    /// </summary>
    protected override void OnCreate()
    {
        adsManager ??= Get<AdsManager>();
        if (adsManager is not null)
            return;
        Log.Error("Missing reference to adsManager.  Please fix in the editor.");
        DestroyComponent();
    }

    protected override void OnEnable()
    {
        var ads = App.Service<IAds>();
        ads.Loaded += OnRewardedVideoLoadedEvent;
        ads.FailedToLoad += OnRewardedVideoFailedEvent;
        ads.FailedToPlay += OnRewardedVideoFailedToPlayEvent;
        ads.Shown += OnRewardedVideoShownEvent;
        ads.RewardReceived += OnRewardedVideoReceivedRewardEvent;
        ads.Closed += OnRewardedVideoClosedEvent;
    }

    /// <summary>
    /// Must mirror OnEnable line by line. A handler left subscribed here would be added again on
    /// the next enable and would then forward each notice twice.
    /// </summary>
    protected override void OnDisable()
    {
        var ads = App.Service<IAds>();
        ads.Loaded -= OnRewardedVideoLoadedEvent;
        ads.FailedToLoad -= OnRewardedVideoFailedEvent;
        ads.FailedToPlay -= OnRewardedVideoFailedToPlayEvent;
        ads.Shown -= OnRewardedVideoShownEvent;
        ads.RewardReceived -= OnRewardedVideoReceivedRewardEvent;
        ads.Closed -= OnRewardedVideoClosedEvent;
    }

    void OnRewardedVideoLoadedEvent(string adUnitId) => adsManager?.OnRewardedVideoLoadedEvent(adUnitId);

    void OnRewardedVideoFailedEvent(string adUnitId, string error) =>
        adsManager?.OnRewardedVideoFailedEvent(adUnitId, error);

    void OnRewardedVideoFailedToPlayEvent(string adUnitId, string error) =>
        adsManager?.OnRewardedVideoFailedToPlayEvent(adUnitId, error);

    void OnRewardedVideoShownEvent(string adUnitId) => adsManager?.OnRewardedVideoShownEvent(adUnitId);

    void OnRewardedVideoReceivedRewardEvent(string adUnitId, string label, float amount) =>
        adsManager?.OnRewardedVideoReceivedRewardEvent(adUnitId, label, amount);

    void OnRewardedVideoClosedEvent(string adUnitId) => adsManager?.OnRewardedVideoClosedEvent(adUnitId);
}
