namespace Kestrune.Engine.BehaviorTrees;

/// <summary>A task that runs other tasks, and aborts those still running when it ends.</summary>
public abstract class ParentTask : BehaviorTask
{
    public BehaviorTask[] Children { get; set; } = [];

    internal override void Attach(BehaviorTree tree)
    {
        base.Attach(tree);
        foreach (var child in Children)
            child.Attach(tree);
    }

    internal override void End()
    {
        foreach (var child in Children)
            child.End();
        base.End();
    }
}
