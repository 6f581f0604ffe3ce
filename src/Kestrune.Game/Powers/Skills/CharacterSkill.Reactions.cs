namespace Kestrune.Game.Powers.Skills;

// The skills that guard and sustain: they answer a hit, a bolt or a cleared level.
public sealed partial class CharacterSkill
{
    const float ShieldCrackSeconds = 1;
    const float OverclockBaseSeconds = 3;

    public GameObject? ShieldCrackEffect;
    public GameObject? OverClockEffect;
    public Collider? protectiveBarrier;
    public float protectiveBarrierTimeRegenTime = 7;
    public Template? protectiveBarrierCrackEffectPrefab;

    ScheduledEventBase m_ShieldCrackEffectSchedule;
    bool m_ItemFollowable;

    /// <summary>Whether drops fly to the character: always with the magnet, otherwise once the level is cleared.</summary>
    public bool ItemFollowOn() => m_ItemFollowable || HasSkill(SkillType.Magnet);

    public void OnShieldCrack()
    {
        if (m_ShieldCrackEffectSchedule.Active)
            return;
        ShieldCrackEffect?.SetActive(true);
        m_ShieldCrackEffectSchedule = Scheduler.Schedule(ShieldCrackSeconds, () => ShieldCrackEffect?.SetActive(false));
    }

    public void OnProtectiveBarrierCrack()
    {
        if (protectiveBarrier is null)
            return;
        protectiveBarrier.GameObject.SetActive(false);
        if (protectiveBarrierCrackEffectPrefab is { } crack)
            ObjectPool.Instantiate(crack, protectiveBarrier.Position, Rotation);
        Scheduler.Schedule(protectiveBarrierTimeRegenTime, RegrowBarrier);
    }

    public void OnPickUpBolt()
    {
        if (SkillCount(SkillType.BoltShootRate) is > 0 and var overclocks)
            foreach (var gun in EquippedGuns)
                gun.SetBoltShootRateUpTimer(
                    OverclockBaseSeconds + Balance.BoltShootRateDurationPerSkill * overclocks,
                    Balance.BoltShootRatePercentagePerSkill / 100,
                    OverClockEffect
                );

        // The bolts that lie about are booked to a fallen hero as well, and must not raise him.
        if (SkillCount(SkillType.HealByBolt) is > 0 and var heals && m_Health.IsAlive())
        {
            if (App.IsEditor)
                Log.Debug($"OnPickUpBolt! => {heals}");
            m_Health.Heal(Balance.HealByBoltAmount * heals);
        }
    }

    void OnCriticalHitToEnemy(float damageAmount)
    {
        // A bullet still in flight must not raise the dead.
        if (HasSkill(SkillType.HealByCritical) && m_Health.IsAlive())
            m_Health.HealByCritical(Balance.HealByCriticalAmount * SkillCount(SkillType.HealByCritical));
    }

    void RegrowBarrier()
    {
        if (m_Health.IsAlive())
            ShowBarrierIfDue();
    }

    void ShowBarrierIfDue() =>
        protectiveBarrier?.GameObject.SetActive(
            HasSkill(SkillType.ProtectiveBarrier) && RunningGameData.Instance.isNowInGame
        );

    void OnAllEnemiesDie() => m_ItemFollowable = true;

    void OnEachLevelStart(int levelIndex) => m_ItemFollowable = false;
}
