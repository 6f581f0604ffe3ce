/*
 * Deals one blast of damage and force around its position, then releases its object after a
 * lifespan unless told to keep it. A blast starts from OnEnable, from a direct Explode call, or
 * from Splash, which spawns and sizes the object for a shot. Explode collects the colliders in
 * reach, drops hidden ones and repeated bodies, and hands the rest to Blast. Flying bullets, the
 * sound, the scheduled release and the Exploded event follow once the damage is done.
 */
namespace Kestrune.Game.Character.Projectiles;

/// <summary>Hurts everything within a sphere, once.</summary>
public sealed class Explosion : Component
{
    const float WeakestPull = 0.1f;
    const float SightHeight = 0.1f;

    public bool m_ExplodeOnEnable;
    public float m_Radius = 5;
    public float m_DamageAmount = 10;
    public float m_ImpactForce = 2;
    public int m_ImpactForceFrames = 1;
    public LayerMask m_ImpactLayers = LayerManager.Enemies;

    /// <summary>Spares what stands behind a wall.</summary>
    public bool m_LineOfSight;
    public float m_Lifespan = 1;
    /// <summary>
    /// Size of the overlap buffer, and so the limit on colliders, not bodies, that one blast can
    /// handle.
    /// </summary>
    public int m_MaxCollisionCount = 64;
    public AudioClipSet m_ExplosionAudioClipSet = new();
    public Action<float, Vector3, Vector3, GameObject?>? m_OnImpactEvent;
    public HitEffectPreset? m_hitEffectPreset;

    /// <summary>Also ends the bullets in its reach that fly on the effects layer.</summary>
    public bool m_RemoveProjectiles;
    public bool m_DontDestroyAfterExplosion;

    /// <summary>Hands its damage on to the contact damage of its own object.</summary>
    public bool m_CrashDamageAfterExplosion;

    /// <summary>
    /// Victims of the blast in progress. It is emptied afterwards, so that a later blast of the
    /// same object can hurt them again.
    /// </summary>
    readonly HashSet<object> handled = [];
    Collider[] colliders = [];
    ScheduledEventBase removal;

    /// <summary>Sets off a shot's splash, as large and as strong as its payload says.</summary>
    public static void Splash(
        ObjectSpawnInfo? splash,
        Vector3 position,
        Vector3 normal,
        in Payload shot,
        GameObject? originator
    )
    {
        if (splash?.Instantiate(position, normal) is not { } spawned)
            return;
        spawned.LocalScale = new(shot.SplashRadius);
        if (spawned.Get<Explosion>() is not { } explosion)
            return;
        explosion.m_Radius = shot.SplashRadius;
        // A shot of 40 damage with a splash ratio of 0.5 explodes for 20. The object's own
        // m_DamageAmount and force are not used.
        explosion.Explode(shot.Damage * shot.SplashDamageRatio, shot.ImpactForce, shot.ImpactForceFrames, originator);
    }

    /// <summary>For the look of a blast that comes a while after its object appeared.</summary>
    public event Action? Exploded;

    public void Explode(GameObject? originator = null) =>
        Explode(m_DamageAmount, m_ImpactForce, m_ImpactForceFrames, originator);

    public void Explode(float damage, float impactForce, int impactForceFrames, GameObject? originator)
    {
        if (colliders.Length != m_MaxCollisionCount)
            colliders = new Collider[m_MaxCollisionCount];
        if (m_CrashDamageAfterExplosion)
            SetMeleeAttackDamage(damage);

        int count = Space.Overlap(Shape.Sphere(Position, m_Radius), m_ImpactLayers, colliders);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            // One body may have several colliders, and is hurt only once.
            var health = collider.GetInParent<Health>();
            // Colliders count as one body if they share a Health, or failing that an IForceObject.
            // Otherwise each game object stands for itself.
            object victim = health ?? (object?)collider.GetInParent<IForceObject>() ?? collider.GameObject;
            // Exposure is tested first, so that a hidden collider does not use up its body's turn
            // when another collider of that body is in sight.
            if (IsExposed(collider) && handled.Add(victim))
                Blast(collider, health, damage, impactForce, impactForceFrames, originator);
        }
        handled.Clear();
        if (m_RemoveProjectiles)
            RemoveProjectiles();

        m_ExplosionAudioClipSet.PlayAudioClip(GameObject);
        // A second blast restarts the lifespan, where the old timer would release the object too
        // soon.
        Scheduler.Cancel(removal);
        if (!m_DontDestroyAfterExplosion)
            removal = Scheduler.Schedule(m_Lifespan, static spent => ObjectPool.Release(spent), GameObject);
        else if (App.IsEditor)
            Log.Debug($"{GameObject.Name} is m_DontDestroyAfterExplosion");
        Exploded?.Invoke();
    }

    public void SetMeleeAttackDamage(float damage) => EventHandler.ExecuteEvent(GameObject, "SetDamage", damage);

    protected override void OnEnable()
    {
        if (m_ExplodeOnEnable)
            Explode();
    }

    /// <summary>
    /// Without this, a pooled object that is disabled early could be released by the old timer
    /// during its next use.
    /// </summary>
    protected override void OnDisable() => Scheduler.Cancel(removal);

    /// <summary>
    /// The line starts slightly above the centre and ends at the middle of the collider's bounds. A
    /// wall in between shields the target, unless that wall belongs to the target's own object.
    /// </summary>
    bool IsExposed(Collider collider) =>
        !m_LineOfSight
        || !Space.Linecast(
            Position + Vector3.Up * SightHeight,
            collider.Bounds.Center,
            LayerManager.Walls,
            out var blocker
        )
        || blocker.GameObject.IsChildOf(collider.GameObject);

    void Blast(Collider collider, Health? health, float damage, float force, int frames, GameObject? originator)
    {
        damage = ShieldCollider.LetThrough(collider, this, damage);
        var point = collider.ClosestPoint(Position);
        var offset = point - Position;
        // Listeners hear of the impact even when a shield let no damage through; what follows the
        // damage check is skipped then.
        EventHandler.ExecuteEvent(
            collider.GameObject,
            "OnObjectImpact",
            damage,
            point,
            offset * force,
            originator,
            collider
        );
        m_OnImpactEvent?.Invoke(damage, point, offset * force, originator);
        if (damage <= 0)
            return;

        // Force fades with distance down to a tenth. With radius 5 and force 2, a point 2 away
        // gets 0.6 of it, or 1.2, while one 4.8 away would get 0.04 and is raised to 0.1. Health
        // receives the full force and the radius instead.
        var fadedForce = offset.Normalized * force * Math.Max(1 - offset.Length() / m_Radius, WeakestPull);
        if (health is not null)
            health.Damage(
                damage,
                Position,
                offset.Normalized,
                force,
                frames,
                m_Radius,
                originator,
                hitEffectPreset: m_hitEffectPreset
            );
        else if (collider.GetInParent<IForceObject>() is { } walker)
            walker.AddForce(-fadedForce);
        else
            collider.GetInParent<KnockBack>()?.AddImpulse(fadedForce);
    }

    void RemoveProjectiles()
    {
        var launched = Destructible.Launched;
        // Walks by place because ending a bullet changes the list: it leaves a null hole and
        // shifts nothing. Places is read anew on each pass, so bullets launched meanwhile are
        // checked too.
        for (int place = 0; place < launched.Places; place++)
            if (
                launched[place] is { } bullet
                && bullet.GameObject.Layer == LayerManager.VisualEffect
                && Vector3.Distance(bullet.Position, Position) <= m_Radius
            )
                bullet.DestructByOther();
    }
}
