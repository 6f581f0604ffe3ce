namespace Kestrune.Game.Character.Projectiles;

/// <summary>A bullet: a <see cref="Destructible"/> that also ends when its time is up.</summary>
public class Projectile : Destructible
{
    const float MostEnemySlowDown = 0.5f;

    public float m_LifeSpan = 10;

    readonly Action expire;
    TrailRenderer? trail;
    ScheduledEventBase m_ScheduledDeactivation;

    public Projectile() => expire = DestructByOther;

    /// <summary>The share of their speed that the player's skills take from the bullets of enemies without a motor.</summary>
    public static float EnemyProjectileInitialVelocityDecreaseRatio
    {
        get => App.State<EnemySlowDown>().Ratio;
        set => App.State<EnemySlowDown>().Ratio = value;
    }

    public override void Initialize(Vector3 velocity, Vector3 torque, GameObject? originator, in Payload payload)
    {
        if (originator?.Get<VentrocoreLocomotion>() is null)
            velocity *= 1 - Math.Clamp(EnemyProjectileInitialVelocityDecreaseRatio, 0, MostEnemySlowDown);
        base.Initialize(velocity, torque, originator, payload);
        trail?.Clear();
        Scheduler.Cancel(m_ScheduledDeactivation);
        m_ScheduledDeactivation = Scheduler.ScheduleFixed(m_LifeSpan, expire);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        trail = GetInChildren<TrailRenderer>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Scheduler.Cancel(m_ScheduledDeactivation);
    }

    sealed class EnemySlowDown
    {
        public float Ratio { get; set; }
    }
}
