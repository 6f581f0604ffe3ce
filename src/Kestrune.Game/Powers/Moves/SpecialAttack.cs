namespace Kestrune.Game.Powers.Moves;

/// <summary>Plays one special move, or the dash. <see cref="CharacterSkill"/> supplies its bullets and blasts.</summary>
public sealed class SpecialAttack : ExclusiveMove
{
    /// <summary>The clip's event that ends the move.</summary>
    public string OnSpecialAttackFinished = "OnSpecialAttackFinished";
    public required SkillType skillType;

    public override void OnCreate() => Listen(OnSpecialAttackFinished, OnComplete);

    public override void AbilityStarted()
    {
        base.AbilityStarted();
        EventHandler.ExecuteEvent(m_GameObject, "OnSpecialAttackStart", AbilityIndexParameter);
    }

    public override void AbilityStopped(bool force)
    {
        base.AbilityStopped(force);

        // A dash that is cut short never reaches the end of its clip, and would trail afterimages for ever.
        if (force && skillType == SkillType.AdvancedRoll)
            EventHandler.ExecuteEvent("MotionTrailStop");
    }
}
