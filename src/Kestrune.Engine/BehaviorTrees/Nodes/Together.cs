/*
 * Ticks the unfinished children in order each frame, remembering which have succeeded so that none
 * of those is started again.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Runs its children side by side. Fails when one fails; succeeds when all have.</summary>
public sealed class Together : ParentTask
{
    bool[] finished = [];

    /// <summary>
    /// Sized once, so the number of children must not grow after this.
    /// </summary>
    protected override void OnAwake() => finished = new bool[Children.Length];

    protected override void OnStart() => Array.Clear(finished);

    protected override BehaviorStatus OnUpdate()
    {
        var allFinished = true;
        for (int i = 0; i < Children.Length; i++)
        {
            if (finished[i])
                continue;
            var status = Children[i].Tick();
            // Returning here leaves the later children unticked in this frame.
            if (status == BehaviorStatus.Failure)
                return status;
            finished[i] = status == BehaviorStatus.Success;
            allFinished &= finished[i];
        }
        return RunningUntil(allFinished);
    }
}
