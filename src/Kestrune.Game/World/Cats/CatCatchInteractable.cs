/*
 * Gives the player a limited time to touch the cat. FixedUpdate starts the timer once m_NormalBT
 * has a "Target", then keeps the timer's fill up to date. The chase ends in OnInteraction, which
 * the base class calls on a touch, or in the scheduled Escape. Both ways leave m_IsOn set, which
 * closes the base class's trigger, so a catch and an escape cannot both happen.
 */
namespace Kestrune.Game.World.Cats;

/// <summary>The runaway cat in a level. Once it has seen the player, it must be touched before it slips away.</summary>
public sealed class CatCatchInteractable : Cat
{
    public const float VanishSeconds = 1.5f;

    public float evadeDuration = 5;
    public required GameObject evadeTimerGO;
    public required SpriteRenderer evadeTimerInnerRenderer;

    Action? onCatchCallback;
    ScheduledEventBase failSchedule;
    Shared<GameObject?>? m_CurrentTarget;
    bool m_IsAleadySetTimer;
    float escapeTime;
    int m_ChapterIndex;
    int m_LevelIndex;

    /// <summary>
    /// Call this before the cat can be touched, since the values are read at the catch. Without it
    /// no callback runs and the catch is recorded for chapter 0, level 0.
    /// </summary>
    public void SetCatchCallback(int chapterIndex, int levelIndex, Action onCatch) =>
        (m_ChapterIndex, m_LevelIndex, onCatchCallback) = (chapterIndex, levelIndex, onCatch);

    protected override void OnCreate()
    {
        m_CurrentTarget = m_NormalBT.GetVariable<GameObject?>("Target");
        evadeTimerGO.SetActive(false);
        PlayAudio();
    }

    protected override void FixedUpdate()
    {
        // With an evadeDuration of 5 and 2 seconds left, the fill is 2 / 5 = 0.4. The test of
        // m_NormalBT below keeps a cat that was touched early, and already purrs, from starting a
        // timer.
        if (failSchedule.Active)
            evadeTimerInnerRenderer.Fill = (escapeTime - Time.Now) / evadeDuration;
        else if (!m_IsAleadySetTimer && m_NormalBT.Enabled && m_CurrentTarget?.Value is not null)
            SetEvadeTimer(evadeDuration);
    }

    protected override void OnDestroy() => Scheduler.Cancel(failSchedule);

    public void SetEvadeTimer(float duration)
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

    protected override void OnInteraction(GameObject catcher)
    {
        m_PurringBT.SetVariableValue("Target", catcher);
        ShowMeow(ScriptLocalization.Cat.Cat_Conv3);
        // Stopped before the callback, so that Escape cannot follow a catch.
        CancelEvadeTimer();
        onCatchCallback?.Invoke();
        PersistentGameData.Instance.CatCatchingComplete(m_ChapterIndex, m_LevelIndex);
    }

    void Escape()
    {
        m_IsOn = true;
        CancelEvadeTimer();
        ShowMeow(ScriptLocalization.Cat.Cat_Conv3);
        Vanish();
    }

    /// <summary>Leaves in a puff.</summary>
    public void Vanish()
    {
        if (!GameObject.Exists())
            return;
        // The effect is optional; the cat itself is destroyed after 1.5 seconds with or without
        // it.
        if (
            ScriptableObjectsResourceManager.Instance.catDisappearPrefab?.Instantiate(Position, Quaternion.Identity) is
            { } effect
        )
            Routine.After(VanishSeconds, effect.Destroy);
        Scheduler.Schedule(VanishSeconds, GameObject.Destroy);
    }
}
