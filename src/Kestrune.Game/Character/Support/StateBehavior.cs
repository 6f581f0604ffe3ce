namespace Kestrune.Game.Character.Support;

/// <summary>A component with named presets, as a <see cref="StateObject"/> has them.</summary>
public abstract class StateBehavior : Component
{
    public Dictionary<string, Action<bool>>? Presets;

    /// <summary>Switches a state on every component of the object that has a preset for it.</summary>
    public static void SetState(GameObject target, string? stateName, bool active)
    {
        if (string.IsNullOrEmpty(stateName))
            return;
        foreach (var behavior in target.GetAll<StateBehavior>())
            behavior.SetState(stateName, active);
    }

    /// <summary>Switches a state on, and off again after that many seconds unless they are -1.</summary>
    public static void SetTimedState(GameObject target, string? stateName, float seconds)
    {
        if (string.IsNullOrEmpty(stateName))
            return;
        SetState(target, stateName, true);
        if (seconds >= 0)
            Scheduler.Schedule(seconds, static (owner, name) => SetState(owner, name, false), target, stateName);
    }

    public void SetState(string stateName, bool active)
    {
        if (Presets?.GetValueOrDefault(stateName) is not { } preset)
            return;
        StateWillChange();
        preset(active);
        StateChange();
    }

    protected virtual void StateWillChange() { }

    protected virtual void StateChange() { }
}
