namespace Vaultplay.Engine.UI;

/// <summary>Shorthand for the anchor, offset and size of a widget in a layout.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Widget
    {
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Offset = new Vector2(x, y);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);
    }
}
