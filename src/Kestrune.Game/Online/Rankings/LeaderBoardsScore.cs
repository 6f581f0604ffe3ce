namespace Kestrune.Game.Online.Rankings;

/// <summary>One row of a weekly arena leaderboard.</summary>
public sealed class LeaderBoardsScore
{
    const int ShownIdLength = 10;

    public string uid = "";
    public int wave;
    public double durationTime;
    public int weaponIndex;
    public int bodyIndex;
    public int capIndex;
    public int shoulderIndex;
    public double timestamp;
    public double score;
    public ScoreAccountInfo? AccountInfo;

    /// <summary>The signed-in player's best result of all time, if there is one.</summary>
    public static async Task<LeaderBoardsScore?> ReadPersonalBest(ArenaType arena)
    {
        string? user = App.Service<IAccounts>().CurrentUser?.UserId;
        var stored = await App.Service<IDatabase>().Read($"Personal_Scores_New/{arena}_Challenge/{user}/BestScore");
        if (!stored.Exists)
            return null;
        Log.Debug(stored.RawJson!);
        return CloudJson.Read<LeaderBoardsScore>(stored.Value);
    }

    public string GetDurationText() => $@"{TimeSpan.FromSeconds(durationTime):hh\:mm\:ss}";

    /// <summary>Rich text of the flag and nickname, or else the start of the id; the player's own row is yellow.</summary>
    public string GetUserName()
    {
        var color = uid == App.Service<IAccounts>().CurrentUser?.UserId ? "<color=yellow>" : "<color=white>";
        return AccountInfo is { name.Length: > 0 } account
            ? color + FlagAndName(account.country, account.name)
            : $"{color}{uid[..Math.Min(uid.Length, ShownIdLength)]}...";
    }

    /// <summary>Rich text in which neither argument can open or close a tag. A name too long to be given is cut.</summary>
    public static string FlagAndName(string country, string name) =>
        $"<sprite name=\"{string.Concat(country.Where(Nicknames.IsCountryLetter))}\"> "
        + RichText.Escape(RichText.Cut(name, Nicknames.MaxLength, "…"));
}
