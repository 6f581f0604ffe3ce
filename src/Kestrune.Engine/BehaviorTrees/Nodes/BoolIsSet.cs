namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Holds while a flag is set.</summary>
public sealed class BoolIsSet : ConditionTask
{
    public Shared<bool> flag = false;

    protected override bool Holds() => flag.Value;
}
