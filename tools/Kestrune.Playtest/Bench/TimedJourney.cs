namespace Kestrune.Playtest.Bench;

/// <summary>A journey that is played for its timings.</summary>
abstract class TimedJourney : Journey
{
    List<FrameCost> frames = [];

    public void Run(TimedStage on)
    {
        frames = on.Frames;
        base.Run(on);
    }

    /// <summary>The frames that pass while <paramref name="script"/> runs.</summary>
    protected List<FrameCost> Timed(Action script)
    {
        int first = frames.Count;
        script();
        return frames[first..];
    }
}
