/*
 * Chainable setters for widgets: each assigns through the widget's own properties and returns the
 * same instance as T, so a chain keeps the concrete type. Sizes, place, padding and growth
 * invalidate the layout up through the parents when the value changes. Blocking and tier do not,
 * as they are read afresh on drawing and pointing.
 */
namespace Quorvane.Platform.Widgets;

/// <summary>Lets a layout be written as one expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Size(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        // Reads the present height back, so Wide and High combine in either order.
        public T Wide(float width) => widget.Size(width, widget.Height);

        public T High(float height) => widget.Size(widget.Width, height);

        // Replaces the offset too: a later Fill() or At(anchor) sets an earlier shift back to
        // zero.
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Offset) = (anchor, new Vector2(x, y));
            return widget;
        }

        public T Fill() => widget.At(Anchor.Fill);

        public T Grow(float share = 1)
        {
            widget.Growth = share;
            return widget;
        }

        public T Pad(float all) => widget.Pad(all, all, all, all);

        public T Pad(float horizontal, float vertical) => widget.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom)
        {
            widget.Padding = new Insets(left, top, right, bottom);
            return widget;
        }

        public T Blocking(bool blocks = true)
        {
            widget.BlocksPointer = blocks;
            return widget;
        }

        public T InTier(Tier tier)
        {
            widget.Tier = tier;
            return widget;
        }
    }
}
