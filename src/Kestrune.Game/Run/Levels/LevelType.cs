namespace Kestrune.Game.Run.Levels;

/// <summary>How a level is cleared: by its last enemy, or by the bosses that a number of kills releases.</summary>
public enum LevelType
{
    Normal,
    Wave,
}
