using Vaultplay.Engine.UI;

namespace TolvaneOrvik.Core.UI;

/// <summary>The look of the toast: a navy capsule that lets taps through.</summary>
public static class InfoDialogLayout
{
    private const int AboveThePurchaseOverlay = PurchaseOverlayLayout.SortOrder + 10;

    /// <summary>Puts a toast of any kind on a canvas of its own.</summary>
    public static T Build<T>(T toast)
        where T : InfoDialogPanel
    {
        Image panel = toast.infoMessagePanel.Sized(960, 132);
        (panel.Color, panel.Radius, panel.Padding) = (Palette.Ink, Image.Round, new Insets(56, 14));
        (panel.BorderColor, panel.BorderWidth) = (Color.White, 6);
        (toast.infoMessageText.FontSize, toast.infoMessageText.Wraps) = (50, true);
        panel.AddChild(toast.infoMessageText);

        var canvas = new Canvas(panel) { SortOrder = AboveThePurchaseOverlay, BlocksInput = false, RunsWhilePaused = true };
        return canvas.Add(toast);
    }
}
