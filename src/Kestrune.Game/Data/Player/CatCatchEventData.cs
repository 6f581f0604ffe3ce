namespace Kestrune.Game.Data.Player;

/// <summary>When the last runaway cat was caught, in server time and in runs entered.</summary>
public sealed class CatCatchEventData
{
    public long lastCatCatchEventTime;
    public int lastCatCatchPlayCount;
}
