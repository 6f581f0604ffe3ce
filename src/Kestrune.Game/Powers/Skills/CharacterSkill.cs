/*
 * Keeps the list of gained skills and carries each gain through to its effects. OnSkillSelect is
 * the main path: it appends the skill and any capsule, recomputes all derived numbers, then runs
 * ApplyGain for what happens only once. InitSkills empties the state for a new run and Restore
 * refills it for a resumed one; after Restore the numbers are stale until
 * SetCharacterAbillityBySkills is called. Start watches the length of skillList to keep the
 * special move slots in step.
 */
namespace Kestrune.Game.Powers.Skills;

/// <summary>The skills that the character has gained in the current run, and all that they do.</summary>
public sealed partial class CharacterSkill : Component
{
    /// <summary>Every gain in order; a skill that appears n times has n stacks.</summary>
    public readonly List<SkillType> skillList = [];
    /// <summary>
    /// The same skills as skillList without copies, for quick lookups. Append adds to both and
    /// InitSkills clears both; a change to only one would make HasSkill and SkillCount disagree.
    /// </summary>
    public readonly HashSet<SkillType> hashSet = [];
    public readonly List<CapsuleSkillProperty> capsuleSkillList = [];

    /// <summary>Granted at the start of a run in the tutorial and in the editor.</summary>
    public List<SkillType> debugSkillList = [];

    VentrocoreLocomotion m_CharacterLocomotion => field ??= Require<VentrocoreLocomotion>();
    AttributeManager m_AttributeManager => field ??= Require<AttributeManager>();
    Attribute m_CharacterHealthAttribute => field ??= Stat("Health");
    KSNCharacterHealth m_Health => field ??= Require<KSNCharacterHealth>();
    ItemSetManager m_ItemSetManager => field ??= Require<ItemSetManager>();

    public Attribute CharacterHealthAttribute => m_CharacterHealthAttribute;

    static SkillBalanceConfigure Balance => ConfigureGameData.Instance.skillBalanceConfigure;
    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;

    ShootableWeapon? Gun => m_ItemSetManager.GetEquippedItemActionInSlot0();
    /// <summary>
    /// The cast throws during enumeration if an equipped item action is not a ShootableWeapon.
    /// </summary>
    IEnumerable<ShootableWeapon> EquippedGuns => m_ItemSetManager.GetEquippedItemActions().Cast<ShootableWeapon>();

    public bool HasSkill(SkillType skill) => hashSet.Contains(skill);

    /// <summary>
    /// Walks the list because the set drops copies: Homing, Damage, Homing gives 2 for Homing and 0
    /// for a skill not gained.
    /// </summary>
    public int SkillCount(SkillType skillType)
    {
        int count = 0;
        foreach (var skill in skillList)
            count += skill == skillType ? 1 : 0;
        return count;
    }

    /// <summary>Forgets the last run. The caller recomputes afterwards.</summary>
    public void InitSkills()
    {
        Log.Debug("**** InitSkills");
        NextRollAttackEffect?.SetActive(false);
        OverClockEffect?.SetActive(false);
        ShieldCrackEffect?.SetActive(false);
        // Unlike a recomputation, this does not put Exp back, so experience starts over with the
        // run.
        m_AttributeManager.ResetAttributesWithoutHealthAndShield();

        skillList.Clear();
        hashSet.Clear();
        capsuleSkillList.Clear();
        (m_CoinMultiplyer, m_HealUpPerHeal, m_HeadShootRatio) = (1, 0, 0);

        InitSpecialSkills();
        // The recomputation only ever enables a roll, so moves of the last run have to be switched
        // off here.
        foreach (var move in specialAblilities)
            move.Enabled = false;

        // Has to follow the clearing, or these skills would be lost. They take the normal path of
        // a gain, with recomputation and one-time effects.
        if (UserDataManager.isTutorialScene || App.IsEditor)
            foreach (var skill in debugSkillList)
                OnSkillSelect(Catalogue.GetSkillSOBySkillType(skill));
    }

    /// <summary>Puts back the skills of a resumed run, without what they did when they were gained.</summary>
    public void Restore(List<SkillType> skills, List<CapsuleSkillProperty> capsules)
    {
        // Adds to what is there, so the lists should be empty. A skill that came out of a capsule
        // was appended to skillList when gained and is not added again from the capsule.
        skills.ForEach(Append);
        capsuleSkillList.AddRange(capsules);
    }

