namespace Kestrune.Engine.UI.Controls;

/// <summary>A stick under the pointer. Its rectangle is the region in which a touch can call it.</summary>
public class Joystick : Control
{
    const float DeadZone = 0.12f;
    const float ReachOfBase = 1.3f;

    Vector2? centre;
    Vector2 grip;

    public Joystick() => Hooks.Deactivated += Release;

    public float Radius { get; set; } = 150;

    /// <summary>Where the stick rests, as shares of the region.</summary>
    public Vector2 Home { get; set; } = new(0.5f, 0.6f);

    /// <summary>False: only a touch on the stick itself takes it.</summary>
    public bool UsesTouchRegion { get; set; } = true;

    /// <summary>The stick comes to where a touch starts.</summary>
    public bool MovesToTouch { get; set; } = true;

    /// <summary>The stick trails a touch that leaves its range.</summary>
    public bool FollowsTouch { get; set; }

    /// <summary>The knob jumps under the touch, instead of moving from where it was gripped.</summary>
    public bool SnapsToTouch { get; set; }

    /// <summary>Up to length 1, with y up the screen.</summary>
    public Vector2 Value { get; private set; }
    public Listeners<Vector2> OnChanged { get; } = new();
    public override bool KeepsDrag => true;

    /// <summary>The middle of the stick's base, on the canvas.</summary>
    public Vector2 Centre => centre ?? Frame.Position + Frame.Size * Home;

    public override void OnPointerDown(PointerEvent pointer)
    {
        centre = MovesToTouch ? pointer.Position : Centre;
        grip = SnapsToTouch ? Vector2.Zero : pointer.Position - Centre;
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var pull = (pointer.Position - grip - Centre) / Radius;
        var held = pull / MathF.Max(1, pull.Length());
        if (FollowsTouch)
            centre = Centre + (pull - held) * Radius;
        Tilt(held.Length() < DeadZone ? Vector2.Zero : held with { Y = -held.Y });
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    protected override bool Contains(Vector2 point) =>
        UsesTouchRegion ? base.Contains(point) : Vector2.Distance(point, Centre) <= Radius * ReachOfBase;

    void Release()
    {
        centre = null;
        Tilt(Vector2.Zero);
    }

    void Tilt(Vector2 value)
    {
        if (Value == value)
            return;
        Value = value;
        OnChanged.Invoke(value);
    }
}
