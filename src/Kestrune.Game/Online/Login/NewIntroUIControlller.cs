namespace Kestrune.Game.Online.Login;

/// <summary>Watches how long the loading view has been turning, and offers to wait on or to quit when it is too long.</summary>
public sealed class NewIntroUIControlller : Component
{
    const float TickSeconds = 1.5f;
    const float FirstTickAt = 0.2f;
    const int PatientTicks = 10;

    /// <summary>The loading view's own animator, which stands still while the login panel shows.</summary>
    public required Animator introAnim;
    public required string loadingLoopStateName;

    Animator? animatorObserver;
    int loadingLoopStateHash;
    int retryCount;
    Action<AnimatorStateInfo>? animObservable;

    public void StartCloudObserver()
    {
        StopCloudObserver();
        var ticks = new Throttle(TickSeconds);
        animObservable = state =>
        {
            // Behind a popup it is the game that waits for the player.
            bool isWaiting =
                state.ShortNameHash == loadingLoopStateHash && state.NormalizedTime > FirstTickAt && Popups.Top is null;
            if (isWaiting && IsActiveAndEnabled && ticks.TryPass())
                CheckServerLoginReady();
        };
        animatorObserver?.StateUpdated += animObservable;
    }

    public void StopCloudObserver() => animatorObserver?.StateUpdated -= animObservable;

    public void CheckServerLoginReady()
    {
        Log.Debug("*** CheckServerLoginReady");
        if (retryCount > PatientTicks)
        {
            CloudAuthManagerSingleton.SendLog("LoginTimeOut");
            StopCloudObserver();
            PopupHelper.ShowYesOrNo(
                ScriptLocalization.Popup.Fail,
                ScriptLocalization.UI.NetworkError,
                KeepWaiting,
                App.Quit
            );
            retryCount = 0;
        }
        retryCount++;
    }

    protected override void OnCreate()
    {
        loadingLoopStateHash = Animator.StringToHash(loadingLoopStateName);
        animatorObserver = introAnim;
        StartCloudObserver();
    }

    protected override void OnDestroy() => StopCloudObserver();

    void KeepWaiting()
    {
        StartCloudObserver();
        Popups.Hide(PopupHelper.AskPrevLevelLoad);
    }
}
