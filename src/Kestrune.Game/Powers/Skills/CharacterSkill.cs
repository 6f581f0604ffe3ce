namespace Kestrune.Game.Powers.Skills;

/// <summary>The skills that the character has gained in the current run.</summary>
public sealed partial class CharacterSkill : Component
{
    /// <summary>Every gain in order; a skill that appears n times has n stacks.</summary>
    public List<SkillType> skillList = [];

    public List<CapsuleSkillProperty> capsuleSkillList = [];
}
