namespace Kestrune.Engine.UI;

/// <summary>The callbacks of one control. Unlike an event, the list can be cleared from outside.</summary>
public sealed class Listeners
{
    Action? all;

    public void Add(Action? listener) => all += listener;

    public void Remove(Action? listener) => all -= listener;

    public void Clear() => all = null;

    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(all))
            Log.Guard(listener);
    }
}

/// <summary>The callbacks of a control that has a value.</summary>
public sealed class Listeners<T>
{
    Action<T>? all;

    public void Add(Action<T>? listener) => all += listener;

    public void Remove(Action<T>? listener) => all -= listener;

    public void Clear() => all = null;

    public void Invoke(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(all))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
