using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Engine.Scenes;

/// <summary>One behaviour of a <see cref="Scenes.GameObject"/>. Override only the hooks that you need.</summary>
[DynamicallyAccessedMembers(Hooks.Overrides)]
public abstract class Component
{
    internal HookPlaces Places;

    readonly int overridden;
    bool enabled = true;
    bool created;
    Action? whenDisabled;
    Action? whenDestroyed;

    protected Component() => overridden = Hooks.MaskOf(GetType());

    public GameObject GameObject { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    public Vector3 Position
    {
        get => GameObject.Position;
        set => GameObject.Position = value;
    }

    public Vector3 LocalPosition
    {
        get => GameObject.LocalPosition;
        set => GameObject.LocalPosition = value;
    }

    public Quaternion Rotation
    {
        get => GameObject.Rotation;
        set => GameObject.Rotation = value;
    }

    public Vector3 Forward => GameObject.Forward;

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the disables, which is how a routine learns that its owner has stopped.</summary>
    internal int Epoch { get; private set; }

    public T? Get<T>()
        where T : class => GameObject.Get<T>();

    public T Require<T>()
        where T : class => GameObject.Require<T>();

    public T? GetInParent<T>()
        where T : class => GameObject.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetInChildren<T>(includeInactive);

    /// <summary>Runs the first stretch of <paramref name="steps"/> now, and the rest until this is disabled.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines() => Epoch++;

    /// <summary>Runs <paramref name="cleanUp"/> once, at the next disable.</summary>
    public void WhenDisabled(Action cleanUp) => whenDisabled += cleanUp;

    public void WhenDestroyed(Action cleanUp) => whenDestroyed += cleanUp;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void DestroyComponent() => App.State<SceneState>().Doom(this);

    /// <summary>Once, when the object first becomes active, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after the spawning call has returned.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After all updates: the behaviour trees' turn.</summary>
    protected virtual void Think() { }

    /// <summary>After routines and tweens: the animators' turn.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    /// <summary>Only when a picture is wanted, so it must change nothing that the game reads.</summary>
    protected virtual void Draw(DrawList list) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool focus) { }

    protected virtual void OnApplicationQuit() { }

    internal bool Overrides(Hook hook) => (overridden & (1 << (int)hook)) != 0;

    internal void CreateOnce()
    {
        if (created || !GameObject.ActiveInHierarchy)
            return;
        created = true;
        Call(Hook.Create);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Call(Hook.Start);
    }

    /// <summary>Runs the enable or disable hook if the flags now call for it.</summary>
    internal void Refresh()
    {
        bool shouldRun = enabled && created && !IsDestroyed && GameObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            App.Current.Loop.Add(this);
            Call(Hook.Enable);
            return;
        }

        Epoch++;
        App.Current.Loop.Remove(this);
        Call(Hook.Disable);
        var cleanUp = whenDisabled;
        whenDisabled = null;
        Log.Guard(cleanUp);
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        Epoch++;
        if (created)
            Call(Hook.Destroy);
        Log.Guard(whenDestroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void CallDraw(DrawList list)
    {
        try
        {
            Draw(list);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.FixedUpdate: FixedUpdate(); break;
            case Hook.Update: Update(); break;
            case Hook.Think: Think(); break;
            case Hook.Animate: Animate(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: Start(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.FocusGained: OnApplicationFocus(true); break;
            case Hook.FocusLost: OnApplicationFocus(false); break;
            case Hook.Quit: OnApplicationQuit(); break;
        }
    }
}

/// <summary>The one test for "neither null nor destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this GameObject? gameObject) => gameObject is { IsDestroyed: false };
}
