namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>A volley that repeats at an interval for a time.</summary>
public abstract class TimedVolleyTask : VolleyTask
{
    /// <summary>The height at which level bullets meet the player.</summary>
    protected const float BulletHeight = 1;

    public Shared<float> m_duration = 0;
    public Shared<float> m_StartAngle = 0;
    public Shared<float> m_AngleRate = 0;
    public Shared<float> m_shootInterval = 0;
    public Shared<int> m_bulletCountPerOneShoot = 0;
    public Shared<Vector3> m_Torque = Vector3.Zero;

    protected float shootAngle;

    float startTime;
    float nextShootTime;

    protected bool IsOver => startTime + m_duration.Value < Time.SinceSceneLoad;

    protected override void OnStart()
    {
        startTime = Time.SinceSceneLoad;
        shootAngle = m_StartAngle.Value;
        nextShootTime = 0;
        if (m_bulletCountPerOneShoot.Value <= 0)
            m_bulletCountPerOneShoot.Value = 1;
    }

    /// <summary>True when a volley is due, which starts the wait for the next.</summary>
    protected bool TakeTurn()
    {
        if (nextShootTime >= Time.SinceSceneLoad)
            return false;
        nextShootTime = Time.SinceSceneLoad + m_shootInterval.Value;
        return true;
    }
}
