/*
 * Decides which hits and heals reach the player's health and prints a number for those that do.
 * OnDamage tests the barrier first, then the pause since the last hit taken, and only then calls
 * the base class. Heal adds its bonuses while HealByCritical adds none, and both end in
 * HealExactly, which refuses the dead.
 */
namespace Kestrune.Game.Combat.Player;

/// <summary>The player's health: a barrier that swallows a hit, a pause between hits, heal bonuses and the numbers.</summary>
public sealed class KSNCharacterHealth : CharacterHealth
{
    const float NumberHeight = 2;
    const float NumberScatter = 0.5f;
    const float NumberSeconds = 1;
    const float LoudNumberScale = 1.25f;

    public required Template PrefabDamageHUD;
    public GameObject? SpawnHUDPosition;
    public required Color damageHUDColor;
    public Color onCriticalDamageHUDColor = new(1, 0, 0);
    public Color healHUDColor = new(0, 1, 0);
    public Color onShieldColor = new(0, 0, 1);

    CharacterSkill? m_CharacterSkillComp;
    float lastHittedTime;

    /// <summary>Heals the amount and the bonuses of the run's skills and the permanent ability.</summary>
    public override bool Heal(float amount)
    {
        float skillBonus = m_CharacterSkillComp?.m_HealUpPerHeal ?? 0;
        // An amount of 10 with a skill bonus of 2 and an ability value of 3 heals 15, and the
        // number shows that sum.
        return HealExactly(skillBonus + amount + UserDataManager.Instance.GetAbilityValueByLevel(AbilityType.Heal));
    }

    public bool HealByCritical(float amount) => HealExactly(amount);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CharacterSkillComp = Get<CharacterSkill>();
    }

    protected override void OnDamage(DamageInfo hit)
    {
        if (hit.Collider is not null && hit.Collider == m_CharacterSkillComp?.protectiveBarrier)
        {
            // Returns before lastHittedTime is set, so a hit on the barrier starts no pause.
            m_CharacterSkillComp.OnProtectiveBarrierCrack();
            return;
        }
        // The pause is the new hit's own interval: after a hit at 10 seconds, one with an interval
        // of 0.5 is ignored up to and including 10.5.
        if (Time.SinceSceneLoad <= lastHittedTime + hit.Interval)
            return;

        // Taken before the base class applies the hit, to tell whether a shield was up and how
        // much it lost.
        float shieldBefore = Math.Max(ShieldValue, 0);
        base.OnDamage(hit);
        if (shieldBefore > 0)
        {
            m_CharacterSkillComp?.OnShieldCrack();
            // Prints the shield's change and not the hit's amount, so a fall from 3 to 2 reads
            // "Shield -1".
            ShowNumber("Shield {0}", ShieldValue - shieldBefore, LoudNumberScale, onShieldColor);
        }
        else if (hit.IsCritical)
            ShowNumber("Cri {0}", hit.Amount, LoudNumberScale, onCriticalDamageHUDColor);
        else
            ShowNumber("{0}", hit.Amount, 1, damageHUDColor);

        lastHittedTime = Time.SinceSceneLoad;
        SetHealthDamageTimer(hit.Interval);
    }

    /// <summary>
    /// Calls the base Heal, since this class's own would add the bonuses again and call back into
    /// here.
    /// </summary>
    bool HealExactly(float amount)
    {
        // Bolts that heal still reach a character who has just died.
        if (!IsAlive() || !base.Heal(amount))
            return false;
        ShowNumber("+{0}", amount, 1, healHUDColor);
        return true;
    }

    /// <summary>
    /// The cast cuts off the fraction, so 7.9 prints as 7.
    /// </summary>
    void ShowNumber(string format, float amount, float scale, Color color)
    {
        var anchor = SpawnHUDPosition?.Position ?? Position + Vector3.Up * NumberHeight;
        var position = anchor + Rng.InsideUnitDisc * NumberScatter;
        ObjectPool
            .Instantiate(PrefabDamageHUD, position, Quaternion.Identity)
            .Require<DamageHUD>()
            .ShowHeadTextUI(NumberSeconds, NumberTexts.Of((int)amount, format), position, new(scale), color);
    }
}
