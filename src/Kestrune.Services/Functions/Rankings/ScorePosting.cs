/*
 * Validates a posted run, builds its leaderboard row, and compares that row with the user's stored
 * bests. The all-time and weekly comparisons are independent, so a run can win the week without
 * being a personal best. A weekly best also marks the week as owed, which is how the payout later
 * finds it.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rankings;

/// <summary>The function "pushToLeaderboards": keeps a run where it beats the user's best, of all time or of the week.</summary>
static class ScorePosting
{
    const int LastWave = 60;
    const double LongestRunSeconds = 10_000_000;
    const int NothingWorn = -1;

    static readonly string[] GearSlots = ["weaponIndex", "bodyIndex", "capIndex", "shoulderIndex"];

    public static JsonNode Post(FunctionCall call)
    {
        var (server, userId) = (call.Server, call.UserId);
        // An absent or null arena means NORMAL; any other value must be a listed arena or the call
        // is refused.
        var arena = call.Arguments["arenaType"] is null
            ? "NORMAL"
            : call.Argument<string>("arenaType", WeeklyBoard.Arenas.Contains);
        var row = ReadRow(call);

        var personalPath = $"Personal_Scores_New/{arena}_Challenge/{userId}/BestScore";
        bool isPersonalBest = Beats(row, server.Read(personalPath));
        if (isPersonalBest)
            server.Set(personalPath, row);

        var week = WeeklyBoard.WeekOf(server.Now);
        var board = new WeeklyBoard(server, arena, week);
        bool isWeeklyBest = Beats(row, board.RowOf(userId));
        if (isWeeklyBest)
        {
            board.Put(userId, row);
            WeeklyPayout.Owe(server, userId, week);
        }
        return new JsonObject { ["isPersonalBest"] = isPersonalBest, ["isWeeklyBest"] = isWeeklyBest };
    }

    static JsonObject ReadRow(FunctionCall call)
    {
        int wave = call.Argument<int>("wave", wave => wave is >= 0 and <= LastWave);
        double seconds = call.Argument<double>("durationTime", seconds => seconds is >= 0 and < LongestRunSeconds);
        // The user and the time come from the server, not the arguments. Since seconds stay below
        // 10,000,000, a higher wave outscores any time: wave 3 in 500 seconds gives 39,999,500,
        // wave 2 in 0 seconds gives 30,000,000.
        var row = new JsonObject
        {
            ["uid"] = call.UserId,
            ["wave"] = wave,
            ["durationTime"] = seconds,
            ["timestamp"] = call.Server.Now,
            ["score"] = (wave + 1) * LongestRunSeconds - seconds,
            ["AccountInfo"] = Nicknames.ForRow(call.Server, call.UserId),
        };
        // Each slot is required, and -1 is the lowest value accepted.
        foreach (var slot in GearSlots)
            row[slot] = call.Argument<int>(slot, itemID => itemID >= NothingWorn);
        return row;
    }

    /// <summary>
    /// A tie keeps the older row.
    /// </summary>
    static bool Beats(JsonNode row, JsonNode? best) => best is null || Merit(row).CompareTo(Merit(best)) > 0;

    /// <summary>
    /// Tuples compare the wave first. Seconds are negated so that the faster run is greater: at
    /// equal waves, -90 beats -100.
    /// </summary>
    static (int Wave, double Haste) Merit(JsonNode row) => (WeeklyBoard.WaveOf(row), -(double)row["durationTime"]!);
}
