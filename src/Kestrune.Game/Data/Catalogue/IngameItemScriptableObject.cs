namespace Kestrune.Game.Data.Catalogue;

/// <summary>The pickup of one kind of drop.</summary>
public sealed class IngameItemScriptableObject
{
    public required IngameItemType ingameItemType;
    public required Template? prefab;
}
