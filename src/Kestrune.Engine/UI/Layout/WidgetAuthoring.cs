namespace Kestrune.Engine.UI.Layout;

/// <summary>Lets a widget be sized and placed inside the expression that builds its screen.</summary>
public static class WidgetAuthoring
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Set(it => it.Width = width);

        public T Tall(float height) => widget.Set(it => it.Height = height);

        /// <summary>Takes a share of the spare room of its row or column.</summary>
        public T Grow(float share = 1) => widget.Set(it => it.Flex = share);

        /// <summary>Stays as wide as its contents.</summary>
        public T Hug(Align side = Align.Center) => widget.Set(it => it.Hugs = side);

        public T Padded(Insets padding) => widget.Set(it => it.Padding = padding);

        public T Padded(float sides, float ends) => widget.Padded(new Insets(sides, ends));

        public T Spaced(Insets margin) => widget.Set(it => it.Margin = margin);

        public T Spaced(float sides, float ends) => widget.Spaced(new Insets(sides, ends));

        /// <summary>Leaves the flow for a place in the parent, that far in from the edges that it keeps to.</summary>
        public T Pin(Anchor anchor, float x = 0, float y = 0)
        {
            var (left, right) = Inwards(anchor.X, x);
            var (top, bottom) = Inwards(anchor.Y, y);
            widget.Pinned = anchor;
            return widget.Spaced(new Insets(left, top, right, bottom));
        }

        /// <summary>Sets what an initialiser cannot, because it already lists children.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    static (float Before, float After) Inwards(float? place, float distance) =>
        place switch
        {
            null => (distance, distance),
            0 => (distance, 0),
            1 => (0, distance),
            _ => (distance, -distance),
        };
}
