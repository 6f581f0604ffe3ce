/*
 * Handles an enemy's hits, from the shield check to its death. OnDamage drops blocked hits, rolls
 * for a head shot, and then either kills at once or lets the base class apply the damage; bolts,
 * animation, number and fire follow from the health that is left. Die and KillByLogic both go
 * through TakeLife, whose hasDied flag lets a death run once until OnRespawn clears it.
 */
namespace Kestrune.Game.Combat.Enemies;

/// <summary>An enemy's health: shields that block, head shots, numbers, a boss's bolts, and the news of its death.</summary>
public sealed class EnemyHealth : Health
{
    const float LargestDirectHitRadius = 0.01f;
    const float HUDHeight = 2;
    const float NumberSeconds = 0.75f;
    const float LoudNumberSeconds = 1;

    /// <summary>
    /// Tenths of full health, so a boss yields bolts on falling to 80% and to 40%.
    /// </summary>
    static readonly int[] BoltThresholdTenths = [8, 4];
    static readonly Color onCriticalDamageHUDColor = Color.Hex(0xF19428);
    static readonly Vector3 normalDamageHUDScaleTo = new(0.75f);
    static readonly Vector3 criticalDamageHUDScaleTo = new(1.15f);

    public float m_HealthMultiplyer = 1;
    public string OnDamageTriggerName = "Hitted";
    public required Template PrefabDamageHUD;
    public GameObject? SpawnHUDPosition;
    public Color damageHUDColor = Color.White;
    public string m_DeadEffectName = "Drevant.Ventrocore.Character.Effects.Shake";
    public int m_DeadEffectIndex = -1;
    public ParticleSystem? m_DestructionFireParticle;
    public bool isBoss;
    public AudioClipSet m_CriticalAudioClipSet = new();
    public string m_HeadShootText = "Headshoot!";
    public EnemySkillDropper? enemySkillDropper;
    public List<Collider> enemyShieldColliders = [];

    readonly NumberPile numbers = new();
    Animator? anim;
    Effect? m_DamagedEffect;
    VentrocoreLocomotion? m_characterLocomotion;
    /// <summary>
    /// GrowFire scales from this stored size and not from the current one, so that repeated hits do
    /// not compound.
    /// </summary>
    Vector3 m_InitialDestructionFireScale;
    bool hasDied;

    public float HealthMultiplyer
    {
        get => m_HealthMultiplyer;
        set => m_HealthMultiplyer = value;
    }
    public string StartDamagedName
    {
        get => m_DeadEffectName;
        set => m_DeadEffectName = value;
    }
    public int DamagedEffectIndex
    {
        get => m_DeadEffectIndex;
        set => m_DeadEffectIndex = value;
    }
    public bool IsBoss
    {
        get => isBoss;
        set => isBoss = value;
    }

    /// <summary>Removes the enemy without a kill: no number and no shake.</summary>
    public void KillByLogic(GameObject? attacker)
    {
        if (!TakeLife())
            return;
        // Calls the base directly, because hasDied is set by now and this class's own Die would
        // return at once.
        base.Die(Vector3.Zero, Vector3.Zero, attacker);
        EventHandler.ExecuteEvent("OnEnemyDie", this);
    }

    public override void Die(Vector3 position, Vector3 force, GameObject? attacker)
    {
        // A second call in the same life ends here, so that the effect and the "OnEnemyDie" event
        // are not repeated.
        if (!TakeLife())
            return;
        base.Die(position, force, attacker);
        StartDeadOnDamage(attacker);
        EventHandler.ExecuteEvent("OnEnemyDie", this);
    }

