namespace Kestrune.Tests.Game.Data;

public sealed class PushRewardTests
{
    [Fact]
    public void ANotificationThatOutlivedItsSaveIsNotPaidAgain()
    {
        using var rig = new RecordsRig();
        Drop(rig, gems: 5);
        DelayedRewardsData.Instance.PayEventReward(DelayedRewardEventType.PushNotification);

        rig.CrashAndRelaunch(() => Drop(rig, gems: 5));
        rig.Game.Seconds(2);

        Assert.Empty(DelayedRewardsData.Instance.unPaidDelayedRewards);
        Assert.Equal(5, RecordsRig.Player.gem);
    }

    [Fact]
    public void ANotificationThatWouldTakeGemsIsSetAside()
    {
        using var rig = new RecordsRig();
        Drop(rig, gems: -5);

        Assert.Single(rig.Game.TakeErrors());
        Assert.Empty(DelayedRewardsData.Instance.unPaidDelayedRewards);
        Assert.Single(Directory.GetFiles(Path.Combine(rig.Game.DataFolder, "set-aside")));
    }

    static void Drop(RecordsRig rig, int gems)
    {
        var folder = Directory.CreateDirectory(Path.Combine(rig.Game.DataFolder, "push"));
        string file = Path.Combine(folder.FullName, "gift.json");
        File.WriteAllText(file, $$$"""{"title":"A gift","data":{"GEM":"{{{gems}}}"}}""");
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        rig.Game.Seconds(2);
    }
}
