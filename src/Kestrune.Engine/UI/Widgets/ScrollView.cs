namespace Kestrune.Engine.UI.Widgets;

/// <summary>A column, or a row, that takes the spare room and scrolls by wheel and drag.</summary>
public class ScrollView : LinearLayout, IPointerHandler
{
    const float WheelSpeed = 1500;
    const float Friction = 7;
    const float RestingSpeed = 5;
    const float ThumbWidth = 8;
    const float Bleed = 24;
    const float SettleSharpness = 14;

    float position;
    float velocity;
    float range;
    float? restingAt;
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
        set => (position, velocity, restingAt) = (value, 0, null);
    }

    /// <summary>
    /// Where the view comes to rest, given where its glide would have ended. Without it, a view stops wherever its glide
    /// does; with it, a released drag or a turn of the wheel eases to that place.
    /// </summary>
    public Func<float, float>? RestingPlace { get; set; }

    public bool CanScroll => range > 0;

    /// <summary>The farthest that the contents can move from their start.</summary>
    public float MaxScroll => range;

    public bool IsHeld => held;
    public bool IsMoving => velocity != 0 || restingAt is not null;

    /// <summary>Brings a descendant to the start of the view, as far as the contents allow.</summary>
    public void ScrollTo(Widget target)
    {
        Canvases.Current.LayOut();
        ScrollPosition += AlongAxis(target.Frame.Position - Padding.Inside(Frame).Position);
    }

    public void OnPointerDown(PointerEvent pointer) => (held, velocity, restingAt) = (true, 0, null);

    public void OnDrag(PointerEvent pointer)
    {
        float moved = -AlongAxis(pointer.Delta);
        position = ScrollPosition + moved;
        if (Time.RealDelta > 0)
            velocity = float.Lerp(velocity, moved / Time.RealDelta, 0.5f);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        held = false;
        Settle();
    }

    internal void Turn(float notches)
    {
        velocity -= notches * WheelSpeed;
        Settle();
    }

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

    // The glide of a velocity v under this friction covers v / Friction.
    void Settle()
    {
        if (RestingPlace is not { } place)
            return;
        restingAt = Math.Clamp(place(ScrollPosition + velocity / Friction), 0, range);
        velocity = 0;
    }

    void Glide()
    {
        if (held)
            return;
        if (restingAt is { } rest)
        {
            position = float.Lerp(ScrollPosition, rest, Mathf.Damp(SettleSharpness, Time.RealDelta));
            if (MathF.Abs(position - rest) < 0.5f)
                (position, restingAt) = (rest, null);
            return;
        }
        if (velocity == 0)
            return;
        position = ScrollPosition + velocity * Time.RealDelta;
        velocity *= 1 - Mathf.Damp(Friction, Time.RealDelta);
        if (MathF.Abs(velocity) < RestingSpeed || position != ScrollPosition)
            velocity = 0;
    }
}
