/*
 * Picks a BehaviorTree on the chosen object, copies selected variables of this tree into it and
 * starts it. Without waitForCompletion the task then succeeds at its first update. Otherwise it
 * runs until the Ended event calls BehaviorEnded, which copies results back.
 */
namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Starts another tree with some of this one's variables, and can wait for its results.</summary>
public sealed class StartBehaviorTreeWithSetVariable : BehaviorTask
{
    public Shared<GameObject?> behaviorGameObject = new();
    public Shared<int> group = 0;
    public Shared<bool> waitForCompletion = false;
    public SharedVariable[] sharedNamedVariable = [];
    public SharedVariable[] sharedVariables = [];
    public SharedVariable[] saveNamedVariable = [];

    bool behaviorComplete;
    BehaviorTree? behavior;

    public override void OnReset() => (behaviorGameObject, group, waitForCompletion) = (new(), 0, false);

    protected override void OnStart()
    {
        behavior = ChooseTree(GetDefaultGameObject(behaviorGameObject.Value).GetCachedComponents<BehaviorTree>());
        if (behavior is null)
            return;

        // A variable is passed on if it is listed itself or shares its name with a listed one.
        // Names that the other tree lacks are skipped.
        foreach (var variable in Tree.Variables)
            if (sharedVariables.Contains(variable) || sharedNamedVariable.Any(named => named.Name == variable.Name))
                behavior.GetVariable(variable.Name)?.CopyFrom(variable);
        behavior.StartTree();

        if (waitForCompletion.Value)
        {
            behaviorComplete = false;
            behavior.Ended += BehaviorEnded;
        }
    }

    protected override BehaviorStatus OnUpdate() =>
        behavior is null ? BehaviorStatus.Failure : RunningUntil(!waitForCompletion.Value || behaviorComplete);

    /// <summary>
    /// Ends the subscription so that a later run does not handle the event twice. Removing a
    /// handler that was never added does nothing.
    /// </summary>
    protected override void OnEnd() => behavior?.Ended -= BehaviorEnded;

    /// <summary>
    /// A lone tree is taken whatever its group. Among several, the matching group comes first, then
    /// the tree of the previous run, then the first.
    /// </summary>
    BehaviorTree? ChooseTree(BehaviorTree[] trees) =>
        trees is [var only]
            ? only
            : trees.FirstOrDefault(tree => tree.Group == group.Value) ?? behavior ?? trees.FirstOrDefault();

    void BehaviorEnded(BehaviorTree tree)
    {
        foreach (var variable in saveNamedVariable)
            if (Tree.Variables.Contains(variable) && tree.GetVariable(variable.Name) is { } result)
                variable.CopyFrom(result);
        behaviorComplete = true;
    }
}