    protected override void OnDamage(DamageInfo hit)
    {
        // A blocked hit leaves before anything else, so it causes no damage, number or trigger.
        if (hit.Collider is not null && enemyShieldColliders.Contains(hit.Collider))
            return;

        // Must be read before the damage is applied, as the bolt check compares health on both
        // sides of the hit.
        float previousHealth = HealthValue;
        bool isHeadShoot = IsHeadShoot(hit.Attacker);
        // A rolled head shot kills outright only if the hit's radius is below 0.01; a wider hit
        // does its normal damage.
        if (isHeadShoot && hit.Radius < LargestDirectHitRadius)
            Die(Vector3.Zero, Vector3.Zero, hit.Attacker);
        else
            base.OnDamage(isBoss ? hit with { ForceMagnitude = 0 } : hit);

        if (isBoss)
            InstantiateBoltByLogic(MaxHealthValue, previousHealth, HealthValue);
        if (anim is null)
            Log.Debug("Animator component are not exist!!");
        anim?.SetTrigger(OnDamageTriggerName);
        ShowNumber((int)hit.Amount, isHeadShoot, hit.IsCritical);
        GrowFire();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        anim = Get<Animator>();
        if (m_DestructionFireParticle?.GameObject is { } fire)
        {
            fire.SetActive(false);
            m_InitialDestructionFireScale = fire.LocalScale;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The list is checked first, so that a boss enabled again is not added twice.
        if (isBoss && CameraController.Instance?.m_CameraTargetList is { } targets && !targets.Contains(GameObject))
            targets.Add(GameObject);
    }

    protected override void OnRespawn()
    {
        base.OnRespawn();
        hasDied = false;
        m_DestructionFireParticle?.GameObject.SetActive(false);
    }

    /// <summary>Empties health and shield, so that the corpse takes no more hits. False if it was dead already.</summary>
    bool TakeLife()
    {
        if (hasDied)
            return false;
        hasDied = true;
        m_HealthAttribute?.Value = m_HealthAttribute.m_MinValue;
        m_ShieldAttribute?.Value = m_ShieldAttribute.m_MinValue;
        return true;
    }

    /// <summary>
    /// With a maximum of 300, a head shot is possible from 100 health down, judged before the hit
    /// lands. The random roll comes last, so it is drawn only when the other conditions hold.
    /// </summary>
    bool IsHeadShoot(GameObject? attacker) =>
        !isBoss
        && HealthValue <= MaxHealthValue / 3
        && attacker?.Get<CharacterSkill>() is { } skill
        && Rng.Value <= skill.m_HeadShootRatio;

    void InstantiateBoltByLogic(float maxValue, float prevHealth, float postHealth)
    {
        foreach (int tenths in BoltThresholdTenths)
        {
            float threshold = maxValue * tenths / 10;
            // Counts a crossing from above to at or below the threshold. With a maximum of 1000, a
            // hit from 900 to 350 crosses 800 and 400 and asks for two bolts, while one that
            // starts at exactly 800 does not count that threshold again.
            if (prevHealth > threshold && postHealth <= threshold)
                ScriptableObjectsResourceManager.Instance.InstantiateItem(Position, IngameItemType.Bolt, 1, 1);
        }
    }

    void ShowNumber(int amount, bool isHeadShoot, bool isCritical)
    {
        bool isLoud = isHeadShoot || isCritical;
        if (isLoud)
            m_CriticalAudioClipSet.PlayAudioClip(GameObject);
        float seconds = isLoud ? LoudNumberSeconds : NumberSeconds;
        // A number that finds no free place is dropped, unless the enemy is now dead; then it is
        // printed at the pile's origin, over whatever is there.
        if (!numbers.TryTake(isWide: isLoud, seconds, out var offset) && IsAlive())
            return;

        // The height is added only when no spawn object is set, the pile's offset in both cases.
        var position = (SpawnHUDPosition?.Position ?? Position + Vector3.Up * HUDHeight) + offset;
        var number = ObjectPool.Instantiate(PrefabDamageHUD, position, Quaternion.Identity).Require<DamageHUD>();
        // The blow that kills is always told.
        bool mayGiveWay = IsAlive();
        if (isLoud)
            number.ShowHeadTextUI(
                seconds,
                isHeadShoot ? m_HeadShootText : NumberTexts.Of(amount, "Cri {0}"),
                position,
                criticalDamageHUDScaleTo,
                onCriticalDamageHUDColor,
                mayGiveWay
            );
        else
            number.ShowHeadTextUI(
                seconds,
                NumberTexts.Of(amount),
                position,
                normalDamageHUDScaleTo,
                damageHUDColor,
                mayGiveWay
            );
    }

    void GrowFire()
    {
        float half = MaxHealthValue / 2;
        if (m_DestructionFireParticle?.GameObject is not { } fire || HealthValue > half)
            return;
        fire.SetActive(true);
        // With a maximum of 200, the fire has no size at 100 health, a quarter of its stored size
        // at 75 and all of it at 0.
        fire.LocalScale = m_InitialDestructionFireScale * (half - HealthValue) / half;
    }

    void StartDeadOnDamage(GameObject? attacker)
    {
        // The effect is started on the attacker's locomotion, not on the enemy. Once found it is
        // kept, and looked up again only when it no longer exists.
        if (!m_characterLocomotion.Exists())
            m_characterLocomotion = attacker?.Get<VentrocoreLocomotion>();
        if (m_characterLocomotion is null)
            return;
        if (m_DeadEffectName.Length > 0)
            m_DamagedEffect = m_characterLocomotion.GetEffect(
                CharacterUtility.GetType(m_DeadEffectName),
                m_DeadEffectIndex
            );
        if (m_DamagedEffect is not null)
            m_characterLocomotion.TryStartEffect(m_DamagedEffect);
    }
}
