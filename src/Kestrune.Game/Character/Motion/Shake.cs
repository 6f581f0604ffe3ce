namespace Kestrune.Game.Character.Motion;

/// <summary>Jolts the camera that follows the character.</summary>
public sealed class Shake : Effect
{
    /// <summary>The speed that the jolt gives the camera, in units a second.</summary>
    public float m_Force = 5;

    /// <summary>How long it takes before another jolt can start, so that many at once do not add up.</summary>
    public float m_Duration = 0.12f;

    float endTime;

    public override void EffectStarted()
    {
        base.EffectStarted();
        endTime = Time.Now + m_Duration;
        var (sin, cos) = MathF.SinCos(Rng.Cosmetic.Range(0, MathF.Tau));
        CharacterUtility
            .FindCamera(m_GameObject)
            ?.m_ViewType.m_PositionSpring.AddForce(new Vector3(cos, sin, 0) * m_Force);
    }

    public override void Update()
    {
        if (Time.Now >= endTime)
            StopEffect();
    }
}
