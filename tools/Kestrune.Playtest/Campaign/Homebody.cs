/*
 * Plays the hero's stay in the village by clicking through its screens. Spend goes through them in
 * a fixed order: claim, shop, dress, upgrade. Decisions are read straight from the game's data
 * through Player and Rules, while the changes are made by clicks and key presses on the journey,
 * so a loop has to wait until the data has caught up before it decides again. Each step starts
 * from the village and goes back to it when it has opened a page. The two waiting methods stand
 * apart from Spend and move the journey's clock forward.
 */
namespace Kestrune.Playtest.Campaign;

/// <summary>Turns what the runs have earned into strength, through the village's screens. It never buys from the store.</summary>
public sealed class Homebody(Journey journey)
{
    /// <summary>
    /// The order is also a priority: favourites are listed in it, and Dress pays for the first one
    /// it can afford, so the gun gets its levels before the armor.
    /// </summary>
    static readonly ItemCategoryType[] Slots =
    [
        ItemCategoryType.Gun,
        ItemCategoryType.Armor,
        ItemCategoryType.Head,
        ItemCategoryType.Shoulder,
    ];

    /// <summary>When the shop's daily offers were last looked at.</summary>
    DateTimeOffset lastDailyVisit;

    /// <summary>The boxes, levels and upgrades that it has paid for.</summary>
    public int Purchases { get; private set; }

    public static string Strength
    {
        // The totals are asked for with the worn gun, and First throws when no gun is equipped.
        get
        {
            var worn = UserDataManager.Instance.GetEquippedSOs();
            var totals = UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(
                worn.First(item => item.itemCategoryType == ItemCategoryType.Gun)
            );
            var gear = worn.Select(item => $"{item.key} {Player.GetItemLevel(item.ID)}");
            return $"{totals.damagePerSec:F0} damage, {totals.sumOfHealth:F0} health, {Player.accountLevel} upgrades, {string.Join(", ", gear)}";
        }
    }

    static PersistentGameData Player => PersistentGameData.Instance;
    static ConfigureGameData Rules => ConfigureGameData.Instance;

    /// <summary>The best item of each slot, judged at the level that its pieces allow.</summary>
    static IEnumerable<BoxResultSO> Favourites => BestOfEachSlot(LevelWithinReach);

    /// <summary>
    /// Claims come first so that the shop can spend what they bring, and boxes are opened before
    /// Dress because the pieces found in them decide which level an item can reach.
    /// </summary>
    public void Spend()
    {
        ClaimRewards();
        ClaimArtifacts();
        Shop();
        Dress();
        Upgrade();
    }

    public void WaitForClone()
    {
        if (Player.GetCurrentCloneCount() > 0)
            return;
        // One whole regeneration time is enough for a clone, and the second after it lets the game
        // notice that the clock has moved.
        journey.Clock.Advance(TimeSpan.FromMilliseconds(Player.GetCloneRegenDuration()));
        journey.Seconds(1);
    }

    /// <summary>Stops for the day, and comes back when the free box and the supply box are full.</summary>
    public void WaitForBoxes()
    {
        journey.Clock.Advance(TimeSpan.FromDays(Rules.freeBoxConfigure.goldBoxRegenDurationDay));
        journey.Pilot.WalkTo(Scene.Find<SupplyBoxInteractable>()!.Position + 1.7f * Vector3.Left, reach: 0.5f);
        journey.Seconds(1.3f);
        journey.Pilot.Use();
        journey.Until(() => Popups.IsShown(PopupHelper.SupplyBox));
        journey.Click("Claim");
        journey.Seconds(2);
    }

    /// <summary>
    /// MaxBy gives null for a slot in which nothing is owned, and OfType drops that slot. The query
    /// is lazy, so each enumeration judges the items by the data of that moment.
    /// </summary>
    static IEnumerable<BoxResultSO> BestOfEachSlot(Func<BoxResultSO, int> levelOf) =>
        Slots
            .Select(slot =>
                ItemTable
                    .All.Where(item => item.itemCategoryType == slot && Player.HasItem(item.ID))
                    .MaxBy(item => Tastes.Of(item, levelOf(item)))
            )
            .OfType<BoxResultSO>();

