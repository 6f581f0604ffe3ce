/*
 * Turns the owner a limited step each tick towards where the target is now, and fails once the
 * target is gone.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Turns the owner to a target. With a <see cref="duration"/> it keeps following for that long.</summary>
public sealed class Face : BehaviorTask
{
    public Shared<GameObject?> target = new();
    public Shared<float> degreesPerSecond = 540;
    public Shared<float> duration = new();

    float endTime;

    protected override void OnStart() => endTime = Time.Now + duration.Value;

    protected override BehaviorStatus OnUpdate()
    {
        if (!target.Value.Exists())
            return BehaviorStatus.Failure;

        var facing = Quaternion.LookRotation((target.Value.Position - Owner.Position).Flat);
        Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, facing, degreesPerSecond.Value * Time.Delta);
        // Without a duration it succeeds within 1 degree of the target; with one, only time
        // counts, even if the turn is incomplete.
        return RunningUntil(duration.IsUnbound ? Quaternion.Angle(Owner.Rotation, facing) < 1 : Time.Now >= endTime);
    }
}
