/*
 * Opens boxes and buys daily offers against a simulated backend, comparing the live player record
 * with the stored one. Boxes are requested through the RequestBoxOpenResult event, whose callback
 * receives the contents by item id. Crashing and relaunching the rig shows what was really
 * written, and moving its clock or the server's offset shows which time a wait follows.
 */
using static Kestrune.Tests.Game.Data.RecordsRig;

namespace Kestrune.Tests.Game.Data;

public sealed class BoxAndDailyShopTests
{
    /// <summary>
    /// Currencies share the id space of items in a box result, so counts of items have to leave out
    /// these two ids.
    /// </summary>
    const int Coin = 22;
    const int Gem = 23;
    /// <summary>
    /// Enough pieces to fill an item completely, so that boxes and the shop pass it over.
    /// </summary>
    const int PlentyOfPieces = 1_000_000;

    static TodayEventShopData Shop => Player.todayEventShopData;

    [Fact]
    public void The_first_box_brings_the_scheduled_item_and_is_stored_with_its_price()
    {
        using var rig = new RecordsRig();
        // While the result is being shown the item is not yet the player's; it is added only after
        // the callback.
        var result = Open(BoxType.Normal, whileShown: () => Assert.False(Player.HasItem(10)));

        Assert.Equal(10, result.Keys.First());
        var stored = Stored.Player;
        Assert.Equal((0, 1, result[Coin]), (stored.key, stored.boxOpenCount, stored.coin));
        // The new item arrives at level 1 without pieces of its own. The pieces in the box belong
        // to other items.
        Assert.Equal((1, 0), (stored.GetItemLevel(10), stored.GetItemPieceCount(10)));
        Assert.InRange(stored.itemPieces.Values.Sum(), 4 * 7, 4 * 13);
    }

    [Fact]
    public void A_mega_box_spreads_over_seven_items_at_most_and_tries_without_a_taker_pay_coins()
    {
        using var rig = new RecordsRig();
        // Owning everything at level 1 makes each item a possible taker, so only the box's own
        // limit can hold the number down to seven.
        foreach (var item in ScriptableObjectsResourceManager.Instance.boxResultItems)
            if (item.itemCategoryType != ItemCategoryType.Currency)
                Player.ItemLevels[item.itemType.m_ID] = 1;
        Assert.Equal(7, Open(BoxType.Mega, isFree: true).Keys.Count(id => id is not (Coin or Gem)));

        // Now nothing can take pieces, so the tries have to turn into coins.
        foreach (var id in Player.ItemLevels.Keys)
            Player.itemPieces[id] = PlentyOfPieces;
        var result = Open(BoxType.Ads);
        Assert.Equal([Coin], result.Keys.Except([Gem]));
        // The coins run from 30 to 34: 22, plus 8 to 12.
        Assert.InRange(result[Coin], 22 + 8, 22 + 12);
        // A free box and a watched one leave all 5 keys, while the paid box of the first test
        // leaves 0.
        Assert.Equal(5, Player.Key);
    }

    [Fact]
    public void Chance_brings_every_item_once_but_no_currency_or_clear_reward()
    {
        using var rig = new RecordsRig();
        var catalogue = ScriptableObjectsResourceManager.Instance.boxResultItems;
        // Each drawn item is added before the next draw, so the levels passed in grow and the pool
        // shrinks. The loop ends when no item is left to draw and null comes back.
        while (KestruneRandomUtil.GetNewItemByProbs(catalogue, [5, 4, 3, 2, 1], Player.ItemLevels, 100) is { } item)
            Player.AddNewItem(item.itemType.m_ID);

        Assert.Equal(
            catalogue.Where(item => item.isSectorClearReward || item.itemCategoryType == ItemCategoryType.Currency),
            catalogue.Where(item => !Player.HasItem(item.itemType.m_ID))
        );
    }

    [Fact]
    public void A_watched_box_waits_after_a_crash_only_when_the_player_record_counted_it_is_offered_once_and_waits_until_shown()
    {
        using var rig = new RecordsRig();
        // These contents are kept without any box having been opened, so the player record has
        // counted none and the relaunch must discard them.
        WatchedBoxData.Keep([], new() { [Coin] = 5 });
        rig.CrashAndRelaunch();
        Assert.Null(WatchedBoxData.Waiting());

        Dictionary<int, int> contents = [];
        // This time the box is really opened. The levels are copied inside the callback, because
        // the live ones change once the contents are added.
        EventHandler.ExecuteEvent<BoxType, bool, Action<Dictionary<int, int>?>>(
            "RequestBoxOpenResult",
            BoxType.Ads,
            false,
            result => WatchedBoxData.Keep(Player.ItemLevels.ToDictionary(), contents = result!)
        );
        rig.Game.Frames(2);
        rig.CrashAndRelaunch();
        Assert.Equal(contents, WatchedBoxData.Waiting()?.Contents);
        // Offering marks the box as offered but does not remove it; only Forget does that.
        Assert.True(WatchedBoxData.OfferOnce());
        Assert.False(WatchedBoxData.OfferOnce());

        WatchedBoxData.Forget();
        rig.CrashAndRelaunch();
        Assert.Null(WatchedBoxData.Waiting());
    }

