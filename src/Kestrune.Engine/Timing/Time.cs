namespace Kestrune.Engine.Timing;

/// <summary>The launch's clocks, in seconds. Inside a fixed step, <see cref="Now"/> and <see cref="Delta"/> are the step's.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float LongestFrame = 0.1f;

    static FrameClock Clock => App.Current.Clock;

    /// <summary>Scaled time since the launch.</summary>
    public static float Now => (float)Clock.Now;
    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.Delta;
    public static float RealNow => (float)Clock.RealNow;
    public static float RealDelta => Clock.RealDelta;
    public static long FrameCount => Clock.FrameCount;

    /// <summary>The device's clock, which the player can set.</summary>
    public static DateTime UtcNow => App.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }
}

sealed class FrameClock
{
    double frameNow;
    double stepNow;

    public double Now => InFixedStep ? stepNow : frameNow;
    public double RealNow { get; private set; }
    public double SceneLoadedAt { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InFixedStep { get; private set; }

    /// <summary>How far the frame has come from the last fixed step towards the next.</summary>
    public float StepFraction => Math.Clamp((float)(frameNow - stepNow) / Time.FixedDelta, 0, 1);

    public void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, Time.LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        frameNow += Delta;
        FrameCount++;
    }

    public bool BeginFixedStep()
    {
        if (stepNow + Time.FixedDelta > frameNow + 1e-6)
            return false;
        stepNow += Time.FixedDelta;
        StepCount++;
        return InFixedStep = true;
    }

    public void EndFixedStep() => InFixedStep = false;

    public void MarkSceneLoad() => SceneLoadedAt = frameNow;
}
