namespace Kestrune.Engine.Rendering;

/// <summary>Shakes the main camera's picture, in real time, without moving the camera's object.</summary>
public sealed class CameraShaker
{
    const float UnitsPerMagnitude = 0.2f;
    const float DegreesPerMagnitude = 0.35f;
    const float RadiansPerRoughness = 11;

    readonly List<Shake> shakes = [];

    public static CameraShaker Instance => App.State<CameraShaker>();

    /// <summary>A magnitude of 1 is a solid thump; a roughness of 3 is a rumble, one of 8 a rattle.</summary>
    public void ShakeOnce(
        float magnitude,
        float roughness = 5,
        float fadeInTime = 0,
        float fadeOutTime = 0.3f,
        Vector3? positionInfluence = null,
        Vector3? rotationInfluence = null
    )
    {
        shakes.RemoveAll(static shake => shake.IsOver);
        var reach = (positionInfluence ?? Vector3.One) * magnitude * UnitsPerMagnitude;
        var tilt = (rotationInfluence ?? Vector3.One) * magnitude * DegreesPerMagnitude;
        shakes.Add(new(Time.RealNow + fadeInTime, fadeInTime, fadeOutTime, roughness, reach, tilt));
    }

    internal (Vector3, Quaternion) Displace(Vector3 position, Quaternion rotation)
    {
        foreach (var shake in shakes)
        {
            if (shake.IsOver)
                continue;
            float phase = Time.RealNow * shake.Roughness * RadiansPerRoughness;
            position += rotation * (Wobble(phase) * shake.Reach * shake.Strength);
            rotation *= Quaternion.Euler(Wobble(phase * 0.83f) * shake.Tilt * shake.Strength);
        }
        return (position, rotation);
    }

    // Sines of unrelated speeds never fall into a pattern that the eye can follow.
    static Vector3 Wobble(float phase) =>
        0.65f * Vector3.Sin(new Vector3(1, 1.27f, 0.71f) * phase)
        + 0.35f * Vector3.Cos(new Vector3(1.93f, 1.61f, 2.19f) * phase);

    readonly record struct Shake(
        float PeakTime,
        float FadeIn,
        float FadeOut,
        float Roughness,
        Vector3 Reach,
        Vector3 Tilt
    )
    {
        public bool IsOver => Time.RealNow >= PeakTime + FadeOut;

        public float Strength => 1 - MathF.Abs(Time.RealNow - PeakTime) / (Time.RealNow < PeakTime ? FadeIn : FadeOut);
    }
}
