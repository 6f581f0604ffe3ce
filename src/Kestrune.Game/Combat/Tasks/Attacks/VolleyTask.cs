/*
 * Holds the settings and the single Fire step that the bullet tasks share. Fire takes a projectile
 * from the pool, initializes it with velocity, owner and damage payload, sets its rates and layer,
 * and returns it so that the caller can adjust it further. Subclasses decide when, from where and
 * in which direction to fire.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>What the tasks that fire bullets have in common.</summary>
public abstract class VolleyTask : BehaviorTask
{
    public Shared<Template?> ProjectilePrefab = new();
    public Shared<GameObject?> firePosition = new();
    public Shared<float> m_VelocityMagnitude = 0;
    public Shared<float> m_SpeedRate = 0;
    public Shared<float> m_DamageAmount = 0;
    public Shared<float> m_ImpactForce = 0;
    public Shared<int> m_ImpactForceFrames = 0;
    public LayerMask m_bulletLayer = LayerMask.Of(LayerManager.VisualEffect);
    public LayerMask m_ImpactLayers = LayerManager.HitByEnemies;
    public SurfaceImpact? m_SurfaceImpact;

    protected Projectile Fire(Vector3 position, Vector3 direction, float speed, Vector3 torque, float angleRate)
    {
        // The prefab must be set and carry a Projectile. Direction must not be zero, and should
        // have length 1, since it is multiplied by speed below.
        var bullet = ObjectPool.Instantiate(ProjectilePrefab.Value!, position, Quaternion.LookRotation(direction));
        var projectile = bullet.Require<Projectile>();
        var payload = new Payload(m_DamageAmount.Value, m_ImpactLayers)
        {
            ImpactForce = m_ImpactForce.Value,
            ImpactForceFrames = m_ImpactForceFrames.Value,
            SurfaceImpact = m_SurfaceImpact,
        };
        projectile.Initialize(direction * speed, torque, Owner, payload);
        projectile.m_AngleRate = angleRate;
        projectile.m_SpeedRate = m_SpeedRate.Value;
        // An object has one layer, so only the first in the mask is used.
        bullet.Layer = LayerManager.FirstOf(m_bulletLayer);
        return projectile;
    }

    protected void ReportMissingFirePosition() => Log.Error($"{Owner} fireposition is null!!");

    /// <summary>
    /// Logs in the editor only. The spiral task calls it for each bullet, so one empty entry with
    /// four bullets gives four lines per volley.
    /// </summary>
    protected void ReportEmptyFirePositionEntry()
    {
        if (App.IsEditor)
            Log.Error($"Fire Positions is not set on {Owner}!");
    }
}
