/*
 * Supplies plain numbers for the run skills and computes nothing, so a change here takes effect
 * only through the code that reads the field. Units differ from field to field, as percentages,
 * multipliers, fixed amounts and durations stand side by side. CheckNumbers holds the values
 * between 0 and 1000000000.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The numbers behind the effects of the run skills.</summary>
public sealed class SkillBalanceConfigure
{
    public float RollSplashDamageMultiplyer = 1;
    public float RollSplashRaduisInitial = 2.5f;
    public float RollSplashRaduisPerSkill = 2;
    public float CounterAttackDamageMultiplyer = 2;
    public float CounterAttackSplashRaduisInitial = 3;
    public float CounterAttackSplashRaduisPerSkill = 2;
    public float BoltShootRateDurationPerSkill = 2;
    public float BoltShootRatePercentagePerSkill = 30;
    /// <summary>
    /// A percentage is written as 30, not 0.3, while the three fields after it are fixed amounts.
    /// </summary>
    public float DamageUpByPercentage = 30;
    public float DamageUpLowByFixed = 50;
    public float DamageUpMiddleByFixed = 100;
    public float DamageUpHighByFixed = 150;
    public float HealByPercentage = 40;
    public float MaxHealthPercentage = 33;
    public float MaxShieldCount = 4;
    public float ShieldAddPerItem = 2;
    public float ShootRatePercentage = 15;
    public float CriticalPercentage = 10;
    public float GunScopeUpgradeRange = 3;
    public float MoveSpeedUpgrade = 0.3f;
    public float HealUpIncreaseAmountPerItem = 10;
    /// <summary>
    /// A decrease written as a positive number; -15 would be refused.
    /// </summary>
    public float DynamicVisualAcuityDecreasePercentPerItem = 15;
    public float HeadShootRatioPerSkill = 10;
    public float RecyclingHealthPerCoin = 10;
    public float StandingShootPercentage = 50;
    public float FuryMultiplyerPercentage = 50;
    public float NextRollShootDurationPerItem = 1;
    public float DamageUpPerCoin = 1;
    public float HealByCriticalAmount = 2;
    public float HealByBoltAmount = 100;
}
