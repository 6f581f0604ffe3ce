namespace Kestrune.Engine.UI.Controls;

/// <summary>A value between two limits: dragged by the player, or a gauge when it ignores the pointer.</summary>
public class Slider : Control
{
    // Kept as given, so that the value and the limits can be set in any order.
    float wanted;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Listeners<float> OnChanged { get; } = new();

    /// <summary>The image whose fill follows the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get => Math.Clamp(wanted, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            wanted = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
                OnChanged.Invoke(Value);
        }
    }

    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;
    public override bool KeepsDrag => true;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        var track = Padding.Inside(Rect);
        Value = Mathf.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
    }

    protected override void ArrangeChildren(Rect area)
    {
        Fill?.FillAmount = Share;
        base.ArrangeChildren(area);
    }
}
