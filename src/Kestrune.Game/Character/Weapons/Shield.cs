namespace Kestrune.Game.Character.Weapons;

/// <summary>A held shield, which takes some or all of the hits on its <see cref="ShieldCollider"/>.</summary>
public sealed class Shield : ItemAction
{
    public bool m_RequireAim;
    public float m_AbsorptionFactor = 1;
    public bool m_AbsorbExplosions;
    public bool m_ApplyImpact = true;

    /// <summary>An attribute on the shield's own object. Without one the shield never wears out.</summary>
    public string? m_DurabilityAttributeName;
    public bool m_DropWhenDurabilityDepleted;

    Attribute? m_DurabilityAttribute;

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        m_DurabilityAttribute = Get<AttributeManager>()?.GetAttribute(m_DurabilityAttributeName);
    }

    /// <summary>Returns the damage that gets through.</summary>
    public float Damage(object source, float amount)
    {
        if ((m_RequireAim && !m_Aiming) || (source is Explosion && !m_AbsorbExplosions))
            return amount;
        if (m_ApplyImpact)
            EventHandler.ExecuteEvent(m_Character, "OnShieldImpact", this, source);
        if (m_DurabilityAttribute is not { } durability)
            return 0;

        float absorbed = Math.Min(m_AbsorptionFactor * amount, durability.Value);
        durability.Value -= absorbed;
        if (m_DropWhenDurabilityDepleted && !durability.IsAboveMinimum)
            m_Character.Require<InventoryBase>().RemoveItem(m_Item.m_ItemType, m_Item.m_SlotID);
        return amount - absorbed;
    }
}
