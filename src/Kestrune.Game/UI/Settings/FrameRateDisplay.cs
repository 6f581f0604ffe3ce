namespace Kestrune.Game.UI.Settings;

/// <summary>Shows the smoothed frame time and rate, for a player who asked for them.</summary>
public sealed class FrameRateDisplay : Component
{
    const float Smoothing = 0.1f;

    public Label? FPSText;

    float deltaTime;

    protected override void OnCreate() => GameObject.SetActive(SettingDatas.Instance.isFPSOn);

    protected override void Update()
    {
        if (FPSText is null)
            return;

        // Real time, or a pause would read as an endless rate.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        FPSText.Text = $"{deltaTime * 1000:0.0} MS ({1 / deltaTime:0.} FPS)";
    }
}
