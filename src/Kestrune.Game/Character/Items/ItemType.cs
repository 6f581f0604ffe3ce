namespace Kestrune.Game.Character.Items;

/// <summary>A kind of thing that an inventory can hold. There is one object per kind, so kinds compare by reference.</summary>
public sealed class ItemType
{
    /// <summary>The category id that matches every category.</summary>
    public const int AnyCategory = 0;

    public required string Name;
    public required int m_ID;
    public int[] m_CategoryIDs = [];
    public float m_Capacity = float.MaxValue;

    public bool CategoryIDMatch(int categoryID) =>
        m_CategoryIDs.Contains(categoryID) || m_CategoryIDs.Contains(AnyCategory);

    public override string ToString() => Name;
}
