/*
 * Resolves the object that a slot task works on and has the subclass look up its components again
 * only when that object changes. A subclass that overrides OnStart must call this one first.
 */
namespace Kestrune.Game.Combat.Tasks.Characters;

/// <summary>A task on one item slot of a character.</summary>
public abstract class SlotTask : BehaviorTask
{
    public Shared<GameObject?> m_TargetGameObject = new();
    public Shared<int> m_SlotID = -1;

    GameObject? m_PrevTarget;

    public override void OnReset() => (m_TargetGameObject, m_SlotID) = (new(), -1);

    protected abstract void FindComponents(GameObject character);

    protected override void OnStart()
    {
        var target = GetDefaultGameObject(m_TargetGameObject.Value);
        if (target != m_PrevTarget)
            FindComponents(m_PrevTarget = target);
    }
}
