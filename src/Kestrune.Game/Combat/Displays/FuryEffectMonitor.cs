/*
 * Sets the life range of a particle system from how empty one attribute of a parent's manager is.
 * OnEnable looks up the manager and the attribute if it does not hold them yet, then listens on
 * the manager's object and applies the current value itself, as the listener hears nothing until
 * the next change.
 */
namespace Kestrune.Game.Combat.Displays;

/// <summary>Makes the flames of the fury skill live longer the emptier an attribute is.</summary>
public sealed class FuryEffectMonitor : Component
{
    const float ShortestFullLife = 0.3f;
    const float LongestFullLife = 0.9f;

    public required ParticleSystem m_ParticleSystem;
    public required string m_MonitoringAttributeName;

    AttributeManager? m_AttributeManager;
    Attribute? m_Attribute;

    public void OnUpdateValue(Attribute attribute)
    {
        // The event passes along the attribute that changed, which need not be the watched one.
        if (attribute != m_Attribute)
            return;
        // With a quarter of the attribute left, emptiness is 0.75 and lives range from 0.225 to
        // 0.675; a full attribute gives 0 for both.
        float emptiness = 1 - attribute.Fraction;
        m_ParticleSystem.Life = (ShortestFullLife * emptiness, LongestFullLife * emptiness);
    }

    protected override void OnEnable()
    {
        m_AttributeManager ??= GetInParent<AttributeManager>();
        m_Attribute ??= m_AttributeManager?.GetAttribute(m_MonitoringAttributeName);
        if (m_AttributeManager is null || m_Attribute is null)
            return;
        this.ListenWhileEnabled(m_AttributeManager.GameObject, "OnAttributeUpdateValue", OnUpdateValue);
        OnUpdateValue(m_Attribute);
    }
}
