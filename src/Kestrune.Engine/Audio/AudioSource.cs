namespace Kestrune.Engine.Audio;

/// <summary>An effect that belongs to an object. A looping one falls silent when the object is disabled.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    PlayingClip? loop;

    public AudioClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public bool IsLooping => loop is not null;

    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        if (Loop)
            loop = AudioMixer.Current.StartLoop(Clip, Volume, Pitch);
        else
            Clip.PlayAt(Position, Volume, Pitch);
    }

    /// <summary>Ends the loop, if one plays. A single shot always rings out.</summary>
    public void Stop()
    {
        if (loop is not null)
            AudioMixer.Current.Stop(loop);
        loop = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
