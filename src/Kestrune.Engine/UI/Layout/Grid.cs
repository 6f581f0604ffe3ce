/*
 * Lays children out line by line in cells of one width. Measuring and arranging both step through
 * the children with TakeLine, so they break lines at the same places.
 */
namespace Kestrune.Engine.UI.Layout;

/// <summary>Children in equal columns. A line is as tall as its tallest child, and a short one is aligned.</summary>
public class Grid(int columns, float gap = LinearLayout.UsualGap, Align shortLine = Align.Start) : Widget
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        float width = MathF.Min(maxWidth, CanvasList.Width);
        float height = 0;
        for (int next = 0; TakeLine(ref next, CellWidth(width)) is { Count: > 0 } line; )
            height += line.Height + gap;
        return new(width, MathF.Max(0, height - gap));
    }

    protected override void ArrangeChildren(Rect area)
    {
        float width = CellWidth(area.Width);
        float y = area.Y;
        for (int index = 0, next = 0; TakeLine(ref next, width) is { Count: > 0 } line; y += line.Height + gap)
        {
            // Moves a short line by a share of its empty cells: one child of three columns, 200
            // wide with a gap of 24, starts at 2 * 224 * 0.5 = 224 when centred. Stretch counts as
            // Start.
            float x = area.X + (columns - line.Count) * (width + gap) * (shortLine.Share() ?? 0);
            for (; index < next; index++)
            {
                if (FlowChild(index) is not { } child)
                    continue;
                child.Place(new(x, y, width, line.Height), Anchor.Fill);
                x += width + gap;
            }
        }
    }

    float CellWidth(float width) => (width - gap * (columns - 1)) / columns;

    (int Count, float Height) TakeLine(ref int next, float cellWidth)
    {
        (int count, float height) = (0, 0);
        // Children outside the flow are passed over without using a cell. A count of 0 means that
        // none are left, which ends the callers' loops.
        for (; next < Children.Count && count < columns; next++)
            if (FlowChild(next) is { } child)
                (count, height) = (count + 1, MathF.Max(height, child.Measure(cellWidth).Y));
        return (count, height);
    }
}
