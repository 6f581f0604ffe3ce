/*
 * Runs the supply box that fills with time and is emptied by a claim. UpdateTimeRemain refreshes
 * its label and animation every second. Interact opens the popup with two callbacks: Claim asks
 * for the server's time and lets PayUpTo pay the steps reached, while WatchVideo shortens the
 * wait. Both work by changing lastSupplyBoxResetTime, in milliseconds, from which the filling is
 * measured. The trigger methods only announce that a character has come near or gone.
 */
namespace Kestrune.Game.World.Supplies;

/// <summary>The village's supply box. It shows its progress by the device's clock, and pays by the server's.</summary>
public sealed class SupplyBoxInteractable : Component, IInteractableTarget, ITriggerListener
{
    public required Animator anim;
    public required WorldLabel timeRemainText;
    public LayerMask m_DetectLayers = LayerManager.Player;

    /// <summary>
    /// The fullness shown last, so that the animator is told only of changes. It starts as false,
    /// so a box that is not full sets nothing at first.
    /// </summary>
    bool prevIsOpen;
    bool m_IsOn;
    /// <summary>
    /// False while Claim waits for the server, which keeps a second claim from starting on the same
    /// filling.
    /// </summary>
    bool isReadyToInteract = true;

    static SupplyBoxEventConfigure Rules => ConfigureGameData.Instance.supplyBoxEventConfigure;
    static PersistentGameData Player => PersistentGameData.Instance;
    static SupplyBoxEventData Cycle => Player.supplyBoxEventData;

    public bool CanInteract(GameObject character) => isReadyToInteract;

    public void Interact(GameObject character)
    {
        Log.Debug("Interact SupplyBox");
        if (isReadyToInteract && !Popups.IsShown(PopupHelper.SupplyBox))
            PopupHelper.ShowSupplyBoxPopup(() => Claim().Forget(), WatchVideo);
    }

    public void UpdateTimeRemain()
    {
        // The routine can run before the game data exists; the label then keeps its text until a
        // later second.
        if (!ConfigureGameData.HasInstance() || !PersistentGameData.HasInstance())
            return;
        bool isFull = Cycle.IsFull(Rules);
        if (isFull != prevIsOpen)
            anim.SetBool("IsFull", isFull);
        timeRemainText.Text = isFull ? LanguageHelper.Format("Supply/Full") : Cycle.GetRemainTime(Rules);
        prevIsOpen = isFull;
    }

    public void OnTriggerEnter(Collider other) => SetVisited(other, true);

    public void OnTriggerExit(Collider other) => SetVisited(other, false);

    protected override void OnEnable()
    {
        // A character who was here when the village was hidden never left the trigger.
        m_IsOn = false;
        Routine.Every(1, UpdateTimeRemain, this);
    }

    /// <summary>
    /// Pays all steps reached since the last reset and starts the box anew. With steps at 3600 and
    /// 7200 seconds, a claim after 5400 pays the first only, and the other 1800 seconds are lost.
    /// If no step is reached, nothing changes and the result is false.
    /// </summary>
    static bool PayUpTo(long serverNow)
    {
        var elapsed = TimeSpan.FromMilliseconds(serverNow - Cycle.lastSupplyBoxResetTime);
        var reached = Array.FindAll(Rules.Steps(), step => elapsed.TotalSeconds >= step.Seconds);
        if (reached.Length == 0)
            return false;

        foreach (var step in reached)
            Player.AddSupplyBoxReward(step.Reward);
        Cycle.lastSupplyBoxResetTime = serverNow;
        Player.Save();
        return true;
    }

    static void WatchVideo() => AdsManager.Instance.ShowAds(AdsManager.SupplyBoxAdUnitID, OnVideoEnded);

    static void OnVideoEnded(AdShowResult result)
    {
        // Only a failed video gets a notice. One that ended in another way, short of being
        // finished, changes nothing and says nothing.
        if (result == AdShowResult.Failed)
            PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
        if (result != AdShowResult.Finished)
            return;

        CloudAuthManagerSingleton.SendLog("AdsFinishSupplyBox", "Result", $"{result}");
        // Moving the reset into the past makes the box look older and thus fuller. A reduction of
        // 1800 seconds takes off 1,800,000 milliseconds.
        Cycle.lastSupplyBoxResetTime -= Rules.ReduceSecondsPerAds * TimeSpan.MillisecondsPerSecond;
        Player.Save();
        Log.Debug($"SupplyBox Timer => {(Cycle.IsFull(Rules) ? "Over" : $"Remain : {Cycle.GetRemainTime(Rules)}")}");
    }

    async Task Claim()
    {
        // The popup closes before the wait, so its buttons cannot be pressed again meanwhile.
        Popups.HideLast();
        isReadyToInteract = false;
        long? serverNow = await KestruneUtil.TryGetNowMs(fromServer: true);
        isReadyToInteract = true;
        // The notice also appears when the server's time reaches no step, as when the device's
        // clock runs ahead and the popup offered a claim too early.
        if (serverNow is null || !PayUpTo(serverNow.Value))
            PopupHelper.ShowNotice(ScriptLocalization.UI.TimeFromServerError);
    }

    /// <summary>
    /// Repeated signals are dropped. If two colliders of one character enter, the first to enter
    /// and the first to leave raise the events.
    /// </summary>
    void SetVisited(Collider visitor, bool isOn)
    {
        if (m_IsOn == isOn || !m_DetectLayers.Contains(visitor.GameObject.Layer))
            return;
        m_IsOn = isOn;
        EventHandler.ExecuteEvent(isOn ? "OnInteractTriggerEnter" : "OnInteractTriggerExit");
    }
}
