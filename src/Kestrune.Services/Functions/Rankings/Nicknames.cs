using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rankings;

/// <summary>The function "setAccountInfo": the name and the country under which a user is ranked.</summary>
public static class Nicknames
{
    public const int MinLength = 2;
    public const int MaxLength = 16;
    public const long MillisecondsBetweenChanges = 36_000_000;

    const int LongestCountry = 40;

    /// <summary>Whether a country may hold this character. None of them can end the sprite tag of its flag.</summary>
    public static bool IsCountryLetter(char letter) => char.IsAsciiLetterUpper(letter) || letter is ' ' or '-' or '\'';

    internal static JsonNode Set(FunctionCall call)
    {
        var (server, userId) = (call.Server, call.UserId);
        var info = new JsonObject
        {
            ["country"] = call.Argument<string>(
                "country",
                country => country.Length is > 0 and <= LongestCountry && country.All(IsCountryLetter)
            ),
            ["name"] = call.Argument<string>(
                "name",
                name => name.Length <= MaxLength && name.Trim().Length >= MinLength && !name.Any(char.IsControl)
            ),
            ["timestamp"] = server.Now,
        };

        // The game can write the stamp in its own record, so the rule goes by a copy that it cannot.
        var stampPath = $"rankings/renamed/{userId}";
        if (server.ReadLong(stampPath) is > 0 and var last && server.Now - last < MillisecondsBetweenChanges)
            throw new ServiceException("A name can be changed once in ten hours.");
        server.Set(stampPath, server.Now);
        server.Set(RecordPath(userId), info);

        foreach (var arena in WeeklyBoard.Arenas)
        {
            var board = new WeeklyBoard(server, arena, WeeklyBoard.WeekOf(server.Now));
            if (board.RowOf(userId) is not { } row)
                continue;
            row["AccountInfo"] = ForRow(server, userId);
            board.Put(userId, row);
        }
        return info;
    }

    /// <summary>The user's identity as a leaderboard row holds it, all in text; null while there is no name.</summary>
    internal static JsonObject? ForRow(ServerTransaction server, string userId) =>
        server.Read(RecordPath(userId)) is JsonObject info && $"{info["name"]}" != ""
            ? new()
            {
                ["country"] = $"{info["country"]}",
                ["name"] = $"{info["name"]}",
                ["timestamp"] = $"{info["timestamp"]}",
            }
            : null;

    static string RecordPath(string userId) => $"users/{userId}/PersistantGameData/AccountInfo";
}
