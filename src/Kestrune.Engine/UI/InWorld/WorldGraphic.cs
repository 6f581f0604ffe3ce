namespace Kestrune.Engine.UI.InWorld;

/// <summary>Something flat that stands at its object's place, faces the camera and is drawn sharp under the screens.</summary>
public abstract class WorldGraphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;
    public float Opacity { get; set; } = 1;

    /// <summary>Moves it on the screen, in world units with y up, to stack graphics that share a place.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Paints in world units round the origin, with y down.</summary>
    protected abstract void Paint(in Painter painter);

    protected sealed override void Draw(DrawList list)
    {
        var place = GameObject.DrawPosition;
        if (Camera.Main is not { } camera || camera.WorldToCanvas(place) is not { } point)
            return;
        var transform =
            Matrix3x2.CreateTranslation(Shift.X, -Shift.Y)
            * Matrix3x2.CreateScale(camera.CanvasScaleAt(place) * GameObject.WorldScale.Y)
            * Matrix3x2.CreateTranslation(point);
        Paint(new(list.Canvas, transform, CanvasList.Area, Opacity));
    }
}
