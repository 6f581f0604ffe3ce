/*
 * Builds the page that presents a newly opened chapter, with an empty icon and name that are
 * handed to UIOpenNewChapter to fill.
 */
namespace Kestrune.Content.Screens.WorldMap;

/// <summary>Presents the chapter that a victory has opened.</summary>
static class NewChapterScreen
{
    public const string Name = "NewChapter";

    /// <summary>
    /// The page has no back button or counters, yet its one action still leaves through Views.Back.
    /// BackSends ties that way out to "OnGameRestart", so replacing the action with another kind of
    /// navigation could lose the message.
    /// </summary>
    public static View Build() =>
        new Page(Name, titleTerm: null, hasBack: false, hasCounters: false)
        {
            new Spacer(),
            new TitleLabel("WorldMap/NewChapter").Colored(Style.Main),
            new Widget
            {
                new Sunburst(Style.Main.WithAlpha(0.5f), size: 1200),
                new Halo(Style.Main.WithAlpha(0.45f), reach: 180),
                new Image().As(out var icon),
            }
                .Tall(540)
                .Spaced(0, 72)
                .PopsIn(0.1f),
            new Figure(size: 84).As(out var name),
            new Label("WorldMap/NewChapterDetail").Colored(Style.QuietText),
            new Spacer(),
            new UIOpenNewChapter { chapterIconImage = icon, chapterNameText = name },
        }
            .WithActions(new PrimaryButton("WorldMap/Onward", Views.Back))
            .BackSends("OnGameRestart");
}
