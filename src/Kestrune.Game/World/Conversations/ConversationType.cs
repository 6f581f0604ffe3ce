namespace Kestrune.Game.World.Conversations;

/// <summary>The talk point that a conversation belongs to.</summary>
public enum ConversationType
{
    Inventory,
    Shop,
    Upgrade,
    Artifact,
    Eve,
    SecretShop,
}
