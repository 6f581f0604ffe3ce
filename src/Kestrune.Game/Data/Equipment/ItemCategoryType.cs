namespace Kestrune.Game.Data.Equipment;

/// <summary>The slot an item is worn in, or that it is a currency.</summary>
public enum ItemCategoryType
{
    Gun,
    Armor,
    Shoulder,
    Head,
    Currency,
}
