/*
 * Takes hits and heals for an object whose health and shield are attributes of its
 * AttributeManager. The Damage overloads end in the longest one, which turns away hits that must
 * not count and packs the rest into a DamageInfo for OnDamage. That method starts the flash,
 * applies hitbox and shield, pushes the body, tells listeners, and plays a sound or calls Die.
 * OnCreate must have run first, since it finds the attributes and components and builds the hitbox
 * map.
 */
namespace Kestrune.Game.Character.Stats;

/// <summary>A collider on which hits count for more, or for less.</summary>
public readonly record struct Hitbox(Collider m_Collider, float m_DamageMultiplier);

/// <summary>Takes the hits and heals of anything that can die.</summary>
public partial class Health : StateBehavior
{
    public const float DefaultDamageInterval = 1;

    const float ShortestHitboxProbe = 0.2f;

    static readonly LayerMask HitboxLayers = ~LayerMask.Of(
        LayerManager.IgnoreRaycast,
        LayerManager.Overlay,
        LayerManager.VisualEffect
    );

    public bool m_Invincible;
    public float m_TimeInvincibleAfterSpawn;
    public string m_HealthAttributeName = "Health";
    public string m_ShieldAttributeName = "";
    public Hitbox[] m_Hitboxes = [];
    public int m_MaxHitboxCollisionCount = 10;
    public AudioClipSet m_TakeDamageAudioClipSet = new();
    public AudioClipSet m_HealAudioClipSet = new();
    public Action<float, Vector3, Vector3, GameObject?>? m_OnDamageEvent;
    public Action<float>? m_OnHealEvent;

    protected AttributeManager? m_AttributeManager;
    protected Attribute? m_HealthAttribute;
    protected Attribute? m_ShieldAttribute;

    IForceObject? m_ForceObject;
    KnockBack? m_Rigidbody;
    /// <summary>
    /// Stays null when there are no hitboxes, which makes FindHitbox give up at once.
    /// </summary>
    Dictionary<Collider, Hitbox>? m_ColliderHitboxMap;
    RaycastHit[] m_RaycastHits = [];
    float m_SpawnTime;
    /// <summary>
    /// Negative infinity makes the time since the last hit endless until there has been one.
    /// </summary>
    float m_LastDamageTime = float.NegativeInfinity;

    public float HealthValue => m_HealthAttribute?.Value ?? 0;
    public float MaxHealthValue => m_HealthAttribute?.MaxValue ?? 0;
    public float ShieldValue => m_ShieldAttribute?.Value ?? 0;
    public float Value => HealthValue + ShieldValue;

    /// <summary>The scene time of the last hit, even of one that was ignored.</summary>
    public float LastDamageTime => m_LastDamageTime;

    /// <summary>
    /// Either attribute is enough: an object with its health at the minimum lives on while its
    /// shield is above its own. A missing attribute counts as used up.
    /// </summary>
    public bool IsAlive() =>
        m_HealthAttribute is { IsAboveMinimum: true } || m_ShieldAttribute is { IsAboveMinimum: true };

    /// <summary>
    /// Zero force skips the push, and the zero direction skips the search for a hitbox.
    /// </summary>
    public void Damage(float amount) => Damage(amount, Position, Vector3.Zero, 0, frames: 0);

    /// <summary>
    /// Naming frames and radius picks the long overload; without them this method would call
    /// itself.
    /// </summary>
    public void Damage(float amount, Vector3 position, Vector3 direction, float forceMagnitude, GameObject? attacker) =>
        Damage(amount, position, direction, forceMagnitude, frames: 1, radius: 0, attacker);

    public void Damage(
        float amount,
        Vector3 position,
        Vector3 direction,
        float forceMagnitude,
        int frames = 1,
        float radius = 0,
        GameObject? attacker = null,
        Collider? hitCollider = null,
        HitEffectPreset? hitEffectPreset = null,
        bool isCritical = false,
        float damageInterval = DefaultDamageInterval
    )
    {
        m_LastDamageTime = Time.SinceSceneLoad;
        // The dead are turned away here, so further hits do not run Die again before a respawn.
        // OnRespawn sets m_SpawnTime, which starts the protected time anew for each later life.
        if (m_Invincible || !IsAlive() || amount == 0 || Time.Now < m_SpawnTime + m_TimeInvincibleAfterSpawn)
            return;

        lastCachedHitEffectPreset = hitEffectPreset;
        OnDamage(
            new(
                amount,
                position,
                direction,
                forceMagnitude,
                frames,
                radius,
                attacker,
                hitCollider,
                isCritical,
                damageInterval
            )
        );
    }

    public void ImmediateDeath() => ImmediateDeath(Position, Vector3.Zero, 0);

    public void ImmediateDeath(Vector3 position, Vector3 direction, float forceMagnitude)
    {
        // Damage returns early while m_Invincible is set, so the flag is lowered for this one call
        // and then put back.
        bool wasInvincible = m_Invincible;
        m_Invincible = false;
        Damage(Value, position, direction, forceMagnitude);
        m_Invincible = wasInvincible;
    }

