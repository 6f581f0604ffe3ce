namespace Kestrune.Game.Character.Projectiles;

/// <summary>A flying object that hurts what it hits, and as a rule ends there.</summary>
public class Destructible : TrajectoryObject
{
    const float PiercingFallOff = 0.5f;
    const float SmallestSplash = 0.01f;
    const float SplitSpeedSquared = 0.01f;

    /// <summary>A target that was hit more recently than this sets off no further splash.</summary>
    const float SplashPause = 0.05f;

    /// <summary>False for an enemy that hurls itself: no hit ends it or wears it down.</summary>
    public bool m_DestroyOnCollision = true;
    public float m_DestructionDelay;
    public bool ShouldMoveToTargetChildOnCollision;
    public ObjectSpawnInfo[] m_SpawnedObjectsOnDestruction = [];
    public ObjectSpawnInfo? m_SplashExplosionObjectOnDestruction;
    public ObjectSpawnInfo? m_SplittableOnDestruction;
    public bool m_SplitWhenZeroVelocity;
    public HitEffectPreset? m_hitEffectPreset;

    /// <summary>The effect that a critical hit starts on the shooter.</summary>
    public string? m_CriticalEffectName;
    public int m_CriticalEffectIndex = -1;

    /// <summary>How many targets a piercing flight, or walls a bouncing one, can hit.</summary>
    public int m_MaxHittableCount = 1;

    /// <summary>Keeps the authored impact layers, whatever the shooter asks for.</summary>
    public bool m_KeepsOwnImpactLayers;
    public Action<float, Vector3, Vector3, GameObject?>? m_OnImpactEvent;

    Payload payload;
    int remainHitCount;
    bool isEnding;
    ScheduledEventBase destruction;
    LaunchedList? listedIn;
    int listedAt;

    /// <summary>Everything of this kind that has been launched and has not ended, in the order of launch.</summary>
    public static LaunchedList Launched => App.State<LaunchedList>();

    public float m_DamageAmount => payload.Damage;

    /// <summary>The shooter's splash, for a flight that has none of its own.</summary>
    public ObjectSpawnInfo? LentSplash { get; set; }

    Type? m_CriticalEffect => field ??= CharacterUtility.GetType(m_CriticalEffectName);

    public virtual void Initialize(Vector3 velocity, Vector3 torque, GameObject? originator, in Payload payload)
    {
        this.payload = payload;
        remainHitCount = m_MaxHittableCount;
        isEnding = false;
        Scheduler.Cancel(destruction);
        if (!m_KeepsOwnImpactLayers)
            m_ImpactLayers = payload.ImpactLayers;
        Initialize(velocity, torque, originator);

        if (listedIn is null)
            Launched.Add(this);
    }

    public void DestructByOther() => Destruct(null);

    protected override bool KeepsCourse =>
        base.KeepsCourse && !(m_SplitWhenZeroVelocity && m_SplittableOnDestruction is not null);

