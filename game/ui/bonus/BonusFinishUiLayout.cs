/*
 * Builds the widgets of the bonus result panel and arranges them under screen, which starts
 * inactive until SetupPanel turns it on. Layout also hosts the component on screen and returns
 * that widget to its caller. The title, caption and offer lines each hold two widgets in the same
 * place, because SetupPanel activates just one of each pair.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class BonusFinishUi
{
    private const float TitleLine = 630;
    private const float CaptionLine = 460;

    public readonly Label goldCount = new Title(190) { Size = Vector2.Zero };
    public readonly Button raceAgainButton = new VideoButton("Bonus/RaceAgain");
    public readonly ChunkyButton collectXxButton = new VideoButton("Bonus/Collect");
    public readonly Button exitButton = Footer.Onward("Common/Continue");
    public readonly Widget bonusLetters = new LetterRow("BONUS", 200);
    public readonly Widget levelImage = new LetterRow("LEVEL", 120, _ => Color.White);
    public readonly Label bonusTextForeign = new Title(170) { Term = "Bonus/Bonus" };
    public readonly Label levelTextForeign = new Title(110) { Term = "Bonus/Level", Color = Color.White };

    private readonly Widget screen = new() { Name = nameof(BonusFinishUi), Active = false };
    private readonly GoldCounter wallet = new();
    private readonly CoinPile pile = new(CoinPile.MostStacks);
    private readonly CoinFlight coinFlight;

    /// <summary>
    /// Made here because a field initializer cannot read wallet, another instance field.
    /// </summary>
    public BonusFinishUi() => coinFlight = new CoinFlight(wallet);

    /// <summary>
    /// The caption belongs to the multiplier button, and its text takes the MULTIPLIER parameter
    /// that SetupPanel sets.
    /// </summary>
    public Label collectText => collectXxButton.Caption;

    public Widget Layout()
    {
        var tally = new Card(
            new InkLabel(54) { Term = "Bonus/Collected", Height = 70 },
            new Row(new Image("coin").Sized(160), goldCount) { Height = 200 })
        { Width = 720, Spacing = 0, Padding = new Insets(40, 36, 40, 24) };
        // Sunburst, pile and tally share one parent, so a single PopIn serves the three together.
        var haul = new Widget(
            new Sunburst(Palette.Gold.WithAlpha(0.7f), 1000).At(Anchor.Center, 0, 120),
            pile.At(Anchor.Center, 0, 140).Sized(380),
            tally.At(Anchor.Center, 0, -200))
        { Components = { new PopIn() } };

        screen.Add(this);
        screen.AddChildren(
            new GoldRainBackdrop(),
            haul,
            bonusLetters.At(Anchor.Center, 0, TitleLine),
            bonusTextForeign.At(Anchor.Center, 0, TitleLine),
            levelImage.At(Anchor.Center, 0, CaptionLine),
            levelTextForeign.At(Anchor.Center, 0, CaptionLine),
            raceAgainButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            collectXxButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            exitButton,
            wallet,
            coinFlight);
        return screen;
    }
}
