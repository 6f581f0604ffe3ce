namespace Kestrune.Engine.Timing;

/// <summary>
/// Work spread over frames, written as an iterator of <see cref="Wait"/>s. One with an owner ends when the owner is
/// disabled; one without runs until it ends or is stopped.
/// </summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Component? owner;
    readonly int ownerEpoch;
    Component? lifetime;
    long steppedInFrame;
    bool stopped;

    Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
        ownerEpoch = owner?.Epoch ?? 0;
    }

    /// <summary>How many routines, timers and tweens are running.</summary>
    public static int RunningCount => App.State<Runner>().Routines.Count(routine => routine.IsRunning);

    public bool IsRunning =>
        !stopped
        && lifetime is not { IsDestroyed: true }
        && (owner is null || (owner.Epoch == ownerEpoch && owner.GameObject.ActiveInHierarchy));

    /// <summary>Runs <paramref name="steps"/> up to its first wait, inside this call.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        routine.Step(waitFirst: false);
        if (routine.IsRunning)
            App.State<Runner>().Routines.Add(routine);
        return routine;
    }

    public static Routine After(float seconds, Action action, Component? owner = null, bool realTime = false)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>An interval timer on the real clock, so it also ticks in a pause. It first fires after one interval.</summary>
    public static Routine Every(float seconds, Action action, Component? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            for (float due = Time.RealNow + seconds; ; due += seconds)
            {
                yield return Wait.RealSeconds(due - Time.RealNow);
                Log.Guard(action);
            }
        }
    }

    /// <summary>Reports a value at once, and again in each frame in which it has changed.</summary>
    public static Routine Watch<T>(Func<T> read, Action<T> changed, Component? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                var seen = read();
                changed(seen);
                do yield return Wait.NextFrame;
                while (EqualityComparer<T>.Default.Equals(seen, read()));
            }
        }
    }

    /// <summary>Ends this routine when <paramref name="component"/> is destroyed, though not when it is only disabled.</summary>
    public Routine EndsWith(Component component)
    {
        lifetime = component;
        return this;
    }

    public void Stop() => stopped = true;

    void Step(bool waitFirst)
    {
        try
        {
            if (!IsRunning || (waitFirst && !steps.Current.IsOver))
                return;
            steppedInFrame = Time.FrameCount;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    sealed class Runner
    {
        public Runner()
        {
            App.On(Phase.Routines, () => StepAll(atFrameEnd: false));
            App.On(Phase.EndOfFrame, () => StepAll(atFrameEnd: true));
        }

        public List<Routine> Routines { get; } = [];

        void StepAll(bool atFrameEnd)
        {
            long frame = Time.FrameCount;
            for (int index = 0, count = Routines.Count; index < count; index++)
            {
                var routine = Routines[index];
                if (routine.steps.Current.AtFrameEnd == atFrameEnd && (atFrameEnd || routine.steppedInFrame != frame))
                    routine.Step(waitFirst: true);
            }
            Routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
