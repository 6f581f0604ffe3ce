using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Game.Powers.Skills;

// What may be offered to the character, and the draws.
public static partial class SkillUtil
{
    const int MostCopies = 3;
    const int MostExtraGuns = 4;
    const int MostExtraGunsInTutorial = 2;
    const string NothingToOffer = "Character skill => cannot choose skill";

    static readonly SkillType[] bounces = [Bounce, RandomBounce];
    static readonly SkillType[] fixedDamageTiers = [DamageFixedLow, DamageFixedMiddle, DamageFixedHigh];

    static readonly SkillType[] cappedSkills =
    [
        AdvancedRoll,
        RollingAttackRoll,
        DieDieDieRoll,
        JumpAttack,
        SpecialBullet,
        SpecialBlastBullet,
        ExplosionDrone,
        LaserDrone,
        SpeedUp,
        CounterAttack,
        DamageUpPerCoin,
        HealByCritical,
        HealByBolt,
    ];

    static readonly SkillType[] notInTutorial =
    [
        BulletKnockback,
        BulletVelocity,
        ExplosionDrone,
        LaserDrone,
        SpecialBullet,
        JumpAttack,
        DieDieDieRoll,
        RollingAttackRoll,
        DoubleCoin,
        DynamicVisualAcuity,
        SpeedUp,
        GunScope,
        CounterAttack,
        Magnet,
    ];

    /// <summary>The skills that are not to be offered now. The list may hold repeats.</summary>
    // The rules of an offer are loops: queries over skill types are compiled on first use, on the way to a level.
    public static List<SkillType> GetExcludedSkillByLogic(GameObject character, int chapterIndex, int sectionIndex)
    {
        var skills = character.Require<CharacterSkill>();
        var unique = GetUniqueSkillSet(HasLaserEquipped(character));
        List<SkillType> excluded = [];
        foreach (var owned in skills.hashSet)
            if (unique.Contains(owned))
                excluded.Add(owned);
        excluded.AddRange(GetExcludedSkillByCustomLogic(skills.skillList, skills.hashSet));
        excluded.AddRange(
            UserDataManager.isTutorialScene ? TutorialExclusions(skills) : LockedSkills(chapterIndex, sectionIndex)
        );

        if (skills.CharacterHealthAttribute.Value >= skills.CharacterHealthAttribute.MaxValue)
            excluded.Add(Heal);
        if (!skills.HasSkill(Piercing))
            excluded.Add(Homing);
        if (!skills.HasSkill(Piercing) && !skills.HasSkill(BulletCount))
            excluded.AddRange(bounces);
        return excluded;
    }

    public static bool IsValidSkill(SkillType skill, GameObject character, int chapterIndex, int sectionIndex) =>
        !GetExcludedSkillByLogic(character, chapterIndex, sectionIndex).Contains(skill);

    /// <summary>The skills that have reached their cap, and those that an owned one rules out.</summary>
    public static List<SkillType> GetExcludedSkillByCustomLogic(List<SkillType> skillGotList, HashSet<SkillType> owned)
    {
        List<SkillType> excluded = [];
        foreach (var skill in cappedSkills)
            if (Copies(skill) >= MostCopies)
                excluded.Add(skill);
        if (Copies(BulletCount) >= MostExtraGuns)
            excluded.Add(BulletCount);
        if (Array.Exists(bounces, owned.Contains))
            excluded.AddRange(bounces);
        foreach (var move in specialMoveSkills)
        {
            if (!owned.Contains(move))
                continue;
            foreach (var other in specialMoveSkills)
                if (other != move)
                    excluded.Add(other);
        }
        return excluded;

        int Copies(SkillType skill)
        {
            int copies = 0;
            foreach (var each in skillGotList)
                if (each == skill)
                    copies++;
            return copies;
        }
    }

    /// <summary>The skills of which a second copy would do nothing. A laser reaches one more target with each piercing.</summary>
    public static HashSet<SkillType> GetUniqueSkillSet(bool isLaserWeapon)
    {
        HashSet<SkillType> unique = [Magnet, Homing, Bounce, RandomBounce, SpecialHomingBullet, ProtectiveBarrier];
        if (!isLaserWeapon)
            unique.Add(Piercing);
        return unique;
    }

    public static SkillType[]? GetRandomSkillsByGateType(
        RogueLikeGateType gateType,
        List<SkillType> excludes,
        int count
    ) => GetRandomSkillsByGateType([gateType], excludes, count);

    public static SkillType[]? GetRandomSkillsByGateTypeInTutorial(
        RogueLikeGateType gateType,
        List<SkillType> excludes,
        int count
    ) => GetRandomSkillsByGateType(gateType, excludes, count);

