namespace Kestrune.Game.Data.Equipment;

/// <summary>The boxes of the shop.</summary>
public enum BoxType
{
    Normal,
    Big,
    Mega,
    Ads,
}
