/*
 * Runs callbacks after a delay in game time. The static Schedule methods all go through Add, which
 * calls at once, refuses, or puts a pooled entry into one of two lists, one run from Update and
 * one from FixedUpdate. The caller gets a handle, which Cancel uses to find the entry again.
 * Running or cancelling only marks an entry as retired; the sweep at the end of a later run closes
 * the gaps and gives the entries back to ObjectPool.
 */
namespace Kestrune.Game.Character.Hub;

/// <summary>
/// The scene's one timer for delayed callbacks. A delay of 0 calls at once, <see cref="EveryStep"/> repeats until
/// cancelled, and any other runs once after that much game time.
/// </summary>
public sealed class Scheduler : Component
{
    /// <summary>
    /// Doubles as the due time of a repeating entry. It lies below the 0 to which other due times
    /// are clamped, so the two cannot be confused.
    /// </summary>
    public const float EveryStep = -1;

    readonly EventList m_ActiveUpdateEvents = new();
    readonly EventList m_ActiveFixedUpdateEvents = new();

    /// <summary>
    /// Applies to each of the two lists on its own, and counts only entries that are still active.
    /// </summary>
    public int m_MaxEventCount { get; init; } = 500;

    public static int WaitingCount =>
        Current is { } now ? now.m_ActiveUpdateEvents.Count + now.m_ActiveFixedUpdateEvents.Count : 0;

    static Scheduler? Current => SceneService<Scheduler>.Current;

    /// <summary>
    /// The callback takes no value, so a 0 fills the bound place and is ignored.
    /// </summary>
    public static ScheduledEventBase Schedule(float delay, Action action) =>
        Add(InvokeLocation.Update, delay, action, 0, static (call, _) => call());

    public static ScheduledEventBase Schedule<T>(float delay, Action<T> action, T value) =>
        Add(InvokeLocation.Update, delay, action, value, static (call, bound) => call(bound));

    public static ScheduledEventBase Schedule<T1, T2>(float delay, Action<T1, T2> action, T1 value1, T2 value2) =>
        Add(
            InvokeLocation.Update,
            delay,
            action,
            (value1, value2),
            static (call, bound) => call(bound.value1, bound.value2)
        );

    public static ScheduledEventBase ScheduleFixed(float delay, Action action) =>
        Add(InvokeLocation.FixedUpdate, delay, action, 0, static (call, _) => call());

    public static void Cancel(ScheduledEventBase handle)
    {
        // A default, spent or already cancelled handle has no entry, so cancelling it does
        // nothing. Current is used so that a cancel does not create a scheduler.
        if (handle.Entry is { } entry)
            Current?.ListOf(entry.m_InvokeLocation).Retire(entry);
    }

    public static void CancelAll()
    {
        Log.Debug("Scheduler => CancelAll");
        Current?.RetireAll();
    }

    protected override void OnEnable() => SceneService<Scheduler>.Offer(this);

    protected override void Update() => m_ActiveUpdateEvents.RunDue();

    protected override void FixedUpdate() => m_ActiveFixedUpdateEvents.RunDue();

    /// <summary>
    /// Handles that others still hold turn inactive with the scheduler.
    /// </summary>
    protected override void OnDestroy() => RetireAll();

