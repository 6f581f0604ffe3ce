namespace Kestrune.Desktop.Drawing;

/// <summary>
/// Part of a frame drawn once into a picture of its own, to be shown again while what it was drawn from stays the same.
/// </summary>
sealed class HeldPicture : IDisposable
{
    RenderTarget? target;
    (PixelRect Area, float RenderScale, bool Smooth, string Locale)? drawnFor;

    /// <summary>The picture, while it holds what was last drawn for these settings; else null.</summary>
    public AtlasPicture? For(PixelRect area, float renderScale, bool smooth) =>
        drawnFor == (area, renderScale, smooth, Localization.Locale) ? target!.Picture : null;

    /// <summary>Sends what is drawn next into the picture, cleared, with the viewport on the whole of it.</summary>
    public void Begin(PixelRect area)
    {
        target = RenderTarget.Fit(target, area.Width, area.Height, samples: 0);
        target.Begin();
    }

    /// <summary>Sends what is drawn next into the window again, and holds the picture for these settings.</summary>
    public AtlasPicture End(PixelRect area, float renderScale, bool smooth)
    {
        target!.End();
        drawnFor = (area, renderScale, smooth, Localization.Locale);
        return target.Picture;
    }

    /// <summary>Lets go of what is held, so that the next picture is drawn anew.</summary>
    public void Forget() => drawnFor = null;

    public void Dispose() => target?.Dispose();
}
