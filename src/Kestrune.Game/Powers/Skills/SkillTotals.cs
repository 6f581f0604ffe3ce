/*
 * Adds up skills and capsules into plain sums and factors, without touching the character.
 * CharacterSkill makes a new instance for each recomputation, calls Add for each skill and then
 * each capsule, and reads the fields only afterwards. Configured percentages become fractions or
 * factors here. Order matters only for the bounce mode, where the last gain wins.
 */
using Bonus = Kestrune.Game.Powers.Skills.CapsuleAdvantageSkillType;
using Penalty = Kestrune.Game.Powers.Skills.CapsuleDisadvantageSkillType;

namespace Kestrune.Game.Powers.Skills;

/// <summary>What the skills and capsules of a run add up to.</summary>
sealed class SkillTotals(SkillBalanceConfigure balance, float baseDamage, float baseHealth)
{
    const float KnockBackPerCopy = 10;
    const float VelocityPerCopy = 3;
    const float TurnRatePerCopy = 5;
    /// <summary>
    /// The first Splash gives more than later ones: three copies make 1.5 + 0.75 + 0.75 = 3.
    /// </summary>
    const float FirstSplashRadius = 1.5f;
    const float FurtherSplashRadius = 0.75f;

    public float damageAdd;
    public float damageAddPerCoinTotal;
    /// <summary>
    /// Factors start at 1, the value that changes nothing, while sums start at 0.
    /// </summary>
    public float damageByCapsuleMultiplyer = 1;
    public float damageByStandingShootMultiplyer = 1;
    public float furyMultiplyer;
    public float criticalAdd;
    public float additionalCriticalDamageMultiplyerByCapsule;
    public float headShotChance;

    /// <summary>A factor on the time between shots.</summary>
    public float shootRate = 1;
    public float bulletKnockbackAdd;
    public float bulletVelocityAdd;
    public float splashRadiusAdd;
    public float homing;
    public bool hasPiecing;
    public BounceMode bounceMode;
    public float totalAdditionalFireRange;

    public float totalAdditionalMoveSpeed;
    public float healthPerCoin;
    public float healthPerHeal;
    public float enemyBulletSlowDown;
    public int coinMultiplier = 1;

    /// <summary>
    /// Fixed and percentage-of-base gains are summed before the factor applies, so their order does
    /// not matter: (100 + 20) * 0.9 = 108.
    /// </summary>
    float healthAdd;
    float healthFactor = 1;

    /// <summary>Never under 1: a penalty is not to kill.</summary>
    public float MaxHealth => Math.Max(1, (baseHealth + healthAdd) * healthFactor);

