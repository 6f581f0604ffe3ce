/*
 * Resumes at the child that was still running, since the index outlives the tick; failed children
 * are not retried until OnStart, and no children means failure.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Tries its children in order until one succeeds.</summary>
public class Selector : ParentTask
{
    int current;

    protected override void OnStart() => current = 0;

    protected override BehaviorStatus OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            var status = Children[current].Tick();
            if (status != BehaviorStatus.Failure)
                return status;
        }
        return BehaviorStatus.Failure;
    }
}
