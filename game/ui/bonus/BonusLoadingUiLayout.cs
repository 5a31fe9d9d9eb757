/*
 * Builds the widgets of the bonus loading panel and arranges them under screen, which stays
 * inactive until StartLoading. English titles are rows or texts of fixed letters, the foreign ones
 * use translated terms, and both sets are always in the tree for StartLoading to choose from.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class BonusLoadingUi
{
    private const float TitleLine = 520;
    /// <summary>
    /// The caption's slide ends here, 210 below the title.
    /// </summary>
    private const float CaptionLine = 310;

    public readonly Image loadingBar = new Image(Palette.Gold, Image.Round) { BottomColor = Palette.Orange.Face }.Sized(820, 48);
    public readonly Widget levelText = new Title(150) { Text = "LEVEL", Color = Color.White };
    public readonly Widget bonusTextForeign = new Title(210) { Term = "Bonus/Bonus" };
    public readonly Widget levelTextForeign = new Title(140) { Term = "Bonus/Level", Color = Color.White };

    private readonly LetterRow bonusLetterRow = new("BONUS", 232);
    private readonly Widget screen = new() { Name = nameof(BonusLoadingUi), Active = false };

    public List<Label> bonusLetters => bonusLetterRow.Letters;

    public Widget Layout()
    {
        screen.Add(this);
        // The two captions get no place here, as AnimateCaption sets the offset of the one in use.
        screen.AddChildren(
            new GoldRainBackdrop(),
            new Sunburst(Palette.Gold.WithAlpha(0.7f), 1080).At(Anchor.Center, 0, -90),
            new CoinPile(CoinPile.MostStacks) { Components = { new PopIn() } }.At(Anchor.Center, 0, -90).Sized(440),
            new OutlinedLabel(60) { Term = "Bonus/Hint" }.At(Anchor.Bottom, 0, 410).Sized(-100, 90),
            new Trough(loadingBar).At(Anchor.Bottom, 0, 310),
            bonusLetterRow.At(Anchor.Center, 0, TitleLine),
            bonusTextForeign.At(Anchor.Center, 0, TitleLine),
            levelText,
            levelTextForeign);
        return screen;
    }
}
