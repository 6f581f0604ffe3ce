namespace Kestrune.Game.Data.Utils;

/// <summary>Hears a <see cref="CustomEvent"/>.</summary>
public interface ICustomEventListener
{
    void OnEventRaised();
}

/// <summary>An event channel that is handed around as an object, where the hub goes by name.</summary>
public sealed class CustomEvent
{
    readonly List<ICustomEventListener> listeners = [];

    public void Raise()
    {
        foreach (var listener in listeners.ToArray())
            listener.OnEventRaised();
    }

    public void RegisterListener(ICustomEventListener listener) => listeners.Add(listener);

    public void UnRegisterListener(ICustomEventListener listener) => listeners.Remove(listener);
}