    public void Add(SkillType skill)
    {
        // Skills without a case change no total; their effect lies elsewhere, as with Heal in
        // ApplyGain.
        switch (skill)
        {
            case SkillType.Damage:
                // Taken from the base each time, so copies add up evenly: two of 25% on a base of
                // 40 give 20, not 22.5.
                damageAdd += baseDamage * balance.DamageUpByPercentage / 100;
                break;
            case SkillType.DamageFixedLow:
                damageAdd += balance.DamageUpLowByFixed;
                break;
            case SkillType.DamageFixedMiddle:
                damageAdd += balance.DamageUpMiddleByFixed;
                break;
            case SkillType.DamageFixedHigh:
                damageAdd += balance.DamageUpHighByFixed;
                break;
            case SkillType.DamageUpPerCoin:
                damageAddPerCoinTotal += balance.DamageUpPerCoin;
                break;
            case SkillType.StandingShoot:
                damageByStandingShootMultiplyer += balance.StandingShootPercentage / 100;
                break;
            case SkillType.Fury:
                furyMultiplyer += balance.FuryMultiplyerPercentage / 100;
                break;
            case SkillType.Critical:
                criticalAdd += balance.CriticalPercentage / 100;
                break;
            case SkillType.HeadShoot:
                headShotChance += balance.HeadShootRatioPerSkill / 100;
                break;
            case SkillType.ShootRate:
                // Copies multiply: two of 20% leave 0.8 * 0.8 = 0.64 of the time. Summing would
                // reach zero after five.
                shootRate *= Less(balance.ShootRatePercentage);
                break;
            case SkillType.BulletKnockback:
                bulletKnockbackAdd += KnockBackPerCopy;
                break;
            case SkillType.BulletVelocity:
                bulletVelocityAdd += VelocityPerCopy;
                break;
            case SkillType.Splash:
                // Zero marks the first copy, which works because nothing else writes this field.
                splashRadiusAdd += splashRadiusAdd == 0 ? FirstSplashRadius : FurtherSplashRadius;
                break;
            case SkillType.Homing:
                homing += TurnRatePerCopy;
                break;
            case SkillType.Piercing:
                hasPiecing = true;
                break;
            case SkillType.Bounce:
                // Shares one field with RandomBounce, so of the two the one gained later decides.
                bounceMode = BounceMode.Reflect;
                break;
            case SkillType.RandomBounce:
                bounceMode = BounceMode.RandomReflect;
                break;
            case SkillType.GunScope:
                totalAdditionalFireRange += balance.GunScopeUpgradeRange;
                break;
            case SkillType.SpeedUp:
                totalAdditionalMoveSpeed += balance.MoveSpeedUpgrade;
                break;
            case SkillType.Recycling:
                healthPerCoin += balance.RecyclingHealthPerCoin;
                break;
            case SkillType.HealUp:
                healthPerHeal += balance.HealUpIncreaseAmountPerItem;
                break;
            case SkillType.DynamicVisualAcuity:
                enemyBulletSlowDown += balance.DynamicVisualAcuityDecreasePercentPerItem / 100;
                break;
            case SkillType.DoubleCoin:
                // Adds one per copy instead of doubling: two copies give a multiplier of 3.
                coinMultiplier++;
                break;
            case SkillType.MaxHealth:
                healthAdd += baseHealth * balance.MaxHealthPercentage / 100;
                break;
            case SkillType.DecreaseHealth:
                // This setting is a fraction and not a percentage: 0.2 leaves 0.8 of the maximum,
                // and a second copy 0.64.
                healthFactor *= 1 - ConfigureGameData.Instance.gameBalanceConfigure.DevilSkillMaxHPDecrease;
                break;
        }
    }

    /// <summary>
    /// The penalty is cast to Bonus by number, so the two enums must stay aligned for every kind
    /// that Shift handles. CurrentHealthPercentage is left out because ApplyGain takes it once;
    /// here it would be applied again at each recomputation.
    /// </summary>
    public void Add(CapsuleSkillProperty capsule)
    {
        Shift(capsule.capsuleAdvantageSkillType, capsule.capsuleAdvantageSkillValue);

        // Every lasting penalty is the bonus of the same number, reversed.
        if (capsule.capsuleDisAdvantageSkillType != Penalty.CurrentHealthPercentage)
            Shift((Bonus)capsule.capsuleDisAdvantageSkillType, -capsule.capsuleDisadvantageSkillValue);
    }

    /// <summary>
    /// Turns a signed percentage into a factor: 25 gives 1.25 and -25 gives 0.75.
    /// </summary>
    static float More(float percent) => (100 + percent) / 100;

    static float Less(float percent) => More(-percent);

    void Shift(Bonus kind, float value)
    {
        // RandomSkill and AdditionalLife have no case, as OnSkillSelect and ApplyGain deal with
        // them at the gain.
        switch (kind)
        {
            case Bonus.DamageFixed:
                damageAdd += value;
                break;
            case Bonus.DamagePercentage:
                // Works for both signs, so a bonus of 20 and a penalty of 20 give 1.2 * 0.8 = 0.96
                // and do not quite cancel.
                damageByCapsuleMultiplyer *= More(value);
                break;
            case Bonus.MaxHealthFixed:
                healthAdd += value;
                break;
            case Bonus.MaxHealthPercentage:
                healthFactor *= More(value);
                break;
            case Bonus.CriticalPercentage:
                criticalAdd += value / 100;
                break;
            case Bonus.CriticalDamageMultiplyer:
                additionalCriticalDamageMultiplyerByCapsule += value / 100;
                break;
            case Bonus.MoveSpeed:
                totalAdditionalMoveSpeed += value;
                break;
            case Bonus.FireRate:
                // The factor is on time, so the direction turns: a bonus of 20 gives 0.8, and a
                // penalty, passed as -20, gives 1.2 and slower fire.
                shootRate *= Less(value);
                break;
        }
    }
}
