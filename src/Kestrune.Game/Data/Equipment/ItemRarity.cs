namespace Kestrune.Game.Data.Equipment;

/// <summary>How rare an item is; the names are also those of the badge sprites.</summary>
public enum ItemRarity
{
    normal,
    magic,
    epic,
    mythic,
    legendary,
}
