using static Kestrune.Tests.Game.Data.RecordsRig;

namespace Kestrune.Tests.Game.Data;

public sealed class RewardTests
{
    static readonly DelayedReward Push = new()
    {
        delayedRewardEventType = DelayedRewardEventType.PushNotification,
        rewardsDic = new() { [ResourcesDataType.GEM] = 50, [ResourcesDataType.POWERSTONE] = 9 },
    };

    static DelayedRewardsData Rewards => DelayedRewardsData.Instance;

    [Theory]
    [InlineData(2, 31, 4)]
    [InlineData(2, 600, 5)]
    [InlineData(7, 600, 7)]
    [InlineData(2, -60, 2)]
    public void A_clone_grant_raises_the_live_count_by_exactly_its_amount(int stored, int minutesAgo, int live)
    {
        using var rig = new RecordsRig();
        var node = Stored.PathOf<PersistentGameData>();
        Action[] grants =
        [
            () => Player.AddSupplyBoxReward(new ResourceBlock(ResourcesDataType.CLONE, 1)),
            () => Backend.AsServer(server => server.Add($"{node}/currentCloneCount", 1)),
        ];
        foreach (var grant in grants)
        {
            SetCloneClock(stored, minutesAgo);
            Assert.Equal(live, Player.GetCurrentCloneCount());
            grant();
            rig.Game.Frames();
            Assert.Equal(live + 1, Player.GetCurrentCloneCount());
        }
        Assert.Equal(live + 1, Stored.Player.GetCurrentCloneCount());
    }

    [Fact]
    public void Spending_and_granting_keep_the_progress_toward_the_next_clone()
    {
        using var rig = new RecordsRig();
        SetCloneClock(stored: 1, minutesAgo: 31);
        Player.UseCloneCount(1);
        Player.AddClones(1);
        rig.Game.Frames(2);

        rig.Game.Clock.Advance(TimeSpan.FromMinutes(13));
        Assert.Equal(3, Player.GetCurrentCloneCount());
        rig.Game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(4, Player.GetCurrentCloneCount());
    }

    [Fact]
    public void Spending_from_a_full_stock_starts_the_clock_at_the_servers_time()
    {
        using var rig = new RecordsRig();
        Backend.ServerClockOffset = TimeSpan.FromMinutes(3);
        var serverTime = KestruneUtil.NowMs + 3 * TimeSpan.MillisecondsPerMinute;

        Player.UseCloneCount(1);
        Assert.Equal(4, Player.GetCurrentCloneCount());
        rig.Game.Frames(2);
        Assert.InRange(Player.lastCloneUsageTime, serverTime, serverTime + 1);

        Player.UseCloneCount(5);
        Assert.Equal(["Not Enough Clone !!!"], rig.Game.TakeErrors());
    }

    [Fact]
    public void Every_caught_cat_pays_and_the_event_then_rests()
    {
        using var rig = new RecordsRig();
        var reward = ConfigureGameData.Instance.catEventReward;
        reward.rewardsDic = new() { [ResourcesDataType.COIN] = 100 };
        ChapterProgressData.Instance.AddPlayCount();
        Assert.True(Player.IsCatCatchEventOn());
        Rewards.AddDelayedReward(Push);

        for (var cat = 0; cat < 2; cat++)
        {
            Player.CatCatchingComplete(0, 1);
            rig.Game.Frames(2);
            Rewards.PayEventReward(DelayedRewardEventType.CatCatchEvent);
        }

        rig.CrashAndRelaunch();
        Assert.Equal((200, 0), (Player.Coin, Player.Gem));
        Assert.Equal((1, 2), (Rewards.unPaidDelayedRewards.Count, Rewards.paidDelayedRewards.Count));
        ChapterProgressData.Instance.totalPlayCount = 2;
        Assert.False(Player.IsCatCatchEventOn());
    }

    [Fact]
    public void A_reward_that_arrives_before_the_load_is_stored_announced_and_paid_once()
    {
        using var rig = new RecordsRig();
        Action? collect = null;
        rig.CrashAndRelaunch(() =>
        {
            Rewards.AddDelayedReward(Push);
            EventHandler.RegisterEvent(
                "OnSetConversationString",
                (ConversationType _, bool _, string _, Action action) =>
                {
                    collect = action;
                }
            );
        });
        Assert.Single(Stored.DelayedRewards.unPaidDelayedRewards);

        rig.WithFailingWrites(collect!);
        Player.Save();
        rig.CrashAndRelaunch();
        Assert.Equal(50, Player.Gem);
        Assert.False(Rewards.HasUnPaidEventReward(DelayedRewardEventType.PushNotification));
    }

    [Fact]
    public void Bolts_show_as_account_levels_and_pay_for_upgrades()
    {
        using var rig = new RecordsRig();
        var prices = ConfigureGameData.Instance.characterUpgradeConfigure;
        prices.BoltCountToAbilityLevelUp = [0, 10, 20, 30];
        prices.CoinCountToLevelUp = [0, 7];
        (Player.Bolt, Player.Coin, CurrentRun.ingameBolt) = (10, 7, 25);
        Assert.Equal((2, 5), (Player.GetAccountLevelInUI(), Player.GetOverflowBoltsOnCurrentAccountLevelInUI()));

        Assert.Equal(1, Player.UpgradeAbility(Player.accountLevel, AbilityType.Heal));
        Assert.Equal((0, 0, 1), (Player.Bolt, Player.Coin, Player.accountLevel));
        Assert.Throws<InvalidOperationException>(() => Player.UpgradeAbility(Player.accountLevel, AbilityType.Heal));
    }

    static void SetCloneClock(int stored, int minutesAgo)
    {
        ConfigureGameData.Instance.operationConfigure.CloneRegenDurationSec = 15 * 60;
        Player.currentCloneCount = stored;
        Player.lastCloneUsageTime = KestruneUtil.NowMs - minutesAgo * TimeSpan.MillisecondsPerMinute;
        Player.Save();
    }
}
