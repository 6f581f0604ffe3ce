namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Stores the walkable point nearest to an offset from an object, in that object's own frame.</summary>
public sealed class GetGroundPoint : BehaviorTask
{
    public Shared<Vector3> storeValue = new();
    public Shared<GameObject?> targetGameObject = new();
    public Shared<Vector3> offset = Vector3.Zero;

    protected override BehaviorStatus OnUpdate()
    {
        var origin = GetDefaultGameObject(targetGameObject.Value);
        var point = origin.Position + origin.Rotation * offset.Value;
        storeValue.Value = NavSurface.SamplePosition(point, float.MaxValue, out var nearest) ? nearest : point;
        return BehaviorStatus.Success;
    }
}
