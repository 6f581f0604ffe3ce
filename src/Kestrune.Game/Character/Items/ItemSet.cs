namespace Kestrune.Game.Character.Items;

/// <summary>Items that are held together: one type for each slot, or null where the slot stays empty.</summary>
public sealed class ItemSet(params ItemType?[] slots)
{
    public ItemType?[] m_Slots = slots;

    /// <summary>The state that the character takes while the set is active; none when empty.</summary>
    public string m_State = "";
    public bool m_Enabled = true;

    /// <summary>Whether stepping to the next or previous set may stop here.</summary>
    public bool m_CanSwitchTo = true;

    /// <summary>The set to fall back to while this one is disabled; -1 for none.</summary>
    public int m_DisabledIndex = -1;

    /// <summary>The abilities that switch to this set on input. Here items change only on pickups and in the gear screen.</summary>
    public EquipUnequip? m_EquipUnequip;
    public ItemAbility? m_ToggleEquip;

    /// <summary>Where the set stands: its category, and its place in that category's list.</summary>
    public int m_CategoryIndex = -1;
    public int m_Index = -1;
    public bool m_Active;

    public ItemType? TypeIn(int slot) => slot < m_Slots.Length ? m_Slots[slot] : null;
}

/// <summary>The item sets of one category, of which at most one is active.</summary>
public sealed class CategoryItemSet(int categoryID, int index)
{
    public readonly int m_CategoryID = categoryID;
    public readonly List<ItemSet> m_ItemSetList = [];
    public int m_DefaultItemSetIndex = -1;
    public int m_ActiveItemSetIndex { get; private set; } = -1;

    /// <summary>The set that an equip is switching to, until it is active; -1 when none is.</summary>
    public int m_NextItemSetIndex = -1;

    public ItemSet? Active => m_ActiveItemSetIndex == -1 ? null : m_ItemSetList[m_ActiveItemSetIndex];

    /// <summary>Adds the set unless the category has it, and gives its place.</summary>
    public int Add(ItemSet set)
    {
        if (!m_ItemSetList.Contains(set))
        {
            (set.m_CategoryIndex, set.m_Index) = (index, m_ItemSetList.Count);
            m_ItemSetList.Add(set);
        }
        return set.m_Index;
    }

    /// <summary>Makes the set at <paramref name="next"/> the active one, or none for -1.</summary>
    public void Activate(int next)
    {
        m_NextItemSetIndex = next;
        Active?.m_Active = false;
        m_ActiveItemSetIndex = next;
        Active?.m_Active = true;
        m_NextItemSetIndex = -1;
    }
}
