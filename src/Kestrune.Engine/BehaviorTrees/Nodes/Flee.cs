/*
 * Keeps the agent stepping away from the target in short legs, succeeding once the ground distance
 * is large enough and failing if the target is gone.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Runs from a target until it is <see cref="safeDistance"/> away, veering off when cornered.</summary>
public sealed class Flee : MovementTask
{
    const float Stride = 3;
    const int VeerStep = 45;

    public Shared<GameObject?> target = new();
    public Shared<float> safeDistance = 6;

    protected override BehaviorStatus Steer()
    {
        if (!target.Value.Exists())
            return BehaviorStatus.Failure;
        var away = (Owner.Position - target.Value.Position).Flat;
        if (away.Length() >= safeDistance.Value)
            return BehaviorStatus.Success;
        // A new leg is chosen only on arrival, so the course holds while the target moves.
        if (Agent.HasArrived)
            Agent.SetDestination(Refuge(away.Yaw));
        return BehaviorStatus.Running;
    }

    Vector3 Refuge(float yaw)
    {
        // Tries 0, 45, -45, 90, -90, 135, -135 degrees, then stops at 180, so it never heads
        // straight back.
        for (int veer = 0; veer < 180; veer = veer > 0 ? -veer : VeerStep - veer)
        {
            var spot = Owner.Position + Vector3.FromYaw(yaw + veer) * Stride;
            if (NavSurface.SamplePosition(spot, 0, out _))
                return spot;
        }
        return Owner.Position + Vector3.FromYaw(yaw) * Stride;
    }
}
