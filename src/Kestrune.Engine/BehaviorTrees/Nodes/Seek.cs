/*
 * Sends the agent to the target's position anew on each tick, so a moving target is followed, and
 * ignores height when judging arrival.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Walks to a target until it is within <see cref="arriveDistance"/>.</summary>
public sealed class Seek : MovementTask
{
    public Shared<GameObject?> target = new();
    public Shared<float> arriveDistance = 1;

    protected override BehaviorStatus Steer()
    {
        if (!target.Value.Exists())
            return BehaviorStatus.Failure;
        Agent.SetDestination(target.Value.Position);
        return RunningUntil((target.Value.Position - Owner.Position).Flat.Length() <= arriveDistance.Value);
    }
}
