/*
 * Lists the kinds of penalty that CapsuleSkillProperty stores beside the bonus, with a tier and
 * value of their own.
 */
namespace Kestrune.Game.Powers.Skills;

/// <summary>The penalty of a capsule.</summary>
public enum CapsuleDisadvantageSkillType
{
    DamageFixed,
    DamagePercentage,
    MaxHealthFixed,
    MaxHealthPercentage,
    CurrentHealthPercentage,
    CriticalPercentage,
    CriticalDamageMultiplyer,
    MoveSpeed,
    FireRate,
}
