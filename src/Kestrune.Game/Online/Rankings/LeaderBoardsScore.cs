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

    /// <summary>Rich text of the flag and nickname, or else the start of the id; the player's own row is yellow.</summary>
    public string GetUserName()
    {
        var color = uid == App.Service<IAccounts>().CurrentUser?.UserId ? "<color=yellow>" : "<color=white>";
        if (AccountInfo is not { name.Length: > 0 } account)
            return $"{color}{uid[..Math.Min(uid.Length, ShownIdLength)]}...";

        var flag = string.Concat(account.country.Where(char.IsAsciiLetterOrDigit));
        return $"{color}<sprite name=\"{flag}\"> {RichText.Escape(account.name)}";
    }
}
