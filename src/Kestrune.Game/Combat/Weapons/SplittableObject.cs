/*
 * Turns into a ring of projectiles, an optional explosion and an optional effect, then gives its
 * own object back to the pool. Init sets the shooter and damage and bursts at once; with
 * m_AutoShootOnEnable the burst starts on enabling, with the values the fields hold by then. Each
 * template left null skips its part of the burst.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>The burst of a cluster bomb: a ring of bullets and a blast on the ground below.</summary>
public sealed class SplittableObject : Component, ISplitter
{
    const float RingRadius = 0.5f;

    public GameObject? m_Shooter;
    public float m_DamageAmount = 100;
    public bool m_AutoShootOnEnable;
    public Template? m_Projectile;
    public Template? m_Explosion;
    public float m_SpawnYPosition = 1;
    public float m_StartDegree = 45;
    public int m_SplitCount = 4;
    public LayerMask m_ImpactLayers = ~LayerMask.Of(
        LayerManager.TransparentFX,
        LayerManager.IgnoreRaycast,
        LayerManager.UI,
        LayerManager.Overlay
    );
    public float m_ImpactForce = 10;
    public int m_ImpactForceFrames = 2;
    public string m_ImpactStateName = "";
    public float m_ImpactStateDisableTimer = 10;
    public SurfaceImpact? m_SurfaceImpact;
    public float m_VelocitySpeed = 7;
    public BounceMode m_BounceMode;
    public bool m_HasPiecing;
    public float m_AngleRate;
    public float m_SpeedRate;
    public Template? m_SplitEffectPrefab;

    public GameObject? Shooter
    {
        get => m_Shooter;
        set => m_Shooter = value;
    }
    public float Damage
    {
        get => m_DamageAmount;
        set => m_DamageAmount = value;
    }

    public void Init(SplitterObjectMessageParams message)
    {
        (m_Shooter, m_DamageAmount) = (message.shooter, message.damage);
        ShootSplitBullets();
    }

    public void ShootSplitBullets()
    {
        // The angles are spread evenly from m_StartDegree: 4 bullets from 45 fly at 45, 135, 225
        // and 315 degrees. The float 360f keeps fractions for counts that do not divide 360, and a
        // count of 0 fires nothing.
        if (m_Projectile is not null)
            for (int index = 0; index < m_SplitCount; index++)
                Shoot(m_Projectile, Quaternion.Euler(0, index * 360f / m_SplitCount + m_StartDegree, 0));
        if (m_Explosion is not null)
            Blast(ObjectPool.Instantiate(m_Explosion, Position.Flat, m_Explosion.Prototype.Rotation));
        if (m_SplitEffectPrefab is not null)
            ObjectPool.Instantiate(m_SplitEffectPrefab, Position, Quaternion.Identity);
        // Comes last, because the steps above still read this object's position and fields.
        ObjectPool.Release(GameObject);
    }

    protected override void OnEnable()
    {
        if (m_AutoShootOnEnable)
            ShootSplitBullets();
    }

    void Shoot(Template template, Quaternion turn)
    {
        var direction = turn * Vector3.Forward;
        // The bullet starts RingRadius out from the centre in its own direction, at the fixed
        // height m_SpawnYPosition whatever the height of the bomb.
        var position = Position with { Y = m_SpawnYPosition } + direction * RingRadius;
        // Multiplying by the prototype's rotation keeps the way the model was authored and turns
        // it about the vertical axis.
        var projectile = ObjectPool
            .Instantiate(template, position, turn * template.Prototype.Rotation)
            .Require<Projectile>();
        var payload = new Payload(m_DamageAmount, m_ImpactLayers)
        {
            ImpactForce = m_ImpactForce,
            ImpactForceFrames = m_ImpactForceFrames,
            ImpactStateName = m_ImpactStateName,
            ImpactStateDisableTimer = m_ImpactStateDisableTimer,
            SurfaceImpact = m_SurfaceImpact,
        };
        projectile.Initialize(direction * m_VelocitySpeed, Vector3.Zero, m_Shooter, payload);
        projectile.SetBounceAndPiecing(m_BounceMode, m_HasPiecing);
        projectile.m_AngleRate = m_AngleRate;
        projectile.m_SpeedRate = m_SpeedRate;
    }

    void Blast(GameObject blast)
    {
        blast.Require<Explosion>().Explode(m_DamageAmount, m_ImpactForce, m_ImpactForceFrames, m_Shooter);
        // A blast that also hurts on touch gets the same damage as the explosion.
        blast.Get<EnemyCrashDamageComponent>()?.SetDamage(m_DamageAmount);
    }
}
