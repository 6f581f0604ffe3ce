namespace Kestrune.Game.Powers.Skills;

/// <summary>What limits the use of a special move.</summary>
public enum UseClassification
{
    UNLIMITED,
    COOLTIME,
    GUAGE_BY_BOLT,
}
