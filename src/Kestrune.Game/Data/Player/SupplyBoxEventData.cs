/*
 * Derives the box's state on demand by comparing the time since the last reset with a cycle length
 * from the configuration, so no timer runs here.
 */
namespace Kestrune.Game.Data.Player;

/// <summary>The clock of the village's supply box.</summary>
public sealed class SupplyBoxEventData
{
    public long lastSupplyBoxResetTime = KestruneUtil.NowMs;
    public int resetCount;

    public bool IsFull(SupplyBoxEventConfigure configure) => GetPastTimeSpan() >= Cycle(configure);

    /// <summary>The countdown to a full box; past that it starts over.</summary>
    public string GetRemainTime(SupplyBoxEventConfigure configure)
    {
        var cycle = Cycle(configure);
        // The remainder wraps the countdown: with a 3600 s cycle and 4000 s passed, 400 s count
        // against the new cycle and 00:53:20 is left. The cycle must be longer than zero, since
        // the remainder divides by it.
        var remain = cycle - TimeSpan.FromTicks(GetPastTimeSpan().Ticks % cycle.Ticks);
        return $"{remain.Hours:D2}:{remain.Minutes:D2}:{remain.Seconds:D2}";
    }

    public TimeSpan GetPastTimeSpan() => PastTimeAt(KestruneUtil.NowMs);

    public async Task<TimeSpan> GetPastTimeSpanFromServerTime() =>
        PastTimeAt(KestruneUtil.ToJavascriptTicks(await KestruneUtil.UtcNowFromServer()));

    static TimeSpan Cycle(SupplyBoxEventConfigure configure) => TimeSpan.FromSeconds(configure.GetTotalIntervalSec());

    TimeSpan PastTimeAt(long now) => TimeSpan.FromMilliseconds(now - lastSupplyBoxResetTime);
}
