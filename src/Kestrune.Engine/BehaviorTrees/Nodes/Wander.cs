namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Walks to one random spot nearby.</summary>
public sealed class Wander : MovementTask
{
    public Shared<float> minDistance = 2;
    public Shared<float> maxDistance = 4;

    protected override void OnStart()
    {
        base.OnStart();
        var offset = Vector3.FromYaw(Rng.Range(0f, 360f)) * Rng.Range(minDistance.Value, maxDistance.Value);
        Agent.SetDestination(Owner.Position + offset);
    }

    protected override BehaviorStatus Steer() => RunningUntil(Agent.HasArrived);
}
