/*
 * Fires repeated volleys from one fire point and fails as soon as that point is missing. OnStart
 * aims at the target if there is one, and OnUpdate aims again before each volley check only when
 * following is on. The base class keeps the clock, raises the bullet count to at least 1 and says
 * through TakeTurn when a volley is due. Each bullet's angle is shootAngle plus an even or random
 * offset.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Fires fans of bullets, evenly spread or scattered. It always fires at least one.</summary>
public sealed class InstantiateNWayProjectile : TimedVolleyTask
{
    public Shared<bool> setFirePositionYTo1 = false;
    public Shared<GameObject?> m_Target = new();
    public Shared<bool> m_IsFollowingTarget = false;
    public Shared<GameObject?> rotationBody = new();
    public Shared<float> m_AngleRange = 0;
    public Shared<bool> isRandom = false;
    public Shared<string> fireAnimatorTriggerParamaterName = "";

    GameObject? prevGO;
    Animator? animator;
    bool isFirstShootComplete;
    int? animTriggerHash;

    public override void OnReset() => fireAnimatorTriggerParamaterName.Value = "";

    protected override void OnStart()
    {
        base.OnStart();
        isFirstShootComplete = false;
        // Null stands for no trigger, so Shoot can skip the animator.
        animTriggerHash = fireAnimatorTriggerParamaterName.Value is { Length: > 0 } name
            ? Animator.StringToHash(name)
            : null;
        if (!firePosition.Value.Exists())
            ReportMissingFirePosition();
        else
            SetShootAngleToTarget(firePosition.Value);
    }

    protected override BehaviorStatus OnUpdate()
    {
        if (!firePosition.Value.Exists())
            return BehaviorStatus.Failure;
        // The flag lets the first update reach TakeTurn even when the duration is 0 and already
        // over.
        if (isFirstShootComplete && IsOver)
            return BehaviorStatus.Success;
        if (m_IsFollowingTarget.Value)
            SetShootAngleToTarget(firePosition.Value);

        if (TakeTurn())
            for (int index = 0, count = m_bulletCountPerOneShoot.Value; index < count; index++)
                Shoot(firePosition.Value, shootAngle + (isRandom.Value ? GetRandomAngleRange() : Spread(index, count)));
        isFirstShootComplete = true;
        return BehaviorStatus.Running;
    }

    /// <summary>
    /// Centres the fan on shootAngle: a range of 90 with 4 bullets gives -45, -15, 15 and 45. A
    /// single bullet is handled apart because count - 1 would make it 0 / 0.
    /// </summary>
    float Spread(int index, int count) => count == 1 ? 0 : m_AngleRange.Value * (index / (count - 1f) - 0.5f);

    float GetRandomAngleRange() => m_AngleRange.Value * (Rng.Value - 0.5f);

    void SetShootAngleToTarget(GameObject firePoint)
    {
        if (!m_Target.Value.Exists())
            return;

        var body = GetDefaultGameObject(rotationBody.Value);
        // The animator is looked up only when the body changes, and only on this path, so it stays
        // null until there has been a target.
        if (body != prevGO)
            (prevGO, animator) = (body, body.Get<Animator>());
        // Replaces the start angle, so m_StartAngle only matters without a target. The yaw is
        // measured from the fire point, and the body is turned to the same yaw.
        shootAngle = (m_Target.Value.Position - firePoint.Position).Yaw;
        body.Rotation = Quaternion.Euler(0, shootAngle, 0);
    }

    void Shoot(GameObject firePoint, float angle)
    {
        var position = setFirePositionYTo1.Value ? firePoint.Position with { Y = BulletHeight } : firePoint.Position;
        Fire(position, Vector3.FromYaw(angle), m_VelocityMagnitude.Value, m_Torque.Value, m_AngleRate.Value);
        if (animTriggerHash is { } trigger)
            animator?.SetTrigger(trigger);
    }
}
