namespace Vaultplay.Engine.UI;

// Layout is worked out from the root whenever somebody draws, points or asks, so it is never stale
// and costs nothing in a frame without a picture. A widget's own space has its origin at its centre, y up.
public partial class Widget
{
    /// <summary>Which point of the parent the widget hangs on, by its own same point.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point to hang, scale and turn by. Unset, it hangs by its anchor and scales about its centre.</summary>
    public Anchor? Pivot { get; set; }

    /// <summary>The way from the anchor, y up. This is the transform's local position, so tweens can move it.</summary>
    public Vector2 Offset
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>
    /// Width and height. Zero fills the parent along that axis, and a negative number fills it but for that much.
    /// </summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The room kept free between the widget's edges and its children.</summary>
    public Insets Padding { get; set; }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Lays the widget out against the whole window instead of its parent, as a backdrop wants.</summary>
    public bool SpansWindow { get; set; }

    /// <summary>The size that layout gives it, in layout units.</summary>
    public Vector2 ActualSize
    {
        get
        {
            Resolve();
            return PlacedSize;
        }
    }

    /// <summary>Where it is drawn, in pixels from the bottom left of the window.</summary>
    public Area ScreenArea
    {
        get
        {
            Resolve();
            return PlacedArea.Through(ToScreen);
        }
    }

    internal Vector2 PlacedSize { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    internal Area PlacedArea => new(Vector2.Zero, PlacedSize);

    /// <summary>The part of its own space that children are laid out in.</summary>
    private protected virtual Area ContentArea => PlacedArea.Inset(Padding);

    /// <summary>A scale on top of the transform's, for a control's response to the pointer.</summary>
    internal virtual float Emphasis => 1;

    /// <summary>The offset that would put a centred child of another widget over the centre of this one.</summary>
    public Vector2 CenterIn(Widget other)
    {
        Vector2 center = ScreenArea.Center;
        other.Resolve();
        return other.FromScreen(center);
    }

    internal Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    /// <summary>The size it takes of the room on offer. Room of zero along an axis asks for its natural size there.</summary>
    internal virtual Vector2 Measure(Vector2 room) =>
        Vector2.Max(Vector2.Zero, new Vector2(Size.X > 0 ? Size.X : room.X + Size.X, Size.Y > 0 ? Size.Y : room.Y + Size.Y));

    internal virtual void Resolve()
    {
        if (Container is { } container)
        {
            container.Resolve();
            container.ArrangeChildren();
        }
        else
        {
            Place(Measure(Vector2.Zero), Matrix3x2.Identity);
        }
    }

    internal virtual void ArrangeChildren()
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget child and not Canvas)
            {
                Area area = child.SpansWindow ? WindowArea() : ContentArea;
                child.PlaceIn(area, child.Measure(area.Size), ToScreen);
            }
        }
    }

    internal void PlaceIn(Area area, Vector2 size, Matrix3x2 parentToScreen)
    {
        Vector2 center = area.PointAt(Anchor) + Offset - (Pivot ?? Anchor).FromCenter(size);
        Vector2 origin = (Pivot ?? Anchor.Center).FromCenter(size);
        Place(size, ScaleAndTurn(origin) * Matrix3x2.CreateTranslation(center) * parentToScreen);
    }

    private protected void Place(Vector2 size, Matrix3x2 toScreen)
    {
        PlacedSize = size;
        ToScreen = toScreen;
    }

    private protected Matrix3x2 ScaleAndTurn(Vector2 origin)
    {
        Vector3 scale = Transform.LocalScale * Emphasis;
        Quaternion rotation = Transform.LocalRotation;
        return Matrix3x2.CreateScale(scale.X, scale.Y, origin)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W), origin);
    }

    private Area WindowArea() =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? new Area(Screen.Size / 2, Screen.Size).Through(inverse) : default;
}
