namespace Kestrune.Game.Data.Boxes;

/// <summary>How often the big and the mega box can be opened without paying.</summary>
public sealed class FreeBoxConfigure
{
    public float goldBoxRegenDurationDay = 1;
    public float megaBoxRegenDurationDay = 7;
}
