namespace Kestrune.Game.Character.Hub;

public enum InvokeLocation
{
    Update,
    FixedUpdate,
}

/// <summary>
/// The handle of a scheduled callback; <c>default</c> is no callback. Once spent or cancelled it stays inactive for
/// ever, so it is always safe to keep, test or cancel.
/// </summary>
public readonly struct ScheduledEventBase
{
    readonly ScheduledEntry? entry;
    readonly int generation;

    internal ScheduledEventBase(ScheduledEntry entry) => (this.entry, generation) = (entry, entry.Generation);

    public bool Active => Entry is not null;

    /// <summary>The game time at which an active callback falls due.</summary>
    public float EndTime => Entry?.m_EndTime ?? 0;

    internal ScheduledEntry? Entry => entry is { m_Active: true } && entry.Generation == generation ? entry : null;
}

/// <summary>A waiting callback. Entries are recycled, and the generation tells one use from the next.</summary>
abstract class ScheduledEntry
{
    public float m_EndTime;
    public InvokeLocation m_InvokeLocation;
    public bool m_Active;
    public int Generation;

    /// <summary>Where the entry stands in its list while it is active.</summary>
    public int Place;

    public abstract void Invoke();

    public abstract void Recycle();
}

/// <summary>A callback with the values bound to it.</summary>
sealed class ScheduledEvent<TCallback, TValue> : ScheduledEntry
{
    public TCallback m_Action = default!;
    public TValue m_Value = default!;
    public Action<TCallback, TValue> Call = null!;

    public override void Invoke() => Call(m_Action, m_Value);

    public override void Recycle()
    {
        (m_Action, m_Value) = (default!, default!);
        Generation++;
        ObjectPool.Return(this);
    }
}
