namespace Kestrune.Game.Online.Rankings;

/// <summary>The week's rows that ended on one wave.</summary>
public sealed class WeeklyRankByWave
{
    public LeaderBoardsScore[] list = [];
    public int wave;
}
