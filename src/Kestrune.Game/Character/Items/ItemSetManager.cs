/*
 * Keeps one active item set for each category in step with the inventory's equip and unequip
 * events. Equipping picks a set that has the item in its slot, making one if needed, and
 * unequipping leaves the category without an active set. GetEquipItemType answers from these sets,
 * while the queries for actions ask the inventory directly.
 */
namespace Kestrune.Game.Character.Items;

/// <summary>Answers what a character holds. An item that no set names gets a set of its own.</summary>
public sealed class ItemSetManager : Component
{
    public ItemCollection? m_ItemCollection;
    public readonly List<CategoryItemSet> m_CategoryItemSets = [];

    InventoryBase m_Inventory => field ??= Require<InventoryBase>();

    public ItemType? GetEquipItemType(int slot)
    {
        if (slot < 0 || slot >= m_Inventory.m_SlotCount)
            return null;
        // The first category with an enabled active set that fills the slot wins, in the order in
        // which categories were added.
        foreach (var category in m_CategoryItemSets)
            if (category.Active is { m_Enabled: true } active && active.TypeIn(slot) is { } itemType)
                return itemType;
        return null;
    }

    public List<ItemAction> GetEquippedItemActions() =>
        [.. m_Inventory.GetItem(0)?.ItemActions ?? [], .. m_Inventory.GetItem(1)?.ItemActions ?? []];

    /// <summary>
    /// Looks only at the first action; a weapon further down the list gives null.
    /// </summary>
    public ShootableWeapon? GetEquippedItemActionInSlot0() =>
        m_Inventory.GetItem(0)?.ItemActions is [ShootableWeapon weapon, ..] ? weapon : null;

    public void AddItemSet(Item item, ItemSet itemSet, bool isDefault)
    {
        var category = CategoryOf(item);
        int index = category.Add(itemSet);
        if (isDefault)
            category.m_DefaultItemSetIndex = index;
    }

    protected override void OnCreate()
    {
        this.Listen(GameObject, "OnInventoryEquipItem", OnEquipItem);
        this.Listen(
            GameObject,
            "OnInventoryUnequipItem",
            (Item item, int _) =>
            {
                CategoryOf(item).Activate(-1);
            }
        );
    }

    void OnEquipItem(Item item, int slot)
    {
        var category = CategoryOf(item);
        var sets = category.m_ItemSetList;
        // The new set leaves the lower slots empty: an item in slot 1 gives null, then its type.
        if (!sets.Exists(Holds))
            category.Add(new([.. new ItemType?[slot], item.m_ItemType]));

        // The default set wins if it has this item in this slot, otherwise the first that does.
        // The search cannot miss, because a matching set was added above if none existed.
        int preferred = category.m_DefaultItemSetIndex;
        category.Activate(preferred != -1 && Holds(sets[preferred]) ? preferred : sets.FindIndex(Holds));

        bool Holds(ItemSet set) => set.TypeIn(slot) == item.m_ItemType;
    }

    CategoryItemSet CategoryOf(Item item)
    {
        // Only the first category of a type counts; a type with none falls under id 0.
        int id = item.m_ItemType.m_CategoryIDs.FirstOrDefault();
        var category = m_CategoryItemSets.Find(each => each.m_CategoryID == id);
        // The count before adding is the new category's own place in the list, which its sets
        // record.
        if (category is null)
            m_CategoryItemSets.Add(category = new(id, m_CategoryItemSets.Count));
        return category;
    }
}
