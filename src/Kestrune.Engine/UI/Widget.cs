namespace Kestrune.Engine.UI;

/// <summary>
/// A rectangle of a screen. By itself it paints nothing and lays its children over each other. Its local position
/// (y down), scale and turn about z move what is drawn without disturbing the layout, so clips can animate it.
/// </summary>
public partial class Widget : GameObject, IFadeable
{
    WidgetHooks? hooks;

    public Widget() => Name = GetType().Name;

    /// <summary>Multiplies into everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False disables every control from here down.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Stops the pointer from reaching what lies behind, though nothing here answers it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this and everything below.</summary>
    public bool IgnoresPointer { get; set; }
    public bool ClipsChildren { get; set; }

    public bool CanInteract => Interactable && (Parent as Widget)?.CanInteract != false;
    public float AlphaOnCanvas => Alpha * ((Parent as Widget)?.AlphaOnCanvas ?? 1);

    public Vector2 Offset
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new(value, 0);
    }

    /// <summary>Where this is drawn on the canvas.</summary>
    public Rect Rect
    {
        get
        {
            Canvases.Current.EnsureLayout();
            return bounds;
        }
    }

    /// <summary>The part of <see cref="Rect"/> that nothing cuts off.</summary>
    public Rect VisibleRect => Rect.Intersect(clip);

    /// <summary>The owner of this widget's routines and tweens, and the way to hear its hooks.</summary>
    public WidgetHooks Hooks => hooks ??= Add(new WidgetHooks());

    float IFadeable.Opacity
    {
        get => Alpha;
        set => Alpha = value;
    }

    /// <summary>Paints under the children, in the coordinates of <see cref="Frame"/>.</summary>
    protected virtual void Paint(in Painter painter) { }

    protected virtual void PaintOver(in Painter painter) { }

    protected virtual bool Contains(Vector2 point) => bounds.Contains(point);

    internal void PaintTree(CanvasList list, float alpha)
    {
        alpha *= Alpha;
        if (alpha <= 0)
            return;
        var painter = new Painter(list, transform, clip, alpha);
        Paint(painter);
        for (int index = 0; index < Children.Count; index++)
            ShownChild(index)?.PaintTree(list, alpha);
        PaintOver(painter);
    }

    /// <summary>The frontmost widget at a point that takes or blocks the pointer.</summary>
    internal Widget? Pick(Vector2 point)
    {
        if (IgnoresPointer || !clip.Contains(point))
            return null;
        for (int index = Children.Count - 1; index >= 0; index--)
            if (ShownChild(index)?.Pick(point) is { } hit)
                return hit;
        return Contains(point) && (BlocksPointer || Get<IPointerHandler>() is not null) ? this : null;
    }
}
