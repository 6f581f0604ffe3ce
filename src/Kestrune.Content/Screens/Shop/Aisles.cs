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

    // A swipe goes one section at most, however hard it is. A turn of the wheel goes one at least, and may go further.
    float RestingPlace(float glidesTo)
    {
        var shown = Shown;
        int index = shown.IndexOf(NearestTo(glidesTo));
        int here = shown.IndexOf(NearestTo(Shelf.ScrollPosition));
        if (heldFrom is not null)
        {
            int from = shown.IndexOf(heldFrom) is >= 0 and var held ? held : here;
            index = Math.Clamp(index, from - 1, from + 1);
        }
        else if (index == here && MathF.Abs(glidesTo - Shelf.ScrollPosition) > 1)
            index = here + MathF.Sign(glidesTo - Shelf.ScrollPosition);
        heldFrom = null;
        return PositionOf(shown[Math.Clamp(index, 0, shown.Count - 1)]);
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
