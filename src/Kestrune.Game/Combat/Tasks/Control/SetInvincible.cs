/*
 * Switches a Health to invincible at the first update and back once m_Duration seconds have passed
 * since OnStart. Switch keeps the flag, the effect object and the animator trigger in step. An
 * Animator and an effect are optional, but without a Health the task fails.
 */
namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Makes an object invincible for a time. An aborted run leaves it so.</summary>
public sealed class SetInvincible : BehaviorTask
{
    const string Idle = "idle";
    const string Move = "move";

    public Shared<GameObject?> m_TargetGameObject = new();
    public Shared<float> m_Duration = 0;
    public Shared<GameObject?> m_EffectGO = new();
    public Shared<string> m_AnimatorTriggerName = "";

    GameObject? m_PrevTarget;
    Health? m_Health;
    Animator? m_Animator;
    bool isTriggerSet;
    float m_EndTime;

    public override void OnReset() => (m_TargetGameObject, m_Duration) = (new(), 0);

    protected override void OnStart()
    {
        var target = GetDefaultGameObject(m_TargetGameObject.Value);
        // Components are looked up again only when the target changes.
        if (target != m_PrevTarget)
            (m_PrevTarget, m_Health, m_Animator) = (target, target.Get<Health>(), target.Get<Animator>());
        isTriggerSet = false;
        m_EndTime = Time.SinceSceneLoad + m_Duration.Value;
    }

    protected override BehaviorStatus OnUpdate()
    {
        // A negative duration fails before anything is switched. A duration of 0 switches on and
        // off within one update.
        if (m_Health is null || m_Duration.Value < 0)
            return BehaviorStatus.Failure;

        if (!isTriggerSet)
        {
            // Clears a pending move trigger so that it does not compete with the one set next.
            m_Animator?.ResetTrigger(Move);
            Switch(m_Health, invincible: true, m_AnimatorTriggerName.Value);
            isTriggerSet = true;
        }
        if (Time.SinceSceneLoad < m_EndTime)
            return BehaviorStatus.Running;

        Switch(m_Health, invincible: false, Idle);
        return BehaviorStatus.Success;
    }

    void Switch(Health health, bool invincible, string trigger)
    {
        m_Animator?.SetTrigger(trigger);
        health.m_Invincible = invincible;
        m_EffectGO.Value?.SetActive(invincible);
    }
}
