/*
 * Runs the game as iOS and checks what is particular to it: frame rate, support mail, account
 * linking, restored purchases and the look of the boxes. Configuration and account are written
 * before the launch, so that the game starts with them. UseSettings goes first and returns to the
 * village, from where UseShop goes on. Some steps leave a message open, and the next one begins by
 * closing it with OK.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>All that differs where the platform is iOS, and the fullest box there is.</summary>
public sealed class OtherPlatformJourney : Journey
{
    const int MostCards = 10;

    protected override RuntimePlatform Platform => RuntimePlatform.IOS;

    protected override void Play()
    {
        // Sets the chances so that the mega box opened at the end holds the full number of cards.
        WriteConfiguration(json =>
            json["boxResultConfigure"] = new System.Text.Json.Nodes.JsonObject
            {
                ["newItemProbabilityOfMegaBox"] = 100,
                ["BoxBonusGemRatio"] = 1,
            }
        );
        LaunchInMainScene(() => Stored.Prepare<PersistentGameData>(Collect));
        UntilAtHome();
        UseSettings();
        UseShop();
    }

    static void Collect(PersistentGameData player)
    {
        (player.gem, player.boxOpenCount) = (100, 100);
        // Takes the first sixteen items in table order that are not currency, and marks them as
        // owned at level 1.
        foreach (var item in ItemTable.All.Where(item => item.itemCategoryType != ItemCategoryType.Currency).Take(16))
            player.ItemLevels[item.ID] = 1;
    }

    void UseSettings()
    {
        Step(
            "45 frames run as 60, and the support mail names the platform",
            () =>
            {
                App.Service<OutsideAddresses>().supportMail = "help@example.org";
                Click("Settings");
                Click("45");
                Click("Support");
                // The choice of 45 is kept as the player's setting, while the display is asked for
                // 60.
                Assert.Equal((45, 60), (SettingDatas.Instance.targetFPS, DisplaySettings.Current.TargetFrameRate));
                // The link is escaped, so the space in "IOS User" appears as %20. Single also
                // fails if the click opened more than one link.
                Assert.Contains("IOS%20User", OpenedLinks.Single().OriginalString);
            }
        );
        Step(
            "the device's account is linked in place of the game account",
            () =>
            {
                // Checked before signing in, to show that the game account is not offered here at
                // all.
                Assert.Empty(ControlsCalled("Game ID"));
                Click("Device ID");
                TypeInto("Profile name", "Robin");
                Click("Sign in");
                Until(() => Shows("now linked to Robin"));
                Click("OK");
                Assert.Equal([SignInProvider.DeviceAccount], Backend.Accounts.CurrentUser!.Providers);
            }
        );
        Click("Back");
    }

    void UseShop()
    {
        Step(
            "purchases can be restored",
            () =>
            {
                ShopFor("Packs");
                Click("Restore purchases");
                Until(() => Shows("No purchases available to restore."));
            }
        );
        Step(
            "restoring settles a purchase that was never confirmed, and grants it once",
            () =>
            {
                Click("OK");
                // The pack is paid for and granted, but its confirmation fails once, which leaves
                // something for the restore to settle.
                Faults.Inject(ServiceCall.ConfirmPurchase, ServiceFault.Fail, times: 1);
                Click("Buy essential_pack");
                PayAtStore();
                Click("Collect");
                // Read after the pack has been granted, so any gem added by the two restores would
                // show as a difference.
                int gems = Stored.Player.gem;

                ShopFor("Packs");
                Click("Restore purchases");
                Until(() => Shows("RestorePurchases complete!"));
                Click("OK");
                // The second restore must find nothing, which shows that the first one settled the
                // purchase for good.
                Click("Restore purchases");
                Until(() => Shows("No purchases available to restore."));
                Assert.Equal(gems, Stored.Player.gem);
            }
        );
        Step(
            "the boxes have their other look",
            () =>
            {
                Click("OK");
                ShopFor("Boxes");
                Assert.All(
                    Scene.FindAll<ShopBoxPanel>(),
                    tile => Assert.True(tile.ETCBoxGameObject.ActiveSelf && !tile.AndroidBoxGameObject.ActiveSelf)
                );
            }
        );
        Step(
            "ten cards fit between the title and the button",
            () =>
            {
                Click("Open Mega box");
                Seconds(0.6f);
                Click("Box");
                Until(() => CurrentView == ItemGetScreen.Name);
                Press(Key.Escape);
                Until(() => CanClick("Collect"));
                // Lets the cards come to rest before they are counted and measured.
                Seconds(0.6f);

                var cards = (Widget)Scene.Find<UIBoxOpenResultPanel>()!.resultPanel;
                // The count must be exact: with fewer cards the height check below would pass
                // without testing the fullest box.
                Assert.Equal(MostCards, cards.Children.Count);
                Assert.InRange(cards.Rect.Height, 0, ((Widget)cards.Parent!).Rect.Height);
            }
        );
    }
}
