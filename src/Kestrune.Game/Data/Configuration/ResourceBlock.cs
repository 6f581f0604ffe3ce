/*
 * Pairs a resource type with an amount; the parameterless constructor starts at 0 coins, and both
 * fields can be changed afterwards.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>An amount of one resource.</summary>
public sealed class ResourceBlock(ResourcesDataType resourceType, int amount)
{
    public ResourcesDataType resourceType = resourceType;
    public int amount = amount;

    public ResourceBlock()
        : this(ResourcesDataType.COIN, 0) { }
}
