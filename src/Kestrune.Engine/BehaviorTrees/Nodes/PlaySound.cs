namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Plays a sound where the owner stands.</summary>
public sealed class PlaySound : BehaviorTask
{
    public AudioClip? clip;

    protected override BehaviorStatus OnUpdate()
    {
        clip?.PlayAt(Owner.Position);
        return BehaviorStatus.Success;
    }
}
