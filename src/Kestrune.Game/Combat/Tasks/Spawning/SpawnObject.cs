/*
 * Takes one trap through the phases that TrapTask times. The first Run lays it and, if it has an
 * Explosion, schedules the blast. Later runs move it until m_TrackingEndTime and then wait for
 * m_ReturnTime.
 */
namespace Kestrune.Game.Combat.Tasks.Spawning;

/// <summary>Lays one trap that follows a point for a while, stands, and explodes.</summary>
public sealed class SpawnObject : TrapTask
{
    public Shared<Vector3> targetPosition = new();
    public Shared<Vector3> saveTrackingPosition = new();

    GameObject? spawnedObject;

    public override void OnReset() => spawnedObject = null;

    protected override BehaviorStatus Run(Template template, float now)
    {
        // A position of zero counts as not set, and the target's own position is used.
        var point = targetPosition.Value != Vector3.Zero ? targetPosition.Value : m_Target.Position;
        spawnedObject ??= LayAndArm(template, AtSpawnHeight(point));
        if (now >= m_TrackingEndTime)
            return RunningUntil(now >= m_ReturnTime);

        // Reported before the trap moves, and eased towards the point's own height rather than the
        // spawn height.
        if (!saveTrackingPosition.IsUnbound)
            saveTrackingPosition.Value = Follow(spawnedObject.Position, point);
        spawnedObject.Position = Follow(spawnedObject.Position, AtSpawnHeight(point));
        return BehaviorStatus.Running;
    }

    protected override void OnEnd()
    {
        TakeBack(spawnedObject);
        spawnedObject = null;
    }

    GameObject LayAndArm(Template template, Vector3 position)
    {
        var trap = Lay(template, position);
        if (trap.Get<Explosion>() is not { } explosion)
            return trap;

        SetUp(explosion);
        var blast = Scheduler.Schedule(
            waittingDuration.Value + trackingDuration.Value + idleDuration.Value,
            SetOff,
            explosion
        );
        // A trap that is disabled early must not blast later, when the pool may have handed it out
        // again.
        explosion.WhenDisabled(() => Scheduler.Cancel(blast));
        return trap;
    }
}
