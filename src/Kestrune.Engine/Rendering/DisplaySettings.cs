namespace Kestrune.Engine.Rendering;

/// <summary>What the game asks of the window.</summary>
public sealed class DisplaySettings
{
    public static DisplaySettings Current => App.State<DisplaySettings>();

    /// <summary>The most frames a second; zero or less is no cap.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The share of the window's resolution at which the world is drawn. The canvas stays sharp.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Sets the render scale by a resolution that is measured against the canvas's own.</summary>
    public void SetResolution(int width, int height) =>
        RenderScale = MathF.Min((float)width / CanvasList.Width, (float)height / CanvasList.Height);
}
