namespace Vaultplay.Engine.UI;

/// <summary>The root of a tree of widgets: a centred portrait column, 1080 wide and at least 1920 tall.</summary>
public class Canvas : Widget
{
    public const float LayoutWidth = 1080;
    public const float LayoutHeight = 1920;

    public Canvas(params ReadOnlySpan<Widget> children) : base(children) => Add(new Registration(this));

    /// <summary>Canvases with a higher order are drawn later and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to a layout unit at the window's present size.</summary>
    public static float PixelsPerUnit => MathF.Max(0.01f, MathF.Min(Screen.Size.X / LayoutWidth, Screen.Size.Y / LayoutHeight));

    /// <summary>Whether an opaque widget fills the window, which spares the renderer the world.</summary>
    public static bool HidesWorld => FrontCover() is not null;

    /// <summary>
    /// Whether a screen or a popup is up, that is a backdrop shows, however faint. What is pinned to the world is then out of
    /// sight: it belongs to the world behind the screen, and would show through it or float over it.
    /// </summary>
    internal static bool ScreenIsUp
    {
        get
        {
            foreach (Canvas canvas in Live)
            {
                if (canvas is not WorldCanvas && ShowsBackdrop(canvas))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static List<Canvas> Live => field ??= [];

    /// <summary>Every widget of the active canvases, whether it shows or not.</summary>
    public static List<Widget> AllWidgets() => [.. Live.SelectMany(WidgetsIn)];

    /// <summary>The foremost opaque widget that fills the window. Nothing that is drawn before it can be seen.</summary>
    internal static Widget? FrontCover()
    {
        List<Canvas> canvases = BackToFront();
        Widget? cover = null;
        for (int i = canvases.Count - 1; cover is null && i >= 0; i--)
        {
            cover = FrontCoverIn(canvases[i]);
        }

        return cover;
    }

    /// <summary>The active canvases from back to front. Of two with the same order, the one shown later is in front.</summary>
    internal static List<Canvas> BackToFront()
    {
        List<Canvas> canvases = Live;
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }

        return canvases;
    }

    internal override void Resolve()
    {
        Vector2 window = Screen.Size / PixelsPerUnit;
        PlaceOnScreen(SpansWindow ? window : window with { X = LayoutWidth }, Screen.Size / 2, PixelsPerUnit);
    }

    private protected void PlaceOnScreen(Vector2 size, Vector2 center, float scale) =>
        Place(size, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(center));

    private static IEnumerable<Widget> WidgetsIn(Widget widget) =>
        widget.Children.OfType<Widget>().Where(child => child is not Canvas).SelectMany(WidgetsIn).Prepend(widget);

    private static Widget? FrontCoverIn(Widget widget)
    {
        if (widget.Opacity < 1 || widget.Clips)
        {
            return null;
        }

        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.ShownChild(i) is { } child && FrontCoverIn(child) is { } cover)
            {
                return cover;
            }
        }

        Area area = widget.IsOpaque ? widget.ScreenArea.Inset(-1) : default;
        return area.Contains(Vector2.Zero) && area.Contains(Screen.Size) ? widget : null;
    }

    private static bool ShowsBackdrop(Widget widget)
    {
        if (widget.Opacity <= 0)
        {
            return false;
        }

        if (widget is Backdrop)
        {
            return true;
        }

        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.ShownChild(i) is { } child && ShowsBackdrop(child))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable() => Live.Add(canvas);

        protected override void OnDisable() => Live.Remove(canvas);
    }
}
