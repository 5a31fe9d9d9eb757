/*
 * Creates the widgets of the cups' panel and arranges them in one tree. The lobby, bracket and
 * duel views sit side by side as siblings, so ShowView can switch each on or off by itself.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class TournamentUI
{
    /// <summary>
    /// An item's index is also its cup id, from 0 to CupLook.Count - 1.
    /// </summary>
    public readonly List<TourItem> tourItems = [.. Enumerable.Range(0, CupLook.Count).Select(id => new TourItem(id))];
    public readonly Widget tourListGo = new();
    public readonly MatchTreeUI matchUIGo = new();
    public readonly TournamentSearchUI searchUIGo = new();
    public readonly Button closeButton = new IconButton("back");
    public readonly Button topGoldButton = new();
    public readonly Label timerText = new(50) { Color = Palette.Gold, Width = 220 };
    public readonly GoldCounter goldText;

    private readonly Pill timerDisplay = new() { Height = 84, Color = Palette.Ink };

    /// <summary>
    /// Assigned here because a field initializer cannot refer to another instance field;
    /// topGoldButton already exists when this body runs.
    /// </summary>
    public TournamentUI() => goldText = new GoldCounter(topGoldButton);

    protected override Widget Layout()
    {
        timerDisplay.AddChildren(new Image("clock").Sized(52), new Label(40) { Term = "Cups/NewMapsIn" }, timerText);
        tourListGo.AddChildren(
            new ArenaBackdrop(Palette.Slate with { Lip = Color.Hex("#3B46B5") }),
            new Title(104) { Term = "MainMenu/Cups", Width = 400 }.At(Anchor.Top, -120, -26),
            new Column([timerDisplay, .. tourItems.Select(item => item.Layout())]) { Spacing = 36 }.At(Anchor.Center, 0, -36));

        // The topGoldButton is absent from this list because GoldCounter's constructor has already
        // added it as a child.
        return new Widget(tourListGo, matchUIGo.Layout(), searchUIGo.Layout(), closeButton.At(Anchor.TopLeft, 32, -32), goldText);
    }
}
