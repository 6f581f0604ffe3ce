namespace Kestrune.Engine.UI;

public partial class Widget
{
    Matrix3x2 transform = Matrix3x2.Identity;
    Rect bounds;
    Rect clip;
    (long Pass, float Width) measuredFor = (-1, 0);
    Vector2 measured;

    /// <summary>Without a size, a widget is as large as its contents or as its parent stretches it.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }

    /// <summary>This widget's share of the spare room of its row or column.</summary>
    public float Flex { get; set; }
    public Insets Padding { get; set; }
    public Insets Margin { get; set; }

    /// <summary>Takes the widget out of its parent's flow, to a place in the parent's whole rectangle.</summary>
    public Anchor? Pinned { get; set; }

    /// <summary>Keeps the width of the contents where the parent would stretch it.</summary>
    public Align? Hugs { get; set; }

    /// <summary>The rectangle that layout gave, before any offset, scale or turn.</summary>
    protected internal Rect Frame { get; private set; }

    /// <summary>A scale that follows from the widget's state, on top of its local one.</summary>
    protected virtual float DrawnScale => 1;

    /// <summary>The room that this wants, margins included, when it may be that wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        var key = (Canvases.Current.Pass, maxWidth);
        if (measuredFor == key)
            return measured;
        var size = MeasureContent(MathF.Max(0, (Width ?? maxWidth - Margin.Size.X) - Padding.Size.X)) + Padding.Size;
        size = new(Width ?? MathF.Max(size.X, MinWidth), Height ?? MathF.Max(size.Y, MinHeight));
        measuredFor = key;
        return measured = size + Margin.Size;
    }

    /// <summary>Takes its place in a slot. It fills an axis unless it has a size or the anchor has a value there.</summary>
    internal void Place(Rect slot, Anchor anchor)
    {
        float? x = Hugs?.Share() ?? anchor.X ?? (Width is null ? null : 0.5f);
        float? y = anchor.Y ?? (Height is null ? null : 0.5f);
        var size = slot.Size;
        if (x is not null)
            size.X = Width + Margin.Size.X ?? MathF.Min(slot.Width, Measure(slot.Width).X);
        if (y is not null)
            size.Y = Height + Margin.Size.Y ?? MathF.Min(slot.Height, Measure(slot.Width).Y);
        var corner = slot.Position + (slot.Size - size) * new Vector2(x ?? 0, y ?? 0);
        Frame = Margin.Inside(new(corner.X, corner.Y, size.X, size.Y));

        var parent = this is Canvas ? null : Parent as Widget;
        transform = OwnTransform() * (parent?.transform ?? Matrix3x2.Identity);
        bounds = Painter.Bounds(Frame, transform);
        clip =
            parent is null ? CanvasList.Area
            : parent.ClipsChildren ? parent.clip.Intersect(parent.bounds)
            : parent.clip;

        ArrangeChildren(Padding.Inside(Frame));
        for (int index = 0; index < Children.Count; index++)
            if (ShownChild(index) is { Pinned: { } pin } child)
                child.Place(Frame, pin);
    }

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (int index = 0; index < Children.Count; index++)
            if (FlowChild(index) is { } child)
                size = Vector2.Max(size, child.Measure(maxWidth));
        return size;
    }

    protected virtual void ArrangeChildren(Rect area)
    {
        for (int index = 0; index < Children.Count; index++)
            FlowChild(index)?.Place(area, Anchor.Fill);
    }

    private protected virtual Matrix3x2 OwnTransform()
    {
        var moved = Matrix3x2.CreateScale(new Vector2(LocalScale.X, LocalScale.Y) * DrawnScale, Frame.Center);
        if (!LocalRotation.IsIdentity)
            moved *= Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W), Frame.Center);
        return moved * Matrix3x2.CreateTranslation(Offset);
    }

    private protected Widget? FlowChild(int index) => ShownChild(index) is { Pinned: null } child ? child : null;

    Widget? ShownChild(int index) =>
        Children[index] is Widget { ActiveSelf: true, IsDoomed: false } child and not Canvas ? child : null;
}
