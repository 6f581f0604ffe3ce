/*
 * Turns requests to add, pick up, equip, use or remove into a change of the store and events on
 * the character's object. The abstract Internal methods change the store and report whether
 * anything came of it; the public methods then tell the item and the listeners. OnCreate gathers
 * the child items, and Start picks up the default loadout, whose notices per item depend on those
 * items being there.
 */
namespace Kestrune.Game.Character.Items;

/// <summary>What a character carries and holds, and the notices that go with a change. <see cref="Inventory"/> stores it.</summary>
public abstract class InventoryBase : Component
{
    public const int AnySlot = -1;

    /// <summary>
    /// OnCreate reads this once to decide whether to listen for respawns, so setting it later does
    /// not change that.
    /// </summary>
    public bool m_LoadDefaultLoadoutOnRespawn;
    public ItemTypeCount[] m_DefaultLoadout = [];
    public Action<ItemType, float, bool, bool>? m_OnPickupItemTypeEvent;
    public int m_SlotCount = 1;
    public readonly List<Item> m_AllItems = [];

    /// <summary>
    /// Gives the live list, not a copy.
    /// </summary>
    public List<Item> GetAllItems() => m_AllItems;

    /// <summary>The item held in that slot.</summary>
    public Item? GetItem(int slot) => IsSlot(slot) ? GetItemInternal(slot) : null;

    /// <summary>The item of that type carried for that slot, held or not.</summary>
    public Item? GetItem(int slot, ItemType itemType) => IsSlot(slot) ? GetItemInternal(slot, itemType) : null;

    public float GetItemTypeCount(ItemType itemType) => GetItemTypeCountInternal(itemType);

    /// <summary>
    /// Adds to the counts already there rather than resetting them.
    /// </summary>
    public void LoadDefaultLoadout()
    {
        foreach (var entry in m_DefaultLoadout)
            PickupItemType(entry.m_ItemType, entry.m_Count, AnySlot, immediatePickup: true, forceEquip: false);
    }

    public void AddItem(Item item)
    {
        // A refused item is neither listed nor initialized, and nobody hears of it.
        if (!AddItemInternal(item))
            return;
        m_AllItems.Add(item);
        // Must precede the event, because it sets the item's character and actions, which
        // listeners may read.
        item.Initialize(GameObject);
        EventHandler.ExecuteEvent(GameObject, "OnInventoryAddItem", item);
    }

    /// <summary>False when there is no room for more of it.</summary>
    public bool PickupItemType(
        ItemType itemType,
        float count,
        int slot,
        bool immediatePickup,
        bool forceEquip,
        bool notifyOnPickup = true
    )
    {
        if (!PickupItemTypeInternal(itemType, count))
            return false;
        if (notifyOnPickup)
        {
            EventHandler.ExecuteEvent(
                GameObject,
                "OnInventoryPickupItemType",
                itemType,
                count,
                immediatePickup,
                forceEquip
            );
            // Like the event above, this reports the count asked for, which can be more than what
            // fitted.
            m_OnPickupItemTypeEvent?.Invoke(itemType, count, immediatePickup, forceEquip);
        }
        // With two slots, AnySlot tries 0 and 1, and only a slot with a carried item of this type
        // sends a notice. These notices go out even when notifyOnPickup is false.
        for (int each = 0; each < m_SlotCount; each++)
            if ((slot == AnySlot || slot == each) && GetItemInternal(each, itemType) is { } item)
                EventHandler.ExecuteEvent(
                    GameObject,
                    "OnInventoryPickupItem",
                    item,
                    count,
                    immediatePickup,
                    forceEquip
                );
        return true;
    }

    public void EquipItem(ItemType itemType, int slot, bool immediateEquip)
    {
        // Null means that no such item is carried for the slot, so nothing is equipped or
        // announced.
        if (EquipItemInternal(itemType, slot) is not { } item)
            return;
        // The item sets hear this first, because whoever hears of the equipping asks them what is held.
        EventHandler.ExecuteEvent(GameObject, "OnInventoryEquipItem", item, slot);
        item.Equip(immediateEquip);
    }

    public void UnequipItem(int slot)
    {
        // The store empties the slot first, so whoever hears of the unequipping already finds
        // nothing held there.
        if (UnequipItemInternal(slot) is not { } item)
            return;
        item.Unequip();
        EventHandler.ExecuteEvent(GameObject, "OnInventoryUnequipItem", item, slot);
    }

    public void UseItem(ItemType itemType, float count)
    {
        UseItemInternal(itemType, count);
        // Passes on what is left, not what was used.
        EventHandler.ExecuteEvent(GameObject, "OnInventoryUseItemType", itemType, GetItemTypeCount(itemType));
    }

    public void RemoveItem(ItemType itemType, int slot)
    {
        // Unequipping first lets the item put itself away and sends the notice; the removal below
        // would only drop it from the held store.
        if (GetItem(slot)?.m_ItemType == itemType)
            UnequipItem(slot);
        // Null when no item was carried for the slot, in which case a count may have gone without
        // a notice.
        if (RemoveItemTypeInternal(itemType, slot) is { } item)
            EventHandler.ExecuteEvent(GameObject, "OnInventoryRemoveItem", item, slot);
    }

    protected override void OnCreate()
    {
        // Items on inactive children are carried too.
        foreach (var item in GameObject.GetAllInChildren<Item>(includeInactive: true))
            AddItem(item);
        if (m_LoadDefaultLoadoutOnRespawn)
            this.Listen(GameObject, "OnRespawn", LoadDefaultLoadout);
    }

    protected override void Start() => LoadDefaultLoadout();

    protected abstract bool AddItemInternal(Item item);

    protected abstract bool PickupItemTypeInternal(ItemType itemType, float count);

    protected abstract Item? GetItemInternal(int slot);

    protected abstract Item? GetItemInternal(int slot, ItemType itemType);

    protected abstract Item? EquipItemInternal(ItemType itemType, int slot);

    /// <summary>
    /// Gives the item that was held, or null if the slot was empty.
    /// </summary>
    protected abstract Item? UnequipItemInternal(int slot);

    protected abstract float GetItemTypeCountInternal(ItemType itemType);

    protected abstract void UseItemInternal(ItemType itemType, float count);

    protected abstract Item? RemoveItemTypeInternal(ItemType itemType, int slot);

    bool IsSlot(int slot) => slot >= 0 && slot < m_SlotCount;
}
