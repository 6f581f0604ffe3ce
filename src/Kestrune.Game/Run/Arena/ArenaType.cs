namespace Kestrune.Game.Run.Arena;

/// <summary>The difficulty of an arena run.</summary>
public enum ArenaType
{
    NORMAL,
    HARD,
}
