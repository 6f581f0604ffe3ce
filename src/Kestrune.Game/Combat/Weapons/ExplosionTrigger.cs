/*
 * Raises an alarm when a collider on a detected layer stays in the trigger, and schedules Explode
 * for m_ExplosionDelay later. The alarm sets off the animator, sound and alert object; Explode
 * deals the damage and hides the alert again. lastExplosionTime keeps further contacts from
 * raising a second alarm meanwhile.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>A mine: something near it raises an alarm, and after a delay it explodes.</summary>
public sealed class ExplosionTrigger : DamageAttributeOverrider, ITriggerListener
{
    /// <summary>
    /// The complement makes this every layer except the listed ones.
    /// </summary>
    public LayerMask m_DetectLayers = ~LayerMask.Of(
        LayerManager.IgnoreRaycast,
        LayerManager.UI,
        LayerManager.VisualEffect,
        LayerManager.Overlay,
        LayerManager.SubCharacter
    );
    public float m_ExplosionDelay = 1;
    public float m_ExplosionAfterDelay = 0.2f;
    public string m_OnStartAnimatorStringTriggerName = "";
    public string m_OnFinishAnimatorStringTriggerName = "";
    public GameObject? m_PrepareAlert;
    public AudioClipSet m_PrepareExplosionAudioClipSet = new();

    Animator? m_Animator;
    Explosion explosion = null!;
    ParticleSystem? particleSystem;
    float lastExplosionTime;
    int m_TriggerParameterHash;
    int m_FinishTriggerParameterHash;
    ScheduledEventBase blast;

    public void OnTriggerStay(Collider other)
    {
        // lastExplosionTime holds the moment of the alarm, not of the blast, so both delays are
        // added. With 1 and 0.2, an alarm at 5.0 allows the next one only after 6.2.
        bool isArmed = Time.SinceSceneLoad > lastExplosionTime + m_ExplosionDelay + m_ExplosionAfterDelay;
        if (!isArmed || !Enabled || !MathUtility.InLayerMask(other.GameObject.Layer, m_DetectLayers))
            return;

        lastExplosionTime = Time.SinceSceneLoad;
        m_Animator?.SetTrigger(m_TriggerParameterHash);
        m_PrepareExplosionAudioClipSet.PlayAudioClip(GameObject);
        m_PrepareAlert?.SetActive(true);
        blast = Scheduler.ScheduleFixed(m_ExplosionDelay, Explode);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_TriggerParameterHash = Animator.StringToHash(m_OnStartAnimatorStringTriggerName);
        m_FinishTriggerParameterHash = Animator.StringToHash(m_OnFinishAnimatorStringTriggerName);
        (explosion, m_Animator, particleSystem) = (Require<Explosion>(), Get<Animator>(), Get<ParticleSystem>());
        m_PrepareAlert?.SetActive(false);
    }

    protected override void OnDisable()
    {
        // A mine that is disabled during its alarm must not explode later, and its alert must not
        // still show when it is enabled again.
        Scheduler.Cancel(blast);
        m_PrepareAlert?.SetActive(false);
    }

    void Explode()
    {
        explosion.Explode(damage, explosion.m_ImpactForce, explosion.m_ImpactForceFrames, GameObject);
        m_PrepareAlert?.SetActive(false);
        m_Animator?.SetTrigger(m_FinishTriggerParameterHash);
        particleSystem?.Play();
    }
}
