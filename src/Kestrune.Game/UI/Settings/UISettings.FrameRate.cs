namespace Kestrune.Game.UI.Settings;

public sealed partial class UISettings
{
    // To the game the screen is the canvas, whatever the size of the window.
    const int m_DefaultScreenWidth = (int)CanvasList.Width;
    const int m_DefaultScreenHeight = (int)CanvasList.Height;

    /// <summary>The shares of the screen's resolution at which the world can be drawn.</summary>
    static readonly float[] resolutions = [2f / 3, 0.75f, 1];

    /// <summary>Applies a frame rate, with the resolution that goes with it, and remembers it.</summary>
    public static void SetTargetFPS(int targetFPS)
    {
        // A rate from a hand-edited file: none at all, or thousands, would run the loop unthrottled.
        int offered = Math.Clamp(targetFPS, LowFPS, HighFPS);
        if (offered != targetFPS)
            Log.Warning($"The stored targetFPS {targetFPS} is not a rate the game offers, and is taken for {offered}.");
        targetFPS = offered;
        var display = DisplaySettings.Current;
        display.TargetFrameRate = targetFPS == 45 && App.Platform == RuntimePlatform.IOS ? 60 : targetFPS;
        float scale = targetFPS switch
        {
            30 or 45 => resolutions[0],
            60 => resolutions[2],
            _ => resolutions[1],
        };
        display.SetResolution((int)(scale * m_DefaultScreenWidth), (int)(scale * m_DefaultScreenHeight));
        SettingDatas.Instance.targetFPS = targetFPS;
    }
}
