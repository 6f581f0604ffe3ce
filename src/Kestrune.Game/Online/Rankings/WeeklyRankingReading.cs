/*
 * Reads one arena's leaderboard for the current week, together with the player's own record and
 * place. Read first fetches the number of players per wave, then the player's best, and Tally
 * works out from both how many waves to fetch and where the player stands. The rows then come
 * either from the fastest of a single wave or from several whole waves. Read adds to the totals
 * and to Rows, so an instance serves for one call.
 */
using System.Text.Json;

namespace Kestrune.Game.Online.Rankings;

/// <summary>One reading of this week's leaderboard. The counts come first, so that only about a hundred rows are fetched.</summary>
public sealed class WeeklyRankingReading(ArenaType arena)
{
    const int maximumRankingCount = 100;
    const int NoPlace = -1;

    /// <summary>
    /// Fixed at construction, so that all queries use the same week even if a new one begins
    /// between them.
    /// </summary>
    readonly string board = BoardPath(arena, KestruneUtil.GetThisWeekRankKey());
    readonly float startedAt = Time.RealNow;
    int totalPlayUserSum;
    int myRecordRank = NoPlace;
    int lastIndexToGetRankList;

    public ArenaType Arena => arena;

    /// <summary>The highest wave first, and within a wave the shortest time.</summary>
    public List<LeaderBoardsScore> Rows { get; } = [];
    public LeaderBoardsScore? MyRecord { get; private set; }

    /// <summary>Counted from 1. Outside the rows it is the last place of the player's wave, or -1 if that is uncounted.</summary>
    public int MyPlace =>
        Rows.FindIndex(row => row.uid == MyRecord?.uid) is >= 0 and var index ? index + 1 : myRecordRank;
    /// <summary>
    /// At place 30 of 120 players this is 25. It has meaning only after Read has tallied the counts
    /// and while MyPlace is not -1.
    /// </summary>
    public float MyPercentage => 100f * MyPlace / totalPlayUserSum;

    static IDatabase Database => App.Service<IDatabase>();

    /// <summary>The fastest players of the highest wave that anyone reached last week.</summary>
    public static async Task<List<LeaderBoardsScore>> ReadLastWeeksLeaders(ArenaType arena, int count)
    {
        var board = BoardPath(arena, KestruneUtil.GetPrevWeekRankKey());
        return await ReadCounts(board) is [var top, ..] ? await ReadFastest(board, top.wave, count) : [];
    }

    public async Task Read()
    {
        var counts = await ReadCounts(board);
        Report("counts");
        if (counts.Count == 0)
        {
            Log.Warning("Fail to load weekly rank CountByWave");
            return;
        }

        var best = await Database.Read($"{board}/HighScorePerUser/{App.Service<IAccounts>().CurrentUser?.UserId}");
        Report("own best");
        if (best.Exists)
            MyRecord = Decode(best);
        else
            Log.Warning("My Weekly rank is not exist");

        // Needs MyRecord to be set already, because Tally looks for the player's wave.
        Tally(counts);
        int waves = counts.Count(entry => entry.wave >= lastIndexToGetRankList);
        // A single wave may hold far more players than wanted, so its query is limited. Several
        // waves are fetched whole, as their sum is known to be within the maximum.
        if (waves == 1)
            Rows.AddRange(await ReadFastest(board, counts[0].wave, maximumRankingCount));
        else
            await ReadTopWaves(waves);
        Report("rows");
        if (Rows.Count == 0)
            Log.Error("Weekly rank List is not exist!");
    }

    static string BoardPath(ArenaType arena, string week) => $"Week_Leaderboards_New/{arena}_Challenge/{week}";

    static LeaderBoardsScore Decode(DataSnapshot row) => CloudJson.Read<LeaderBoardsScore>(row.Value);

    /// <summary>The highest wave first.</summary>
    static async Task<List<LeaderBoardsWeeklyUserCountByWave>> ReadCounts(string board)
    {
        var counts = await Database.Read(new DatabaseQuery($"{board}/CountByWave").OrderByChild("wave"));
        return
        [
            .. counts
                .Children.Reverse()
                .Select(entry => CloudJson.Read<LeaderBoardsWeeklyUserCountByWave>(entry.Value)),
        ];
    }

    static async Task<List<LeaderBoardsScore>> ReadFastest(string board, int wave, int count)
    {
        var query = new DatabaseQuery($"{board}/RankByWave/{wave}Wave/List")
            .OrderByChild("durationTime")
            .LimitToFirst(count);
        return [.. (await Database.Read(query)).Children.Select(Decode)];
    }

    void Tally(List<LeaderBoardsWeeklyUserCountByWave> counts)
    {
        // The top wave is taken even if it alone exceeds the maximum. With 30, 50 and 40 players
        // on waves 20, 19 and 18, the running sums are 30, 80 and 120, so this ends at 19 and two
        // waves are fetched.
        lastIndexToGetRankList = counts[0].wave;
        foreach (var entry in counts)
        {
            totalPlayUserSum += entry.count;
            if (totalPlayUserSum <= maximumRankingCount)
                lastIndexToGetRankList = entry.wave;
            if (entry.wave == MyRecord?.wave)
                myRecordRank = totalPlayUserSum;
        }
    }

    async Task ReadTopWaves(int waves)
    {
        var nodes = await Database.Read(
            new DatabaseQuery($"{board}/RankByWave/").OrderByChild("wave").LimitToLast(waves)
        );
        foreach (var node in nodes.Children)
        {
            var rows = node.Child("List").Children;
            Log.Debug($"Wave - {node.Child("wave").Value} total records count : {rows.Count}");
            try
            {
                // Nodes arrive lowest wave first, so inserting each at the front leaves the
                // highest on top. Reversing the descending order gives the shortest time first,
                // with equal times in the reverse of their stored order. The whole wave is decoded
                // before the insertion, so an unreadable row drops its wave and leaves the others
                // intact.
                Rows.InsertRange(0, [.. rows.Select(Decode).OrderByDescending(row => row.durationTime).Reverse()]);
            }
            catch (JsonException error)
            {
                Log.Error($"The ranking of {node.Key} cannot be read. {error.Message}");
            }
        }
    }

    void Report(string stage) => Log.Debug($"Weekly rank {stage} read after {Time.RealNow - startedAt:F3} s");
}
