/*
 * Keeps three stores: a count for each type, the carried items by slot and type, and the held item
 * of each slot. The public methods of InventoryBase call these overrides and send the notices, so
 * nothing here notifies anyone. Counts are written only through Add, which keeps them within the
 * type's capacity.
 */
namespace Kestrune.Game.Character.Items;

/// <summary>Stores a character's counts, its items and which of them it holds.</summary>
public sealed class Inventory : InventoryBase
{
    readonly Dictionary<ItemType, float> counts = [];
    readonly Dictionary<(int Slot, ItemType Type), Item> carried = [];
    readonly Dictionary<int, Item> held = [];

    /// <summary>Empties the counts that a run keeps, without any notice.</summary>
    public void RemoveAllRunningGameData(IEnumerable<ItemType> itemTypes)
    {
        foreach (var itemType in itemTypes)
            RemoveItemTypeInternal(itemType, 0);
    }

    /// <summary>Puts back a count that the run record kept, without any notice.</summary>
    public void ReloadRunningGameData(ItemType itemType, int count) => PickupItemTypeInternal(itemType, count);

    /// <summary>
    /// False for a second item of the same slot and type; the first one stays.
    /// </summary>
    protected override bool AddItemInternal(Item item) => carried.TryAdd((item.m_SlotID, item.m_ItemType), item);

    protected override bool PickupItemTypeInternal(ItemType itemType, float count)
    {
        // Refuses only a type that is already full. With a capacity of 10 and 8 in stock, a pickup
        // of 5 succeeds and leaves 10.
        if (counts.TryGetValue(itemType, out float current) && current >= itemType.m_Capacity)
            return false;
        Add(itemType, count);
        return true;
    }

    protected override Item? GetItemInternal(int slot) => held.GetValueOrDefault(slot);

    protected override Item? GetItemInternal(int slot, ItemType itemType) =>
        carried.GetValueOrDefault((slot, itemType));

    /// <summary>
    /// Only a carried item can be held. It replaces whatever the slot held.
    /// </summary>
    protected override Item? EquipItemInternal(ItemType itemType, int slot) =>
        GetItemInternal(slot, itemType) is { } item ? held[slot] = item : null;

    protected override Item? UnequipItemInternal(int slot) => held.Remove(slot, out var item) ? item : null;

    protected override float GetItemTypeCountInternal(ItemType itemType) => counts.GetValueOrDefault(itemType);

    protected override void UseItemInternal(ItemType itemType, float count) => Add(itemType, -count);

    protected override Item? RemoveItemTypeInternal(ItemType itemType, int slot)
    {
        if (!counts.TryGetValue(itemType, out float count))
            return null;

        var item = GetItemInternal(slot, itemType);
        // With an item carried for the slot one unit goes, otherwise the whole count. The item
        // itself stays in the carried store.
        Add(itemType, item is null ? -count : -1);
        if (item is not null && GetItemInternal(slot) == item)
            held.Remove(slot);
        return item;
    }

    /// <summary>
    /// A type not seen before starts at 0, and using 5 of 3 leaves 0.
    /// </summary>
    void Add(ItemType itemType, float count) =>
        counts[itemType] = Math.Clamp(counts.GetValueOrDefault(itemType) + count, 0, itemType.m_Capacity);
}
