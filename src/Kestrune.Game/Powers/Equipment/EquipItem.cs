namespace Kestrune.Game.Powers.Equipment;

/// <summary>Marks a part of a character's skin as the look of one piece of equipment.</summary>
public sealed class EquipItem : Component
{
    public required ItemType itemType;
}
