/*
 * Keeps one offset, scrolled, between 0 and range, and places the content by it. Drag, Turn,
 * ScrollTo and the glide move it through the Scrolled setter, whose ArrangeChildren call measures
 * the content and clamps the offset. Glider keeps adding the speed left over from a drag, a little
 * less each update, until it is too small to matter.
 */
namespace Vaultplay.Engine.UI;

/// <summary>A window onto taller content, moved by dragging or by the wheel.</summary>
public class ScrollView : Widget
{
    private const float UnitsPerWheelNotch = 140;
    private const float GlideKeptPerFrame = 0.93f;
    private const float RestingGlide = 0.2f;
    private const float ThumbWidth = 10;

    private float scrolled;
    private float glide;
    private float range;

    public ScrollView(Widget content) : base(content)
    {
        Content = content;
        Clips = CatchesPointer = true;
        Add(new Glider(this));
    }

    public Widget Content { get; }

    /// <summary>How far the content has moved up, in layout units.</summary>
    public float Scrolled
    {
        get => scrolled;
        set
        {
            Resolve();
            scrolled = value;
            ArrangeChildren();
        }
    }

    /// <summary>Whether there is more content than shows.</summary>
    internal bool CanScroll => range > 0 && IsInteractable;

    /// <summary>
    /// Writes the fields directly, so the content itself moves at the next ArrangeChildren, which
    /// Paint also runs.
    /// </summary>
    public void ScrollToTop() => (scrolled, glide) = (0, 0);

    /// <summary>Scrolls just far enough to show all of a widget of the content.</summary>
    public void ScrollTo(Widget widget)
    {
        var area = new Area(widget.CenterIn(this), widget.ActualSize);
        glide = 0;
        // The first term counts what sticks out below, the second what sticks out above: with the
        // view's bottom at -200 and the widget's at -260, it scrolls by 60.
        Scrolled += MathF.Max(0, ContentArea.Bottom - area.Bottom) - MathF.Max(0, area.Top - ContentArea.Top);
    }

    internal void Drag(float pixels)
    {
        float units = pixels / Canvas.PixelsPerUnit;
        Scrolled += units;
        // Averaging evens out jerky drags: from rest, two steps of 10 units give a glide of 5,
        // then 7.5.
        glide = (glide + units) / 2;
    }

    internal void Turn(float notches)
    {
        glide = 0;
        Scrolled -= notches * UnitsPerWheelNotch;
    }

    internal void Catch() => glide = 0;

    internal override void ArrangeChildren()
    {
        Area view = ContentArea;
        Vector2 size = Content.Measure(view.Size with { Y = 0 });
        range = MathF.Max(0, size.Y - view.Size.Y);
        scrolled = Math.Clamp(scrolled, 0, range);
        // Y grows upwards, so adding scrolled lifts the content; at 0 its top meets the view's
        // top.
        Vector2 center = view.Center with { Y = view.Top - size.Y / 2 + scrolled };
        Content.PlaceIn(new Area(center, view.Size with { Y = size.Y }), size, ToScreen);
    }

    protected internal override void Paint(UiPainter painter)
    {
        ArrangeChildren();
        if (range > 0)
        {
            Area view = painter.Bounds.Inset(ThumbWidth / 2);
            // A 400 high track with a range of 600 gives a thumb of 160, whose centre runs from
            // 120 down to -120.
            float length = view.Size.Y * view.Size.Y / (view.Size.Y + range);
            var center = new Vector2(view.Right - ThumbWidth / 2, (0.5f - scrolled / range) * (view.Size.Y - length));
            painter.Fill(new Area(center, new Vector2(ThumbWidth, length)), Image.Round, Palette.Mist);
        }
    }

    private sealed class Glider(ScrollView view) : Component
    {
        protected override void OnUpdate()
        {
            if (MathF.Abs(view.glide) > RestingGlide && UiInput.Dragged != view)
            {
                view.Scrolled += view.glide;
                view.glide *= GlideKeptPerFrame;
            }
        }
    }
}
