namespace Kestrune.Content.Props;

/// <summary>Plays a sound for each of the named events in the clips of its object's animator.</summary>
public sealed class ClipSounds(params (string Event, AudioClip Sound)[] sounds) : Component
{
    protected override void OnCreate() => GameObject.Require<Animator>().ClipEvent += Play;

    void Play(string clipEvent)
    {
        foreach (var (name, sound) in sounds)
            if (name == clipEvent)
                sound.PlayAt(Position);
    }
}
