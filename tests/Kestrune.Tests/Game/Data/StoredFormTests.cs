using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Game.Data;

public sealed class StoredFormTests : IDisposable
{
    const string Amounts = """ "coin":1,"bolt":2,"gem":3,"key":4,"goldKey":6,"accountLevel":7 """;

    const string PlayerJson = $$"""
        { {{Amounts}}, "lastCloneUsageTime":9007199254740993, "currentCloneCount":8,
          "itemPieces":[{"Key":12,"Value":3},{"Key":0,"Value":40}], "itemLevels":[{"Key":12,"Value":2}],
          "abilityLevels":[{"Key":"Health","Value":3}], "obtainArtifact":[{"Key":"mug","Value":true}],
          "boxOpenCount":9, "catCatchEventData":{"lastCatCatchEventTime":10,"lastCatCatchPlayCount":11},
          "goldBoxEventData":{"lastOpenTime":12}, "megaBoxEventData":{"lastOpenTime":13},
          "supplyBoxEventData":{"lastSupplyBoxResetTime":14,"resetCount":15},
          "rateUsData":{"rateUs":true,"lastShowRateUsPopupPlayCount":16,"pushNotificationAllowConfirmCount":17,
            "appVersion":"0.9"},
          "packagePurchaseData":{"hasEssentialPack":true,"firstGemsPurchase":true,"firstChapterPackPurchaseCount":1,
            "purchaseGemsACount":2,"purchaseGemsBCount":3,"purchaseGemsCCount":4,"purchaseGemsDCount":5,
            "purchaseGemsECount":6,"purchaseGemsFCount":7,"lastTimeWhenShowFirstChapterPackShown":18,
            "isShownFirstChapterPackage":true,"grantedTransactionIDs":["t1"]},
          "todayEventShopData":{"lastEventStartTime":19,"todayResetCount":1,"todayItemList":[
            {"index":0,"itemID":12,"itemPieceCount":50,"buyType":"GEM","itemPrice":100,"isPurchased":true}],
            "totalResetCount":20},
          "AccountInfo":{"country":"KR","name":"한 \"x\"","timestamp":21},
          "abailableLimitedTimeProductList":[{"titleKey":"t","isEquipmentProduct":true,"equipmentID":3,
            "equipmentRarity":"epic","rewardsDic":[{"Key":"COIN","Value":5}],"limitedTimeSec":60,
            "productIDAtStore":null,"priceType":"GEM","price":22,"dueDateTime":23,"isPurchased":false}],
          "abailableChapterProgressPackageList":[], "isClearNormalArena":true }
        """;

    const string RunJson = """
        { "hasPlayingData":true,"ingameCoin":1,"ingameBolt":2,"ingameGem":3,"ingameKey":4,"ingameGoldKey":5,
          "currentPlayingChapterIndex":1,"currentPlayingLevelIndex":6,"currentCharacterEXP":0.1,
          "currentCharacterHealth":7.5,"currentCharacterMaxHealth":300,"currentCharacterShield":8,"skillList":[],
          "capsuleSkillPropertyList":[],"currentPlayingLevelGateType":"Devil","currentCharacterLifeRemain":2,
          "randomSeed":-9,"catEventLevelIndex":3,"secretShopEventLevelIndex":4,"playingSubSection":5,
          "isPlayingSubSection":false,"arenaType":"HARD","isPlayingArena":true,"arenaWaveIndex":10,"playedTime":11.25,
          "killLastBoss":true,"isNowInGame":true,"obtainItemPieces":[{"Key":3,"Value":1}],
          "arenaItemPieceResultForUI":null,"continueWithPrevData":true,"ingameCoinForUI":0,"ingameBoltForUI":0,
          "ingameGemForUI":0,"ingameKeyForUI":0,"ingameGoldKeyForUI":0,"currentPlayingChapterIndexForUI":0,
          "currentPlayingLevelIndexForUI":0,"currentPlayingSectorIndexForUI":0,"currentPlayingArenaTypeForUI":"HARD",
          "currentPlayingArenaForUI":true,"currentPlayingArenaWaveIndexForUI":0,"playedTimeForUI":0 }
        """;

    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_cloud_record_is_written_back_exactly_as_it_was_read()
    {
        var player = RoundTrip<PersistentGameData>(PlayerJson);
        Assert.Equal((1, 9007199254740993, 3), (player.Coin, player.lastCloneUsageTime, player.itemPieces[12]));
        Assert.Equal(RogueLikeGateType.Devil, RoundTrip<RunningGameData>(RunJson).currentPlayingLevelGateType);
        RoundTrip<UserInventoryData>(
            """
            { "m_CurrentEquippedWeaponItemID":10,"m_CurrentEquippedCapItemID":31,"m_CurrentEquippedShoulderItemID":37,
              "m_CurrentEquippedBodyItemID":27,"inventorySortingType":"Rareness","showAllInventoryItems":false }
            """
        );
        RoundTrip<ChapterProgressData>(
            """
            { "chapterClearData":[{"Key":0,"Value":19}],"chapterSectionClearData":[{"Key":0,"Value":2}],
              "currentPlayingChapterIndex":1,"totalPlayCount":30 }
            """
        );
        RoundTrip<DelayedRewardsData>(
            """
            { "unPaidDelayedRewards":[{"delayedRewardEventType":"PushNotification","conversationType":"Artifact",
              "rewardsDic":[{"Key":"GEM","Value":50}],"isRewardsPaid":false,"notificationID":"gift.json@1"}],"paidDelayedRewards":[] }
            """
        );
        RoundTrip<UserConversationData>(
            """
            { "conv1":true,"conv2":false,"conv3":true,"conv4":false,"conv5":true,"conv6":false,"conv7":true,
              "hadCatConversation":true,"isShownBodyUpgrageCamp":false,"isShownArtifactCamp":true,
              "challengeConversation":{"challengeEnterCount":2} }
            """
        );
    }

