/*
 * Shares out the length of a row or column among its children. Survey first adds up what they
 * need, then Share turns that sum and the room at hand into a length for each child. Measuring and
 * arranging both go through these two, so a row's height is measured at the widths its children
 * get when it is arranged that wide.
 */
namespace Kestrune.Engine.UI.Layout;

/// <summary>Children from left to right.</summary>
public class Row(float gap = LinearLayout.UsualGap, Align along = Align.Center, Align across = Align.Center)
    : LinearLayout(horizontal: true, gap, along, across);

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = LinearLayout.UsualGap, Align along = Align.Start, Align across = Align.Stretch)
    : LinearLayout(horizontal: false, gap, along, across);

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float share = 1) => Flex = share;
}

/// <summary>
/// Children in a line. Spare room goes to those that grow; when there is too little, those without a fixed size give
/// way in proportion.
/// </summary>
public abstract class LinearLayout(bool horizontal, float gap, Align along, Align across) : Widget
{
    public const float UsualGap = 24;

    public float Gap { get; set; } = gap;
    public Align Along { get; set; } = along;
    public Align Across { get; set; } = across;
    public bool IsHorizontal => horizontal;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var demand = Survey(maxWidth);
        float breadth = 0;
        for (int index = 0; index < Children.Count; index++)
            if (FlowChild(index) is { } child)
                breadth = MathF.Max(
                    breadth,
                    horizontal ? child.Measure(Share(child, demand, maxWidth, maxWidth)).Y : child.Measure(maxWidth).X
                );
        float length = demand.Rigid + demand.Yielding + demand.Growing;
        // A row's children give way, so it asks for no more than it may have. A column has no
        // height limit to respect here and reports its full length.
        return horizontal ? new(MathF.Min(length, maxWidth), breadth) : new(breadth, length);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var demand = Survey(area.Width);
        float room = horizontal ? area.Width : area.Height;
        // Children that grow use up the spare room themselves, so Along only matters when there
        // are none.
        float spare = demand.Shares > 0 ? 0 : MathF.Max(0, room - demand.Rigid - demand.Yielding);
        float at = spare * (Along.Share() ?? 0);
        for (int index = 0; index < Children.Count; index++)
        {
            if (FlowChild(index) is not { } child)
                continue;
            float length = Share(child, demand, area.Width, room);
            if (horizontal)
                child.Place(area with { X = area.X + at, Width = length }, new(null, Across.Share()));
            else
                child.Place(area with { Y = area.Y + at, Height = length }, new(Across.Share(), null));
            at += length + Gap;
        }
    }

    float Wanted(Widget child, float maxWidth) => horizontal ? child.Measure(maxWidth).X : child.Measure(maxWidth).Y;

    float Least(Widget child) =>
        horizontal
            ? (child.Width ?? child.MinWidth) + child.Margin.Size.X
            : (child.Height ?? child.MinHeight) + child.Margin.Size.Y;

    Demand Survey(float maxWidth)
    {
        var demand = new Demand();
        float gapBefore = 0;
        for (int index = 0; index < Children.Count; index++)
        {
            if (FlowChild(index) is not { } child)
                continue;
            // A gap is counted before each child in the flow except the first, so hidden children
            // leave no double gap.
            demand.Rigid += gapBefore;
            gapBefore = Gap;
            if (child.Flex > 0)
            {
                demand.Shares += child.Flex;
                demand.Growing += Wanted(child, maxWidth);
                continue;
            }
            // With a fixed size, least and wanted are equal, so such a child adds nothing to
            // Yielding and keeps its length.
            demand.Rigid += Least(child);
            demand.Yielding += Wanted(child, maxWidth) - Least(child);
        }
        return demand;
    }

    float Share(Widget child, in Demand demand, float maxWidth, float room)
    {
        // Growing children split what the others leave, whatever they want themselves: 300 spare
        // with Flex 1 and 2 gives 100 and 200, and no spare room gives 0.
        if (child.Flex > 0)
            return MathF.Max(0, room - demand.Rigid - demand.Yielding) * child.Flex / demand.Shares;
        // Two children of at least 100 that want 400, with a gap of 24, make Rigid 224 and
        // Yielding 600. A room of 524 keeps (524 - 224) / 600 = 0.5, so each gets 250.
        float kept = demand.Yielding > 0 ? Mathf.Clamp01((room - demand.Rigid) / demand.Yielding) : 1;
        return float.Lerp(Least(child), Wanted(child, maxWidth), kept);
    }

    /// <summary>
    /// Rigid is gaps and least lengths, Yielding what the children that do not grow want beyond
    /// that, Growing what the growing ones want, and Shares the sum of their Flex.
    /// </summary>
    record struct Demand(float Rigid, float Yielding, float Growing, float Shares);
}
