namespace Kestrune.Playtest.Harness;

/// <summary>A device clock that moves only when told to. It starts at noon on a Wednesday.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks = new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
