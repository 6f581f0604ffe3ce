/*
 * Follows one purchase that starts without enough gems. EnterShop plays up to the secret shop and
 * puts a gun on its table, and the three steps then use that same pedestal: the first is turned
 * down and led to the gem packs, the second buys gems and returns, the third buys the gun. The
 * steps depend on one another, since the second starts in the gem shop that the first opened.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A gun for sale sends a poor player from the secret shop to the gem packs, and back into the run.</summary>
public sealed class GemsInRunJourney : Journey
{
    static readonly BoxResultSO Gun = ItemTable.Get("comet");

    protected override void Play()
    {
        var pedestal = EnterShop();
        Step(
            "too few gems lead to the gem packs alone",
            () =>
            {
                TryToBuy(pedestal);
                Click("Go to the shop");
                Seconds(0.5f);
                Assert.True(CanClick("Buy giant_bundle_of_gems"));
                // The other aisles must be out of reach, because this shop was opened in the
                // middle of a run.
                Assert.False(CanClick("Boxes") || CanClick("Coins"));
            }
        );
        Step(
            "Back returns to the run",
            () =>
            {
                Click("Buy giant_bundle_of_gems");
                PayAtStore();
                Click("Collect");
                Click("Back");
                Seconds(0.5f);
                Assert.Equal(RunView.Name, CurrentView);
            }
        );
        Step(
            "the gun is bought for good",
            () =>
            {
                // Gems saved and gems found in this run are counted together, since both can pay.
                // With 500 saved, 20 found and a price of 300, for example, the saved total must
                // end at 220.
                int gems = Stored.Player.gem + RunningGameData.Instance.ingameGem;
                TryToBuy(pedestal);
                Until(() => CanClick("Take it"));
                Click("Take it");
                Seconds(0.5f);
                Assert.Equal(Gun.itemType, Autopilot.Player.Require<ItemSetManager>().GetEquipItemType(0));
                Assert.True(Stored.Player.HasItem(Gun.ID));
                Assert.Equal(gems - ConfigureGameData.Instance.secretShopConfigure.GetPrice(Gun), Stored.Player.gem);
            }
        );
    }

    /// <summary>Smith only ever rents, so the gun for sale is put on his table by hand.</summary>
    SecretShopItemPickup EnterShop()
    {
        WeakenEnemies(health: 0.05f);
        PrepareAccount(() => PrepareRun(chapter: 0, section: 0, level: 2, run => run.secretShopEventLevelIndex = 1));
        ResumeRun();
        ClearLevel();
        TakeReward();
        var cabin = Controller.secretElevator!.innerElevatorInteractable;
        Pilot.WalkInto(cabin.GameObject, () => Scene.Find<LevelEventOfSecretShop>() is not null);
        Seconds(5);

        var shop = Scene.Find<LevelEventOfSecretShop>()!;
        // The rented goods go first, because the search below takes whichever pickup it finds, and
        // that has to be the gun.
        shop.DestroyGoods();
        shop.InstantiateGunInPosition(Gun, shop.goodsSpawnPositions[0].Position, SecretShopItemPickup.BuyType.GEM);
        Frames();
        return Scene.Find<SecretShopItemPickup>()!;
    }

    void TryToBuy(SecretShopItemPickup pedestal)
    {
        // Steps back 4 units before walking in, so the second attempt approaches the pedestal
        // afresh like the first.
        Pilot.WalkTo(pedestal.Position - 4 * Vector3.Forward);
        Pilot.WalkTo(pedestal.Position, reach: 1);
        Pilot.Use();
    }
}
