namespace Kestrune.Engine.Audio;

/// <summary>A mono sound, synthesised when it is first heard. A launch without a sound device never pays for it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1. Safe to ask for on any thread.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
