/*
 * Gives testers ready-made player states and ways to try popups, notifications, mail and the
 * leaderboard call. SetChapterSetting is the path for whole presets: it resets the snapshot, lets
 * ForgetProgress or Outfit set up the player, saves, and then writes the chapter progress from
 * PresetSections. Outfit only chooses the numbers and leaves the work to SetBalanceTest, which can
 * also be called alone. The methods work on the shared Instance objects, so their changes reach
 * whatever else reads those.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Game.UI.Settings;

public sealed partial class UISettings
{
    const int TestPieces = 2100;
    const int TestCoins = 100_000;
    const int TestGems = 3000;
    const int TestBolts = 1000;
    const int TestDurationLimit = 1_010_200;

    /// <summary>For each stage of the game, the last section cleared in each chapter.</summary>
    static readonly int[][] PresetSections =
    [
        [5],
        [6, 5],
        [6, 6, 5],
        [6, 6, 6, 5],
        [6, 6, 6, 6, 5, 6],
    ];

    /// <summary>
    /// Valid presets run from 0 to one below this; SetChapterSetting ignores others.
    /// </summary>
    public static int PresetCount => PresetSections.Length;

    /// <summary>
    /// HasInstance is asked first, so Instance is not touched before the configuration exists. The
    /// ID passed on is null when nobody is signed in.
    /// </summary>
    static bool IsTestUser =>
        ConfigureGameData.HasInstance() && ConfigureGameData.Instance.testConfigure.isTestUser(User?.UserId);
    static bool MayTest => App.IsEditor || IsTestUser;

    /// <summary>Replaces the player's records by those of a player who has finished the chapters up to that index.</summary>
    public static void SetChapterSetting(int preset)
    {
        if (!MayTest || preset < 0 || preset >= PresetCount)
            return;

        PersistentGameData.InitSnapShot(null);
        if (preset == 0)
            ForgetProgress();
        else
            Outfit(preset);
        PersistentGameData.Instance.SaveOnEditor();
        PersistentGameData.Instance.DataLoadedNotify(null);
        UserInventoryData.Instance.Save();
        UserConversationData.Instance.Save();

        // Fetched only now, because ForgetProgress replaces the Instance; a reference taken
        // earlier would fill and save the old object.
        var progress = ChapterProgressData.Instance;
        // The position in the row is the chapter. Preset 2 reads [6, 6, 5] and so stores section 6
        // for chapters 0 and 1 and section 5 for chapter 2.
        foreach (var (chapter, section) in PresetSections[preset].Index())
            progress.UpdateChapterSectionClearData(chapter, section);
        // The preset's own chapter is included: preset 2 sets chapters 0, 1 and 2 to the last
        // level index.
        for (int chapter = 0; chapter <= preset; chapter++)
            progress.UpdateChapterProgress(chapter, UserDataManager.MaxLevelCount - 1);
        progress.Save();
    }

    /// <summary>
    /// Sets the gear, abilities and currencies to given values, whatever the player had. It calls
    /// no save itself; SetChapterSetting does that after Outfit.
    /// </summary>
    public static void SetBalanceTest(
        int weaponID,
        int bodyID,
        int shoulderID,
        int headsetID,
        int equipmentLv,
        int damageLv,
        int criticalLv,
        int healLv,
        int healthLv,
        int movementLv,
        int agilityLv
    )
    {
        var player = PersistentGameData.Instance;
        // Cleared first, so that no level survives for an item the loop does not visit.
        player.itemLevels.Clear();
        foreach (var item in ScriptableObjectsResourceManager.Instance.boxResultItems)
        {
            // Currency entries get no level or pieces; coins, gems and bolts are set directly
            // further down.
            if (item.itemCategoryType == ItemCategoryType.Currency)
                continue;
            player.itemLevels[item.ID] = equipmentLv;
            player.AddItemsPiecesToPersistentGameData(item.ID, TestPieces);
        }

        player.UpgradeAbilityTest(AbilityType.Damage, damageLv);
        player.UpgradeAbilityTest(AbilityType.Critical, criticalLv);
        player.UpgradeAbilityTest(AbilityType.Heal, healLv);
        player.UpgradeAbilityTest(AbilityType.Health, healthLv);
        player.UpgradeAbilityTest(AbilityType.MoveSpeed, movementLv);
        player.UpgradeAbilityTest(AbilityType.Agility, agilityLv);
        // The account level is the sum of the six ability levels, so preset 1 gives 2 + 2 + 2 + 2
        // + 1 + 2 = 11.
        player.accountLevel = damageLv + criticalLv + healLv + healthLv + movementLv + agilityLv;
        (player.Coin, player.Gem, player.Bolt) = (TestCoins, TestGems, TestBolts);

        var worn = UserInventoryData.Instance;
        worn.m_CurrentEquippedWeaponItemID = weaponID;
        worn.m_CurrentEquippedBodyItemID = bodyID;
        worn.m_CurrentEquippedShoulderItemID = shoulderID;
        worn.m_CurrentEquippedCapItemID = headsetID;
    }

    /// <summary>
    /// Opens the rating popup without regard to its usual condition, which is only logged. Chapters
    /// and sections count from 0, so the log's section 1-3 is asked for as (0, 2).
    /// </summary>
    public static void ShowRateUsPopup()
    {
        var rating = PersistentGameData.Instance.rateUsData;
        Log.Info(
            $"IsShowableRateUsPopup => {PopupHelper.IsShowableRateUsPopup()} => rateUs: {rating.rateUs}, "
                + $"isClearSection1-3: {ChapterProgressData.Instance.IsClearSection(0, 2)}, "
                + $"lastShowRateUsPopupPlayCount: {rating.lastShowRateUsPopupPlayCount}"
        );
        PopupHelper.ShowRateUsPopup();
        PopupHelper.ShowUpdateNotification(ScriptLocalization.Popup.NewUpdate, LeaveForStore);

        static void LeaveForStore()
        {
            // Without a configured store page no link is opened, but the game quits all the same.
            if (App.Service<OutsideAddresses>().StorePage is { } page)
                App.Service<ILinks>().Open(page);
            App.Quit();
        }
    }

    public static void SetNotificationAfter5Sec()
    {
        NotificationManager.Instance.SendNotiRewardsTest();
        // Both callbacks only hide the popup, so neither choice creates or changes an account.
        PopupHelper.ShowGuestLoginConfirm(
            ScriptLocalization.Popup.Alert,
            Localization.GetTranslation("Popup/GuestSignInAlert"),
            Popups.HideLast,
            Popups.HideLast,
            [Localization.GetTranslation("Popup/Create"), Localization.GetTranslation("Popup/Cancel"), ""]
        );
        var push = App.Service<IPush>();
        Log.Info($"Push has asked for permission: {push.HasAskedForPermission}, is subscribed: {push.IsSubscribed}");
    }

    public static async Task PushToLeaderboardsTest()
    {
        var functions = App.Service<IFunctions>();
        // The port must be set before the call below, which goes through the same functions
        // object.
        functions.EmulatorPort = App.Service<ServerConfigure>().emulatorPort;
        var worn = UserInventoryData.Instance;
        // The result is random, while the gear is what the player wears now, so the row can be
        // compared with the inventory.
        var score = new JsonObject
        {
            ["wave"] = Rng.Range(0, UserDataManager.TotalArenaMapCount),
            ["durationTime"] = Rng.Range(0, TestDurationLimit),
            ["weaponIndex"] = worn.m_CurrentEquippedWeaponItemID,
            ["bodyIndex"] = worn.m_CurrentEquippedBodyItemID,
            ["capIndex"] = worn.m_CurrentEquippedCapItemID,
            ["shoulderIndex"] = worn.m_CurrentEquippedShoulderItemID,
        };
        Log.Info($"pushToLeaderboards: {CloudJson.ToCompactText(await functions.Call("pushToLeaderboards", score))}");
    }

    /// <summary>
    /// Needs a signed-in user, since the ID is read without a null check. A mail that exists but
    /// cannot be read leaves no line in the log from here.
    /// </summary>
    public static async Task GetUnpaidMailList()
    {
        var unpaid = await App.Service<IDatabase>().Read(MailWithReward.UnpaidOf(User!.UserId));
        if (!unpaid.Exists)
            Log.Info("Not exist");
        else if (UIMail.TryReadMail(unpaid) is not null)
            Log.Info("GetUnpaidMailList parsing complete");
    }

    /// <summary>Does nothing: only the backend's operator can send a reward.</summary>
    public static void PushRewards(string userID) { }

    /// <summary>
    /// New objects take the place of the old ones, so code that kept an earlier Instance goes on
    /// seeing the old progress.
    /// </summary>
    static void ForgetProgress()
    {
        UserConversationData.Instance = new();
        UserInventoryData.Instance = new();
        ChapterProgressData.Instance = new();
    }

    /// <summary>
    /// The first four numbers are the IDs of weapon, body, shoulder and headset, in that order; the
    /// unnamed levels are damage, critical, heal, health and, last, agility.
    /// </summary>
    static void Outfit(int preset)
    {
        switch (preset)
        {
            case 1:
                SetBalanceTest(58, 27, 37, 31, equipmentLv: 4, 2, 2, 2, 2, movementLv: 1, 2);
                break;
            case 2:
                SetBalanceTest(57, 29, 38, 33, equipmentLv: 6, 4, 4, 4, 4, movementLv: 2, 4);
                break;
            case 3:
                SetBalanceTest(48, 30, 39, 35, equipmentLv: 8, 6, 6, 6, 6, movementLv: 3, 6);
                break;
            // Reached by preset 4 alone, as SetChapterSetting turns away numbers out of range and
            // sends 0 to ForgetProgress.
            default:
                SetBalanceTest(60, 54, 39, 55, equipmentLv: 10, 8, 8, 8, 8, movementLv: 6, 8);
                break;
        }
        var talks = UserConversationData.Instance;
        // These presets stand for a player further on, so all seven talks count as held.
        talks.conv1 = talks.conv2 = talks.conv3 = talks.conv4 = talks.conv5 = talks.conv6 = talks.conv7 = true;
    }
}
