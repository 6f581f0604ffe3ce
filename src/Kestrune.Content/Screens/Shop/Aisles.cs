namespace Kestrune.Content.Screens.Shop;

/// <summary>
/// Sections that scroll sideways and come to rest on one, over a row of tabs that follows the scrolling and can lead it.
/// </summary>
sealed class Aisles : Column
{
    const float SectionWidth = 936;
    const float GlideSeconds = 0.28f;

    readonly Tabs tabs = new();
    readonly List<(Widget Section, Tab Tab)> aisles = [];
    Widget? wanted;
    Widget? heldFrom;
    Routine? glide;
    bool isFollowing;

    public Aisles()
    {
        // To the screen's edges, so that nothing is cut short of them.
        Shelf.Spaced(-Style.Margin, -Style.Gap).Padded(Style.Margin, Style.Gap);
        this.With(Shelf.Grow(), tabs);
        Shelf.RestingPlace = RestingPlace;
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
        tab.OnTappedAgain.Add(() => GoTo(section));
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

    List<Widget> Shown => [.. aisles.Select(aisle => aisle.Section).Where(section => section.ActiveSelf)];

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

    Widget NearestTo(float position) =>
        Shown.MinBy(section => MathF.Abs(Math.Clamp(PositionOf(section), 0, Shelf.MaxScroll) - position))!;

    // A swipe goes one section at most, however hard it is; the wheel may go further.
    float RestingPlace(float glidesTo)
    {
        var shown = Shown;
        int index = shown.IndexOf(NearestTo(glidesTo));
        if (heldFrom is not null && shown.IndexOf(heldFrom) is >= 0 and var from)
            index = Math.Clamp(index, from - 1, from + 1);
        heldFrom = null;
        return PositionOf(shown[index]);
    }

    void Follow()
    {
        foreach (var (section, tab) in aisles)
            tab.SetActive(section.ActiveSelf);
        if (Shelf.IsHeld || Shelf.IsMoving)
            glide?.Stop();
        if (Shelf.IsHeld)
            heldFrom ??= NearestTo(Shelf.ScrollPosition);
        if (glide is { IsRunning: true })
            return;

        var nearest = aisles.First(aisle => aisle.Section == NearestTo(Shelf.ScrollPosition));
        isFollowing = true;
        nearest.Tab.IsOn = true;
        isFollowing = false;
    }
}
