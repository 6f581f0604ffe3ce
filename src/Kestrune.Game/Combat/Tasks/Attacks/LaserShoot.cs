/*
 * OnStart attaches a pooled beam to each barrel and works out when to hurt and when to end.
 * OnUpdate redraws the beams from the barrels' current pose and, in one update only, also casts a
 * damage ray from each. OnEnd returns the beams to the pool and resets the state, which the next
 * run relies on. Drawing and damage are separate: SetLaser only shows the beam, and HitScanFire
 * only hurts.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Keeps a beam on each barrel for a time. Each beam hurts once, shortly after it appears.</summary>
public sealed class LaserShoot : BehaviorTask
{
    /// <summary>
    /// Length of the damage ray, and of the drawn beam when m_LaserLength is unbound.
    /// </summary>
    const float defaultLaserDistance = 30;

    public Shared<List<GameObject?>?> LaserStartGameObject = new();
    public Shared<Template?> LaserPrefab = new();
    public Shared<float> m_LaserLength = new();
    public Shared<bool> m_ignoreY = false;
    public Shared<float> m_duration = 0;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;
    public Shared<bool> CanApplyDamage = false;
    public Shared<float> Damage = 0;
    public Shared<float> WhenDamageApplyAfterTime = 0.05f;
    public LayerMask m_ImpactLayers;
    public Shared<float> m_ImpactForce = 0;
    public Shared<int> m_ImpactForceFrames = 0;

    readonly List<(GameObject Barrel, GameObject Instance)> laserInstance = [];
    /// <summary>
    /// Room for four hits per ray. The barrels share it, so each cast's hits must be dealt with
    /// before the next cast.
    /// </summary>
    readonly RaycastHit[] m_HitscanRaycastHits = new RaycastHit[4];
    float m_EndTime;
    float m_DamageTime;
    bool isDamageApply;

    public override void OnReset() => Log.Debug("Action LaserShoot => OnReset");

    protected override void OnStart()
    {
        // The list, its entries and the prefab must all be set, since nothing here checks them for
        // null.
        foreach (var barrel in LaserStartGameObject.Value!)
        {
            var beam = ObjectPool.Instantiate(LaserPrefab.Value!, barrel!.Position, Quaternion.Identity, barrel);
            (beam.LocalRotation, beam.LocalScale) = (Quaternion.Identity, Vector3.One);
            laserInstance.Add((barrel, beam));
            // Drawn at once so that the beam does not show its old line before the first update.
            SetLaser(barrel, beam);
        }
        m_EndTime = Time.SinceSceneLoad + m_duration.Value;
        m_DamageTime = Time.SinceSceneLoad + WhenDamageApplyAfterTime.Value;
    }

    protected override BehaviorStatus OnUpdate()
    {
        // The end is checked before the damage, so the duration must be longer than the delay:
        // with both at 0.05 the beam never hurts.
        if (Time.SinceSceneLoad >= m_EndTime)
            return BehaviorStatus.Success;

        // Decided once for all beams. The flag is set before the loop, yet every barrel still
        // fires in this update, and none in later ones.
        bool hurts = CanApplyDamage.Value && !isDamageApply && Time.SinceSceneLoad > m_DamageTime;
        isDamageApply |= hurts;
        foreach (var (barrel, beam) in laserInstance)
        {
            SetLaser(barrel, beam);
            if (hurts)
                HitScanFire(barrel.Position, FireDirection(barrel).Normalized);
        }
        return BehaviorStatus.Running;
    }

    protected override void OnEnd()
    {
        foreach (var (_, beam) in laserInstance)
            ObjectPool.Release(beam);
        // OnStart appends to this list, so a leftover entry would make the next run draw and
        // release a beam that is back in the pool.
        laserInstance.Clear();
        isDamageApply = false;
    }

    /// <summary>
    /// Flattening a tilted forward makes it shorter than 1, which is why the damage ray normalizes
    /// it.
    /// </summary>
    Vector3 FireDirection(GameObject barrel) => m_ignoreY.Value ? barrel.Forward.Flat : barrel.Forward;

    void SetLaser(GameObject barrel, GameObject beam)
    {
        float length = m_LaserLength.IsUnbound ? defaultLaserDistance : m_LaserLength.Value;
        var end = barrel.Position + FireDirection(barrel) * length;
        // A LaserWeapon on the beam wins; the LineRenderer is used only without one.
        if (beam.Get<LaserWeapon>() is { } laser)
            laser.SetTarget(barrel.Position, end, Vector3.Zero, 0, false);
        else if (beam.Get<LineRenderer>() is { } laserLineRenderer)
            BeamLine.Draw(laserLineRenderer, barrel.Position, end, MainTextureLength, NoiseTextureLength);
    }

    void HitScanFire(Vector3 start, Vector3 direction)
    {
        int count = Space.Raycast(start, direction, defaultLaserDistance, m_ImpactLayers, m_HitscanRaycastHits);
        foreach (var hit in m_HitscanRaycastHits.AsSpan(0, count))
        {
            // A shield may lower the damage. At 0 or less this hit gives neither damage nor push,
            // but the ray's other hits still count.
            float amount = ShieldCollider.LetThrough(hit.Collider, this, Damage.Value);
            if (amount <= 0)
                continue;
            // Health receives the impact along with the damage; a thing without Health is only
            // pushed, if it has a KnockBack.
            if (hit.Collider.GetInParent<Health>() is { } health)
                health.Damage(
                    amount,
                    hit.Point,
                    direction,
                    m_ImpactForce.Value,
                    m_ImpactForceFrames.Value,
                    radius: 0,
                    Owner,
                    hit.Collider
                );
            else
                hit.Collider.GetInParent<KnockBack>()?.AddImpulse(direction * m_ImpactForce.Value);
        }
    }
}
