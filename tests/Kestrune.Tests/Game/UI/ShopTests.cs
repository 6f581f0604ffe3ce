/*
 * Checks what the shop grants, refuses and shows. The purchase tests call the pack or the popup
 * helper directly and compare the player's balances, while the page tests spawn the shop's pages
 * beside a run view and look at cards and buttons. Prices, offers and balances live in shared
 * instances, so RecordsRig is set up before any of them is touched.
 */
using Kestrune.Tests.Game.Data;

namespace Kestrune.Tests.Game.UI;

public sealed class ShopTests
{
    static PersistentGameData Player => PersistentGameData.Instance;

    /// <summary>
    /// 25 gems times 1.5 is 37.5, granted as 38, while 45 is already whole. A pack configured with
    /// 0 gems grants nothing and is not counted as a purchase.
    /// </summary>
    [Theory]
    [InlineData(25, 1.5f, 38, 1)]
    [InlineData(30, 1.5f, 45, 1)]
    [InlineData(0, 2, 0, 0)]
    public void AFirstGemPackIsMultipliedAndRoundedUp(int configured, float multiplier, int granted, int counted)
    {
        using var rig = new RecordsRig();
        var amounts = ConfigureGameData.Instance.inAppConfigure;
        (amounts.GemsA, amounts.FirstTimeMultiplyer) = (configured, multiplier);

        GemPack.Find(INAppPurchaseData.pile_of_gems)!.Grant();

        Assert.Equal((granted, counted), (Player.Gem, Player.packagePurchaseData.purchaseGemsACount));
    }

    [Theory]
    [InlineData("purchased", "Already purchased!")]
    [InlineData("in bolts", "Gem and coin are valid now")]
    [InlineData("owned", "You already own this item.")]
    [InlineData("too dear", "enough gems")]
    public void ARefusedOfferTakesNothing(string flaw, string message)
    {
        using var rig = new RecordsRig();
        (Player.Gem, Player.Bolt) = (100, 100);
        var item = ItemTable.Get("comet");
        // Apart from its one flaw each offer could be bought: the price equals the 100 held, and
        // only the dear one costs a gem more. The player has 100 bolts too, so that offer is
        // refused for its currency, not for lack of funds.
        var offer = new LimitedTimeProduct
        {
            priceType = flaw == "in bolts" ? ResourcesDataType.BOLT : ResourcesDataType.GEM,
            price = flaw == "too dear" ? 101 : 100,
        }.SetEquipmentItem(item);
        offer.isPurchased = flaw == "purchased";
        if (flaw == "owned")
            Player.AddNewItem(item.ID);

        // The callback runs on a sale, so reaching it fails the test at once.
        PopupHelper.BuyLimitedTimeProductByIngameCurrency(offer, () => Assert.Fail("The offer was sold."));

        Assert.Contains(message, Popups.Top!.Labels[1].Text);
        Assert.Equal((100, 100), (Player.Gem, Player.Bolt));
    }

    [Fact]
    public void ADailyOfferOfAnItemThatTheCatalogueLacksIsLeftOut()
    {
        using var rig = new RecordsRig();
        Player.todayEventShopData.todayItemList =
        [
            new() { itemID = -99999, itemPieceCount = 5 },
            new() { itemID = ItemTable.Get("comet").ID, itemPieceCount = 5 },
        ];
        var screen = PlayScreen.Build(RunView.Build(), [.. ShopScreen.Pages()]).Spawn();
        rig.Game.Seconds(0.2f);
        var daily = screen.GetAllInChildren<UITodaySpecialShopPanel>(includeInactive: true).Single();

        daily.RefreshShopItems();

        // The first card is hidden for its unknown item and the third because the list has only
        // two entries. The valid offer keeps the second card and does not move up.
        Assert.Equal([false, true, false], daily.todaySpecialProducts.Select(card => card.GameObject.ActiveSelf));
    }

    [Fact]
    public void FromARunTheShopOpensOnItsGemsAndBackReturnsThere()
    {
        using var rig = new RecordsRig();
        PlayScreen.Build(RunView.Build(), [.. ShopScreen.Pages()]).Spawn();
        rig.Game.Seconds(0.2f);

        UIMessages.Send(ShopMessages.BuyGemInRun);
        // Hides the boxes and coins, so only the gems are left to buy during a run.
        EventHandler.ExecuteEvent("SetActiveShopBoxesAndCoins", false);
        rig.Game.Seconds(0.5f);
        Assert.True(Journey.CanClick("Buy heap_of_gems"));
        Assert.Null(Scene.Find<ShopBoxPanel>());
        Assert.Null(Scene.Find<CoinBuyPanel>());

        Views.Back();
        rig.Game.Frames(2);
        Assert.Equal(RunView.Name, Journey.CurrentView);

        // The coins were hidden for the visit from the run, so this shows that a later request
        // brings them back.
        UIMessages.Send(ShopMessages.BuyCoin);
        rig.Game.Seconds(0.5f);
        Assert.True(Journey.CanClick("Buy coins B"));
    }
}
