/*
 * Tries a strike with its own object's colliders in each fixed step and rests for damageInterval
 * after one that lands; the damage comes from the attribute read in Start, or from SetDamage.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>A body that hurts on touch, at a limited rate.</summary>
public sealed class EnemyCrashDamageComponent : ContactWeapon
{
    public float damageInterval = 0.5f;
    public float individualDamageRatio = 1;
    public float m_Damage;

    float m_LastHitTime;

    public EnemyCrashDamageComponent() => (ImpactForce, ImpactForceFrames) = (10, 2);

    public void SetDamage(float damage) => m_Damage = damage;

    protected override IEnumerable<Collider> DefaultHitboxes() => GameObject.GetAll<Collider>();

    protected override void OnCreate() => this.Listen(GameObject, "SetDamage", SetDamage);

    protected override void Start()
    {
        base.Start();
        m_Damage = damageAttribute?.Value ?? m_Damage;
    }

    protected override void FixedUpdate()
    {
        // The time is stored only when Strike returns true, so a miss is tried again in the next
        // step.
        if (
            Time.SinceSceneLoad > m_LastHitTime + damageInterval
            && Strike(m_Damage * individualDamageRatio, 0, damageInterval)
        )
            m_LastHitTime = Time.SinceSceneLoad;
    }
}
