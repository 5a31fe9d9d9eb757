/*
 * Builds the widget tree of the daily panel and holds the parts that the claiming code switches
 * and fills. Layout has to run before a gold prize is claimed, since it creates the coin flight.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

public sealed partial class DailyLoginUi
{
    private const float CellWidth = 272;
    private const float CellHeight = 320;
    private const float CellGap = 20;

    public readonly Card popup = new() { Width = 920, Spacing = CellGap, Padding = new Insets(32, 0, 32, 52) };
    /// <summary>
    /// One cell for each day of the cycle. Layout places four gold days by number and treats the
    /// last cell apart, so a cycle of another length than five needs other rows.
    /// </summary>
    public readonly List<DailyItem> items = [.. Enumerable.Range(0, DailyLoginManager.DaysInCycle).Select(_ => new DailyItem())];
    public readonly Widget day5GoldIcon = new CoinPile(CoinPile.MostStacks).At(Anchor.Center, 0, 4).Sized(170);
    public readonly Widget avatarBG = new();
    public readonly Image avatarIcon = new();
    public readonly Button claimButton = new ChunkyButton(Palette.Green, "Daily/Claim");
    public readonly Button claimX2Button = new VideoButton("Daily/ClaimTwice");
    public readonly Color deactiveColor = Color.Hex("#B4C2EC");

    private readonly Widget panel = new() { Active = false };
    private readonly Widget cheer = new() { Active = false };
    private readonly Image wonPortrait = new();
    private CoinFlight coinFlight = null!;

    public Widget day5GoldCountGo => items[^1].goldCount;

    /// <param name="wallet">The counter that claimed coins fly into.</param>
    public Widget Layout(GoldCounter wallet)
    {
        coinFlight = new CoinFlight(wallet);
        avatarBG.AddChildren(
            new Sunburst(Color.White, 330).At(Anchor.Center, -130, -28),
            new Medallion(avatarIcon, 216).At(Anchor.Center, -130, -28),
            new OutlinedLabel(52) { Term = "Daily/NewRunner", Wraps = true }.At(Anchor.Right, -22, -28).Sized(270, 170));
        // Two cells and their gap make 2 * 272 + 20 = 564. With one gold day and a gap the row
        // comes to 856, the same as three cells with two gaps, and as the card's 920 less 32 at
        // either side. The cell holds both kinds of prize, and ShowLastDay turns one of them on.
        Widget lastDay = items[^1].Layout(items.Count, day5GoldIcon, avatarBG).Sized(2 * CellWidth + CellGap, CellHeight);
        popup.AddChildren(
            Ribbon.Heading("Daily/Title"),
            new Paragraph(42) { Term = "Daily/Hint", Height = 60 },
            new Row(GoldDay(1), GoldDay(2), GoldDay(3)) { Spacing = CellGap },
            new Row(GoldDay(4), lastDay) { Spacing = CellGap },
            new Widget { Height = 4 },
            claimX2Button,
            claimButton);
        panel.AddChildren(
            new Backdrop(),
            new Sunburst(Palette.Gold.WithAlpha(0.6f), 1000).At(Anchor.Center, 0, 520),
            popup.At(Anchor.Center, 0, -20));

        var news = new Ribbon("Daily/NewRunner", Palette.Pink, 900, 180).At(Anchor.Center, 0, -320);
        cheer.AddChildren(
            new Backdrop(),
            new Sunburst(Palette.Gold, 1080),
            new ConfettiRain(),
            new Widget(new Medallion(wonPortrait, 560), news) { Components = { new PopIn() } });
        // The cheer and the coins stand outside the panel because Claim switches the panel off
        // while they still have to be seen.
        return new Widget(panel, cheer, coinFlight) { Name = nameof(DailyLoginUi), Components = { this } };
    }

    private Widget GoldDay(int day) =>
        items[day - 1].Layout(day, new CoinPile(day).At(Anchor.Center, 0, 4).Sized(140)).Sized(CellWidth, CellHeight);
}
