/*
 * Draws speech balloons and attaches them to objects in the world. Around wraps contents in a
 * hidden, anchored bubble with a pop animation, and WithSpeechBubble gives a speaker two of them,
 * one with text and one with three dots, plus the component that holds both.
 */
namespace Kestrune.Content.Screens.Talk;

/// <summary>A white balloon whose tail points down at the speaker.</summary>
public sealed class SpeechBubble : Row
{
    const float Tail = 26;

    static readonly AnimatorController Popping = new() { { "pop", new Clip(0.22f).PopIn("") } };

    /// <summary>
    /// The bottom margin equals Tail, which keeps room below the frame for the tail that Paint
    /// draws outside it.
    /// </summary>
    SpeechBubble()
        : base(Style.Step) => (Padding, Margin, MinHeight) = (new(Style.Gap, 14), new(0, 0, 0, Tail), 66);

    /// <summary>A hidden bubble round <paramref name="contents"/>, for a place in the world.</summary>
    public static GameObject Around(params GameObject[] contents) =>
        new WorldAnchor { new SpeechBubble().With(contents), new Animator(Popping) }.Hidden();

    protected override void Paint(in Painter painter)
    {
        var foot = Frame.Center + new Vector2(0, Frame.Height / 2);
        // The rotation stands on the left so that it applies first, in the bubble's own
        // coordinates, where foot is measured; the painter's transform follows.
        var turned = painter with { Transform = Matrix3x2.CreateRotation(MathF.PI / 4, foot) * painter.Transform };
        painter.Glow(Frame.Moved(new(0, 6)), Style.Shadow, 10, Style.Corner);
        // A square centred on the bottom edge and turned by 45 degrees, so one corner points down.
        // The body is painted after it in the same colour and hides the upper half.
        turned.Box(Rect.Around(foot, new(Tail)), Style.Text, 4);
        painter.Box(Frame, Style.Text, Style.Corner);
    }
}

/// <summary>Lets anything in the world speak.</summary>
public static class SpeechBubbleAuthoring
{
    /// <summary>
    /// Both bubbles sit at the same height and start hidden.
    /// </summary>
    public static GameObject WithSpeechBubble(this GameObject speaker, float height)
    {
        var text = new Label().Colored(Style.DarkText).Bolded();
        var bubble = SpeechBubble.Around(text).At(0, height, 0);
        var dots = SpeechBubble.Around(Dot(), Dot(), Dot()).At(0, height, 0);
        return speaker
            .With(bubble, dots)
            .With(
                new CharacterBubbleText
                {
                    bubble = bubble,
                    emptyBubble = dots,
                    textMesh = text,
                }
            );
    }

    static Box Dot() => new Box(Style.Quiet, Box.Round).Sized(18);
}
