namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Holds while the target is that near on the ground, with nothing of <see cref="blockedBy"/> between.</summary>
public sealed class WithinDistance : ConditionTask
{
    public Shared<GameObject?> target = new();
    public Shared<float> distance = 1;
    public LayerMask blockedBy;

    protected override bool Holds()
    {
        if (!target.Value.Exists())
            return false;
        var offset = (target.Value.Position - Owner.Position).Flat;
        return offset.Length() <= distance.Value
            && (
                blockedBy == LayerMask.None
                || !Space.Raycast(Owner.Position + Vector3.Up, offset, offset.Length(), blockedBy, out _)
            );
    }
}
