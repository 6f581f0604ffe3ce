/*
 * Applies m_Value to the attribute that the base class finds, maximum first, so the value is not
 * above the maximum when assigned.
 */
namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Sets an attribute's maximum and value.</summary>
public sealed class SetAttributeValue : AttributeTask
{
    public Shared<float> m_Value = new();

    public override void OnReset()
    {
        base.OnReset();
        m_Value = new();
    }

    protected override void Apply(Attribute attribute)
    {
        attribute.MaxValue = m_Value.Value;
        attribute.Value = m_Value.Value;
    }
}
