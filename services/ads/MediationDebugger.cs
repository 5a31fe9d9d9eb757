/*
 * Opens a dialog with a row for each fact about the local ad service: key, start, consent and the
 * three ad formats. The values are read when Open runs, so the dialog is a snapshot and does not
 * follow later changes.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Ads;

/// <summary>Shows a developer how the local ad service stands. It is not translated.</summary>
internal static class MediationDebugger
{
    public static void Open(LocalAdMediation ads)
    {
        var close = new ChunkyButton(Palette.Slate, "Common/Ok");
        ServiceDialog dialog = ServiceDialog.Open(
            new InkLabel(68) { Text = "Mediation debugger" },
            new Paragraph(38) { Text = "A placeholder: no ad network is connected." },
            new Column(
                Line("Key", ads.HasKey, "set", "missing"),
                Line("Service", ads.IsStarted, "started", "not started"),
                Line("Consent", ads.HasUserConsent, "given", "not given"),
                Line("Banner", ads.Banner),
                Line("Interstitial", ads.Interstitial),
                Line("Rewarded", ads.Rewarded))
            {
                Spacing = 14,
            },
            close);
        // Assigned only now because the button must be part of the content before there is a
        // dialog for it to destroy.
        close.Clicked = dialog.Destroy;
    }

    /// <summary>
    /// The impression count appears in both states, since showing a full-screen ad uses up its
    /// load: after two showings and no new load the row reads "empty, 2 shown".
    /// </summary>
    private static Widget Line(string name, LocalAdFormat format) =>
        Line(name, format.IsLoaded, $"loaded, {format.Impressions} shown", $"empty, {format.Impressions} shown");

    /// <summary>
    /// The padding leaves 768 - 2 × 32 = 704 across, just enough for the two labels at 280 + 420 =
    /// 700. Widening one means narrowing the other.
    /// </summary>
    private static Widget Line(string name, bool isWell, string well, string unwell) => new Image(
        new InkLabel(42) { Text = name, Align = TextAlign.Left, Width = 280 }.At(Anchor.Left),
        new Label(42)
        {
            Text = isWell ? well : unwell,
            Color = (isWell ? Palette.Green : Palette.Pink).Lip,
            Align = TextAlign.Right,
            Width = 420,
        }.At(Anchor.Right))
    {
        Color = Palette.CardShade,
        Radius = 28,
        Padding = new Insets(32, 0),
        Size = new Vector2(768, 92),
    };
}
