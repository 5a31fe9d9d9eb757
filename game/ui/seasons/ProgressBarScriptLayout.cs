/*
 * Lays out the season bar: a strip, two rows of parts on it and a badge with a season number at
 * each end. The rows start empty, and CreateNewBarPart adds parts to them, sized from the strip's
 * width.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class ProgressBarScript
{
    private const float BarWidth = 660;
    private const float BarHeight = 64;
    private const float PartHeight = 38;
    private const float BadgeSide = 124;

    /// <summary>How far each badge covers the end of the strip.</summary>
    private const float BadgeOverlap = 12;

    private static readonly Color FilledColor = Color.Bytes(253, 152, 39);
    private static readonly Color EmptyColor = Color.Bytes(161, 191, 208);

    public readonly Label currentLevelText = new OutlinedLabel(62);
    public readonly Label nextLevelText = new OutlinedLabel(62);
    public readonly Row emptyBarParent = PartRow();
    public readonly Row filledBarParent = PartRow();

    private readonly Image progressBarBg = new Image(Palette.Glass, Image.Round).Sized(BarWidth, BarHeight);

    /// <summary>
    /// The whole is 884 units wide: the strip's 660 plus 112 at each side, which is a badge's 124
    /// less the 12 that cover the strip.
    /// </summary>
    public Widget Layout() => new(
        progressBarBg,
        new OutlinedLabel(40) { Term = "MainMenu/Season" }.At(Anchor.Center, 0, 58).Sized(400, 50),
        emptyBarParent,
        filledBarParent,
        Badge(currentLevelText, FilledColor).At(Anchor.Left),
        Badge(nextLevelText, EmptyColor).At(Anchor.Right))
    { Size = new Vector2(BarWidth + 2 * (BadgeSide - BadgeOverlap), BadgeSide), Components = { this } };

    /// <summary>
    /// Both rows share size and gravity, and later get the same padding and spacing, so filled
    /// parts line up with the empty ones.
    /// </summary>
    private static Row PartRow() => new Row { Gravity = Anchor.Left }.Sized(BarWidth, BarHeight);

    private static Image Badge(Label number, Color color) =>
        new Image(number) { Color = color, Radius = Image.Round, BorderWidth = 9, Padding = 16 }.Sized(BadgeSide);
}
