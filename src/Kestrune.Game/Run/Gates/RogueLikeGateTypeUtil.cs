/*
 * Holds fixed pools of gate types and draws from one of them per call. The draw checks for the
 * tutorial first, then for the first levels of a run, and only after those rolls between resource,
 * bonus and other gates with the configured odds. GetGateBySkillCategory goes from a skill to the
 * gate type that stands for its category.
 */
using static Kestrune.Game.Run.Gates.RogueLikeGateType;

namespace Kestrune.Game.Run.Gates;

/// <summary>The pools that gates are drawn from, and the draw.</summary>
public static class RogueLikeGateTypeUtil
{
    /// <summary>The first levels of a run offer only what makes the gun or the clone stronger.</summary>
    const int FirstSectionLevelCount = 4;

    static readonly RogueLikeGateType[] etcGates =
    [
        NormalUpgrade,
        SpecialUpgrade,
        RogueLikeGateType.Roll,
        Drone,
        Buff,
        RogueLikeGateType.Health,
    ];
    /// <summary>
    /// Nine types: three resources and the six of etcGates, so a resource draw can also give
    /// upgrades.
    /// </summary>
    static readonly RogueLikeGateType[] resourceGates = [Coin, Bolt, RogueLikeGateType.Key, .. etcGates];
    static readonly RogueLikeGateType[] bonusGates = [Angel, Devil, Roulette];
    static readonly RogueLikeGateType[] tutorialGates = [NormalUpgrade, SpecialUpgrade, Drone, Buff];
    static readonly RogueLikeGateType[] firstSectionGates = [SpecialUpgrade, Buff, NormalUpgrade];

    public static IReadOnlyList<RogueLikeGateType> GetResourceGates() => resourceGates;

    public static IReadOnlyList<RogueLikeGateType> GetETCGates() => etcGates;

    public static IReadOnlyList<RogueLikeGateType> GetBonusGates() => bonusGates;

    public static IReadOnlyList<RogueLikeGateType> GetTutorialGates() => tutorialGates;

    public static IReadOnlyList<RogueLikeGateType> GetFirstSectionGates() => firstSectionGates;

    /// <summary>Distinct gates out of one pool. A bonus room comes alone.</summary>
    public static List<RogueLikeGateType> GetRandomRogueLikeGates(int gatesCount, bool includeBonus)
    {
        if (UserDataManager.isTutorialScene)
            return tutorialGates.RandomPick(gatesCount);
        // Indexes 0 to 3 draw from a pool of three types, and the configured odds play no part
        // yet.
        if (RunningGameData.Instance.currentPlayingLevelIndex < FirstSectionLevelCount)
            return firstSectionGates.RandomPick(gatesCount);

        var odds = ConfigureGameData.Instance.operationConfigure;
        // Without a bonus its weight is 0, but it keeps its place so that the indexes below do not
        // shift.
        float bonusOdds = includeBonus ? odds.ProbabilityOfBonus : 0;
        // The order of the weights fixes the meaning of the index: 0 is resource, 1 is bonus, the
        // rest is etc. Change both together.
        return KestruneUtil.ChooseRandomIndex(odds.ProbabilityOfResourceGates, bonusOdds, odds.ProbabilityOfETC) switch
        {
            0 => resourceGates.RandomPick(gatesCount),
            1 => bonusGates.RandomPick(1),
            _ => etcGates.RandomPick(gatesCount),
        };
    }

    /// <summary>
    /// Categories without an arm of their own fall back to SpecialUpgrade.
    /// </summary>
    public static RogueLikeGateType GetGateBySkillCategory(SkillType skill) =>
        SkillUtil.GetSkillCategoryOfSkill(skill) switch
        {
            SkillCategory.NormalUpgrade => NormalUpgrade,
            SkillCategory.Roll => RogueLikeGateType.Roll,
            SkillCategory.Drone => Drone,
            SkillCategory.Buff => Buff,
            SkillCategory.Health => RogueLikeGateType.Health,
            _ => SpecialUpgrade,
        };
}
