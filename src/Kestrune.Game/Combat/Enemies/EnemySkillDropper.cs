/*
 * Holds the skill an enemy offers, along with its icon and an optional countdown. Both setters go
 * through Arm, which replaces the skill, the rule and the display; the timed one then sets an end
 * time and starts a routine that empties the ring. Callers ask GetSkillDrop for the result, which
 * is null once a time limit has run out.
 */
namespace Kestrune.Game.Combat.Enemies;

/// <summary>The skill that an enemy shows over its head and drops at its death.</summary>
public sealed class EnemySkillDropper : Component
{
    public enum SkillDropEventType
    {
        None,
        TimeLimit,
        OneOfTheThree,
    }

    public required GameObject dropperGO;
    public required GameObject timerGO;
    public required SpriteRenderer timerInnerRenderer;
    public required SpriteRenderer skillIconRenderer;

    float m_TimerEndTime;
    SkillItemScriptableObject? m_SelectedSkillSO;
    Routine? m_RunningObservable;
    SkillDropEventType m_SkillDropEventType;

    /// <summary>
    /// Worked out from the clock at each read, so the answer does not wait for the ring's routine
    /// to run.
    /// </summary>
    bool HasExpired => m_SkillDropEventType == SkillDropEventType.TimeLimit && Time.SinceSceneLoad > m_TimerEndTime;

    public void SetSkillDropTimer(SkillItemScriptableObject skillSO, float durationTime)
    {
        Arm(SkillDropEventType.TimeLimit, skillSO);
        // Must be set before the routine starts, because EmptyRing tests HasExpired against it.
        m_TimerEndTime = Time.SinceSceneLoad + durationTime;
        m_RunningObservable = Routine.Start(EmptyRing(durationTime)).EndsWith(this);
    }

    public void SetSkillDrop(SkillType skill) =>
        Arm(SkillDropEventType.OneOfTheThree, ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skill));

    public SkillItemScriptableObject? GetSkillDrop() => HasExpired ? null : m_SelectedSkillSO;

    public SkillDropEventType GetSkillDropEventType() => m_SkillDropEventType;

    /// <summary>
    /// Hides the display alone; the selected skill stays available to GetSkillDrop.
    /// </summary>
    public void HideSkillDropper() => dropperGO.SetActive(false);

    protected override void OnCreate() => HideSkillDropper();

    void Arm(SkillDropEventType rule, SkillItemScriptableObject skill)
    {
        // An earlier ring must end here: under OneOfTheThree HasExpired stays false, so its loop
        // would never finish by itself.
        m_RunningObservable?.Stop();
        (m_SkillDropEventType, m_SelectedSkillSO) = (rule, skill);
        skillIconRenderer.Sprite = skill.skill2DImg;
        dropperGO.SetActive(true);
        timerGO.SetActive(rule == SkillDropEventType.TimeLimit);
    }

    IEnumerable<Wait> EmptyRing(float durationTime)
    {
        while (!HasExpired)
        {
            // With 3 of 12 seconds left the ring is a quarter full.
            timerInnerRenderer.Fill = (m_TimerEndTime - Time.SinceSceneLoad) / durationTime;
            yield return Wait.NextFrame;
        }
        HideSkillDropper();
    }
}
