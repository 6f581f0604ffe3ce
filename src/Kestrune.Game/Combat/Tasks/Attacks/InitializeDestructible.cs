/*
 * Adds a damage payload and an optional early finish to the launch sequence of LaunchTask. The
 * base class finds the flight component, calls Launch once with the aim, and asks HasArrived on
 * later updates. The damage is read at launch, so changing the shared value afterwards does not
 * alter a throw under way.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Hurls an object that damages what it runs into, as in a body slam.</summary>
public sealed class InitializeDestructible : LaunchTask<Destructible>
{
    public Shared<bool> ignoreYAxis = false;
    public Shared<bool> stopWhenTargetPosition = false;
    public Shared<float> arriveDistance = 0.1f;
    public Shared<float> damage = 5;
    public Shared<float> m_ImpactForce = 0;
    public Shared<int> m_ImpactForceFrames = 0;
    public LayerMask m_ImpactLayers;
    public SurfaceImpact? m_SurfaceImpact;

    Vector3 targetPosition;

    /// <summary>
    /// Compares the owner's position with the place where the target stood at the start, so a
    /// target that walks away does not shift the finish.
    /// </summary>
    protected override bool HasArrived =>
        stopWhenTargetPosition.Value
        && target.Value.Exists()
        && Vector3.Distance(Owner.Position, targetPosition) < arriveDistance.Value;

    public override void OnReset()
    {
        base.OnReset();
        ignoreYAxis = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (target.Value.Exists())
            targetPosition = target.Value.Position;
    }

    protected override void Launch(Destructible destructibleComponent, Vector3 aim)
    {
        var payload = new Payload(damage.Value, m_ImpactLayers)
        {
            ImpactForce = m_ImpactForce.Value,
            ImpactForceFrames = m_ImpactForceFrames.Value,
            SurfaceImpact = m_SurfaceImpact,
        };
        // Height is dropped before normalizing, so a level throw keeps its full speed: aim (3, 4,
        // 0) at velocity 5 gives (5, 0, 0), against (3, 4, 0) with height kept.
        destructibleComponent.Initialize(
            (ignoreYAxis.Value ? aim.Flat : aim).Normalized * velocity.Value,
            torque.Value,
            Owner,
            payload
        );
    }
}
