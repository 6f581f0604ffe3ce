namespace Kestrune.Game.Online.Rankings;

/// <summary>A player's name and flag, as the backend copies them into a leaderboard row.</summary>
public sealed class ScoreAccountInfo
{
    public string country = "";
    public string name = "";
    public string timestamp = "";
}
