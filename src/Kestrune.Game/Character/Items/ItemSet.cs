namespace Kestrune.Game.Character.Items;

/// <summary>Items that are held together: one type for each slot, or null where the slot stays empty.</summary>
public sealed class ItemSet(params ItemType?[] slots)
{
    public ItemType?[] m_Slots = slots;
    public bool m_Enabled = true;

    public ItemType? TypeIn(int slot) => slot < m_Slots.Length ? m_Slots[slot] : null;
}

/// <summary>The item sets of one category, of which at most one is active.</summary>
public sealed class CategoryItemSet(int categoryID)
{
    public readonly int m_CategoryID = categoryID;
    public readonly List<ItemSet> m_ItemSetList = [];
    public int m_DefaultItemSetIndex = -1;
    public int m_ActiveItemSetIndex = -1;

    public ItemSet? Active => m_ActiveItemSetIndex == -1 ? null : m_ItemSetList[m_ActiveItemSetIndex];
}
