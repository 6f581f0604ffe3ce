namespace Kestrune.Engine.Audio;

/// <summary>A mono sound, synthesised when it is first heard. A launch without a sound device never pays for it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1. Safe to ask for on any thread.</summary>
    public float[] Samples => samples.Value;

    internal bool IsSynthesised => samples.IsValueCreated;

    /// <summary>Plays it once as an effect, at a slightly varied pitch.</summary>
    public void Play(float volume = 1, float pitch = 1) => AudioMixer.Current.PlayOneShot(this, volume, pitch);

    /// <summary>Plays it once, from the side of the listener on which <paramref name="position"/> lies.</summary>
    public void PlayAt(Vector3 position, float volume = 1, float pitch = 1) =>
        AudioMixer.Current.PlayOneShot(this, volume, pitch, AudioListener.PanOf(position));

    public override string ToString() => name;
}
