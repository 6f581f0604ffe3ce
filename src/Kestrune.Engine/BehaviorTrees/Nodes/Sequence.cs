/*
 * Resumes at the child that was still running, since the index outlives the tick; finished
 * children are not rerun until OnStart, and no children means success.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class Sequence : ParentTask
{
    int current;

    protected override void OnStart() => current = 0;

    protected override BehaviorStatus OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            var status = Children[current].Tick();
            if (status != BehaviorStatus.Success)
                return status;
        }
        return BehaviorStatus.Success;
    }
}
