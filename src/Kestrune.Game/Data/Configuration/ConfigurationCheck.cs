/*
 * Turns a configuration's JSON into a ConfigureGameData and throws a JsonException at the first
 * rule it breaks. Run calls CheckNumbers first, which walks the tree and bounds numbers and list
 * lengths, then CheckTables for three sections, then the rules for single members or pairs of
 * them. The later rules lean on that order: where they test only an upper limit, the lower one of
 * 0 has already been checked. Require puts the member's path into the message. Nothing is returned
 * or stored, so a configuration has passed when no exception came.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Configuration;

/// <summary>Refuses a configuration that cannot be read, or that can be read but not played with.</summary>
public static class ConfigurationCheck
{
    const double LargestNumber = 1e9;
    const int LongestWaitInDays = 3650;

    /// <summary>Fifty times the longest shipped table, which has an entry for each of twenty levels.</summary>
    const int LongestList = 1000;

    /// <summary>Each try of a box looks at every item, and the whole box is rolled within one frame.</summary>
    const int MostTriesInABox = 1000;

    /// <summary>Each clone is drawn where clones are sold.</summary>
    const int MostClones = 10;

    /// <summary>The members in which -1 stands for none.</summary>
    static readonly string[] MayBeNone = ["equipmentID", "itemID", "Key"];

    /// <exception cref="JsonException">Its message names the bad member's path.</exception>
    public static void Run(string json)
    {
        var configuration = CloudJson.Read<ConfigureGameData>(json);
        // Walks the object written back to JSON rather than the text that came in, so the defaults
        // of absent keys are checked as well.
        CheckNumbers(CloudJson.ToNode(configuration));
        CheckTables(nameof(configuration.gameBalanceConfigure), configuration.gameBalanceConfigure);
        CheckTables(nameof(configuration.arenaBalanceConfigure), configuration.arenaBalanceConfigure);
        CheckTables(nameof(configuration.eventRewardProbs), configuration.eventRewardProbs);

        // A missing dictionary passes, because null != false is true, but a null chapter entry or
        // a null value inside one is refused.
        Require(
            configuration.chapterClearRewardsConfigure.ChapterSectionClearSkills?.Values.All(sectors =>
                sectors?.Values.All(skills => skills is not null) == true
            ) != false,
            "$.chapterClearRewardsConfigure.ChapterSectionClearSkills",
            "a Value in every entry"
        );

        var (operation, boxes) = (configuration.operationConfigure, configuration.freeBoxConfigure);
        // ItemPieceLevelData takes its top level from the piece counts alone and reads the coin
        // counts at the same index, so a shorter price list would run out before the last step.
        Require(
            operation.LevelUpNeedCoinCountArray.Count >= operation.LevelUpNeedPieceCountArray.Count,
            "$.operationConfigure.LevelUpNeedCoinCountArray",
            "a price for each entry of LevelUpNeedPieceCountArray"
        );
        Require(
            operation.LevelUpNeedPieceCountArray.Count > 0,
            "$.operationConfigure.LevelUpNeedPieceCountArray",
            "at least one entry"
        );
        // CheckNumbers lets 0 through, so durations that must not be 0 need a test of their own.
        Require(operation.CloneRegenDurationSec > 0, "$.operationConfigure.CloneRegenDurationSec", "more than 0");
        Require(
            configuration.supplyBoxEventConfigure.FourthTimeIntervalSec > 0,
            "$.supplyBoxEventConfigure.FourthTimeIntervalSec",
            "more than 0"
        );
        Require(
            Math.Max(boxes.goldBoxRegenDurationDay, boxes.megaBoxRegenDurationDay) <= LongestWaitInDays,
            "$.freeBoxConfigure",
            $"at most {LongestWaitInDays} days"
        );

        var box = configuration.boxResultConfigure;
        foreach (
            var (name, tries) in (ReadOnlySpan<(string, int)>)
                [
                    (nameof(box.BoxNormalResultCount), box.BoxNormalResultCount),
                    (nameof(box.BoxGoldResultCount), box.BoxGoldResultCount),
                    (nameof(box.BoxMegaResultCount), box.BoxMegaResultCount),
                ]
        )
            Require(tries <= MostTriesInABox, $"$.boxResultConfigure.{name}", $"at most {MostTriesInABox}");
        Require(operation.CloneMaxCount <= MostClones, "$.operationConfigure.CloneMaxCount", $"at most {MostClones}");
        Require(
            box.BoxPieceMinPerOneTry <= box.BoxPieceMaxPerOneTry,
            "$.boxResultConfigure.BoxPieceMinPerOneTry",
            "at most BoxPieceMaxPerOneTry"
        );
    }

    /// <summary>
    /// The lower limit applies to the node itself and is not handed down: the items of a list are
    /// held to 0 again.
    /// </summary>
    static void CheckNumbers(JsonNode? node, int least = 0)
    {
        switch (node)
        {
            case JsonObject members:
                // The name decides at any depth: the three in MayBeNone may go down to -1, and
                // dueDateTime is left out of the check.
                foreach (var (name, member) in members)
                    if (MayBeNone.Contains(name))
                        CheckNumbers(member, least: -1);
                    else if (name != nameof(LimitedTimeProduct.dueDateTime))
                        CheckNumbers(member);
                break;
            case JsonArray items:
                Require(items.Count <= LongestList, node.GetPath(), $"at most {LongestList} entries");
                foreach (var item in items)
                    CheckNumbers(item);
                break;
            // Strings, booleans and null match no case and pass.
            case JsonValue when node.GetValueKind() == JsonValueKind.Number:
                // Both limits are included, so 0 and 1000000000 pass, and the upper one still fits
                // an int.
                if (double.Parse(node.ToJsonString()) is var number && (number < least || number > LargestNumber))
                    Require(false, node.GetPath(), $"a number from {least} to {LargestNumber:F0}");
                break;
        }
    }

    /// <summary>A table by chapter, tier or level may stop early, but its last entry must be there to stand for the rest.</summary>
    static void CheckTables(string name, object section)
    {
        // Only lists of float are tested. A list of int such as CoinRewardPerChapter may be empty,
        // and EventRewardProbs then answers null.
        foreach (var member in StoredMember.Of(section.GetType()))
            Require(
                member.Get(section) is not List<float> { Count: 0 },
                $"$.{name}.{member.Name}",
                "at least one entry"
            );
    }

    static void Require(bool holds, string path, string expected)
    {
        if (!holds)
            throw new JsonException($"{path}: expected {expected}.");
    }
}
