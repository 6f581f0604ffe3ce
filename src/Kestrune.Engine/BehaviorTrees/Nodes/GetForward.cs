namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Stores the way the owner faces, turned by <see cref="yaw"/> degrees.</summary>
public sealed class GetForward : BehaviorTask
{
    public Shared<Vector3> storeValue = new();
    public Shared<float> yaw = 0;

    protected override BehaviorStatus OnUpdate()
    {
        storeValue.Value = Owner.Forward.TurnedBy(yaw.Value);
        return BehaviorStatus.Success;
    }
}