    protected override void Stepped()
    {
        if (
            m_SplitWhenZeroVelocity
            && m_SplittableOnDestruction is not null
            && IsInFlight
            && m_Velocity.LengthSquared() < SplitSpeedSquared
        )
            End(null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Scheduler.Cancel(destruction);
        listedIn?.Remove(this);
        LentSplash = null;
    }

    protected override void OnSettled() => End(null);

    protected override void OnCollision(in RaycastHit hit)
    {
        hit.Collider.Get<KnockBack>()?.AddForce(m_Velocity);
        (m_SurfaceImpact ?? payload.SurfaceImpact)?.Spawn(hit);
        if (
            ShouldMoveToTargetChildOnCollision
            && m_BounceMode == BounceMode.None
            && IsUniform(hit.GameObject.WorldScale)
        )
            GameObject.SetParent(hit.GameObject);

        bool isCritical = payload.RollCritical();
        float damage = ShieldCollider.LetThrough(hit.Collider, this, payload.Damage);
        damage *= isCritical ? payload.CriticalDamageMultiplier : 1;
        damage *= MathF.Pow(PiercingFallOff, m_MaxHittableCount - remainHitCount);

        var force = hit.Normal * payload.ImpactForce;
        EventHandler.ExecuteEvent(
            hit.GameObject,
            "OnObjectImpact",
            damage,
            hit.Point,
            force,
            m_Originator,
            hit.Collider
        );
        m_OnImpactEvent?.Invoke(damage, hit.Point, force, m_Originator);

        var health = hit.Collider.GetInParent<Health>();
        bool splashAllowed = Time.SinceSceneLoad - health?.LastDamageTime >= SplashPause;
        if (damage > 0 && health is not null)
            Hurt(health, hit, damage, isCritical);
        else if (damage > 0 && payload.ImpactForce > 0)
            Shove(hit);
        StateBehavior.SetTimedState(hit.GameObject, payload.ImpactStateName, payload.ImpactStateDisableTimer);

        // A kill can clear the level, and this flight with it.
        if (!IsActiveAndEnabled)
            return;
        if (health is null)
            OnHitObject(hit);
        else
            OnHitEnemy(hit, splashAllowed);
    }

    protected virtual void OnHitEnemy(in RaycastHit hit, bool splashAllowed)
    {
        if (splashAllowed)
            SpawnOnHitExplosion(hit);
        SpendHit(
            hit,
            canGoOn: m_hasPiecing && hit.GameObject.Layer is not (LayerManager.Character or LayerManager.SubCharacter)
        );
    }

    protected virtual void OnHitObject(in RaycastHit hit) => SpendHit(hit, canGoOn: m_BounceMode != BounceMode.None);

    protected virtual void Destruct(RaycastHit? hit)
    {
        if (!IsActiveAndEnabled)
            return;
        SpawnOnHitObjects(hit);
        Enabled = false;
        ObjectPool.Release(GameObject);
    }

    protected void SpawnOnHitExplosion(in RaycastHit hit)
    {
        if (payload.SplashRadius > SmallestSplash)
            Explosion.Splash(
                m_SplashExplosionObjectOnDestruction ?? LentSplash,
                hit.Point,
                hit.Normal,
                payload,
                m_Originator
            );
    }

    static bool IsUniform(Vector3 scale) => scale.X == scale.Y && scale.Y == scale.Z;

    void Hurt(Health health, in RaycastHit hit, float damage, bool isCritical)
    {
        if (isCritical && m_OriginatorCharacterLocomotion is { } shooter)
            shooter.TryStartEffect(shooter.GetEffect(m_CriticalEffect, m_CriticalEffectIndex));
        health.Damage(
            damage,
            hit.Point,
            -hit.Normal,
            payload.ImpactForce,
            payload.ImpactForceFrames,
            radius: 0,
            m_Originator,
            hit.Collider,
            m_hitEffectPreset,
            isCritical
        );
        if (m_Originator is not null)
            EventHandler.ExecuteEvent(m_Originator, "OnCriticalHitToEnemy", damage);
    }

    void Shove(in RaycastHit hit)
    {
        hit.Collider.GetInParent<KnockBack>()?.AddImpulse(-hit.Normal * payload.ImpactForce);
        hit.Collider.GetInParent<IForceObject>()?.AddForce(Forward * payload.ImpactForce);
    }

    void SpendHit(in RaycastHit hit, bool canGoOn)
    {
        if (!m_DestroyOnCollision)
            return;
        if (canGoOn && --remainHitCount > 0)
            SpawnOnHitObjects(hit);
        else
            End(hit);
    }

    void End(RaycastHit? hit)
    {
        if (isEnding || !m_DestroyOnCollision)
            return;
        isEnding = true;
        Settle();
        if (m_DestructionDelay > 0)
            destruction = Scheduler.Schedule(m_DestructionDelay, Destruct, hit);
        else
            Destruct(hit);
    }

    void SpawnOnHitObjects(RaycastHit? hit)
    {
        var (point, normal) = (hit?.Point ?? Position, hit?.Normal ?? -Forward);
        foreach (var spawn in m_SpawnedObjectsOnDestruction)
            spawn.Instantiate(point, normal);
        m_SplittableOnDestruction
            ?.Instantiate(point, normal)
            ?.Get<ISplitter>()
            ?.Init(new(m_Originator, payload.Damage));
    }

    /// <summary>
    /// The flights in the order of launch. One that ends leaves a hole, and the holes are closed at the end of a frame
    /// once they are worth a pass, so that a walk by place may end and launch flights as it goes. Walking it reads one
    /// array, not a chain of scattered nodes.
    /// </summary>
    public sealed class LaunchedList : IReadOnlyCollection<Destructible>
    {
        readonly List<Destructible?> flights = [];
        int holes;

        public LaunchedList() => App.On(Phase.EndOfFrame, Compact);

        public int Count => flights.Count - holes;

        /// <summary>The places to walk, holes included.</summary>
        public int Places => flights.Count;

        /// <summary>The flight at a place, or null where one has ended this frame.</summary>
        public Destructible? this[int place] => flights[place];

        public Enumerator GetEnumerator() => new(flights);

        IEnumerator<Destructible> IEnumerable<Destructible>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        internal void Add(Destructible flight)
        {
            (flight.listedIn, flight.listedAt) = (this, flights.Count);
            flights.Add(flight);
        }

        internal void Remove(Destructible flight)
        {
            flights[flight.listedAt] = null;
            flight.listedIn = null;
            holes++;
        }

        void Compact()
        {
            if (holes * 4 <= flights.Count)
                return;
            int kept = 0;
            for (int place = 0; place < flights.Count; place++)
                if (flights[place] is { } flight)
                    flights[flight.listedAt = kept++] = flight;
            flights.RemoveRange(kept, flights.Count - kept);
            holes = 0;
        }

        public struct Enumerator(List<Destructible?> flights) : IEnumerator<Destructible>
        {
            int place = -1;

            public readonly Destructible Current => flights[place]!;

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext()
            {
                while (++place < flights.Count)
                    if (flights[place] is not null)
                        return true;
                return false;
            }

            public void Reset() => place = -1;

            public readonly void Dispose() { }
        }
    }
}
