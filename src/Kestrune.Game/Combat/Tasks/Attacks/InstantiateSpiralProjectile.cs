/*
 * Spaces the bullets of each volley evenly round a full circle and adds m_AngleRate to shootAngle
 * between volleys. TakeTurn in the base class decides when a volley is due. Shots leave from each
 * entry of firePositions, or from firePosition if that list is empty, or from the owner as a last
 * resort.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Fires rings of bullets while the ring turns, which draws spirals.</summary>
public sealed class InstantiateSpiralProjectile : TimedVolleyTask
{
    public Shared<List<GameObject?>?> firePositions = new();
    public Shared<bool> m_AddAnglePerShoot = false;
    public Shared<float> m_BulletAngleRate = 0;

    GameObject? firePointTransform;

    protected override void OnStart()
    {
        base.OnStart();
        // A missing firePosition leaves the point from an earlier run in place; with none at all,
        // the shots start from the owner.
        if (firePosition.Value.Exists())
            firePointTransform = firePosition.Value;
    }

    protected override BehaviorStatus OnUpdate()
    {
        if (IsOver)
            return BehaviorStatus.Success;

        bool fires = TakeTurn();
        // Four bullets at shootAngle 10 go out at 10, 100, 190 and 280.
        if (fires)
            for (int index = 0, count = m_bulletCountPerOneShoot.Value; index < count; index++)
                Shoot(shootAngle + index * 360f / count);
        // Turning after the shots lets the first ring start at m_StartAngle. With
        // m_AddAnglePerShoot the ring turns once per volley; without it, once per update, so the
        // gap between rings also depends on the frame rate.
        if (fires || !m_AddAnglePerShoot.Value)
            shootAngle += m_AngleRate.Value;
        return BehaviorStatus.Running;
    }

    void Shoot(float angle)
    {
        if (firePositions.Value is not { Count: > 0 } points)
        {
            Shoot(firePointTransform, angle);
            return;
        }

        foreach (var point in points)
        {
            // An empty entry is reported and skipped, and the other points still fire.
            if (point.Exists())
                Shoot(point, angle);
            else
                ReportEmptyFirePositionEntry();
        }
    }

    void Shoot(GameObject? point, float angle)
    {
        var (position, forward) = point.Exists()
            ? (point.Position, point.Forward)
            : (Owner.Position with { Y = BulletHeight }, Vector3.Back);
        // m_AngleRate turns the ring, while m_BulletAngleRate goes to each bullet.
        Fire(position, forward.TurnedBy(angle), m_VelocityMagnitude.Value, m_Torque.Value, m_BulletAngleRate.Value);
    }
}
