/*
 * Times posting a score and reading the weekly rankings, first among 1,000 rivals and then among
 * 100,000, and fails if either median grows more than fourfold. MeasureAmong fills the board
 * through AddBatch before it measures. The number of rivals written so far carries over between
 * calls, so the sizes must be asked for in rising order.
 */
using System.Diagnostics;

namespace Kestrune.Playtest.Journeys;

/// <summary>Posting a score and reading the rankings take no longer among 100,000 players than among 1,000.</summary>
public sealed class CrowdedRankingsJourney : Journey
{
    const int Batch = 1000;
    const int Samples = 21;
    const int TopWave = 60;

    /// <summary>A read of the whole board would take a hundred times as long; this leaves room for a busy machine.</summary>
    const double Tolerance = 4;

    int players;
    /// <summary>
    /// Lowered by one before each post, so no two posts are alike. After two rounds of 21 it is
    /// 89,958, still above the slowest rival's 50,999.5, which keeps the player in last place.
    /// </summary>
    double ownSeconds = 90_000;

    public override bool IsLong => true;

    protected override void Play()
    {
        Launch(new Scene("Preparation", () => []));
        _ = Stored.UserNode;
        (double Post, double Read) few = default;
        Step("a thousand players", () => few = MeasureAmong(Batch));
        Step(
            "a hundred thousand",
            () =>
            {
                var many = MeasureAmong(100 * Batch);
                Assert.InRange(many.Post, 0, Tolerance * few.Post);
                Assert.InRange(many.Read, 0, Tolerance * few.Read);
            }
        );
    }

    (double Post, double Read) MeasureAmong(int count)
    {
        while (players < count)
            AddBatch();

        double post = MedianMilliseconds(() =>
            Answer(Backend.Functions.Call("pushToLeaderboards", ArenaScore(TopWave, --ownSeconds)))
        );
        double read = MedianMilliseconds(() =>
        {
            var reading = new WeeklyRankingReading(ArenaType.NORMAL);
            var done = reading.Read();
            Until(() => done.IsCompleted);
            // Every rival ranks ahead, so the place is one past their number, while the rows stop
            // at 100.
            Assert.Equal((100, count + 1), (reading.Rows.Count, reading.MyPlace));
        });
        Say($"{count} players: posting {post:F2} ms, reading {read:F2} ms");
        return (post, read);
    }

    /// <summary>All on the top wave, which is the worst case. Their own-best nodes are there to be stepped over.</summary>
    void AddBatch()
    {
        string board = $"Week_Leaderboards_New/NORMAL_Challenge/{KestruneUtil.GetThisWeekRankKey()}";
        var ids = Enumerable.Range(players, Batch);
        // The range has already taken its start by value, so moving the count on does not shift
        // these ids.
        players += Batch;
        var written = Backend.AsServer(server =>
        {
            foreach (int id in ids)
            {
                var row = ArenaScore(TopWave, 1000 + id / 2.0);
                row["uid"] = $"rival{id:D8}";
                server.Set($"{board}/RankByWave/{TopWave}Wave/List/{row["uid"]}", row);
                server.Set($"{board}/HighScorePerUser/{row["uid"]}", row);
            }
            server.Add($"{board}/CountByWave/{TopWave}Wave/count", Batch);
        });
        Until(() => written.IsCompleted);
    }

    static double MedianMilliseconds(Action work)
    {
        var times = new double[Samples];
        foreach (ref double time in times.AsSpan())
        {
            long start = Stopwatch.GetTimestamp();
            work();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Index 10 of 21 sorted times has ten on either side, so a few slow samples do not move
        // the result.
        return times.Order().ElementAt(Samples / 2);
    }
}
