namespace Kestrune.Game.Run;

/// <summary>Plays the tune of where the player is: at home, in a fight, or before a boss.</summary>
public sealed class RunMusic : Component
{
    const float FadeSeconds = 1;

    public required AudioClip village;
    public required AudioClip fight;
    public required AudioClip boss;
    public required AudioClip levelClear;

    AudioClip? wanted;
    AudioClip? playing;

    protected override void OnCreate()
    {
        PlayOn("OnInitBlack", village);
        PlayOn("OnEnterArena", village);
        PlayOn("OnShowMiddleBossAlarm", boss);
        PlayOn("OnShowFinalBossAlarm", boss);
        this.Listen("OnAllEnemiesDie", OnAllEnemiesDie);
        this.Listen("OnEachLevelStart", OnEachLevelStart);
    }

    // A boss level asks for the fight's tune and then for its own within one frame, so only the last wish counts.
    protected override void LateUpdate()
    {
        if (wanted == playing)
            return;
        playing = wanted;
        AudioMixer.Current.PlayMusic(playing, FadeSeconds);
    }

    void OnAllEnemiesDie()
    {
        wanted = fight;
        levelClear.Play();
    }

    void OnEachLevelStart(int levelIndex) => wanted = fight;

    void PlayOn(string eventName, AudioClip tune) => this.Listen(eventName, new Action(() => wanted = tune));
}
