namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Runs its children side by side. The first to end gives the result, and the rest are aborted.</summary>
public sealed class Race : ParentTask
{
    protected override BehaviorStatus OnUpdate()
    {
        foreach (var child in Children)
        {
            var status = child.Tick();
            if (status != BehaviorStatus.Running)
                return status;
        }
        return BehaviorStatus.Running;
    }
}
