namespace Kestrune.Game.Character.Items;

/// <summary>An amount of one kind of item.</summary>
public sealed class ItemTypeCount(ItemType itemType, float count = 1)
{
    public ItemType m_ItemType = itemType;
    public float m_Count = count;
}
