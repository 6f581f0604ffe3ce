/*
 * Gives the village's keepers their one-time talks. CreateConversations arms the welcome alone
 * until it has been heard, and after that ArmIntroductions arms each introduction that is still
 * due. ArmOnce adds the bookkeeping for a finished talk, and Arm hands the script and its callback
 * to the keepers by event. The conv flags in the saved conversation data are what keeps a talk
 * from coming back.
 */
namespace Kestrune.Game.World.Village;

public sealed partial class MainVillageManager
{
    static UserConversationData Talks => UserConversationData.Instance;

    /// <summary>Arms the keepers who have something to say. The doctor's welcome comes before all introductions.</summary>
    public void CreateConversations()
    {
        if (Talks.conv1)
            ArmIntroductions();
        else
            ArmOnce(
                ConversationType.Inventory,
                ScriptLocalization.Conversation.Conversation1,
                "conv1_DRx_complete",
                OnWelcomed
            );

        // A reward stored in an earlier launch was announced when no keeper was there to hear of it.
        DelayedRewardsData.Instance.NotifyNewUnpaid();
    }

    static void ArmIntroductions()
    {
        var user = UserDataManager.Instance;
        // The checks are independent, so several keepers can have a talk waiting on the same
        // visit.
        if (!Talks.conv2)
            ArmOnce(
                ConversationType.Shop,
                ScriptLocalization.Conversation.Conversation2,
                "conv2_mainshop_complete",
                () => Talks.conv2 = true
            );
        // This talk and the body upgrade one wait until something can be upgraded. Until then
        // their flags stay false, and each later call checks again. The welcome has the same
        // keeper as this talk, but the two are never armed in one call.
        if (!Talks.conv3 && user.HasUpgradableItem(equippedItemOnly: false))
            ArmOnce(
                ConversationType.Inventory,
                ScriptLocalization.Conversation.Conversation3,
                "conv3_weaponUpgrade_complete",
                () => Talks.conv3 = true
            );
        if (!Talks.conv4 && user.IsBodyUpgradable())
            ArmOnce(
                ConversationType.Upgrade,
                ScriptLocalization.Conversation.Conversation4,
                "conv4_upgrade_complete",
                () => Talks.conv4 = Talks.isShownBodyUpgrageCamp = true
            );
        // Hearing this talk also sets isShownArtifactCamp, which IsOpen reads, so the artifact
        // camp then opens even for a player without an artifact.
        if (!Talks.conv5)
            ArmOnce(
                ConversationType.Artifact,
                ScriptLocalization.Conversation.Conversation5,
                "conv5_main_hermit_complete",
                () => Talks.conv5 = Talks.isShownArtifactCamp = true
            );
    }

    /// <summary>
    /// The flag is set before the save so that the save includes it. All this happens on completion
    /// only: a talk that is never finished stays unheard and is armed again.
    /// </summary>
    static void ArmOnce(ConversationType keeper, string script, string analyticsEvent, Action markHeard) =>
        Arm(
            keeper,
            script,
            () =>
            {
                markHeard();
                Talks.Save();
                CloudAuthManagerSingleton.SendLog(analyticsEvent);
            }
        );

    /// <summary>
    /// Listeners of this event get the keeper, a true flag, the script and the callback, so their
    /// parameters must keep this order and these types.
    /// </summary>
    static void Arm(ConversationType keeper, string script, Action completed) =>
        EventHandler.ExecuteEvent("OnSetConversationString", keeper, true, script, completed);

    /// <summary>
    /// Needs no save of its own, as ArmOnce saves right after calling it. BuildVillageGround hides
    /// the guide again on the next visit.
    /// </summary>
    void OnWelcomed()
    {
        Talks.conv1 = true;
        startGuideGO?.SetActive(true);
    }
}
