/*
 * Checks buying a gun from a secret shop pedestal in the running game. InTheVillage launches the
 * app and loads the main scene, which supplies the player; the test then sets prices and purses,
 * and ForSale puts the gun on a pedestal priced in gems.
 */
namespace Kestrune.Tests.Game.World;

public sealed class SecretShopPedestalTests
{
    const int Price = 40;

    static BoxResultSO Gun => ItemTable.Get("comet");
    static SecretShopConfigure Prices => ConfigureGameData.Instance.secretShopConfigure;

    /// <summary>
    /// The price is 40 and the player owns 30 gems. With 20 from the run, those go first and the
    /// player adds 20, leaving 10 and 0. With 5 the sum is 35, so neither purse is touched and the
    /// popup shows.
    /// </summary>
    [Theory]
    [InlineData(20, true, 10, 0)]
    [InlineData(5, false, 30, 5)]
    public void AGunIsPaidForWithTheGemsOfPlayerAndRun(int runGems, bool isSold, int gemsLeft, int runGemsLeft)
    {
        using var app = InTheVillage();
        Prices.SpecificItemPriceOverride[Gun.ID] = Price;
        (PersistentGameData.Instance.Gem, RunningGameData.Instance.ingameGem) = (30, runGems);

        ForSale().Interact(Scene.FindWithTag("Player")!);
        app.Frames(5);

        Assert.Equal((gemsLeft, runGemsLeft), (PersistentGameData.Instance.Gem, RunningGameData.Instance.ingameGem));
        Assert.Equal((isSold, !isSold), (Stored.Player.HasItem(Gun.ID), Popups.IsShown(PopupHelper.NotEnoughPopup)));
    }

    [Fact]
    public void WithNoPriceAtAllNothingIsSold()
    {
        using var app = InTheVillage();
        // Both sources of a price must be emptied, the one by rarity and the override for single
        // items.
        Prices.ItemPriceByRarity.Clear();
        Prices.SpecificItemPriceOverride.Clear();

        var pedestal = ForSale();
        pedestal.Interact(Scene.FindWithTag("Player")!);

        Assert.Contains("There is no rarity price", Assert.Single(app.TakeErrors()));
        Assert.False(pedestal.IsActiveAndEnabled);
        Assert.False(PersistentGameData.Instance.HasItem(Gun.ID));
    }

    static SecretShopItemPickup ForSale()
    {
        var pedestal = SecretShopRoom.Pedestal.Instantiate().Require<SecretShopItemPickup>();
        pedestal.SetItem(Gun, SecretShopItemPickup.BuyType.GEM);
        return pedestal;
    }

    static TestApp InTheVillage()
    {
        var app = TestApp.Launch();
        _ = Stored.UserNode;
        Scene.LoadAsync(SceneIndex.Main, allowActivation: true);
        // Gives the asynchronous load time to finish, since the tests look up the player without a
        // null check.
        app.Seconds(5);
        return app;
    }
}
