/*
 * Applies the shared flag to the chosen object in one tick and then succeeds, whether it shows or
 * hides it.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Shows or hides an object.</summary>
public sealed class SetActive : BehaviorTask
{
    public Shared<GameObject?> targetGameObject = new();
    public Shared<bool> active = true;

    protected override BehaviorStatus OnUpdate()
    {
        GetDefaultGameObject(targetGameObject.Value).SetActive(active.Value);
        return BehaviorStatus.Success;
    }
}
