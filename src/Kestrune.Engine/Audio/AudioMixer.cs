using System.Runtime.InteropServices;

namespace Kestrune.Engine.Audio;

/// <summary>Mixes the launch's effects and music. The game starts sounds on its thread; the host pulls samples on another.</summary>
public sealed class AudioMixer
{
    public const int MostEffects = 24;
    public const int MostOfOneClip = 4;

    const float PitchVariation = 0.05f;
    const float LoopFadeSeconds = 0.04f;
    const float SilentDecibels = -80;

    // Copies of a clip that start together only make it louder.
    const float ShortestRepeatSeconds = 0.03f;

    readonly Lock gate = new();
    readonly PlayingClip[] effects = [.. Enumerable.Range(0, MostEffects).Select(_ => new PlayingClip())];
    readonly List<PlayingClip> loops = [];
    readonly HashSet<AudioClip> ordered = [];
    PlayingClip? music;
    bool connected;

    public static AudioMixer Current => App.State<AudioMixer>();

    public float EffectsVolume { get; set; } = 1;
    public float MusicVolume { get; set; } = 1;
    public AudioClip? Music { get; private set; }

    /// <summary>Sets the volume of the group "SFX" or "BGM" in decibels: 0 and above is full, -80 is silent.</summary>
    public void SetFloat(string group, float decibels)
    {
        float volume = decibels <= SilentDecibels ? 0 : MathF.Min(1, MathF.Pow(10, decibels / 20));
        if (group == "SFX")
            EffectsVolume = volume;
        else if (group == "BGM")
            MusicVolume = volume;
        else
            throw new ArgumentException($"The mixer has no group '{group}'.", nameof(group));
    }

    /// <summary>Cross-fades to a looping piece, or to silence. Asking for the piece that plays changes nothing.</summary>
    public void PlayMusic(AudioClip? clip, float fadeSeconds = 1)
    {
        if (clip == Music)
            return;
        if (music is not null)
            Stop(music, fadeSeconds);
        Music = clip;
        music = clip is null
            ? null
            : AddLoop(new PlayingClip { Loops = true, IsMusic = true }.Start(clip, 1, fadeSeconds: fadeSeconds));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1, float pan = 0)
    {
        if (!connected || EffectsVolume == 0)
            return;
        Prepare(clip);
        pitch *= 1 + Rng.Cosmetic.Range(-PitchVariation, PitchVariation);
        lock (gate)
            VoiceFor(clip)?.Start(clip, volume, pitch, pan);
    }

    /// <summary>Called by a host that has a sound device. Until then nothing is synthesised and effects are dropped.</summary>
    public void Connect()
    {
        connected = true;
        lock (gate)
            foreach (var loop in loops)
                Prepare(loop.Clip!);
    }

    /// <summary>Fills <paramref name="stereo"/> with the next samples, left and right in turn. Safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (gate)
        {
            foreach (var effect in effects)
                effect.AddTo(frames, EffectsVolume);
            foreach (var loop in loops)
                loop.AddTo(frames, loop.IsMusic ? MusicVolume : EffectsVolume);
            loops.RemoveAll(static loop => loop.Clip is null);
        }

        // A crowded fight then saturates gently in place of crackling.
        foreach (ref float sample in stereo)
            sample = MathF.Tanh(sample);
    }

    internal PlayingClip StartLoop(AudioClip clip, float volume, float pitch) =>
        AddLoop(new PlayingClip { Loops = true }.Start(clip, volume, pitch, fadeSeconds: LoopFadeSeconds));

    internal void Stop(PlayingClip loop, float fadeSeconds = LoopFadeSeconds)
    {
        lock (gate)
        {
            if (connected)
                loop.FadeOut(fadeSeconds);
            else
                loops.Remove(loop);
        }
    }

    PlayingClip AddLoop(PlayingClip loop)
    {
        if (connected)
            Prepare(loop.Clip!);
        lock (gate)
            loops.Add(loop);
        return loop;
    }

    // Synthesis can take longer than a frame, so a voice waits silently until its clip is there.
    void Prepare(AudioClip clip)
    {
        if (!clip.IsSynthesised && ordered.Add(clip))
            Synthesise(clip).Forget();
    }

    static Task Synthesise(AudioClip clip) => Task.Run(() => clip.Samples);

    /// <summary>A free voice, or else the one that has played longest; null when the clip has only just begun.</summary>
    PlayingClip? VoiceFor(AudioClip clip)
    {
        PlayingClip? free = null;
        PlayingClip? oldestCopy = null;
        var oldest = effects[0];
        int copies = 0;
        foreach (var voice in effects)
        {
            if (voice.Clip is null)
                free = voice;
            else if (voice.SecondsPlayed > oldest.SecondsPlayed)
                oldest = voice;

            if (voice.Clip != clip)
                continue;
            if (voice.SecondsPlayed < ShortestRepeatSeconds)
                return null;
            copies++;
            if (oldestCopy is null || voice.SecondsPlayed > oldestCopy.SecondsPlayed)
                oldestCopy = voice;
        }
        return copies >= MostOfOneClip ? oldestCopy : free ?? oldest;
    }
}
