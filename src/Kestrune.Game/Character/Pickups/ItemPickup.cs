/*
 * Gives a character items and item counts when it enters the trigger, and ends the pickup if
 * something was taken. TriggerEnter finds an enabled inventory and checks the character's layer,
 * then TryItemPickup decides whether the pickup may happen now. DoItemPickup first adds the items
 * through GiveItems and then the counts through DoItemTypePickup. It calls the inherited
 * ObjectPickedUp if a count was accepted, an equip was announced meanwhile, or m_AlwaysPickup is
 * set.
 */
namespace Kestrune.Game.Character.Pickups;

/// <summary>An item that a pickup adds to the character, with the set in which it is held.</summary>
public sealed record PickupSet(Template? m_Item, ItemSet? m_ItemSet = null, bool m_Default = false);

/// <summary>A pickup that gives items and counts to the character's inventory.</summary>
public class ItemPickup : ObjectPickup
{
    public PickupSet[] m_ItemPickupSet = [];
    public ItemTypeCount[] m_ItemTypeCounts = [];

    /// <summary>Counts as taken even when the inventory had no room.</summary>
    public bool m_AlwaysPickup;
    public WorldLabel? m_ItemText;

    /// <summary>
    /// Valid during one DoItemPickup call: it starts as m_AlwaysPickup, and OnWillEquipItem may
    /// raise it.
    /// </summary>
    bool m_PickedUp;

    public override void TriggerEnter(GameObject other) => TriggerEnter(other, InventoryBase.AnySlot);

    public void TriggerEnter(GameObject other, int slot)
    {
        if (m_IsDepleted || other.GetInParent<InventoryBase>() is not { Enabled: true } inventory)
            return;
        if (inventory.Get<CharacterLayerManager>() is { } layers && layers.m_CharacterLayer.Contains(other.Layer))
            TryItemPickup(inventory, slot);
    }

    public virtual void SetText(string text)
    {
        m_ItemText ??= GetInChildren<WorldLabel>(includeInactive: true);
        if (m_ItemText is { } label && label.Text != text)
            label.Text = text;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var set in m_ItemPickupSet)
            if (set.m_Item is { } template && template.Prototype.Get<Item>() is null)
                Log.Error("Error: " + template.Name + " doesn't contain the Item component.");
    }

    /// <summary>
    /// Without pickup on entry, the character's PickupItem ability must agree; a character that
    /// lacks the ability gets nothing.
    /// </summary>
    void TryItemPickup(InventoryBase inventory, int slot)
    {
        if (
            m_PickupOnTriggerEnter
            || inventory.Get<VentrocoreLocomotion>()?.GetAbility<PickupItem>()?.CanItemPickup() == true
        )
            DoItemPickup(inventory, slot, immediate: m_PickupOnTriggerEnter);
    }

    void DoItemPickup(InventoryBase inventory, int slot, bool immediate)
    {
        var character = inventory.GameObject;
        // With no items to give, a character without an ItemPlacement can still take the counts.
        // If GiveItems fails, the pickup stays available.
        if (m_ItemPickupSet.Length > 0 && !GiveItems(inventory))
            return;

        m_PickedUp = m_AlwaysPickup;
        // Listens while the counts are handed over, so an equip that they cause counts as taken
        // even if PickupItemType returns false for all of them. Equips during GiveItems come too
        // early to count.
        EventHandler.RegisterEvent(character, "OnAbilityWillEquipItem", OnWillEquipItem);
        bool tookAny = DoItemTypePickup(inventory, slot, immediate);
        EventHandler.UnregisterEvent(character, "OnAbilityWillEquipItem", OnWillEquipItem);
        if (m_PickedUp || tookAny)
            ObjectPickedUp(character);
    }

    /// <summary>
    /// Fails when the character has no ItemPlacement to hold the items. Entries without an Item are
    /// skipped and do not make it fail.
    /// </summary>
    bool GiveItems(InventoryBase inventory)
    {
        if (inventory.GetInChildren<ItemPlacement>(includeInactive: true)?.GameObject is not { } placement)
        {
            Log.Error("Error: ItemPlacement doesn't exist under the character " + inventory.GameObject.Name);
            return false;
        }
        foreach (var (template, itemSet, isDefault) in m_ItemPickupSet)
        {
            if (template?.Prototype.Get<Item>() is not { } item)
                continue;
            if (itemSet is not null)
                inventory.Get<ItemSetManager>()?.AddItemSet(item, itemSet, isDefault);
            // The item set is registered even if the item is already held, but a second copy for
            // the same slot and type is not created.
            if (inventory.GetItem(item.m_SlotID, item.m_ItemType) is null)
                inventory.AddItem(
                    ObjectPool.Instantiate(template, placement.Position, placement.Rotation, placement).Require<Item>()
                );
        }
        return true;
    }

    bool DoItemTypePickup(InventoryBase inventory, int slot, bool immediate)
    {
        bool tookAny = false;
        EventHandler.ExecuteEvent(inventory.GameObject, "OnItemPickupStartPickup");
        // The |= operator does not short-circuit, so later entries are still offered after one has
        // been accepted.
        foreach (var entry in m_ItemTypeCounts)
            tookAny |= inventory.PickupItemType(entry.m_ItemType, entry.m_Count, slot, immediate, forceEquip: true);
        EventHandler.ExecuteEvent(inventory.GameObject, "OnItemPickupStopPickup");
        return tookAny;
    }

    void OnWillEquipItem(Item item, int slot) => m_PickedUp = true;
}
