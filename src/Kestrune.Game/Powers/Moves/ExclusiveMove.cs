namespace Kestrune.Game.Powers.Moves;

/// <summary>A move that turns to the stick, stops everything else and holds the character until its clip says so.</summary>
public abstract class ExclusiveMove : Ability
{
    public override bool CanStartAbility() => base.CanStartAbility() && m_CharacterLocomotion.m_Grounded;

    public override bool ShouldBlockAbilityStart(Ability startingAbility) => true;

    public override bool ShouldStopActiveAbility(Ability activeAbility) => true;

    public override void AbilityStarted()
    {
        m_CharacterLocomotion.m_RotationIgnoreMovement = true;
        m_CharacterLocomotion.FaceInput();
        base.AbilityStarted();
    }

    public override void AbilityStopped(bool force)
    {
        base.AbilityStopped(force);
        m_CharacterLocomotion.m_RotationIgnoreMovement = false;
    }

    protected void OnComplete() => StopAbility();
}
