using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kestrune.Content.TreeLoading;

/// <summary>A parsed tree: everything is resolved, so that a new instance costs only its objects.</summary>
public sealed class TreeDefinition
{
    readonly Func<SharedVariable>[] variables;
    readonly TaskDefinition root;

    internal TreeDefinition(Func<SharedVariable>[] variables, TaskDefinition root) =>
        (this.variables, this.root) = (variables, root);

    public BehaviorTree Instantiate()
    {
        var tree = new BehaviorTree();
        foreach (var create in variables)
            tree.AddVariable(create());
        tree.Root = root.Instantiate(tree);
        return tree;
    }
}

/// <summary>A task's class, its authored parameters and its children.</summary>
sealed record TaskDefinition(
    [param: DynamicallyAccessedMembers(TaskDefinition.Authored)]
    [property: DynamicallyAccessedMembers(TaskDefinition.Authored)]
        Type Type
)
{
    /// <summary>What is read off a task's class: its fields, and the constructor that makes one.</summary>
    public const DynamicallyAccessedMemberTypes Authored =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    public List<(FieldInfo Field, Func<BehaviorTree, object?> Value)> Parameters { get; } = [];

    public List<TaskDefinition> Children { get; init; } = [];

    public BehaviorTask Instantiate(BehaviorTree tree)
    {
        var task = (BehaviorTask)Activator.CreateInstance(Type)!;
        foreach (var (field, value) in Parameters)
            field.SetValue(task, value(tree));
        if (task is ParentTask parent)
            parent.Children = [.. Children.Select(child => child.Instantiate(tree))];
        return task;
    }
}
