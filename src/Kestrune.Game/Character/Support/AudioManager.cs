/*
 * Plays clips either at an object's position or on numbered sources that belong to the object.
 * Reserve attaches a ReservedSources component at first need, and its Ensure adds sources until
 * the wanted index exists, so an index keeps meaning the same source. Play with an index of 0 or
 * more can be ended by Stop with that index.
 */
namespace Kestrune.Game.Character.Support;

/// <summary>Plays sounds at objects, and keeps the sources that an object has reserved for sounds it must stop again.</summary>
public static class AudioManager
{
    public static void Register(GameObject source) => Reserve(source);

    public static void SetReserveCount(GameObject source, int count)
    {
        // Needs an earlier Register, or a Play on a reserved index, as this does not attach the
        // component itself.
        if (source.Get<ReservedSources>() is { } reserved)
            reserved.Ensure(count);
        else
            Log.Error($"Error: {source.Name} has not been registered with the AudioManager.");
    }

    public static void Play(GameObject source, AudioClip clip, int reservedIndex = -1, bool loop = false)
    {
        if (reservedIndex < 0)
        {
            clip.PlayAt(source.Position);
            return;
        }
        // Index 2 on an object without sources creates three, numbered 0 to 2.
        var speaker = Reserve(source).Ensure(reservedIndex + 1)[reservedIndex];
        speaker.Stop();
        (speaker.Clip, speaker.Loop) = (clip, loop);
        speaker.Play();
    }

    /// <summary>Plays the clip after the one at <paramref name="lastIndex"/>, going round; nothing where there is none.</summary>
    public static void PlayNext(GameObject source, AudioClip[] clips, ref int lastIndex)
    {
        if (clips.Length == 0)
            return;
        // With three clips, a lastIndex of -1 gives 0, and 2 goes round to 0.
        lastIndex = (lastIndex + 1) % clips.Length;
        Play(source, clips[lastIndex]);
    }

    /// <summary>
    /// Does nothing on an object that has reserved no sources. The index must not be negative.
    /// </summary>
    public static void Stop(GameObject source, int reservedIndex) =>
        source.Get<ReservedSources>()?.Ensure(reservedIndex + 1)[reservedIndex].Stop();

    static ReservedSources Reserve(GameObject source) =>
        source.Get<ReservedSources>() ?? source.Add(new ReservedSources());

    sealed class ReservedSources : Component
    {
        readonly List<AudioSource> speakers = [];

        public List<AudioSource> Ensure(int count)
        {
            while (speakers.Count < count)
                speakers.Add(GameObject.Add(new AudioSource()));
            return speakers;
        }
    }
}
