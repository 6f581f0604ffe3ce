namespace Kestrune.Engine.BehaviorTrees;

/// <summary>Runs its one child for as long as <see cref="CanExecute"/> holds, and reports the last run.</summary>
public abstract class DecoratorTask : ParentTask
{
    BehaviorStatus childStatus;

    protected abstract bool CanExecute();

    protected virtual void OnChildExecuted(BehaviorStatus status) { }

    protected sealed override BehaviorStatus OnUpdate()
    {
        // At most one restart in a tick, so that an instant child cannot hang the frame.
        for (int run = 0; ; run++)
        {
            if (childStatus != BehaviorStatus.Running && !CanExecute())
                return SuccessIf(childStatus != BehaviorStatus.Failure);
            if (run == 2)
                return BehaviorStatus.Running;

            childStatus = Children[0].Tick();
            if (childStatus == BehaviorStatus.Running)
                return childStatus;
            OnChildExecuted(childStatus);
        }
    }

    internal override void End()
    {
        base.End();
        childStatus = BehaviorStatus.Inactive;
    }
}
