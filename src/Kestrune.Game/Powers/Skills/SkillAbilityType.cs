namespace Kestrune.Game.Powers.Skills;

/// <summary>Whether a skill carries a rolled capsule.</summary>
public enum SkillAbilityType
{
    NONE,
    CAPSULE,
}
