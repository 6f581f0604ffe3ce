namespace Kestrune.Game.Run;

/// <summary>The run controller of one chapter's theme.</summary>
public sealed partial class LevelSpawnManager : Component
{
    public GameObject? m_Character;
}
