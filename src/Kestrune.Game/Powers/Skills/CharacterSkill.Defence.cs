/*
 * Handles the cracking of the shield and of the protective barrier, switching the object at once
 * and leaving the way back to the Scheduler.
 */
namespace Kestrune.Game.Powers.Skills;

public sealed partial class CharacterSkill
{
    const float ShieldCrackSeconds = 1;

    public GameObject? ShieldCrackEffect;
    public Collider? protectiveBarrier;
    public float protectiveBarrierTimeRegenTime = 7;
    public Template? protectiveBarrierCrackEffectPrefab;

    /// <summary>Added to every heal of the player.</summary>
    public float m_HealUpPerHeal;

    ScheduledEventBase m_ShieldCrackEffectSchedule;

    public void OnShieldCrack()
    {
        // A crack during the second of display is ignored and does not prolong the effect.
        if (m_ShieldCrackEffectSchedule.Active)
            return;
        ShieldCrackEffect?.SetActive(true);
        m_ShieldCrackEffectSchedule = Scheduler.Schedule(ShieldCrackSeconds, () => ShieldCrackEffect?.SetActive(false));
    }

    public void OnProtectiveBarrierCrack()
    {
        var barrier = protectiveBarrier!.GameObject;
        barrier.SetActive(false);
        if (protectiveBarrierCrackEffectPrefab is not null)
            ObjectPool.Instantiate(protectiveBarrierCrackEffectPrefab, barrier.Position, Rotation);
        // Life is checked when the time is up, so a character who died meanwhile does not get the
        // barrier back.
        Scheduler.Schedule(protectiveBarrierTimeRegenTime, () => barrier.SetActive(Require<Health>().IsAlive()));
    }
}
