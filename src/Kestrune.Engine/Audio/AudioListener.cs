namespace Kestrune.Engine.Audio;

/// <summary>The ears that tell left from right. While none is enabled, every sound comes from the middle.</summary>
public sealed class AudioListener : Component
{
    const float PanPerUnit = 0.06f;
    const float WidestPan = 0.6f;

    internal static float PanOf(Vector3 position) =>
        App.State<Listeners>() is [.., var ears]
            ? Math.Clamp(
                Vector3.Dot(position - ears.Position, ears.GameObject.Right) * PanPerUnit,
                -WidestPan,
                WidestPan
            )
            : 0;

    protected override void OnEnable() => App.State<Listeners>().Add(this);

    protected override void OnDisable() => App.State<Listeners>().Remove(this);

    sealed class Listeners : List<AudioListener>;
}
