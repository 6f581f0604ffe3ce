namespace Kestrune.Game.Character.Support;

/// <summary>Something that an author can give named presets, which play switches on and off.</summary>
public abstract class StateObject
{
    /// <summary>By state name: applies the preset when given true, and undoes it when given false.</summary>
    public Dictionary<string, Action<bool>>? Presets;

    public void SetState(string stateName, bool active)
    {
        if (Presets?.GetValueOrDefault(stateName) is not { } preset)
            return;
        preset(active);
        StateChange();
    }

    protected virtual void StateChange() { }
}
