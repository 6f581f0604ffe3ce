/*
 * Pays achievement steps, one by key and goal or many from lists of goals. Both ways lead to Pay,
 * which checks that the step exists, is unpaid and is reached, then makes its payments and records
 * it as paid. Progress comes from the achievement itself, or from the user's chapter records when
 * the key names a sector.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kestrune.Services.Functions.Rewards;

/// <summary>Pays the steps of achievements. Progress is taken from the stored record, never from the caller.</summary>
static partial class AchievementClaims
{
    const int MainSection = 7;

    /// <summary>
    /// At most four digits a number keeps int.Parse within range. "SectorComplete3_7" yields 3 and
    /// 7.
    /// </summary>
    [GeneratedRegex("^SectorComplete([0-9]{1,4})_([0-9]{1,4})$")]
    private static partial Regex SectorClearKey { get; }

    public static JsonNode ClaimNext(FunctionCall call)
    {
        Pay(call, call.Argument<string>("key"), call.Argument<long>("nextUnpaidRewardsGoal"));
        return new JsonObject { ["paid"] = 1 };
    }

    public static JsonNode ClaimAll(FunctionCall call)
    {
        // The list is completed before the first payment, so a malformed claim is refused before
        // any step is paid. Goals [10, 10, 20] under one key count as two steps.
        var steps = call.Arguments.SelectMany(claim => GoalsIn(claim.Value).Select(goal => (claim.Key, goal))).ToList();
        foreach (var (key, goal) in steps)
            Pay(call, key, goal);
        return new JsonObject { ["paid"] = steps.Count };
    }

    // Several rewards may share a step, which is then named once for each.
    static IEnumerable<long> GoalsIn(JsonNode? list) =>
        (list as JsonArray ?? throw new ServiceException("Each achievement takes a list of steps."))
            .Select(step =>
                step is JsonValue value && value.TryGetValue(out long goal)
                    ? goal
                    : throw new ServiceException("A step is a whole number.")
            )
            .Distinct();

    static void Pay(FunctionCall call, string key, long goal)
    {
        var server = call.Server;
        var achievement = server
            .Query("Achievements")
            .Children.Select(child => child.Value)
            .FirstOrDefault(candidate => candidate.Text("achievementUniqueKey") == key);
        // A step may carry several rewards; they are paid together under a single paid record.
        var rewards = (achievement.Member("rewards") as JsonArray ?? [])
            .Where(step => step.Number("goalProgress") == goal)
            .ToList();
        var paidPath = $"users/{call.UserId}/Achievements/Paids";

        if (rewards.Count == 0)
            throw new ServiceException("There is no such achievement or step.");
        // Matches the content of the paid records, not their keys. A step paid earlier in the same
        // call is found too, because writes reach the tree at once.
        if (server.Query(paidPath).Children.Any(paid => Settles(paid.Value, key, goal)))
            throw new ServiceException("That step is paid already.");
        if (Progress(call, key, achievement) < goal)
            throw new ServiceException("That step is not reached yet.");

        foreach (var reward in rewards)
            (
                Payment.Read(reward, "resourceType") ?? throw new ServiceException("That step has no reward to pay.")
            ).Make(call);
        // Written after the payments, with the same three fields that Settles tests; without it
        // the step could be claimed again.
        server.Set(
            $"{paidPath}/{key}_{goal}",
            new JsonObject
            {
                ["achievementUniqueKey"] = key,
                ["goal"] = goal,
                ["isPaid"] = true,
            }
        );
    }

    static bool Settles(JsonNode? paid, string key, long goal) =>
        paid.Text("achievementUniqueKey") == key && paid.Number("goal") == goal && paid.Flag("isPaid");

    static long Progress(FunctionCall call, string key, JsonNode? achievement)
    {
        if (SectorClearKey.Match(key) is not { Success: true, Groups: var numbers })
            return achievement.Number("currentProgress");

        // Keys count chapters from 1 while the stored entries are indexed from 0, so chapter 3 is
        // entry 2.
        var (chapterIndex, sector) = (int.Parse(numbers[1].Value) - 1, int.Parse(numbers[2].Value));
        var record = call.Server.Read($"users/{call.UserId}/ChapterProgressData");
        // The stored value is one below the progress it stands for: 2 gives 3, which reaches a
        // goal of 3 but not 4.
        if (sector == MainSection)
            return record.Member("chapterClearData").Entry(chapterIndex).Number("Value") + 1;
        // The entry holds the last cleared section counted from 0, so sector 4 needs at least 3.
        // No entry means not cleared.
        bool isCleared =
            record.Member("chapterSectionClearData").Entry(chapterIndex) is { } last
            && last.Number("Value") >= sector - 1;
        // A sector is all or nothing: cleared yields the achievement's full goal, otherwise 0.
        return isCleared ? achievement.Number("goal") : 0;
    }
}
