namespace Kestrune.Game.Combat.Tasks.Spawning;

/// <summary>Takes an effect from the pool, to which it returns by itself.</summary>
public sealed class PlayEffect : BehaviorTask
{
    public Template? effect;
    public Shared<Vector3> position = new();

    protected override BehaviorStatus OnUpdate()
    {
        if (effect is not null)
            ObjectPool.Instantiate(effect, position.IsUnbound ? Owner.Position : position.Value, Quaternion.Identity);
        return SuccessIf(effect is not null);
    }
}
