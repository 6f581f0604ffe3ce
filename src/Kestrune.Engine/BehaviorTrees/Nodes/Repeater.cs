namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Runs its child <see cref="count"/> times, or for ever when that is unbound.</summary>
public sealed class Repeater : DecoratorTask
{
    public Shared<int> count = new();
    public bool endOnFailure;

    int runs;
    bool failed;

    protected override void OnStart() => (runs, failed) = (0, false);

    protected override bool CanExecute() => (count.IsUnbound || runs < count.Value) && !(endOnFailure && failed);

    protected override void OnChildExecuted(BehaviorStatus status)
    {
        runs++;
        failed = status == BehaviorStatus.Failure;
    }
}
