namespace Kestrune.Engine.UI.InWorld;

/// <summary>Something flat that stands at its object's place, faces the camera and is drawn sharp under the screens.</summary>
public abstract class WorldGraphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;
    public float Opacity { get; set; } = 1;

    /// <summary>Moves it on the screen, in world units with y up, to stack graphics that share a place.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Drawn over every other graphic in the world: what the player must never lose sight of.</summary>
    public bool InFront { get; set; }

    /// <summary>Paints in world units round the origin, with y down.</summary>
    protected abstract void Paint(in Painter painter);

    protected sealed override void Draw(DrawList list)
    {
        if (InFront)
            App.State<Front>().Waiting.Add(this);
        else
            DrawNow(list);
    }

    /// <summary>From its place in the world to the canvas, at its own scale or at <paramref name="scale"/>; null when out of view.</summary>
    protected Matrix3x2? CanvasTransform(float? scale = null)
    {
        var place = GameObject.DrawPosition;
        if (Camera.Main is not { } camera || camera.WorldToCanvas(place) is not { } point)
            return null;
        return Matrix3x2.CreateTranslation(Shift.X, -Shift.Y)
            * Matrix3x2.CreateScale(camera.CanvasScaleAt(place) * (scale ?? GameObject.WorldScale.Y))
            * Matrix3x2.CreateTranslation(point);
    }

    void DrawNow(DrawList list)
    {
        if (CanvasTransform() is { } transform)
            Paint(new(list.Canvas, transform, CanvasList.Area, Opacity));
    }

    /// <summary>The graphics that wait to be drawn over the others.</summary>
    internal sealed class Front
    {
        public readonly List<WorldGraphic> Waiting = [];

        public void Draw(DrawList list)
        {
            foreach (var graphic in Waiting)
                graphic.DrawNow(list);
            Waiting.Clear();
        }
    }
}
