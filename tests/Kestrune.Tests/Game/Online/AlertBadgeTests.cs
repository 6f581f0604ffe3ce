/*
 * Checks which mark the shop's badge shows as the player's state changes: a dot for a box that can
 * be opened, a missing cat, or a found cat whose reward waits. One badge passes through these
 * states in turn, and each step builds on the one before, so their order matters.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.Online;

public sealed class AlertBadgeTests
{
    [Fact]
    public void TheShopsBadgePrefersTheCatsRewardToTheCatToABox()
    {
        using var rig = new RecordsRig();
        var player = PersistentGameData.Instance;
        var badge = new GameObject("Badge")
        {
            new GameObject("dot").As(out var dot),
            new GameObject("cat")
            {
                new GameObject("missing").As(out var missing),
                new GameObject("found").As(out var found),
            }.As(out var cat),
            new NewAlertNotification
            {
                newAlertType = NewAlertNotification.NewAlertType.Shop,
                shopAlertGO = dot,
                catAlertGO = cat,
                catMissingIcon = missing,
                catEventCompleteIcon = found,
            },
        }.Spawn();
        // The cat object is left out because it only holds the two icons, and neither can be
        // active in the hierarchy unless it is active too.
        GameObject[] marks = [dot, missing, found];

        player.key = ConfigureGameData.Instance.boxResultConfigure.keysPerOpenBox;
        Assert.Equal([dot], Shown());
        player.key--;
        Assert.Empty(Shown());

        var talks = UserConversationData.Instance;
        talks.conv1 = talks.conv2 = talks.conv4 = talks.conv5 = true;
        ChapterProgressData.Instance.totalPlayCount = 9;
        player.catCatchEventData.lastCatCatchEventTime = 0;
        Assert.Equal([missing], Shown());

        EventHandler.ExecuteEvent("OnHideAlert");
        Assert.False(badge.ActiveSelf);

        // The missing cat's conditions still hold, so the reward has to outrank them. The refresh
        // must also bring back the badge just hidden, or no mark could count as shown.
        DelayedRewardsData.Instance.AddDelayedReward(ConfigureGameData.Instance.catEventReward);
        Assert.Equal([found], Shown());

        IEnumerable<GameObject> Shown()
        {
            EventHandler.ExecuteEvent("OnAlertStatusChanged");
            return marks.Where(mark => mark.ActiveInHierarchy);
        }
    }
}