    static ScheduledEventBase Add<TCallback, TValue>(
        InvokeLocation location,
        float delay,
        TCallback action,
        TValue value,
        Action<TCallback, TValue> call
    )
    {
        var scheduler = SceneService<Scheduler>.GetOrCreate("Scheduler");
        // A disabled scheduler drops the callback, even one with a delay of 0, and the caller gets
        // an inactive handle.
        if (!scheduler.Enabled)
            return default;
        // The callback runs before this method returns, outside the event limit, and an exception
        // from it reaches the caller.
        if (delay == 0)
        {
            call(action, value);
            return default;
        }

        var list = scheduler.ListOf(location);
        if (list.Count >= scheduler.m_MaxEventCount)
        {
            Log.Error(
                "Error: The ActiveEvents array is full so the new event cannot be added. "
                    + "The Scheduler.MaxEventCount value should be increased."
            );
            return default;
        }

        // The pool keeps a stack for each closed generic type, so an entry comes back only for the
        // same callback and value types.
        var entry = ObjectPool.Get<ScheduledEvent<TCallback, TValue>>();
        (entry.m_Action, entry.m_Value, entry.Call) = (action, value, call);
        // At time 10 a delay of 2.5 gives 12.5. At time 1 a delay of -3 would give -2, which is
        // raised to 0, so it falls due at the next run.
        entry.m_EndTime = delay == EveryStep ? EveryStep : Math.Max(0, Time.Now + delay);
        entry.m_InvokeLocation = location;
        list.Add(entry);
        return new(entry);
    }

    EventList ListOf(InvokeLocation location) =>
        location == InvokeLocation.Update ? m_ActiveUpdateEvents : m_ActiveFixedUpdateEvents;

    void RetireAll()
    {
        m_ActiveUpdateEvents.RetireAll();
        m_ActiveFixedUpdateEvents.RetireAll();
    }

    /// <summary>
    /// Entries in the order of adding. A retired one keeps its place until the gaps are worth closing, so nothing
    /// shifts during a scan. The times at which they fall due lie side by side, so that a scan reads only the entries
    /// that are due, and a retired one is due never.
    /// </summary>
    sealed class EventList
    {
        readonly List<ScheduledEntry> entries = [];
        readonly List<float> dueAt = [];

        public int Count { get; private set; }

        public void Add(ScheduledEntry entry)
        {
            (entry.m_Active, entry.Place) = (true, entries.Count);
            entries.Add(entry);
            dueAt.Add(entry.m_EndTime);
            Count++;
        }

        /// <summary>
        /// Leaves the callback in place, because Run retires a one-time entry before invoking it.
        /// Only the sweep may clear and recycle it.
        /// </summary>
        public void Retire(ScheduledEntry entry)
        {
            // Without this check a second retirement would lower Count twice.
            if (!entry.m_Active)
                return;
            Count--;
            entry.m_Active = false;
            // The flag decides; the time only spares the scan a look.
            if (entry.Place < entries.Count && entries[entry.Place] == entry)
                dueAt[entry.Place] = float.PositiveInfinity;
        }

        public void RetireAll() => entries.ForEach(Retire);

        public void RunDue()
        {
            float now = Time.Now;
            // The bound is fixed before the first call, so an entry added by a callback waits for
            // the next run, even if it is already due.
            for (int index = 0, bound = entries.Count; index < bound; index++)
                if (dueAt[index] <= now && entries[index] is { m_Active: true } entry)
                    Run(entry);
            // Sweeps when more than a quarter are retired: 3 of 10 gives 12 > 10, while 2 of 10
            // gives 8. It must follow the scan, since it moves entries.
            if ((entries.Count - Count) * 4 > entries.Count)
                Sweep();
        }

        void Run(ScheduledEntry entry)
        {
            // Retired first, so that inside the callback its own handle is already inactive. A
            // repeating entry stays active, even when its callback throws.
            if (entry.m_EndTime != EveryStep)
                Retire(entry);
            // One failing callback must not keep the others from running.
            try
            {
                entry.Invoke();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        void Sweep()
        {
            int kept = 0;
            // With A, retired B and C, B is recycled, C moves from place 2 to 1, and the last
            // place is cut off. The order of adding is kept.
            for (int index = 0; index < entries.Count; index++)
            {
                var entry = entries[index];
                if (!entry.m_Active)
                {
                    entry.Recycle();
                    continue;
                }
                (entries[kept], dueAt[kept], entry.Place) = (entry, dueAt[index], kept);
                kept++;
            }
            entries.RemoveRange(kept, entries.Count - kept);
            dueAt.RemoveRange(kept, dueAt.Count - kept);
        }
    }
}
