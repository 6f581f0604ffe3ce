/*
 * Plays one clip by stepping a fractional position through its samples, adding them to a shared
 * buffer. Start resets the voice, AddTo advances it, and the end of the clip or of a fade-out
 * clears Clip, by which the mixer knows the voice is free. The mixer holds its lock around AddTo
 * and FadeOut.
 */
namespace Kestrune.Engine.Audio;

/// <summary>One clip being played, with its place in the clip and its fade.</summary>
sealed class PlayingClip
{
    double position;
    float level;
    float levelStep;
    float pitch;
    Vector2 gains;

    /// <summary>Null once the voice has ended.</summary>
    public AudioClip? Clip { get; private set; }
    public bool Loops { get; init; }
    public bool IsMusic { get; init; }

    public double SecondsPlayed => position / pitch / AudioClip.SampleRate;

    public PlayingClip Start(AudioClip clip, float volume, float pitch = 1, float pan = 0, float fadeSeconds = 0)
    {
        (Clip, position, this.pitch) = (clip, 0, MathF.Max(pitch, 0.01f));
        (level, levelStep) = (0, StepOf(fadeSeconds));
        // Panning only lowers the far side: a pan of 0.6 gives 0.4 left and 1 right.
        gains = volume * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
        return this;
    }

    public void FadeOut(float seconds) => levelStep = -StepOf(seconds);

    /// <summary>Adds its next samples to <paramref name="frames"/> of left and right.</summary>
    public void AddTo(Span<Vector2> frames, float volume)
    {
        // Position stands still until synthesis is done, so a late clip still starts at its
        // beginning.
        if (Clip is not { IsSynthesised: true, Samples: var samples })
            return;

        foreach (ref var frame in frames)
        {
            // The remainder keeps the fraction, so a loop stays in pitch across its seam. An empty
            // clip skips this and ends below.
            if (Loops && position >= samples.Length && samples.Length > 0)
                position %= samples.Length;
            level = MathF.Min(1, level + levelStep);
            if (level < 0 || position >= samples.Length)
            {
                Clip = null;
                return;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[Loops ? 0 : index];
            frame += gains * (float.Lerp(samples[index], next, (float)(position - index)) * level * volume);
            position += pitch;
        }
    }

    /// <summary>
    /// Level change per sample: 0.04 seconds gives 1/1764, and no fade gives 1, full level on the
    /// first sample.
    /// </summary>
    static float StepOf(float fadeSeconds) => 1 / MathF.Max(1, fadeSeconds * AudioClip.SampleRate);
}
