namespace Kestrune.Content.Sounds;

/// <summary>The raw shapes of sound that a voice starts from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>An instrument of the synthesiser: a waveform, an envelope and a filter. Times are in seconds.</summary>
public sealed record Voice(Waveform Waveform)
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls most of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.04f;

    /// <summary>The low-pass cutoff at the start of a note, in hertz.</summary>
    public float Bright { get; init; } = 9000;

    /// <summary>The share of the cutoff that is left once the note has decayed.</summary>
    public float Dulls { get; init; } = 1;

    /// <summary>The high-pass cutoff, in hertz.</summary>
    public float Thin { get; init; }

    /// <summary>How hard an overtone bends the phase, which makes bells, mallets and metal.</summary>
    public float Ring { get; init; }
    public float RingRatio { get; init; } = 2;

    /// <summary>How far a second oscillator is tuned from the first, as a share of the pitch.</summary>
    public float Detune { get; init; }
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;
}
