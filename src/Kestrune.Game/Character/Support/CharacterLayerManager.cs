namespace Kestrune.Game.Character.Support;

/// <summary>Says which layers count as this character's body, for whatever it walks into.</summary>
public sealed class CharacterLayerManager : Component
{
    public LayerMask m_CharacterLayer = LayerManager.Player;
}