    [Fact]
    public void A_free_box_waits_for_the_clock_that_is_asked()
    {
        using var rig = new RecordsRig();
        rig.Game.Clock.Advance(TimeSpan.FromDays(1));
        // The server is an hour behind, so by its clock only 23 of the 24 hours have passed. The
        // device's clock says the box is ready and the server's says it is not.
        Backend.ServerClockOffset = TimeSpan.FromHours(-1);
        Assert.True(rig.Finish(Player.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: false)));
        Assert.False(rig.Finish(Player.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: true)));
        // The countdown follows the device's clock. By the server's, more than six days would be
        // left.
        Assert.Equal("5D 23H", Player.megaBoxEventData.GetRemainTime(KestruneUtil.DayToMillisec(7)));

        Backend.ServerClockOffset = TimeSpan.Zero;
        // One failed call counts as not ready. The next one succeeds and gives the true answer, so
        // the failure is not remembered.
        Backend.Faults.Inject(ServiceCall.Function, ServiceFault.Fail, times: 1);
        Assert.False(rig.Finish(Player.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: true)));
        Assert.True(rig.Finish(Player.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: true)));

        Open(BoxType.Big, isFree: true);
        Assert.Equal(0, Player.GoldKey);
        Assert.False(rig.Finish(Player.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: false)));
    }

    // A clock that has gone back leaves a wait of more than one period, which the countdown must show whole.
    [Theory]
    [InlineData(-71, "3D 23H", 95)]
    [InlineData(-23, "1D 23H", 47)]
    [InlineData(1, "23H 00M", 23)]
    [InlineData(25, "23H 00M", 0)]
    public void A_free_box_counts_down_to_the_hour_it_opens(int hoursSinceOpening, string shown, int hoursToWait)
    {
        using var rig = new RecordsRig();
        // The period starts when this object is made, so it has to exist before the clock moves.
        var clock = new FreeBoxEventData();
        long day = KestruneUtil.DayToMillisec(1);
        rig.Game.Clock.Advance(TimeSpan.FromHours(hoursSinceOpening));
        Assert.Equal(shown, clock.GetRemainTime(day));

        // One second before the hour the box must still be shut. With no wait left this moves the
        // clock back a second, which leaves the box open.
        rig.Game.Clock.Advance(TimeSpan.FromHours(hoursToWait) - TimeSpan.FromSeconds(1));
        Assert.Equal(hoursToWait == 0, rig.Finish(clock.IsReadyToRunEvent(day, verifyFromServer: false)));
        rig.Game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(rig.Finish(clock.IsReadyToRunEvent(day, verifyFromServer: false)));
    }

    [Fact]
    public void A_shop_day_lasts_24_hours_and_a_shorter_list_leaves_no_old_offer()
    {
        using var rig = new RecordsRig();
        Player.AddNewItem(10);
        Player.AddNewItem(12);
        Shop.InitTodayShop();
        Assert.False(rig.Finish(Shop.IsReadyToInitTodayEvent(fromServer: true)));
        Assert.Equal(3, Stored.Player.todayEventShopData.todayItemList!.Count);

        // With the other items full, only item 12 can still use pieces, so the new list shrinks to
        // one offer and the earlier three must be gone.
        foreach (var id in Player.ItemLevels.Keys.Except([12]))
            Player.itemPieces[id] = PlentyOfPieces;
        var offer = Assert.Single(Shop.ResetTodayShop());
        // Exactly the price, so the first purchase leaves 0 coins and the second is refused.
        Player.Coin = offer.itemPrice;
        Assert.True(offer.Purchase());
        Assert.False(offer.Purchase());

        // The purchase, its price and pieces, and the reset count must all have been written
        // without a separate save.
        rig.CrashAndRelaunch();
        Assert.True(Assert.Single(Shop.todayItemList!).isPurchased);
        Assert.Equal((0, offer.itemPieceCount, 1), (Player.Coin, Player.GetItemPieceCount(12), Shop.todayResetCount));
        rig.Game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(rig.Finish(Shop.IsReadyToInitTodayEvent(fromServer: true)));
    }

    /// <summary>
    /// Relies on the callback running before ExecuteEvent returns; an unanswered request would give
    /// null. The whileShown check runs inside the callback, before the game goes on with the box.
    /// </summary>
    static Dictionary<int, int> Open(BoxType box, bool isFree = false, Action? whileShown = null)
    {
        Dictionary<int, int>? shown = null;
        EventHandler.ExecuteEvent<BoxType, bool, Action<Dictionary<int, int>?>>(
            "RequestBoxOpenResult",
            box,
            isFree,
            result =>
            {
                shown = result;
                whileShown?.Invoke();
            }
        );
        return shown!;
    }
}
