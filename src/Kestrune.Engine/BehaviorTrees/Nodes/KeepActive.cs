namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Shows an object for as long as it runs, which is until a race aborts it.</summary>
public sealed class KeepActive : BehaviorTask
{
    public Shared<GameObject?> targetGameObject = new();

    protected override void OnStart() => targetGameObject.Value?.SetActive(true);

    protected override BehaviorStatus OnUpdate() => BehaviorStatus.Running;

    protected override void OnEnd() => targetGameObject.Value?.SetActive(false);
}
