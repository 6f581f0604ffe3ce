namespace Kestrune.Game.Run;

/// <summary>How the character enters the village.</summary>
public enum CharacterStartPositionType
{
    ChapterChangeElevator,
    NewClone,
    ReturnFromSector,
}
