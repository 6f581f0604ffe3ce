/*
 * Holds what the game needs to show a run skill and to time its use, and builds its texts.
 * GetLocalizedSkillDetailText sends capsules to CapsuleText and gives other skills a translated
 * line, with a number from the balance configuration where ShownValue has one.
 */
namespace Kestrune.Game.Powers.Skills;

/// <summary>The catalogue entry of a run skill.</summary>
public sealed partial class SkillItemScriptableObject
{
    public required SkillType skillType;

    /// <summary>The skill as a pickup.</summary>
    public Template? prefab;
    /// <summary>
    /// Part of the translation keys as well as the fallback name, so renaming it cuts the link to
    /// the translations.
    /// </summary>
    public required string skillName;
    public string skillDetail = "";
    public required Sprite skill2DImg;

    /// <summary>
    /// Selects which of the next two fields counts: cooltime in seconds for COOLTIME,
    /// guageFullCount in bolts for GUAGE_BY_BOLT.
    /// </summary>
    public UseClassification useClassification;
    public int cooltime = 7;
    public int guageFullCount = 3;

    public SkillAbilityType skillAbilityType;
    /// <summary>
    /// Present on plain skills too, so code can read it without a null check.
    /// </summary>
    public CapsuleSkillProperty capsuleSkillProperty = new();

    /// <summary>Entries are shared, so a capsule is rolled on a copy.</summary>
    public SkillItemScriptableObject Copy()
    {
        var copy = (SkillItemScriptableObject)MemberwiseClone();
        // MemberwiseClone copies only the reference, so without this line a roll on the copy would
        // change the shared entry.
        copy.capsuleSkillProperty = capsuleSkillProperty.Copy();
        return copy;
    }

    public string GetLocalizedSkillDetailText()
    {
        if (skillType == SkillType.RandomCapsule)
            return CapsuleText();

        var term = "Skills/" + skillName;
        // The pattern fails on null, which sends skills without a number to the plain text. Values
        // appear as configured: a Damage setting of 30 reads +30%.
        return ShownValue(ConfigureGameData.Instance.skillBalanceConfigure) is var (value, unit)
            ? $"{Localization.GetTranslation(term)} <color=green> +{value.ToShownText()}{unit}</color>"
            : LanguageHelper.TranslateOr(term, skillDetail);
    }

    public string LocalizedName => LanguageHelper.TranslateOr("SkillNames/" + skillName, skillName);

    public override string ToString() => skillName;

    (float Value, string Unit)? ShownValue(SkillBalanceConfigure balance) =>
        skillType switch
        {
            SkillType.Damage => (balance.DamageUpByPercentage, "%"),
            SkillType.ShootRate => (balance.ShootRatePercentage, "%"),
            SkillType.Critical => (balance.CriticalPercentage, "%"),
            SkillType.MaxHealth => (balance.MaxHealthPercentage, "%"),
            SkillType.Heal => (balance.HealByPercentage, "%"),
            SkillType.Shield => (balance.ShieldAddPerItem, ""),
            SkillType.Recycling => (balance.RecyclingHealthPerCoin, ""),
            SkillType.StandingShoot => (balance.StandingShootPercentage, "%"),
            SkillType.HeadShoot => (balance.HeadShootRatioPerSkill, "%"),
            SkillType.Fury => (balance.FuryMultiplyerPercentage, "%"),
            SkillType.HealUp => (balance.HealUpIncreaseAmountPerItem, ""),
            SkillType.DynamicVisualAcuity => (balance.DynamicVisualAcuityDecreasePercentPerItem, "%"),
            SkillType.BoltShootRate => (balance.BoltShootRatePercentagePerSkill, ""),
            SkillType.SpeedUp => (balance.MoveSpeedUpgrade, ""),
            SkillType.GunScope => (balance.GunScopeUpgradeRange, ""),
            SkillType.DamageFixedLow => (balance.DamageUpLowByFixed, ""),
            SkillType.DamageFixedMiddle => (balance.DamageUpMiddleByFixed, ""),
            SkillType.DamageFixedHigh => (balance.DamageUpHighByFixed, ""),
            _ => null,
        };
}
