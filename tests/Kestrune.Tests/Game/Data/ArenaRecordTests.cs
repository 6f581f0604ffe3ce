/*
 * Checks what an arena run leaves in the stored player record and how a leaderboard row names its
 * player. Each test works in its own RecordsRig, whose backend can be told to hang.
 */
using static Kestrune.Tests.Game.Data.RecordsRig;

namespace Kestrune.Tests.Game.Data;

public sealed class ArenaRecordTests
{
    /// <summary>
    /// Only wave 60 of the normal arena opens the hard one: wave 59 falls short, and wave 60 of the
    /// hard arena does not count.
    /// </summary>
    [Theory]
    [InlineData(ArenaType.NORMAL, 59, false)]
    [InlineData(ArenaType.NORMAL, 60, true)]
    [InlineData(ArenaType.HARD, 60, false)]
    public void Clearing_the_normal_arena_opens_the_hard_one_whether_or_not_the_post_arrives(
        ArenaType arena,
        int wave,
        bool opens
    )
    {
        using var rig = new RecordsRig();
        // Function calls never answer here, so the unlock has to come from the save alone.
        Backend.Faults.Inject(ServiceCall.Function, ServiceFault.Hang);
        CurrentRun.ArenaInit(arena);
        (CurrentRun.arenaWaveIndex, CurrentRun.playedTime) = (wave, 125.4f);

        CurrentRun.SaveToPersistentDataAndInit();
        CurrentRun.PushToLeaderboards();

        Assert.Equal(opens, Stored.Player.isClearNormalArena);
        // The time can still be read after the run was saved: 125.4 seconds are 2 minutes and 5
        // whole seconds.
        Assert.Equal("00:02:05", CurrentRun.GetPlayedTimeOnArena());
    }

    [Fact]
    public void A_row_shows_its_escaped_nickname_or_else_the_start_of_its_id()
    {
        using var rig = new RecordsRig();
        // Without a name the row shows the first ten characters of the id.
        Assert.Equal("<color=white>0123456789...", new LeaderBoardsScore { uid = "0123456789abc" }.GetUserName());

        var own = new LeaderBoardsScore
        {
            uid = Backend.Accounts.CurrentUser!.UserId,
            AccountInfo = new() { country = "KR", name = "<size=900>Bo" },
        };
        Assert.StartsWith("<color=yellow><sprite name=\"KR\"> ", own.GetUserName());
        Assert.DoesNotContain(" <size=900>", own.GetUserName());
    }
}
