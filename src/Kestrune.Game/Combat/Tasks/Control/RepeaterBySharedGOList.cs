/*
 * Steps through the list by executionCount, which is both the number of finished child runs and
 * the index of the next object. CanExecute puts that object in iterator before the child runs, and
 * OnChildExecuted moves on.
 */
namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Runs its child once for each object of a list.</summary>
public sealed class RepeaterBySharedGOList : DecoratorTask
{
    public Shared<List<GameObject?>?> sharedGOList = new();
    public Shared<bool> endOnFailure = new();
    public Shared<GameObject?> iterator = new();

    int executionCount;
    BehaviorStatus executionStatus;

    public override void OnReset() => endOnFailure = true;

    protected override bool CanExecute()
    {
        // The list is read anew each time, so one that shrinks meanwhile is not overrun.
        if (sharedGOList.Value is not { } objects || executionCount >= objects.Count)
            return false;
        if (endOnFailure.Value && executionStatus == BehaviorStatus.Failure)
            return false;
        iterator.Value = objects[executionCount];
        return true;
    }

    protected override void OnChildExecuted(BehaviorStatus status) =>
        (executionCount, executionStatus) = (executionCount + 1, status);

    protected override void OnEnd() => (executionCount, executionStatus) = (0, BehaviorStatus.Inactive);
}
