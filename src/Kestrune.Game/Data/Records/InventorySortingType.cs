namespace Kestrune.Game.Data.Records;

/// <summary>The order in which the inventory screen lists items.</summary>
public enum InventorySortingType
{
    Rareness,
    Level,
    ItemType,
}
