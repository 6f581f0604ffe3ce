namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>A task that steers the owner's agent, and stops it on ending.</summary>
public abstract class MovementTask : BehaviorTask
{
    /// <summary>Unbound keeps the agent's own speed.</summary>
    public Shared<float> speed = new();

    /// <summary>Seconds after which the task succeeds wherever the owner is. Unbound is no limit.</summary>
    public Shared<float> duration = new();

    float endTime;
    float ownSpeed;

    protected NavAgent Agent { get; private set; } = null!;

    protected abstract BehaviorStatus Steer();

    protected override void OnAwake() => Agent = Owner.Require<NavAgent>();

    protected override void OnStart()
    {
        endTime = duration.IsUnbound ? float.PositiveInfinity : Time.Now + duration.Value;
        ownSpeed = Agent.Speed;
        if (!speed.IsUnbound)
            Agent.Speed = speed.Value;
    }

    protected sealed override BehaviorStatus OnUpdate() => Time.Now >= endTime ? BehaviorStatus.Success : Steer();

    protected override void OnEnd()
    {
        Agent.Stop();
        Agent.Speed = ownSpeed;
    }
}
