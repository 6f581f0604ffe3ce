/*
 * Tests a weapon's hitboxes for overlaps and damages the first character found. Start must run
 * before Strike, because it fills in missing hitboxes from the subclass, allocates the result
 * buffer and finds the wielder's Health. The subclass decides when to call Strike and with what
 * damage.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>Hurts the first character that its hitboxes touch.</summary>
public abstract class ContactWeapon : Component
{
    public Collider?[] hitboxColliders = [];
    public LayerMask m_ImpactLayers = LayerManager.Player;
    public int m_MaxCollisionCount = 20;
    public float ImpactForce;
    public int ImpactForceFrames;
    public HitEffectPreset? m_hitEffectPreset;

    Collider[] m_CollidersHit = [];
    Health? ownHealth;

    /// <summary>Read at the start, by when the level has scaled it.</summary>
    protected Attribute? damageAttribute => GetInParent<AttributeManager>()?.GetAttribute("Damage");

    protected abstract IEnumerable<Collider> DefaultHitboxes();

    protected override void Start()
    {
        if (hitboxColliders.Length == 0)
            hitboxColliders = [.. DefaultHitboxes()];
        if (hitboxColliders.Length == 0)
            Log.Warning("Enemy Weapon collider is not set");
        for (int index = 0; index < hitboxColliders.Length; index++)
            if (hitboxColliders[index] is null)
                Log.Warning($"hitboxColliders[{index}] is null! Hitbox should be set!");
        // Sized once, so a later change of m_MaxCollisionCount has no effect.
        m_CollidersHit = new Collider[m_MaxCollisionCount];
        ownHealth = GetInParent<Health>();
    }

    /// <summary>True when a character was there to be struck.</summary>
    protected bool Strike(float damage, float radius, float damageInterval)
    {
        // A dead wielder does not strike, but a weapon without a Health above it does.
        if (ownHealth?.IsAlive() == false || FindCharacter() is not { } target)
            return false;
        target.Damage(
            damage,
            target.Position,
            target.Position - Position,
            ImpactForce,
            ImpactForceFrames,
            radius,
            attacker: GameObject,
            hitEffectPreset: m_hitEffectPreset,
            damageInterval: damageInterval
        );
        return true;
    }

    Health? FindCharacter()
    {
        foreach (var hitbox in hitboxColliders)
        {
            if (hitbox is null)
                break;
            int count = Space.Overlap(hitbox.Shape, m_ImpactLayers, m_CollidersHit);
            // A full buffer may mean that some colliders were left out.
            if (count == m_CollidersHit.Length && App.IsEditor)
                Log.Warning(
                    $"Only on editor Warning: The maximum number of colliders have been hit by {GameObject.Name}. Consider increasing the Max Collision Count value."
                );
            // Only the first count entries belong to this query. The rest may be left from an
            // earlier one.
            foreach (var touched in m_CollidersHit.AsSpan(0, count))
                if (touched.GameObject.GetCachedParentComponent<VentrocoreLocomotion>() is not null)
                    return touched.GameObject.GetCachedParentComponent<Health>();
        }
        return null;
    }
}
