namespace Kestrune.Content.Screens.Kit;

/// <summary>A padded column on a dark plate, for a section of a page.</summary>
public class Panel : Column
{
    public Panel(float gap = Style.Gap)
        : base(gap) => (Padding, BlocksPointer) = (Style.Margin, true);

    public Color Color { get; set; } = Style.Panel;

    protected override void Paint(in Painter painter)
    {
        painter.Glow(Frame.Moved(new(0, 8)), Style.Shadow, 16, Style.Corner);
        painter.Gradient(Frame, Color.Lighter(0.02f), Color.Darker(0.08f), Style.Corner);
        painter.Border(Frame, Style.Edge.WithAlpha(0.7f), 3, Style.Corner);
    }
}

/// <summary>A padded column on a raised plate, for one thing among several, with a heading if given one.</summary>
public class Card : Column
{
    public Card(string? headingTerm = null, float gap = Style.Step)
        : base(gap)
    {
        Padding = new(Style.Gap, Style.Gap, Style.Gap, Style.Gap + Style.Lip / 2);
        if (headingTerm is not null)
            Add(new Heading(headingTerm));
    }

    public Color Color { get; set; } = Style.Raised;

    protected override void Paint(in Painter painter) => painter.Plate(Frame, Color, Style.Lip * 0.8f);
}

/// <summary>A padded row on a raised plate, for one line of a list.</summary>
public class Strip : Row
{
    public Strip(float gap = Style.Gap)
        : base(gap, Align.Start) => (Padding, MinHeight) = (new(Style.Gap, 12, Style.Gap, 18), Style.ButtonHeight);

    public Color Color { get; set; } = Style.Raised;

    protected override void Paint(in Painter painter) => painter.Plate(Frame, Color, 6);
}

/// <summary>A padded column sunk into its panel, for figures and details.</summary>
public class Well : Column
{
    public Well(float gap = Style.Step)
        : base(gap) => Padding = Style.Gap;

    protected override void Paint(in Painter painter) => painter.Box(Frame, Style.Backdrop.WithAlpha(0.6f), 20);
}

/// <summary>A small row on a dark capsule, which reads over the world: a counter, a timer.</summary>
public class Pill : Row
{
    public Pill(float gap = Style.Step)
        : base(gap) => (Padding, MinHeight) = (new(Style.Gap, 6), 66);

    protected override void Paint(in Painter painter)
    {
        painter.Box(Frame, Style.Backdrop.WithAlpha(0.8f), Box.Round);
        painter.Border(Frame, Style.Edge.WithAlpha(0.7f), 3, Box.Round);
    }
}

/// <summary>A heading between two rules, which opens a section.</summary>
public sealed class SectionTitle : Row
{
    public SectionTitle(string? term = null)
    {
        Label = new Heading(term);
        Padding = new(0, Style.Step);
        this.With(new Divider().Grow(), Label, new Divider().Grow());
    }

    public Label Label { get; }
}

/// <summary>A thin rule.</summary>
public sealed class Divider : Box
{
    public Divider()
        : base(Style.Edge, Round) => Height = 4;
}

/// <summary>The shapes that the kit's widgets share.</summary>
public static class KitPainting
{
    /// <summary>A face over a darker lower lip.</summary>
    public static void Plate(this Painter painter, Rect rect, Color color, float lip, float radius = Style.Corner)
    {
        var face = rect with { Height = rect.Height - lip };
        painter.Box(rect, color.Darker(0.42f), radius);
        painter.Gradient(face, color.Lighter(0.05f), color.Darker(0.06f), radius);
        painter.Border(face, Color.White.WithAlpha(0.1f), 3, radius);
    }
}
