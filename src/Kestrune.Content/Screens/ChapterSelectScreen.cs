/*
 * Lists the non-tutorial chapters as tappable strips joined by short pieces of path. Build makes
 * the entries in the order of ChapterTable.All, puts a Link before those with an index above zero,
 * and adds a UIChapterChangePanel that sets itself up whenever the page starts to show. Entry
 * wires a strip to a ChapterChangeBtn, which knows whether its chapter is open.
 */
namespace Kestrune.Content.Screens;

/// <summary>The chapters in the order they open, from which the player picks the village to go to.</summary>
public static class ChapterSelectScreen
{
    public const string Name = "Chapters";

    public static View Build()
    {
        var path = new ScrollView(gap: 0);
        foreach (var chapter in ChapterTable.All.Where(chapter => !chapter.isTutorialChapter))
        {
            // Chapter 0 begins the path, so it has no link above it.
            if (chapter.chapterIndex > 0)
                path.Add(Link());
            path.Add(Entry(chapter));
        }

        var page = new Page(Name, "Menu/Chapters")
        {
            new Hint("Run/Chapters Hint"),
            path.Grow(),
            new UIChapterChangePanel().As(out var panel),
        };
        // Hooked to showing and not to building, so that progress made since the last visit is
        // picked up.
        page.ShowStarted.Add(panel.InitPanelByProgress);
        return page;
    }

    static Widget Entry(ChapterDataScriptableObject chapter)
    {
        var picture = new Picture(chapter.chapterHexIcon, 156);
        var here = new Chip("Run/You Are Here", Style.Main);
        var button = new ChapterChangeBtn
        {
            m_ChapterIndex = chapter.chapterIndex,
            m_BtnImageComponent = picture,
            m_NormalLevelBtnImage = chapter.chapterHexIcon,
            m_LockBtnImage = Icon.Named("lock"),
            m_CurrentLevelIcon = here,
        };
        var entry = new Tappable
        {
            new Strip
            {
                picture,
                new Heading().Says($"{chapter.chapterIndex + 1}."),
                new Heading(chapter.NameTerm).AlignLeft().Grow(),
                here,
            },
            button,
        };
        // The state is read at the tap. An open chapter first closes this page and then changes
        // chapter; for a closed one the page stays, but ChapterChange is still called.
        entry.OnClick.Add(() =>
        {
            if (button.m_IsOpen)
                Views.Back();
            button.ChapterChange();
        });
        return entry.Named($"Chapter {chapter.chapterIndex + 1}");
    }

    /// <summary>The piece of path above a chapter, which lights up once that chapter is open.</summary>
    static Widget Link()
    {
        var line = new Box(Style.Raised, 0).Sized(18, 42).Pin(Anchor.Left, 93, 0);
        var link = new Toggle { line };
        // The toggle only carries a state: a tap can't flip it, and a change made by code
        // recolours the line.
        link.Interactable = false;
        link.OnChanged.Add(isOpen => line.Color = isOpen ? Style.Main : Style.Raised);
        return link.Tall(42);
    }
}
