namespace Kestrune.Engine.UI;

/// <summary>Passes a component's hooks on to the widget that carries it.</summary>
public sealed class WidgetHooks : Component
{
    public event Action? Created;
    public event Action? Activated;
    public event Action? Updated;
    public event Action? Deactivated;

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnEnable() => Activated?.Invoke();

    protected override void Update() => Updated?.Invoke();

    protected override void OnDisable() => Deactivated?.Invoke();
}
