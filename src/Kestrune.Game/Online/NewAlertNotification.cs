/*
 * Switches a badge on or off by its newAlertType, each type asking different game data. OnCreate
 * subscribes to two events: one works the state out afresh, the other hides the badge until the
 * next such check. The shop differs: its own object is switched on regardless, and the choice
 * falls among its separate icons, where the cat event goes before boxes.
 */
namespace Kestrune.Game.Online;

/// <summary>The badge on a menu button that says something is waiting behind it.</summary>
public sealed class NewAlertNotification : Component
{
    public enum NewAlertType
    {
        Shop,
        Inventory,
        Ability,
        Artifact,
        LimitedTimeShop,
    }

    public required NewAlertType newAlertType;

    // Only the shop's badge has these.
    public GameObject? shopAlertGO;
    public GameObject? catAlertGO;
    public GameObject? catMissingIcon;
    public GameObject? catEventCompleteIcon;

    static PersistentGameData Player => PersistentGameData.Instance;

    public void OnAlertStatusChanged()
    {
        // If the event comes before the game's data exist, the badge keeps its state until a later
        // event.
        if (!ConfigureGameData.HasInstance() || !PersistentGameData.HasInstance())
            return;

        switch (newAlertType)
        {
            case NewAlertType.Shop:
                ShowShopBadge();
                break;
            case NewAlertType.Inventory:
                GameObject.SetActive(InventoryNeedsALook());
                break;
            case NewAlertType.Ability:
                GameObject.SetActive(UserDataManager.Instance.IsBodyUpgradable());
                break;
            case NewAlertType.Artifact:
                GameObject.SetActive(Player.HasNotRewardedArtifact());
                break;
            case NewAlertType.LimitedTimeShop:
                GameObject.SetActive(Player.GetAbailableLimitedTimeProductList().Count > 0);
                break;
            default:
                Log.Warning($"{newAlertType} is not exist in NewAlertNotification.NewAlertType!");
                break;
        }
    }

    public void OnHideAlert() => GameObject.SetActive(false);

    protected override void OnCreate()
    {
        this.Listen("OnAlertStatusChanged", OnAlertStatusChanged);
        this.Listen("OnHideAlert", OnHideAlert);
    }

    /// <summary>
    /// Any one reason is enough; the last one lights the badge for a player whose play count is
    /// still 0.
    /// </summary>
    static bool InventoryNeedsALook() =>
        NewAlertData.Instance.hasNewItem
        || UserDataManager.Instance.HasUpgradableItem(equippedItemOnly: true)
        || ChapterProgressData.Instance.totalPlayCount == 0;

    static bool CanOpenABox()
    {
        var boxes = ConfigureGameData.Instance.boxResultConfigure;
        // Either kind of key will do, and having exactly the price counts: at a price of 5, 5 keys
        // are enough and 4 are not.
        return Player.Key >= boxes.keysPerOpenBox || Player.GoldKey >= boxes.goldkeysPerOpenBox;
    }

    void ShowShopBadge()
    {
        GameObject.SetActive(true);
        bool rewardWaits = DelayedRewardsData.Instance.HasUnPaidEventReward(DelayedRewardEventType.CatCatchEvent);
        // A waiting reward shows the cat even if the event is off or conversations remain unseen.
        bool showsCat =
            rewardWaits || (UserConversationData.Instance.IsAllConversationsShown() && Player.IsCatCatchEventOn());

        // The box alert gives way to the cat, so the two are not lit together.
        shopAlertGO?.SetActive(!showsCat && CanOpenABox());
        catAlertGO?.SetActive(showsCat);
        catMissingIcon?.SetActive(!rewardWaits);
        catEventCompleteIcon?.SetActive(rewardWaits);
    }
}
