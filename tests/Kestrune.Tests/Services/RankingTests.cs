/*
 * Checks the weekly leaderboards, personal bests, player names and weekly reward mails through the
 * same server functions the game calls. Each test signs a guest in, posts scores with Post and
 * reads the database back as raw JSON, so the paths and key formats are part of what is tested.
 * Time decides much here: the rig starts on Tuesday 1 January 2030, and the tests move rig.Now by
 * hand to reach a new week or the end of a waiting time.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Services;

public sealed class RankingTests
{
    /// <summary>
    /// The week's key is its Monday, written without leading zeros, as "2030-1-7" below shows.
    /// </summary>
    const string Board = "Week_Leaderboards_New/NORMAL_Challenge/2029-12-31";

    [Fact]
    public void A_better_run_moves_the_one_row_and_the_week_starts_afresh()
    {
        using var rig = new ServicesRig();
        var user = SignIn(rig);
        // A higher wave wins, and at equal waves the shorter time. So (9, 200) moves the row from
        // 5Wave to 9Wave, (9, 150) improves it, and neither (9, 170) nor (8, 10) changes it,
        // however fast the last one was.
        foreach (var (wave, seconds) in new[] { (5, 90), (9, 200), (9, 150), (9, 170), (8, 10) })
            Post(rig, wave, seconds);

        Assert.Equal("""{"9Wave":{"count":1,"wave":9}}""", rig.Json($"{Board}/CountByWave"));
        Assert.Null(rig.Json($"{Board}/RankByWave/5Wave"));
        Assert.Equal("150", rig.Json($"{Board}/RankByWave/9Wave/List/{user}/durationTime"));

        // This is a Sunday at midnight UTC. The new week already begins here, although its key is
        // the Monday that follows. The week's high score starts again at 3 while the personal best
        // stays 9.
        rig.Now = new DateTime(2030, 1, 6, 0, 0, 0, DateTimeKind.Utc);
        Post(rig, 3, 40);
        Assert.Equal("3", rig.Json($"Week_Leaderboards_New/NORMAL_Challenge/2030-1-7/HighScorePerUser/{user}/wave"));
        Assert.Equal("9", rig.Json($"Personal_Scores_New/NORMAL_Challenge/{user}/BestScore/wave"));
    }

    /// <summary>
    /// Each row spoils one member of an otherwise valid score. A null index is refused although -1
    /// is accepted, and the slash in arenaType would otherwise add a level to the board's path.
    /// </summary>
    [Theory]
    [InlineData("wave", "61")]
    [InlineData("wave", "-1")]
    [InlineData("wave", "1.5")]
    [InlineData("durationTime", "-1")]
    [InlineData("capIndex", "null")]
    [InlineData("arenaType", "\"HARD_Challenge/x\"")]
    public void A_score_out_of_range_writes_nothing(string member, string json)
    {
        using var rig = new ServicesRig();
        SignIn(rig);
        var score = Score(5, 60);
        score[member] = JsonNode.Parse(json);

        Assert.Throws<ServiceException>(() => rig.Finish(rig.Services.Functions.Call("pushToLeaderboards", score)));
        Assert.Null(rig.Json("Week_Leaderboards_New"));
    }

    [Fact]
    public void A_name_reaches_this_weeks_rows_and_then_holds_for_ten_hours()
    {
        using var rig = new ServicesRig();
        var user = SignIn(rig);
        Post(rig, 5, 60);
        // Refused names must not start the ten hours, or the valid rename right after them would
        // fail.
        Assert.Throws<ServiceException>(() => Rename("A"));
        Assert.Throws<ServiceException>(() => Rename("Ann", "X\"><size=900>"));
        Rename("Ann");
        Assert.Equal("\"Ann\"", rig.Json($"{Board}/RankByWave/5Wave/List/{user}/AccountInfo/name"));
        Assert.Equal("1", rig.Json($"{Board}/CountByWave/5Wave/count"));

        rig.Now += TimeSpan.FromHours(9.9);
        // The player may overwrite the timestamp in their own record, yet the wait still holds.
        // After the next 0.1 hours, the seconds added by each Finish carry the clock just past ten
        // hours.
        rig.Finish(rig.Database.Set($"users/{user}/PersistantGameData/AccountInfo/timestamp", 0));
        Assert.Throws<ServiceException>(() => Rename("Bea"));
        rig.Now += TimeSpan.FromHours(0.1);
        Rename("Bea");

        void Rename(string name, string country = "COTE D'IVOIRE") =>
            rig.Finish(
                rig.Services.Functions.Call("setAccountInfo", new JsonObject { ["name"] = name, ["country"] = country })
            );
    }

    [Fact]
    public void An_ended_week_mails_the_band_and_the_place_once()
    {
        using var rig = new ServicesRig();
        SignIn(rig);
        Post(rig, 30, 60);
        // Without signing out, the next guest sign-in would return the same user, and there would
        // be no second place.
        rig.Accounts.SignOut();
        var mails = $"users/{SignIn(rig)}/Mails/UnPaids";
        Post(rig, 13, 60);
        var rewards = new JsonObject();
        // The second player's wave 13 lies past until12 and within until24, and their place earns
        // top2 but not top10 as well.
        foreach (var band in new[] { "top1", "top2", "top10", "until12", "until24" })
            rewards[band] = new JsonArray(new JsonObject { ["rewardsType"] = band });
        rig.Finish(rig.Services.WriteAsServer("ConfigureGameData7/arenaBalanceConfigure/WeeklyRewards", rewards));
        Assert.Null(rig.Json(mails));

        for (int week = 0; week < 2; week++)
        {
            rig.Now += TimeSpan.FromDays(7);
            // No function is called: the frames themselves notice the ended week and send the
            // mails. The second turn finds the same two, so an ended week is not paid again.
            rig.Settle();
            var received = rig.Finish(rig.Database.Read(mails)).Children;
            Assert.Equal(["until24", "top2"], received.Select(mail => $"{mail.Value!["rewards"]!["rewardsType"]}"));
        }
    }

    static string SignIn(ServicesRig rig) => rig.Finish(rig.Accounts.SignInAnonymously()).UserId;

    static void Post(ServicesRig rig, int wave, int seconds) =>
        rig.Finish(rig.Services.Functions.Call("pushToLeaderboards", Score(wave, seconds)));

    static JsonObject Score(int wave, int seconds) =>
        new()
        {
            ["wave"] = wave,
            ["durationTime"] = seconds,
            ["weaponIndex"] = 1,
            ["bodyIndex"] = -1,
            ["capIndex"] = -1,
            ["shoulderIndex"] = -1,
        };
}
