namespace Kestrune.Engine.BehaviorTrees;

/// <summary>A node of a tree. Every run is one start, one or more updates and one end.</summary>
public abstract class BehaviorTask
{
    bool isAwake;
    bool isActive;

    public BehaviorTree Tree { get; private set; } = null!;

    protected GameObject Owner => Tree.GameObject;

    /// <summary>Restores the values that an author starts from. Never called in play.</summary>
    public virtual void OnReset() { }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected abstract BehaviorStatus OnUpdate();

    /// <summary>Also runs when the task is aborted, or its tree stopped, disabled or destroyed.</summary>
    protected virtual void OnEnd() { }

    protected GameObject GetDefaultGameObject(GameObject? target) => target.Exists() ? target : Owner;

    protected static BehaviorStatus SuccessIf(bool holds) => holds ? BehaviorStatus.Success : BehaviorStatus.Failure;

    protected static BehaviorStatus RunningUntil(bool done) => done ? BehaviorStatus.Success : BehaviorStatus.Running;

    internal virtual void Attach(BehaviorTree tree) => Tree = tree;

    internal BehaviorStatus Tick()
    {
        // An earlier task of this tick stopped the tree, which unwinds once the tick is over.
        if (Tree.IsInterrupted)
            return BehaviorStatus.Running;

        if (!isActive)
            Begin();
        var status = OnUpdate();
        if (status != BehaviorStatus.Running)
            End();
        return status;
    }

    internal virtual void End()
    {
        if (!isActive)
            return;
        isActive = false;
        OnEnd();
    }

    void Begin()
    {
        if (!isAwake)
        {
            isAwake = true;
            OnAwake();
        }
        isActive = true;
        OnStart();
    }
}
