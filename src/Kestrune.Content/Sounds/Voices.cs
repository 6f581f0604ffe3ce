/*
 * Defines the instruments as immutable records, so a change here is heard in the music and the
 * effects that use them, and a variant has to be a copy made with "with". Voices that leave
 * Sustain at its default of 0 die away even while a note is held; the others settle at their
 * Sustain level.
 */
namespace Kestrune.Content.Sounds;

/// <summary>The instruments that effects and music share.</summary>
public static class Voices
{
    public static readonly Voice Bell = new(Waveform.Sine)
    {
        Decay = 0.6f,
        Release = 0.35f,
        Ring = 0.18f,
        RingRatio = 4,
    };
    public static readonly Voice Mallet = new(Waveform.Sine)
    {
        Decay = 0.45f,
        Release = 0.15f,
        Ring = 0.14f,
        RingRatio = 3,
    };
    public static readonly Voice Keys = new(Waveform.Sine)
    {
        Attack = 0.008f,
        Decay = 1.6f,
        Release = 0.2f,
        Ring = 0.2f,
        RingRatio = 1,
        Detune = 0.002f,
    };
    /// <summary>
    /// The overtone's ratio is not a whole number, so the partials do not line up with the pitch
    /// and the note clangs instead of ringing like Bell.
    /// </summary>
    public static readonly Voice Metal = new(Waveform.Sine)
    {
        Decay = 0.25f,
        Release = 0.1f,
        Ring = 0.55f,
        RingRatio = 2.76f,
    };
    /// <summary>
    /// The cutoff falls from 3200 towards 480 Hz as the note decays, which gives a bright pick and
    /// a soft tail.
    /// </summary>
    public static readonly Voice Pluck = new(Waveform.Saw)
    {
        Decay = 0.3f,
        Release = 0.08f,
        Bright = 3200,
        Dulls = 0.15f,
    };
    public static readonly Voice Flute = new(Waveform.Triangle)
    {
        Attack = 0.035f,
        Decay = 0.8f,
        Sustain = 0.6f,
        Release = 0.14f,
        Bright = 2600,
        Vibrato = 0.004f,
    };
    public static readonly Voice Lead = new(Waveform.Square)
    {
        Attack = 0.008f,
        Decay = 0.5f,
        Sustain = 0.5f,
        Release = 0.08f,
        Bright = 3400,
        Dulls = 0.55f,
        Vibrato = 0.004f,
    };
    public static readonly Voice Brass = new(Waveform.Saw)
    {
        Attack = 0.025f,
        Decay = 0.6f,
        Sustain = 0.65f,
        Release = 0.12f,
        Bright = 3000,
        Dulls = 0.55f,
        Detune = 0.005f,
        Vibrato = 0.003f,
    };
    /// <summary>
    /// Needs long notes: one shorter than the 0.3 s attack is released before it reaches full
    /// level.
    /// </summary>
    public static readonly Voice Pad = new(Waveform.Saw)
    {
        Attack = 0.3f,
        Sustain = 1,
        Release = 0.45f,
        Bright = 950,
        Thin = 140,
        Detune = 0.006f,
    };
    public static readonly Voice RoundBass = new(Waveform.Triangle)
    {
        Attack = 0.008f,
        Decay = 0.9f,
        Sustain = 0.3f,
        Release = 0.07f,
        Bright = 900,
    };
    public static readonly Voice DrivingBass = new(Waveform.Saw)
    {
        Decay = 0.25f,
        Sustain = 0.5f,
        Release = 0.03f,
        Bright = 1200,
        Dulls = 0.3f,
    };
}
