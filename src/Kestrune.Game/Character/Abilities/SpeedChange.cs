namespace Kestrune.Game.Character.Abilities;

/// <summary>Multiplies the speed at which the stick moves the character.</summary>
public sealed class SpeedChange : Ability
{
    public float m_SpeedChangeMultiplier = 2.5f;

    public SpeedChange() => m_StartType = AbilityStartType.Automatic;

    public override bool IsConcurrent => true;

    public override void UpdatePosition() => m_CharacterLocomotion.DesiredVelocity *= m_SpeedChangeMultiplier;
}
