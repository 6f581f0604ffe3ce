/*
 * Lists the kinds of bonus that CapsuleSkillProperty stores with a tier and a value; RandomSkill
 * takes its skill from randomCapsuleSkill.
 */
namespace Kestrune.Game.Powers.Skills;

/// <summary>The bonus of a capsule.</summary>
public enum CapsuleAdvantageSkillType
{
    DamageFixed,
    DamagePercentage,
    MaxHealthFixed,
    MaxHealthPercentage,
    AdditionalLife,
    CriticalPercentage,
    CriticalDamageMultiplyer,
    MoveSpeed,
    FireRate,
    RandomSkill,
}
