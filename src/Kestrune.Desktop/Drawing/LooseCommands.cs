using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Drawing;

/// <summary>
/// Follows a canvas that stays the same but for a few commands that change from frame to frame, such as a badge that
/// bobs or a clock that counts down. Those are left loose: the rest can be kept as a picture and the loose ones drawn
/// over it, as long as nothing kept is drawn after one of them where it may draw.
/// </summary>
sealed class LooseCommands
{
    // More than this, and the canvas is drawn whole.
    const int MostLoose = 8;

    // Commands loose for this many frames drawn are taken to be ambient, as a bobbing badge is, and not the screen's
    // answer to the player.
    const int AmbientFrames = 30;

    readonly CanvasList kept = new();
    readonly HashSet<int> loose = [];
    readonly List<CanvasCommand> shown = [];
    int keptFrom = -1;
    float keptScale;
    int steadyFrames;

    /// <summary>What a frame's canvas is to the one kept.</summary>
    public enum Change
    {
        /// <summary>The commands kept are as they were, and the loose ones can be drawn over them.</summary>
        None,

        /// <summary>More commands have come loose: what is kept has to be drawn again, without them.</summary>
        Loosened,

        /// <summary>The canvas is another: it is kept anew, with nothing loose.</summary>
        Other,
    }

    /// <summary>The loose commands of the last frame compared, in their order.</summary>
    public ReadOnlySpan<CanvasCommand> Shown => CollectionsMarshal.AsSpan(shown);

    /// <summary>
    /// Compares the commands of <paramref name="list"/> from <paramref name="from"/> on to those kept, in a canvas of
    /// <paramref name="scale"/> pixels to a unit.
    /// </summary>
    public Change Compare(CanvasList list, int from, float scale)
    {
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        var mine = CollectionsMarshal.AsSpan(kept.Commands);
        if (from != keptFrom || commands.Length != mine.Length)
            return KeepAnew(list, from);

        bool loosened = false;
        for (int index = from; index < commands.Length; index++)
            if (!loose.Contains(index) && !CanvasList.Match(mine.Slice(index, 1), commands.Slice(index, 1)))
                loosened |= loose.Add(index);
        if (loose.Count > MostLoose || !CanBeDrawnOver(commands, scale))
            return KeepAnew(list, from);

        shown.Clear();
        for (int index = from; index < commands.Length; index++)
            if (loose.Contains(index))
                shown.Add(commands[index]);
        keptScale = scale;
        steadyFrames = loosened ? 0 : steadyFrames + 1;
        return loosened ? Change.Loosened : Change.None;
    }

    /// <summary>
    /// Whether <paramref name="list"/>, whose commands from <paramref name="from"/> on are shown, differs from those
    /// kept only in commands that have been loose for a while, and could be drawn as the last was.
    /// </summary>
    public bool ChangesOnlyAmbient(CanvasList list, int from)
    {
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        var mine = CollectionsMarshal.AsSpan(kept.Commands);
        if (steadyFrames < AmbientFrames || from != keptFrom || commands.Length != mine.Length)
            return false;
        for (int index = from; index < commands.Length; index++)
            if (!loose.Contains(index) && !CanvasList.Match(mine.Slice(index, 1), commands.Slice(index, 1)))
                return false;
        return CanBeDrawnOver(commands, keptScale);
    }

    /// <summary>The commands from <paramref name="from"/> on that are not loose, in their order.</summary>
    public void Kept(ReadOnlySpan<CanvasCommand> commands, int from, List<CanvasCommand> into)
    {
        into.Clear();
        for (int index = from; index < commands.Length; index++)
            if (!loose.Contains(index))
                into.Add(commands[index]);
    }

    Change KeepAnew(CanvasList list, int from)
    {
        kept.CopyFrom(list);
        keptFrom = from;
        loose.Clear();
        shown.Clear();
        steadyFrames = 0;
        return Change.Other;
    }

    // A loose command drawn after all that is kept comes out as in its own place if nothing kept after it may draw
    // where it may. A camera's view is drawn live, and is never kept.
    bool CanBeDrawnOver(ReadOnlySpan<CanvasCommand> commands, float scale)
    {
        foreach (int index in loose)
        {
            if (commands[index].Shape == CanvasShape.CameraView)
                return false;
            var reach = Bounds(commands[index], scale);
            for (int after = index + 1; after < commands.Length; after++)
                if (!loose.Contains(after) && !reach.Intersect(Bounds(commands[after], scale)).IsEmpty)
                    return false;
        }
        return true;
    }

    static Rect Bounds(in CanvasCommand command, float scale)
    {
        var text =
            command.Shape == CanvasShape.Text
                ? SystemFonts.Shared.Shape(command.Text.Span, command.Bold, Localization.Locale)
                : null;
        return CanvasPainter.Bounds(command, text, scale).Intersect(command.Clip);
    }
}
