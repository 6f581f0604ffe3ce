/*
 * Fires all its shots in a single update and then ends. A non-empty firePositions list takes
 * precedence over firePosition. Shoot picks direction and speed, has the base class create the
 * projectile through Fire, and then adjusts homing and random rates on what it returns.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Fires one shot from each fire point: straight on, aimed or homing.</summary>
public sealed class InstantiateProjectile : VolleyTask
{
    public Shared<List<GameObject?>?> firePositions = new();
    public Shared<GameObject?> target = new();
    public Shared<float> m_BulletAngleRate = 0;
    public Shared<bool> m_RandomRate = false;
    public Shared<bool> m_IgnoreY = false;
    public Shared<bool> m_IsHoming = false;
    public Shared<float> m_MaxAngleRate = 1;

    protected override void OnStart()
    {
        // This only logs; the failure itself comes from OnUpdate, when Shoot finds no point.
        if (!firePosition.Value.Exists() && firePositions.IsUnbound)
            ReportMissingFirePosition();
    }

    protected override BehaviorStatus OnUpdate()
    {
        if (firePositions.Value is not { Count: > 0 } points)
            return SuccessIf(Shoot(firePosition.Value));

        foreach (var point in points)
        {
            if (Shoot(point))
                continue;
            // The first missing point ends the task, but shots from the points before it are
            // already flying.
            ReportEmptyFirePositionEntry();
            return BehaviorStatus.Failure;
        }
        return BehaviorStatus.Success;
    }

    bool Shoot(GameObject? point)
    {
        if (!point.Exists())
            return false;

        float speed = m_VelocityMagnitude.Value;
        // An aimed shot replaces this direction below, so m_IgnoreY has an effect only without a
        // target. Homing shots start level and leave the steering to the projectile.
        var direction = m_IsHoming.Value || m_IgnoreY.Value ? point.Forward.Flat.Normalized : point.Forward;
        if (!m_IsHoming.Value && target.Value.Exists())
        {
            direction = (AimPoint(target.Value) - point.Position).Normalized;
            speed += m_RandomRate.Value ? Rng.Range(-2, 2) : 0;
        }

        var projectile = Fire(point.Position, direction, speed, Vector3.Zero, m_BulletAngleRate.Value);
        // Needs a prefab whose projectile is the homing kind; another kind just flies on along the
        // flattened forward.
        if (m_IsHoming.Value && projectile is ConstrainedHomingProjectile homing)
        {
            homing.m_MaxAngleRate = m_MaxAngleRate.Value;
            homing.Target = target.Value;
        }
        // Overwrites the rates that Fire has set, so it must come after it. With m_BulletAngleRate
        // at 20 or -20 the turn rate falls between -20 and 20.
        if (m_RandomRate.Value)
        {
            projectile.m_AngleRate = Rng.Range(-1f, 1f) * MathF.Abs(m_BulletAngleRate.Value);
            projectile.m_SpeedRate = Rng.Range(0, m_SpeedRate.Value);
        }
        return true;
    }

    /// <summary>
    /// For a target with a VentrocoreLocomotion on it or above it, aims one unit over its position;
    /// otherwise at the collider's centre, or at the plain position without a collider.
    /// </summary>
    static Vector3 AimPoint(GameObject target) =>
        target.GetInParent<VentrocoreLocomotion>() is not null
            ? target.Position + Vector3.Up
            : target.Get<Collider>()?.Bounds.Center ?? target.Position;
}
