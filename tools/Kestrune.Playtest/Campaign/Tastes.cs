/*
 * Scores skills, gates and gear so that Runner and Homebody can pick with MaxBy. Scores compare
 * only within one overload.
 */
using Gate = Kestrune.Game.Run.Gates.RogueLikeGateType;

namespace Kestrune.Playtest.Campaign;

/// <summary>What a sensible player prefers. More is better.</summary>
static class Tastes
{
    /// <summary>A point of health counts for this much damage a second.</summary>
    const float HealthWorth = 0.7f;

    const float PelletsThatHit = 0.75f;

    static bool IsHurt => Autopilot.Player.Require<Health>() is var hero && hero.HealthValue < hero.MaxHealthValue / 2;

    public static int Of(SkillType skill) =>
        skill switch
        {
            SkillType.Heal => IsHurt ? 5 : 0,
            SkillType.BulletCount => 4,
            SkillType.Damage or SkillType.ShootRate or SkillType.MaxHealth or SkillType.ProtectiveBarrier => 3,
            SkillType.Critical or SkillType.StandingShoot or SkillType.Piercing or SkillType.Shield => 2,
            _ => SkillUtil.rollUpgrades.Contains(skill) ? 0 : 1,
        };

    /// <summary>
    /// The guard covers both names: unhurt, Health falls to the default 2 and Angel to 4.
    /// </summary>
    public static int Of(Gate gate) =>
        gate switch
        {
            Gate.Health or Gate.Angel when IsHurt => 5,
            Gate.Angel or Gate.Roulette => 4,
            Gate.NormalUpgrade or Gate.SpecialUpgrade => 3,
            Gate.Roll or Gate.Devil => 1,
            _ => 2,
        };

    /// <summary>
    /// A shotgun with 100 damage and 50 health scores 75 + 35 = 110; any other gun would score 135.
    /// </summary>
    public static float Of(BoxResultSO item, int level) =>
        item.GetDamageByLevel(level) * (item.gunType == GunType.Shotgun ? PelletsThatHit : 1)
        + HealthWorth * item.GetHealthByLevel(level);
}
