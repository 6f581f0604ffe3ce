namespace Kestrune.Game.Data.Configuration;

/// <summary>The gem prices of the secret shop's guns.</summary>
public sealed class SecretShopConfigure
{
    public Dictionary<ItemRarity, int> ItemPriceByRarity = [];
    public Dictionary<int, int> SpecificItemPriceOverride = [];

    /// <summary>Null when the configuration has no price that could stand in.</summary>
    public int? GetPrice(BoxResultSO itemSO)
    {
        if (
            SpecificItemPriceOverride.TryGetValue(itemSO.ID, out var price)
            || ItemPriceByRarity.TryGetValue(itemSO.rarity, out price)
        )
            return price;

        Log.Error($"There is no rarity price of {itemSO.rarity}");
        return ItemPriceByRarity.TryGetValue(ItemRarity.legendary, out price) ? price : null;
    }
}
