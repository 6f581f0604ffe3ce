/*
 * Checks that claims on mails and achievements pay what is due, pay it once, and change nothing
 * when refused. The constructor gives every case the same player: an empty purse, some chapter
 * progress, three achievements and six mails. The tests then call the server functions with JSON
 * arguments and compare the whole player record as text, so member order and spelling count too.
 * Store writes as the server and Call acts for the signed-in player; both rethrow a failure.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Services;

public sealed class RewardClaimTests : IDisposable
{
    const string Untouched = """{"coin":0,"gem":0}""";

    readonly ServicesRig rig = new();
    readonly string player;
    readonly string user;

    public RewardClaimTests()
    {
        player = rig.SignIn();
        // Cuts the last segment off the record's path, leaving "users/" and the id, under which
        // progress, mails and claimed achievements lie.
        user = player[..player.LastIndexOf('/')];
        // Taken before the writes below. Each of them moves the clock on a second, so the mail due
        // at this instant is overdue by the time a test claims it.
        long now = KestruneUtil.ToJavascriptTicks(rig.Now);
        Store(player, Untouched);
        Store(
            $"{user}/ChapterProgressData",
            """{"chapterClearData":[{"Key":0,"Value":4}],"chapterSectionClearData":[{"Key":0,"Value":1}]}"""
        );
        // With the progress stored above, goal 5 of SectorComplete1_7 is reached and goal 6 is
        // not. The currentProgress in SectorComplete1_3 belongs to the definition and does not
        // make its reward due.
        Store(
            "Achievements",
            """
            [{"achievementUniqueKey":"SectorComplete1_2","goal":1,"rewards":[{"goalProgress":1,"resourceType":"gem","amount":10}]},
             {"achievementUniqueKey":"SectorComplete1_3","goal":1,"currentProgress":1,"rewards":[{"goalProgress":1,"resourceType":"GEM","amount":10}]},
             {"achievementUniqueKey":"SectorComplete1_7","goal":6,"rewards":[
               {"goalProgress":5,"resourceType":"COIN","amount":100},
               {"goalProgress":5,"resourceType":"GEM","amount":1},
               {"goalProgress":6,"resourceType":"COIN","amount":1000}]}]
            """
        );
        // Three dollar signs, because the JSON itself holds doubled braces that must stay text.
        // The first mail has its members in capitals and its type as a number, and still has to
        // pay.
        Store(
            $"{user}/Mails/UnPaids",
            $$$"""
            {"gems":{"REWARDS":{"RewardsType":2,"Amount":7}},
             "parts":{"rewards":{"rewardsType":"POWERSTONE","amount":3,"itemID":9}},
             "more":{"rewards":{"rewardsType":"POWERSTONE","amount":4,"itemID":9}},
             "late":{"DueDatetime":{{{now}}},"rewards":{"rewardsType":"COIN","amount":5}},
             "paid":{"isRewardsPaid":true,"rewards":{"rewardsType":"COIN","amount":5}},
             "words":{"title":"Hello"}}
            """
        );
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// In the row with [5,6], SectorComplete1_2 and goal 5 are both due, yet goal 6 sinks the whole
    /// claim. Goal 4 has no reward of its own, and the key with dots must not find its way to the
    /// gems mail.
    /// </summary>
    [Theory]
    [InlineData("getMailRewards", """{"key":"late"}""")]
    [InlineData("getMailRewards", """{"key":"paid"}""")]
    [InlineData("getMailRewards", """{"key":"words"}""")]
    [InlineData("getMailRewards", """{"key":"../UnPaids/gems"}""")]
    [InlineData("getAchievementNextRewards", """{"key":"SectorComplete1_3","nextUnpaidRewardsGoal":1}""")]
    [InlineData("getAchievementNextRewards", """{"key":"SectorComplete1_7","nextUnpaidRewardsGoal":4}""")]
    [InlineData("getAchievementNextRewards", """{"key":"Unknown","nextUnpaidRewardsGoal":1}""")]
    [InlineData("getAchievementAllRewards", """{"SectorComplete1_2":[1],"SectorComplete1_7":[5,6]}""")]
    [InlineData("getAchievementAllRewards", """{"SectorComplete1_2":["one"]}""")]
    public void A_claim_that_is_not_due_is_refused_whole(string function, string arguments)
    {
        Assert.Throws<ServiceException>(() => Call(function, arguments));
        Assert.Equal(Untouched, rig.Json(player));
        // No claim may be marked as paid either, or a refused reward would be lost for good.
        Assert.Null(rig.Json($"{user}/Achievements"));
    }

    /// <summary>
    /// In the last row the goal listed twice pays once: 100 coins and 1 gem for goal 5, plus 10
    /// gems from SectorComplete1_2, give 11. An empty list asks for nothing, so it does not refuse
    /// the claim.
    /// </summary>
    [Theory]
    [InlineData("getMailRewards", """{"key":"gems"}""", """{"coin":0,"gem":7}""")]
    [InlineData(
        "getAchievementNextRewards",
        """{"key":"SectorComplete1_7","nextUnpaidRewardsGoal":5}""",
        """{"coin":100,"gem":1}"""
    )]
    [InlineData(
        "getAchievementAllRewards",
        """{"SectorComplete1_2":[1],"SectorComplete1_3":[],"SectorComplete1_7":[5,5]}""",
        """{"coin":100,"gem":11}"""
    )]
    public void A_claim_pays_once(string function, string arguments, string record)
    {
        Call(function, arguments);
        Assert.Throws<ServiceException>(() => Call(function, arguments));
        Assert.Equal(record, rig.Json(player));
    }

    [Fact]
    public void Claiming_all_mail_leaves_what_cannot_be_paid()
    {
        Call("getAllMailRewards", "null");
        // Unlike a single claim, claiming everything again is no error; it just adds nothing. The
        // two mails for item 9 end up in one entry, 3 + 4 = 7.
        Call("getAllMailRewards", "null");

        Assert.Equal("""{"coin":0,"gem":7,"itemPieces":[{"Key":9,"Value":7}]}""", rig.Json(player));
        Assert.Equal(
            ["late", "paid", "words"],
            rig.Finish(rig.Database.Read($"{user}/Mails/UnPaids")).Children.Select(mail => mail.Key)
        );
    }

    [Fact]
    public void A_payment_on_a_full_purse_stays_in_the_range_of_a_record()
    {
        // Replaces the purse with one near the largest int, 2147483647. Adding 7 gems or 3 pieces
        // would overflow, so both amounts must stop at that limit.
        Store(player, """{"coin":0,"gem":2147483645,"itemPieces":[{"Key":9,"Value":2147483646}]}""");
        Call("getAllMailRewards", "null");

        Assert.Equal("""{"coin":0,"gem":2147483647,"itemPieces":[{"Key":9,"Value":2147483647}]}""", rig.Json(player));
    }

    void Store(string path, string json) => rig.Finish(rig.Services.WriteAsServer(path, JsonNode.Parse(json)));

    void Call(string function, string arguments) =>
        rig.Finish(rig.Services.Functions.Call(function, JsonNode.Parse(arguments)));
}
