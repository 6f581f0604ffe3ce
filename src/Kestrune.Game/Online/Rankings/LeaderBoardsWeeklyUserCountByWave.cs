namespace Kestrune.Game.Online.Rankings;

/// <summary>How many players reached one wave this week.</summary>
public sealed class LeaderBoardsWeeklyUserCountByWave
{
    public int wave;
    public int count;
}
