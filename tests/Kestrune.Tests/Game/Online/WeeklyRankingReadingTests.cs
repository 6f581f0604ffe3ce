/*
 * Fills a local server with one week's leaderboard and checks what the ranking reader makes of it.
 * Each case writes the player's own high score, then a count and a list of rows for each wave. The
 * reader then runs for a few frames, and its row count, the player's place and the row order are
 * compared.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Game.Online;

public sealed class WeeklyRankingReadingTests
{
    /// <summary>The player is the slowest of their wave. The counts are pairs of a wave and its players.</summary>
    [Theory]
    [InlineData(40, 80, 120, 60, 30, 55, 50, 40, 40)]
    [InlineData(55, 80, 80, 60, 30, 55, 50, 40, 40)]
    [InlineData(60, 100, 150, 60, 150, 59, 10)]
    [InlineData(7, 40, -1, 60, 40)]
    public void About_a_hundred_rows_are_read_and_the_place_is_counted_beyond_them(
        int ownWave,
        int rows,
        int place,
        params int[] counts
    )
    {
        using var app = TestApp.Launch(new Scene("Empty", () => []));
        string me = Stored.UserNode["users/".Length..];
        string board = $"Week_Leaderboards_New/NORMAL_Challenge/{KestruneUtil.GetThisWeekRankKey()}";
        App.Service<LocalServices>()
            .AsServer(server =>
            {
                server.Set($"{board}/HighScorePerUser/{me}", Row(me, ownWave, 0));
                foreach (var (wave, players) in counts.Chunk(2).Select(pair => (pair[0], pair[1])))
                {
                    server.Set(
                        $"{board}/CountByWave/{wave}Wave",
                        new JsonObject { ["wave"] = wave, ["count"] = players }
                    );
                    server.Set($"{board}/RankByWave/{wave}Wave/wave", wave);
                    for (int index = 0; index < players; index++)
                    {
                        // The player takes index 0 and so 1000 seconds, the longest time in the
                        // wave, which ranks them last in it.
                        string id = wave == ownWave && index == 0 ? me : $"rival{wave}-{index}";
                        server.Set($"{board}/RankByWave/{wave}Wave/List/{id}", Row(id, wave, 1000 - index));
                    }
                }
            });

        var reading = new WeeklyRankingReading(ArenaType.NORMAL);
        reading.Read().Forget();
        // Read is not awaited, so frames must pass before its result is there.
        app.Frames(10);

        // In the first case waves 60 and 55 give 30 + 50 = 80 rows, while the 40 players of wave
        // 40 are only counted: 80 + 40 = 120. A single wave of 150 is cut at 100 rows. Wave 7 has
        // neither count nor list, so the place is -1.
        Assert.Equal((rows, place), (reading.Rows.Count, reading.MyPlace));
        Assert.Equal(reading.Rows.OrderByDescending(row => row.wave).ThenBy(row => row.durationTime), reading.Rows);
    }

    static JsonObject Row(string id, int wave, int seconds) =>
        new()
        {
            ["uid"] = id,
            ["wave"] = wave,
            ["durationTime"] = seconds,
        };
}
