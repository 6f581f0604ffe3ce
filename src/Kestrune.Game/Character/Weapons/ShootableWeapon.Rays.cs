/*
 * Fires and draws the gun's rays along two separate paths. FireRay finds what a shot hits and
 * deals the damage through Strike; LateUpdate calls AimBeam while the beam is on, which repeats
 * the search only to place the beam's points. Both use ShotOrigin and IsHomingFrom, then
 * FindLaserTargets or CastRay, whose results lie in reused buffers and last only until the next
 * search of that kind. BeginRayAim starts the damage ramp and the warm-up, and EndRayAim puts the
 * beam out.
 */
namespace Kestrune.Game.Character.Weapons;

public sealed partial class ShootableWeapon
{
    const float LaserWarmUp = 0.2f;
    const int LaserLoopSource = 0;

    /// <summary>The share of the damage ramp during which a ray does nothing at all.</summary>
    const float RampDeadZone = 0.1f;

    /// <summary>A ray is cast from this far behind its start, so that it finds what the muzzle touches.</summary>
    const float RayBackStep = 1;

    public float m_HitscanFireRange = 100;
    public int m_MaxHitscanCollisionCount = 15;
    public HitEffectPreset? m_hitEffectPreset;
    public Action<float, Vector3, Vector3, GameObject?>? m_OnHitscanImpactEvent;

    /// <summary>Carries a <see cref="Tracer"/>. A beam shows its own path, and needs one only after a bounce.</summary>
    public Template? m_Tracer;
    public float m_TracerDefaultLength = 100;

    public int m_PiercingSkillCount;
    public bool m_HasHomingSkill;
    public int m_MaxLaserBounceCount;

    /// <summary>The reach of a homing laser.</summary>
    public float m_LaserFireDistance = 15;

    /// <summary>Seconds of aiming until a ray does its full damage.</summary>
    public float m_LaserMaximumDamageDurationTime = 1;
    public LaserWeapon? laserWeapon;
    public AudioClipSet m_LaserStartAudioClipSet = new();
    public AudioClipSet m_LaserShootingLoopAudioClipSet = new();
    public AudioClipSet m_LaserStopAudioClipSet = new();

    /// <summary>When the beam is due to come on; null while it is on, or not wanted.</summary>
    float? laserEnableTime;
    float m_LaserAimStartTime;
    float m_LaserMaximumDamageTime;
    bool isHumming;
    int m_CurrentRemainLaserBounceCount;
    int m_HitscanHitCount;

    /// <summary>
    /// Made at first use, so a later change of m_MaxHitscanCollisionCount does not resize it.
    /// </summary>
    RaycastHit[] rayHits => field ??= new RaycastHit[m_MaxHitscanCollisionCount];
    Collider[] m_LaserTargetColliders => field ??= new Collider[m_MaxHitscanCollisionCount];

    public void SetSkillCounts(int homingSkillCount, int piercingSkillCount) =>
        (m_HasHomingSkill, m_PiercingSkillCount) = (homingSkillCount > 0, piercingSkillCount);

    protected override void LateUpdate()
    {
        // A null time compares as false, so nothing happens here unless a beam is waiting to come
        // on.
        if (Time.Now >= laserEnableTime)
            SwitchLaserOn();
        if (laserWeapon is not { GameObject.ActiveSelf: true })
            return;
        AimBeam(laserWeapon);
        SetHumming(Time.Scale > 0);
    }

    void SetHumming(bool humming)
    {
        // LateUpdate asks again every frame that the beam is on, so the loop is touched only on a
        // change.
        if (humming == isHumming)
            return;
        isHumming = humming;
        if (humming)
            m_LaserShootingLoopAudioClipSet.PlayAudioClip(GameObject, LaserLoopSource, loop: true);
        else
            AudioManager.Stop(GameObject, LaserLoopSource);
    }

    void StartDamageRamp()
    {
        m_LaserAimStartTime = Time.SinceSceneLoad;
        m_LaserMaximumDamageTime = m_LaserAimStartTime + m_LaserMaximumDamageDurationTime;
    }

