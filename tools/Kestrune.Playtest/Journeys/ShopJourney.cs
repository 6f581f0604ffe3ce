/*
 * Plays through the shop as a player with a little progress, and checks the stored save after each
 * purchase. Play runs the sections in a fixed order, and each relies on the balances, the open
 * screen and the clock that the one before it left behind: the keys are gone before the ads box,
 * the gems bought in BuyGems pay for the coins and clones, and the hours added in OpenBoxes matter
 * to the supply box at the end. Steps read Player before and after a click and compare the two.
 * Where the day counts, the device's clock and the server's offset are moved apart on purpose and
 * must be brought together again before the next step.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A new player spends everything that can be spent between runs.</summary>
public sealed class ShopJourney : Journey
{
    /// <summary>
    /// Read afresh at each use. Steps keep one read as `before` and compare it with a later one,
    /// which works only while each read gives a snapshot of its own, not one live object.
    /// </summary>
    static PersistentGameData Player => Stored.Player;

    /// <summary>
    /// The order is part of the test. A section moved or left out changes the balances and the
    /// screen on which the later ones start.
    /// </summary>
    protected override void Play()
    {
        LaunchInMainScene(() => PrepareProgress(chapter: 0, section: 1));
        UntilAtHome();
        OpenBoxes();
        BuyGems();
        BuyCoinsAndClones();
        BuyDailyOffers();
        EmptySupplyBox();
    }

    /// <summary>
    /// Opens three boxes in turn: one for keys, one for a video and the free gold one. boxOpenCount
    /// goes 1, 2, 3 and is the proof that a double click or a refused attempt opened nothing extra.
    /// </summary>
    void OpenBoxes()
    {
        Step(
            "the shop opens on its boxes",
            () =>
            {
                Seconds(2);
                ShopFor("Boxes");
                // No daily offers exist yet, so their tab must be out of reach and the list null.
                // BuyDailyOffers later checks the opposite.
                Assert.False(CanClick("Daily"));
                Assert.Null(Player.todayEventShopData.todayItemList);
            }
        );
        SwipeThroughSections();
        Step(
            "the first box waits for a tap",
            () =>
            {
                // The double click gets as far as the closed box, yet the 5 keys are still there a
                // second later. Keys are spent when the box is tapped, not when it is chosen.
                DoubleClick("Open Normal box");
                Seconds(1);
                Assert.Equal(5, Player.key);
            }
        );
        Step(
            "Back is blocked while it bursts",
            () =>
            {
                DoubleClick("Box");
                Press(Key.Escape);
                // Long enough for Back to have acted, short enough that the box is still bursting.
                // If Back got through, the view would no longer be NormalBox.
                Seconds(1.35f);
                Assert.Equal("NormalBox", CurrentView);
            }
        );
        Step(
            "it takes 5 keys and gives item 10 first",
            () =>
            {
                Until(() => CurrentView == ItemGetScreen.Name);
                Frames(2);
                Assert.True(Shows(ItemTable.All.First(item => item.ID == 10).itemName));
                // Back on a card does not leave the screen: the cards go on until Collect can be
                // clicked, and the prize must be stored by then.
                Press(Key.Escape);
                Until(() => CanClick("Collect"));
                Seconds(0.5f);
                // 5 - 5 = 0 keys, one box opened, and item 10 owned. The tuple compares them
                // together, so a failure shows the three values side by side.
                Assert.Equal((0, 1, true), (Player.key, Player.boxOpenCount, Player.HasItem(10)));
            }
        );
        Step(
            "the ads box cannot be tapped before its video",
            () =>
            {
                // Collecting the first box's prize leads straight to the ads box, with no click in
                // the shop between.
                Click("Collect");
                Seconds(1);
                Assert.Equal("AdsBox", CurrentView);
                Assert.False(CanClick("Box"));
            }
        );
        Step(
            "Back after its video opens the box, rather than leaving it behind",
            () =>
            {
                WatchVideo("Watch");
                // Back is pressed once the video is paid for but the box not yet opened. The view
                // must stay on AdsBox, the cards must come, and the count must reach 2, or the
                // player would have watched for nothing.
                Press(Key.Escape);
                Seconds(0.3f);
                Assert.Equal("AdsBox", CurrentView);
                UntilCards();
                Assert.Equal(2, Player.boxOpenCount);
            }
        );
        Step(
            "the box was free, and now Back leads to the shop",
            () =>
            {
                // The same key that opened the box a step ago now leaves it. The keys are still 0,
                // which shows that this box took none.
                Press(Key.Escape);
                Assert.Equal((ShopScreen.Name, 0, 2), (CurrentView, Player.key, Player.boxOpenCount));
                // With no keys left the normal box answers with a message about keys. OK closes it
                // so that the next step can click Back.
                Click("Open Normal box");
                Until(() => Shows("keys"));
                Click("OK");
            }
        );
        Step(
            "a day later by the device alone, the free box is refused",
            () =>
            {
                Click("Back");
                // The device moves on 25 hours while the server is set back by as much, so the
                // server's time stays where it was. Only the device believes that a new day has
                // come.
                Clock.Advance(TimeSpan.FromHours(25));
                Backend.ServerClockOffset = TimeSpan.FromHours(-25);
                ShopFor("Boxes");
                Click("FREE");
                Until(() => Shows(ScriptLocalization.UI.TimeFromServerError));
                Click("OK");
                // Still 2, so the refusal came before the box was opened or counted.
                Assert.Equal(2, Player.boxOpenCount);
            }
        );
        Step(
            "once the server agrees it opens, once",
            () =>
            {
                // With the offset gone the server also stands 25 hours later, and the same click
                // is now accepted.
                Backend.ServerClockOffset = TimeSpan.Zero;
                DoubleClick("FREE");
                TapBox();
                Picture("the gold box's cards");
                Click("Collect");
                Seconds(0.3f);
                // The count rises by one in spite of the double click, no gold key is left over,
                // and FREE can no longer be clicked that day.
                Assert.Equal((0, 3), (Player.goldKey, Player.boxOpenCount));
                Assert.False(CanClick("FREE"));
            }
        );
    }

    /// <summary>
    /// Expects the shop open on its boxes and too few gems for a mega box. Leaves the player at
    /// home with the gems that the next two sections spend.
    /// </summary>
    void BuyGems()
    {
        Step(
            "Not Enough leads to the gem packs",
            () =>
            {
                // The mega box cannot be paid for yet, so a dialog offers the way to the shop,
                // which must scroll to the gem packs.
                Click("Open Mega box");
                Click("Go to the shop");
                Seconds(0.5f);
                Assert.True(CanClick("Buy pile_of_gems") && CanClick("Buy enormous_bundle_of_gems"));
            }
        );
        // Taken outside the steps because three of them count from it: 160 after the first heap
        // (80 + 80 bonus), 240 after the second (80 more), and 200 once the mega box has taken 40.
        int before = Player.gem;
        Step(
            "a first heap gives 160 gems",
            () =>
            {
                // Both clicks together must start a single purchase: PayAtStore pays once, and the
                // gain must be 160.
                DoubleClick("Buy heap_of_gems");
                PayAtStore();
                Assert.True(Shows("Gem 80 + Bonus 80"));
                Assert.Equal(before + 160, Player.gem);
            }
        );
        Step(
            "a second gives 80, and a cancelled one nothing",
            () =>
            {
                Click("Collect");
                Click("Buy heap_of_gems");
                PayAtStore();
                Assert.False(Shows("Bonus"));
                Click("Collect");
                Click("Buy heap_of_gems");
                // Cancelled at the store: no popup may stay behind, the gems stay at 240 over the
                // start, and the purchase count stays at 2.
                Click("Cancel");
                Seconds(0.5f);
                Assert.Null(Popups.Top);
                Assert.Equal((before + 240, 2), (Player.gem, Player.packagePurchaseData.purchaseGemsBCount));
            }
        );
        Step(
            "the mega box costs 40 gems",
            () =>
            {
                ShopFor("Boxes");
                Click("Open Mega box");
                Seconds(1);
                Picture("the mega box");
                TapBox();
                // The mega box may itself hold gems, so the balance is not exact. It lies between
                // before + 200 (240 - 40) and that figure plus the largest bonus the configuration
                // allows.
                var mostBonus = ConfigureGameData.Instance.boxResultConfigure.BoxBonusGemMax;
                Assert.InRange(Player.gem - (before + 200), 0, mostBonus);
            }
        );
        // Leaves the cards and then the shop, because the next section starts from the coin
        // counter outside it.
        Click("Collect");
        Click("Back");
    }

    /// <summary>
    /// Spends gems on coins and clones, and checks in between that the open shop keeps the keyboard
    /// from the hero. The clone dialog is opened three times, and the last one is closed at the
    /// end.
    /// </summary>
    void BuyCoinsAndClones()
    {
        Step(
            "the coin counter leads to coin packs, and each click is paid",
            () =>
            {
                var before = Player;
                Click("Buy coin");
                Seconds(0.3f);
                Assert.True(CanClick("Buy coins A"));
                // Here both clicks count, unlike the double clicks on boxes and gem packs: 300
                // coins for 40 gems is two purchases of 150 coins for 20 gems.
                DoubleClick("Buy coins A");
                Assert.Equal((before.coin + 300, before.gem - 40), (Player.coin, Player.gem));
                // Pack D costs more gems than are left, so the dialog leads on to the gem packs,
                // and the coins must stay at the 300 gained above.
                Click("Buy coins D");
                Click("Go to the shop");
                Seconds(0.6f);
                Assert.True(CanClick("Buy heap_of_gems"));
                Assert.Equal(before.coin + 300, Player.coin);
                Seconds(0.3f);
            }
        );
        Step(
            "the keys do not steer the hero behind the shop",
            () =>
            {
                // The comparison is exact, so even a small step during the half second fails. The
                // key is released before the check, or it would stay held for the steps that
                // follow.
                var place = Autopilot.Player.Position;
                Hold(Key.W);
                Seconds(0.5f);
                Hold(Key.W, down: false);
                Assert.Equal(place, Autopilot.Player.Position);
            }
        );
        Step(
            "clones come for gems or a video",
            () =>
            {
                int gems = Player.gem;
                Click("Back");
                Click("Buy clone");
                // Brings the clones to 10 for 20 gems, the two clicks taken together.
                DoubleClick("Buy clones");
                Assert.Equal((10, gems - 20), (Player.currentCloneCount, Player.gem));
                Click("Buy clone");
                // One video adds one clone, 10 to 11. The dialog is then opened again to read how
                // many videos remain today, which is 4 after this one.
                WatchVideo("Watch");
                Assert.Equal(11, Player.currentCloneCount);
                Click("Buy clone");
                Seconds(0.3f);
                Assert.True(Shows("4 left today"));
            }
        );
        // The last click above left the clone dialog open, and it would cover the shop that the
        // next section opens.
        Click("Close");
    }

    /// <summary>
    /// Needs the items won from the boxes, since the daily shop was closed while the player had
    /// none. Buys, re-rolls, and then stages an empty purse.
    /// </summary>
    void BuyDailyOffers()
    {
        Step(
            "with three items the daily shop opens",
            () =>
            {
                ShopFor("Daily");
                Seconds(0.6f);
                // The list was null at the start of the journey. The `?.` turns a list that is
                // still missing into a failed comparison rather than an exception.
                Assert.Equal(3, Player.todayEventShopData.todayItemList?.Count);
            }
        );
        Step(
            "a double click buys a card once",
            () =>
            {
                var before = Player;
                // Taken from the snapshot before the click, so price and piece count are those
                // that were on offer. Cards are numbered from 1, so index 0 is "Buy daily 1".
                var offer = before.todayEventShopData.todayItemList![0];
                DoubleClick("Buy daily 1");
                Seconds(1);
                Assert.True(Shows($"POWER STONE +{offer.itemPieceCount}"));
                // The price is taken off once and the pieces are added once. A second purchase by
                // the double click would break both comparisons.
                Assert.Equal(before.coin - offer.itemPrice, Player.coin);
                Assert.Equal(
                    before.GetItemPieceCount(offer.itemID) + offer.itemPieceCount,
                    Player.GetItemPieceCount(offer.itemID)
                );
            }
        );
        Step(
            "it can be re-rolled twice",
            () =>
            {
                Click("Collect");
                Frames(3);
                Picture("a bought card");
                // A re-roll replaces the offers, so the BOUGHT mark must go. After the second the
                // counter reads 2/2, the button is dead, and the save agrees.
                WatchVideo("Re-roll");
                Assert.False(Shows("BOUGHT"));
                WatchVideo("Re-roll");
                Assert.True(Shows("2/2"));
                Assert.False(CanClick("Re-roll"));
                Assert.Equal(2, Player.todayEventShopData.todayResetCount);
            }
        );
        Step(
            "short of coins (staged), a card asks to get more, and its button leads to them",
            () =>
            {
                var offers = Player.todayEventShopData.todayItemList!;
                // FindIndex counts from 0 and gives -1 when nothing fits, and the cards count from
                // 1. The third offer, index 2, becomes card 3, and no match becomes 0, which the
                // next line rejects.
                int card = offers.FindIndex(offer => offer.buyType == BuyType.COIN && !offer.isPurchased) + 1;
                Assert.True(card > 0);
                // This goes to the running game's own data, because changing the stored snapshot
                // would not make the player poor. The amount is kept and put back at the end of
                // the step.
                int coins = PersistentGameData.Instance.Coin;
                PersistentGameData.Instance.Coin = 0;
                Click($"Buy daily {card}");
                Click("Go to the shop");
                Seconds(0.6f);
                Assert.True(CanClick("Buy coins A"));
                // The shop must have moved on to the coin packs, leaving the daily card out of
                // reach.
                Assert.False(CanClick($"Buy daily {card}"));
                PersistentGameData.Instance.Coin = coins;
            }
        );
        Click("Back");
    }

    /// <summary>
    /// Claims the supply box when full, hastens its first step with videos, and claims again while
    /// the server disagrees. Needs the hero at home with no screen open.
    /// </summary>
    void EmptySupplyBox()
    {
        Step(
            "the supply box has filled meanwhile",
            () =>
            {
                // Stops 1.7 to the side of the box's middle, where UseSupplyBox can reach it. The
                // steps below use it again from the same place without walking.
                Pilot.WalkTo(Scene.Find<SupplyBoxInteractable>()!.Position + new Vector3(-1.7f, 0, 0));
                Seconds(1);
            }
        );
        Step(
            "a full box pays all four steps",
            () =>
            {
                var before = Player;
                UseSupplyBox();
                Picture("the full box's popup");
                // A full box has nothing left to hasten, so the button must be dead.
                Assert.False(CanClick("Hurry"));
                DoubleClick("Claim");
                Seconds(1.2f);
                var after = Player;
                // The gains of all four steps together, as differences from the read before: 8
                // keys, 7 gold keys, 140 coins and 20 gems. If the second click also paid, these
                // would be larger.
                Assert.Equal(
                    (8, 7, 140, 20),
                    (
                        after.key - before.key,
                        after.goldKey - before.goldKey,
                        after.coin - before.coin,
                        after.gem - before.gem
                    )
                );
            }
        );
        Step(
            "two videos bring on the first step",
            () =>
            {
                UseSupplyBox();
                // One video is not enough: Claim stays dead after the first and comes alive after
                // the second.
                WatchVideo("Hurry");
                Seconds(1);
                Assert.False(CanClick("Claim"));
                WatchVideo("Hurry");
                Until(() => CanClick("Claim"));
            }
        );
        Step(
            "it pays by the server's clock",
            () =>
            {
                var before = Player;
                // The server is now an hour behind the device, so a claim that looks ready on
                // screen is refused with the time error.
                Backend.ServerClockOffset = TimeSpan.FromHours(-1);
                Click("Claim");
                Until(() => Shows(ScriptLocalization.UI.TimeFromServerError));
                Click("OK");
                Backend.ServerClockOffset = TimeSpan.Zero;
                // With both clocks agreeing again, two more hours make sure that the first step is
                // due for the server too. The popup has to be opened anew.
                Clock.Advance(TimeSpan.FromHours(2));
                UseSupplyBox();
                Click("Claim");
                Seconds(0.5f);
                // Only the first step has filled: it gives 8 keys, as many as the full box gave,
                // and no gold key. `before` was read ahead of the refused claim, so that attempt
                // must have paid nothing.
                Assert.Equal((before.key + 8, before.goldKey), (Player.key, Player.goldKey));
            }
        );
    }

    /// <summary>
    /// Starts and ends on Boxes, because OpenBoxes goes on to click a box right after it. Each step
    /// begins on the section where the last came to rest.
    /// </summary>
    void SwipeThroughSections()
    {
        Step(
            "a swipe comes to rest on the next section, and its tab follows",
            () =>
            {
                // A negative distance moves on to the next section and a positive one moves back,
                // and the wheel below has the same signs.
                Swipe(-400);
                AssertRestsOn("Gems");
                Picture("the shop after a swipe");
            }
        );
        Step(
            "a short swipe falls back, and a hard one goes one section only",
            () =>
            {
                // Distance and speed are both tried: 150 in 0.6 seconds is too little to leave
                // Gems, while 900 in 0.1 seconds must still stop at the neighbour.
                Swipe(-150, seconds: 0.6f);
                AssertRestsOn("Gems");
                Swipe(900, seconds: 0.1f);
                AssertRestsOn("Boxes");
            }
        );
        Step(
            "a notch of the wheel goes one section on, and one back",
            () =>
            {
                TurnWheel(Shelf, -1);
                Seconds(0.3f);
                AssertRestsOn("Gems");
                TurnWheel(Shelf, 1);
                Seconds(0.3f);
                AssertRestsOn("Boxes");
            }
        );
        Step(
            "a tap on the lit tab brings its section back to the middle (staged)",
            () =>
            {
                // Pushes the shelf 300 aside without a gesture, so Boxes stays the lit tab while
                // its section is off its place. The tap must then scroll although the tab does not
                // change.
                Shelf.ScrollPosition += 300;
                Click("Boxes");
                Until(() => !Shelf.IsMoving);
                Seconds(0.5f);
                AssertRestsOn("Boxes");
            }
        );
    }

    /// <summary>The tab is lit, and its section lies whole on the screen, with nothing of it cut off.</summary>
    static void AssertRestsOn(string tab)
    {
        // The pattern wants exactly one tab of that name, and lit. None, two, or an unlit one
        // fails with the message.
        var tabs = ControlsCalled(tab).OfType<Tab>().ToList();
        Assert.True(tabs is [{ IsOn: true }], $"The tab {tab} is not lit.");
        var lit = tabs[0];
        // Tab and section are matched by their place among the active ones, so both lists must
        // leave out the hidden and keep the same order. With the first tab and section hidden, the
        // second of each has index 0.
        var shown = lit.Parent!.Children.OfType<Tab>().Where(each => each.ActiveSelf).ToList();
        var sections = Shelf.Children.OfType<Widget>().Where(section => section.ActiveSelf).ToList();
        var section = sections[shown.IndexOf(lit)];
        // Equal widths, within 1, mean that nothing is cut off. The left edge may then lie between
        // 0 and the canvas width less the section's: from 0 to 600 for a section of 1000 on a
        // canvas of 1600.
        Assert.Equal(section.Rect.Width, section.VisibleRect.Width, 1f);
        Assert.InRange(section.VisibleRect.X, 0, CanvasList.Width - section.Rect.Width);
    }

    /// <summary>
    /// The hero must already stand beside the box. The waits let an earlier popup finish closing
    /// and the new one finish opening, so that the caller's next click lands.
    /// </summary>
    void UseSupplyBox()
    {
        Seconds(0.3f);
        Pilot.Use();
        Until(() => Popups.IsShown(PopupHelper.SupplyBox));
        Seconds(0.3f);
    }
}
