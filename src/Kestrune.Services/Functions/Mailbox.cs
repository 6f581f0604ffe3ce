using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions;

/// <summary>Puts mail where a user's game looks for it.</summary>
static class Mailbox
{
    const string CountPath = "mail/count";

    public static string UnpaidPath(string userId) => $"users/{userId}/Mails/UnPaids";

    public static string PaidPath(string userId) => $"users/{userId}/Mails/Paids";

    /// <summary>Sends a mail that never expires. <paramref name="type"/> is the name of the game's mail type.</summary>
    public static void Send(
        ServerTransaction server,
        string userId,
        string title,
        string details,
        string type,
        JsonNode? reward
    )
    {
        server.Add(CountPath, 1);
        server.Set(
            $"{UnpaidPath(userId)}/mail{server.ReadLong(CountPath):D10}",
            new JsonObject
            {
                ["title"] = title,
                ["details"] = details,
                ["mailType"] = type,
                ["rewards"] = reward?.DeepClone(),
                ["isRewardsPaid"] = false,
                ["pushDateTime"] = server.Now,
                ["dueDateTime"] = 0,
            }
        );
    }
}