    void BeginRayAim()
    {
        StartDamageRamp();
        if (laserWeapon is not null)
            laserEnableTime = Time.Now + LaserWarmUp;
    }

    void SwitchLaserOn()
    {
        laserEnableTime = null;
        // The ramp starts afresh, so the warm-up earns no damage: with a ramp of one second, full
        // damage comes about 1.2 seconds after the aim began.
        StartDamageRamp();
        laserWeapon!.GameObject.SetActive(true);
        m_LaserStartAudioClipSet.PlayAudioClip(GameObject);
    }

    void EndRayAim()
    {
        // Cleared before the check, so that an aim dropped during the warm-up does not light the
        // beam later.
        laserEnableTime = null;
        if (laserWeapon is not { GameObject.ActiveSelf: true })
            return;
        laserWeapon.GameObject.SetActive(false);
        SetHumming(false);
        m_LaserStopAudioClipSet.PlayAudioClip(GameObject);
    }

    void FireRay()
    {
        m_CurrentRemainLaserBounceCount = m_MaxLaserBounceCount;
        var origin = ShotOrigin(m_FirePoint);
        if (IsHomingFrom(origin))
            FireLaser(origin);
        else
            HitscanFire(origin, FireDirection(m_FirePoint, origin));
    }

    void HitscanFire(Vector3 start, Vector3 direction)
    {
        foreach (var hit in CastRay(start, direction))
        {
            // The cast begins behind the start of the shot, so it can meet the shooter's own
            // colliders.
            if (hit.GameObject.IsChildOf(m_Character))
                continue;
            Strike(hit, direction);
            // A piercing ray goes on through anything outside the Default layer; a plain one ends
            // at its first hit.
            if (m_HasPiecing && hit.GameObject.Layer != LayerManager.Default)
                continue;
            Trace(start, hit.Point);
            // With m_MaxLaserBounceCount at 2 a ray has up to three stretches. The nested call
            // overwrites the rayHits that this loop is reading, so the loop has to end straight
            // after it.
            if (m_HasPiecing && m_CurrentRemainLaserBounceCount-- > 0)
                HitscanFire(hit.Point, Vector3.Reflect(direction, hit.Normal));
            return;
        }
        Trace(start, start + direction * m_TracerDefaultLength);
    }

    void Trace(Vector3 start, Vector3 end)
    {
        // Still false on the first stretch, because HitscanFire traces before it takes a bounce
        // off the count.
        bool hasBounced = m_CurrentRemainLaserBounceCount < m_MaxLaserBounceCount;
        if (m_Tracer is not null && (laserWeapon is null || hasBounced))
            ObjectPool.Instantiate(m_Tracer, start, Quaternion.Identity).Require<Tracer>().Show(end);
    }

    /// <summary>
    /// The range counts from the back step: at 100, the ray reaches 99 beyond start.
    /// </summary>
    Span<RaycastHit> CastRay(Vector3 start, Vector3 direction)
    {
        m_HitscanHitCount = Space.Raycast(
            start - direction * RayBackStep,
            direction,
            m_HitscanFireRange,
            m_ImpactLayers,
            rayHits
        );
        return rayHits.AsSpan(0, m_HitscanHitCount);
    }

    /// <summary>With the homing skill the beam needs no aim: it leaps to the nearest enemies.</summary>
    void FireLaser(Vector3 start)
    {
        foreach (var target in FindLaserTargets(start))
        {
            var point = target.ClosestPoint(start);
            var direction = (point - start).Normalized;
            // An overlap yields only colliders, so the hit is built here, with a normal that faces
            // back along the shot.
            Strike(new(target, Vector3.Distance(start, point), point, -direction), direction);
        }
    }

    // Skills can carry the hero's sight beyond a homing beam's reach, and the beam then goes straight.
    bool IsHomingFrom(Vector3 start) => laserWeapon is not null && m_HasHomingSkill && !FindLaserTargets(start).IsEmpty;

