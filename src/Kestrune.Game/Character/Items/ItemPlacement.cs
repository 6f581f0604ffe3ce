namespace Kestrune.Game.Character.Items;

/// <summary>Marks the object under which a character's items hang.</summary>
public sealed class ItemPlacement : Component;