    static ItemPieceLevelData LevelData(BoxResultSO item) => UserDataManager.Instance.GetItemLevelData(item.ID);

    /// <summary>
    /// Counts the piece totals that are already met and ignores the price. With totals of 2, 6 and
    /// 14 and 7 pieces in hand, two are met, which gives level 3.
    /// </summary>
    static int LevelWithinReach(BoxResultSO item) =>
        1 + LevelData(item).levelTotalPieceCountArray.Count(needed => needed <= Player.GetItemPieceCount(item.ID));

    /// <summary>
    /// The last level is paid in gems and the ones before it in coins: with a MaxLevel of 10, going
    /// from 9 to 10 looks at Gem, and going from 8 to 9 at Coin.
    /// </summary>
    static bool CanPayLevel(BoxResultSO item) =>
        LevelData(item) is var data
        && data.CanBeLevelUp()
        && (
            data.currentLevel + 1 == data.MaxLevel
                ? Player.Gem >= Rules.operationConfigure.GetGemPriceToLastLevelUp(item)
                : Player.Coin >= data.GetCoinToLevelUp()
        );

    void ClaimRewards()
    {
        foreach (string page in (string[])["Mail", "Achievements"])
        {
            // A page is opened only if its button is there and wears a badge; the list pattern
            // also covers a button that is missing.
            if (Journey.ControlsCalled(page) is not [var button, ..] || button.GetInChildren<Badge>() is null)
                continue;
            journey.Click(page);
            journey.Seconds(1);
            if (Journey.CanClick("Claim all"))
                journey.Click("Claim all");
            journey.Seconds(2);
            GoBack();
        }
    }

    void ClaimArtifacts()
    {
        // Looks at the data first, so that the page is not opened for nothing.
        if (!ArtifactTable.All.Any(IsUnclaimed))
            return;
        journey.Click("Artifacts");
        journey.Seconds(1);

        // A chapter's last artifact is brought home to the next chapter's village.
        if (Journey.CanClick("Previous chapter"))
        {
            journey.Click("Previous chapter");
            ClaimPage();
            journey.Click("Next chapter");
        }
        ClaimPage();
        GoBack();

        void ClaimPage()
        {
            // The entries need a moment to appear after the page has turned.
            journey.Seconds(0.5f);
            foreach (var entry in Scene.FindAll<ArtifactItemBtn>().Where(entry => IsUnclaimed(entry.artifact!)))
                journey.Click(entry.btn);
        }

        static bool IsUnclaimed(ArtifactSO artifact) =>
            Player.HasArtifact(artifact) && !Player.IsArtifactRewarded(artifact);
    }

    void GoBack()
    {
        journey.Click("Back");
        journey.Seconds(0.5f);
    }

    void Shop()
    {
        var boxes = Rules.boxResultConfigure;
        journey.ShopFor("Boxes");
        // Goes by the button rather than by a count, so it ends once no control is called FREE any
        // more.
        while (Journey.ControlsCalled("FREE").Count > 0)
            OpenBox("FREE");
        while (Player.Key >= boxes.keysPerOpenBox)
            OpenBox("Open Normal box");
        while (Player.GoldKey >= boxes.goldkeysPerOpenBox)
            OpenBox("Open Big box");

        // Gems go into boxes until a favourite needs them for its last level.
        while (Player.Gem >= boxes.gemPerMegaBoxOpen && !Favourites.Any(AwaitsGems))
            OpenBox("Open Mega box");
        // The field starts at the earliest date there is, so the first visit is always due. The
        // boxes come first, as their pieces can change which offers belong to a favourite.
        if (journey.Clock.GetUtcNow() - lastDailyVisit >= TimeSpan.FromDays(1) && Journey.CanClick("Daily"))
            BuyDailyPieces();
        GoBack();

        // Leaves out whether the gems suffice: a favourite that has only its last level to go
        // stops the mega boxes even while its price is still being saved up.
        static bool AwaitsGems(BoxResultSO item) =>
            LevelData(item) is var data && data.CanBeLevelUp() && data.currentLevel + 1 == data.MaxLevel;
    }

