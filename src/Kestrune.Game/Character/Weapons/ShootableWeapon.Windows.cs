namespace Kestrune.Game.Character.Weapons;

public sealed partial class ShootableWeapon
{
    readonly Window m_CriticalTimerSchedule = new();
    readonly Window m_BoltShootRateUpSchedule = new();
    float m_BoltShootRateReduceRatio;

    public bool m_IsOnAllCriticalTime => m_CriticalTimerSchedule.IsOpen;
    public bool m_IsOnShootRateUpTime => m_BoltShootRateUpSchedule.IsOpen;

    public float GetFinalCriticalPercent() => m_IsOnAllCriticalTime ? 1 : m_criticalPercent;

    public override float GetFinalUseRate() =>
        m_IsOnShootRateUpTime ? m_UseRate * (1 - m_BoltShootRateReduceRatio) : m_UseRate;

    /// <summary>Makes every shot critical for a while. A call during that while is ignored.</summary>
    public void SetCriticalTimer(float seconds, GameObject? effect) => m_CriticalTimerSchedule.Open(seconds, effect);

    /// <summary>Shortens the time between shots for a while. A call during that while changes only the ratio.</summary>
    public void SetBoltShootRateUpTimer(float seconds, float reduceRatio, GameObject? effect)
    {
        m_BoltShootRateReduceRatio = reduceRatio;
        m_BoltShootRateUpSchedule.Open(seconds, effect);
    }

    public void InitCharacter()
    {
        m_CriticalTimerSchedule.Revoke();
        m_BoltShootRateUpSchedule.Revoke();
    }

    protected override void Update()
    {
        m_CriticalTimerSchedule.TidyUp();
        m_BoltShootRateUpSchedule.TidyUp();
    }

    /// <summary>A timed bonus with its effect. It is over when its timer is, even if that was cancelled with all the others.</summary>
    sealed class Window
    {
        ScheduledEventBase end;
        GameObject? shown;
        bool isRevoked;

        public bool IsOpen => end.Active && !isRevoked;

        public void Open(float seconds, GameObject? effect)
        {
            if (end.Active)
                return;
            (shown, isRevoked) = (effect, false);
            shown?.SetActive(true);
            end = Scheduler.Schedule(seconds, TidyUp);
        }

        public void Revoke() => isRevoked = true;

        public void TidyUp()
        {
            if (end.Active)
                return;
            shown?.SetActive(false);
            shown = null;
        }
    }
}
