/*
 * Rolls the random bonus and penalty of a capsule and words them for the player.
 * SetRandomCapsuleSkill draws the bonus first, because RollPenalty uses it to rule out penalties
 * that would undo it. Each roll picks a kind by weight, then a tier, and the tier selects the
 * value from the table of that kind. CapsuleText later reads the stored result.
 */
using Bonus = Kestrune.Game.Powers.Skills.CapsuleAdvantageSkillType;
using Penalty = Kestrune.Game.Powers.Skills.CapsuleDisadvantageSkillType;

namespace Kestrune.Game.Powers.Skills;

public sealed partial class SkillItemScriptableObject
{
    /// <summary>
    /// The tier given to RandomSkill and AdditionalLife, which have no range of values to roll.
    /// </summary>
    const int TopTier = 4;

    /// <summary>
    /// Decides only whether the text shows a percent sign; SkillTotals does its own scaling.
    /// </summary>
    public static bool IsPercentageSkill(Bonus bonus) =>
        bonus
            is Bonus.DamagePercentage
                or Bonus.MaxHealthPercentage
                or Bonus.CriticalPercentage
                or Bonus.CriticalDamageMultiplyer
                or Bonus.FireRate;

    public static bool IsPercentageSkill(Penalty penalty) =>
        penalty
            is Penalty.DamagePercentage
                or Penalty.MaxHealthPercentage
                or Penalty.CurrentHealthPercentage
                or Penalty.CriticalPercentage
                or Penalty.CriticalDamageMultiplyer
                or Penalty.FireRate;

    /// <summary>
    /// Overwrites the capsule of this very entry, so call it on a Copy and not on the shared
    /// catalogue entry.
    /// </summary>
    public void SetRandomCapsuleSkill()
    {
        var tables = ConfigureGameData.Instance.arenaBalanceConfigure;
        RollBonus(tables, capsuleSkillProperty);
        RollPenalty(tables, capsuleSkillProperty);
    }

    static void RollBonus(ArenaBalanceConfigure tables, CapsuleSkillProperty capsule)
    {
        // The drawn index is cast to the enum, so the weights must stand in the order of its
        // numbers.
        var bonus = (Bonus)KestruneUtil.ChooseRandomIndex(tables.advantageSkillProbabilityTable);
        capsule.capsuleAdvantageSkillType = bonus;

        // A missing table and a missing kind both end here, with the kind already set and the
        // value left as it was. RandomSkill and AdditionalLife need an entry too, though their
        // value is a fixed 1.
        if (tables.advantageSkillValueTable?.GetValueOrDefault(bonus) is not { } values)
        {
            Log.Error($"Missing advantageSkillValueTable Dictionary '{bonus}' in server");
            return;
        }

        (capsule.capsuleAdvantageSkillValueTier, capsule.capsuleAdvantageSkillValue) = bonus
            is Bonus.RandomSkill
                or Bonus.AdditionalLife
            ? (TopTier, 1)
            : RollValue(tables.advantageValueTierTable, values);
    }

    static void RollPenalty(ArenaBalanceConfigure tables, CapsuleSkillProperty capsule)
    {
        // Excluded penalties get weight 0 instead of being removed, so that an index still equals
        // its Penalty number. After a MoveSpeed bonus only the MoveSpeed weight becomes 0.
        var weights = tables.disadvantageSkillProbabilityTable.Select(
            (weight, kind) => Undoes((Penalty)kind, capsule.capsuleAdvantageSkillType) ? 0 : weight
        );
        var penalty = (Penalty)KestruneUtil.ChooseRandomIndex([.. weights]);
        capsule.capsuleDisAdvantageSkillType = penalty;

        if (tables.disadvantageSkillValueTable?.GetValueOrDefault(penalty) is not { } values)
        {
            Log.Error($"Missing disadvantageSkillValueTable Dictionary '{penalty}' in server");
            return;
        }

        (capsule.capsuleDisadvantageSkillValueTier, capsule.capsuleDisadvantageSkillValue) = RollValue(
            tables.disadvantageValueTierTable,
            values
        );
    }

    static (int Tier, float Value) RollValue(float[] tierWeights, float[] values)
    {
        // The tier is also the index into values, which therefore needs an entry for each weight:
        // tier 2 of 5, 10, 15 gives (2, 15).
        var tier = KestruneUtil.ChooseRandomIndex(tierWeights);
        return (tier, values[tier]);
    }

    /// <summary>A capsule never takes away what it gives.</summary>
    static bool Undoes(Penalty penalty, Bonus bonus) =>
        bonus switch
        {
            Bonus.DamageFixed or Bonus.DamagePercentage => penalty is Penalty.DamageFixed or Penalty.DamagePercentage,
            Bonus.MaxHealthFixed or Bonus.MaxHealthPercentage => penalty
                is Penalty.MaxHealthFixed
                    or Penalty.MaxHealthPercentage
                    or Penalty.CurrentHealthPercentage,
            Bonus.AdditionalLife => penalty is Penalty.CurrentHealthPercentage,
            Bonus.CriticalPercentage or Bonus.CriticalDamageMultiplyer => penalty
                is Penalty.CriticalPercentage
                    or Penalty.CriticalDamageMultiplyer,
            Bonus.MoveSpeed => penalty is Penalty.MoveSpeed,
            Bonus.FireRate => penalty is Penalty.FireRate,
            _ => false,
        };

    string CapsuleText()
    {
        var bonus = capsuleSkillProperty.capsuleAdvantageSkillType;
        var bonusText = LanguageHelper.TranslateOr($"CapsuleSkillsAdvantage/{bonus}", skillDetail);
        var bonusUnit = IsPercentageSkill(bonus) ? "%" : "";
        // A RandomSkill capsule holds the value 1, which would tell the player nothing, so the
        // name of the skill inside is shown.
        var bonusValue =
            bonus == Bonus.RandomSkill
                ? ScriptableObjectsResourceManager
                    .Instance.GetSkillSOBySkillType(capsuleSkillProperty.randomCapsuleSkill)
                    .LocalizedName
                : capsuleSkillProperty.capsuleAdvantageSkillValue.ToShownText();

        var penalty = capsuleSkillProperty.capsuleDisAdvantageSkillType;
        var penaltyText = LanguageHelper.TranslateOr($"CapsuleSkillsDisadvantage/{penalty}", skillDetail);
        var penaltyUnit = IsPercentageSkill(penalty) ? "%" : "";
        // Penalties are stored as positive numbers and the minus sign is part of the text: 10 on
        // MaxHealthPercentage reads -10%.
        var penaltyValue = capsuleSkillProperty.capsuleDisadvantageSkillValue.ToShownText();

        return $"{bonusText} <color=green>+{bonusValue}{bonusUnit}</color> \n{penaltyText} <color=red>-{penaltyValue}{penaltyUnit}</color>";
    }
}
