/*
 * Opens and closes the timed windows in which Damage ignores hits. Both timers go through
 * OpenWindow, which sets m_Invincible, shows an effect and schedules ResetInvincible to undo the
 * two.
 */
namespace Kestrune.Game.Character.Stats;

public partial class Health
{
    public GameObject? InvincibleEffect;
    public GameObject? DamageEffect;

    ScheduledEventBase m_InvincibleTimerSchedule;

    /// <summary>Ignores hits for that long, unless a longer window already runs.</summary>
    public virtual void SetInvincibleTimer(float seconds)
    {
        if (m_InvincibleTimerSchedule.Active)
        {
            float remaining = m_InvincibleTimerSchedule.EndTime - Time.Now;
            Log.Debug($"Remain time {remaining.ToText()}");
            // With 1.5 s left, a request for 1 s changes nothing, while one for 2 s starts a new
            // window.
            if (seconds < remaining)
                return;
        }
        OpenWindow(seconds, InvincibleEffect);
    }

    /// <summary>The pause after a hit. It replaces any running window.</summary>
    public virtual void SetHealthDamageTimer(float seconds) => OpenWindow(seconds, DamageEffect);

    public virtual void ResetInvincible()
    {
        m_Invincible = false;
        Scheduler.Cancel(m_InvincibleTimerSchedule);
        InvincibleEffect?.SetActive(false);
        DamageEffect?.SetActive(false);
    }

    void OpenWindow(float seconds, GameObject? effect)
    {
        // This also cancels the old timer, which would otherwise close the new window early.
        ResetInvincible();
        m_Invincible = true;
        effect?.SetActive(true);
        m_InvincibleTimerSchedule = Scheduler.Schedule(seconds, ResetInvincible);
    }
}
