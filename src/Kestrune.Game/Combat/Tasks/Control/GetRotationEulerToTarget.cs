namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Stores the unit direction from the owner to a target, or <see cref="vector3"/> without one.</summary>
public sealed class GetRotationEulerToTarget : BehaviorTask
{
    public Shared<GameObject?> targetGameObject = new();
    public Shared<GameObject?> target = new();
    public Shared<Vector3> vector3 = Vector3.Zero;
    public Shared<Vector3> storeValue = new();

    public override void OnReset() => targetGameObject = new();

    protected override BehaviorStatus OnUpdate()
    {
        storeValue.Value = TargetDirection();
        return BehaviorStatus.Success;
    }

    Vector3 TargetDirection() =>
        target.Value.Exists() ? (target.Value.Position - Owner.Position).Normalized : vector3.Value;
}
