using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rankings;

/// <summary>One arena's leaderboard of one week. No operation reads more than a hundred of its rows.</summary>
sealed class WeeklyBoard(ServerTransaction server, string arena, string week)
{
    public const int RewardedPlaces = 100;

    public static readonly string[] Arenas = ["NORMAL", "HARD"];

    readonly string root = $"Week_Leaderboards_New/{arena}_Challenge/{week}";

    /// <summary>A week runs from Sunday to Saturday in UTC, and is named after its Monday.</summary>
    public static string WeekOf(long time)
    {
        var monday = MondayOf(time);
        return $"{monday.Year}-{monday.Month}-{monday.Day}";
    }

    /// <summary>The day that names the week of that time.</summary>
    public static DateTime MondayOf(long time)
    {
        var day = DateTime.UnixEpoch.AddMilliseconds(time).Date;
        return day.AddDays(DayOfWeek.Monday - day.DayOfWeek);
    }

    public static int WaveOf(JsonNode row) => (int)row["wave"]!;

    public JsonNode? RowOf(string userId) => server.Read(BestPath(userId));

    /// <summary>Makes this the user's one row.</summary>
    public void Put(string userId, JsonNode row)
    {
        if (RowOf(userId) is { } old)
            List(userId, WaveOf(old), null);
        List(userId, WaveOf(row), row);
        server.Set(BestPath(userId), row);
    }

    /// <summary>Counted from 1; null below the rewarded places.</summary>
    public int? PlaceOf(string userId, int wave)
    {
        int ahead = server
            .Query($"{root}/CountByWave")
            .Children.Where(entry => WaveOf(entry.Value!) > wave)
            .Sum(entry => (int)entry.Value!["count"]!);
        if (ahead >= RewardedPlaces)
            return null;

        var fastest = new DatabaseQuery($"{WavePath(wave)}/List")
            .OrderByChild("durationTime")
            .LimitToFirst(RewardedPlaces - ahead);
        int index = server.Query(fastest).Children.ToList().FindIndex(row => row.Key == userId);
        return index < 0 ? null : ahead + index + 1;
    }

    /// <summary>Adds a row to its wave, or takes it away. A wave without players leaves nothing behind.</summary>
    void List(string userId, int wave, JsonNode? row)
    {
        var countPath = $"{root}/CountByWave/{wave}Wave";
        long count = server.ReadLong($"{countPath}/count") + (row is null ? -1 : 1);
        server.Set(countPath, count > 0 ? new JsonObject { ["wave"] = wave, ["count"] = count } : null);
        server.Set($"{WavePath(wave)}/wave", count > 0 ? wave : null);
        server.Set($"{WavePath(wave)}/List/{userId}", row);
    }

    string BestPath(string userId) => $"{root}/HighScorePerUser/{userId}";

    string WavePath(int wave) => $"{root}/RankByWave/{wave}Wave";
}
