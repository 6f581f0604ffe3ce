namespace Kestrune.Engine.BehaviorTrees;

/// <summary>A test. It answers at once, or with <see cref="wait"/> keeps running until it holds.</summary>
public abstract class ConditionTask : BehaviorTask
{
    public bool not;
    public bool wait;

    protected abstract bool Holds();

    protected sealed override BehaviorStatus OnUpdate() =>
        wait ? RunningUntil(Holds() != not) : SuccessIf(Holds() != not);
}