    /// <summary>True when health was raised. Listeners are told the part that did not fit.</summary>
    public virtual bool Heal(float amount)
    {
        if (m_HealthAttribute is not { } health || health.Value >= health.MaxValue)
            return false;

        // At 90 of 100, a heal of 25 raises health by 10 and tells listeners 15.
        float raise = Math.Min(amount, health.MaxValue - health.Value);
        health.Value += raise;
        m_HealAudioClipSet.PlayAudioClip(GameObject);
        EventHandler.ExecuteEvent(GameObject, "OnHealthHeal", amount - raise);
        m_OnHealEvent?.Invoke(amount - raise);
        return true;
    }

    protected override void OnCreate()
    {
        InvincibleEffect?.SetActive(false);
        m_ForceObject = Get<IForceObject>();
        m_Rigidbody = Get<KnockBack>();
        m_AttributeManager = Get<AttributeManager>();
        // Needs m_AttributeManager from the line before.
        FindAttributes();
        if (m_Hitboxes.Length > 0)
        {
            // Each collider may appear in only one hitbox, as a duplicate key makes ToDictionary
            // throw.
            m_ColliderHitboxMap = m_Hitboxes.ToDictionary(hitbox => hitbox.m_Collider);
            // The buffer is made once and reused by each probe; its length caps how many colliders
            // one probe can report.
            m_RaycastHits = new RaycastHit[m_MaxHitboxCollisionCount];
        }
        PrepareFlash();
        this.Listen(GameObject, "OnRespawn", OnRespawn);
    }

    /// <summary>
    /// A preset may have changed the attribute names, so the attributes are looked up again.
    /// </summary>
    protected override void StateChange() => FindAttributes();

    /// <summary>Applies one hit that <see cref="Damage(float)"/> let through.</summary>
    protected virtual void OnDamage(DamageInfo hit)
    {
        StartFlash(hit.Position);
        float amount = hit.Amount;
        var collider = hit.Collider;
        // The hitbox also replaces the collider that listeners are told: 20 damage on a hitbox
        // with a multiplier of 2 becomes 40, reported with that hitbox's collider.
        if (FindHitbox(hit) is { } hitbox)
            (amount, collider) = (amount * hitbox.m_DamageMultiplier, hitbox.m_Collider);

        // A shield counts hits, not damage. With 2 shield points and 100 health, a hit of 30
        // leaves 1 point and 100 health, and listeners are told of 0 damage.
        if (m_ShieldAttribute is { IsAboveMinimum: true })
        {
            m_ShieldAttribute.Value -= 1;
            amount = 0;
        }
        if (m_HealthAttribute is { IsAboveMinimum: true })
            m_HealthAttribute.Value -= amount;

        var force = (hit.Direction * hit.ForceMagnitude).Flat;
        if (hit.ForceMagnitude > 0)
            Push(force, hit.Frames);

        EventHandler.ExecuteEvent(GameObject, "OnHealthDamage", amount, hit.Position, force, hit.Attacker, collider);
        m_OnDamageEvent?.Invoke(amount, hit.Position, force, hit.Attacker);
        // Checked after both attributes have changed, and after the damage listeners have run, so
        // they hear of the fatal hit before the death.
        if (IsAlive())
            m_TakeDamageAudioClipSet.PlayAudioClip(GameObject);
        else
            Die(hit.Position, force, hit.Attacker);
    }

    void FindAttributes()
    {
        m_HealthAttribute = m_AttributeManager?.GetAttribute(m_HealthAttributeName);
        m_ShieldAttribute = m_AttributeManager?.GetAttribute(m_ShieldAttributeName);
    }

    void Push(Vector3 force, int frames)
    {
        // Only an IForceObject can spread the push over frames; a KnockBack takes it as a single
        // impulse.
        if (m_ForceObject is not null)
            m_ForceObject.AddForce(force, frames);
        else
            m_Rigidbody?.AddImpulse(force);
    }

    // A hitbox may lie just inside the collider that was struck, so the shot is followed a little further.
    Hitbox? FindHitbox(in DamageInfo hit)
    {
        // Explosions, and hits without a direction or collider, have no line to follow, so they
        // keep their plain damage.
        if (m_ColliderHitboxMap is null || hit.Radius != 0 || hit.Direction == Vector3.Zero || hit.Collider is null)
            return null;
        if (m_ColliderHitboxMap.TryGetValue(hit.Collider, out var struck))
            return struck;

        // A sphere or capsule is probed as deep as its world radius, 0.5 for a radius of 0.5; a
        // box has none and gets 0.2.
        float reach = MathUtility.RadiusOf(hit.Collider) ?? ShortestHitboxProbe;
        int count = Space.Raycast(hit.Position, hit.Direction, reach, HitboxLayers, m_RaycastHits);
        // Entries from count onwards may be left over from an earlier probe and must not be read.
        foreach (var behind in m_RaycastHits.AsSpan(0, count))
            if (m_ColliderHitboxMap.TryGetValue(behind.Collider, out var inner))
                return inner;
        return null;
    }
}
