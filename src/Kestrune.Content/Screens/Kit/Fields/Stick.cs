/*
 * Draws the joystick from Centre, Radius and Value, with every size but the arrows' and the line
 * widths a fraction of Radius.
 */
namespace Kestrune.Content.Screens.Kit.Fields;

/// <summary>The joystick's look: a ring with four arrows and a knob, faint until it is held.</summary>
public sealed class Stick : Joystick
{
    static readonly (Sprite Arrow, Vector2 Way)[] Arrows =
    [
        (Icon.Named("arrow_up"), -Vector2.UnitY),
        (Icon.Named("arrow_down"), Vector2.UnitY),
        (Icon.Named("arrow_left"), -Vector2.UnitX),
        (Icon.Named("arrow_right"), Vector2.UnitX),
    ];

    protected override void Paint(in Painter painter)
    {
        // Multiplies the incoming alpha instead of replacing it, so that a fade already on the
        // painter still counts.
        var faded = painter with { Alpha = painter.Alpha * (IsPressed ? 0.95f : 0.6f) };
        var ring = Rect.Around(Centre, new(2 * Radius));
        faded.Box(ring, Style.Backdrop.WithAlpha(0.5f), Box.Round);
        faded.Border(ring, Style.Text.WithAlpha(0.55f), 5, Box.Round);
        foreach (var (arrow, way) in Arrows)
            faded.Sprite(Rect.Around(Centre + way * Radius * 0.74f, new(42)), arrow, Color.White.WithAlpha(0.8f));
        // Y is negated because Value points up with a positive Y, while the screen's Y grows
        // downwards. A Value of length 1 moves the knob's centre 0.75 of the radius, and its edge
        // to 1.2, past the ring.
        var knob = Rect.Around(Centre + Value with { Y = -Value.Y } * Radius * 0.75f, new(Radius * 0.9f));
        faded.Gradient(knob, Style.Text, Style.QuietText, Box.Round);
        faded.Border(knob, Style.Backdrop.WithAlpha(0.7f), 4, Box.Round);
    }
}
