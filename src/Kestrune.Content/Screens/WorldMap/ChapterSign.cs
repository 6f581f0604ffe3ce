/*
 * Builds the sign for one chapter: an arrow above two pills, one for a locked chapter and one for
 * an open one. All parts are created at once and handed to a WorldMapChapterBlock together with
 * the chapter's data, so a change of state needs no rebuilding.
 */
namespace Kestrune.Content.Screens.WorldMap;

/// <summary>The name that hangs below a chapter's island, with a lock or with the sector reached.</summary>
static class ChapterSign
{
    /// <summary>
    /// One full sine as t runs from 0 to 1: the offset is -9 at t = .25, 9 at .75 and 0 at both
    /// ends, so the loop joins without a jump.
    /// </summary>
    static readonly AnimatorController Pointing = new()
    {
        new AnimatorState(
            "Pointing",
            new Clip(0.8f, loops: true).Move("", t => new Vector3(0, -9 * MathF.Sin(MathF.Tau * t), 0))
        ),
    };

    /// <summary>
    /// The sign starts out locked: the arrow and the open pill are hidden. The locked name is
    /// filled in here, while the open name and the progress chip start without text and are passed
    /// to the block.
    /// </summary>
    public static WorldAnchor Build(ChapterDataScriptableObject chapter) =>
        new(maxWidth: 500)
        {
            new Column(gap: 6, along: Align.End, across: Align.Center)
            {
                new Picture("arrow_up", 72) { Color = Style.Main }
                    .With(new Animator(Pointing))
                    .Hidden()
                    .As(out var arrow),
                new Pill
                {
                    new Picture("lock", 44),
                    new Label()
                        .Says(chapter.ChapterNameWithIndex)
                        .Bolded()
                        .OneLine()
                        .Colored(Style.QuietText)
                        .As(out var lockedName),
                }.As(out var locked),
                new Pill
                {
                    new Picture("check", 44).As(out var cleared),
                    new Label().Bolded().OneLine().As(out var openName),
                    new Chip(null, Style.Main).As(out var progress),
                }
                    .Hidden()
                    .As(out var open),
            },
            new WorldMapChapterBlock
            {
                chapterData = chapter,
                lockGO = locked,
                lockChapterText = lockedName,
                open = open,
                openChapterText = openName,
                openChapterProgressText = progress.Label,
                clear = cleared,
                destinationArrow = arrow,
            },
        };
}
