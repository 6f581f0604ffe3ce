/*
 * Draws a slider in layers from back to front: edge, groove, filled part and knob, all placed from
 * Share within the padded frame.
 */
namespace Kestrune.Content.Screens.Kit.Fields;

/// <summary>A knob to drag along a track.</summary>
public sealed class SliderField : Slider
{
    const float Knob = 64;
    const float Thickness = 24;

    /// <summary>
    /// Half a knob of padding on each side keeps the resting knob inside the frame at both ends. A
    /// width of 240 leaves 176 of travel, so a Share of 0.5 puts its centre 88 along.
    /// </summary>
    public SliderField() => (Height, MinWidth, Padding) = (108, 240, new(Knob / 2, 0));

    protected override void Paint(in Painter painter)
    {
        var area = Padding.Inside(Frame);
        var track = Rect.Around(area.Center, new(area.Width, Thickness));
        var knob = Rect.Around(area.Center with { X = area.X + area.Width * Share }, new(Knob));
        painter.Box(track.Grown(3), Style.Edge, Box.Round);
        painter.Box(track, Style.Backdrop, Box.Round);
        painter.Box(track with { Width = track.Width * Share }, CanInteract ? Style.Main : Style.Quiet, Box.Round);
        painter.Plate(knob.Grown(IsHovered || IsPressed ? 4 : 0), Style.Text, 6, Box.Round);
    }
}
