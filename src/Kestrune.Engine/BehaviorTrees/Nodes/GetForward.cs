namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Stores the way the owner faces, as a vector of that <see cref="length"/>.</summary>
public sealed class GetForward : BehaviorTask
{
    public Shared<Vector3> storeValue = new();
    public Shared<float> length = 1;

    protected override BehaviorStatus OnUpdate()
    {
        storeValue.Value = Owner.Forward * length.Value;
        return BehaviorStatus.Success;
    }
}
