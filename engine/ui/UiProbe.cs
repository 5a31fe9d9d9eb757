using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>Sees and uses the interface as a player does, for tests and tools.</summary>
public static class UiProbe
{
    /// <summary>The widgets of a kind that are on screen, back to front.</summary>
    public static IEnumerable<T> Visible<T>() where T : Widget =>
        Canvas.BackToFront().ToArray().SelectMany(Tree).OfType<T>().Where(widget => widget.IsVisible);

    /// <summary>The buttons that a tap would reach right now, and that have something to do.</summary>
    public static List<Button> TappableButtons() =>
        [.. Visible<Button>().Where(button => button is Toggle or { Clicked: not null } && button.CanBeTapped)];

    public static List<string> VisibleTexts() =>
        [.. Visible<Label>().Where(label => label is { Text.Length: > 0, ScreenArea.Size.X: > 0 })
            .Select(label => label.ShownText)];

    /// <summary>Taps where a widget is drawn, scrolling it into view first. Whatever covers it gets the tap instead.</summary>
    public static void Tap(this HeadlessHost host, Widget widget) => host.Tap(Aim(widget));

    /// <summary>The pixel at which a player would tap a widget, after scrolling to it.</summary>
    public static Vector2 Aim(Widget widget)
    {
        for (Widget? outer = widget.Container; outer is not null; outer = outer.Container)
        {
            (outer as ScrollView)?.ScrollTo(widget);
        }

        return (widget as Control)?.TapPoint ?? widget.ScreenArea.Center;
    }

    /// <summary>The interface alone over a plain colour, without a window.</summary>
    public static SKBitmap Picture(Color background)
    {
        var bitmap = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
        using var target = new SKCanvas(bitmap);
        using var painter = new UiPainter();
        target.Clear(background);
        painter.Paint(target);
        return bitmap;
    }

    private static IEnumerable<Widget> Tree(Widget root) =>
        root.Children.OfType<Widget>().Where(child => child is not Canvas).SelectMany(Tree).Prepend(root);
}
