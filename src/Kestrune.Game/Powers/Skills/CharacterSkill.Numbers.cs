/*
 * Recomputes the values that the gained skills change on the guns, the health, the movement and
 * the coin and heal ratios. SetCharacterAbillityBySkills is the way in: it resets the attributes,
 * adds skillList and capsuleSkillList up in one SkillTotals, then passes that to ApplyToGun for
 * each equipped gun and to ApplyToBody. Most results are written from an initial value plus the
 * totals, so a second run does not stack on the first. Homing is added to its attribute instead
 * and depends on the reset coming first.
 */
namespace Kestrune.Game.Powers.Skills;

// Turns the skills into the numbers of the character and its guns, from scratch each time.
public sealed partial class CharacterSkill
{
    const float BaseCriticalMultiplier = 2;

    public GameObject? StandingShootEffect;
    public GameObject? FuryEffect;

    public int m_CoinMultiplyer = 1;
    public float m_HealUpPerHeal;
    public float m_HeadShootRatio;
    public float m_TotalDynamicVisualAcuityRatio;

    TotalCharacterItemsAbilities m_LastEquipedWeapon;
    float m_TotalFireRange;

    public int CoinMultiplyer
    {
        get => m_CoinMultiplyer;
        set => m_CoinMultiplyer = value;
    }

    public float HealUpPerHeal
    {
        get => m_HealUpPerHeal;
        set => m_HealUpPerHeal = value;
    }

    public float HeadShootRatio
    {
        get => m_HeadShootRatio;
        set => m_HeadShootRatio = value;
    }

    public float TotalDynamicVisualAcuityRatio
    {
        get => m_TotalDynamicVisualAcuityRatio;
        set => m_TotalDynamicVisualAcuityRatio = value;
    }

    /// <summary>
    /// The starting maximum, not the current one, so that percentages of it do not compound over
    /// recomputations.
    /// </summary>
    public float InittialHealthMax => m_CharacterHealthAttribute.GetInitialMaxValue();

    /// <summary>
    /// Found on first use and then kept. First throws if the character has no tree in group 0.
    /// </summary>
    BehaviorTree baseBehaviorTree => field ??= TreeOf(GameObject, group: 0);

    public float GetTotalFireRange() => m_TotalFireRange;

    public void SetTotalFireRange(float v) => m_TotalFireRange = v;

    public void SetLastEquippedWeapon(TotalCharacterItemsAbilities weapon) => m_LastEquipedWeapon = weapon;

    public void SetCharacterAbillityBySkills()
    {
        if (App.IsEditor)
            Log.Debug("**** SetCharacterAbillityBySkills");

        ResetDerivedAttributes();
        // The damage of the gun in slot 0 is the base for the totals, so with that slot empty
        // nothing after the reset runs.
        if (Gun is not { } mainGun)
            return;

        var totals = new SkillTotals(Balance, mainGun.m_DamageAmount, InittialHealthMax);
        skillList.ForEach(totals.Add);
        capsuleSkillList.ForEach(totals.Add);

        foreach (var gun in EquippedGuns)
            ApplyToGun(gun, totals);
        mainGun.SetSkillCounts(SkillCount(SkillType.Homing), SkillCount(SkillType.Piercing));

        var currentEquippedWeaponSO = EntryOf(mainGun);
        SetTotalFireRange(currentEquippedWeaponSO.fireRange + totals.totalAdditionalFireRange);
        baseBehaviorTree.SetVariableValue("Sight Distance", m_TotalFireRange);

        ApplyToBody(totals);
        SetAdditionalDrones();
    }

    static float Upgrade(AbilityType ability) => UserDataManager.Instance.GetAbilityValueByLevel(ability);

    static BehaviorTree TreeOf(GameObject owner, int group) =>
        owner.GetAll<BehaviorTree>().First(tree => tree.Group == group);

    // Experience is earned and not derived, so it lasts until the next run.
    void ResetDerivedAttributes()
    {
        // The reset would wipe Exp as well, so its value is read before and written back after.
        var experience = m_AttributeManager.GetAttribute("Exp");
        float earned = experience?.Value ?? 0;
        m_AttributeManager.ResetAttributesWithoutHealthAndShield();
        experience?.Value = earned;
    }

