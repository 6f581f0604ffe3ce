namespace Kestrune.Game.Powers.Skills;

/// <summary>The pools that skills are offered from.</summary>
public enum SkillCategory
{
    NormalUpgrade,
    SpecialUpgrade,
    Roll,
    Drone,
    Buff,
    Health,
    Capsule,
}
