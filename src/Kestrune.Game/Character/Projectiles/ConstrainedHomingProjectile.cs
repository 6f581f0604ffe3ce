namespace Kestrune.Game.Character.Projectiles;

/// <summary>A bullet that turns towards its target, no faster than it is allowed to.</summary>
public class ConstrainedHomingProjectile : Projectile
{
    /// <summary>How near a vertical bullet comes to being over its mark before it dives.</summary>
    const float DiveDistance = 0.5f;

    /// <summary>Degrees a step.</summary>
    public float m_MaxAngleRate;
    public float m_HomingStartAfterSec;

    /// <summary>Dives on the place where its target stood, and bursts on the ground too.</summary>
    public bool m_IsVertical;

    GameObject? m_Target;
    Collider? targetCollider;
    Health? targetHealth;
    Vector3 m_SavedTargetPosition;
    float m_StartTime;

    public GameObject? Target
    {
        get => m_Target;
        set
        {
            (m_Target, targetCollider, targetHealth) = (value, value?.Get<Collider>(), value?.Get<Health>());
            m_SavedTargetPosition = value?.Position ?? Vector3.Zero;
        }
    }

    protected override void OnEnable() => m_StartTime = Time.Now;

    protected override void OnDisable()
    {
        base.OnDisable();
        Target = null;
    }

    protected override bool KeepsCourse => base.KeepsCourse && m_MaxAngleRate <= 0;

    protected override void ApplyAngleRate()
    {
        if (m_MaxAngleRate > 0 && Time.Now >= m_StartTime + m_HomingStartAfterSec)
            Home();
        base.ApplyAngleRate();
    }

    protected override void OnHitObject(in RaycastHit hit)
    {
        if (m_IsVertical)
            SpawnOnHitExplosion(hit);
        base.OnHitObject(hit);
    }

    void Home()
    {
        if (m_Target is not { ActiveInHierarchy: true } target || targetHealth?.IsAlive() == false)
            Target = m_OriginatorCharacterLocomotion?.m_LookSource?.Target;
        else if (m_IsVertical && (m_SavedTargetPosition - Position).Flat.Length() < DiveDistance)
            m_Velocity = Vector3.Down * m_Velocity.Length();
        else if (targetCollider is not null)
            m_Velocity = Vector3.RotateTowards(m_Velocity, targetCollider.Bounds.Center - Position, m_MaxAngleRate);
        else
        {
            float angle = Mathf.DeltaAngle(m_Velocity.Yaw, (target.Position - Position).Yaw);
            m_Velocity = m_Velocity.TurnedBy(Math.Clamp(angle, -m_MaxAngleRate, m_MaxAngleRate));
        }
    }
}
