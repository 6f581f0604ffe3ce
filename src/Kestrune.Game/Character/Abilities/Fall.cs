namespace Kestrune.Game.Character.Abilities;

/// <summary>Active while the character is off the ground, so that it is seen to drop.</summary>
public sealed class Fall : Ability
{
    public const int AnimatorIndex = 2;

    public Fall() =>
        (m_StartType, m_StopType, m_AbilityIndexParameter) = (
            AbilityStartType.Automatic,
            AbilityStopType.Automatic,
            AnimatorIndex
        );

    public override bool CanStartAbility() => !m_CharacterLocomotion.m_Grounded && base.CanStartAbility();

    public override bool CanStopAbility() => m_CharacterLocomotion.m_Grounded;
}