    Span<Collider> FindLaserTargets(Vector3 start)
    {
        var layers = m_ImpactLayers & ~LayerManager.Walls;
        m_HitscanHitCount = Space.Overlap(Shape.Sphere(start, m_LaserFireDistance), layers, m_LaserTargetColliders);
        // With m_PiercingSkillCount at 2, up to three targets are struck.
        return m_LaserTargetColliders.AsSpan(0, Math.Min(m_HitscanHitCount, m_PiercingSkillCount + 1));
    }

    void Strike(in RaycastHit hit, Vector3 direction)
    {
        var shot = Payload;
        float ramp = Mathf.InverseLerp(m_LaserAimStartTime, m_LaserMaximumDamageTime, Time.SinceSceneLoad);
        // The shield is charged with the shot's full damage; ramp and critical then act on what it
        // lets through. If that is 10, half a ramp makes it 5 and a critical multiplier of 2 makes
        // it 10 again. Below a tenth of the ramp it is 0.
        float damage = ShieldCollider.LetThrough(hit.Collider, this, shot.Damage) * (ramp < RampDeadZone ? 0 : ramp);
        bool isCritical = shot.RollCritical();
        damage *= isCritical ? m_criticalDamageMultiplier : 1;

        var force = direction * m_ImpactForce;
        EventHandler.ExecuteEvent(
            hit.GameObject,
            "OnObjectImpact",
            damage,
            hit.Point,
            force,
            m_Character,
            hit.Collider
        );
        m_OnHitscanImpactEvent?.Invoke(damage, hit.Point, force, m_Character);
        // The events above go out even for a hit that does no damage. From here on damage is
        // needed: a Health takes it, and only a target without one gets the plain push.
        if (damage > 0 && hit.Collider.GetInParent<Health>() is { } health)
        {
            health.Damage(
                damage,
                hit.Point,
                direction,
                m_ImpactForce,
                m_ImpactForceFrames,
                radius: 0,
                m_Character,
                hit.Collider,
                m_hitEffectPreset,
                isCritical
            );
            // Worked out from m_DamageAmount rather than from this hit's damage, so the ramp and
            // added skill damage do not change it.
            ExplodeSplashAtPosition(hit.Point, hit.Normal, TotalSplashRadius, m_DamageAmount * m_SplashDamageRatio);
        }
        else if (damage > 0)
            hit.Collider.GetInParent<KnockBack>()?.AddImpulse(force);

        StateBehavior.SetTimedState(hit.GameObject, m_ImpactStateName, m_ImpactStateDisableTimer);
        m_SurfaceImpact?.Spawn(hit);
    }

    void AimBeam(LaserWeapon beam)
    {
        // The beam is drawn from the real muzzle, though the search for hits starts at ShotOrigin,
        // as it does for shots.
        var muzzle = m_FirePoint.Position;
        var origin = ShotOrigin(m_FirePoint);
        bool isHoming = IsHomingFrom(origin);
        beam.LaserInit(muzzle, isHoming);
        beam.SetCharacterInputHandler(m_Character.Get<VentrocoreLocomotionHandler>());

        // Each point is set as the last, so that none is left over from an earlier frame.
        int index = 0;
        if (isHoming)
        {
            foreach (var target in FindLaserTargets(origin))
                beam.SetTarget(
                    muzzle,
                    target.ClosestPoint(muzzle),
                    (muzzle - target.ClosestPoint(muzzle)).Normalized,
                    index++,
                    isLast: true
                );
            return;
        }

        var direction = FireDirection(m_FirePoint, origin);
        foreach (var hit in CastRay(origin, direction))
        {
            if (hit.GameObject.IsChildOf(m_Character))
                continue;
            beam.SetTarget(muzzle, hit.Point, hit.Normal, index++, isLast: true);
            if (!m_HasPiecing || hit.GameObject.Layer == LayerManager.Default)
                return;
        }
        // Reached when nothing has stopped the ray: the beam then ends where the cast does, after
        // any points that it pierced.
        beam.SetTarget(
            muzzle,
            origin + direction * (m_HitscanFireRange - RayBackStep),
            -direction,
            index,
            isLast: true
        );
    }
}
