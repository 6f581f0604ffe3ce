using System.Runtime.InteropServices;

namespace Kestrune.Engine.Rendering;

/// <summary>The flat part of a frame, back to front, on a 1080 × 1920 canvas that the host fits into the window.</summary>
public sealed class CanvasList
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Rect Area => new(0, 0, Width, Height);

    public List<CanvasCommand> Commands { get; } = [];

    char[] copiedTexts = [];

    /// <summary>
    /// Where the commands of a modal popup that has finished popping in begin, or -1. What comes before them is the
    /// backdrop that the popup holds still: it may be shown as it was when the popup opened.
    /// </summary>
    public int HeldFrom { get; set; } = -1;

    public void Add(in CanvasCommand command) => Commands.Add(command);

    /// <summary>Whether the two show the same: texts by their characters, sprites and cameras by identity.</summary>
    public bool Matches(CanvasList other) =>
        Match(CollectionsMarshal.AsSpan(Commands), CollectionsMarshal.AsSpan(other.Commands));

    /// <summary>Whether two runs of commands show the same.</summary>
    public static bool Match(ReadOnlySpan<CanvasCommand> mine, ReadOnlySpan<CanvasCommand> theirs)
    {
        if (mine.Length != theirs.Length)
            return false;
        for (int index = 0; index < mine.Length; index++)
        {
            ref readonly var command = ref mine[index];
            if (
                !command.Text.Span.SequenceEqual(theirs[index].Text.Span)
                || command != theirs[index] with { Text = command.Text }
            )
                return false;
        }
        return true;
    }

    /// <summary>Copies the commands, and their texts into a buffer of this list's own.</summary>
    public void CopyFrom(CanvasList other)
    {
        Commands.Clear();
        HeldFrom = other.HeldFrom;
        int length = 0;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(other.Commands))
            length += command.Text.Length;
        if (copiedTexts.Length < length)
            copiedTexts = new char[Math.Max(length, 2 * copiedTexts.Length)];

        int used = 0;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(other.Commands))
        {
            var text = copiedTexts.AsMemory(used, command.Text.Length);
            command.Text.Span.CopyTo(text.Span);
            used += text.Length;
            Commands.Add(command with { Text = text });
        }
    }

    internal void Clear()
    {
        Commands.Clear();
        HeldFrom = -1;
    }
}

public enum CanvasShape
{
    /// <summary>A rounded rectangle.</summary>
    Box,

    /// <summary>A sprite stretched over the rectangle, multiplied by the colours.</summary>
    Sprite,

    /// <summary>One run of text on one line, from the rectangle's left edge and centred on its height.</summary>
    Text,

    /// <summary>What a camera sees, over a clear background.</summary>
    CameraView,
}

/// <summary>One thing to draw on the canvas. Members that a shape has no use for are ignored.</summary>
public readonly record struct CanvasCommand(CanvasShape Shape, Rect Rect, Color Color)
{
    public Rect Clip { get; init; } = CanvasList.Area;

    /// <summary>Makes a gradient from <see cref="Color"/> to this.</summary>
    public Color? EndColor { get; init; }

    /// <summary>0 runs from top to bottom, 90 from left to right.</summary>
    public float GradientAngle { get; init; }

    /// <summary>Degrees clockwise about the rectangle's centre.</summary>
    public float Rotation { get; init; }

    /// <summary>The share that is shown, clockwise from twelve o'clock.</summary>
    public float RadialFill { get; init; } = 1;
    public float CornerRadius { get; init; }

    /// <summary>The width over which a box's edge fades inwards, for shadows and glows.</summary>
    public float Softness { get; init; }

    /// <summary>A box's inner border, or the outline round text.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    public Sprite? Sprite { get; init; }
    public Camera? Camera { get; init; }

    public ReadOnlyMemory<char> Text { get; init; }
    public float TextSize { get; init; }
    public bool Bold { get; init; }

    /// <summary>Text that stands in the world, whose size follows its depth and so changes by fractions of a pixel.</summary>
    public bool InWorld { get; init; }
}
