using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rankings;

/// <summary>
/// Mails the rewards of the weeks that have ended. Each player is paid while signed in, so the turn of a week costs the
/// same however many took part.
/// </summary>
sealed class WeeklyPayout(LocalBackend backend, IAccounts accounts)
{
    const string RewardsPath = AccessRules.Configuration + "/arenaBalanceConfigure/WeeklyRewards";

    static readonly int[] WaveBands = [12, 24, 36, 48, 60];
    static readonly int[] PlaceBands = [1, 2, 3, 10, WeeklyBoard.RewardedPlaces];

    (string UserId, DateTime Week) settled;

    public static void Owe(ServerTransaction server, string userId, string week) =>
        server.Set($"{OwedPath(userId)}/{week}", true);

    public void Poll()
    {
        var week = WeeklyBoard.MondayOf(backend.Now);
        if (accounts.CurrentUser?.UserId is not { } userId || settled == (userId, week))
            return;
        settled = (userId, week);
        SettleFor(userId);
    }

    // Apart from the poll, whose every call would otherwise make the closure.
    void SettleFor(string userId) => backend.Serve(server => Settle(server, userId));

    static void Settle(ServerTransaction server, string userId)
    {
        foreach (var week in server.Query(OwedPath(userId)).Children.Select(owed => owed.Key))
        {
            if (week == WeeklyBoard.WeekOf(server.Now))
                continue;
            foreach (var arena in WeeklyBoard.Arenas)
                Pay(server, userId, arena, week);
            server.Set($"{OwedPath(userId)}/{week}", null);
        }
    }

    static void Pay(ServerTransaction server, string userId, string arena, string week)
    {
        var board = new WeeklyBoard(server, arena, week);
        if (board.RowOf(userId) is not { } row)
            return;

        // The bands begin at wave 1.
        int wave = WeeklyBoard.WaveOf(row);
        if (wave > 0)
            Mail($"until{WaveBands.First(last => wave <= last)}", "Wave", wave);
        if (board.PlaceOf(userId, wave) is { } place)
            Mail($"top{PlaceBands.First(last => place <= last)}", "Place", place);

        void Mail(string band, string feat, int number)
        {
            var details = $"Mail/Weekly{feat}{arena}|{number}|{week}";
            foreach (var reward in server.Read($"{RewardsPath}/{band}") as JsonArray ?? [])
                Mailbox.Send(server, userId, "Mail/WeeklyTitle", details, "WeeklyRankingRewards", reward);
        }
    }

    static string OwedPath(string userId) => $"rankings/owed/{userId}";
}
