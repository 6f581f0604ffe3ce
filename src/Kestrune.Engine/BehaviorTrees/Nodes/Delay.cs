namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Runs for <see cref="waitTime"/> seconds, plus up to <see cref="randomExtra"/> more.</summary>
public sealed class Delay : BehaviorTask
{
    public Shared<float> waitTime = 1;
    public Shared<float> randomExtra = 0;

    float endTime;

    protected override void OnStart() =>
        endTime = Time.Now + waitTime.Value + (randomExtra.Value > 0 ? Rng.Range(0f, randomExtra.Value) : 0);

    protected override BehaviorStatus OnUpdate() => RunningUntil(Time.Now >= endTime);
}
