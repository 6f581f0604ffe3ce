namespace Kestrune.Content.Screens.Intro;

/// <summary>A dark sheet over a scene and its screens, which a camera's flight draws between two scenes.</summary>
sealed class Curtain : Canvas
{
    public Curtain()
        : base(order: Popup.CanvasOrder - 1)
    {
        (Alpha, IgnoresPointer) = (0, true);
        Add(new Box(Style.Backdrop));
    }
}
