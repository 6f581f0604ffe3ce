/*
 * Drives a callback once a frame until a duration has run out. Run starts a routine that sums the
 * clock's deltas and passes the elapsed share through Easing; Value builds on it to map the
 * progress onto a range. With realTime false the sum follows the scaled clock, so the tween stands
 * still while the scale is 0.
 */
namespace Kestrune.Engine.Timing;

/// <summary>Eases a value over time. Tweens run on the real clock unless told otherwise, as most serve screens.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> with eased progress from 0, inside this call, to exactly 1.</summary>
    public static Routine Run(
        Component? owner,
        float seconds,
        Action<float> apply,
        Ease ease = Ease.OutQuad,
        Action? completed = null,
        bool realTime = true
    )
    {
        return Routine.Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            // With zero or negative seconds the body never runs, so nothing divides by zero and
            // only the final step is applied.
            for (float elapsed = 0; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
            {
                apply(ease.At(elapsed / seconds));
                yield return Wait.NextFrame;
            }
            // The last frame rarely lands on the exact duration, so the end value is set outright,
            // before completed hears of it.
            apply(1);
            completed?.Invoke();
        }
    }

    /// <summary>
    /// The interpolation does not clamp, so OutBack can carry the value past its target: halfway,
    /// progress is 1.0875.
    /// </summary>
    public static Routine Value(
        Component? owner,
        float from,
        float to,
        float seconds,
        Action<float> apply,
        Ease ease = Ease.OutQuad,
        Action? completed = null
    ) => Run(owner, seconds, t => apply(float.Lerp(from, to, t)), ease, completed);
}

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutCubic => t < 0.5f ? Ease.InCubic.At(2 * t) / 2 : 1 - Ease.InCubic.At(2 - 2 * t) / 2,
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t * t) * (1 - t),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
}
