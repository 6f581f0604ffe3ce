/*
 * Checks what the game does with saves and configuration that parse but hold values it cannot use.
 * For most saves a RecordsRig relaunches the game on a record that the callback has written
 * through Stored or Journey, and the test then reads the records, warnings and errors. A bad value
 * is mended and its record kept, a run that points to no stage is dropped and the player told, and
 * a bad configuration is refused with the path of the member at fault.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Game.Data;

/// <summary>Input that is well formed, and still cannot be played with.</summary>
public sealed class VettingTests
{
    [Fact]
    public void AnImpossibleNumberIsMendedAndTheRestOfItsRecordKept()
    {
        using var rig = new RecordsRig();
        rig.CrashAndRelaunch(() =>
        {
            Stored.Prepare<PersistentGameData>(player =>
            {
                (player.coin, player.bolt, player.gem) = (-5, int.MaxValue, 40);
                (player.itemLevels[10], player.itemPieces[10]) = (-1, -9);
                player.supplyBoxEventData.lastSupplyBoxResetTime = long.MinValue;
            });
            Stored.Prepare<ChapterProgressData>(progress => progress.currentPlayingChapterIndex = 7);
        });

        var player = RecordsRig.Player;
        // The mended balance must leave room to add to: int.MaxValue + 1000 would wrap round to a
        // negative number.
        player.Bolt += 1000;
        Assert.Equal((0, true, 40), (player.coin, player.bolt > 0, player.gem));
        // The floors differ: a level of -1 comes back as 1, a piece count of -9 as 0.
        Assert.Equal((1, 0), (player.GetItemLevel(10), player.GetItemPieceCount(10)));
        // The impossible reset time has been taken for about now, hence a span of no more than a
        // second.
        Assert.InRange(player.supplyBoxEventData.GetPastTimeSpan().TotalSeconds, 0, 1);
        Assert.Equal(5, ChapterProgressData.Instance.currentPlayingChapterIndex);
    }

    [Fact]
    public void ANumberTooWideOrWithAFractionIsMendedAndTheRestOfItsRecordKept()
    {
        using var rig = new RecordsRig();
        rig.CrashAndRelaunch(() =>
        {
            // Prepare comes first because it writes the record whose text is then fetched, altered
            // and put back. The bad numbers go into the text, where the types of the members do
            // not limit them.
            Stored.Prepare<PersistentGameData>(player => (player.bolt, player.itemLevels[10]) = (70, 3));
            var json = Stored.Json<PersistentGameData>()!;
            (json["gem"], json["coin"], json["key"]) = (99999999999, 12.75, -1e12);
            Stored.PrepareJson<PersistentGameData>(json.ToJsonString());
        });

        var player = RecordsRig.Player;
        // Too large is capped at the largest amount, a fraction is cut, so 12.75 gives 12, and an
        // amount below zero gives 0.
        Assert.Equal((PersistentGameData.LargestAmount, 12, 0), (player.gem, player.coin, player.key));
        Assert.Equal((70, 3), (player.bolt, player.GetItemLevel(10)));
        Assert.Empty(rig.Game.TakeErrors());
    }

    [Fact]
    public void AMemberOfTheWrongTypeKeepsItsDefaultWithAWarningAndTheRestOfItsRecordIsKept()
    {
        using var rig = new RecordsRig();
        rig.CrashAndRelaunch(() =>
        {
            Stored.Prepare<PersistentGameData>(player =>
            {
                player.AddNewItem(10);
                (player.bolt, player.gem, player.itemLevels[10], player.itemPieces[10]) = (70, 40, 3, 9);
            });
            var json = Stored.Json<PersistentGameData>()!;
            json["coin"] = "lots";
            // The map is stored as a list of pairs. Item 10 has index 0, so this pair, whose key
            // is not a number, is reported as $.itemPieces[1] and left out by itself.
            json["itemPieces"]!.AsArray().Add(new JsonObject { ["Key"] = "eleven", ["Value"] = 2 });
            Stored.PrepareJson<PersistentGameData>(json.ToJsonString());

            Stored.Prepare<UserInventoryData>(gear => gear.m_CurrentEquippedWeaponItemID = 10);
            var inventory = Stored.Json<UserInventoryData>()!;
            inventory["inventorySortingType"] = "ByMood";
            Stored.PrepareJson<UserInventoryData>(inventory.ToJsonString());
        });

        var player = RecordsRig.Player;
        Assert.Equal((0, 70, 40), (player.coin, player.bolt, player.gem));
        Assert.Equal((3, 9), (player.GetItemLevel(10), player.GetItemPieceCount(10)));
        var gear = UserInventoryData.Instance;
        Assert.Equal((10, InventorySortingType.Level), (gear.m_CurrentEquippedWeaponItemID, gear.inventorySortingType));
        Assert.Contains(
            rig.Game.Warnings,
            line => line.StartsWith("$.coin: expected Int32") && line.Contains("default 0")
        );
        Assert.Contains(rig.Game.Warnings, line => line.StartsWith("$.itemPieces[1].Key") && line.Contains("left out"));
        Assert.Contains(rig.Game.Warnings, line => line.StartsWith("$.inventorySortingType"));
        Assert.Empty(rig.Game.TakeErrors());
    }

    [Fact]
    public void ATimeStoredWithTheClockAheadIsTakenForNowAndAnOffersEndIsKept()
    {
        using var rig = new RecordsRig();
        long now = rig.Game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        long inTwentyYears = now + (long)TimeSpan.FromDays(7300).TotalMilliseconds;
        long tomorrow = now + (long)TimeSpan.FromDays(1).TotalMilliseconds;
        long inAMinute = now + 60_000;
        rig.CrashAndRelaunch(() =>
            Stored.Prepare<PersistentGameData>(player =>
            {
                player.goldBoxEventData.lastOpenTime = inTwentyYears;
                player.lastCloneUsageTime = new DateTimeOffset(2286, 1, 1, 0, 0, 0, default).ToUnixTimeMilliseconds();
                // A minute ahead is within what is accepted, so this time stays as stored and adds
                // nothing to the two warnings counted below.
                player.megaBoxEventData.lastOpenTime = inAMinute;
                // A due time lies ahead by its nature, so it must not be pulled back to now as an
                // opening time is.
                player.abailableLimitedTimeProductList.Add(new() { dueDateTime = tomorrow });
            })
        );

        var player = RecordsRig.Player;
        // The clock may run on during the relaunch, so anything up to a minute after the time read
        // above counts as now.
        Assert.InRange(player.goldBoxEventData.lastOpenTime, now, now + 60_000);
        Assert.InRange(player.lastCloneUsageTime, now, now + 60_000);
        Assert.Equal(inAMinute, player.megaBoxEventData.lastOpenTime);
        Assert.Equal(tomorrow, Assert.Single(player.abailableLimitedTimeProductList).dueDateTime);
        Assert.Equal(
            2,
            rig.Game.Warnings.Count(line => line.Contains("which is still to come, which is taken for now"))
        );
        // Had the time been left as stored, a wait of one day would count from twenty years ahead
        // and show some 7300 days.
        var day = player.goldBoxEventData.GetRemainTime((long)TimeSpan.FromDays(1).TotalMilliseconds);
        Assert.DoesNotContain("7300", day);
    }

    [Theory]
    [InlineData(501)]
    [InlineData(-2)]
    public void ARunAtAStageThatNoSectorHasIsSetAsideAndThePlayerTold(int stage)
    {
        using var rig = new RecordsRig();
        // PrepareRun counts levels from 1 and the record counts from 0, hence the + 1: passing 502
        // stores 501.
        rig.CrashAndRelaunch(() => Journey.PrepareRun(chapter: 0, section: 0, level: stage + 1));

        Assert.Contains("currentPlayingLevelIndex", Assert.Single(rig.Game.TakeErrors()));
        Assert.False(RecordsRig.CurrentRun.hasPlayingData);
        // Gives the notice time to come up before it is looked for.
        rig.Game.Seconds(0.3f);
        Assert.True(Journey.Shows("could not be read"));
    }

    [Fact]
    public void LivesBeyondWhatARunCanGiveAreMendedAndTheRunKept()
    {
        using var rig = new RecordsRig();
        rig.CrashAndRelaunch(() =>
            Journey.PrepareRun(chapter: 0, section: 0, level: 3, run => run.currentCharacterLifeRemain = 100_000)
        );

        // Index 2 is level 3 counted from 0. The lives are cut from 100,000 to 99 and, unlike a
        // bad stage, do not cost the player the run.
        Assert.Equal(
            (true, 2, 99),
            (
                RecordsRig.CurrentRun.hasPlayingData,
                RecordsRig.CurrentRun.currentPlayingLevelIndex,
                RecordsRig.CurrentRun.currentCharacterLifeRemain
            )
        );
        Assert.Contains(rig.Game.Warnings, line => line.Contains("currentCharacterLifeRemain as 100000"));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(100_000, 60)]
    [InlineData(45, 45)]
    public void AStoredFrameRateThatTheGameDoesNotOfferIsTakenForTheNearestItDoes(int stored, int runs)
    {
        using var rig = new RecordsRig();
        UISettings.SetTargetFPS(stored);
        Assert.Equal((runs, runs), (DisplaySettings.Current.TargetFrameRate, SettingDatas.Instance.targetFPS));
        // A warning must appear exactly when the value was changed: 0 becomes 30 and 100,000
        // becomes 60, while 45 is left alone and draws none.
        Assert.Equal(stored != runs, rig.Game.Warnings.Any(line => line.Contains($"targetFPS {stored}")));
    }

    [Fact]
    public void ARunInNoSectorIsSetAsideAndThePlayerTold()
    {
        using var rig = new RecordsRig();
        // The run claims to be under way but is given no sector, which is the contradiction under
        // test.
        rig.CrashAndRelaunch(() => Stored.Prepare<RunningGameData>(run => run.hasPlayingData = true));

        Assert.Contains("playingSubSection", Assert.Single(rig.Game.TakeErrors()));
        Assert.False(RecordsRig.CurrentRun.hasPlayingData);
        rig.Game.Seconds(0.3f);
        Assert.True(Journey.Shows("could not be read"));
    }

    /// <summary>
    /// Each row names a section and a member, and gives as JSON text the value to put in place of
    /// the shipped one. Among them are empty and overlong lists, negative and zero amounts, and
    /// vast counts.
    /// </summary>
    public static TheoryData<string, string, string> BadMembers =>
        new()
        {
            { "gameBalanceConfigure", "enemyHealthPerLevel", "[]" },
            { "gameBalanceConfigure", "enemyHealthPerLevel", $"[{string.Join(',', Enumerable.Repeat(1, 1001))}]" },
            { "operationConfigure", "gemPerRevival", "-20" },
            { "operationConfigure", "CloneRegenDurationSec", "0" },
            { "operationConfigure", "CloneMaxCount", "1000000000" },
            { "operationConfigure", "LevelUpNeedCoinCountArray", "[30]" },
            { "characterUpgradeConfigure", "DamagePerLevel", "1e30" },
            { "boxResultConfigure", "BoxNormalResultCount", "1000000000" },
            { "boxResultConfigure", "BoxMegaResultCount", "1001" },
            { "boxResultConfigure", "BoxPieceMinPerOneTry", "50" },
            { "operationConfigure", "LevelUpNeedPieceCountArray", "[]" },
            { "secretShopConfigure", "SpecificItemPriceOverride", """[{"Key":2000000000,"Value":5}]""" },
        };

    [Theory, MemberData(nameof(BadMembers))]
    public void AConfigurationIsRefusedByItsBadMember(string section, string member, string value)
    {
        var configuration = JsonNode.Parse(ContentFiles.Read("Tables/remote-config.json"))!;
        // The unchanged configuration must pass first; otherwise the refusal below could stem from
        // something other than the changed member.
        ConfigurationCheck.Run(configuration.ToJsonString());
        configuration[section]![member] = JsonNode.Parse(value);

        var refusal = Assert.Throws<JsonException>(() => ConfigurationCheck.Run(configuration.ToJsonString()));
        // Matching only the start lets the path go on into the member, for example to one pair of
        // a list.
        Assert.StartsWith($"$.{section}.{member}", refusal.Message);
    }
}