    public void OnSkillSelect(SkillItemScriptableObject selectedSkill)
    {
        if (App.IsEditor)
            Log.Debug($"{selectedSkill} is selected");

        // The capsule's own type is listed too, and a RandomSkill capsule adds a second entry for
        // the skill inside it.
        Append(selectedSkill.skillType);
        if (selectedSkill is { skillAbilityType: SkillAbilityType.CAPSULE, capsuleSkillProperty: var capsule })
        {
            capsuleSkillList.Add(capsule);
            if (capsule.capsuleAdvantageSkillType == CapsuleAdvantageSkillType.RandomSkill)
                Append(capsule.randomCapsuleSkill);
        }

        SetCharacterAbillityBySkills();
        // Comes after the recomputation because Heal takes its share of the new MaxValue.
        ApplyGain(selectedSkill);
    }

    /// <summary>
    /// Events are matched by their text, so a renamed event must change at the sender as well.
    /// Those listened to with GameObject are the character's own.
    /// </summary>
    protected override void OnCreate()
    {
        this.Listen("OnSkillSelect", OnSkillSelect);
        this.Listen("OnMaxHPDecreaseBy", OnMaxHPDecreaseBy);
        this.Listen("OnAllEnemiesDie", OnAllEnemiesDie);
        this.Listen("OnEachLevelStart", OnEachLevelStart);
        this.Listen("OnBoltItemPickUp", OnBoltItemPickUp);
        this.Listen(GameObject, "OnAnimatorRollComplete", OnRollComplete);
        this.Listen(GameObject, "OnSpecialAttackStart", OnSpecialAttackStart);
        this.Listen(GameObject, "OnSpecialAttackFinished", OnSpecialAttackFinished);
        this.Listen(GameObject, "OnFireShootableWeapon", OnFireWeapon);
        this.Listen(GameObject, "OnFireScanShootableWeapon", OnFireScanShootableWeapon);
        this.Listen(GameObject, "OnHealthDamage", OnHealthDamage);
        this.Listen(GameObject, "OnCriticalHitToEnemy", OnCriticalHitToEnemy);
        ArmMountedDrones();
    }

    /// <summary>
    /// Watching the count spares Append and InitSkills a call to the slots.
    /// </summary>
    protected override void Start() =>
        Routine.Watch(() => skillList.Count, _ => ChangeSpecialMoveSkillCount()).EndsWith(this);

    static BoxResultSO EntryOf(ShootableWeapon gun) => Catalogue.GetItemSOByID(gun.m_Item.m_ItemType.m_ID);

    /// <summary>
    /// For attributes that the character must have. Optional ones such as Exp are read through
    /// GetAttribute and checked for null.
    /// </summary>
    Attribute Stat(string name) =>
        m_AttributeManager.GetAttribute(name)
        ?? throw new InvalidOperationException($"The character has no attribute \"{name}\".");

    void Append(SkillType skill)
    {
        skillList.Add(skill);
        hashSet.Add(skill);
    }

    // The loss itself comes from the configuration, at every recomputation.
    void OnMaxHPDecreaseBy(float decreaseRatio) =>
        OnSkillSelect(Catalogue.GetSkillSOBySkillType(SkillType.DecreaseHealth));

    /// <summary>What a skill does once, at the moment of its gain.</summary>
    void ApplyGain(SkillItemScriptableObject skill)
    {
        var (health, capsule) = (m_CharacterHealthAttribute, skill.capsuleSkillProperty);
        switch (skill.skillType)
        {
            case SkillType.MaxHealth:
                m_Health.Heal(health.Value + InittialHealthMax * Balance.MaxHealthPercentage / 100);
                break;
            case SkillType.Heal:
                m_Health.Heal(health.MaxValue * Balance.HealByPercentage / 100);
                break;
            case SkillType.Shield:
                var shield = Stat("Shield");
                // Read before MaxValue is set, so that the new value rests on the old charges
                // whatever that assignment does to Value.
                float charges = shield.Value;
                shield.MaxValue = Balance.MaxShieldCount;
                shield.Value = charges + Balance.ShieldAddPerItem;
                break;
            case SkillType.RandomCapsule
                when capsule.capsuleAdvantageSkillType == CapsuleAdvantageSkillType.AdditionalLife:
                EventHandler.ExecuteEvent("OnIncreaseCurrentLife", 1);
                break;
            // Cuts the current health once: a value of 30 turns 80 into 56. The AdditionalLife
            // case above would hide this one, but RollPenalty gives that bonus no
            // CurrentHealthPercentage penalty.
            case SkillType.RandomCapsule
                when capsule.capsuleDisAdvantageSkillType == CapsuleDisadvantageSkillType.CurrentHealthPercentage:
                health.Value *= 1 - capsule.capsuleDisadvantageSkillValue / 100;
                break;
        }
    }
}
