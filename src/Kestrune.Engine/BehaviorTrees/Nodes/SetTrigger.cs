/*
 * Looks the animator up once, on awaking, and reuses it on each update; if none was found, the
 * task fails without setting anything.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Sets a trigger of the owner's animator.</summary>
public sealed class SetTrigger : BehaviorTask
{
    public Shared<string> trigger = "";

    Animator? animator;

    protected override void OnAwake() => animator = Owner.GetInChildren<Animator>();

    protected override BehaviorStatus OnUpdate()
    {
        animator?.SetTrigger(trigger.Value);
        return SuccessIf(animator is not null);
    }
}
