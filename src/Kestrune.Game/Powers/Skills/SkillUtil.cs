/*
 * Sorts the skill types into pools and answers from them which category and image tag a skill has.
 * Both lookups go through PoolOf, which scans the pool table, so a skill gains its category and
 * tag by being listed in one of the arrays. The draws of offers read the same arrays. Static
 * fields initialise from top to bottom here, so the arrays must stay above the fields that are
 * built from them.
 */
using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Game.Powers.Skills;

/// <summary>Which pool each run skill belongs to.</summary>
public static partial class SkillUtil
{
    public const string normalUpgragesPrefixImgTag = "<sprite name=skill_gun>";
    public const string specialUpgragesPrefixImgTag = "<sprite name=skill_special>";
    public const string rollUpgragesPrefixImgTag = "<sprite name=skill_move>";
    public const string droneUpgragesPrefixImgTag = "<sprite name=skill_drone>";
    public const string buffUpgragesPrefixImgTag = "<sprite name=skill_buff>";
    public const string healthUpgragesPrefixImgTag = "<sprite name=skill_heart>";

    /// <summary>
    /// The three DamageFixed tiers all stand here for the category lookup, but
    /// GetRandomDistinctNormalUpgrades keeps one of them, so a gate draws from five of these seven.
    /// </summary>
    public static readonly SkillType[] normalUpgrades =
    [
        Damage,
        DamageFixedLow,
        DamageFixedMiddle,
        DamageFixedHigh,
        ShootRate,
        Critical,
        HeadShoot,
    ];
    public static readonly SkillType[] specialUpgrades = [Piercing, Homing, Splash, Bounce, RandomBounce, BulletCount];
    public static readonly SkillType[] rollUpgrades =
    [
        AdvancedRoll,
        RollingAttackRoll,
        DieDieDieRoll,
        JumpAttack,
        NextRollShoot,
    ];
    public static readonly SkillType[] droneUpgrades =
    [
        SpecialBullet,
        SpecialBlastBullet,
        ExplosionDrone,
        LaserDrone,
        SpecialHomingBullet,
    ];
    public static readonly SkillType[] buffUpgrades =
    [
        StandingShoot,
        Fury,
        DoubleCoin,
        DynamicVisualAcuity,
        BoltShootRate,
        SpeedUp,
        GunScope,
        CounterAttack,
        Magnet,
        DamageUpPerCoin,
        HealByCritical,
        HealByBolt,
    ];
    public static readonly SkillType[] healthUpgrades =
    [
        MaxHealth,
        Heal,
        Recycling,
        HealUp,
        SkillType.Shield,
        SkillType.ProtectiveBarrier,
    ];
    public static readonly SkillType[] capsuleUpgrades = [RandomCapsule];
    /// <summary>
    /// These skills rule each other out: owning JumpAttack takes DieDieDieRoll and
    /// RollingAttackRoll out of the offers. Each one is also in rollUpgrades, which gives it its
    /// category.
    /// </summary>
    public static readonly SkillType[] specialMoveSkills = [JumpAttack, DieDieDieRoll, RollingAttackRoll];

    /// <summary>
    /// The spread makes an array of its own, so replacing an element of specialUpgrades later would
    /// not show here.
    /// </summary>
    static readonly SkillType[] devilSkills = [.. specialUpgrades];

    static readonly Pool[] pools =
    [
        new(SkillCategory.NormalUpgrade, normalUpgrades, normalUpgragesPrefixImgTag),
        new(SkillCategory.SpecialUpgrade, specialUpgrades, specialUpgragesPrefixImgTag),
        new(SkillCategory.Roll, rollUpgrades, rollUpgragesPrefixImgTag),
        new(SkillCategory.Drone, droneUpgrades, droneUpgragesPrefixImgTag),
        new(SkillCategory.Buff, buffUpgrades, buffUpgragesPrefixImgTag),
        new(SkillCategory.Health, healthUpgrades, healthUpgragesPrefixImgTag),
        new(SkillCategory.Capsule, capsuleUpgrades, ""),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two enum members with the same value would make
    /// the whole class fail to initialise.
    /// </summary>
    static readonly Dictionary<SkillType, string> skillNameStringDic = GetAllSkillTypes()
        .ToDictionary(skill => skill, skill => skill.ToString());

    /// <summary>
    /// Builds a new list on each call, so a caller may change its copy. It includes skills that are
    /// in no pool, such as DecreaseHealth.
    /// </summary>
    public static List<SkillType> GetAllSkillTypes() => [.. Enum.GetValues<SkillType>()];

    public static string GetSkillName(SkillType skill) => skillNameStringDic[skill];

    public static bool isSpecialMoveSkill(SkillType skill) => specialMoveSkills.Contains(skill);

    /// <summary>False for the few skills that no gate offers, and that so have neither category nor tag.</summary>
    public static bool HasCategory(SkillType skill) => PoolOf(skill) is not null;

    /// <summary>
    /// A skill in no pool is logged and reported as NormalUpgrade, so the result alone does not
    /// tell the fallback from a real member. HasCategory does.
    /// </summary>
    public static SkillCategory GetSkillCategoryOfSkill(SkillType skill)
    {
        if (PoolOf(skill) is { } pool)
            return pool.Category;

        Log.Error($"Skill category not exist in skillList : {skill}");
        return SkillCategory.NormalUpgrade;
    }

    public static string GetSkillPrefixImgTag(SkillType skill)
    {
        if (PoolOf(skill) is { } pool)
            return pool.ImgTag;

        Log.Error($"There is no prefix image tag with skill : {skill}");
        return "";
    }

    /// <summary>
    /// The first pool that holds the skill wins, so the order of the table would matter for a skill
    /// listed twice. Bounce is missing from the first pool and found in the second, which gives
    /// SpecialUpgrade.
    /// </summary>
    static Pool? PoolOf(SkillType skill) => Array.Find(pools, pool => pool.Skills.Contains(skill));

    sealed record Pool(SkillCategory Category, SkillType[] Skills, string ImgTag);
}
