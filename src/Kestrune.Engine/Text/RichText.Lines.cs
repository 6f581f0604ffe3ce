/*
 * Lays out the pieces that Parse cut, and paints them. Fit has to run after Parse and before
 * Paint, because it fills the lines, Scale and Size that Paint reads. It breaks the pieces into
 * lines anew for each smaller scale until they fit. Paint then walks the lines, joins their pieces
 * into runs and hands these to the painter. Lines hold indexes into the pieces, so another Parse
 * makes them stale until the next Fit.
 */
namespace Kestrune.Engine.Text;

/// <summary>How a text is painted. <paramref name="Align"/> runs from 0 (left, top) to 1 (right, bottom).</summary>
public readonly record struct TextLook(Color Color, Vector2 Align, float Outline, Color OutlineColor)
{
    /// <summary>
    /// Counted as CharacterCount counts, so a sprite or a line break uses up one. A default
    /// TextLook skips this initializer and shows nothing.
    /// </summary>
    public int VisibleCharacters { get; init; } = int.MaxValue;
}

public sealed partial class RichText
{
    const float LineHeight = 1.28f;
    const float SmallestScale = 0.3f;
    const float ShrinkStep = 0.95f;
    const float Tolerance = 0.01f;

    readonly List<Line> lines = [];

    /// <summary>The share of its size at which the text was last fitted.</summary>
    public float Scale { get; private set; } = 1;
    public Vector2 Size { get; private set; }

