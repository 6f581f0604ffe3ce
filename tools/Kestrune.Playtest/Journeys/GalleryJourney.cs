/*
 * Walks the game through its screens in one fixed order and wraps each stop in a named step that
 * ends once the screen has settled. Play runs the groups in sequence, and they share one running
 * game, so each group has to leave the hero or the view where the next one starts. Arrival begins
 * with the sign-in, Home launches a well-stocked account whose goods Pages and Shop rely on, and
 * Results launches that account again after the arena. Show, ShowPage, ShowPopup and ShowView are
 * the building blocks; the last three also check that the right thing opened.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>
/// Pictures every screen, popup, room and chapter, to be looked at in each language. It walks and clicks where that
/// is quick, and opens the rest by the game's own messages; the other journeys prove the ways there.
/// </summary>
public sealed partial class GalleryJourney : Journey
{
    const float SettleSeconds = 0.7f;

    /// <summary>
    /// The order matters: Pages, Shop and Alerts click buttons that are reached from the village,
    /// and the offers they open exist because Home prepared them.
    /// </summary>
    protected override void Play()
    {
        Arrival();
        Home();
        Pages();
        Shop();
        ShopAfterSwipes();
        Alerts();
        Arena();
        Results();
        Rooms();
        Chapters();
    }

    /// <summary>
    /// The wait is part of the step, after the reaching, so the step ends on a screen that has
    /// stopped moving. Slow entrances pass a longer settle time.
    /// </summary>
    void Show(string name, Action reach, float settle = SettleSeconds) =>
        Step(
            name,
            () =>
            {
                reach();
                Seconds(settle);
            }
        );

    /// <summary>Pictures the view that a button of that name opens.</summary>
    void ShowPage(string name)
    {
        Show(name, () => Click(name));
        // The name serves as button label, step title and view name at once, so this helper suits
        // only pages where the three agree.
        Assert.Equal(name, CurrentView);
    }

    /// <summary>Pictures a popup, and closes it.</summary>
    void ShowPopup(string name, Action open)
    {
        Show(name, open);
        Assert.NotNull(Popups.Top);

        // Cancelling may bring an alert of its own.
        for (int presses = 0; Popups.Top is not null; presses++)
        {
            // Allows three presses of Escape, counted 0, 1 and 2. If something is still on top
            // after the third, the journey stops here instead of looping for ever.
            Assert.True(presses < 3, $"The popup \"{name}\" does not close.");
            Press(Key.Escape);
            Seconds(SettleSeconds);
        }
    }

    /// <summary>
    /// Opens a view by message alone, with no button involved. The longer settle leaves room for
    /// views that build up in stages, and the check catches a message that opened something else.
    /// </summary>
    void ShowView(string view, string message)
    {
        Show(view, () => UIMessages.Send(message), settle: 1.6f);
        Assert.Equal(view, CurrentView);
    }

    void Arrival()
    {
        Show("loading", () => Launch());
        Show("sign-in", () => Until(() => CanClick(GuestButton)));
        // ShowPopup cancels the question again, so the sign-in button is still there for
        // SignInAsGuest, which then goes through with it.
        ShowPopup("guest question", () => Click(GuestButton));

        SignInAsGuest();
        Show("the Hive", UntilInTheHive);
        Show("Eve", WalkUpToEve, settle: 3);
        SkipTalk();
        Show("a level of the Hive", () => StartRun());

        // The account is changed before the second launch, so that the game starts up with the
        // prepared progress instead of the newcomer's.
        PrepareAccount();
        Launch();
        // The world map is an active scene of its own that is passed on the way in, so it must be
        // caught before waiting for the main scene.
        Show("world map", () => Until(() => Scene.ActiveIndex == SceneIndex.WorldMap), settle: 1.4f);
        UntilMainSceneIsOpen();
        Show("first village", UntilAtHome);
        Show(
            "a talk",
            () => Pilot.WalkInto(Controller.mainVillageGameObject.GameObject.Child("DrX"), () => IsTalking),
            settle: 3
        );
    }

    /// <summary>
    /// Follows the middle of the street outwards, with X at 0 and Z going from 10 to 22 to 31, so
    /// each walk continues from the last.
    /// </summary>
    void Home()
    {
        LaunchInMainScene(PrepareVeteran);
        Show("village", UntilAtHome);
        Show("camps", () => Pilot.WalkTo(new(0, 0, 10)));
        Show("elevators", () => Pilot.WalkTo(new(0, 0, 22)));
        Show("street's end", () => Pilot.WalkTo(new(0, 0, 31)));
    }

    static void PrepareVeteran()
    {
        PrepareProgress(chapter: 1, section: 3);
        Stored.Prepare<UserConversationData>(talks => talks.isShownArtifactCamp = true);
        Stored.Prepare<PersistentGameData>(player =>
        {
            (player.coin, player.gem, player.bolt, player.key) = (12_480, 365, 74, 12);
            // Picks the items at index 0, 3, 6 and so on, giving each level 2 and 14 pieces, so
            // that the inventory shows owned and unowned gear side by side. Pages opens the item
            // at index 3, which has to stay among the owned ones.
            foreach (var item in ItemTable.All.Where((_, index) => index % 3 == 0))
                (player.ItemLevels[item.ID], player.ItemPieces[item.ID]) = (2, 14);
            foreach (var artifact in ArtifactTable.All.Take(12))
                player.obtainArtifact[artifact.guid] = true;

            // A limited offer of 7200 seconds, or two hours, at 100 gems. The 365 gems above cover
            // it, and Pages finds it under Offers.
            var offer = new LimitedTimeProduct
            {
                limitedTimeSec = 7200,
                priceType = ResourcesDataType.GEM,
                price = 100,
            };
            player.abailableLimitedTimeProductList = [offer.SetEquipmentItem(ItemTable.Get("daybreak"))];

            // The chapter pack comes from the shipped configuration file, so its contents match
            // the real one. The file must hold a first chapter pack, since the next line sets its
            // due time.
            var shipped = CloudJson.Read<ConfigureGameData>(ContentFiles.Read("Tables/remote-config.json"));
            var pack = shipped.limitedTimeProductConf.GetFirstChapterPack()!;
            pack.SetDueTime();
            player.abailableChapterProgressPackageList = [pack];
            player.packagePurchaseData.isShownFirstChapterPackage = true;
        });
    }

    void Pages()
    {
        ShowPage("Inventory");
        // More than one card can show the same item type, so the last one found is clicked. Index
        // 3 is a multiple of three and thus owned in PrepareVeteran.
        Show(
            "an item",
            () =>
                Click(
                    (Widget)
                        Scene
                            .FindAll<InventoryItemBtn>()
                            .Last(card => card.itemType == ItemTable.All[3].itemType)
                            .GameObject
                )
        );
        // The first Back leaves the item and the second leaves the inventory. The pause lets the
        // first finish, so that the second click meets the inventory's own button.
        Click("Back");
        Seconds(SettleSeconds);
        Click("Back");

        foreach (string page in (string[])["Upgrades", "Artifacts", "Achievements", ChapterSelectScreen.Name])
        {
            ShowPage(page);
            Click("Back");
        }

        ShowPage("Mail");
        Show("notices", () => Click("Notices"));
        Click("Back");

        ShowPage("Offers");
        ShowPopup("an offer", () => Click("See offer"));
        Click("Back");

        ShowPage("Settings");
        ShowPopup("languages", () => Click(Scene.Find<DropdownField>()!));
        ShowPopup("profiles", () => Click("Social ID"));
        Click("Back");
    }

    void Shop()
    {
        foreach (string aisle in (string[])["Packs", "Daily", "Boxes", "Gems", "Coins"])
            Show($"shop {aisle}", () => ShopFor(aisle));
        // Goes through a whole purchase: the store opens, PayAtStore completes it, and Collect
        // clears the receipt so that the aisles can be reached again.
        Show("store", () => Click("Buy heap_of_gems"));
        Show("receipt", PayAtStore);
        Click("Collect");
        ShopFor("Packs");
        ShowPopup("a bundle", () => Click("See offer"));

        ShopFor("Boxes");
        Show("a box", () => Click("Open Normal box"));
        Click("Box");
        // An opened box leads either to the item screen or straight to its contents. Both ways are
        // accepted, and Escape passes the item screen so that they meet at Collect.
        Until(() => CurrentView == ItemGetScreen.Name || CanClick("Collect"));
        if (CurrentView == ItemGetScreen.Name)
            Press(Key.Escape);
        Show("what it held", () => Until(() => CanClick("Collect")));
        Click("Collect");
        Show("a video", () => Click("Watch"));
        // Relaunching leaves the video without sitting through it, and puts the hero back in the
        // village, where the next group starts.
        RelaunchInMainScene();
        UntilAtHome();
    }

    /// <summary>The shop at rest after swipes each way, where no section may be cut off at the edge.</summary>
    void ShopAfterSwipes()
    {
        ShopFor("Boxes");
        Show("shop after a swipe to the left", () => Swipe(-420));
        // Two swipes left and one right end one swipe away from the start, so the resting place is
        // seen after both directions.
        Show("shop after a second swipe", () => Swipe(-420));
        Show("shop after a swipe back", () => Swipe(420));
        Click("Back");
    }

    void Alerts()
    {
        ShowPopup("clones", () => Click("Buy clone"));
        ShowPopup("supply box", () => PopupHelper.ShowSupplyBoxPopup(null, null));
        ShowPopup("too few gems", () => PopupHelper.ShowNotEnoughPopup(ResourcesDataType.GEM, null));
        ShowPopup("too few bolts", () => PopupHelper.ShowJustAlertPopup(ResourcesDataType.BOLT));
        ShowPopup("signing out", () => PopupHelper.ShowAlertAnonymousSignOut(null));
        // This question is answered with No instead of Escape, which is why it goes through Show
        // and not ShowPopup.
        Show("a saved run", () => PopupHelper.ShowAskPrevLevelLoad(2, 4, null, null, null));
        Click("No");
        ShowPopup("rating", PopupHelper.ShowRateUsPopup);
        ShowPopup("nickname", () => PopupHelper.ShowAccountInfoPopup(null));
        // With nothing else open, Escape brings up the question about leaving, and the second
        // press takes it away again.
        Show("leaving", () => Press(Key.Escape));
        Press(Key.Escape);
    }

    void Arena()
    {
        // A score is sent before the lobby opens, so that the rankings pictured below have an
        // entry of this player.
        Answer(Backend.Functions.Call("pushToLeaderboards", ArenaScore(wave: 23, seconds: 512)));
        Show("arena lobby", EnterArenaLobby);
        Pilot.WalkInto(ArenaRoom.DrX!.GameObject, () => IsTalking);
        SkipTalk();
        Show("Rankings", () => UsePlatform(ArenaRoom.rankPlatformGO));
        Click("Back");
        Seconds(SettleSeconds);
        UsePlatform(ArenaRoom.startPlatformGO);
        Show("arena's first skills", () => Until(() => Scene.Find<SkillPickup>() is not null));
        // Taking the first skill is what the journey does before it waits for enemies, so the hero
        // walks within 0.8 of one and uses it.
        Pilot.WalkTo(Scene.Find<SkillPickup>()!.Position, reach: 0.8f);
        Seconds(SettleSeconds);
        Pilot.Use();
        Until(() => Scene.Find<EnemyHealth>() is not null);
        Step("arena", () => Pilot.Evade(2));
    }

    void Results()
    {
        LaunchInMainScene(PrepareVeteran);
        UntilAtHome();
        Show(
            "a new item",
            () =>
                EventHandler.ExecuteEvent<List<BoxResultSO>, Action>(
                    "OnShowNewItems",
                    [ItemTable.Get("comet")],
                    () => { }
                ),
            settle: 1.2f
        );
        Click("Take it");

        // The run is filled in by hand, as no level was played. It must be saved before the clear
        // message, so that the view opens with these gains already booked.
        var run = RunningGameData.Instance;
        (run.ingameBolt, run.ingameCoin, run.ingameKey, run.ingameGoldKey) = (34, 128, 5, 1);
        (run.playingSubSection, run.currentPlayingLevelIndex) = (0, 5);
        run.SaveToPersistentDataAndInit();
        ShowView("SectorClear", "OnSectionClear");
        ShowView("FirstChapterClear", "OnGameClearToNextChapter");
        Show("new chapter", () => Click("Continue"));
        Click("Onward");
        UntilAtHome();

        run.ArenaInit(ArenaType.NORMAL);
        (run.arenaWaveIndex, run.playedTime) = (14, 312);
        // Five items with 3 pieces each give the arena result 15 pieces to list.
        run.obtainItemPieces = ItemTable.All.Take(5).ToDictionary(item => item.ID, _ => 3);
        ShowView("Revive", "OnDeath");
        // Nobody answers the offer to revive, so this waits until it gives way to the result by
        // itself.
        Show("arena result", () => Until(() => CurrentView == "ArenaResult"), settle: 1.6f);
    }
}
