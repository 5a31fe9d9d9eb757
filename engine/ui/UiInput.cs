/*
 * Turns the frame's pointer state into hover, press, drag, tap and text focus. Update runs
 * Dispatch, which serves the focused field first and then looks for the widget under the pointer,
 * walking canvases and their children from front to back. A press marks both a control and the
 * scroll view around it. Moving far enough up or down gives the gesture to the scroll view, while
 * a release over the pressed control taps it.
 */
namespace Vaultplay.Engine.UI;

/// <summary>Hands the pointer and the keyboard to the widgets, once a frame before anything else runs.</summary>
public static class UiInput
{
    /// <summary>How far a press may wander, in layout units, before it scrolls instead of tapping.</summary>
    private const float DragThreshold = 20;

    /// <summary>
    /// The scroll view under a press that may still prove to be a tap; it becomes Dragged only past
    /// the threshold.
    /// </summary>
    private static ScrollView? grabbed;
    private static Vector2 pressPoint;
    private static Vector2 lastPoint;

    /// <summary>Whether something of the interface would take a press where the pointer is.</summary>
    public static bool IsPointerOverUi => WidgetAt(Input.PointerPosition) is not null;

    internal static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    internal static ScrollView? Dragged { get; private set; }

    internal static TextField? Focused { get; private set; }

    /// <summary>
    /// The frontmost widget that stops the pointer at a pixel. While the app is paused, only what runs on counts.
    /// </summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        List<Canvas> canvases = Canvas.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].BlocksInput)
            {
                canvases[i].Resolve();
                if (WidgetAt(canvases[i], point) is { } widget)
                {
                    return widget;
                }
            }
        }

        return null;
    }

    internal static Control? ControlAt(Vector2 point) => ControlOf(WidgetAt(point));

    internal static void Focus(TextField? field)
    {
        if (field == Focused)
        {
            return;
        }

        (TextField? previous, Focused) = (Focused, field);
        App.Platform.SetTextEntry(field is not null);
        // Focused already holds the new field when the old one's EndEdit runs.
        previous?.EndEdit();
        field?.BeginEdit();
    }

    internal static void Update()
    {
        try
        {
            Dispatch();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(UiInput));
        }
    }

    private static void Dispatch()
    {
        if (Focused is { IsVisible: false })
        {
            Focus(null);
        }

        Focused?.ReadKeys();

        Vector2 point = Input.PointerPosition;
        bool stirred = point != lastPoint || Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0;
        // A still pointer skips the hit test unless something is hovered or the pointer is held,
        // since widgets may move or vanish beneath it.
        if (stirred || Hovered is not null || Input.PointerHeld)
        {
            FollowPointer(point);
        }

        lastPoint = point;
    }

    private static void FollowPointer(Vector2 point)
    {
        Widget? under = WidgetAt(point);
        Hovered = Dragged is null ? ControlOf(under) : null;
        if (Input.Wheel != 0)
        {
            ScrollViewOf(under)?.Turn(Input.Wheel);
        }

        if (Input.PointerPressed)
        {
            Press(under, point);
        }

        Hold(point);
        if (Input.PointerReleased && !Input.PointerHeld)
        {
            // A drag has cleared Pressed, so it ends without a tap. The state is reset before
            // OnTapped, so a handler that throws leaves no press behind.
            Control? tapped = Pressed == Hovered ? Pressed : null;
            (Pressed, Dragged, grabbed) = (null, null, null);
            tapped?.OnTapped();
        }
    }

    private static void Press(Widget? under, Vector2 point)
    {
        (Pressed, Dragged, pressPoint) = (Hovered, null, point);
        // A slider keeps the gesture to itself, so dragging it does not scroll the view around it.
        grabbed = Pressed is Slider ? null : ScrollViewOf(under);
        grabbed?.Catch();
        if (Pressed != Focused)
        {
            Focus(null);
        }

        Pressed?.OnPressed();
    }

    private static void Hold(Vector2 point)
    {
        // The threshold is turned into pixels: at half a pixel to a unit, 20 units are 10 pixels.
        // Crossing it drops the press for good, even if the pointer comes back.
        if (grabbed is not null && MathF.Abs(point.Y - pressPoint.Y) > DragThreshold * Canvas.PixelsPerUnit)
        {
            (Dragged, Pressed) = (grabbed, null);
        }

        Dragged?.Drag(point.Y - lastPoint.Y);
        if (Pressed is { IsVisible: true } held)
        {
            held.Resolve();
            held.OnHeld(held.FromScreen(point));
        }
    }

    private static Widget? WidgetAt(Widget widget, Vector2 point)
    {
        // A pressed button keeps its full reach, or it would shrink from under a pointer near its edge.
        bool inside = widget.PlacedArea.Contains(widget.FromScreen(point) * MathF.Min(1, widget.Emphasis));
        if (!widget.BlocksInput || widget.Opacity <= 0 || (widget.Clips && !inside))
        {
            return null;
        }

        // Children are placed before they are tested, and the last goes first because it is
        // painted on top. A child can be hit outside its parent's bounds unless the parent clips.
        widget.ArrangeChildren();
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.ShownChild(i) is { } child && WidgetAt(child, point) is { } hit)
            {
                return hit;
            }
        }

        return inside && widget.CatchesPointer && !widget.IsHeldByPause ? widget : null;
    }

    /// <summary>
    /// A control that is hit but not interactable gives null, rather than passing the pointer to
    /// whatever lies behind it.
    /// </summary>
    private static Control? ControlOf(Widget? widget) => widget is Control { IsInteractable: true } control ? control : null;

    private static ScrollView? ScrollViewOf(Widget? widget) =>
        widget is null ? null : widget is ScrollView { CanScroll: true } view ? view : ScrollViewOf(widget.Container);
}