    /// <summary>Breaks the text into lines, and shrinks it until it fits the room.</summary>
    public Vector2 Fit(Vector2 room, bool wrap)
    {
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            // Pieces keep their full-size widths, so the room is widened instead: at scale 0.95, a
            // room of 95 breaks at 100.
            Size = Break(wrap ? room.X / Scale : float.PositiveInfinity) * Scale;
            // The floor is tested after a pass, so the last scale tried is 0.95 to the 24th, about
            // 0.292. Text still too big then overflows.
            if ((Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance) || Scale <= SmallestScale)
                return Size;
        }
    }

    public void Paint(in Painter painter, Rect area, in TextLook look)
    {
        float y = area.Y + (area.Height - Size.Y) * look.Align.Y;
        int allowed = look.VisibleCharacters;
        foreach (var line in lines)
        {
            // The width starts at zero so that rect.Right is the line's left edge when the first
            // run is placed.
            var rect = new Rect(area.X + (area.Width - line.Width * Scale) * look.Align.X, y, 0, line.Height * Scale);
            for (int index = line.First; index < line.End && allowed > 0; )
            {
                var run = TakeRun(ref index, line.End);
                rect = rect with { X = rect.Right, Width = run.Width * Scale };
                // Only the length is cut, not the width, so letters keep their places while a text
                // is revealed.
                PaintRun(painter, run with { Length = Math.Min(run.Length, allowed) }, rect, look);
                allowed -= Math.Max(1, run.Length);
            }
            y += line.Height * Scale;
        }
    }

    Vector2 Break(float width)
    {
        lines.Clear();
        var size = Vector2.Zero;
        // FindLineEnd gives an index beyond first on every path, which is what lets this loop end.
        for (int first = 0; first < pieces.Count; first = lines[^1].End)
        {
            var line = MakeLine(first, FindLineEnd(first, width));
            lines.Add(line);
            size = new(MathF.Max(size.X, line.Width), size.Y + line.Height);
        }
        return size;
    }

    int FindLineEnd(int first, float width)
    {
        // While this equals first, the line has no place to break yet.
        int lastBreak = first;
        float used = 0;
        for (int index = first; index < pieces.Count; index++)
        {
            var piece = pieces[index];
            if (piece.Kind == PieceKind.LineBreak)
                return index + 1;
            if (piece.MayStartLine)
                lastBreak = index;
            used += piece.Width;
            // A space may hang over the edge, as MakeLine leaves it out of the width. In a width
            // of 10, pieces of 6, 1 and 5 reach 12 at the last, which starts the next line.
            if (used > width + Tolerance && piece.Kind != PieceKind.Space && lastBreak > first)
                return lastBreak;
            // A phrase of a script without spaces that is longer than the line is broken between its characters.
            if (
                used > width + Tolerance
                && lastBreak == first
                && index > first
                && InsidePhrase(first, index) is > 0 and var inside
            )
                return inside;
        }
        return pieces.Count;
    }

    /// <summary>The latest break at or before the piece that leaves two letters or more of the phrase, marks aside, on the next line; 0 if none.</summary>
    int InsidePhrase(int first, int index)
    {
        int tail = index;
        while (
            tail < pieces.Count && pieces[tail].Kind == PieceKind.Word && (tail == index || !pieces[tail].MayStartLine)
        )
            tail++;
        // Walks back from the overflow. If six ideographs overflow at the sixth, a break there
        // would leave one letter, so the fifth starts the next line.
        for (int at = index; at > first; at--)
            if (Letters(at, tail) >= 2 && MayBreakInsidePhrase(at))
                return at;
        return 0;
    }

    int Letters(int from, int to)
    {
        // Counts pieces by their first character: an ideograph is a piece of its own, and a whole
        // Latin word counts once.
        int count = 0;
        for (int index = from; index < to; index++)
            count += CannotStartLine(source.Span[pieces[index].Start]) ? 0 : 1;
        return count;
    }

    bool MayBreakInsidePhrase(int index)
    {
        var (before, after) = (pieces[index - 1], pieces[index]);
        if (before.Kind != PieceKind.Word || after.Kind != PieceKind.Word)
            return false;
        char last = source.Span[before.Start + before.Length - 1];
        char next = source.Span[after.Start];
        return IsIdeographic(last) && IsIdeographic(next) && !CannotStartLine(next) && !CannotEndLine(last);
    }

    Line MakeLine(int first, int end)
    {
        float used = 0;
        float width = 0;
        float size = 0;
        for (int index = first; index < end; index++)
        {
            used += pieces[index].Width;
            // A line break has a size too, so an empty line keeps its height.
            size = MathF.Max(size, pieces[index].Size);
            if (pieces[index].Kind is PieceKind.Word or PieceKind.Sprite)
                width = used;
        }
        return new(first, end, width, size * LineHeight);
    }

    /// <summary>Joins neighbours that no tag parts, so that the host shapes and draws them as one.</summary>
    Piece TakeRun(ref int index, int end)
    {
        var run = pieces[index++];
        for (; run.Kind == PieceKind.Word && index < end; index++)
        {
            var next = pieces[index];
            // A tag leaves a gap in the source between its neighbours. Pieces that touch therefore
            // share colour and size, and the first one's can stand for the run.
            if (next.Kind is not (PieceKind.Word or PieceKind.Space) || next.Start != run.Start + run.Length)
                break;
            run = run with { Length = run.Length + next.Length, Width = run.Width + next.Width };
        }
        return run;
    }

    void PaintRun(in Painter painter, in Piece run, Rect rect, in TextLook look)
    {
        // The picture is a square as wide as its run, centred on the line, and takes only its
        // alpha from the look.
        if (run.Sprite is { } sprite)
            painter.Sprite(Rect.Around(rect.Center, new(rect.Width)), sprite, Color.White.WithAlpha(look.Color.A));
        else if (run.Kind == PieceKind.Word)
            painter.Add(
                new(CanvasShape.Text, rect, run.Color?.Faded(look.Color.A) ?? look.Color)
                {
                    Text = source.Slice(run.Start, run.Length),
                    TextSize = run.Size * Scale,
                    Bold = bold,
                    Outline = look.Outline * Scale,
                    OutlineColor = look.OutlineColor.Faded(look.Color.A),
                }
            );
    }

    readonly record struct Line(int First, int End, float Width, float Height);
}
