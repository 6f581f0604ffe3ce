namespace Kestrune.Game.Data.Player;

/// <summary>The kinds of currency and countable resource. Power stones are pieces of an item.</summary>
public enum ResourcesDataType
{
    COIN,
    BOLT,
    GEM,
    KEY,
    GOLDKEY,
    POWERSTONE,
    CLONE,
}
