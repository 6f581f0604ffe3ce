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
    public void An_artifact_waits_unrewarded_across_a_crash_and_its_reward_is_stored()
    {
        using var rig = new RecordsRig();
        var artifact = ArtifactTable.All.First(candidate => candidate.gemReward > 0);

        Player.AddArtifact(artifact);
        rig.CrashAndRelaunch();
        Assert.Equal((true, 0), (UserDataManager.Instance.HasNewArtifact(), Player.Gem));

        Player.PayArtifactReward(artifact);
        rig.CrashAndRelaunch();
        Assert.Equal((false, artifact.gemReward), (UserDataManager.Instance.HasNewArtifact(), Player.Gem));

        Player.AddArtifact(artifact);
        Assert.Contains("is already exist!", Assert.Single(rig.Game.TakeErrors()));
        Assert.True(Player.IsArtifactRewarded(artifact));
    }

    [Fact]
    public void The_offer_list_drops_the_expired_the_bought_and_the_owned_and_puts_the_soonest_first()
    {
        using var rig = new RecordsRig();
        long now = KestruneUtil.NowMs;
        Player.abailableLimitedTimeProductList =
        [
            new() { titleKey = "later", dueDateTime = now + 2000 },
            new() { titleKey = "expired", dueDateTime = now - 1 },
            new()
            {
                titleKey = "bought",
                dueDateTime = now + 1000,
                isPurchased = true,
            },
            new()
            {
                titleKey = "owned",
                dueDateTime = now + 1000,
                isEquipmentProduct = true,
                equipmentID = 0,
            },
            new()
            {
                titleKey = "sooner",
                dueDateTime = now + 1000,
                isEquipmentProduct = true,
                equipmentID = 10,
            },
        ];

        Assert.Equal(["sooner", "later"], Player.GetAbailableLimitedTimeProductList().Select(offer => offer.titleKey));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_bought_offer_gives_its_rewards_even_when_its_item_is_owned_by_now(int itemID)
    {
        using var rig = new RecordsRig();

        Player.PushItemsToPersistentGameData(
            new()
            {
                isEquipmentProduct = true,
                equipmentID = itemID,
                rewardsDic = new() { [ResourcesDataType.POWERSTONE] = 30, [ResourcesDataType.GEM] = 7 },
            }
        );

        Assert.Equal((1, 30, 7), (Player.GetItemLevel(itemID), Player.GetItemPieceCount(itemID), Player.Gem));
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
