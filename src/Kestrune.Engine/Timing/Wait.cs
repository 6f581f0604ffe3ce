/*
 * Holds a due time on one of two clocks, or a condition, and tests it afresh whenever IsOver is
 * read.
 */
namespace Kestrune.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    readonly float dueAt;
    readonly bool realTime;
    readonly Func<bool>? condition;

    Wait(float dueAt = 0, bool realTime = false, Func<bool>? condition = null, bool atFrameEnd = false) =>
        (this.dueAt, this.realTime, this.condition, AtFrameEnd) = (dueAt, realTime, condition, atFrameEnd);

    /// <summary>
    /// Its due time is 0, which the scaled clock has already reached, so the first check ends it.
    /// </summary>
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(atFrameEnd: true);

    internal bool AtFrameEnd { get; }
    internal bool IsOver => condition?.Invoke() ?? (realTime ? Time.RealNow : Time.Now) >= dueAt;

    /// <summary>
    /// The due time is fixed here, so a stored wait does not start over when used again.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
