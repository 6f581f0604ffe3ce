using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions;

/// <summary>Runs the backend's functions inside the game's process, each in one transaction.</summary>
sealed class LocalFunctions(LocalBackend backend, CallQueue calls, IAccounts accounts) : IFunctions
{
    static readonly Dictionary<string, Func<FunctionCall, JsonNode?>> ByName = new()
    {
        ["getServerTimeUTC"] = call => new JsonObject { ["serverNow"] = call.Server.Now },
        ["pushToLeaderboards"] = ScorePosting.Post,
        ["setAccountInfo"] = Nicknames.Set,
        ["getMailRewards"] = MailClaims.ClaimOne,
        ["getAllMailRewards"] = MailClaims.ClaimAll,
        ["getAchievementNextRewards"] = AchievementClaims.ClaimNext,
        ["getAchievementAllRewards"] = AchievementClaims.ClaimAll,
    };

    /// <summary>This backend already runs on the local machine, so it answers for the emulator too.</summary>
    public int? EmulatorPort { get; set; }

    public Task<JsonNode?> Call(string name, JsonNode? arguments = null)
    {
        var userId = accounts.CurrentUser?.UserId;
        var captured = arguments?.DeepClone();
        return calls.Injected<JsonNode?>(ServiceCall.Function, name)
            ?? backend.Serve(server =>
            {
                var function =
                    ByName.GetValueOrDefault(name) ?? throw new ServiceException($"No function is named {name}.");
                return AsSent(function(new FunctionCall(server, userId, AsSent(captured))));
            });
    }

    // Only values that were parsed from text convert freely between the kinds of number.
    static JsonNode? AsSent(JsonNode? value) => value is null ? null : JsonNode.Parse(value.ToJsonString());
}
