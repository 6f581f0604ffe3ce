/*
 * Picks a destination once, at the start, and then only waits for the agent to arrive or the
 * inherited time limit to pass.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Walks to one random spot nearby, in the open if it finds one.</summary>
public sealed class Wander : MovementTask
{
    const int Attempts = 8;

    public Shared<float> minDistance = 2;
    public Shared<float> maxDistance = 4;

    protected override void OnStart()
    {
        base.OnStart();
        var spot = RandomSpot();
        // Draws at most eight spots; the eighth is used unchecked, so there is a destination even
        // in a cramped place.
        for (int attempt = 1; attempt < Attempts && !HasRoom(spot); attempt++)
            spot = RandomSpot();
        Agent.SetDestination(spot);
    }

    protected override BehaviorStatus Steer() => RunningUntil(Agent.HasArrived);

    Vector3 RandomSpot() =>
        Owner.Position + Vector3.FromYaw(Rng.Range(0f, 360f)) * Rng.Range(minDistance.Value, maxDistance.Value);

    bool HasRoom(Vector3 spot)
    {
        // Probes four points, one agent radius from the spot.
        for (int yaw = 0; yaw < 360; yaw += 90)
            if (!NavSurface.SamplePosition(spot + Vector3.FromYaw(yaw) * Agent.Radius, 0, out _))
                return false;
        return true;
    }
}
