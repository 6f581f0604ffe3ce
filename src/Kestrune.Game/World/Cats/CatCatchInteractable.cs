namespace Kestrune.Game.World.Cats;

/// <summary>The runaway cat in a level. Once it has seen the player, it must be touched before it slips away.</summary>
public sealed class CatCatchInteractable : Component, IInteractableTarget, ITriggerListener
{
    const float MeowSeconds = 3;
    const float VanishSeconds = 1.5f;

    public required BehaviorTree m_NormalBT;
    public required BehaviorTree m_PurringBT;
    public AudioClip[] m_InteractAudioClips = [];
    public LayerMask m_DetectLayers = LayerManager.Player;
    public float evadeDuration = 5;
    public required GameObject evadeTimerGO;
    public required SpriteRenderer evadeTimerInnerRenderer;

    int m_AudioClipIndex = -1;
    bool m_IsOn;
    Action? onCatchCallback;
    ScheduledEventBase failSchedule;
    bool m_IsAleadySetTimer;
    float escapeTime;
    int m_ChapterIndex;
    int m_LevelIndex;

    public void SetCatchCallback(int chapterIndex, int levelIndex, Action onCatch) =>
        (m_ChapterIndex, m_LevelIndex, onCatchCallback) = (chapterIndex, levelIndex, onCatch);

    public bool CanInteract(GameObject character) => true;

    // The cat answers a touch, not the button.
    public void Interact(GameObject character) { }

    public void OnTriggerEnter(Collider other)
    {
        if (m_IsOn || !m_DetectLayers.Contains(other.GameObject.Layer))
            return;
        m_IsOn = true;
        OnInteraction(other.GameObject);
    }

    protected override void OnCreate()
    {
        evadeTimerGO.SetActive(false);
        PlayAudio();
    }

    protected override void FixedUpdate()
    {
        if (failSchedule.Active)
            evadeTimerInnerRenderer.Fill = (escapeTime - Time.Now) / evadeDuration;
        else if (
            !m_IsAleadySetTimer
            && m_NormalBT.Enabled
            && m_NormalBT.GetVariable<GameObject?>("Target")?.Value is not null
        )
            SetEvadeTimer(evadeDuration);
    }

    protected override void OnDestroy() => Scheduler.Cancel(failSchedule);

    void SetEvadeTimer(float duration)
    {
        m_IsAleadySetTimer = true;
        PlayAudio();
        evadeTimerGO.SetActive(true);
        escapeTime = Time.Now + duration;
        failSchedule = Scheduler.Schedule(duration, Escape);
    }

    void CancelEvadeTimer()
    {
        Scheduler.Cancel(failSchedule);
        evadeTimerGO.SetActive(false);
    }

    void OnInteraction(GameObject catcher)
    {
        m_PurringBT.SetVariableValue("Target", catcher);
        ShowMeow();
        CancelEvadeTimer();
        onCatchCallback?.Invoke();
        PersistentGameData.Instance.CatCatchingComplete(m_ChapterIndex, m_LevelIndex);
    }

    void Escape()
    {
        m_IsOn = true;
        CancelEvadeTimer();
        ShowMeow();
        Vanish();
    }

    /// <summary>Leaves in a puff.</summary>
    public void Vanish()
    {
        if (!GameObject.Exists())
            return;
        if (
            ScriptableObjectsResourceManager.Instance.catDisappearPrefab?.Instantiate(Position, Quaternion.Identity) is
            { } effect
        )
            Scheduler.Schedule(VanishSeconds, effect.Destroy);
        Scheduler.Schedule(VanishSeconds, GameObject.Destroy);
    }

    void ShowMeow()
    {
        PlayAudio();
        EventHandler.ExecuteEvent(
            GameObject,
            "OnShowBubbleText",
            LanguageHelper.TranslateOr("Cat/Cat Conv3", ""),
            MeowSeconds
        );
        m_NormalBT.Enabled = false;
        m_PurringBT.Enabled = true;
    }

    void PlayAudio()
    {
        if (m_InteractAudioClips.Length == 0)
            return;
        m_AudioClipIndex = (m_AudioClipIndex + 1) % m_InteractAudioClips.Length;
        AudioManager.Play(GameObject, m_InteractAudioClips[m_AudioClipIndex]);
    }
}
