namespace Kestrune.Content.Screens.Kit;

/// <summary>
/// A full-screen view: a backdrop, the counters, Back and a title, then its children in a column, and the main action
/// low. Give it a <see cref="ScrollView"/> when the children may not fit.
/// </summary>
public class Page : View
{
    readonly Column frame;

    /// <param name="counters">In place of the player's coins, gems and bolts.</param>
    public Page(
        string name,
        string? titleTerm,
        bool hasBack = true,
        bool hasCounters = true,
        bool freezesTime = false,
        Widget? counters = null
    )
        : base(name, ViewKind.Page, freezesTime)
    {
        BlocksPointer = true;
        Title = new TitleLabel(titleTerm);
        BackButton = new IconButton("back", Views.Back) { ActiveSelf = hasBack, Sound = Sfx.Back }.Named("Back");
        var header = new Widget { Title.Spaced(Style.ButtonHeight + Style.Gap, 0), BackButton.Pin(Anchor.Left) };
        header.Tall(Style.ButtonHeight).SetActive(hasBack || titleTerm is not null);

        frame = new Column { header, Body.Grow(), Footer.Hidden() }.Padded(Style.Margin);
        // Back keeps its place on a page without counters.
        if (hasCounters || hasBack)
            frame
                .Add(hasCounters ? counters ?? CounterBars.ForPage() : new Widget().Tall(CounterBars.Height))
                .SetSiblingIndex(0);
        base.Add(Backdrop.Pin(Anchor.Fill));
        base.Add(frame);
    }

    /// <summary>The page's first image, which is where a <see cref="UIBlurEffectStarter"/> puts its picture.</summary>
    public Image Backdrop { get; } = new(Backdrops.Plain) { Stretches = true };
    public Label Title { get; }
    public Button BackButton { get; }
    public Column Body { get; } = new();
    public Row Footer { get; } = new();

    public override GameObject Add(GameObject child) => Body.Add(child);

    /// <summary>Puts buttons side by side at the foot of the page, the main one last.</summary>
    public Page WithActions(params Widget[] actions)
    {
        foreach (var action in actions)
            Footer.Add(action.Grow());
        Footer.SetActive(true);
        return this;
    }

    // The backdrop is there at once, or the world would flash up between two pages.
    protected override void Appear(float progress)
    {
        base.Appear(progress);
        (Alpha, frame.Alpha) = (1, progress);
    }
}
