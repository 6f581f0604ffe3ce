namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    /// <summary>The level that <see cref="GetUnEquippedItemLevels"/> gives an item the player does not own.</summary>
    public const int UnownedLevel = -1;

    [NotStored]
    public Dictionary<int, int> ItemPieces => itemPieces;

    /// <summary>The owned items with their levels; a new player's map is first given the basic items.</summary>
    [NotStored]
    public Dictionary<int, int> ItemLevels
    {
        get
        {
            var basicItems = Catalogue.Where(item => item.isBasicItem);
            if (itemLevels.Count < basicItems.Count())
                foreach (var item in basicItems)
                    itemLevels.TryAdd(item.itemType.m_ID, 1);
            return itemLevels;
        }
    }

    static IEnumerable<BoxResultSO> Catalogue => ScriptableObjectsResourceManager.Instance.boxResultItems;

    public bool HasItem(int itemTypeID) => ItemLevels.ContainsKey(itemTypeID);

    public int GetItemLevel(int itemTypeID) => ItemLevels.GetValueOrDefault(itemTypeID);

    public int GetItemPieceCount(int itemTypeID) => itemPieces.GetValueOrDefault(itemTypeID);

    /// <exception cref="ArgumentException">The player owns the item already.</exception>
    public void AddNewItem(int itemTypeID)
    {
        ItemLevels.Add(itemTypeID, 1);
        NewAlertData.Instance.hasNewItem = true;
    }

    public int AddItemsPiecesToPersistentGameData(int itemID, int value) =>
        itemPieces[itemID] = GetItemPieceCount(itemID) + value;

    /// <summary>Raises an owned item by one level. The caller takes the price.</summary>
    public bool ItemLevelUp(ItemType itemType)
    {
        if (!HasItem(itemType.m_ID))
            return false;

        itemLevels[itemType.m_ID]++;
        return true;
    }

    public bool IsEquippedItem(int itemTypeId) => UserInventoryData.Instance.IsEquipped(itemTypeId);

    public bool IsEquippedItem(BoxResultSO item) => IsEquippedItem(item.itemType.m_ID);

    public Dictionary<int, int> GetUnEquippedItemLevels(bool getAllItems)
    {
        var levels = ItemLevels.Where(item => !IsEquippedItem(item.Key)).ToDictionary();
        if (!getAllItems)
            return levels;

        foreach (var item in Catalogue)
            if (item.itemCategoryType != ItemCategoryType.Currency && !IsEquippedItem(item))
                levels.TryAdd(item.itemType.m_ID, UnownedLevel);
        return levels;
    }
}
