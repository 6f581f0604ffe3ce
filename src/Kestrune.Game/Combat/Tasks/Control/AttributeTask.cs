/*
 * Finds an attribute by object and name in OnStart and hands it to the subclass's Apply in
 * OnUpdate, which finishes in one update.
 */
namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>A task on one named attribute of an object. It fails without that attribute.</summary>
public abstract class AttributeTask : BehaviorTask
{
    public Shared<GameObject?> m_TargetGameObject = new();
    public Shared<string> m_AttributeName = "Health";

    GameObject? m_PrevTarget;
    string? m_PrevAttributeName;
    Attribute? m_Attribute;

    public override void OnReset() => (m_TargetGameObject, m_AttributeName) = (new(), "Health");

    protected abstract void Apply(Attribute attribute);

    protected override void OnStart()
    {
        var target = GetDefaultGameObject(m_TargetGameObject.Value);
        // The lookup is repeated only when the object or the name differs from the last run. A
        // result of null is kept in the same way.
        if (target == m_PrevTarget && m_AttributeName.Value == m_PrevAttributeName)
            return;
        (m_PrevTarget, m_PrevAttributeName) = (target, m_AttributeName.Value);
        m_Attribute = target.GetCachedComponent<AttributeManager>()?.GetAttribute(m_AttributeName.Value);
    }

    /// <summary>
    /// Sealed so that a subclass supplies only Apply, which therefore never sees a null attribute.
    /// </summary>
    protected sealed override BehaviorStatus OnUpdate()
    {
        if (m_Attribute is not null)
            Apply(m_Attribute);
        return SuccessIf(m_Attribute is not null);
    }
}
