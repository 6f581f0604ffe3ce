namespace Kestrune.Game.Powers.LevelUp;

/// <summary>The experience bar of a run. It moves only when asked to, and opens the skill popup for each level gained.</summary>
public sealed class ExpMonitor : AttributeMonitor
{
    const float RefreshSeconds = 1;

    public Label? m_LevelText;

    /// <summary>A child that is hidden while there is no experience to show.</summary>
    public GameObject? m_Body;

    float prevExpValue;

    /// <summary>Whether <see cref="prevExpValue"/> holds the experience that the hero came with.</summary>
    bool hasStart;

    float Experience => m_Attribute?.Value ?? prevExpValue;

    public void SetExp()
    {
        if (m_Attribute is not null)
            Routine.Start(CoSetExp(RefreshSeconds)).EndsWith(this);
    }

    protected override void OnCreate()
    {
        m_LevelText ??= Get<Label>();
        base.OnCreate();
        this.Listen("OnLevelFinish", OnLevelFinish);
    }

    protected override void OnAttachCharacter(GameObject? character)
    {
        base.OnAttachCharacter(character);
        // A resumed run brings its experience with it, and the levels in it were paid for before the run was saved.
        if (!hasStart && m_Attribute is { } experience)
        {
            var run = RunningGameData.Instance;
            (prevExpValue, hasStart) = (run.hasPlayingData ? run.currentCharacterEXP : experience.Value, true);
        }
        SetExp();
    }

    protected override void OnUpdateValue(Attribute attribute) { }

    static int LevelAt(float experience) => FibonacciUtil.GetCurrentLevel((int)MathF.Floor(experience));

    static void OnLevelUp() => UISelectSkillPopup.ShowScreen();

    void OnLevelFinish() => SetExp();

    IEnumerable<Wait> CoSetExp(float duration)
    {
        int fromLevel = LevelAt(prevExpValue);
        float startTime = Time.SinceSceneLoad;
        while (Time.SinceSceneLoad < startTime + duration)
        {
            Show(Mathf.Lerp(prevExpValue, Experience, (Time.SinceSceneLoad - startTime) / duration));
            yield return Wait.NextFrame;
        }

        Show(Experience);
        for (int level = fromLevel; level < LevelAt(Experience); level++)
            OnLevelUp();
        prevExpValue = Experience;
    }

    void Show(float experience)
    {
        m_Body?.SetActive(experience > 0);
        m_Slider?.Value = FibonacciUtil.GetLevelSliderValue(experience);
        m_LevelText?.Text = string.Format(Localization.GetTranslation("Powers/Level")!, LevelAt(experience));
    }
}
