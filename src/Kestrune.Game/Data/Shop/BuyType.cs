namespace Kestrune.Game.Data.Shop;

/// <summary>The currency in which a daily offer is priced.</summary>
public enum BuyType
{
    COIN,
    GEM,
}
