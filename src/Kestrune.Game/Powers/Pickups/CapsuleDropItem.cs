namespace Kestrune.Game.Powers.Pickups;

/// <summary>The shell in which a level's reward stands. Its animator hears "Close".</summary>
public sealed class CapsuleDropItem : Component
{
    public required Animator capsuleAnim;

    /// <summary>The reward goes under this.</summary>
    public required GameObject skillIconParent;
}
