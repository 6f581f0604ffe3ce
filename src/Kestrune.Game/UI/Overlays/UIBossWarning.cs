/*
 * Shows one of two boss alarms when its event arrives and hides it once its animation has played
 * through. Wire ties each event to its animator and starts it hidden.
 */
namespace Kestrune.Game.UI.Overlays;

/// <summary>Sounds the alarm as a level with a boss begins.</summary>
public sealed class UIBossWarning : Component
{
    public required Animator middleBossAlarmAnim;
    public required Animator finalBossAlarmAnim;

    protected override void OnCreate()
    {
        Wire("OnShowMiddleBossAlarm", middleBossAlarmAnim);
        Wire("OnShowFinalBossAlarm", finalBossAlarmAnim);
    }

    void Wire(string eventName, Animator alarm)
    {
        this.Listen(eventName, () => SetShown(alarm, true));
        alarm.StateUpdated += state =>
        {
            // Normalized time counts plays of the state, so 1 is the end of the first.
            if (state.NormalizedTime >= 1)
                SetShown(alarm, false);
        };
        SetShown(alarm, false);
    }

    void SetShown(Animator alarm, bool shown)
    {
        GameObject.SetActive(shown);
        alarm.GameObject.SetActive(shown);
    }
}
