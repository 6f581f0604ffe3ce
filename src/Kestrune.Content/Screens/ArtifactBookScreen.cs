/*
 * Builds the artifact page: a chapter title between two arrows, a two-column grid, and the
 * hermit's portrait beside a note. The page itself holds no artifacts; UIArtifact receives the
 * empty grid together with the Entry template, whose instances come from BuildEntry. An entry in
 * turn passes its own parts to an ArtifactItemBtn.
 */
namespace Kestrune.Content.Screens;

/// <summary>A chapter's eight artifacts, above what the hermit has noted about the one last tapped.</summary>
static class ArtifactBookScreen
{
    public const string Name = "Artifacts";

    /// <summary>
    /// Ties the label to the clip that pops it in. Both must use this name, or "appear" finds
    /// nothing to animate.
    /// </summary>
    const string Note = "Note";

    static readonly AnimatorController Speaking = new() { { "appear", new Clip(0.25f).PopIn(Note) } };

    static readonly Template Entry = new("Artifact entry", BuildEntry);

    public static View Build() =>
        new Page(Name, "Menu/Artifacts")
        {
            new Widget
            {
                // The title is inset on both sides by a button's height plus a gap, so that a long
                // chapter name stays clear of the arrows pinned at the edges.
                new SectionTitle().Spaced(Style.ButtonHeight + Style.Gap, 0).As(out var chapter),
                new IconButton("arrow_left").Named("Previous chapter").Pin(Anchor.Left).As(out var previous),
                new IconButton("arrow_right").Named("Next chapter").Pin(Anchor.Right).As(out var next),
            }.Tall(Style.ButtonHeight),
            new Grid(2).As(out var entries),
            new Row
            {
                new Picture(Speakers.Portraits.Hermit, 216),
                new Widget
                {
                    new Box(Style.Panel, Style.Corner)
                    {
                        // The hint and the note share one Widget instead of being stacked in a
                        // column, so the note's box, added second, lies over the hint.
                        new Label("ArtifactBook/Hint").Colored(Style.QuietText).Spaced(Style.Gap),
                    },
                    new Box(Style.Text, Style.Corner)
                    {
                        new Label().Named(Note).Bolded().Colored(Style.DarkText).Spaced(Style.Gap).As(out var note),
                        new Animator(Speaking) { RealTime = true },
                    },
                }
                    .Tall(252)
                    .Grow(),
            }.Grow(),
            new UIArtifact
            {
                bubbleText = note,
                chapterText = chapter.Label,
                prevChapterBtn = previous,
                nextChapterBtn = next,
                artifactPanel = entries,
                artifactItemBtnPrefab = Entry,
            },
        };

    /// <summary>
    /// Run by the Entry template, so an entry owns its widgets and its press handler, and shares
    /// only the style values.
    /// </summary>
    static GameObject BuildEntry()
    {
        var button = new KitButton(Style.Raised).Tall(258);
        button.Face.Add(
            new Row(Style.Step)
            {
                new Box(Color.White, Style.Corner - 6)
                {
                    new Halo(Color.White.WithAlpha(0.3f), reach: 0),
                    new Image().Spaced(18).As(out var picture),
                }
                    .Sized(210)
                    .As(out var frame),
                new Column(Style.Step, Align.Center)
                {
                    new Label().TypeSize(52).OneLine().As(out var stars),
                    new Label().TypeSize(40).Bolded().As(out var caption),
                }.Grow(),
            }.Padded(18)
        );
        var badge = button.Add(new Badge());
        // The badge is read at the moment of the press, so the same entry plays the reward sound
        // or stays silent as its badge comes and goes.
        button.OnPress.Add(() =>
        {
            if (badge.ActiveSelf)
                Sfx.Reward.Play();
        });
        // The frame was built white and is passed as innerBG along with the three state colours,
        // so its final colour is not decided here.
        return button.With(
            new ArtifactItemBtn
            {
                innerBG = frame,
                itemImg = picture,
                starText = stars,
                mainText = caption,
                alarmBadge = badge,
                notAleadyObtained = Style.Edge,
                obtained = Style.Main,
                rewarded = Color.Hex(0x7A5FD0),
                btn = button,
            }
        );
    }
}
