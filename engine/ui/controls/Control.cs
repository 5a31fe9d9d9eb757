namespace Vaultplay.Engine.UI;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Widget
{
    protected Control(ReadOnlySpan<Widget> children) : base(children) => CatchesPointer = true;

    public bool IsHovered => UiInput.Hovered == this;

    /// <summary>Whether the pointer went down on it and is still over it.</summary>
    public bool IsPressed => UiInput.Pressed == this && IsHovered;

    /// <summary>Whether a tap on it right now would reach it: it is shown, switched on, and nothing covers it.</summary>
    public bool CanBeTapped => IsVisible && TapPoint is not null;

    /// <summary>A pixel at which the pointer reaches it: its centre or, as for a backdrop behind a card, near an edge.</summary>
    internal Vector2? TapPoint
    {
        get
        {
            Area area = ScreenArea;
            foreach (Anchor spot in (ReadOnlySpan<Anchor>)[Anchor.Center, new(0.5f, 0.98f), new(0.02f, 0.5f)])
            {
                if (UiInput.ControlAt(area.PointAt(spot)) == this)
                {
                    return area.PointAt(spot);
                }
            }

            return null;
        }
    }

    protected internal virtual void OnPressed()
    {
    }

    /// <summary>The pointer is held down since it was pressed here; the point is in the control's own space.</summary>
    protected internal virtual void OnHeld(Vector2 point)
    {
    }

    protected internal virtual void OnTapped()
    {
    }
}