    [Fact]
    public void Reading_keeps_defaults_appends_lists_replaces_arrays_and_takes_the_first_of_repeated_keys()
    {
        var player = CloudJson.Read<PersistentGameData>(
            $$"""
            { {{Amounts}}, "unknown":1, "rateUsData":{"rateUs":true},
              "itemPieces":[{"Key":3,"Value":1},{"Key":3,"Value":9}] }
            """
        );
        Assert.Equal((5, -10), (player.currentCloneCount, player.rateUsData.lastShowRateUsPopupPlayCount));
        Assert.Equal(new() { [3] = 1 }, player.itemPieces);
        Assert.Equal([1, 2, 3], CloudJson.Read<WithDefaults>("""{"numbers":[2,3]}""").numbers);
        Assert.Equal([4, 5], CloudJson.Read<WithDefaults>("""{"counts":[4,5]}""").counts);
        Assert.Equal(0, CloudJson.Read<RunningGameData>("""{"ingameCoinForUI":5}""").ingameCoinForUI);
    }

    [Theory]
    [InlineData(""" "itemPieces":{"3":1} """, "$.itemPieces")]
    [InlineData(""" "itemPieces":[{"Value":1}] """, "$.itemPieces[0]")]
    [InlineData(""" "itemPieces":[null,{"Key":1,"Value":1}] """, "$.itemPieces[0]")]
    [InlineData(""" "abilityLevels":[{"Key":"Flight","Value":1}] """, "$.abilityLevels[0].Key")]
    [InlineData(""" "boxOpenCount":1e400 """, "$.boxOpenCount")]
    [InlineData(""" "rateUsData":{"rateUs":"maybe"} """, "$.rateUsData.rateUs")]
    public void A_member_that_does_not_fit_fails_the_record_and_is_named(string member, string path)
    {
        var error = Assert.Throws<JsonException>(() => CloudJson.Read<PersistentGameData>($"{{{Amounts},{member}}}"));
        Assert.Equal(path, error.Path);
    }

    [Fact]
    public void A_player_record_without_its_amounts_is_unreadable() =>
        Assert.Throws<JsonException>(() => CloudJson.Read<PersistentGameData>("""{"coin":1,"gem":2}"""));

    [Fact]
    public void Device_files_are_compact_and_read_by_position()
    {
        Assert.Equal(
            """{"isFPSOn":false,"isEffectSoundOn":true,"isMusicSoundOn":true,"targetFPS":60,"isFixTouchJoystickPosition":true,"isFixTouchJoystickCompletely":true}""",
            PropertyWriter.ToText(new SettingDatas())
        );

        var alerts = PropertyReader.FromText<NewAlertData>("""{"hasNewItem":true,"b":false,"c":false}""");
        Assert.Equal((true, false), (alerts.hasNewArtifact, alerts.hasNewItem));
        Assert.False(PropertyReader.FromText<NewAlertData>("""{"a":true,"b":true}""").newAccountLevel);
        Assert.Throws<JsonException>(() => PropertyReader.FromText<NewAlertData>("""{"a":true,"b":1,"c":true}"""));
    }

    [Fact]
    public void The_property_form_of_a_cloud_record_loses_nothing()
    {
        var player = CloudJson.Read<PersistentGameData>(PlayerJson);
        var text = PropertyWriter.ToText(player);
        Assert.Contains("\"abailableTimeLimitedProductList\":[{", text);
        Assert.Equal(CloudJson.Write(player), CloudJson.Write(PropertyReader.FromText<PersistentGameData>(text)));
    }

    static T RoundTrip<T>(string json)
        where T : notnull
    {
        var record = CloudJson.Read<T>(json, strict: true);
        Assert.Equal(JsonNode.Parse(json)!.ToJsonString(), JsonNode.Parse(CloudJson.Write(record))!.ToJsonString());
        return record;
    }

    sealed class WithDefaults
    {
        public List<int> numbers = [1];
        public int[] counts = [9];
    }
}
