/*
 * Checks what the village puts on show when BuildVillageGround runs. Each test sets the saved
 * state first, because the build reads it: offers, conversations, play count, delayed rewards or
 * chapter progress. It then spawns a village, builds the ground and inspects the scene objects,
 * the running routines or the event that arms a conversation.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.World;

public sealed class VillageTests
{
    static UserConversationData Talks => UserConversationData.Instance;

    [Fact]
    public void Coming_home_again_replaces_the_countdown_of_the_offers()
    {
        using var rig = new RecordsRig();
        RecordsRig.Player.abailableLimitedTimeProductList.Add(new() { dueDateTime = KestruneUtil.NowMs + 90_000 });
        var village = Spawn();
        village.BuildVillageGround(0);
        // The count after the first build is the baseline. Two more builds must leave it
        // unchanged, which holds only if each new countdown takes the place of the old one.
        int timers = Routine.RunningCount;

        village.BuildVillageGround(0);
        village.BuildVillageGround(0);

        Assert.Equal(timers, Routine.RunningCount);
        Assert.Equal(
            "00:01:30",
            Scene.FindAll<CampObject>().Single(camp => camp.timeRemainText is not null).timeRemainText!.Text
        );
    }

    /// <summary>
    /// With the keepers unmet, nothing happens. Once they are met, the cats are out before the
    /// first run, go missing after it, and come back when the catch reward is due.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, null, false)]
    [InlineData(true, 0, false, null, true)]
    [InlineData(true, 1, false, "Cat/Cat Missing First", false)]
    [InlineData(true, 1, true, "Cat/Cat Missing Complete", true)]
    public void The_cats_and_the_shop_keeper_follow_the_cat_event(
        bool hasMetKeepers,
        int runs,
        bool isRewardDue,
        string? talk,
        bool areCatsOut
    )
    {
        using var rig = new RecordsRig();
        Talks.conv1 = Talks.conv2 = Talks.conv4 = Talks.conv5 = hasMetKeepers;
        ChapterProgressData.Instance.totalPlayCount = runs;
        if (isRewardDue)
            DelayedRewardsData.Instance.AddDelayedReward(
                new() { delayedRewardEventType = DelayedRewardEventType.CatCatchEvent }
            );
        var cat = new GameObject("Cat") { new NavAgent() };
        var village = Village.Build(1).With(cat).Spawn().Require<MainVillageManager>();
        string? armed = null;
        EventHandler.RegisterEvent(
            "OnSetConversationString",
            void (ConversationType _, bool _, string script, Action _) => armed = script
        );

        village.BuildVillageGround(0);

        // A null talk means that the event must not have been raised at all, as armed would
        // otherwise hold a text.
        Assert.Equal(talk is null ? null : Localization.GetTranslation(talk), armed);
        Assert.Equal(areCatsOut, cat.ActiveSelf);
        // A level for the cat event is chosen only while the cats are missing, here in the third
        // row alone; otherwise the index stays below zero.
        Assert.Equal(hasMetKeepers && !areCatsOut, RecordsRig.CurrentRun.catEventLevelIndex >= 0);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: at 18 the prize still stands on the desk, at
    /// 19 it is gone.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    public void The_desk_shows_the_prize_until_the_last_level_is_reached(int reached, bool isShown)
    {
        using var rig = new RecordsRig();
        ChapterProgressData.Instance.chapterClearData[1] = reached;

        Spawn().BuildVillageGround(1);

        var prize = Assert.Single(Scene.FindAll<ChapterClearDesk>()).model;
        Assert.Equal(isShown, prize.ActiveSelf);
        if (isShown)
            Assert.StartsWith("item-", prize.GetInChildren<SpriteRenderer>()!.Sprite!.Name);
    }

    static MainVillageManager Spawn() => Village.Build(1).Spawn().Require<MainVillageManager>();
}
