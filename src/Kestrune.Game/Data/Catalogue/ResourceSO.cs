namespace Kestrune.Game.Data.Catalogue;

/// <summary>The look of a resource.</summary>
public sealed class ResourceSO
{
    public required ResourcesDataType resourceType;
    public required Sprite spriteImageForUI;

    /// <summary>The bare name of its sprite in rich text.</summary>
    public required string iconImageSpriteTag;
}
