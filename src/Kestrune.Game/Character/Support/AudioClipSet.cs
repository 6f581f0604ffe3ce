namespace Kestrune.Game.Character.Support;

/// <summary>Sounds of which one, picked by chance, is played. An empty set is silent.</summary>
public sealed class AudioClipSet(params AudioClip[] clips)
{
    public bool IsEmpty => clips.Length == 0;

    /// <summary>A sound on a reserved source replaces that source's last one, and is the only kind that can loop.</summary>
    public AudioClip? PlayAudioClip(GameObject source, int reservedIndex = -1, bool loop = false)
    {
        if (IsEmpty)
            return null;
        var clip = clips[Rng.Cosmetic.Next(clips.Length)];
        AudioManager.Play(source, clip, reservedIndex, loop);
        return clip;
    }

    public static implicit operator AudioClipSet(AudioClip clip) => new(clip);
}
