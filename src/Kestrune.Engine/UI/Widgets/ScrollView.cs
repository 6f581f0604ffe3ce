namespace Kestrune.Engine.UI.Widgets;

/// <summary>A column, or a row, that takes the spare room and scrolls by wheel and drag.</summary>
public class ScrollView : LinearLayout, IPointerHandler
{
    const float WheelSpeed = 1500;
    const float Friction = 7;
    const float RestingSpeed = 5;
    const float ThumbWidth = 8;
    const float Bleed = 24;

    float position;
    float velocity;
    float range;
    bool held;

    public ScrollView(float gap = UsualGap, bool horizontal = false)
        : base(horizontal, gap, Align.Start, Align.Stretch)
    {
        ClipsChildren = true;
        // The view reaches past its slot, so that badges and shadows are not cut and the thumb lies beside the rows.
        Margin = horizontal ? new(0, -Bleed) : new(-Bleed, 0);
        Padding = horizontal ? new(Bleed / 2, Bleed) : new(Bleed, Bleed / 2);
        Flex = horizontal ? 0 : 1;
        Hooks.Updated += Glide;
    }

    /// <summary>How far the contents have moved from their start, in canvas units.</summary>
    public float ScrollPosition
    {
        get => Math.Clamp(position, 0, range);
        set => (position, velocity) = (value, 0);
    }

    public bool CanScroll => range > 0;
    public bool IsMoving => velocity != 0;

    /// <summary>Brings a descendant to the start of the view, as far as the contents allow.</summary>
    public void ScrollTo(Widget target)
    {
        Canvases.Current.LayOut();
        ScrollPosition += AlongAxis(target.Frame.Position - Padding.Inside(Frame).Position);
    }

    public void OnPointerDown(PointerEvent pointer) => (held, velocity) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        float moved = -AlongAxis(pointer.Delta);
        position = ScrollPosition + moved;
        if (Time.RealDelta > 0)
            velocity = float.Lerp(velocity, moved / Time.RealDelta, 0.5f);
    }

    public void OnPointerUp(PointerEvent pointer) => held = false;

    internal void Turn(float notches) => velocity -= notches * WheelSpeed;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = base.MeasureContent(IsHorizontal ? float.PositiveInfinity : maxWidth);
        return size with { X = MathF.Min(size.X, maxWidth) };
    }

    protected override void ArrangeChildren(Rect area) =>
        base.ArrangeChildren(
            Scrolled(area, AlongAxis(base.MeasureContent(IsHorizontal ? float.PositiveInfinity : area.Width)))
        );

    /// <summary>Where contents of that length lie, now that the view's own area is known.</summary>
    private protected Rect Scrolled(Rect area, float length)
    {
        range = MathF.Max(0, length - AlongAxis(area.Size));
        return IsHorizontal
            ? area with
            {
                X = area.X - ScrollPosition,
                Width = area.Width + range,
            }
            : area with
            {
                Y = area.Y - ScrollPosition,
                Height = area.Height + range,
            };
    }

    protected override void PaintOver(in Painter painter)
    {
        if (range < 1)
            return;
        float track = AlongAxis(Frame.Size);
        float length = MathF.Max(60, track * track / (track + range));
        float start = (track - length) * ScrollPosition / range;
        var thumb = IsHorizontal
            ? new Rect(Frame.X + start, Frame.Bottom - ThumbWidth, length, ThumbWidth)
            : new Rect(Frame.Right - ThumbWidth, Frame.Y + start, ThumbWidth, length);
        painter.Box(thumb, Color.White.WithAlpha(0.22f), Box.Round);
    }

    float AlongAxis(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    void Glide()
    {
        if (held || velocity == 0)
            return;
        position = ScrollPosition + velocity * Time.RealDelta;
        velocity *= 1 - Mathf.Damp(Friction, Time.RealDelta);
        if (MathF.Abs(velocity) < RestingSpeed || position != ScrollPosition)
            velocity = 0;
    }
}
