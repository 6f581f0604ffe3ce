/*
 * Holds the player's four equipped item ids and the inventory screen's sorting and filter
 * settings, stored as one record under the key m_FileName. IsEquipped compares an id with the four
 * slots, and RemoveNotexistEquippedItem checks each slot against the items in PersistentGameData.
 * OnRead and OnWrite carry the same six values in the same order, which has to be kept when a
 * member is added.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>What the player wears, and how the inventory screen is arranged.</summary>
public sealed class UserInventoryData : SingletonCloudPersistentData<UserInventoryData>
{
    /// <summary>
    /// The weapon slot marks emptiness with 0, the three other slots with -1, so code that clears
    /// or tests a slot must use the constant that belongs to it.
    /// </summary>
    public const int EmptyWeaponSlot = 0;
    public const int EmptySlot = -1;
    const string m_FileName = "UserInventory";

    public int m_CurrentEquippedWeaponItemID = EmptyWeaponSlot;
    public int m_CurrentEquippedCapItemID = EmptySlot;
    public int m_CurrentEquippedShoulderItemID = EmptySlot;
    public int m_CurrentEquippedBodyItemID = EmptySlot;
    public InventorySortingType inventorySortingType = InventorySortingType.Level;
    public bool showAllInventoryItems = true;

    public static string FileName => m_FileName;
    protected internal override string fileName => m_FileName;

    /// <summary>
    /// Pass a real item id: 0 matches an empty weapon slot, and -1 matches an empty cap, shoulder
    /// or body slot.
    /// </summary>
    public bool IsEquipped(int itemTypeID) =>
        itemTypeID == m_CurrentEquippedWeaponItemID
        || itemTypeID == m_CurrentEquippedCapItemID
        || itemTypeID == m_CurrentEquippedShoulderItemID
        || itemTypeID == m_CurrentEquippedBodyItemID;

    /// <summary>
    /// Changes the slots in memory only; storing the result is left to the caller. Ownership is
    /// asked of PersistentGameData as it stands at the time of the call.
    /// </summary>
    public void RemoveNotexistEquippedItem()
    {
        EmptyUnlessOwned(ref m_CurrentEquippedWeaponItemID, EmptyWeaponSlot);
        EmptyUnlessOwned(ref m_CurrentEquippedCapItemID, EmptySlot);
        EmptyUnlessOwned(ref m_CurrentEquippedShoulderItemID, EmptySlot);
        EmptyUnlessOwned(ref m_CurrentEquippedBodyItemID, EmptySlot);
    }

    public override void OnRead(PropertyReader reader)
    {
        m_CurrentEquippedWeaponItemID = reader.Read<int>();
        m_CurrentEquippedCapItemID = reader.Read<int>();
        m_CurrentEquippedShoulderItemID = reader.Read<int>();
        m_CurrentEquippedBodyItemID = reader.Read<int>();
        inventorySortingType = reader.Read<InventorySortingType>();
        showAllInventoryItems = reader.Read<bool>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        // The stored name is a literal that differs from the field's name. Replacing it with
        // nameof would change the key under which the weapon is written.
        writer.Write("m_CurrentEquippedWeaponItemType", m_CurrentEquippedWeaponItemID);
        writer.Write(nameof(m_CurrentEquippedCapItemID), m_CurrentEquippedCapItemID);
        writer.Write(nameof(m_CurrentEquippedShoulderItemID), m_CurrentEquippedShoulderItemID);
        writer.Write(nameof(m_CurrentEquippedBodyItemID), m_CurrentEquippedBodyItemID);
        writer.Write(nameof(inventorySortingType), inventorySortingType);
        writer.Write(nameof(showAllInventoryItems), showAllInventoryItems);
    }

    /// <summary>
    /// Takes the slot by reference so that the field itself is changed. With cap id 12 not owned,
    /// the cap slot becomes -1; an owned id stays as it is.
    /// </summary>
    static void EmptyUnlessOwned(ref int slot, int empty)
    {
        if (!PersistentGameData.Instance.HasItem(slot))
            slot = empty;
    }
}
