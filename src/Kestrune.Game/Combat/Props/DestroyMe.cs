namespace Kestrune.Game.Combat.Props;

/// <summary>Plays a sound, and hands its effect back to the pool after a time.</summary>
public sealed class DestroyMe : Component
{
    const int SoundSource = 0;

    public float deathtimer = 3;
    public AudioClipSet m_ActiveAudioClipSet = new();

    readonly Action destroy;
    ScheduledEventBase timer;

    public DestroyMe() => destroy = Destroy;

    public AudioClipSet DestructedAudioClipSet
    {
        get => m_ActiveAudioClipSet;
        set => m_ActiveAudioClipSet = value;
    }

    public void Destroy()
    {
        if (GameObject.Exists())
            ObjectPool.Release(GameObject);
        else
            Log.Debug("Destroy called after already destroyed.");
    }

    protected override void OnCreate()
    {
        if (m_ActiveAudioClipSet.IsEmpty)
            return;
        AudioManager.Register(GameObject);
        AudioManager.SetReserveCount(GameObject, 1);
    }

    protected override void OnEnable()
    {
        timer = Scheduler.ScheduleFixed(deathtimer, destroy);
        m_ActiveAudioClipSet.PlayAudioClip(GameObject, SoundSource);
    }

    // An effect that is taken back early must not lose its next life to this one's timer.
    protected override void OnDisable() => Scheduler.Cancel(timer);
}
