/*
 * Opens or closes one camp of the village and signals whether a visit is worth while.
 * SetCampObject does all the work: it swaps the camp with what stands in its place, starts the
 * countdown of a secret shop, and triggers the alarm if HasNews finds something for this kind of
 * camp. It can be called again at any time to bring the camp up to date.
 */
namespace Kestrune.Game.World.Village;

/// <summary>A keeper's camp, which raises its alarm mark when a visit would be worth while.</summary>
public sealed class CampObject : Component
{
    public ConversationType conversationType;

    /// <summary>What stands in the camp's place while it is closed.</summary>
    public GameObject? hiddenWhenOn;
    public WorldLabel? timeRemainText;
    public string alarmAnimatorTriggerString = "alarm";

    Animator[] m_Animators = [];
    /// <summary>
    /// Runs only for a secret shop with an offer. It is kept so that the next SetCampObject can
    /// stop it; otherwise each call would add another countdown on the same label.
    /// </summary>
    Routine? updateEverySecond;
    LimitedTimeProduct? selectedProduct;

    public void SetCampObject(bool isOn)
    {
        updateEverySecond?.Stop();
        GameObject.SetActive(isOn);
        hiddenWhenOn?.SetActive(!isOn);
        if (!isOn)
            return;

        // The search is made on the first opening and its result kept. Inactive children are
        // included, so that marks which are still hidden get the trigger too.
        if (m_Animators.Length == 0)
            m_Animators = [.. GameObject.GetAllInChildren<Animator>(includeInactive: true)];
        // HasNews and the countdown both read these records. Without them the camp still opens,
        // but quietly.
        if (!ConfigureGameData.HasInstance() || !PersistentGameData.HasInstance())
            return;

        if (conversationType == ConversationType.SecretShop)
            StartCountdown();
        if (HasNews())
            foreach (var animator in m_Animators)
                animator.SetTrigger(alarmAnimatorTriggerString);
    }

    /// <summary>
    /// Without a label the assignment is skipped and the text is not even computed.
    /// </summary>
    public void RemainingTimeUpdate(long endTime) => timeRemainText?.Text = KestruneUtil.GetRemainTimeString(endTime);

    /// <summary>
    /// One sufficient currency is enough, and having the exact price counts.
    /// </summary>
    static bool CanOpenBox()
    {
        var (player, prices) = (PersistentGameData.Instance, ConfigureGameData.Instance.boxResultConfigure);
        return player.key >= prices.keysPerOpenBox
            || player.goldKey >= prices.goldkeysPerOpenBox
            || player.gem >= prices.gemPerMegaBoxOpen;
    }

    /// <summary>
    /// The secret shop needs no check of its own, as the village opens that camp only while there
    /// is an offer. Kinds that are not listed never raise the alarm.
    /// </summary>
    bool HasNews() =>
        conversationType switch
        {
            ConversationType.Inventory => NewAlertData.Instance.hasNewItem
                || UserDataManager.Instance.HasUpgradableItem(equippedItemOnly: true),
            ConversationType.Shop => CanOpenBox(),
            ConversationType.Upgrade => UserDataManager.Instance.IsBodyUpgradable(),
            ConversationType.Artifact => PersistentGameData.Instance.HasNotRewardedArtifact(),
            ConversationType.SecretShop => true,
            _ => false,
        };

    void StartCountdown()
    {
        // Only the first offer is counted down. If there is none, the label keeps its text and no
        // routine starts.
        selectedProduct = PersistentGameData.Instance.GetAbailableLimitedTimeProductList().FirstOrDefault();
        if (selectedProduct is not { } offer)
            return;
        RemainingTimeUpdate(offer.dueDateTime);
        updateEverySecond = Routine.Every(1, () => RemainingTimeUpdate(offer.dueDateTime)).EndsWith(this);
    }
}