    void OpenBox(string button)
    {
        // Counts free boxes too, while the extra box for a video is part of the same purchase.
        Purchases++;
        journey.Click(button);
        TapBox();
        // Collecting may lead to the offer of another box for a video, which is then tapped open
        // in the same way.
        if (Journey.CurrentView != "AdsBox")
            return;
        journey.WatchVideo("Watch");
        TapBox();
    }

    void TapBox()
    {
        journey.Seconds(1);
        journey.Click("Box");
        // A box shows either an item's own screen first or its collect button at once, so both
        // have to end the wait.
        journey.Until(() => Journey.CurrentView == ItemGetScreen.Name || Journey.CanClick("Collect"));
        if (Journey.CurrentView == ItemGetScreen.Name)
            journey.Click("Take it");
        journey.Until(() => Journey.CanClick("Collect"));
        journey.Click("Collect");
        journey.Seconds(1);
    }

    void BuyDailyPieces()
    {
        lastDailyVisit = journey.Clock.GetUtcNow();
        journey.ShopFor("Daily");
        journey.Seconds(1);
        // The index is taken before any offer is skipped, because the buttons are numbered by
        // position: the third offer has index 2 and the button "Buy daily 3". A missing list
        // counts as empty, and the copy keeps the loop independent of what a purchase does to the
        // list.
        foreach (var (index, offer) in (Player.todayEventShopData.todayItemList ?? []).ToList().Index())
        {
            // Coins and favourites are read again for each offer, since the one bought before may
            // have changed both.
            if (offer.itemPrice > Player.Coin || Favourites.All(item => item.ID != offer.itemID))
                continue;
            Purchases++;
            journey.Click($"Buy daily {index + 1}");
            journey.Seconds(1);
            journey.Click("Collect");
        }
    }

    void Dress()
    {
        // Two judgements meet here: levels are bought for the items that will be best at the level
        // in reach, but the items worn are those that are best at the level they have now.
        if (!Favourites.Any(CanPayLevel) && !Unworn().Any())
            return;
        journey.Click("Inventory");
        // Pays one level a turn and then chooses anew, as the price, the coins and even the
        // favourite may have changed.
        while (Favourites.FirstOrDefault(CanPayLevel) is { } item)
        {
            int level = Player.GetItemLevel(item.ID);
            Open(item);
            journey.Click("Level up");
            // Without this wait the next turn could still see the old level and choose from stale
            // data.
            journey.Until(() => Player.GetItemLevel(item.ID) > level);
            journey.Seconds(1);
            journey.Press(Key.Escape);
            Purchases++;
        }
        // The list is fixed before the first click, because equipping changes what Unworn yields.
        foreach (var item in Unworn().ToList())
        {
            Open(item);
            journey.Click("Equip");
        }
        journey.Seconds(1);
        GoBack();

        static IEnumerable<BoxResultSO> Unworn() =>
            BestOfEachSlot(item => Player.GetItemLevel(item.ID)).Where(item => !Player.IsEquippedItem(item));
    }

    void Open(BoxResultSO item)
    {
        // The previous item's view may still be closing, and the cards can be clicked only in the
        // inventory itself.
        journey.Until(() => Journey.CurrentView == "Inventory");
        journey.Seconds(1);
        journey.Click(
            (Widget)Scene.FindAll<InventoryItemBtn>().Single(card => card.itemType == item.itemType).GameObject
        );
    }

    void Upgrade()
    {
        if (!CanUpgrade())
            return;
        journey.Click("Upgrades");
        while (CanUpgrade())
        {
            int level = Player.accountLevel;
            journey.Click("Upgrade");
            // The loop's condition reads the same data, so the purchase has to arrive there before
            // it is asked again.
            journey.Until(() => Player.accountLevel > level);
            journey.Seconds(1);
            Purchases++;
        }
        GoBack();

        // Needs an upgradable body and at least one active ability below its highest level.
        static bool CanUpgrade() =>
            UserDataManager.Instance.IsBodyUpgradable()
            && !AbilitySO.activeAbilities.All(UserDataManager.Instance.IsAbilityMaxLevel);
    }
}
