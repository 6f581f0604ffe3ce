namespace Kestrune.Content.Screens.MainUI;

/// <summary>A soft darkness along the top of the world, on which counters read whatever passes behind them.</summary>
public sealed class TopScrim(float solidHeight, float fadeHeight) : Widget
{
    static readonly Color Shade = Style.Backdrop.WithAlpha(0.86f);

    protected override void Paint(in Painter painter)
    {
        painter.Box(Frame with { Height = solidHeight }, Shade);
        painter.Gradient(Frame with { Y = Frame.Y + solidHeight, Height = fadeHeight }, Shade, Shade.WithAlpha(0));
    }
}
