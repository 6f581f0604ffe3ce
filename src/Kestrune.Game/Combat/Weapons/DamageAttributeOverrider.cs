namespace Kestrune.Game.Combat.Weapons;

/// <summary>A weapon whose damage is its object's attribute as it stood at creation, before any scaling.</summary>
public abstract class DamageAttributeOverrider : Component
{
    public string m_DamageAttributeName = "Damage";
    public float damage;

    Attribute? m_DamageAttribute => Get<AttributeManager>()?.GetAttribute(m_DamageAttributeName);

    protected override void OnCreate() => damage = m_DamageAttribute?.Value ?? damage;
}
