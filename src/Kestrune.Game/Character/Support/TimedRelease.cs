namespace Kestrune.Game.Character.Support;

/// <summary>Ends its object after a while, unless something else puts it away first.</summary>
public sealed class TimedRelease : Component
{
    ScheduledEventBase release;

    public void ReleaseIn(float seconds)
    {
        Scheduler.Cancel(release);
        release = Scheduler.Schedule(seconds, ObjectPool.Release, GameObject);
    }

    protected override void OnDisable() => Scheduler.Cancel(release);
}