    void ApplyToGun(ShootableWeapon gun, SkillTotals totals)
    {
        // Counts the coins held at this moment and adds at most the gun's own damage: 0.1 per coin
        // with 500 coins gives 50, but a gun of 30 gets only 30.
        float coinDamage = totals.damageAddPerCoinTotal * RunningGameData.Instance.ingameCoin;
        gun.AddedBySkillDamage = totals.damageAdd + Math.Min(coinDamage, gun.m_DamageAmount);
        gun.CapsuleDPSMultiplyer = totals.damageByCapsuleMultiplyer;
        gun.StandingShootMultiplyer = totals.damageByStandingShootMultiplyer;
        gun.FuryMultiplyer = totals.furyMultiplyer;
        gun.m_criticalPercent = Stat("Critical").Value + totals.criticalAdd;
        // Capsules arrive as fractions and the upgrade as a percentage: 2 + 0.5 + 20 / 100 makes
        // 2.7.
        gun.m_criticalDamageMultiplier =
            BaseCriticalMultiplier
            + totals.additionalCriticalDamageMultiplyerByCapsule
            + Upgrade(AbilityType.Critical) / 100;

        // A lower rate means faster fire, so skills multiply it down and Agility divides it: 0.5 *
        // 1 * 0.8 / 1.25 = 0.32.
        gun.m_UseRate =
            gun.m_InitUseRate * Stat("ShootRate").Value * totals.shootRate / (1 + Upgrade(AbilityType.Agility));
        // A sniper rifle pierces even without the skill.
        gun.m_HasPiecing = totals.hasPiecing || EntryOf(gun).gunType == GunType.SniperRifle;
        gun.m_BounceMode = totals.bounceMode;
        gun.m_ImpactForce = gun.m_InitImpactForce + Stat("BulletKnockback").Value + totals.bulletKnockbackAdd;
        gun.m_ProjectileFireVelocityMagnitude =
            gun.m_InitProjectileFireVelocityMagnitude + Stat("BulletVelocity").Value + totals.bulletVelocityAdd;
        // Only the whole part of the attribute counts: 1.9 with one Splash gives 1 + 1.5 = 2.5.
        gun.m_SplashRadius = totals.splashRadiusAdd + MathF.Truncate(Stat("SplashRadius").Value);
    }

    void ApplyToBody(SkillTotals totals)
    {
        m_CharacterHealthAttribute.MaxValue = totals.MaxHealth;
        Stat("Homing").Value += totals.homing;
        // This attribute is optional, whereas Stat throws for a missing one.
        if (m_AttributeManager.GetAttribute("RecyclingHPByCoin") is { } recycling)
            (recycling.MaxValue, recycling.Value) = (totals.healthPerCoin, totals.healthPerCoin);

        m_CharacterLocomotion
            .GetAbility<SpeedChange>()
            ?.m_SpeedChangeMultiplier =
                ConfigureGameData.Instance.characterUpgradeConfigure.InitCharacterSpeed
                + Upgrade(AbilityType.MoveSpeed)
                + totals.totalAdditionalMoveSpeed;
        // Only switches the roll on. InitSkills switches it off again for a new run.
        foreach (var move in specialAblilities)
            if (move.skillType == SkillType.AdvancedRoll && HasSkill(SkillType.AdvancedRoll))
                move.Enabled = true;

        StandingShootEffect?.SetActive(HasSkill(SkillType.StandingShoot));
        FuryEffect?.SetActive(HasSkill(SkillType.Fury));

        HealUpPerHeal = totals.healthPerHeal;
        CoinMultiplyer = totals.coinMultiplier;
        HeadShootRatio = totals.headShotChance;
        TotalDynamicVisualAcuityRatio = totals.enemyBulletSlowDown;
        Projectile.EnemyProjectileInitialVelocityDecreaseRatio = totals.enemyBulletSlowDown;
    }
}
