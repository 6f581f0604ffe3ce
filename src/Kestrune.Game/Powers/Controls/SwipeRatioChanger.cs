/*
 * Edits the swipe threshold of a SwipeInputManager, which reads the ratio as each swipe ends, so a
 * change counts from the next release.
 */
namespace Kestrune.Game.Powers.Controls;

/// <summary>A slider, in percent, for tuning how long a swipe has to be.</summary>
public sealed class SwipeRatioChanger : Component
{
    public required SwipeInputManager sim;
    public required Label uiText;

    Slider slider => field ??= Require<Slider>();

    protected override void OnCreate()
    {
        // A ratio of 0.02 puts the slider at 2. It is set before OnChange is attached, so this
        // does not write back.
        slider.Value = sim.detectRangeRatioByScreenWidth * 100;
        slider.OnChanged.Add(OnChange);
        uiText.Text = sim.detectRangeRatioByScreenWidth.ToShownText();
    }

    protected override void OnDestroy() => slider.OnChanged.Remove(OnChange);

    void OnChange(float value)
    {
        sim.detectRangeRatioByScreenWidth = value / 100;
        uiText.Text = sim.detectRangeRatioByScreenWidth.ToShownText();
    }
}
