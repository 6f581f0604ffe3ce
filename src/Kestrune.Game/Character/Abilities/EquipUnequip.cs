namespace Kestrune.Game.Character.Abilities;

/// <summary>Puts a picked-up item into the character's hand, at once, when that is asked for or the hand is empty.</summary>
public sealed class EquipUnequip : ItemAbility
{
    public override void OnCreate()
    {
        base.OnCreate();
        Listen("OnInventoryPickupItem", OnPickupItem);
    }

    void OnPickupItem(Item item, float count, bool immediatePickup, bool forceEquip)
    {
        int slot = item.m_SlotID;
        var held = m_Inventory.GetItem(slot);
        if (held is not null && !forceEquip)
            return;

        EventHandler.ExecuteEvent(m_GameObject, "OnAbilityWillEquipItem", item, slot);
        if (held is not null && held != item)
        {
            m_Inventory.UnequipItem(slot);
            EventHandler.ExecuteEvent(m_GameObject, "OnAbilityUnequipItemComplete", held, slot);
        }
        m_Inventory.EquipItem(item.m_ItemType, slot, immediatePickup);
    }
}
