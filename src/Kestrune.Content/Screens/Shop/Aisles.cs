namespace Kestrune.Content.Screens.Shop;

/// <summary>Sections that scroll sideways, over a row of tabs that follows the scrolling and can lead it.</summary>
sealed class Aisles : Column
{
    const float SectionWidth = 936;
    const float GlideSeconds = 0.28f;

    readonly Tabs tabs = new();
    readonly List<(Widget Section, Tab Tab)> aisles = [];
    Widget? wanted;
    Routine? glide;
    bool isFollowing;

    public Aisles()
    {
        // To the screen's edges, so that nothing is cut short of them.
        Shelf.Spaced(-Style.Margin, -Style.Gap).Padded(Style.Margin, Style.Gap);
        this.With(Shelf.Grow(), tabs);
        Hooks.Updated += Follow;
        Hooks.Activated += () => Routine.Start(JumpWhenLaidOut(), Hooks);
    }

    public ScrollView Shelf { get; } = new(Style.Margin, horizontal: true);

    public Widget Add(string term, Widget section)
    {
        var tab = tabs.Add(term);
        tab.OnChanged.Add(isOn =>
        {
            if (isOn && !isFollowing)
                GoTo(section);
        });
        aisles.Add((section, tab));
        Shelf.Add(section.Wide(SectionWidth));
        return section;
    }

    /// <summary>Glides there; while hidden, it opens there next time.</summary>
    public void GoTo(Widget section)
    {
        if (!ActiveInHierarchy)
        {
            wanted = section;
            return;
        }

        glide?.Stop();
        glide = Tween.Value(
            Hooks,
            Shelf.ScrollPosition,
            PositionOf(section),
            GlideSeconds,
            position => Shelf.ScrollPosition = position
        );
    }

    float PositionOf(Widget section) =>
        aisles.TakeWhile(aisle => aisle.Section != section).Count(aisle => aisle.Section.ActiveSelf)
            * (SectionWidth + Shelf.Gap)
        - (CanvasList.Width - SectionWidth) / 2
        + Style.Margin;

    // By the frame's end the shop has chosen its sections and gone back to its start.
    IEnumerable<Wait> JumpWhenLaidOut()
    {
        yield return Wait.EndOfFrame;
        if (wanted is not null)
            Shelf.ScrollPosition = PositionOf(wanted);
        wanted = null;
    }

    void Follow()
    {
        foreach (var (section, tab) in aisles)
            tab.SetActive(section.ActiveSelf);
        if (glide is { IsRunning: true })
            return;

        var nearest = aisles
            .Where(aisle => aisle.Section.ActiveSelf)
            .MinBy(aisle => MathF.Abs(PositionOf(aisle.Section) - Shelf.ScrollPosition));
        isFollowing = true;
        nearest.Tab.IsOn = true;
        isFollowing = false;
    }
}
