namespace Kestrune.Engine.BehaviorTrees;

/// <summary>Ticks one tree of tasks once a frame, and holds the variables that they share.</summary>
public sealed class BehaviorTree : Component
{
    readonly List<SharedVariable> variables = [];
    readonly List<EventReceived> listeners = [];
    BehaviorTask root = new Sequence();
    bool isTicking;
    bool isSuspended;

    /// <summary>Tells the trees of one object apart.</summary>
    public int Group { get; set; }

    /// <summary>Runs whenever it is enabled. Otherwise it waits for <see cref="StartTree"/>.</summary>
    public bool StartWhenEnabled { get; set; } = true;

    public bool IsRunning { get; private set; }

    public IReadOnlyList<SharedVariable> Variables => variables;

    public BehaviorTask Root
    {
        get => root;
        set
        {
            root = value;
            root.Attach(this);
        }
    }

    /// <summary>A task stopped the tree from inside the tick that is under way.</summary>
    internal bool IsInterrupted { get; private set; }

    /// <summary>The root finished, or the tree was stopped.</summary>
    public event Action<BehaviorTree>? Ended;

    public void AddVariable(SharedVariable variable) => variables.Add(variable);

    public SharedVariable? GetVariable(string? name)
    {
        foreach (var variable in variables)
            if (variable.Name == name)
                return variable;
        return null;
    }

    public Shared<T> GetVariable<T>(string name) =>
        GetVariable(name) as Shared<T>
        ?? throw new ArgumentException($"The tree has no {typeof(T).Name} called '{name}'.", nameof(name));

    public void SetVariableValue<T>(string name, T value) => GetVariable<T>(name).Value = value;

    /// <summary>Sets a variable while a template is being built.</summary>
    public BehaviorTree Set<T>(string name, T value)
    {
        SetVariableValue(name, value);
        return this;
    }

    /// <summary>Starts from the root at the next tick, unless already running.</summary>
    public void StartTree()
    {
        Enabled = true;
        IsRunning = true;
    }

    public void StopTree()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (isTicking)
            IsInterrupted = true;
        else
            Finish();
    }

    public void SendEvent(string name) => SendEvent(name, 0, 0, 0);

    public void SendEvent<T1, T2, T3>(string name, T1 first, T2 second, T3 third)
    {
        foreach (var listener in listeners)
            if (listener.eventName.Value == name)
                listener.Receive(first, second, third);
    }

    /// <summary>Stops the tree because its owner died.</summary>
    public void Suspend()
    {
        isSuspended |= IsRunning && StartWhenEnabled;
        StopTree();
    }

    /// <summary>Starts a suspended tree again, from its root.</summary>
    public void Resume()
    {
        IsRunning |= isSuspended && Enabled;
        isSuspended = false;
    }

    internal void Listen(EventReceived listener) => listeners.Add(listener);

    protected override void OnEnable() => IsRunning |= StartWhenEnabled;

    protected override void OnDisable() => StopTree();

    protected override void Think()
    {
        if (!IsRunning)
            return;

        var status = BehaviorStatus.Failure;
        isTicking = true;
        try
        {
            status = root.Tick();
        }
        finally
        {
            // A task that throws ends its tree, rather than throwing again in every frame.
            isTicking = false;
            if (IsInterrupted)
                Finish();
            else if (status != BehaviorStatus.Running)
                StopTree();
        }
    }

    void Finish()
    {
        IsInterrupted = false;
        root.End();
        foreach (var listener in listeners)
            listener.Forget();
        Ended?.Invoke(this);
    }
}
