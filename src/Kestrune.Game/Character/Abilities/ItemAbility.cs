namespace Kestrune.Game.Character.Abilities;

/// <summary>An ability of the hands, which runs beside whatever the legs do.</summary>
public abstract class ItemAbility : Ability
{
    protected InventoryBase m_Inventory = null!;

    public override bool IsConcurrent => true;

    public override void OnCreate() => m_Inventory = m_GameObject.Require<InventoryBase>();
}
