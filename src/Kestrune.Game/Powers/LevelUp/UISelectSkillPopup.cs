/*
 * Shows a row of skill roulettes and closes once one is clicked. Each showing redraws the buttons
 * and then starts them one after another; ExpMonitor asks for it once per level gained.
 */
namespace Kestrune.Game.Powers.LevelUp;

/// <summary>The level-up popup: a row of roulettes, from which the player takes one skill.</summary>
public sealed class UISelectSkillPopup : UIScreen<UISelectSkillPopup>
{
    const float RouletteSeconds = 0.5f;
    const float SecondsBetweenStarts = 0.2f;

    public required SkillSelectBtn[] skillSelectBtns;

    Routine? starting;

    public override void OnShowScreen(bool first)
    {
        InitSkillBtns();
        base.OnShowScreen(first);
        // Stops a row still being started by an earlier showing, which would start the buttons a
        // second time.
        starting?.Stop();
        starting = StartRoutine(SelectRandomSkill(RouletteSeconds));
    }

    void InitSkillBtns()
    {
        foreach (var button in skillSelectBtns)
            button.Init();
    }

    IEnumerable<Wait> SelectRandomSkill(float duration)
    {
        foreach (var button in skillSelectBtns)
        {
            button.StartRandomRoulette(duration, OnClickSkill);
            // With three buttons, the last starts after about 0.4 seconds and stops at about 0.9.
            yield return Wait.Seconds(SecondsBetweenStarts);
        }
    }

    static void OnClickSkill() => HideScreen();
}
