/*
 * Strikes along a straight line and draws the beam for as long as the pause lasts. DroneAttack
 * calls Strike once, from OnStart, so damage falls once per pulse, while OnUpdate only moves the
 * picture after the target.
 */
namespace Kestrune.Game.Powers.Drones;

/// <summary>One pulse of a beam, which burns every enemy on its line as far as the target.</summary>
public sealed class DroneBeam : DroneAttack
{
    public Shared<LaserWeapon?> beam = new();

    /// <summary>
    /// Reused by each pulse, and it limits one pulse to eight hits.
    /// </summary>
    readonly RaycastHit[] hits = new RaycastHit[8];

    protected override void Strike(Vector3 point)
    {
        var direction = (point - Owner.Position).Normalized;
        int count = Space.Raycast(
            Owner.Position,
            direction,
            Vector3.Distance(point, Owner.Position),
            LayerManager.Enemies,
            hits
        );
        // Entries past count may be left from an earlier pulse, so only the first count are read.
        foreach (var hit in hits.AsSpan(0, count))
            hit.Collider.GetInParent<Health>()
                ?.Damage(Damage, hit.Point, direction, 0, attacker: Character, hitCollider: hit.Collider);
    }

    protected override BehaviorStatus OnUpdate()
    {
        var point = Eyes.TargetPoint;
        beam.Value!.GameObject.SetActive(point is not null);
        if (point is { } end)
            beam.Value.SetTarget(Owner.Position, end, (Owner.Position - end).Normalized, 0, isLast: true);
        return base.OnUpdate();
    }

    protected override void OnEnd() => beam.Value!.GameObject.SetActive(false);
}
