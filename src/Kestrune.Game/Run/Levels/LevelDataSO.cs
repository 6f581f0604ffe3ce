namespace Kestrune.Game.Run.Levels;

/// <summary>An authored map. It is never played itself: a run takes a copy of its level.</summary>
public sealed class LevelDataSO
{
    public required Level levelData;
}
