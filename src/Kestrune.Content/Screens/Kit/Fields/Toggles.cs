namespace Kestrune.Content.Screens.Kit.Fields;

/// <summary>A toggle that clicks, and eases between its two looks.</summary>
public abstract class KitToggle : Toggle
{
    const float Speed = 8;

    protected KitToggle()
    {
        Hooks.Activated += () => Lit = IsOn ? 1 : 0;
        Hooks.Updated += () => Lit = Mathf.MoveTowards(Lit, IsOn ? 1 : 0, Speed * Time.RealDelta);
    }

    /// <summary>From 0 (off) to 1 (on).</summary>
    protected float Lit { get; private set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        Sfx.Tick.Play();
        base.OnPointerClick(pointer);
    }

    protected Color Shade(Color off, Color on) =>
        Color.Lerp(off, on, Lit).Lighter(IsHovered ? 0.1f : 0).Faded(CanInteract ? 1 : 0.5f);
}

/// <summary>A setting's name with a sliding switch at the end of the line. The whole line answers a click.</summary>
public sealed class SwitchToggle : KitToggle
{
    static readonly Vector2 Track = new(132, 72);

    public SwitchToggle(string? term = null, string? icon = null)
    {
        (MinHeight, Padding) = (108, new(0, 0, Track.X + (term is null ? 0 : Style.Gap), 0));
        var line = new Row(along: Align.Start);
        if (icon is not null)
            line.Add(new Picture(icon, 60));
        Add(line.With(new Label(term).AlignLeft()));
    }

    protected override void Paint(in Painter painter)
    {
        var track = new Rect(Frame.Right - Track.X, Frame.Center.Y - Track.Y / 2, Track.X, Track.Y);
        var knob = new Rect(track.X + (Track.X - Track.Y) * Lit, track.Y, Track.Y, Track.Y).Grown(-8);
        painter.Box(track, Shade(Style.Backdrop, Style.Purchase), Box.Round);
        painter.Border(track, Shade(Style.Edge, Style.Purchase.Darker(0.25f)), 3, Box.Round);
        painter.Box(knob, Shade(Style.QuietText, Style.Text), Box.Round);
    }
}

/// <summary>A box to tick, with its name after it.</summary>
public sealed class CheckToggle : KitToggle
{
    const float Side = 66;

    public CheckToggle(string? term = null)
    {
        (MinHeight, Padding) = (108, new(Side + (term is null ? 0 : 18), 0, 0, 0));
        Add(new Label(term).AlignLeft());
    }

    protected override void Paint(in Painter painter)
    {
        var box = new Rect(Frame.X, Frame.Center.Y - Side / 2, Side, Side);
        painter.Box(box, Shade(Style.Backdrop, Style.Raised), 16);
        painter.Border(box, Shade(Style.Edge, Style.Purchase), 4, 16);
        painter.Sprite(box.Grown(-6), Icon.Named("check"), Color.White.WithAlpha(Lit));
    }
}

/// <summary>One choice of a <see cref="Tabs"/> row.</summary>
public sealed class Tab : KitToggle
{
    public Tab(string? term)
    {
        (Flex, Height, Padding) = (1, 96, new(18, 0, 18, 6));
        Label = new Heading(term).TypeSize(Style.BodySize);
        Add(Label);
    }

    public Label Label { get; }

    /// <summary>Hears a tap on the tab that is already on, which changes nothing.</summary>
    public Listeners OnTappedAgain { get; } = new();

    public override void OnPointerClick(PointerEvent pointer)
    {
        bool wasOn = IsOn;
        base.OnPointerClick(pointer);
        if (wasOn)
            OnTappedAgain.Invoke();
    }

    protected override void Paint(in Painter painter)
    {
        Label.Color = Shade(Style.QuietText, Style.DarkText);
        if (IsHovered)
            painter.Box(Frame, Style.Raised, 22);
        (painter with { Alpha = painter.Alpha * Lit }).Plate(Frame, Style.Main, 6, 22);
    }
}

/// <summary>A row of choices of which one is on: the tabs of a page, or the values of a setting.</summary>
public sealed class Tabs : Row
{
    readonly RadioGroup group = new();

    public Tabs()
        : base(gap: 6) => Padding = 8;

    /// <summary>Adds a choice, which shows <paramref name="contents"/> while it is on. The first one starts on.</summary>
    public Tab Add(string? term, GameObject? contents = null)
    {
        var tab = new Tab(term) { Group = group, IsOn = Children.Count == 0 };
        contents?.SetActive(tab.IsOn);
        tab.OnChanged.Add(on => contents?.SetActive(on));
        Add(tab);
        return tab;
    }

    protected override void Paint(in Painter painter)
    {
        painter.Box(Frame, Style.Backdrop.WithAlpha(0.85f), Style.Corner);
        painter.Border(Frame, Style.Edge.WithAlpha(0.7f), 3, Style.Corner);
    }
}
