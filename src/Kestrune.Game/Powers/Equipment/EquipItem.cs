namespace Kestrune.Game.Powers.Equipment;

/// <summary>Marks a part of a character's skin as the look of one piece of equipment.</summary>
public sealed class EquipItem : Component
{
    public required ItemType itemType;

    /// <summary>Of the parts of one slot, shows the one that is worn, or the bare skin for an empty slot.</summary>
    public static void Wear(IEnumerable<EquipItem> parts, int wornID, GameObject? bare)
    {
        bare?.SetActive(wornID == UserInventoryData.EmptySlot);
        foreach (var part in parts)
            part.GameObject.SetActive(part.itemType.m_ID == wornID);
    }
}
