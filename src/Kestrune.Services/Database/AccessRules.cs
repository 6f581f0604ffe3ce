namespace Kestrune.Services.Database;

/// <summary>Who may read and write which nodes. Whatever is not named here is refused.</summary>
static class AccessRules
{
    public const string Configuration = "ConfigureGameData7";

    public static void CheckRead(string path, string? userId)
    {
        var isAllowed = DatabasePath.Normalize(path).Split('/') switch
        {
            [Configuration, ..] => true,
            _ when userId is null => false,
            ["Achievements" or "NoticeList" or "Week_Leaderboards_New", ..] => true,
            ["users", var owner, ..] => owner == userId,
            ["Personal_Scores_New", _, var owner, ..] => owner == userId,
            _ => false,
        };
        if (!isAllowed)
            throw new ServiceException($"Permission denied: cannot read {path}.");
    }

    public static void CheckWrite(string path, string? userId)
    {
        if (userId is null || !IsInRecord(path) || !DatabasePath.IsAtOrBelow(path, $"users/{userId}"))
            throw new ServiceException($"Permission denied: cannot write {path}.");
    }

    /// <summary>Whether a path lies in one of the six records that the game itself saves.</summary>
    public static bool IsInRecord(string path) =>
        path.Split('/')
            is [
                "users",
                _,
                "ChapterProgressData"
                or "PersistantGameData"
                or "UserInventory"
                or "DelayedRewardsData"
                or "UserConversation"
                or "RunningGameData",
                ..,
            ];
}
