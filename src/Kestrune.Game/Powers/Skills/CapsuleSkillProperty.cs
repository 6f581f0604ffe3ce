namespace Kestrune.Game.Powers.Skills;

/// <summary>The bonus and the penalty that one capsule rolled.</summary>
public sealed class CapsuleSkillProperty
{
    public CapsuleAdvantageSkillType capsuleAdvantageSkillType;

    /// <summary>The skill granted when the bonus is a random skill.</summary>
    public SkillType randomCapsuleSkill;
    public int capsuleAdvantageSkillValueTier;
    public float capsuleAdvantageSkillValue;

    public CapsuleDisadvantageSkillType capsuleDisAdvantageSkillType;
    public int capsuleDisadvantageSkillValueTier;
    public float capsuleDisadvantageSkillValue;

    public CapsuleSkillProperty Copy() => (CapsuleSkillProperty)MemberwiseClone();
}
