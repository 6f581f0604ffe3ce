namespace Kestrune.Game.Character.Stats;

/// <summary>How a model flashes and squashes when it is hit.</summary>
public sealed record HitEffectPreset(string hitEffectName, Preset preset)
{
    public static readonly HitEffectPreset s_DefaultHitEffectPreset = new(
        "HitEffect/DefaultHitEffectPreset",
        Preset.Squash(Color.White.WithAlpha(0.85f), amount: 0.12f, speed: 0.12f)
    );
}

/// <summary>The course of a flash, as functions of its progress from 0 to 1.</summary>
/// <param name="speed">The progress that one frame adds, at 60 frames a second.</param>
public sealed record Preset(
    Func<float, float> scaleX_MultiplyerOverTime,
    Func<float, float> scaleY_MultiplyerOverTime,
    Func<float, float> scaleZ_MultiplyerOverTime,
    Func<float, Color> colorOverTime,
    float speed
)
{
    // The course of a ripple from the point of the hit, which a flash carries but does not draw.
    public Func<float, float> radiusOverTime { get; init; } = _ => 0;
    public Func<float, float> fadePowerOverTime { get; init; } = _ => 0;
    public Func<float, float> inThicknessOverTime { get; init; } = _ => 0;
    public Func<float, float> outThicknessOverTime { get; init; } = _ => 0;

    /// <summary>A colour that fades while the model bulges and springs back.</summary>
    public static Preset Squash(Color color, float amount, float speed)
    {
        return new(Width, time => 1 - Bulge(time), Width, time => color.Faded(1 - time), speed);

        float Bulge(float time) => amount * MathF.Sin(time * MathF.PI);
        float Width(float time) => 1 + Bulge(time);
    }
}
