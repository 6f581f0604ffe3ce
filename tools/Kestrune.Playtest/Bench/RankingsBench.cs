using System.Diagnostics;

namespace Kestrune.Playtest.Bench;

/// <summary>Times posting a score and reading the rankings among 1,000 players, and again among 100,000.</summary>
sealed class RankingsBench : TimedJourney
{
    const int Batch = 1000;
    const int Samples = 41;
    const int TopWave = 60;

    int players;
    double ownSeconds = 90_000;

    public double Scaling { get; private set; }

    protected override void Play()
    {
        Launch(new Scene("Preparation", () => []));
        _ = Stored.UserNode;

        // Code that runs for the first time is slow, which would flatter the crowd.
        MeasureAmong(Batch);
        double few = MeasureAmong(Batch);
        Scaling = MeasureAmong(100 * Batch) / few;
    }

    double MeasureAmong(int count)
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
            Assert.Equal((100, count + 1), (reading.Rows.Count, reading.MyPlace));
        });
        Say($"# {count} players: posting {post:F2} ms, reading {read:F2} ms");
        return post + read;
    }

    /// <summary>All on the top wave, which is the worst case. Their own-best nodes are there to be stepped over.</summary>
    void AddBatch()
    {
        string board = $"Week_Leaderboards_New/NORMAL_Challenge/{KestruneUtil.GetThisWeekRankKey()}";
        var ids = Enumerable.Range(players, Batch);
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

    static double MedianMilliseconds(Action work) =>
        Enumerable
            .Range(0, Samples)
            .Median(_ =>
            {
                long start = Stopwatch.GetTimestamp();
                work();
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            });
}
