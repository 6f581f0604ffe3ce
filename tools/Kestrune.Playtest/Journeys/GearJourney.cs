/*
 * Plays one account through the inventory and the upgrade roulette, checking saved coins, gems,
 * bolts and levels after each purchase. Prepare sets the starting amounts, and the steps build on
 * one another: 120 coins shrink to 30 at the gun and to 10 at the roulette, and later steps top up
 * only what they need. Steps that change the account go through PrepareAccount and then
 * OpenUpgrades, which relaunches the game. The last step relaunches once more and compares a real
 * weapon's damage with the levels gained, so reordering or dropping a step shifts the numbers of
 * those after it.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Getting stronger between runs: the inventory, an item's levels and the upgrade roulette.</summary>
public sealed class GearJourney : Journey
{
    /// <summary>
    /// Small on purpose: it covers the gun's two level-ups at 30 and 60 and one roulette turn at
    /// 20, and leaves 10.
    /// </summary>
    const int Coins = 120;
    const int Gems = 2000;

    static readonly BoxResultSO Gun = ItemTable.Get("ranger-carbine");
    static readonly BoxResultSO Cap = ItemTable.Get("horned-visor");
    static readonly BoxResultSO Plate = ItemTable.Get("riot-plate");
    static readonly BoxResultSO Wings = ItemTable.Get("kestrel-wings");

    /// <summary>
    /// The live data of the running game, used to watch the roulette. The checks on payments read
    /// Stored.Player instead.
    /// </summary>
    static PersistentGameData Player => PersistentGameData.Instance;

    static List<InventoryItemBtn> Cards => [.. Scene.FindAll<InventoryItemBtn>()];

    /// <summary>
    /// Reads the cards in the order they have in the inventory panel and turns each into its item,
    /// so that sorting can be compared as a list. Cards elsewhere in the scene are left out.
    /// </summary>
    static List<BoxResultSO> Listed =>
        [
            .. Scene
                .Find<UIInventory>()!
                .inventoryPanel.GetAllInChildren<InventoryItemBtn>()
                .Select(card => ScriptableObjectsResourceManager.Instance.FindItemSOByItemType(card.itemType!)),
        ];

    protected override void Play()
    {
        LaunchInMainScene(Prepare);

        Step(
            "the inventory can be opened and left while the clone is still being made",
            () =>
            {
                Click("Inventory");
                Seconds(3.5f);
                // In the inventory the hero stands at the exact spot the screen sets for it, even
                // if its making was interrupted.
                Assert.Equal(Scene.Find<UIInventory>()!.characterPosition.Position, Autopilot.Player.Position);
                Click("Back");
                UntilAtHome();
                var home = Autopilot.Player.Position;
                Click("Inventory");
                Press(Key.Escape);
                Seconds(0.5f);
                // Leaving by Escape at once, before the inventory has settled, must still put the
                // hero back on the exact same spot.
                Assert.Equal(home, Autopilot.Player.Position);
            }
        );

        Step(
            "items sort by level, type and rarity, and what is not owned can be left out",
            () =>
            {
                Click("Inventory");
                Seconds(0.5f);
                Picture("by level");
                // Levels are 9, 2, 1 and 1, so the plate leads and the wings follow. Cap and gun
                // tie at level 1, and the cap is expected first.
                Assert.Equal([Plate, Wings, Cap, Gun], Listed.Take(4));
                // The prepared account does not own this item, so clicking its card must not lead
                // away from the inventory.
                ClickCard(ItemTable.Get("daybreak"));
                Assert.Equal("Inventory", CurrentView);
                Click("Show gear yet to be found");
                Click("Sort");
                // The filter clicked above hides unowned gear, so only the four prepared items may
                // remain once basic ones are set aside. This first click on Sort orders by type,
                // the next by rarity.
                Assert.Equal([Gun, Plate, Cap, Wings], Listed.Where(item => !item.isBasicItem));
                Click("Sort");
                Assert.Equal([Wings, Cap, Plate, Gun], Listed.Where(item => !item.isBasicItem));
            }
        );

        Step(
            "each level is paid in coins, a double click buys one, until they run short",
            () =>
            {
                ClickCard(Gun);
                DoubleClick("Level up");
                Seconds(0.5f);
                // The first level costs 30 of the 120 coins. A double click that bought twice
                // would end at level 3 here.
                Assert.Equal(2, Stored.Player.GetItemLevel(Gun.ID));
                Click("Level up");
                Seconds(0.7f);
                Picture("levelled");
                Assert.True(Shows("-60"));
                // The second level costs 60, as the label shows, so the gun is at level 3 and 120
                // - 30 - 60 = 30 coins remain. That is too little for the next level, which the
                // following click proves.
                Assert.Equal((3, Coins - 30 - 60), (Stored.Player.GetItemLevel(Gun.ID), Stored.Player.coin));
                Click("Level up");
                Until(() => Shows("You don't have enough coins"));
                Click("Close");
                Click("Equip");
            }
        );

        Step(
            "a level needs pieces too, and the last is paid in gems",
            () =>
            {
                ClickCard(Cap);
                Click("Level up");
                // The cap has only 4 pieces. The shortage of pieces is reported even though the 30
                // coins left are few as well.
                Until(() => Shows("You don't have enough power stones"));
                Click("OK");
                Click("Equip");
                ClickCard(Plate);
                Click("Level up");
                Seconds(0.7f);
                // The plate goes from level 9 to 10, its last, so the button gives way to MAX. The
                // price is taken from the live configuration and not written out, so a new price
                // does not break this step.
                Assert.True(Shows("MAX") && !Shows("Level up"));
                Assert.Equal(
                    Gems - ConfigureGameData.Instance.operationConfigure.GetGemPriceToLastLevelUp(Plate),
                    Stored.Player.gem
                );
            }
        );

        Step(
            "the hero wears what is equipped",
            () =>
            {
                Click("Equip");
                ClickCard(Wings);
                Click("Equip");
                Seconds(1);
                Picture("fully dressed");
                // The wings are put on and taken off again, so the hero must end up with just
                // plate and cap, in that order. The damage check in the last step also counts on
                // the wings being off.
                ClickCard(Wings);
                Click("Unequip");
                Seconds(0.5f);
                Assert.Equal(
                    [Plate.itemType, Cap.itemType],
                    Autopilot.Player.GetAllInChildren<EquipItem>().Select(part => part.itemType).OfType<ItemType>()
                );
            }
        );

        Step(
            "the roulette raises one ability, once for a double click",
            () =>
            {
                Click("Back");
                Click("Upgrades");
                // Two clicks in a row stand for a double click. The sum of ability levels below
                // shows whether the second one started another turn.
                Click("Upgrade");
                Click("Upgrade");
                Seconds(1);
                Picture("roulette");
                // The live level rises when the choice is made, which is the moment to picture.
                // The 3 seconds after it let the rest play out before the saved data is read.
                Until(() => Player.accountLevel > 0);
                Seconds(0.4f);
                Picture("chosen");
                Seconds(3);
                // One turn costs 10 bolts and 20 coins: 12 bolts become 2, and 30 coins become 10.
                // Account level and ability levels both rise by exactly one.
                Assert.Equal(
                    (1, 1, 2, Coins - 90 - 20),
                    (
                        Stored.Player.accountLevel,
                        Stored.Player.abilityLevels.Values.Sum(),
                        Stored.Player.bolt,
                        Stored.Player.coin
                    )
                );
                // The next turn takes 20 bolts and the player has 2, so 18 are still to be
                // collected and the button is off.
                Assert.True(Shows("Collect 18") && !CanClick("Upgrade"));
            }
        );

        Step(
            "with the bolts but not the coins, the roulette does not start",
            () =>
            {
                // Only the bolts are raised, to the 20 that are needed. The 10 coins stay, so
                // coins alone stand in the way.
                PrepareAccount(() => Stored.Prepare<PersistentGameData>(player => player.bolt = 20));
                OpenUpgrades();
                Click("Upgrade");
                Until(() => Shows("You don't have enough coins"));
                // Waits about as long as a turn takes, so that a roulette running behind the
                // message would show in the numbers.
                Seconds(3);
                Assert.Equal((1, 20, 10), (Stored.Player.accountLevel, Stored.Player.bolt, Stored.Player.coin));
                Click("Close");
            }
        );

        Step(
            "a price that rises while the roulette turns ends it, and says why",
            () =>
            {
                PrepareAccount(() => Stored.Prepare<PersistentGameData>(player => player.coin = 30));
                OpenUpgrades();
                Click("Upgrade");
                // 30 coins are just enough when the roulette starts. Entry 2 is the price a player
                // at account level 1 pays next, and raising it to 300 during the turn makes the
                // purchase fail at its end.
                WriteConfiguration(configuration =>
                    configuration["characterUpgradeConfigure"]!["CoinCountToLevelUp"]![2] = 300
                );
                Until(() => Shows("This upgrade now costs more than you have, so it was not made. Nothing was paid."));
                Seconds(0.5f);
                Picture("the price rose");
                Click("OK");
                Assert.Equal((1, 20, 30), (Stored.Player.accountLevel, Stored.Player.bolt, Stored.Player.coin));
                // The new price is now known beforehand, so the same click is turned down at once
                // with the ordinary message.
                Click("Upgrade");
                Until(() => Shows("You don't have enough coins"));
                Click("Close");
                // Writing the configuration without a change puts the old price back for the next
                // step, which waits until it reads 30 again.
                WriteConfiguration(_ => { });
            }
        );

        Step(
            "staged: a roulette that lands on an ability the screen lacks ends, and says why",
            () =>
            {
                Until(() => ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredCoinsByLevel(2) == 30);
                // Removes the buttons of abilities still at level 0, which leaves the one raised
                // earlier. Leaving the screen and coming back starts the roulette with those
                // buttons gone.
                foreach (var button in Scene.FindAll<UIAbilityButton>())
                    if (Player.GetAbilityLevel(button.abilitySO.abilityType) == 0)
                        button.GameObject.Destroy();
                Click("Back");
                Click("Upgrades");
                Click("Upgrade");
                Until(() => Shows("The chosen ability is missing from this screen, so nothing was raised or paid."));
                Seconds(0.5f);
                Picture("no such button");
                Click("OK");
                // The numbers match the state before the click, so the failed turn took nothing,
                // and the button can be used again.
                Assert.Equal((1, 20, 30), (Stored.Player.accountLevel, Stored.Player.bolt, Stored.Player.coin));
                Assert.True(CanClick("Upgrade"));
                Click("Back");
            }
        );

        Step(
            "all of it survives a relaunch, and the next run's bullets carry it",
            () =>
            {
                RelaunchInMainScene();
                UntilAtHome();
                // Sort was clicked twice in the second step, which ended on rarity, and that
                // choice has to outlast the relaunch.
                Assert.Equal(InventorySortingType.Rareness, UserInventoryData.Instance.inventorySortingType);
                StartRun();
                // Adds the levels reached above: gun 3, cap 1 and plate 10, plus the damage
                // ability. The wings are left out because they were taken off.
                float perSecond =
                    Gun.GetDamageByLevel(3)
                    + Cap.GetDamageByLevel(1)
                    + Plate.GetDamageByLevel(10)
                    + UserDataManager.Instance.GetAbilityValueByLevel(AbilityType.Damage);
                var weapon = Autopilot.Player.Require<ItemSetManager>().GetEquippedItemActionInSlot0()!;
                // The sum is damage per second. Multiplied by the seconds between shots it gives
                // one shot, and divided by the bullets in a shot it gives one bullet.
                Assert.Equal(perSecond * Gun.rateOfFire / Gun.bulletCount, weapon.m_DamageAmount, 0.01f);
            }
        );
    }

    static void Prepare()
    {
        PrepareProgress();
        Stored.Prepare<PersistentGameData>(player =>
        {
            (player.coin, player.gem, player.bolt) = (Coins, Gems, 12);
            // Each entry is item, level and pieces. The cap's 4 pieces are too few for a level,
            // while the plate stands one level below its last.
            foreach (
                var (item, level, pieces) in ((BoxResultSO, int, int)[])
                    [(Gun, 1, 70), (Cap, 1, 4), (Plate, 9, 2000), (Wings, 2, 15)]
            )
                (player.ItemLevels[item.ID], player.ItemPieces[item.ID]) = (level, pieces);
        });
    }

    void OpenUpgrades()
    {
        RelaunchInMainScene();
        UntilAtHome();
        Click("Upgrades");
    }

    void ClickCard(BoxResultSO item)
    {
        Until(() => CurrentView == "Inventory" && Scene.Find<UIInventory>() is not null);
        // Exactly one card in the scene may show this item type. None or two make Single throw,
        // which ends the step.
        Click((Widget)Cards.Single(card => card.itemType == item.itemType).GameObject);
    }
}