    /// <summary>Up to that many different skills, or null when there is none to offer.</summary>
    public static SkillType[]? GetRandomSkillsByGateType(
        RogueLikeGateType[] gateTypes,
        List<SkillType> excludes,
        int count
    )
    {
        excludes.Add(DecreaseHealth);
        var candidates = Candidates(gateTypes, excludes);
        if (candidates.Count == 0)
        {
            Log.Info(NothingToOffer);
            return null;
        }

        // A generator of its own, so that the seed which lays out a run does not also decide its offers.
        return [.. candidates.RandomPick(count, seed: unchecked((int)Time.UtcNow.Ticks))];
    }

    /// <summary>The normal upgrades, with only one of the tiers of fixed damage.</summary>
    public static SkillType[] GetRandomDistinctNormalUpgrades()
    {
        var tier = Rng.Pick(fixedDamageTiers);
        List<SkillType> upgrades = [];
        foreach (var skill in normalUpgrades)
            if (skill == tier || Array.IndexOf(fixedDamageTiers, skill) < 0)
                upgrades.Add(skill);
        return [.. upgrades];
    }

    public static SkillType GetRandomSkill() => Rng.Pick(GetAllSkillTypes());

    public static SkillType GetRandomSkill(IReadOnlyList<SkillType>? includes) =>
        Rng.Pick(includes ?? GetAllSkillTypes());

    /// <summary>Null when nothing is left to draw.</summary>
    public static SkillType? GetRandomSkill(IReadOnlyList<SkillType>? includes, List<SkillType>? excludes)
    {
        if (excludes is null)
            return GetRandomSkill();

        excludes.AddRange(DecreaseHealth, RandomCapsule);
        SkillType[] candidates = [.. (includes ?? GetAllSkillTypes()).Except(excludes)];
        if (candidates.Length > 0)
            return Rng.Pick(candidates);

        Log.Info(NothingToOffer);
        return null;
    }

    public static IReadOnlyList<SkillType> GetDevilSkill() => devilSkills;

    public static SkillItemScriptableObject GetRandomCapsuleSkillSO(
        IReadOnlyList<SkillType>? includes,
        List<SkillType>? excludes
    )
    {
        var capsule = ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(RandomCapsule).Copy();
        capsule.SetRandomCapsuleSkill();
        if (capsule.capsuleSkillProperty is { capsuleAdvantageSkillType: CapsuleAdvantageSkillType.RandomSkill } roll)
            roll.randomCapsuleSkill = GetRandomSkill(includes, excludes) ?? Damage;
        return capsule;
    }

    static bool HasLaserEquipped(GameObject character) =>
        character.Require<CharacterEquipmentInitializer>().GetEquippedWeaponEntry().gunType == GunType.Laser;

    static List<SkillType> TutorialExclusions(CharacterSkill skills) =>
        skills.SkillCount(BulletCount) >= MostExtraGunsInTutorial
            ? [BulletCount, .. notInTutorial]
            : [.. notInTutorial];

    static List<SkillType> LockedSkills(int chapterIndex, int sectionIndex)
    {
        var locked = ConfigureGameData.Instance.chapterClearRewardsConfigure.GetLockedBySectorSkillList(
            chapterIndex,
            sectionIndex
        );
        if (App.IsEditor)
            Log.Debug($"LockedSkillBy Chapter Progress => {string.Join(", ", locked)}");
        return locked;
    }

    /// <summary>The pools of the gates in order, each skill once, less the excluded ones.</summary>
    // Loops and no query: a query over skill types is compiled on first use, inside the frame that builds a level.
    static List<SkillType> Candidates(RogueLikeGateType[] gateTypes, List<SkillType> excludes)
    {
        List<SkillType> candidates = [];
        foreach (var gateType in gateTypes)
        foreach (var skill in PoolOfGate(gateType))
            if (!excludes.Contains(skill) && !candidates.Contains(skill))
                candidates.Add(skill);
        return candidates;
    }

    static SkillType[] PoolOfGate(RogueLikeGateType gateType)
    {
        switch (gateType)
        {
            case RogueLikeGateType.NormalUpgrade:
                return GetRandomDistinctNormalUpgrades();
            case RogueLikeGateType.SpecialUpgrade:
                return specialUpgrades;
            case RogueLikeGateType.Roll:
                return rollUpgrades;
            case RogueLikeGateType.Drone:
                return droneUpgrades;
            case RogueLikeGateType.Buff:
                return buffUpgrades;
            case RogueLikeGateType.Health or RogueLikeGateType.MiddleBoss:
                return healthUpgrades;
            default:
                Log.Error($"*** Gatetype {gateType} => is not exist");
                return healthUpgrades;
        }
    }
}
