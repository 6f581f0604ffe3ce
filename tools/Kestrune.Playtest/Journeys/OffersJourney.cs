/*
 * Takes one account through gem offers, store packages and purchases that fail, checking the
 * balance after each. Money, owned items and the clock carry over, so the numbers form a chain:
 * gems go from 300 to 200, 350, 550, 610 and 640. PutOnSale prepares the stored account before the
 * launch, and BuyOffers, BuyPackages and SurviveFailures must then run in that order. The failures
 * are injected into the service calls and cleared, or limited to one use, before the next
 * purchase.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Limited-time offers and packages, and store purchases that go wrong half way.</summary>
public sealed class OffersJourney : Journey
{
    static readonly BoxResultSO Soon = ItemTable.Get("glowstick");
    static readonly BoxResultSO Later = ItemTable.Get("comet");

    /// <summary>
    /// The stored record, as against PersistentGameData.Instance in the running game. The two can
    /// differ while a save fails.
    /// </summary>
    static PersistentGameData Player => Stored.Player;

    protected override void Play()
    {
        LaunchInMainScene(() => Stored.Prepare<PersistentGameData>(PutOnSale));
        BuyOffers();
        BuyPackages();
        SurviveFailures();
    }

    static void PutOnSale(PersistentGameData player)
    {
        player.gem = 300;
        // Listed with the later one first, so the page has to sort them itself. The hour that
        // passes later lies between the two: 3600 seconds end the offer of 2400 and leave half of
        // the 7200.
        player.abailableLimitedTimeProductList = [Offer(Later, seconds: 7200), Offer(Soon, seconds: 2400)];
        var shipped = CloudJson.Read<ConfigureGameData>(ContentFiles.Read("Tables/remote-config.json"));
        var pack = shipped.limitedTimeProductConf.GetFirstChapterPack()!;
        pack.SetDueTime();
        player.abailableChapterProgressPackageList = [pack];
        player.packagePurchaseData.isShownFirstChapterPackage = true;
    }

    static LimitedTimeProduct Offer(BoxResultSO item, int seconds) =>
        new LimitedTimeProduct
        {
            limitedTimeSec = seconds,
            priceType = ResourcesDataType.GEM,
            price = 100,
        }.SetEquipmentItem(item);

    void BuyOffers()
    {
        Step(
            "the offers are listed",
            () =>
            {
                Click("Offers");
                Seconds(0.4f);
                Assert.True(Shows(Soon.itemName) && Shows(Later.itemName) && Shows("Liked the gun you borrowed?"));
            }
        );
        Step(
            "the soonest due comes first",
            () =>
            {
                // Both offers have this button; the first one is expected to open the offer that
                // ends sooner.
                Click("See offer");
                Seconds(0.4f);
                Assert.Equal(Soon.itemName, Popups.Top?.Labels[0].Text);
            }
        );
        Step(
            "one that ends while it is looked at takes no payment",
            () =>
            {
                // The clock moves while the popup is open, so the purchase itself has to notice
                // that the time is up.
                Clock.Advance(TimeSpan.FromHours(1));
                Click("Buy offer");
                Until(() => Shows("This offer has ended."));
                Click("OK");
                Seconds(1);
                Assert.True(Shows(Soon.itemName) && Shows("00:00:00"));
                Assert.Equal(
                    (300, false),
                    (PersistentGameData.Instance.Gem, PersistentGameData.Instance.HasItem(Soon.ID))
                );
            }
        );
        Step(
            "a double click buys the other once",
            () =>
            {
                // The ended offer was still listed at 00:00:00. Opening the page afresh drops it,
                // so that "See offer" now leads to the other one.
                Click("Back");
                Click("Offers");
                Click("See offer");
                Seconds(0.3f);
                DoubleClick("Buy offer");
                Assert.Equal(ItemGetScreen.Name, CurrentView);
                Press(Key.Escape);
                Seconds(0.3f);
                // One payment of 100 leaves 200 gems; if both clicks had counted, 100 would be
                // left.
                Assert.Equal((200, true), (Player.gem, Player.HasItem(Later.ID)));
                Assert.True(Shows("Nothing is on offer"));
                Assert.False(
                    Shows("Liked the gun you borrowed?"),
                    "Smith offers a gun while the page says there is none"
                );
            }
        );
        Click("Back");
    }

    void BuyPackages()
    {
        Step("the shop has two packages", () => ShopFor("Packs"));
        Step(
            "the chapter pack is sold past its due time",
            () =>
            {
                // Two days take the pack past its due time before its popup is even opened, and
                // the sale must still go through.
                Clock.Advance(TimeSpan.FromDays(2));
                Click("See offer");
                Seconds(0.3f);
                Picture("the bundle's popup");
                Click("Buy offer");
                PayAtStore();
                Assert.Equal((350, 600, 10), (Player.gem, Player.coin, Player.goldKey));
                Assert.Null(Popups.Top);
            }
        );
        Step(
            "neither is offered again",
            () =>
            {
                Click("Collect");
                Click("Buy essential_pack");
                PayAtStore();
                Picture("the essential pack's receipt");
                Click("Collect");
                Frames(3);
                Assert.Equal((550, 900, true), (Player.gem, Player.coin, Player.packagePurchaseData.hasEssentialPack));
                // The buttons must be gone after both purchases, not just refuse a second payment.
                Assert.False(CanClick("See offer") || CanClick("Buy essential_pack"));
            }
        );
    }

    void SurviveFailures()
    {
        Step(
            "a declined payment says why",
            () =>
            {
                ShopFor("Gems");
                // Fails one call only, so the purchases in the next steps reach the store again.
                Faults.Inject(ServiceCall.Purchase, ServiceFault.Fail, times: 1);
                Click("Buy pile_of_gems");
                Until(() => Shows("PaymentDeclined"));
                Click("OK");
            }
        );
        Step(
            "a purchase whose save failed is delivered again",
            () =>
            {
                ExpectError("Save Failed");
                // The fault has to outlast any number of attempts, so it stays until Clear removes
                // it.
                Faults.Inject(ServiceCall.Write, ServiceFault.Fail, times: int.MaxValue);
                Click("Buy pile_of_gems");
                PayAtStore();
                Assert.Equal(550, Player.gem);
                // The game is closed before the fault is lifted; otherwise it could still save the
                // purchase itself, and the delivery after a restart would go untested.
                Quit();
                Faults.Clear();
                RelaunchInMainScene();
                Assert.Equal(610, Player.gem);
                Click("Collect");
            }
        );
        Step(
            "one that was saved but not confirmed is not granted twice",
            () =>
            {
                ShopFor("Gems");
                Faults.Inject(ServiceCall.ConfirmPurchase, ServiceFault.Fail, times: 1);
                Click("Buy pile_of_gems");
                PayAtStore();
                // The purchase is saved but still waits for confirmation on the server, which is
                // the state the restart has to settle.
                Assert.NotNull(Backend.ReadAsServer("store/pending"));
                RelaunchInMainScene();
                // The grant is 30 gems on top of 610. Settling the purchase after the restart must
                // not add them again.
                Assert.Equal(640, Player.gem);
                Assert.Null(Backend.ReadAsServer("store/pending"));
            }
        );
    }
}
