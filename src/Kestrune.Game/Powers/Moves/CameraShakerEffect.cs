/*
 * Fires one camera shake and stays active until its fades are over. The shake begins in
 * CanStartEffect, and EffectStarted notes the time from which Update measures.
 */
namespace Kestrune.Game.Powers.Moves;

/// <summary>Shakes the camera once, in real time.</summary>
public sealed class CameraShakerEffect : Effect
{
    public float magnitude = 1;
    public float roughness = 3;
    public float fadeInTime = 0.3f;
    public float fadeOutTime = 0.7f;
    public Vector3 posInfluence = Vector3.One;
    public Vector3 rotInfluence = Vector3.One;

    float m_StartTime;

    public override bool CanStartEffect()
    {
        CameraShaker.Instance.ShakeOnce(magnitude, roughness, fadeInTime, fadeOutTime, posInfluence, rotInfluence);
        return true;
    }

    public override void EffectStarted()
    {
        base.EffectStarted();
        m_StartTime = Time.RealNow;
    }

    public override void Update()
    {
        // With the default fades of 0.3 and 0.7, the effect stops after one second.
        if (Time.RealNow > m_StartTime + fadeInTime + fadeOutTime)
            StopEffect();
    }
}
